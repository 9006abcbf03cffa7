/*
 * Rotates a target either through Euler angles or between two quaternions. RotationTweener stores
 * a start and a change and writes start plus a share of the change; in the add modes it leaves
 * start unused and multiplies small turns onto whatever the rotation currently is.
 * QuaternionTweener interpolates between a stored start and end. In both, CaptureValues or one of
 * the From methods must set these values before ApplyEased runs.
 */
namespace Brevanollo.Engine.Tweening;

/// <summary>
/// A rotation to Euler angles. Fast goes each axis the shortest way, FastBeyond360 the full
/// difference; both write Euler angles, so the angles read back afterwards are exactly the target's
/// (wrapped into [0, 360)). The two add modes turn by the given angles about the world or local
/// axes, applied step by step so that turns running together add up.
/// </summary>
internal sealed class RotationTweener : Tweener
{
    readonly DOGetter<Vector3> eulerGetter;
    readonly DOSetter<Vector3> eulerSetter;
    readonly DOGetter<Quaternion> rotationGetter;
    readonly DOSetter<Quaternion> setter;
    readonly RotateMode mode;
    readonly Vector3 endValue;
    Vector3 start;
    Vector3 change;
    /// <summary>
    /// The part of the turn already put on the target in the add modes; ApplyEased writes only what
    /// is missing.
    /// </summary>
    Vector3 applied;

    internal RotationTweener(DOGetter<Vector3> eulerGetter, DOSetter<Vector3> eulerSetter, DOGetter<Quaternion> rotationGetter,
        DOSetter<Quaternion> setter, Vector3 endValue, float duration, RotateMode mode)
    {
        this.eulerGetter = eulerGetter;
        this.eulerSetter = eulerSetter;
        this.rotationGetter = rotationGetter;
        this.setter = setter;
        this.endValue = endValue;
        this.duration = duration;
        this.mode = mode;
    }

    bool Adds => mode is RotateMode.WorldAxisAdd or RotateMode.LocalAxisAdd;

    /// <summary>
    /// Brings an angle into the range above -180 up to and including 180: 270 becomes -90 and -180
    /// becomes 180. The remainder keeps its sign in C#, hence the two branches.
    /// </summary>
    internal static float Wrap180(float d)
    {
        d %= 360f;
        if (d > 180f) d -= 360f;
        else if (d <= -180f) d += 360f;
        return d;
    }

    Vector3 Difference(Vector3 from, Vector3 to)
    {
        Vector3 d = to - from;
        if (mode == RotateMode.Fast) d = new Vector3(Wrap180(d.x), Wrap180(d.y), Wrap180(d.z));
        return d;
    }

    internal override void CaptureValues()
    {
        applied = Vector3.zero;
        if (Adds)
        {
            change = endValue;
            return;
        }
        start = eulerGetter();
        // A relative turn is taken as given, so a relative 270 stays 270 even in Fast mode, where
        // an absolute target would be wrapped.
        change = isRelative ? endValue : Difference(start, endValue);
    }

    internal override void ApplyEased(float e, int incrementalLoops)
    {
        float k = incrementalLoops + e;
        Vector3 v = new(change.x * k, change.y * k, change.z * k);
        if (!Adds)
        {
            eulerSetter(start + v);
            return;
        }
        // With a change of 90 on y, going from k = 0.25 to 0.5 turns by 22.5. A falling k gives a
        // negative delta and turns back.
        Vector3 delta = v - applied;
        applied = v;
        Quaternion current = rotationGetter();
        // The order picks the axes: multiplying on the left turns about the outer axes, on the
        // right about the axes the rotation already has.
        setter(mode == RotateMode.WorldAxisAdd ? Quaternion.Euler(delta) * current : current * Quaternion.Euler(delta));
    }

    internal override float ChangeLength() => change.magnitude;

    internal override void SetFrom(bool relative, bool setImmediately)
    {
        // The values are worked out here; a later CaptureValues would overwrite them with the
        // forward turn.
        valuesCaptured = true;
        isFrom = true;
        if (Adds)
        {
            // Turn by the amount at once, then turn back.
            applied = Vector3.zero;
            change = -endValue;
            if (setImmediately)
            {
                Quaternion current = rotationGetter();
                setter(mode == RotateMode.WorldAxisAdd ? Quaternion.Euler(endValue) * current : current * Quaternion.Euler(endValue));
            }
            return;
        }
        Vector3 currentEuler = eulerGetter();
        Vector3 from = relative ? currentEuler + endValue : endValue;
        start = from;
        // The roles are swapped, so the tween ends on the current angles. In Fast mode, from 270
        // back to 0 gives a change of 90 and ends at 360, the same angle.
        change = Difference(from, currentEuler);
        if (setImmediately) eulerSetter(from);
    }

    internal void SetFromValue(Vector3 fromValue, bool setImmediately, bool relative)
    {
        if (Adds)
        {
            TweenManager.Warn("From with a value is not available for adding rotations.", target);
            return;
        }
        Vector3 currentEuler = eulerGetter();
        Vector3 from = relative ? currentEuler + fromValue : fromValue;
        // The end is fixed from the angles before fromValue is written, since a relative target
        // counts from the current rotation and not from the from value.
        Vector3 end = isRelative ? currentEuler + endValue : endValue;
        start = from;
        // A relative end keeps its full difference: current 10, endValue 400 and fromValue 0 give
        // a change of 410, which wrapping would cut to 50.
        change = isRelative ? end - from : Difference(from, end);
        valuesCaptured = true;
        isFrom = true;
        if (setImmediately) eulerSetter(from);
    }
}

/// <summary>A rotation to a quaternion, the shortest way.</summary>
internal sealed class QuaternionTweener : Tweener
{
    readonly DOGetter<Quaternion> getter;
    readonly DOSetter<Quaternion> setter;
    readonly Quaternion endValue;
    Quaternion start;
    Quaternion end;

    internal QuaternionTweener(DOGetter<Quaternion> getter, DOSetter<Quaternion> setter, Quaternion endValue, float duration)
    {
        this.getter = getter;
        this.setter = setter;
        this.endValue = endValue;
        this.duration = duration;
    }

    internal override void CaptureValues()
    {
        start = getter();
        // Multiplying on the right applies endValue about the start rotation's own axes.
        end = isRelative ? start * endValue : endValue;
    }

    internal override void ApplyEased(float e, int incrementalLoops)
    {
        // Writes the stored rotations themselves at the ends, free of interpolation rounding; with
        // incrementalLoops at 0 this also stops an overshooting ease from turning past them.
        if (e >= 1f && incrementalLoops == 0) { setter(end); return; }
        if (e <= 0f && incrementalLoops == 0) { setter(start); return; }
        setter(Quaternion.SlerpUnclamped(start, end, e));
    }

    internal override float ChangeLength() => Quaternion.Angle(start, end);

    internal override void SetFrom(bool relative, bool setImmediately)
    {
        Quaternion current = getter();
        // The current rotation becomes the end, and endValue, alone or added to it, the start. It
        // must be read before the setter changes it.
        start = relative ? current * endValue : endValue;
        end = current;
        valuesCaptured = true;
        isFrom = true;
        if (setImmediately) setter(start);
    }
}
