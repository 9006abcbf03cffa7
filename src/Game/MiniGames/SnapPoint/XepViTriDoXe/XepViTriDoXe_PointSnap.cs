/// <summary>A parking bay, sized for one vehicle.</summary>
public class XepViTriDoXe_PointSnap : SnapPoint
{
}
