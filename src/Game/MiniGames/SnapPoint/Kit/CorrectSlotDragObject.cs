using Brevanollo.Engine.Tweening;

/// <summary>
/// The correct-slot kit's drag object: every object has its own list of points and some of them count as correct
/// for it; it may land only once the objects of its under list are correct. Pressed it lifts upright, released it
/// glides onto the nearest free point in reach (or tilts where it lies), and every landing runs the win test.
/// Motions go through the object's body when it has one. A game's drag object derives from it under its own name
/// and states its choices as a <see cref="CorrectSlotSettings"/>.
/// </summary>
public abstract class CorrectSlotDragObject<TDrag, TPoint, TManager> : SnapDragCore<TDrag, TPoint, TManager>, ISnapPickable
    where TDrag : CorrectSlotDragObject<TDrag, TPoint, TManager>
    where TPoint : SnapPoint
    where TManager : CorrectSlotManager<TDrag, TPoint, TManager>
{
    /// <summary>The objects that must be correct before this one may land.</summary>
    public List<TDrag> UnderObjectList = new();

    public SpriteRenderer? _spriteRenderer;

    /// <summary>The sprite's sorting order as the scene set it, taken when the scene starts.</summary>
    public int initOrder;

    /// <summary>The object has a body: every motion goes the body way.</summary>
    public bool IsUseRbMove;

    /// <summary>The object lies on a correct point; set in the scene, it marks an object placed from the start.</summary>
    public bool IsCorrectPos;

    /// <summary>The sorting order of a held object.</summary>
    public const int HeldOrder = 100;

    /// <summary>The game's choices.</summary>
    protected virtual CorrectSlotSettings Settings => CorrectSlotSettings.Default;

    /// <summary>The sorting order after a landing.</summary>
    protected virtual int OrderAfterLanding => initOrder;

    protected override SpriteRenderer? Renderer => _spriteRenderer;

    protected override void Awake()
    {
        base.Awake();
        _spriteRenderer = GetComponent<SpriteRenderer>();
        IsUseRbMove = _rb != null;
    }

    protected virtual void Start()
    {
        var s = Settings;
        if (s.UsesSortingOrders) initOrder = SortingOrder;
        if (s.FlyIn)
        {
            transform.DOMove(playPos, 1f);
            transform.DORotate(playRotate, 1f);
        }
        if (IsCorrectPos)
        {
            EndMouse(!s.PresetSilent);
            if (s.PresetColliderOff) DisableCollider();
        }
        OnStarted();
    }

    /// <summary>Runs at the end of the start steps.</summary>
    protected virtual void OnStarted()
    {
    }

    protected virtual void OnMouseDown()
    {
        if (Settings.Input == SnapInput.Handlers) StartMouse();
    }

    protected virtual void OnMouseDrag()
    {
        if (Settings.Input != SnapInput.Handlers) return;
        if (IsUseRbMove) DraggingUseRb();
        else Dragging();
    }

    protected virtual void OnMouseUp()
    {
        if (Settings.Input == SnapInput.Handlers) EndMouse(true);
    }

    /// <summary>The press steps.</summary>
    public virtual void StartMouse()
    {
        if (isSnapped) return;
        var s = Settings;
        Ins.PlayPick();
        if (s.Front == SnapFront.LastSibling) transform.SetAsLastSibling();
        OnPressed();
        KillTween();
        NoRotate();
        if (s.UsesSortingOrders) SortingOrder = HeldOrder;
        if (LeavesPointAtPress) LeavePoint();
        offset = transform.position - PointerWorld();
    }

    /// <summary>A press takes the object off its point (a game that swaps objects keeps the pair).</summary>
    protected virtual bool LeavesPointAtPress => true;

    /// <summary>Runs in the press steps before the lift.</summary>
    protected virtual void OnPressed()
    {
    }

    /// <summary>To the pointer's world point plus the grab offset, on all three axes.</summary>
    public void Dragging()
    {
        if (isSnapped) return;
        transform.position = PointerWorld() + offset;
    }

    public void Dragging(Vector3 position)
    {
        if (isSnapped) return;
        transform.position = position;
    }

    /// <summary>The body to the pointer's world point plus the grab offset, in x and y.</summary>
    public void DraggingUseRb()
    {
        if (isSnapped || _rb == null) return;
        Vector3 p = PointerWorld();
        _rb.MovePosition(new Vector2(p.x + offset.x, p.y + offset.y));
    }

    void ISnapPickable.EndMouse() => EndMouse(true);

    /// <summary>The release steps; <paramref name="hasSound"/> false skips the drop clip.</summary>
    public virtual void EndMouse(bool hasSound)
    {
        if (isSnapped) return;
        KillTween();
        if (hasSound) Ins.PlayDown();
        ResolveRelease(FindSnapIndex());
    }

    /// <summary>The release after the drop clip: a landing on an accepted point, else the miss.</summary>
    protected virtual void ResolveRelease(int index)
    {
        var point = index >= 0 ? PointSnapArray[index] : null;
        if (point != null && Accepts(point)) Land(point);
        else Miss();
    }

    /// <summary>The nearest point in reach is accepted only when it is free, the game allows it and the under
    /// list is correct; there is no fallback to another point.</summary>
    protected virtual bool Accepts(TPoint point) => point.IsFree && CanLandOn(point) && CheckPoinUnder();

    /// <summary>The game's further conditions on the point itself.</summary>
    protected virtual bool CanLandOn(TPoint point) => true;

    /// <summary>True when every object of the under list is correct (an empty list gives true).</summary>
    public bool CheckPoinUnder()
    {
        foreach (var under in UnderObjectList)
            if (under != null && !under.IsCorrectPos) return false;
        return true;
    }

    protected virtual void Miss()
    {
        IsCorrectPos = false;
        RotateTween(DrawMissAngle());
        if (Settings.UsesSortingOrders) SortingOrder = initOrder;
    }

    protected virtual void Land(TPoint point)
    {
        var s = Settings;
        if (s.Lock) isSnapped = true;
        currentPointSnap = point;
        IsCorrectPos = IsCorrectPoint();
        if (IsCorrectPos && s.CorrectLandingHaptic is { } haptic) VibrationManager.Instance.PlayVibrationByType(haptic);
        MoveTweenToCorrectPos(point);
        point.SetCurrentObjHold(gameObject);
        if (s.UsesSortingOrders) SortingOrder = OrderAfterLanding;
        OnLanded(point);
        RunWinTest();
    }

    /// <summary>Runs in a landing once both sides of the link are set, before the win test.</summary>
    protected virtual void OnLanded(TPoint point)
    {
    }

    /// <summary>The win test after a landing: on success "Win Face 1" and the game's win haptic.</summary>
    protected virtual void RunWinTest()
    {
        if (!Ins.IsWinGame()) return;
        Debug.Log("Win Face 1");
        VibrationManager.Instance.PlayVibrationByType(Settings.WinHaptic);
    }

    public void CheckCorrectPoint() => IsCorrectPos = IsCorrectPoint();

    public override bool IsRightForHint() => IsCorrectPos;

    /// <summary>Kills the tweens of the object's transform and, when it has one, of its body: a landed or lifted
    /// object stops wherever an earlier tween (a fly-in, a landing) would have taken it.</summary>
    public virtual void KillTween()
    {
        DOTween.Kill(transform);
        if (_rb != null) DOTween.Kill(_rb);
    }

    /// <summary>The lift: upright in 0.5 s; the body way first makes the body dynamic and still, and freezes its
    /// rotation when the turn completes.</summary>
    public virtual void NoRotate()
    {
        if (IsUseRbMove && _rb != null)
        {
            var body = _rb;
            body.bodyType = RigidbodyType2D.Dynamic;
            body.velocity = Vector2.zero;
            transform.DORotate(Vector3.zero, 0.5f).OnComplete(() => body.freezeRotation = true);
        }
        else transform.DORotate(Vector3.zero, 0.5f);
    }

    /// <summary>The miss tilt to (0, 0, <paramref name="angle"/>) in 0.2 s; the body way frees the body's rotation and
    /// turns the body, which stays dynamic.</summary>
    public virtual void RotateTween(float angle)
    {
        if (IsUseRbMove && _rb != null)
        {
            _rb.freezeRotation = false;
            _rb.DORotate(angle, 0.2f);
        }
        else transform.DORotate(new Vector3(0f, 0f, angle), 0.2f);
    }

    /// <summary>The landing move onto the point's position and rotation; the body way stops the body when the move
    /// completes.</summary>
    public virtual void MoveTweenToCorrectPos(TPoint point)
    {
        float seconds = IsUseRbMove ? Settings.BodyLandingSeconds : 0.5f;
        var move = transform.DOMove(point.transform.position, seconds);
        transform.DORotate(point.transform.eulerAngles, seconds);
        if (IsUseRbMove) move.OnComplete(SetStaticRb);
    }

    /// <summary>Body kinematic, rotation frozen, velocity zero.</summary>
    public void SetStaticRb()
    {
        if (_rb == null) return;
        _rb.bodyType = RigidbodyType2D.Kinematic;
        _rb.freezeRotation = true;
        _rb.velocity = Vector2.zero;
    }

    /// <summary>The hint move: lifted, upright in 0.5 s and onto the home point in 1 s, then the release steps.</summary>
    public override void HintDragObject()
    {
        if (PointSnapArray.Length == 0 || PointSnapArray[0] == null) return;
        StartMouse();
        transform.DORotate(Vector3.zero, 0.5f);
        transform.DOMove(PointSnapArray[0].transform.position, 1f).OnComplete(() => EndMouse(true));
    }

    // Level-authoring tools.

    /// <summary>To the position and Euler angles of the home point, marked as placed from the start.</summary>
    public override void MoveCorrectPosRotate()
    {
        MoveToCorrectPos();
        IsCorrectPos = true;
    }

    public override void MovePlayPosRotate()
    {
        IsCorrectPos = false;
        base.MovePlayPosRotate();
    }

    /// <summary>z = <paramref name="order"/> * -0.001 for the object and, where the game says so, every point of its list.</summary>
    public override void SetZBaseOneOrderLayer(int order)
    {
        base.SetZBaseOneOrderLayer(order);
        if (!Settings.ZOfPoints) return;
        foreach (var point in PointSnapArray)
            if (point != null) point.SetZBaseOneOrderLayer(order);
    }

    /// <summary>A box collider sized to the object's picture.</summary>
    public void AddBoxCollider()
    {
        var box = gameObject.AddComponent<BoxCollider2D>();
        var sr = GetComponent<SpriteRenderer>();
        if (sr != null && sr.sprite != null)
        {
            Bounds b = sr.sprite.bounds;
            box.size = new Vector2(b.size.x, b.size.y);
            box.offset = new Vector2(b.center.x, b.center.y);
        }
        _collider = box;
    }
}
