namespace Brevanollo.Engine.Timeline;

/// <summary>
/// Plays a playable asset (usually a timeline) on its object. The graph is built on the first Play or
/// Evaluate and destroyed by Stop; disabling the director stops it. Directors advance once a frame in
/// the animation phase, after the animators.
/// </summary>
public class PlayableDirector : Behaviour
{
    /// <summary>A track and what it is bound to (a list so that copies of the object rebind to the copy's objects).</summary>
    [Serializable]
    private sealed class BindingEntry
    {
        public Object? key;
        public Object? value;
    }

    private readonly List<BindingEntry> _bindings = new();
    [NonSerialized] private PlayableGraph _graph;
    [NonSerialized] private PlayableNode? _root;
    [NonSerialized] private double _time;
    [NonSerialized] private bool _registered;

    public PlayableAsset? playableAsset { get; set; }

    public bool playOnAwake { get; set; } = true;

    public DirectorWrapMode extrapolationMode { get; set; } = DirectorWrapMode.Hold;

    public DirectorUpdateMode timeUpdateMode { get; set; } = DirectorUpdateMode.GameTime;

    public double initialTime { get; set; }

    public PlayableGraph playableGraph => _graph;

    public PlayState state { get; private set; } = PlayState.Paused;

    /// <summary>Raised when playback starts or resumes.</summary>
    [field: NonSerialized] public event Action<PlayableDirector>? played;
    [field: NonSerialized] public event Action<PlayableDirector>? paused;
    [field: NonSerialized] public event Action<PlayableDirector>? stopped;

    public double duration => playableAsset?.duration ?? 0;

    /// <summary>The timeline's time; setting it (also from inside a frame) moves the playhead from the next evaluation.</summary>
    public double time
    {
        get => _root is { Destroyed: false } r ? r.Time : _time;
        set
        {
            _time = value;
            if (_root is { Destroyed: false } r)
                r.SetTime(value);
        }
    }

    private bool GraphValid => _graph.IsValid() && _root is { Destroyed: false };

    public void Play(PlayableAsset asset)
    {
        if (!ReferenceEquals(asset, playableAsset))
        {
            DestroyGraph();
            playableAsset = asset;
        }
        Play();
    }

    public void Play(PlayableAsset asset, DirectorWrapMode mode)
    {
        extrapolationMode = mode;
        Play(asset);
    }

    /// <summary>Plays from the current time; resumes when paused; does nothing while playing.</summary>
    public void Play()
    {
        if (playableAsset == null)
            return;
        if (state == PlayState.Playing && GraphValid)
            return;
        if (!GraphValid)
            Build();
        if (!GraphValid)
            return;
        state = PlayState.Playing;
        _graph.Core.Play();
        played?.Invoke(this);
    }

    public void Pause()
    {
        if (state != PlayState.Playing)
            return;
        state = PlayState.Paused;
        if (GraphValid)
            _graph.Core.Pause();
        paused?.Invoke(this);
    }

    /// <summary>Resumes a paused director whose graph is built; re-issues OnBehaviourPlay to the clips active now.</summary>
    public void Resume()
    {
        if (state == PlayState.Paused && GraphValid)
            Play();
    }

    /// <summary>Stops: destroys the graph and puts the time back to the initial time.</summary>
    public void Stop()
    {
        bool had = GraphValid || state == PlayState.Playing;
        state = PlayState.Paused;
        DestroyGraph();
        _time = initialTime;
        if (had)
            stopped?.Invoke(this);
    }

    /// <summary>Evaluates the asset at the current time (building the graph if needed) without playing it.</summary>
    public void Evaluate()
    {
        if (playableAsset == null)
            return;
        if (!GraphValid)
            Build();
        if (!GraphValid)
            return;
        _root!.TimeWasSet = false;
        _graph.Core.Evaluate(0f, FrameData.EvaluationType.Evaluate);
    }

    public void DeferredEvaluate() => Evaluate();

    /// <summary>Rebuilds the graph (after tracks, mutes or clips changed), keeping the time and the play state.</summary>
    public void RebuildGraph()
    {
        if (!GraphValid)
            return;
        double t = time;
        bool wasPlaying = state == PlayState.Playing;
        DestroyGraph();
        _time = t;
        Build();
        if (wasPlaying && GraphValid)
            _graph.Core.Play();
    }

    public void SetGenericBinding(Object key, Object? value)
    {
        if (key is null)
            return;
        var entry = _bindings.Find(b => ReferenceEquals(b.key, key));
        if (entry == null)
            _bindings.Add(new BindingEntry { key = key, value = value });
        else
            entry.value = value;
        if (GraphValid && _root!.Behaviour is TimelinePlayable tp)
        {
            foreach (var rt in tp.Tracks)
            {
                if (!ReferenceEquals(rt.Track, key))
                    continue;
                rt.Binding = value;
                if (rt.Mixer != null)
                    rt.Mixer.PlayerData = value;
            }
        }
    }

    public Object? GetGenericBinding(Object key)
    {
        var value = _bindings.Find(b => ReferenceEquals(b.key, key))?.value;
        return value ? value : null;
    }

    public void ClearGenericBinding(Object key)
    {
        if (key is null)
            return;
        SetGenericBinding(key, null);
        _bindings.RemoveAll(b => ReferenceEquals(b.key, key));
    }

    private void Build()
    {
        if (playableAsset == null)
            return;
        var graph = PlayableGraph.Create(name);
        graph.Core.Director = this;
        graph.Core.UpdateMode = timeUpdateMode;
        _graph = graph;
        Playable root;
        try
        {
            root = playableAsset.CreatePlayable(graph, gameObject);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
            graph.Destroy();
            _graph = default;
            _root = null;
            return;
        }
        _root = root.Node ?? Playable.Create(graph).Node!;
        _root.Duration = playableAsset.duration;
        graph.Core.DrivenTime.Add(_root);
        _root.Time = _time;
        _root.PreviousTime = _time;
    }

    private void DestroyGraph()
    {
        if (GraphValid)
            _time = _root!.Time;
        var g = _graph;
        _graph = default;
        _root = null;
        if (g.IsValid())
            g.Destroy();
    }

    /// <summary>One playback frame: advance by the chosen clock, wrap at the end, evaluate.</summary>
    internal void Tick()
    {
        if (state != PlayState.Playing || !GraphValid || timeUpdateMode == DirectorUpdateMode.Manual)
            return;
        float dt = timeUpdateMode == DirectorUpdateMode.GameTime ? Time.deltaTime : Time.unscaledDeltaTime;
        Advance(dt);
    }

    internal void Advance(float dt)
    {
        var root = _root!;
        double prev = root.Time;
        double end = root.Duration;
        double t = prev + dt;
        bool looped = false, stopAtEnd = false;
        if (t >= end)
        {
            switch (extrapolationMode)
            {
                case DirectorWrapMode.Loop:
                    if (end > 0)
                    {
                        t -= Math.Floor(t / end) * end;
                        looped = true;
                    }
                    else
                        t = 0;
                    break;
                case DirectorWrapMode.None:
                    t = end;
                    stopAtEnd = true;
                    break;
                default:
                    t = end;
                    break;
            }
        }
        root.PreviousTime = prev;
        root.Time = t;
        root.TimeWasSet = false;
        if (root.Behaviour is TimelinePlayable tp)
        {
            tp.HasRange = true;
            tp.RangeFrom = prev;
            tp.RangeLooped = looped;
        }
        var graph = _graph;
        graph.Core.Evaluate(dt, FrameData.EvaluationType.Playback);
        if (stopAtEnd && GraphValid && ReferenceEquals(_root, root) && !root.TimeWasSet && state == PlayState.Playing)
            Stop();
    }

    internal override void EngineEnable()
    {
        if (!_registered)
        {
            TimelineModule.Add(this);
            _registered = true;
        }
        if (playOnAwake && playableAsset != null)
            Play();
    }

    internal override void EngineDisable()
    {
        Stop();
        if (_registered)
        {
            TimelineModule.Remove(this);
            _registered = false;
        }
    }

    internal override void EngineDestroy(bool awoken)
    {
        if (_registered)
        {
            TimelineModule.Remove(this);
            _registered = false;
        }
        DestroyGraph();
    }
}
