/// <summary>A place of the photo collage, turned as its photo lies.</summary>
public class XepAnh_PointSnap : SnapPoint
{
}
