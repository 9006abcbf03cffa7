/*
 * Answers ray, overlap, cast and distance questions about the simulated colliders. Public queries
 * call Sync first, so that scene changes count. Those that fill the shared _hits list clear it,
 * gather fixtures with the library's ray cast or box query, test shapes with ShapeDistance and
 * finish with SortHits. The caller then reads the list through the Hits and Colliders methods, and
 * must do so before the next query overwrites it. Pick appends to the caller's list instead, and
 * the contains, distance and closest-point methods return their answer directly.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Brevanollo.Engine;

internal sealed partial class PhysicsWorld
{
    /// <summary>
    /// One record serves rays, casts and overlaps, and a query leaves the fields it does not know
    /// at their defaults; a point overlap, for example, has distance 0 and a zero normal. As a
    /// struct it is copied out of the list, so a change must be written back.
    /// </summary>
    private struct Hit
    {
        public Collider2D collider;
        public float distance;
        public float fraction;
        public Vector2 point;
        public Vector2 normal;
        public Vector2 centroid;
    }

    /// <summary>
    /// Infinite or longer queries are cut to this length, which keeps the computed end point
    /// finite.
    /// </summary>
    private const float MaxQueryDistance = 100000f;

    private readonly List<Hit> _hits = new();
    /// <summary>
    /// The delegate is made once in the constructor, so a ray cast does not allocate a new one.
    /// </summary>
    private readonly RayCastReportFixtureDelegate _collectRay;
    /// <summary>
    /// The library's ray callback has no parameter for a filter, so Raycast leaves it here for
    /// CollectRay to read.
    /// </summary>
    private ContactFilter2D _rayFilter;

    /// <summary>
    /// List.Sort is not stable, so the instance ID settles equal distances and makes the order
    /// repeatable: two hits at distance 0 with IDs 9 and 5 come out as 5, 9.
    /// </summary>
    private static readonly Comparison<Hit> s_hitOrder = (x, y) =>
    {
        int c = x.distance.CompareTo(y.distance);
        return c != 0 ? c : x.collider.GetInstanceID().CompareTo(y.collider.GetInstanceID());
    };

    internal bool PassesFilter(Collider2D c, in ContactFilter2D f)
    {
        if (!f.useTriggers && c.isTrigger) return false;
        var go = c.m_gameObject;
        // The mask holds one bit per layer: an object on layer 3 passes when bit 3, value 8, is
        // set.
        if (f.useLayerMask && (f.layerMask.value & (1 << go.layer)) == 0) return false;
        if (f.useDepth && f.IsFilteringDepth(go)) return false;
        return true;
    }

    /// <summary>Keeps the nearest hit of each collider, in order of distance then creation.</summary>
    private void SortHits()
    {
        _hits.Sort(s_hitOrder);
        // After sorting, the first entry of a collider is its nearest, so later ones go. Hits A at
        // 1, B at 2, A at 3 become A at 1, B at 2. Walking backwards keeps removals from shifting
        // entries that are still to be checked.
        for (int i = _hits.Count - 1; i > 0; i--)
        {
            var c = _hits[i].collider;
            for (int j = 0; j < i; j++)
            {
                // The cast to object forces a reference comparison and bypasses an overloaded
                // equality operator.
                if (_hits[j].collider == (object)c)
                {
                    _hits.RemoveAt(i);
                    break;
                }
            }
        }
    }

    private static RaycastHit2D ToHit(in Hit h) => new()
    {
        m_Collider = h.collider,
        point = h.point,
        normal = h.normal,
        distance = h.distance,
        fraction = h.fraction,
        centroid = h.centroid,
    };

    private RaycastHit2D FirstHit() => _hits.Count > 0 ? ToHit(_hits[0]) : default;

    private RaycastHit2D[] AllHits()
    {
        var a = new RaycastHit2D[_hits.Count];
        for (int i = 0; i < a.Length; i++) a[i] = ToHit(_hits[i]);
        return a;
    }

    /// <summary>
    /// A short array receives the nearest hits and the rest are dropped; slots beyond the returned
    /// count keep their old contents.
    /// </summary>
    private int CopyHits(RaycastHit2D[] results)
    {
        int n = Math.Min(results.Length, _hits.Count);
        for (int i = 0; i < n; i++) results[i] = ToHit(_hits[i]);
        return n;
    }

    /// <summary>
    /// Unlike the array form, this replaces the whole content of the list, so no hit is dropped.
    /// </summary>
    private int CopyHits(List<RaycastHit2D> results)
    {
        results.Clear();
        foreach (var h in _hits) results.Add(ToHit(h));
        return results.Count;
    }

    public RaycastHit2D HitsFirst() => FirstHit();
    public RaycastHit2D[] HitsAll() => AllHits();
    public int HitsCopy(RaycastHit2D[] results) => CopyHits(results);
    public int HitsCopy(List<RaycastHit2D> results) => CopyHits(results);

    public Collider2D? CollidersFirst() => _hits.Count > 0 ? _hits[0].collider : null;

    public Collider2D[] CollidersAll()
    {
        var a = new Collider2D[_hits.Count];
        for (int i = 0; i < a.Length; i++) a[i] = _hits[i].collider;
        return a;
    }

    /// <summary>
    /// Same contract as CopyHits for arrays: it fills up to the array's length and leaves the
    /// remaining slots untouched.
    /// </summary>
    public int CollidersCopy(Collider2D[] results)
    {
        int n = Math.Min(results.Length, _hits.Count);
        for (int i = 0; i < n; i++) results[i] = _hits[i].collider;
        return n;
    }

    public int CollidersCopy(List<Collider2D> results)
    {
        results.Clear();
        foreach (var h in _hits) results.Add(h.collider);
        return results.Count;
    }

    // ---- rays -----------------------------------------------------------------------------------------

    private float CollectRay(Fixture f, AVec point, AVec normal, float fraction)
    {
        // Returning -1 makes the library skip this fixture and go on. Returning 1 goes on with the
        // ray at full length, so farther fixtures are reported too.
        if (f.Tag is not FixtureInfo fi || !PassesFilter(fi.collider, _rayFilter)) return -1f;
        // The callback gets a fraction of the ray, so Raycast fills in the distance and centroid
        // afterwards.
        _hits.Add(new Hit { collider = fi.collider, fraction = fraction, point = point.ToE(), normal = normal.ToE() });
        return 1f;
    }

    /// <summary>Fills the hit list with the colliders along the ray, nearest first.</summary>
    public void Raycast(Vector2 origin, Vector2 direction, float distance, in ContactFilter2D filter)
    {
        Sync();
        _hits.Clear();
        if (float.IsPositiveInfinity(distance) || distance > MaxQueryDistance) distance = MaxQueryDistance;
        if (distance < 0f) distance = 0f;
        var dir = direction.normalized;
        // A direction without length gives no ray, and the result stays empty even if the origin
        // lies inside a collider.
        if (dir.sqrMagnitude == 0f) return;
        _rayFilter = filter;
        // Colliders that contain the origin are hit at once.
        if (Physics2D.queriesStartInColliders)
        {
            CollectPointOverlaps(origin, filter);
            for (int i = 0; i < _hits.Count; i++)
            {
                var h = _hits[i];
                h.distance = 0f;
                h.fraction = 0f;
                h.point = origin;
                // The origin is inside the shape, so there is no surface crossing to take a normal
                // from; the reversed direction stands in.
                h.normal = -dir;
                h.centroid = origin;
                _hits[i] = h;
            }
        }
        // Entries before this index are origin overlaps whose distance is already 0. With two of
        // them, the ray's own hits start at index 2, and one with fraction 0.25 on a ray of length
        // 40 gets distance 10.
        int start = _hits.Count;
        var end = origin + dir * distance;
        // A zero-length ray has no direction to cast along, so only the origin overlaps can count.
        if (distance > 0f) _world.RayCast(_collectRay, origin.ToA(), end.ToA());
        for (int i = start; i < _hits.Count; i++)
        {
            var h = _hits[i];
            h.distance = h.fraction * distance;
            h.centroid = h.point;
            _hits[i] = h;
        }
        // A collider that was hit both at the origin and along the ray keeps its entry at distance
        // 0, because that one sorts first.
        SortHits();
    }

    /// <summary>
    /// Casts from the collider's transform position, then removes the collider itself and the
    /// others on its body. Removal keeps the sorted order, and happens before copying so that those
    /// hits take no room in the results.
    /// </summary>
    public int ColliderRaycast(Collider2D self, Vector2 direction, ContactFilter2D filter, RaycastHit2D[] results, float distance)
    {
        Raycast(self.transform.position, direction, distance, filter);
        for (int i = _hits.Count - 1; i >= 0; i--)
            if (_hits[i].collider == (object)self || (self.m_attached != null && _hits[i].collider.m_attached == self.m_attached)) _hits.RemoveAt(i);
        return CopyHits(results);
    }

    /// <summary>3D ray against colliders standing at their transform's depth (the pointer's pick).</summary>
    public void RayIntersection(Ray ray, float distance, int layerMask)
    {
        Sync();
        _hits.Clear();
        var o = ray.origin;
        var d = ray.direction;
        // A ray this flat does not cross the depth planes at a usable point, so it becomes a plain
        // 2D ray. Raycast syncs and clears again, which does no harm here.
        if (MathF.Abs(d.z) < 1e-6f)
        {
            Raycast(o, new Vector2(d.x, d.y), distance, ContactFilter2D.ForQuery(layerMask, float.NegativeInfinity, float.PositiveInfinity));
            return;
        }
        var filter = ContactFilter2D.ForQuery(layerMask, float.NegativeInfinity, float.PositiveInfinity);
        // The ray meets each depth at a different point, so no single box query would fit and the
        // colliders are tested one by one.
        foreach (var c in _colliders)
        {
            if (!InSim(c) || !PassesFilter(c, filter)) continue;
            float z = c.transform.position.z;
            // Solves for the ray parameter at the collider's depth. From z -10 with direction z 1,
            // a collider at z 0 gives t 10; with direction x 0.5 the point has then moved 5 along
            // x. A negative t lies behind the origin.
            float t = (z - o.z) / d.z;
            if (t < 0f || t > distance) continue;
            var p = new Vector2(o.x + d.x * t, o.y + d.y * t);
            if (!ContainsPoint(c, p)) continue;
            _hits.Add(new Hit { collider = c, distance = t, fraction = float.IsPositiveInfinity(distance) ? 0f : t / distance, point = p, normal = new Vector2(-d.x, -d.y).normalized, centroid = p });
        }
        SortHits();
    }

    /// <summary>
    /// The pointer's pick: every simulated collider (triggers included, the "Ignore Raycast" layer left out)
    /// that the ray meets at its transform's depth, as the object that receives mouse callbacks
    /// (the body's object when the collider is attached to one).
    /// </summary>
    public void Pick(Ray ray, List<PointerHit> hits)
    {
        Sync();
        var o = ray.origin;
        var d = ray.direction;
        // The caller's list is appended to, not cleared. In this branch one point serves for every
        // depth, so a single box query replaces the loop over the colliders.
        if (MathF.Abs(d.x) < 1e-6f && MathF.Abs(d.y) < 1e-6f)
        {
            // A ray along z (the orthographic camera) meets every depth at the same point.
            _hits.Clear();
            CollectPointOverlaps(new Vector2(o.x, o.y), new ContactFilter2D().NoFilter());
            SortHits();
            // Point overlaps all have distance 0, so these picks come in order of instance ID, and
            // each carries its depth for the caller.
            foreach (var h in _hits)
            {
                var c = h.collider;
                if (c.m_gameObject.layer == 2) continue;
                float z = c.transform.position.z;
                // Drops colliders behind the origin: at z 5, seen from z 0 with direction z -1,
                // the parameter is -5. With no z direction there is no behind, and the depth test
                // is skipped.
                if (d.z != 0f && (z - o.z) / d.z < 0f) continue;
                var rb = c.m_attached;
                hits.Add(new PointerHit(rb != null ? rb.gameObject : c.gameObject, z));
            }
            _hits.Clear();
            return;
        }
        // Picks are appended in registration order here. Each collider is visited once, so no
        // duplicates need removing.
        foreach (var c in _colliders)
        {
            if (!InSim(c) || c.m_gameObject.layer == 2) continue;
            float z = c.transform.position.z;
            Vector2 p;
            // A ray parallel to the plane has no crossing point, so its origin is tested instead.
            if (MathF.Abs(d.z) < 1e-6f) p = new Vector2(o.x, o.y);
            else
            {
                float t = (z - o.z) / d.z;
                if (t < 0f) continue;
                p = new Vector2(o.x + d.x * t, o.y + d.y * t);
            }
            if (!ContainsPoint(c, p)) continue;
            var rb = c.m_attached;
            hits.Add(new PointerHit(rb != null ? rb.gameObject : c.gameObject, z));
        }
    }

    // ---- overlaps -------------------------------------------------------------------------------------

    private static bool ContainsPoint(Collider2D c, Vector2 p)
    {
        // The point is treated as a shape of zero radius and measured against the child shapes of
        // the collider's fixtures. A distance up to 1e-6 counts as contained, so points on the
        // edge are inside despite rounding.
        var xp = new ATransform(p.ToA(), 0f);
        var pp = s_pointProxy;
        foreach (var fi in c.m_fixtures)
        {
            fi.fixture.Body.GetTransform(out ATransform xf);
            for (int k = 0; k < fi.proxies.Length; k++)
                if (ShapeDistance(in pp, in xp, 0f, in fi.proxies[k], in xf, fi.radius, out _) <= 1e-6f) return true;
        }
        return false;
    }

    /// <summary>
    /// The position comes from the transform and the radius from a separate argument, so this one
    /// proxy serves for points and for circles of different sizes.
    /// </summary>
    private static readonly DistanceProxy s_pointProxy = new(new CircleShape(0f, 0f), 0);

    /// <summary>
    /// Sync has to come before InSim, because it may build or move the fixtures that are tested.
    /// </summary>
    public bool ColliderContainsPoint(Collider2D c, Vector2 p)
    {
        Sync();
        return InSim(c) && ContainsPoint(c, p);
    }

    public bool BodyContainsPoint(Rigidbody2D rb, Vector2 p)
    {
        Sync();
        foreach (var c in _colliders)
            if (c.m_attached == rb && InSim(c) && ContainsPoint(c, p)) return true;
        return false;
    }

    /// <summary>
    /// Broad phase: fills _candidates with fixtures the library finds by bounding box. A box may
    /// touch where the shape does not, so callers still need an exact test, and they must use the
    /// list before the next call clears it.
    /// </summary>
    private void QueryCandidates(Vector2 lo, Vector2 hi)
    {
        _candidates.Clear();
        var aabb = new AABB(lo.ToA(), hi.ToA());
        _world.QueryAABB(_collectFixture, ref aabb);
    }

    /// <summary>
    /// Adds to _hits without syncing, clearing or sorting; Raycast, Pick and OverlapPoint do that
    /// around it.
    /// </summary>
    private void CollectPointOverlaps(Vector2 p, in ContactFilter2D filter)
    {
        // The box is widened by 1e-4 on each side so that it has an area and shapes touching the
        // point are found.
        QueryCandidates(p - new Vector2(1e-4f, 1e-4f), p + new Vector2(1e-4f, 1e-4f));
        var xp = new ATransform(p.ToA(), 0f);
        foreach (var f in _candidates)
        {
            if (f.Tag is not FixtureInfo fi || !PassesFilter(fi.collider, filter)) continue;
            f.Body.GetTransform(out ATransform xf);
            for (int k = 0; k < fi.proxies.Length; k++)
            {
                if (ShapeDistance(in s_pointProxy, in xp, 0f, in fi.proxies[k], in xf, fi.radius, out _) > 1e-6f) continue;
                _hits.Add(new Hit { collider = fi.collider, point = p, centroid = p });
                // One matching child is enough for this fixture. Further fixtures of the same
                // collider may still add entries, which SortHits merges.
                break;
            }
        }
    }

    public void OverlapPoint(Vector2 p, in ContactFilter2D filter)
    {
        Sync();
        _hits.Clear();
        CollectPointOverlaps(p, filter);
        SortHits();
    }

    /// <summary>Colliders overlapping a query shape, ordered by their distance from <paramref name="center"/>.</summary>
    private void CollectShapeOverlaps(in DistanceProxy proxy, in ATransform xq, float radius, Vector2 center, Vector2 lo, Vector2 hi, in ContactFilter2D filter, Collider2D? exclude)
    {
        // The bounds must enclose the whole query shape, since a fixture outside them is not
        // tested at all.
        QueryCandidates(lo, hi);
        var xc = new ATransform(center.ToA(), 0f);
        // Excluding a collider also excludes the others on its body, so a body does not overlap
        // itself.
        var excludeBody = exclude?.m_attached;
        foreach (var f in _candidates)
        {
            if (f.Tag is not FixtureInfo fi) continue;
            var c = fi.collider;
            if (c == (object?)exclude || (excludeBody != null && c.m_attached == excludeBody)) continue;
            if (!PassesFilter(c, filter)) continue;
            f.Body.GetTransform(out ATransform xf);
            for (int k = 0; k < fi.proxies.Length; k++)
            {
                // The first distance decides whether the shapes overlap, the second measures from
                // the centre to give the sort order. For a circle of radius 5 at the origin and a
                // shape whose near edge is 3 away, the hit is recorded with distance 3.
                if (ShapeDistance(in proxy, in xq, radius, in fi.proxies[k], in xf, fi.radius, out _) > 1e-5f) continue;
                float d = ShapeDistance(in s_pointProxy, in xc, 0f, in fi.proxies[k], in xf, fi.radius, out var o);
                // When the centre lies inside the shape, the centre itself is the nearest point.
                var point = d > 0f ? o.PointB.ToE() : center;
                _hits.Add(new Hit { collider = c, distance = d, point = point, centroid = center });
                break;
            }
        }
    }

    public void OverlapCircle(Vector2 center, float radius, in ContactFilter2D filter)
    {
        Sync();
        _hits.Clear();
        var xq = new ATransform(center.ToA(), 0f);
        // A circle is the point proxy plus a radius. Radius 2 around (1, 1) searches the box from
        // (-1, -1) to (3, 3).
        var r = new Vector2(radius, radius);
        CollectShapeOverlaps(in s_pointProxy, in xq, radius, center, center - r, center + r, filter, null);
        SortHits();
    }

    private static DistanceProxy BoxProxy(Vector2 size)
    {
        // The library takes half extents. The absolute value accepts negative sizes, and the lower
        // limit keeps the polygon from collapsing to a line: size (4, 0) gives half extents 2 and
        // 0.00001.
        var shape = new PolygonShape(PolygonTools.CreateRectangle(MathF.Max(MathF.Abs(size.x) * 0.5f, 1e-5f), MathF.Max(MathF.Abs(size.y) * 0.5f, 1e-5f)), 0f);
        return new DistanceProxy(shape, 0);
    }

    private static void BoxAabb(Vector2 center, Vector2 size, float angleRad, out Vector2 lo, out Vector2 hi)
    {
        float c = MathF.Abs(MathF.Cos(angleRad)), s = MathF.Abs(MathF.Sin(angleRad));
        float hx = MathF.Abs(size.x) * 0.5f, hy = MathF.Abs(size.y) * 0.5f;
        // Half extents of the upright box around the turned one. Size (4, 2) at 90 degrees has
        // cosine 0 and sine 1, which gives (1, 2).
        var e = new Vector2(c * hx + s * hy, s * hx + c * hy);
        lo = center - e;
        hi = center + e;
    }

    public void OverlapBox(Vector2 center, Vector2 size, float angleDeg, in ContactFilter2D filter)
    {
        Sync();
        _hits.Clear();
        float a = angleDeg * AetherConvert.Deg2Rad;
        var proxy = BoxProxy(size);
        var xq = new ATransform(center.ToA(), a);
        BoxAabb(center, size, a, out var lo, out var hi);
        CollectShapeOverlaps(in proxy, in xq, 0f, center, lo, hi, filter, null);
        SortHits();
    }

    public int OverlapCollider(Collider2D c, ContactFilter2D filter, Collider2D[] results)
    {
        CollectColliderOverlaps(c, filter);
        return CollidersCopy(results);
    }

    public int OverlapCollider(Collider2D c, ContactFilter2D filter, List<Collider2D> results)
    {
        CollectColliderOverlaps(c, filter);
        return CollidersCopy(results);
    }

    /// <summary>
    /// Uses each child shape of the collider as a query shape in turn, with hits from several
    /// children gathering in one list.
    /// </summary>
    private void CollectColliderOverlaps(Collider2D c, in ContactFilter2D filter)
    {
        Sync();
        _hits.Clear();
        // A missing or unsimulated collider overlaps nothing, so callers get a count of 0.
        if (c is null || !InSim(c)) return;
        var center = (Vector2)c.transform.position;
        foreach (var fi in c.m_fixtures)
        {
            fi.fixture.Body.GetTransform(out ATransform xf);
            for (int k = 0; k < fi.proxies.Length; k++)
            {
                var aabb = fi.Bounds(k);
                CollectShapeOverlaps(in fi.proxies[k], in xf, fi.radius, center, aabb.LowerBound.ToE(), aabb.UpperBound.ToE(), filter, c);
            }
        }
        // Clearing the distances makes SortHits order by instance ID alone, and duplicates found
        // by several children collapse into one.
        for (int i = 0; i < _hits.Count; i++)
        {
            var h = _hits[i];
            h.distance = 0f;
            _hits[i] = h;
        }
        SortHits();
    }

    // ---- casts ----------------------------------------------------------------------------------------

    /// <summary>
    /// Sweeps a rounded convex shape along <paramref name="direction"/> by conservative advancement and
    /// fills the hit list; shapes overlapping at the start are hit at distance 0.
    /// </summary>
    private void Cast(in DistanceProxy proxy, float radius, Vector2 origin, float angleRad, Vector2 halfExtent, Vector2 direction, float distance, in ContactFilter2D filter)
    {
        Sync();
        _hits.Clear();
        if (float.IsPositiveInfinity(distance) || distance > MaxQueryDistance) distance = MaxQueryDistance;
        if (distance < 0f) distance = 0f;
        var dir = direction.normalized;
        // Without a direction the cast becomes an overlap test at the origin.
        if (dir.sqrMagnitude == 0f) distance = 0f;
        var end = origin + dir * distance;
        // This box covers the whole sweep: from x 0 to 10 with half extent 1 it reaches from -1 to
        // 11.
        var lo = Vector2.Min(origin, end) - halfExtent;
        var hi = Vector2.Max(origin, end) + halfExtent;
        QueryCandidates(lo, hi);
        foreach (var f in _candidates)
        {
            if (f.Tag is not FixtureInfo fi || !PassesFilter(fi.collider, filter)) continue;
            // The test uses the origin point and not the swept shape, so a fixture that overlaps
            // just the shape's rim at the start is still hit at distance 0.
            if (!Physics2D.queriesStartInColliders && StartsInside(fi, origin)) continue;
            f.Body.GetTransform(out ATransform xf);
            for (int k = 0; k < fi.proxies.Length; k++)
            {
                // Several children may be hit; SortHits later keeps the nearest entry of the
                // collider.
                if (CastOne(in proxy, radius, origin, angleRad, dir, distance, fi, k, in xf, out var hit))
                {
                    _hits.Add(hit);
                }
            }
        }
        SortHits();
    }

    private static bool StartsInside(FixtureInfo fi, Vector2 origin)
    {
        var xp = new ATransform(origin.ToA(), 0f);
        fi.fixture.Body.GetTransform(out ATransform xf);
        for (int k = 0; k < fi.proxies.Length; k++)
            if (ShapeDistance(in s_pointProxy, in xp, 0f, in fi.proxies[k], in xf, fi.radius, out _) <= 1e-6f) return true;
        return false;
    }

    private static bool CastOne(in DistanceProxy proxy, float radius, Vector2 origin, float angleRad, Vector2 dir, float distance, FixtureInfo fi, int child, in ATransform xf, out Hit hit)
    {
        const float tolerance = 1e-4f;
        float t = 0f;
        hit = default;
        // Moves the shape forward by the current gap, which cannot jump over the target because
        // the direction has unit length and the angle is fixed. A circle of radius 1 starting 10
        // from a wall measures 9, moves to 9, measures 0 and hits there. Glancing paths take
        // smaller steps, and a cast still without contact after 64 rounds counts as a miss.
        for (int iter = 0; iter < 64; iter++)
        {
            var at = origin + dir * t;
            var xq = new ATransform(at.ToA(), angleRad);
            float d = ShapeDistance(in proxy, in xq, radius, in fi.proxies[child], in xf, fi.radius, out var o);
            if (d <= tolerance)
            {
                var pa = o.PointA.ToE();
                var pb = o.PointB.ToE();
                // Points from the hit shape towards the cast shape, which is the direction of the
                // surface normal.
                var between = pa - pb;
                Vector2 normal;
                Vector2 point;
                if (between.sqrMagnitude > 1e-12f)
                {
                    normal = between.normalized;
                    point = pb + normal * fi.radius;
                }
                else
                {
                    // Overlapping shapes can share one point and leave no direction between them,
                    // so the reversed cast direction is used, or zero for a cast that does not
                    // move.
                    normal = dir.sqrMagnitude > 0f ? -dir : Vector2.zero;
                    point = pb;
                }
                hit = new Hit
                {
                    collider = fi.collider,
                    distance = t,
                    fraction = distance > 0f ? t / distance : 0f,
                    point = point,
                    normal = normal,
                    centroid = at,
                };
                return true;
            }
            t += d;
            if (t > distance) return false;
        }
        return false;
    }

    public void CircleCast(Vector2 origin, float radius, Vector2 direction, float distance, in ContactFilter2D filter)
        => Cast(in s_pointProxy, MathF.Max(0f, radius), origin, 0f, new Vector2(radius, radius), direction, distance, filter);

    public void BoxCast(Vector2 origin, Vector2 size, float angleDeg, Vector2 direction, float distance, in ContactFilter2D filter)
    {
        float a = angleDeg * AetherConvert.Deg2Rad;
        var proxy = BoxProxy(size);
        // Centred on zero, the upper corner of the box is its half extent, which is the form Cast
        // needs.
        BoxAabb(Vector2.zero, size, a, out _, out var ext);
        Cast(in proxy, 0f, origin, a, ext, direction, distance, filter);
    }

    // ---- distances ------------------------------------------------------------------------------------

    public ColliderDistance2D Distance(Collider2D a, Collider2D b)
    {
        Sync();
        var result = new ColliderDistance2D { isValid = false };
        // A missing or unsimulated collider gives a result with isValid false, so callers must
        // check that before using the distance.
        if (a is null || b is null || !InSim(a) || !InSim(b)) return result;
        float best = float.PositiveInfinity;
        foreach (var fa in a.m_fixtures)
        {
            fa.fixture.Body.GetTransform(out ATransform xa);
            for (int i = 0; i < fa.proxies.Length; i++)
            {
                foreach (var fb in b.m_fixtures)
                {
                    fb.fixture.Body.GetTransform(out ATransform xb);
                    for (int j = 0; j < fb.proxies.Length; j++)
                    {
                        float d = ShapeDistance(in fa.proxies[i], in xa, fa.radius, in fb.proxies[j], in xb, fb.radius, out var o);
                        // Child shapes are compared pair by pair and the smallest distance wins;
                        // on a tie the first pair found stays.
                        if (d >= best) continue;
                        best = d;
                        var pa = o.PointA.ToE();
                        var pb = o.PointB.ToE();
                        // The normal runs from a to b, and the reported points are moved along it
                        // by the radii. Points (0, 0) and (10, 0) with radii 1 and 2 become (1, 0)
                        // and (8, 0).
                        var n = (pb - pa).normalized;
                        result = new ColliderDistance2D
                        {
                            isValid = true,
                            distance = d,
                            normal = n,
                            pointA = pa + n * fa.radius,
                            pointB = pb - n * fb.radius,
                        };
                    }
                }
            }
        }
        return result;
    }

    public Vector2 ClosestPoint(Collider2D c, Vector2 p)
    {
        Sync();
        // Without a simulated collider the query point comes back unchanged.
        if (c is null || !InSim(c)) return p;
        var xp = new ATransform(p.ToA(), 0f);
        float best = float.PositiveInfinity;
        var point = p;
        foreach (var fi in c.m_fixtures)
        {
            fi.fixture.Body.GetTransform(out ATransform xf);
            for (int k = 0; k < fi.proxies.Length; k++)
            {
                float d = ShapeDistance(in s_pointProxy, in xp, 0f, in fi.proxies[k], in xf, fi.radius, out var o);
                if (d >= best) continue;
                best = d;
                // A point inside or on the shape is its own closest point, and no other child can
                // be nearer.
                if (d <= 0f) return p;
                var pb = o.PointB.ToE();
                // Moves from the measured point towards the query point by the fixture's radius,
                // to reach the rounded surface.
                point = pb + (p - pb).normalized * fi.radius;
            }
        }
        return point;
    }
}
