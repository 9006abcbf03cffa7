/// <summary>A compartment of the collection case.</summary>
public class SuuTapConTrung_PointSnap : SnapPoint
{
}
