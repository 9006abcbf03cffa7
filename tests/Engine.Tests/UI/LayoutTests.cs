/*
 * Checks where UI layout puts rectangles, in screen pixels, by building small trees with UiFixture
 * and reading world corners back. Each test first forces a layout pass or canvas update, because
 * positions and sizes set on components reach the corners only through such a pass. The host lives
 * in a field that xUnit creates and disposes with the class instance, so it must exist before a
 * test builds its first object. The last test hooks a static callback to show that a settled tree
 * stops writing.
 */
using Brevanollo.Engine.UI;

namespace Brevanollo.Engine.Tests.UI;

[Collection("Engine")]
public sealed class LayoutTests : IDisposable
{
    readonly Brevanollo.Engine.Hosting.HeadlessHost m_Host = UiFixture.Host();
    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// GetWorldCorners fills bottom-left, top-left, top-right, bottom-right, so index 1 is the
    /// top-left.
    /// </summary>
    static Vector2 TopLeft(RectTransform rt)
    {
        var c = new Vector3[4];
        rt.GetWorldCorners(c);
        return new Vector2(c[1].x, c[1].y);
    }

    [Fact]
    public void Grid_places_active_children_in_fixed_columns_and_a_disabled_grid_leaves_them()
    {
        var canvas = UiFixture.Canvas("c");
        var page = UiFixture.Rect("page", canvas.transform, Vector2.zero, new Vector2(600, 600));
        var grid = page.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(100, 50);
        grid.spacing = new Vector2(10, 20);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 2;
        grid.padding = new RectOffset(5, 0, 7, 0);
        // Position 999 and size 1 are deliberately wrong, so the later checks can only pass if the
        // grid wrote both.
        var kids = Enumerable.Range(0, 5).Select(i => UiFixture.Rect("k" + i, page, new Vector2(999, 999), new Vector2(1, 1))).ToList();
        kids[1].gameObject.SetActive(false);

        LayoutRebuilder.ForceRebuildLayoutImmediate(page);

        // page's top-left is at canvas (-300, 300), i.e. screen (240, 1260)
        Vector2 origin = UiFixture.Screen(-300, 300);
        // Column and row per active child: the inactive kids[1] takes no cell, so kids[2] moves up
        // into column 1 of row 0.
        var expected = new[] { (0, 0), (1, 0), (0, 1), (1, 1) };
        var active = new[] { kids[0], kids[2], kids[3], kids[4] };
        for (int i = 0; i < active.Length; i++)
        {
            var (cx, cy) = expected[i];
            // The pitch is cell plus spacing, 100 + 10 across and 50 + 20 down, after padding of 5
            // and 7. Cell (1, 1) is therefore at (115, -77) from the page's corner.
            Assert.Equal(origin + new Vector2(5 + cx * 110, -7 - cy * 70), TopLeft(active[i]));
            Assert.Equal(new Vector2(100, 50), active[i].rect.size);
        }

        grid.enabled = false;
        kids[0].anchoredPosition = new Vector2(1, 2);
        // Moving a child could trigger a new layout, so the update must run before checking that
        // the disabled grid left the position alone.
        Canvas.UpdateAllCanvases();
        Assert.Equal(new Vector2(1, 2), kids[0].anchoredPosition);
        Assert.Equal(origin + new Vector2(115, -77), TopLeft(kids[4]));
    }

    [Fact]
    public void Horizontal_layout_with_a_size_fitter_takes_preferred_widths()
    {
        var canvas = UiFixture.Canvas("c");
        var row = UiFixture.Rect("row", canvas.transform, Vector2.zero, new Vector2(10, 100));
        var h = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        h.spacing = 10;
        h.childForceExpandWidth = false;
        row.gameObject.AddComponent<ContentSizeFitter>().horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        foreach (var w in new[] { 50f, 80f, 30f })
            UiFixture.Rect("k" + w, row, Vector2.zero, new Vector2(1, 1)).gameObject.AddComponent<LayoutElement>().preferredWidth = w;

        LayoutRebuilder.ForceRebuildLayoutImmediate(row);

        // Preferred widths 50 + 80 + 30 plus two gaps of 10 make 180, so the fitter has to grow
        // the row from its initial 10.
        Assert.Equal(180f, row.rect.width, 3);
        Assert.Equal(new[] { 50f, 80f, 30f }, Enumerable.Range(0, 3).Select(i => ((RectTransform)row.GetChild(i)).rect.width));
        Assert.Equal(new[] { 0f, 60f, 150f }, Enumerable.Range(0, 3).Select(i => TopLeft((RectTransform)row.GetChild(i)).x - TopLeft(row).x));
    }

    /// <summary>
    /// The screen is 1080 x 1920. For a 540 x 1920 reference, match 0 uses the width ratio 1080 /
    /// 540 = 2 and match 1 the height ratio 1920 / 1920 = 1.
    /// </summary>
    [Theory]
    [InlineData(720f, 1280f, 0f, 1.5f)]
    [InlineData(1080f, 1920f, 0f, 1f)]
    [InlineData(540f, 1920f, 0f, 2f)]
    [InlineData(540f, 1920f, 1f, 1f)]
    public void Anchored_positions_scale_with_the_canvas_scaler(float refW, float refH, float match, float scale)
    {
        var canvas = UiFixture.Canvas("c");
        var scaler = canvas.gameObject.AddComponent<CanvasScaler>();
        scaler.referenceResolution = new Vector2(refW, refH);
        scaler.matchWidthOrHeight = match;
        var rt = UiFixture.Rect("corner", canvas.transform, new Vector2(-20, -30), new Vector2(100, 100));
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(1, 1);

        Canvas.UpdateAllCanvases();

        Assert.Equal(scale, canvas.scaleFactor, 4);
        var c = new Vector3[4];
        rt.GetWorldCorners(c);
        // Anchor and pivot are both the top-right corner, so the offset alone scales: at 1.5 the
        // corner is at (1050, 1875).
        Assert.Equal(1080f - 20f * scale, c[2].x, 2);
        Assert.Equal(1920f - 30f * scale, c[2].y, 2);
        Assert.Equal(100f * scale, c[2].x - c[0].x, 2);
    }

    [Fact]
    public void Settled_canvases_and_layouts_write_no_poses_frame_after_frame()
    {
        var canvas = UiFixture.Canvas("c");
        canvas.gameObject.AddComponent<CanvasScaler>().referenceResolution = new Vector2(720, 1280);
        var page = UiFixture.Rect("page", canvas.transform, Vector2.zero, new Vector2(600, 600));
        page.gameObject.AddComponent<GridLayoutGroup>().constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        for (int i = 0; i < 4; i++) UiFixture.Rect("k" + i, page, Vector2.zero, Vector2.one);
        m_Host.RunFrames(2);

        int writes = 0;
        var previous = Transform.PoseChanged;
        // The earlier callback is still invoked while counting, and the finally block puts it back
        // because the hook is static and outlives this test.
        Transform.PoseChanged = t => { writes++; previous?.Invoke(t); };
        try { m_Host.RunFrames(3); }
        finally { Transform.PoseChanged = previous; }

        Assert.Equal(0, writes);
    }
}
