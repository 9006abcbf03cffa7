/// <summary>
/// A photo: it flies to its play pose at the start, and locks on its place once the photos under it are on theirs;
/// a photo in its place from the start lands there without a sound.
/// </summary>
public class XepAnh_DragObject : CorrectSlotDragObject<XepAnh_DragObject, XepAnh_PointSnap, XepAnh_Manager>
{
    private static readonly CorrectSlotSettings s_settings = CorrectSlotSettings.Default with { FlyIn = true, PresetSilent = true };

    protected override CorrectSlotSettings Settings => s_settings;
}
