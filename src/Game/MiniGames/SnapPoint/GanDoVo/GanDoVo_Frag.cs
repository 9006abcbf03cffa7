/// <summary>
/// A shard of the band: let go within 0.3 of its gap on either tile it settles there for good, scrolls with that
/// tile and is drawn only inside the band's masks, and a copy of it fills the same gap of the other tile, so the
/// band looks whole wherever it scrolls. It cannot be dragged lower than 0.5 above the screen's bottom.
/// </summary>
public class GanDoVo_Frag : SnapDragObject<GanDoVo_Frag, GanDoVo_PointSnap, GanDoVo_FragManager>
{
    private static readonly SnapVariation s_v = SnapVariation.GiftBox with
    {
        Lock = false,
        FixedOrder = 10,
        Shake = null,
        Haptic = SnapHaptic.None,
        MissRestore = false,
        Start = SnapStart.None,
        StartTilt = false,
        StartZFromOrder = false,
        BodyAtSnap = SnapBodyAtSnap.Static,
        FixPosAtWin = false,
        DisableAllAtWin = false,
    };

    /// <summary>Authoring positions.</summary>
    public Vector3 posPlay;

    /// <summary>The shard is in its gap.</summary>
    public bool IsSnapPosOk;

    public GanDoVo_Frag() => minDistanceToSnap = 0.3f;

    protected override SnapVariation Variation => s_v;

    protected override float BottomEdgeY => leftEdge.y + 0.5f;

    /// <summary>The pick clip, at the press and again at the release.</summary>
    protected override void PlayPick() => SoundManager.Instance.PlayContinue(Ins.pick, 1f);

    protected override void PlayDown() => PlayPick();

    /// <summary>In gap k: a child of it, held by it and its twin, drawn inside the masks; the copy fills the twin.</summary>
    protected override void OnSnapped(GanDoVo_PointSnap point)
    {
        int k = Array.IndexOf(PointSnapArray, point);
        var twin = PointSnapArray.Length == 2 && k >= 0 ? PointSnapArray[1 - k] : null;
        transform.SetParent(point.transform, true);
        if (twin != null) twin.SetCurrentObjHold(gameObject);
        if (spriteRenderer != null) spriteRenderer.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        if (twin != null) MakeCopy(twin);
        SoundManager.Instance.PlayContinue(Ins.right, 1f);
        IsSnapPosOk = true;
    }

    private void MakeCopy(GanDoVo_PointSnap twin)
    {
        var copy = Instantiate(gameObject, twin.transform.position, Quaternion.identity, twin.transform);
        var sr = copy.GetComponent<SpriteRenderer>();
        if (sr != null) sr.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        var col = copy.GetComponent<Collider2D>();
        if (col != null) col.enabled = false;
        var body = copy.GetComponent<Rigidbody2D>();
        if (body != null) body.bodyType = RigidbodyType2D.Static;
        copy.transform.rotation = Quaternion.identity;
    }

    // Authoring tools.

    public void SetInitPos() => initPos = transform.position;

    public void SetPosPlay() => posPlay = transform.position;

    public void SetPosToInit() => transform.position = initPos;
}
