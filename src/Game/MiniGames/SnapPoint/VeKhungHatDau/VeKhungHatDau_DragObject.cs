using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>
/// A piece of the frame: moved through its body without a clamp; pressed, its body turns upright in 0.5 s and then
/// keeps still; let go near a free place it locks there at whatever angle it had reached. A missed piece's body
/// tilts and then spins freely under physics until it is pressed again.
/// </summary>
public class VeKhungHatDau_DragObject : SnapDragObject<VeKhungHatDau_DragObject, VeKhungHatDau_PointSnap, VeKhungHatDau_Manager>
{
    private static readonly SnapVariation s_v = SnapVariation.GiftBox with
    {
        Motion = SnapMotion.Body,
        Clamp = false,
        ColliderOffWhileHeld = false,
        Pose = SnapPose.Unchanged,
        Order = SnapOrderRule.Initial,
        Shake = null,
        Haptic = SnapHaptic.None,
        MissRestore = false,
        MissTiltsBody = true,
        Start = SnapStart.None,
        FixPosAtWin = false,
        DisableAllAtWin = false,
    };

    /// <summary>The sprite's sorting order, taken on the piece's first frame.</summary>
    public int initOrder;

    protected override SnapVariation Variation => s_v;

    public SpriteRenderer? _spriteRenderer => spriteRenderer;

    public Rigidbody2D? Rb => _rb;

    /// <summary>The first frame takes the order only: no edges (the drag is unclamped), no tilt, no z change.</summary>
    protected override IEnumerator Start()
    {
        initOrder = initOrderNum = SortingOrder;
        yield break;
    }

    /// <summary>The press: the body freed and turned upright, order 100, off its place, the grab offset.</summary>
    public override void StartMouse()
    {
        if (isSnapped) return;
        PressBodyUpright();
    }

    /// <summary>Runs while dragged.</summary>
    public void DraggingUseRb() => FollowPointer();

    protected override void OnMouseDrag() => DraggingUseRb();

    public override void EndMouse()
    {
        if (isSnapped) return;
        if (_rb != null) _rb.DOKill();
        base.EndMouse();
    }

    /// <summary>Collider off and velocity zero; the body stays dynamic.</summary>
    public void SetStaticRb()
    {
        DisableCollider();
        if (_rb != null) _rb.velocity = Vector2.zero;
    }

    protected override void OnSnapped(VeKhungHatDau_PointSnap point) => SetStaticRb();

    protected override void OnWinTestPassed()
    {
        Debug.Log("Win Face 1");
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.SOFT);
    }

    protected override void OnMissed() => SortingOrder = initOrder;

    /// <summary>True when the piece sits on any place of its list.</summary>
    public override bool IsCorrectPoint() => currentPointSnap != null;

    /// <summary>The hint: upright in 0.5 s and to <c>correctPos</c> in 1 s, then the release steps.</summary>
    public override void HintDragObject()
    {
        transform.DORotate(Vector3.zero, 0.5f);
        transform.DOMove(correctPos, 1f).OnComplete(EndMouse);
    }

    /// <summary>To the position and Euler angles of the first place of the list.</summary>
    public override void MoveCorrectPosRotate() => MoveToCorrectPos();

    /// <summary>Puts an unlocked piece at the pointer plus the grab offset.</summary>
    public void Dragging_2()
    {
        if (isSnapped) return;
        transform.position = PointerWorld() + offset;
    }
}
