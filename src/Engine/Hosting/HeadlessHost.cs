namespace Brevanollo.Engine.Hosting;

/// <summary>
/// The engine without a window: null outputs, a fake clock advancing real and scaled time by exactly 1/60 s
/// a frame, and a scripted pointer. World-point pointer calls convert through Camera.main at call time.
/// </summary>
public sealed class HeadlessHost : EngineHost
{
    public const double FrameSeconds = 1.0 / 60.0;

    private readonly FakeClock m_clock;

    public HeadlessHost(HostOptions? options = null) : this(new FakeClock(), options) { }

    private HeadlessHost(FakeClock clock, HostOptions? options) : base(clock, true, options)
    {
        m_clock = clock;
        Pointer = new ScriptedPointer();
        PointerSource = Pointer;
        Gestures = new PointerGestures(Pointer, RunFrame);
    }

    public ScriptedPointer Pointer { get; }

    /// <summary>Frames run by this host.</summary>
    public int FramesRun { get; private set; }

    public void RunFrame()
    {
        m_clock.Advance(FrameSeconds);
        Frame(FrameSeconds);
        FramesRun++;
    }

    public void RunFrames(int count)
    {
        for (int i = 0; i < count; i++) RunFrame();
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of scaled time have passed (at most ten times as long in real time).</summary>
    public void RunSeconds(double seconds)
    {
        double end = Time.s_time + seconds - 1e-9;
        int cap = (int)Math.Ceiling(seconds / FrameSeconds) * 10 + 1;
        for (int i = 0; i < cap && Time.s_time < end; i++) RunFrame();
    }

    /// <summary>Runs frames for <paramref name="seconds"/> of real time, whatever the time scale.</summary>
    public void RunRealSeconds(double seconds) => RunFrames((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds (checked before each frame); false after the timeout in real seconds.</summary>
    public bool RunUntil(Func<bool> condition, double timeoutSeconds = 10) => PointerGestures.RunUntil(condition, timeoutSeconds, RunFrame);

    /// <summary>Loads a scene by name and runs frames until it is built; false if it is unknown or did not finish.</summary>
    public bool LoadScene(string sceneName, LoadSceneMode mode = LoadSceneMode.Single, double timeoutSeconds = 10)
    {
        var op = SceneManager.LoadSceneAsync(sceneName, mode);
        if (op is null) return false;
        return RunUntil(() => op.isDone, timeoutSeconds);
    }

    // ---- scripted pointer -------------------------------------------------------------------------

    /// <summary>The gestures of <see cref="Pointer"/>, each step one frame of this host.</summary>
    public PointerGestures Gestures { get; }

    /// <summary>A world point to reference-screen pixels through the main camera.</summary>
    public static Vector2 WorldToScreen(Vector3 world) => PointerGestures.WorldToScreen(world);

    /// <summary>Moves to the point, presses and runs one frame (OnMouseDown is delivered).</summary>
    public void PressScreen(Vector2 screen) => Gestures.PressScreen(screen);

    /// <summary>Moves in a straight line to the point over <paramref name="frames"/> frames (button unchanged).</summary>
    public void MoveToScreen(Vector2 screen, int frames = 1) => Gestures.MoveToScreen(screen, frames);

    /// <summary>Like MoveTo with the button held (pressing first if it is up).</summary>
    public void DragToScreen(Vector2 screen, int frames = 10) => Gestures.DragToScreen(screen, frames);

    /// <summary>Lifts the button and runs one frame (OnMouseUp is delivered).</summary>
    public void Release() => Gestures.Release();

    public void TapScreen(Vector2 screen) => Gestures.TapScreen(screen);

    public void Press(Vector3 world) => Gestures.Press(world);

    public void MoveTo(Vector3 world, int frames = 1) => Gestures.MoveTo(world, frames);

    public void DragTo(Vector3 world, int frames = 10) => Gestures.DragTo(world, frames);

    public void Tap(Vector3 world) => Gestures.Tap(world);
}
