/*
 * Holds a body's settings and motion state and mirrors them into an Aether body, m_body, while one
 * exists. Setters store the value first and then push it to the simulation, so settings made
 * without a body are kept until ApplySettings runs. Position and rotation go the other way round:
 * they are written to the transform, and PhysicsWorld.SyncBody brings the body into line.
 * CaptureState and RestoreState carry velocity and sleep between the body and the fields here. The
 * enable, disable and destroy hooks hand the component to PhysicsWorld.
 */
using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Brevanollo.Engine;

/// <summary>
/// A 2D body. Its colliders are the colliders on its object and on children up to the next body.
/// Writing the transform teleports the body; after each step the body writes its pose back to the transform.
/// Angles are degrees, angular velocity degrees a second.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private RigidbodyType2D _bodyType = RigidbodyType2D.Dynamic;
    private bool _simulated = true;
    private float _gravityScale = 1f;
    /// <summary>
    /// The mass asked for. It is kept while useAutoMass is on, so turning that off brings it back.
    /// </summary>
    private float _mass = 1f;
    private bool _useAutoMass;
    private float _drag;
    private float _angularDrag = 0.05f;
    private RigidbodyConstraints2D _constraints;
    private PhysicsMaterial2D? _sharedMaterial;
    private RigidbodySleepMode2D _sleepMode = RigidbodySleepMode2D.StartAwake;
    private CollisionDetectionMode2D _collisionDetectionMode;
    private bool _useFullKinematicContacts;

    // Values kept while there is no simulation body (inactive object), and the simulation state.
    [NonSerialized] private Vector2 _velocity;
    [NonSerialized] private float _angularVelocity;   // degrees a second
    /// <summary>
    /// The sleep state to apply when RestoreState next runs; IsSleeping reads it only while the
    /// body is out of the world.
    /// </summary>
    [NonSerialized] private bool _asleep;
    [NonSerialized] internal Body? m_body;
    [NonSerialized] internal bool m_inWorld;
    [NonSerialized] internal Vector2 m_syncedPosition;
    [NonSerialized] internal float m_syncedAngle;     // degrees, as last read from or written to the transform
    /// <summary>
    /// Requests set by MovePosition and MoveRotation. Flags are needed beside the targets because
    /// zero is a valid target.
    /// </summary>
    [NonSerialized] internal bool m_hasMove, m_hasRotate;
    [NonSerialized] internal Vector2 m_moveTarget;
    [NonSerialized] internal float m_rotateTarget;
    /// <summary>
    /// While one of these is set, the simulation body's velocity and damping on that axis are not
    /// the user's own. The velocity properties then use the saved values, and the drag setters
    /// leave the body alone.
    /// </summary>
    [NonSerialized] internal bool m_moving, m_rotating;
    [NonSerialized] internal AVec m_savedVelocity;
    [NonSerialized] internal float m_savedAngularVelocity, m_savedDamping, m_savedAngularDamping;
    [NonSerialized] internal AVec m_prePosition;
    [NonSerialized] internal AVec m_preVelocity;
    [NonSerialized] internal float m_preAngularVelocity;
    [NonSerialized] internal AVec m_preCenter;
    [NonSerialized] internal float m_thickness;   // narrowest width of its solid shapes
    [NonSerialized] internal float m_reach;       // farthest point of its shapes from the centre of mass

    public RigidbodyType2D bodyType
    {
        get => _bodyType;
        set
        {
            if (_bodyType == value) return;
            _bodyType = value;
            // Clears the stored motion too, because the velocity setters ignore a static body and
            // old values would return when the type changes back.
            if (value == RigidbodyType2D.Static) { _velocity = Vector2.zero; _angularVelocity = 0f; }
            ApplySettings();
        }
    }

    public bool isKinematic
    {
        get => _bodyType == RigidbodyType2D.Kinematic;
        // Setting false gives a dynamic body, even if the body was static before.
        set => bodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    /// <summary>Whether the body and its colliders take part in the simulation and in queries.</summary>
    public bool simulated
    {
        get => _simulated;
        set
        {
            if (_simulated == value) return;
            _simulated = value;
            // A body outside the world stays disabled whatever the value; the stored flag is all
            // that changes then.
            if (m_body != null) PhysicsWorld.Instance.SetBodyEnabled(this, m_inWorld && value);
        }
    }

    public float gravityScale { get => _gravityScale; set => _gravityScale = value; }

    public float mass
    {
        // Without a simulation body there are no shapes to weigh, so the stored mass is returned
        // even with useAutoMass on.
        get => _useAutoMass && m_body != null ? m_body.Mass : _mass;
        // The lower bound keeps the mass above zero, since ApplyMass and the solver depend on a
        // positive mass.
        set { _mass = MathF.Max(0.0001f, value); ApplyMass(); }
    }

    public bool useAutoMass { get => _useAutoMass; set { _useAutoMass = value; ApplyMass(); } }

    public float drag
    {
        get => _drag;
        // During a move the body keeps its temporary damping; the new drag is only stored in
        // _drag.
        set { _drag = MathF.Max(0f, value); if (m_body != null && !m_moving) m_body.LinearDamping = _drag; }
    }

    public float angularDrag
    {
        get => _angularDrag;
        set { _angularDrag = MathF.Max(0f, value); if (m_body != null && !m_rotating) m_body.AngularDamping = _angularDrag; }
    }

    public RigidbodyConstraints2D constraints
    {
        get => _constraints;
        set { if (_constraints == value) return; _constraints = value; ApplySettings(); }
    }

    public bool freezeRotation
    {
        get => (_constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        // Goes through constraints, so an unchanged flag costs nothing and a changed one reapplies
        // the settings, the mass included.
        set => constraints = value ? _constraints | RigidbodyConstraints2D.FreezeRotation : _constraints & ~RigidbodyConstraints2D.FreezeRotation;
    }

    public PhysicsMaterial2D? sharedMaterial
    {
        get => _sharedMaterial;
        set { _sharedMaterial = value; PhysicsWorld.Instance.MarkCollidersOf(this); }
    }

    public RigidbodySleepMode2D sleepMode
    {
        get => _sleepMode;
        set { _sleepMode = value; if (m_body != null) m_body.SleepingAllowed = value != RigidbodySleepMode2D.NeverSleep; }
    }

    public CollisionDetectionMode2D collisionDetectionMode
    {
        get => _collisionDetectionMode;
        set { _collisionDetectionMode = value; if (m_body != null) m_body.IsBullet = value == CollisionDetectionMode2D.Continuous; }
    }

    /// <summary>Accepted; the body's pose is written to its transform once per step.</summary>
    public RigidbodyInterpolation2D interpolation { get; set; }

    public bool useFullKinematicContacts { get => _useFullKinematicContacts; set => _useFullKinematicContacts = value; }

    public Vector2 velocity
    {
        // Three sources: the saved velocity during a move, otherwise the live body, and the stored
        // field when the body is out of the world.
        get => m_body != null && m_inWorld ? (m_moving ? m_savedVelocity.ToE() : m_body.LinearVelocity.ToE()) : _velocity;
        set
        {
            if (_bodyType == RigidbodyType2D.Static) return;
            _velocity = value;
            // Out of the world the stored value is enough, because RestoreState writes it to the
            // body.
            if (m_body == null || !m_inWorld) return;
            // Writing to the body here would disturb the move in progress, so the value goes where
            // the getter reads it during a move.
            if (m_moving) m_savedVelocity = value.ToA();
            else m_body.LinearVelocity = value.ToA();
        }
    }

    /// <summary>Same as <see cref="velocity"/>.</summary>
    public Vector2 linearVelocity { get => velocity; set => velocity = value; }

    public float angularVelocity
    {
        // Aether works in radians a second, so the live value is converted on reading; the stored
        // field is already in degrees.
        get => m_body != null && m_inWorld ? (m_rotating ? m_savedAngularVelocity : m_body.AngularVelocity) * AetherConvert.Rad2Deg : _angularVelocity;
        set
        {
            if (_bodyType == RigidbodyType2D.Static) return;
            _angularVelocity = value;
            if (m_body == null || !m_inWorld) return;
            if (m_rotating) m_savedAngularVelocity = value * AetherConvert.Deg2Rad;
            else m_body.AngularVelocity = value * AetherConvert.Deg2Rad;
        }
    }

    /// <summary>The body's position; setting it teleports the body and its transform.</summary>
    public Vector2 position
    {
        get
        {
            // Syncs first, so a transform moved since the last sync is reflected in the result.
            PhysicsWorld.Instance.SyncBody(this);
            return m_body != null ? m_body.Position.ToE() : (Vector2)transform.position;
        }
        set
        {
            // Only x and y belong to the body; the depth of the object is kept.
            var p = transform.position;
            transform.position = new Vector3(value.x, value.y, p.z);
            PhysicsWorld.Instance.SyncBody(this);
        }
    }

    /// <summary>The body's angle in degrees; setting it teleports the body and turns its transform.</summary>
    public float rotation
    {
        get
        {
            PhysicsWorld.Instance.SyncBody(this);
            return m_body != null ? m_body.Rotation * AetherConvert.Rad2Deg : transform.eulerAngles.z;
        }
        set
        {
            // Only the z angle belongs to the body; the tilt about x and y is kept.
            var e = transform.eulerAngles;
            transform.eulerAngles = new Vector3(e.x, e.y, value);
            PhysicsWorld.Instance.SyncBody(this);
        }
    }

    public Vector2 worldCenterOfMass => m_body != null ? m_body.WorldCenter.ToE() : (Vector2)transform.position;
    public Vector2 centerOfMass => m_body != null ? m_body.LocalCenter.ToE() : Vector2.zero;
    public float inertia => m_body?.Inertia ?? 0f;

    public int attachedColliderCount => PhysicsWorld.Instance.CountColliders(this);

    /// <summary>Moves the body to <paramref name="position"/> in the next step with the velocity that gets it there in that step.</summary>
    public void MovePosition(Vector2 position)
    {
        // Only records the request, so a second call before it is consumed replaces the first
        // target.
        m_hasMove = true;
        m_moveTarget = position;
    }

    /// <summary>Turns the body to <paramref name="angle"/> degrees in the next step with the angular velocity that gets it there.</summary>
    public void MoveRotation(float angle)
    {
        m_hasRotate = true;
        m_rotateTarget = angle;
    }

    public void MoveRotation(Quaternion rotation) => MoveRotation(rotation.eulerAngles.z);

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        // Null for a static body or one out of the world, in which case the force is dropped and
        // not kept for later.
        var b = LiveBody();
        if (b == null) return;
        if (mode == ForceMode2D.Impulse) b.ApplyLinearImpulse(force.ToA());
        else b.ApplyForce(force.ToA());
    }

    public void AddRelativeForce(Vector2 relativeForce, ForceMode2D mode = ForceMode2D.Force)
    {
        var b = LiveBody();
        if (b == null) return;
        // Turns the force from body axes to world axes: on a body rotated by 90 degrees, (1, 0) is
        // applied as (0, 1).
        AddForce(b.GetWorldVector(relativeForce.ToA()).ToE(), mode);
    }

    public void AddForceAtPosition(Vector2 force, Vector2 position, ForceMode2D mode = ForceMode2D.Force)
    {
        var b = LiveBody();
        if (b == null) return;
        // The position is a world point; a force whose line misses the centre of mass also turns
        // the body.
        if (mode == ForceMode2D.Impulse) b.ApplyLinearImpulse(force.ToA(), position.ToA());
        else b.ApplyForce(force.ToA(), position.ToA());
    }

    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        var b = LiveBody();
        if (b == null) return;
        if (mode == ForceMode2D.Impulse) b.ApplyAngularImpulse(torque);
        else b.ApplyTorque(torque);
    }

    public void Sleep()
    {
        // Recorded even without a live body, so that RestoreState can put the body to sleep when
        // it applies the state.
        _asleep = true;
        if (m_body != null && m_inWorld) m_body.Awake = false;
    }

    public void WakeUp()
    {
        _asleep = false;
        if (m_body != null && m_inWorld) m_body.Awake = true;
    }

    public bool IsSleeping() => m_body != null && m_inWorld ? !m_body.Awake : _asleep;

    public bool IsAwake() => !IsSleeping();

    public bool IsTouching(Collider2D collider) => PhysicsWorld.Instance.BodyIsTouching(this, collider, null);

    public bool IsTouching(ContactFilter2D contactFilter) => PhysicsWorld.Instance.BodyIsTouching(this, null, contactFilter);

    public bool IsTouchingLayers(int layerMask = Physics2D.AllLayers)
    {
        // Triggers are let through the filter, so touching a trigger collider on a matching layer
        // counts as well.
        var f = new ContactFilter2D { useTriggers = true };
        f.SetLayerMask(layerMask);
        return PhysicsWorld.Instance.BodyIsTouching(this, null, f);
    }

    public bool OverlapPoint(Vector2 point) => PhysicsWorld.Instance.BodyContainsPoint(this, point);

    /// <summary>
    /// World point to local point. The transform stands in when there is no body; unlike the body's
    /// mapping, it also takes scale into account.
    /// </summary>
    public Vector2 GetPoint(Vector2 point) => m_body != null ? m_body.GetLocalPoint(point.ToA()).ToE() : (Vector2)transform.InverseTransformPoint(point);
    public Vector2 GetRelativePoint(Vector2 relativePoint) => m_body != null ? m_body.GetWorldPoint(relativePoint.ToA()).ToE() : (Vector2)transform.TransformPoint(relativePoint);
    public Vector2 GetVector(Vector2 vector) => m_body != null ? m_body.GetLocalVector(vector.ToA()).ToE() : vector;
    public Vector2 GetRelativeVector(Vector2 relativeVector) => m_body != null ? m_body.GetWorldVector(relativeVector.ToA()).ToE() : relativeVector;
    /// <summary>
    /// Includes the part due to spin, so points away from the centre of mass differ from the body's
    /// velocity while it turns.
    /// </summary>
    public Vector2 GetPointVelocity(Vector2 point) => m_body != null ? m_body.GetLinearVelocityFromWorldPoint(point.ToA()).ToE() : Vector2.zero;

    private Body? LiveBody()
    {
        if (m_body == null || !m_inWorld || _bodyType == RigidbodyType2D.Static) return null;
        return m_body;
    }

    // ---- world side ---------------------------------------------------------------------------------

    internal BodyType AetherType => _bodyType switch
    {
        RigidbodyType2D.Kinematic => BodyType.Kinematic,
        RigidbodyType2D.Static => BodyType.Static,
        _ => BodyType.Dynamic,
    };

    /// <summary>Pushes every setting into the simulation body.</summary>
    internal void ApplySettings()
    {
        // The order matters at the end: ApplyMass reads the body type and FixedRotation from the
        // simulation body, so both must be set before it runs.
        var b = m_body;
        if (b == null) return;
        b.BodyType = AetherType;
        b.IgnoreGravity = true; // gravity is applied by the world, with the gravity scale
        b.FixedRotation = (_constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        if (!m_moving) b.LinearDamping = _drag;
        if (!m_rotating) b.AngularDamping = _angularDrag;
        b.SleepingAllowed = _sleepMode != RigidbodySleepMode2D.NeverSleep;
        b.IsBullet = _collisionDetectionMode == CollisionDetectionMode2D.Continuous;
        ApplyMass();
    }

    /// <summary>Sets the mass (keeping the shape's inertia ratio) unless the body takes it from its colliders.</summary>
    internal void ApplyMass()
    {
        var b = m_body;
        if (b == null) return;
        // Measured before the type check, so static and kinematic bodies get a thickness and reach
        // as well.
        MeasureShapes(b);
        if (b.BodyType != BodyType.Dynamic) return;
        // Recomputes mass, centre and inertia from the shapes, which gives a clean base for
        // scaling; without it, repeated calls would scale values already scaled.
        b.ResetMassData();
        if (_useAutoMass) return;
        float m0 = b.Mass;
        var c = b.LocalCenter;
        float cc = c.X * c.X + c.Y * c.Y;
        // Aether reports inertia about the body's origin, so the m * c² part is taken off to get
        // inertia about the centre of mass.
        float ic = b.Inertia - m0 * cc;
        b.Mass = _mass;
        // Scales the central inertia by the mass ratio and adds the origin part for the new mass.
        // With m0 = 2, cc = 1 and inertia 5, ic is 3; a mass of 4 gives 3 * 2 + 4 * 1 = 10. Mass
        // is set first because the Inertia setter subtracts the origin part using the current
        // mass.
        if (!b.FixedRotation && m0 > 0f && ic > 0f) b.Inertia = ic * (_mass / m0) + _mass * cc;
    }

    /// <summary>Thickness and reach of the body's shapes, which decide when a step needs continuous collision.</summary>
    private void MeasureShapes(Body b)
    {
        float thickness = float.PositiveInfinity, reach = 0f;
        var lc = b.LocalCenter;
        foreach (var f in b.FixtureList)
        {
            // Sensors cause no collision response, so they must not make the body look thinner or
            // longer.
            if (f.IsSensor) continue;
            ShapeExtent(f.Shape, lc, out float w, out float r);
            thickness = MathF.Min(thickness, w);
            reach = MathF.Max(reach, r);
        }
        // Infinity left over means no solid shape was found, and is stored as 0.
        m_thickness = float.IsPositiveInfinity(thickness) ? 0f : thickness;
        m_reach = reach;
    }

    private static void ShapeExtent(nkast.Aether.Physics2D.Collision.Shapes.Shape shape, AVec center, out float width, out float reach)
    {
        switch (shape)
        {
            case nkast.Aether.Physics2D.Collision.Shapes.CircleShape c:
                width = 2f * c.Radius;
                reach = (c.Position - center).Length() + c.Radius;
                return;
            case nkast.Aether.Physics2D.Collision.Shapes.PolygonShape p:
            {
                var v = p.Vertices;
                var n = p.Normals;
                width = float.PositiveInfinity;
                reach = 0f;
                // Projects all vertices on each edge normal; the smallest spread is the narrowest
                // width. A 2 by 0.5 box spreads 2 along one axis and 0.5 along the other, so its
                // width is 0.5 before the radius is added.
                for (int i = 0; i < n.Count; i++)
                {
                    float lo = float.PositiveInfinity, hi = float.NegativeInfinity;
                    for (int j = 0; j < v.Count; j++)
                    {
                        float d = n[i].X * v[j].X + n[i].Y * v[j].Y;
                        lo = MathF.Min(lo, d);
                        hi = MathF.Max(hi, d);
                    }
                    width = MathF.Min(width, hi - lo);
                }
                for (int j = 0; j < v.Count; j++) reach = MathF.Max(reach, (v[j] - center).Length());
                // The polygon's skin radius widens it on both sides but extends the reach only
                // once.
                width += 2f * p.Radius;
                reach += p.Radius;
                return;
            }
            default:
                // Any other shape counts as having no thickness, and since the minimum is taken,
                // one such solid shape makes the whole body's thickness 0.
                width = 0f;
                reach = 0f;
                return;
        }
    }

    internal void CaptureState()
    {
        if (m_body == null) return;
        _velocity = m_body.LinearVelocity.ToE();
        _angularVelocity = m_body.AngularVelocity * AetherConvert.Rad2Deg;
        _asleep = !m_body.Awake;
    }

    internal void RestoreState()
    {
        if (m_body == null) return;
        if (_bodyType != RigidbodyType2D.Static)
        {
            m_body.LinearVelocity = _velocity.ToA();
            m_body.AngularVelocity = _angularVelocity * AetherConvert.Deg2Rad;
        }
        // StartAsleep counts only the first time; later the captured sleep state decides, so a
        // body that was awake comes back awake.
        bool startAsleep = _asleep || (_sleepMode == RigidbodySleepMode2D.StartAsleep && !m_inWorldBefore);
        // Set after the velocities, because giving an Aether body a nonzero velocity wakes it.
        m_body.Awake = !startAsleep;
        m_inWorldBefore = true;
    }

    /// <summary>
    /// Not copied by EngineCloned, so a clone goes through its own first start.
    /// </summary>
    [NonSerialized] private bool m_inWorldBefore;

    internal override void EngineEnable() => PhysicsWorld.Instance.AddBody(this);

    /// <summary>
    /// Uses Existing, unlike EngineEnable, so nothing happens when there is no world left to leave.
    /// </summary>
    internal override void EngineDisable() => PhysicsWorld.Existing?.DisableBody(this);

    internal override void EngineDestroy(bool awoken) => PhysicsWorld.Existing?.RemoveBody(this);

    internal override void EngineCloned(Component source)
    {
        if (source is not Rigidbody2D s) return;
        _bodyType = s._bodyType;
        _simulated = s._simulated;
        _gravityScale = s._gravityScale;
        _mass = s._mass;
        _useAutoMass = s._useAutoMass;
        _drag = s._drag;
        _angularDrag = s._angularDrag;
        _constraints = s._constraints;
        _sharedMaterial = s._sharedMaterial;
        _sleepMode = s._sleepMode;
        _collisionDetectionMode = s._collisionDetectionMode;
        _useFullKinematicContacts = s._useFullKinematicContacts;
        interpolation = s.interpolation;
        // Read through the properties to get the source's current motion, live or saved during a
        // move, because its fields may be out of date. The simulation body and pending move
        // requests are not copied.
        _velocity = s.velocity;
        _angularVelocity = s.angularVelocity;
    }
}
