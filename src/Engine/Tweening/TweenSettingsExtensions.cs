using System.Diagnostics.CodeAnalysis;

namespace Brevanollo.Engine.Tweening;

/// <summary>Settings and callbacks, chained on a tween before (or, for callbacks, while) it plays.</summary>
public static class TweenSettingsExtensions
{
    static bool Locked([NotNullWhen(false)] Tween? t, string what)
    {
        if (t == null || !t.active) return true;
        if (t.IsNested)
        {
            TweenManager.Warn($"{what} ignored: the tween is nested in a sequence.", t.target);
            return true;
        }
        return false;
    }

    public static T SetAutoKill<T>(this T t) where T : Tween? => SetAutoKill(t, true);

    public static T SetAutoKill<T>(this T t, bool autoKillOnCompletion) where T : Tween?
    {
        if (Locked(t, nameof(SetAutoKill))) return t;
        t.autoKill = autoKillOnCompletion;
        return t;
    }

    /// <summary>An id for kills and other operations by id.</summary>
    public static T SetId<T>(this T t, object id) where T : Tween?
    {
        if (t == null || !t.active) return t;
        t.id = id;
        return t;
    }

    /// <summary>The object the tween belongs to: kills by target reach it, and it dies when that object is destroyed.</summary>
    public static T SetTarget<T>(this T t, object target) where T : Tween?
    {
        if (t == null || !t.active) return t;
        t.target = target;
        return t;
    }

    public static T SetLoops<T>(this T t, int loops) where T : Tween? => SetLoops(t, loops, t?.loopType ?? LoopType.Restart);

    /// <summary>Number of loops (-1 for endless) and how each loop runs.</summary>
    public static T SetLoops<T>(this T t, int loops, LoopType loopType) where T : Tween?
    {
        if (Locked(t, nameof(SetLoops)) || t.startupDone && t.completedLoops > 0) return t;
        if (loops < -1) loops = -1;
        if (loops == 0) loops = 1;
        t.loops = loops;
        t.loopType = loopType;
        return t;
    }

    public static T SetEase<T>(this T t, Ease ease) where T : Tween?
    {
        if (t == null || !t.active) return t;
        t.easeType = ease == Ease.Unset ? (t is Sequence ? Ease.Linear : Ease.OutQuad) : ease;
        t.customEase = null;
        t.easeOvershootOrAmplitude = EaseManager.DefaultOvershoot;
        t.easePeriod = 0f;
        return t;
    }

    /// <summary>An ease with its overshoot (Back eases) or flash count (Flash eases).</summary>
    public static T SetEase<T>(this T t, Ease ease, float overshoot) where T : Tween?
    {
        if (t == null || !t.active) return t;
        t.SetEase(ease);
        t.easeOvershootOrAmplitude = overshoot;
        return t;
    }

    /// <summary>An ease with its amplitude and period (Elastic and Flash eases).</summary>
    public static T SetEase<T>(this T t, Ease ease, float amplitude, float period) where T : Tween?
    {
        if (t == null || !t.active) return t;
        t.SetEase(ease);
        t.easeOvershootOrAmplitude = amplitude;
        t.easePeriod = period;
        return t;
    }

    /// <summary>A custom ease: maps time (0..1) to progress, like an animation curve.</summary>
    public static T SetEase<T>(this T t, Func<float, float> customEase) where T : Tween?
    {
        if (t == null || !t.active) return t;
        t.customEase = customEase;
        return t;
    }

    /// <summary>An animation curve as the ease: progress is the curve's value at the time (0..1).</summary>
    public static T SetEase<T>(this T t, AnimationCurve animCurve) where T : Tween?
    {
        if (t == null || !t.active || animCurve == null) return t;
        return SetEase(t, animCurve.Evaluate);
    }

    /// <summary>With true the tween runs on real time, ignoring the time scale.</summary>
    public static T SetUpdate<T>(this T t, bool isIndependentUpdate) where T : Tween?
    {
        if (Locked(t, nameof(SetUpdate))) return t;
        t.isIndependentUpdate = isIndependentUpdate;
        return t;
    }

    /// <summary>Seconds to wait before the tween starts (and reads its start values).</summary>
    public static T SetDelay<T>(this T t, float delay) where T : Tween?
    {
        if (Locked(t, nameof(SetDelay)) || t.startupDone) return t;
        t.delay = Math.Max(0f, delay);
        t.delayComplete = false;
        return t;
    }

    /// <summary>The end value is added to the start value read when the tween starts.</summary>
    public static T SetRelative<T>(this T t) where T : Tween? => SetRelative(t, true);

    public static T SetRelative<T>(this T t, bool isRelative) where T : Tween?
    {
        if (Locked(t, nameof(SetRelative)) || t.isFrom || t.startupDone) return t;
        t.isRelative = isRelative;
        return t;
    }

    /// <summary>The duration is read as a speed (units, degrees or colour steps per second).</summary>
    public static T SetSpeedBased<T>(this T t) where T : Tween? => SetSpeedBased(t, true);

    public static T SetSpeedBased<T>(this T t, bool isSpeedBased) where T : Tween?
    {
        if (Locked(t, nameof(SetSpeedBased)) || t.startupDone) return t;
        if (t is not Tweener tw) return t;
        if (isSpeedBased && !tw.isSpeedBased) tw.speed = tw.duration;
        else if (!isSpeedBased && tw.isSpeedBased) tw.duration = tw.speed;
        tw.isSpeedBased = isSpeedBased;
        return t;
    }

    public static T OnStart<T>(this T t, TweenCallback action) where T : Tween? { if (t != null) t.onStart = action; return t; }
    public static T OnPlay<T>(this T t, TweenCallback action) where T : Tween? { if (t != null) t.onPlay = action; return t; }
    public static T OnPause<T>(this T t, TweenCallback action) where T : Tween? { if (t != null) t.onPause = action; return t; }
    public static T OnRewind<T>(this T t, TweenCallback action) where T : Tween? { if (t != null) t.onRewind = action; return t; }
    public static T OnUpdate<T>(this T t, TweenCallback action) where T : Tween? { if (t != null) t.onUpdate = action; return t; }
    /// <summary>Called at the end of every loop, the last included.</summary>
    public static T OnStepComplete<T>(this T t, TweenCallback action) where T : Tween? { if (t != null) t.onStepComplete = action; return t; }
    public static T OnComplete<T>(this T t, TweenCallback action) where T : Tween? { if (t != null) t.onComplete = action; return t; }
    public static T OnKill<T>(this T t, TweenCallback action) where T : Tween? { if (t != null) t.onKill = action; return t; }

    /// <summary>Plays the tween from its given end to the current value; the target jumps to the start at once.</summary>
    public static T From<T>(this T t) where T : Tweener? => From(t, true, false);

    public static T From<T>(this T t, bool isRelative) where T : Tweener? => From(t, true, isRelative);

    public static T From<T>(this T t, bool setImmediately, bool isRelative) where T : Tweener?
    {
        if (!CanFrom(t)) return t;
        t.SetFrom(isRelative, setImmediately);
        return t;
    }

    /// <summary>Starts the tween from <paramref name="fromValue"/> (added to the current value when relative) instead of the current value.</summary>
    public static T From<T>(this T t, float fromValue, bool setImmediately = true, bool isRelative = false) where T : Tweener?
    {
        if (!CanFrom(t)) return t;
        switch (t)
        {
            case ValueTweener<float> f: f.SetFromValue(fromValue, setImmediately, isRelative); break;
            case ValueTweener<Vector2> v2: v2.SetFromValue(new Vector2(fromValue, fromValue), setImmediately, isRelative); break;
            case ValueTweener<Vector3> v3: v3.SetFromValue(new Vector3(fromValue, fromValue, fromValue), setImmediately, isRelative); break;
            default: WrongFrom(t); break;
        }
        return t;
    }

    public static T From<T>(this T t, Vector2 fromValue, bool setImmediately = true, bool isRelative = false) where T : Tweener?
    {
        if (!CanFrom(t)) return t;
        switch (t)
        {
            case ValueTweener<Vector2> v2: v2.SetFromValue(fromValue, setImmediately, isRelative); break;
            case ValueTweener<Vector3> v3: v3.SetFromValue(new Vector3(fromValue.x, fromValue.y, 0f), setImmediately, isRelative); break;
            default: WrongFrom(t); break;
        }
        return t;
    }

    public static T From<T>(this T t, Vector3 fromValue, bool setImmediately = true, bool isRelative = false) where T : Tweener?
    {
        if (!CanFrom(t)) return t;
        switch (t)
        {
            case ValueTweener<Vector3> v3: v3.SetFromValue(fromValue, setImmediately, isRelative); break;
            case ValueTweener<Vector2> v2: v2.SetFromValue(new Vector2(fromValue.x, fromValue.y), setImmediately, isRelative); break;
            case RotationTweener r: r.SetFromValue(fromValue, setImmediately, isRelative); break;
            default: WrongFrom(t); break;
        }
        return t;
    }

    public static T From<T>(this T t, Color fromValue, bool setImmediately = true, bool isRelative = false) where T : Tweener?
    {
        if (!CanFrom(t)) return t;
        if (t is ValueTweener<Color> c) c.SetFromValue(fromValue, setImmediately, isRelative);
        else WrongFrom(t);
        return t;
    }

    static bool CanFrom([NotNullWhen(true)] Tweener? t)
    {
        if (Locked(t, "From")) return false;
        if (t.startupDone)
        {
            TweenManager.Warn("From ignored: the tween has already started.", t.target);
            return false;
        }
        return true;
    }

    static void WrongFrom(Tweener t) => TweenManager.Warn("From ignored: the value does not fit this tween.", t.target);
}
