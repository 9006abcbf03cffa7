using Brevanollo.Engine.Tweening;

/// <summary>
/// A plate: it grows a little while held and comes to the front; let go within 1.0 of the spot it is stacked there
/// for good if it is the next of the order, else it stays where it was let go; let go farther away it tilts.
/// </summary>
public class XepDia_Plate : MonoBehaviour
{
    /// <summary>The plate's resting scale.</summary>
    public const float RestScale = 0.5f;

    public Vector3 offset;
    public XepDia_PointSnap? PointSnap;
    public float minDistanceToSnap = 1f;
    public Camera? cam;
    public SpriteRenderer? spriteRenderer;
    public Collider2D? _collider;
    public int initOrderNum;

    private void Awake()
    {
        cam = Camera.main;
        spriteRenderer = GetComponent<SpriteRenderer>();
        _collider = GetComponent<Collider2D>();
        initOrderNum = GetOrderNumber();
    }

    public int GetOrderNumber() => spriteRenderer != null ? spriteRenderer.sortingOrder : 0;

    private Vector3 PointerWorld() => (cam != null ? cam : Camera.main).ScreenToWorldPoint(Input.mousePosition);

    private void OnMouseDown()
    {
        transform.eulerAngles = Vector3.zero;
        if (PointSnap != null && spriteRenderer != null)
        {
            int max = PointSnap.GetMaxOrder();
            if (spriteRenderer.sortingOrder != max) spriteRenderer.sortingOrder = max + 1;
        }
        transform.DOScale(0.52f, 0.3f);
        offset = transform.position - PointerWorld();
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.SOFT);
        XepDia_PlateManager.Ins!.PlayPick();
    }

    private void OnMouseDrag()
    {
        Vector3 p = PointerWorld();
        transform.position = new Vector3(p.x + offset.x, p.y + offset.y, GetOrderNumber() * -0.001f);
    }

    private void OnMouseUp()
    {
        var manager = XepDia_PlateManager.Ins!;
        Vector3 spot = PointSnap != null ? PointSnap.transform.position : transform.position;
        float dx = transform.position.x - spot.x, dy = transform.position.y - spot.y;
        if (PointSnap != null && MathF.Sqrt(dx * dx + dy * dy) < minDistanceToSnap)
        {
            if (PointSnap.CheckCanBePlace(this))
            {
                transform.position = spot;
                if (_collider != null) _collider.enabled = false;
                if (spriteRenderer != null) spriteRenderer.sortingOrder = initOrderNum;
                if (manager.IsWinGame()) Debug.Log("Is win game");
            }
            manager.PlayDown();
        }
        else transform.DORotate(new Vector3(0f, 0f, SnapSearch.MissAngle()), 0.2f).SetEase(Ease.OutQuad);
        transform.DOScale(RestScale, 0.3f);
    }
}
