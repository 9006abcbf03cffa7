using Brevanollo.Engine.Tweening;

/// <summary>
/// A board held by screws (and by the board above it, <see cref="Above"/>): once every screw is out and the board
/// above has dropped, it drops once, through everything, with its gravity scale, grown a little and drawn in front.
/// The games say what the board above is, how much it grows and what the drop tells their manager.
/// </summary>
public abstract class VorScrewedBoard : MonoBehaviour
{
    public ThaoOcVit_Screw[] screws = Array.Empty<ThaoOcVit_Screw>();
    public Rigidbody2D? rb2D;
    public PolygonCollider2D? pc2D;
    public SpriteRenderer? spr;
    public Vector3 defaultScale;
    public bool release;
    public float gravity = 3f;

    /// <summary>The board that must drop first, or null.</summary>
    protected abstract VorScrewedBoard? Above { get; }

    /// <summary>How much the board grows as it drops.</summary>
    protected abstract float DropScale { get; }

    /// <summary>The game's step once the board drops: its sound and its manager's check.</summary>
    protected abstract void OnDrop();

    protected virtual void Start()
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
        if (Above is { release: false }) return;
        release = true;
        rb2D!.isKinematic = false;
        pc2D!.isTrigger = true;
        transform.DOScale(defaultScale * DropScale, 0.3f);
        spr!.sortingOrder = 22;
        OnDrop();
    }
}
