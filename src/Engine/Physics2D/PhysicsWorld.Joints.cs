/*
 * Pairs each registered Joint2D with a joint in the simulation world. AddJoint and RemoveJoint
 * keep the registration, and SyncJoint builds or drops the simulation joint depending on whether
 * its bodies are in the world. Breaking has two phases: CheckJointBreaks runs inside the step and
 * removes overloaded joints, then DispatchJointBreaks runs after it, so message handlers are not
 * called while the world is stepping.
 */
using nkast.Aether.Physics2D.Dynamics;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Brevanollo.Engine;

internal sealed partial class PhysicsWorld
{
    private readonly List<Joint2D> _broken = new();

    public void AddJoint(Joint2D j)
    {
        if (j.m_registered) return;
        j.m_registered = true;
        j.m_dirty = true;
        _joints.Add(j);
        // Sync already builds the new joint when it runs, and SyncJoint then returns early. The
        // direct call does the work when Sync returns at once because a sync or step is in
        // progress.
        if (!_syncing) Sync();
        SyncJoint(j);
    }

    public void RemoveJoint(Joint2D j)
    {
        if (!j.m_registered) return;
        DestroyJoint(j);
        j.m_registered = false;
        _joints.Remove(j);
    }

    private void DestroyJoint(Joint2D j)
    {
        if (j.m_joint == null) return;
        if (j.m_joint.World != null) _world.Remove(j.m_joint);
        j.m_joint = null;
        j.m_dirty = true;
    }

    /// <summary>(Re)builds the joint when it changed or its bodies came or went.</summary>
    private void SyncJoint(Joint2D j)
    {
        var own = j.GetComponent<Rigidbody2D>();
        var other = j.connectedBody;
        bool ownOk = own is not null && own.m_body != null && own.m_inWorld;
        // No connected body is a valid state: the joint is then tied to the static ground body.
        bool otherOk = other is null || (other.m_body != null && other.m_inWorld && !other.m_destroyed);
        var current = j.m_joint;
        if (current != null && !j.m_dirty && ownOk && otherOk) return;
        DestroyJoint(j);
        if (!ownOk || !otherOk) return;
        var otherBody = other is null ? _ground : other.m_body!;
        var joint = j.Create(own!.m_body!, otherBody, own);
        if (joint == null) return;
        joint.CollideConnected = j.enableCollision;
        _world.Add(joint);
        j.m_joint = joint;
        j.m_dirty = false;
    }

    private void CheckJointBreaks(float dt)
    {
        _broken.Clear();
        // The library turns a step's impulse into a force with the inverse step time: an impulse
        // of 2 at dt 0.02 is a force of 100.
        float inv = 1f / dt;
        foreach (var j in _joints)
        {
            if (j.m_joint == null) continue;
            bool forceLimit = !float.IsPositiveInfinity(j.breakForce);
            bool torqueLimit = !float.IsPositiveInfinity(j.breakTorque);
            if (!forceLimit && !torqueLimit) continue;
            if (forceLimit && j.m_joint.GetReactionForce(inv).Length() > j.breakForce
                || torqueLimit && MathF.Abs(j.m_joint.GetReactionTorque(inv)) > j.breakTorque)
                _broken.Add(j);
        }
        foreach (var j in _broken)
        {
            DestroyJoint(j);
            _jointBreaks.Add(j);
        }
    }

    private readonly List<Joint2D> _jointBreaks = new();

    /// <summary>Tells the joint's object that it broke, then destroys the joint.</summary>
    private void DispatchJointBreaks()
    {
        if (_jointBreaks.Count == 0) return;
        // Handlers run on a snapshot, so breaks recorded meanwhile wait for the next dispatch.
        var list = _jointBreaks.ToArray();
        _jointBreaks.Clear();
        foreach (var j in list)
        {
            var go = j.m_gameObject;
            if (go is not null && !go.m_destroyed && go.m_activeInHierarchy)
            {
                var comps = go.m_components;
                for (int i = 0; i < comps.Count; i++)
                    if (comps[i] is MonoBehaviour mb && !mb.m_destroyed)
                        PhysicsMessages.Get(mb.GetType()).Invoke(PhysicsMessages.Kind.JointBreak, mb, j);
            }
            Object.Destroy(j);
        }
    }
}
