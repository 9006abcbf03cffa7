/*
 * Exercises 2D joints in small scenes and checks where the jointed bodies end up. A test builds
 * colliders with the fixture's helpers, adds a joint to the object, advances physics with RunSteps
 * and compares positions or angles with what the geometry predicts. The expected numbers rest on a
 * fixed step of about 0.02 seconds: 50 steps at 90 degrees per second must give a turn near 90.
 * The last argument of the float comparisons is a number of decimal places, so 0 accepts anything
 * that rounds to the same whole number.
 */
namespace Brevanollo.Engine.Tests.Physics;

/// <summary>
/// Test classes in one xUnit collection do not run in parallel, which matters because Physics2D and
/// Time are static and shared.
/// </summary>
[Collection("Engine")]
public sealed class JointTests : PhysicsFixture
{
    [Fact]
    public void Hinge_to_the_world_keeps_its_anchor_and_swings()
    {
        var bob = Box("bob", new Vector2(2f, 0f), new Vector2(0.5f, 0.5f), RigidbodyType2D.Dynamic);
        var hinge = bob.gameObject.AddComponent<HingeJoint2D>();
        // The anchor is local to the bob: (2, 0) plus (-2, 0) puts the pivot at the world origin.
        hinge.anchor = new Vector2(-2f, 0f);

        // No connected body is set, so the connected anchor is a world point. It must already be
        // worked out here, before the first step.
        Assert.Equal(Vector2.zero, hinge.connectedAnchor);
        RunSteps(25);

        var p = bob.attachedRigidbody!.position;
        // The bob may move only on a circle of radius 2 around the pivot. Gravity turns it
        // clockwise, hence the negative angle.
        Assert.Equal(2f, p.magnitude, 1);
        Assert.True(p.y < -0.5f);
        Assert.True(hinge.jointAngle < -10f);
    }

    [Fact]
    public void Hinge_limits_stop_the_swing()
    {
        var bob = Box("bob", new Vector2(2f, 0f), new Vector2(0.5f, 0.5f), RigidbodyType2D.Dynamic);
        var hinge = bob.gameObject.AddComponent<HingeJoint2D>();
        hinge.anchor = new Vector2(-2f, 0f);
        hinge.useLimits = true;
        hinge.limits = new JointAngleLimits2D { min = -30f, max = 30f };
        RunSteps(100);
        // Starting level, the bob falls towards negative angles and comes to rest on the lower
        // limit of -30, with two degrees of slack for the solver.
        Assert.InRange(hinge.jointAngle, -32f, -28f);
    }

    [Fact]
    public void Hinge_motor_turns_the_body()
    {
        var wheel = Circle("wheel", Vector2.zero, 0.5f, RigidbodyType2D.Dynamic);
        wheel.attachedRigidbody!.gravityScale = 0f;
        var hinge = wheel.gameObject.AddComponent<HingeJoint2D>();
        hinge.useMotor = true;
        hinge.motor = new JointMotor2D { motorSpeed = 90f, maxMotorTorque = 1000f };
        RunSteps(50);
        Assert.Equal(90f, wheel.attachedRigidbody.angularVelocity, 0);
        // One second at 90 degrees per second gives about 90 degrees. The range reaches lower than
        // higher because the wheel starts at rest and may lose a little while spinning up.
        Assert.InRange(wheel.attachedRigidbody.rotation, 85f, 91f);
    }

    /// <summary>
    /// The joint can act as a rigid rod or as a rope that resists stretching alone. The body hangs
    /// straight below its anchor, so gravity keeps the rope taut and both cases must give the same
    /// result.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Distance_joint_holds_the_body_on_its_string(bool maxOnly)
    {
        var anchor = Box("anchor", new Vector2(0f, 3f), new Vector2(0.2f, 0.2f), RigidbodyType2D.Static);
        var ornament = Circle("ornament", new Vector2(0f, 1f), 0.2f, RigidbodyType2D.Dynamic);
        var joint = ornament.gameObject.AddComponent<DistanceJoint2D>();
        joint.connectedBody = anchor.attachedRigidbody;
        joint.maxDistanceOnly = maxOnly;
        RunSteps(60);
        // The test sets no distance, so the joint has to take it from the bodies: from y = 3 to y
        // = 1 is 2.
        Assert.Equal(2f, joint.distance, 3);
        Assert.Equal(1f, ornament.transform.position.y, 1);
    }

    [Fact]
    public void Spring_joint_pulls_back_towards_its_distance()
    {
        var ball = Circle("ball", new Vector2(0f, -3f), 0.2f, RigidbodyType2D.Dynamic);
        ball.attachedRigidbody!.gravityScale = 0f;
        var spring = ball.gameObject.AddComponent<SpringJoint2D>();
        // Turned off so that the connected anchor assigned next stays at the origin.
        spring.autoConfigureConnectedAnchor = false;
        spring.connectedAnchor = Vector2.zero;
        spring.distance = 1f;
        spring.frequency = 2f;
        spring.dampingRatio = 1f;
        RunSteps(150);
        // A damping ratio of 1 lets the ball settle without lasting oscillation. It stops on the
        // side it came from, one unit below the origin.
        Assert.Equal(-1f, ball.transform.position.y, 1);
    }

    [Fact]
    public void Target_joint_drags_the_body_to_its_target()
    {
        var piece = Box("piece", Vector2.zero, new Vector2(0.5f, 0.5f), RigidbodyType2D.Dynamic);
        piece.attachedRigidbody!.gravityScale = 0f;
        var target = piece.gameObject.AddComponent<TargetJoint2D>();
        target.target = new Vector2(2f, 1f);
        RunSteps(100);
        Assert.Equal(2f, piece.transform.position.x, 1);
        Assert.Equal(1f, piece.transform.position.y, 1);
    }

    [Fact]
    public void Fixed_and_relative_joints_carry_the_body_along()
    {
        var carrier = Box("carrier", Vector2.zero, Vector2.one, RigidbodyType2D.Kinematic);
        var welded = Box("welded", new Vector2(2f, 0f), new Vector2(0.5f, 0.5f), RigidbodyType2D.Dynamic);
        welded.gameObject.AddComponent<FixedJoint2D>().connectedBody = carrier.attachedRigidbody;
        var follower = Box("follower", new Vector2(-2f, 0f), new Vector2(0.5f, 0.5f), RigidbodyType2D.Dynamic);
        follower.attachedRigidbody!.gravityScale = 0f;
        follower.gameObject.AddComponent<RelativeJoint2D>().connectedBody = carrier.attachedRigidbody;
        // The kinematic carrier keeps its speed whatever hangs on it, so 100 steps at 1 unit per
        // second lift it to y = 2. The welded body still feels gravity, and the joint has to carry
        // that weight.
        carrier.attachedRigidbody!.velocity = new Vector2(0f, 1f);
        RunSteps(100);
        Assert.Equal(2f, welded.transform.position.y, 0);
        Assert.Equal(2f, follower.transform.position.y, 0);
        Assert.Equal(2f, welded.transform.position.x, 0);
    }

    [Fact]
    public void Slider_joint_limits_the_travel()
    {
        var slide = Box("slide", Vector2.zero, new Vector2(0.5f, 0.5f), RigidbodyType2D.Dynamic);
        var joint = slide.gameObject.AddComponent<SliderJoint2D>();
        // An angle of 90 makes the slide axis vertical. The sideways impulse must then have no
        // effect on x, while gravity takes the body down to the lower limit of -1.
        joint.angle = 90f;
        joint.useLimits = true;
        joint.limits = new JointTranslationLimits2D { min = -1f, max = 1f };
        slide.attachedRigidbody!.AddForce(new Vector2(5f, 0f), ForceMode2D.Impulse);
        RunSteps(100);
        Assert.Equal(0f, slide.transform.position.x, 2);
        Assert.Equal(-1f, slide.transform.position.y, 1);
    }

    [Fact]
    public void Joint_breaks_past_its_break_force_and_tells_its_object()
    {
        var weight = Box("weight", new Vector2(0f, -1f), new Vector2(0.5f, 0.5f), RigidbodyType2D.Dynamic);
        weight.attachedRigidbody!.mass = 10f;
        var joint = weight.gameObject.AddComponent<HingeJoint2D>();
        joint.anchor = new Vector2(0f, 1f);
        // A mass of 10 under gravity of about 9.8 loads the hinge with roughly 98, well above 50.
        joint.breakForce = 50f;
        var spy = weight.gameObject.AddComponent<BreakSpy>();
        RunSteps(3);
        // Runs a frame before the checks, since RunSteps advances physics alone.
        Host.RunFrames(1);
        Assert.Same(joint, spy.broken);
        // Uses the engine's own equality, under which a destroyed object equals null. The spy's
        // reference still points to the same instance, so the check above can pass as well.
        Assert.True(joint == null);
        RunSteps(20);
        Assert.True(weight.transform.position.y < -1.5f);
    }

    [Fact]
    public void A_hinge_turned_on_later_hangs_the_piece_from_a_world_point_and_off_again_lets_it_fall()
    {
        // a piece carried to a hook: its hinge is off, its rotation frozen, until it hangs there
        var piece = Box("piece", new Vector2(1f, 0f), new Vector2(0.6f, 1f), RigidbodyType2D.Dynamic);
        var body = piece.attachedRigidbody!;
        body.freezeRotation = true;
        var hinge = piece.gameObject.AddComponent<HingeJoint2D>();
        hinge.enabled = false;
        // Keeps the joint from choosing its own world point, so the hook assigned later is the one
        // it uses.
        hinge.autoConfigureConnectedAnchor = false;
        hinge.anchor = new Vector2(0f, 0.4f);
        RunSteps(10);
        Assert.True(piece.transform.position.y < -0.05f, "a free piece falls");

        // hung from a hook a little to the side of its anchor: the anchor is pulled onto the hook and it swings
        Vector2 hook = new(1.3f, 1f);
        piece.transform.position = new Vector3(1f, 0.6f, 0f);
        // Clears the speed gained in the free fall, which would otherwise carry over into the
        // swing.
        body.velocity = Vector2.zero;
        // The hook is set before the hinge is enabled, so the joint never acts on an older point.
        // The anchor is at (1, 1) by now, 0.3 from the hook.
        hinge.connectedAnchor = hook;
        hinge.enabled = true;
        body.freezeRotation = false;
        float lowest = float.MaxValue, most = 0f;
        for (int i = 0; i < 120; i++)
        {
            RunSteps(1);
            Vector2 a = piece.transform.TransformPoint(new Vector3(0f, 0.4f, 0f));
            // The first 21 steps are left unchecked to give the solver time to close that gap.
            if (i > 20) Assert.True((a - hook).magnitude < 0.05f, $"step {i}: anchor {a} left the hook");
            lowest = MathF.Min(lowest, piece.transform.position.y);
            // eulerAngles runs from 0 to 360, so DeltaAngle turns a reading of 350 into -10 before
            // the size is taken.
            most = MathF.Max(most, MathF.Abs(Mathf.DeltaAngle(0f, piece.transform.eulerAngles.z)));
        }
        Assert.True(most > 5f, $"it swings (at most {most} degrees)");
        // At rest the centre hangs 0.4 below the hook, at y = 0.6. A piece that had come loose
        // would pass 0.3 within a few steps.
        Assert.True(lowest > 0.3f, "it hangs instead of falling");

        // taken off the hook: the hinge off, it falls free
        hinge.enabled = false;
        body.freezeRotation = true;
        float y = piece.transform.position.y;
        RunSteps(20);
        Assert.True(piece.transform.position.y < y - 0.3f);
    }

    private sealed class BreakSpy : MonoBehaviour
    {
        public Joint2D? broken;
        /// <summary>
        /// The engine finds this private method by its name, so renaming it would silently stop the
        /// recording.
        /// </summary>
        private void OnJointBreak2D(Joint2D j) => broken = j;
    }
}
