using System.Runtime.InteropServices;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlTexture = Raylib_cs.Texture2D;
using NVector2 = System.Numerics.Vector2;
using RlShader = Raylib_cs.Shader;

namespace Brevanollo.Engine.Desktop;

/// <summary>
/// Draws the engine's frames with raylib straight into the window's framebuffer: the 1080 x 1920 reference
/// screen is letterboxed by viewport and projection (so the window's stencil buffer serves the masks; raylib's
/// render textures have none). Textures upload on first use and again only when their update count changes; an edited texture
/// sends only its changed rectangle, once per frame however often it was applied.
/// Mask writes go through a small discard shader so only pixels above the alpha cutoff mark the stencil.
/// </summary>
public sealed unsafe class RaylibRenderer : IRenderer, IFontMetrics
{
    const string CutoffShader = @"#version 330
in vec2 fragTexCoord;
in vec4 fragColor;
uniform sampler2D texture0;
uniform vec4 colDiffuse;
uniform float cutoff;
out vec4 finalColor;
void main() {
    vec4 c = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
    if (c.a <= cutoff) discard;
    finalColor = c;
}";

    sealed class GpuTexture
    {
        public RlTexture Tex;
        public int Version = -1;
        public TextureWrapMode Wrap;
        public FilterMode Filter;
        public int W, H;
        public AtlasPage? Page;
        public int AX, AY;
        /// <summary>Changed after its first upload: kept out of the atlas.</summary>
        public bool Edited;
    }

    /// <summary>A shared GPU texture that small clamped textures are packed into (shelves, 2-pixel extruded borders).</summary>
    sealed class AtlasPage
    {
        public RlTexture Tex;
        public FilterMode Filter;
        public int X = Pad, Y = Pad, ShelfH;

        public bool TryPlace(int w, int h, out int x, out int y)
        {
            if (X + w + Pad > AtlasSize) { X = Pad; Y += ShelfH + 2 * Pad; ShelfH = 0; }
            x = X; y = Y;
            if (Y + h + Pad > AtlasSize) return false;
            X += w + 2 * Pad;
            ShelfH = Math.Max(ShelfH, h);
            return true;
        }
    }

    const int AtlasSize = 2048, AtlasMax = 256, Pad = 2;
    readonly List<AtlasPage> m_Pages = new();

    readonly Dictionary<Texture2D, GpuTexture> m_Textures = new(ReferenceEqualityComparer.Instance);
    readonly List<Texture2D> m_Dead = new();
    byte[] m_Staging = Array.Empty<byte>();
    RlShader m_Cutoff;
    int m_CutoffLoc;
    Font m_Font;
    bool m_HasFont;
    bool m_InFrame, m_Writing;
    string? m_CapturePath;
    bool m_CaptureOk;
    int m_Frames;

    public RaylibRenderer(string? fontPath)
    {
        m_Cutoff = Raylib.LoadShaderFromMemory(null, CutoffShader);
        m_CutoffLoc = Raylib.GetShaderLocation(m_Cutoff, "cutoff");
        LoadFont(fontPath);
        int bits = 0;
        GlStencil.GetIntegerv(GlStencil.STENCIL_BITS, &bits);
        StencilBits = bits;
    }

    /// <summary>Uses the TTF at <paramref name="fontPath"/> for text (raylib's built-in font when null or missing).</summary>
    public void LoadFont(string? fontPath)
    {
        if (m_HasFont) { Raylib.UnloadFont(m_Font); m_HasFont = false; }
        if (fontPath != null && File.Exists(fontPath))
        {
            var cps = new List<int>();
            for (int c = 0x20; c <= 0x24F; c++) cps.Add(c);
            for (int c = 0x300; c <= 0x323; c++) cps.Add(c);
            for (int c = 0x1EA0; c <= 0x1EF9; c++) cps.Add(c);
            cps.Add(0x2026); cps.Add(0x2022);
            m_Font = Raylib.LoadFontEx(fontPath, 64, cps.ToArray(), cps.Count);
            m_HasFont = m_Font.GlyphCount > 0;
            if (m_HasFont) Raylib.SetTextureFilter(m_Font.Texture, TextureFilter.Bilinear);
        }
        if (!m_HasFont) m_Font = Raylib.GetFontDefault();
    }

    /// <summary>Stencil bits of the window's framebuffer (8 expected; masks need at least 1).</summary>
    public int StencilBits { get; }

    /// <summary>The reference screen's place in the window, in window pixels.</summary>
    public (int x, int y, int w, int h) Viewport { get; private set; }

    public IFontMetrics Font => this;

    public static (int x, int y, int w, int h) Letterbox(int windowW, int windowH)
    {
        float scale = MathF.Min(windowW / (float)RenderPipeline.ReferenceWidth, windowH / (float)RenderPipeline.ReferenceHeight);
        int w = Math.Max(1, (int)MathF.Round(RenderPipeline.ReferenceWidth * scale));
        int h = Math.Max(1, (int)MathF.Round(RenderPipeline.ReferenceHeight * scale));
        return ((windowW - w) / 2, (windowH - h) / 2, w, h);
    }

    public void BeginFrame()
    {
        Raylib.BeginDrawing();
        m_InFrame = true;
        Raylib.ClearBackground(new RlColor(0, 0, 0, 255));
        Rlgl.DrawRenderBatchActive();
        var vp = Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Viewport = vp;
        int winH = Raylib.GetRenderHeight();
        Rlgl.Viewport(vp.x, winH - vp.y - vp.h, vp.w, vp.h);
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, RenderPipeline.ReferenceWidth, RenderPipeline.ReferenceHeight, 0, -1, 1));
        Rlgl.SetMatrixModelView(System.Numerics.Matrix4x4.Identity);
        // mirrored and y-flipped geometry must not be culled
        Rlgl.DisableBackfaceCulling();
    }

    public void Clear(Color color)
    {
        // fill the reference area only, so the letterbox bars stay black
        Rlgl.SetTexture(0);
        Raylib.DrawRectangle(0, 0, RenderPipeline.ReferenceWidth, RenderPipeline.ReferenceHeight, ToRl(color));
    }

    static RlColor ToRl(Color32 c) => new(c.r, c.g, c.b, c.a);

    /// <summary>
    /// Small clamped textures share atlas pages while they never change; a texture edited after its first upload
    /// gets a GPU texture of its own (its page slot is left unused), so later edits send only their rectangle.
    /// </summary>
    static bool AtlasFits(Texture2D t) => t.width <= AtlasMax && t.height <= AtlasMax && t.wrapMode == TextureWrapMode.Clamp;

    /// <summary>What the GPU received: whole textures, changed rectangles, and the pixels they held.</summary>
    public struct UploadCounts
    {
        public int Full, Partial;
        public long Pixels;
    }

    /// <summary>Uploads since the renderer was made (whole textures, rectangles of edited ones, pixels sent).</summary>
    public UploadCounts Uploads;

    GpuTexture Upload(Texture2D tex)
    {
        if (!m_Textures.TryGetValue(tex, out var g)) { g = new GpuTexture(); m_Textures[tex] = g; }
        bool sameSize = g.W == tex.width && g.H == tex.height;
        bool inAtlas = AtlasFits(tex) && !g.Edited;
        if (g.Version == tex.updateCount && sameSize && (inAtlas ? g.Page != null && g.Page.Filter == tex.filterMode : g.Page == null))
        {
            if (g.Page == null && (g.Wrap != tex.wrapMode || g.Filter != tex.filterMode)) ApplyModes(g, tex);
            return g;
        }
        Rlgl.DrawRenderBatchActive();
        bool partial = tex.TakePendingUpload(sameSize ? g.Version : -1, out RectInt region);
        // a texture edited after it was first sent is no atlas texture any more
        if (g.Version >= 0 && g.Version != tex.updateCount) g.Edited = true;
        bool fits = AtlasFits(tex) && !g.Edited;
        int w = tex.width, h = tex.height;
        if (fits)
        {
            if (g.Page == null && g.Version >= 0 && g.Tex.Id != 0) Raylib.UnloadTexture(g.Tex);
            bool placed = g.Page != null && sameSize && g.Page.Filter == tex.filterMode;
            if (!placed) Place(g, tex);
            int sw = w + 2 * Pad, sh = h + 2 * Pad;
            EnsureStaging(sw * sh);
            var px = tex.RawPixels;
            fixed (byte* dst = m_Staging)
            fixed (Color32* src = px)
            {
                uint* d = (uint*)dst;
                uint* sp = (uint*)src;
                // top row first, edges repeated into the padding so filtering never reads a neighbour
                for (int y = 0; y < sh; y++)
                {
                    int srcRow = h - 1 - Math.Clamp(y - Pad, 0, h - 1);
                    for (int x = 0; x < sw; x++) d[y * sw + x] = sp[srcRow * w + Math.Clamp(x - Pad, 0, w - 1)];
                }
                Raylib.UpdateTextureRec(g.Page!.Tex, new Rectangle(g.AX - Pad, g.AY - Pad, sw, sh), dst);
            }
            Uploads.Full++; Uploads.Pixels += w * h;
            g.W = w; g.H = h;
            g.Version = tex.updateCount;
            g.Wrap = tex.wrapMode; g.Filter = tex.filterMode;
            return g;
        }
        var pixels = tex.RawPixels;
        bool own = g.Page == null && g.Version >= 0 && g.Tex.Id != 0 && sameSize;
        fixed (Color32* src = pixels)
        {
            if (own && partial)
            {
                // only the changed rectangle, its top row first
                int rw = region.width, rh = region.height;
                EnsureStaging(rw * rh);
                fixed (byte* dst = m_Staging)
                {
                    for (int y = 0; y < rh; y++)
                        Buffer.MemoryCopy(src + (region.yMax - 1 - y) * w + region.x, dst + y * rw * 4, rw * 4, rw * 4);
                    Raylib.UpdateTextureRec(g.Tex, new Rectangle(region.x, h - region.yMax, rw, rh), dst);
                }
                Uploads.Partial++; Uploads.Pixels += rw * rh;
            }
            else
            {
                EnsureStaging(w * h);
                fixed (byte* dst = m_Staging)
                {
                    // top row first, as the GPU copy is sampled from the top
                    for (int y = 0; y < h; y++)
                        Buffer.MemoryCopy(src + (h - 1 - y) * w, dst + y * w * 4, w * 4, w * 4);
                    if (own) Raylib.UpdateTexture(g.Tex, dst);
                    else
                    {
                        if (g.Page == null && g.Version >= 0 && g.Tex.Id != 0) Raylib.UnloadTexture(g.Tex);
                        var img = new Image { Data = dst, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                        g.Tex = Raylib.LoadTextureFromImage(img);
                        g.W = w; g.H = h;
                    }
                }
                Uploads.Full++; Uploads.Pixels += w * h;
            }
        }
        g.Page = null;
        g.Version = tex.updateCount;
        ApplyModes(g, tex);
        return g;
    }

    void EnsureStaging(int pixels)
    {
        if (m_Staging.Length < pixels * 4) m_Staging = new byte[pixels * 4];
    }

    bool IsPage(RlTexture t)
    {
        foreach (var p in m_Pages) if (p.Tex.Id == t.Id) return true;
        return false;
    }

    void Place(GpuTexture g, Texture2D tex)
    {
        foreach (var page in m_Pages)
            if (page.Filter == tex.filterMode && page.TryPlace(tex.width, tex.height, out g.AX, out g.AY)) { g.Page = page; g.Tex = page.Tex; return; }
        var img = Raylib.GenImageColor(AtlasSize, AtlasSize, new RlColor(0, 0, 0, 0));
        var np = new AtlasPage { Tex = Raylib.LoadTextureFromImage(img), Filter = tex.filterMode };
        Raylib.UnloadImage(img);
        Raylib.SetTextureFilter(np.Tex, tex.filterMode == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(np.Tex, TextureWrap.Clamp);
        m_Pages.Add(np);
        np.TryPlace(tex.width, tex.height, out g.AX, out g.AY);
        g.Page = np; g.Tex = np.Tex;
    }

    static void ApplyModes(GpuTexture g, Texture2D tex)
    {
        g.Wrap = tex.wrapMode; g.Filter = tex.filterMode;
        Raylib.SetTextureWrap(g.Tex, tex.wrapMode switch { TextureWrapMode.Repeat => TextureWrap.Repeat, TextureWrapMode.Mirror => TextureWrap.MirrorRepeat, _ => TextureWrap.Clamp });
        Raylib.SetTextureFilter(g.Tex, tex.filterMode == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
    }

    const int Quads = 0x0007;

    /// <summary>
    /// Sends triangles as rlgl quads (its textured path): a pair (a, b, c), (a, c, d) becomes the quad a-b-c-d,
    /// a lone triangle becomes a quad with its last corner repeated.
    /// </summary>
    public void DrawTriangles(Texture2D? texture, ReadOnlySpan<RenderVertex> vertices)
    {
        GpuTexture g = Upload(texture ?? Texture2D.whiteTexture);
        uint id = g.Tex.Id;
        m_Map = g.Page is null ? default : new UvMap(g.AX / (float)AtlasSize, g.AY / (float)AtlasSize, g.W / (float)AtlasSize, g.H / (float)AtlasSize);
        int n = vertices.Length - vertices.Length % 3;
        int k = 0;
        while (k < n)
        {
            Rlgl.CheckRenderBatchLimit(4 * 256);
            // rlgl's Begin starts a new draw with the default texture when the mode changes: bind after it
            Rlgl.Begin(Quads);
            Rlgl.SetTexture(id);
            for (int q = 0; q < 256 && k < n; q++)
            {
                ref readonly RenderVertex a = ref vertices[k], b = ref vertices[k + 1], c = ref vertices[k + 2];
                if (k + 5 < n && Same(vertices[k + 3], a) && Same(vertices[k + 4], c))
                {
                    Vertex(a); Vertex(b); Vertex(c); Vertex(vertices[k + 5]);
                    k += 6;
                }
                else
                {
                    Vertex(a); Vertex(b); Vertex(c); Vertex(c);
                    k += 3;
                }
            }
            Rlgl.End();
        }
        Rlgl.SetTexture(0);
    }

    static bool Same(in RenderVertex x, in RenderVertex y) => x.x == y.x && x.y == y.y && x.u == y.u && x.v == y.v;

    /// <summary>Where a texture's [0, 1] UVs lie in its atlas page (inactive for textures of their own).</summary>
    readonly struct UvMap(float u0, float v0, float du, float dv)
    {
        public readonly float U0 = u0, V0 = v0, DU = du, DV = dv;
        public bool Active => DU > 0f;
    }

    UvMap m_Map;

    void Vertex(in RenderVertex v)
    {
        Rlgl.Color4ub(v.color.r, v.color.g, v.color.b, v.color.a);
        if (m_Map.Active) Rlgl.TexCoord2f(m_Map.U0 + Math.Clamp(v.u, 0f, 1f) * m_Map.DU, m_Map.V0 + Math.Clamp(v.v, 0f, 1f) * m_Map.DV);
        else Rlgl.TexCoord2f(v.u, v.v);
        Rlgl.Vertex2f(v.x, v.y);
    }

    // ---- text

    public float LineHeight(float fontSize) => fontSize * 1.2f;

    float Scale(float fontSize) => fontSize / Math.Max(1, m_Font.BaseSize);

    float Advance(int codepoint, float scale)
    {
        int gi = Raylib.GetGlyphIndex(m_Font, codepoint);
        GlyphInfo gl = m_Font.Glyphs[gi];
        float adv = gl.AdvanceX != 0 ? gl.AdvanceX : m_Font.Recs[gi].Width;
        return adv * scale + Spacing(scale);
    }

    float Spacing(float scale) => m_HasFont ? 0f : 2f * scale * Math.Max(1, m_Font.BaseSize) / 10f;

    public float Measure(ReadOnlySpan<char> text, float fontSize)
    {
        float s = Scale(fontSize), w = 0f;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length) { cp = char.ConvertToUtf32(text[i], text[i + 1]); i++; }
            w += Advance(cp, s);
        }
        return w;
    }

    public void DrawTextLine(string text, float fontSize, Color32 color, in Affine2D t)
    {
        // rlgl transforms vertices on the CPU while a matrix is pushed, so no flush is needed around it
        Rlgl.PushMatrix();
        var m = new System.Numerics.Matrix4x4(t.a, t.b, 0, 0, t.c, t.d, 0, 0, 0, 0, 1, 0, t.tx, t.ty, 0, 1);
        Rlgl.MultMatrixf(System.Numerics.Matrix4x4.Transpose(m));
        float s = Scale(fontSize), x = 0f;
        // the line box is 1.2 sizes tall; glyphs sit in its upper part
        float y = fontSize * 0.1f;
        var col = ToRl(color);
        for (int i = 0; i < text.Length; i++)
        {
            int cp = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length) { cp = char.ConvertToUtf32(text[i], text[i + 1]); i++; }
            if (cp != ' ') Raylib.DrawTextCodepoint(m_Font, cp, new NVector2(x, y), fontSize, col);
            x += Advance(cp, s);
        }
        Rlgl.PopMatrix();
    }

    // ---- stencil

    public void BeginStencilWrite(StencilWrite operation, int reference, float alphaCutoff)
    {
        Rlgl.DrawRenderBatchActive();
        GlStencil.Enable(GlStencil.STENCIL_TEST);
        GlStencil.StencilMask(0xFF);
        GlStencil.StencilFunc(GlStencil.EQUAL, reference, 0xFF);
        GlStencil.StencilOp(GlStencil.KEEP, GlStencil.KEEP, operation == StencilWrite.Increment ? GlStencil.INCR : GlStencil.DECR);
        GlStencil.ColorMask(0, 0, 0, 0);
        Raylib.BeginShaderMode(m_Cutoff);
        float cutoff = alphaCutoff;
        Raylib.SetShaderValue(m_Cutoff, m_CutoffLoc, &cutoff, ShaderUniformDataType.Float);
        m_Writing = true;
    }

    public void EndStencilWrite()
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.EndShaderMode();
        GlStencil.ColorMask(1, 1, 1, 1);
        GlStencil.StencilMask(0x00);
        m_Writing = false;
        m_Test = (StencilTest)(-1);
    }

    StencilTest m_Test = StencilTest.Off;
    int m_Ref;

    public void SetStencilTest(StencilTest test, int reference)
    {
        if (test == m_Test && reference == m_Ref) return;
        Rlgl.DrawRenderBatchActive();
        m_Test = test; m_Ref = reference;
        if (test == StencilTest.Off) { GlStencil.Disable(GlStencil.STENCIL_TEST); return; }
        GlStencil.Enable(GlStencil.STENCIL_TEST);
        GlStencil.StencilMask(0x00);
        GlStencil.StencilOp(GlStencil.KEEP, GlStencil.KEEP, GlStencil.KEEP);
        GlStencil.StencilFunc(test == StencilTest.Equal ? GlStencil.EQUAL : GlStencil.NOTEQUAL, reference, 0xFF);
    }

    public void ClearStencil()
    {
        Rlgl.DrawRenderBatchActive();
        GlStencil.StencilMask(0xFF);
        GlStencil.ClearStencil(0);
        GlStencil.Clear(GlStencil.STENCIL_BUFFER_BIT);
        GlStencil.StencilMask(0x00);
    }

    public void EndFrame()
    {
        if (m_Writing) EndStencilWrite();
        SetStencilTest(StencilTest.Off, 0);
        Rlgl.DrawRenderBatchActive();
        if (m_CapturePath != null) { m_CaptureOk = Capture(m_CapturePath); m_CapturePath = null; }
        // back to the whole window for raylib's own end of frame
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Raylib.EndDrawing();
        m_InFrame = false;
        if (++m_Frames % 120 == 0) ReleaseDeadTextures();
    }

    bool Capture(string path)
    {
        Image img = Raylib.LoadImageFromScreen();
        var vp = Viewport;
        Raylib.ImageCrop(ref img, new Rectangle(vp.x, vp.y, vp.w, vp.h));
        bool ok = Raylib.ExportImage(img, path);
        Raylib.UnloadImage(img);
        return ok;
    }

    /// <summary>Captures the next finished frame into <paramref name="path"/> (PNG).</summary>
    public bool RequestScreenshot(string path)
    {
        m_CapturePath = path;
        return true;
    }

    /// <summary>Whether the last requested capture was written.</summary>
    public bool LastCaptureSucceeded => m_CaptureOk;

    public bool SaveScreenshot(string path) => RequestScreenshot(path);

    void ReleaseDeadTextures()
    {
        m_Dead.Clear();
        foreach (var kv in m_Textures) if (kv.Key == null) m_Dead.Add(kv.Key!);
        if (m_Dead.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        foreach (var t in m_Dead)
        {
            var g = m_Textures[t];
            if (g.Page is null && g.Version >= 0) Raylib.UnloadTexture(g.Tex);
            m_Textures.Remove(t);
        }
    }

    public void Dispose()
    {
        if (m_InFrame) EndFrame();
        foreach (var g in m_Textures.Values) if (g.Page is null && g.Version >= 0) Raylib.UnloadTexture(g.Tex);
        m_Textures.Clear();
        foreach (var p in m_Pages) Raylib.UnloadTexture(p.Tex);
        m_Pages.Clear();
        Raylib.UnloadShader(m_Cutoff);
        if (m_HasFont) Raylib.UnloadFont(m_Font);
    }
}
