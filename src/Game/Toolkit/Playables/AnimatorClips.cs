/*
 * Lets a timeline drive an animator's parameters: float clips shape a value frame by frame,
 * trigger clips act once per entry. A float track puts each clip's start into its asset while it
 * makes the mixer, the asset hands it to its playable, and the mixer combines the playables into
 * one value. The mixer remembers the value it found on its first frame and builds on it. Trigger
 * clips need no mixer code here, as their playable acts on the animator itself.
 */
using Brevanollo.Engine.Timeline;

namespace Fernwick.Client.Playables
{
    /// <summary>One clip's shape of an animator float: a curve over the clip, absolute or as a factor.</summary>
    public class AnimatorFloatPlayable : PlayableBehaviour
    {
        public bool isAbsolute;
        public AnimationCurve valueCurve = AnimationCurve.Constant(0f, 1f, 1f);
        public double startTime;
        public float inverseDuration;

        public override void OnGraphStart(Playable playable)
        {
            // A clip of 4 s gives 0.25, so 1 s into it the normalised time is 0.25. A duration of
            // zero or less gives 0, which avoids a division by zero and holds a running clip at
            // the start of its curve.
            double d = playable.GetDuration();
            inverseDuration = d > 0 ? (float)(1.0 / d) : 0f;
        }

        public float GetNormalizedTime(float t) => Mathf.Clamp01(t * inverseDuration);

        /// <summary>
        /// An absolute clip ignores the incoming value and so cuts off the chain before it; a
        /// factor clip scales it, for example a curve value of 0.5 on an incoming 6 gives 3.
        /// </summary>
        public float EvaluateValue(float startValue, float nt)
            => isAbsolute ? valueCurve.Evaluate(nt) : valueCurve.Evaluate(nt) * startValue;
    }

    public class AnimatorFloatClip : VariableLengthClip, ITimelineClipAsset
    {
        public AnimatorFloatPlayable template = new();
        /// <summary>The clip's start in the timeline (filled by its track).</summary>
        public double startTime;

        public ClipCaps clipCaps => ClipCaps.None;

        public override Playable CreatePlayable(PlayableGraph graph, GameObject owner)
        {
            var p = ScriptPlayable<AnimatorFloatPlayable>.Create(graph, template);
            // The mixer subtracts this from its own time to find how far into the clip it is, so
            // the asset must hold the start by now.
            p.GetBehaviour().startTime = startTime;
            return p;
        }
    }

    /// <summary>Writes an animator float from its track's float clips, chained in time.</summary>
    public class AnimatorFloatMixerPlayable : PlayableBehaviour
    {
        public bool firstFrameHappened;
        public float defaultValue;
        public string paramName = "";
        public Animator? trackBinding;
        public bool resetOnStop;
        public int paramHash = -1;

        public override void ProcessFrame(Playable playable, FrameData info, object playerData)
        {
            if (!trackBinding && playerData is Animator bound)
                trackBinding = bound;
            if (!trackBinding || !Application.isPlaying)
                return;
            // Captured once, before the first write below, as a later read would return the
            // mixer's own output.
            if (!firstFrameHappened)
            {
                paramHash = Animator.StringToHash(paramName ?? "");
                defaultValue = trackBinding!.GetFloat(paramHash);
                firstFrameHappened = true;
            }
            if (paramHash == -1)
                return;
            // Starts from the captured default, not the animator's present value, so that factors
            // do not pile up: with a default of 3 and a factor of 2 each frame writes 6, where
            // reading back would give 12 on the next.
            float value = defaultValue;
            double time = playable.GetTime();
            int count = playable.GetInputCount();
            // Relies on the inputs being in order of start time. Clips already over pass on their
            // end value; the first one with weight is evaluated and ends the walk, as does a clip
            // yet to start. With a default of 2, a finished clip with end factor 3 gives 6, which
            // holds through the gap after it; a following clip at factor 0.5 then gives 3.
            for (int i = 0; i < count; i++)
            {
                var input = playable.GetInput(i);
                if (!input.IsValid() || !input.Runs<AnimatorFloatPlayable>())
                    continue;
                var clip = ((ScriptPlayable<AnimatorFloatPlayable>)input).GetBehaviour();
                if (playable.GetInputWeight(i) > 0f)
                {
                    value = clip.EvaluateValue(value, Mathf.Clamp01(clip.inverseDuration * (float)(time - clip.startTime)));
                    break;
                }
                if (time < clip.startTime)
                    break;
                value = clip.EvaluateValue(value, 1f);
            }
            trackBinding!.SetFloat(paramHash, value);
        }

        public override void OnPlayableDestroy(Playable playable)
        {
            // A captured hash (whatever its value) means the default was read and is put back.
            bool captured = firstFrameHappened;
            // Clearing the flag makes a further frame capture afresh. In play mode the last
            // written value stays on the animator unless resetOnStop is set.
            firstFrameHappened = false;
            if ((!Application.isPlaying || resetOnStop) && trackBinding && captured)
                trackBinding!.SetFloat(paramHash, defaultValue);
        }
    }

    /// <summary>A track bound to an animator whose float clips drive the parameter <see cref="paramName"/>.</summary>
    [TrackBindingType(typeof(Animator)), TrackClipType(typeof(AnimatorFloatClip))]
    public class AnimatorFloatTrack : TrackAsset
    {
        public string paramName = "";
        /// <summary>Put the parameter back to its value before the timeline when the graph is destroyed.</summary>
        public bool resetOnStop;

        public override Playable CreateTrackMixer(PlayableGraph graph, GameObject go, int inputCount)
        {
            // Has to happen before the clips' playables are created, because CreatePlayable copies
            // the start out of the asset.
            foreach (var clip in GetClips())
                if (clip.asset is AnimatorFloatClip f)
                    f.startTime = clip.start;
            var mixer = ScriptPlayable<AnimatorFloatMixerPlayable>.Create(graph, inputCount);
            var b = mixer.GetBehaviour();
            b.paramName = paramName;
            b.resetOnStop = resetOnStop;
            // Null when the bound object is not an animator; ProcessFrame then tries playerData.
            b.trackBinding = this.BindingOn(go) as Animator;
            return mixer;
        }
    }

    public enum AnimatorTriggerAction
    {
        Set = 0,
        Reset = 1,
    }

    /// <summary>Sets or resets an animator trigger once each time its clip is entered during playback.</summary>
    public class AnimatorTriggerPlayable : PlayableBehaviour
    {
        public string triggerName = "";
        public AnimatorTriggerAction action;
        public Animator? targetAnimator;
        public bool alreadyRun;

        /// <summary>
        /// Rearms the trigger, so entering the clip again, as in a loop, fires it again.
        /// </summary>
        public override void OnBehaviourPlay(Playable playable, FrameData info) => alreadyRun = false;

        public override void ProcessFrame(Playable playable, FrameData info, object playerData)
        {
            if (!targetAnimator && playerData is Animator bound)
                targetAnimator = bound;
            if (!Application.isPlaying || info.evaluationType != FrameData.EvaluationType.Playback || alreadyRun || !targetAnimator)
                return;
            // Marked only after the checks above, so a scrubbed frame or one without an animator
            // does not use up the clip's single shot.
            alreadyRun = true;
            if (action == AnimatorTriggerAction.Set)
                targetAnimator!.SetTrigger(triggerName);
            else
                targetAnimator!.ResetTrigger(triggerName);
        }
    }

    public class AnimatorTriggerClip : VariableLengthClip, ITimelineClipAsset
    {
        public AnimatorTriggerPlayable template = new();

        public ClipCaps clipCaps => ClipCaps.None;

        public override Playable CreatePlayable(PlayableGraph graph, GameObject owner)
            => ScriptPlayable<AnimatorTriggerPlayable>.Create(graph, template);
    }

    /// <summary>A track bound to an animator that hosts trigger clips.</summary>
    [TrackBindingType(typeof(Animator)), TrackClipType(typeof(AnimatorTriggerClip))]
    public class AnimatorTriggerTrack : VariableLengthClipTrack { }
}
