/// <summary>A fitting of the string of lights, turned as its bulb hangs.</summary>
public class XepBongDen_PointSnap : SnapPoint
{
}
