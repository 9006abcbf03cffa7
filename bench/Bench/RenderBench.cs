/*
 * Measures one scene in two ways: the drawing on its own, then the complete host step. Run opens
 * the window, lets Build fill the scene and steps through the warm-up. It then calls RenderFrame
 * repeatedly without stepping, and after that times full steps and counts their allocations.
 * Comparing the two means shows how much of a frame goes to work other than drawing.
 */
using System.Diagnostics;
using Brevanollo.Engine.Desktop;
using Brevanollo.Engine.UI;

namespace Bench;

/// <summary>
/// A frame drawn in the real window (run under xvfb-run on a machine without a display): 300 sprites (40 of
/// them masked) with 2 sprite masks and a UI canvas of 60 elements. Frame-rate cap off; time and bytes per
/// steady frame, the whole frame (scripts, layout, event system, drawing and the buffer swap).
/// </summary>
public static class RenderBench
{
    const int Warmup = 300, Measured = 1500;

    public static void Run()
    {
        using var host = DesktopHost.TryCreate(out string error, new Brevanollo.Engine.Hosting.HostOptions { ConsoleLog = false }, new FakeClock());
        if (host is null)
        {
            Console.WriteLine("render bench: " + error);
            return;
        }
        Raylib_cs.Raylib.SetTargetFPS(0);
        Build();
        for (int i = 0; i < Warmup; i++) host.Step(1.0 / 60.0);

        var times = new double[Measured];
        var renderTimes = new double[Measured];
        // No step runs between these draws, so scripts do not move the scene on. They come before
        // the first byte reading and so stay out of the allocation figure.
        for (int i = 0; i < 300; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            RenderPipeline.RenderFrame();
            renderTimes[i] = (Stopwatch.GetTimestamp() - t0) * 1000.0 / Stopwatch.Frequency;
        }
        // Just the first 300 slots were filled; averaging the whole array would mix in 1200 zeros.
        Console.WriteLine(FormattableString.Invariant($"  drawing alone (300 extra draws of the same state): mean {renderTimes.Take(300).Average():F3} ms"));
        long before = GC.GetAllocatedBytesForCurrentThread();
        int gcBefore = GC.CollectionCount(0);
        for (int i = 0; i < Measured; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            host.Step(1.0 / 60.0);
            times[i] = (Stopwatch.GetTimestamp() - t0) * 1000.0 / Stopwatch.Frequency;
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        int gcs = GC.CollectionCount(0) - gcBefore;
        Array.Sort(times);
        Console.WriteLine("render: 300 sprites (40 masked), 2 sprite masks, UI canvas of 60 elements, 540x960 window");
        Console.WriteLine(FormattableString.Invariant(
            $"  frame ms: mean {times.Average():F3}  median {times[Measured / 2]:F3}  p95 {times[(int)(Measured * 0.95)]:F3}  max {times[^1]:F3}"));
        Console.WriteLine(FormattableString.Invariant(
            $"  allocated: {bytes / (double)Measured:F1} bytes/frame ({bytes} over {Measured} frames), gen0 collections {gcs}"));
    }

    static Sprite Square(string name, Color32 c)
    {
        var t = new Texture2D(32, 32) { name = name };
        var p = new Color32[32 * 32];
        Array.Fill(p, c);
        t.SetPixels32(p);
        t.Apply();
        // 32 pixels at 32 a unit make a square one unit wide, so an object's scale is its size in
        // units.
        return Sprite.Create(t, new Rect(0, 0, 32, 32), new Vector2(0.5f, 0.5f), 32f);
    }

    static void Build()
    {
        // The fixed seed gives the same layout in each run, which keeps results comparable; an
        // extra Random call in the loop would shift the values that follow.
        Random.InitState(3);
        var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.transform.position = new Vector3(0, 0, -10);
        var sprites = new[] { Square("a", new Color32(230, 57, 70, 255)), Square("b", new Color32(42, 157, 143, 255)), Square("c", new Color32(69, 123, 157, 255)) };
        for (int i = 0; i < 300; i++)
        {
            var go = new GameObject("s" + i);
            go.transform.position = new Vector3(Random.Range(-2.6f, 2.6f), Random.Range(-4.6f, 4.6f), 0f);
            go.transform.localEulerAngles = new Vector3(0, 0, Random.Range(0f, 360f));
            go.transform.localScale = Vector3.one * Random.Range(0.3f, 0.8f);
            var r = go.AddComponent<SpriteRenderer>();
            r.sprite = sprites[i % 3];
            // Seven layers over three textures: within layer 0, sprites 0, 7 and 14 use textures
            // 0, 1 and 2, so neighbours in creation order differ in texture.
            r.sortingOrder = i % 7;
            // Of the first 40, the 20 even ones show inside a mask and the 20 odd ones outside.
            if (i < 40) r.maskInteraction = i % 2 == 0 ? SpriteMaskInteraction.VisibleInsideMask : SpriteMaskInteraction.VisibleOutsideMask;
        }
        for (int m = 0; m < 2; m++)
        {
            var go = new GameObject("mask" + m);
            // Two units wide at x = -1.2 and 1.2, the masks leave a gap of 0.4 units between them.
            go.transform.position = new Vector3(m == 0 ? -1.2f : 1.2f, 0f, 0f);
            go.transform.localScale = Vector3.one * 2f;
            go.AddComponent<SpriteMask>().sprite = sprites[m];
        }

        var canvasGo = new GameObject("Canvas", typeof(RectTransform));
        canvasGo.AddComponent<Canvas>();
        canvasGo.AddComponent<CanvasScaler>();
        var root = canvasGo.transform;
        var grid = new GameObject("grid", typeof(RectTransform));
        var grt = (RectTransform)grid.transform;
        grt.SetParent(root, false);
        grt.sizeDelta = new Vector2(1000, 800);
        var g = grid.AddComponent<GridLayoutGroup>();
        g.cellSize = new Vector2(150, 120);
        g.spacing = new Vector2(10, 10);
        g.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        g.constraintCount = 6;
        // Starts at 2 because the canvas and the grid count towards the 60, which leaves 58 cells.
        int count = 2;
        for (int i = 0; count < 60; i++, count++)
        {
            var cell = new GameObject("cell" + i, typeof(RectTransform));
            cell.transform.SetParent(grt, false);
            // Cells 4, 9, 14 and so on become text, 11 of the 58; this test comes first, so cell
            // 14 gets no button although it divides by 7.
            if (i % 5 == 4)
            {
                var t = cell.AddComponent<Text>();
                t.text = "Level " + i;
                t.fontSize = 36;
                t.alignment = TextAnchor.MiddleCenter;
            }
            else
            {
                var img = cell.AddComponent<Image>();
                img.sprite = sprites[i % 3];
                if (i % 3 == 0) { img.type = Image.Type.Filled; img.fillAmount = 0.6f; }
                if (i % 7 == 0) cell.AddComponent<Button>();
            }
        }
    }
}
