using Brevanollo.Levels;

/// <summary>
/// Peels every flap past halfway. The wrong move peels seven and lifts the eighth's corner only a little, so it
/// falls back.
/// </summary>
public sealed class LamDepQuaQuytSolution : LevelSolution<LamDepQuaQuytScene>
{
    public override void Solve(ILevelDriver driver) => PeelPiece.PeelAll(driver, Lots());

    public override void WrongMove(ILevelDriver driver) => PeelPiece.PeelAllButLastShort(driver, Lots());

    internal static List<LamDepQuaQuyt_Lot> Lots() => Aim.ByName<LamDepQuaQuyt_Lot>();
}
