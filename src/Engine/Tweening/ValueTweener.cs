/*
 * Animates one value by reading it through a getter, keeping a start and a change, and writing
 * start plus eased change through a setter. Tweener.DoStartup calls CaptureValues once, unless a
 * From call has already filled in the values and set valuesCaptured. After that each ApplyEased
 * computes from the stored start, not from the last written value, so rounding from snapping does
 * not build up.
 */
namespace Brevanollo.Engine.Tweening;

/// <summary>A tweener of one value read and written through a getter and a setter.</summary>
internal sealed class ValueTweener<T> : Tweener where T : struct
{
    readonly DOGetter<T> getter;
    readonly DOSetter<T> setter;
    readonly TweenPlugin<T> plugin;
    internal T endValue;
    internal T startValue;
    internal T changeValue;
    internal bool snapping;

    internal ValueTweener(DOGetter<T> getter, DOSetter<T> setter, T endValue, float duration, TweenPlugin<T> plugin)
    {
        this.getter = getter;
        this.setter = setter;
        this.endValue = endValue;
        this.duration = duration;
        this.plugin = plugin;
    }

    /// <summary>
    /// Runs at startup rather than at construction, so the start is whatever the getter returns
    /// then.
    /// </summary>
    internal override void CaptureValues()
    {
        startValue = getter();
        T end = isRelative ? plugin.Add(startValue, endValue) : endValue;
        changeValue = plugin.Subtract(end, startValue);
    }

    internal override void ApplyEased(float e, int incrementalLoops)
    {
        T v = plugin.Evaluate(startValue, changeValue, e, incrementalLoops);
        if (snapping) v = plugin.Snap(v);
        setter(v);
    }

    internal override float ChangeLength() => plugin.Length(changeValue);

    internal override void SetFrom(bool relative, bool setImmediately)
    {
        // With a current value of 10 and an end value of 3, the tween runs from 3 to 10, or from
        // 13 to 10 when relative.
        T current = getter();
        T from = relative ? plugin.Add(current, endValue) : endValue;
        SetStartAndEnd(from, current, setImmediately);
    }

    /// <summary>FROM with an explicit start; the end stays the one the tween was made with.</summary>
    internal void SetFromValue(T fromValue, bool setImmediately, bool relative)
    {
        T current = getter();
        T from = relative ? plugin.Add(current, fromValue) : fromValue;
        // A relative end is added to the current value, not to the new start: current 10, from 2
        // and relative end 5 run from 2 to 15.
        T end = isRelative ? plugin.Add(current, endValue) : endValue;
        SetStartAndEnd(from, end, setImmediately);
    }

    void SetStartAndEnd(T from, T end, bool setImmediately)
    {
        startValue = from;
        changeValue = plugin.Subtract(end, from);
        // Without this, DoStartup would call CaptureValues and overwrite the start and change set
        // here.
        valuesCaptured = true;
        isFrom = true;
        if (setImmediately) setter(snapping ? plugin.Snap(from) : from);
    }

    internal void ChangeEnd(T newEnd, bool snapStartValue)
    {
        endValue = newEnd;
        // Before capture, storing endValue is enough because startup derives the change from it.
        // Afterwards the change must be recomputed: at value 4 on the way from 0, a new end of 20
        // gives change 16 if the start is snapped, otherwise 20.
        if (valuesCaptured)
        {
            if (snapStartValue) startValue = getter();
            T end = isRelative ? plugin.Add(startValue, newEnd) : newEnd;
            changeValue = plugin.Subtract(end, startValue);
        }
    }
}
