/// <summary>The toy box's central picker.</summary>
public class XepHopDoChoi_SelectObject : CorrectSlotPicker<XepHopDoChoi_DragObject>
{
}
