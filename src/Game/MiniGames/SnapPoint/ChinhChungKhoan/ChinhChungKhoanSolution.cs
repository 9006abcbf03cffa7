using Brevanollo.Levels;

/// <summary>Slides the bars into a rise from the left; the wrong move stops the last slide halfway.</summary>
public sealed class ChinhChungKhoanSolution : LevelSolution<ChinhChungKhoanScene>
{
    public override void Solve(ILevelDriver driver)
        => RowSwapSolution.Order<ChinhChungKhoan_Column, ChinhChungKhoan_PointSnap>(driver, ChinhChungKhoan_Manager.Ins!.columns);

    public override void WrongMove(ILevelDriver driver)
        => RowSwapSolution.Order<ChinhChungKhoan_Column, ChinhChungKhoan_PointSnap>(driver, ChinhChungKhoan_Manager.Ins!.columns, lastShort: true);
}
