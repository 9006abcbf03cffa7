using Brevanollo.Engine.Hosting;

namespace Brevanollo.Engine.Tweening;

/// <summary>
/// Keeps every live tween in creation order and advances them once a frame. Tweens killed during
/// the pass are dropped after it; tweens created during the pass take their first step in it.
/// </summary>
internal static class TweenManager
{
    static readonly List<Tween> s_Tweens = new(256);
    static bool s_Updating;
    static bool s_NeedsCompaction;

    internal static int Count => s_Tweens.Count;

    internal static void Add(Tween t) => s_Tweens.Add(t);

    /// <summary>One tween pass: scaled and real frame times in seconds.</summary>
    internal static void Update(float deltaTime, float unscaledDeltaTime)
    {
        s_Updating = true;
        try
        {
            // Index loop: tweens added during the pass are reached in it, nothing is allocated.
            for (int i = 0; i < s_Tweens.Count; i++)
            {
                Tween t = s_Tweens[i];
                if (!t.active) { s_NeedsCompaction = true; continue; }
                if (t.IsNested) continue;
                double dt = (t.isIndependentUpdate ? unscaledDeltaTime : deltaTime) * (double)t.timeScale;
                try
                {
                    t.UpdateRoot(dt);
                }
                catch (Exception e)
                {
                    // A getter or setter that throws breaks only its own tween.
                    LogException(e, t.target);
                    t.KillSilently();
                }
                if (!t.active) s_NeedsCompaction = true;
            }
        }
        finally
        {
            s_Updating = false;
        }
        if (s_NeedsCompaction) Compact();
    }

    static void Compact()
    {
        s_NeedsCompaction = false;
        int w = 0;
        for (int r = 0; r < s_Tweens.Count; r++)
        {
            Tween t = s_Tweens[r];
            if (!t.active) continue;
            s_Tweens[w++] = t;
        }
        s_Tweens.RemoveRange(w, s_Tweens.Count - w);
    }

    internal static void MarkDirty()
    {
        s_NeedsCompaction = true;
        if (!s_Updating) Compact();
    }

    internal enum Op { Kill, Complete, Pause, Play, Restart, Rewind, TogglePause, Count, CountPlaying }

    /// <summary>
    /// Applies an operation to every live root tween whose target or id is <paramref name="targetOrId"/>
    /// (all of them when <paramref name="all"/>); returns how many were reached.
    /// </summary>
    internal static int Operate(Op op, object? targetOrId, bool all, bool flag = false)
    {
        if (!all && targetOrId == null) return 0;
        int n = 0;
        int count = s_Tweens.Count;
        for (int i = 0; i < count && i < s_Tweens.Count; i++)
        {
            Tween t = s_Tweens[i];
            if (!t.active || t.IsNested) continue;
            if (!all && !Matches(t, targetOrId!)) continue;
            switch (op)
            {
                case Op.Kill: t.KillInternal(flag); n++; break;
                case Op.Complete: if (t.loops >= 0 && !t.isComplete) { n++; t.CompleteInternal(flag); } break;
                case Op.Pause: if (t.isPlaying) { n++; t.PauseInternal(); } break;
                case Op.Play: if (!t.isPlaying && !t.isComplete) { n++; t.PlayInternal(); } break;
                case Op.Restart: n++; t.RestartInternal(flag); break;
                case Op.Rewind: n++; t.RewindInternal(flag); break;
                case Op.TogglePause: n++; if (t.isPlaying) t.PauseInternal(); else t.PlayInternal(); break;
                case Op.Count: n++; break;
                case Op.CountPlaying: if (t.isPlaying) n++; break;
            }
        }
        if (op is Op.Kill or Op.Complete) MarkDirty();
        return n;
    }

    internal static bool Matches(Tween t, object targetOrId) =>
        ReferenceEquals(t.target, targetOrId) || (t.id != null && t.id.Equals(targetOrId));

    internal static void Collect(List<Tween> into, object? targetOrId, bool playingOnly)
    {
        for (int i = 0; i < s_Tweens.Count; i++)
        {
            Tween t = s_Tweens[i];
            if (!t.active || t.IsNested) continue;
            if (targetOrId != null && !Matches(t, targetOrId)) continue;
            if (playingOnly && !t.isPlaying) continue;
            into.Add(t);
        }
    }

    /// <summary>Kills every tween at once without callbacks (host shutdown).</summary>
    internal static void Clear()
    {
        for (int i = 0; i < s_Tweens.Count; i++) s_Tweens[i].KillSilently();
        s_Tweens.Clear();
        s_NeedsCompaction = false;
    }

    /// <summary>True when the target is an engine object that has been destroyed.</summary>
    internal static bool IsTargetDead(object? target) => target is Object o && Object.IsNull(o);

    static readonly Action<TweenCallback> s_Call = cb => cb();

    /// <summary>Calls a tween callback; an exception is logged with the tween's target and the frame goes on.</summary>
    internal static void Invoke(TweenCallback? cb, Tween t)
    {
        if (cb == null) return;
        EngineLoop.Guard(s_Call, cb, t.target as Object);
    }

    internal static void Invoke<T>(TweenCallback<T>? cb, T value, Tween t)
    {
        if (cb == null) return;
        EngineLoop.Guard(CallWith<T>.Action, (cb, value), t.target as Object);
    }

    static class CallWith<T>
    {
        internal static readonly Action<(TweenCallback<T> cb, T value)> Action = a => a.cb(a.value);
    }

    internal static void LogException(Exception e, object? context) => Debug.LogException(e, context as Object);

    internal static void Warn(string message, object? context) => Debug.LogWarning(message, context as Object);
}
