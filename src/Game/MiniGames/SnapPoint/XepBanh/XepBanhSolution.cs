/// <summary>Waits for the cakes to land on the table and puts each back on its place; the wrong move leaves the last cake
/// short of its place.</summary>
public sealed class XepBanhSolution : SnapHomeSolution<XepBanhScene, XepBanh_DragObject, XepBanh_PointSnap, XepBanh_Manager>
{
}
