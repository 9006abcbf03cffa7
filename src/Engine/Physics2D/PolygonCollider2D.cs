/*
 * Stores closed point paths and turns them into convex polygons that the Aether physics library
 * can simulate. Each edit through the path setters ends in PathsChanged, which drops the cached
 * convex pieces and reports the change through ShapeChanged. BuildShapes refills the cache with
 * Decompose when it is empty, then hands each piece, shifted by the offset, to the shape builder.
 * Paths are copied on the way in and out, so callers do not share arrays with the collider.
 */
using nkast.Aether.Physics2D.Common;
using ASettings = nkast.Aether.Physics2D.Settings;
using nkast.Aether.Physics2D.Common.Decomposition;

namespace Brevanollo.Engine;

/// <summary>
/// A collider made of closed paths (local space, offset applied). Concave paths are split into convex pieces.
/// </summary>
public class PolygonCollider2D : Collider2D
{
    private List<Vector2[]> _paths = new() { DefaultPath() };
    /// <summary>
    /// Null means stale. The pieces leave out the offset, so a change of offset alone does not make
    /// them wrong.
    /// </summary>
    [NonSerialized] private List<Vector2[]>? _pieces;   // convex pieces in local space, made on demand
    private bool _autoTiling;

    public int pathCount
    {
        get => _paths.Count;
        set
        {
            // Growing pads with empty paths, which Decompose skips for having fewer than three
            // points; shrinking drops paths from the end.
            if (value < 0) throw new ArgumentOutOfRangeException(nameof(value));
            while (_paths.Count > value) _paths.RemoveAt(_paths.Count - 1);
            while (_paths.Count < value) _paths.Add(Array.Empty<Vector2>());
            PathsChanged();
        }
    }

    /// <summary>Points of path 0; assigning replaces every path with this one.</summary>
    public Vector2[] points
    {
        // Returns a copy, so changing an element has no effect on the collider until the array is
        // assigned back.
        get => _paths.Count > 0 ? (Vector2[])_paths[0].Clone() : Array.Empty<Vector2>();
        set
        {
            _paths.Clear();
            _paths.Add(value is null ? Array.Empty<Vector2>() : (Vector2[])value.Clone());
            PathsChanged();
        }
    }

    public int GetTotalPointCount()
    {
        int n = 0;
        foreach (var p in _paths) n += p.Length;
        return n;
    }

    public bool autoTiling { get => _autoTiling; set => _autoTiling = value; }

    public Vector2[] GetPath(int index)
    {
        // The cast to uint turns a negative index into a huge value, so one comparison rejects
        // both ends of the range.
        if ((uint)index >= (uint)_paths.Count) throw new ArgumentOutOfRangeException(nameof(index));
        return (Vector2[])_paths[index].Clone();
    }

    public int GetPath(int index, List<Vector2> points)
    {
        if ((uint)index >= (uint)_paths.Count) throw new ArgumentOutOfRangeException(nameof(index));
        points.Clear();
        points.AddRange(_paths[index]);
        return points.Count;
    }

    public void SetPath(int index, Vector2[] points)
    {
        // An index past the end is allowed: index 3 on a collider with one path adds empty paths 1
        // to 3, then fills path 3.
        if (index < 0) throw new ArgumentOutOfRangeException(nameof(index));
        while (_paths.Count <= index) _paths.Add(Array.Empty<Vector2>());
        _paths[index] = points is null ? Array.Empty<Vector2>() : (Vector2[])points.Clone();
        PathsChanged();
    }

    public void SetPath(int index, List<Vector2> points) => SetPath(index, points?.ToArray()!);

    public void CreatePrimitive(int sides) => CreatePrimitive(sides, Vector2.one, Vector2.zero);

    public void CreatePrimitive(int sides, Vector2 scale) => CreatePrimitive(sides, scale, Vector2.zero);

    public void CreatePrimitive(int sides, Vector2 scale, Vector2 offset)
    {
        // Too few sides leaves the existing paths as they are.
        if (sides < 3) return;
        var p = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            // Starts at 90 degrees and runs counter-clockwise at radius 0.5: four sides at unit
            // scale and no offset give (0, 0.5), (-0.5, 0), (0, -0.5), (0.5, 0).
            float a = MathF.PI * 2f * i / sides + MathF.PI * 0.5f;
            p[i] = new Vector2(MathF.Cos(a) * 0.5f * scale.x + offset.x, MathF.Sin(a) * 0.5f * scale.y + offset.y);
        }
        points = p;
    }

    private static Vector2[] DefaultPath()
    {
        var p = new Vector2[5];
        for (int i = 0; i < 5; i++)
        {
            float a = MathF.PI * 2f * i / 5 + MathF.PI * 0.5f;
            p[i] = new Vector2(MathF.Cos(a) * 0.5f, MathF.Sin(a) * 0.5f);
        }
        return p;
    }

    private void PathsChanged()
    {
        _pieces = null;
        ShapeChanged();
    }

    internal override void BuildShapes(ShapeBuilder builder)
    {
        _pieces ??= Decompose(_paths);
        var o = offset;
        Span<Vector2> buf = stackalloc Vector2[ASettings.MaxPolygonVertices];
        foreach (var piece in _pieces)
        {
            int n = Math.Min(piece.Length, buf.Length);
            for (int i = 0; i < n; i++) buf[i] = piece[i] + o;
            builder.Polygon(buf[..n]);
        }
    }

    /// <summary>Convex pieces (at most the simulation's vertex limit each) of every path.</summary>
    internal static List<Vector2[]> Decompose(List<Vector2[]> paths)
    {
        var result = new List<Vector2[]>();
        foreach (var path in paths)
        {
            var v = new Vertices(path.Length);
            foreach (var p in path)
            {
                var a = p.ToA();
                // Skips a point that lies within about 1e-6 of the last one kept, because a
                // zero-length edge has no direction to take a normal from.
                if (v.Count > 0 && Near(v[v.Count - 1], a)) continue;
                v.Add(a);
            }
            // The path closes itself, so a last point that repeats the first is redundant.
            if (v.Count > 2 && Near(v[0], v[v.Count - 1])) v.RemoveAt(v.Count - 1);
            if (v.Count < 3 || MathF.Abs(v.GetSignedArea()) < 1e-9f) continue;
            // Aether expects polygon vertices counter-clockwise, so a path given clockwise is
            // reversed before it is tested or split.
            v.ForceCounterClockWise();
            List<Vertices> parts;
            if (v.Count <= ASettings.MaxPolygonVertices && v.IsConvex())
            {
                parts = new List<Vertices> { v };
            }
            else
            {
                // Earclip runs only when Bayazit throws or yields nothing. If both fail, this path
                // adds no pieces and the other paths still do.
                parts = TryPartition(v, TriangulationAlgorithm.Bayazit) ?? TryPartition(v, TriangulationAlgorithm.Earclip) ?? new List<Vertices>();
            }
            foreach (var part in parts)
            {
                if (part.Count < 3) continue;
                if (part.Count <= ASettings.MaxPolygonVertices)
                {
                    result.Add(ToEngine(part));
                    continue;
                }
                // A convex piece above the vertex limit: fan it into pieces that fit.
                int max = ASettings.MaxPolygonVertices;
                // Each fan holds part[0] plus up to max - 1 further points, and the step of max -
                // 2 makes neighbours share an edge. With a limit of 8 and 12 points, the fans are
                // 0,1..7 and 0,7..11.
                for (int start = 1; start < part.Count - 1; start += max - 2)
                {
                    int count = Math.Min(max - 1, part.Count - start);
                    if (count < 2) break;
                    var fan = new Vector2[count + 1];
                    fan[0] = part[0].ToE();
                    for (int k = 0; k < count; k++) fan[k + 1] = part[start + k].ToE();
                    result.Add(fan);
                }
            }
        }
        return result;
    }

    private static bool Near(nkast.Aether.Physics2D.Common.Vector2 a, nkast.Aether.Physics2D.Common.Vector2 b)
    {
        float dx = a.X - b.X, dy = a.Y - b.Y;
        return dx * dx + dy * dy < 1e-12f;
    }

    private static List<Vertices>? TryPartition(Vertices v, TriangulationAlgorithm algorithm)
    {
        try
        {
            // Works on a copy, so a failed attempt cannot leave altered points for the next
            // algorithm.
            var parts = Triangulate.ConvexPartition(new Vertices(v), algorithm, true, 0.001f, false);
            return parts is { Count: > 0 } ? parts : null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static Vector2[] ToEngine(Vertices v)
    {
        var a = new Vector2[v.Count];
        for (int i = 0; i < v.Count; i++) a[i] = v[i].ToE();
        return a;
    }

    internal override void CopyShapeFrom(Collider2D source)
    {
        // A source of another collider type leaves this one unchanged.
        if (source is not PolygonCollider2D s) return;
        _paths = new List<Vector2[]>(s._paths.Count);
        foreach (var p in s._paths) _paths.Add((Vector2[])p.Clone());
        _autoTiling = s._autoTiling;
        _pieces = null;
    }
}
