/*
 * Checks the Physics2D queries: rays, overlaps, shape casts, depth rays, distances and touch
 * tests, along with the shapes of polygon and capsule colliders. Most scenes are never stepped, so
 * queries must see colliders as soon as they are created, moved or resized; the touching test does
 * step, as it reads contacts. Colliders are often created in an order that differs from the
 * expected one, which shows whether distance, depth or creation order decides the result. Expected
 * values follow from positions and half sizes.
 */
namespace Brevanollo.Engine.Tests.Physics;

[Collection("Engine")]
public sealed class QueryTests : PhysicsFixture
{
    [Fact]
    public void Raycast_hits_nearest_first_then_in_creation_order()
    {
        // Created first but farthest away, so distance has to outrank creation order.
        var far = Box("far", new Vector2(6f, 0f), Vector2.one);
        // Both tie boxes have their near face at x = 2.5 and cross y = 0, so the ray meets them at
        // the same distance. tieB is created first and must come first.
        var tieB = Box("tieB", new Vector2(3f, 0.3f), Vector2.one);
        var near = Circle("near", new Vector2(1.5f, 0f), 0.5f);
        var tieA = Box("tieA", new Vector2(3f, -0.3f), Vector2.one);
        Box("behind", new Vector2(-3f, 0f), Vector2.one);

        var all = Physics2D.RaycastAll(Vector2.zero, Vector2.right, 10f);

        Assert.Equal(new[] { "near", "tieB", "tieA", "far" }, all.Select(h => h.collider!.name));
        // The circle's near side is at 1.5 - 0.5 = 1, and 1 of a ray length of 10 gives the
        // fraction 0.1.
        Assert.Equal(1f, all[0].distance, 3);
        Assert.Equal(0.1f, all[0].fraction, 3);
        Assert.Equal(new Vector2(1f, 0f), all[0].point);
        Assert.Equal(-1f, all[0].normal.x, 3);
        Assert.Same(near.transform, all[0].transform);

        var first = Physics2D.Raycast(Vector2.zero, Vector2.right);
        Assert.True(first);
        Assert.Same(near, first.collider);
        Assert.False(Physics2D.Raycast(Vector2.zero, Vector2.up));

        // Room for two of the four hits: the nearest ones must be kept, not just any two.
        var room = new RaycastHit2D[2];
        Assert.Equal(2, Physics2D.RaycastNonAlloc(Vector2.zero, Vector2.right, room, 10f));
        Assert.Same(tieB, room[1].collider);
        // Coming from below, the line enters tieA at y = -0.8 and tieB at -0.2, so here tieA wins
        // without a tie.
        Assert.Same(tieA, Physics2D.Linecast(new Vector2(3f, -2f), new Vector2(3f, 0f)).collider);
        Assert.Same(far, Physics2D.RaycastAll(Vector2.zero, Vector2.right, 10f)[^1].collider);
    }

    [Fact]
    public void Raycast_respects_layers_triggers_and_the_ignore_raycast_layer()
    {
        Box("hidden", new Vector2(2f, 0f), Vector2.one, layer: 2);
        var sensor = Box("sensor", new Vector2(4f, 0f), Vector2.one, null, true);
        var wall = Box("wall", new Vector2(6f, 0f), Vector2.one, layer: 5);

        // The hidden box is nearer, but layer 2 is left out when no mask is given.
        Assert.Same(sensor, Physics2D.Raycast(Vector2.zero, Vector2.right).collider);
        Physics2D.queriesHitTriggers = false;
        Assert.Same(wall, Physics2D.Raycast(Vector2.zero, Vector2.right).collider);
        Assert.Same(wall, Physics2D.Raycast(Vector2.zero, Vector2.right, 10f, 1 << 5).collider);
        // An explicit mask replaces the default one, so layer 2 is hit again.
        Assert.Equal("hidden", Physics2D.Raycast(Vector2.zero, Vector2.right, 10f, Physics2D.AllLayers).collider!.name);
    }

    [Fact]
    public void Raycast_from_inside_a_collider_hits_it_at_distance_zero()
    {
        var box = Box("box", Vector2.zero, new Vector2(2f, 2f));
        var hit = Physics2D.Raycast(Vector2.zero, Vector2.right, 5f);
        Assert.Same(box, hit.collider);
        // The origin lies inside the box, so the hit is reported at the start instead of at the
        // far side where the ray leaves.
        Assert.Equal(0f, hit.distance);
    }

    /// <summary>Stones in a cell: the query reports at most the array's room and honours the filter.</summary>
    [Theory]
    [InlineData(10, false, false, 5)]
    [InlineData(3, false, false, 3)]
    [InlineData(1, false, false, 1)]
    [InlineData(10, true, false, 3)]
    [InlineData(10, false, true, 6)]
    [InlineData(10, true, true, 4)]
    public void OverlapCollider_fills_at_most_its_room_and_filters(int room, bool onlyLayer8, bool withTriggers, int expected)
    {
        var cell = Box("cell", Vector2.zero, new Vector2(4f, 4f), null, true);
        // The stones sit at x = -1.5, -0.75, 0, 0.75 and 1.5, inside the cell's half width of 2.
        // The first three are on layer 8 and the other two on layer 0.
        for (int i = 0; i < 5; i++) Circle("stone" + i, new Vector2(-1.5f + i * 0.75f, 0f), 0.3f, layer: i < 3 ? 8 : 0);
        Circle("sensor", new Vector2(0f, 1f), 0.3f, null, true, layer: 8);
        Circle("outside", new Vector2(5f, 0f), 0.3f, layer: 8);

        var filter = new ContactFilter2D();
        if (onlyLayer8) filter.SetLayerMask(1 << 8);
        // The two filters combine: 5 solid stones, 3 of them on layer 8, and the sensor adds one
        // to either count, giving 6 or 4. A smaller array caps the number.
        filter.useTriggers = withTriggers;
        var results = new Collider2D[room];

        int n = cell.OverlapCollider(filter, results);

        Assert.Equal(expected, n);
        Assert.All(results.Take(n), c => Assert.NotEqual("outside", c.name));
        // Searches the whole array, not just the first n entries, so the cell must not appear even
        // beyond the reported count.
        Assert.DoesNotContain(cell, results);
        // When the count equals the array's length, no slot may be left empty.
        if (room < expected || n == room) Assert.All(results, c => Assert.NotNull(c));
    }

    [Fact]
    public void OverlapCollider_default_filter_leaves_triggers_out_and_no_filter_keeps_them()
    {
        var cell = Box("cell", Vector2.zero, new Vector2(2f, 2f));
        Box("solid", Vector2.zero, new Vector2(0.5f, 0.5f));
        Box("sensor", Vector2.zero, new Vector2(0.5f, 0.5f), null, true);
        var results = new Collider2D[5];
        Assert.Equal(1, cell.OverlapCollider(new ContactFilter2D(), results));
        // The same array is used again, and its first two entries are then expected in creation
        // order.
        Assert.Equal(2, cell.OverlapCollider(new ContactFilter2D().NoFilter(), results));
        Assert.Equal(new[] { "solid", "sensor" }, results.Take(2).Select(c => c.name));
    }

    [Fact]
    public void OverlapCollider_depth_filter_uses_the_transform_z()
    {
        var cell = Box("cell", Vector2.zero, new Vector2(2f, 2f));
        var nearBox = Box("near", Vector2.zero, new Vector2(0.5f, 0.5f));
        nearBox.transform.position = new Vector3(0f, 0f, -1f);
        var farBox = Box("far", Vector2.zero, new Vector2(0.5f, 0.5f));
        farBox.transform.position = new Vector3(0f, 0f, 5f);
        var filter = new ContactFilter2D();
        // All three boxes overlap in the plane, so depth alone decides: z = -1 lies within -2 to
        // 2, and z = 5 does not.
        filter.SetDepth(-2f, 2f);
        var results = new Collider2D[5];
        Assert.Equal(1, cell.OverlapCollider(filter, results));
        Assert.Same(nearBox, results[0]);
    }

    [Fact]
    public void OverlapCollider_leaves_out_colliders_of_its_own_body()
    {
        var piece = Box("piece", Vector2.zero, Vector2.one, RigidbodyType2D.Kinematic);
        var check = piece.gameObject.AddComponent<CircleCollider2D>();
        check.isTrigger = true;
        Box("other", new Vector2(0.4f, 0f), Vector2.one);
        var results = new Collider2D[5];
        // NoFilter lets triggers and every layer through, so the piece's own box can be missing
        // only because it shares the body with the circle.
        Assert.Equal(1, check.OverlapCollider(new ContactFilter2D().NoFilter(), results));
        Assert.Equal("other", results[0].name);
    }

    [Fact]
    public void Overlap_point_circle_box_and_area()
    {
        var a = Box("a", new Vector2(0f, 0f), Vector2.one);
        var b = Circle("b", new Vector2(3f, 0f), 0.5f);
        var edge = Obj("edge", new Vector2(0f, -3f)).AddComponent<EdgeCollider2D>();
        edge.points = new[] { new Vector2(-2f, 0f), new Vector2(2f, 0f) };

        Assert.Same(a, Physics2D.OverlapPoint(new Vector2(0.4f, 0.4f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0.6f, 0.6f)));
        // The point is 0.05 above the edge line. An edge encloses no area, so a near miss counts
        // as a miss.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0.5f, -2.95f)));
        // The left side of b is at x = 2.5, 0.5 from the centre and within the radius of 0.6,
        // while a is 1.5 away.
        Assert.Same(b, Physics2D.OverlapCircle(new Vector2(2f, 0f), 0.6f));
        // b comes first although a was created earlier: its side is 0.3 from the centre, and a's
        // is 1.7 away.
        Assert.Equal(new[] { "b", "a" }, Physics2D.OverlapCircleAll(new Vector2(2.2f, 0f), 2f).Select(c => c.name));
        Assert.Same(edge, Physics2D.OverlapBox(new Vector2(0f, -3f), new Vector2(1f, 1f), 45f));
        // The area holds a and b whole and just part of the edge, so partial overlap is enough to
        // count.
        Assert.Equal(3, Physics2D.OverlapAreaAll(new Vector2(-1f, -4f), new Vector2(4f, 1f)).Length);
        Assert.Null(Physics2D.OverlapArea(new Vector2(-1f, 1f), new Vector2(4f, 2f)));
    }

    [Fact]
    public void CircleCast_with_distance_zero_finds_overlaps_with_their_contact_points()
    {
        var left = Box("left", new Vector2(-0.6f, 0f), new Vector2(0.5f, 0.5f));
        var right = Box("right", new Vector2(0.45f, 0f), new Vector2(0.5f, 0.5f));
        Box("far", new Vector2(5f, 0f), new Vector2(0.5f, 0.5f));
        var hits = new RaycastHit2D[5];

        // With no distance and no direction the cast becomes an overlap test that still reports
        // contact points.
        int n = Physics2D.CircleCastNonAlloc(Vector2.zero, 0.5f, Vector2.zero, hits, 0f);

        Assert.Equal(2, n);
        Assert.All(hits.Take(n), h => Assert.Equal(0f, h.distance));
        // Single also fails if the same collider is reported twice.
        var r = hits.Take(n).Single(h => h.collider == right);
        // The contact is on the box face turned to the circle: 0.45 - 0.25 = 0.2 here, and -0.6 +
        // 0.25 = -0.35 for the left one.
        Assert.Equal(0.2f, r.point.x, 3);
        var l = hits.Take(n).Single(h => h.collider == left);
        Assert.Equal(-0.35f, l.point.x, 3);
        // Both hits have distance 0, so creation order decides, even though the right box's face
        // is closer to the centre.
        Assert.Same(left, Physics2D.CircleCast(Vector2.zero, 0.5f, Vector2.zero, 0f).collider);
    }

    [Fact]
    public void CircleCast_and_BoxCast_sweep_to_the_first_contact()
    {
        var wall = Box("wall", new Vector2(5f, 0f), new Vector2(1f, 4f));
        var circle = Physics2D.CircleCast(Vector2.zero, 0.5f, Vector2.right, 10f);
        Assert.Same(wall, circle.collider);
        // The wall's face is at x = 4.5 and the circle touches it with its centre 0.5 short of
        // that, so the distance is that of the centre and not of the contact point.
        Assert.Equal(4f, circle.distance, 2);
        Assert.Equal(4.5f, circle.point.x, 2);
        Assert.Equal(-1f, circle.normal.x, 2);
        Assert.Equal(4f, circle.centroid.x, 2);

        var box = Physics2D.BoxCast(Vector2.zero, new Vector2(2f, 1f), 0f, Vector2.right, 10f);
        Assert.Same(wall, box.collider);
        // The box has a half width of 1, so it stops at 4.5 - 1 = 3.5.
        Assert.Equal(3.5f, box.distance, 2);
        Assert.False(Physics2D.CircleCast(Vector2.zero, 0.5f, Vector2.up, 10f));
    }

    [Fact]
    public void GetRayIntersection_takes_colliders_in_depth_order()
    {
        var back = Box("back", Vector2.zero, Vector2.one);
        // The helper places objects at z = 0, so the depth is set afterwards. The back box is
        // created first to show that creation order does not matter here.
        back.transform.position = new Vector3(0f, 0f, 2f);
        var front = Box("front", Vector2.zero, Vector2.one);
        front.transform.position = new Vector3(0f, 0f, -1f);
        var ray = new Ray(new Vector3(0.2f, 0.2f, -10f), Vector3.forward);

        Assert.Same(front, Physics2D.GetRayIntersection(ray).collider);
        Assert.Equal(new[] { "front", "back" }, Physics2D.GetRayIntersectionAll(ray).Select(h => h.collider!.name));
        // Measured along the 3D ray, from z = -10 to the front box at z = -1.
        Assert.Equal(9f, Physics2D.GetRayIntersection(ray).distance, 3);
    }

    [Fact]
    public void Polygon_paths_are_split_into_convex_pieces()
    {
        var go = Obj("ell", Vector2.zero);
        var poly = go.AddComponent<PolygonCollider2D>();
        // An L shape with its inner corner at (1, 1). It is not convex, so at least two shapes are
        // needed to cover it.
        poly.SetPath(0, new[] { new Vector2(0f, 0f), new Vector2(3f, 0f), new Vector2(3f, 1f), new Vector2(1f, 1f), new Vector2(1f, 3f), new Vector2(0f, 3f) });
        Assert.Equal(1, poly.pathCount);
        Assert.True(poly.shapeCount >= 2);
        Assert.True(poly.OverlapPoint(new Vector2(2.5f, 0.5f)));
        Assert.True(poly.OverlapPoint(new Vector2(0.5f, 2.5f)));
        // The point lies in the notch between the two arms and would be hit if the notch were
        // filled in.
        Assert.False(poly.OverlapPoint(new Vector2(2f, 2f)));
        // Splitting must not change the stored path, which still has its six points.
        Assert.Equal(6, poly.GetPath(0).Length);

        // The count is raised first so that index 1 exists when the second path is set.
        poly.pathCount = 2;
        poly.SetPath(1, new[] { new Vector2(5f, 0f), new Vector2(6f, 0f), new Vector2(6f, 1f) });
        Assert.True(poly.OverlapPoint(new Vector2(5.9f, 0.2f)));
    }

    [Fact]
    public void Capsule_collider_has_round_ends()
    {
        var cap = Obj("cap", Vector2.zero).AddComponent<CapsuleCollider2D>();
        cap.size = new Vector2(1f, 3f);
        Assert.True(cap.OverlapPoint(new Vector2(0f, 1.45f)));
        // The upper end is a half circle of radius 0.5 around (0, 1). This point is about 0.64
        // from that centre, so it is outside although it lies within the bounds; the point above
        // is 0.45 away.
        Assert.False(cap.OverlapPoint(new Vector2(0.45f, 1.45f)));
        Assert.Equal(3f, cap.bounds.size.y, 2);
    }

    [Fact]
    public void Touching_follows_the_last_step()
    {
        var ground = Box("ground", new Vector2(0f, -0.5f), new Vector2(20f, 1f));
        ground.gameObject.layer = 4;
        var crate = Box("crate", new Vector2(0f, 0.5f), Vector2.one, RigidbodyType2D.Dynamic);
        // The crate starts exactly on the ground, but touching is read from contacts, which need a
        // step to be found.
        RunSteps(3);
        Assert.True(crate.IsTouching(ground));
        Assert.True(crate.IsTouchingLayers(1 << 4));
        Assert.False(crate.IsTouchingLayers(1 << 3));
        Assert.True(crate.attachedRigidbody!.IsTouching(ground));
        // The new box has never been stepped, so the distance has to come from the shapes
        // themselves: from x = 0.5 to 2.5 is 2.
        var d = Physics2D.Distance(crate, Box("away", new Vector2(3f, 0.5f), Vector2.one));
        Assert.True(d.isValid);
        Assert.Equal(2f, d.distance, 2);
    }

    [Fact]
    public void Pointer_press_reaches_the_collider_under_it_triggers_included()
    {
        var cam = new GameObject("Main Camera");
        // The engine looks up its main camera by this tag.
        cam.tag = "MainCamera";
        cam.transform.position = new Vector3(0f, 0f, -10f);
        cam.AddComponent<Camera>();
        var button = Box("button", new Vector2(1f, 1f), Vector2.one, null, true);
        var presses = button.gameObject.AddComponent<PressCounter>();
        Box("elsewhere", new Vector2(-2f, -2f), Vector2.one).gameObject.AddComponent<PressCounter>();

        Host.Tap(new Vector3(1f, 1f, 0f));
        // The second tap lands on empty space and must not add to the count.
        Host.Tap(new Vector3(3f, 3f, 0f));

        Assert.Equal(1, presses.downs);
    }

    private sealed class PressCounter : MonoBehaviour
    {
        public int downs;
        /// <summary>
        /// Called by the engine by name, like the other message methods.
        /// </summary>
        private void OnMouseDown() => downs++;
    }
}
