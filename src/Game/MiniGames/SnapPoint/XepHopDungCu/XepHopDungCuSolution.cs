/// <summary>Puts every tool back into its slot; the wrong move drops the last one beside its slot.</summary>
public sealed class XepHopDungCuSolution
    : SnapHomeSolution<XepHopDungCuScene, XepHopDungCu_DragObject, XepHopDungCu_PointSnap, XepHopDungCu_Manager>
{
}
