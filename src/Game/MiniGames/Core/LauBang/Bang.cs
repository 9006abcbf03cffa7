/// <summary>
/// The dirty board: an editable copy of its dirt picture, erased a square around a world point at a time. When
/// fewer than <see cref="minPixelToCleared"/> opaque pixels are left it is clean and raises <see cref="EventCleard"/>
/// once. The copy is a <see cref="BrushSurface"/>, so only the erased square is written and sent to the window.
/// </summary>
public class Bang : MonoBehaviour
{
    public SpriteRenderer? spriteRenderer;
    public BoxCollider2D? boxCol;
    public int penSize = 5;
    public float minDisClear = 0.5f;
    public int totalPixelNotTrans;
    public int minPixelToCleared = 100;
    public Action? EventCleard;
    public Vector2 penBox;
    public Vector2 lastDrawPos;
    public Vector2Int texSize;
    public Texture2D? tex;
    public Sprite? newSpr;
    public int totalPixels;
    public int totalPixelTrans;
    public Vector2 mouseDown;
    public Vector2 mouseDownOnTexture;
    public bool isCleared;
    public AudioClip? lau;
    public AudioClip? pick;

    [NonSerialized] BrushSurface? m_Surface;

    /// <summary>The editable copy and its counts.</summary>
    public BrushSurface Surface => m_Surface ??= MakeSurface();

    void Awake()
    {
        penBox = new Vector2(penSize, penSize);
        var surface = Surface;
        tex = surface.texture;
        newSpr = surface.sprite;
        texSize = new Vector2Int(tex.width, tex.height);
        totalPixels = texSize.x * texSize.y;
        totalPixelTrans = surface.transparentAtStart;
        totalPixelNotTrans = totalPixels - totalPixelTrans;
    }

    BrushSurface MakeSurface()
    {
        var surface = gameObject.AddComponent<BrushSurface>();
        surface.target = spriteRenderer;
        surface.Setup();
        return surface;
    }

    /// <summary>Erases the square around a world point, when the point moved on the texture since the last erase.</summary>
    public void ClearAroundPos(float x, float y)
    {
        if (isCleared || boxCol == null) return;
        mouseDown = new Vector2(x, y);
        Bounds b = boxCol.bounds;
        Vector3 c = b.center, e = b.extents, min = c - e;
        float u = (x - min.x) / (c.x + e.x) * 0.5f * texSize.x;
        float v = (y - min.y) / (c.y + e.y) * 0.5f * texSize.y;
        mouseDownOnTexture = new Vector2(u, v);
        float du = u - lastDrawPos.x, dv = v - lastDrawPos.y;
        if (du * du + dv * dv < minDisClear * minDisClear) return;
        var low = new Vector2(Math.Clamp(u - penBox.x, 0f, texSize.x), Math.Clamp(v - penBox.y, 0f, texSize.y));
        var high = new Vector2(Math.Clamp(u + penBox.x, 0f, texSize.x), Math.Clamp(v + penBox.y, 0f, texSize.y));
        lastDrawPos = new Vector2(u, v);
        var square = RectInt.MinMaxRect((int)low.x, (int)low.y, (int)MathF.Ceiling(high.x), (int)MathF.Ceiling(high.y));
        if (square.width > 0 && square.height > 0) totalPixelNotTrans -= Surface.Fill(square, BrushOp.Erase);
        if (spriteRenderer != null) spriteRenderer.sprite = newSpr;
        if (totalPixelNotTrans < minPixelToCleared)
        {
            isCleared = true;
            EventCleard?.Invoke();
        }
    }
}
