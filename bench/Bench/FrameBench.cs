/*
 * Runs a generated scene in a headless host and reports what a frame costs once it has settled.
 * Run calls Measure twice, first with the bare engine core and then with modules, so the gap
 * between the two shows the share of the modules and the content they drive. RunModuleBreakdown
 * instead repeats the full scene with a different module missing each time. In both paths the host
 * is made first, then Build fills its scene, then warm-up frames run before a counter is read.
 */
using System.Diagnostics;
using Brevanollo.Engine.Hosting;
using Brevanollo.Engine.Tweening;

namespace Bench;

/// <summary>One headless frame of a busy scene: time and bytes allocated per steady frame.</summary>
public static class FrameBench
{
    private sealed class Spinner : MonoBehaviour
    {
        private float m_angle;

        private void Update()
        {
            m_angle += 90f * Time.deltaTime;
            transform.localEulerAngles = new Vector3(0f, 0f, m_angle);
        }
    }

    private const int Objects = 200, Tweens = 50, Bodies = 30;
    private const int Warmup = 600, Measured = 3000;

    /// <summary>Bytes per steady frame with each module left out in turn (finds who allocates).</summary>
    public static void RunModuleBreakdown()
    {
        foreach (var type in EngineHost.FindModuleTypes())
        {
            // The filter keeps each module except the current one; a figure clearly below the
            // others points at the module left out. The using declaration disposes the host at the
            // end of each pass, before the next one is made.
            using var host = new HeadlessHost(new HostOptions { ConsoleLog = false, ModuleFilter = t => t != type });
            Build(true);
            host.RunFrames(Warmup);
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.RunFrames(600);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            Console.WriteLine(FormattableString.Invariant($"  without {type.Name}: {bytes / 600.0:F1} bytes/frame"));
        }
    }

    public static void Run()
    {
        Measure("core only: 200 objects with an Update, no modules", full: false);
        Measure("full: 200 sprites, 50 looping tweens, 30 dynamic bodies, all modules", full: true);
    }

    private static void Measure(string title, bool full)
    {
        using var host = new HeadlessHost(new HostOptions { ConsoleLog = false, DiscoverModules = full });
        Build(full);
        host.RunFrames(Warmup);

        // Allocated before the first byte reading, so its 24 KB are not charged to the frames.
        var times = new double[Measured];
        long before = GC.GetAllocatedBytesForCurrentThread();
        int gcBefore = GC.CollectionCount(0);
        for (int i = 0; i < Measured; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            host.RunFrame();
            times[i] = (Stopwatch.GetTimestamp() - t0) * 1000.0 / Stopwatch.Frequency;
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        int gcs = GC.CollectionCount(0) - gcBefore;
        Array.Sort(times);
        double mean = times.Average();
        Console.WriteLine(title);
        Console.WriteLine(FormattableString.Invariant(
            $"  frame ms: mean {mean:F4}  median {times[Measured / 2]:F4}  p95 {times[(int)(Measured * 0.95)]:F4}  max {times[^1]:F4}"));
        Console.WriteLine(FormattableString.Invariant(
            $"  allocated: {bytes / (double)Measured:F1} bytes/frame ({bytes} over {Measured} frames), gen0 collections {gcs}"));
        // With console logging off, this number is what reveals scripts that threw during the run.
        Console.WriteLine(FormattableString.Invariant($"  exceptions logged: {Brevanollo.Engine.Debug.exceptionCount}"));
    }

    private static void Build(bool full)
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.transform.position = new Vector3(0f, 0f, -10f);
        Sprite? sprite = null;
        if (full)
        {
            var tex = new Texture2D(32, 32);
            sprite = Sprite.Create(tex, new Rect(0f, 0f, 32f, 32f), new Vector2(0.5f, 0.5f), 32f);
        }
        var objects = new List<Transform>();
        for (int i = 0; i < Objects; i++)
        {
            var go = new GameObject($"obj{i}");
            // Ten columns by twenty rows; integer division picks the row, so i = 37 stands at x =
            // 1.0, y = -2.8.
            go.transform.position = new Vector3(-2.5f + i % 10 * 0.5f, -4f + i / 10 * 0.4f, 0f);
            go.transform.localScale = new Vector3(0.4f, 0.4f, 1f);
            if (i % 4 == 0) go.AddComponent<Spinner>();
            if (full)
            {
                var sr = go.AddComponent<SpriteRenderer>();
                sr.sprite = sprite;
                sr.sortingOrder = i;
            }
            objects.Add(go.transform);
        }
        // The core run ends here, since the tweens and bodies below belong to the run with
        // modules.
        if (!full) return;
        // Endless yoyo loops keep the tween count constant, and durations from 1.00 to 1.49 s keep
        // them from turning round together.
        for (int i = 0; i < Tweens; i++)
            objects[i].DOMoveX(objects[i].position.x + 0.3f, 1f + i * 0.01f).SetLoops(-1, LoopType.Yoyo);

        Wall(new Vector3(0f, -5f, 0f), new Vector2(20f, 1f));
        Wall(new Vector3(0f, 5f, 0f), new Vector2(20f, 1f));
        Wall(new Vector3(-3.5f, 0f, 0f), new Vector2(1f, 20f));
        Wall(new Vector3(3.5f, 0f, 0f), new Vector2(1f, 20f));
        // Full bounce, no friction and, below, no gravity take away the usual causes of slowing
        // down, so the physics load stays up during the measurement.
        var bouncy = new PhysicsMaterial2D { bounciness = 1f, friction = 0f };
        for (int i = 0; i < Bodies; i++)
        {
            var b = new GameObject($"body{i}");
            b.transform.position = new Vector3(-3f + i % 6, 2f + i / 6, 0f);
            var circle = b.AddComponent<CircleCollider2D>();
            circle.radius = 0.3f;
            circle.sharedMaterial = bouncy;
            var rb = b.AddComponent<Rigidbody2D>();
            rb.gravityScale = 0f;
            // Horizontal speed is -1.3, 0.2 or 1.7; the added 0.2 keeps it from being zero.
            rb.linearVelocity = new Vector2((i % 3 - 1) * 1.5f + 0.2f, i % 2 == 0 ? 1.3f : -1.3f);
        }
    }

    private static void Wall(Vector3 at, Vector2 size)
    {
        var wall = new GameObject("wall");
        wall.transform.position = at;
        wall.AddComponent<BoxCollider2D>().size = size;
    }
}
