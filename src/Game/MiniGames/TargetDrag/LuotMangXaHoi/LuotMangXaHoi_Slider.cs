using Brevanollo.Engine.Tweening;

/// <summary>
/// The feed, a kit piece dragged up and down: while the finger is down the fingertip cursor follows it (its
/// collider a trigger), at release the cursor glides back to its corner. The feed stays between y -26 and 13.
/// </summary>
public class LuotMangXaHoi_Slider : VorTargetdraggable
{
    public const float MinY = -26f;
    public const float MaxY = 13f;

    public Transform? finger;
    public Vector3 defaultPositionFinger;
    public Vector3 newPosition2;
    public int count;

    void Start()
    {
        defaultPositionFinger = finger!.position;
    }

    public override void EventMouseDown()
    {
        base.EventMouseDown();
        Transform cursor = finger!;
        DOTween.Kill(cursor);
        cursor.DOMove(VorHandDrag.Cursor(), 0f);
        cursor.GetComponent<CircleCollider2D>().isTrigger = true;
    }

    public override void EventMouseDrag()
    {
        base.EventMouseDrag();
        finger!.position = VorHandDrag.Cursor();
        count++;
    }

    protected override void OnMouseUp()
    {
        base.OnMouseUp();
        count = 0;
        Transform cursor = finger!;
        DOTween.Kill(cursor);
        cursor.DOMove(defaultPositionFinger, 0.3f);
        cursor.GetComponent<CircleCollider2D>().isTrigger = false;
    }

    void Update()
    {
        Vector3 p = transform.position;
        float y = Mathf.Clamp(p.y, MinY, MaxY);
        if (y != p.y) transform.position = new Vector3(p.x, y, 0f);
    }
}
