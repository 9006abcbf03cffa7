using Brevanollo.Levels;

/// <summary>Slides the boxes into order from the left; the wrong move stops the last slide halfway.</summary>
public sealed class XepHopDungEchSolution : LevelSolution<XepHopDungEchScene>
{
    public override void Solve(ILevelDriver driver)
        => RowSwapSolution.Order<XepHopDungEch_Column, XepHopDungEch_PointSnap>(driver, XepHopDungEch_Manager.Ins!.columns);

    public override void WrongMove(ILevelDriver driver)
        => RowSwapSolution.Order<XepHopDungEch_Column, XepHopDungEch_PointSnap>(driver, XepHopDungEch_Manager.Ins!.columns, lastShort: true);
}
