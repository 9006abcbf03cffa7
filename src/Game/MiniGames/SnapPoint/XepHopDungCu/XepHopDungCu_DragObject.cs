/// <summary>A tool: it flies out of its slot at the start and locks on the slot it is dropped back into.</summary>
public class XepHopDungCu_DragObject : FlyOutDragObject<XepHopDungCu_DragObject, XepHopDungCu_PointSnap, XepHopDungCu_Manager>
{
}
