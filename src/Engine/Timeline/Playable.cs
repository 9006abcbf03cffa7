namespace Brevanollo.Engine.Timeline;

/// <summary>Anything that is a handle to a node of a playable graph.</summary>
public interface IPlayable
{
    PlayableHandle GetHandle();
}

/// <summary>The raw handle to a node of a playable graph; default is the null handle.</summary>
public readonly struct PlayableHandle : IEquatable<PlayableHandle>
{
    internal readonly PlayableNode? Node;

    internal PlayableHandle(PlayableNode? node) { Node = node; }

    public static PlayableHandle Null => default;

    public bool IsValid() => Node is { Destroyed: false };

    public bool Equals(PlayableHandle other) => ReferenceEquals(Node, other.Node);
    public override bool Equals(object? obj) => obj is PlayableHandle h && Equals(h);
    public override int GetHashCode() => Node?.GetHashCode() ?? 0;
    public static bool operator ==(PlayableHandle a, PlayableHandle b) => a.Equals(b);
    public static bool operator !=(PlayableHandle a, PlayableHandle b) => !a.Equals(b);
}

/// <summary>A node of a playable graph without a behaviour of its own (or seen without its type).</summary>
public readonly struct Playable : IPlayable, IEquatable<Playable>
{
    internal readonly PlayableNode? Node;

    internal Playable(PlayableNode? node) { Node = node; }

    public static Playable Null => default;

    /// <summary>A plain playable with the given number of empty inputs.</summary>
    public static Playable Create(PlayableGraph graph, int inputCount = 0)
        => new(graph.Core.CreateNode(null, typeof(Playable), inputCount));

    public PlayableHandle GetHandle() => new(Node);

    public bool IsPlayableOfType<T>() => Node != null && typeof(T).IsAssignableFrom(Node.PlayableType);

    public Type? GetPlayableType() => Node?.PlayableType;

    public bool Equals(Playable other) => ReferenceEquals(Node, other.Node);
    public override bool Equals(object? obj) => obj is Playable p && Equals(p);
    public override int GetHashCode() => Node?.GetHashCode() ?? 0;
    public static bool operator ==(Playable a, Playable b) => a.Equals(b);
    public static bool operator !=(Playable a, Playable b) => !a.Equals(b);
}

/// <summary>A playable that runs a behaviour of type T.</summary>
public readonly struct ScriptPlayable<T> : IPlayable, IEquatable<ScriptPlayable<T>> where T : class, IPlayableBehaviour, new()
{
    internal readonly PlayableNode? Node;

    internal ScriptPlayable(PlayableNode? node) { Node = node; }

    public static ScriptPlayable<T> Null => default;

    /// <summary>A new playable with a new behaviour.</summary>
    public static ScriptPlayable<T> Create(PlayableGraph graph, int inputCount = 0)
        => new(graph.Core.CreateNode(new T(), typeof(ScriptPlayable<T>), inputCount));

    /// <summary>A new playable whose behaviour is a copy of <paramref name="template"/> (a new one when it is null).</summary>
    public static ScriptPlayable<T> Create(PlayableGraph graph, T? template, int inputCount = 0)
    {
        T behaviour = template == null ? new T()
            : template is ICloneable c ? (T)c.Clone() : BehaviourCloner.Clone(template);
        return new(graph.Core.CreateNode(behaviour, typeof(ScriptPlayable<T>), inputCount));
    }

    public PlayableHandle GetHandle() => new(Node);

    public T GetBehaviour() => (Node?.Behaviour as T)!;

    public static implicit operator Playable(ScriptPlayable<T> playable) => new(playable.Node);

    public static explicit operator ScriptPlayable<T>(Playable playable)
    {
        if (playable.Node != null && playable.Node.Behaviour is not T)
            throw new InvalidCastException($"The playable runs {playable.Node.Behaviour?.GetType().Name ?? "no behaviour"}, not {typeof(T).Name}.");
        return new(playable.Node);
    }

    public bool Equals(ScriptPlayable<T> other) => ReferenceEquals(Node, other.Node);
    public override bool Equals(object? obj) => obj is ScriptPlayable<T> p && Equals(p);
    public override int GetHashCode() => Node?.GetHashCode() ?? 0;
    public static bool operator ==(ScriptPlayable<T> a, ScriptPlayable<T> b) => a.Equals(b);
    public static bool operator !=(ScriptPlayable<T> a, ScriptPlayable<T> b) => !a.Equals(b);
}
