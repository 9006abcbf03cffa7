/*
 * Compiles a TimelineAsset into playable nodes and then drives them. Create records what it builds
 * as RuntimeTrack and RuntimeClip entries, and PrepareFrame and SendNotifications loop over those.
 * PrepareFrame takes its time from the root node, so that must be set before it runs.
 * SendNotifications hangs on the graph's AfterEvaluate and does nothing unless HasRange was set,
 * together with RangeFrom and RangeLooped, for that evaluation. Track selection, bindings, clip
 * ranges and marker lists are captured in Create, so later edits to them need a new build.
 */
namespace Brevanollo.Engine.Timeline;

/// <summary>
/// The root behaviour of a built timeline. Each frame, before anything else is prepared, it places the
/// clips at the timeline's time: clips that left their range pause first, then clips that entered start
/// playing; every clip playable gets its local time and its mixer input its weight. After the frame's
/// callbacks, markers passed during playback send their notifications.
/// </summary>
internal sealed class TimelinePlayable : PlayableBehaviour
{
    internal sealed class RuntimeClip
    {
        public required TimelineClip Clip;
        public required PlayableNode Node;
        /// <summary>
        /// Index into the mixer's Inputs; SetWeight and GetWeight tolerate one that is out of
        /// range.
        /// </summary>
        public int Input;
        /// <summary>The clip's extrapolated range, fixed when the graph is built.</summary>
        public double Lo, Hi;
    }

    internal sealed class RuntimeTrack
    {
        public required TrackAsset Track;
        /// <summary>
        /// Null when the track has no clips and is kept just for its notifications.
        /// </summary>
        public PlayableNode? Mixer;
        public object? Binding;
        public readonly List<RuntimeClip> Clips = new();
        public readonly List<IMarker> Notifications = new();
    }

    private readonly List<RuntimeTrack> _tracks = new();
    /// <summary>
    /// Lives as long as this behaviour, so a TriggerOnce marker stays spent when the timeline
    /// loops.
    /// </summary>
    private readonly HashSet<IMarker> _firedOnce = new();
    private GameObject? _owner;
    private PlayableNode _root = null!;
    private bool _retroactiveDone;

    // The playback range of the frame being evaluated, set by the director.
    internal bool HasRange;
    internal double RangeFrom;
    internal bool RangeLooped;

    public TimelinePlayable() { }

    internal IReadOnlyList<RuntimeTrack> Tracks => _tracks;

    internal static Playable Create(PlayableGraph graph, TimelineAsset timeline, GameObject owner)
    {
        var core = graph.Core;
        var behaviour = new TimelinePlayable { _owner = owner };
        var root = core.CreateNode(behaviour, typeof(ScriptPlayable<TimelinePlayable>), 0);
        behaviour._root = root;
        root.Duration = timeline.duration;
        core.DrivenTime.Add(root);
        core.AfterEvaluate += behaviour.SendNotifications;
        var director = core.Director ?? (owner ? owner.GetComponent<PlayableDirector>() : null);

        foreach (var track in timeline.AllTracks())
        {
            if (track is GroupTrack || track.mutedInHierarchy)
                continue;
            var rt = new RuntimeTrack { Track = track, Binding = director != null ? director.GetGenericBinding(track) : null };
            foreach (var m in track.GetMarkers())
                if (m is INotification)
                    rt.Notifications.Add(m);

            var clips = track.SortedClips();
            if (clips.Count > 0)
            {
                ComputeBlends(track, clips);
                // A track that returns the null playable gets a plain mixer, so its clips still
                // have something to feed.
                var mixer = track.CreateTrackMixer(graph, owner, clips.Count).Node ?? Playable.Create(graph, clips.Count).Node!;
                mixer.HasPlayerData = true;
                mixer.PlayerData = rt.Binding;
                core.DrivenTime.Add(mixer);
                rt.Mixer = mixer;
                for (int i = 0; i < clips.Count; i++)
                {
                    var clip = clips[i];
                    // A clip without an asset yields the null playable by default; an empty node
                    // takes its place so that it can still be connected and timed.
                    var node = track.CreatePlayable(graph, owner, clip).Node ?? Playable.Create(graph).Node!;
                    // Nodes are created as Playing. Without this, PrepareFrame would see no change
                    // of state on a clip's first active frame and would not start it.
                    node.State = PlayState.Paused;
                    node.Duration = clip.duration;
                    core.DrivenTime.Add(node);
                    // A custom mixer may have fewer inputs than clips, or a slot already in use.
                    // The node is then appended, which is why its real index is looked up
                    // afterwards.
                    if (i < mixer.Inputs.Count && mixer.Inputs[i].Node == null)
                        PlayableGraphCore.Connect(node, mixer, i, 0f);
                    else
                        new Playable(mixer).AddInput(new Playable(node), 0, 0f);
                    int input = mixer.Inputs.FindIndex(x => ReferenceEquals(x.Node, node));
                    // A clip from 2 to 5 with post-extrapolation and a next clip at 8 gets Lo 2
                    // and Hi 8; if it is the last clip, Hi is infinite.
                    double lo = clip.extrapolatedStart;
                    rt.Clips.Add(new RuntimeClip { Clip = clip, Node = node, Input = input, Lo = lo, Hi = lo + clip.extrapolatedDuration });
                }
                new Playable(root).AddInput(new Playable(mixer), 0, 1f);
            }
            if (rt.Mixer != null || rt.Notifications.Count > 0)
                behaviour._tracks.Add(rt);
        }
        return root.Handle;
    }

    /// <summary>
    /// Expects clips sorted by start, as it compares neighbours. Blend lengths are stored on the
    /// clips and outlive a build, so they are cleared first. Clips 0 to 5 and 4 to 8 overlap by 1,
    /// giving the first a blend-out of 1 and the second a blend-in of 1, provided the second
    /// supports blending.
    /// </summary>
    private static void ComputeBlends(TrackAsset track, IReadOnlyList<TimelineClip> clips)
    {
        foreach (var c in clips)
        {
            c.blendInDuration = 0;
            c.blendOutDuration = 0;
        }
        for (int i = 1; i < clips.Count; i++)
        {
            var a = clips[i - 1];
            var b = clips[i];
            double overlap = a.end - b.start;
            if (overlap > 0 && (b.clipCaps & ClipCaps.Blending) != 0)
            {
                b.blendInDuration = Math.Min(overlap, b.duration);
                a.blendOutDuration = Math.Min(overlap, a.duration);
            }
        }
        _ = track;
    }

    public override void PrepareFrame(Playable playable, FrameData info)
    {
        double t = _root.Time;
        double end = _root.Duration;
        var core = _root.Graph;

        foreach (var rt in _tracks)
        {
            if (rt.Mixer == null)
                continue;
            // Times are updated for all clips, active or not, before any state changes, so play
            // and pause callbacks already see the new times.
            rt.Mixer.PreviousTime = rt.Mixer.Time;
            rt.Mixer.Time = t;
            foreach (var rc in rt.Clips)
            {
                rc.Node.PreviousTime = rc.Node.Time;
                rc.Node.Time = rc.Clip.ToLocalTime(t);
            }
        }

        // Clips that left their range pause before clips that entered theirs start.
        foreach (var rt in _tracks)
        {
            if (rt.Mixer == null)
                continue;
            foreach (var rc in rt.Clips)
            {
                if (!IsActive(rc, t, end) && rc.Node.State == PlayState.Playing)
                {
                    SetWeight(rt.Mixer, rc.Input, 0f);
                    core.SetState(rc.Node, PlayState.Paused, info);
                }
            }
        }
        foreach (var rt in _tracks)
        {
            if (rt.Mixer == null)
                continue;
            foreach (var rc in rt.Clips)
            {
                if (!IsActive(rc, t, end))
                {
                    SetWeight(rt.Mixer, rc.Input, 0f);
                    continue;
                }
                // In the extrapolated parts the weight keeps its value from the clip's nearest
                // edge. Inside, a clip starting at 2 with an ease-in of 2 evaluates its curve at
                // 0.5 when t is 3.
                double clamped = Math.Clamp(t, rc.Clip.start, rc.Clip.end);
                SetWeight(rt.Mixer, rc.Input, rc.Clip.EvaluateMixIn(clamped) * rc.Clip.EvaluateMixOut(clamped));
                if (rc.Node.State != PlayState.Playing)
                {
                    // The start callback receives the clip's own input weight, so the weight has
                    // to be set before this.
                    info.weight = GetWeight(rt.Mixer, rc.Input);
                    core.SetState(rc.Node, PlayState.Playing, info);
                }
            }
        }
    }

    /// <summary>A clip plays over its extrapolated range, end excluded except when the timeline holds at its end.</summary>
    private static bool IsActive(RuntimeClip rc, double t, double timelineEnd)
    {
        if (t < rc.Lo)
            return false;
        // With clips 0 to 2 and 2 to 4, just the second is active at 2. At 4 it stays active if
        // the timeline ends there, so the last frame remains visible.
        return t < rc.Hi || (t == rc.Hi && rc.Hi >= timelineEnd && rc.Clip.duration > 0);
    }

    private static void SetWeight(PlayableNode mixer, int input, float w)
    {
        if (input < 0 || input >= mixer.Inputs.Count)
            return;
        // Input is a struct and the list indexer returns a copy, so the changed value must be
        // written back.
        var i = mixer.Inputs[input];
        i.Weight = w;
        mixer.Inputs[input] = i;
    }

    private static float GetWeight(PlayableNode mixer, int input)
        => input >= 0 && input < mixer.Inputs.Count ? mixer.Inputs[input].Weight : 0f;

    private void SendNotifications(FrameData info)
    {
        if (!HasRange)
            return;
        // Clearing the flag uses the range up, so an evaluation without a new range sends nothing.
        HasRange = false;
        double from = RangeFrom;
        double to = _root.Time;
        double end = _root.Duration;
        bool playback = info.evaluationType == FrameData.EvaluationType.Playback;
        // Read before the flag is updated on the next line, so it is true for the first playback
        // evaluation and false from then on.
        bool retro = playback && !_retroactiveDone;
        _retroactiveDone |= playback;

        foreach (var rt in _tracks)
        {
            foreach (var m in rt.Notifications)
            {
                var flags = (m as INotificationOptionProvider)?.flags ?? 0;
                if (!playback && (flags & NotificationFlags.TriggerInEditMode) == 0)
                    continue;
                bool hit;
                // After a loop the range has two pieces: from 8 to 1 with an end of 10 hits
                // markers in 8 up to 10 and those before 1. Without a loop, 1 to 2 hits a marker
                // at 1 but not one at 2, unless 2 is the timeline's end.
                if (RangeLooped)
                    hit = (m.time >= from && m.time < end) || m.time < to;
                else
                    hit = (m.time >= from && m.time < to) || (to >= end && m.time == end && from < to);
                // Playback that begins at 5 also fires a Retroactive marker at 3.
                if (!hit && retro && (flags & NotificationFlags.Retroactive) != 0 && m.time < from)
                    hit = true;
                if (!hit)
                    continue;
                if ((flags & NotificationFlags.TriggerOnce) != 0 && !_firedOnce.Add(m))
                    continue;
                Send(rt, (INotification)m);
            }
        }
    }

    private void Send(RuntimeTrack rt, INotification notification)
    {
        GameObject? target = rt.Binding switch
        {
            GameObject g => g,
            Component c => c ? c.gameObject : null,
            _ => null,
        };
        // An unbound track, or one whose bound component is gone, notifies the owner instead.
        if (!target)
            target = _owner;
        if (!target)
            return;
        var origin = rt.Mixer?.Handle ?? _root.Handle;
        foreach (var receiver in target!.GetComponents<INotificationReceiver>())
        {
            try { receiver.OnNotify(origin, notification, null!); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }
}
