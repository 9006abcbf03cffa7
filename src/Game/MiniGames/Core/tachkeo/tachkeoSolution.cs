using Brevanollo.Levels;

/// <summary>
/// Opens the red sweets one by one; the wrong move opens all but one of them and then a blue one, so everything
/// closes again. The solved level shows an empty wrapper place, so the hint shows the plate with the first
/// sweets open and the next red one marked.
/// </summary>
public sealed class tachkeoSolution : ILevelSolution
{
    public string SceneName => tachkeoScene.Name;

    public void Solve(ILevelDriver driver)
    {
        var reds = Sweets().Where(s => s.IsCorrectCandy).ToList();
        for (int i = 0; i < reds.Count; i++)
        {
            if (i == 2) driver.HintMoment(reds[i].transform.position);
            Open(driver, reds[i]);
        }
    }

    public void WrongMove(ILevelDriver driver)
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
