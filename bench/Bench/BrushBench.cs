/*
 * Measures a stroke that does not pause, through one path for two hosts: Run picks a window or
 * headless host and reduces it to a pointer and a step action, which the rest of the method uses
 * alike. Build then makes the camera, the surface and its painter. Before each step Move sets the
 * pointer further along the circle, so the painter finds a new position in every frame. Warm-up
 * frames come first, then the measured ones are timed and summarised.
 */
using System.Diagnostics;
using Brevanollo.Engine.Desktop;
using Brevanollo.Engine.Hosting;

namespace Bench;

/// <summary>
/// A steady brush stroke: the finger painter paints a 512 x 512 surface with a circle of radius 24 pixels
/// while the pointer runs round a circle without stopping, so every frame sweeps a new piece of stroke and
/// sends its rectangle. Time and bytes per steady frame (the whole frame), and the pixels uploaded a frame;
/// headless, and with <c>window</c> in the real window.
/// </summary>
public static class BrushBench
{
    /// <summary>
    /// One turn takes 240 frames, so 300 warm-up frames close the ring once and the measured 1500
    /// paint over it for about six more turns.
    /// </summary>
    const int Warmup = 300, Measured = 1500;

    public static void Run(bool window)
    {
        DesktopHost? desktop = null;
        HeadlessHost? headless = null;
        ScriptedPointer pointer;
        Action step;
        if (window)
        {
            desktop = DesktopHost.TryCreate(out string error, new HostOptions { ConsoleLog = false }, new FakeClock());
            if (desktop is null) { Console.WriteLine("brush bench: " + error); return; }
            // Without this a frame-rate cap would add its waiting to the frame times.
            Raylib_cs.Raylib.SetTargetFPS(0);
            pointer = new ScriptedPointer();
            desktop.PointerSource = pointer;
            step = () => desktop.Step(1.0 / 60.0);
        }
        else
        {
            headless = new HeadlessHost(new HostOptions { ConsoleLog = false });
            pointer = headless.Pointer;
            step = headless.RunFrame;
        }
        try
        {
            var surface = Build();
            int frame = 0;
            void Move()
            {
                // one turn every 4 s round the surface's centre, 1.6 units across
                float a = frame++ * MathF.Tau / 240f;
                Vector3 w = surface.transform.position + new Vector3(MathF.Cos(a) * 1.6f, MathF.Sin(a) * 1.6f, 0f);
                // The camera shows 10 units over 1920 pixels of height, which gives 192 a unit
                // around the centre 540, 960; a point 1.6 units to the right lands at x = 847.2.
                pointer.Position = new Vector2(540f + w.x * 192f, 960f + w.y * 192f);
            }
            // Puts the pointer on the circle before the press, so the stroke does not begin with a
            // jump from its earlier position.
            Move();
            pointer.IsDown = true;
            for (int i = 0; i < Warmup; i++) { Move(); step(); }

            var times = new double[Measured];
            long pixels = 0;
            var nullOut = RenderPipeline.Renderer as NullRenderer;
            var before = desktop?.Window.Renderer.Uploads ?? default;
            long bytes0 = GC.GetAllocatedBytesForCurrentThread();
            int gc0 = GC.CollectionCount(0);
            for (int i = 0; i < Measured; i++)
            {
                Move();
                long t0 = Stopwatch.GetTimestamp();
                step();
                times[i] = (Stopwatch.GetTimestamp() - t0) * 1000.0 / Stopwatch.Frequency;
                // The headless count is read after each step and summed, while the window's
                // running total is read once before and once after the loop.
                if (nullOut != null) pixels += nullOut.UploadedPixels;
            }
            long bytes = GC.GetAllocatedBytesForCurrentThread() - bytes0;
            int gcs = GC.CollectionCount(0) - gc0;
            if (desktop != null) pixels = desktop.Window.Renderer.Uploads.Pixels - before.Pixels;
            // Sorted so that a position is a rank: index 750 is the median and 1425 the 95th
            // percentile.
            Array.Sort(times);
            Console.WriteLine($"brush stroke ({(window ? "window 540x960" : "headless")}): 512 x 512 surface, circle of radius 24 px, pointer never still");
            Console.WriteLine(FormattableString.Invariant(
                $"  frame ms: mean {times.Average():F4}  median {times[Measured / 2]:F4}  p95 {times[(int)(Measured * 0.95)]:F4}  max {times[^1]:F4}"));
            Console.WriteLine(FormattableString.Invariant(
                $"  allocated: {bytes / (double)Measured:F1} bytes/frame ({bytes} over {Measured} frames), gen0 collections {gcs}"));
            Console.WriteLine(FormattableString.Invariant(
                $"  uploaded: {pixels / (double)Measured:F0} pixels/frame of {512 * 512} ({100.0 * pixels / Measured / (512 * 512):F1} % of the surface), painted {surface.paintedRatio:P1}"));
        }
        finally
        {
            desktop?.Dispose();
            headless?.Dispose();
        }
    }

    static BrushSurface Build()
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.transform.position = new Vector3(0f, 0f, -10f);
        cam.orthographicSize = 5f;
        var tex = new Texture2D(512, 512) { name = "wall" };
        tex.GetPixelData().Fill(new Color32(235, 230, 220, 255));
        tex.MarkChanged(tex.bounds);
        tex.Apply();
        var go = new GameObject("wall");
        // At 100 pixels a unit the wall is 5.12 units wide, so the stroke's outer edge, 1.6 + 0.24
        // units from the centre, stays inside 2.56.
        go.AddComponent<SpriteRenderer>().sprite = Sprite.Create(tex, new Rect(0, 0, 512, 512), new Vector2(0.5f, 0.5f), 100f);
        var surface = go.AddComponent<BrushSurface>();
        var painter = new GameObject("painter").AddComponent<BrushPainter>();
        painter.surface = surface;
        painter.radius = 24f;
        painter.color = new Color(0.9f, 0.2f, 0.3f, 1f);
        return surface;
    }
}
