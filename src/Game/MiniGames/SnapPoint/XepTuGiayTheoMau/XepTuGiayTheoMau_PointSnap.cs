/// <summary>A slot of the shoe rack.</summary>
public class XepTuGiayTheoMau_PointSnap : SnapPoint
{
}
