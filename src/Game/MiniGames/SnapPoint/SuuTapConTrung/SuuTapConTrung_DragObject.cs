/// <summary>
/// An insect: dragged at z = 0, it snaps silently onto the nearest free compartment near where it is dropped and can
/// be taken out again; one that starts near a free compartment is in it from the start. A miss sounds the drop clip.
/// </summary>
public class SuuTapConTrung_DragObject : SnapDragObject<SuuTapConTrung_DragObject, SuuTapConTrung_PointSnap, SuuTapConTrung_Manager>
{
    /// <summary>The lunch box's choices (z = 0, no lock, rotation kept, order 0, no shake, no restore, no start tilt)
    /// without the packing, with first fit, the drop clip on a miss only and the haptic on the win only.</summary>
    private static readonly SnapVariation s_variation = SnapVariation.PhysicsPacking with
    {
        KnockOutThreshold = 0f,
        Start = SnapStart.FirstFit,
        DownSound = SnapDownSound.MissOnly,
        Haptic = SnapHaptic.WinOnly,
    };

    protected override SnapVariation Variation => s_variation;
}
