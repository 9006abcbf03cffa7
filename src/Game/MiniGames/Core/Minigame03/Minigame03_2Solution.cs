/// <summary>
/// Scrolls each band to the in-line offset nearest it and lets go; the wrong move leaves the last band a tenth
/// of a repeat out of line.
/// </summary>
public sealed class Minigame03_2Solution : LevelSolution<Minigame03_2Scene>
{
    public override void Solve(ILevelDriver driver)
    {
        foreach (var band in Aim.ByName<CoverDrag2>()) Align(driver, band, 0f);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var bands = Aim.ByName<CoverDrag2>();
        for (int i = 0; i < bands.Count - 1; i++) Align(driver, bands[i], 0f);
        Align(driver, bands[^1], 0.1f);
    }

    internal static void Align(ILevelDriver driver, CoverDrag2 band, float miss)
    {
        float x = band.coverSprite!.uvRect.x;
        // the nearest offset in line (whole repeats plus the mark): the release rule tests it against itself
        float goal = Mathf.Round(x - band.rightPos) + band.rightPos + miss;
        float finger = -(goal - x) / band.dragSpeed;
        Vector3 at = band.transform.position;
        float startX = at.x - finger / 2f;
        driver.Press(new Vector3(startX, at.y, 0f));
        driver.DragTo(new Vector3(startX + finger, at.y, 0f), 30);
        driver.Release();
        driver.Wait(1.2);
    }
}
