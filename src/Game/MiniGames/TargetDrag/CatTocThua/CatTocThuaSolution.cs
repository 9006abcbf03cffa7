using Brevanollo.Levels;

/// <summary>
/// Snips each hair still standing, at its middle, waiting for each snip to end before the next tap, then waits
/// for the cut hairs to reach the floor; the wrong move leaves one hair uncut.
/// </summary>
public sealed class CatTocThuaSolution : ILevelSolution
{
    public string SceneName => CatTocThuaScene.Name;

    public void Solve(ILevelDriver driver) => Snip(driver, leave: 0);

    public void WrongMove(ILevelDriver driver) => Snip(driver, leave: 1);

    private static void Snip(ILevelDriver driver, int leave)
    {
        var strands = Object.FindObjectsOfType<CatTocThua_Toc>().OrderBy(s => s.transform.position.x).ToList();
        foreach (var strand in strands.Skip(leave))
        {
            if (strand.pC2D != null && !strand.pC2D.isTrigger) continue;
            SnipAt(driver, CatTocThuaScene.SnipPoint(strand.transform));
        }
        driver.WaitUntil(() => CatTocThua_Manager.instance!.win, 4);
        driver.Wait(0.3);
    }

    /// <summary>A tap at the point, then a wait until the scissors have snipped.</summary>
    internal static void SnipAt(ILevelDriver driver, Vector3 at)
    {
        driver.PressAndRelease(new Vector3(at.x, at.y, 0f), 0.05, 0);
        driver.WaitUntil(() => CatTocThua_Manager.instance!.canCut, 2);
        driver.Wait(0.05);
    }
}
