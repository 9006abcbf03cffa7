/// <summary>The lunch box: won when every piece of food sits on a spot; the win plays its own clip.</summary>
public class XepHopDoAn_LunchBox : SnapDragManager<XepHopDoAn_DragObject, XepHopDoAn_PointSnap, XepHopDoAn_LunchBox>
{
    public AudioClip? win;

    protected override SnapSound SoundOperation => SnapSound.Play;

    protected override void OnWinning() => PlayOnce(win);
}
