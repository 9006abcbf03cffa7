using Brevanollo.Engine.Timeline;

namespace Fernwick.Client.Playables
{
    /// <summary>Sends the whole timeline to <see cref="goToTime"/> each time its clip plays, up to <see cref="jumpCount"/> times a pass.</summary>
    public class TimeControlPlayable : PlayableBehaviour
    {
        public double goToTime;
        /// <summary>Jumps per pass; negative jumps without end.</summary>
        public int jumpCount;
        public int numJumps;
        public bool finished;

        public override void OnGraphStart(Playable playable)
        {
            numJumps = 0;
            finished = false;
        }

        public override void ProcessFrame(Playable playable, FrameData info, object playerData)
        {
            if (info.evaluationType != FrameData.EvaluationType.Playback)
                return;
            if (numJumps < jumpCount || jumpCount < 0)
            {
                finished = false;
                numJumps++;
                playable.GetGraph().GetRootPlayable(0).SetTime(goToTime);
            }
            else
                finished = true;
        }

        public override void OnBehaviourPause(Playable playable, FrameData info)
        {
            if (finished)
                numJumps = 0;
        }
    }

    public class TimeControlClip : VariableLengthClip, ITimelineClipAsset
    {
        public string markerName = "Marker";
        public int jumpCount = 1;
        /// <summary>The named point's time (filled by its track).</summary>
        public double markerTime;

        public ClipCaps clipCaps => ClipCaps.None;

        public override Playable CreatePlayable(PlayableGraph graph, GameObject owner)
        {
            var p = ScriptPlayable<TimeControlPlayable>.Create(graph);
            var b = p.GetBehaviour();
            b.goToTime = markerTime;
            b.jumpCount = jumpCount;
            return p;
        }
    }

    /// <summary>A named point made by a clip; it plays nothing.</summary>
    public class TimeMarkerClip : VariableLengthClip, ITimelineClipAsset
    {
        public string markerName = "Marker";

        public ClipCaps clipCaps => ClipCaps.None;

        public override Playable CreatePlayable(PlayableGraph graph, GameObject owner) => Playable.Create(graph);
    }

    /// <summary>A named point a time-control clip can jump to.</summary>
    public class LoopPointMarker : Marker
    {
        public string markerName = "Loop";
    }

    /// <summary>Hosts time-control clips and the named points they jump to.</summary>
    [TrackClipType(typeof(TimeControlClip)), TrackClipType(typeof(TimeMarkerClip))]
    public class TimeControlTrack : TrackAsset
    {
        public override Playable CreateTrackMixer(PlayableGraph graph, GameObject go, int inputCount)
        {
            ResolveMarkers();
            return base.CreateTrackMixer(graph, go, inputCount);
        }

        /// <summary>Gives every time-control clip the time of the point it names (loop-point markers first, then marker clips; 0 when none).</summary>
        public void ResolveMarkers()
        {
            var table = new Dictionary<string, double>(StringComparer.Ordinal);
            for (int i = 0; i < GetMarkerCount(); i++)
                if (GetMarker(i) is LoopPointMarker m)
                    table.TryAdd(m.markerName ?? "", m.time);
            var clips = GetClips().ToArray();
            foreach (var clip in clips)
                if (clip.asset?.GetType() == typeof(TimeMarkerClip))
                    table.TryAdd(((TimeMarkerClip)clip.asset).markerName ?? "", clip.extrapolatedStart);
            foreach (var clip in clips)
                if (clip.asset?.GetType() == typeof(TimeControlClip))
                {
                    var tc = (TimeControlClip)clip.asset;
                    tc.markerTime = table.TryGetValue(tc.markerName ?? "", out double t) ? t : 0;
                }
        }
    }

    public enum JumpType
    {
        FixedCount = 0,
        Infinite = 1,
    }

    /// <summary>The settings of an event-driven loop (data for a receiver that acts on it).</summary>
    public class LoopJumpMarker : Marker, INotification
    {
        public static readonly PropertyName Id = new("LoopJumpMarker");

        public JumpType type = JumpType.Infinite;
        public string jumpToMarkerName = "Loop";
        public int jumpCount = 1;
        public bool activateOnEvent;
        public string activateEventName = "Loop_Activate";
        public bool deactivateOnEvent = true;
        public string deactivateEventName = "Loop_Deactivate";
        public bool startActive = true;

        public PropertyName id => Id;
        public JumpType Type => type;
        public string JumpToMarkerName => jumpToMarkerName;
        public int JumpCount => jumpCount;
        public bool ActivateOnEvent => activateOnEvent;
        public string ActivateEventName => activateEventName;
        public bool DeactivateOnEvent => deactivateOnEvent;
        public string DeactivateEventName => deactivateEventName;
        public bool StartActive => startActive;

        /// <summary>Editor validation: at least one jump.</summary>
        public void OnValidate()
        {
            if (jumpCount < 1)
                jumpCount = 1;
        }
    }
}
