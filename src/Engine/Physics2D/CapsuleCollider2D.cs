/*
 * Describes a capsule by its full size and long axis, and emits it as a rectangle capped by two
 * circles, or as a single circle when it has no straight part. Changing either setting marks the
 * shape dirty.
 */
namespace Brevanollo.Engine;

/// <summary>A capsule: a box with two round ends along <see cref="direction"/>.</summary>
public class CapsuleCollider2D : Collider2D
{
    private Vector2 _size = Vector2.one;
    private CapsuleDirection2D _direction = CapsuleDirection2D.Vertical;

    public Vector2 size
    {
        get => _size;
        set { if (!_size.Equals(value)) { _size = value; ShapeChanged(); } }
    }

    public CapsuleDirection2D direction
    {
        get => _direction;
        set { if (_direction != value) { _direction = value; ShapeChanged(); } }
    }

    internal override void BuildShapes(ShapeBuilder builder)
    {
        float w = MathF.Abs(_size.x), h = MathF.Abs(_size.y);
        bool vertical = _direction == CapsuleDirection2D.Vertical;
        float across = vertical ? w : h, along = vertical ? h : w;
        float r = across * 0.5f;
        var o = offset;
        // The length includes both caps, so a vertical capsule of size (2, 1) has no straight part
        // and becomes a circle of radius 1.
        if (along <= across)
        {
            builder.Circle(o, r);
            return;
        }
        // Distance from the centre to each cap's centre. A vertical (1, 3) gives r 0.5 and half 1:
        // the rectangle spans y -1 to 1 and the caps reach 1.5 either way.
        float half = along * 0.5f - r;
        var axis = vertical ? new Vector2(0f, 1f) : new Vector2(1f, 0f);
        var side = vertical ? new Vector2(1f, 0f) : new Vector2(0f, 1f);
        Span<Vector2> p = stackalloc Vector2[4];
        p[0] = o - axis * half - side * r;
        p[1] = o - axis * half + side * r;
        p[2] = o + axis * half + side * r;
        p[3] = o + axis * half - side * r;
        builder.Polygon(p);
        builder.Circle(o + axis * half, r);
        builder.Circle(o - axis * half, r);
    }

    internal override void CopyShapeFrom(Collider2D source)
    {
        if (source is not CapsuleCollider2D s) return;
        _size = s._size;
        _direction = s._direction;
    }
}
