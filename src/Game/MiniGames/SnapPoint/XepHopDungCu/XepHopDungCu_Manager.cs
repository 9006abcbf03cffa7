/// <summary>The toolbox: won on the snap that leaves every tool in one of its correct slots.</summary>
public class XepHopDungCu_Manager : FlyOutManager<XepHopDungCu_DragObject, XepHopDungCu_PointSnap, XepHopDungCu_Manager>
{
}
