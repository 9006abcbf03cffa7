using Brevanollo.Levels;

/// <summary>Opens A, B and C in turn, each with as many taps as it needs, waiting out each stretch of water; the
/// wrong move opens A and then taps the decoy.</summary>
public sealed class VanOngNuocSolution : LevelSolution<VanOngNuocScene>
{
    public override void Solve(ILevelDriver driver)
    {
        Open(driver, 0);
        Open(driver, 1);
        // The win fades the water away: the hint shows the run up to the last valve.
        driver.HintMoment(VanOngNuocScene.Valves[2].At);
        Open(driver, 2);
        driver.Wait(1.5);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        Open(driver, 0);
        driver.TapAndWait(VanOngNuocScene.Valves[3].At, 0.6);
        driver.Wait(2);
    }

    /// <summary>Taps valve <paramref name="i"/> until it opens, then waits for its water to stop.</summary>
    internal static void Open(ILevelDriver driver, int i)
    {
        var manager = VanOngNuoc_Manager.Ins;
        var valve = manager.vanOngNuoc_Locks[i];
        for (int tap = 0; tap < 8 && !valve.isUnlock; tap++) driver.TapAndWait(VanOngNuocScene.Valves[i].At + new Vector3(0.2f, 0.2f, 0f), 0.6);
        driver.WaitUntil(() => !manager.isAnimWater, 5);
    }
}
