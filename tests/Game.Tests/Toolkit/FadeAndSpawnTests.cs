/*
 * Checks the timeline playables that fade the screen, fade the world's shader globals and spawn
 * prefab copies, and also the change events of ActionContext. Blending is tested on small graphs
 * built by Graph and evaluated by hand, which leaves the clock out of it. Track behaviour is
 * tested through a PlayableDirector, either evaluated at a set time or played while the host runs;
 * SpawnTimeline prepares that setup for the spawn tests. Cleanup is checked by destroying the
 * graph or stopping the director, with a further frame where objects have to disappear.
 */
using Brevanollo.Engine.Timeline;
using Brevanollo.Engine.UI;
using CorvaneExtensions.Tween;
using Fernwick.Client.DataProviding;
using Fernwick.Client.Playables;
using Game.Tests.Foundation;

namespace Game.Tests.Toolkit;

[Collection("Engine")]
public sealed class FadeAndSpawnTests : EngineFixture
{
    /// <summary>A mixer of type T fed by one clip playable per (colour, weight), each half way through a 1 s clip.</summary>
    private static (PlayableGraph graph, ScriptPlayable<TMixer> mixer) Graph<TMixer, TClip>(Action<TClip, Color> setColour, params (Color colour, float weight)[] inputs)
        where TMixer : class, IPlayableBehaviour, new() where TClip : class, IPlayableBehaviour, new()
    {
        var graph = PlayableGraph.Create("Fade");
        // The mixer needs one input per pair, because each clip below is connected to the port of
        // its own index.
        var mixer = ScriptPlayable<TMixer>.Create(graph, inputs.Length);
        for (int i = 0; i < inputs.Length; i++)
        {
            var clip = ScriptPlayable<TClip>.Create(graph);
            setColour(clip.GetBehaviour(), inputs[i].colour);
            // Half of a 1 s clip has passed, so a linear curve from 0 to 1 gives 0.5, while a
            // constant curve leaves the weight as it is.
            clip.SetDuration(1);
            clip.SetTime(0.5);
            graph.Connect(clip, 0, mixer, i);
            mixer.SetInputWeight(i, inputs[i].weight);
        }
        return (graph, mixer);
    }

    /// <summary>
    /// The colour is the average by weight, and the alpha is the sum of weight times alpha, at most
    /// 1. In the last case red has weight 0.6 and alpha 0.5, green 0.2 and 1: red is 0.6 / 0.8 =
    /// 0.75, green 0.2 / 0.8 = 0.25, and alpha 0.3 + 0.2 = 0.5. Two full weights add up to 2 but
    /// give alpha 1.
    /// </summary>
    public static TheoryData<Color[], float[], Color> ScreenFadeCases => new()
    {
        { [new Color(0, 0, 0, 1)], [1f], new Color(0, 0, 0, 1) },
        { [new Color(0, 0, 0, 1)], [0.5f], new Color(0, 0, 0, 0.5f) },
        { [new Color(1, 1, 1, 1)], [0.5f], new Color(1, 1, 1, 0.5f) },
        { [new Color(1, 1, 1, 1), new Color(0, 0, 0, 1)], [1f, 1f], new Color(0.5f, 0.5f, 0.5f, 1) },
        { [new Color(1, 0, 0, 1), new Color(0, 0, 1, 1)], [0.25f, 0.25f], new Color(0.5f, 0, 0.5f, 0.5f) },
        { [new Color(1, 0, 0, 0.5f), new Color(0, 1, 0, 1)], [0.6f, 0.2f], new Color(0.75f, 0.25f, 0, 0.5f) },
    };

    [Theory]
    [MemberData(nameof(ScreenFadeCases))]
    public void The_screen_fade_blends_colours_by_weight(Color[] colours, float[] weights, Color expected)
    {
        // The constant curve takes the clip's position out of the result, so the expected values
        // depend on the weights alone.
        var (graph, mixer) = Graph<ScreenFadeMixerPlayable, ScreenFadePlayable>((b, c) => { b.fadeColor = c; b.fadeCurve = AnimationCurve.Constant(0, 1, 1); },
            colours.Select((c, i) => (c, weights[i])).ToArray());
        graph.Evaluate();
        var image = mixer.GetBehaviour().fadeImage!;
        Assert.True(image.enabled);
        var got = image.color;
        Assert.Equal(expected.r, got.r, 4);
        Assert.Equal(expected.g, got.g, 4);
        Assert.Equal(expected.b, got.b, 4);
        Assert.Equal(expected.a, got.a, 4);
        graph.Destroy();
    }

    [Fact]
    public void The_screen_fade_canvas_is_made_hidden_when_idle_and_removed_with_the_graph()
    {
        // Zero weight still creates the canvas; only the image on it is switched off.
        var (graph, mixer) = Graph<ScreenFadeMixerPlayable, ScreenFadePlayable>((b, c) => b.fadeColor = c, (Color.black, 0f));
        graph.Evaluate();
        var root = GameObject.Find(ScreenFadeMixerPlayable.CanvasName);
        Assert.True(root);
        Assert.Equal(HideFlags.DontSave, root.hideFlags);
        Assert.Equal(500, root.GetComponent<Canvas>().sortingOrder);
        var image = mixer.GetBehaviour().fadeImage!;
        Assert.Equal("Fade", image.gameObject.name);
        Assert.False(image.enabled);

        mixer.SetInputWeight(0, 1f);
        graph.Evaluate();
        Assert.True(image.enabled);
        // The clip's own curve (linear by default) shapes the weight: half way is half strength.
        Assert.Equal(0.5f, image.color.a, 4);

        graph.Destroy();
        // Destruction takes effect at the end of the frame, so the canvas is still there until one
        // has run.
        Assert.True(root);
        Host.RunFrame();
        Assert.False(root);
    }

    [Fact]
    public void A_screen_fade_track_fills_start_times_and_gives_new_clips_one_second()
    {
        var timeline = new TimelineAsset();
        var track = timeline.CreateTrack<ScreenFadeTrack>("Fade");
        var clip = track.CreateClip<ScreenFadeClip>();
        Assert.Equal(1.0, clip.duration);
        // Moved away from zero so that the start time filled in below cannot pass as a default
        // value.
        clip.start = 2;
        var go = new GameObject("D");
        var director = go.AddComponent<PlayableDirector>();
        director.playOnAwake = false;
        director.playableAsset = timeline;
        director.time = 2.5;
        // Evaluates once at 2.5 s without playing; this builds the graph, and the track hands the
        // clip its start time.
        director.Evaluate();
        Assert.Equal(2.0, ((ScreenFadeClip)clip.asset!).startTime);
        var image = GameObject.Find(ScreenFadeMixerPlayable.CanvasName).GetComponentInChildren<Image>();
        // Half way through its clip the image is fully opaque, unlike the bare playable above,
        // which has half strength there.
        Assert.Equal(new Color(0, 0, 0, 1), image.color);
        director.Stop();
    }

    /// <summary>
    /// Blends start from the globals set in the test, colour (0.2, 0.4, 0.6) and fade 0.1, which
    /// keep whatever weight the clips leave over. The fade moves towards the clip colour's alpha.
    /// White at weight 0.5 gives red 0.2 * 0.5 + 1 * 0.5 = 0.6 and fade 0.1 * 0.5 + 1 * 0.5 = 0.55.
    /// In the last case the weights add up to 1, so nothing of the start remains.
    /// </summary>
    public static TheoryData<Color[], float[], Color, float> WorldFadeCases => new()
    {
        { [], [], new Color(0.2f, 0.4f, 0.6f, 1), 0.1f },
        { [new Color(1, 1, 1, 1)], [0f], new Color(0.2f, 0.4f, 0.6f, 1), 0.1f },
        { [new Color(1, 1, 1, 1)], [0.5f], new Color(0.6f, 0.7f, 0.8f, 1), 0.55f },
        { [new Color(1, 1, 1, 1)], [1f], new Color(1, 1, 1, 1), 1f },
        { [new Color(1, 1, 1, 1), new Color(0, 0, 0, 0)], [0.5f, 0.5f], new Color(0.5f, 0.5f, 0.5f, 1), 0.5f },
    };

    [Theory]
    [MemberData(nameof(WorldFadeCases))]
    public void The_world_fade_moves_from_the_captured_globals_once_and_puts_them_back(Color[] colours, float[] weights, Color expected, float fade)
    {
        // The alpha of 0.9 differs from 1 on purpose: both the blended and the restored colour are
        // expected with alpha 1.
        Shader.SetGlobalColor("_WorldFadeColor", new Color(0.2f, 0.4f, 0.6f, 0.9f));
        Shader.SetGlobalFloat("_WorldFade", 0.1f);
        var (graph, _) = Graph<WorldFadeMixerPlayable, WorldFadePlayable>((b, c) => b.worldFadeColor = c, colours.Select((c, i) => (c, weights[i])).ToArray());
        graph.Evaluate();
        var got = Shader.GetGlobalColor("_WorldFadeColor");
        Assert.Equal(expected.r, got.r, 4);
        Assert.Equal(expected.g, got.g, 4);
        Assert.Equal(expected.b, got.b, 4);
        Assert.Equal(1f, got.a);
        Assert.Equal(fade, Shader.GetGlobalFloat("_WorldFade"), 4);

        // The globals are put back during this call, with no frame needed, unlike the removal of
        // scene objects.
        graph.Destroy();
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 1f), Shader.GetGlobalColor("_WorldFadeColor"));
        Assert.Equal(0.1f, Shader.GetGlobalFloat("_WorldFade"));
    }

    [Fact]
    public void A_world_fade_track_restores_the_globals_when_its_director_stops()
    {
        Shader.SetGlobalFloat("_WorldFade", 0.3f);
        var timeline = new TimelineAsset();
        var track = timeline.CreateTrack<WorldFadeTrack>("World");
        track.CreateClip(new WorldFadeClip { template = new WorldFadePlayable { worldFadeColor = new Color(1, 0, 0, 1) }, mClipDuration = 1 });
        var director = new GameObject("D").AddComponent<PlayableDirector>();
        director.playOnAwake = false;
        director.playableAsset = timeline;
        director.Play();
        // Half way through the clip its weight is full, so the globals have reached the clip's red
        // and a fade of 1.
        Host.RunSeconds(0.5);
        Assert.Equal(1f, Shader.GetGlobalFloat("_WorldFade"), 4);
        Assert.Equal(1f, Shader.GetGlobalColor("_WorldFadeColor").r, 4);
        director.Stop();
        Assert.Equal(0.3f, Shader.GetGlobalFloat("_WorldFade"));
        // No colour was set in this test, so black comes back, with the alpha again forced to 1.
        Assert.Equal(new Color(0, 0, 0, 1), Shader.GetGlobalColor("_WorldFadeColor"));
    }

    private static GameObject Template(string name)
    {
        var t = new GameObject(name);
        // A position of its own, to show whether a spawned copy keeps it or has it replaced.
        t.transform.localPosition = new Vector3(1, 0, 0);
        return t;
    }

    /// <summary>
    /// Prepares a director whose spawn clip runs from 0.5 s to 1.0 s under a parent at x = 10. The
    /// template may be null, for the case where nothing is spawned. The caller starts the director.
    /// </summary>
    private (PlayableDirector director, TimelineClip clip, Transform parent) SpawnTimeline(GameObject? template, bool deactivateAfterEnd)
    {
        var timeline = new TimelineAsset();
        var track = timeline.CreateTrack<PrefabInstantiateTrack>("Spawn");
        var clip = track.CreateClip(new PrefabInstantiateClip { template = template, positionOffset = new Vector3(0, 2, 0), deactivateAfterEnd = deactivateAfterEnd, mClipDuration = 0.5 });
        clip.start = 0.5;
        var after = timeline.CreateTrack<EventTrack>("Tail");
        // Keeps the timeline running to at least 2 s, so the time after the spawn clip can be
        // observed before the director ends.
        after.CreateClip(new GenericEventClip()).start = 2;
        var parent = new GameObject("Parent").transform;
        parent.position = new Vector3(10, 0, 0);
        var director = new GameObject("D").AddComponent<PlayableDirector>();
        director.playOnAwake = false;
        director.playableAsset = timeline;
        // The track's binding is the transform under which the copies are placed.
        director.SetGenericBinding(track, parent);
        return (director, clip, parent);
    }

    [Fact]
    public void The_spawned_copy_is_shown_during_its_clip_then_hidden_and_destroyed_with_the_graph()
    {
        var (director, _, parent) = SpawnTimeline(Template("Star"), deactivateAfterEnd: true);
        director.Play();
        var copy = GameObject.Find("Star (Playable)");
        // GameObject.Find skips inactive objects, so null here means hidden, not missing; Find on
        // the parent's transform does return it.
        Assert.Null(copy);
        var spawned = parent.Find("Star (Playable)").gameObject;
        Assert.False(spawned.activeSelf);
        Assert.Equal(HideFlags.DontSave, spawned.hideFlags);
        // Parent, template and clip offset add up: 10 + 1 + 0 = 11 and 0 + 0 + 2 = 2.
        Assert.Equal(new Vector3(11, 2, 0), spawned.transform.position);

        // The checks fall at 0.4 s, 0.7 s and 1.1 s: before, inside and after the clip.
        Host.RunSeconds(0.4);
        Assert.False(spawned.activeSelf);
        Host.RunSeconds(0.3);
        Assert.True(spawned.activeSelf);
        Host.RunSeconds(0.4);
        Assert.False(spawned.activeSelf);

        director.Stop();
        // The copy is only marked for destruction by the stop, and goes with the next frame.
        Assert.True(spawned);
        Host.RunFrame();
        Assert.False(spawned);
    }

    [Fact]
    public void Without_deactivate_after_end_the_copy_stays_until_rewound_and_outlives_the_graph()
    {
        var (director, _, parent) = SpawnTimeline(Template("Star"), deactivateAfterEnd: false);
        director.Play();
        var spawned = parent.Find("Star (Playable)").gameObject;
        Host.RunSeconds(0.7);
        Assert.True(spawned.activeSelf);

        // Sent back before the clip while it plays: hidden.
        director.time = 0.2;
        // The new time is applied when the director next updates, so a frame has to run before the
        // check.
        Host.RunFrame();
        Assert.False(spawned.activeSelf);

        // Past the clip's end: still shown.
        Host.RunSeconds(1.3);
        // The timeline is now at about 1.5 s, after the clip's end at 1.0 s but before the tail at
        // 2 s, so the director is still playing.
        Assert.True(spawned.activeSelf);

        director.Stop();
        // The copy is removed by a delay after the stop, which ends between 1.4 s and 1.6 s.
        Host.RunSeconds(1.4);
        Assert.True(spawned);
        Host.RunSeconds(0.2);
        Assert.False(spawned);
    }

    [Fact]
    public void Without_a_template_nothing_is_spawned()
    {
        var graph = PlayableGraph.Create();
        // Creating the playable directly with no template still gives a usable one, just without a
        // copy.
        var p = PrefabInstantiatePlayable.Create(graph, null, Vector3.zero, Quaternion.identity);
        Assert.Null(p.GetBehaviour().Spawned);
        var (director, _, parent) = SpawnTimeline(null, deactivateAfterEnd: true);
        director.Play();
        // Runs over the clip's whole span, so its start, its frames and its end all pass without a
        // copy.
        Host.RunSeconds(1.2);
        director.Stop();
        Host.RunFrame();
        Assert.Equal(0, parent.childCount);
        graph.Destroy();
        // A failure inside a playable may end up in the log instead of reaching the test, so the
        // log is checked too.
        Assert.Empty(LinesOf(LogType.Exception));
    }

    [Fact]
    public void The_world_placed_form_spawns_at_the_given_pose_without_a_parent()
    {
        var graph = PlayableGraph.Create();
        // The given pose replaces the template's own position: the copy stands at x = 3, not 3 + 1
        // as it would with the offset form.
        var p = PrefabInstantiatePlayable.Create(graph, Template("Spark"), new Vector3(3, 4, 0), Quaternion.Euler(0, 0, 90));
        var spawned = p.GetBehaviour().Spawned!;
        Assert.Null(spawned.transform.parent);
        Assert.Equal(new Vector3(3, 4, 0), spawned.transform.position);
        Assert.Equal("Spark (Playable)", spawned.name);
        graph.Destroy();
        Host.RunFrame();
        Assert.False(spawned);
    }

    [Fact]
    public void Action_context_tells_immediate_listeners_each_set_and_deferred_ones_once()
    {
        var context = new ActionContext();
        int now = 0, later = 0;
        context.ContextChanged += c => now++;
        context.ContextChangedDeferred += c => { Assert.Same(context, c); later++; };
        Assert.Equal(ActionContextValue.Valid, context.Context);
        context.Context = ActionContextValue.Blocked;
        // Setting the same value again still notifies, which is why the immediate count reaches 2.
        context.Context = ActionContextValue.Blocked;
        Assert.Equal(2, now);
        Assert.True(context.IsContextDirty);
        context.DispatchDeferredChangeEvents();
        // The first dispatch clears the dirty mark, so this one has nothing to send; the two sets
        // above lead to a single deferred call.
        context.DispatchDeferredChangeEvents();
        Assert.Equal(1, later);
        Assert.False(context.IsContextDirty);
        // Calling it directly tells the immediate listeners without a new value being set.
        context.OnContextChanged();
        Assert.Equal(3, now);
    }
}
