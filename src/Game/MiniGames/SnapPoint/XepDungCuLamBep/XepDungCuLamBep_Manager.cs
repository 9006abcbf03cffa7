/// <summary>The kitchen wall: won when every tool lies on one of its correct places.</summary>
public class XepDungCuLamBep_Manager : CorrectSlotManager<XepDungCuLamBep_DragObject, XepDungCuLamBep_PointSnap, XepDungCuLamBep_Manager>
{
}
