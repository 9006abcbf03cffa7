/// <summary>The medicine box's central picker: the item nearest the finger, dragged within the screen's edges.</summary>
public class XepHopThuoc_ControlDragObject : SnapPicker<XepHopThuoc_DragObject>
{
    protected override bool Clamp => true;
}
