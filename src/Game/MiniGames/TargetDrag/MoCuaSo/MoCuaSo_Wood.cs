using Brevanollo.Engine.Tweening;

/// <summary>
/// A board screwed over the window: once its screws are out and the board above it (<see cref="woodUp"/>) has
/// dropped, it drops too, through everything, with its gravity scale.
/// </summary>
public class MoCuaSo_Wood : MonoBehaviour
{
    public MoCuaSo_Wood? woodUp;
    public ThaoOcVit_Screw[] screws = Array.Empty<ThaoOcVit_Screw>();
    public Rigidbody2D? rb2D;
    public PolygonCollider2D? pc2D;
    public SpriteRenderer? spr;
    public Vector3 defaultScale;
    public bool release;
    public float gravity = 3f;

    void Start()
    {
        spr = GetComponent<SpriteRenderer>();
        pc2D = GetComponent<PolygonCollider2D>();
        defaultScale = transform.localScale;
        rb2D = GetComponent<Rigidbody2D>();
        rb2D.gravityScale = gravity;
    }

    void Update()
    {
        if (release) return;
        foreach (var screw in screws)
            if (!screw.isOut) return;
        if (woodUp != null && !woodUp.release) return;
        var manager = MoCuaSo_Manager.instance!;
        SoundManager.Instance.PlayContinue(manager.bar, 1f);
        release = true;
        rb2D!.isKinematic = false;
        pc2D!.isTrigger = true;
        transform.DOScale(defaultScale * 1.1f, 0.3f);
        spr!.sortingOrder = 22;
        manager.CheckStep(this);
    }
}
