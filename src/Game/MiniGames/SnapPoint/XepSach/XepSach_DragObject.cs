/// <summary>
/// A book: dragged as a physics body whose collider stays on, so it pushes the loose books it meets; it snaps
/// upright onto any free place of the shelf near where it is dropped, and counts only on one of its right places.
/// </summary>
public class XepSach_DragObject : SnapDragObject<XepSach_DragObject, XepSach_PointSnap, XepSach_Manager>
{
    private static readonly SnapVariation s_variation = SnapVariation.GiftBox with
    {
        Motion = SnapMotion.Body,
        ColliderOffWhileHeld = false,
        Lock = false,
        ColliderOffAtSnap = false,
        FixedOrder = -5,
        Shake = null,
        RightSpots = true,
        BodyAtSnap = SnapBodyAtSnap.Kinematic,
        DisableAllAtWin = false,
    };

    /// <summary>A book has no right place until the scene names them.</summary>
    public XepSach_DragObject() => correctIndexSnapPoints = new List<int>();

    protected override SnapVariation Variation => s_variation;
}
