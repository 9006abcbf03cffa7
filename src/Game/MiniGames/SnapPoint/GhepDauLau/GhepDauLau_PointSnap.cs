/// <summary>The spot of a bone in the skull.</summary>
public class GhepDauLau_PointSnap : SnapPoint
{
}
