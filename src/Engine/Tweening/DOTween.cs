namespace Brevanollo.Engine.Tweening;

/// <summary>Creation of value tweens and sequences, and operations on all tweens by target or id.</summary>
public static class DOTween
{
    internal static T Register<T>(T t) where T : Tween
    {
        TweenManager.Add(t);
        return t;
    }

    static Tweener Value<T>(DOGetter<T> getter, DOSetter<T> setter, T endValue, float duration, TweenPlugin<T> plugin) where T : struct
        => Register(new ValueTweener<T>(getter, setter, endValue, duration, plugin));

    public static Tweener To(DOGetter<float> getter, DOSetter<float> setter, float endValue, float duration)
        => Value(getter, setter, endValue, duration, FloatPlugin.Instance);

    public static Tweener To(DOGetter<int> getter, DOSetter<int> setter, int endValue, float duration)
        => Value(getter, setter, endValue, duration, IntPlugin.Instance);

    public static Tweener To(DOGetter<Vector2> getter, DOSetter<Vector2> setter, Vector2 endValue, float duration)
        => Value(getter, setter, endValue, duration, Vector2Plugin.Instance);

    public static Tweener To(DOGetter<Vector3> getter, DOSetter<Vector3> setter, Vector3 endValue, float duration)
        => Value(getter, setter, endValue, duration, Vector3Plugin.Instance);

    public static Tweener To(DOGetter<Color> getter, DOSetter<Color> setter, Color endValue, float duration)
        => Value(getter, setter, endValue, duration, ColorPlugin.Instance);

    /// <summary>A virtual tween: calls <paramref name="setter"/> with values from start to end.</summary>
    public static Tweener To(DOSetter<float> setter, float startValue, float endValue, float duration)
    {
        float v = startValue;
        return To(() => v, x => { v = x; setter(x); }, endValue, duration);
    }

    /// <summary>Tweens only the alpha of a colour reached through a getter and a setter.</summary>
    public static Tweener ToAlpha(DOGetter<Color> getter, DOSetter<Color> setter, float endValue, float duration)
        => To(() => getter().a, a => { Color c = getter(); c.a = a; setter(c); }, endValue, duration);

    /// <summary>Punches a vector value in a direction; it comes back to its start.</summary>
    public static Tweener Punch(DOGetter<Vector3> getter, DOSetter<Vector3> setter, Vector3 direction, float duration, int vibrato = 10, float elasticity = 1f)
        => Register(OffsetPathTweener.Punch(getter, setter, direction, duration, vibrato, elasticity, false));

    /// <summary>Shakes a vector value around its start; it ends on its start.</summary>
    public static Tweener Shake(DOGetter<Vector3> getter, DOSetter<Vector3> setter, float duration, float strength = 3f, int vibrato = 10,
        float randomness = 90f, bool ignoreZAxis = true, bool fadeOut = true, ShakeRandomnessMode randomnessMode = ShakeRandomnessMode.Full)
        => Register(OffsetPathTweener.Shake(getter, setter, duration, new Vector3(strength, strength, ignoreZAxis ? 0f : strength),
            vibrato, randomness, false, fadeOut, randomnessMode));

    public static Tweener Shake(DOGetter<Vector3> getter, DOSetter<Vector3> setter, float duration, Vector3 strength, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true, ShakeRandomnessMode randomnessMode = ShakeRandomnessMode.Full)
        => Register(OffsetPathTweener.Shake(getter, setter, duration, strength, vibrato, randomness, false, fadeOut, randomnessMode));

    /// <summary>A new empty sequence.</summary>
    public static Sequence Sequence() => Register(new Sequence());

    /// <summary>Kills the tweens whose target or id is <paramref name="targetOrId"/>; with <paramref name="complete"/> they jump to their end first.</summary>
    public static int Kill(object targetOrId, bool complete = false) => TweenManager.Operate(TweenManager.Op.Kill, targetOrId, false, complete);

    public static int KillAll(bool complete = false) => TweenManager.Operate(TweenManager.Op.Kill, null, true, complete);

    /// <summary>Sends the tweens of a target or id to their end (endless loops excepted).</summary>
    public static int Complete(object targetOrId, bool withCallbacks = false) => TweenManager.Operate(TweenManager.Op.Complete, targetOrId, false, withCallbacks);

    public static int CompleteAll(bool withCallbacks = false) => TweenManager.Operate(TweenManager.Op.Complete, null, true, withCallbacks);

    public static int Pause(object targetOrId) => TweenManager.Operate(TweenManager.Op.Pause, targetOrId, false);

    public static int PauseAll() => TweenManager.Operate(TweenManager.Op.Pause, null, true);

    public static int Play(object targetOrId) => TweenManager.Operate(TweenManager.Op.Play, targetOrId, false);

    public static int PlayAll() => TweenManager.Operate(TweenManager.Op.Play, null, true);

    public static int Restart(object targetOrId, bool includeDelay = true) => TweenManager.Operate(TweenManager.Op.Restart, targetOrId, false, includeDelay);

    public static int RestartAll(bool includeDelay = true) => TweenManager.Operate(TweenManager.Op.Restart, null, true, includeDelay);

    public static int Rewind(object targetOrId, bool includeDelay = true) => TweenManager.Operate(TweenManager.Op.Rewind, targetOrId, false, includeDelay);

    public static int RewindAll(bool includeDelay = true) => TweenManager.Operate(TweenManager.Op.Rewind, null, true, includeDelay);

    public static int TogglePause(object targetOrId) => TweenManager.Operate(TweenManager.Op.TogglePause, targetOrId, false);

    /// <summary>True when a live tween has this target or id (and, when asked, is playing).</summary>
    public static bool IsTweening(object targetOrId, bool alsoCheckIfIsPlaying = false)
        => TweenManager.Operate(alsoCheckIfIsPlaying ? TweenManager.Op.CountPlaying : TweenManager.Op.Count, targetOrId, false) > 0;

    public static int TotalActiveTweens() => TweenManager.Operate(TweenManager.Op.Count, null, true);

    public static int TotalPlayingTweens() => TweenManager.Operate(TweenManager.Op.CountPlaying, null, true);

    /// <summary>The live tweens with this target or id, or null when there are none.</summary>
    public static List<Tween>? TweensByTarget(object target, bool playingOnly = false)
    {
        var list = new List<Tween>();
        TweenManager.Collect(list, target, playingOnly);
        return list.Count > 0 ? list : null;
    }

    public static List<Tween>? TweensById(object id, bool playingOnly = false) => TweensByTarget(id, playingOnly);

    public static List<Tween>? PlayingTweens()
    {
        var list = new List<Tween>();
        TweenManager.Collect(list, null, true);
        return list.Count > 0 ? list : null;
    }
}
