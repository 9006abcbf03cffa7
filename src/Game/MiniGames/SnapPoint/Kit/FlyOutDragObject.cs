using Brevanollo.Engine.Tweening;

/// <summary>
/// The fly-out kit's piece: on its first frame it flies in 1 s from where the scene placed it (as a rule its
/// solved pose) to its play pose; a release near a free point glides it onto the point in 0.5 s, and the snap
/// that leaves every piece on a correct point wins. A game's piece derives from it under its own name.
/// </summary>
public abstract class FlyOutDragObject<TDrag, TPoint, TManager> : SnapDragCore<TDrag, TPoint, TManager>
    where TDrag : FlyOutDragObject<TDrag, TPoint, TManager>
    where TPoint : SnapPoint
    where TManager : FlyOutManager<TDrag, TPoint, TManager>
{
    public SpriteRenderer? spriteRenderer;

    /// <summary>The sorting order the piece has in the scene, read on its first frame.</summary>
    public int initOrderNum;

    /// <summary>The sorting order of a held piece.</summary>
    public const int HeldOrder = 100;

    /// <summary>The game's choices.</summary>
    protected virtual FlyOutSettings Settings => FlyOutSettings.Default;

    protected override SpriteRenderer? Renderer => spriteRenderer;

    protected override void Awake()
    {
        base.Awake();
        spriteRenderer = GetComponent<SpriteRenderer>();
    }

    /// <summary>The fly-out.</summary>
    protected virtual void Start()
    {
        initOrderNum = SortingOrder;
        transform.DOMove(playPos, 1f);
        transform.DORotate(playRotate, 1f);
        if (Settings.ZAtFlyOut) SetZBaseOneOrderLayer(initOrderNum);
    }

    protected virtual void OnMouseDown() => StartMouse();

    protected virtual void OnMouseDrag()
    {
        if (isSnapped) return;
        Dragging(PointerWorld() + offset);
    }

    protected virtual void OnMouseUp() => EndMouse();

    /// <summary>Puts an unlocked piece at <paramref name="position"/>.</summary>
    public void Dragging(Vector3 position)
    {
        if (isSnapped) return;
        transform.position = position;
    }

    /// <summary>The press steps: a press during the fly-out stops the piece where it is.</summary>
    public virtual void StartMouse()
    {
        if (isSnapped) return;
        Ins.PlayPick();
        transform.DOKill();
        transform.DORotate(Vector3.zero, 0.5f);
        SortingOrder = HeldOrder;
        LeavePoint();
        offset = transform.position - PointerWorld();
    }

    /// <summary>The release steps: a glide onto the nearest free point in reach, or the miss.</summary>
    public virtual void EndMouse()
    {
        if (isSnapped) return;
        transform.DOKill();
        Ins.PlayDown();
        int index = FindSnapIndex();
        var point = index >= 0 ? PointSnapArray[index] : null;
        if (point != null && point.IsFree) Snap(point);
        else Miss();
    }

    /// <summary>The miss: tilted 10 to 20 degrees either way in 0.5 s where it was dropped, back at its scene order.</summary>
    protected virtual void Miss()
    {
        TiltTo(DrawMissAngle(), 0.5f);
        SortingOrder = initOrderNum;
        SetZBaseOneOrderLayer(initOrderNum);
    }

    protected virtual void Snap(TPoint point)
    {
        var s = Settings;
        if (s.Lock)
        {
            DisableCollider();
            isSnapped = true;
        }
        currentPointSnap = point;
        transform.DOMove(point.transform.position, 0.5f);
        transform.DORotate(point.transform.eulerAngles, 0.5f);
        point.SetCurrentObjHold(gameObject);
        SortingOrder = s.SnapOrderInitialMinusFive ? initOrderNum - 5 : -5 - initOrderNum;
        if (!Ins.IsWinGame()) return;
        Debug.Log("Win Face 1");
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.SOFT);
    }

    /// <summary>The hint move: upright in 0.5 s and to the solved pose in 1 s, then, when the nearest point in reach
    /// is free, locked on it at once with sorting order <c>initOrderNum</c> - 5. No sound, no win test.</summary>
    public override void HintDragObject()
    {
        transform.DORotate(Vector3.zero, 0.5f);
        transform.DOMove(HintTarget, 1f).OnComplete(() =>
        {
            int index = FindSnapIndex();
            if (index < 0) return;
            var point = PointSnapArray[index];
            if (!point.IsFree) return;
            DisableCollider();
            isSnapped = true;
            TakePoint(point);
            transform.position = point.transform.position;
            transform.eulerAngles = point.transform.eulerAngles;
            SortingOrder = initOrderNum - 5;
        });
    }

    /// <summary>Where the hint moves the piece: its solved pose.</summary>
    protected virtual Vector3 HintTarget => correctPos;
}
