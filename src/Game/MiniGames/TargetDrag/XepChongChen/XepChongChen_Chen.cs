using Brevanollo.Engine.Tweening;

/// <summary>
/// A bowl. First step: slid sideways only, held between x -0.5 and 0.5; let go within 0.3 of its column it
/// glides to the centre line. Second step: lifted up and down only, passing through the other bowls while
/// held; let go it turns solid again, its box growing back from nothing in 0.1 s, and settles under physics.
/// </summary>
public class XepChongChen_Chen : MonoBehaviour
{
    public const float SlideLimit = 0.5f;
    public const float ColumnReach = 0.3f;
    public const float PlaceReach = 0.1f;
    public const float Floor = -3f;

    public Vector3 offset;
    public float defaultX;
    public float distance;
    public float defaultSizeY;
    public bool isRight;
    public bool isOnRightPlace;
    public Transform? place;
    public BoxCollider2D? bC2D;

    private static XepChongChen_Manager Manager => XepChongChen_Manager.instance!;

    private static VorDragAxis Axis => Manager.step2 ? VorDragAxis.Vertical : VorDragAxis.Horizontal;

    void Start()
    {
        defaultX = transform.position.x;
        bC2D = GetComponent<BoxCollider2D>();
        defaultSizeY = bC2D.size.y;
        Vector3 p = transform.position;
        transform.position = new Vector3(Random.Range(-SlideLimit, SlideLimit), p.y, p.z);
    }

    void Update()
    {
        Vector3 p = transform.position;
        if (!Manager.step2)
        {
            if (p.x > SlideLimit || p.x < -SlideLimit) transform.position = new Vector3(Mathf.Clamp(p.x, -SlideLimit, SlideLimit), p.y, p.z);
            return;
        }
        distance = Vector2.Distance(p, place!.position);
        isOnRightPlace = distance < PlaceReach;
        if (p.y < Floor) transform.position = new Vector3(p.x, Floor, p.z);
    }

    void OnMouseDown()
    {
        if (Manager.win) return;
        SoundManager.Instance.PlayContinue(Manager.step2 ? Manager.drag : Manager.drag2, 1f);
        offset = VorHandDrag.GrabOffset(transform, Axis, VorHandDrag.DragDepth);
        if (Manager.step2) bC2D!.isTrigger = true;
    }

    void OnMouseDrag()
    {
        if (Manager.win) return;
        VorHandDrag.Follow(transform, offset, Axis);
    }

    void OnMouseUp()
    {
        if (Manager.win) return;
        if (!Manager.step2)
        {
            SoundManager.Instance.Stop();
            distance = Mathf.Abs(transform.position.x - defaultX);
            if (distance < ColumnReach)
            {
                transform.DOMoveX(0f, 1f);
                isRight = true;
                Manager.ChecStep1();
            }
            else
            {
                isRight = false;
            }
            return;
        }
        SoundManager.Instance.PlayContinue(Manager.collide, 1f);
        VorBoxRegrow.Solid(bC2D!, defaultSizeY);
    }
}
