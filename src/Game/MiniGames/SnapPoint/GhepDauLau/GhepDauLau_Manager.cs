/// <summary>The skull: won when every bone sits on a spot. Its pick and drop clips play through
/// <c>SoundManager.Play</c>, so each stays silent while another pooled source is busy.</summary>
public class GhepDauLau_Manager : SnapDragManager<GhepDauLau_DragObject, GhepDauLau_PointSnap, GhepDauLau_Manager>
{
    protected override SnapSound SoundOperation => SnapSound.Play;
}
