/// <summary>
/// A pane: dragged as a physics body, it snaps upright onto a free opening of the frame near where it is dropped,
/// its body held still there, and can be taken out again until the window is done.
/// </summary>
public class XepKhungCuaSo_DragObject : SnapDragObject<XepKhungCuaSo_DragObject, XepKhungCuaSo_PointSnap, XepKhungCuaSo_Manager>
{
    private static readonly SnapVariation s_variation = SnapVariation.GiftBox with
    {
        Motion = SnapMotion.Body,
        Lock = false,
        ColliderOffAtSnap = false,
        Order = SnapOrderRule.Initial,
        Shake = null,
        BodyAtSnap = SnapBodyAtSnap.Kinematic,
    };

    protected override SnapVariation Variation => s_variation;
}
