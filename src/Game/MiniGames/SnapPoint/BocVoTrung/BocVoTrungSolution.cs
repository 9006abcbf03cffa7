using Brevanollo.Levels;

/// <summary>Cracks every piece, taps every piece and flake away, then taps the knife; the wrong move leaves the
/// knife untouched.</summary>
public sealed class BocVoTrungSolution : LevelSolution<BocVoTrungScene>
{
    public override void Solve(ILevelDriver driver)
    {
        Peel(driver);
        driver.HintMoment(BocVoTrungScene.KnifeAt);
        driver.TapAndWait(BocVoTrungScene.KnifeAt, 2.5);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        Peel(driver);
        driver.Wait(3);
    }

    /// <summary>Every piece cracked, then every piece and flake tapped away, until the knife shows.</summary>
    internal static void Peel(ILevelDriver driver)
    {
        var m = BocVoTrung_Manager.Ins;
        foreach (var piece in m.pieceEggs.ToArray()) driver.TapAndWait(piece.transform.position, 0.25);
        for (int tap = 0; tap < 60 && !m.IsWinFace2; tap++)
        {
            var next = m.pieceEggs.FirstOrDefault(p => !p.IsLeave);
            if (next == null) break;
            driver.TapAndWait(next.transform.position, 0.45);
        }
        driver.Wait(0.6);
    }
}
