namespace Brevanollo.Engine.Timeline;

/// <summary>How a clip goes on before its start or after its end, up to its neighbours.</summary>
public enum ClipExtrapolation
{
    None = 0,
    Hold = 1,
    Loop = 2,
    PingPong = 3,
    Continue = 4,
}

/// <summary>A clip on a track: where and how long it plays, how it eases, and the asset it plays.</summary>
public sealed class TimelineClip
{
    public const double kDefaultClipDurationInSeconds = 5;

    private double _start, _duration = kDefaultClipDurationInSeconds, _clipIn, _timeScale = 1;
    private double _easeIn, _easeOut;

    internal TimelineClip(TrackAsset? parent) { parentTrack = parent; }

    public PlayableAsset? asset { get; set; }
    public TrackAsset? parentTrack { get; internal set; }
    public string displayName { get; set; } = "";

    public double start { get => _start; set => _start = Math.Max(0, value); }
    public double duration { get => _duration; set => _duration = Math.Max(0, value); }
    public double end => _start + _duration;
    public double clipIn { get => _clipIn; set => _clipIn = Math.Max(0, value); }
    public double timeScale { get => _timeScale; set => _timeScale = value > 0 ? value : 1; }

    public double easeInDuration { get => _easeIn; set => _easeIn = Math.Clamp(value, 0, _duration); }
    public double easeOutDuration { get => _easeOut; set => _easeOut = Math.Clamp(value, 0, _duration); }

    /// <summary>Overlap with the previous clip on a blending track (set when the graph is built).</summary>
    public double blendInDuration { get; internal set; }
    /// <summary>Overlap with the next clip on a blending track (set when the graph is built).</summary>
    public double blendOutDuration { get; internal set; }

    public double mixInDuration => blendInDuration > 0 ? blendInDuration : easeInDuration;
    public double mixOutDuration => blendOutDuration > 0 ? blendOutDuration : easeOutDuration;

    public AnimationCurve mixInCurve { get; set; } = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public AnimationCurve mixOutCurve { get; set; } = AnimationCurve.EaseInOut(0f, 1f, 1f, 0f);

    public ClipExtrapolation preExtrapolationMode { get; set; }
    public ClipExtrapolation postExtrapolationMode { get; set; }

    public bool hasPreExtrapolation => preExtrapolationMode != ClipExtrapolation.None && PreExtrapolationTime > 0;
    public bool hasPostExtrapolation => postExtrapolationMode != ClipExtrapolation.None && PostExtrapolationTime > 0;

    /// <summary>Start of the clip's range including any extrapolation before it.</summary>
    public double extrapolatedStart => _start - (preExtrapolationMode != ClipExtrapolation.None ? PreExtrapolationTime : 0);

    /// <summary>Length of the clip's range including extrapolation on both sides.</summary>
    public double extrapolatedDuration
        => end + (postExtrapolationMode != ClipExtrapolation.None ? PostExtrapolationTime : 0) - extrapolatedStart;

    public ClipCaps clipCaps => asset is ITimelineClipAsset c ? c.clipCaps : ClipCaps.None;

    public TrackAsset? GetParentTrack() => parentTrack;

    /// <summary>The extrapolation room before the clip: back to the previous clip's end (or 0), unless that clip extrapolates into it.</summary>
    private double PreExtrapolationTime
    {
        get
        {
            var prev = parentTrack?.PreviousClip(this);
            if (prev == null)
                return _start;
            if (prev.postExtrapolationMode != ClipExtrapolation.None)
                return 0;
            return Math.Max(0, _start - prev.end);
        }
    }

    /// <summary>The extrapolation room after the clip: up to the next clip's start, or without end for the last clip.</summary>
    private double PostExtrapolationTime
    {
        get
        {
            var next = parentTrack?.NextClip(this);
            return next == null ? double.PositiveInfinity : Math.Max(0, next.start - end);
        }
    }

    public bool IsExtrapolatedTime(double sequenceTime)
        => (sequenceTime < _start && sequenceTime >= extrapolatedStart) || (sequenceTime > end && sequenceTime < extrapolatedStart + extrapolatedDuration);

    public bool IsPreExtrapolatedTime(double sequenceTime) => preExtrapolationMode != ClipExtrapolation.None && sequenceTime < _start && sequenceTime >= extrapolatedStart;

    public bool IsPostExtrapolatedTime(double sequenceTime) => postExtrapolationMode != ClipExtrapolation.None && sequenceTime > end && sequenceTime < extrapolatedStart + extrapolatedDuration;

    /// <summary>The clip's local time at a timeline time, extrapolation applied.</summary>
    public double ToLocalTime(double time)
    {
        double local = time - _start;
        if (time < _start)
            local = Extrapolate(preExtrapolationMode, local, 0);
        else if (time > end)
            local = Extrapolate(postExtrapolationMode, local, _duration);
        return _clipIn + local * _timeScale;
    }

    public double ToLocalTimeUnbound(double time) => _clipIn + (time - _start) * _timeScale;

    private double Extrapolate(ClipExtrapolation mode, double local, double hold)
    {
        double d = _duration;
        switch (mode)
        {
            case ClipExtrapolation.Loop when d > 0:
                return local - Math.Floor(local / d) * d;
            case ClipExtrapolation.PingPong when d > 0:
                double r = local - Math.Floor(local / (2 * d)) * 2 * d;
                return r <= d ? r : 2 * d - r;
            case ClipExtrapolation.Continue:
                return local;
            default:
                return hold;
        }
    }

    /// <summary>The ease-in factor at a timeline time (1 outside the ease).</summary>
    public float EvaluateMixIn(double time)
    {
        double mix = mixInDuration;
        double into = time - _start;
        if (mix <= 0 || into >= mix)
            return 1f;
        return mixInCurve.Evaluate((float)Math.Clamp(into / mix, 0, 1));
    }

    /// <summary>The ease-out factor at a timeline time (1 outside the ease).</summary>
    public float EvaluateMixOut(double time)
    {
        double mix = mixOutDuration;
        double left = end - time;
        if (mix <= 0 || left >= mix)
            return 1f;
        return mixOutCurve.Evaluate((float)Math.Clamp(1 - left / mix, 0, 1));
    }

    public override string ToString() => $"{displayName} [{start}, {end})";
}
