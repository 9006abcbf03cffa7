using Brevanollo.Engine.Tweening;

/// <summary>A bar screwed over a picture: once its screws are out and the bar above it has dropped, it drops.</summary>
public class ThaoOcChinhTranh_Bar : MonoBehaviour
{
    public ThaoOcChinhTranh_Tranh? tranh;
    public ThaoOcVit_Screw[] screws = Array.Empty<ThaoOcVit_Screw>();
    public ThaoOcChinhTranh_Bar? up;
    public Rigidbody2D? rb2D;
    public PolygonCollider2D? pc2D;
    public SpriteRenderer? spr;
    public Vector3 defaultScale;
    public bool release;
    public float gravity = 3f;

    void Start()
    {
        spr = GetComponent<SpriteRenderer>();
        defaultScale = transform.localScale;
        pc2D = GetComponent<PolygonCollider2D>();
        rb2D = GetComponent<Rigidbody2D>();
        rb2D.gravityScale = gravity;
    }

    void Update()
    {
        if (release) return;
        foreach (var s in screws)
            if (!s.isOut) return;
        if (up != null && !up.release) return;
        SoundManager.Instance.PlayContinue(ThaoOcChinhTranh_Manager.instance!.wood, 1f);
        tranh!.CheckBar(this);
        release = true;
        rb2D!.isKinematic = false;
        pc2D!.isTrigger = true;
        transform.DOScale(defaultScale * 1.2f, 0.3f);
        spr!.sortingOrder = 22;
    }
}
