/// <summary>
/// Holds each screw until it is out, the grille's first, then the shelf's, and waits for the things to fall; the
/// wrong move lets go of the last screw after a second, before it is out.
/// </summary>
public sealed class ThaoOcVitSolution : LevelSolution<ThaoOcVitScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, null);

    public override void WrongMove(ILevelDriver driver) => Play(driver, 1.0);

    private static void Play(ILevelDriver driver, double? lastHold)
    {
        driver.Wait(0.3);
        var screws = ThaoOcVit_Manager.instance!.things.SelectMany(t => t.screw).ToList();
        driver.HintMoment(screws[0].transform.position);
        for (int i = 0; i < screws.Count; i++)
            VorScrews.Unscrew(driver, screws[i], i == screws.Count - 1 ? lastHold : null);
        driver.Wait(2.5);
    }
}
