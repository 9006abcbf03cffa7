/*
 * Holds a rectangle's size and corner radius and emits them as one four-corner polygon around the
 * collider's offset. The size and radius setters only store the value and mark the shape dirty;
 * BuildShapes reads the fields later.
 */
namespace Brevanollo.Engine;

/// <summary>A rectangle collider, optionally with rounded corners.</summary>
public class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.one;
    private float _edgeRadius;
    private bool _autoTiling;

    public Vector2 size
    {
        get => _size;
        set { if (!_size.Equals(value)) { _size = value; ShapeChanged(); } }
    }

    public float edgeRadius
    {
        get => _edgeRadius;
        set { if (_edgeRadius != value) { _edgeRadius = MathF.Max(0f, value); ShapeChanged(); } }
    }

    /// <summary>
    /// BuildShapes does not read this, so a change leaves the shape clean.
    /// </summary>
    public bool autoTiling { get => _autoTiling; set => _autoTiling = value; }

    internal override void BuildShapes(ShapeBuilder builder)
    {
        // Taking absolute values keeps the corners counter-clockwise for negative sizes: (2, -4)
        // gives hx 1 and hy 2.
        float hx = MathF.Abs(_size.x) * 0.5f, hy = MathF.Abs(_size.y) * 0.5f;
        var o = offset;
        Span<Vector2> p = stackalloc Vector2[4];
        p[0] = new Vector2(o.x - hx, o.y - hy);
        p[1] = new Vector2(o.x + hx, o.y - hy);
        p[2] = new Vector2(o.x + hx, o.y + hy);
        p[3] = new Vector2(o.x - hx, o.y + hy);
        builder.Polygon(p, _edgeRadius);
    }

    internal override void CopyShapeFrom(Collider2D source)
    {
        if (source is not BoxCollider2D s) return;
        _size = s._size;
        _edgeRadius = s._edgeRadius;
        _autoTiling = s._autoTiling;
    }
}
