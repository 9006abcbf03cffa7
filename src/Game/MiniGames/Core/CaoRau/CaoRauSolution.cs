using Brevanollo.Levels;

/// <summary>
/// Spreads cream over every foam patch with the tube, then runs the razor over every patch and lets it go. The
/// wrong move shaves without cream: only the picked hairs fall.
/// </summary>
public sealed class CaoRauSolution : LevelSolution<CaoRauScene>
{
    public override void Solve(ILevelDriver driver)
    {
        Sweep(driver, Object.FindObjectOfType<CaoRau_Scream>());
        driver.HintMoment(CaoRauScene.RazorHome);
        Sweep(driver, Object.FindObjectOfType<CaoRau_Shaver>());
    }

    public override void WrongMove(ILevelDriver driver) => Sweep(driver, Object.FindObjectOfType<CaoRau_Shaver>());

    /// <summary>Takes the tool where it lies, runs it over the centre of every patch and lets it go.</summary>
    internal static void Sweep(ILevelDriver driver, CaoRau_Tool tool)
    {
        Vector3 grab = tool.transform.position;
        driver.Press(new Vector3(grab.x, grab.y, 0f));
        foreach (var (centre, _, _) in CaoRauScene.Patches)
            driver.DragTo(new Vector3(centre.x, centre.y, 0f), 15);
        driver.DragTo(new Vector3(grab.x, grab.y, 0f), 15);
        driver.Release();
        driver.Wait(0.3);
    }
}
