/*
 * Resolves a playable handle to the node behind it and offers wiring, timing and play-state
 * operations on that node. The lookup goes through N, which gives null for an empty handle or a
 * destroyed node; getters then return a neutral value and setters do nothing instead of throwing.
 * Plain values such as speed or weight are written straight to the node. Connecting, destroying
 * and changing play state are passed to PlayableGraphCore, which keeps both ends of a connection
 * in step, drops its cached roots and makes the callbacks.
 */
namespace Brevanollo.Engine.Timeline;

/// <summary>The operations every playable handle offers.</summary>
public static class PlayableExtensions
{
    /// <summary>
    /// A handle can outlive its node, because destroying only marks the node. Testing the mark here
    /// spares the callers a check of their own.
    /// </summary>
    private static PlayableNode? N<U>(U p) where U : struct, IPlayable
    {
        var n = p.GetHandle().Node;
        return n is { Destroyed: false } ? n : null;
    }

    public static bool IsValid<U>(this U playable) where U : struct, IPlayable => N(playable) != null;

    public static bool IsNull<U>(this U playable) where U : struct, IPlayable => N(playable) == null;

    public static void Destroy<U>(this U playable) where U : struct, IPlayable
    {
        if (N(playable) is { } n)
            n.Graph.DestroyNode(n);
    }

    /// <summary>
    /// Reads the node without the destroyed test, so a destroyed playable still leads to its graph;
    /// only an empty handle gives the default, invalid graph.
    /// </summary>
    public static PlayableGraph GetGraph<U>(this U playable) where U : struct, IPlayable
        => playable.GetHandle().Node is { } n ? new PlayableGraph(n.Graph) : default;

    public static int GetInputCount<U>(this U playable) where U : struct, IPlayable => N(playable)?.Inputs.Count ?? 0;

    public static void SetInputCount<U>(this U playable, int value) where U : struct, IPlayable
    {
        if (N(playable) is not { } n)
            return;
        while (n.Inputs.Count > value)
            PlayableGraphCore.Disconnect(n, n.Inputs.Count - 1);
        while (n.Inputs.Count > value)
            n.Inputs.RemoveAt(n.Inputs.Count - 1);
        // Added ports hold no node and weight 0, and the graph walk skips them until something is
        // connected. Going from 1 input to 3 appends two.
        while (n.Inputs.Count < value)
            n.Inputs.Add(default);
    }

    public static Playable GetInput<U>(this U playable, int inputPort) where U : struct, IPlayable
    {
        var n = N(playable);
        if (n == null || inputPort < 0 || inputPort >= n.Inputs.Count)
            return Playable.Null;
        // An unconnected port gives a null playable, just as an index out of range does.
        return new Playable(n.Inputs[inputPort].Node is { Destroyed: false } i ? i : null);
    }

    public static float GetInputWeight<U>(this U playable, int inputIndex) where U : struct, IPlayable
    {
        var n = N(playable);
        return n == null || inputIndex < 0 || inputIndex >= n.Inputs.Count ? 0f : n.Inputs[inputIndex].Weight;
    }

    public static void SetInputWeight<U>(this U playable, int inputIndex, float weight) where U : struct, IPlayable
    {
        var n = N(playable);
        if (n == null || inputIndex < 0 || inputIndex >= n.Inputs.Count)
            return;
        // An input is a value type, so the indexer returns a copy; without writing it back the new
        // weight would be lost.
        var i = n.Inputs[inputIndex];
        i.Weight = weight;
        n.Inputs[inputIndex] = i;
    }

    public static void SetInputWeight<U, V>(this U playable, V input, float weight)
        where U : struct, IPlayable where V : struct, IPlayable
    {
        var n = N(playable);
        var src = input.GetHandle().Node;
        if (n == null)
            return;
        // The loop goes on after a match because one source may feed several ports, and each of
        // them gets the weight.
        for (int i = 0; i < n.Inputs.Count; i++)
            if (ReferenceEquals(n.Inputs[i].Node, src))
                playable.SetInputWeight(i, weight);
    }

    public static int GetOutputCount<U>(this U playable) where U : struct, IPlayable => N(playable)?.Outputs.Count ?? 0;

    /// <summary>
    /// The index is a position in the list of consumers, in the order they were connected; removing
    /// a connection shifts the later ones down.
    /// </summary>
    public static Playable GetOutput<U>(this U playable, int outputPort) where U : struct, IPlayable
    {
        var n = N(playable);
        return n == null || outputPort < 0 || outputPort >= n.Outputs.Count ? Playable.Null : new Playable(n.Outputs[outputPort]);
    }

    /// <summary>Adds an input and connects <paramref name="sourcePlayable"/> to it; returns the input's index.</summary>
    public static int AddInput<U, V>(this U playable, V sourcePlayable, int sourceOutputIndex, float weight = 0f)
        where U : struct, IPlayable where V : struct, IPlayable
    {
        _ = sourceOutputIndex;
        var n = N(playable);
        var s = sourcePlayable.GetHandle().Node;
        if (n == null || s == null)
            return -1;
        // The new port is the old input count: with 2 inputs the source lands on port 2. It is
        // empty when Connect runs, so the occupied-port test there passes.
        int port = n.Inputs.Count;
        n.Inputs.Add(default);
        PlayableGraphCore.Connect(s, n, port, weight);
        return port;
    }

    public static bool ConnectInput<U, V>(this U playable, int inputIndex, V sourcePlayable, int sourceOutputIndex, float weight = 0f)
        where U : struct, IPlayable where V : struct, IPlayable
    {
        _ = sourceOutputIndex;
        var n = N(playable);
        var s = sourcePlayable.GetHandle().Node;
        // False when either node is missing, the index is negative or the port is already
        // occupied; an index past the end grows the input list.
        return n != null && s != null && PlayableGraphCore.Connect(s, n, inputIndex, weight);
    }

    public static void DisconnectInput<U>(this U playable, int inputPort) where U : struct, IPlayable
    {
        if (N(playable) is { } n)
            PlayableGraphCore.Disconnect(n, inputPort);
    }

    public static double GetTime<U>(this U playable) where U : struct, IPlayable => N(playable)?.Time ?? 0;

    public static double GetPreviousTime<U>(this U playable) where U : struct, IPlayable => N(playable)?.PreviousTime ?? 0;

    /// <summary>Sets the local time; on a timeline's root this moves the whole timeline (taking effect from the next frame).</summary>
    public static void SetTime<U>(this U playable, double value) where U : struct, IPlayable => N(playable)?.SetTime(value);

    public static double GetDuration<U>(this U playable) where U : struct, IPlayable => N(playable)?.Duration ?? 0;

    public static void SetDuration<U>(this U playable, double value) where U : struct, IPlayable
    {
        if (N(playable) is { } n)
            n.Duration = value;
    }

    /// <summary>
    /// The graph raises this flag when it advances a node to or past its duration. Time is not
    /// clamped: with duration 2, time 1.9 and a step of 0.2 at speed 1, the node is done at 2.1.
    /// </summary>
    public static bool IsDone<U>(this U playable) where U : struct, IPlayable => N(playable)?.Done ?? false;

    public static void SetDone<U>(this U playable, bool value) where U : struct, IPlayable
    {
        if (N(playable) is { } n)
            n.Done = value;
    }

    public static double GetSpeed<U>(this U playable) where U : struct, IPlayable => N(playable)?.Speed ?? 0;

    /// <summary>
    /// The step is multiplied by this when the graph advances the node: 0.1 s at speed 0.5 adds
    /// 0.05. Nodes in the graph's DrivenTime set are not advanced this way.
    /// </summary>
    public static void SetSpeed<U>(this U playable, double value) where U : struct, IPlayable
    {
        if (N(playable) is { } n)
            n.Speed = value;
    }

    /// <summary>
    /// The node's own state only. A node that reads Playing is still not visited through a consumer
    /// that is paused.
    /// </summary>
    public static PlayState GetPlayState<U>(this U playable) where U : struct, IPlayable => N(playable)?.State ?? PlayState.Paused;

    public static void Play<U>(this U playable) where U : struct, IPlayable
    {
        // SetState stores the state at once but sends OnBehaviourPlay only while the graph plays
        // or evaluates; otherwise the graph's next Play delivers it.
        if (N(playable) is { } n)
            n.Graph.SetState(n, PlayState.Playing, PlayInfo(n, PlayState.Playing));
    }

    public static void Pause<U>(this U playable) where U : struct, IPlayable
    {
        if (N(playable) is { } n)
            n.Graph.SetState(n, PlayState.Paused, PlayInfo(n, PlayState.Paused));
    }

    /// <summary>
    /// Used for state changes made outside the graph walk, so there is no parent weight to multiply
    /// in and both weights are 1.
    /// </summary>
    private static FrameData PlayInfo(PlayableNode n, PlayState state) => new()
    {
        frameId = n.Graph.FrameId,
        weight = 1f,
        effectiveWeight = 1f,
        effectiveSpeed = 1f,
        evaluationType = FrameData.EvaluationType.Playback,
        effectivePlayState = state,
    };
}
