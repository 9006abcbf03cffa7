using Brevanollo.Engine.Tweening;

/// <summary>
/// A candy: a physics body dragged by its body's position move; let go, it falls and rolls. Its release steps of
/// the pattern are carried but no handler of the game calls them.
/// </summary>
public class XepKeoVaoHop_DragObject : SnapDragObject<XepKeoVaoHop_DragObject, XepKeoVaoHop_PointSnap, XepKeoVaoHop_Manager>
{
    private static readonly SnapVariation s_v = SnapVariation.GiftBox with
    {
        UprightSeconds = 0.5f,
        KillTweensOnTouch = true,
        MissSeconds = 0.5f,
        Pose = SnapPose.PointRotation,
        Start = SnapStart.None,
        StartTilt = false,
        StartZFromOrder = false,
        StartWait = 0f,
    };

    /// <summary>The candy lies inside the box's trigger.</summary>
    public bool IsInBox;

    public bool IsGreenCandy;

    protected override SnapVariation Variation => s_v;

    public Rigidbody2D? Rb => _rb;

    protected override void OnMouseDown()
    {
        if (Ins.ISWINFace1) return;
        SoundManager.Instance.PlayContinue(Ins.clipPick, 1f);
        offset = transform.position - PointerWorld();
    }

    protected override void OnMouseDrag()
    {
        if (Ins.ISWINFace1 || _rb == null) return;
        Vector3 p = PointerWorld();
        _rb.MovePosition(new Vector2(p.x + offset.x, p.y + offset.y));
    }

    /// <summary>No release step: a candy let go falls and rolls.</summary>
    protected override void OnMouseUp()
    {
    }

    /// <summary>Mass 5 and a circle of radius 0.57.</summary>
    public void SetWeight()
    {
        if (_rb != null) _rb.mass = 5f;
        if (_collider is CircleCollider2D circle) circle.radius = 0.57f;
    }

    /// <summary>The collider becomes a trigger: the candy falls through everything.</summary>
    public void SetTrigger()
    {
        if (_collider != null) _collider.isTrigger = true;
    }

    /// <summary>The body turns to 0 in 0.5 s.</summary>
    public void DontRotate()
    {
        if (_rb != null) _rb.DORotate(0f, 0.5f);
    }
}
