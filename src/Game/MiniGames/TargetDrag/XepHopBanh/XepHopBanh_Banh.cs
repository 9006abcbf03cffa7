using Brevanollo.Engine.Tweening;

/// <summary>
/// A cake: thrown about the table when the scene starts, dragged by hand, and let go within 0.3 of its own
/// compartment (where the scene placed it) it snaps in for good; elsewhere it stays where it fell, at a new tilt.
/// </summary>
public class XepHopBanh_Banh : MonoBehaviour
{
    public const float Reach = 0.3f;
    public const int PlacedOrder = 3;

    public Vector3 offset;
    public Vector3 defaultScale;
    public Vector3 defaultPosition;
    public Vector3 randomPosition;
    public bool isOnRightPlace;

    private static XepHopBanh_Manager Manager => XepHopBanh_Manager.instance!;

    void Start()
    {
        defaultScale = transform.localScale;
        defaultPosition = transform.position;
        randomPosition = new Vector3(Random.Range(-1.5f, 1.5f), Random.Range(-2f, 4f), 0f);
        transform.DORotate(new Vector3(0f, 0f, Random.Range(-180f, 180f)), 0f);
        transform.DOMove(randomPosition, 0f);
    }

    public void SetLayer() => GetComponent<SpriteRenderer>().sortingOrder = PlacedOrder;

    public void DisableCollider() => Destroy(GetComponent<PolygonCollider2D>());

    void OnMouseDown()
    {
        if (isOnRightPlace) return;
        Manager.PlaySound(Manager.pick);
        offset = VorHandDrag.GrabOffset(transform);
        transform.DORotate(new Vector3(0f, 0f, Random.Range(-20f, 20f)), 0.5f);
        transform.DOScale(defaultScale * 1.2f, 0.5f);
    }

    void OnMouseDrag()
    {
        if (isOnRightPlace) return;
        VorHandDrag.Follow(transform, offset);
    }

    void OnMouseUp()
    {
        if (isOnRightPlace) return;
        Manager.PlaySound(Manager.down);
        if (Vector2.Distance(transform.position, defaultPosition) < Reach)
        {
            SetLayer();
            DisableCollider();
            Manager.CheckWinGD();
            transform.DOMove(defaultPosition, 0.5f);
            transform.DORotate(Vector3.zero, 0.5f);
            transform.DOScale(Vector3.one, 0.5f);
            isOnRightPlace = true;
            return;
        }
        transform.DORotate(new Vector3(0f, 0f, Random.Range(-40f, 40f)), 0.5f);
        transform.DOScale(defaultScale, 0.5f);
    }
}
