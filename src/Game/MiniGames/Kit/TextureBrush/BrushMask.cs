/// <summary>
/// A brush shape taken from a picture's alpha: the pixels whose alpha is above a threshold (0 by default, so any
/// alpha counts). Rows run from the bottom, as texture pixels do. Made once, stamped any number of times.
/// </summary>
public sealed class BrushMask
{
    readonly bool[] m_On;

    BrushMask(int width, int height, bool[] on)
    {
        this.width = width;
        this.height = height;
        m_On = on;
        for (int i = 0; i < on.Length; i++) if (on[i]) count++;
    }

    public int width { get; }
    public int height { get; }

    /// <summary>Pixels of the shape.</summary>
    public int count { get; }

    public bool Covers(int x, int y) => (uint)x < (uint)width && (uint)y < (uint)height && m_On[y * width + x];

    /// <summary>The whole texture's alpha.</summary>
    public static BrushMask FromTexture(Texture2D texture, byte alphaThreshold = 0)
    {
        ArgumentNullException.ThrowIfNull(texture);
        return FromPixels(texture.GetPixelData(), texture.width, new RectInt(0, 0, texture.width, texture.height), alphaThreshold);
    }

    /// <summary>The alpha of the sprite's rectangle of its texture.</summary>
    public static BrushMask FromSprite(Sprite sprite, byte alphaThreshold = 0)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        Rect r = sprite.rect;
        var area = new RectInt((int)r.x, (int)r.y, (int)r.width, (int)r.height);
        return FromPixels(sprite.texture.GetPixelData(), sprite.texture.width, area, alphaThreshold);
    }

    /// <summary>A filled disc <paramref name="diameter"/> pixels across.</summary>
    public static BrushMask Circle(int diameter)
    {
        if (diameter <= 0) throw new ArgumentOutOfRangeException(nameof(diameter));
        var on = new bool[diameter * diameter];
        float r = diameter / 2f;
        for (int y = 0; y < diameter; y++)
            for (int x = 0; x < diameter; x++)
            {
                float dx = x + 0.5f - r, dy = y + 0.5f - r;
                on[y * diameter + x] = dx * dx + dy * dy <= r * r;
            }
        return new BrushMask(diameter, diameter, on);
    }

    static BrushMask FromPixels(ReadOnlySpan<Color32> pixels, int stride, RectInt area, byte alphaThreshold)
    {
        var on = new bool[area.width * area.height];
        for (int y = 0; y < area.height; y++)
            for (int x = 0; x < area.width; x++)
                on[y * area.width + x] = pixels[(area.y + y) * stride + area.x + x].a > alphaThreshold;
        return new BrushMask(area.width, area.height, on);
    }
}
