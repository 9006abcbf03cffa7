using Brevanollo.Engine.Tweening;

/// <summary>
/// The torn sheet: its win test passes when every scrap lies on one of its right spots, and the win is a step of its
/// own: <c>OnWin02</c>, every scrap gliding to its final pose, every collider off. The pick clip plays at half volume.
/// </summary>
public class GhepGiay_Manager : SnapDragManager<GhepGiay_DragObject, GhepGiay_PointSnap, GhepGiay_Manager>
{
    /// <summary>Seconds of the glide to the final poses.</summary>
    public const float GlideSeconds = 1f;

    protected override float PickVolume => 0.5f;

    protected override bool WinTestWins => false;

    public override void CallWinGame()
    {
        OnWin02();
        foreach (var scrap in dragObjectArray)
            if (scrap != null) scrap.transform.DOMove(scrap.correctPos, GlideSeconds);
        DisableAllCollider();
    }

    /// <summary>Each listed scrap to (x, y, 0) with x and y whole numbers from -2 to 1, turned a whole number of
    /// degrees from -30 to 29.</summary>
    public override void RandomDragObject()
    {
        foreach (var scrap in dragObjectArray)
        {
            scrap.transform.position = new Vector3(Random.Range(-2, 2), Random.Range(-2, 2), 0f);
            scrap.transform.eulerAngles = new Vector3(0f, 0f, Random.Range(-30, 30));
        }
    }

    private void OnValidate() => GetAllDragObject();
}
