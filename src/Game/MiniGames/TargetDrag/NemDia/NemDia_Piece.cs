using Brevanollo.Engine.Tweening;

/// <summary>
/// A glass piece: a marker that touches it breaks it loose (it shakes, swells and falls); it counts as dropped
/// then, or whenever it has moved more than 3 up or down.
/// </summary>
public class NemDia_Piece : MonoBehaviour
{
    public const float DropHeight = 3f;

    public SpriteRenderer? spr;
    public PolygonCollider2D? pc2D;
    public float defaultHigh;
    public Vector3 defaultScale;
    public bool dropped;

    void Start()
    {
        spr = GetComponent<SpriteRenderer>();
        defaultScale = transform.localScale;
        defaultHigh = transform.position.y;
        pc2D = GetComponent<PolygonCollider2D>();
    }

    void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<NemDia_Tam>() == null) return;
        SoundManager.Instance.PlayContinue(NemDia_Manager.instance!.glassBreak, 0.5f);
        pc2D!.isTrigger = true;
        transform.DOShakePosition(0.1f, 0.3f, 10, 90f, false, true);
        transform.DOScale(defaultScale * 1.2f, 0.1f);
        spr!.sortingOrder = 6;
        if (GetComponent<Rigidbody2D>() == null) gameObject.AddComponent<Rigidbody2D>().gravityScale = 2f;
        dropped = true;
    }

    void Update()
    {
        if (Mathf.Abs(transform.position.y - defaultHigh) <= DropHeight) return;
        pc2D!.isTrigger = true;
        dropped = true;
    }
}
