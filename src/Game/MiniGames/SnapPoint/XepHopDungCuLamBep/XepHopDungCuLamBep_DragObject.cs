/// <summary>
/// A kitchen tool: a small physics body dragged at z = 0 with its own pick and drop clips; it snaps onto a free
/// compartment near where it is dropped, only while the drawer is open, keeps its rotation there, can be lifted
/// again, and loses its compartment when a push moves it away.
/// </summary>
public class XepHopDungCuLamBep_DragObject : SnapDragObject<XepHopDungCuLamBep_DragObject, XepHopDungCuLamBep_PointSnap, XepHopDungCuLamBep_Drawer>
{
    private static readonly SnapVariation s_variation = SnapVariation.PhysicsPacking with { DownSound = SnapDownSound.EveryRelease };

    public AudioClip? pick;
    public AudioClip? drop;

    protected override SnapVariation Variation => s_variation;

    protected override void PlayPick() => SoundManager.Instance.PlayContinue(pick, 1f);

    protected override void PlayDown() => SoundManager.Instance.PlayContinue(drop, 1f);

    /// <summary>The drawer must be open.</summary>
    protected override bool CanSnapTo(XepHopDungCuLamBep_PointSnap point) => Ins.isOpen;
}
