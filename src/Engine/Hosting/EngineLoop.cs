namespace Brevanollo.Engine.Hosting;

/// <summary>
/// Owns the order of one frame. Each phase runs its registered ticks by order (then registration order).
/// Core ticks use order 0, except world pointer routing (Pointer, 100) and deferred destruction
/// (EndOfFrame, 1000).
/// </summary>
public static class EngineLoop
{
    /// <summary>Fixed steps per frame at most; time beyond that is dropped.</summary>
    public const int MaxFixedStepsPerFrame = 5;

    private readonly struct Tick(int order, long seq, Action action)
    {
        public readonly int order = order;
        public readonly long seq = seq;
        public readonly Action action = action;
    }

    private static readonly int s_phaseCount = Enum.GetValues<FramePhase>().Length;
    private static readonly List<Tick>[] s_ticks = CreateLists();
    private static readonly Action?[]?[] s_snapshots = new Action?[s_phaseCount][];
    private static readonly bool[] s_dirty = new bool[s_phaseCount];
    private static long s_seq;
    private static double s_accumulator;

    /// <summary>The phase running now, or null between frames.</summary>
    public static FramePhase? CurrentPhase { get; private set; }

    /// <summary>Fixed steps run in the current frame.</summary>
    public static int FixedStepsThisFrame { get; private set; }

    private static List<Tick>[] CreateLists()
    {
        var a = new List<Tick>[Enum.GetValues<FramePhase>().Length];
        for (int i = 0; i < a.Length; i++) a[i] = new List<Tick>();
        return a;
    }

    /// <summary>Adds a tick to a phase. Lower orders run first; equal orders in registration order.</summary>
    public static void Register(FramePhase phase, int order, Action tick)
    {
        ArgumentNullException.ThrowIfNull(tick);
        var list = s_ticks[(int)phase];
        list.Add(new Tick(order, s_seq++, tick));
        list.Sort(static (a, b) => a.order != b.order ? a.order.CompareTo(b.order) : a.seq.CompareTo(b.seq));
        s_dirty[(int)phase] = true;
    }

    /// <summary>Removes a tick registered before (the same delegate instance).</summary>
    public static bool Unregister(FramePhase phase, Action tick)
    {
        var list = s_ticks[(int)phase];
        for (int i = 0; i < list.Count; i++)
        {
            if (!ReferenceEquals(list[i].action, tick) && !list[i].action.Equals(tick)) continue;
            list.RemoveAt(i);
            s_dirty[(int)phase] = true;
            return true;
        }
        return false;
    }

    /// <summary>Runs an action, logging any exception with the context object; the frame goes on.</summary>
    public static void Guard(Action action, Object? context = null)
    {
        try { action(); }
        catch (Exception e) { Debug.LogException(e, context); }
    }

    /// <summary>Runs an action with one argument, logging any exception with the context object.</summary>
    public static void Guard<T>(Action<T> action, T arg, Object? context = null)
    {
        try { action(arg); }
        catch (Exception e) { Debug.LogException(e, context); }
    }

    /// <summary>Runs one phase now (hosts and tests; the frame calls it in order).</summary>
    public static void RunPhase(FramePhase phase)
    {
        int p = (int)phase;
        if (s_dirty[p] || s_snapshots[p] is null)
        {
            var list = s_ticks[p];
            var snap = new Action?[list.Count];
            for (int i = 0; i < snap.Length; i++) snap[i] = list[i].action;
            s_snapshots[p] = snap;
            s_dirty[p] = false;
        }
        var ticks = s_snapshots[p]!;
        var previous = CurrentPhase;
        CurrentPhase = phase;
        for (int i = 0; i < ticks.Length; i++)
        {
            try { ticks[i]!(); }
            catch (Exception e) { Debug.LogException(e); }
        }
        CurrentPhase = previous;
    }

    /// <summary>One frame: scene loads, time, input, fixed steps, then the phases in order.</summary>
    internal static void Frame(double realDelta)
    {
        Time.BeginFrame(realDelta);
        SceneManager.ProcessPendingLoads();
        Input.BeginFrame();
        World.FlushStarts();

        s_accumulator += Time.s_deltaTime;
        double step = Time.fixedDeltaTime;
        int steps = 0;
        while (s_accumulator >= step - 1e-9 && steps < MaxFixedStepsPerFrame)
        {
            s_accumulator -= step;
            steps++;
            Time.s_fixedTime += step;
            Time.s_fixedUnscaledTime += step;
            if (steps > 1) World.FlushStarts();
            Time.s_inFixedStep = true;
            try
            {
                RunPhase(FramePhase.FixedUpdate);
                RunPhase(FramePhase.PhysicsStep);
                RunPhase(FramePhase.AfterFixedStep);
            }
            finally
            {
                Time.s_inFixedStep = false;
            }
        }
        if (s_accumulator >= step) s_accumulator = 0;
        FixedStepsThisFrame = steps;

        RunPhase(FramePhase.Pointer);
        World.FlushStarts();
        RunPhase(FramePhase.Update);
        RunPhase(FramePhase.Routines);
        RunPhase(FramePhase.Tweens);
        RunPhase(FramePhase.Animation);
        World.FlushStarts();
        RunPhase(FramePhase.LateUpdate);
        RunPhase(FramePhase.Render);
        RunPhase(FramePhase.EndOfFrame);
    }

    /// <summary>The engine's own ticks.</summary>
    internal static void InstallCore()
    {
        Register(FramePhase.FixedUpdate, 0, World.RunFixedUpdate);
        Register(FramePhase.AfterFixedStep, 0, Routines.ResumeFixed);
        Register(FramePhase.Pointer, 100, PointerRouting.Route);
        Register(FramePhase.Update, 0, World.RunUpdate);
        Register(FramePhase.Routines, 0, TimedCalls.Tick);
        Register(FramePhase.Routines, 1, Routines.ResumeFrame);
        Register(FramePhase.LateUpdate, 0, World.RunLateUpdate);
        Register(FramePhase.EndOfFrame, 0, Routines.ResumeEndOfFrame);
        Register(FramePhase.EndOfFrame, 1000, EndOfFrameCleanup);
    }

    private static void EndOfFrameCleanup()
    {
        World.EndOfFrame();
        Routines.Compact();
        TimedCalls.Compact();
    }

    internal static void Reset()
    {
        foreach (var l in s_ticks) l.Clear();
        for (int i = 0; i < s_phaseCount; i++)
        {
            s_snapshots[i] = null;
            s_dirty[i] = true;
        }
        s_accumulator = 0;
        CurrentPhase = null;
        FixedStepsThisFrame = 0;
    }
}
