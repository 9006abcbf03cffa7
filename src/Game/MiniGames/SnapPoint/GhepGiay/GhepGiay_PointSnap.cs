/// <summary>The spot of a scrap of the torn sheet.</summary>
public class GhepGiay_PointSnap : SnapPoint
{
}
