/// <summary>The medicine box: won when every item lies in a compartment.</summary>
public class XepHopThuoc_Medical : SnapDragManager<XepHopThuoc_DragObject, XepHopThuoc_PointSnap, XepHopThuoc_Medical>
{
    protected override SnapSound SoundOperation => SnapSound.Play;
}
