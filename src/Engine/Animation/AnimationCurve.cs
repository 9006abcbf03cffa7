namespace Brevanollo.Engine;

/// <summary>
/// A float over time through keys with tangents. Between two keys the value follows a cubic:
/// Hermite from the tangents, or a Bezier whose handles are stretched by the key weights when
/// weights are in force. An infinite tangent holds the left key's value up to the next key.
/// </summary>
[Serializable]
public sealed class AnimationCurve
{
    private Keyframe[] _keys;

    public AnimationCurve() { _keys = []; }

    public AnimationCurve(params Keyframe[] keys)
    {
        _keys = (Keyframe[])(keys ?? []).Clone();
        Sort();
    }

    /// <summary>A copy with its own keys.</summary>
    public AnimationCurve(AnimationCurve other)
    {
        _keys = (Keyframe[])other._keys.Clone();
        preWrapMode = other.preWrapMode;
        postWrapMode = other.postWrapMode;
    }

    public WrapMode preWrapMode { get; set; } = WrapMode.Clamp;
    public WrapMode postWrapMode { get; set; } = WrapMode.Clamp;

    /// <summary>The keys, sorted by time. Reading gives a copy; assigning replaces them all.</summary>
    public Keyframe[] keys
    {
        get => (Keyframe[])_keys.Clone();
        set { _keys = (Keyframe[])(value ?? []).Clone(); Sort(); }
    }

    public int length => _keys.Length;

    public Keyframe this[int index] => _keys[index];

    /// <summary>Time from the first key to the last (0 with fewer than two keys).</summary>
    public float duration => _keys.Length < 2 ? 0f : _keys[^1].time - _keys[0].time;

    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        if (timeStart == timeEnd)
            return new AnimationCurve(new Keyframe(timeStart, valueStart));
        float slope = (valueEnd - valueStart) / (timeEnd - timeStart);
        return new AnimationCurve(new Keyframe(timeStart, valueStart, 0f, slope), new Keyframe(timeEnd, valueEnd, slope, 0f));
    }

    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        if (timeStart == timeEnd)
            return new AnimationCurve(new Keyframe(timeStart, valueStart));
        return new AnimationCurve(new Keyframe(timeStart, valueStart, 0f, 0f), new Keyframe(timeEnd, valueEnd, 0f, 0f));
    }

    public static AnimationCurve Constant(float timeStart, float timeEnd, float value)
        => new(new Keyframe(timeStart, value, 0f, 0f), new Keyframe(timeEnd, value, 0f, 0f));

    /// <summary>Adds a key with flat tangents; returns its index, or -1 when a key already sits at that time.</summary>
    public int AddKey(float time, float value) => AddKey(new Keyframe(time, value));

    public int AddKey(Keyframe key)
    {
        for (int i = 0; i < _keys.Length; i++)
            if (_keys[i].time == key.time)
                return -1;
        var list = new List<Keyframe>(_keys) { key };
        _keys = [.. list];
        Sort();
        return Array.FindIndex(_keys, k => k.time == key.time);
    }

    /// <summary>Replaces the key at index; returns the key's new index after sorting.</summary>
    public int MoveKey(int index, Keyframe key)
    {
        _keys[index] = key;
        Sort();
        return Array.FindIndex(_keys, k => k.time == key.time);
    }

    public void RemoveKey(int index)
    {
        var list = new List<Keyframe>(_keys);
        list.RemoveAt(index);
        _keys = [.. list];
    }

    public void ClearKeys() => _keys = [];

    public float Evaluate(float time)
    {
        var k = _keys;
        if (k.Length == 0)
            return 0f;
        if (k.Length == 1)
            return k[0].value;

        float first = k[0].time, last = k[^1].time, span = last - first;
        if (span > 0f)
        {
            if (time < first)
                time = Wrap(time, first, span, preWrapMode);
            else if (time > last)
                time = Wrap(time, first, span, postWrapMode);
        }
        if (time <= first)
            return k[0].value;
        if (time >= last)
            return k[^1].value;

        int hi = 1;
        while (k[hi].time < time)
            hi++;
        return Segment(k[hi - 1], k[hi], time);
    }

    private static float Wrap(float time, float first, float span, WrapMode mode)
    {
        switch (mode)
        {
            case WrapMode.Loop:
                return first + Mathf.Repeat(time - first, span);
            case WrapMode.PingPong:
                return first + Mathf.PingPong(time - first, span);
            default:
                return time;
        }
    }

    private static float Segment(Keyframe a, Keyframe b, float time)
    {
        float dt = b.time - a.time;
        if (dt <= 0f)
            return b.value;
        if (float.IsInfinity(a.outTangent) || float.IsInfinity(b.inTangent))
            return a.value;

        bool outWeighted = (a.weightedMode & WeightedMode.Out) != 0;
        bool inWeighted = (b.weightedMode & WeightedMode.In) != 0;
        if (!outWeighted && !inWeighted)
        {
            float t = (time - a.time) / dt;
            float t2 = t * t, t3 = t2 * t;
            float h00 = 2f * t3 - 3f * t2 + 1f;
            float h10 = t3 - 2f * t2 + t;
            float h01 = -2f * t3 + 3f * t2;
            float h11 = t3 - t2;
            return h00 * a.value + h10 * dt * a.outTangent + h01 * b.value + h11 * dt * b.inTangent;
        }

        // Bezier with handles at the weights (a third of the segment when a weight is not in force).
        float w1 = outWeighted ? a.outWeight : 1f / 3f;
        float w2 = inWeighted ? b.inWeight : 1f / 3f;
        double x0 = 0, x1 = w1, x2 = 1 - w2, x3 = 1;
        double y0 = a.value, y1 = a.value + w1 * dt * a.outTangent, y2 = b.value - w2 * dt * b.inTangent, y3 = b.value;
        double target = (time - a.time) / dt;
        double s = SolveBezier(x0, x1, x2, x3, target);
        double u = 1 - s;
        return (float)(u * u * u * y0 + 3 * u * u * s * y1 + 3 * u * s * s * y2 + s * s * s * y3);
    }

    private static double SolveBezier(double x0, double x1, double x2, double x3, double target)
    {
        // x(s) is monotone for handles inside [0, 1]; bisection is robust for any weights.
        double lo = 0, hi = 1;
        for (int i = 0; i < 40; i++)
        {
            double s = (lo + hi) * 0.5, u = 1 - s;
            double x = u * u * u * x0 + 3 * u * u * s * x1 + 3 * u * s * s * x2 + s * s * s * x3;
            if (x < target)
                lo = s;
            else
                hi = s;
        }
        return (lo + hi) * 0.5;
    }

    private void Sort() => Array.Sort(_keys, (x, y) => x.time.CompareTo(y.time));
}
