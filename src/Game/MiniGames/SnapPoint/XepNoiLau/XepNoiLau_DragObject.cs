/// <summary>
/// An ingredient: dragged as a physics body, it snaps onto a free place of the hotpot near where it is dropped,
/// takes that place's angle, splashes and stays there for good.
/// </summary>
public class XepNoiLau_DragObject : SnapDragObject<XepNoiLau_DragObject, XepNoiLau_PointSnap, XepNoiLau_Manager>
{
    private static readonly SnapVariation s_variation = SnapVariation.GiftBox with
    {
        Motion = SnapMotion.Body,
        ColliderOffAtSnap = false,
        Pose = SnapPose.PointRotation,
        Order = SnapOrderRule.Initial,
        Start = SnapStart.None,
        StartTilt = false,
        BodyAtSnap = SnapBodyAtSnap.Kinematic,
    };

    protected override SnapVariation Variation => s_variation;

    /// <summary>The splash of a snap.</summary>
    protected override void OnSnapped(XepNoiLau_PointSnap point) => Ins.PlayWater();

    /// <summary>Level authoring: the current position as the play position.</summary>
    public void PlayPos() => SavePlayPos();
}
