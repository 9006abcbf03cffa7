/*
 * Checks what the render pipeline and its components draw by putting a RecordingRenderer in place
 * of a real one. The constructor starts a headless host, installs the recorder in the static
 * RenderPipeline.Renderer and creates the main camera. A typical test then builds objects, calls
 * RenderPipeline.RenderFrame and reads the recorded draws, operations or clears. Expected
 * positions are screen pixels: the camera looks at the world origin, which lands at (540, 960),
 * one unit is 192 pixels, and y grows downward. Masks, textures, particles and trails are partly
 * checked directly, without a frame.
 */
using Brevanollo.Engine.UI;

namespace Brevanollo.Engine.Tests.Rendering;

/// <summary>Keeps every draw call: texture, screen vertices and the stencil state it was drawn with.</summary>
internal sealed class RecordingRenderer : IRenderer
{
    public readonly List<(Texture2D? tex, RenderVertex[] verts, StencilTest test)> Draws = new();
    public readonly List<string> Ops = new();
    public readonly List<Color> Clears = new();
    /// <summary>
    /// The test set last; it applies to the draws that follow until the pipeline sets another.
    /// </summary>
    StencilTest m_Test;
    bool m_Writing;
    public IFontMetrics Font => FixedFontMetrics.Instance;
    /// <summary>
    /// Emptying the lists here leaves the records of the latest frame alone, so a test can render
    /// twice and still expect a single draw.
    /// </summary>
    public void BeginFrame() { Draws.Clear(); Ops.Clear(); Clears.Clear(); }
    public void Clear(Color color) => Clears.Add(color);
    public void DrawTriangles(Texture2D? texture, ReadOnlySpan<RenderVertex> vertices)
    {
        // Triangles drawn between BeginStencilWrite and EndStencilWrite shape a mask and are not
        // visible, so they go into Ops but not into Draws.
        Ops.Add(m_Writing ? "stencil:" + texture?.name : "draw:" + texture?.name);
        // The span is valid only during the call, so the vertices have to be copied to be kept.
        if (!m_Writing) Draws.Add((texture, vertices.ToArray(), m_Test));
    }
    public void DrawTextLine(string text, float fontSize, Color32 color, in Affine2D transform) => Ops.Add("text:" + text);
    public void BeginStencilWrite(StencilWrite operation, int reference, float alphaCutoff) => m_Writing = true;
    public void EndStencilWrite() => m_Writing = false;
    public void SetStencilTest(StencilTest test, int reference) => m_Test = test;
    public void ClearStencil() { }
    public void EndFrame() { }
    public bool SaveScreenshot(string path) => false;
    public void Dispose() { }
}

[Collection("Engine")]
public sealed class RenderingTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host is running when the
    /// constructor creates the camera object.
    /// </summary>
    readonly Brevanollo.Engine.Hosting.HeadlessHost m_Host = new(new Brevanollo.Engine.Hosting.HostOptions { ConsoleLog = false });
    readonly RecordingRenderer m_Out = new();
    readonly Camera m_Cam;

    public RenderingTests()
    {
        RenderPipeline.Renderer = m_Out;
        var camGo = new GameObject("cam") { tag = "MainCamera" };
        m_Cam = camGo.AddComponent<Camera>();
        m_Cam.transform.position = new Vector3(0, 0, -10);
        // Orthographic size is half the visible height: 5 gives 10 units, which at 192 pixels a
        // unit makes a screen 1920 pixels high.
        m_Cam.orthographicSize = 5;
    }

    public void Dispose()
    {
        // The renderer is static and would outlive this test, so the recorder is replaced before
        // the host shuts down.
        RenderPipeline.Renderer = new NullRenderer();
        m_Host.Dispose();
    }

    /// <summary>
    /// Makes a white sprite with a centred pivot at 100 pixels per unit, so the default 100 pixels
    /// measure one unit. Only the sign of alphaInsideCircle counts: negative makes the whole square
    /// opaque, while zero or more leaves just the inscribed circle opaque.
    /// </summary>
    static Engine.Sprite Square(string name, int px = 100, float alphaInsideCircle = -1f)
    {
        var t = new Texture2D(px, px) { name = name };
        var c = new Color32[px * px];
        for (int y = 0; y < px; y++)
            for (int x = 0; x < px; x++)
            {
                // Measured from the pixel's centre, hence the added half. For px = 100 the corner
                // pixel gives (-49.5, -49.5), whose squared length 4900.5 exceeds the limit of
                // 2500, so it lies outside the circle.
                float dx = x + 0.5f - px / 2f, dy = y + 0.5f - px / 2f;
                bool inCircle = dx * dx + dy * dy <= px * px / 4f;
                c[y * px + x] = alphaInsideCircle < 0 || inCircle ? new Color32(255, 255, 255, 255) : new Color32(255, 255, 255, 0);
            }
        t.SetPixels32(c);
        t.Apply();
        return Engine.Sprite.Create(t, new Rect(0, 0, px, px), new Vector2(0.5f, 0.5f), 100f);
    }

    /// <summary>
    /// Object and texture share the name, which lets a test recognise a renderer in the recorded
    /// draws by its texture.
    /// </summary>
    static SpriteRenderer Sprite(string name, Vector3 pos, int order = 0, string layer = "Default")
    {
        var go = new GameObject(name);
        go.transform.position = pos;
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = Square(name);
        r.sortingOrder = order;
        r.sortingLayerName = layer;
        return r;
    }

    static (float minX, float maxX, float minY, float maxY) Extent(RenderVertex[] v)
        => (v.Min(p => p.x), v.Max(p => p.x), v.Min(p => p.y), v.Max(p => p.y));

    [Fact]
    public void World_renderers_draw_by_layer_then_order_then_distance_then_creation()
    {
        // Creation order is mixed on purpose, so that sorting has to do the work. The layer
        // outranks the order: -50 in Foreground still comes last and 99 in Background first.
        // Within order 1, "far" is 13 units from the camera and "near" 9, so "far" is drawn first;
        // the two at equal distance keep their creation order.
        Sprite("front-layer", Vector3.zero, order: -50, layer: "Foreground");
        Sprite("order2", Vector3.zero, order: 2);
        Sprite("near", new Vector3(0, 0, -1), order: 1);
        Sprite("far", new Vector3(0, 0, 3), order: 1);
        Sprite("back-layer", Vector3.zero, order: 99, layer: "Background");
        Sprite("near-later", new Vector3(0, 0, -1), order: 1);

        RenderPipeline.RenderFrame();

        Assert.Equal(new[] { "back-layer", "far", "near", "near-later", "order2", "front-layer" }, m_Out.Draws.Select(d => d.tex!.name));
        var bg = m_Cam.backgroundColor;
        // The screen is cleared once, with the camera's background colour made opaque whatever its
        // own alpha is.
        Assert.Equal(new[] { new Color(bg.r, bg.g, bg.b, 1f) }, m_Out.Clears);
    }

    [Fact]
    public void Culling_mask_and_disabled_or_inactive_renderers_are_skipped()
    {
        var a = Sprite("a", Vector3.zero);
        var b = Sprite("b", Vector3.zero); b.gameObject.layer = 5;
        var c = Sprite("c", Vector3.zero); c.enabled = false;
        var d = Sprite("d", Vector3.zero); d.gameObject.SetActive(false);
        // The mask has every bit set but bit 5, so layer 5, where b lies, is the one left out.
        m_Cam.cullingMask = ~(1 << 5);

        RenderPipeline.RenderFrame();

        Assert.Equal(new[] { "a" }, m_Out.Draws.Select(x => x.tex!.name));
        Assert.True(a.isVisible);
        Assert.False(b.isVisible);
    }

    [Theory]
    [InlineData(0f, 0f, 1f, 1f, 192f, 192f)]      // 1 unit = 192 px at orthographic size 5
    [InlineData(0f, 60f, 1f, 1f, 96f, 192f)]      // turned about y: half as wide
    [InlineData(60f, 0f, 1f, 1f, 192f, 96f)]      // turned about x: half as tall
    [InlineData(0f, 0f, -2f, 1f, 384f, 192f)]     // mirrored and doubled
    public void Sprites_project_from_their_3D_world_matrix(float rx, float ry, float sx, float sy, float w, float h)
    {
        var r = Sprite("s", new Vector3(1, 0, 0));
        r.transform.localRotation = Quaternion.Euler(rx, ry, 0);
        r.transform.localScale = new Vector3(sx, sy, 1);

        RenderPipeline.RenderFrame();

        var v = m_Out.Draws.Single().verts;
        var (minX, maxX, minY, maxY) = Extent(v);
        Assert.Equal(w, maxX - minX, 1);
        Assert.Equal(h, maxY - minY, 1);
        // The sprite stands one unit to the right, so its middle is at 732. Turning or mirroring
        // about the centred pivot must not move it.
        Assert.Equal(540f + 192f, (minX + maxX) / 2f, 1);
        // a mirrored sprite puts its left texture edge on the right
        var leftU = v.OrderBy(p => p.x).First().u;
        Assert.Equal(sx < 0 ? 1f : 0f, leftU, 3);
    }

    [Fact]
    public void Sliced_sprite_keeps_its_corners_and_stretches_its_middle()
    {
        var t = new Texture2D(100, 100) { name = "panel" };
        var s = Engine.Sprite.Create(t, new Rect(0, 0, 100, 100), new Vector2(0.5f, 0.5f), 100f, 0, SpriteMeshType.FullRect, new Vector4(20, 20, 20, 20));
        var go = new GameObject("p");
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = s;
        r.drawMode = SpriteDrawMode.Sliced;
        r.size = new Vector2(4, 2);

        RenderPipeline.RenderFrame();

        // Rounding merges vertices that share a grid line, leaving the four column edges. The
        // inner ones are 156 + 38.4 = 194.4 and 924 - 38.4 = 885.6.
        var xs = m_Out.Draws.Single().verts.Select(v => MathF.Round(v.x, 1)).Distinct().OrderBy(x => x).ToArray();
        // 4 units = 768 px around 540; the border is 0.2 units = 38.4 px
        Assert.Equal(new[] { 156f, 194.4f, 885.6f, 924f }, xs);
    }

    [Theory]
    [InlineData(SpriteMaskInteraction.None, true, true)]
    [InlineData(SpriteMaskInteraction.VisibleInsideMask, true, false)]
    [InlineData(SpriteMaskInteraction.VisibleOutsideMask, false, true)]
    public void Sprite_mask_visibility_follows_the_mask_shape(SpriteMaskInteraction mode, bool atCentre, bool inCorner)
    {
        var maskGo = new GameObject("mask");
        var mask = maskGo.AddComponent<SpriteMask>();
        mask.sprite = Square("circle", 100, alphaInsideCircle: 1f);
        var r = Sprite("r", Vector3.zero);
        r.maskInteraction = mode;

        // The circle's radius is 0.5 units. This point lies about 0.14 from the centre; the corner
        // point (0.45, 0.45) lies about 0.64 away, beyond the circle though within the square.
        Assert.Equal(atCentre, SpriteMask.IsVisibleAt(r, new Vector3(0.1f, 0.1f, 0)));
        // inside the mask sprite's square but outside its circle: alpha 0 there
        Assert.Equal(inCorner, SpriteMask.IsVisibleAt(r, new Vector3(0.45f, 0.45f, 0)));
        // Three units out there is no mask at all, which hides a renderer that needs to be inside
        // one and leaves the other two modes visible.
        Assert.Equal(mode != SpriteMaskInteraction.VisibleInsideMask, SpriteMask.IsVisibleAt(r, new Vector3(3f, 0f, 0)));
    }

    [Fact]
    public void Custom_range_masks_act_only_on_orders_in_back_exclusive_front_inclusive()
    {
        var mask = new GameObject("mask").AddComponent<SpriteMask>();
        mask.sprite = Square("m");
        mask.isCustomRangeActive = true;
        mask.backSortingOrder = 2;
        mask.frontSortingOrder = 5;
        // The range runs from above 2 up to and including 5, so order 5 is affected and order 2 is
        // not.
        var inRange = Sprite("in", Vector3.zero, order: 5);
        var atBack = Sprite("back", Vector3.zero, order: 2);
        inRange.maskInteraction = atBack.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;

        Assert.True(mask.Affects(inRange));
        Assert.False(mask.Affects(atBack));
        Assert.True(SpriteMask.IsVisibleAt(inRange, Vector3.zero));
        // A renderer that must be inside a mask is hidden when no mask acts on it, even where one
        // covers the point.
        Assert.False(SpriteMask.IsVisibleAt(atBack, Vector3.zero));

        // A disabled mask counts as absent, so the renderer that was visible a moment ago is now
        // hidden.
        mask.enabled = false;
        Assert.False(SpriteMask.IsVisibleAt(inRange, Vector3.zero));
    }

    [Fact]
    public void Masked_renderers_draw_after_their_masks_are_written_with_the_matching_stencil_test()
    {
        var mask = new GameObject("mask").AddComponent<SpriteMask>();
        mask.sprite = Square("maskshape");
        var inside = Sprite("inside", Vector3.zero, 1); inside.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        var outside = Sprite("outside", Vector3.zero, 2); outside.maskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
        Sprite("plain", Vector3.zero, 3);

        RenderPipeline.RenderFrame();

        Assert.Equal(new[] { "stencil:maskshape", "draw:inside", "draw:outside", "draw:plain" }, m_Out.Ops);
        // The plain sprite must be drawn with the test switched off again, or it would inherit
        // NotEqual from the sprite before it.
        Assert.Equal(new[] { StencilTest.Equal, StencilTest.NotEqual, StencilTest.Off }, m_Out.Draws.Select(d => d.test));
    }

    /// <summary>
    /// Adds up the triangles' areas, taking three vertices at a time. Half the absolute cross
    /// product makes the winding irrelevant, but overlapping triangles count twice, so a mesh that
    /// overlaps itself comes out too large.
    /// </summary>
    static float Area(RenderVertex[] v)
    {
        float a = 0f;
        for (int i = 0; i + 2 < v.Length; i += 3)
            a += MathF.Abs((v[i + 1].x - v[i].x) * (v[i + 2].y - v[i].y) - (v[i + 2].x - v[i].x) * (v[i + 1].y - v[i].y)) / 2f;
        return a;
    }

    [Theory]
    [InlineData(Image.FillMethod.Horizontal, 0, 0.3f)]
    [InlineData(Image.FillMethod.Vertical, 1, 0.6f)]
    [InlineData(Image.FillMethod.Radial90, 0, 0.5f)]
    [InlineData(Image.FillMethod.Radial180, 2, 0.5f)]
    [InlineData(Image.FillMethod.Radial360, 0, 0.25f)]
    [InlineData(Image.FillMethod.Radial360, 3, 0.75f)]
    [InlineData(Image.FillMethod.Radial360, 0, 1f)]
    public void Filled_image_covers_its_fill_amount_of_a_square(Image.FillMethod method, int origin, float amount)
    {
        var canvasGo = new GameObject("c", typeof(RectTransform));
        canvasGo.AddComponent<Canvas>();
        var go = new GameObject("img", typeof(RectTransform));
        go.transform.SetParent(canvasGo.transform, false);
        ((RectTransform)go.transform).sizeDelta = new Vector2(200, 200);
        var img = go.AddComponent<Image>();
        img.type = Image.Type.Filled;
        img.fillMethod = method;
        img.fillOrigin = origin;
        img.fillAmount = amount;

        RenderPipeline.RenderFrame();

        // The full image is 200 by 200 pixels, or 40000; a horizontal fill of 0.3 must cover 12000
        // of them. This checks how much is filled, not where.
        Assert.Equal(200f * 200f * amount, Area(m_Out.Draws.Single().verts), 0);
    }

    [Fact]
    public void Radial_fill_sweeps_clockwise_from_the_bottom_by_default()
    {
        var canvasGo = new GameObject("c", typeof(RectTransform));
        canvasGo.AddComponent<Canvas>();
        var go = new GameObject("img", typeof(RectTransform));
        go.transform.SetParent(canvasGo.transform, false);
        ((RectTransform)go.transform).sizeDelta = new Vector2(200, 200);
        var img = go.AddComponent<Image>();
        img.type = Image.Type.Filled;
        // Fill method and origin are left alone, so the test pins down their defaults.
        img.fillAmount = 0.25f;

        RenderPipeline.RenderFrame();

        // a quarter clockwise from six o'clock covers the lower-left quadrant (screen y down: larger y is lower)
        var v = m_Out.Draws.Single().verts;
        // The image's centre is at (540, 960); the hundredth of a pixel allows for float rounding
        // on the two edges through it.
        Assert.All(v, p => Assert.True(p.x <= 540.01f && p.y >= 959.99f));
    }

    [Fact]
    public void Canvas_group_alpha_multiplies_down_to_children_unless_ignored()
    {
        var canvasGo = new GameObject("c", typeof(RectTransform));
        canvasGo.AddComponent<Canvas>();
        var parent = new GameObject("p", typeof(RectTransform));
        parent.transform.SetParent(canvasGo.transform, false);
        parent.AddComponent<CanvasGroup>().alpha = 0.5f;
        var a = new GameObject("a", typeof(RectTransform)); a.transform.SetParent(parent.transform, false);
        var ia = a.AddComponent<Image>(); ia.color = new Color(1, 1, 1, 0.5f);
        var b = new GameObject("b", typeof(RectTransform)); b.transform.SetParent(parent.transform, false);
        b.AddComponent<Image>();
        // Ignoring the parent groups cuts off the 0.5 above, so this image is governed by its own
        // group's 0.8.
        var g = b.AddComponent<CanvasGroup>(); g.alpha = 0.8f; g.ignoreParentGroups = true;

        RenderPipeline.RenderFrame();

        // For a, group and colour multiply: 0.5 * 0.5 * 255 = 63.75, rounded to 64. For b, 0.8 *
        // 255 = 204.
        Assert.Equal(new byte[] { 64, 204 }, m_Out.Draws.Select(d => d.verts[0].color.a));
    }

    [Fact]
    public void Texture_apply_counts_an_upload_only_after_a_change_and_copies_are_independent()
    {
        var t = new Texture2D(4, 4);
        // The first Apply may or may not count for a new texture, so the baseline is taken after
        // it.
        t.Apply();
        int after = t.updateCount;
        t.Apply();
        Assert.Equal(after, t.updateCount);
        t.SetPixel(1, 2, Color.red);
        t.Apply();
        Assert.Equal(after + 1, t.updateCount);
        var copy = t.Copy();
        copy.SetPixel(1, 2, Color.blue);
        Assert.Equal(Color.red, t.GetPixel(1, 2));
        t.wrapMode = TextureWrapMode.Repeat;
        // Repeat wraps the coordinates by the size 4: (5, 6) becomes (1, 2), the red pixel.
        Assert.Equal(Color.red, t.GetPixel(5, 6));
        t.wrapMode = TextureWrapMode.Clamp;
        // Clamp holds coordinates at the edge, so 40 reads as 3.
        Assert.Equal(t.GetPixel(3, 3), t.GetPixel(40, 40));
    }

    [Fact]
    public void Art_sprites_use_100_pixels_per_unit_and_fall_back_to_a_stand_in()
    {
        var s = Engine.Sprite.FromArt("no-such-art-" + Guid.NewGuid(), 150);
        Assert.Equal(1.5f, s.bounds.size.x, 4);
        Assert.Same(s, Engine.Sprite.FromArt(s.name, 150));
    }

    [Fact]
    public void Particles_burst_fall_and_die_with_their_lifetime()
    {
        var go = new GameObject("fx");
        var ps = go.AddComponent<ParticleSystem>();
        var main = ps.main;
        main.loop = false; main.duration = 1f; main.startLifetime = 0.5f; main.startSpeed = 0f; main.gravityModifier = 1f; main.playOnAwake = false;
        // With no steady rate, the 12 particles can come only from the burst at time 0, which the
        // first Step sets off.
        var em = ps.emission; em.rateOverTime = 0f; em.SetBursts(new[] { new ParticleSystem.Burst(0f, 12) });

        Assert.False(ps.isPlaying);
        ps.Play();
        ps.Step(1f / 60f);
        Assert.Equal(12, ps.particleCount);
        var buf = new ParticleSystem.Particle[12];
        // Eleven steps make about 0.18 s, well within the 0.5 s lifetime, so the particles still
        // live. They started with no speed, so any downward velocity comes from gravity.
        for (int i = 0; i < 10; i++) ps.Step(1f / 60f);
        ps.GetParticles(buf);
        Assert.All(buf, p => Assert.True(p.velocity.y < 0f));
        // The total is now 71 steps, about 1.18 s. That is past both the particle lifetime and the
        // 1 s duration, so the system itself has stopped as well.
        for (int i = 0; i < 60; i++) ps.Step(1f / 60f);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
    }

    [Fact]
    public void Line_widths_and_gradient_follow_the_length_in_world_or_local_space()
    {
        var go = new GameObject("line");
        go.transform.position = new Vector3(0, 1, 0);
        var line = go.AddComponent<LineRenderer>();
        line.SetPositions(new[] { new Vector3(-1, 0, 0), new Vector3(1, 0, 0) });
        line.startWidth = 0.1f; line.endWidth = 0.5f;
        var g = new Gradient();
        g.SetKeys(new[] { new GradientColorKey(Color.red, 0f), new GradientColorKey(Color.blue, 1f) }, new[] { new GradientAlphaKey(1f, 0f), new GradientAlphaKey(1f, 1f) });
        line.colorGradient = g;

        RenderPipeline.RenderFrame();
        var v = m_Out.Draws.Single().verts;
        // Gives the vertical extent of the vertices that the condition picks. The line ends at 540
        // - 192 and 540 + 192, so the two conditions below pick vertices within a pixel of an end.
        float Height(Func<RenderVertex, bool> at) => v.Where(at).Max(p => p.y) - v.Where(at).Min(p => p.y);
        Assert.Equal(0.1f * 192f, Height(p => p.x < 540f - 191f), 1);
        Assert.Equal(0.5f * 192f, Height(p => p.x > 540f + 191f), 1);
        Assert.Equal(960f, (v.Max(p => p.y) + v.Min(p => p.y)) / 2f, 1); // world space: the object's position is ignored
        Assert.Contains(v, p => p.color.r == 255 && p.color.b == 0);
        Assert.Contains(v, p => p.color.b == 255 && p.color.r == 0);

        line.useWorldSpace = false;
        RenderPipeline.RenderFrame();
        var local = m_Out.Draws.Single().verts;
        // In local space the object's height of one unit counts, which moves the line up by 192
        // pixels to 768.
        Assert.Equal(960f - 192f, (local.Max(p => p.y) + local.Min(p => p.y)) / 2f, 1);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void A_line_closes_the_outer_side_of_its_bends(float turn)
    {
        // A right-angle bend at the origin, to the left or to the right: the corner outside the bend is only
        // covered by the join.
        var line = new GameObject("line").AddComponent<LineRenderer>();
        line.SetPositions(new[] { new Vector3(-1, 0, 0), Vector3.zero, new Vector3(0, turn, 0) });
        line.startWidth = line.endWidth = 0.4f;
        line.numCornerVertices = 4;

        RenderPipeline.RenderFrame();
        var v = m_Out.Draws.Single().verts;
        // In world space this point is (0.12, -0.12 * turn), on the side away from the turn. It is
        // about 0.17 from the bend, within the half width of 0.2. A straight cut across the corner
        // would reach only points whose two distances add up to 0.2, and here they make 0.24, so
        // the join has to be rounded.
        Vector2 outer = new(540f + 0.12f * 192f, 960f + turn * 0.12f * 192f);
        bool covered = false;
        for (int i = 0; i + 2 < v.Length; i += 3) covered |= Inside(outer, v[i], v[i + 1], v[i + 2]);
        Assert.True(covered);
    }

    /// <summary>
    /// The point is inside when the three cross products do not have mixed signs. That works for
    /// either winding, and a point on an edge, where one product is zero, counts as inside.
    /// </summary>
    static bool Inside(Vector2 p, RenderVertex a, RenderVertex b, RenderVertex c)
    {
        static float Cross(Vector2 p, RenderVertex a, RenderVertex b) => (b.x - a.x) * (p.y - a.y) - (b.y - a.y) * (p.x - a.x);
        float d1 = Cross(p, a, b), d2 = Cross(p, b, c), d3 = Cross(p, c, a);
        return !((d1 < 0 || d2 < 0 || d3 < 0) && (d1 > 0 || d2 > 0 || d3 > 0));
    }

    [Fact]
    public void Trail_records_movement_and_forgets_points_older_than_its_time()
    {
        var go = new GameObject("head");
        var trail = go.AddComponent<TrailRenderer>();
        // Points are 0.05 s apart, so 0.52 falls between the ages 0.50 and 0.55 and float rounding
        // cannot change which points stay. After 20 steps those from i = 9 to i = 19 remain.
        trail.time = 0.52f;
        for (int i = 0; i < 20; i++)
        {
            go.transform.position = new Vector3(i * 0.2f, 0, 0);
            trail.Step(0.05f);
        }
        Assert.InRange(trail.positionCount, 9, 11);
        // the oldest kept point was recorded 0.5 s ago, at x = 9 * 0.2
        Assert.Equal(1.8f, trail.GetPosition(0).x, 3);
        trail.emitting = false;
        // Twelve steps make 0.6 s, longer than the trail's time, so with no new points the old
        // ones run out.
        for (int i = 0; i < 12; i++) trail.Step(0.05f);
        Assert.Equal(0, trail.positionCount);
        // A point added by hand has had no time to age, so it is Clear that removes it.
        trail.AddPosition(Vector3.one);
        trail.Clear();
        Assert.Equal(0, trail.positionCount);
    }

    [Theory]
    [InlineData(VerticalWrapMode.Overflow, 4)]
    [InlineData(VerticalWrapMode.Truncate, 2)]
    public void Ui_text_wraps_to_its_width_and_truncates_to_its_height(VerticalWrapMode mode, int lines)
    {
        var canvasGo = new GameObject("c", typeof(RectTransform));
        canvasGo.AddComponent<Canvas>();
        var go = new GameObject("t", typeof(RectTransform));
        go.transform.SetParent(canvasGo.transform, false);
        // 10 px a character headless: 5 characters a line, lines 24 px apart, 50 px tall box
        ((RectTransform)go.transform).sizeDelta = new Vector2(50, 50);
        var text = go.AddComponent<Text>();
        text.fontSize = 20;
        text.verticalOverflow = mode;
        // Two words with their space need 9 characters and a line holds 5, so each word gets its
        // own line. Two lines take 48 pixels of the 50, and a third would need 72, so Truncate
        // keeps two.
        text.text = "abcd efgh ijkl mnop";

        RenderPipeline.RenderFrame();

        Assert.Equal(lines, m_Out.Ops.Count(o => o.StartsWith("text:")));
        Assert.Equal("text:abcd", m_Out.Ops.First(o => o.StartsWith("text:")));
    }
}
