using Brevanollo.Engine.UI;

namespace Brevanollo.Engine.Tests.Rendering;

/// <summary>
/// Textures edited at run time (the changed rectangle the output receives), tiled sprites and a raw image
/// whose texture rectangle scrolls over a repeating texture.
/// </summary>
[Collection("Engine")]
public sealed class TextureEditTests : IDisposable
{
    readonly Brevanollo.Engine.Hosting.HeadlessHost m_Host = new(new Brevanollo.Engine.Hosting.HostOptions { ConsoleLog = false });
    readonly RecordingRenderer m_Out = new();

    public TextureEditTests()
    {
        var cam = new GameObject("cam") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.transform.position = new Vector3(0, 0, -10);
        cam.orthographicSize = 5;
    }

    public void Dispose()
    {
        RenderPipeline.Renderer = new NullRenderer();
        m_Host.Dispose();
    }

    [Fact]
    public void Every_kind_of_write_adds_its_rectangle_and_applied_rectangles_gather_until_the_output_takes_them()
    {
        var t = new Texture2D(64, 32);
        t.Apply();
        Assert.False(t.TakePendingUpload(-1, out _)); // the first upload sends everything
        int copy = t.updateCount;

        t.SetPixel(3, 4, Color.red);
        t.SetPixels(10, 2, 2, 3, new Color[6]);
        t.Apply();
        t.SetPixels32(20, 20, 4, 4, new Color32[16]);
        t.GetPixelData()[30 * 64 + 40] = new Color32(1, 2, 3, 4);
        t.MarkChanged(new RectInt(40, 30, 1, 1));
        t.MarkChanged(new RectInt(60, 30, 10, 10)); // cut to the texture
        t.SetPixel(100, 100, Color.red);            // outside: nothing
        t.Apply();

        var expected = RectInt.MinMaxRect(3, 2, 64, 32);
        Assert.Equal(expected, t.pendingUpload);
        Assert.True(t.TakePendingUpload(copy, out RectInt region));
        Assert.Equal(expected, region);
        Assert.True(t.pendingUpload.isEmpty);

        // a copy of another version than the one the rectangle starts from must take the whole texture
        int held = t.updateCount;
        t.SetPixel(1, 1, Color.blue);
        t.Apply();
        Assert.False(t.TakePendingUpload(held - 1, out _));
        t.SetPixel(1, 1, Color.green);
        t.Apply();
        Assert.True(t.TakePendingUpload(t.updateCount - 1, out region));
        Assert.Equal(new RectInt(1, 1, 1, 1), region);

        // a write that is not applied is not sent; a new size sends everything
        t.SetPixel(5, 5, Color.red);
        Assert.True(t.pendingUpload.isEmpty);
        t.Reinitialize(8, 8);
        t.Apply();
        Assert.False(t.TakePendingUpload(t.updateCount - 1, out _));
    }

    [Fact]
    public void The_null_output_counts_what_a_window_would_upload_once_per_frame()
    {
        var t = new Texture2D(100, 50) { name = "board" };
        t.Apply();
        new GameObject("board").AddComponent<SpriteRenderer>().sprite = Sprite.Create(t, new Rect(0, 0, 100, 50), new Vector2(0.5f, 0.5f), 100f);
        var output = (NullRenderer)RenderPipeline.Renderer;
        m_Host.RunFrame();
        Assert.Equal((1, 5000L), (output.TextureUploads, output.UploadedPixels));

        for (int i = 0; i < 5; i++)
        {
            t.SetPixel(10 + i, 20, Color.red);
            t.Apply();
        }
        m_Host.RunFrame();
        Assert.Equal((1, 5L), (output.TextureUploads, output.UploadedPixels));
        m_Host.RunFrame();
        Assert.Equal((0, 0L), (output.TextureUploads, output.UploadedPixels));
    }

    static Sprite Tile(string name, int w, int h)
    {
        var t = new Texture2D(w, h) { name = name };
        t.Apply();
        return Sprite.Create(t, new Rect(0, 0, w, h), new Vector2(0.5f, 0.5f), 100f);
    }

    [Fact]
    public void A_tiled_sprite_repeats_its_picture_at_its_own_size_over_the_drawn_size_cutting_the_last_tiles()
    {
        RenderPipeline.Renderer = m_Out;
        var go = new GameObject("cover");
        go.transform.position = new Vector3(1f, 0f, 0f);
        go.transform.localScale = new Vector3(2f, 1f, 1f);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = Tile("pattern", 100, 50);
        r.drawMode = SpriteDrawMode.Tiled;
        r.size = new Vector2(2.5f, 0.75f);

        Assert.Equal(5f, r.bounds.size.x, 4);
        Assert.Equal(0.75f, r.bounds.size.y, 4);
        RenderPipeline.RenderFrame();

        var v = m_Out.Draws.Single().verts;
        Assert.Equal(6 * 3 * 2, v.Length); // 3 columns x 2 rows of quads
        // tile edges every 1 local unit (2 world units, 384 px) from the left edge, the last column half a tile
        float left = 540f + (1f - 2.5f) * 192f;
        var xs = v.Select(p => MathF.Round(p.x - left, 1)).Distinct().OrderBy(x => x).ToArray();
        Assert.Equal(new[] { 0f, 384f, 768f, 960f }, xs);
        var lastColumnU = v.Where(p => MathF.Round(p.x - left, 1) == 960f).Select(p => p.u).Distinct().Single();
        Assert.Equal(0.5f, lastColumnU, 4);
        // the upper row is half a tile high: it shows the lower half of the picture (v runs from the top)
        var vs = v.Select(p => MathF.Round(p.v, 3)).Distinct().OrderBy(x => x).ToArray();
        Assert.Equal(new[] { 0f, 0.5f, 1f }, vs);

        // the size can grow at run time and the pattern stays on the same lattice
        r.size = new Vector2(5f, 0.75f);
        RenderPipeline.RenderFrame();
        Assert.Equal(5 * 2 * 6, m_Out.Draws.Single().verts.Length);
    }

    [Fact]
    public void A_raw_image_scrolls_its_texture_by_its_rectangle_and_sends_coordinates_past_one_to_a_repeating_texture()
    {
        RenderPipeline.Renderer = m_Out;
        var canvas = new GameObject("c", typeof(RectTransform)).AddComponent<Canvas>();
        var band = new GameObject("band", typeof(RectTransform));
        ((RectTransform)band.transform).SetParent(canvas.transform, false);
        ((RectTransform)band.transform).sizeDelta = new Vector2(800, 100);
        var tex = new Texture2D(64, 16) { name = "stripes", wrapMode = TextureWrapMode.Repeat };
        tex.Apply();
        var raw = band.AddComponent<RawImage>();
        raw.texture = tex;
        raw.uvRect = new Rect(2.25f, 0f, 3f, 1f);

        RenderPipeline.RenderFrame();

        var v = m_Out.Draws.Single(d => d.tex == tex).verts;
        Assert.Equal(new[] { 2.25f, 5.25f }, v.Select(p => p.u).Distinct().OrderBy(u => u));
        raw.uvRect = new Rect(-0.5f, 0f, 3f, 1f);
        RenderPipeline.RenderFrame();
        Assert.Equal(new[] { -0.5f, 2.5f }, m_Out.Draws.Single(d => d.tex == tex).verts.Select(p => p.u).Distinct().OrderBy(u => u));
    }
}
