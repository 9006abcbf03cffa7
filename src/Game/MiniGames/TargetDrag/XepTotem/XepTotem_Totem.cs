using Brevanollo.Engine.Tweening;

/// <summary>
/// A block of the totem: slid up and down its column only, passing through the other blocks while held; let go
/// it turns solid again, its box growing back from nothing in 0.1 s. It never sinks below the column's floor and
/// stands up again when knocked over more than 30 degrees.
/// </summary>
public class XepTotem_Totem : MonoBehaviour
{
    public const float Floor = -3f;
    public const float PlaceReach = 0.1f;
    public const float MaxTilt = 30f;

    public Vector3 offset;
    public BoxCollider2D? boxC2D;
    public Transform? place;
    public bool isOnRightPlace;
    public float distance;
    public float defaultSizeY;

    private static XepTotem_Manager Manager => XepTotem_Manager.instance!;

    void Start()
    {
        boxC2D = GetComponent<BoxCollider2D>();
        defaultSizeY = boxC2D.size.y;
    }

    void Update()
    {
        if (Mathf.Abs(Mathf.DeltaAngle(0f, transform.eulerAngles.z)) > MaxTilt) transform.DORotate(Vector3.zero, 0.3f);
        Vector3 p = transform.position;
        if (p.y < Floor) transform.position = new Vector3(p.x, Floor, p.z);
        distance = Vector2.Distance(transform.position, place!.position);
        isOnRightPlace = distance < PlaceReach;
    }

    public void SetTriggerCollider() => boxC2D!.isTrigger = true;

    public void DisableTriggerCollider() => VorBoxRegrow.Solid(boxC2D!, defaultSizeY);

    void OnMouseDown()
    {
        if (Manager.win) return;
        Manager.PlaySound(Manager.RandomOh());
        offset = VorHandDrag.GrabOffset(transform, VorDragAxis.Vertical, VorHandDrag.DragDepth);
        SetTriggerCollider();
    }

    void OnMouseDrag()
    {
        if (Manager.win) return;
        VorHandDrag.Follow(transform, offset, VorDragAxis.Vertical);
    }

    void OnMouseUp()
    {
        Manager.PlaySound(Manager.pop);
        DisableTriggerCollider();
    }
}
