/*
 * Holds the track tree of a timeline and answers questions about it by walking that tree. The
 * CreateTrack overloads end in AddTrack, which links a track to its parent and to this asset.
 * AllTracks is the shared walk: the computed duration, the output list and the graph build in
 * TimelinePlayable.Create take their tracks and order from it. No result is cached, so a query
 * reflects the tracks, clips and markers as they stand at that moment.
 */
namespace Brevanollo.Engine.Timeline;

/// <summary>A timeline built in code: root tracks (groups hold more), a marker track, and a length.</summary>
public class TimelineAsset : PlayableAsset, ITimelineClipAsset
{
    public enum DurationMode
    {
        /// <summary>The end of the last clip or marker.</summary>
        BasedOnClips = 0,
        FixedLength = 1,
    }

    private readonly List<TrackAsset> _rootTracks = new();
    private MarkerTrack? _markerTrack;

    public DurationMode durationMode { get; set; } = DurationMode.BasedOnClips;

    public double fixedDuration { get; set; }

    public ClipCaps clipCaps => ClipCaps.All;

    public override double duration
    {
        get
        {
            if (durationMode == DurationMode.FixedLength)
                return Math.Max(0, fixedDuration);
            // Muted tracks count too, as AllTracks does not filter them. With clips ending at 4
            // and 7 and a marker at 9 the result is 9; with no tracks it is 0.
            double end = 0;
            foreach (var t in AllTracks())
                end = Math.Max(end, t.end);
            return end;
        }
    }

    public MarkerTrack? markerTrack => _markerTrack;

    public int rootTrackCount => _rootTracks.Count;

    public int outputTrackCount => GetOutputTracks().Count();

    public TrackAsset GetRootTrack(int index) => _rootTracks[index];

    public IEnumerable<TrackAsset> GetRootTracks() => _rootTracks.ToArray();

    /// <summary>Every track that plays (groups excluded), depth first in order.</summary>
    public IEnumerable<TrackAsset> GetOutputTracks() => AllTracks().Where(t => t is not GroupTrack).ToArray();

    /// <summary>
    /// The marker track, once created, is not a GroupTrack, so it takes index 0 and moves the other
    /// tracks up by one.
    /// </summary>
    public TrackAsset GetOutputTrack(int index) => GetOutputTracks().ElementAt(index);

    public override IEnumerable<PlayableBinding> outputs => GetOutputTracks().SelectMany(t => t.outputs);

    public T CreateTrack<T>() where T : TrackAsset, new() => CreateTrack<T>(null, typeof(T).Name);

    public T CreateTrack<T>(string name) where T : TrackAsset, new() => CreateTrack<T>(null, name);

    /// <summary>A new track at the end of the root tracks, or of <paramref name="parent"/>'s children.</summary>
    public T CreateTrack<T>(TrackAsset? parent, string name) where T : TrackAsset, new()
    {
        var track = new T { name = name };
        AddTrack(track, parent);
        return track;
    }

    public TrackAsset CreateTrack(Type type, TrackAsset? parent, string name)
    {
        var track = (TrackAsset)Activator.CreateInstance(type)!;
        track.name = name;
        AddTrack(track, parent);
        return track;
    }

    private void AddTrack(TrackAsset track, TrackAsset? parent)
    {
        track.timelineAsset = this;
        // AddChild sets the child's parent and replaces its timelineAsset with the parent's own
        // value.
        if (parent != null)
            parent.AddChild(track);
        else
        {
            track.parent = this;
            _rootTracks.Add(track);
        }
    }

    /// <summary>
    /// Children leave with the removed track, since they hang from it. The marker track is not in
    /// the root list, so passing it returns false.
    /// </summary>
    public bool DeleteTrack(TrackAsset track)
    {
        if (track.parent is TrackAsset p)
            return p.m_Children.Remove(track);
        return _rootTracks.Remove(track);
    }

    public bool DeleteClip(TimelineClip clip) => clip.parentTrack?.DeleteClip(clip) ?? false;

    public void CreateMarkerTrack()
    {
        if (_markerTrack != null)
            return;
        _markerTrack = new MarkerTrack { name = "Markers", timelineAsset = this, parent = this };
    }

    /// <summary>
    /// Walks the live lists lazily, so changing them during the enumeration would throw. A root
    /// group G with child A, followed by root B, yields G, A, B.
    /// </summary>
    internal IEnumerable<TrackAsset> AllTracks()
    {
        if (_markerTrack != null)
            yield return _markerTrack;
        foreach (var t in _rootTracks)
            foreach (var d in Walk(t))
                yield return d;
    }

    private static IEnumerable<TrackAsset> Walk(TrackAsset t)
    {
        yield return t;
        foreach (var c in t.m_Children)
            foreach (var d in Walk(c))
                yield return d;
    }

    /// <summary>Builds the timeline playable: one mixer per playing track, one playable per clip feeding it.</summary>
    public override Playable CreatePlayable(PlayableGraph graph, GameObject owner)
        => TimelinePlayable.Create(graph, this, owner);
}
