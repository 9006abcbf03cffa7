namespace Brevanollo.Engine.Timeline;

/// <summary>Something that can build playables into a graph.</summary>
public interface IPlayableAsset
{
    double duration { get; }
    IEnumerable<PlayableBinding> outputs { get; }
    Playable CreatePlayable(PlayableGraph graph, GameObject owner);
}

/// <summary>Describes one output of an asset: its name, the object it comes from and the type it binds to.</summary>
public struct PlayableBinding
{
    public static readonly PlayableBinding[] None = [];
    public static readonly double DefaultDuration = double.PositiveInfinity;

    public string streamName { get; set; }
    public Object? sourceObject { get; set; }
    public Type? outputTargetType { get; set; }
}

/// <summary>Base of timeline, track and clip assets.</summary>
public abstract class PlayableAsset : Object, IPlayableAsset
{
    /// <summary>The natural length of what the asset plays; infinite when it has none.</summary>
    public virtual double duration => PlayableBinding.DefaultDuration;

    public virtual IEnumerable<PlayableBinding> outputs => PlayableBinding.None;

    public abstract Playable CreatePlayable(PlayableGraph graph, GameObject owner);
}

/// <summary>What a clip asset allows its clips to do.</summary>
[Flags]
public enum ClipCaps
{
    None = 0,
    Looping = 1,
    Extrapolation = 2,
    ClipIn = 4,
    SpeedMultiplier = 8,
    Blending = 16,
    AutoScale = 32,
    All = Looping | Extrapolation | ClipIn | SpeedMultiplier | Blending,
}

public interface ITimelineClipAsset
{
    ClipCaps clipCaps { get; }
}

/// <summary>Which clip types a track hosts (informational).</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class TrackClipTypeAttribute : Attribute
{
    public readonly Type inspectedType;
    public readonly bool allowAutoCreate;

    public TrackClipTypeAttribute(Type clipClass) : this(clipClass, true) { }

    public TrackClipTypeAttribute(Type clipClass, bool allowAutoCreate)
    {
        inspectedType = clipClass;
        this.allowAutoCreate = allowAutoCreate;
    }
}

/// <summary>The type of object a track binds to (informational).</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TrackBindingTypeAttribute : Attribute
{
    public readonly Type type;

    public TrackBindingTypeAttribute(Type type) { this.type = type; }
}

/// <summary>The colour of a track in an editor (informational).</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TrackColorAttribute : Attribute
{
    public readonly Color color;

    public TrackColorAttribute(float r, float g, float b) { color = new Color(r, g, b); }
}

/// <summary>Keeps a type out of an editor's creation menus (informational).</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class HideInMenuAttribute : Attribute { }
