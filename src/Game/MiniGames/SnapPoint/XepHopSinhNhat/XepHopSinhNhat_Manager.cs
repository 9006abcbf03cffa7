/// <summary>The birthday box: every snap plays its chime, and the snap that leaves every gift on a spot wins.</summary>
public class XepHopSinhNhat_Manager : SnapDragManager<XepHopSinhNhat_DragObject, XepHopSinhNhat_PointSnap, XepHopSinhNhat_Manager>
{
    public AudioClip? right;

    protected override void OnWinTest() => PlayOnce(right);
}
