using nkast.Aether.Physics2D.Dynamics;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Brevanollo.Engine;

/// <summary>
/// Base of the 2D joints. A joint ties the body on its object to <see cref="connectedBody"/>, or to a fixed
/// point of the world when that is null. It breaks (and is destroyed) when its reaction passes the break limits.
/// </summary>
public abstract class Joint2D : Behaviour
{
    private Rigidbody2D? _connectedBody;
    private bool _enableCollision;
    private float _breakForce = float.PositiveInfinity;
    private float _breakTorque = float.PositiveInfinity;

    [NonSerialized] internal AJoint? m_joint;
    [NonSerialized] internal bool m_dirty = true;
    [NonSerialized] internal bool m_registered;

    public Rigidbody2D? connectedBody
    {
        get => _connectedBody;
        set { _connectedBody = value; Changed(); }
    }

    public bool enableCollision
    {
        get => _enableCollision;
        set { _enableCollision = value; if (m_joint != null) m_joint.CollideConnected = value; }
    }

    public float breakForce { get => _breakForce; set => _breakForce = value; }
    public float breakTorque { get => _breakTorque; set => _breakTorque = value; }

    public Rigidbody2D? attachedRigidbody => GetComponent<Rigidbody2D>();

    public Vector2 reactionForce => GetReactionForce(PhysicsWorld.Instance.LastStep);
    public float reactionTorque => GetReactionTorque(PhysicsWorld.Instance.LastStep);

    public Vector2 GetReactionForce(float timeStep) => m_joint != null && timeStep > 0f ? m_joint.GetReactionForce(1f / timeStep).ToE() : Vector2.zero;
    public float GetReactionTorque(float timeStep) => m_joint != null && timeStep > 0f ? m_joint.GetReactionTorque(1f / timeStep) : 0f;

    /// <summary>Marks the joint for a rebuild at the next synchronisation.</summary>
    internal void Changed() => m_dirty = true;

    /// <summary>Creates the simulation joint between the own body and the other (the world's fixed body when unconnected).</summary>
    internal abstract AJoint? Create(Body own, Body other, Rigidbody2D self);

    /// <summary>Applies settings that can change without rebuilding the joint.</summary>
    internal virtual void ApplyLive(AJoint joint) { }

    internal override void EngineAwake()
    {
        if (GetComponent<Rigidbody2D>() is null) gameObject.AddComponent<Rigidbody2D>();
    }

    internal override void EngineEnable() => PhysicsWorld.Instance.AddJoint(this);

    internal override void EngineDisable() => PhysicsWorld.Existing?.RemoveJoint(this);

    internal override void EngineDestroy(bool awoken) => PhysicsWorld.Existing?.RemoveJoint(this);

    internal override void EngineCloned(Component source)
    {
        if (source is not Joint2D s) return;
        _connectedBody = s._connectedBody;
        _enableCollision = s._enableCollision;
        _breakForce = s._breakForce;
        _breakTorque = s._breakTorque;
        CopyFrom(s);
    }

    internal virtual void CopyFrom(Joint2D source) { }

    /// <summary>A point of the own object's local space in world space.</summary>
    internal Vector2 OwnPointToWorld(Vector2 local) => transform.TransformPoint(local);

    /// <summary>A point given on the connected body (local) or in the world (unconnected) in world space.</summary>
    internal Vector2 ConnectedPointToWorld(Vector2 p) => connectedBody != null ? connectedBody.transform.TransformPoint(p) : p;

    internal Vector2 WorldToConnectedPoint(Vector2 world) => connectedBody != null ? connectedBody.transform.InverseTransformPoint(world) : world;
}

/// <summary>A joint with an anchor on its own body and one on the connected body (or in the world).</summary>
public abstract class AnchoredJoint2D : Joint2D
{
    private Vector2 _anchor;
    private Vector2 _connectedAnchor;
    private bool _autoConfigureConnectedAnchor = true;

    public Vector2 anchor
    {
        get => _anchor;
        set { _anchor = value; Changed(); }
    }

    public Vector2 connectedAnchor
    {
        get
        {
            if (_autoConfigureConnectedAnchor && m_registered) PhysicsWorld.Instance.Sync();
            return _connectedAnchor;
        }
        set { _connectedAnchor = value; Changed(); }
    }

    public bool autoConfigureConnectedAnchor
    {
        get => _autoConfigureConnectedAnchor;
        set { _autoConfigureConnectedAnchor = value; Changed(); }
    }

    /// <summary>The two anchors in world space, after filling in the connected anchor when it is automatic.</summary>
    internal void WorldAnchors(out Vector2 a, out Vector2 b)
    {
        a = OwnPointToWorld(_anchor);
        if (_autoConfigureConnectedAnchor) _connectedAnchor = WorldToConnectedPoint(a);
        b = ConnectedPointToWorld(_connectedAnchor);
    }

    internal override void CopyFrom(Joint2D source)
    {
        if (source is not AnchoredJoint2D s) return;
        _anchor = s._anchor;
        _connectedAnchor = s._connectedAnchor;
        _autoConfigureConnectedAnchor = s._autoConfigureConnectedAnchor;
        CopyAnchoredFrom(s);
    }

    internal virtual void CopyAnchoredFrom(AnchoredJoint2D source) { }
}
