/// <summary>A key's hole in the keypad.</summary>
public class LapMayTinh_PointSnap : SnapPoint
{
}
