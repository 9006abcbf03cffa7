/// <summary>The place of a missing piece of the tunnel.</summary>
public class XepToKien_PointSnap : SnapPoint
{
}
