/// <summary>A socket on the console's board; it remembers the plug put in last.</summary>
public class SuaMayChoiGame_PointSnap : SnapPoint
{
}
