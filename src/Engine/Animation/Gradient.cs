/*
 * Evaluates a colour over time from two independent key arrays, one for colour and one for alpha.
 * The property setters, which SetKeys also goes through, store sorted, non-empty copies. Evaluate
 * relies on both: it reads the first key unchecked and scans forward for the first key at or after
 * the time.
 */
namespace Brevanollo.Engine;

public struct GradientColorKey
{
    public Color color;
    public float time;

    public GradientColorKey(Color color, float time) { this.color = color; this.time = time; }
}

public struct GradientAlphaKey
{
    public float alpha;
    public float time;

    public GradientAlphaKey(float alpha, float time) { this.alpha = alpha; this.time = time; }
}

public enum GradientMode
{
    /// <summary>Colours blend linearly between keys.</summary>
    Blend = 0,
    /// <summary>Each key's colour holds until the next key.</summary>
    Fixed = 1,
}

/// <summary>A colour over a time of 0 to 1 from colour keys and separate alpha keys.</summary>
[Serializable]
public sealed class Gradient
{
    private GradientColorKey[] _colorKeys = [new(Color.white, 0f), new(Color.white, 1f)];
    private GradientAlphaKey[] _alphaKeys = [new(1f, 0f), new(1f, 1f)];

    public Gradient() { }

    /// <summary>A copy with its own keys.</summary>
    public Gradient(Gradient other)
    {
        _colorKeys = (GradientColorKey[])other._colorKeys.Clone();
        _alphaKeys = (GradientAlphaKey[])other._alphaKeys.Clone();
        mode = other.mode;
    }

    public GradientMode mode { get; set; } = GradientMode.Blend;

    public GradientColorKey[] colorKeys
    {
        // Returns a copy, so editing its elements changes nothing until the array is assigned
        // back.
        get => (GradientColorKey[])_colorKeys.Clone();
        set
        {
            // Null or empty input becomes a single white key. Cloning keeps the sort below from
            // reordering the caller's array.
            _colorKeys = value is { Length: > 0 } ? (GradientColorKey[])value.Clone() : [new(Color.white, 0f)];
            // Array.Sort is unstable, so keys with equal times may end up in either order.
            Array.Sort(_colorKeys, (x, y) => x.time.CompareTo(y.time));
        }
    }

    public GradientAlphaKey[] alphaKeys
    {
        get => (GradientAlphaKey[])_alphaKeys.Clone();
        set
        {
            _alphaKeys = value is { Length: > 0 } ? (GradientAlphaKey[])value.Clone() : [new(1f, 0f)];
            Array.Sort(_alphaKeys, (x, y) => x.time.CompareTo(y.time));
        }
    }

    public void SetKeys(GradientColorKey[] colorKeys, GradientAlphaKey[] alphaKeys)
    {
        this.colorKeys = colorKeys;
        this.alphaKeys = alphaKeys;
    }

    public Color Evaluate(float time)
    {
        // Only the sampled time is clamped; key times are stored as given.
        time = Mathf.Clamp01(time);
        Color c = EvaluateColor(time);
        // Overwrites the alpha that came from the colour keys, which therefore never reaches the
        // result.
        c.a = EvaluateAlpha(time);
        return c;
    }

    private Color EvaluateColor(float t)
    {
        var k = _colorKeys;
        if (t <= k[0].time)
            return k[0].color;
        for (int i = 1; i < k.Length; i++)
        {
            if (t <= k[i].time)
            {
                // Fixed returns the key that ends the segment: with keys at 0 and 1, time 0.3
                // gives the colour of the key at 1.
                if (mode == GradientMode.Fixed)
                    return k[i].color;
                float span = k[i].time - k[i - 1].time;
                // With keys at 0.2 and 0.6, time 0.3 gives 0.1 / 0.4 = 0.25.
                float f = span > 0f ? (t - k[i - 1].time) / span : 1f;
                return Color.LerpUnclamped(k[i - 1].color, k[i].color, f);
            }
        }
        return k[^1].color;
    }

    private float EvaluateAlpha(float t)
    {
        var k = _alphaKeys;
        if (t <= k[0].time)
            return k[0].alpha;
        for (int i = 1; i < k.Length; i++)
        {
            if (t <= k[i].time)
            {
                if (mode == GradientMode.Fixed)
                    return k[i].alpha;
                float span = k[i].time - k[i - 1].time;
                float f = span > 0f ? (t - k[i - 1].time) / span : 1f;
                // Alpha going from 1 to 0 with f = 0.25 gives 0.75.
                return k[i - 1].alpha + (k[i].alpha - k[i - 1].alpha) * f;
            }
        }
        return k[^1].alpha;
    }
}
