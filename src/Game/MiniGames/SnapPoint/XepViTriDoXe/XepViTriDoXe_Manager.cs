/// <summary>The car park: won on the snap that leaves every vehicle in the bay of its size; its clips play on the third
/// pooled source, each replacing the one before.</summary>
public class XepViTriDoXe_Manager : FlyOutManager<XepViTriDoXe_DragObject, XepViTriDoXe_PointSnap, XepViTriDoXe_Manager>
{
    protected override SnapSound SoundOperation => SnapSound.VorPlayContinue;
}
