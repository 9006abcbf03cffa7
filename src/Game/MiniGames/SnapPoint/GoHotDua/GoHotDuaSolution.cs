using Brevanollo.Levels;

/// <summary>
/// Answers the rating prompt, flicks each seed out and taps the worm three times once it has arrived. The wrong
/// move flicks every seed and taps the worm only twice.
/// </summary>
public sealed class GoHotDuaSolution : LevelSolution<GoHotDuaScene>
{
    public override void Solve(ILevelDriver driver)
    {
        driver.WaitForRatingPromptAndSayLater();
        FlickAll(driver);
        TapWorm(driver, 3);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        driver.WaitForRatingPromptAndSayLater();
        FlickAll(driver);
        TapWorm(driver, 2);
        driver.Wait(1.5);
    }

    internal static Vector3 At(Transform t) => new(t.position.x, t.position.y, 0f);

    internal static void FlickAll(ILevelDriver driver)
    {
        var seeds = GoHotDua_Manager.Ins!.seeds;
        for (int i = 0; i < seeds.Length; i++)
        {
            if (i == 2) driver.HintMoment(At(seeds[i].transform));
            Flick(driver, seeds[i]);
        }
    }

    /// <summary>A short swipe outward from the melon's middle, past the 1-unit threshold.</summary>
    internal static void Flick(ILevelDriver driver, GoHotDua_Seed seed)
    {
        Vector3 at = At(seed.transform);
        Vector3 away = at - GoHotDuaScene.MelonAt;
        away = away.magnitude > 0.1f ? away.normalized : Vector3.down;
        driver.Carry(at, at + away * 1.5f, frames: 8, settle: 0.4);
    }

    /// <summary>Waits until the worm has arrived, then taps it <paramref name="taps"/> times.</summary>
    internal static void TapWorm(ILevelDriver driver, int taps)
    {
        var worm = GoHotDua_Manager.Ins!.worm!;
        driver.WaitUntil(() => worm.isShow, 4);
        driver.Wait(0.2);
        for (int i = 0; i < taps; i++) driver.TapAndWait(GoHotDuaScene.WormStop, 0.4);
    }
}
