/*
 * Holds the engine's frame clock as static state. Reset picks the real clock and zeroes the
 * counters; BeginFrame then takes the real seconds passed and advances the unscaled and scaled
 * times and the frame number, but not the fixed times. The public properties are views of these
 * fields, and some of them switch to fixed-step values while s_inFixedStep is set.
 */
namespace Brevanollo.Engine;

/// <summary>Frame time. Scaled values follow <see cref="timeScale"/>; unscaled ones follow the real clock.</summary>
public static class Time
{
    /// <summary>
    /// Summed as doubles and narrowed to float only when read. A float near 100,000 moves in steps
    /// of about 0.008, so adding short frames to it would lose much of each one.
    /// </summary>
    internal static double s_time, s_unscaledTime, s_fixedTime, s_fixedUnscaledTime, s_levelLoadTime;
    internal static float s_deltaTime, s_unscaledDeltaTime, s_smoothDeltaTime;
    internal static int s_frameCount;
    internal static bool s_inFixedStep;
    private static float s_timeScale = 1f;
    private static float s_fixedDeltaTime = 0.02f;
    private static IRealClock s_clock = new StopwatchClock();
    /// <summary>
    /// Subtracted from the clock's reading so that real time starts at 0 on Reset, even when the
    /// clock was already running.
    /// </summary>
    private static double s_clockStart;

    /// <summary>Seconds since the last frame, scaled (the fixed step inside FixedUpdate).</summary>
    public static float deltaTime => s_inFixedStep ? s_fixedDeltaTime : s_deltaTime;

    public static float unscaledDeltaTime => s_inFixedStep ? s_fixedDeltaTime : s_unscaledDeltaTime;

    public static float smoothDeltaTime => s_smoothDeltaTime;

    /// <summary>Scaled seconds since start (the fixed time inside FixedUpdate).</summary>
    public static float time => (float)(s_inFixedStep ? s_fixedTime : s_time);

    public static double timeAsDouble => s_inFixedStep ? s_fixedTime : s_time;

    /// <summary>
    /// Does not switch inside a fixed step, unlike time and unscaledDeltaTime.
    /// </summary>
    public static float unscaledTime => (float)s_unscaledTime;

    public static double unscaledTimeAsDouble => s_unscaledTime;

    public static float fixedTime => (float)s_fixedTime;

    public static double fixedTimeAsDouble => s_fixedTime;

    public static float fixedUnscaledTime => (float)s_fixedUnscaledTime;

    public static float timeSinceLevelLoad => (float)(s_time - s_levelLoadTime);

    /// <summary>Seconds of the real clock since the engine started (the fake clock in headless runs).</summary>
    public static float realtimeSinceStartup => (float)(s_clock.Seconds - s_clockStart);

    public static double realtimeSinceStartupAsDouble => s_clock.Seconds - s_clockStart;

    public static int frameCount => s_frameCount;

    public static bool inFixedTimeStep => s_inFixedStep;

    /// <summary>
    /// Zero is allowed and freezes s_time, so scaled waits and timed calls stand still while
    /// real-time waits go on. Negative values and NaN leave the old scale in place, since a NaN
    /// would spread into s_time and stay there; values above 100 are cut to 100 without a log.
    /// </summary>
    public static float timeScale
    {
        get => s_timeScale;
        set
        {
            if (value < 0f || float.IsNaN(value))
            {
                Debug.LogError("Time.timeScale is out of range. It must lie in [0, 100].");
                return;
            }
            s_timeScale = Math.Min(value, 100f);
        }
    }

    /// <summary>
    /// Zero and negative values become 0.0001, which keeps the step above zero.
    /// </summary>
    public static float fixedDeltaTime
    {
        get => s_fixedDeltaTime;
        set => s_fixedDeltaTime = Math.Max(value, 0.0001f);
    }

    /// <summary>
    /// Upper limit for one frame's real delta, so a 2 s stall advances time by a third of a second.
    /// It must not be negative, because Math.Clamp throws when its maximum is below its minimum.
    /// </summary>
    public static float maximumDeltaTime { get; set; } = 1f / 3f;

    public static float maximumParticleDeltaTime { get; set; } = 0.03f;

    public static int captureFramerate { get; set; }

    internal static IRealClock Clock => s_clock;

    internal static void Reset(IRealClock clock)
    {
        s_clock = clock;
        s_clockStart = clock.Seconds;
        s_time = s_unscaledTime = s_fixedTime = s_fixedUnscaledTime = s_levelLoadTime = 0;
        s_deltaTime = s_unscaledDeltaTime = s_smoothDeltaTime = 0f;
        s_frameCount = 0;
        s_inFixedStep = false;
        s_timeScale = 1f;
        s_fixedDeltaTime = 0.02f;
        maximumDeltaTime = 1f / 3f;
    }

    internal static void BeginFrame(double realDelta)
    {
        // Clamped before scaling, so the scaled delta can exceed the limit: 0.5 s at timeScale 2
        // gives 0.333 unscaled and 0.667 scaled.
        realDelta = Math.Clamp(realDelta, 0.0, maximumDeltaTime);
        s_unscaledDeltaTime = (float)realDelta;
        s_deltaTime = (float)(realDelta * s_timeScale);
        s_unscaledTime += realDelta;
        s_time += realDelta * s_timeScale;
        // Moves a fifth of the way to the new delta: from 0.02, a frame of 0.03 gives 0.022. The
        // first frame supplies the starting value, which is why the counter is raised only
        // afterwards.
        s_smoothDeltaTime = s_frameCount == 0 ? s_deltaTime : s_smoothDeltaTime + (s_deltaTime - s_smoothDeltaTime) * 0.2f;
        s_frameCount++;
    }

    internal static void LevelLoaded() => s_levelLoadTime = s_time;
}
