/// <summary>The shoe rack: won on the snap that leaves every shoe on a slot of its colour; its clips are skipped while
/// another sound plays.</summary>
public class XepTuGiayTheoMau_Manager : FlyOutManager<XepTuGiayTheoMau_DragObject, XepTuGiayTheoMau_PointSnap, XepTuGiayTheoMau_Manager>
{
    protected override SnapSound SoundOperation => SnapSound.Play;

    /// <summary>Authoring: every shoe's z from its own sorting order; the orders stay as they are.</summary>
    public override void SetLayerAllDragObject()
    {
        foreach (var shoe in dragObjectArray)
        {
            var sr = shoe.GetComponent<SpriteRenderer>();
            shoe.SetZBaseOneOrderLayer(sr != null ? sr.sortingOrder : 0);
        }
    }
}
