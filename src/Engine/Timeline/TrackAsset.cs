namespace Brevanollo.Engine.Timeline;

/// <summary>A track of a timeline: its clips, its markers, child tracks, and the mixer it builds.</summary>
public abstract class TrackAsset : PlayableAsset
{
    internal readonly List<TimelineClip> m_Clips = new();
    internal readonly List<TrackAsset> m_Children = new();
    internal readonly List<IMarker> m_Markers = new();

    public bool muted { get; set; }
    public bool locked { get; set; }

    /// <summary>Muted itself or below a muted group.</summary>
    public bool mutedInHierarchy => muted || (parent as TrackAsset)?.mutedInHierarchy == true;

    public TimelineAsset? timelineAsset { get; internal set; }

    /// <summary>The group track (or the timeline) this track belongs to.</summary>
    public PlayableAsset? parent { get; internal set; }

    public bool isSubTrack => parent is TrackAsset && parent is not GroupTrack;

    public bool hasClips => m_Clips.Count > 0;

    public bool isEmpty => m_Clips.Count == 0 && m_Markers.Count == 0;

    public double start => m_Clips.Count == 0 ? 0 : m_Clips.Min(c => c.start);

    public double end
    {
        get
        {
            double e = 0;
            foreach (var c in m_Clips)
                e = Math.Max(e, c.end);
            foreach (var m in m_Markers)
                e = Math.Max(e, m.time);
            return e;
        }
    }

    public override double duration => end - start;

    public override IEnumerable<PlayableBinding> outputs
    {
        get
        {
            var binding = GetType().GetCustomAttributes(typeof(TrackBindingTypeAttribute), true).FirstOrDefault() as TrackBindingTypeAttribute;
            yield return new PlayableBinding { streamName = name, sourceObject = this, outputTargetType = binding?.type };
        }
    }

    public IEnumerable<TimelineClip> GetClips() => m_Clips.ToArray();

    public IEnumerable<TrackAsset> GetChildTracks() => m_Children.ToArray();

    /// <summary>A clip of a new asset of type T, placed after the track's last clip, with the asset's natural length.</summary>
    public TimelineClip CreateClip<T>() where T : PlayableAsset, new() => CreateClip(new T());

    /// <summary>A clip playing <paramref name="asset"/>, placed after the track's last clip.</summary>
    public TimelineClip CreateClip(PlayableAsset asset)
    {
        var clip = new TimelineClip(this) { asset = asset, displayName = asset.GetType().Name };
        double natural = asset.duration;
        clip.duration = double.IsInfinity(natural) || natural <= 0 ? TimelineClip.kDefaultClipDurationInSeconds : natural;
        clip.start = m_Clips.Count == 0 ? 0 : m_Clips.Max(c => c.end);
        m_Clips.Add(clip);
        OnCreateClip(clip);
        return clip;
    }

    /// <summary>A clip of the first clip type the track declares (TrackClipType), or null.</summary>
    public TimelineClip? CreateDefaultClip()
    {
        var attr = GetType().GetCustomAttributes(typeof(TrackClipTypeAttribute), true).FirstOrDefault() as TrackClipTypeAttribute;
        if (attr == null || Activator.CreateInstance(attr.inspectedType) is not PlayableAsset asset)
            return null;
        return CreateClip(asset);
    }

    public bool DeleteClip(TimelineClip clip)
    {
        if (!m_Clips.Remove(clip))
            return false;
        clip.parentTrack = null;
        return true;
    }

    public IEnumerable<IMarker> GetMarkers() => m_Markers.OrderBy(m => m.time).ToArray();

    public int GetMarkerCount() => m_Markers.Count;

    public IMarker GetMarker(int idx) => m_Markers[idx];

    public T CreateMarker<T>(double time) where T : class, IMarker, new()
    {
        var marker = new T { time = time };
        AddMarker(marker);
        return marker;
    }

    public IMarker CreateMarker(Type type, double time)
    {
        var marker = (IMarker)Activator.CreateInstance(type)!;
        marker.time = time;
        AddMarker(marker);
        return marker;
    }

    /// <summary>Adds a marker made elsewhere.</summary>
    public void AddMarker(IMarker marker)
    {
        m_Markers.Add(marker);
        marker.Initialize(this);
    }

    public bool DeleteMarker(IMarker marker) => m_Markers.Remove(marker);

    /// <summary>Builds the mixer that the track's clip playables feed, one input per clip. The default is a plain playable.</summary>
    public virtual Playable CreateTrackMixer(PlayableGraph graph, GameObject go, int inputCount)
        => Playable.Create(graph, inputCount);

    /// <summary>Tracks themselves are compiled by the timeline; this returns the null playable.</summary>
    public override Playable CreatePlayable(PlayableGraph graph, GameObject owner) => Playable.Null;

    /// <summary>Builds one clip's playable; the default asks the clip's asset.</summary>
    protected internal virtual Playable CreatePlayable(PlayableGraph graph, GameObject gameObject, TimelineClip clip)
        => clip.asset != null ? clip.asset.CreatePlayable(graph, gameObject) : Playable.Null;

    /// <summary>Called when a clip is created on the track.</summary>
    protected virtual void OnCreateClip(TimelineClip clip) { }

    internal IReadOnlyList<TimelineClip> SortedClips()
        => m_Clips.Select((c, i) => (c, i)).OrderBy(p => p.c.start).ThenBy(p => p.i).Select(p => p.c).ToList();

    internal TimelineClip? PreviousClip(TimelineClip clip)
    {
        var sorted = SortedClips();
        int i = IndexOf(sorted, clip);
        return i > 0 ? sorted[i - 1] : null;
    }

    internal TimelineClip? NextClip(TimelineClip clip)
    {
        var sorted = SortedClips();
        int i = IndexOf(sorted, clip);
        return i >= 0 && i + 1 < sorted.Count ? sorted[i + 1] : null;
    }

    private static int IndexOf(IReadOnlyList<TimelineClip> list, TimelineClip clip)
    {
        for (int i = 0; i < list.Count; i++)
            if (ReferenceEquals(list[i], clip))
                return i;
        return -1;
    }

    internal void AddChild(TrackAsset child)
    {
        m_Children.Add(child);
        child.parent = this;
        child.timelineAsset = timelineAsset;
    }
}

/// <summary>A track that only holds other tracks; muting it mutes everything below it.</summary>
public class GroupTrack : TrackAsset { }

/// <summary>The timeline's own track for markers; its notifications go to the director's object.</summary>
public class MarkerTrack : TrackAsset { }
