/*
 * Holds a graph of playable nodes and drives the callbacks of their behaviours. PlayableGraph is a
 * light handle whose copies share one PlayableGraphCore, and the core owns the nodes, the playback
 * flags and the cached roots. An evaluation starts the graph if needed, runs BeforeEvaluate,
 * prepares the playing roots and what feeds them, processes them in a second pass and ends with
 * AfterEvaluate. Started gates the graph start and stop callbacks, while each node's Notified flag
 * pairs play with pause. Exceptions thrown by behaviours are logged, so one failing behaviour does
 * not end the walk.
 */
namespace Brevanollo.Engine.Timeline;

/// <summary>
/// A graph of playables. Evaluation walks from each root (a playable with no output): PrepareFrame
/// and then ProcessFrame, each parent before its inputs, skipping paused playables and what feeds them.
/// </summary>
public readonly struct PlayableGraph : IEquatable<PlayableGraph>
{
    /// <summary>
    /// Null in a default handle. Queries read this field and answer neutrally when there is no
    /// graph.
    /// </summary>
    internal readonly PlayableGraphCore? CoreOrNull;

    internal PlayableGraph(PlayableGraphCore core) { CoreOrNull = core; }

    /// <summary>
    /// For operations that need a live graph: Play, Stop, Evaluate and setting the update mode
    /// throw on an empty or destroyed one.
    /// </summary>
    internal PlayableGraphCore Core => CoreOrNull is { Destroyed: false } c ? c
        : throw new InvalidOperationException("The playable graph is not valid.");

    public static PlayableGraph Create() => new(new PlayableGraphCore(""));

    public static PlayableGraph Create(string name) => new(new PlayableGraphCore(name));

    public bool IsValid() => CoreOrNull is { Destroyed: false };

    public bool IsPlaying() => IsValid() && CoreOrNull!.Playing;

    /// <summary>
    /// Destroyed nodes are passed over, so a valid graph with no live nodes counts as done, whereas
    /// an invalid graph does not.
    /// </summary>
    public bool IsDone() => IsValid() && CoreOrNull!.Nodes.TrueForAll(n => n.Destroyed || n.Done);

    public string GetEditorName() => CoreOrNull?.Name ?? "";

    public void Play() => Core.Play();

    /// <summary>
    /// Only pauses: nodes, connections and times remain, and Play carries on from them.
    /// </summary>
    public void Stop() => Core.Pause();

    /// <summary>Evaluates the graph once, advancing playing playables by <paramref name="deltaTime"/>.</summary>
    public void Evaluate(float deltaTime = 0f) => Core.Evaluate(deltaTime, FrameData.EvaluationType.Evaluate);

    public void Destroy() => CoreOrNull?.Destroy();

    public DirectorUpdateMode GetTimeUpdateMode() => CoreOrNull?.UpdateMode ?? DirectorUpdateMode.GameTime;

    public void SetTimeUpdateMode(DirectorUpdateMode mode) => Core.UpdateMode = mode;

    /// <summary>
    /// Destroyed nodes stay in the list, so its plain length would be too high.
    /// </summary>
    public int GetPlayableCount() => CoreOrNull?.Nodes.Count(n => !n.Destroyed) ?? 0;

    public int GetRootPlayableCount() => CoreOrNull?.Roots().Count ?? 0;

    /// <summary>The index-th playable that feeds no other (for a timeline, 0 is the timeline itself).</summary>
    public Playable GetRootPlayable(int index)
    {
        var roots = CoreOrNull?.Roots();
        return roots != null && index >= 0 && index < roots.Count ? roots[index].Handle : Playable.Null;
    }

    /// <summary>Connects source into input <paramref name="destinationInputPort"/> of destination.</summary>
    public bool Connect<U, V>(U source, int sourceOutputPort, V destination, int destinationInputPort)
        where U : struct, IPlayable where V : struct, IPlayable
    {
        _ = sourceOutputPort;
        var s = source.GetHandle().Node;
        var d = destination.GetHandle().Node;
        if (s == null || d == null || s.Destroyed || d.Destroyed)
            return false;
        // The connection starts at weight 0. The source is still prepared and processed, but with
        // an effective weight of 0 until SetInputWeight raises it.
        return PlayableGraphCore.Connect(s, d, destinationInputPort, 0f);
    }

    public void Disconnect<U>(U input, int inputPort) where U : struct, IPlayable
    {
        var n = input.GetHandle().Node;
        if (n != null)
            PlayableGraphCore.Disconnect(n, inputPort);
    }

    public void DestroyPlayable<U>(U playable) where U : struct, IPlayable
    {
        var n = playable.GetHandle().Node;
        // Goes to the graph that owns the node, whichever graph handle the call was made on.
        if (n != null)
            n.Graph.DestroyNode(n);
    }

    /// <summary>Destroys the playable and everything that feeds it.</summary>
    public void DestroySubgraph<U>(U playable) where U : struct, IPlayable
    {
        var n = playable.GetHandle().Node;
        if (n != null)
            n.Graph.DestroySubgraph(n);
    }

    /// <summary>
    /// Handles are equal when they share a core; two default handles are equal too, and both hash
    /// to 0.
    /// </summary>
    public bool Equals(PlayableGraph other) => ReferenceEquals(CoreOrNull, other.CoreOrNull);
    public override bool Equals(object? obj) => obj is PlayableGraph g && Equals(g);
    public override int GetHashCode() => CoreOrNull?.GetHashCode() ?? 0;
    public static bool operator ==(PlayableGraph a, PlayableGraph b) => a.Equals(b);
    public static bool operator !=(PlayableGraph a, PlayableGraph b) => !a.Equals(b);
}

internal sealed class PlayableGraphCore
{
    public readonly string Name;
    /// <summary>
    /// In creation order, which is also the order of callbacks and roots. Destroying a node leaves
    /// it here, so readers must test Destroyed.
    /// </summary>
    public readonly List<PlayableNode> Nodes = new();
    public bool Playing;
    /// <summary>
    /// Set by the first Play or Evaluate and not cleared by Pause, so OnGraphStart is not repeated
    /// on resume.
    /// </summary>
    public bool Started;
    public bool Destroyed;
    /// <summary>
    /// Lets SetState send OnBehaviourPlay during an evaluation of a graph that is not playing.
    /// </summary>
    public bool Evaluating;
    public ulong FrameId;
    public DirectorUpdateMode UpdateMode = DirectorUpdateMode.GameTime;
    /// <summary>The director that built the graph, if any (tracks read their bindings from it).</summary>
    public PlayableDirector? Director;
    /// <summary>Nodes whose time something else drives (the timeline root and its clips).</summary>
    public readonly HashSet<PlayableNode> DrivenTime = new();
    /// <summary>Called at the start of each evaluation, before the walk (the timeline compiles clip states here).</summary>
    public Action<FrameData>? BeforeEvaluate;
    /// <summary>Called after the walk (markers are sent from here).</summary>
    public Action<FrameData>? AfterEvaluate;
    private int _order;
    /// <summary>
    /// Null means it must be rebuilt. Any change to connections or to the set of live nodes has to
    /// reset it, or evaluation would walk outdated roots.
    /// </summary>
    private List<PlayableNode>? _rootsCache;

    public PlayableGraphCore(string name) { Name = name; }

    public PlayableNode CreateNode(IPlayableBehaviour? behaviour, Type type, int inputCount)
    {
        var node = new PlayableNode(this, behaviour, type, _order++);
        for (int i = 0; i < inputCount; i++)
            node.Inputs.Add(default);
        Nodes.Add(node);
        _rootsCache = null;
        if (behaviour != null)
        {
            try { behaviour.OnPlayableCreate(node.Handle); }
            catch (Exception e) { Debug.LogException(e); }
            // Start has already run and will not run again, so a node added later gets its
            // OnGraphStart here.
            if (Started)
                Safe(() => behaviour.OnGraphStart(node.Handle));
        }
        return node;
    }

    public List<PlayableNode> Roots()
    {
        if (_rootsCache != null)
            return _rootsCache;
        var list = new List<PlayableNode>();
        // A node is a root when no live node consumes it; a node with no connections at all
        // therefore counts as well.
        foreach (var n in Nodes)
            if (!n.Destroyed && !n.Outputs.Exists(o => o is { Destroyed: false }))
                list.Add(n);
        return _rootsCache = list;
    }

    /// <summary>
    /// Drops the reference instead of clearing the list, so a walk that still holds the old list
    /// can finish over it.
    /// </summary>
    internal void InvalidateRoots() => _rootsCache = null;

    public static bool Connect(PlayableNode source, PlayableNode dest, int port, float weight)
    {
        if (port < 0)
            return false;
        // Connecting to port 3 of a node with 1 input grows the list to 4 and leaves ports 1 and 2
        // empty.
        while (dest.Inputs.Count <= port)
            dest.Inputs.Add(default);
        // An occupied port is refused, not replaced; the caller has to disconnect it first.
        if (dest.Inputs[port].Node != null)
            return false;
        dest.Inputs[port] = new PlayableNode.Input { Node = source, Weight = weight };
        // One entry is added per connection, so a source that feeds two ports of the same node is
        // listed twice.
        source.Outputs.Add(dest);
        source.Graph.InvalidateRoots();
        return true;
    }

    public static void Disconnect(PlayableNode dest, int port)
    {
        if (port < 0 || port >= dest.Inputs.Count)
            return;
        var src = dest.Inputs[port].Node;
        // Removes a single entry, which keeps the other one when the same source also feeds
        // another port of this node.
        if (src != null)
            src.Outputs.Remove(dest);
        // Empties the port without removing it, so the indices of the other ports stay the same.
        dest.Inputs[port] = default;
        dest.Graph.InvalidateRoots();
    }

    private FrameData Info(FrameData.EvaluationType type, PlayState state, float dt = 0f) => new()
    {
        frameId = FrameId,
        deltaTime = dt,
        weight = 1f,
        effectiveWeight = 1f,
        effectiveSpeed = 1f,
        evaluationType = type,
        effectivePlayState = state,
    };

    public void Start()
    {
        if (Started)
            return;
        // Set before the callbacks: a node created inside OnGraphStart is missing from the array
        // copy below and gets its own start from CreateNode.
        Started = true;
        foreach (var n in Nodes.ToArray())
            if (!n.Destroyed && n.Behaviour is { } b)
                Safe(() => b.OnGraphStart(n.Handle));
    }

    /// <summary>Starts playback: every playable that is playing hears OnBehaviourPlay (again, after a pause).</summary>
    public void Play()
    {
        // Comes first so that behaviours hear OnGraphStart before OnBehaviourPlay.
        Start();
        if (Playing)
            return;
        Playing = true;
        var info = Info(FrameData.EvaluationType.Playback, PlayState.Playing);
        // Force is needed because an evaluation before playback may already have marked nodes as
        // notified, and they must hear the start of playback too. The copy allows callbacks to add
        // nodes.
        foreach (var n in Nodes.ToArray())
            if (!n.Destroyed && n.State == PlayState.Playing && IsReachablePlaying(n))
                NotifyPlay(n, info, force: true);
    }

    /// <summary>Stops playback without destroying: every notified playable hears OnBehaviourPause.</summary>
    public void Pause()
    {
        if (!Playing)
            return;
        Playing = false;
        var info = Info(FrameData.EvaluationType.Playback, PlayState.Paused);
        // The nodes' own State is left alone, which is how a later Play knows which ones to
        // resume.
        foreach (var n in Nodes.ToArray())
            if (!n.Destroyed)
                NotifyPause(n, info);
    }

    /// <summary>A playable counts as playing only when it and everything it feeds towards the root play.</summary>
    private static bool IsReachablePlaying(PlayableNode n)
    {
        if (n.State != PlayState.Playing)
            return false;
        // One paused consumer anywhere on the way to a root is enough: a playing clip under a
        // paused mixer is not notified.
        foreach (var o in n.Outputs)
            if (o is { Destroyed: false } && !IsReachablePlaying(o))
                return false;
        return true;
    }

    public void NotifyPlay(PlayableNode n, FrameData info, bool force = false)
    {
        if (n.Notified && !force)
            return;
        // Marked before the callback, so a nested call does not notify again unless forced.
        n.Notified = true;
        if (n.Behaviour is { } b)
            Safe(() => b.OnBehaviourPlay(n.Handle, info));
    }

    public void NotifyPause(PlayableNode n, FrameData info)
    {
        // A node that has not heard play, or has already heard pause, gets no pause callback.
        if (!n.Notified)
            return;
        n.Notified = false;
        if (n.Behaviour is { } b)
            Safe(() => b.OnBehaviourPause(n.Handle, info));
    }

    /// <summary>Sets a playable's play state, telling its behaviour when that changes what it hears.</summary>
    public void SetState(PlayableNode n, PlayState state, FrameData info)
    {
        n.State = state;
        if (state == PlayState.Playing)
        {
            // Outside playback and evaluation only the state is stored, and Play sends the
            // callback later.
            if (Playing || Evaluating)
                NotifyPlay(n, info);
        }
        else
        {
            info.effectivePlayState = PlayState.Paused;
            NotifyPause(n, info);
        }
    }

    public void Evaluate(float dt, FrameData.EvaluationType type)
    {
        if (Destroyed)
            return;
        Start();
        FrameId++;
        Evaluating = true;
        try
        {
            var info = Info(type, Playing ? PlayState.Playing : PlayState.Paused, dt);
            // Runs before the roots are read, so clip states and connections changed here count in
            // the same frame.
            BeforeEvaluate?.Invoke(info);
            var roots = Roots();
            int count = roots.Count;
            for (int i = 0; i < count && i < roots.Count; i++)
                if (!roots[i].Destroyed && roots[i].State == PlayState.Playing)
                    Prepare(roots[i], info, 1f, 1f, dt);
            // Read again because PrepareFrame may have connected or destroyed nodes. Processing is
            // a separate pass so that the whole graph is prepared before the first ProcessFrame.
            roots = Roots();
            count = roots.Count;
            for (int i = 0; i < count && i < roots.Count; i++)
                if (!roots[i].Destroyed && roots[i].State == PlayState.Playing)
                    Process(roots[i], info, 1f, 1f, null);
            // Destroying the graph from a callback clears this delegate, so nothing is sent after
            // that.
            AfterEvaluate?.Invoke(info);
        }
        finally
        {
            // In a finally block because the two delegates are not guarded; a flag left set would
            // make SetState notify outside evaluations.
            Evaluating = false;
        }
    }

    private void Prepare(PlayableNode n, FrameData info, float weight, float effective, float dt)
    {
        // Driven nodes get their time from elsewhere and must not be advanced twice. A zero step
        // leaves both Time and PreviousTime as they were.
        if (!DrivenTime.Contains(n) && dt != 0f)
        {
            n.PreviousTime = n.Time;
            n.Time += dt * n.Speed;
            if (n.Time >= n.Duration)
                n.Done = true;
        }
        // Cleared before PrepareFrame so that a flag raised by a callback survives; the director
        // reads the root's flag after the evaluation before it stops at the end.
        n.TimeWasSet = false;
        info.weight = weight;
        info.effectiveWeight = effective;
        info.effectiveSpeed = (float)n.Speed;
        if (n.Behaviour is { } b)
        {
            try { b.PrepareFrame(n.Handle, info); }
            catch (Exception e) { Debug.LogException(e); }
        }
        // Inputs are read after the parent's PrepareFrame, so weights it sets apply this frame.
        // Weights multiply down the graph: an input of 0.5 under an effective 0.5 gets 0.25.
        for (int i = 0; i < n.Inputs.Count; i++)
        {
            var input = n.Inputs[i];
            if (input.Node is { Destroyed: false, State: PlayState.Playing } c)
                Prepare(c, info, input.Weight, effective * input.Weight, dt);
        }
    }

    private void Process(PlayableNode n, FrameData info, float weight, float effective, object? playerData)
    {
        // A node with its own player data replaces the inherited value for itself and everything
        // below it, even with null; this is how clips receive the object bound to their track's
        // mixer.
        if (n.HasPlayerData)
            playerData = n.PlayerData;
        info.weight = weight;
        info.effectiveWeight = effective;
        info.effectiveSpeed = (float)n.Speed;
        if (n.Behaviour is { } b)
        {
            try { b.ProcessFrame(n.Handle, info, playerData!); }
            catch (Exception e) { Debug.LogException(e); }
        }
        for (int i = 0; i < n.Inputs.Count; i++)
        {
            var input = n.Inputs[i];
            if (input.Node is { Destroyed: false, State: PlayState.Playing } c)
                Process(c, info, input.Weight, effective * input.Weight, playerData);
        }
    }

    public void DestroyNode(PlayableNode n)
    {
        if (n.Destroyed)
            return;
        var info = Info(FrameData.EvaluationType.Playback, PlayState.Paused);
        NotifyPause(n, info);
        if (Started && n.Behaviour is { } b)
            Safe(() => b.OnGraphStop(n.Handle));
        // Set between the two callbacks: OnGraphStop still sees a valid playable,
        // OnPlayableDestroy does not. It also ends a nested destroy of the same node.
        n.Destroyed = true;
        if (n.Behaviour is { } b2)
            Safe(() => b2.OnPlayableDestroy(n.Handle));
        // The inputs stay alive; one with no other live consumer becomes a root.
        for (int i = 0; i < n.Inputs.Count; i++)
            n.Inputs[i].Node?.Outputs.Remove(n);
        foreach (var o in n.Outputs)
        {
            if (o == null)
                continue;
            // Consumers keep their port count, and the emptied ports can be connected again.
            for (int i = 0; i < o.Inputs.Count; i++)
                if (ReferenceEquals(o.Inputs[i].Node, n))
                    o.Inputs[i] = default;
        }
        InvalidateRoots();
    }

    public void DestroySubgraph(PlayableNode n)
    {
        // Collected before the callbacks in DestroyNode can change the inputs. An input is
        // destroyed even if it also feeds a node outside this subgraph.
        var inputs = n.Inputs.Select(i => i.Node).Where(x => x != null).ToArray();
        DestroyNode(n);
        foreach (var i in inputs)
            DestroySubgraph(i!);
    }

    /// <summary>Destroys the graph: pauses, graph-stop and destroy callbacks, in creation order.</summary>
    public void Destroy()
    {
        if (Destroyed)
            return;
        var nodes = Nodes.Where(n => !n.Destroyed).ToArray();
        var info = Info(FrameData.EvaluationType.Playback, PlayState.Paused);
        // Each stage finishes for all nodes before the next begins, so no node is destroyed while
        // another still waits for its pause or stop callback.
        foreach (var n in nodes)
            NotifyPause(n, info);
        Playing = false;
        if (Started)
            foreach (var n in nodes)
                if (n.Behaviour is { } b)
                    Safe(() => b.OnGraphStop(n.Handle));
        foreach (var n in nodes)
        {
            n.Destroyed = true;
            if (n.Behaviour is { } b)
                Safe(() => b.OnPlayableDestroy(n.Handle));
        }
        // Set last, so the graph handle is still valid inside the callbacks above.
        Destroyed = true;
        BeforeEvaluate = null;
        AfterEvaluate = null;
    }

    internal static void Safe(Action a)
    {
        try { a(); }
        catch (Exception e) { Debug.LogException(e); }
    }
}
