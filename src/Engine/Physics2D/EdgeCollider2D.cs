/*
 * Holds the points of an open line and hands them to the ShapeBuilder as one chain. The setters,
 * SetPoints and Reset store the new value first and then call ShapeChanged. BuildShapes adds the
 * offset to a copy, so the stored points stay in local space.
 */
namespace Brevanollo.Engine;

/// <summary>An open line of segments through <see cref="points"/> (local space, offset applied).</summary>
public class EdgeCollider2D : Collider2D
{
    private Vector2[] _points = { new(-0.5f, 0f), new(0.5f, 0f) };
    private float _edgeRadius;

    /// <summary>A copy of the points; assigning copies them in.</summary>
    public Vector2[] points
    {
        get => (Vector2[])_points.Clone();
        // Null becomes an empty array, for which BuildShapes adds no shape.
        set { _points = value is null ? Array.Empty<Vector2>() : (Vector2[])value.Clone(); ShapeChanged(); }
    }

    public int pointCount => _points.Length;
    public int edgeCount => Math.Max(0, _points.Length - 1);

    public float edgeRadius
    {
        get => _edgeRadius;
        set { _edgeRadius = MathF.Max(0f, value); ShapeChanged(); }
    }

    public bool SetPoints(List<Vector2> points)
    {
        // Unlike the points setter, this refuses a list that is null or too short and keeps the
        // old points.
        if (points is null || points.Count < 2) return false;
        _points = points.ToArray();
        ShapeChanged();
        return true;
    }

    public int GetPoints(List<Vector2> points)
    {
        points.Clear();
        points.AddRange(_points);
        return _points.Length;
    }

    public void Reset()
    {
        _points = new[] { new Vector2(-0.5f, 0f), new Vector2(0.5f, 0f) };
        ShapeChanged();
    }

    internal override void BuildShapes(ShapeBuilder builder)
    {
        if (_points.Length < 2) return;
        var o = offset;
        // Up to 64 points go on the stack; longer lines use the heap to spare it.
        Span<Vector2> p = _points.Length <= 64 ? stackalloc Vector2[_points.Length] : new Vector2[_points.Length];
        for (int i = 0; i < _points.Length; i++) p[i] = _points[i] + o;
        builder.Chain(p, _edgeRadius);
    }

    internal override void CopyShapeFrom(Collider2D source)
    {
        if (source is not EdgeCollider2D s) return;
        _points = (Vector2[])s._points.Clone();
        _edgeRadius = s._edgeRadius;
    }
}
