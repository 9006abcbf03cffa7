using Brevanollo.Engine.Hosting;

namespace Brevanollo.Levels;

/// <summary>
/// Plays a solution on a scripted pointer, one frame at a time through <paramref name="runFrame"/>: the headless
/// host's own frames, or a window's frames on a fake clock. The gestures are the engine's
/// <see cref="PointerGestures"/>, the ones the headless host plays; world points go through the main camera.
/// </summary>
public sealed class ScriptedLevelDriver : ILevelDriver
{
    private const double FrameSeconds = 1.0 / 60.0;

    private readonly Action m_runFrame;
    private readonly PointerGestures m_gestures;

    public ScriptedLevelDriver(ScriptedPointer pointer, Action runFrame)
    {
        m_runFrame = runFrame;
        m_gestures = new PointerGestures(pointer, Step);
    }

    /// <summary>The driver of a headless host's scripted pointer.</summary>
    public static ScriptedLevelDriver For(HeadlessHost host) => new(host.Pointer, host.RunFrame);

    public int Frames { get; private set; }

    /// <summary>Raised at <see cref="HintMoment"/> with the world point of the next move.</summary>
    public event Action<Vector3>? HintMomentReached;

    private void Step()
    {
        m_runFrame();
        Frames++;
    }

    public void PressScreen(Vector2 screen) => m_gestures.PressScreen(screen);
    public void DragToScreen(Vector2 screen, int frames = 10) => m_gestures.DragToScreen(screen, frames);
    public void TapScreen(Vector2 screen) => m_gestures.TapScreen(screen);
    public void Release() => m_gestures.Release();
    public void Press(Vector3 world) => m_gestures.Press(world);
    public void MoveTo(Vector3 world, int frames = 1) => m_gestures.MoveTo(world, frames);
    public void DragTo(Vector3 world, int frames = 10) => m_gestures.DragTo(world, frames);
    public void Tap(Vector3 world) => m_gestures.Tap(world);

    public void HintMoment(Vector3 nextMove) => HintMomentReached?.Invoke(nextMove);

    public void Wait(double seconds)
    {
        double end = Time.time + seconds - 1e-6;
        // Game time may be slowed or stopped; never wait more than ten times as long in frames.
        int cap = (int)Math.Ceiling(seconds / FrameSeconds) * 10 + 1;
        for (int i = 0; i < cap && Time.time < end; i++) Step();
    }

    public bool WaitUntil(Func<bool> condition, double timeoutSeconds = 10) => PointerGestures.RunUntil(condition, timeoutSeconds, Step);
}
