/*
 * Plays a fixed list of offsets around the value read at the start. Shake and Punch fill the list
 * at creation, with PointCount choosing its size, and both finish it with a zero offset so that
 * the value returns to where it began. CaptureValues stores the start, and ApplyEased then adds
 * the offset that OffsetAt interpolates for the eased time.
 */
namespace Brevanollo.Engine.Tweening;

/// <summary>
/// Moves a vector value through offsets from its start, in equal time slices, ending on the start:
/// the shape of shakes and punches. Offsets are made when the tween is created.
/// </summary>
internal sealed class OffsetPathTweener : Tweener
{
    readonly DOGetter<Vector3> getter;
    readonly DOSetter<Vector3> setter;
    readonly Vector3[] offsets;
    internal bool snapping;
    Vector3 start;

    OffsetPathTweener(DOGetter<Vector3> getter, DOSetter<Vector3> setter, Vector3[] offsets, float duration)
    {
        this.getter = getter;
        this.setter = setter;
        this.offsets = offsets;
        this.duration = duration;
        easeType = Ease.Linear;
    }

    /// <summary>
    /// Vibrato counts offsets per second: 10 over 0.5 seconds gives 5. Any positive duration gets
    /// at least 2, which keeps the n - 1 divisors in Shake and Punch above zero; with one point
    /// their loops do not run.
    /// </summary>
    internal static int PointCount(float duration, int vibrato) =>
        duration <= 0f ? 1 : Math.Max(2, (int)MathF.Round(Math.Max(1, vibrato) * duration));

    /// <summary>Offsets of a shake: directions turn by about half a circle plus up to <paramref name="randomness"/> degrees each step.</summary>
    internal static OffsetPathTweener Shake(DOGetter<Vector3> getter, DOSetter<Vector3> setter, float duration, Vector3 strength,
        int vibrato, float randomness, bool snapping, bool fadeOut, ShakeRandomnessMode mode)
    {
        int n = PointCount(duration, vibrato);
        var offsets = new Vector3[n];
        randomness = Math.Clamp(randomness, 0f, 180f);
        float angle = Random.Range(0f, 360f);
        float zSign = Random.value < 0.5f ? -1f : 1f;
        for (int i = 0; i < n - 1; i++)
        {
            // Fading falls in even steps: with n = 5 the factors are 1, 0.75, 0.5 and 0.25, before
            // the closing zero.
            float amp = fadeOut ? (float)(n - 1 - i) / (n - 1) : 1f;
            if (i > 0)
            {
                // Harmonic keeps a quarter of the spread: a randomness of 90 turns each step by
                // 157.5 to 202.5 degrees, so successive offsets stay nearly opposite.
                float spread = mode == ShakeRandomnessMode.Harmonic ? randomness * 0.25f : randomness;
                angle += 180f + Random.Range(-spread, spread);
            }
            float z;
            if (mode == ShakeRandomnessMode.Full)
            {
                amp *= Random.Range(0.6f, 1f);
                z = Random.Range(-1f, 1f);
            }
            else
            {
                // Outside Full mode z swings from side to side at full strength, and only the
                // first side is random.
                zSign = -zSign;
                z = zSign;
            }
            float rad = angle * Mathf.Deg2Rad;
            offsets[i] = new Vector3(MathF.Cos(rad) * strength.x * amp, MathF.Sin(rad) * strength.y * amp, z * strength.z * amp);
        }
        offsets[n - 1] = Vector3.zero;
        return new OffsetPathTweener(getter, setter, offsets, duration) { snapping = snapping };
    }

    /// <summary>Offsets of a punch: out along the punch, back past the start by the elasticity, fading to the start.</summary>
    internal static OffsetPathTweener Punch(DOGetter<Vector3> getter, DOSetter<Vector3> setter, Vector3 punch, float duration,
        int vibrato, float elasticity, bool snapping)
    {
        int n = PointCount(duration, vibrato);
        var offsets = new Vector3[n];
        elasticity = Math.Clamp(elasticity, 0f, 1f);
        for (int i = 0; i < n - 1; i++)
        {
            float amp = (float)(n - 1 - i) / (n - 1);
            // Even steps go out along the punch and odd ones go back. With n = 5 and elasticity
            // 0.5 the factors are 1, -0.375, 0.5, -0.125 and 0.
            float sign = (i & 1) == 0 ? 1f : -elasticity;
            offsets[i] = punch * (amp * sign);
        }
        offsets[n - 1] = Vector3.zero;
        return new OffsetPathTweener(getter, setter, offsets, duration) { snapping = snapping };
    }

    internal override void CaptureValues() => start = getter();

    internal override void ApplyEased(float e, int incrementalLoops)
    {
        Vector3 off = OffsetAt(e);
        Vector3 v = start + off;
        if (snapping) v = new Vector3(MathF.Round(v.x), MathF.Round(v.y), MathF.Round(v.z));
        setter(v);
    }

    Vector3 OffsetAt(float e)
    {
        int n = offsets.Length;
        if (e <= 0f) return Vector3.zero;
        if (e >= 1f) return offsets[n - 1];
        // Slice k runs from the previous offset to offsets[k], the first one from zero. With 5
        // offsets, e = 0.5 gives seg = 2.5, halfway between offsets[1] and offsets[2]. The Min
        // keeps k in range if the product rounds up to n.
        float seg = e * n;
        int k = Math.Min((int)seg, n - 1);
        float f = seg - k;
        Vector3 from = k == 0 ? Vector3.zero : offsets[k - 1];
        Vector3 to = offsets[k];
        return from + (to - from) * f;
    }

    /// <summary>
    /// Sums the legs travelled, including the one from the start to the first offset; it needs no
    /// captured start.
    /// </summary>
    internal override float ChangeLength()
    {
        float len = 0f;
        Vector3 prev = Vector3.zero;
        for (int i = 0; i < offsets.Length; i++) { len += (offsets[i] - prev).magnitude; prev = offsets[i]; }
        return len;
    }

    internal override void SetFrom(bool relative, bool setImmediately) =>
        TweenManager.Warn("From is not available for shakes and punches.", target);
}
