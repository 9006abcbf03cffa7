/// <summary>
/// A piece of food: a small physics body dragged at z = 0 that snaps onto any free spot near where it is dropped,
/// keeps its rotation there, can be lifted again, and loses its spot when a push moves it away.
/// </summary>
public class XepHopDoAn_DragObject : SnapDragObject<XepHopDoAn_DragObject, XepHopDoAn_PointSnap, XepHopDoAn_LunchBox>
{
    protected override SnapVariation Variation => SnapVariation.PhysicsPacking;
}
