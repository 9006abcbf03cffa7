/// <summary>
/// Opens the red sweets one by one; the wrong move opens all but one of them and then a blue one, so everything
/// closes again. The solved level shows the red sweets open among the others.
/// </summary>
public sealed class tachkeoSolution : LevelSolution<tachkeoScene>
{
    public override void Solve(ILevelDriver driver)
    {
        var reds = Sweets().Where(s => s.IsCorrectCandy).ToList();
        foreach (var red in reds) Open(driver, red);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var reds = Sweets().Where(s => s.IsCorrectCandy).ToList();
        for (int i = 0; i < reds.Count - 1; i++) Open(driver, reds[i]);
        Open(driver, Sweets().First(s => !s.IsCorrectCandy));
        driver.Wait(1.5);
        Open(driver, reds[^1]);
    }

    /// <summary>The sweets in the order they were laid out.</summary>
    internal static List<tachkeo_target> Sweets()
        => Object.FindObjectsOfType<tachkeo_target>().OrderBy(s => int.Parse(s.name, System.Globalization.CultureInfo.InvariantCulture)).ToList();

    internal static void Open(ILevelDriver driver, tachkeo_target sweet)
    {
        Vector3 at = sweet.transform.position;
        driver.PressAndRelease(new Vector3(at.x, at.y, 0f), settle: 0.3);
    }
}
