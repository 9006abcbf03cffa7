/// <summary>The bookshelf: won when every book stands on one of its right places.</summary>
public class XepSach_Manager : SnapDragManager<XepSach_DragObject, XepSach_PointSnap, XepSach_Manager>
{
}
