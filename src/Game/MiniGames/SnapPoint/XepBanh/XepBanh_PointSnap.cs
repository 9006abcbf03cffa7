/// <summary>A place of the cake tray.</summary>
public class XepBanh_PointSnap : SnapPoint
{
}
