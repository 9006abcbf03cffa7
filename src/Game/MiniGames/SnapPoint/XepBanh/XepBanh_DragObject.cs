/// <summary>A cake: it flies off the tray at the start and locks on the place it is put back on.</summary>
public class XepBanh_DragObject : FlyOutDragObject<XepBanh_DragObject, XepBanh_PointSnap, XepBanh_Manager>
{
}
