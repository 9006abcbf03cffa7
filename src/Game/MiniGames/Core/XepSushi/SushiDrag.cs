using Brevanollo.Engine.Tweening;

/// <summary>
/// A piece of sushi riding the conveyor from right to left (it wraps round at the belt's left end); grabbed, it
/// stops riding and grows a little; released near its place in the box it slides in.
/// </summary>
public class SushiDrag : ObjectDragable
{
    public float scrollSpeed;
    public Transform? clampRight;
    public Transform? clampLeft;
    public XepSushi? level;
    public bool canScrolling = true;

    /// <summary>Editor hook: only the scene's manager (the base's body and manager stay unset).</summary>
    protected override void OnValidate()
    {
        level = FindFirstObjectByType<XepSushi>();
    }

    private void Update()
    {
        if (!canScrolling) return;
        Vector3 p = transform.position;
        transform.position = new Vector3(p.x - scrollSpeed * Time.deltaTime, p.y, 0f);
        if (clampLeft != null && clampRight != null && transform.position.x < clampLeft.position.x)
            transform.position = clampRight.position;
    }

    public override void EventMouseDown()
    {
        IsDone = false;
        canScrolling = false;
        transform.DOScale(1.1f, 0.3f);
    }

    public override void EventRightPos() => transform.DOScale(1f, 0.5f);

    public override void EventSnaped()
    {
        IsDone = true;
        if (level != null) level.CheckWin();
    }

    public override void OnHint()
    {
        canScrolling = false;
        transform.DOScale(1f, 0.3f);
        DoSnap();
    }
}
