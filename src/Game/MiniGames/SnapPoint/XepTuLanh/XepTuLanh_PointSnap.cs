/// <summary>A spot in the fridge.</summary>
public class XepTuLanh_PointSnap : SnapPoint
{
}
