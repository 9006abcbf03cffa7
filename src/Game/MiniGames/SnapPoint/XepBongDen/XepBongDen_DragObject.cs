/// <summary>
/// A light bulb: it flies to its play pose at the start, and locks on its fitting once the bulbs under it are in.
/// </summary>
public class XepBongDen_DragObject : CorrectSlotDragObject<XepBongDen_DragObject, XepBongDen_PointSnap, XepBongDen_Manager>
{
    private static readonly CorrectSlotSettings s_settings = CorrectSlotSettings.Default with { FlyIn = true };

    protected override CorrectSlotSettings Settings => s_settings;
}
