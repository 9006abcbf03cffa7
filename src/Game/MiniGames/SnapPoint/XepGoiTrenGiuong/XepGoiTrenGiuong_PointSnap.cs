/// <summary>A place for a pillow on the bed.</summary>
public class XepGoiTrenGiuong_PointSnap : SnapPoint
{
}
