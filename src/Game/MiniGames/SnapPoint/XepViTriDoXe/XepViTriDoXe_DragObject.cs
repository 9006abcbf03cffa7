/// <summary>A vehicle: it drives out of its bay at the start and locks in the bay it is parked in again.</summary>
public class XepViTriDoXe_DragObject : FlyOutDragObject<XepViTriDoXe_DragObject, XepViTriDoXe_PointSnap, XepViTriDoXe_Manager>
{
}
