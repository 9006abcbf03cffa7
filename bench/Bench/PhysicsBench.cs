using System.Diagnostics;
using Brevanollo.Engine.Hosting;

/// <summary>
/// The physics part of the frame benchmark: a walled floor with 30 dynamic bodies (boxes and circles) that fall,
/// pile up and come to rest, plus one trigger zone they pass through; with <c>stir</c> a kinematic paddle keeps
/// sweeping through the pile so it never sleeps. <see cref="Build"/> adds them to the current scene so a combined
/// benchmark scene can include them; <see cref="Measure"/> times them alone.
/// </summary>
internal static class PhysicsBench
{
    public const int Bodies = 30;

    public static void Build(bool stir = false)
    {
        StaticBox("floor", new Vector2(0f, -4.5f), new Vector2(12f, 1f));
        StaticBox("wall left", new Vector2(-5.5f, 0f), new Vector2(1f, 10f));
        StaticBox("wall right", new Vector2(5.5f, 0f), new Vector2(1f, 10f));
        var zone = StaticBox("zone", new Vector2(0f, -2f), new Vector2(10f, 1f));
        zone.isTrigger = true;
        if (stir)
        {
            var paddle = new GameObject("paddle");
            paddle.transform.position = new Vector3(0f, -3.6f, 0f);
            paddle.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            paddle.AddComponent<BoxCollider2D>().size = new Vector2(0.4f, 0.8f);
            paddle.AddComponent<Paddle>();
        }
        for (int i = 0; i < Bodies; i++)
        {
            var go = new GameObject("body " + i);
            go.transform.position = new Vector3(-4f + (i % 10) * 0.85f, 1f + (i / 10) * 1.2f, 0f);
            go.transform.eulerAngles = new Vector3(0f, 0f, i * 17f);
            var rb = go.AddComponent<Rigidbody2D>();
            rb.mass = 1f + (i % 3);
            if (i % 2 == 0) go.AddComponent<BoxCollider2D>().size = new Vector2(0.6f, 0.6f);
            else go.AddComponent<CircleCollider2D>().radius = 0.3f;
        }
    }

    private static BoxCollider2D StaticBox(string name, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(position.x, position.y, 0f);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size;
        return box;
    }

    /// <summary>Runs 25 s to settle (and to let the simulation's pools grow), then reports mean time and bytes allocated per frame.</summary>
    public static (double msPerFrame, long bytesPerFrame) Measure(bool stir = false, int frames = 600)
    {
        using var host = new HeadlessHost(new HostOptions { ConsoleLog = false });
        Build(stir);
        host.RunFrames(1500);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.StartNew();
        host.RunFrames(frames);
        sw.Stop();
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        return (sw.Elapsed.TotalMilliseconds / frames, bytes / frames);
    }
}

/// <summary>Sweeps its kinematic body across the floor so the pile never sleeps.</summary>
internal sealed class Paddle : MonoBehaviour
{
    private Rigidbody2D _rb = null!;

    private void Awake() => _rb = GetComponent<Rigidbody2D>();

    private void FixedUpdate() => _rb.MovePosition(new Vector2(4f * MathF.Sin(Time.time * 1.5f), -3.6f));
}
