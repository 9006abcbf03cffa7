/// <summary>
/// An item of the desk drawer: driven by the central picker, it may go onto any free spot once the items under it
/// are on correct spots; a correct landing taps lightly, and it can always be taken out again.
/// </summary>
public class XepNganKeoBan_DragObject : CorrectSlotDragObject<XepNganKeoBan_DragObject, XepNganKeoBan_PointSnap, XepNganKeoBan_Manager>
{
    private static readonly CorrectSlotSettings s_settings = CorrectSlotSettings.Default with
    {
        Input = SnapInput.Picker,
        Lock = false,
        Front = SnapFront.LastSibling,
        CorrectLandingHaptic = VIBRATION_TYPE.LIGHT,
        WinHaptic = VIBRATION_TYPE.MEDIUM,
    };

    protected override CorrectSlotSettings Settings => s_settings;
}
