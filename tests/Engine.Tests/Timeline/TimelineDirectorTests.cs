/*
 * Tests PlayableDirector by playing small timelines in fixed steps and comparing the log that
 * their clips and markers write. Clip and Director build the usual setup, EngineScope moves time
 * on, and Collapsed reads and empties the log between phases. Further classes check the choice of
 * clock, copying a director, and a clip that drives an Animator. The engine state is static, so
 * the classes share the "Engine" collection and dispose their scope after each test.
 */
using Brevanollo.Engine.Timeline;

namespace Brevanollo.Engine.Tests.Timeline;

[Collection("Engine")]
public sealed class TimelineDirectorTests : IDisposable
{
    private readonly EngineScope _engine = new();
    private readonly EventLog _log = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Returns the asset rather than the timeline clip, so a caller can still change its template
    /// before the graph is built from it. A negative jumpTo, the default, means the clip never
    /// moves the timeline.
    /// </summary>
    private LogClip Clip(TrackAsset track, string label, double start, double length, double jumpTo = -1, int jumps = 0)
    {
        var asset = new LogClip { length = length, template = new LogBehaviour { log = _log, label = label, jumpTo = jumpTo, jumps = jumps } };
        var clip = track.CreateClip(asset);
        clip.start = start;
        return asset;
    }

    private (PlayableDirector director, TimelineAsset timeline) Director(DirectorWrapMode wrap = DirectorWrapMode.Hold)
    {
        var go = new GameObject("Director");
        // The receiver sits on the director's own object, which is where markers on the timeline's
        // marker track are delivered, so they land in the same log as the clip events.
        go.AddComponent<LogReceiver>().log = _log;
        var director = go.AddComponent<PlayableDirector>();
        var timeline = new TimelineAsset();
        // Cleared before the asset is assigned, so nothing plays until a test calls Play or
        // Evaluate.
        director.playOnAwake = false;
        director.playableAsset = timeline;
        director.extrapolationMode = wrap;
        return (director, timeline);
    }

    /// <summary>The log with runs of the same line collapsed, so frame counts do not matter.</summary>
    private List<string> Collapsed()
    {
        var result = new List<string>();
        // Take empties the log, so each call sees only what happened since the last one. Only
        // neighbouring repeats are dropped: process, process, marker, process becomes process,
        // marker, process.
        foreach (var line in _log.Take())
            if (result.Count == 0 || result[^1] != line)
                result.Add(line);
        return result;
    }

    [Fact]
    public void Clips_enter_pause_and_process_in_order_with_markers()
    {
        var (director, timeline) = Director();
        var track = timeline.CreateTrack<LogTrack>("Track");
        Clip(track, "a", 0, 0.5);
        Clip(track, "b", 0.5, 0.5);
        timeline.CreateMarkerTrack();
        timeline.markerTrack!.CreateMarker<LogMarker>(0.25).label = "quarter";
        timeline.markerTrack!.CreateMarker<LogMarker>(0).label = "zero";

        director.Play();
        // 90 ticks cover 1.5 s of a timeline that is 1 s long, so the last half second tests
        // holding at the end.
        _engine.RunSeconds(1.5);

        // Both clips log their start before either is entered. A marker splits the run of
        // "a.process" lines because it is sent after the clips of its frame are processed. There
        // is no "b.pause" yet: Hold keeps the last clip active and the director playing at 1.0.
        Assert.Equal(
            ["a.start", "b.start",
             "a.play(Playback)", "a.process", "marker zero", "a.process", "marker quarter", "a.process",
             "a.pause", "b.play(Playback)", "b.process"],
            Collapsed());
        Assert.Equal(PlayState.Playing, director.state);
        Assert.Equal(1.0, director.time, 6);

        director.Stop();
        // Stopping pauses the active clip first, then stops the graph for both clips, and only
        // then destroys them. The time returns to 0 and the graph becomes invalid.
        Assert.Equal(["b.pause", "a.graphstop", "b.graphstop", "a.destroy", "b.destroy"], Collapsed());
        Assert.Equal(0.0, director.time);
        Assert.False(director.playableGraph.IsValid());
    }

    [Fact]
    public void Setting_the_root_time_from_a_clip_repeats_a_section()
    {
        var (director, timeline) = Director();
        var track = timeline.CreateTrack<LogTrack>("Track");
        // Frame lines are turned off so the log holds only entries, exits, markers and jumps.
        Clip(track, "intro", 0, 0.5).template.logFrames = false;
        Clip(track, "loop", 0.5, 0.5).template.logFrames = false;
        // On entry at 1.0 this clip sets the timeline back to 0.5, and it may do so twice. The
        // loop section therefore plays three times, and on the third entry the jump clip runs
        // through to the outro.
        Clip(track, "jump", 1.0, 0.1, jumpTo: 0.5, jumps: 2).template.logFrames = false;
        Clip(track, "outro", 1.1, 0.4).template.logFrames = false;
        timeline.CreateMarkerTrack();
        timeline.markerTrack!.CreateMarker<LogMarker>(0.6).label = "in-section";

        director.Play();
        // The path is 1 s to the first jump, two repeats of 0.5 s, then 0.5 s to the end: about 2
        // s, so 2.5 s reaches the hold at 1.5.
        _engine.RunSeconds(2.5);

        // The start lines come from building the graph and say nothing about the order of play.
        var log = Collapsed().Where(l => !l.EndsWith(".start")).ToList();
        Assert.Equal(
            ["intro.play(Playback)", "intro.pause",
             "loop.play(Playback)", "marker in-section", "loop.pause", "jump.play(Playback)", "jump.jump", "jump.pause",
             "loop.play(Playback)", "marker in-section", "loop.pause", "jump.play(Playback)", "jump.jump", "jump.pause",
             "loop.play(Playback)", "marker in-section", "loop.pause", "jump.play(Playback)", "jump.pause",
             "outro.play(Playback)"],
            log);
        Assert.Equal(1.5, director.time, 6);
    }

    [Fact]
    public void Pause_and_resume_reissue_play_for_the_active_clip_only()
    {
        var (director, timeline) = Director();
        var track = timeline.CreateTrack<LogTrack>("Track");
        Clip(track, "a", 0, 1).template.logFrames = false;
        Clip(track, "b", 1, 1).template.logFrames = false;

        director.Play();
        _engine.RunSeconds(0.5);
        director.Pause();
        double pausedAt = director.time;
        // 30 ticks pass while paused, and the time must stay exactly the same, not merely close.
        _engine.RunSeconds(0.5);
        Assert.Equal(pausedAt, director.time);
        Assert.Equal(PlayState.Paused, director.state);
        director.Resume();
        _engine.RunSeconds(0.1);

        // Pause logs "a.pause" and Resume logs a second "a.play". Clip b starts at 1 s and is not
        // reached, so it shows nothing but its start.
        Assert.Equal(["a.start", "b.start", "a.play(Playback)", "a.pause", "a.play(Playback)"], Collapsed());
        Assert.Equal(PlayState.Playing, director.state);
    }

    [Theory]
    [InlineData(DirectorWrapMode.Hold, 1.0, true)]
    [InlineData(DirectorWrapMode.Loop, 0.5, true)]
    [InlineData(DirectorWrapMode.None, 0.0, false)]
    public void Wrap_modes_decide_what_happens_at_the_end(DirectorWrapMode wrap, double expectedTime, bool stillPlaying)
    {
        var (director, timeline) = Director(wrap);
        var track = timeline.CreateTrack<LogTrack>("Track");
        Clip(track, "a", 0, 1).template.logFrames = false;
        int stops = 0;
        director.stopped += _ => stops++;

        director.Play();
        // The run lasts 1.5 s on a 1 s timeline. Hold stays at 1.0, Loop wraps to 1.5 - 1.0 = 0.5,
        // and None stops at the end, which resets the time to 0, drops the graph and raises
        // stopped once.
        _engine.RunSeconds(1.5);

        Assert.Equal(expectedTime, director.time, 3);
        Assert.Equal(stillPlaying ? PlayState.Playing : PlayState.Paused, director.state);
        Assert.Equal(stillPlaying ? 0 : 1, stops);
        Assert.Equal(stillPlaying, director.playableGraph.IsValid());
    }

    [Fact]
    public void Looping_sends_markers_again_each_pass()
    {
        var (director, timeline) = Director(DirectorWrapMode.Loop);
        var track = timeline.CreateTrack<LogTrack>("Track");
        Clip(track, "a", 0, 1).template.logFrames = false;
        timeline.CreateMarkerTrack();
        timeline.markerTrack!.CreateMarker<LogMarker>(0.9).label = "late";

        director.Play();
        // The marker is passed at 0.9, 1.9 and 2.9 s; the fourth pass would need 3.9 s, so three
        // are expected.
        _engine.RunSeconds(3.5);

        Assert.Equal(3, _log.Lines.Count(l => l == "marker late"));
    }

    [Fact]
    public void Disabling_the_director_stops_it()
    {
        var (director, timeline) = Director();
        var track = timeline.CreateTrack<LogTrack>("Track");
        Clip(track, "a", 0, 1).template.logFrames = false;
        director.Play();
        _engine.RunSeconds(0.2);

        // Disabling has the effect of Stop rather than Pause: the graph is gone and the clip is
        // destroyed.
        director.enabled = false;

        Assert.Equal(PlayState.Paused, director.state);
        Assert.False(director.playableGraph.IsValid());
        Assert.Contains("a.destroy", _log.Lines);
    }

    [Fact]
    public void Manual_evaluation_enters_clips_without_markers_and_play_then_reissues_them()
    {
        var (director, timeline) = Director();
        var track = timeline.CreateTrack<LogTrack>("Track");
        Clip(track, "a", 0, 1).template.logFrames = false;
        timeline.CreateMarkerTrack();
        timeline.markerTrack!.CreateMarker<LogMarker>(0).label = "zero";

        // Stop is called on a director that has not played yet and must leave it usable for the
        // evaluation that follows.
        director.Stop();
        director.time = 0;
        director.Evaluate();
        // Evaluate builds the graph and enters the clip, but sends no marker even though one lies
        // exactly at time 0.
        Assert.Equal(["a.start", "a.play(Evaluate)"], Collapsed());

        director.Play();
        _engine.RunSeconds(0.1);
        // Play enters the clip again with the Playback type and now sends the marker at 0. No
        // second "a.start" appears, so the graph built by Evaluate is still in use.
        Assert.Equal(["a.play(Playback)", "marker zero"], Collapsed());
    }

    [Fact]
    public void Mixer_sees_ease_weights_and_clip_local_times()
    {
        var (director, timeline) = Director();
        var track = timeline.CreateTrack<LogTrack>("Track");
        Clip(track, "a", 1, 2).template.logFrames = false;
        var clip = track.GetClips().Single();
        clip.easeInDuration = 1;
        // The clip begins half a second into its content, which shifts its local time without
        // moving its start of 1 s.
        clip.clipIn = 0.5;

        director.Play();
        _engine.RunSeconds(1.5);
        // The mixer is created with the graph, so it can only be read after Play.
        var mixer = track.mixer!;
        float mid = mixer.Weights[^1][0];
        double local = mixer.Times[^1];
        _engine.RunSeconds(1.0);
        float full = mixer.Weights[^1][0];

        // The first recorded frame lies before the clip, so its weight is 0. At 1.5 s the clip is
        // halfway through its 1 s ease-in, and at 2.5 s the ease is over and the weight is full.
        Assert.Equal(0f, mixer.Weights[0][0]);
        Assert.InRange(mid, 0.3f, 0.7f);
        Assert.Equal(1f, full);
        // Local time at 1.5 s is 1.5 - 1 + 0.5 = 1.0.
        Assert.Equal(1.0, local, 2);
    }

    [Fact]
    public void Bindings_reach_process_frame_and_bound_receivers()
    {
        var (director, timeline) = Director();
        var track = timeline.CreateTrack<LogTrack>("Bound");
        var asset = Clip(track, "a", 0, 1);
        asset.template.logFrames = false;
        // This marker sits on the bound track itself, not on the timeline's marker track, so it
        // goes to the receiver on the bound object and not to the one beside the director.
        track.CreateMarker<LogMarker>(0.5).label = "bound";
        var target = new GameObject("Target");
        var otherLog = new EventLog();
        target.AddComponent<LogReceiver>().log = otherLog;
        director.SetGenericBinding(track, target);

        director.Play();
        _engine.RunSeconds(1);

        Assert.Same(target, director.GetGenericBinding(track));
        Assert.Equal(["marker bound"], otherLog.Lines);
        Assert.DoesNotContain("marker bound", _log.Lines);
    }

    [Fact]
    public void Muted_group_silences_its_nested_tracks()
    {
        var (director, timeline) = Director();
        var group = timeline.CreateTrack<GroupTrack>("Group");
        var inner = timeline.CreateTrack<GroupTrack>(group, "Inner");
        var track = timeline.CreateTrack<LogTrack>(inner, "Track");
        var live = timeline.CreateTrack<LogTrack>("Live");
        Clip(track, "muted", 0, 1).template.logFrames = false;
        Clip(live, "live", 0, 1).template.logFrames = false;
        // Only the outer group is muted; the track lies two levels below it and must pick the
        // state up through the inner group.
        group.muted = true;

        director.Play();
        _engine.RunSeconds(0.5);

        Assert.True(track.mutedInHierarchy);
        // The prefix also matches "muted.start", so the muted clip must not even see the graph
        // start.
        Assert.DoesNotContain(_log.Lines, l => l.StartsWith("muted"));
        Assert.Contains("live.play(Playback)", _log.Lines);
    }

    [Fact]
    public void Extrapolated_start_reaches_back_to_the_previous_clip()
    {
        var timeline = new TimelineAsset();
        var track = timeline.CreateTrack<LogTrack>("Track");
        var first = track.CreateClip(new LogClip { length = 1 });
        var second = track.CreateClip(new LogClip { length = 1 });
        // Moves the second clip away from the first, which covers 0 to 1, and so opens a gap from
        // 1 to 3.
        second.start = 3;
        second.preExtrapolationMode = ClipExtrapolation.Hold;
        first.preExtrapolationMode = ClipExtrapolation.Hold;

        // Nothing precedes the first clip, so it stays at 0, while the second reaches back to the
        // first one's end at 1. Time 2 falls in that gap, where Hold gives the clip's first local
        // time, 0. The duration is 3 + 1 = 4.
        Assert.Equal(0, first.extrapolatedStart);
        Assert.Equal(1, second.extrapolatedStart);
        Assert.Equal(0.0, second.ToLocalTime(2));
        Assert.Equal(4.0, timeline.duration);
    }
}

[Collection("Engine")]
public sealed class DirectorClockAndCopyTests : IDisposable
{
    private readonly EngineScope _engine = new();

    public void Dispose()
    {
        // The time scale is static, so a value of 0 left behind would freeze scaled time in later
        // tests.
        Time.timeScale = 1f;
        _engine.Dispose();
    }

    private static (PlayableDirector, TimelineAsset, LogTrack) Make(GameObject go)
    {
        var director = go.AddComponent<PlayableDirector>();
        director.playOnAwake = false;
        var timeline = new TimelineAsset();
        var track = timeline.CreateTrack<LogTrack>("Track");
        // The 2 s clip is longer than the runs below, so the director does not come to its end
        // during them.
        track.CreateClip(new LogClip { length = 2 });
        director.playableAsset = timeline;
        return (director, timeline, track);
    }

    [Theory]
    [InlineData(DirectorUpdateMode.GameTime, 0.0)]
    [InlineData(DirectorUpdateMode.UnscaledGameTime, 0.5)]
    public void Time_update_mode_picks_the_clock(DirectorUpdateMode mode, double expected)
    {
        var (director, _, _) = Make(new GameObject("D"));
        director.timeUpdateMode = mode;
        // With a scale of 0 the game clock stands still, while 30 frames of 1/60 s still add 0.5 s
        // of unscaled time.
        Time.timeScale = 0f;
        director.Play();
        _engine.RunFrames(30);
        Assert.Equal(expected, director.time, 3);
    }

    [Fact]
    public void Play_on_awake_starts_when_enabled_and_a_copy_binds_its_own_objects()
    {
        var go = new GameObject("D");
        var target = new GameObject("Target");
        target.transform.SetParent(go.transform);
        var (director, _, track) = Make(go);
        director.SetGenericBinding(track, target);
        director.playOnAwake = true;
        // playOnAwake was false when the component was added, so it takes a fresh enable to start
        // the director.
        director.enabled = false;
        director.enabled = true;
        Assert.Equal(PlayState.Playing, director.state);

        var copy = Object.Instantiate(go);
        var copyDirector = copy.GetComponent<PlayableDirector>();
        var copyTarget = copy.transform.Find("Target").gameObject;

        // The copy keeps the same track as its key, but the bound child is replaced by the copy's
        // own child. The source director's binding must stay as it was.
        Assert.Same(copyTarget, copyDirector.GetGenericBinding(track));
        Assert.Same(target, director.GetGenericBinding(track));
        Assert.Equal(PlayState.Playing, copyDirector.state);
        _engine.RunFrames(2);
        // Each director needs its own graph, or stopping one would also end the other.
        Assert.NotEqual(director.playableGraph, copyDirector.playableGraph);
        Assert.True(copyDirector.time > 0);
    }
}

/// <summary>Sets a trigger on the animator its track is bound to, once per entry, in playback only.</summary>
internal sealed class TriggerBehaviour : PlayableBehaviour
{
    public string trigger = "";
    /// <summary>
    /// Cleared on each entry, so leaving the clip and coming back fires the trigger again.
    /// </summary>
    private bool _done;

    public override void OnBehaviourPlay(Playable playable, FrameData info) => _done = false;

    public override void ProcessFrame(Playable playable, FrameData info, object playerData)
    {
        // A scrubbed frame, or one without an Animator, returns before _done is set, so a later
        // playback frame of the same entry can still fire.
        if (_done || info.evaluationType != FrameData.EvaluationType.Playback || playerData is not Animator animator)
            return;
        _done = true;
        animator.SetTrigger(trigger);
    }
}

internal sealed class TriggerClip : PlayableAsset
{
    public TriggerBehaviour template = new();

    public override double duration => 0.5;

    public override Playable CreatePlayable(PlayableGraph graph, GameObject owner)
        => ScriptPlayable<TriggerBehaviour>.Create(graph, template);
}

[TrackBindingType(typeof(Animator))]
internal sealed class TriggerTrack : TrackAsset { }

[Collection("Engine")]
public sealed class DirectorDrivesAnimatorTests : IDisposable
{
    private readonly EngineScope _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_clip_on_a_track_bound_to_an_animator_fires_its_trigger_and_scrubbing_does_not()
    {
        var actor = new GameObject("Actor");
        var animator = actor.AddComponent<Animator>();
        var controller = new AnimatorController();
        controller.AddState("Idle");
        // The inner AddState runs first, so the "Wave" state exists by the time the transition to
        // it is added.
        controller.AddTriggerTransition("Wave", controller.AddState("Wave"));
        animator.runtimeAnimatorController = controller;

        var director = new GameObject("Director").AddComponent<PlayableDirector>();
        director.playOnAwake = false;
        var timeline = new TimelineAsset();
        var track = timeline.CreateTrack<TriggerTrack>("Animator");
        track.CreateClip(new TriggerClip { template = new TriggerBehaviour { trigger = "Wave" } }).start = 0.5;
        director.playableAsset = timeline;
        director.SetGenericBinding(track, animator);

        // 0.75 lies inside the clip, which covers 0.5 to 1.0, so the clip is really entered and
        // only the Evaluate type keeps the trigger back.
        director.time = 0.75;
        director.Evaluate();
        _engine.RunFrames(2);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));

        // Stop returns the time to 0, so playback crosses the clip's start at 0.5 s within the 0.6
        // s run.
        director.Stop();
        director.Play();
        _engine.RunSeconds(0.6);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Wave"));
    }
}
