/// <summary>The hotpot: won when every ingredient lies in it.</summary>
public class XepNoiLau_Manager : SnapDragManager<XepNoiLau_DragObject, XepNoiLau_PointSnap, XepNoiLau_Manager>
{
    public AudioClip? water;

    public void PlayWater() => PlayOnce(water);
}
