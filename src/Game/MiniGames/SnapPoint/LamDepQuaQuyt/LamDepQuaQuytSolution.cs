using Brevanollo.Levels;

/// <summary>
/// Peels every flap past halfway. The wrong move peels seven and lifts the eighth's corner only a little, so it
/// falls back.
/// </summary>
public sealed class LamDepQuaQuytSolution : LevelSolution<LamDepQuaQuytScene>
{
    public override void Solve(ILevelDriver driver)
    {
        var lots = Lots();
        for (int i = 0; i < lots.Count; i++)
        {
            if (i == 1) driver.HintMoment(CurlPages.PeelCorner(lots[i]));
            PeelPiece.Peel(driver, lots[i], 0.8f);
        }
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var lots = Lots();
        for (int i = 0; i < lots.Count - 1; i++) PeelPiece.Peel(driver, lots[i], 0.8f);
        PeelPiece.Peel(driver, lots[^1], 0.3f);
    }

    internal static List<LamDepQuaQuyt_Lot> Lots() => Aim.ByName<LamDepQuaQuyt_Lot>();
}
