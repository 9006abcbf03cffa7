/// <summary>The pebble stack: won when every pebble sits on one of its right levels.</summary>
public class XepHonSoi_Manager : SnapDragManager<XepHonSoi_DragObject, XepHonSoi_PointSnap, XepHonSoi_Manager>
{
    public bool ISWINFace1;

    /// <summary>The levels of the stack, bottom first.</summary>
    public List<XepHonSoi_PointSnap> pointSnapList = new();

    protected override SnapSound SoundOperation => SnapSound.Play;

    protected override float DownVolume => 0.5f;

    public override bool IsWinGame()
    {
        foreach (var pebble in dragObjectArray)
            if (pebble == null || !pebble.IsCorrectPoint()) return false;
        ISWINFace1 = true;
        OnWin02();
        DisableAllCollider();
        return true;
    }
}
