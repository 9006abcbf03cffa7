/*
 * Turns waypoints into a list of sample points with running distances, so that an eased value can
 * be read as a share of the distance travelled. Build fills samples, cumulative and totalLength
 * together from one start value, and PointAtPercentage searches them. CaptureValues always builds
 * from the current value, while EnsureBuilt builds only when a length or point is asked for
 * earlier.
 */
namespace Brevanollo.Engine.Tweening;

/// <summary>
/// A move along waypoints, starting from the value read when the tween starts, at constant speed
/// along the path's length. Linear paths are straight segments; CatmullRom paths pass through
/// every waypoint on a smooth curve sampled <c>resolution</c> times per segment.
/// </summary>
internal sealed class PathTweener : Tweener
{
    readonly DOGetter<Vector3> getter;
    readonly DOSetter<Vector3> setter;
    readonly Vector3[] waypoints;
    internal readonly PathType pathType;
    internal readonly PathMode pathMode;
    readonly int resolution;
    Vector3[] samples = Array.Empty<Vector3>();
    float[] cumulative = Array.Empty<float>();
    float totalLength;
    bool built;

    internal PathTweener(DOGetter<Vector3> getter, DOSetter<Vector3> setter, Vector3[] waypoints, float duration,
        PathType pathType, PathMode pathMode, int resolution)
    {
        this.getter = getter;
        this.setter = setter;
        this.waypoints = waypoints ?? Array.Empty<Vector3>();
        this.duration = duration;
        this.pathType = pathType;
        this.pathMode = pathMode;
        this.resolution = Math.Max(1, resolution);
    }

    /// <summary>The path's points: the start followed by the waypoints (made relative to the start when relative).</summary>
    internal Vector3[] Points(Vector3 start)
    {
        var pts = new Vector3[waypoints.Length + 1];
        pts[0] = start;
        for (int i = 0; i < waypoints.Length; i++) pts[i + 1] = isRelative ? start + waypoints[i] : waypoints[i];
        return pts;
    }

    internal static Vector3[] Sample(Vector3[] pts, PathType type, int subdivisions)
    {
        // The clone gives the caller an array of its own, as the curved branch does. A lone start
        // point also ends here, since a curve needs a segment.
        if (type == PathType.Linear || pts.Length < 2) return (Vector3[])pts.Clone();
        subdivisions = Math.Max(1, subdivisions);
        int segs = pts.Length - 1;
        var result = new Vector3[segs * subdivisions + 1];
        int w = 0;
        for (int i = 0; i < segs; i++)
        {
            // The curve needs a neighbour on each side of a segment, so the missing one at either
            // end is mirrored: points at 0 and 3 give a p0 of -3.
            Vector3 p0 = i > 0 ? pts[i - 1] : pts[i] + (pts[i] - pts[i + 1]);
            Vector3 p1 = pts[i];
            Vector3 p2 = pts[i + 1];
            Vector3 p3 = i + 2 < pts.Length ? pts[i + 2] : pts[i + 1] + (pts[i + 1] - pts[i]);
            for (int s = 0; s < subdivisions; s++)
                result[w++] = CatmullRom(p0, p1, p2, p3, (float)s / subdivisions);
        }
        // Each segment writes its samples from t = 0 up to but not including 1, so shared
        // waypoints appear once and the last point has to be added here.
        result[w] = pts[^1];
        return result;
    }

    static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * ((2f * p1) + (-p0 + p2) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (-p0 + 3f * p1 - 3f * p2 + p3) * t3);
    }

    void Build(Vector3 start)
    {
        samples = Sample(Points(start), pathType, resolution);
        cumulative = new float[samples.Length];
        totalLength = 0f;
        for (int i = 1; i < samples.Length; i++)
        {
            // cumulative[i] is the distance from the start to samples[i], with cumulative[0] left
            // at 0. It never decreases, which the binary search relies on.
            totalLength += (samples[i] - samples[i - 1]).magnitude;
            cumulative[i] = totalLength;
        }
        built = true;
    }

    internal override void CaptureValues() => Build(getter());

    void EnsureBuilt()
    {
        if (!built) Build(getter());
    }

    internal Vector3 PointAtPercentage(float pct)
    {
        EnsureBuilt();
        // Without waypoints, or with all points in one place, there is no distance to divide, so
        // the start is returned.
        if (samples.Length == 1 || totalLength <= 0f) return samples[0];
        if (pct <= 0f) return samples[0];
        if (pct >= 1f) return samples[^1];
        float d = pct * totalLength;
        // Finds the first sample at or beyond distance d. With cumulative 0, 2, 10 and pct = 0.5,
        // d is 5, lo ends at 2 and f is 3/8 of the last segment.
        int lo = 1, hi = samples.Length - 1;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (cumulative[mid] < d) lo = mid + 1; else hi = mid;
        }
        float segLen = cumulative[lo] - cumulative[lo - 1];
        float f = segLen > 0f ? (d - cumulative[lo - 1]) / segLen : 0f;
        return samples[lo - 1] + (samples[lo] - samples[lo - 1]) * f;
    }

    internal float Length
    {
        // Reading the length before the tween has started calls the getter and fixes the path from
        // that value until CaptureValues builds it again.
        get { EnsureBuilt(); return totalLength; }
    }

    internal Vector3[] DrawPoints(int subdivisionsXSegment)
    {
        // A built path keeps its own start, so the drawing does not shift as the target moves.
        // Otherwise the current value is used without building, and the stored samples stay
        // untouched.
        Vector3 start = built ? samples[0] : getter();
        return Sample(Points(start), pathType, subdivisionsXSegment);
    }

    /// <summary>
    /// An ease that overshoots 0 to 1 is held at the path's ends by PointAtPercentage.
    /// </summary>
    internal override void ApplyEased(float e, int incrementalLoops) => setter(PointAtPercentage(e));

    internal override float ChangeLength() => Length;

    internal override void SetFrom(bool relative, bool setImmediately) =>
        TweenManager.Warn("From is not available for paths.", target);
}
