/// <summary>A spot in the desk drawer.</summary>
public class XepNganKeoBan_PointSnap : SnapPoint
{
}
