/// <summary>Hangs and lays every loose tool on its place, the bowl before the chopsticks; each carry takes longer
/// than the half second the tool needs to turn upright. The wrong move drops the chopsticks below their place.</summary>
public sealed class XepDungCuLamBepSolution : SnapHomeSolution<XepDungCuLamBepScene, XepDungCuLamBep_DragObject, XepDungCuLamBep_PointSnap, XepDungCuLamBep_Manager>
{
    protected override int CarryFrames => 40;

    protected override void Begin(ILevelDriver driver) => driver.Wait(0.2);

    protected override IEnumerable<XepDungCuLamBep_DragObject> Pieces(XepDungCuLamBep_Manager manager)
        => manager.dragObjectArray.Where(t => !t.IsCorrectPos);
}
