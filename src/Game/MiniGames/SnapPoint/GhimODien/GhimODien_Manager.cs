/// <summary>The power strip: the level is won when every plug sits in a socket, whichever socket.</summary>
public class GhimODien_Manager : SnapDragManager<GhimODien_DragObject, GhimODien_PointSnap, GhimODien_Manager>
{
}
