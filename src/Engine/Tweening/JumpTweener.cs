/*
 * Moves a Vector3 in a straight line and adds parabolic hops to its y. CaptureValues must run
 * before ApplyEased or ChangeLength, because both read the start and end it stores. ChangeLength
 * is the straight distance, so the hops do not count.
 */
namespace Brevanollo.Engine.Tweening;

/// <summary>A move to an end point along <c>numJumps</c> arcs rising <c>jumpPower</c> above the straight line.</summary>
internal sealed class JumpTweener : Tweener
{
    readonly DOGetter<Vector3> getter;
    readonly DOSetter<Vector3> setter;
    readonly Vector3 endValue;
    readonly float jumpPower;
    readonly int numJumps;
    readonly bool snapping;
    Vector3 start;
    Vector3 end;

    internal JumpTweener(DOGetter<Vector3> getter, DOSetter<Vector3> setter, Vector3 endValue, float jumpPower, int numJumps,
        float duration, bool snapping)
    {
        this.getter = getter;
        this.setter = setter;
        this.endValue = endValue;
        this.jumpPower = jumpPower;
        this.numJumps = Math.Max(1, numJumps);
        this.duration = duration;
        this.snapping = snapping;
        easeType = Ease.Linear;
    }

    internal override void CaptureValues()
    {
        start = getter();
        end = isRelative ? start + endValue : endValue;
    }

    internal override void ApplyEased(float e, int incrementalLoops)
    {
        // incrementalLoops shifts the line by whole moves: at 1 with e = 0 the value stands on the
        // first end.
        Vector3 v = start + (end - start) * (incrementalLoops + e);
        if (e > 0f && e < 1f)
        {
            float s = e * numJumps;
            float f = s - MathF.Floor(s);
            // 4f(1 - f) is 0 at both ends of a hop and 1 halfway. With two jumps, e = 0.25 gives f
            // = 0.5 and the full jumpPower.
            v.y += jumpPower * 4f * f * (1f - f);
        }
        if (snapping) v = new Vector3(MathF.Round(v.x), MathF.Round(v.y), MathF.Round(v.z));
        setter(v);
    }

    internal override float ChangeLength() => (end - start).magnitude;

    internal override void SetFrom(bool relative, bool setImmediately) =>
        TweenManager.Warn("From is not available for jumps.", target);
}
