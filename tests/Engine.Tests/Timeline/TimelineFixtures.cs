/*
 * Supplies the clips, markers and receivers whose callbacks the timeline tests read back. Building
 * a graph turns the template of each LogClip into a LogBehaviour playable, which writes
 * "label.event" lines to its EventLog, and LogReceiver adds marker lines to the log it is given.
 * LogTrack puts a WeightMixer above its clips, which records numbers instead of text. EventLog
 * takes no lock, so it must be used from one thread.
 */
using Brevanollo.Engine.Timeline;

namespace Brevanollo.Engine.Tests.Timeline;

/// <summary>Clips, tracks, markers and a receiver that write what happens to them into one log.</summary>
internal sealed class EventLog
{
    public readonly List<string> Lines = new();

    public void Add(string line) => Lines.Add(line);

    public List<string> Take()
    {
        // The copy is needed because Lines is cleared and reused; returning Lines itself would
        // hand back an empty list.
        var copy = new List<string>(Lines);
        Lines.Clear();
        return copy;
    }
}

internal sealed class LogBehaviour : PlayableBehaviour
{
    public EventLog? log;
    public string label = "";
    public bool logFrames = true;
    /// <summary>When set, the first playback frame of the clip sets the timeline's time here (once per jump budget).</summary>
    public double jumpTo = -1;
    /// <summary>
    /// Jumps left. At 0 the clip plays through even when jumpTo is set.
    /// </summary>
    public int jumps;
    public object? lastPlayerData;

    public override void OnGraphStart(Playable playable) => log?.Add($"{label}.start");
    public override void OnGraphStop(Playable playable) => log?.Add($"{label}.graphstop");
    public override void OnPlayableDestroy(Playable playable) => log?.Add($"{label}.destroy");
    public override void OnBehaviourPlay(Playable playable, FrameData info) => log?.Add($"{label}.play({info.evaluationType})");
    public override void OnBehaviourPause(Playable playable, FrameData info) => log?.Add($"{label}.pause");

    public override void ProcessFrame(Playable playable, FrameData info, object? playerData)
    {
        lastPlayerData = playerData;
        if (logFrames)
            log?.Add($"{label}.process");
        // Only playback frames use up a jump, so scrubbing with Evaluate leaves the timeline's
        // time alone.
        if (jumpTo >= 0 && jumps > 0 && info.evaluationType == FrameData.EvaluationType.Playback)
        {
            jumps--;
            // Root playable 0 carries the time of the whole timeline, so setting it moves every
            // track and not just this clip.
            playable.GetGraph().GetRootPlayable(0).SetTime(jumpTo);
            log?.Add($"{label}.jump");
        }
    }
}

internal sealed class LogClip : PlayableAsset, ITimelineClipAsset
{
    public LogBehaviour template = new();
    public double length = 1;

    public override double duration => length;

    public ClipCaps clipCaps => ClipCaps.Blending;

    public override Playable CreatePlayable(PlayableGraph graph, GameObject owner)
        => ScriptPlayable<LogBehaviour>.Create(graph, template);
}

internal sealed class WeightMixer : PlayableBehaviour
{
    public readonly List<float[]> Weights = new();
    public readonly List<double> Times = new();

    public override void ProcessFrame(Playable playable, FrameData info, object? playerData)
    {
        // A new array for each frame keeps the earlier records unchanged.
        var w = new float[playable.GetInputCount()];
        for (int i = 0; i < w.Length; i++)
            w[i] = playable.GetInputWeight(i);
        Weights.Add(w);
        // Only the first clip's local time is kept, with 0 standing in when the track has no
        // clips.
        Times.Add(playable.GetInputCount() > 0 ? playable.GetInput(0).GetTime() : 0);
    }
}

[TrackClipType(typeof(LogClip))]
internal sealed class LogTrack : TrackAsset
{
    /// <summary>
    /// Null until a graph is built, then replaced with each new graph, so it shows the latest one.
    /// </summary>
    public WeightMixer? mixer;

    public override Playable CreateTrackMixer(PlayableGraph graph, GameObject go, int inputCount)
    {
        var p = ScriptPlayable<WeightMixer>.Create(graph, inputCount);
        mixer = p.GetBehaviour();
        return p;
    }
}

internal sealed class LogMarker : Marker, INotification
{
    public string label = "";

    public PropertyName id => new(label);
}

internal sealed class LogReceiver : MonoBehaviour, INotificationReceiver
{
    public EventLog? log;

    /// <summary>
    /// The cast requires a LogMarker and throws for any other notification. With a null log neither
    /// the cast nor the text is evaluated.
    /// </summary>
    public void OnNotify(Playable origin, INotification notification, object? context)
        => log?.Add($"marker {((LogMarker)notification).label}");
}
