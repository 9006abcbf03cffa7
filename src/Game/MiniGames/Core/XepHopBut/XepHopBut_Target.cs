using Brevanollo.Engine.Tweening;

/// <summary>
/// A pen of the pencil case: dragged high above the case it is drawn behind the others, below the case's line in
/// front of them; every release tests whether all pens lie near their slots. It records no depth or rotation of
/// its own: both are the scene's.
/// </summary>
public class XepHopBut_Target : ObjectDragable
{
    /// <summary>Above this world y a dragged pen goes behind the others.</summary>
    public const float HighLine = 29f;

    /// <summary>Below this world y (the case's line) a dragged pen comes in front.</summary>
    public const float CaseLine = 0f;

    protected override void Awake()
    {
    }

    protected override void OnMouseDown()
    {
        Vector3 pointer = Mouse.WorldPosition;
        offset = new Vector2(transform.position.x - pointer.x, transform.position.y - pointer.y);
        transform.DORotate(Vector3.zero, 0.3f);
    }

    protected override void OnMouseDrag()
    {
        base.OnMouseDrag();
        float y = transform.position.y;
        if (y > HighLine) transform.SetSiblingIndex(1);
        else if (y < CaseLine) transform.SetAsLastSibling();
    }

    /// <summary>Runs before the snap test, so the test sees the pen where it was let go.</summary>
    public override void EventMouseUp()
    {
        if (minigame != null) minigame.CheckWin();
    }

    public override bool CheckDone() => IsNearRightPos();
}
