/*
 * Builds tweens that drive no object, and evaluates eases directly. Float, Int, Vector3 and Color
 * each keep the current value in a captured local that the tween reads and writes through
 * DOTween.To, and every write is passed to the callback through TweenManager.Invoke. DelayedCall
 * instead uses a sequence holding nothing but an interval.
 */
namespace Brevanollo.Engine.Tweening;

/// <summary>Tweens without a target: delayed calls and values handed to a callback.</summary>
public static class DOVirtual
{
    /// <summary>Calls <paramref name="callback"/> after <paramref name="delay"/> seconds, of real time unless <paramref name="ignoreTimeScale"/> is false.</summary>
    public static Tween DelayedCall(float delay, TweenCallback callback, bool ignoreTimeScale = true)
    {
        Sequence s = DOTween.Sequence().AppendInterval(delay);
        s.onStepComplete = callback;
        s.isIndependentUpdate = ignoreTimeScale;
        return s;
    }

    public static Tweener Float(float from, float to, float duration, TweenCallback<float> onVirtualUpdate)
    {
        float v = from;
        // Declared before the tween exists because the setter lambda captures it; the lambda reads
        // the variable when it runs, so it sees the tween once To has returned.
        Tweener t = null!;
        t = DOTween.To(() => v, x => { v = x; TweenManager.Invoke(onVirtualUpdate, x, t); }, to, duration);
        return t;
    }

    public static Tweener Int(int from, int to, float duration, TweenCallback<int> onVirtualUpdate)
    {
        int v = from;
        Tweener t = null!;
        t = DOTween.To(() => v, x => { v = x; TweenManager.Invoke(onVirtualUpdate, x, t); }, to, duration);
        return t;
    }

    /// <summary>
    /// The method shares its name with the type; where a type is expected, C# looks up types only,
    /// so the local below is still a vector.
    /// </summary>
    public static Tweener Vector3(Vector3 from, Vector3 to, float duration, TweenCallback<Vector3> onVirtualUpdate)
    {
        Vector3 v = from;
        Tweener t = null!;
        t = DOTween.To(() => v, x => { v = x; TweenManager.Invoke(onVirtualUpdate, x, t); }, to, duration);
        return t;
    }

    public static Tweener Color(Color from, Color to, float duration, TweenCallback<Color> onVirtualUpdate)
    {
        Color v = from;
        Tweener t = null!;
        t = DOTween.To(() => v, x => { v = x; TweenManager.Invoke(onVirtualUpdate, x, t); }, to, duration);
        return t;
    }

    /// <summary>The value between <paramref name="from"/> and <paramref name="to"/> at the given progress (0..1) with the given ease.</summary>
    public static float EasedValue(float from, float to, float lifetimePercentage, Ease easeType)
        => from + (to - from) * EaseManager.Evaluate(easeType, lifetimePercentage);

    /// <summary>
    /// The result is not limited to the range: from 0 to 100 with InBack, overshoot 1 and progress
    /// 0.25 gives -3.125.
    /// </summary>
    public static float EasedValue(float from, float to, float lifetimePercentage, Ease easeType, float overshoot)
        => from + (to - from) * EaseManager.Evaluate(easeType, lifetimePercentage, overshoot);

    /// <summary>
    /// Only the elastic and flash eases read the period; the back eases take amplitude as their
    /// overshoot.
    /// </summary>
    public static float EasedValue(float from, float to, float lifetimePercentage, Ease easeType, float amplitude, float period)
        => from + (to - from) * EaseManager.Evaluate(easeType, lifetimePercentage, amplitude, period);
}
