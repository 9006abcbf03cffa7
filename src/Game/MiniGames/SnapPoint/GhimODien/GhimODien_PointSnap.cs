/// <summary>A socket of the power strip.</summary>
public class GhimODien_PointSnap : SnapPoint
{
}
