/// <summary>A patterned compartment of the box.</summary>
public class XepHopHoaVan_PointSnap : SnapPoint
{
}
