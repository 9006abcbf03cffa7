/// <summary>The desk drawer's central picker.</summary>
public class XepNganKeoBan_SelectObject : CorrectSlotPicker<XepNganKeoBan_DragObject>
{
}
