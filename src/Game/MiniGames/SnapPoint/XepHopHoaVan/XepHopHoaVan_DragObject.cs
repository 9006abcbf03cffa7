/// <summary>
/// An item to pack: dragged through its body with its collider on, it settles in any free compartment near where
/// it is let go and can be taken out again; only the compartments of <c>correctIndexSnapPoints</c> match it. A
/// missed item keeps its dynamic body and order 100 and drifts as the physics make it.
/// </summary>
public class XepHopHoaVan_DragObject : SnapDragObject<XepHopHoaVan_DragObject, XepHopHoaVan_PointSnap, XepHopHoaVan_Manager>
{
    private static readonly SnapVariation s_v = SnapVariation.GiftBox with
    {
        Motion = SnapMotion.Body,
        ColliderOffWhileHeld = false,
        Lock = false,
        ColliderOffAtSnap = false,
        Order = SnapOrderRule.Initial,
        Shake = null,
        Haptic = SnapHaptic.WinOnly,
        DownSound = SnapDownSound.MissOnly,
        MissRestore = false,
        Start = SnapStart.None,
        StartZFromOrder = false,
        RightSpots = true,
        BodyAtSnap = SnapBodyAtSnap.Kinematic,
        DisableAllAtWin = false,
    };

    /// <summary>Read by nothing.</summary>
    public bool isObjFly;

    public XepHopHoaVan_DragObject() => correctIndexSnapPoints = new List<int>();

    protected override SnapVariation Variation => s_v;

    /// <summary>Body kinematic, velocity zero, rotation frozen.</summary>
    public void SetStaticRb() => SetKinematicRb();
}
