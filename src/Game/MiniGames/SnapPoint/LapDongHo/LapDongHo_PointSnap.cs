/// <summary>A part's place on the alarm clock.</summary>
public class LapDongHo_PointSnap : SnapPoint
{
}
