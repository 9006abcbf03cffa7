/// <summary>
/// Grabs each picture just right of its centre and circles the finger until the picture stands a little
/// counter-clockwise of upright, then lets go; the wrong move leaves the last one a little clockwise of upright.
/// </summary>
public sealed class Minigame05Solution : LevelSolution<Minigame05Scene>
{
    public override void Solve(ILevelDriver driver)
    {
        foreach (var item in Items()) TurnTo(driver, item, 10f);
        driver.Wait(0.8);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var items = Items();
        for (int i = 0; i < items.Count - 1; i++) TurnTo(driver, items[i], 10f);
        TurnTo(driver, items[^1], -15f);
        driver.Wait(0.8);
    }

    private static List<MG05_RotateItem> Items() => Aim.ByName<MG05_RotateItem>();

    /// <summary>Circles the pointer about the piece so that its angle ends at <paramref name="goal"/> degrees.</summary>
    private static void TurnTo(ILevelDriver driver, MG05_RotateItem item, float goal)
    {
        Vector3 centre = item.transform.position;
        const float radius = 0.5f;
        float start = item.transform.eulerAngles.z;
        // The grab keeps the piece's angle minus the finger's; pressing at finger angle 0 makes that the piece's angle.
        driver.Press(centre + new Vector3(radius, 0f, 0f));
        float turn = Mathf.DeltaAngle(start, goal);
        int steps = Mathf.CeilToInt(Mathf.Abs(turn) / 4f);
        for (int i = 1; i <= steps; i++)
        {
            float a = turn * i / steps * Mathf.Deg2Rad;
            driver.MoveTo(centre + new Vector3(Mathf.Cos(a) * radius, Mathf.Sin(a) * radius, 0f), 1);
        }
        driver.Wait(0.8);
        driver.Release();
        driver.Wait(0.7);
    }
}
