/// <summary>A place of the battery box.</summary>
public class XepHopDungPin_PointSnap : SnapPoint
{
}
