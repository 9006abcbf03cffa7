/// <summary>An answer slot of a question.</summary>
public class ChonDapAn_PointSnap : SnapPoint
{
}
