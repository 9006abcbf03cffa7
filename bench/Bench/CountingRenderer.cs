namespace Bench;

/// <summary>Passes every call on to another renderer and counts what a frame sends: draw calls, triangles,
/// the area they cover (in screens of the reference size, so 3 means every pixel drawn three times on
/// average), text lines and mask writes.</summary>
public sealed class CountingRenderer(IRenderer inner) : IRenderer
{
    public int Frames, Draws, Triangles, TextLines, MaskWrites;
    public double Area;

    public IFontMetrics Font => inner.Font;
    public void BeginFrame() { Frames++; inner.BeginFrame(); }
    public void Clear(Color color) => inner.Clear(color);

    public void DrawTriangles(Texture2D? texture, ReadOnlySpan<RenderVertex> vertices)
    {
        Draws++;
        for (int k = 0; k + 2 < vertices.Length; k += 3)
        {
            var (a, b, c) = (vertices[k], vertices[k + 1], vertices[k + 2]);
            Area += Math.Abs((b.x - a.x) * (c.y - a.y) - (c.x - a.x) * (b.y - a.y)) / 2;
            Triangles++;
        }
        inner.DrawTriangles(texture, vertices);
    }

    public void DrawTextLine(string text, float fontSize, Color32 color, in Affine2D transform)
    {
        TextLines++;
        inner.DrawTextLine(text, fontSize, color, transform);
    }

    public void BeginStencilWrite(StencilWrite operation, int reference, float alphaCutoff)
    {
        MaskWrites++;
        inner.BeginStencilWrite(operation, reference, alphaCutoff);
    }

    public void EndStencilWrite() => inner.EndStencilWrite();
    public void SetStencilTest(StencilTest test, int reference) => inner.SetStencilTest(test, reference);
    public void ClearStencil() => inner.ClearStencil();
    public void EndFrame() => inner.EndFrame();
    public bool SaveScreenshot(string path) => inner.SaveScreenshot(path);
    public void Dispose() { }

    /// <summary>Per frame: draws, triangles, covered screens, text lines, mask writes.</summary>
    public string PerFrame()
    {
        double n = Math.Max(1, Frames);
        double screens = Area / (RenderPipeline.ReferenceWidth * (double)RenderPipeline.ReferenceHeight) / n;
        return FormattableString.Invariant($"{Draws / n:F0} draws, {Triangles / n:F0} triangles, {screens:F1} screens of pixels, {TextLines / n:F0} text lines, {MaskWrites / n:F0} mask writes");
    }
}
