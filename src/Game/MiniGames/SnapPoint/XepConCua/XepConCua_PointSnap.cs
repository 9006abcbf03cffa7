/// <summary>A spot of the dish for a piece of the crab.</summary>
public class XepConCua_PointSnap : SnapPoint
{
}
