/*
 * Turns the contacts and trigger overlaps of a step into enter, stay and exit callbacks on
 * behaviours. CollectContacts and ComputeTriggers mark each live pair with the current _stamp, and
 * EmitPairEvents then compares stamps to queue events, so _stamp must change between steps for an
 * exit to be noticed. Dispatch sends the queued events to both sides of each pair and afterwards
 * returns ended records to the pool. The touching queries read the same two pair tables and count
 * only pairs that carry the current stamp.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Brevanollo.Engine;

internal sealed partial class PhysicsWorld
{
    /// <summary>A pair of colliders in contact or overlap; <see cref="a"/> is the one created first.</summary>
    private sealed class PairRecord
    {
        public Collider2D a = null!, b = null!;
        /// <summary>
        /// Step in which the pair was last seen. New and recycled records hold 0, so the current
        /// stamp must not be 0 or a fresh pair would look already processed.
        /// </summary>
        public int stamp;
        public bool isNew;
        public Vector2 relativeVelocity;   // of b relative to a, before the solve
        public int pointCount;
        /// <summary>
        /// The four point arrays grow together and keep their size when the record is reused, so
        /// only the first pointCount entries are valid.
        /// </summary>
        public Vector2[] points = new Vector2[2];
        public Vector2[] pointVelocities = new Vector2[2];
        public float[] normalImpulses = new float[2];
        public float[] tangentImpulses = new float[2];
        public Vector2 normal;             // from a to b

        public void AddPoint(Vector2 p, Vector2 v, float ni, float ti)
        {
            // One contact gives at most two points, but colliders with several fixtures can add
            // more: the third point grows the arrays from 2 to 4.
            if (pointCount == points.Length)
            {
                int n = points.Length * 2;
                Array.Resize(ref points, n);
                Array.Resize(ref pointVelocities, n);
                Array.Resize(ref normalImpulses, n);
                Array.Resize(ref tangentImpulses, n);
            }
            points[pointCount] = p;
            pointVelocities[pointCount] = v;
            normalImpulses[pointCount] = ni;
            tangentImpulses[pointCount] = ti;
            pointCount++;
        }
    }

    /// <summary>
    /// Each group must stay in the order enter, stay, exit, because EmitPairEvents adds 1 or 2 to
    /// the enter value: TriggerEnter is 3, so its stay is 4 and its exit is 5.
    /// </summary>
    private enum EventKind : byte { CollisionEnter, CollisionStay, CollisionExit, TriggerEnter, TriggerStay, TriggerExit }

    private struct PhysicsEvent
    {
        public EventKind kind;
        public PairRecord pair;
        /// <summary>
        /// Set on exit events: the record has left its table, and Dispatch returns it to the pool
        /// once the callbacks have read it.
        /// </summary>
        public bool release;
    }

    private readonly Dictionary<long, PairRecord> _collisionPairs = new();
    private readonly Dictionary<long, PairRecord> _triggerPairs = new();
    private readonly Stack<PairRecord> _pairPool = new();
    private readonly List<PhysicsEvent> _events = new();
    private readonly List<long> _staleKeys = new();
    /// <summary>
    /// Scratch list that CollectFixture fills during a query; FindTriggerPairs clears it before
    /// each query and reads it before the next one.
    /// </summary>
    private readonly List<Fixture> _candidates = new();
    private readonly QueryReportFixtureDelegate _collectFixture;
    /// <summary>
    /// Spare receiver lists. A stack is used because a callback may run a step, which then needs
    /// lists of its own while the outer one is still being read.
    /// </summary>
    private readonly Stack<List<MonoBehaviour>> _receiverLists = new();
    private readonly List<Collider2D> _colliderSnapshot = new();

    private bool CollectFixture(Fixture f)
    {
        _candidates.Add(f);
        // Returning true tells the query to go on to the next fixture.
        return true;
    }

    private PairRecord Rent(Collider2D a, Collider2D b)
    {
        var r = _pairPool.Count > 0 ? _pairPool.Pop() : new PairRecord();
        r.a = a;
        r.b = b;
        r.pointCount = 0;
        // The stamp is left alone here, so the caller must set it before EmitPairEvents runs or
        // the new pair would be reported as an exit.
        r.isNew = true;
        r.relativeVelocity = default;
        r.normal = default;
        return r;
    }

    private static void PreStepVelocity(Collider2D c, Vector2 point, out Vector2 linear, out Vector2 atPoint)
    {
        // Uses the velocities saved before the solve, since the solver has already changed the
        // current ones by the time contacts are read. A collider with no body, or with a static
        // one, counts as standing still.
        var rb = c.m_attached;
        if (rb == null || rb.m_body == null || rb.bodyType == RigidbodyType2D.Static)
        {
            linear = atPoint = Vector2.zero;
            return;
        }
        var v = rb.m_preVelocity;
        float w = rb.m_preAngularVelocity;
        var r = new Vector2(point.x - rb.m_preCenter.X, point.y - rb.m_preCenter.Y);
        linear = new Vector2(v.X, v.Y);
        // Adds the spin to the linear velocity. With v = (1, 0), w = 2 and r = (0, 3) the point
        // moves at (1 - 6, 0 + 0) = (-5, 0).
        atPoint = new Vector2(v.X - w * r.y, v.Y + w * r.x);
    }

    private void CollectContacts()
    {
        var head = _world.ContactList;
        // The contact list is a ring whose head is a marker without a contact, so the walk starts
        // after it and ends on returning to it.
        for (Contact c = head.Next; c != head && c != null; c = c.Next)
        {
            if (!c.IsTouching || !c.Enabled) continue;
            var fa = c.FixtureA;
            var fb = c.FixtureB;
            // Sensor overlaps are left to ComputeTriggers, which finds them by its own queries.
            if (fa.IsSensor || fb.IsSensor) continue;
            if (fa.Tag is not FixtureInfo ia || fb.Tag is not FixtureInfo ib) continue;
            var ca = ia.collider;
            var cb = ib.collider;
            if (ca == (object)cb) continue;
            // The lower instance ID becomes side a whatever fixture order the engine chose, so the
            // same two colliders give the same key and the same sides in each step.
            bool swap = ca.GetInstanceID() > cb.GetInstanceID();
            var lo = swap ? cb : ca;
            var hi = swap ? ca : cb;
            long key = PairKey(lo, hi);
            if (!_collisionPairs.TryGetValue(key, out var rec))
            {
                rec = Rent(lo, hi);
                _collisionPairs.Add(key, rec);
            }
            c.GetWorldManifold(out AVec n, out FixedArray2<AVec> pts);
            // The manifold normal points from fixture A to fixture B, so it is flipped when the
            // sides were swapped and then runs from lo to hi.
            var normal = swap ? new Vector2(-n.X, -n.Y) : new Vector2(n.X, n.Y);
            // The first contact of the pair in this step resets the record and supplies its normal
            // and relative velocity. Further contacts between other fixtures of the same two
            // colliders only append points.
            if (rec.stamp != _stamp)
            {
                rec.stamp = _stamp;
                rec.pointCount = 0;
                rec.normal = normal;
                int count0 = c.Manifold.PointCount;
                var probe = count0 > 0 ? pts[0].ToE() : Vector2.zero;
                PreStepVelocity(lo, probe, out var vl, out _);
                PreStepVelocity(hi, probe, out var vh, out _);
                // Only linear velocities enter here; the spin is included in the per-point
                // velocities below.
                rec.relativeVelocity = vh - vl;
            }
            int count = c.Manifold.PointCount;
            for (int i = 0; i < count; i++)
            {
                var p = pts[i].ToE();
                PreStepVelocity(lo, p, out _, out var pl);
                PreStepVelocity(hi, p, out _, out var ph);
                var mp = c.Manifold.Points[i];
                rec.AddPoint(p, ph - pl, mp.NormalImpulse, mp.TangentImpulse);
            }
        }
        EmitPairEvents(_collisionPairs, EventKind.CollisionEnter);
    }

    /// <summary>Turns the pairs seen this step into enter/stay events and the pairs not seen into exit events.</summary>
    private void EmitPairEvents(Dictionary<long, PairRecord> pairs, EventKind enter)
    {
        _staleKeys.Clear();
        foreach (var kv in pairs)
        {
            var rec = kv.Value;
            if (rec.stamp == _stamp)
            {
                // A new pair gives an enter and any other seen pair a stay. Clearing isNew
                // afterwards makes the next step report a stay.
                _events.Add(new PhysicsEvent { kind = rec.isNew ? enter : enter + 1, pair = rec });
                rec.isNew = false;
            }
            else
            {
                _staleKeys.Add(kv.Key);
                // The record leaves the table below but is not pooled yet, because this queued
                // event still needs its colliders. If the pair touches again later, it gets a new
                // record and so another enter.
                _events.Add(new PhysicsEvent { kind = enter + 2, pair = rec, release = true });
            }
        }
        foreach (var k in _staleKeys) pairs.Remove(k);
    }

    private bool TriggerPairAllowed(Collider2D a, Collider2D b)
    {
        var ra = a.m_attached;
        var rb = b.m_attached;
        // At least one side needs a body, and two colliders of the same body do not trigger each
        // other.
        if (ra == null && rb == null) return false;
        if (ra != null && ra == (object?)rb) return false;
        return !PairIgnored(a, b);
    }

    private void ComputeTriggers()
    {
        // A pair needs a body on one side. Bodiless triggers (drop zones, slots, cells) are found either by
        // their own query or by the queries of the bodied solid colliders, whichever side has fewer colliders;
        // triggers with a body always query everything they touch.
        int bodiless = 0, bodiedSolids = 0;
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (!InSim(c)) continue;
            if (c.isTrigger && c.m_attached == null) bodiless++;
            else if (!c.isTrigger && c.m_attached != null) bodiedSolids++;
        }
        // With 50 bodiless triggers and 3 bodied solids, the 3 solids do the searching instead of
        // the 50 triggers. On a tie the triggers query for themselves.
        bool fromBodies = bodiedSolids < bodiless;
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (!InSim(c)) continue;
            if (c.isTrigger)
            {
                // No pair is lost by this skip: bodied solids look for these triggers below,
                // bodied triggers find them by their own query, and two bodiless colliders are not
                // an allowed pair.
                if (fromBodies && c.m_attached == null) continue;
                FindTriggerPairs(c, bodilessTriggersOnly: false);
            }
            else if (fromBodies && c.m_attached != null)
            {
                FindTriggerPairs(c, bodilessTriggersOnly: true);
            }
        }
        EmitPairEvents(_triggerPairs, EventKind.TriggerEnter);
    }

    /// <summary>Stamps the trigger pairs of <paramref name="c"/> with what its bounds touch (only bodiless triggers when asked).</summary>
    private void FindTriggerPairs(Collider2D c, bool bodilessTriggersOnly)
    {
        foreach (var fi in c.m_fixtures)
        {
            // A fixture may consist of several child shapes, each with its own bounds, so each is
            // queried separately.
            for (int child = 0; child < fi.proxies.Length; child++)
            {
                var aabb = fi.Bounds(child);
                _candidates.Clear();
                // Compares bounding boxes only, so a candidate may still be apart from the shape;
                // FixturesOverlap decides.
                _world.QueryAABB(_collectFixture, ref aabb);
                for (int k = 0; k < _candidates.Count; k++)
                {
                    if (_candidates[k].Tag is not FixtureInfo other) continue;
                    var oc = other.collider;
                    if (oc == (object)c) continue;
                    if (bodilessTriggersOnly && (!oc.isTrigger || oc.m_attached != null)) continue;
                    bool swap = c.GetInstanceID() > oc.GetInstanceID();
                    var lo = swap ? oc : c;
                    var hi = swap ? c : oc;
                    long key = PairKey(lo, hi);
                    _triggerPairs.TryGetValue(key, out var rec);
                    // The pair was already confirmed in this step, by another child or fixture or
                    // from the other side. Skipping here saves the exact geometry test.
                    if (rec != null && rec.stamp == _stamp) continue;
                    if (!TriggerPairAllowed(c, oc)) continue;
                    if (!FixturesOverlap(fi, child, other)) continue;
                    if (rec == null)
                    {
                        rec = Rent(lo, hi);
                        _triggerPairs.Add(key, rec);
                    }
                    // Reached only after a confirmed overlap. A known pair that has separated
                    // keeps its old stamp, which EmitPairEvents turns into an exit.
                    rec.stamp = _stamp;
                }
            }
        }
    }

    /// <summary>Exact overlap of one child of <paramref name="a"/> with any child of <paramref name="b"/>.</summary>
    private static bool FixturesOverlap(FixtureInfo a, int childA, FixtureInfo b)
    {
        a.fixture.Body.GetTransform(out ATransform xa);
        b.fixture.Body.GetTransform(out ATransform xb);
        for (int j = 0; j < b.proxies.Length; j++)
        {
            // The small tolerance lets shapes that just touch count as overlapping despite
            // rounding.
            if (ShapeDistance(in a.proxies[childA], in xa, a.radius, in b.proxies[j], in xb, b.radius, out _) <= 1e-5f) return true;
        }
        return false;
    }

    /// <summary>Distance between two rounded convex shapes (0 when they overlap), with the closest points.</summary>
    private static float ShapeDistance(in DistanceProxy pa, in ATransform xa, float ra, in DistanceProxy pb, in ATransform xb, float rb, out DistanceOutput output)
    {
        var input = new DistanceInput
        {
            ProxyA = pa,
            ProxyB = pb,
            TransformA = xa,
            TransformB = xb,
            UseRadii = false,
        };
        nkast.Aether.Physics2D.Collision.Distance.ComputeDistance(out output, out _, input);
        // The radii are left out of the query and subtracted here: cores 1.0 apart with radii 0.2
        // and 0.3 give 0.5, and cores 0.4 apart give 0. The distance and points in output
        // therefore belong to the unrounded cores.
        return MathF.Max(0f, output.Distance - ra - rb);
    }

    // ---- callbacks ------------------------------------------------------------------------------------

    private void Dispatch()
    {
        if (_events.Count == 0) return;
        // Callbacks may add or remove colliders; the event list is drained from a private copy.
        var events = _dispatching.Count == 0 ? _dispatching : new List<PhysicsEvent>();
        events.AddRange(_events);
        // Emptied before any callback runs, so a step started from a callback does not send these
        // events again.
        _events.Clear();
        try
        {
            foreach (var e in events)
            {
                var p = e.pair;
                switch (e.kind)
                {
                    case EventKind.CollisionEnter: SendCollision(PhysicsMessages.Kind.CollisionEnter, p); break;
                    case EventKind.CollisionStay: SendCollision(PhysicsMessages.Kind.CollisionStay, p); break;
                    case EventKind.CollisionExit: SendCollision(PhysicsMessages.Kind.CollisionExit, p); break;
                    case EventKind.TriggerEnter: SendTrigger(PhysicsMessages.Kind.TriggerEnter, p); break;
                    case EventKind.TriggerStay: SendTrigger(PhysicsMessages.Kind.TriggerStay, p); break;
                    case EventKind.TriggerExit: SendTrigger(PhysicsMessages.Kind.TriggerExit, p); break;
                }
            }
        }
        finally
        {
            // Records are recycled only after the whole list has been sent, and also when sending
            // throws. Clearing the colliders keeps the pool from holding on to them.
            foreach (var e in events)
            {
                if (!e.release) continue;
                e.pair.a = null!;
                e.pair.b = null!;
                e.pair.stamp = 0;
                _pairPool.Push(e.pair);
            }
            events.Clear();
        }
    }

    /// <summary>
    /// A non-zero count marks a dispatch in progress; a nested dispatch then uses a list of its
    /// own.
    /// </summary>
    private readonly List<PhysicsEvent> _dispatching = new();

    private void SendCollision(PhysicsMessages.Kind kind, PairRecord p)
    {
        bool exit = kind == PhysicsMessages.Kind.CollisionExit;
        // Each side gets its own Collision2D because the velocity and normal signs differ; the
        // receivers on one side share it.
        Collision2D? forA = null, forB = null;
        DeliverTo(kind, p.a, p.b, ref forA, p, true, exit);
        DeliverTo(kind, p.b, p.a, ref forB, p, false, exit);
    }

    private void DeliverTo(PhysicsMessages.Kind kind, Collider2D self, Collider2D other, ref Collision2D? collision, PairRecord p, bool selfIsA, bool exit)
    {
        var receivers = GatherReceivers(self, kind);
        if (receivers == null) return;
        // Built only once a receiver is known, so pairs nobody listens to allocate no contact
        // array.
        collision ??= MakeCollision(self, other, p, selfIsA, exit);
        Send(kind, receivers, collision);
    }

    /// <summary>Calls the receivers and gives their list back (a callback may itself run a step).</summary>
    private void Send(PhysicsMessages.Kind kind, List<MonoBehaviour> receivers, object arg)
    {
        try
        {
            foreach (var mb in receivers) PhysicsMessages.Get(mb.GetType()).Invoke(kind, mb, arg);
        }
        finally
        {
            receivers.Clear();
            _receiverLists.Push(receivers);
        }
    }

    private static Collision2D MakeCollision(Collider2D self, Collider2D other, PairRecord p, bool selfIsA, bool exit)
    {
        // The receiver sees the other body's velocity relative to its own, and normals pointing at itself.
        float s = selfIsA ? 1f : -1f;
        // An exit carries no contact points, only the relative velocity recorded in the last step
        // in which the pair touched.
        int n = exit ? 0 : p.pointCount;
        var contacts = n == 0 ? Array.Empty<ContactPoint2D>() : new ContactPoint2D[n];
        // Say a moves right at 3 into a resting b: the stored velocity is (-3, 0) and the stored
        // normal (1, 0). Side a then receives (-3, 0) and (-1, 0), side b (3, 0) and (1, 0).
        var normal = p.normal * -s;
        for (int i = 0; i < n; i++)
        {
            contacts[i] = new ContactPoint2D
            {
                m_Collider = other,
                m_OtherCollider = self,
                point = p.points[i],
                normal = normal,
                relativeVelocity = p.pointVelocities[i] * s,
                normalImpulse = p.normalImpulses[i],
                tangentImpulse = p.tangentImpulses[i],
                enabled = true,
            };
        }
        return new Collision2D(other, self, p.relativeVelocity * s, contacts, true);
    }

    private void SendTrigger(PhysicsMessages.Kind kind, PairRecord p)
    {
        // Each side is handed the other side's collider. The receivers of b are gathered after
        // those of a have run, so changes made by a's callbacks are taken into account.
        if (GatherReceivers(p.a, kind) is { } forA) Send(kind, forA, p.b);
        if (GatherReceivers(p.b, kind) is { } forB) Send(kind, forB, p.a);
    }

    /// <summary>
    /// The behaviours that define the callback, on the collider's object and on its body's object
    /// (disabled behaviours too; objects that are inactive or destroyed receive nothing).
    /// </summary>
    private List<MonoBehaviour>? GatherReceivers(Collider2D c, PhysicsMessages.Kind kind)
    {
        // A non-null result is borrowed from _receiverLists, and the caller must pass it to Send,
        // which gives it back. Null means nobody listens.
        var go = c.m_gameObject;
        if (go is null || go.m_destroyed) return null;
        var list = _receiverLists.Count > 0 ? _receiverLists.Pop() : new List<MonoBehaviour>();
        AddReceivers(go, kind, list);
        // A collider without an attached body gets a lookup through FindBody, unless it is already
        // destroyed.
        var rb = c.m_attached ?? (c.m_destroyed ? null : FindBody(c));
        // When body and collider sit on the same object the second pass is skipped, or its
        // behaviours would be called twice.
        if (rb != null && !rb.m_destroyed && rb.m_gameObject is { } bgo && bgo != (object)go) AddReceivers(bgo, kind, list);
        if (list.Count > 0) return list;
        _receiverLists.Push(list);
        return null;
    }

    private static void AddReceivers(GameObject go, PhysicsMessages.Kind kind, List<MonoBehaviour> list)
    {
        if (go.m_destroyed || !go.m_activeInHierarchy) return;
        var comps = go.m_components;
        for (int i = 0; i < comps.Count; i++)
        {
            // Receivers are listed before any of them is called, so callbacks that change the
            // component list do not disturb this loop.
            if (comps[i] is MonoBehaviour mb && !mb.m_destroyed && PhysicsMessages.Get(mb.GetType()).Has(kind)) list.Add(mb);
        }
    }

    // ---- touching -------------------------------------------------------------------------------------

    public bool IsTouching(Collider2D a, Collider2D? b, ContactFilter2D? filter)
    {
        if (a is null || !InSim(a)) return false;
        if (b is not null)
        {
            if (!InSim(b)) return false;
            long key = PairKey(a, b);
            // The stamp check matters because a record by itself only shows that the pair touched
            // in some step, not in the latest one.
            bool touching = (_collisionPairs.TryGetValue(key, out var r1) && r1.stamp == _stamp)
                || (_triggerPairs.TryGetValue(key, out var r2) && r2.stamp == _stamp);
            // The filter is applied to the other collider, not to the one being asked about.
            return touching && (filter is null || PassesFilter(b, filter.Value));
        }
        return AnyTouching(_collisionPairs, a, null, filter) || AnyTouching(_triggerPairs, a, null, filter);
    }

    public bool BodyIsTouching(Rigidbody2D rb, Collider2D? other, ContactFilter2D? filter)
    {
        foreach (var c in _colliders)
        {
            // A body touches something as soon as one of its attached colliders does; the search
            // ends at the first match.
            if (c.m_attached != rb) continue;
            if (IsTouching(c, other, filter)) return true;
        }
        return false;
    }

    private bool AnyTouching(Dictionary<long, PairRecord> pairs, Collider2D a, Rigidbody2D? rbA, ContactFilter2D? filter)
    {
        foreach (var kv in pairs)
        {
            var r = kv.Value;
            if (r.stamp != _stamp) continue;
            // Picks the opposite side of the pair, or null when the collider is not part of it.
            Collider2D? other = r.a == (object)a ? r.b : r.b == (object)a ? r.a : null;
            if (other is null || !InSim(other)) continue;
            if (filter is null || PassesFilter(other, filter.Value)) return true;
        }
        return false;
    }
}
