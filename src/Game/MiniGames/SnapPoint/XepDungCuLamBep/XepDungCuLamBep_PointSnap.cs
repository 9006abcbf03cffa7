/// <summary>A place of the kitchen wall: a hook of the rail, a spot of the shelf.</summary>
public class XepDungCuLamBep_PointSnap : SnapPoint
{
}
