namespace Brevanollo.Engine.Timeline;

/// <summary>The state behind a playable handle: its behaviour, connections, time and play state.</summary>
internal sealed class PlayableNode
{
    internal struct Input
    {
        public PlayableNode? Node;
        public float Weight;
    }

    public readonly PlayableGraphCore Graph;
    public readonly IPlayableBehaviour? Behaviour;
    public readonly Type PlayableType;
    public readonly List<Input> Inputs = new();
    public readonly List<PlayableNode?> Outputs = new();
    public double Time;
    public double PreviousTime;
    public double Duration = double.MaxValue;
    public double Speed = 1;
    public bool Done;
    public PlayState State = PlayState.Playing;
    /// <summary>True between an OnBehaviourPlay and the matching OnBehaviourPause.</summary>
    public bool Notified;
    public bool Destroyed;
    public bool TimeWasSet;
    /// <summary>The object handed to ProcessFrame (a track's binding).</summary>
    public object? PlayerData;
    public bool HasPlayerData;
    public readonly int Order;

    public PlayableNode(PlayableGraphCore graph, IPlayableBehaviour? behaviour, Type type, int order)
    {
        Graph = graph;
        Behaviour = behaviour;
        PlayableType = type;
        Order = order;
    }

    public Playable Handle => new(this);

    public void SetTime(double time)
    {
        PreviousTime = time;
        Time = time;
        TimeWasSet = true;
        Done = false;
    }
}
