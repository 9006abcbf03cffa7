namespace Brevanollo.Engine;

public enum TextureWrapMode { Repeat, Clamp, Mirror, MirrorOnce }
public enum FilterMode { Point, Bilinear, Trilinear }
public enum TextureFormat { RGBA32, ARGB32, RGB24, Alpha8 }

/// <summary>Base of textures: size, wrap and filter modes, and a counter of uploads the GPU side follows.</summary>
public abstract class Texture : Object
{
    public virtual int width { get; protected set; }
    public virtual int height { get; protected set; }
    public TextureWrapMode wrapMode { get; set; } = TextureWrapMode.Clamp;
    public FilterMode filterMode { get; set; } = FilterMode.Bilinear;

    /// <summary>Raised by every Apply that changed pixels; a renderer re-uploads when it differs from its copy.</summary>
    public int updateCount { get; protected set; }
}

/// <summary>
/// A texture whose pixels live on the CPU (rows from the bottom, as the engine's pixel coordinates are).
/// Set/Get work on the CPU copy and remember the rectangle they changed; Apply marks it for upload. The output
/// sends only the changed rectangle of a texture it already holds, once per frame it is drawn, however many
/// Apply calls came in between.
/// </summary>
public class Texture2D : Texture
{
    Color32[] m_Pixels;
    bool m_Dirty;
    // changed since the last Apply, and applied but not yet taken by the output
    RectInt m_Edit, m_Pending;
    int m_PendingSince = -1;

    public Texture2D(int width, int height) : this(width, height, TextureFormat.RGBA32, false) { }

    public Texture2D(int width, int height, TextureFormat textureFormat, bool mipChain)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "texture size must be positive");
        this.width = width;
        this.height = height;
        format = textureFormat;
        m_Pixels = new Color32[width * height];
        name = "";
        m_Dirty = true;
        m_Edit = new RectInt(0, 0, width, height);
        _ = mipChain;
    }

    public TextureFormat format { get; }
    public bool isReadable => true;

    /// <summary>A texture made from a straight-alpha RGBA picture whose rows run from the top.</summary>
    public static Texture2D FromRaster(RasterImage image, string name = "")
    {
        var t = new Texture2D(image.Width, image.Height) { name = name };
        byte[] src = image.Rgba;
        for (int y = 0; y < image.Height; y++)
        {
            int srcRow = (image.Height - 1 - y) * image.Width * 4;
            int dst = y * image.Width;
            for (int x = 0; x < image.Width; x++)
            {
                int i = srcRow + x * 4;
                t.m_Pixels[dst + x] = new Color32(src[i], src[i + 1], src[i + 2], src[i + 3]);
            }
        }
        t.Apply();
        return t;
    }

    static Texture2D? s_White;
    public static Texture2D whiteTexture
    {
        get
        {
            if (s_White is null)
            {
                s_White = new Texture2D(4, 4) { name = "white" };
                Array.Fill(s_White.m_Pixels, new Color32(255, 255, 255, 255));
                s_White.Apply();
            }
            return s_White;
        }
    }

    /// <summary>The CPU pixels, for renderers; do not keep the array.</summary>
    internal Color32[] RawPixels => m_Pixels;

    /// <summary>The whole texture as a rectangle.</summary>
    public RectInt bounds => new(0, 0, width, height);

    /// <summary>
    /// The live CPU pixels, rows from the bottom (pixel (x, y) at y * width + x). Writing here changes the texture
    /// without a copy; tell it what changed with <see cref="MarkChanged"/>, then <see cref="Apply()"/>.
    /// </summary>
    public Span<Color32> GetPixelData() => m_Pixels;

    /// <summary>Records that the pixels of <paramref name="region"/> were written through <see cref="GetPixelData"/>.</summary>
    public void MarkChanged(RectInt region)
    {
        region = RectInt.Intersect(region, bounds);
        if (region.isEmpty) return;
        m_Edit = RectInt.Union(m_Edit, region);
        m_Dirty = true;
    }

    void Changed(int x, int y, int w, int h)
    {
        m_Edit = RectInt.Union(m_Edit, new RectInt(x, y, w, h));
        m_Dirty = true;
    }

    /// <summary>The version the output last took (-1 before it first did).</summary>
    internal int UploadedVersion => m_PendingSince;

    /// <summary>Applied changes the output has not taken yet (empty when it holds the latest pixels).</summary>
    public RectInt pendingUpload => m_Pending;

    /// <summary>
    /// For the output: the rectangle to send to a copy made at <paramref name="copyVersion"/>; false when the whole
    /// texture must go (the copy is of another version than the one the pending rectangle starts from). Clears it.
    /// </summary>
    internal bool TakePendingUpload(int copyVersion, out RectInt region)
    {
        region = m_Pending;
        bool partial = copyVersion >= 0 && copyVersion == m_PendingSince && !m_Pending.isEmpty;
        m_Pending = default;
        m_PendingSince = updateCount;
        return partial;
    }

    int Wrap(int v, int size)
    {
        switch (wrapMode)
        {
            case TextureWrapMode.Repeat: v %= size; return v < 0 ? v + size : v;
            case TextureWrapMode.Mirror:
            {
                int period = size * 2;
                v %= period; if (v < 0) v += period;
                return v < size ? v : period - 1 - v;
            }
            default: return v < 0 ? 0 : v >= size ? size - 1 : v;
        }
    }

    public Color GetPixel(int x, int y) => m_Pixels[Wrap(y, height) * width + Wrap(x, width)];

    public Color GetPixelBilinear(float u, float v)
    {
        float fx = u * width - 0.5f, fy = v * height - 0.5f;
        int x0 = (int)MathF.Floor(fx), y0 = (int)MathF.Floor(fy);
        float tx = fx - x0, ty = fy - y0;
        Color a = Color.LerpUnclamped(GetPixel(x0, y0), GetPixel(x0 + 1, y0), tx);
        Color b = Color.LerpUnclamped(GetPixel(x0, y0 + 1), GetPixel(x0 + 1, y0 + 1), tx);
        return Color.LerpUnclamped(a, b, ty);
    }

    public Color[] GetPixels() => GetPixels(0, 0, width, height);

    public Color[] GetPixels(int x, int y, int blockWidth, int blockHeight)
    {
        CheckBlock(x, y, blockWidth, blockHeight);
        var result = new Color[blockWidth * blockHeight];
        for (int j = 0; j < blockHeight; j++)
            for (int i = 0; i < blockWidth; i++)
                result[j * blockWidth + i] = m_Pixels[(y + j) * width + x + i];
        return result;
    }

    public Color32[] GetPixels32() => (Color32[])m_Pixels.Clone();

    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height) return;
        m_Pixels[y * width + x] = color;
        Changed(x, y, 1, 1);
    }

    public void SetPixels(Color[] colors) => SetPixels(0, 0, width, height, colors);

    public void SetPixels(int x, int y, int blockWidth, int blockHeight, Color[] colors)
    {
        CheckBlock(x, y, blockWidth, blockHeight);
        if (colors.Length < blockWidth * blockHeight) throw new ArgumentException("too few colours for the block", nameof(colors));
        for (int j = 0; j < blockHeight; j++)
            for (int i = 0; i < blockWidth; i++)
                m_Pixels[(y + j) * width + x + i] = colors[j * blockWidth + i];
        if (blockWidth > 0 && blockHeight > 0) Changed(x, y, blockWidth, blockHeight);
    }

    public void SetPixels32(Color32[] colors)
    {
        if (colors.Length < m_Pixels.Length) throw new ArgumentException("too few colours for the texture", nameof(colors));
        Array.Copy(colors, m_Pixels, m_Pixels.Length);
        Changed(0, 0, width, height);
    }

    /// <summary>Writes a block of pixels (rows from the bottom) without converting colours.</summary>
    public void SetPixels32(int x, int y, int blockWidth, int blockHeight, Color32[] colors)
    {
        CheckBlock(x, y, blockWidth, blockHeight);
        if (colors.Length < blockWidth * blockHeight) throw new ArgumentException("too few colours for the block", nameof(colors));
        for (int j = 0; j < blockHeight; j++)
            Array.Copy(colors, j * blockWidth, m_Pixels, (y + j) * width + x, blockWidth);
        if (blockWidth > 0 && blockHeight > 0) Changed(x, y, blockWidth, blockHeight);
    }

    /// <summary>Makes the CPU changes visible; does nothing (no upload) when nothing changed since the last call.</summary>
    public void Apply()
    {
        if (!m_Dirty) return;
        m_Dirty = false;
        m_Pending = RectInt.Union(m_Pending, m_Edit);
        m_Edit = default;
        updateCount++;
    }

    public void Apply(bool updateMipmaps) { _ = updateMipmaps; Apply(); }

    public bool Reinitialize(int newWidth, int newHeight)
    {
        if (newWidth <= 0 || newHeight <= 0) return false;
        width = newWidth; height = newHeight;
        m_Pixels = new Color32[newWidth * newHeight];
        m_Edit = bounds;
        m_Pending = default;
        m_PendingSince = -1;
        m_Dirty = true;
        return true;
    }

    /// <summary>A readable copy with the same pixels and modes.</summary>
    public Texture2D Copy()
    {
        var t = new Texture2D(width, height) { name = name, wrapMode = wrapMode, filterMode = filterMode };
        Array.Copy(m_Pixels, t.m_Pixels, m_Pixels.Length);
        t.Apply();
        return t;
    }

    void CheckBlock(int x, int y, int w, int h)
    {
        if (x < 0 || y < 0 || w < 0 || h < 0 || x + w > width || y + h > height)
            throw new ArgumentException($"block ({x}, {y}, {w}, {h}) lies outside the {width}x{height} texture");
    }
}
