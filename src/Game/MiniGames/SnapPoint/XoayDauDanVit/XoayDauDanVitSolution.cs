using Brevanollo.Levels;

/// <summary>Taps every duck whose bill is the wrong way, quickly, before any timer turns one back; the wrong move also
/// taps a duck that was right.</summary>
public sealed class XoayDauDanVitSolution : LevelSolution<XoayDauDanVitScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, extra: false);

    public override void WrongMove(ILevelDriver driver) => Play(driver, extra: true);

    private static void Play(ILevelDriver driver, bool extra)
    {
        driver.Wait(0.3);
        var ducks = XoayDauDanVit_Manager.Ins!.ducks;
        var taps = ducks.Where(d => !d.IsCorrect).ToList();
        if (extra) taps.AddRange(ducks.Where(d => d.IsCorrect).Take(1));
        foreach (var duck in taps) Tap(driver, duck);
        driver.Wait(1.5);
    }

    internal static void Tap(ILevelDriver driver, XoayDauDanVit_Duck duck)
    {
        Vector3 p = duck.transform.position;
        driver.PressAndRelease(new Vector3(p.x, p.y, 0f), 0.05, 0.1);
    }
}
