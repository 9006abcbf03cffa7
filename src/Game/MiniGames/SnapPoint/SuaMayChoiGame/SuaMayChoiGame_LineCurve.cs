/// <summary>A cable of the console: straight while its plug sits in its right socket, hanging in a curve otherwise.</summary>
public class SuaMayChoiGame_LineCurve : SnapLineCurve
{
}
