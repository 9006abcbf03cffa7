/// <summary>The pattern's snap point; the candy box's scene needs none.</summary>
public class XepKeoVaoHop_PointSnap : SnapPoint
{
}
