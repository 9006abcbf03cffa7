/// <summary>A place on the bookshelf.</summary>
public class XepSach_PointSnap : SnapPoint
{
}
