using System.Collections;

/// <summary>
/// A plug on its cord: pressed, it shows its lifted look and its cord comes up with it (order 98 under the plug's
/// 100); let go near a free socket it jumps in and both go back to their own orders; a plug in a socket can be
/// pulled out again. A miss only tilts it: it stays lifted and in front.
/// </summary>
public class GhimODien_DragObject : SnapDragObject<GhimODien_DragObject, GhimODien_PointSnap, GhimODien_Manager>
{
    /// <summary>The cord's sorting order while the plug is held.</summary>
    public const int HeldLineOrder = 98;

    private static readonly SnapVariation s_v = SnapVariation.GiftBox with
    {
        Motion = SnapMotion.ZZero,
        Lock = false,
        ColliderOffAtSnap = false,
        Pose = SnapPose.Unchanged,
        Order = SnapOrderRule.Initial,
        Shake = new SnapShake(0.2f, 0.03f, 10, 90f),
        Haptic = SnapHaptic.None,
        DownSound = SnapDownSound.SnapAfterWinTest,
        MissRestore = false,
        Start = SnapStart.None,
        StartTilt = false,
        StartZFromOrder = false,
        FixPosAtWin = false,
    };

    /// <summary>The cord, the first line renderer among the plug's children.</summary>
    public LineRenderer? _line;

    public int initOrder;
    public int initOrderLine;

    /// <summary>Shown from a press until the plug is next accepted by a socket.</summary>
    public GameObject? jackCopy;

    protected override SnapVariation Variation => s_v;

    protected override void Awake()
    {
        base.Awake();
        _line = GetComponentInChildren<LineRenderer>();
    }

    protected override IEnumerator Start()
    {
        initOrder = SortingOrder;
        initOrderLine = _line != null ? _line.sortingOrder : 0;
        return base.Start();
    }

    protected override void OnPressed()
    {
        if (jackCopy != null) jackCopy.SetActive(true);
        if (_line != null) _line.sortingOrder = HeldLineOrder;
    }

    protected override void OnSnapped(GhimODien_PointSnap point)
    {
        if (jackCopy != null) jackCopy.SetActive(false);
        SortingOrder = initOrder;
        if (_line != null) _line.sortingOrder = initOrderLine;
    }
}
