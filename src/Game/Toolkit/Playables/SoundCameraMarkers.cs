/*
 * Holds the timeline data for sounds and camera shakes, and turns camera-shake markers into UI
 * actions. Each clip copies its settings into a new playable behaviour when the graph is built,
 * and whatever plays the sound or moves the camera reads them from there. Markers take another
 * path: the timeline notifies CameraShakeReceiver, which packs a CameraShakeMarker's values into a
 * CameraShakeParam and triggers a named action on its registry. The registry must be assigned
 * before such a marker is reached, or that shake is dropped.
 */
using Brevanollo.Engine.Timeline;
using Fernwick.Client.UI.Actions;
using Fernwick.Client.UI.Actions.Params;

namespace Fernwick.Client.Playables
{
    /// <summary>
    /// The numbers are written out, so reordering the names does not change the value a stored
    /// setting stands for.
    /// </summary>
    public enum SoundPlayerTarget
    {
        Actor = 0,
        Target = 1,
        AllTargets = 2,
        RoomCenter = 3,
        UI = 4,
    }

    /// <summary>The settings of a sound to play; it plays nothing itself (the settings are for an audio service).</summary>
    public class SoundPlayerClip : VariableLengthClip, ITimelineClipAsset
    {
        public string soundName = "";
        public SoundPlayerTarget target;
        public int targetIndex;
        public float volume = 1f;
        public float pitch = 1f;

        public ClipCaps clipCaps => ClipCaps.None;

        /// <summary>
        /// Settings are copied once, here. A later change to the clip does not reach a playable
        /// that already exists, so the graph has to be rebuilt to pick it up.
        /// </summary>
        public override Playable CreatePlayable(PlayableGraph graph, GameObject owner)
        {
            var p = ScriptPlayable<SoundPlayerPlayable>.Create(graph);
            var b = p.GetBehaviour();
            b.soundName = soundName;
            b.target = target;
            b.targetIndex = targetIndex;
            b.volume = volume;
            b.pitch = pitch;
            return p;
        }
    }

    public class SoundPlayerPlayable : PlayableBehaviour
    {
        public string soundName = "";
        public SoundPlayerTarget target;
        public int targetIndex;
        public float volume = 1f;
        public float pitch = 1f;
        /// <summary>
        /// False from each start of the clip until its first processed frame, then true until the
        /// clip starts again.
        /// </summary>
        public bool alreadyRun;

        public override void OnBehaviourPlay(Playable playable, FrameData info) => alreadyRun = false;

        public override void ProcessFrame(Playable playable, FrameData info, object playerData)
        {
            if (!alreadyRun)
                alreadyRun = true;
        }
    }

    [TrackClipType(typeof(SoundPlayerClip))]
    public class SoundPlayerTrack : VariableLengthClipTrack { }

    /// <summary>A sound emitter an audio service could play through.</summary>
    public interface IAudioSource
    {
        Transform Transform { get; }
        float AudioVolume { get; }
        float AudioPitch { get; }
        void PlaySound(string soundName, float volume, float pitch);
    }

    /// <summary>Base of behaviours that shape a camera's location; the base leaves it unchanged.</summary>
    public class CameraPlayableBase : PlayableBehaviour
    {
        /// <summary>
        /// The arguments are passed by ref, so an override adjusts the values it is given in place,
        /// and several behaviours called in turn build on each other's result.
        /// </summary>
        public virtual void EvaluateCameraLocation(ref Vector3 position, ref Quaternion rotation, ref float fieldOfView) { }
    }

    /// <summary>A camera shake shaped by curves over its clip (data for a camera track).</summary>
    public class CameraShakePlayable : CameraPlayableBase
    {
        public float amplitude = 0.4f;
        public float frequency = 14f;
        public AnimationCurve amplitudeCurve = AnimationCurve.Constant(0f, 1f, 1f);
        public AnimationCurve frequencyCurve = AnimationCurve.Constant(0f, 1f, 1f);
        public double startTime;
        /// <summary>
        /// One divided by the clip's length in seconds. It stays 0 until the graph starts, and
        /// until then GetNormalizedTime returns 0.
        /// </summary>
        public float inverseDuration;

        public override void OnGraphStart(Playable playable)
        {
            // A length of zero gives 0 instead of a division by zero, which holds the normalized
            // time at the start of the curves.
            double d = playable.GetDuration();
            inverseDuration = d > 0 ? (float)(1.0 / d) : 0f;
        }

        /// <summary>
        /// Takes seconds counted from the clip's start, as startTime is not subtracted here. With a
        /// 2 s clip inverseDuration is 0.5, so t = 0.5 gives 0.25 and t = 3 gives 1.5, clamped to
        /// 1.
        /// </summary>
        public float GetNormalizedTime(float t) => Mathf.Clamp01(t * inverseDuration);

        /// <summary>
        /// Scales the base values by their curves at nt: amplitude 0.4 with a curve value of 0.5
        /// gives 0.2. The out parameters hide the fields of the same names, hence "this." on the
        /// right-hand side.
        /// </summary>
        public void EvaluateCameraShake(out float amplitude, out float frequency, float nt)
        {
            amplitude = this.amplitude * amplitudeCurve.Evaluate(nt);
            frequency = this.frequency * frequencyCurve.Evaluate(nt);
        }
    }

    public class CameraShakeClip : PlayableAsset, ITimelineClipAsset
    {
        public AnimationCurve amplitudeCurve = AnimationCurve.Constant(0f, 1f, 1f);
        public AnimationCurve frequencyCurve = AnimationCurve.Constant(0f, 1f, 1f);
        public double startTime;
        /// <summary>
        /// Supplies the base amplitude and frequency. Curves and startTime set on it have no
        /// effect, because CreatePlayable overwrites them with the clip's own.
        /// </summary>
        public CameraShakePlayable template = new();

        public ClipCaps clipCaps => ClipCaps.Blending;

        public override Playable CreatePlayable(PlayableGraph graph, GameObject owner)
        {
            var p = ScriptPlayable<CameraShakePlayable>.Create(graph, template);
            var b = p.GetBehaviour();
            // A new curve object per playable keeps changes to the playable's curve off the
            // asset's.
            b.amplitudeCurve = new AnimationCurve(amplitudeCurve);
            b.frequencyCurve = new AnimationCurve(frequencyCurve);
            b.startTime = startTime;
            return p;
        }
    }

    /// <summary>A camera shake requested at a point in time.</summary>
    public class CameraShakeMarker : Marker, INotification
    {
        public static readonly PropertyName Id = new("CameraShakeMarker");

        public float Duration = 0.8f;
        public bool FadeOut = true;
        public float PositionShake = 0.03f;
        public int PositionVibrato = 10;
        public float RotationShake = 0.5f;
        public int RotationVibrato = 10;

        public PropertyName id => Id;
    }

    /// <summary>Passes camera-shake markers to a named-action service as "camera_shake", when one is set.</summary>
    public class CameraShakeReceiver : MonoBehaviour, INotificationReceiver
    {
        /// <summary>
        /// Listeners must register under exactly this text to receive the shake.
        /// </summary>
        public const string ActionName = "camera_shake";

        [SerializeField] private IUIActionRegistry? _actionRegistry;

        public IUIActionRegistry? actionRegistry { get => _actionRegistry; set => _actionRegistry = value; }

        public void OnNotify(Playable origin, INotification notification, object context)
        {
            // Other kinds of notification, such as SceneMarker, also end here and are ignored.
            if (notification is not CameraShakeMarker m || _actionRegistry == null)
                return;
            var param = new CameraShakeParam
            {
                Duration = m.Duration,
                FadeOut = m.FadeOut,
                PositionShake = m.PositionShake,
                PositionVibrato = m.PositionVibrato,
                RotationShake = m.RotationShake,
                RotationVibrato = m.RotationVibrato,
            };
            // The result is discarded, so a shake that nothing handles passes silently.
            _ = _actionRegistry.TryTriggerAction(ActionName, param);
        }
    }

    /// <summary>A named point of a scene's timeline.</summary>
    public class SceneMarker : Marker, INotification
    {
        /// <summary>
        /// Shared by all scene markers, so tell them apart by MarkerName, not by id.
        /// </summary>
        public static readonly PropertyName Id = new("SceneMarker");

        public string MarkerName = "Marker";

        public PropertyName id => Id;
    }
}

namespace Fernwick.Client.UI.Actions
{
    using Fernwick.Client.DataProviding;

    /// <summary>A service of named UI actions with their context values.</summary>
    public interface IUIActionRegistry
    {
        ActionContext GetActionContext(string name);
        void SetActionContext(string name, ActionContext context);
        /// <summary>
        /// The listener gets a plain object and must cast it to the type its action sends,
        /// CameraShakeParam for "camera_shake".
        /// </summary>
        void AddActionListener(string name, object owner, Action<object?> listener, int priority);
        void RemoveActionListener(string name, object owner, Action<object?> listener, int priority);
        void RemoveActionListeners(string name, object owner);
        void TriggerAction(string name, object? param);
        bool TryTriggerAction(string name, object? param);
    }
}

namespace Fernwick.Client.UI.Actions.Params
{
    /// <summary>What a camera-shake action receives.</summary>
    public class CameraShakeParam
    {
        /// <summary>
        /// CameraShakeReceiver overwrites all six fields with the marker's values, so a marker left
        /// at its defaults shakes for 0.8 s, not 0.6 s.
        /// </summary>
        public float Duration = 0.6f;
        public bool FadeOut = true;
        public float PositionShake = 0.05f;
        public int PositionVibrato = 10;
        public float RotationShake = 0.5f;
        public int RotationVibrato = 10;
    }
}
