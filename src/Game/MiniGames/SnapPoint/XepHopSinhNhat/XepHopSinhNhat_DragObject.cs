/// <summary>
/// A gift: dragged clamped to the screen, it snaps onto a free spot of the box near where it is dropped and stays
/// there for good; a gift the box starts with is locked on its spot from the start.
/// </summary>
public class XepHopSinhNhat_DragObject : SnapDragObject<XepHopSinhNhat_DragObject, XepHopSinhNhat_PointSnap, XepHopSinhNhat_Manager>
{
}
