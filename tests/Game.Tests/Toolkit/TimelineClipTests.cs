/*
 * Checks the custom timeline tracks, clips and markers by building small timelines in code and
 * playing or scrubbing them through a director. Most playback tests take a director, an empty
 * timeline and a receiver from Director(), place clips with Add, run Host for a set time, then
 * compare _events, an animator parameter or the director's time with what that moment should give.
 * Stop followed by Play is how a test starts a second pass from the beginning. The remaining tests
 * call marker lookup, group muting and the event receiver directly, without playback.
 */
using Brevanollo.Engine.Timeline;
using Fernwick.Client.Components;
using Fernwick.Client.Playables;
using Game.Tests.Foundation;

namespace Game.Tests.Toolkit;

/// <summary>
/// Test classes that share a collection name are not run in parallel with each other by xUnit.
/// </summary>
[Collection("Engine")]
public sealed class TimelineClipTests : EngineFixture
{
    /// <summary>
    /// Holds generic and impact events in the order they were raised. xUnit makes a new instance of
    /// the class for each test case, so the list starts empty, and a test that plays twice clears
    /// it itself if it wants to compare the passes separately.
    /// </summary>
    private readonly List<string> _events = new();

    /// <summary>
    /// The timeline is assigned while still empty, so tests add their tracks and bindings
    /// afterwards and before the first Play or Evaluate. With playOnAwake off, nothing starts until
    /// the test asks for it.
    /// </summary>
    private (PlayableDirector director, TimelineAsset timeline, AnimationEventReceiver receiver) Director()
    {
        var go = new GameObject("Director");
        var receiver = go.AddComponent<AnimationEventReceiver>();
        receiver.genericEvent += (o, n) => _events.Add(n);
        receiver.impactEvent += (o, t, c) => _events.Add($"impact {t} {c}");
        var director = go.AddComponent<PlayableDirector>();
        director.playOnAwake = false;
        var timeline = new TimelineAsset();
        director.playableAsset = timeline;
        return (director, timeline, receiver);
    }

    /// <summary>
    /// The value becomes the parameter's float default, so it matters to Float parameters and
    /// trigger callers leave it at 0. The controller has one state and no transition, so nothing
    /// here uses up a trigger: once set, it reads as true until ResetTrigger.
    /// </summary>
    private static Animator AnimatorWith(string name, AnimatorControllerParameterType type, float value = 0f)
    {
        var controller = new AnimatorController();
        controller.AddState("Idle");
        controller.AddParameter(new AnimatorControllerParameter { name = name, type = type, defaultFloat = value });
        var animator = new GameObject("Animated").AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return animator;
    }

    /// <summary>
    /// Without a length the clip keeps the duration that CreateClip gave it; tests pass one when
    /// the end of the clip matters.
    /// </summary>
    private static TimelineClip Add(TrackAsset track, PlayableAsset asset, double start, double? length = null)
    {
        var clip = track.CreateClip(asset);
        clip.start = start;
        if (length != null)
            clip.duration = length.Value;
        return clip;
    }

    [Fact]
    public void Events_triggers_and_jumps_happen_in_playback_only()
    {
        var (director, timeline, _) = Director();
        var events = timeline.CreateTrack<EventTrack>("Events");
        Add(events, new GenericEventClip { template = new GenericEventPlayable { eventName = "burst" } }, 0.2);
        Add(events, new ImpactEventClip { impactType = ImpactType.Magic, impactCount = 3 }, 0.8);
        var animator = AnimatorWith("Show", AnimatorControllerParameterType.Trigger);
        var triggers = timeline.CreateTrack<AnimatorTriggerTrack>("Trigger");
        Add(triggers, new AnimatorTriggerClip { template = new AnimatorTriggerPlayable { triggerName = "Show" } }, 0.4);
        director.SetGenericBinding(triggers, animator);
        var loop = timeline.CreateTrack<TimeControlTrack>("Loop");
        loop.CreateMarker<LoopPointMarker>(0.1).markerName = "Loop";
        // At 1.0 this clip sends the time back to the marker at 0.1, once. The events at 0.2 and
        // 0.8 and the trigger at 0.4 all lie inside the repeated section, so a repeat shows up in
        // each of them.
        Add(loop, new TimeControlClip { markerName = "Loop", jumpCount = 1 }, 1.0);

        // Scrubbing across every clip: nothing fires and the time stays where it was put.
        foreach (double t in new[] { 0.25, 0.45, 0.85, 1.1, 1.3 })
        {
            // The frame run after Evaluate shows that a director which is not playing does not
            // move on by itself; at 1.1 the time also has to ignore the jump clip.
            director.time = t;
            director.Evaluate();
            Host.RunFrame();
            Assert.Equal(t, director.time, 6);
        }
        Assert.Empty(_events);
        Assert.False(animator.GetBool("Show"));

        director.Stop();
        director.Play();
        // After 1.05 seconds the time has passed 1.0 and gone back to 0.1, so it stands near 0.15.
        // That is before the event at 0.2, which is why the list still holds a single pass.
        Host.RunSeconds(1.05);
        Assert.Equal(["burst", "impact Magic 3"], _events);
        Assert.True(animator.GetBool("Show"));
        Assert.True(director.time < 0.5, $"jumped back to the loop point, time {director.time}");

        // The trigger would still read true from the first pass, so it is cleared to make the
        // later check prove a second firing.
        animator.ResetTrigger("Show");
        // From about 0.15 this runs to about 1.65 and crosses both events once more. The single
        // jump is already spent; another jump at 1.0 would bring the time to about 0.75 and add a
        // third "burst".
        Host.RunSeconds(1.5);
        Assert.Equal(["burst", "impact Magic 3", "burst", "impact Magic 3"], _events);
        Assert.True(animator.GetBool("Show"), "the trigger clip fires again when the section repeats");
        Assert.Empty(LinesOf(LogType.Exception));
    }

    [Fact]
    public void Play_process_pause_and_destroy_reach_the_clips_in_order_and_scrubbing_only_places_them()
    {
        var (director, timeline, _) = Director();
        var template = new GameObject("Star");
        template.SetActive(false);
        var spawn = timeline.CreateTrack<PrefabInstantiateTrack>("Spawn");
        Add(spawn, new PrefabInstantiateClip { template = template }, 0.5, 0.5);
        var events = timeline.CreateTrack<EventTrack>("Events");
        Add(events, new GenericEventClip { template = new GenericEventPlayable { eventName = "go" } }, 0.5, 0.5);
        var animator = AnimatorWith("Speed", AnimatorControllerParameterType.Float, 5f);
        var floats = timeline.CreateTrack<AnimatorFloatTrack>("Float");
        floats.paramName = "Speed";
        floats.resetOnStop = true;
        // The constant 1 differs from the parameter's default of 5, so the value read tells
        // whether the clip or the default is in force. The clip lasts to 1.5 and is therefore
        // still active when the test stops the director.
        Add(floats, new AnimatorFloatClip { template = new AnimatorFloatPlayable { isAbsolute = true, valueCurve = AnimationCurve.Constant(0f, 1f, 1f) } }, 0, 1.5);
        director.SetGenericBinding(floats, animator);

        // Scrubbing builds the graph (the copy is made hidden), places the clips and evaluates the mixers, but raises nothing.
        director.time = 0.7;
        director.Evaluate();
        // No parent was set for the copy, so it is looked up among the scene's root objects.
        // Single also fails if scrubbing made more than one.
        var copy = director.gameObject.scene.GetRootGameObjects().Single(g => g.name == "Star (Playable)");
        Assert.True(copy.activeSelf);
        Assert.Equal(1f, animator.GetFloat("Speed"));
        director.time = 0.2;
        director.Evaluate();
        Assert.False(copy.activeSelf);
        Assert.Empty(_events);

        // Playback: the clip starts (copy shown, event raised once), is processed every frame, pauses when left.
        director.Play();
        // Play continues from the scrubbed time of 0.2, so 0.45 seconds lead to about 0.65, inside
        // the clips that span 0.5 to 1.0. The next 0.2 seconds stay inside them, so a second "go"
        // there would mean the event is raised per frame.
        Host.RunSeconds(0.45);
        Assert.True(copy.activeSelf);
        Assert.Equal(["go"], _events);
        Host.RunSeconds(0.2);
        Assert.Equal(["go"], _events);

        // Pausing inside a clip counts as leaving it and resuming as entering it again, so the
        // copy is hidden and shown at once, without a frame, and "go" is raised a second time.
        director.Pause();
        Assert.False(copy.activeSelf);
        director.Resume();
        Assert.True(copy.activeSelf);
        Assert.Equal(["go", "go"], _events);
        // The time goes from about 0.85 to 1.25, past the end of the spawn clip at 1.0.
        Host.RunSeconds(0.4);
        Assert.False(copy.activeSelf);

        // Stop: pauses, then destruction (the float goes back, the copy goes at the end of the frame).
        director.Stop();
        Assert.Equal(5f, animator.GetFloat("Speed"));
        // A destroyed engine object converts to false, so these two checks show the copy still
        // alive right after Stop and gone one frame later.
        Assert.True(copy);
        Host.RunFrame();
        Assert.False(copy);
    }

    [Fact]
    public void A_director_without_a_receiver_plays_event_and_sound_clips_without_effect()
    {
        // Built by hand because Director() would add an AnimationEventReceiver, and this test
        // needs an object without one.
        var go = new GameObject("Bare");
        var director = go.AddComponent<PlayableDirector>();
        director.playOnAwake = false;
        var timeline = new TimelineAsset();
        var events = timeline.CreateTrack<EventTrack>("Events");
        Add(events, new GenericEventClip(), 0);
        Add(events, new ImpactEventClip(), 0.5);
        var sound = timeline.CreateTrack<SoundPlayerTrack>("Sound");
        Add(sound, new SoundPlayerClip { soundName = "pop", volume = 0.5f }, 0.2);
        var shake = timeline.CreateTrack<EventTrack>("Shake");
        Add(shake, new CameraShakeClip(), 0.1, 0.5);
        Add(shake, new VisibilityClip { visibilitySet = VisibilitySet.Actor }, 0.7);
        // The marker track has to be created before markerTrack is used, as the property can be
        // null.
        timeline.CreateMarkerTrack();
        timeline.markerTrack!.CreateMarker<CameraShakeMarker>(0.3);
        timeline.markerTrack!.CreateMarker<SceneMarker>(0.4);
        // This receiver gets no registry, so the shake marker at 0.3 reaches a component that has
        // nowhere to pass it on.
        go.AddComponent<CameraShakeReceiver>();
        director.playableAsset = timeline;

        director.Play();
        // The last clip starts at 0.7, so 1.5 seconds cross the start of each clip and both
        // markers.
        Host.RunSeconds(1.5);

        Assert.Empty(LinesOf(LogType.Exception));
        Assert.Empty(LinesOf(LogType.Error));
        // A clip with no sound name set still reports a length of half a second.
        Assert.Equal(0.5f, new SoundPlayerClip().mClipDuration, 5);
    }

    /// <summary>
    /// Records triggered actions and ignores listeners, so no action has an effect of its own. Both
    /// trigger methods write to the same list, which lets the test count a shake whichever one is
    /// called; TryTriggerAction still answers false, as if nobody had handled it.
    /// </summary>
    private sealed class Registry : Fernwick.Client.UI.Actions.IUIActionRegistry
    {
        public readonly List<(string, object?)> Triggered = new();
        public Fernwick.Client.DataProviding.ActionContext GetActionContext(string name) => new();
        public void SetActionContext(string name, Fernwick.Client.DataProviding.ActionContext context) { }
        public void AddActionListener(string name, object owner, Action<object?> listener, int priority) { }
        public void RemoveActionListener(string name, object owner, Action<object?> listener, int priority) { }
        public void RemoveActionListeners(string name, object owner) { }
        public void TriggerAction(string name, object? param) => Triggered.Add((name, param));
        public bool TryTriggerAction(string name, object? param) { Triggered.Add((name, param)); return false; }
    }

    [Fact]
    public void A_camera_shake_marker_reaches_a_registry_only_when_one_is_set()
    {
        var (director, timeline, _) = Director();
        var receiver = director.gameObject.AddComponent<CameraShakeReceiver>();
        timeline.CreateMarkerTrack();
        var marker = timeline.markerTrack!.CreateMarker<CameraShakeMarker>(0.2);
        marker.PositionShake = 0.2f;
        timeline.markerTrack!.CreateMarker<SceneMarker>(0.3);
        var camera = new GameObject("Cam").transform;
        director.Play();
        Host.RunSeconds(0.5);
        // The camera object starts at the origin, so a shake applied straight to it, without a
        // registry, could show up here.
        Assert.Equal(Vector3.zero, camera.position);

        var registry = new Registry();
        receiver.actionRegistry = registry;
        // Restarting makes the time cross the marker at 0.2 again, this time with a registry in
        // place.
        director.Stop();
        director.Play();
        Host.RunSeconds(0.5);
        // Exactly one entry means that the first run left nothing waiting to be sent and that the
        // SceneMarker at 0.3 triggers no action.
        var (name, param) = Assert.Single(registry.Triggered);
        Assert.Equal("camera_shake", name);
        var p = Assert.IsType<Fernwick.Client.UI.Actions.Params.CameraShakeParam>(param);
        Assert.Equal(0.2f, p.PositionShake);
        // The test sets PositionShake but not the duration, so 0.8 is the default that travels
        // with the marker.
        Assert.Equal(0.8f, p.Duration);
    }

    [Fact]
    public void Float_clips_chain_and_the_default_comes_back_on_stop()
    {
        var (director, timeline, _) = Director();
        var animator = AnimatorWith("Speed", AnimatorControllerParameterType.Float, 0.25f);
        var track = timeline.CreateTrack<AnimatorFloatTrack>("Float");
        track.paramName = "Speed";
        track.resetOnStop = true;
        // The first curve climbs from 0 to 2 over one second and reads 1 halfway. Nothing plays
        // between 1 and 2, so the check at 1.5 expects the final 2 to be held, not the default of
        // 0.25.
        Add(track, new AnimatorFloatClip { template = new AnimatorFloatPlayable { isAbsolute = true, valueCurve = AnimationCurve.Linear(0f, 0f, 1f, 2f) } }, 0, 1);
        Add(track, new AnimatorFloatClip { template = new AnimatorFloatPlayable { valueCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f) } }, 2, 1);
        director.SetGenericBinding(track, animator);

        director.Play();
        Host.RunSeconds(0.5);
        Assert.Equal(1f, animator.GetFloat("Speed"), 1);
        Host.RunSeconds(1.0);
        Assert.Equal(2f, animator.GetFloat("Speed"), 3);
        Host.RunSeconds(1.0);
        // At 2.5 the second curve reads 0.5, yet the parameter is expected to be 1, half of the 2
        // that was held. A clip that does not set isAbsolute is thus not written as its bare curve
        // value. One decimal of precision allows for the frame step.
        Assert.Equal(1f, animator.GetFloat("Speed"), 1);

        director.Stop();
        Assert.Equal(0.25f, animator.GetFloat("Speed"), 5);
    }

    [Fact]
    public void Without_reset_on_stop_the_float_keeps_its_last_value()
    {
        var (director, timeline, _) = Director();
        var animator = AnimatorWith("Speed", AnimatorControllerParameterType.Float, 0.25f);
        var track = timeline.CreateTrack<AnimatorFloatTrack>("Float");
        track.paramName = "Speed";
        Add(track, new AnimatorFloatClip { template = new AnimatorFloatPlayable { isAbsolute = true, valueCurve = AnimationCurve.Constant(0f, 1f, 3f) } }, 0, 1);
        director.SetGenericBinding(track, animator);
        director.Play();
        Host.RunSeconds(0.5);
        // The stop falls in the middle of the clip, and with resetOnStop left unset the parameter
        // stays at 3 and does not return to 0.25.
        director.Stop();
        Assert.Equal(3f, animator.GetFloat("Speed"));
    }

    /// <summary>
    /// A section plays once more than it jumps: two jumps give three passes, and a count of 0 gives
    /// one pass with no jump.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(0, 1)]
    public void A_loop_marker_repeats_its_section_a_set_number_of_times(int jumps, int passes)
    {
        var (director, timeline, _) = Director();
        var loop = timeline.CreateTrack<TimeControlTrack>("Loop");
        loop.CreateMarker<LoopPointMarker>(0.5).markerName = "Loop";
        Add(loop, new TimeControlClip { markerName = "Loop", jumpCount = jumps }, 1.0);
        var events = timeline.CreateTrack<EventTrack>("Events");
        Add(events, new GenericEventClip { template = new GenericEventPlayable { eventName = "section" } }, 0.6, 0.2);
        Add(events, new GenericEventClip { template = new GenericEventPlayable { eventName = "after" } }, 1.6, 0.2);

        director.Play();
        // With two jumps, playback needs 1.0 second to the first jump, two repeats of 0.5 and then
        // 0.6 to reach "after", about 2.6 in total, so six seconds are ample.
        Host.RunSeconds(6);
        Assert.Equal(Enumerable.Repeat("section", passes).Append("after"), _events);

        // The second run expects the same list, so the count of used jumps has to start afresh
        // after Stop and Play.
        _events.Clear();
        director.Stop();
        director.Play();
        Host.RunSeconds(6);
        Assert.Equal(Enumerable.Repeat("section", passes).Append("after"), _events);
    }

    [Fact]
    public void Endless_jumps_repeat_until_stopped_and_an_unknown_name_goes_to_zero()
    {
        var (director, timeline, _) = Director();
        var loop = timeline.CreateTrack<TimeControlTrack>("Loop");
        loop.CreateMarker<LoopPointMarker>(0.5).markerName = "Loop";
        var endless = Add(loop, new TimeControlClip { markerName = "Loop", jumpCount = -1 }, 1.0);
        director.Play();
        Host.RunSeconds(10);
        // A jumpCount of -1 never runs out. The time stays between the marker at 0.5 and the clip
        // at 1.0, with 0.1 allowed for the frame that passes it.
        Assert.InRange(director.time, 0.5, 1.1);

        ((TimeControlClip)endless.asset!).markerName = "Nowhere";
        director.Stop();
        director.Play();
        // A jump to zero at 1.0 leaves the time near 0.1. The old marker would give about 0.6 and
        // no jump about 1.1, so the limit of 0.2 tells the three apart.
        Host.RunSeconds(1.1);
        Assert.True(director.time < 0.2, $"time {director.time}");
    }

    [Fact]
    public void Names_resolve_first_marker_first_then_marker_clips()
    {
        var timeline = new TimelineAsset();
        var loop = timeline.CreateTrack<TimeControlTrack>("Loop");
        // Three candidates share the name "A". The marker at 0.7 wins because it was created
        // first, although another marker and a clip with that name lie earlier in time.
        loop.CreateMarker<LoopPointMarker>(0.7).markerName = "A";
        loop.CreateMarker<LoopPointMarker>(0.3).markerName = "A";
        var byClip = new TimeMarkerClip { markerName = "B" };
        Add(loop, byClip, 0.4);
        Add(loop, new TimeMarkerClip { markerName = "A" }, 0.1);
        var toA = new TimeControlClip { markerName = "A" };
        var toB = new TimeControlClip { markerName = "B" };
        // The starting value of 9 shows that an unknown name actively sets the time to 0 and does
        // not leave the old one.
        var toNone = new TimeControlClip { markerName = "C", markerTime = 9 };
        Add(loop, toA, 2);
        Add(loop, toB, 3);
        Add(loop, toNone, 4);
        loop.ResolveMarkers();
        Assert.Equal(0.7, toA.markerTime);
        Assert.Equal(0.4, toB.markerTime);
        Assert.Equal(0.0, toNone.markerTime);

        var marker = new LoopJumpMarker { jumpCount = 0 };
        // Validation raises a jump count of 0 to 1 for this marker, unlike TimeControlClip, where
        // 0 means no jump.
        marker.OnValidate();
        Assert.Equal(1, marker.JumpCount);
        Assert.Equal("Loop_Deactivate", marker.DeactivateEventName);
    }

    [Fact]
    public void Muting_a_group_mutes_nested_children_but_not_itself()
    {
        var timeline = new TimelineAsset();
        var group = timeline.CreateTrack<GroupTrack>("Group");
        var inner = timeline.CreateTrack<GroupTrack>(group, "Inner");
        var a = timeline.CreateTrack<EventTrack>(group, "A");
        // This track hangs under the inner group, so muting it requires going down two levels from
        // the outer one.
        var b = timeline.CreateTrack<EventTrack>(inner, "B");
        Assert.True(group.HasSubTracks());
        Assert.False(a.HasSubTracks());
        group.MuteAll();
        Assert.False(group.muted);
        Assert.True(inner.muted && a.muted && b.muted);
        group.UnmuteAll();
        Assert.False(inner.muted || a.muted || b.muted);
    }

    [Fact]
    public void Receiver_relays_its_calls_and_hides_its_object()
    {
        var go = new GameObject("R");
        var receiver = go.AddComponent<AnimationEventReceiver>();
        receiver.TurnOffGameobject();
        Assert.False(go.activeSelf);
        // The object is switched back on so that the calls below run on an active receiver.
        go.SetActive(true);

        var heard = new List<string>();
        // The handler is kept in a variable because the same delegate is needed to unsubscribe it
        // later.
        Action<GameObject, string> sound = (o, n) => heard.Add($"{o.name}:{n}");
        receiver.soundEvent += sound;
        receiver.grabBowstringEvent += (o, j) => heard.Add("grab " + j);
        receiver.releaseBowstringEvent += o => heard.Add("release");
        receiver.Footstep();
        receiver.PlaySound("pop");
        receiver.GrabBowstring("hand");
        receiver.ReleaseBowstring();
        // After this soundEvent has no listener, and genericEvent never had one, so the next two
        // calls also check that raising an event nobody hears does not throw.
        receiver.soundEvent -= sound;
        receiver.PlaySound("unheard");
        receiver.AnimationEvent("nobody listens");
        Assert.Equal(["R:Play_impact_footsteps", "R:pop", "grab hand", "release"], heard);
    }

    [Fact]
    public void Listeners_added_from_many_threads_are_all_kept()
    {
        var receiver = new GameObject("R").AddComponent<AnimationEventReceiver>();
        int count = 0;
        // Parallel.For returns once the 200 subscriptions are done. The event is then raised a
        // single time, so the count equals the number of handlers that were kept; a subscription
        // overwritten by another thread would lower it.
        Parallel.For(0, 200, _ => receiver.genericEvent += (o, n) => Interlocked.Increment(ref count));
        receiver.AnimationEvent("x");
        Assert.Equal(200, count);
    }
}
