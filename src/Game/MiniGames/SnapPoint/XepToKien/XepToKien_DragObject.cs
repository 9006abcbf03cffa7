/// <summary>
/// A missing piece of the ants' tunnel: it locks into a free place within 0.2 with a scrape of sand; the piece that
/// completes the tunnel sends the ants off to the food.
/// </summary>
public class XepToKien_DragObject : SnapDragObject<XepToKien_DragObject, XepToKien_PointSnap, XepToKien_Manager>
{
    private static readonly SnapVariation s_v = SnapVariation.GiftBox with
    {
        Order = SnapOrderRule.Initial,
    };

    public XepToKien_DragObject() => minDistanceToSnap = 0.2f;

    protected override SnapVariation Variation => s_v;

    protected override void OnSnapped(XepToKien_PointSnap point) => SoundManager.Instance.PlayContinue(Ins.sand, 1f);

    /// <summary>The tunnel is complete: every piece exactly in place and every collider off (no log line).</summary>
    protected override void OnWinTestPassed()
    {
        Ins.FixPos();
        Ins.DisableAllCollider();
    }
}
