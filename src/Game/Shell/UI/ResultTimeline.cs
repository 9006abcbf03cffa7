/*
 * Defines a result timeline and the clips it is made of. ResultTimeline.Create lays the clips on
 * two tracks; when the graph is built, ResultClip makes a behaviour for each clip and gives it the
 * pfb_Result found on the owner, which is how the behaviours reach the stars, title and sparkles.
 * The burst, trigger and event act when their clip starts, while the sparkles and the time control
 * work frame by frame. The time control sends the playhead back to LoopFrom, so the sparkle
 * section repeats until the result is no longer interactable.
 */
using Brevanollo.Engine.Timeline;
using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

/// <summary>
/// The result screen's timeline, authored with the engine's timeline director: a star burst spawned from a
/// template (each star runs its own tweens), an animator trigger that pops the title, an event clip, and a
/// sparkle section that repeats between a loop-point marker and a time-control clip while the screen shows.
/// </summary>
public static class ResultTimeline
{
    /// <summary>
    /// Seconds on the timeline. The repeated section lasts 2.9 - 0.9 = 2 seconds. The trigger and
    /// event clips end before 0.9 and so fall outside the loop.
    /// </summary>
    public const double BurstAt = 0, TriggerAt = 0.1, EventAt = 0.5, LoopFrom = 0.9, LoopTo = 2.9;
    public const string TitleTrigger = "Pop";
    public const string BurstEvent = "burst";

    public static TimelineAsset Create()
    {
        var timeline = new TimelineAsset();
        var track = timeline.CreateTrack<ResultFxTrack>("Effects");
        Add(track, new StarBurstClip(), BurstAt, 1.2);
        Add(track, new AnimatorTriggerClip { trigger = TitleTrigger }, TriggerAt, 0.1);
        Add(track, new ResultEventClip { eventName = BurstEvent }, EventAt, 0.1);
        var sparkle = timeline.CreateTrack<ResultFxTrack>("Sparkles");
        Add(sparkle, new SparkleClip(), LoopFrom, LoopTo - LoopFrom);
        // This clip begins exactly where the sparkle clip ends, so the jump back comes after a
        // full sparkle section.
        Add(sparkle, new TimeControlClip(), LoopTo, 0.1);
        // The marker labels the loop start on the track. TimeControlBehaviour reads the LoopFrom
        // constant instead, so moving the marker alone does not move the loop.
        sparkle.CreateMarker<LoopPointMarker>(LoopFrom);
        return timeline;
    }

    static void Add(TrackAsset track, PlayableAsset asset, double start, double duration)
    {
        var clip = track.CreateClip(asset);
        clip.start = start;
        clip.duration = duration;
    }
}

/// <summary>
/// The attributes declare which clip types this track takes; a new clip class for it needs its own
/// line.
/// </summary>
[TrackClipType(typeof(StarBurstClip))]
[TrackClipType(typeof(AnimatorTriggerClip))]
[TrackClipType(typeof(ResultEventClip))]
[TrackClipType(typeof(SparkleClip))]
[TrackClipType(typeof(TimeControlClip))]
public sealed class ResultFxTrack : TrackAsset
{
}

/// <summary>Where a repeated section starts.</summary>
public sealed class LoopPointMarker : Marker, INotification
{
    public PropertyName id => new("LoopPoint");
}

/// <summary>
/// T is the behaviour that does the work; the clip holds the authored data and builds T when the
/// graph is created.
/// </summary>
public abstract class ResultClip<T> : PlayableAsset, ITimelineClipAsset where T : ResultBehaviour, new()
{
    public ClipCaps clipCaps => ClipCaps.None;

    /// <summary>
    /// Clips with data of their own override this to pass it to the behaviour. It runs before the
    /// playable is created, so the values are there from the first frame.
    /// </summary>
    protected virtual void Setup(T behaviour) { }

    public override Playable CreatePlayable(PlayableGraph graph, GameObject owner)
    {
        // GetComponent looks on the owner itself, not on its children, so pfb_Result must be
        // there. Otherwise result stays null and the behaviours do nothing.
        var template = new T { result = owner != null ? owner.GetComponent<pfb_Result>() : null };
        Setup(template);
        return ScriptPlayable<T>.Create(graph, template);
    }
}

public abstract class ResultBehaviour : PlayableBehaviour
{
    public pfb_Result? result;
}

public sealed class StarBurstClip : ResultClip<StarBurstBehaviour>
{
}

/// <summary>Stars copied from the result's template fly out from the centre, turning and fading; they are
/// removed when the timeline stops.</summary>
public sealed class StarBurstBehaviour : ResultBehaviour
{
    public int count = 14;
    public float radius = 520f;
    readonly List<GameObject> _spawned = new();

    public override void OnBehaviourPlay(Playable playable, FrameData info)
    {
        if (result == null || result.starTemplate == null || result.fxRoot == null) return;
        // The clip can be entered more than once, so the previous burst is removed before new
        // stars are made.
        Clear();
        for (int i = 0; i < count; i++)
        {
            var star = Object.Instantiate(result.starTemplate, result.fxRoot);
            // An instance takes over the template's active state, and the template is kept
            // inactive.
            star.SetActive(true);
            star.name = "Star" + (i + 1);
            var rect = (RectTransform)star.transform;
            // With 14 stars the step is about 25.7 degrees. A shift of up to 8 either way leaves
            // neighbours at least 9.7 degrees apart, so they never change places.
            float angle = i * (360f / count) + Random.Range(-8f, 8f);
            // Gives 364 to 572 for the radius of 520.
            float distance = radius * Random.Range(0.7f, 1.1f);
            var to = new Vector2(Mathf.Cos(angle * Mathf.Deg2Rad), Mathf.Sin(angle * Mathf.Deg2Rad)) * distance;
            rect.anchoredPosition = new Vector2(0, 420);
            rect.localScale = Vector3.zero;
            float size = Random.Range(0.6f, 1.2f);
            // SetUpdate(true) runs these tweens on unscaled time, so they go on when the time
            // scale is 0.
            rect.DOScale(size, 0.35f).SetEase(Ease.OutBack).SetUpdate(true);
            rect.DOAnchorPos(new Vector2(0, 420) + to, 1.1f).SetEase(Ease.OutCubic).SetUpdate(true);
            rect.DORotate(new Vector3(0, 0, Random.Range(-220f, 220f)), 1.1f).SetUpdate(true);
            var image = star.GetComponent<Image>();
            // The fade starts at 0.7 s and ends at 1.2 s, the length of the burst clip. The
            // invisible stars stay in the scene until Clear.
            if (image != null) image.DOFade(0f, 0.5f).SetDelay(0.7f).SetUpdate(true);
            _spawned.Add(star);
        }
    }

    public override void OnGraphStop(Playable playable) => Clear();

    public override void OnPlayableDestroy(Playable playable) => Clear();

    /// <summary>
    /// Can run repeatedly: the list is emptied at the end, so a graph stop followed by a destroy
    /// does nothing the second time.
    /// </summary>
    void Clear()
    {
        foreach (var star in _spawned)
        {
            if (star == null) continue;
            // Tweens are killed by target. Scale, move and turn belong to the transform and the
            // fade to the image, so both calls are needed before Destroy, or a tween would go on
            // writing to a destroyed object.
            star.transform.DOKill();
            var image = star.GetComponent<Image>();
            if (image != null) image.DOKill();
            Object.Destroy(star);
        }
        _spawned.Clear();
    }
}

public sealed class AnimatorTriggerClip : ResultClip<AnimatorTriggerBehaviour>
{
    public string trigger = "";

    protected override void Setup(AnimatorTriggerBehaviour behaviour) => behaviour.trigger = trigger;
}

/// <summary>Sets a trigger of the result's title animator when the clip starts.</summary>
public sealed class AnimatorTriggerBehaviour : ResultBehaviour
{
    public string trigger = "";

    public override void OnBehaviourPlay(Playable playable, FrameData info)
    {
        if (result != null && result.titleAnimator != null) result.titleAnimator.SetTrigger(trigger);
    }
}

public sealed class ResultEventClip : ResultClip<ResultEventBehaviour>
{
    public string eventName = "";

    protected override void Setup(ResultEventBehaviour behaviour) => behaviour.eventName = eventName;
}

/// <summary>Calls the result screen's timeline event by name when the clip starts.</summary>
public sealed class ResultEventBehaviour : ResultBehaviour
{
    public string eventName = "";

    public override void OnBehaviourPlay(Playable playable, FrameData info)
    {
        // Evaluating the graph by hand, such as when scrubbing, does not raise the event; it takes
        // real playback.
        if (info.evaluationType == FrameData.EvaluationType.Playback && result != null) result.OnTimelineEvent(eventName);
    }
}

public sealed class SparkleClip : ResultClip<SparkleBehaviour>
{
}

/// <summary>The sparkles around the title twinkle while the clip plays and vanish when it stops.</summary>
public sealed class SparkleBehaviour : ResultBehaviour
{
    public override void ProcessFrame(Playable playable, FrameData info, object? playerData)
    {
        if (result == null) return;
        float t = (float)playable.GetTime();
        for (int i = 0; i < result.sparkles.Count; i++)
        {
            var s = result.sparkles[i];
            if (s == null) continue;
            // The wave runs between 0 and 1 in about 1.26 s and sets both alpha and scale, the
            // latter from 0.6 to 1.1. The 1.7 shift per index puts the sparkles out of step; at t
            // = 0 the first has wave 0.5 and scale 0.85.
            float wave = 0.5f + 0.5f * Mathf.Sin(t * 5f + i * 1.7f);
            s.color = new Color(1f, 1f, 1f, wave);
            s.rectTransform.localScale = Vector3.one * (0.6f + 0.5f * wave);
        }
    }

    public override void OnBehaviourPause(Playable playable, FrameData info) => Hide();

    public override void OnGraphStop(Playable playable) => Hide();

    void Hide()
    {
        if (result == null) return;
        foreach (var s in result.sparkles)
            if (s != null) s.color = new Color(1f, 1f, 1f, 0f);
    }
}

public sealed class TimeControlClip : ResultClip<TimeControlBehaviour>
{
}

/// <summary>Sends the playhead back to the loop point while the result screen shows.</summary>
public sealed class TimeControlBehaviour : ResultBehaviour
{
    public override void ProcessFrame(Playable playable, FrameData info, object? playerData)
    {
        // Once the result is no longer interactable, the jump is skipped and the playhead runs on
        // to the end of the timeline.
        if (info.evaluationType != FrameData.EvaluationType.Playback || result == null || !result.IsInteractable()) return;
        // The time is set on the root playable, which moves the whole timeline; setting it on this
        // playable would shift just this clip.
        playable.GetGraph().GetRootPlayable(0).SetTime(ResultTimeline.LoopFrom);
        result.Loops++;
    }
}
