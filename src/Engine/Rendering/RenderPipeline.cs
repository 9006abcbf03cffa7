using Brevanollo.Engine.UI;

namespace Brevanollo.Engine;

/// <summary>Per-frame drawing state: the output, the projection of the camera being drawn and scratch buffers.</summary>
internal sealed class RenderContext
{
    public IRenderer Out = new NullRenderer();
    public readonly MeshBuffer Mesh = new();
    RenderVertex[] m_Verts = new RenderVertex[1024];

    /// <summary>World (or canvas) space to reference-screen pixels, y down.</summary>
    public Matrix4x4 WorldToScreen = Matrix4x4.identity;
    public float PixelsPerUnit = 1f;

    /// <summary>Projects the mesh with <paramref name="toScreen"/>, sends it and clears it.</summary>
    public void Submit(Texture2D? texture, in Matrix4x4 toScreen)
    {
        int n = Mesh.Count;
        if (n == 0) return;
        if (m_Verts.Length < n) m_Verts = new RenderVertex[Math.Max(n, m_Verts.Length * 2)];
        var pos = Mesh.Positions; var uv = Mesh.Uvs; var col = Mesh.Colors;
        for (int i = 0; i < n; i++)
        {
            Vector3 p = toScreen.MultiplyPoint3x4(pos[i]);
            // textures have rows from the bottom; the output samples them from the top
            m_Verts[i] = new RenderVertex(p.x, p.y, uv[i].x, 1f - uv[i].y, col[i]);
        }
        Out.DrawTriangles(texture, m_Verts.AsSpan(0, n));
        Mesh.Clear();
    }
}

/// <summary>
/// Draws a frame: each enabled camera (by depth) clears to its background (the first one) and draws the world
/// renderers its culling mask lets through, sorted by sorting layer, order, distance (farther first) and
/// creation; world-space canvases sort among them; then screen-space canvases by sort order.
/// </summary>
public static class RenderPipeline
{
    public const int ReferenceWidth = 1080;
    public const int ReferenceHeight = 1920;

    static readonly RenderContext s_Ctx = new();
    static Item[] s_Items = new Item[512];
    static Item[] s_Scratch = new Item[512];
    static readonly List<SpriteMask> s_Masks = new();
    static readonly List<Camera> s_Cameras = new();

    /// <summary>The output; the null renderer unless a window installed its own.</summary>
    public static IRenderer Renderer { get => s_Ctx.Out; set => s_Ctx.Out = value ?? new NullRenderer(); }

    /// <summary>Frames drawn since the host started.</summary>
    public static int FrameCount { get; private set; }

    struct Item
    {
        public Renderer? Renderer;
        public Canvas? Canvas;
        public int Layer, Order, Serial;
        public float Distance;
        public ulong MaskSet;
    }

    /// <summary>World units to reference pixels, y down, for an orthographic camera.</summary>
    public static Matrix4x4 WorldToScreenMatrix(Camera cam)
    {
        float ppu = ReferenceHeight / (2f * MathF.Max(1e-4f, cam.orthographicSize));
        var s = Matrix4x4.identity;
        s.m00 = ppu; s.m03 = ReferenceWidth * 0.5f;
        s.m11 = -ppu; s.m13 = ReferenceHeight * 0.5f;
        Transform t = cam.transform;
        Matrix4x4 view = Matrix4x4.TRS(t.position, t.rotation, Vector3.one).inverse;
        return s * view;
    }

    public static void RenderFrame()
    {
        IRenderer output = s_Ctx.Out;
        FrameCount++;
        Canvas.UpdateAllCanvases();
        output.BeginFrame();
        foreach (var r in Engine.Renderer.s_All) r.isVisible = false;

        CollectCameras();
        if (s_Cameras.Count == 0) output.Clear(Color.black);
        for (int ci = 0; ci < s_Cameras.Count; ci++)
        {
            Camera cam = s_Cameras[ci];
            // the first camera always clears (nothing lies below it); later ones only with a solid colour
            if (ci == 0 || cam.clearFlags is CameraClearFlags.SolidColor or CameraClearFlags.Skybox)
            {
                Color bg = cam.backgroundColor;
                output.Clear(new Color(bg.r, bg.g, bg.b, 1f));
            }
            DrawCamera(cam, output);
        }

        output.ClearStencil();
        output.SetStencilTest(StencilTest.Off, 0);
        s_Ctx.WorldToScreen = Matrix4x4.identity;
        Canvas.DrawScreenSpace(s_Ctx);
        output.EndFrame();
    }

    /// <summary>
    /// Draws the current state once more and writes it as a PNG file; false when the output keeps no pixels
    /// (headless). Drawing changes no state, so the picture is the frame the player sees.
    /// </summary>
    public static bool SaveScreenshot(string path)
    {
        path = Path.GetFullPath(path);
        string? dir = Path.GetDirectoryName(path);
        if (dir != null) Directory.CreateDirectory(dir);
        if (File.Exists(path)) File.Delete(path);
        if (!s_Ctx.Out.SaveScreenshot(path)) return false;
        RenderFrame();
        return File.Exists(path);
    }

    static void CollectCameras()
    {
        s_Cameras.Clear();
        foreach (var cam in CameraRegistry.All())
            if (cam != null && cam.isActiveAndEnabled) s_Cameras.Add(cam);
        // drawing order must not depend on enabling order: by depth, then hierarchy
        // stable by depth
        for (int i = 1; i < s_Cameras.Count; i++)
        {
            var c = s_Cameras[i]; int j = i - 1;
            while (j >= 0 && (s_Cameras[j].depth > c.depth || (s_Cameras[j].depth == c.depth && Transform.CompareHierarchyOrder(s_Cameras[j].transform, c.transform) > 0))) { s_Cameras[j + 1] = s_Cameras[j]; j--; }
            s_Cameras[j + 1] = c;
        }
    }

    static bool InMask(Camera cam, GameObject go) => (cam.cullingMask & (1 << go.layer)) != 0;

    static void DrawCamera(Camera cam, IRenderer output)
    {
        s_Ctx.WorldToScreen = WorldToScreenMatrix(cam);
        s_Ctx.PixelsPerUnit = ReferenceHeight / (2f * MathF.Max(1e-4f, cam.orthographicSize));
        Matrix4x4 view = s_Ctx.WorldToScreen;
        s_Masks.Clear();
        int n = 0;
        foreach (var r in Engine.Renderer.s_All)
        {
            if (!r.ShouldDraw || !InMask(cam, r.gameObject)) continue;
            if (r is SpriteMask sm) { if (s_Masks.Count < 64) s_Masks.Add(sm); continue; }
            if (n == s_Items.Length) { Array.Resize(ref s_Items, n * 2); s_Scratch = new Item[n * 2]; }
            s_Items[n++] = new Item { Renderer = r, Layer = r.sortingLayerValue, Order = r.sortingOrder, Serial = r.m_Serial, Distance = view.MultiplyPoint3x4(r.transform.position).z };
        }
        foreach (var canvas in Canvas.s_All)
        {
            if (canvas == null || !canvas.isActiveAndEnabled || canvas.renderMode != RenderMode.WorldSpace || !canvas.isRootCanvas || !InMask(cam, canvas.gameObject)) continue;
            if (n == s_Items.Length) { Array.Resize(ref s_Items, n * 2); s_Scratch = new Item[n * 2]; }
            s_Items[n++] = new Item { Canvas = canvas, Layer = SortingLayer.GetLayerValueFromID(canvas.sortingLayerID), Order = canvas.sortingOrder, Serial = int.MaxValue / 2 + canvas.m_Serial, Distance = view.MultiplyPoint3x4(canvas.transform.position).z };
        }
        Sort(s_Items, s_Scratch, 0, n);

        ulong current = 0;
        bool stencilDirty = true;
        output.ClearStencil();
        for (int i = 0; i < n; i++)
        {
            ref Item it = ref s_Items[i];
            if (it.Renderer is { } r)
            {
                var mode = r.MaskMode;
                if (mode != SpriteMaskInteraction.None)
                {
                    ulong set = 0;
                    for (int m = 0; m < s_Masks.Count; m++) if (s_Masks[m].Affects(r)) set |= 1UL << m;
                    if (set != current || stencilDirty)
                    {
                        output.ClearStencil();
                        for (int m = 0; m < s_Masks.Count; m++)
                        {
                            if ((set & (1UL << m)) == 0) continue;
                            output.BeginStencilWrite(StencilWrite.Increment, 0, s_Masks[m].alphaCutoff);
                            s_Masks[m].Draw(s_Ctx);
                            output.EndStencilWrite();
                        }
                        current = set; stencilDirty = false;
                    }
                    output.SetStencilTest(mode == SpriteMaskInteraction.VisibleInsideMask ? StencilTest.Equal : StencilTest.NotEqual, 1);
                }
                else output.SetStencilTest(StencilTest.Off, 0);
                try { r.Draw(s_Ctx); } catch (Exception e) { Debug.LogException(e); s_Ctx.Mesh.Clear(); }
                r.isVisible = true;
            }
            else if (it.Canvas is { } canvas)
            {
                output.SetStencilTest(StencilTest.Off, 0);
                output.ClearStencil();
                stencilDirty = true;
                canvas.DrawWorld(s_Ctx);
                s_Ctx.WorldToScreen = view;
            }
        }
        output.SetStencilTest(StencilTest.Off, 0);
        s_Ctx.WorldToScreen = view;
        Canvas.DrawCameraSpace(s_Ctx, cam);
        s_Ctx.WorldToScreen = view;
    }

    static int Compare(in Item a, in Item b)
    {
        if (a.Layer != b.Layer) return a.Layer < b.Layer ? -1 : 1;
        if (a.Order != b.Order) return a.Order < b.Order ? -1 : 1;
        if (a.Distance != b.Distance) return a.Distance > b.Distance ? -1 : 1;
        Transform? ta = a.Renderer?.transform ?? a.Canvas?.transform, tb = b.Renderer?.transform ?? b.Canvas?.transform;
        if (ta is not null && tb is not null && !ReferenceEquals(ta, tb))
        {
            int h = Transform.CompareHierarchyOrder(ta, tb);
            if (h != 0) return h;
        }
        return a.Serial.CompareTo(b.Serial);
    }

    // stable merge sort without allocation
    static void Sort(Item[] a, Item[] tmp, int lo, int hi)
    {
        if (hi - lo < 2) return;
        if (hi - lo <= 16)
        {
            for (int i = lo + 1; i < hi; i++)
            {
                Item x = a[i]; int j = i - 1;
                while (j >= lo && Compare(a[j], x) > 0) { a[j + 1] = a[j]; j--; }
                a[j + 1] = x;
            }
            return;
        }
        int mid = (lo + hi) / 2;
        Sort(a, tmp, lo, mid);
        Sort(a, tmp, mid, hi);
        if (Compare(a[mid - 1], a[mid]) <= 0) return;
        int p = lo, q = mid, k = lo;
        while (p < mid && q < hi) tmp[k++] = Compare(a[q], a[p]) < 0 ? a[q++] : a[p++];
        while (p < mid) tmp[k++] = a[p++];
        while (q < hi) tmp[k++] = a[q++];
        Array.Copy(tmp, lo, a, lo, hi - lo);
    }
}

/// <summary>Writes the current frame to a file.</summary>
public static class ScreenCapture
{
    public static void CaptureScreenshot(string filename) => RenderPipeline.SaveScreenshot(filename);
}
