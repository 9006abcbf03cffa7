using Brevanollo.Engine.Timeline;
using CorvaneExtensions.Tween;
using Fernwick.Client.Components;
using Fernwick.Client.Playables;

namespace Fernwick.Client
{
    /// <summary>
    /// Builds the result screen's timeline from the toolkit's tracks: a spawned star burst (a template whose tween
    /// player runs when it is shown), an animator trigger, an event clip and a looping section between a
    /// loop-point marker and a time-control clip. <see cref="Attach"/> puts it on a director with its bindings.
    /// </summary>
    public static class ResultTimelineBuilder
    {
        public const string LoopMarkerName = "Loop";

        /// <summary>Where things happen on the result timeline (seconds).</summary>
        public sealed class Settings
        {
            /// <summary>Template of the star burst; none leaves the burst track out.</summary>
            public GameObject? starBurstTemplate;
            public double starBurstStart;
            public double starBurstLength = 1.2;
            /// <summary>Where the burst sits under its parent.</summary>
            public Vector3 starBurstOffset;
            /// <summary>Keep the burst visible after its clip (until the timeline is destroyed).</summary>
            public bool keepStarBurst = true;

            /// <summary>Trigger set on the bound animator; null or empty leaves the trigger track out.</summary>
            public string? triggerName = "Show";
            public double triggerStart = 0.1;

            /// <summary>Name raised on the director's <see cref="AnimationEventReceiver"/>; null or empty leaves the event track out.</summary>
            public string? eventName = "result_shown";
            public double eventStart = 0.6;

            /// <summary>The section [loopStart, loopEnd) repeats <see cref="loopJumps"/> more times (negative: until stopped).</summary>
            public double loopStart = 1.2;
            public double loopEnd = 2.4;
            public int loopJumps = -1;
        }

        /// <summary>The timeline and its tracks (for binding).</summary>
        public sealed class Result
        {
            public required TimelineAsset timeline;
            public PrefabInstantiateTrack? starBurstTrack;
            public AnimatorTriggerTrack? triggerTrack;
            public EventTrack? eventTrack;
            public required TimeControlTrack loopTrack;
        }

        public static Result Build(Settings s)
        {
            var timeline = new TimelineAsset { name = "ResultTimeline" };
            PrefabInstantiateTrack? burst = null;
            if (s.starBurstTemplate)
            {
                burst = timeline.CreateTrack<PrefabInstantiateTrack>("Star burst");
                var clip = burst.CreateClip(new PrefabInstantiateClip
                {
                    template = s.starBurstTemplate,
                    positionOffset = s.starBurstOffset,
                    deactivateAfterEnd = !s.keepStarBurst,
                    mClipDuration = s.starBurstLength,
                });
                clip.start = s.starBurstStart;
            }

            AnimatorTriggerTrack? trigger = null;
            if (!string.IsNullOrEmpty(s.triggerName))
            {
                trigger = timeline.CreateTrack<AnimatorTriggerTrack>("Animator");
                var clip = trigger.CreateClip(new AnimatorTriggerClip { template = new AnimatorTriggerPlayable { triggerName = s.triggerName! } });
                clip.start = s.triggerStart;
            }

            EventTrack? events = null;
            if (!string.IsNullOrEmpty(s.eventName))
            {
                events = timeline.CreateTrack<EventTrack>("Events");
                var clip = events.CreateClip(new GenericEventClip { template = new GenericEventPlayable { eventName = s.eventName! } });
                clip.start = s.eventStart;
            }

            var loop = timeline.CreateTrack<TimeControlTrack>("Loop");
            loop.CreateMarker<LoopPointMarker>(s.loopStart).markerName = LoopMarkerName;
            var jump = loop.CreateClip(new TimeControlClip { markerName = LoopMarkerName, jumpCount = s.loopJumps });
            jump.start = s.loopEnd;

            return new Result { timeline = timeline, starBurstTrack = burst, triggerTrack = trigger, eventTrack = events, loopTrack = loop };
        }

        /// <summary>
        /// Adds a director (not playing on awake) to <paramref name="host"/> with the timeline, the burst parent and
        /// the animator bound, and an <see cref="AnimationEventReceiver"/> when the host has none. Call Play on it.
        /// </summary>
        public static PlayableDirector Attach(GameObject host, Result result, Transform? starBurstParent, Animator? animator)
        {
            if (!host.GetComponentInChildren<AnimationEventReceiver>())
                host.AddComponent<AnimationEventReceiver>();
            var director = host.GetComponent<PlayableDirector>();
            if (!director)
                director = host.AddComponent<PlayableDirector>();
            director.playOnAwake = false;
            director.extrapolationMode = DirectorWrapMode.Hold;
            director.playableAsset = result.timeline;
            if (result.starBurstTrack != null)
                director.SetGenericBinding(result.starBurstTrack, starBurstParent);
            if (result.triggerTrack != null)
                director.SetGenericBinding(result.triggerTrack, animator);
            return director;
        }

        /// <summary>A tween player that pops <paramref name="target"/> in (scale 0 → 1 with overshoot, a quarter turn) each time it is enabled.</summary>
        public static TweenPlayer AddPopIn(GameObject target, float duration = 0.5f)
        {
            var player = target.AddComponent<TweenPlayer>();
            player.duration = duration;
            player.runOnEnable = true;
            player.sampleOnAwake = true;
            var scale = player.AddAnimation<TweenTransformLocalScale>();
            scale.target = target.transform;
            scale.from = Vector3.zero;
            scale.to = target.transform.localScale;
            scale.interpolator = new CustomizableInterpolator(CustomizableInterpolator.Type.Overshoot, 0.5f);
            var turn = player.AddAnimation<TweenTransformLocalEulerAngles>();
            turn.target = target.transform;
            turn.from = new Vector3(0f, 0f, -90f);
            turn.to = Vector3.zero;
            turn.interpolator = new CustomizableInterpolator(CustomizableInterpolator.Type.Decelerate);
            StartIfEnabled(player);
            return player;
        }

        /// <summary>A tween player that pulses <paramref name="target"/>'s scale back and forth without end (a sparkle loop).</summary>
        public static TweenPlayer AddPulseLoop(GameObject target, float duration = 0.8f, float amount = 0.15f)
        {
            var player = target.AddComponent<TweenPlayer>();
            player.duration = duration;
            player.wrapMode = CorvaneExtensions.Tween.WrapMode.PingPong;
            player.arrivedAction = ArrivedAction.KeepPlaying;
            player.runOnEnable = true;
            var scale = player.AddAnimation<TweenTransformLocalScale>();
            scale.target = target.transform;
            scale.from = target.transform.localScale;
            scale.to = target.transform.localScale * (1f + amount);
            scale.interpolator = new CustomizableInterpolator(CustomizableInterpolator.Type.AccelerateDecelerate);
            StartIfEnabled(player);
            return player;
        }

        // The enable handler ran before runOnEnable was set when the object is already active.
        private static void StartIfEnabled(TweenPlayer player)
        {
            if (player.isActiveAndEnabled)
                player.Play();
        }
    }
}
