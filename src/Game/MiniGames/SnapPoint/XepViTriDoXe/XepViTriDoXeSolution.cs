/// <summary>Waits for the vehicles to stop on the street and parks each in its bay, smallest first; the wrong move stops
/// the bus short of its bay.</summary>
public sealed class XepViTriDoXeSolution : SnapHomeSolution<XepViTriDoXeScene, XepViTriDoXe_DragObject, XepViTriDoXe_PointSnap, XepViTriDoXe_Manager>
{
}
