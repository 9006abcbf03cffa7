using Brevanollo.Levels;

/// <summary>
/// Pulls the three leaves without a partner. The wrong move pulls a leaf that must stay first and then the
/// three: the level is not won, and the fallen leaves grow back.
/// </summary>
public sealed class TiaLaDoiXungSolution : LevelSolution<TiaLaDoiXungScene>
{
    public override void Solve(ILevelDriver driver)
    {
        var oks = TiaLaDoiXung_Manager.Ins!.laOks;
        for (int i = 0; i < oks.Length; i++)
        {
            if (i == 0) driver.HintMoment(TiaLaDoiXungScene.Grip(oks[i]));
            Pull(driver, oks[i]);
        }
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var manager = TiaLaDoiXung_Manager.Ins!;
        Pull(driver, manager.laFakes[2]);
        foreach (var ok in manager.laOks) Pull(driver, ok);
        driver.Wait(6);
    }

    /// <summary>A short swipe outward and down from the blade's middle.</summary>
    internal static void Pull(ILevelDriver driver, TiaLaDoiXung_La leaf)
    {
        Vector3 at = TiaLaDoiXungScene.Grip(leaf);
        float side = at.x < 0f ? -1f : 1f;
        driver.Carry(at, at + new Vector3(0.7f * side, -0.4f, 0f), frames: 8, settle: 0.3);
    }
}
