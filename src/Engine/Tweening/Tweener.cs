namespace Brevanollo.Engine.Tweening;

/// <summary>A tween of one value between a start and an end.</summary>
public abstract class Tweener : Tween
{
    internal bool valuesCaptured;
    internal float speed;

    internal Tweener() : base(Ease.OutQuad) { }

    /// <summary>Reads the start value and works out the change; relative ends are added to the start here.</summary>
    internal abstract void CaptureValues();

    /// <summary>Writes the value for the eased progress <paramref name="e"/> in the given incremental loop.</summary>
    internal abstract void ApplyEased(float e, int incrementalLoops);

    /// <summary>The length of the change, for speed-based tweens.</summary>
    internal abstract float ChangeLength();

    /// <summary>Turns the tween into a FROM tween: the current value becomes the end, the given end the start.</summary>
    internal abstract void SetFrom(bool relative, bool setImmediately);

    internal override bool DoStartup()
    {
        if (!valuesCaptured)
        {
            CaptureValues();
            valuesCaptured = true;
        }
        if (isSpeedBased && !IsNested)
        {
            float len = ChangeLength();
            duration = speed > 0f ? len / speed : 0f;
        }
        return true;
    }

    internal override void ApplyState(int prevLoops, double prevPosition, bool prevComplete, bool forward)
    {
        CurrentLoopAndPosition(out int loopIndex, out double loopPosition);
        float t01 = duration > 0f ? (float)(loopPosition / duration) : 1f;
        if (t01 > 1f) t01 = 1f;
        if (IsBackwardLoop(loopIndex)) t01 = 1f - t01;
        float e = t01 >= 1f && customEase == null && !KeepsEndShape ? 1f : EaseValue(t01);
        ApplyEased(e, loopType == LoopType.Incremental ? loopIndex : 0);
    }

    /// <summary>True for eases whose value at the end is not 1 (flashes with an even count).</summary>
    bool KeepsEndShape => easeType is Ease.Flash or Ease.InFlash or Ease.OutFlash or Ease.InOutFlash;

    internal override void RewindState()
    {
        float e = customEase != null ? customEase(0f) : (KeepsEndShape ? EaseValue(0f) : 0f);
        ApplyEased(e, 0);
    }
}
