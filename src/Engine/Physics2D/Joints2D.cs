/*
 * Turns joint components into constraints of the Aether physics library and reads angles, speeds
 * and offsets back from them. A setter stores its value, then either writes it into the existing
 * m_joint or calls Changed so that the joint is built again. Create builds the constraint from the
 * stored fields; where a value is automatic, it measures it from the current pose and stores it in
 * the field. The connected body is passed as BodyA and the own body as BodyB, except in
 * TargetJoint2D, where the own body is BodyA.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Brevanollo.Engine;

/// <summary>A pin about which the body turns, with optional angle limits (degrees) and motor.</summary>
public class HingeJoint2D : AnchoredJoint2D
{
    private bool _useLimits;
    private JointAngleLimits2D _limits;
    private bool _useMotor;
    /// <summary>
    /// The default torque applies only until a motor is assigned. A new JointMotor2D with just
    /// motorSpeed set carries a maxMotorTorque of 0, which leaves the motor nothing to push with.
    /// </summary>
    private JointMotor2D _motor = new() { maxMotorTorque = 10000f };

    public bool useLimits { get => _useLimits; set { _useLimits = value; Live(); } }
    public JointAngleLimits2D limits { get => _limits; set { _limits = value; Live(); } }
    public bool useMotor { get => _useMotor; set { _useMotor = value; Live(); } }
    public JointMotor2D motor { get => _motor; set { _motor = value; Live(); } }

    /// <summary>The own body's angle relative to the connected one, from where the joint was made, in degrees.</summary>
    public float jointAngle => m_joint is RevoluteJoint r ? r.JointAngle * AetherConvert.Rad2Deg : 0f;
    public float jointSpeed => m_joint is RevoluteJoint r ? r.JointSpeed * AetherConvert.Rad2Deg : 0f;
    public float referenceAngle => m_joint is RevoluteJoint r ? r.ReferenceAngle * AetherConvert.Rad2Deg : 0f;

    public JointLimitState2D limitState
    {
        get
        {
            // Without limits in use or without a built joint there is no angle to compare, so the
            // state is Inactive.
            if (!_useLimits || m_joint is not RevoluteJoint r) return JointLimitState2D.Inactive;
            float a = r.JointAngle * AetherConvert.Rad2Deg;
            // Tested before the two ends, because with equal limits an angle at the limit would
            // otherwise be reported as LowerLimit.
            if (MathF.Abs(_limits.max - _limits.min) < 0.01f) return JointLimitState2D.EqualLimits;
            // The 0.01 degree margin absorbs solver error: with limits 0 to 90, an angle of 0.005
            // counts as LowerLimit and 89.995 as UpperLimit.
            if (a <= _limits.min + 0.01f) return JointLimitState2D.LowerLimit;
            if (a >= _limits.max - 0.01f) return JointLimitState2D.UpperLimit;
            return JointLimitState2D.Inactive;
        }
    }

    /// <summary>
    /// Pushes the settings into a joint that already exists, with no rebuild, so the angle keeps
    /// its reference. Before the joint is built the fields just wait, and Create applies them.
    /// </summary>
    private void Live()
    {
        if (m_joint != null) ApplyLive(m_joint);
    }

    internal override AJoint? Create(Body own, Body other, Rigidbody2D self)
    {
        // the own anchor is pinned to the connected one: a connected anchor set apart from it pulls the body onto it
        WorldAnchors(out var a, out var b);
        // The connected body comes first, so JointAngle measures the own body relative to it;
        // swapping the bodies would flip the sign of angle and motor speed. The final true says
        // that both anchors are in world space.
        var j = new RevoluteJoint(other, own, b.ToA(), a.ToA(), true);
        ApplyLive(j);
        return j;
    }

    internal override void ApplyLive(AJoint joint)
    {
        if (joint is not RevoluteJoint r) return;
        // The limits are sorted because SetLimits takes the lower one first: min 45 and max -45
        // become about -0.785 and 0.785 radians.
        float lo = MathF.Min(_limits.min, _limits.max) * AetherConvert.Deg2Rad;
        float hi = MathF.Max(_limits.min, _limits.max) * AetherConvert.Deg2Rad;
        r.SetLimits(lo, hi);
        r.LimitEnabled = _useLimits;
        r.MotorEnabled = _useMotor;
        // Speed is converted from degrees to radians a second, so 180 becomes about 3.14. The
        // torque on the next line is passed on unconverted.
        r.MotorSpeed = _motor.motorSpeed * AetherConvert.Deg2Rad;
        r.MaxMotorTorque = _motor.maxMotorTorque;
        // A sleeping body is skipped by the solver, so without waking both ends a new motor or
        // limit would have no visible effect until something else touched them.
        r.BodyA.Awake = true;
        r.BodyB.Awake = true;
    }

    internal override void CopyAnchoredFrom(AnchoredJoint2D source)
    {
        // A source of another joint type is ignored. The fields are written directly, so Live
        // doesn't run here; the values reach the simulation when Create runs.
        if (source is not HingeJoint2D s) return;
        _useLimits = s._useLimits;
        _limits = s._limits;
        _useMotor = s._useMotor;
        _motor = s._motor;
    }
}

/// <summary>Keeps the anchors at a fixed distance (or at most that distance).</summary>
public class DistanceJoint2D : AnchoredJoint2D
{
    private float _distance = 1f;
    private bool _autoConfigureDistance = true;
    private bool _maxDistanceOnly;

    /// <summary>
    /// Turns off the base default. Otherwise WorldAnchors would place the connected anchor on the
    /// own one and the measured distance would be about zero. The connected anchor thus starts at
    /// the origin of the connected body, or of the world when unconnected.
    /// </summary>
    public DistanceJoint2D() { autoConfigureConnectedAnchor = false; }

    /// <summary>
    /// While the distance is automatic, a registered joint synchronises first, so that a pending
    /// rebuild can measure it before it is read. Assigning a value ends the automatic mode and
    /// keeps the length positive: -3 is stored as 0.005.
    /// </summary>
    public float distance { get { if (_autoConfigureDistance && m_registered) PhysicsWorld.Instance.Sync(); return _distance; } set { _distance = MathF.Max(0.005f, value); _autoConfigureDistance = false; Changed(); } }
    public bool autoConfigureDistance { get => _autoConfigureDistance; set { _autoConfigureDistance = value; Changed(); } }
    /// <summary>
    /// The two modes use different constraint classes, so a switch needs a rebuild and can't be
    /// applied to the existing joint.
    /// </summary>
    public bool maxDistanceOnly { get => _maxDistanceOnly; set { _maxDistanceOnly = value; Changed(); } }

    internal override AJoint? Create(Body own, Body other, Rigidbody2D self)
    {
        WorldAnchors(out var a, out var b);
        // The measured gap is stored in the field, which is where the distance getter finds it.
        // Anchors at (0, 0) and (3, 4) give 5. This must follow WorldAnchors, which settles both
        // points.
        if (_autoConfigureDistance) _distance = MathF.Max(0.005f, (a - b).magnitude);
        // A rope only stops the anchors from moving further apart than MaxLength and lets them
        // come closer; the DistanceJoint below holds the length in both directions.
        if (_maxDistanceOnly)
            return new RopeJoint(other, own, b.ToA(), a.ToA(), true) { MaxLength = _distance };
        return new DistanceJoint(other, own, b.ToA(), a.ToA(), true) { Length = _distance };
    }

    internal override void CopyAnchoredFrom(AnchoredJoint2D source)
    {
        if (source is not DistanceJoint2D s) return;
        _distance = s._distance;
        _autoConfigureDistance = s._autoConfigureDistance;
        _maxDistanceOnly = s._maxDistanceOnly;
    }
}

/// <summary>A spring between the anchors, with a rest distance, frequency (Hz) and damping ratio.</summary>
public class SpringJoint2D : AnchoredJoint2D
{
    private float _distance = 1f;
    private bool _autoConfigureDistance = true;
    private float _frequency = 1f;
    private float _dampingRatio;

    /// <summary>
    /// As in DistanceJoint2D, an automatic connected anchor would lie on the own anchor and leave
    /// no rest length to measure.
    /// </summary>
    public SpringJoint2D() { autoConfigureConnectedAnchor = false; }

    public float distance { get { if (_autoConfigureDistance && m_registered) PhysicsWorld.Instance.Sync(); return _distance; } set { _distance = MathF.Max(0.005f, value); _autoConfigureDistance = false; Changed(); } }
    public bool autoConfigureDistance { get => _autoConfigureDistance; set { _autoConfigureDistance = value; Changed(); } }
    /// <summary>
    /// Applied to the existing joint without a rebuild, so an automatic distance isn't measured
    /// again. A frequency of 0 turns the softness off and makes the DistanceJoint a rigid rod.
    /// </summary>
    public float frequency { get => _frequency; set { _frequency = MathF.Max(0f, value); if (m_joint is DistanceJoint d) d.Frequency = _frequency; } }
    public float dampingRatio { get => _dampingRatio; set { _dampingRatio = Math.Clamp(value, 0f, 1f); if (m_joint is DistanceJoint d) d.DampingRatio = _dampingRatio; } }

    internal override AJoint? Create(Body own, Body other, Rigidbody2D self)
    {
        WorldAnchors(out var a, out var b);
        if (_autoConfigureDistance) _distance = MathF.Max(0.005f, (a - b).magnitude);
        // Frequency and DampingRatio are what make this DistanceJoint a spring; DistanceJoint2D
        // builds the same class without setting them.
        return new DistanceJoint(other, own, b.ToA(), a.ToA(), true) { Length = _distance, Frequency = _frequency, DampingRatio = _dampingRatio };
    }

    internal override void CopyAnchoredFrom(AnchoredJoint2D source)
    {
        if (source is not SpringJoint2D s) return;
        _distance = s._distance;
        _autoConfigureDistance = s._autoConfigureDistance;
        _frequency = s._frequency;
        _dampingRatio = s._dampingRatio;
    }
}

/// <summary>Welds the body to the connected one (optionally springy).</summary>
public class FixedJoint2D : AnchoredJoint2D
{
    /// <summary>
    /// The default of 0 gives a rigid weld; a frequency above 0 makes it springy.
    /// </summary>
    private float _frequency;
    private float _dampingRatio;

    /// <summary>
    /// Unlike the spring's setters, these two go through a rebuild, so a change shows only after
    /// the next synchronisation.
    /// </summary>
    public float frequency { get => _frequency; set { _frequency = MathF.Max(0f, value); Changed(); } }
    public float dampingRatio { get => _dampingRatio; set { _dampingRatio = Math.Clamp(value, 0f, 1f); Changed(); } }
    public float referenceAngle => m_joint is WeldJoint w ? w.ReferenceAngle * AetherConvert.Rad2Deg : 0f;

    internal override AJoint? Create(Body own, Body other, Rigidbody2D self)
    {
        WorldAnchors(out var a, out var b);
        return new WeldJoint(other, own, b.ToA(), a.ToA(), true) { FrequencyHz = _frequency, DampingRatio = _dampingRatio };
    }

    internal override void CopyAnchoredFrom(AnchoredJoint2D source)
    {
        if (source is not FixedJoint2D s) return;
        _frequency = s._frequency;
        _dampingRatio = s._dampingRatio;
    }
}

/// <summary>Lets the body slide along a line at <see cref="angle"/> degrees, with optional limits and motor.</summary>
public class SliderJoint2D : AnchoredJoint2D
{
    private float _angle;
    private bool _autoConfigureAngle = true;
    private bool _useLimits;
    private JointTranslationLimits2D _limits;
    private bool _useMotor;
    private JointMotor2D _motor = new() { maxMotorTorque = 10000f };

    /// <summary>
    /// Choosing an angle ends the automatic mode; otherwise the next Create would overwrite it.
    /// </summary>
    public float angle { get => _angle; set { _angle = value; _autoConfigureAngle = false; Changed(); } }
    public bool autoConfigureAngle { get => _autoConfigureAngle; set { _autoConfigureAngle = value; Changed(); } }
    public bool useLimits { get => _useLimits; set { _useLimits = value; Live(); } }
    public JointTranslationLimits2D limits { get => _limits; set { _limits = value; Live(); } }
    public bool useMotor { get => _useMotor; set { _useMotor = value; Live(); } }
    public JointMotor2D motor { get => _motor; set { _motor = value; Live(); } }
    public float jointTranslation => m_joint is PrismaticJoint p ? p.JointTranslation : 0f;
    public float jointSpeed => m_joint is PrismaticJoint p ? p.JointSpeed : 0f;

    private void Live()
    {
        if (m_joint != null) ApplyLive(m_joint);
    }

    internal override AJoint? Create(Body own, Body other, Rigidbody2D self)
    {
        WorldAnchors(out var a, out var b);
        if (_autoConfigureAngle)
        {
            var d = a - b;
            // The line runs from the connected anchor to the own one: a difference of (1, 1) gives
            // 45 degrees. Anchors closer than 0.0001 units have no usable direction, so the angle
            // falls back to 0. An automatic connected anchor coincides with the own one and leads
            // there, apart from rounding.
            _angle = d.sqrMagnitude > 1e-8f ? MathF.Atan2(d.y, d.x) * AetherConvert.Rad2Deg : 0f;
        }
        float rad = _angle * AetherConvert.Deg2Rad;
        // Cosine and sine give an axis of length 1, so translation, limits and speed along it are
        // in world units.
        var axis = new AVec(MathF.Cos(rad), MathF.Sin(rad));
        var j = new PrismaticJoint(other, own, b.ToA(), a.ToA(), axis, true);
        ApplyLive(j);
        return j;
    }

    internal override void ApplyLive(AJoint joint)
    {
        if (joint is not PrismaticJoint p) return;
        // Sorted as in the hinge, but with no conversion, since these limits are already lengths.
        p.SetLimits(MathF.Min(_limits.min, _limits.max), MathF.Max(_limits.min, _limits.max));
        p.LimitEnabled = _useLimits;
        p.MotorEnabled = _useMotor;
        p.MotorSpeed = _motor.motorSpeed;
        // The motor struct is shared with the hinge; for a slider its maxMotorTorque is used as a
        // force.
        p.MaxMotorForce = _motor.maxMotorTorque;
        p.BodyA.Awake = true;
        p.BodyB.Awake = true;
    }

    internal override void CopyAnchoredFrom(AnchoredJoint2D source)
    {
        if (source is not SliderJoint2D s) return;
        _angle = s._angle;
        _autoConfigureAngle = s._autoConfigureAngle;
        _useLimits = s._useLimits;
        _limits = s._limits;
        _useMotor = s._useMotor;
        _motor = s._motor;
    }
}

/// <summary>Pulls an anchor of the body towards a world target, like a finger dragging it.</summary>
public class TargetJoint2D : Joint2D
{
    private Vector2 _anchor;
    private Vector2 _target;
    private bool _autoConfigureTarget = true;
    private float _maxForce = 1000f;
    private float _frequency = 5f;
    private float _dampingRatio = 1f;

    public Vector2 anchor { get => _anchor; set { _anchor = value; Changed(); } }

    public Vector2 target
    {
        get => _target;
        set
        {
            _target = value;
            // Keeps a later rebuild from moving the target back onto the anchor.
            _autoConfigureTarget = false;
            if (m_joint is FixedMouseJoint m)
            {
                // The existing joint is moved in place, so a target can change every frame without
                // a rebuild. The body is woken because a sleeping one wouldn't follow.
                m.WorldAnchorB = value.ToA();
                m.BodyA.Awake = true;
            }
        }
    }

    public bool autoConfigureTarget { get => _autoConfigureTarget; set { _autoConfigureTarget = value; Changed(); } }
    public float maxForce { get => _maxForce; set { _maxForce = MathF.Max(0f, value); if (m_joint is FixedMouseJoint m) m.MaxForce = _maxForce; } }
    /// <summary>
    /// The lower bound keeps the frequency above zero, so 0 is stored as 0.0001.
    /// </summary>
    public float frequency { get => _frequency; set { _frequency = MathF.Max(0.0001f, value); if (m_joint is FixedMouseJoint m) m.Frequency = _frequency; } }
    public float dampingRatio { get => _dampingRatio; set { _dampingRatio = Math.Clamp(value, 0f, 1f); if (m_joint is FixedMouseJoint m) m.DampingRatio = _dampingRatio; } }

    internal override AJoint? Create(Body own, Body other, Rigidbody2D self)
    {
        var a = OwnPointToWorld(_anchor);
        // An automatic target starts on the anchor itself, so the new joint pulls nowhere until
        // the body or the target moves.
        if (_autoConfigureTarget) _target = a;
        // The joint grips the body at the world position of the anchor, and only then is its other
        // end moved to the target. Passing the target here would grip the body at the wrong point.
        // The connected body plays no part.
        var j = new FixedMouseJoint(own, a.ToA()) { MaxForce = _maxForce, Frequency = _frequency, DampingRatio = _dampingRatio };
        j.WorldAnchorB = _target.ToA();
        return j;
    }

    internal override void CopyFrom(Joint2D source)
    {
        if (source is not TargetJoint2D s) return;
        _anchor = s._anchor;
        _target = s._target;
        _autoConfigureTarget = s._autoConfigureTarget;
        _maxForce = s._maxForce;
        _frequency = s._frequency;
        _dampingRatio = s._dampingRatio;
    }
}

/// <summary>Holds the body at an offset (position and angle) from the connected body, within force and torque limits.</summary>
public class RelativeJoint2D : Joint2D
{
    private Vector2 _linearOffset;
    private float _angularOffset;
    private bool _autoConfigureOffset = true;
    private float _maxForce = 10000f;
    private float _maxTorque = 10000f;
    private float _correctionScale = 0.3f;

    public Vector2 linearOffset
    {
        get => _linearOffset;
        // Moves the existing joint in place and wakes the own body, which is BodyB here, so that
        // it starts towards the new offset. Ending the automatic mode keeps a rebuild from
        // measuring over the value.
        set { _linearOffset = value; _autoConfigureOffset = false; if (m_joint is MotorJoint m) { m.LinearOffset = value.ToA(); m.BodyB.Awake = true; } }
    }

    public float angularOffset
    {
        get => _angularOffset;
        set { _angularOffset = value; _autoConfigureOffset = false; if (m_joint is MotorJoint m) { m.AngularOffset = value * AetherConvert.Deg2Rad; m.BodyB.Awake = true; } }
    }

    public bool autoConfigureOffset { get => _autoConfigureOffset; set { _autoConfigureOffset = value; Changed(); } }
    public float maxForce { get => _maxForce; set { _maxForce = MathF.Max(0f, value); if (m_joint is MotorJoint m) m.MaxForce = _maxForce; } }
    public float maxTorque { get => _maxTorque; set { _maxTorque = MathF.Max(0f, value); if (m_joint is MotorJoint m) m.MaxTorque = _maxTorque; } }
    public float correctionScale { get => _correctionScale; set => _correctionScale = Math.Clamp(value, 0f, 1f); }
    /// <summary>
    /// The world point the body is held at: the offset turned and moved by the connected body's
    /// current pose.
    /// </summary>
    public Vector2 target => m_joint is MotorJoint m ? m.BodyA.GetWorldPoint(m.LinearOffset).ToE() : Vector2.zero;

    internal override AJoint? Create(Body own, Body other, Rigidbody2D self)
    {
        var j = new MotorJoint(other, own, false) { MaxForce = _maxForce, MaxTorque = _maxTorque };
        if (_autoConfigureOffset)
        {
            // The offset is in the connected body's own frame, so it turns with that body. If that
            // body is at (2, 0) unrotated and this one at (5, 1), it is (3, 1).
            _linearOffset = other.GetLocalPoint(own.Position).ToE();
            // Kept in degrees in the field and converted back for the joint: rotations of 75 and
            // 30 degrees give 45.
            _angularOffset = (own.Rotation - other.Rotation) * AetherConvert.Rad2Deg;
        }
        j.LinearOffset = _linearOffset.ToA();
        j.AngularOffset = _angularOffset * AetherConvert.Deg2Rad;
        return j;
    }

    internal override void CopyFrom(Joint2D source)
    {
        if (source is not RelativeJoint2D s) return;
        _linearOffset = s._linearOffset;
        _angularOffset = s._angularOffset;
        _autoConfigureOffset = s._autoConfigureOffset;
        _maxForce = s._maxForce;
        _maxTorque = s._maxTorque;
        _correctionScale = s._correctionScale;
    }
}
