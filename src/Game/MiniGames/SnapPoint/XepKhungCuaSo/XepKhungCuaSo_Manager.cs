/// <summary>The window frame: won when every pane sits in an opening.</summary>
public class XepKhungCuaSo_Manager : SnapDragManager<XepKhungCuaSo_DragObject, XepKhungCuaSo_PointSnap, XepKhungCuaSo_Manager>
{
    public AudioClip? open;
}
