/// <summary>The pattern box: won when every item sits in a compartment that matches it.</summary>
public class XepHopHoaVan_Manager : SnapDragManager<XepHopHoaVan_DragObject, XepHopHoaVan_PointSnap, XepHopHoaVan_Manager>
{
}
