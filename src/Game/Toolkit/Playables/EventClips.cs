/*
 * Carries events from animations and timelines to listeners in code. When a timeline graph is
 * built, an event clip looks up the receiver under the director's object and gives it to its
 * playable; when the clip starts in playback, the playable calls the receiver, which passes the
 * call on to its subscribers. The listener lists are immutable delegates that are replaced, not
 * changed, which is what lets subscribing and raising overlap.
 */
using Brevanollo.Engine.Timeline;
using Fernwick.Client.Components;

namespace Fernwick.Client.Components
{
    /// <summary>
    /// Clip assets hold this enum in a field and serialization stores its number, so renumbering a
    /// member would change the meaning of saved clips.
    /// </summary>
    public enum ImpactType
    {
        Back = 0,
        Down = 1,
        Front = 2,
        Magic = 3,
        Up = 4,
    }

    /// <summary>
    /// Turns calls by method name (animation events, timeline event clips) into typed notifications whose
    /// first argument is the receiver's object. Adding and removing listeners is safe from any thread
    /// (the list is swapped by compare-and-swap); raising reads the list once.
    /// </summary>
    public class AnimationEventReceiver : MonoBehaviour
    {
        public const string FootstepSound = "Play_impact_footsteps";

        private Action<GameObject, string>? _generic;
        private Action<GameObject, ImpactType, int>? _impact;
        private Action<GameObject, string>? _sound;
        private Action<GameObject, string>? _grab;
        private Action<GameObject>? _release;

        public event Action<GameObject, string> genericEvent { add => Swap.Add(ref _generic, value); remove => Swap.Remove(ref _generic, value); }
        public event Action<GameObject, ImpactType, int> impactEvent { add => Swap.Add(ref _impact, value); remove => Swap.Remove(ref _impact, value); }
        public event Action<GameObject, string> soundEvent { add => Swap.Add(ref _sound, value); remove => Swap.Remove(ref _sound, value); }
        public event Action<GameObject, string> grabBowstringEvent { add => Swap.Add(ref _grab, value); remove => Swap.Remove(ref _grab, value); }
        public event Action<GameObject> releaseBowstringEvent { add => Swap.Add(ref _release, value); remove => Swap.Remove(ref _release, value); }

        /// <summary>
        /// The list is read once and then called, so a listener removed while the event is being
        /// raised can still get this call. With no listener the field is null and nothing happens.
        /// Animation events find the method by its name, so renaming it cuts them off.
        /// </summary>
        public void AnimationEvent(string eventName) => Volatile.Read(ref _generic)?.Invoke(gameObject, eventName);

        public void ImpactEvent(ImpactType type, int impactCount) => Volatile.Read(ref _impact)?.Invoke(gameObject, type, impactCount);

        public void PlaySound(string soundName) => Volatile.Read(ref _sound)?.Invoke(gameObject, soundName);

        /// <summary>
        /// Goes through PlaySound, so sound listeners receive footsteps too and can tell them by
        /// the constant.
        /// </summary>
        public void Footstep() => PlaySound(FootstepSound);

        public void GrabBowstring(string jointName) => Volatile.Read(ref _grab)?.Invoke(gameObject, jointName);

        public void ReleaseBowstring() => Volatile.Read(ref _release)?.Invoke(gameObject);

        /// <summary>
        /// Switches the object off together with its children. A receiver on a child that is off is
        /// not found by graphs built in that time.
        /// </summary>
        public void TurnOffGameobject() => gameObject.SetActive(false);
    }

    /// <summary>Adds and removes delegates by compare-and-swap until no other change intervened.</summary>
    internal static class Swap
    {
        public static void Add<T>(ref T? field, T? value) where T : Delegate
        {
            // Suppose two threads both read the list [A]. The first installs [A, B]; the second's
            // exchange then finds [A, B] instead of [A], changes nothing, and the loop runs again
            // from the list it found, ending with [A, B, C]. A plain += on the field could lose B.
            T? seen = Volatile.Read(ref field), before;
            do
            {
                before = seen;
                // The exchange returns what the field held, and it took effect only if that is the
                // same object as before. The loop test uses ReferenceEquals because == on
                // delegates compares their contents, while the exchange compares references.
                seen = Interlocked.CompareExchange(ref field, (T?)Delegate.Combine(before, value), before);
            } while (!ReferenceEquals(seen, before));
        }

        public static void Remove<T>(ref T? field, T? value) where T : Delegate
        {
            // The same retry loop as in Add. Delegate.Remove takes out the last matching entry
            // only, so a listener added twice stays once; taking out the final one leaves null,
            // and an unknown listener leaves the list as it was.
            T? seen = Volatile.Read(ref field), before;
            do
            {
                before = seen;
                seen = Interlocked.CompareExchange(ref field, (T?)Delegate.Remove(before, value), before);
            } while (!ReferenceEquals(seen, before));
        }
    }
}

namespace Fernwick.Client.Playables
{
    /// <summary>Hosts event clips; its clips are independent.</summary>
    [TrackClipType(typeof(GenericEventClip)), TrackClipType(typeof(ImpactEventClip))]
    public class EventTrack : VariableLengthClipTrack { }

    /// <summary>Raises a named event on the receiver when its clip starts during playback.</summary>
    public class GenericEventPlayable : PlayableBehaviour
    {
        public AnimationEventReceiver? receiver;
        public string eventName = "";

        /// <summary>
        /// No record is kept of having fired, so each start of the clip in playback raises the
        /// event again, as in a looping timeline. Scrubbing raises nothing.
        /// </summary>
        public override void OnBehaviourPlay(Playable playable, FrameData info)
        {
            if (info.evaluationType == FrameData.EvaluationType.Playback && Application.isPlaying && receiver)
                receiver!.AnimationEvent(eventName);
        }
    }

    public class GenericEventClip : VariableLengthClip, ITimelineClipAsset
    {
        public GenericEventPlayable template = new();

        public ClipCaps clipCaps => ClipCaps.None;

        public override Playable CreatePlayable(PlayableGraph graph, GameObject owner)
        {
            var p = ScriptPlayable<GenericEventPlayable>.Create(graph, template);
            // Looked up once per graph, so a receiver added or activated afterwards is not used
            // until the graph is built again.
            p.GetBehaviour().receiver = FindReceiver(owner);
            return p;
        }

        /// <summary>The first receiver on the director's object or its active children, or null.</summary>
        internal static AnimationEventReceiver? FindReceiver(GameObject owner)
        {
            if (!owner)
                return null;
            var r = owner.GetComponentInChildren<AnimationEventReceiver>();
            // Turns an engine object that tests false into a plain null.
            return r ? r : null;
        }
    }

    /// <summary>Raises an impact event on the receiver when its clip starts during playback.</summary>
    public class ImpactEventPlayable : PlayableBehaviour
    {
        public ImpactType impactType;
        public bool allTargets;
        public int impactCount;
        public AnimationEventReceiver? receiver;

        public override void OnBehaviourPlay(Playable playable, FrameData info)
        {
            // The count travels inside one call: an impactCount of 3 gives listeners a single
            // notification carrying 3, not three notifications.
            if (info.evaluationType == FrameData.EvaluationType.Playback && Application.isPlaying && receiver)
                receiver!.ImpactEvent(impactType, impactCount);
        }
    }

    public class ImpactEventClip : VariableLengthClip, ITimelineClipAsset
    {
        public ImpactType impactType;
        public bool allTargets = true;
        public int impactCount = 1;

        public ClipCaps clipCaps => ClipCaps.None;

        public override Playable CreatePlayable(PlayableGraph graph, GameObject owner)
        {
            // Made without a template, so each setting is copied by hand below; a new setting on
            // the clip needs its own line here.
            var p = ScriptPlayable<ImpactEventPlayable>.Create(graph);
            var b = p.GetBehaviour();
            b.receiver = GenericEventClip.FindReceiver(owner);
            b.impactType = impactType;
            b.impactCount = impactCount;
            b.allTargets = allTargets;
            return p;
        }
    }
}
