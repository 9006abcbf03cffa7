using System.Runtime.CompilerServices;

/// <summary>
/// An editable copy of a sprite renderer's picture. Brush stamps (circle, square, mask shape) erase, fade or
/// paint pixels of the copy; the counts of visible and painted pixels follow each change (never a scan of the
/// picture), and the window receives only the changed rectangle, once a frame. Put it on the sprite's object
/// (or set <see cref="target"/>): it makes the copy when it wakes, or at the first use before that.
/// Coordinates are pixels of the copy: x right, y up, pixel (i, j) covers [i, i + 1) x [j, j + 1).
/// </summary>
public sealed class BrushSurface : MonoBehaviour
{
    /// <summary>The renderer whose sprite is copied and which shows the copy; its own when not set.</summary>
    public SpriteRenderer? target;

    /// <summary>The copy's pivot: its centre (as the painting games make it), or the source sprite's pivot.</summary>
    public bool centrePivot = true;

    /// <summary>Pixels per world unit of the copy's sprite; 0 keeps the source sprite's.</summary>
    public float pixelsPerUnit = 100f;

    public FilterMode filterMode = FilterMode.Bilinear;

    [NonSerialized] Texture2D? m_Texture;
    [NonSerialized] Sprite? m_Sprite, m_Source;
    [NonSerialized] RectInt m_SourceArea;
    // per pixel: 0 not yet painted, 1 painted, 2 transparent at the start (never counts)
    [NonSerialized] byte[]? m_Painted;
    [NonSerialized] int m_Visible, m_VisibleAtStart, m_PaintedCount;
    [NonSerialized] RectInt m_LastChanged;

    /// <summary>The editable copy (clamped, no mipmaps).</summary>
    public Texture2D texture => Ready().m_Texture!;

    /// <summary>The sprite over the whole copy that <see cref="target"/> shows.</summary>
    public Sprite sprite => Ready().m_Sprite!;

    /// <summary>The sprite the renderer had before the copy.</summary>
    public Sprite sourceSprite => Ready().m_Source!;

    public int width => texture.width;
    public int height => texture.height;
    public int totalPixels => width * height;

    /// <summary>Pixels whose alpha was exactly 0 in the picture copied.</summary>
    public int transparentAtStart => totalPixels - visibleAtStart;

    /// <summary>Pixels whose alpha was above 0 in the picture copied: the surface that erasing clears and painting covers.</summary>
    public int visibleAtStart { get { Ready(); return m_VisibleAtStart; } }

    /// <summary>Pixels whose alpha is above 0 now.</summary>
    public int visiblePixels { get { Ready(); return m_Visible; } }

    /// <summary>Pixels of the surface (visible at the start) painted at least once; each counts once.</summary>
    public int paintedPixels { get { Ready(); return m_PaintedCount; } }

    /// <summary>Visible now over visible at the start (0 when the picture had no visible pixel).</summary>
    public float visibleRatio => visibleAtStart == 0 ? 0f : visiblePixels / (float)visibleAtStart;

    /// <summary>Share of the surface erased away: 1 - <see cref="visibleRatio"/>.</summary>
    public float clearedRatio => visibleAtStart == 0 ? 1f : 1f - visibleRatio;

    /// <summary>Share of the surface painted: <see cref="paintedPixels"/> over <see cref="visibleAtStart"/>.</summary>
    public float paintedRatio => visibleAtStart == 0 ? 0f : paintedPixels / (float)visibleAtStart;

    /// <summary>The bounding rectangle of the pixels the last operation changed (empty when it changed none).</summary>
    public RectInt lastChanged => m_LastChanged;

    public bool isReady => m_Texture != null;

    void Awake() => Setup();

    void OnDestroy()
    {
        if (m_Texture == null) return;
        if (target != null && target.sprite == m_Sprite) target.sprite = m_Source;
        Destroy(m_Texture);
        Destroy(m_Sprite);
        m_Texture = null;
    }

    BrushSurface Ready()
    {
        if (m_Texture == null) Setup();
        return this;
    }

    /// <summary>Makes the copy of the target's sprite and shows it; does nothing when the copy exists.</summary>
    public void Setup()
    {
        if (m_Texture != null) return;
        if (target == null) target = GetComponent<SpriteRenderer>();
        if (target == null || target.sprite == null)
            throw new InvalidOperationException($"'{name}': a brush surface needs a sprite renderer with a sprite");
        m_Source = target.sprite;
        Rect r = m_Source.rect;
        m_SourceArea = new RectInt((int)r.x, (int)r.y, (int)r.width, (int)r.height);
        var tex = new Texture2D(m_SourceArea.width, m_SourceArea.height, TextureFormat.RGBA32, false)
        {
            name = m_Source.name + " (brush)",
            wrapMode = TextureWrapMode.Clamp,
            filterMode = filterMode,
        };
        m_Texture = tex;
        CopySource();
        float ppu = pixelsPerUnit > 0f ? pixelsPerUnit : m_Source.pixelsPerUnit;
        Vector2 pivot = centrePivot ? new Vector2(0.5f, 0.5f) : new Vector2(m_Source.pivot.x / r.width, m_Source.pivot.y / r.height);
        m_Sprite = Sprite.Create(tex, new Rect(0, 0, tex.width, tex.height), pivot, ppu);
        m_Sprite.name = tex.name;
        target.sprite = m_Sprite;
    }

    /// <summary>Puts the copied picture back: every pixel as it was, the counts as at the start, nothing painted.</summary>
    public void ResetPixels()
    {
        Ready();
        CopySource();
        if (m_Painted != null) Array.Clear(m_Painted);
        m_PaintedCount = 0;
    }

    void CopySource()
    {
        var dst = m_Texture!.GetPixelData();
        ReadOnlySpan<Color32> src = m_Source!.texture.GetPixelData();
        int w = m_SourceArea.width, stride = m_Source.texture.width, visible = 0;
        for (int y = 0; y < m_SourceArea.height; y++)
        {
            src.Slice((m_SourceArea.y + y) * stride + m_SourceArea.x, w).CopyTo(dst.Slice(y * w, w));
            for (int x = 0; x < w; x++) if (dst[y * w + x].a != 0) visible++;
        }
        m_Visible = m_VisibleAtStart = visible;
        m_LastChanged = m_Texture.bounds;
        m_Texture.MarkChanged(m_Texture.bounds);
        m_Texture.Apply();
    }

    // ---- world and pixels

    /// <summary>The pixel point of the copy under a world point, through the target's transform and sprite.</summary>
    public Vector2 WorldToPixel(Vector3 world)
    {
        Sprite s = sprite;
        Vector3 local = target!.transform.InverseTransformPoint(world);
        if (target.flipX) local.x = -local.x;
        if (target.flipY) local.y = -local.y;
        return new Vector2(local.x * s.pixelsPerUnit + s.pivot.x, local.y * s.pixelsPerUnit + s.pivot.y);
    }

    /// <summary>The world point of a pixel point of the copy (the inverse of <see cref="WorldToPixel"/>).</summary>
    public Vector3 PixelToWorld(Vector2 pixel)
    {
        Sprite s = sprite;
        var local = new Vector3((pixel.x - s.pivot.x) / s.pixelsPerUnit, (pixel.y - s.pivot.y) / s.pixelsPerUnit, 0f);
        if (target!.flipX) local.x = -local.x;
        if (target.flipY) local.y = -local.y;
        return target.transform.TransformPoint(local);
    }

    /// <summary>
    /// The pixel point under a world point when a box of <paramref name="boxSize"/> (local units of the target's
    /// transform) centred on its origin covers the whole copy: ((local + size / 2) / size) x (width, height).
    /// </summary>
    public Vector2 WorldToPixelInBox(Vector3 world, Vector2 boxSize)
    {
        Vector3 local = target == null ? transform.InverseTransformPoint(world) : target.transform.InverseTransformPoint(world);
        return new Vector2((local.x + boxSize.x / 2f) / boxSize.x * width, (local.y + boxSize.y / 2f) / boxSize.y * height);
    }

    // ---- operations; each returns the number of pixels it touched

    /// <summary>One stamp of <paramref name="tip"/> at <paramref name="centre"/> (pixels).</summary>
    public int Stamp(in BrushTip tip, Vector2 centre, in BrushOp op)
    {
        Begin();
        int n = StampCore(tip, centre, op);
        return End(n);
    }

    /// <summary>
    /// A stroke from <paramref name="from"/> to <paramref name="to"/> (pixels). A circle sweeps the segment and
    /// touches each pixel within its radius of it once; squares and masks are stamped at <paramref name="from"/> and
    /// then every <paramref name="spacing"/> pixels while the step stays within the segment (a point stroke is one
    /// stamp), so a pixel they cover twice is touched twice.
    /// </summary>
    public int Stroke(in BrushTip tip, Vector2 from, Vector2 to, in BrushOp op, float spacing = 1f)
    {
        Begin();
        int n = 0;
        float length = (to - from).magnitude;
        if (tip.shape == BrushTipShape.Circle) n = Capsule(from, to, tip.radius, op);
        else if (length <= 0f) n = StampCore(tip, from, op);
        else
        {
            float step = MathF.Max(1e-3f, spacing) / length;
            for (float t = 0f; t <= 1f; t += step) n += StampCore(tip, from + (to - from) * t, op);
        }
        return End(n);
    }

    /// <summary>Every pixel of <paramref name="area"/> (cut to the surface).</summary>
    public int Fill(RectInt area, in BrushOp op)
    {
        Begin();
        RectInt a = RectInt.Intersect(area, m_Texture!.bounds);
        var px = m_Texture.GetPixelData();
        int w = m_Texture.width, n = 0;
        for (int y = a.yMin; y < a.yMax; y++)
            for (int x = a.xMin; x < a.xMax; x++)
                if (Touch(px, y * w + x, op)) { n++; Grow(x, y); }
        return End(n);
    }

    int StampCore(in BrushTip tip, Vector2 centre, in BrushOp op)
    {
        var px = m_Texture!.GetPixelData();
        int w = m_Texture.width, n = 0;
        RectInt a = RectInt.Intersect(tip.Area(centre), m_Texture.bounds);
        switch (tip.shape)
        {
            case BrushTipShape.Square:
                for (int y = a.yMin; y < a.yMax; y++)
                    for (int x = a.xMin; x < a.xMax; x++)
                        if (Touch(px, y * w + x, op)) { n++; Grow(x, y); }
                break;
            case BrushTipShape.Mask:
            {
                BrushMask mask = tip.mask!;
                Vector2Int corner = tip.MaskCorner(centre);
                for (int y = a.yMin; y < a.yMax; y++)
                    for (int x = a.xMin; x < a.xMax; x++)
                        if (mask.Covers(x - corner.x, y - corner.y) && Touch(px, y * w + x, op)) { n++; Grow(x, y); }
                break;
            }
            default:
            {
                float r2 = tip.radius * tip.radius;
                for (int y = a.yMin; y < a.yMax; y++)
                {
                    float dy = y + 0.5f - centre.y;
                    for (int x = a.xMin; x < a.xMax; x++)
                    {
                        float dx = x + 0.5f - centre.x;
                        if (dx * dx + dy * dy <= r2 && Touch(px, y * w + x, op)) { n++; Grow(x, y); }
                    }
                }
                break;
            }
        }
        return n;
    }

    /// <summary>Pixels whose centres lie within <paramref name="radius"/> of the segment, each once.</summary>
    int Capsule(Vector2 a, Vector2 b, float radius, in BrushOp op)
    {
        var px = m_Texture!.GetPixelData();
        int w = m_Texture.width, n = 0;
        var box = RectInt.MinMaxRect((int)MathF.Floor(MathF.Min(a.x, b.x) - radius), (int)MathF.Floor(MathF.Min(a.y, b.y) - radius),
            (int)MathF.Ceiling(MathF.Max(a.x, b.x) + radius), (int)MathF.Ceiling(MathF.Max(a.y, b.y) + radius));
        box = RectInt.Intersect(box, m_Texture.bounds);
        Vector2 d = b - a;
        float len2 = d.sqrMagnitude, r2 = radius * radius;
        for (int y = box.yMin; y < box.yMax; y++)
            for (int x = box.xMin; x < box.xMax; x++)
            {
                float qx = x + 0.5f - a.x, qy = y + 0.5f - a.y;
                float t = len2 > 0f ? Math.Clamp((qx * d.x + qy * d.y) / len2, 0f, 1f) : 0f;
                float ex = qx - d.x * t, ey = qy - d.y * t;
                if (ex * ex + ey * ey <= r2 && Touch(px, y * w + x, op)) { n++; Grow(x, y); }
            }
        return n;
    }

    int m_MinX, m_MinY, m_MaxX, m_MaxY;

    void Begin()
    {
        Ready();
        m_MinX = m_MinY = int.MaxValue;
        m_MaxX = m_MaxY = int.MinValue;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Grow(int x, int y)
    {
        if (x < m_MinX) m_MinX = x;
        if (x > m_MaxX) m_MaxX = x;
        if (y < m_MinY) m_MinY = y;
        if (y > m_MaxY) m_MaxY = y;
    }

    int End(int touched)
    {
        if (m_MaxX < m_MinX) { m_LastChanged = default; return touched; }
        m_LastChanged = RectInt.MinMaxRect(m_MinX, m_MinY, m_MaxX + 1, m_MaxY + 1);
        m_Texture!.MarkChanged(m_LastChanged);
        m_Texture.Apply();
        return touched;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    bool Touch(Span<Color32> px, int i, in BrushOp op)
    {
        ref Color32 p = ref px[i];
        switch (op.mode)
        {
            case BrushMode.Erase:
                if (p.a == 0) return false;
                p = default;
                m_Visible--;
                return true;
            case BrushMode.FadeAlpha:
            {
                if (p.a == 0) return false;
                // as a colour written back: 8-bit alpha from the 0..1 value, rounded, never below 0
                float a = p.a / 255f - op.alphaStep;
                p.a = (byte)MathF.Round(Mathf.Clamp01(a) * 255f);
                if (p.a == 0) m_Visible--;
                return true;
            }
            default:
            {
                if (op.onlyVisible && p.a == 0) return false;
                bool was = p.a != 0;
                p = op.color;
                bool now = p.a != 0;
                if (was != now) m_Visible += now ? 1 : -1;
                MarkPainted(i);
                return true;
            }
        }
    }

    void MarkPainted(int i)
    {
        m_Painted ??= new byte[m_Texture!.width * m_Texture.height];
        if (m_Painted[i] != 0) return;
        int w = m_Texture!.width;
        int sx = m_SourceArea.x + i % w, sy = m_SourceArea.y + i / w;
        if (m_Source!.texture.GetPixelData()[sy * m_Source.texture.width + sx].a == 0) { m_Painted[i] = 2; return; }
        m_Painted[i] = 1;
        m_PaintedCount++;
    }
}
