using System.Diagnostics.CodeAnalysis;

namespace Brevanollo.Engine.Tweening;

/// <summary>Control and queries on a tween handle. All of them accept a null or dead handle.</summary>
public static class TweenExtensions
{
    static bool Controllable([NotNullWhen(true)] Tween? t, string what)
    {
        if (t == null || !t.active) return false;
        if (t.IsNested)
        {
            TweenManager.Warn($"{what} ignored: the tween is nested in a sequence; control the sequence.", t.target);
            return false;
        }
        return true;
    }

    /// <summary>Kills the tween; with <paramref name="complete"/> it is sent to its end first.</summary>
    public static void Kill(this Tween? t, bool complete = false)
    {
        if (!Controllable(t, nameof(Kill))) return;
        t.KillInternal(complete);
        TweenManager.MarkDirty();
    }

    /// <summary>Sends the tween to its end (no effect on endless loops).</summary>
    public static void Complete(this Tween? t) => t.Complete(false);

    public static void Complete(this Tween? t, bool withCallbacks)
    {
        if (!Controllable(t, nameof(Complete))) return;
        t.CompleteInternal(withCallbacks);
        TweenManager.MarkDirty();
    }

    public static T Pause<T>(this T t) where T : Tween?
    {
        if (Controllable(t, nameof(Pause))) t.PauseInternal();
        return t;
    }

    public static T Play<T>(this T t) where T : Tween?
    {
        if (Controllable(t, nameof(Play))) t.PlayInternal();
        return t;
    }

    public static void TogglePause(this Tween? t)
    {
        if (!Controllable(t, nameof(TogglePause))) return;
        if (t.isPlaying) t.PauseInternal();
        else t.PlayInternal();
    }

    /// <summary>Back to the start and playing again (start values are kept from the first start).</summary>
    public static void Restart(this Tween? t, bool includeDelay = true)
    {
        if (Controllable(t, nameof(Restart))) t.RestartInternal(includeDelay);
    }

    /// <summary>Back to the start, paused.</summary>
    public static void Rewind(this Tween? t, bool includeDelay = true)
    {
        if (Controllable(t, nameof(Rewind))) t.RewindInternal(includeDelay);
    }

    /// <summary>Jumps to a time (loops included, delay excluded), then plays or pauses.</summary>
    public static void Goto(this Tween? t, float to, bool andPlay = false)
    {
        if (!Controllable(t, nameof(Goto))) return;
        t.GotoInternal(Math.Max(0f, to), andPlay);
        TweenManager.MarkDirty();
    }

    public static bool IsActive(this Tween? t) => t != null && t.active;

    public static bool IsPlaying(this Tween? t) => t != null && t.active && t.isPlaying;

    public static bool IsComplete(this Tween? t) => t != null && t.active && t.isComplete;

    public static bool IsInitialized(this Tween? t) => t != null && t.active && t.startupDone;

    public static bool IsBackwards(this Tween? t) => t != null && t.active && t.IsBackwardLoop(t.completedLoops);

    /// <summary>Time played, without the delay; with <paramref name="includeLoops"/> the finished loops count too.</summary>
    public static float Elapsed(this Tween? t, bool includeLoops = true)
    {
        if (t == null || !t.active) return 0f;
        if (includeLoops) return (float)t.TotalElapsed;
        t.CurrentLoopAndPosition(out _, out double pos);
        return (float)pos;
    }

    public static float ElapsedPercentage(this Tween? t, bool includeLoops = true)
    {
        if (t == null || !t.active) return 0f;
        float d = t.Duration(includeLoops);
        if (float.IsInfinity(d)) d = t.duration;
        if (d <= 0f) return t.isComplete ? 1f : 0f;
        float e = includeLoops && !float.IsInfinity(t.Duration(true)) ? t.Elapsed(true) : t.Elapsed(false);
        return Math.Clamp(e / d, 0f, 1f);
    }

    /// <summary>The tween's length; with <paramref name="includeLoops"/> times its loops (infinity when endless).</summary>
    public static float Duration(this Tween? t, bool includeLoops = true)
    {
        if (t == null || !t.active) return 0f;
        if (!includeLoops) return t.duration;
        return t.loops < 0 ? float.PositiveInfinity : t.duration * t.loops;
    }

    public static float Delay(this Tween? t) => t != null && t.active ? t.delay : 0f;

    public static float ElapsedDelay(this Tween? t) => t != null && t.active ? (float)t.elapsedDelay : 0f;

    public static int CompletedLoops(this Tween? t) => t != null && t.active ? t.completedLoops : 0;

    public static int Loops(this Tween? t) => t != null && t.active ? t.loops : 0;

    /// <summary>The point at a fraction (0..1) of a path tween's length.</summary>
    public static Vector3 PathGetPoint(this Tween? t, float pathPercentage)
    {
        if (t is not PathTweener p || !p.active) return Vector3.zero;
        return p.PointAtPercentage(Math.Clamp(pathPercentage, 0f, 1f));
    }

    /// <summary>The points that draw a path tween: its start and waypoints, or the sampled curve for curved paths.</summary>
    public static Vector3[]? PathGetDrawPoints(this Tween? t, int subdivisionsXSegment = 10)
    {
        if (t is not PathTweener p || !p.active) return null;
        return p.DrawPoints(subdivisionsXSegment);
    }

    public static float PathLength(this Tween? t) => t is PathTweener p && p.active ? p.Length : -1f;
}
