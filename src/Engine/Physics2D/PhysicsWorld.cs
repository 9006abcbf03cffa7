/*
 * Keeps the simulation world matched to the scene and runs the fixed step. Bodies, colliders and
 * joints are registered here; later changes set dirty flags, which Sync turns into moved bodies
 * and rebuilt shapes. Step syncs, prepares the bodies, advances the world, writes poses back to
 * the transforms and collects contacts, triggers and joint breaks, then dispatches callbacks once
 * _stepping is off. While _syncing or _stepping is set, nested Sync calls return at once, so the
 * world is not altered halfway through.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Brevanollo.Engine;

/// <summary>
/// The one simulation world behind the 2D physics facade: bodies, colliders and joints, the fixed step,
/// contact and trigger bookkeeping, and the queries. Nothing of the simulation library leaves this folder.
/// </summary>
internal sealed partial class PhysicsWorld
{
    private static PhysicsWorld? s_instance;

    public static PhysicsWorld Instance => s_instance ??= new PhysicsWorld();

    /// <summary>The world if one exists (teardown paths use it so they do not start a new one).</summary>
    public static PhysicsWorld? Existing => s_instance;

    /// <summary>Drops the world and every simulation object; the next use starts a fresh one.</summary>
    public static void Reset()
    {
        var w = s_instance;
        // Cleared before disposal, so code that looks at Existing meanwhile does not find the
        // world being torn down.
        s_instance = null;
        w?.Dispose();
    }

    private readonly AWorld _world;
    /// <summary>
    /// A fixed body at the origin, used as the second body of joints that have no connected body.
    /// </summary>
    private readonly Body _ground;
    private readonly List<Rigidbody2D> _bodies = new();
    private readonly List<Collider2D> _colliders = new();
    private readonly List<Joint2D> _joints = new();
    private readonly ShapeBuilder _builder = new();
    /// <summary>
    /// Kept in a field because unsubscribing needs the same delegate that was subscribed; the
    /// static event would otherwise hold on to a dropped world.
    /// </summary>
    private readonly Action<Transform> _onPoseChanged;
    /// <summary>
    /// Both flags start true so that the first Sync looks at everything.
    /// </summary>
    private bool _poseDirty = true;
    private bool _structureDirty = true;
    private bool _syncing;
    private bool _stepping;
    private int _stamp;
    /// <summary>
    /// Gives LastStep a usable value before the first step has run.
    /// </summary>
    private float _lastDt = 0.02f;

    private PhysicsWorld()
    {
        // The library's own gravity stays zero because PreStep and PostStep apply it per body,
        // with its gravity scale.
        _world = new AWorld(AVec.Zero);
        _ground = _world.CreateBody(AVec.Zero, 0f, BodyType.Static);
        _world.ContactManager.PreSolve = OnPreSolve;
        _onPoseChanged = _ => _poseDirty = true;
        Transform.PoseChanged += _onPoseChanged;
        _collectFixture = CollectFixture;
        _collectRay = CollectRay;
    }

    private void Dispose()
    {
        Transform.PoseChanged -= _onPoseChanged;
        // The components can outlive the world, so their references into it are cleared.
        // Unregistered and dirty colliders can be added to a new world, which then builds their
        // shapes afresh.
        foreach (var c in _colliders)
        {
            c.m_fixtures.Clear();
            c.m_ownBody = null;
            c.m_attached = null;
            c.m_registered = false;
            c.m_shapeDirty = true;
        }
        foreach (var rb in _bodies)
        {
            rb.m_body = null;
            rb.m_inWorld = false;
        }
        foreach (var j in _joints) j.m_joint = null;
        _bodies.Clear();
        _colliders.Clear();
        _joints.Clear();
        _collisionPairs.Clear();
        _triggerPairs.Clear();
        _events.Clear();
        _world.Clear();
    }

    internal Body Ground => _ground;
    internal float LastStep => _lastDt;

    // ---- bodies ---------------------------------------------------------------------------------------

    public void AddBody(Rigidbody2D rb)
    {
        var t = rb.transform;
        var p = t.position;
        float angle = t.eulerAngles.z;
        // DisableBody keeps the simulation body, so a body that returns is moved to its transform
        // and switched on again instead of being created twice.
        if (rb.m_body == null)
        {
            var body = _world.CreateBody(new AVec(p.x, p.y), angle * AetherConvert.Deg2Rad, rb.AetherType);
            body.Tag = rb;
            rb.m_body = body;
            _bodies.Add(rb);
        }
        else
        {
            rb.m_body.SetTransform(new AVec(p.x, p.y), angle * AetherConvert.Deg2Rad);
        }
        // Records the pose just applied, so the next Sync does not take it for a teleport.
        rb.m_syncedPosition = new Vector2(p.x, p.y);
        rb.m_syncedAngle = angle;
        rb.m_inWorld = true;
        rb.ApplySettings();
        rb.m_body.Enabled = rb.simulated;
        // Counterpart of CaptureState in DisableBody, run once the body has its settings and its
        // enabled state.
        rb.RestoreState();
        _structureDirty = true;
    }

    public void DisableBody(Rigidbody2D rb)
    {
        if (rb.m_body == null || !rb.m_inWorld) return;
        // The state is captured before the body is switched off. Marking the structure dirty makes
        // the next Sync treat this body as absent and move its colliders to another body or to
        // static ones of their own.
        rb.CaptureState();
        rb.m_body.Enabled = false;
        rb.m_inWorld = false;
        _structureDirty = true;
    }

    public void RemoveBody(Rigidbody2D rb)
    {
        if (rb.m_body == null) return;
        DisableBody(rb);
        // Fixtures and joints refer to the body, so they are taken off before it leaves the world.
        // The colliders are marked dirty and find a new home in the next Sync; the joints stay
        // registered and can be built again.
        foreach (var c in _colliders)
        {
            if (c.m_attached != rb) continue;
            DestroyFixtures(c);
            c.m_attached = null;
            c.m_shapeDirty = true;
        }
        for (int i = _joints.Count - 1; i >= 0; i--)
        {
            var j = _joints[i];
            if (j.m_joint != null && (j.m_joint.BodyA == rb.m_body || j.m_joint.BodyB == rb.m_body)) DestroyJoint(j);
        }
        _world.Remove(rb.m_body);
        rb.m_body = null;
        _bodies.Remove(rb);
        _structureDirty = true;
    }

    public void SetBodyEnabled(Rigidbody2D rb, bool enabled)
    {
        if (rb.m_body == null) return;
        rb.m_body.Enabled = enabled;
        // A body that went to sleep earlier would otherwise not react after being enabled.
        if (enabled) rb.m_body.Awake = true;
        _structureDirty = true;
    }

    /// <summary>
    /// Marks the shapes without rebuilding them; the work happens in the next Sync.
    /// </summary>
    public void MarkCollidersOf(Rigidbody2D rb)
    {
        foreach (var c in _colliders)
            if (c.m_attached == rb) c.m_shapeDirty = true;
    }

    public int CountColliders(Rigidbody2D rb)
    {
        // Attachment is decided in Sync, so counting before it could use old owners.
        Sync();
        int n = 0;
        foreach (var c in _colliders)
            if (c.m_attached == rb) n++;
        return n;
    }

    /// <summary>Brings one body up to date with its transform (used by the body's own getters).</summary>
    public void SyncBody(Rigidbody2D rb) => Sync();

    /// <summary>The nearest body on the collider's object or its parents.</summary>
    public static Rigidbody2D? FindBody(Collider2D c)
    {
        // The search starts at the collider's own object and stops at the first live body: with
        // bodies on both an arm and its root, a collider below the arm belongs to the arm.
        for (var t = c.transform; t is not null; t = t.m_parent)
        {
            var comps = t.gameObject.m_components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is Rigidbody2D rb && !rb.m_destroyed) return rb;
        }
        return null;
    }

    // ---- colliders ------------------------------------------------------------------------------------

    public void AddCollider(Collider2D c)
    {
        if (c.m_registered) return;
        c.m_registered = true;
        c.m_shapeDirty = true;
        _colliders.Add(c);
        _structureDirty = true;
        // Builds the shapes at once. When a sync is already running, the dirty flags leave the
        // collider to that pass or a later one.
        if (!_syncing) Sync();
    }

    public void RemoveCollider(Collider2D c)
    {
        if (!c.m_registered) return;
        DestroyFixtures(c);
        if (c.m_ownBody != null)
        {
            _world.Remove(c.m_ownBody);
            c.m_ownBody = null;
        }
        var rb = c.m_attached;
        c.m_attached = null;
        c.m_registered = false;
        _colliders.Remove(c);
        // The body has lost a shape, so its mass is worked out again after the collider has left
        // the list.
        if (rb != null) rb.ApplyMass();
        _structureDirty = true;
    }

    private void DestroyFixtures(Collider2D c)
    {
        if (c.m_fixtures.Count == 0) return;
        foreach (var fi in c.m_fixtures)
        {
            var body = fi.fixture.Body;
            body?.Remove(fi.fixture);
        }
        c.m_fixtures.Clear();
    }

    private void BuildCollider(Collider2D c, Rigidbody2D? rb)
    {
        // Remembered because a collider that changes owner affects the mass of both bodies.
        var hadBody = c.m_attached;
        DestroyFixtures(c);
        Body target;
        Vector2 framePos;
        float frameAngle;
        var t = c.transform;
        // With a usable body the fixtures go onto it and the collider's own static body is
        // removed. Otherwise the collider stands alone on a static body at its transform, which is
        // created once and then reused.
        if (rb != null && rb.m_body != null)
        {
            if (c.m_ownBody != null)
            {
                _world.Remove(c.m_ownBody);
                c.m_ownBody = null;
            }
            target = rb.m_body;
            framePos = target.Position.ToE();
            frameAngle = target.Rotation;
        }
        else
        {
            rb = null;
            var p = t.position;
            framePos = new Vector2(p.x, p.y);
            frameAngle = t.eulerAngles.z * AetherConvert.Deg2Rad;
            if (c.m_ownBody == null)
            {
                c.m_ownBody = _world.CreateBody(framePos.ToA(), frameAngle, BodyType.Static);
                c.m_ownBody.Tag = c;
            }
            else
            {
                c.m_ownBody.SetTransform(framePos.ToA(), frameAngle);
            }
            target = c.m_ownBody;
        }
        // Maps the collider's local space into the frame of the target body, where fixtures are
        // defined. A collider at (5, 0) with scale 2, under an unrotated body at (3, 0), places
        // its local point (1, 0) at (4, 0) in the body's frame.
        var map = Affine2.Of(t).InFrame(framePos, frameAngle);
        // The collider's own material comes first, then the body's, and without either friction is
        // 0.4 and bounciness 0.
        var material = c.sharedMaterial ?? rb?.sharedMaterial;
        _builder.Begin(target, c, map, MathF.Max(c.density, 0f), material?.friction ?? 0.4f, material?.bounciness ?? 0f);
        c.BuildShapes(_builder);
        // Records what the shapes were built from; Sync and SyncColliderPose compare against it to
        // decide on a rebuild. Version -1 means no material.
        c.m_builtMap = map;
        c.m_builtMaterial = material;
        c.m_builtMaterialVersion = material?.Version ?? -1;
        c.m_attached = rb;
        c.m_shapeDirty = false;
        rb?.ApplyMass();
        if (hadBody != null && hadBody != rb) hadBody.ApplyMass();
    }

    // ---- synchronisation with the scene -------------------------------------------------------------

    /// <summary>
    /// Applies what the scene changed since the last look: transform writes teleport bodies and move static
    /// colliders, scale or hierarchy changes rebuild shapes, colliders follow the nearest body.
    /// </summary>
    public void Sync()
    {
        if (_syncing || _stepping) return;
        _syncing = true;
        try
        {
            // The flags are copied and cleared before the work, so a change raised during the pass
            // stays marked for the next one.
            bool pose = _poseDirty, structure = _structureDirty;
            _poseDirty = false;
            _structureDirty = false;
            if (pose)
            {
                // Bodies move first, because collider shapes are then compared with the new body
                // poses.
                for (int i = 0; i < _bodies.Count; i++) SyncBodyPose(_bodies[i]);
            }
            for (int i = 0; i < _colliders.Count; i++)
            {
                var c = _colliders[i];
                if (c.m_destroyed || c.m_gameObject is null) continue;
                if (pose || structure || c.m_shapeDirty)
                {
                    var rb = FindBody(c);
                    // A disabled body counts as none, so its colliders become static until it
                    // returns.
                    if (rb != null && (rb.m_body == null || !rb.m_inWorld)) rb = null;
                    var mat = c.sharedMaterial ?? rb?.sharedMaterial;
                    if (c.m_shapeDirty || rb != c.m_attached || mat != c.m_builtMaterial || (mat?.Version ?? -1) != c.m_builtMaterialVersion)
                    {
                        BuildCollider(c, rb);
                        continue;
                    }
                    // With owner and material unchanged, moving the static body may be enough, and
                    // a rebuild follows just when the shape map changed.
                    if (pose) SyncColliderPose(c);
                }
                else if (c.m_builtMaterial != null && c.m_builtMaterial.Version != c.m_builtMaterialVersion)
                {
                    // An edit inside a shared material raises no dirty flag here, so its version
                    // number is checked even when nothing moved.
                    BuildCollider(c, c.m_attached);
                }
            }
            // Joints come last because they need the final state of their bodies. A structure
            // change tries them all, since a missing body may have come back.
            for (int i = 0; i < _joints.Count; i++)
            {
                var j = _joints[i];
                if (j.m_dirty || structure) SyncJoint(j);
            }
        }
        finally
        {
            _syncing = false;
        }
    }

    /// <summary>
    /// The tolerance grows with the value, as float precision falls: 0.00001 near 0, but 0.01 at
    /// 999.
    /// </summary>
    private static bool Differs(float a, float b) => MathF.Abs(a - b) > 1e-5f * (1f + MathF.Abs(a));

    private void SyncBodyPose(Rigidbody2D rb)
    {
        if (rb.m_body == null || !rb.m_inWorld) return;
        var t = rb.transform;
        var p = t.position;
        float angle = t.eulerAngles.z;
        // The synced pose is the last one both sides agreed on, so a difference means that the
        // scene moved the object.
        if (!Differs(p.x, rb.m_syncedPosition.x) && !Differs(p.y, rb.m_syncedPosition.y) && !Differs(angle, rb.m_syncedAngle)) return;
        rb.m_body.SetTransform(new AVec(p.x, p.y), angle * AetherConvert.Deg2Rad);
        rb.m_syncedPosition = new Vector2(p.x, p.y);
        rb.m_syncedAngle = angle;
        // Wakes a sleeping body so that it falls or collides at its new place.
        if (rb.bodyType == RigidbodyType2D.Dynamic && rb.simulated) rb.m_body.Awake = true;
    }

    private void SyncColliderPose(Collider2D c)
    {
        var t = c.transform;
        Vector2 framePos;
        float frameAngle;
        if (c.m_attached != null && c.m_attached.m_body != null)
        {
            framePos = c.m_attached.m_body.Position.ToE();
            frameAngle = c.m_attached.m_body.Rotation;
        }
        else
        {
            var p = t.position;
            framePos = new Vector2(p.x, p.y);
            frameAngle = t.eulerAngles.z * AetherConvert.Deg2Rad;
            var own = c.m_ownBody;
            // A collider without a body follows its transform by moving its static body, which
            // leaves the shapes as they are.
            if (own != null && (Differs(own.Position.X, framePos.x) || Differs(own.Position.Y, framePos.y) || Differs(own.Rotation, frameAngle)))
                own.SetTransform(framePos.ToA(), frameAngle);
        }
        var map = Affine2.Of(t).InFrame(framePos, frameAngle);
        // The map changes when scale or the offset from the body changed, and then the fixtures no
        // longer fit.
        if (!map.NearlyEquals(c.m_builtMap)) BuildCollider(c, c.m_attached);
    }

    private static bool InSim(Collider2D c)
    {
        if (c.m_fixtures.Count == 0) return false;
        // The fixtures of one collider are built on one body, so the first answers for the rest.
        var b = c.m_fixtures[0].fixture.Body;
        return b != null && b.Enabled;
    }

    // ---- stepping -------------------------------------------------------------------------------------

    /// <summary>One fixed step: scene changes in, simulation, poses out, then contact and trigger callbacks.</summary>
    public void Step(float dt)
    {
        // The step divides by dt, so zero or negative time does nothing.
        if (dt <= 0f) return;
        Sync();
        _lastDt = dt;
        _stepping = true;
        try
        {
            var g = Physics2D.gravity;
            bool continuous = false;
            for (int i = 0; i < _bodies.Count; i++)
            {
                PreStep(_bodies[i], dt, g);
                // Runs after PreStep, so the velocity set for a requested move is included. One
                // body that needs continuous collision turns it on for the whole step.
                continuous = continuous || NeedsContinuous(_bodies[i], dt, g);
            }
            nkast.Aether.Physics2D.Settings.ContinuousPhysics = continuous;
            _world.Step(dt);
            // Writing simulated poses to the transforms would otherwise mark the world dirty and
            // cause a needless full sync.
            Transform.SuppressPoseChanged = true;
            try
            {
                for (int i = 0; i < _bodies.Count; i++) PostStep(_bodies[i], dt, g);
            }
            finally
            {
                Transform.SuppressPoseChanged = false;
            }
            _stamp++;
            CollectContacts();
            ComputeTriggers();
            CheckJointBreaks(dt);
        }
        finally
        {
            _stepping = false;
        }
        // Callbacks run with _stepping off, so queries and changes made in them can sync.
        Dispatch();
        DispatchJointBreaks();
    }

    private static void PreStep(Rigidbody2D rb, float dt, Vector2 g)
    {
        var b = rb.m_body;
        rb.m_moving = rb.m_rotating = false;
        // Move and rotate requests on a body outside the simulation are dropped, not kept for
        // later.
        if (b == null || !rb.m_inWorld || !b.Enabled)
        {
            rb.m_hasMove = rb.m_hasRotate = false;
            return;
        }
        if (rb.bodyType == RigidbodyType2D.Static)
        {
            // Static bodies are not moved by velocity, so a request is carried out as a jump
            // before the step.
            if (rb.m_hasMove || rb.m_hasRotate)
            {
                var pos = rb.m_hasMove ? rb.m_moveTarget.ToA() : b.Position;
                float ang = rb.m_hasRotate ? rb.m_rotateTarget * AetherConvert.Deg2Rad : b.Rotation;
                b.SetTransform(pos, ang);
            }
            rb.m_hasMove = rb.m_hasRotate = false;
            rb.m_preVelocity = AVec.Zero;
            rb.m_preAngularVelocity = 0f;
            rb.m_preCenter = b.WorldCenter;
            return;
        }
        if (rb.m_hasMove)
        {
            rb.m_moving = true;
            rb.m_savedVelocity = b.LinearVelocity;
            rb.m_savedDamping = b.LinearDamping;
            // Damping would slow the body and make it stop short of the target. PostStep restores
            // the saved damping and velocity.
            b.LinearDamping = 0f;
            var target = rb.m_moveTarget;
            var p = b.Position;
            // The velocity that covers the gap in one step: from x 2 to 3 in 0.02 seconds it is
            // 50. Going by velocity lets the body collide on the way.
            b.LinearVelocity = new AVec((target.x - p.X) / dt, (target.y - p.Y) / dt);
            b.Awake = true;
        }
        if (rb.m_hasRotate)
        {
            rb.m_rotating = true;
            rb.m_savedAngularVelocity = b.AngularVelocity;
            rb.m_savedAngularDamping = b.AngularDamping;
            b.AngularDamping = 0f;
            b.AngularVelocity = (rb.m_rotateTarget * AetherConvert.Deg2Rad - b.Rotation) / dt;
            b.Awake = true;
        }
        // A request lasts for one step.
        rb.m_hasMove = rb.m_hasRotate = false;
        var c = rb.constraints;
        if ((c & RigidbodyConstraints2D.FreezePosition) != 0)
        {
            var v = b.LinearVelocity;
            if ((c & RigidbodyConstraints2D.FreezePositionX) != 0) v.X = 0f;
            if ((c & RigidbodyConstraints2D.FreezePositionY) != 0) v.Y = 0f;
            if (b.Awake) b.LinearVelocity = v;
        }
        // Taken before gravity is added; PostStep uses the position to hold frozen axes.
        rb.m_prePosition = b.Position;
        rb.m_preVelocity = b.LinearVelocity;
        rb.m_preAngularVelocity = b.AngularVelocity;
        rb.m_preCenter = b.WorldCenter;
        // Gravity is applied half before and half after the step, which integrates a free fall exactly.
        if (rb.bodyType == RigidbodyType2D.Dynamic && !rb.m_moving && b.Awake && rb.gravityScale != 0f)
        {
            // Half the step's gain. From rest, gravity -9.81 and dt 0.02 add -0.0981, which moves
            // the body by -0.001962, equal to half of g times dt squared.
            float k = rb.gravityScale * dt * 0.5f;
            var v = b.LinearVelocity;
            v.X += g.x * k;
            v.Y += g.y * k;
            b.LinearVelocity = v;
        }
    }

    /// <summary>
    /// Part of a body's width it may move in one step without continuous collision. Below half its width its
    /// centre cannot cross a surface it started outside of, so it cannot pass through anything; a quarter
    /// also keeps how far it sinks into what it hits small.
    /// </summary>
    internal const float CcdFraction = 0.25f;

    /// <summary>
    /// Whether this step needs continuous collision: some awake body is continuous (a bullet) or moves by at
    /// least a quarter of its own width. Leaving the time-of-impact search out otherwise keeps the step free of
    /// allocations (the simulation library allocates in it).
    /// </summary>
    private static bool NeedsContinuous(Rigidbody2D rb, float dt, Vector2 g)
    {
        var b = rb.m_body;
        // Bodies that are asleep, disabled or static do not move by themselves in the step and
        // cannot ask for the search.
        if (b == null || !rb.m_inWorld || !b.Enabled || !b.Awake || rb.bodyType == RigidbodyType2D.Static) return false;
        if (b.IsBullet) return true;
        float gravity = rb.bodyType == RigidbodyType2D.Dynamic ? g.magnitude * MathF.Abs(rb.gravityScale) * dt : 0f;
        // An upper estimate of the path: linear speed, a full step of gravity and the rim speed
        // from spin. A body 1 thick at dt 0.02 reaches the limit of 0.25 at a speed of 12.5.
        float motion = (b.LinearVelocity.Length() + gravity + MathF.Abs(b.AngularVelocity) * rb.m_reach) * dt;
        return motion >= CcdFraction * rb.m_thickness;
    }

    private static void PostStep(Rigidbody2D rb, float dt, Vector2 g)
    {
        var b = rb.m_body;
        if (b == null || !rb.m_inWorld || !b.Enabled) return;
        // The second half of gravity must come before m_moving is cleared below, since a moved
        // body gets none.
        if (rb.bodyType == RigidbodyType2D.Dynamic && !rb.m_moving && b.Awake && rb.gravityScale != 0f)
        {
            float k = rb.gravityScale * dt * 0.5f;
            var v = b.LinearVelocity;
            v.X += g.x * k;
            v.Y += g.y * k;
            b.LinearVelocity = v;
        }
        bool kinematic = rb.bodyType == RigidbodyType2D.Kinematic;
        if (rb.m_moving)
        {
            // A kinematic body is put exactly on its target to remove rounding. A dynamic one
            // stays where collisions left it.
            if (kinematic) b.SetTransform(new AVec(rb.m_moveTarget.x, rb.m_moveTarget.y), b.Rotation);
            b.LinearVelocity = rb.m_savedVelocity;
            b.LinearDamping = rb.m_savedDamping;
            rb.m_moving = false;
        }
        if (rb.m_rotating)
        {
            if (kinematic) b.SetTransform(b.Position, rb.m_rotateTarget * AetherConvert.Deg2Rad);
            b.AngularVelocity = rb.m_savedAngularVelocity;
            b.AngularDamping = rb.m_savedAngularDamping;
            rb.m_rotating = false;
        }
        var c = rb.constraints;
        if ((c & RigidbodyConstraints2D.FreezePosition) != 0)
        {
            var p = b.Position;
            var v = b.LinearVelocity;
            bool fix = false;
            // Gravity and contacts can push a body along a frozen axis during the step, so the old
            // coordinate is restored. The flag avoids rewriting the transform when nothing
            // drifted.
            if ((c & RigidbodyConstraints2D.FreezePositionX) != 0) { fix |= p.X != rb.m_prePosition.X; p.X = rb.m_prePosition.X; v.X = 0f; }
            if ((c & RigidbodyConstraints2D.FreezePositionY) != 0) { fix |= p.Y != rb.m_prePosition.Y; p.Y = rb.m_prePosition.Y; v.Y = 0f; }
            if (fix) b.SetTransformIgnoreContacts(ref p, b.Rotation);
            if (b.Awake) b.LinearVelocity = v;
        }
        WriteBack(rb);
    }

    private static void WriteBack(Rigidbody2D rb)
    {
        var b = rb.m_body!;
        var pos = b.Position;
        float angle = b.Rotation * AetherConvert.Rad2Deg;
        // Position is compared exactly, but the angle has been converted between radians and
        // degrees and needs a tolerance.
        bool moved = pos.X != rb.m_syncedPosition.x || pos.Y != rb.m_syncedPosition.y;
        bool turned = Differs(angle, rb.m_syncedAngle);
        if (!moved && !turned) return;
        var t = rb.transform;
        if (moved)
        {
            var p = t.position;
            // The simulation knows no depth, so the transform keeps its own z; below, the x and y
            // angles are kept in the same way.
            t.position = new Vector3(pos.X, pos.Y, p.z);
        }
        if (turned)
        {
            var e = t.eulerAngles;
            t.eulerAngles = new Vector3(e.x, e.y, angle);
        }
        // Reads back what the transform really holds, which may differ from what was written. The
        // next Sync compares with that same value and sees no false teleport.
        var np = t.position;
        rb.m_syncedPosition = new Vector2(np.x, np.y);
        rb.m_syncedAngle = turned ? t.eulerAngles.z : rb.m_syncedAngle;
    }

    // ---- contact filtering ----------------------------------------------------------------------------

    private readonly HashSet<long> _ignoredPairs = new();

    internal static long PairKey(Collider2D a, Collider2D b)
    {
        int ia = a.GetInstanceID(), ib = b.GetInstanceID();
        // Ordering the IDs gives both argument orders the same key: 7 and 3 put 3 in the high half
        // and 7 in the low half. The cast to uint keeps a negative low ID from spreading its sign
        // into the high half.
        if (ia > ib) (ia, ib) = (ib, ia);
        return ((long)ia << 32) ^ (uint)ib;
    }

    public void IgnoreCollision(Collider2D a, Collider2D b, bool ignore)
    {
        if (a is null || b is null) return;
        long k = PairKey(a, b);
        if (ignore) _ignoredPairs.Add(k);
        else _ignoredPairs.Remove(k);
    }

    public bool GetIgnoreCollision(Collider2D a, Collider2D b) => a is not null && b is not null && _ignoredPairs.Contains(PairKey(a, b));

    private bool PairIgnored(Collider2D a, Collider2D b)
    {
        // Layers are checked first, and the pair key is worked out just when some pair is ignored.
        if (Physics2D.GetIgnoreLayerCollision(a.gameObject.layer, b.gameObject.layer)) return true;
        return _ignoredPairs.Count > 0 && _ignoredPairs.Contains(PairKey(a, b));
    }

    private void OnPreSolve(Contact contact, ref Manifold oldManifold)
    {
        if (contact.FixtureA.Tag is not FixtureInfo a || contact.FixtureB.Tag is not FixtureInfo b) return;
        // Disabling the contact removes its push for this solve while the contact itself remains.
        // The library enables contacts again on each update, so the check repeats and a changed
        // ignore rule takes effect at the next step.
        if (PairIgnored(a.collider, b.collider)) contact.Enabled = false;
    }
}
