/// <summary>The string of lights: won when every bulb hangs in one of its correct fittings.</summary>
public class XepBongDen_Manager : CorrectSlotManager<XepBongDen_DragObject, XepBongDen_PointSnap, XepBongDen_Manager>
{
}
