/// <summary>A place of a frame piece round the bean picture.</summary>
public class VeKhungHatDau_PointSnap : SnapPoint
{
}
