/// <summary>
/// A stain: the first jet that enters it is remembered for good; from then on every collider in contact takes
/// one count a physics step and a step of alpha, and with five or fewer counts left the stain vanishes.
/// </summary>
public class XitNuocRuaPhongTamBan_Stain : SprayDrain<XitNuocRuaPhong_Water>
{
    /// <summary>The stain vanishes once fewer counts than this are left.</summary>
    public const int VanishBelow = 6;

    public bool IsRemove;
    public int initAmountToRemove;
    public int amountToRemove;
    public SpriteRenderer? spriteRenderer;
    public XitNuocRuaPhong_Water? currentWater;

    /// <summary>The alpha taken off per count.</summary>
    public float ReductAmount => 1f / initAmountToRemove;

    protected override XitNuocRuaPhong_Water? Sprayer { get => currentWater; set => currentWater = value; }
    protected override bool IsDone => IsRemove;
    protected override bool RememberFirstOnly => true;
    protected override bool SearchParents => false;

    void Awake()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
    }

    void Start()
    {
        amountToRemove = initAmountToRemove;
    }

    protected override void Drain()
    {
        amountToRemove--;
        if (spriteRenderer != null)
        {
            Color c = spriteRenderer.color;
            c.a = Math.Max(c.a - ReductAmount, 0f);
            spriteRenderer.color = c;
        }
        if (amountToRemove >= VanishBelow) return;
        var collider = GetComponent<Collider2D>();
        if (collider != null) collider.enabled = false;
        if (spriteRenderer != null) spriteRenderer.color = new Color(0f, 0f, 0f, 0f);
        IsRemove = true;
    }
}
