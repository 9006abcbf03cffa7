using Brevanollo.Levels;

/// <summary>Taps every duck whose bill is the wrong way, quickly, before any timer turns one back; the wrong move first
/// taps a duck that was right.</summary>
public sealed class XoayDauDanVitSolution : LevelSolution<XoayDauDanVitScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, extra: false);

    public override void WrongMove(ILevelDriver driver) => Play(driver, extra: true);

    private static void Play(ILevelDriver driver, bool extra)
    {
        driver.Wait(0.3);
        var ducks = XoayDauDanVit_Manager.Ins!.ducks;
        // The wrong move first turns a right duck wrong, so the last release leaves it wrong.
        var taps = extra ? ducks.Where(d => d.IsCorrect).Take(1).ToList() : new List<XoayDauDanVit_Duck>();
        taps.AddRange(ducks.Where(d => !d.IsCorrect));
        foreach (var duck in taps) Tap(driver, duck);
        driver.Wait(1.5);
    }

    internal static void Tap(ILevelDriver driver, XoayDauDanVit_Duck duck)
    {
        Vector3 p = duck.transform.position;
        driver.PressAndRelease(new Vector3(p.x, p.y, 0f), 0.05, 0.1);
    }
}
