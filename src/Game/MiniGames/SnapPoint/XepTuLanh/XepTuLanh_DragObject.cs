/// <summary>
/// A food item: it snaps upright onto the nearest free spot near where it is dropped and stays there for good, its
/// body made static. An item that cannot float is taken only where something lies just below its spot.
/// </summary>
public class XepTuLanh_DragObject : SnapDragObject<XepTuLanh_DragObject, XepTuLanh_PointSnap, XepTuLanh_Manager>
{
    private static readonly SnapVariation s_variation = SnapVariation.GiftBox with
    {
        ColliderOffAtSnap = false,
        Order = SnapOrderRule.Initial,
        Shake = null,
        Haptic = SnapHaptic.None,
        MissRestore = false,
        Start = SnapStart.None,
        StartTilt = false,
        StartZFromOrder = false,
        BodyAtSnap = SnapBodyAtSnap.Static,
        DisableAllAtWin = false,
    };

    /// <summary>The item needs support below its spot.</summary>
    public bool isObjFly;

    /// <summary>How far below a spot the support may lie.</summary>
    public const float SupportReach = 0.5f;

    private static readonly RaycastHit2D[] s_hits = new RaycastHit2D[16];

    protected override SnapVariation Variation => s_variation;

    /// <summary>An item that cannot float needs a collider of something else within reach straight below the spot
    /// (the ray starts at the spot, so the item's own collider is met only where it lies under it, and never counts).</summary>
    protected override bool CanSnapTo(XepTuLanh_PointSnap point) => !isObjFly || HasSupportBelow(point);

    private bool HasSupportBelow(XepTuLanh_PointSnap point)
    {
        Vector3 p = point.transform.position;
        int count = Physics2D.RaycastNonAlloc(new Vector2(p.x, p.y), Vector2.down, s_hits, SupportReach);
        for (int i = 0; i < count; i++)
            if (s_hits[i].collider is { } hit && hit.gameObject != gameObject) return true;
        return false;
    }

    protected override void OnSnapped(XepTuLanh_PointSnap point) => Ins.PlayRight();
}
