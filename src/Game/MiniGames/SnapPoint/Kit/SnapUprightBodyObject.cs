using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>
/// A pattern drag object moved through its body that turns upright while held: the first frame takes the sorting
/// order only; the press frees the body and turns it upright (<see cref="OnFreed"/> is what a game adds); the drag
/// moves the body; the release kills the body's tweens first; a miss gives the order back. The bean-picture frame
/// and the pebbles derive from it.
/// </summary>
public abstract class SnapUprightBodyObject<TDrag, TPoint, TManager> : SnapDragObject<TDrag, TPoint, TManager>
    where TDrag : SnapUprightBodyObject<TDrag, TPoint, TManager>
    where TPoint : SnapPoint
    where TManager : SnapDragManager<TDrag, TPoint, TManager>
{
    /// <summary>The sprite's sorting order, taken on the first frame.</summary>
    public int initOrder;

    public SpriteRenderer? _spriteRenderer => spriteRenderer;

    public Rigidbody2D? Rb => _rb;

    /// <summary>The first frame takes the order only: no edges, no tilt, no z change.</summary>
    protected override IEnumerator Start()
    {
        initOrder = initOrderNum = SortingOrder;
        yield break;
    }

    public override void StartMouse()
    {
        if (isSnapped) return;
        PressBodyUpright(OnFreed);
    }

    /// <summary>Runs in the press once the body is freed, before the order and the point.</summary>
    protected virtual void OnFreed()
    {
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

    protected override void OnMissed() => SortingOrder = initOrder;

    /// <summary>To the position and Euler angles of the first point of the list.</summary>
    public override void MoveCorrectPosRotate() => MoveToCorrectPos();

    /// <summary>Puts an unlocked object at the pointer plus the grab offset.</summary>
    public void Dragging_2()
    {
        if (isSnapped) return;
        transform.position = PointerWorld() + offset;
    }
}
