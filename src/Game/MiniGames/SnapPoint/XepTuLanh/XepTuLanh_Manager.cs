/// <summary>The fridge: won when every item sits on a spot. Its own clips sound the pick, the drop and a placed item.</summary>
public class XepTuLanh_Manager : SnapDragManager<XepTuLanh_DragObject, XepTuLanh_PointSnap, XepTuLanh_Manager>
{
    public AudioClip? pick;
    public AudioClip? drop;
    public AudioClip? right;

    public override void PlayPick() => PlayOnce(pick);

    public override void PlayDown() => PlayOnce(drop);

    /// <summary>The clip of an accepted item.</summary>
    public void PlayRight() => PlayOnce(right);
}
