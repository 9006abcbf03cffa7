/// <summary>A level of the pebble stack.</summary>
public class XepHonSoi_PointSnap : SnapPoint
{
}
