/// <summary>A place in the hotpot; its rotation is the pose of the ingredient put there.</summary>
public class XepNoiLau_PointSnap : SnapPoint
{
}
