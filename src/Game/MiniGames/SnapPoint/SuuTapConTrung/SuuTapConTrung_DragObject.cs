/// <summary>
/// An insect: dragged at z = 0, it snaps silently onto the nearest free compartment near where it is dropped and can
/// be taken out again; one that starts near a free compartment is in it from the start. A miss sounds the drop clip.
/// </summary>
public class SuuTapConTrung_DragObject : SnapDragObject<SuuTapConTrung_DragObject, SuuTapConTrung_PointSnap, SuuTapConTrung_Manager>
{
    private static readonly SnapVariation s_variation = SnapVariation.GiftBox with
    {
        Motion = SnapMotion.ZZero,
        Lock = false,
        ColliderOffAtSnap = false,
        Pose = SnapPose.Unchanged,
        FixedOrder = 0,
        Shake = null,
        Haptic = SnapHaptic.WinOnly,
        DownSound = SnapDownSound.MissOnly,
        MissRestore = false,
        Start = SnapStart.FirstFit,
        StartTilt = false,
        StartZFromOrder = false,
        DisableAllAtWin = false,
    };

    protected override SnapVariation Variation => s_variation;
}
