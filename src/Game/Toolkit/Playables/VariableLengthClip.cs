using Brevanollo.Engine.Timeline;

namespace Fernwick.Client.Playables
{
    /// <summary>A clip asset whose natural length can be set.</summary>
    public interface IVariableLengthClip
    {
        double clipDuration { get; set; }
    }

    /// <summary>Base of clip assets with an adjustable natural length (0.5 s unless set).</summary>
    public abstract class VariableLengthClip : PlayableAsset, IVariableLengthClip
    {
        /// <summary>Editor only.</summary>
        public double defaultDuration;
        public double mClipDuration = 0.5;

        public double clipDuration
        {
            get => mClipDuration;
            set => mClipDuration = value;
        }

        public override double duration => mClipDuration;
    }

    /// <summary>Base of the tracks that host variable-length clips.</summary>
    public abstract class VariableLengthClipTrack : TrackAsset { }

    /// <summary>Operations on tracks.</summary>
    public static class TrackExtensions
    {
        public static bool HasSubTracks(this TrackAsset track) => track.GetChildTracks().Any();

        /// <summary>Sets the muted flag of every track below the group (nested groups first); the group's own flag stays.</summary>
        public static void SetMuteStatus(this GroupTrack groupTrack, bool mute)
        {
            foreach (var child in groupTrack.GetChildTracks())
            {
                if (child is GroupTrack g)
                    SetMuteStatus(g, mute);
                child.muted = mute;
            }
        }

        public static void MuteAll(this GroupTrack group) => SetMuteStatus(group, true);

        public static void UnmuteAll(this GroupTrack group) => SetMuteStatus(group, false);

        /// <summary>True when the playable runs a behaviour of type T.</summary>
        internal static bool Runs<T>(this Playable playable) where T : class, IPlayableBehaviour, new()
            => playable.IsValid() && playable.GetPlayableType() == typeof(ScriptPlayable<T>);

        /// <summary>The object the owner's director binds the track to, or null.</summary>
        internal static Object? BindingOn(this TrackAsset track, GameObject owner)
        {
            if (!owner)
                return null;
            var director = owner.GetComponent<PlayableDirector>();
            return director ? director.GetGenericBinding(track) : null;
        }
    }
}
