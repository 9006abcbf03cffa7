/// <summary>The cake tray: won on the snap that leaves every cake on its place; its clips are skipped while another
/// sound plays.</summary>
public class XepBanh_Manager : FlyOutManager<XepBanh_DragObject, XepBanh_PointSnap, XepBanh_Manager>
{
    protected override SnapSound SoundOperation => SnapSound.Play;
}
