using Brevanollo.Levels;

/// <summary>
/// Peels the plaster by its lower right corner over to the left until it flips off, waits for it to fade, then
/// rubs the wound with the tube until the cream is full and lets go. The wrong move rubs cream on the plaster.
/// </summary>
public sealed class DieuTriVetThuongSolution : LevelSolution<DieuTriVetThuongScene>
{
    public override void Solve(ILevelDriver driver)
    {
        var manager = Object.FindObjectOfType<DieuTriVetThuongController>();
        Peel(driver, -1.6f);
        driver.WaitUntil(() => manager.isDoneStep01, 3);
        driver.HintMoment(new Vector3(DieuTriVetThuongScene.Wound.x, DieuTriVetThuongScene.Wound.y, 0f));
        Rub(driver, 1.3);
    }

    public override void WrongMove(ILevelDriver driver) => Rub(driver, 2);

    /// <summary>Takes the plaster's corner and pulls it to <paramref name="toX"/> units left of the wound's middle.</summary>
    internal static void Peel(ILevelDriver driver, float toX)
    {
        Vector3 corner = GameObject.Find("PeelCorner").transform.position;
        var w = DieuTriVetThuongScene.Wound;
        driver.Press(new Vector3(corner.x, corner.y, 0f));
        driver.DragTo(new Vector3(w.x + toX, corner.y + 0.1f, 0f), 30);
        driver.Wait(0.4);
        driver.Release();
        driver.Wait(0.3);
    }

    /// <summary>Takes the tube onto the wound, holds it there <paramref name="seconds"/> and lets go.</summary>
    internal static void Rub(ILevelDriver driver, double seconds)
    {
        var tube = Object.FindObjectOfType<DieuTriVetThuong_Tube>().transform.position;
        var w = DieuTriVetThuongScene.Wound;
        driver.Carry(new Vector3(tube.x, tube.y, 0f), new Vector3(w.x, w.y, 0f), 25, seconds, 0.3);
    }
}
