/// <summary>
/// A piece of food: a small physics body dragged at z = 0 that snaps onto any free spot near where it is dropped,
/// keeps its rotation there, can be lifted again, and loses its spot when a push moves it away.
/// </summary>
public class XepHopDoAn_DragObject : SnapDragObject<XepHopDoAn_DragObject, XepHopDoAn_PointSnap, XepHopDoAn_LunchBox>
{
    private static readonly SnapVariation s_variation = SnapVariation.GiftBox with
    {
        Motion = SnapMotion.ZZero,
        Lock = false,
        ColliderOffAtSnap = false,
        Pose = SnapPose.Unchanged,
        FixedOrder = 0,
        Shake = null,
        Haptic = SnapHaptic.None,
        DownSound = SnapDownSound.SnapOnly,
        MissRestore = false,
        Start = SnapStart.None,
        StartTilt = false,
        StartZFromOrder = false,
        KnockOutThreshold = 0.1f,
        DisableAllAtWin = false,
    };

    protected override SnapVariation Variation => s_variation;
}
