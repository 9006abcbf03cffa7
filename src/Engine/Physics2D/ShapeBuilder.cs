/*
 * Converts polygons, circles and open chains from a collider's local space into fixtures on a
 * physics body. Begin stores the body, collider, map and material values, and the shape calls
 * after it read them, so it must run first: the body and collider fields start out null.
 * Degenerate geometry is dropped without an error, and what remains goes to Add, which creates the
 * fixture and records it on the collider.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Brevanollo.Engine;

/// <summary>Turns a collider's local geometry into fixtures on a body, through the collider's map into the body's frame.</summary>
internal sealed class ShapeBuilder
{
    private Body _body = null!;
    private Collider2D _collider = null!;
    private Affine2 _map;
    private float _density;
    private float _friction;
    private float _restitution;
    private readonly Vertices _scratch = new(8);

    public void Begin(Body body, Collider2D collider, in Affine2 map, float density, float friction, float restitution)
    {
        _body = body;
        _collider = collider;
        _map = map;
        _density = density;
        _friction = friction;
        _restitution = restitution;
    }

    public Affine2 Map => _map;

    /// <summary>A convex polygon given in the collider's local space, rounded by <paramref name="radius"/> (local units).</summary>
    public void Polygon(ReadOnlySpan<Vector2> local, float radius = 0f)
    {
        if (local.Length < 3) return;
        _scratch.Clear();
        for (int i = 0; i < local.Length; i++) _scratch.Add(_map.Apply(local[i]).ToA());
        // A map that flattens the polygon, such as a zero scale on one axis, leaves almost no
        // area, so no fixture is made.
        if (MathF.Abs(_scratch.GetSignedArea()) < 1e-9f) return;
        // A mirroring map (negative scale on one axis) turns the winding round; reversing restores
        // counter-clockwise order.
        if (!_scratch.IsCounterClockWise()) _scratch.Reverse();
        PolygonShape shape;
        try
        {
            // The shape gets its own copy because the next call clears and refills the scratch
            // list.
            shape = new PolygonShape(new Vertices(_scratch), _density);
        }
        catch (Exception)
        {
            return;
        }
        float r = radius * _map.MaxScale;
        if (r > 0f) shape.Radius = r;
        Add(shape, r);
    }

    public void Circle(Vector2 localCenter, float radius)
    {
        float r = radius * _map.MaxScale;
        // Written as a negation so that NaN is rejected along with zero and negative radii.
        if (!(r > 0f)) return;
        var shape = new CircleShape(r, _density) { Position = _map.Apply(localCenter).ToA() };
        Add(shape, r);
    }

    /// <summary>An open chain of segments in local space.</summary>
    public void Chain(ReadOnlySpan<Vector2> local, float radius)
    {
        if (local.Length < 2) return;
        var v = new Vertices(local.Length);
        for (int i = 0; i < local.Length; i++)
        {
            var p = _map.Apply(local[i]).ToA();
            // The limit is a squared length: points within 0.00001 of the last kept one are
            // skipped, which can leave fewer than two.
            if (v.Count > 0 && (v[v.Count - 1] - p).LengthSquared() < 1e-10f) continue;
            v.Add(p);
        }
        if (v.Count < 2) return;
        float r = radius * _map.MaxScale;
        Shape shape;
        if (v.Count == 2) shape = new EdgeShape(v[0], v[1]);
        else shape = new ChainShape(v, false);
        if (r > 0f) shape.Radius = r;
        Add(shape, r);
    }

    private void Add(Shape shape, float exactRadius)
    {
        var f = _body.CreateFixture(shape);
        f.Friction = _friction;
        f.Restitution = _restitution;
        f.IsSensor = _collider.isTrigger;
        var info = new FixtureInfo(_collider, f, exactRadius);
        // Links both ways: the fixture leads to its info through Tag, and the collider lists the
        // same info.
        f.Tag = info;
        _collider.m_fixtures.Add(info);
    }
}
