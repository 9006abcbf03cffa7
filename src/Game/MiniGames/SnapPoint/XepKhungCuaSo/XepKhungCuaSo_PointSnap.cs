/// <summary>An opening of the window frame.</summary>
public class XepKhungCuaSo_PointSnap : SnapPoint
{
}
