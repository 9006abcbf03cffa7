/// <summary>
/// A bone of the skull: as the gift box's pieces, it snaps upright onto a free spot near where it is dropped, shakes
/// and stays there for good; it keeps the sorting order the scene gave it.
/// </summary>
public class GhepDauLau_DragObject : SnapDragObject<GhepDauLau_DragObject, GhepDauLau_PointSnap, GhepDauLau_Manager>
{
    private static readonly SnapVariation s_variation = SnapVariation.GiftBox with { Order = SnapOrderRule.Initial };

    protected override SnapVariation Variation => s_variation;
}
