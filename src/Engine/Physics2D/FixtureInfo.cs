using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Brevanollo.Engine;

/// <summary>What the facade keeps on each simulation fixture: its collider, exact radius and distance proxies.</summary>
internal sealed class FixtureInfo
{
    public readonly Collider2D collider;
    public readonly Fixture fixture;
    /// <summary>Rounding radius used by exact tests (circle radius, edge radius); polygon skins are left out.</summary>
    public readonly float radius;
    public readonly DistanceProxy[] proxies;

    public FixtureInfo(Collider2D collider, Fixture fixture, float radius)
    {
        this.collider = collider;
        this.fixture = fixture;
        this.radius = radius;
        int n = fixture.Shape.ChildCount;
        proxies = new DistanceProxy[n];
        for (int i = 0; i < n; i++) proxies[i] = new DistanceProxy(fixture.Shape, i);
    }

    /// <summary>World bounds of one child at the body's current pose, without the polygon skin.</summary>
    public AABB Bounds(int child)
    {
        fixture.Body.GetTransform(out nkast.Aether.Physics2D.Common.Transform xf);
        fixture.Shape.ComputeAABB(out AABB aabb, ref xf, child);
        float skin = fixture.Shape.Radius - radius;
        if (skin > 0f)
        {
            aabb.LowerBound.X += skin;
            aabb.LowerBound.Y += skin;
            aabb.UpperBound.X -= skin;
            aabb.UpperBound.Y -= skin;
        }
        return aabb;
    }
}
