/// <summary>The desk drawer: won when every item lies on one of its correct spots.</summary>
public class XepNganKeoBan_Manager : CorrectSlotManager<XepNganKeoBan_DragObject, XepNganKeoBan_PointSnap, XepNganKeoBan_Manager>
{
}
