using Brevanollo.Engine.Tweening;

/// <summary>
/// A part of the alarm clock: pressed, its body turns dynamic and it is dragged with its collider on; let go within
/// 0.6 of a free place it locks there, an ordered part only when its tag is the next of the manager's order. The
/// part that completes the clock wins: at once, or, when it is an ordered part, after it has risen for 3 s.
/// </summary>
public class LapDongHo_DragObject : SnapDragObject<LapDongHo_DragObject, LapDongHo_PointSnap, LapDongHo_Manager>
{
    /// <summary>The world y an ordered part that completes the clock rises to.</summary>
    public const float RiseY = 2.12f;

    private static readonly SnapVariation s_v = SnapVariation.GiftBox with
    {
        ColliderOffWhileHeld = false,
        ColliderOffAtSnap = false,
        Order = SnapOrderRule.Initial,
        Start = SnapStart.None,
        BodyAtSnap = SnapBodyAtSnap.Kinematic,
    };

    /// <summary>The part belongs to the fixed order.</summary>
    public bool isOrderObject;

    public LapDongHo_DragObject() => minDistanceToSnap = 0.6f;

    protected override SnapVariation Variation => s_v;

    /// <summary>The press frees the body: velocity zero, rotation frozen, dynamic.</summary>
    protected override void OnPressed()
    {
        if (_rb == null) return;
        _rb.velocity = Vector2.zero;
        _rb.freezeRotation = true;
        _rb.bodyType = RigidbodyType2D.Dynamic;
    }

    /// <summary>An ordered part only in its turn: its tag is the tag of the first part of the order.</summary>
    protected override bool CanSnapTo(LapDongHo_PointSnap point)
    {
        if (!isOrderObject) return true;
        var first = Ins.GetFirstDragObjectCorrect();
        return first != null && first.CompareTag(gameObject.tag);
    }

    protected override void OnSnapped(LapDongHo_PointSnap point)
    {
        if (isOrderObject) Ins.RemoveLastDragObjectCorrect();
    }

    /// <summary>Body kinematic, velocity zero, rotation frozen.</summary>
    public void SetStaticRb() => SetKinematicRb();

    protected override void OnWinTestPassed()
    {
        if (isOrderObject)
        {
            SortingOrder = -1;
            transform.DOMoveY(RiseY, 3f).OnComplete(Ins.CallWinGame);
            Ins.FixPos();
            Ins.DisableAllCollider();
            return;
        }
        Debug.Log("Win");
        Ins.FixPos();
        Ins.DisableAllCollider();
        Ins.CallWinGame();
    }
}
