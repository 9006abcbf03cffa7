/// <summary>A spot in the lunch box.</summary>
public class XepHopDoAn_PointSnap : SnapPoint
{
}
