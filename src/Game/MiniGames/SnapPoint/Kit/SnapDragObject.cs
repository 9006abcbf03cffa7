using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>
/// The snap-point drag pattern's drag object: pressed, it comes upright and to the front and leaves its point;
/// dragged, it follows the pointer at its grab offset; released, it snaps onto the nearest free point strictly
/// inside its reach or tilts where it lies. A game's drag object derives from it under its own name and states
/// its choices (V1 to V12) as a <see cref="SnapVariation"/>; the hooks take the steps a game adds.
/// </summary>
public abstract class SnapDragObject<TDrag, TPoint, TManager> : SnapDragCore<TDrag, TPoint, TManager>, ISnapPickable
    where TDrag : SnapDragObject<TDrag, TPoint, TManager>
    where TPoint : SnapPoint
    where TManager : SnapDragManager<TDrag, TPoint, TManager>
{
    public SpriteRenderer? spriteRenderer;

    /// <summary>The sprite's sorting order as the scene set it, taken when the scene starts.</summary>
    public int initOrderNum;

    /// <summary>World points of the bottom-left, bottom-right and top-right screen corners.</summary>
    public Vector3 leftEdge;
    public Vector3 rightEdge;
    public Vector3 topEdge;

    /// <summary>The object starts locked on the first point of its list (V9).</summary>
    public bool correctObjectFirst;

    /// <summary>The sorting order of a held object.</summary>
    public const int HeldOrder = 100;

    /// <summary>The game's choices; the gift box's unless the game states its own.</summary>
    protected virtual SnapVariation Variation => SnapVariation.GiftBox;

    /// <summary>The lowest y a clamped drag may reach.</summary>
    protected virtual float BottomEdgeY => leftEdge.y;

    protected override SpriteRenderer? Renderer => spriteRenderer;

    protected override void Awake()
    {
        base.Awake();
        spriteRenderer = GetComponent<SpriteRenderer>();
    }

    protected virtual IEnumerator Start()
    {
        var v = Variation;
        bool preplaced = false;
        if (v.Start == SnapStart.CorrectObjectFirst && correctObjectFirst && PointSnapArray.Length > 0 && PointSnapArray[0] != null)
        {
            isSnapped = true;
            DisableCollider();
            var first = PointSnapArray[0];
            currentPointSnap = first;
            transform.position = first.transform.position;
            transform.rotation = Quaternion.identity;
            first.SetCurrentObjHold(gameObject);
            preplaced = true;
        }
        if (v.Packing && _rb != null) _rb.gravityScale = 0f;
        if (v.Start == SnapStart.FirstFit) FirstCheckSnapPoint();
        initOrderNum = SortingOrder;
        yield return WaitScaled(v.StartWait);
        TakeScreenEdges();
        if (v.StartTilt && !preplaced) transform.Rotate(0f, 0f, Random.Range(-10, 10));
        if (v.StartZFromOrder) SetZBaseOneOrderLayer(initOrderNum);
    }

    /// <summary>The edges from the main camera's viewport corners.</summary>
    protected void TakeScreenEdges() => (leftEdge, rightEdge, topEdge) = SnapEdges.Take(cam);

    /// <summary>First fit (V9): from where it starts, the object takes the nearest point in reach when it is free,
    /// with sorting order 0, unlocked and without turning.</summary>
    public void FirstCheckSnapPoint()
    {
        EnableCollider();
        int index = FindSnapIndex();
        if (index < 0) return;
        var point = PointSnapArray[index];
        if (!point.IsFree) return;
        TakePoint(point);
        transform.position = point.transform.position;
        SortingOrder = 0;
    }

    protected virtual void OnMouseDown()
    {
        if (Variation.Input == SnapInput.Handlers) StartMouse();
    }

    protected virtual void OnMouseDrag()
    {
        if (Variation.Input == SnapInput.Handlers) FollowPointer();
    }

    protected virtual void OnMouseUp()
    {
        if (Variation.Input == SnapInput.Handlers) EndMouse();
    }

    /// <summary>The press steps.</summary>
    public virtual void StartMouse()
    {
        if (isSnapped) return;
        var v = Variation;
        if (v.KillTweensOnTouch) transform.DOKill();
        if (v.UprightSeconds > 0f) transform.DORotate(Vector3.zero, v.UprightSeconds);
        else transform.eulerAngles = Vector3.zero;
        if (v.Front == SnapFront.LastSibling) transform.SetAsLastSibling();
        else SortingOrder = HeldOrder;
        if (v.Motion == SnapMotion.Body && _rb != null)
        {
            _rb.velocity = Vector2.zero;
            _rb.freezeRotation = true;
            _rb.bodyType = RigidbodyType2D.Dynamic;
        }
        if (v.ColliderOffWhileHeld) DisableCollider();
        offset = transform.position - PointerWorld();
        LeavePoint();
        OnPressed();
        PlayPick();
    }

    /// <summary>
    /// The press of the games whose body turns upright while held: the pick clip, the body's tweens killed, the body
    /// freed (<see cref="SetDynamicRb"/>), <paramref name="freed"/> (what the game adds), order 100, off its point, the
    /// grab offset. The collider stays on.
    /// </summary>
    protected void PressBodyUpright(Action? freed = null)
    {
        PlayPick();
        if (_rb != null) _rb.DOKill();
        SetDynamicRb();
        freed?.Invoke();
        SortingOrder = HeldOrder;
        LeavePoint();
        offset = transform.position - PointerWorld();
    }

    /// <summary>Body dynamic, velocity zero, its rotation tweened to 0 in 0.5 s and frozen when that ends.</summary>
    public void SetDynamicRb()
    {
        if (_rb == null) return;
        _rb.bodyType = RigidbodyType2D.Dynamic;
        _rb.velocity = Vector2.zero;
        var body = _rb;
        body.DORotate(0f, 0.5f).OnComplete(() => body.freezeRotation = true);
    }

    /// <summary>The pick sound: the manager's, unless the game's objects carry their own clips.</summary>
    protected virtual void PlayPick() => Ins.PlayPick();

    /// <summary>The drop sound: the manager's, unless the game's objects carry their own clips.</summary>
    protected virtual void PlayDown() => Ins.PlayDown();

    /// <summary>Runs in the press steps after the object left its point, before the pick clip.</summary>
    protected virtual void OnPressed()
    {
    }

    /// <summary>The drag step of the own callbacks: to the pointer plus the grab offset, clamped where the game
    /// clamps, by the game's motion.</summary>
    public void FollowPointer()
    {
        if (isSnapped) return;
        var v = Variation;
        Vector3 p = PointerWorld();
        float x = p.x + offset.x, y = p.y + offset.y;
        if (v.Clamp)
        {
            x = ClampLowFirst(x, leftEdge.x, rightEdge.x);
            y = ClampLowFirst(y, BottomEdgeY, topEdge.y);
        }
        switch (v.Motion)
        {
            case SnapMotion.Body when _rb != null:
                _rb.MovePosition(new Vector2(x, y));
                break;
            case SnapMotion.ZZero:
                transform.position = new Vector3(x, y, 0f);
                break;
            default:
                transform.position = new Vector3(x, y, p.z + offset.z);
                break;
        }
    }

    /// <summary>Below <paramref name="low"/> gives low, else above <paramref name="high"/> gives high.</summary>
    protected static float ClampLowFirst(float value, float low, float high)
        => value < low ? low : value > high ? high : value;

    public void Dragging(Vector3 position)
    {
        if (isSnapped) return;
        transform.position = position;
    }

    /// <summary>The release steps: the snap search, then a snap onto an accepted point or the miss.</summary>
    public virtual void EndMouse()
    {
        if (isSnapped) return;
        var v = Variation;
        if (v.KillTweensOnTouch) transform.DOKill();
        int index = FindSnapIndex();
        EnableCollider();
        if (v.DownSound == SnapDownSound.EveryRelease) PlayDown();
        var point = index >= 0 ? PointSnapArray[index] : null;
        if (point != null && Accepts(point)) Snap(point);
        else Miss();
    }

    /// <summary>The nearest point in reach is accepted only when it is free and the game's gates allow it; there is
    /// no fallback to another point.</summary>
    protected virtual bool Accepts(TPoint point) => point.IsFree && CanSnapTo(point);

    /// <summary>V12: the game's further conditions on a landing.</summary>
    protected virtual bool CanSnapTo(TPoint point) => true;

    protected virtual void Snap(TPoint point)
    {
        var v = Variation;
        if (v.Lock) isSnapped = true;
        if (v.ColliderOffAtSnap) DisableCollider();
        TakePoint(point);
        transform.position = point.transform.position;
        ApplyPose(point);
        if (_rb != null)
        {
            if (v.BodyAtSnap == SnapBodyAtSnap.Kinematic) SetKinematicRb();
            else if (v.BodyAtSnap == SnapBodyAtSnap.Static) _rb.bodyType = RigidbodyType2D.Static;
        }
        SortingOrder = v.Order switch
        {
            SnapOrderRule.Initial => initOrderNum,
            SnapOrderRule.InitialMinusFive => initOrderNum - 5,
            _ => v.FixedOrder,
        };
        OnSnapped(point);
        if (v.Shake is { } s)
            transform.DOShakePosition(s.Duration, s.Strength, s.Vibrato, s.Randomness, false, true, ShakeRandomnessMode.Full);
        if (v.DownSound == SnapDownSound.SnapOnly) PlayDown();
        if (Ins.IsWinGame()) OnWinTestPassed();
        if (v.Haptic == SnapHaptic.EverySnap) VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.SOFT);
        if (v.DownSound == SnapDownSound.SnapAfterWinTest) PlayDown();
    }

    /// <summary>Runs in a snap once the object lies on its point, before the shake and the win test.</summary>
    protected virtual void OnSnapped(TPoint point)
    {
    }

    /// <summary>The snap that completed the win test: "Win", every object exactly on its point, colliders off.</summary>
    protected virtual void OnWinTestPassed()
    {
        var v = Variation;
        Debug.Log("Win");
        if (v.FixPosAtWin) Ins.FixPos();
        if (v.DisableAllAtWin) Ins.DisableAllCollider();
        if (v.Haptic == SnapHaptic.WinOnly) VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.SOFT);
    }

    private void ApplyPose(TPoint point)
    {
        switch (Variation.Pose)
        {
            case SnapPose.Identity: transform.rotation = Quaternion.identity; break;
            case SnapPose.PointRotation: transform.rotation = point.transform.rotation; break;
        }
    }

    /// <summary>Body kinematic, velocity zero, rotation frozen.</summary>
    public void SetKinematicRb()
    {
        if (_rb == null) return;
        _rb.bodyType = RigidbodyType2D.Kinematic;
        _rb.velocity = Vector2.zero;
        _rb.freezeRotation = true;
    }

    /// <summary>The miss: the object stays where it was released and tilts 10 to 20 degrees either way.</summary>
    protected virtual void Miss()
    {
        var v = Variation;
        if (v.DownSound == SnapDownSound.MissOnly) PlayDown();
        float angle = DrawMissAngle();
        if (v.MissTiltsBody && _rb != null)
        {
            _rb.freezeRotation = false;
            _rb.DORotate(angle, v.MissSeconds);
        }
        else TiltTo(angle, v.MissSeconds);
        if (v.MissRestore)
        {
            SortingOrder = initOrderNum;
            SetZBaseOneOrderLayer(initOrderNum);
        }
        OnMissed();
    }

    /// <summary>Runs at the end of a miss.</summary>
    protected virtual void OnMissed()
    {
    }

    /// <summary>Whether the object counts for the win: on a point, and on a right one where the game has them.</summary>
    public virtual bool CountsForWin() => currentPointSnap != null && (!Variation.RightSpots || IsCorrectPoint());

    /// <summary>The win's fix: exactly on its point, upright (or at the point's rotation), a packed body static.</summary>
    public virtual void FixToPoint()
    {
        if (currentPointSnap == null) return;
        transform.position = currentPointSnap.transform.position;
        transform.rotation = Variation.Pose == SnapPose.PointRotation ? currentPointSnap.transform.rotation : Quaternion.identity;
        if (Variation.Packing && _rb != null) _rb.bodyType = RigidbodyType2D.Static;
    }

    /// <summary>V11: both objects of a collision watch each other.</summary>
    protected virtual void OnCollisionEnter2D(Collision2D collision)
    {
        if (Variation.Packing) StartCoroutine(KnockOutWatch(collision.gameObject));
    }

    /// <summary>The knock-out watch: a placed object that stands farther than the threshold (x and y) from where it
    /// stood at the collision, 0.7 s later, loses its point without moving.</summary>
    private IEnumerator KnockOutWatch(GameObject other)
    {
        var drag = other.GetComponent<TDrag>();
        if (drag == null) yield break;
        Vector3 from = drag.transform.position;
        yield return new WaitForSeconds(0.7f);
        if (drag == null) yield break;
        Vector3 now = drag.transform.position;
        float dx = now.x - from.x, dy = now.y - from.y;
        if (MathF.Sqrt(dx * dx + dy * dy) > Variation.KnockOutThreshold) drag.KnockOffPoint();
    }
}
