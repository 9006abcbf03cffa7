namespace Brevanollo.Engine.Hosting;

/// <summary>
/// Press, move, drag, release and tap on a scripted pointer, one frame a step through <paramref name="runFrame"/>.
/// The headless host and the level driver both play their gestures with it. World points go through
/// <see cref="Camera.main"/> at call time.
/// </summary>
public sealed class PointerGestures(ScriptedPointer pointer, Action runFrame)
{
    public ScriptedPointer Pointer => pointer;

    /// <summary>A world point to reference-screen pixels through the main camera.</summary>
    public static Vector2 WorldToScreen(Vector3 world)
    {
        var cam = Camera.main;
        if (cam == null) throw new InvalidOperationException("There is no main camera to aim the pointer with.");
        var s = cam.WorldToScreenPoint(world);
        return new Vector2(s.x, s.y);
    }

    /// <summary>Moves to the point, presses and runs one frame (OnMouseDown is delivered).</summary>
    public void PressScreen(Vector2 screen)
    {
        pointer.Position = screen;
        pointer.IsDown = true;
        runFrame();
    }

    /// <summary>Moves in a straight line to the point over <paramref name="frames"/> frames (button unchanged).</summary>
    public void MoveToScreen(Vector2 screen, int frames = 1)
    {
        frames = Math.Max(1, frames);
        var start = pointer.Position;
        for (int i = 1; i <= frames; i++)
        {
            pointer.Position = Vector2.Lerp(start, screen, (float)i / frames);
            runFrame();
        }
    }

    /// <summary>Like <see cref="MoveToScreen"/> with the button held (pressing first if it is up).</summary>
    public void DragToScreen(Vector2 screen, int frames = 10)
    {
        if (!pointer.IsDown) PressScreen(pointer.Position);
        MoveToScreen(screen, frames);
    }

    /// <summary>Lifts the button and runs one frame (OnMouseUp is delivered).</summary>
    public void Release()
    {
        pointer.IsDown = false;
        runFrame();
    }

    public void TapScreen(Vector2 screen)
    {
        PressScreen(screen);
        Release();
    }

    public void Press(Vector3 world) => PressScreen(WorldToScreen(world));

    public void MoveTo(Vector3 world, int frames = 1) => MoveToScreen(WorldToScreen(world), frames);

    public void DragTo(Vector3 world, int frames = 10) => DragToScreen(WorldToScreen(world), frames);

    public void Tap(Vector3 world) => TapScreen(WorldToScreen(world));

    /// <summary>
    /// Runs frames through <paramref name="runFrame"/> until the condition holds (checked before each frame);
    /// false after the timeout in real seconds of 1/60 s frames.
    /// </summary>
    public static bool RunUntil(Func<bool> condition, double timeoutSeconds, Action runFrame)
    {
        int frames = (int)Math.Ceiling(timeoutSeconds / HeadlessHost.FrameSeconds);
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return true;
            runFrame();
        }
        return condition();
    }
}
