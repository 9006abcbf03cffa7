/// <summary>
/// A layer that a tool rubs away through its mask, and the game it belongs to: an editable copy of its sprite
/// (the shared texture brush) that keeps the count of visible pixels as the tool's mask stamps on it, each pixel
/// counted once. A tool's world point maps into the layer's box collider (<see cref="colliderSize"/>); the
/// layer is gone below <see cref="minPixelToWin"/> visible pixels. Games set the layer up on creation and call
/// <see cref="Rub"/> with their own operation.
/// </summary>
public abstract class VorErasableLayer : BaseMinigame
{
    public SpriteRenderer? spr;
    public BoxCollider2D? bc2D;
    public Vector2 colliderSize;
    public int penSize = 20;
    public int pixelVisibleLeft;
    public int minPixelToWin = 100;
    public int totalPixels;
    public int pixelInvisable;
    public Texture2D? texture2D;
    public Sprite? sprite;
    public Vector2 penBox;
    public Vector2Int textureSize;
    public bool win;

    [NonSerialized] BrushSurface? m_Surface;
    [NonSerialized] Texture2D? m_MaskTexture;
    [NonSerialized] BrushMask? m_Mask;

    /// <summary>The creation step: own renderer and box, the writable copy shown, the counts.</summary>
    protected virtual void Awake()
    {
        spr = GetComponent<SpriteRenderer>();
        bc2D = GetComponent<BoxCollider2D>();
        colliderSize = bc2D.size;
        penBox = new Vector2(penSize, penSize);
        textureSize = new Vector2Int((int)spr.sprite!.rect.width, (int)spr.sprite.rect.height);
        m_Surface = GetComponent<BrushSurface>() ?? gameObject.AddComponent<BrushSurface>();
        m_Surface.Setup();
        texture2D = m_Surface.texture;
        sprite = m_Surface.sprite;
        totalPixels = m_Surface.totalPixels;
        pixelInvisable = m_Surface.transparentAtStart;
        pixelVisibleLeft = totalPixels - pixelInvisable;
    }

    /// <summary>
    /// Stamps <paramref name="op"/> through <paramref name="mask"/> (its pixels of any alpha) at the world point
    /// (x, y), updates <see cref="pixelVisibleLeft"/> and shows the copy; the pixels it changed.
    /// </summary>
    protected int Rub(float x, float y, Texture2D mask, in BrushOp op)
    {
        Vector2 box = m_Surface!.WorldToPixelInBox(new Vector3(x, y, 0f), colliderSize);
        int changed = m_Surface.Stamp(BrushTip.Mask(MaskOf(mask)), box, op);
        pixelVisibleLeft = m_Surface.visiblePixels;
        spr!.sprite = sprite;
        return changed;
    }

    /// <summary>Whether fewer than <see cref="minPixelToWin"/> visible pixels are left.</summary>
    protected bool Cleared => pixelVisibleLeft < minPixelToWin;

    /// <summary>
    /// The layer leaves the picture and the touch: its renderers and colliders are switched off while its object
    /// stays active, so the win and the routines that run on it go on to their end.
    /// </summary>
    protected void Hide()
    {
        foreach (var r in GetComponentsInChildren<Renderer>()) r.enabled = false;
        foreach (var c in GetComponentsInChildren<Collider2D>()) c.enabled = false;
    }

    private BrushMask MaskOf(Texture2D mask)
    {
        if (m_Mask == null || !ReferenceEquals(m_MaskTexture, mask))
        {
            m_Mask = BrushMask.FromTexture(mask);
            m_MaskTexture = mask;
        }
        return m_Mask;
    }
}
