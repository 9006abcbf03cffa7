/// <summary>A spot in the birthday box.</summary>
public class XepHopSinhNhat_PointSnap : SnapPoint
{
}
