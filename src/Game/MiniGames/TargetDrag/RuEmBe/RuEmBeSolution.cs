using Brevanollo.Levels;

/// <summary>
/// Taps the radio twice (silence, then music) and holds the cradle until the baby sleeps; the wrong move taps the
/// radio once, and the baby only dozes however long it rocks.
/// </summary>
public sealed class RuEmBeSolution : LevelSolution<RuEmBeScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, taps: 2);

    public override void WrongMove(ILevelDriver driver) => Play(driver, taps: 1);

    private static void Play(ILevelDriver driver, int taps)
    {
        for (int i = 0; i < taps; i++) TapRadio(driver);
        Rock(driver, RuEmBe_Manager.FramesToSleep + 10);
        driver.Release();
        driver.Wait(0.5);
    }

    internal static void TapRadio(ILevelDriver driver) => driver.PressAndRelease(RuEmBeScene.RadioAt, 0, 0.2);

    /// <summary>Presses the cradle and holds it still for <paramref name="frames"/> frames (the button stays down).</summary>
    internal static void Rock(ILevelDriver driver, int frames)
    {
        driver.Press(RuEmBeScene.CradleAt);
        driver.MoveTo(RuEmBeScene.CradleAt, frames);
    }
}
