/*
 * Static entry point to the 2D physics: it keeps the global settings and the layer collision
 * matrix, and passes the work on to the current PhysicsWorld. A query has two steps: a call on the
 * world runs it and leaves the results there, then a Hits or Colliders call hands out the first, a
 * new array, or a copy into the caller's storage. The second call must directly follow the first,
 * since both work on the same shared results. Overloads with a layer mask and depth range turn
 * them into a ContactFilter2D, while the others take the caller's filter as it is.
 */
namespace Brevanollo.Engine;

/// <summary>Global 2D physics settings and queries. Results come nearest first, then in creation order.</summary>
public static class Physics2D
{
    /// <summary>
    /// A mask, not a layer number: bit 2 is set, so the value is 4.
    /// </summary>
    public const int IgnoreRaycastLayer = 1 << 2;
    /// <summary>
    /// Has all bits but bit 2, so queries that don't name a mask pass over colliders on layer 2.
    /// </summary>
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    /// <summary>
    /// In two's complement -1 has all 32 bits set, one for each layer.
    /// </summary>
    public const int AllLayers = -1;

    /// <summary>
    /// One mask per layer: bit b of entry a is set when layers a and b collide. The matrix is kept
    /// symmetric, so entry b holds the same answer in bit a, and each write must change both.
    /// </summary>
    private static readonly int[] s_layerMasks = NewMatrix();

    private static int[] NewMatrix()
    {
        var m = new int[32];
        // Starts with all layers colliding; the project's ignored pairs are then taken out.
        Array.Fill(m, -1);
        foreach (var (a, b) in ProjectLayers.IgnoredPairs)
        {
            // The pair (3, 5) clears bit 5 of entry 3 and bit 3 of entry 5. A number outside 0 to
            // 31 throws on the array access.
            m[a] &= ~(1 << b);
            m[b] &= ~(1 << a);
        }
        return m;
    }

    /// <summary>
    /// The starting values of gravity and of the four flags below are written again in
    /// ResetSettings, so a changed default has to be changed in both places.
    /// </summary>
    public static Vector2 gravity { get; set; } = new(0f, -9.81f);
    public static bool queriesHitTriggers { get; set; } = true;
    public static bool queriesStartInColliders { get; set; } = true;
    public static bool callbacksOnDisable { get; set; } = true;
    public static bool autoSyncTransforms { get; set; } = true;
    public static int velocityIterations { get; set; } = 8;
    public static int positionIterations { get; set; } = 3;

    /// <summary>Back to the defaults (a new host starts clean), the project's layer rules included.</summary>
    internal static void ResetSettings()
    {
        gravity = new Vector2(0f, -9.81f);
        queriesHitTriggers = true;
        queriesStartInColliders = true;
        callbacksOnDisable = true;
        autoSyncTransforms = true;
        // The matrix is refilled in place because the field is readonly. The fill must come before
        // the project's rules, or it would wipe them out.
        Array.Fill(s_layerMasks, -1);
        ProjectLayers.ApplyCollisionRules();
    }

    /// <summary>
    /// Looked up on each use, so no reference to a particular world is held here.
    /// </summary>
    private static PhysicsWorld W => PhysicsWorld.Instance;

    /// <summary>
    /// Shared by the overloads that take a mask and depths, so that they build their filter in the
    /// same way.
    /// </summary>
    private static ContactFilter2D Q(int layerMask, float minDepth, float maxDepth) => ContactFilter2D.ForQuery(layerMask, minDepth, maxDepth);

    // ---- collision matrix -----------------------------------------------------------------------------

    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        // Both numbers are checked before anything is written, so a bad second layer leaves the
        // matrix unchanged. The check matters because C# uses only the low five bits of a shift
        // count: 1 << 33 equals 1 << 1 and would silently hit layer 1.
        CheckLayer(layer1);
        CheckLayer(layer2);
        if (ignore)
        {
            // Clears the pair in both directions. With layer1 equal to layer2 the same bit is
            // cleared twice, which makes a layer ignore itself.
            s_layerMasks[layer1] &= ~(1 << layer2);
            s_layerMasks[layer2] &= ~(1 << layer1);
        }
        else
        {
            s_layerMasks[layer1] |= 1 << layer2;
            s_layerMasks[layer2] |= 1 << layer1;
        }
    }

    public static bool GetIgnoreLayerCollision(int layer1, int layer2)
    {
        CheckLayer(layer1);
        CheckLayer(layer2);
        // One direction is enough, because the writers keep the matrix symmetric.
        return (s_layerMasks[layer1] & (1 << layer2)) == 0;
    }

    public static int GetLayerCollisionMask(int layer)
    {
        CheckLayer(layer);
        return s_layerMasks[layer];
    }

    public static void SetLayerCollisionMask(int layer, int layerMask)
    {
        CheckLayer(layer);
        // Goes through IgnoreLayerCollision so that the other layers' entries change too. For
        // layer 3 and mask 1 << 5, entry 3 becomes 32, bit 3 is set in entry 5 and cleared in the
        // rest. Bits missing from the mask are switched to ignore, not left as they were.
        for (int other = 0; other < 32; other++) IgnoreLayerCollision(layer, other, (layerMask & (1 << other)) == 0);
    }

    private static void CheckLayer(int layer)
    {
        // The cast to uint turns a negative number into a huge one (-1 becomes 4294967295), so one
        // comparison covers both ends of the range.
        if ((uint)layer > 31) throw new ArgumentOutOfRangeException(nameof(layer), "Layer numbers run from 0 to 31.");
    }

    public static void IgnoreCollision(Collider2D collider1, Collider2D collider2, bool ignore = true) => W.IgnoreCollision(collider1, collider2, ignore);

    public static bool GetIgnoreCollision(Collider2D collider1, Collider2D collider2) => W.GetIgnoreCollision(collider1, collider2);

    /// <summary>
    /// Brings the simulation up to date with the components on request, without running a step.
    /// </summary>
    public static void SyncTransforms() => W.Sync();

    /// <summary>Runs one step of the simulation by hand.</summary>
    public static bool Simulate(float step)
    {
        // The result is true whenever Step returns; a failure in it reaches the caller as an
        // exception.
        W.Step(step);
        return true;
    }

    // ---- touching -------------------------------------------------------------------------------------

    public static bool IsTouching(Collider2D collider1, Collider2D collider2) => W.IsTouching(collider1, collider2, null);

    /// <summary>
    /// The overload without a filter passes null to the same world method.
    /// </summary>
    public static bool IsTouching(Collider2D collider1, Collider2D collider2, ContactFilter2D contactFilter) => W.IsTouching(collider1, collider2, contactFilter);

    /// <summary>
    /// Handled by the collider itself and not by the world, so a null collider throws here.
    /// </summary>
    public static bool IsTouchingLayers(Collider2D collider, int layerMask = AllLayers) => collider.IsTouchingLayers(layerMask);

    public static ColliderDistance2D Distance(Collider2D colliderA, Collider2D colliderB) => W.Distance(colliderA, colliderB);

    // ---- rays -----------------------------------------------------------------------------------------

    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
    {
        // The world collects the hits of the whole ray, and HitsFirst then picks the nearest.
        W.Raycast(origin, direction, distance, Q(layerMask, minDepth, maxDepth));
        return W.HitsFirst();
    }

    public static int Raycast(Vector2 origin, Vector2 direction, ContactFilter2D contactFilter, RaycastHit2D[] results, float distance = float.PositiveInfinity)
    {
        // The caller's filter alone decides which layers and depths count; DefaultRaycastLayers
        // isn't applied, so layer 2 is skipped only if the filter says so.
        W.Raycast(origin, direction, distance, contactFilter);
        return W.HitsCopy(results);
    }

    public static int Raycast(Vector2 origin, Vector2 direction, ContactFilter2D contactFilter, List<RaycastHit2D> results, float distance = float.PositiveInfinity)
    {
        W.Raycast(origin, direction, distance, contactFilter);
        return W.HitsCopy(results);
    }

    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
    {
        W.Raycast(origin, direction, distance, Q(layerMask, minDepth, maxDepth));
        // Returns the hits as an array of their own; code that queries every frame can use the
        // overloads that fill its own storage.
        return W.HitsAll();
    }

    public static int RaycastNonAlloc(Vector2 origin, Vector2 direction, RaycastHit2D[] results, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
    {
        W.Raycast(origin, direction, distance, Q(layerMask, minDepth, maxDepth));
        // Fills the caller's array instead of returning a new one; the return value is the count
        // from HitsCopy.
        return W.HitsCopy(results);
    }

    public static RaycastHit2D Linecast(Vector2 start, Vector2 end, int layerMask = DefaultRaycastLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
    {
        // A line is a ray with its length as the distance: from (1, 2) to (4, 6) the direction is
        // (3, 4) and the distance 5. The direction is passed on without being normalised, and
        // equal ends give a zero direction and distance 0.
        W.Raycast(start, end - start, (end - start).magnitude, Q(layerMask, minDepth, maxDepth));
        return W.HitsFirst();
    }

    public static RaycastHit2D[] LinecastAll(Vector2 start, Vector2 end, int layerMask = DefaultRaycastLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
    {
        W.Raycast(start, end - start, (end - start).magnitude, Q(layerMask, minDepth, maxDepth));
        return W.HitsAll();
    }

    public static int LinecastNonAlloc(Vector2 start, Vector2 end, RaycastHit2D[] results, int layerMask = DefaultRaycastLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
    {
        W.Raycast(start, end - start, (end - start).magnitude, Q(layerMask, minDepth, maxDepth));
        return W.HitsCopy(results);
    }

    // ---- shape casts ----------------------------------------------------------------------------------

    public static RaycastHit2D CircleCast(Vector2 origin, float radius, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
    {
        // Works like Raycast, but sweeps a circle of the given radius, with origin as its centre
        // at the start.
        W.CircleCast(origin, radius, direction, distance, Q(layerMask, minDepth, maxDepth));
        return W.HitsFirst();
    }

    public static int CircleCast(Vector2 origin, float radius, Vector2 direction, ContactFilter2D contactFilter, RaycastHit2D[] results, float distance = float.PositiveInfinity)
    {
        // As with the ray, a caller's filter replaces the default layer mask altogether.
        W.CircleCast(origin, radius, direction, distance, contactFilter);
        return W.HitsCopy(results);
    }

    public static RaycastHit2D[] CircleCastAll(Vector2 origin, float radius, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
    {
        W.CircleCast(origin, radius, direction, distance, Q(layerMask, minDepth, maxDepth));
        return W.HitsAll();
    }

    public static int CircleCastNonAlloc(Vector2 origin, float radius, Vector2 direction, RaycastHit2D[] results, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
    {
        W.CircleCast(origin, radius, direction, distance, Q(layerMask, minDepth, maxDepth));
        return W.HitsCopy(results);
    }

    public static RaycastHit2D BoxCast(Vector2 origin, Vector2 size, float angle, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
    {
        // The box keeps the given angle for the whole sweep; direction only sets where it travels.
        W.BoxCast(origin, size, angle, direction, distance, Q(layerMask, minDepth, maxDepth));
        return W.HitsFirst();
    }

    public static RaycastHit2D[] BoxCastAll(Vector2 origin, Vector2 size, float angle, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
    {
        W.BoxCast(origin, size, angle, direction, distance, Q(layerMask, minDepth, maxDepth));
        return W.HitsAll();
    }

    public static int BoxCastNonAlloc(Vector2 origin, Vector2 size, float angle, Vector2 direction, RaycastHit2D[] results, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
    {
        W.BoxCast(origin, size, angle, direction, distance, Q(layerMask, minDepth, maxDepth));
        return W.HitsCopy(results);
    }

    // ---- overlaps -------------------------------------------------------------------------------------

    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = DefaultRaycastLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
    {
        // An overlap has no distance to sort by, so the first collider is the first in creation
        // order.
        W.OverlapPoint(point, Q(layerMask, minDepth, maxDepth));
        return W.CollidersFirst();
    }

    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = DefaultRaycastLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
    {
        W.OverlapPoint(point, Q(layerMask, minDepth, maxDepth));
        return W.CollidersAll();
    }

    public static int OverlapPointNonAlloc(Vector2 point, Collider2D[] results, int layerMask = DefaultRaycastLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
    {
        W.OverlapPoint(point, Q(layerMask, minDepth, maxDepth));
        // The Colliders calls read the results of overlaps as the Hits calls read those of rays
        // and casts; the two kinds aren't interchangeable after a query.
        return W.CollidersCopy(results);
    }

    public static int OverlapPoint(Vector2 point, ContactFilter2D contactFilter, Collider2D[] results)
    {
        // Same test as the mask overloads, with the caller's filter used unchanged.
        W.OverlapPoint(point, contactFilter);
        return W.CollidersCopy(results);
    }

    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = DefaultRaycastLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
    {
        W.OverlapCircle(point, radius, Q(layerMask, minDepth, maxDepth));
        return W.CollidersFirst();
    }

    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = DefaultRaycastLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
    {
        W.OverlapCircle(point, radius, Q(layerMask, minDepth, maxDepth));
        return W.CollidersAll();
    }

    public static int OverlapCircleNonAlloc(Vector2 point, float radius, Collider2D[] results, int layerMask = DefaultRaycastLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
    {
        W.OverlapCircle(point, radius, Q(layerMask, minDepth, maxDepth));
        return W.CollidersCopy(results);
    }

    public static int OverlapCircle(Vector2 point, float radius, ContactFilter2D contactFilter, Collider2D[] results)
    {
        W.OverlapCircle(point, radius, contactFilter);
        return W.CollidersCopy(results);
    }

    public static int OverlapCircle(Vector2 point, float radius, ContactFilter2D contactFilter, List<Collider2D> results)
    {
        W.OverlapCircle(point, radius, contactFilter);
        // The list overload runs the same query as the array one and differs only in where the
        // colliders are copied.
        return W.CollidersCopy(results);
    }

    public static Collider2D? OverlapBox(Vector2 point, Vector2 size, float angle, int layerMask = DefaultRaycastLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
    {
        // The point is the centre of the box, and size its full width and height, not half of
        // them.
        W.OverlapBox(point, size, angle, Q(layerMask, minDepth, maxDepth));
        return W.CollidersFirst();
    }

    public static Collider2D[] OverlapBoxAll(Vector2 point, Vector2 size, float angle, int layerMask = DefaultRaycastLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
    {
        W.OverlapBox(point, size, angle, Q(layerMask, minDepth, maxDepth));
        return W.CollidersAll();
    }

    public static int OverlapBoxNonAlloc(Vector2 point, Vector2 size, float angle, Collider2D[] results, int layerMask = DefaultRaycastLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
    {
        W.OverlapBox(point, size, angle, Q(layerMask, minDepth, maxDepth));
        return W.CollidersCopy(results);
    }

    public static int OverlapBox(Vector2 point, Vector2 size, float angle, ContactFilter2D contactFilter, Collider2D[] results)
    {
        W.OverlapBox(point, size, angle, contactFilter);
        return W.CollidersCopy(results);
    }

    public static Collider2D? OverlapArea(Vector2 pointA, Vector2 pointB, int layerMask = DefaultRaycastLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
    {
        // Two opposite corners become an unrotated box: (0, 0) and (4, 2) give the centre (2, 1)
        // and the size (4, 2). The angle is 0 because an area is always aligned with the axes.
        W.OverlapBox((pointA + pointB) * 0.5f, pointB - pointA, 0f, Q(layerMask, minDepth, maxDepth));
        return W.CollidersFirst();
    }

    public static Collider2D[] OverlapAreaAll(Vector2 pointA, Vector2 pointB, int layerMask = DefaultRaycastLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
    {
        W.OverlapBox((pointA + pointB) * 0.5f, pointB - pointA, 0f, Q(layerMask, minDepth, maxDepth));
        return W.CollidersAll();
    }

    public static int OverlapAreaNonAlloc(Vector2 pointA, Vector2 pointB, Collider2D[] results, int layerMask = DefaultRaycastLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
    {
        W.OverlapBox((pointA + pointB) * 0.5f, pointB - pointA, 0f, Q(layerMask, minDepth, maxDepth));
        return W.CollidersCopy(results);
    }

    public static int OverlapArea(Vector2 pointA, Vector2 pointB, ContactFilter2D contactFilter, Collider2D[] results)
    {
        // Same corner conversion as in OverlapArea above, but filtered by the caller.
        W.OverlapBox((pointA + pointB) * 0.5f, pointB - pointA, 0f, contactFilter);
        return W.CollidersCopy(results);
    }

    /// <summary>
    /// The world method fills the results itself, so no separate copy step follows as it does for
    /// the other overlaps.
    /// </summary>
    public static int OverlapCollider(Collider2D collider, ContactFilter2D contactFilter, Collider2D[] results) => W.OverlapCollider(collider, contactFilter, results);

    public static int OverlapCollider(Collider2D collider, ContactFilter2D contactFilter, List<Collider2D> results) => W.OverlapCollider(collider, contactFilter, results);

    // ---- 3D rays (pointer) ----------------------------------------------------------------------------

    public static RaycastHit2D GetRayIntersection(Ray ray, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        // Takes a ray in 3D space, such as one under a pointer. The mask goes straight to the
        // world without a ContactFilter2D, so there is no depth range to give.
        W.RayIntersection(ray, distance, layerMask);
        return W.HitsFirst();
    }

    public static RaycastHit2D[] GetRayIntersectionAll(Ray ray, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        W.RayIntersection(ray, distance, layerMask);
        return W.HitsAll();
    }

    public static int GetRayIntersectionNonAlloc(Ray ray, RaycastHit2D[] results, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        // The hits land in the same shared results as those of the 2D rays, so the same Hits calls
        // read them.
        W.RayIntersection(ray, distance, layerMask);
        return W.HitsCopy(results);
    }
}
