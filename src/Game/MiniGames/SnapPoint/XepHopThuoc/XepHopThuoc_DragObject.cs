/// <summary>
/// A medicine item: a small physics body that the central picker drags at z = 0; it snaps onto a free compartment
/// near where it is dropped, keeps its rotation there, can be lifted again, loses its compartment when a push
/// moves it away, and starts in a compartment when it lies within reach of a free one.
/// </summary>
public class XepHopThuoc_DragObject : SnapDragObject<XepHopThuoc_DragObject, XepHopThuoc_PointSnap, XepHopThuoc_Medical>
{
    private static readonly SnapVariation s_variation = SnapVariation.PhysicsPacking with
    {
        Input = SnapInput.Picker,
        Start = SnapStart.FirstFit,
        KnockOutThreshold = 0.13f,
        DisableAllAtWin = true,
    };

    protected override SnapVariation Variation => s_variation;
}
