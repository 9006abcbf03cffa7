using System.Runtime.InteropServices;

namespace Brevanollo.Engine;

/// <summary>A vertex in reference-screen pixels (x right, y down), with texture coordinates and a colour.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct RenderVertex
{
    public float x, y, u, v;
    public Color32 color;

    public RenderVertex(float x, float y, float u, float v, Color32 color) { this.x = x; this.y = y; this.u = u; this.v = v; this.color = color; }
}

public enum StencilTest { Off, Equal, NotEqual }
public enum StencilWrite { Increment, Decrement }

/// <summary>Maps text-local pixels (x right, y down from the line's top-left) to reference-screen pixels.</summary>
public readonly struct Affine2D
{
    public readonly float a, b, c, d, tx, ty;
    public Affine2D(float a, float b, float c, float d, float tx, float ty) { this.a = a; this.b = b; this.c = c; this.d = d; this.tx = tx; this.ty = ty; }
    public Vector2 Apply(float x, float y) => new(a * x + c * y + tx, b * x + d * y + ty);
}

/// <summary>Widths of text in a font, for layout; the same metrics are used to draw.</summary>
public interface IFontMetrics
{
    /// <summary>Width in pixels of <paramref name="text"/> at <paramref name="fontSize"/> pixels.</summary>
    float Measure(ReadOnlySpan<char> text, float fontSize);
    /// <summary>Distance between baselines of two lines, in pixels, at the given size.</summary>
    float LineHeight(float fontSize);
}

/// <summary>
/// The drawing seam. The engine projects everything to reference-screen pixels (1080 x 1920, y down) and sends
/// triangles, text lines and stencil state; a renderer only rasterises. Stencil: a mask write draws the
/// following triangles into the stencil buffer only (no colour), keeping pixels whose alpha passes the cutoff.
/// </summary>
public interface IRenderer : IDisposable
{
    IFontMetrics Font { get; }
    void BeginFrame();
    void Clear(Color color);
    void DrawTriangles(Texture2D? texture, ReadOnlySpan<RenderVertex> vertices);
    void DrawTextLine(string text, float fontSize, Color32 color, in Affine2D transform);
    /// <summary>Following draws change the stencil where it equals <paramref name="reference"/> (incrementing or decrementing it).</summary>
    void BeginStencilWrite(StencilWrite operation, int reference, float alphaCutoff);
    void EndStencilWrite();
    void SetStencilTest(StencilTest test, int reference);
    void ClearStencil();
    void EndFrame();
    /// <summary>
    /// Asks that the next finished frame (the reference screen, not the window bars) be written to
    /// <paramref name="path"/> as PNG; false when this output keeps no pixels.
    /// </summary>
    bool SaveScreenshot(string path);
}

/// <summary>Headless font metrics: every character is half the font size wide, lines are 1.2 sizes apart.</summary>
public sealed class FixedFontMetrics : IFontMetrics
{
    public static readonly FixedFontMetrics Instance = new();
    public float Measure(ReadOnlySpan<char> text, float fontSize) => text.Length * fontSize * 0.5f;
    public float LineHeight(float fontSize) => fontSize * 1.2f;
}

/// <summary>
/// Draws nothing; counts what it was given, so headless runs and tests can see the frame, the texture uploads
/// included: a window would send what <see cref="TextureUploads"/> and <see cref="UploadedPixels"/> count.
/// </summary>
public sealed class NullRenderer : IRenderer
{
    public IFontMetrics Font => FixedFontMetrics.Instance;
    public int Frames { get; private set; }
    public int Triangles { get; private set; }
    public int TextLines { get; private set; }
    public int StencilWrites { get; private set; }
    /// <summary>Textures (whole or a changed rectangle) the last frame sent.</summary>
    public int TextureUploads { get; private set; }
    /// <summary>Pixels the last frame's uploads held.</summary>
    public long UploadedPixels { get; private set; }

    public void BeginFrame() { Frames++; Triangles = 0; TextLines = 0; StencilWrites = 0; TextureUploads = 0; UploadedPixels = 0; }
    public void Clear(Color color) { }

    public void DrawTriangles(Texture2D? texture, ReadOnlySpan<RenderVertex> vertices)
    {
        Triangles += vertices.Length / 3;
        var t = texture ?? Texture2D.whiteTexture;
        if (t.UploadedVersion == t.updateCount) return;
        bool partial = t.TakePendingUpload(t.UploadedVersion, out RectInt region);
        TextureUploads++;
        UploadedPixels += partial ? region.area : (long)t.width * t.height;
    }

    public void DrawTextLine(string text, float fontSize, Color32 color, in Affine2D transform) => TextLines++;
    public void BeginStencilWrite(StencilWrite operation, int reference, float alphaCutoff) => StencilWrites++;
    public void EndStencilWrite() { }
    public void SetStencilTest(StencilTest test, int reference) { }
    public void ClearStencil() { }
    public void EndFrame() { }
    public bool SaveScreenshot(string path) => false;
    public void Dispose() { }
}
