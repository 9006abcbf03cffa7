/*
 * Maps normalised time to eased progress with pure functions and no state. Evaluate computes the
 * simple curves inline and hands the elastic, bounce and flash families to helpers. Time is not
 * clamped in general, and back and elastic curves leave the 0..1 range on purpose of their shape.
 * The two optional parameters change meaning with the ease: overshoot for back, amplitude and
 * period for elastic, segment count and peak fading for flash.
 */
namespace Brevanollo.Engine.Tweening;

/// <summary>Evaluates eases on normalised time (0 at the start, 1 at the end).</summary>
public static class EaseManager
{
    /// <summary>
    /// With this value InBack dips to about -0.1 before rising. The flash eases round it to 2
    /// segments, so by default they end back on 0.
    /// </summary>
    public const float DefaultOvershoot = 1.70158f;

    const float HalfPi = MathF.PI * 0.5f;
    const float TwoPi = MathF.PI * 2f;

    /// <summary>The eased progress at <paramref name="t"/> (0..1) for the given ease and its parameters.</summary>
    public static float Evaluate(Ease ease, float t, float overshootOrAmplitude = DefaultOvershoot, float period = 0f)
    {
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InSine: return t >= 1f ? 1f : 1f - MathF.Cos(t * HalfPi);
            case Ease.OutSine: return MathF.Sin(t * HalfPi);
            case Ease.InOutSine: return -0.5f * (MathF.Cos(MathF.PI * t) - 1f);
            case Ease.InQuad: return t * t;
            case Ease.Unset:
            case Ease.OutQuad: return -t * (t - 2f);
            // The halves must meet at t = 0.5, where both formulas give 0.5; the same holds for
            // the other InOut curves.
            case Ease.InOutQuad:
                if (t < 0.5f) return 2f * t * t;
                return -2f * t * t + 4f * t - 1f;
            case Ease.InCubic: return t * t * t;
            // u runs from -1 to 0, which turns the In curve around. Odd powers keep the sign of u
            // and are added to 1; even powers, as in OutQuart, are subtracted from it.
            case Ease.OutCubic: { float u = t - 1f; return u * u * u + 1f; }
            case Ease.InOutCubic:
                // This is 0.5 * (2t)^3, the In curve at half size; the same step gives the factors
                // 8 and 16 for the next two powers.
                if (t < 0.5f) return 4f * t * t * t;
                { float u = 2f * t - 2f; return 0.5f * u * u * u + 1f; }
            case Ease.InQuart: return t * t * t * t;
            case Ease.OutQuart: { float u = t - 1f; return 1f - u * u * u * u; }
            case Ease.InOutQuart:
                if (t < 0.5f) return 8f * t * t * t * t;
                { float u = 2f * t - 2f; return 1f - 0.5f * u * u * u * u; }
            case Ease.InQuint: return t * t * t * t * t;
            case Ease.OutQuint: { float u = t - 1f; return u * u * u * u * u + 1f; }
            case Ease.InOutQuint:
                if (t < 0.5f) return 16f * t * t * t * t * t;
                { float u = 2f * t - 2f; return 0.5f * u * u * u * u * u + 1f; }
            // The power never reaches zero: at t = 0 it would give 2^-10, about 0.001, so the end
            // is set by hand. OutExpo does the same at t = 1.
            case Ease.InExpo: return t <= 0f ? 0f : MathF.Pow(2f, 10f * (t - 1f));
            case Ease.OutExpo: return t >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * t);
            case Ease.InOutExpo:
                if (t <= 0f) return 0f;
                if (t >= 1f) return 1f;
                if (t < 0.5f) return 0.5f * MathF.Pow(2f, 20f * t - 10f);
                return 1f - 0.5f * MathF.Pow(2f, -20f * t + 10f);
            // Max keeps the root's argument from going negative, and the result from being NaN,
            // when t lies slightly above 1.
            case Ease.InCirc: return 1f - MathF.Sqrt(MathF.Max(0f, 1f - t * t));
            case Ease.OutCirc: { float u = t - 1f; return MathF.Sqrt(MathF.Max(0f, 1f - u * u)); }
            case Ease.InOutCirc:
                if (t < 0.5f) return 0.5f * (1f - MathF.Sqrt(MathF.Max(0f, 1f - 4f * t * t)));
                { float u = 2f * t - 2f; return 0.5f * (MathF.Sqrt(MathF.Max(0f, 1f - u * u)) + 1f); }
            case Ease.InElastic:
            case Ease.OutElastic:
            case Ease.InOutElastic:
                return Elastic(ease, t, overshootOrAmplitude, period);
            case Ease.InBack: { float s = overshootOrAmplitude; return t * t * ((s + 1f) * t - s); }
            case Ease.OutBack: { float s = overshootOrAmplitude; float u = t - 1f; return u * u * ((s + 1f) * u + s) + 1f; }
            case Ease.InOutBack:
                {
                    // Any s keeps the curve joined: at t = 0.5 the s terms cancel and both halves
                    // give 0.5.
                    float s = overshootOrAmplitude * 1.525f;
                    if (t < 0.5f) { float u = 2f * t; return 0.5f * (u * u * ((s + 1f) * u - s)); }
                    { float u = 2f * t - 2f; return 0.5f * (u * u * ((s + 1f) * u + s) + 2f); }
                }
            // The Out curve turned around in both time and value.
            case Ease.InBounce: return 1f - OutBounce(1f - t);
            case Ease.OutBounce: return OutBounce(t);
            case Ease.InOutBounce:
                if (t < 0.5f) return 0.5f * (1f - OutBounce(1f - 2f * t));
                return 0.5f * OutBounce(2f * t - 1f) + 0.5f;
            case Ease.Flash:
            case Ease.InFlash:
            case Ease.OutFlash:
            case Ease.InOutFlash:
                return Flash(ease, t, overshootOrAmplitude, period);
            default: return -t * (t - 2f);
        }
    }

    static float Elastic(Ease ease, float t, float amplitude, float period)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        // A period of 0 means the default for the ease.
        float p = period != 0f ? period : ease == Ease.InOutElastic ? 0.45f : 0.3f;
        float a = amplitude;
        float s;
        // Asin needs 1 / a to be at most 1, so smaller amplitudes are raised to 1, where the shift
        // is a quarter period. The shift s makes a * sin(-s * 2π / p) equal -1, so OutElastic
        // starts at exactly 1 - 1 = 0. With the default amplitude and a period of 0.3, s is about
        // 0.03.
        if (a < 1f) { a = 1f; s = p / 4f; }
        else s = p / TwoPi * MathF.Asin(1f / a);
        switch (ease)
        {
            case Ease.InElastic:
                {
                    float u = t - 1f;
                    return -(a * MathF.Pow(2f, 10f * u) * MathF.Sin((u - s) * TwoPi / p));
                }
            case Ease.OutElastic:
                return a * MathF.Pow(2f, -10f * t) * MathF.Sin((t - s) * TwoPi / p) + 1f;
            default:
                {
                    // u runs from -1 to 1, and both branches give 0.5 at u = 0.
                    float u = 2f * t - 1f;
                    if (u < 0f) return -0.5f * (a * MathF.Pow(2f, 10f * u) * MathF.Sin((u - s) * TwoPi / p));
                    return a * MathF.Pow(2f, -10f * u) * MathF.Sin((u - s) * TwoPi / p) * 0.5f + 1f;
                }
        }
    }

    /// <summary>
    /// Four parabolas that meet at height 1, at t = 1/d, 2/d and 2.5/d. Each later one is centred
    /// by its shift, and the added constant is its lowest point. For t = 0.5 the shifted time is
    /// -0.045, giving 0.0156 + 0.75 = 0.766.
    /// </summary>
    static float OutBounce(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }

    // The overshoot gives the number of flashes (rounded, at least one): odd counts end on the end
    // value, even counts back on the start value. Flash segments are straight, InFlash segments
    // accelerate, OutFlash segments decelerate, InOutFlash do both. A positive period makes the
    // peaks shrink towards the end, a negative one makes them grow; the last segment always lands
    // exactly on 0 or 1.
    static float Flash(Ease ease, float t, float overshoot, float period)
    {
        // MathF.Round takes halves to the even number, so 2.5 gives 2 segments.
        int n = Math.Max(1, (int)MathF.Round(overshoot));
        if (t <= 0f) return 0f;
        if (t >= 1f) return (n & 1) == 1 ? 1f : 0f;
        float seg = t * n;
        // The cap covers a t just below 1 whose product with n rounds up to n.
        int k = Math.Min((int)seg, n - 1);
        float f = seg - k;
        f = ease switch
        {
            Ease.InFlash => f * f,
            Ease.OutFlash => -f * (f - 2f),
            Ease.InOutFlash => f < 0.5f ? 2f * f * f : -2f * f * f + 4f * f - 1f,
            _ => f,
        };
        // A rise and the fall after it share one peak: for n = 5, segments 0 and 1 use peak 0, 2
        // and 3 use peak 1, and 4 uses peak 2 of 3.
        float peak = Peak(k >> 1, (n + 1) >> 1, period);
        bool rising = (k & 1) == 0;
        // A final rise skips the peak height, otherwise a fading flash would stop short of 1 and
        // jump at the end.
        if (k == n - 1 && rising) return f;
        return rising ? f * peak : (1f - f) * peak;
    }

    // Height of the j-th of `peaks` peaks.
    static float Peak(int j, int peaks, float period)
    {
        if (period == 0f || peaks <= 1) return 1f;
        // Capping w at 1 keeps heights above zero, as rank stays below 1. For three peaks, period
        // 1 gives 1, 0.667, 0.333 and period -1 gives the reverse.
        float w = MathF.Min(1f, MathF.Abs(period));
        float rank = period > 0f ? (float)j / peaks : (float)(peaks - 1 - j) / peaks;
        return 1f - w * rank;
    }
}
