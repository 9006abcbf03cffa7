/// <summary>A shoe: it flies off the rack at the start; put back onto a slot it glides there and stays movable.</summary>
public class XepTuGiayTheoMau_DragObject : FlyOutDragObject<XepTuGiayTheoMau_DragObject, XepTuGiayTheoMau_PointSnap, XepTuGiayTheoMau_Manager>
{
    private static readonly FlyOutSettings s_settings = FlyOutSettings.Default with { Lock = false };

    protected override FlyOutSettings Settings => s_settings;
}
