using Brevanollo.Levels;

/// <summary>
/// Pours fuel on the logs, takes a match, strikes it on the box's side until it burns, brings it to the logs and
/// takes the chicken once it is cooked; the wrong move forgets the fuel, so the fire never starts.
/// </summary>
public sealed class NuongGaSolution : LevelSolution<NuongGaScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, fuel: true);

    public override void WrongMove(ILevelDriver driver) => Play(driver, fuel: false);

    private static void Play(ILevelDriver driver, bool fuel)
    {
        var manager = NuongGa_Manager.instance!;
        var chicken = Object.FindObjectOfType<NuongGa_Chicken>();
        if (fuel) Pour(driver);
        TakeMatch(driver);
        Strike(driver, manager);
        driver.MoveTo(NuongGaScene.LogsAt, 25);
        driver.Wait(NuongGa_Manager.LightSeconds + 0.3);
        driver.WaitUntil(() => chicken.count == 1, NuongGaScene.CookSeconds + 1);
        // Solved, the fire is out again: the hint shows it burning and the cooked chicken to take.
        driver.HintMoment(NuongGaScene.ChickenAt);
        driver.Tap(NuongGaScene.ChickenAt);
        driver.Wait(0.5);
    }

    /// <summary>Carries the fuel drum onto the logs and lets it go back.</summary>
    internal static void Pour(ILevelDriver driver)
    {
        driver.Carry(NuongGaScene.CanAt, NuongGaScene.LogsAt, 20, settle: 1.1);
    }

    /// <summary>Presses the matchbox and lets go: the match follows the pointer from there.</summary>
    internal static void TakeMatch(ILevelDriver driver)
    {
        driver.Press(NuongGaScene.BoxAt);
        driver.Release();
    }

    /// <summary>Strikes the match along the box's side until it burns (a few dozen tries at most).</summary>
    internal static void Strike(ILevelDriver driver, NuongGa_Manager manager)
    {
        Vector3 above = NuongGaScene.StripAt + new Vector3(-0.2f, 0.5f, 0f);
        for (int i = 0; i < 60 && !manager.fired; i++)
        {
            driver.MoveTo(NuongGaScene.StripAt + new Vector3(0.3f, 0f, 0f), 4);
            driver.MoveTo(above, 4);
        }
    }
}
