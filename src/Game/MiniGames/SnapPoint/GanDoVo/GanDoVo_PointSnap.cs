/// <summary>A gap of the band, a child of its tile; the same gap on the other tile is its twin.</summary>
public class GanDoVo_PointSnap : SnapPoint
{
}
