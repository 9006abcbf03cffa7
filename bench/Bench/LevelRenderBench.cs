using System.Diagnostics;
using Brevanollo.Engine.Desktop;
using Brevanollo.Engine.Hosting;
using Brevanollo.Levels;
using Raylib_cs;

namespace Bench;

/// <summary>
/// Levels drawn in the real window (run under xvfb-run on a machine without a display): the game starts, each
/// level is loaded by id and its scripted solution plays through a scripted pointer while every whole frame
/// (scripts, physics, drawing, buffer swap) is timed. Before and after each level an empty raylib frame
/// (clear and swap) of the same window is timed in the same run, and the level's median is given against it.
/// </summary>
public static class LevelRenderBench
{
    const int EmptyFrames = 600;

    public static void Run(int[] ids)
    {
        var byId = ShippedLevels.Playable().ToDictionary(l => l.LevelId);
        string data = Path.Combine(Path.GetTempPath(), "brevanollo-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        var options = new HostOptions { ConsoleLog = false, DataFolder = data };
        using var host = DesktopHost.TryCreate(out string error, options, new FakeClock());
        if (host is null)
        {
            Console.WriteLine("level render bench: " + error);
            return;
        }
        Raylib.SetTargetFPS(0);
        var pointer = new ScriptedPointer();
        host.PointerSource = pointer;
        var times = new List<double>(8192);
        bool timing = false;
        void Frame()
        {
            long t0 = Stopwatch.GetTimestamp();
            host.Step(1.0 / 60.0);
            if (timing) times.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
        }
        var driver = new ScriptedLevelDriver(pointer, Frame);

        SceneManager.LoadScene(StartupScene.Name);
        for (int i = 0; i < 120; i++) Frame();
        Console.WriteLine($"window {Raylib.GetRenderWidth()} x {Raylib.GetRenderHeight()}, frame-rate cap off");
        double empty0 = EmptyMedian(), filled4 = FilledMedian(4), textured4 = FilledMedian(4, textured: true);
        Console.WriteLine(FormattableString.Invariant($"empty frame {empty0:F2} ms; covered four times with blended colour {filled4:F2} ms ({(filled4 - empty0) / 4:F2} ms a screen), with a blended bilinear texture {textured4:F2} ms ({(textured4 - empty0) / 4:F2} ms a screen)"));
        Console.WriteLine("level  scene                          frames  median ms  mean ms  p95 ms  empty median ms  ratio");
        foreach (int id in ids)
        {
            if (!byId.TryGetValue(id, out var level) || LevelSolutions.For(level.SceneReference) is not { } solution)
            {
                Console.WriteLine($"{id,-6} no such level");
                continue;
            }
            double emptyBefore = EmptyMedian();
            bool started = false;
            Action onStart = () => started = true;
            EventHandler.RegisterEvent(EventID.m_start_game, onStart);
            GameManager.Instance.LevelManager.LoadScene(id, null);
            driver.WaitUntil(() => started && SceneManager.GetActiveScene().name == level.SceneReference, 20);
            EventHandler.UnregisterEvent(EventID.m_start_game, onStart);
            for (int i = 0; i < 30; i++) Frame();
            times.Clear();
            timing = true;
            solution.Solve(driver);
            driver.Wait(1.0);
            timing = false;
            double emptyAfter = EmptyMedian();
            double empty = (emptyBefore + emptyAfter) / 2;
            var sorted = times.ToArray();
            Array.Sort(sorted);
            double median = sorted[sorted.Length / 2];
            Console.WriteLine(FormattableString.Invariant(
                $"{id,-6} {level.SceneReference,-30} {sorted.Length,6}  {median,9:F2}  {sorted.Average(),7:F2}  {sorted[(int)(sorted.Length * 0.95)],6:F2}  {empty,15:F2}  {median / empty,5:F2}"));
            Console.WriteLine("       at rest after the win: " + AtRest(Frame));
            GameManager.Instance.LevelManager.LoadScene(1, null);
            for (int i = 0; i < 60; i++) Frame();
        }
        try { Directory.Delete(data, true); } catch (IOException) { }
    }

    /// <summary>
    /// The level as it lies after its win, 300 frames each: drawn in the window, drawn into a renderer that keeps
    /// nothing (the engine and its drawing pipeline without raylib), and what a frame sends to the renderer.
    /// </summary>
    static string AtRest(Action frame)
    {
        var window = RenderPipeline.Renderer;
        var counted = new CountingRenderer(window);
        RenderPipeline.Renderer = counted;
        var uploadsBefore = (window as RaylibRenderer)?.Uploads ?? default;
        double drawn = MedianMs(300, frame);
        var uploadsAfter = (window as RaylibRenderer)?.Uploads ?? default;
        RenderPipeline.Renderer = new CountingRenderer(new NullRenderer());
        double notDrawn = MedianMs(300, frame);
        RenderPipeline.Renderer = window;
        long pixels = uploadsAfter.Pixels - uploadsBefore.Pixels;
        return FormattableString.Invariant($"frame {drawn:F2} ms drawn, {notDrawn:F2} ms without drawing; {counted.PerFrame()}; {pixels / 300.0:F0} pixels uploaded a frame");
    }

    /// <summary>The median of empty frames: clear the window and swap, nothing drawn.</summary>
    static double EmptyMedian() => FilledMedian(0);

    static Raylib_cs.Texture2D? s_tile;

    /// <summary>The median of frames that clear the window and cover it <paramref name="screens"/> times with a
    /// blended rectangle (the cost of the pixels alone).</summary>
    static double FilledMedian(int screens, bool textured = false)
    {
        if (textured && s_tile is null)
        {
            var img = Raylib.GenImageChecked(256, 256, 16, 16, Raylib_cs.Color.Orange, Raylib_cs.Color.SkyBlue);
            s_tile = Raylib.LoadTextureFromImage(img);
            Raylib.SetTextureFilter(s_tile.Value, TextureFilter.Bilinear);
            Raylib.UnloadImage(img);
        }
        return MedianMs(EmptyFrames, () =>
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            for (int k = 0; k < screens; k++)
            {
                if (textured)
                    Raylib.DrawTexturePro(s_tile!.Value, new Rectangle(0, 0, 256, 256), new Rectangle(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), System.Numerics.Vector2.Zero, 0f, new Raylib_cs.Color(255, 255, 255, 200));
                else
                    Raylib.DrawRectangle(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), new Raylib_cs.Color(200, 120, 60, 200));
            }
            Raylib.EndDrawing();
        });
    }

    /// <summary>The median time of <paramref name="frames"/> runs of <paramref name="body"/>, in milliseconds.</summary>
    static double MedianMs(int frames, Action body)
    {
        var t = new double[frames];
        for (int i = 0; i < frames; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            body();
            t[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        Array.Sort(t);
        return t[frames / 2];
    }
}
