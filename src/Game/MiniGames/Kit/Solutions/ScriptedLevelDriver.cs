using Brevanollo.Engine.Hosting;

namespace Brevanollo.Levels;

/// <summary>
/// Plays a solution on a scripted pointer, one frame at a time through <paramref name="runFrame"/>: the headless
/// host's own frames, or a window's frames on a fake clock. World points go through the main camera.
/// </summary>
public sealed class ScriptedLevelDriver(ScriptedPointer pointer, Action runFrame) : ILevelDriver
{
    private const double FrameSeconds = 1.0 / 60.0;

    /// <summary>The driver of a headless host's scripted pointer.</summary>
    public static ScriptedLevelDriver For(HeadlessHost host) => new(host.Pointer, host.RunFrame);

    public int Frames { get; private set; }

    private void Step()
    {
        runFrame();
        Frames++;
    }

    private static Vector2 ToScreen(Vector3 world)
    {
        var cam = Camera.main;
        if (cam == null) throw new InvalidOperationException("There is no main camera to aim the pointer with.");
        Vector3 s = cam.WorldToScreenPoint(world);
        return new Vector2(s.x, s.y);
    }

    public void PressScreen(Vector2 screen)
    {
        pointer.Position = screen;
        pointer.IsDown = true;
        Step();
    }

    private void MoveToScreen(Vector2 screen, int frames)
    {
        frames = Math.Max(1, frames);
        Vector2 start = pointer.Position;
        for (int i = 1; i <= frames; i++)
        {
            pointer.Position = Vector2.Lerp(start, screen, (float)i / frames);
            Step();
        }
    }

    public void DragToScreen(Vector2 screen, int frames = 10)
    {
        if (!pointer.IsDown) PressScreen(pointer.Position);
        MoveToScreen(screen, frames);
    }

    public void TapScreen(Vector2 screen)
    {
        PressScreen(screen);
        Release();
    }

    public void Release()
    {
        pointer.IsDown = false;
        Step();
    }

    public void Press(Vector3 world) => PressScreen(ToScreen(world));
    public void MoveTo(Vector3 world, int frames = 1) => MoveToScreen(ToScreen(world), frames);
    public void DragTo(Vector3 world, int frames = 10) => DragToScreen(ToScreen(world), frames);
    public void Tap(Vector3 world) => TapScreen(ToScreen(world));

    public void Wait(double seconds)
    {
        double end = Time.time + seconds - 1e-6;
        // Game time may be slowed or stopped; never wait more than ten times as long in frames.
        int cap = (int)Math.Ceiling(seconds / FrameSeconds) * 10 + 1;
        for (int i = 0; i < cap && Time.time < end; i++) Step();
    }

    public bool WaitUntil(Func<bool> condition, double timeoutSeconds = 10)
    {
        int frames = (int)Math.Ceiling(timeoutSeconds / FrameSeconds);
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }
}
