namespace Brevanollo.Engine;

/// <summary>A circle collider; the larger axis of the transform's scale scales its radius.</summary>
public class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    public float radius
    {
        get => _radius;
        set { if (_radius != value) { _radius = MathF.Max(0f, value); ShapeChanged(); } }
    }

    internal override void BuildShapes(ShapeBuilder builder) => builder.Circle(offset, _radius);

    internal override void CopyShapeFrom(Collider2D source)
    {
        if (source is CircleCollider2D s) _radius = s._radius;
    }
}
