/// <summary>A compartment of the medicine box.</summary>
public class XepHopThuoc_PointSnap : SnapPoint
{
}
