/// <summary>The photo collage: won when every photo lies on one of its correct places.</summary>
public class XepAnh_Manager : CorrectSlotManager<XepAnh_DragObject, XepAnh_PointSnap, XepAnh_Manager>
{
}
