using Brevanollo.Engine.Timeline;

namespace Fernwick.Client.Playables
{
    /// <summary>
    /// Owns one copy of a template: made hidden when the graph is built, shown while its clip plays, hidden when
    /// the clip ends (or, without <see cref="deactivateAfterEnd"/>, only when the playhead goes back before the clip),
    /// destroyed with the graph (at the end of the frame, or <see cref="postDeactivateTime"/> later).
    /// </summary>
    public class PrefabInstantiatePlayable : PlayableBehaviour
    {
        public const string NameSuffix = " (Playable)";

        public double startTime;
        public bool deactivateAfterEnd = true;
        public float postDeactivateTime = 1.5f;
        public GameObject? spawned;

        public GameObject? Spawned => spawned;

        public static ScriptPlayable<PrefabInstantiatePlayable> Create(PlayableGraph graph, GameObject? template, Transform? parent, Vector3 positionOffset, Quaternion rotationOffset)
        {
            var p = ScriptPlayable<PrefabInstantiatePlayable>.Create(graph);
            if (template)
            {
                var copy = parent ? Object.Instantiate(template!, parent, false) : Object.Instantiate(template!);
                copy.transform.localPosition += positionOffset;
                copy.transform.localRotation = copy.transform.localRotation * rotationOffset;
                Finish(p.GetBehaviour(), copy, template!);
            }
            return p;
        }

        public static ScriptPlayable<PrefabInstantiatePlayable> Create(PlayableGraph graph, GameObject? template, Vector3 position, Quaternion rotation)
        {
            var p = ScriptPlayable<PrefabInstantiatePlayable>.Create(graph);
            if (template)
                Finish(p.GetBehaviour(), Object.Instantiate(template!, position, rotation), template!);
            return p;
        }

        private static void Finish(PrefabInstantiatePlayable b, GameObject copy, GameObject template)
        {
            copy.hideFlags = HideFlags.DontSave;
            copy.name = template.name + NameSuffix;
            copy.SetActive(false);
            b.spawned = copy;
        }

        public override void OnBehaviourPlay(Playable playable, FrameData info)
        {
            if (spawned && !spawned!.activeSelf)
                spawned.SetActive(true);
        }

        public override void OnBehaviourPause(Playable playable, FrameData info)
        {
            if (!spawned)
                return;
            if (deactivateAfterEnd || playable.GetGraph().GetRootPlayable(0).GetTime() < startTime)
            {
                if (spawned!.activeSelf)
                    spawned.SetActive(false);
            }
        }

        public override void OnPlayableDestroy(Playable playable)
        {
            if (!spawned)
            {
                spawned = null;
                return;
            }
            if (!Application.isPlaying)
                Object.DestroyImmediate(spawned);
            else
                Object.Destroy(spawned, deactivateAfterEnd ? 0f : postDeactivateTime);
            spawned = null;
        }
    }

    /// <summary>A clip that shows a copy of <see cref="template"/> while it plays (on a <see cref="PrefabInstantiateTrack"/>).</summary>
    public class PrefabInstantiateClip : VariableLengthClip, ITimelineClipAsset
    {
        public GameObject? template;
        public Vector3 positionOffset;
        public Vector3 rotationOffset;
        public bool deactivateAfterEnd = true;
        public float postDeactivateTime = 1.5f;
        /// <summary>The clip's start in the timeline (filled by its track).</summary>
        public double startTime;

        public ClipCaps clipCaps => ClipCaps.None;

        /// <summary>A copy at the scene root.</summary>
        public override Playable CreatePlayable(PlayableGraph graph, GameObject owner) => CreatePlayable(graph, null, startTime);

        /// <summary>A copy under <paramref name="parent"/> (placed by the offsets), starting at <paramref name="start"/>.</summary>
        public Playable CreatePlayable(PlayableGraph graph, Transform? parent, double start)
        {
            var p = PrefabInstantiatePlayable.Create(graph, template, parent, positionOffset, Quaternion.Euler(rotationOffset));
            var b = p.GetBehaviour();
            b.startTime = start;
            b.deactivateAfterEnd = deactivateAfterEnd;
            b.postDeactivateTime = postDeactivateTime;
            return p;
        }
    }

    /// <summary>Hosts template-spawning clips; its binding (a transform or object, optional) is the copies' parent.</summary>
    [TrackBindingType(typeof(Transform)), TrackClipType(typeof(PrefabInstantiateClip))]
    public class PrefabInstantiateTrack : TrackAsset
    {
        protected override Playable CreatePlayable(PlayableGraph graph, GameObject gameObject, TimelineClip clip)
        {
            if (clip.asset is not PrefabInstantiateClip spawn)
                return base.CreatePlayable(graph, gameObject, clip);
            spawn.startTime = clip.start;
            Transform? parent = this.BindingOn(gameObject) switch
            {
                Transform t => t,
                GameObject g => g.transform,
                Component c => c.transform,
                _ => null,
            };
            return spawn.CreatePlayable(graph, parent, clip.start);
        }
    }
}
