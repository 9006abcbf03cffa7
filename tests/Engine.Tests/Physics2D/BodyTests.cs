/*
 * Exercises Rigidbody2D: motion under gravity and forces, direct moves, constraints, sleep, body
 * types, and how bodies are copied, removed and added. A test builds colliders through the
 * inherited Box and Circle helpers, takes the body from attachedRigidbody, sets it up, then
 * advances time with RunSteps or Host and reads the body, the transform or a Physics2D query.
 * Expected distances treat 50 steps as one second, or 0.02 s a step. The body and its transform
 * have to agree after a step and after a direct write, which is why several tests read both.
 */
namespace Brevanollo.Engine.Tests.Physics;

[Collection("Engine")]
public sealed class BodyTests : PhysicsFixture
{
    [Fact]
    public void Dynamic_body_falls_the_analytic_distance_in_one_second()
    {
        var ball = Circle("ball", new Vector2(0f, 10f), 0.5f, RigidbodyType2D.Dynamic);
        var rb = ball.attachedRigidbody!;
        rb.angularDrag = 0f;

        Host.RunSeconds(1.0);

        float expected = 0.5f * 9.81f * (float)Time.fixedTime * (float)Time.fixedTime;
        float fallen = 10f - ball.transform.position.y;
        Assert.Equal(1.0, Time.fixedTime, 3);
        // Stepwise integration need not land exactly on g * t * t / 2 = 4.905, so 2 percent either
        // way is allowed, about 4.81 to 5.00.
        Assert.InRange(fallen, expected * 0.98f, expected * 1.02f);
        Assert.InRange(rb.velocity.y, -9.81f * 1.02f, -9.81f * 0.98f);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f * 4.905f)]
    [InlineData(2f, 2f * 4.905f)]
    public void Gravity_scale_scales_the_fall(float scale, float expectedDistance)
    {
        var ball = Circle("ball", new Vector2(0f, 20f), 0.5f, RigidbodyType2D.Dynamic);
        ball.attachedRigidbody!.gravityScale = scale;
        // Fifty steps make one second, so the distance is scale * 4.905, and a scale of 0 must
        // leave the ball in place. Comparing to one decimal leaves room for integration error.
        RunSteps(50);
        Assert.Equal(expectedDistance, 20f - ball.transform.position.y, 1);
    }

    [Theory]
    [InlineData(RigidbodyType2D.Kinematic, 1.5f, -0.75f)]
    [InlineData(RigidbodyType2D.Kinematic, 40f, 12f)]
    [InlineData(RigidbodyType2D.Dynamic, 1.5f, -0.75f)]
    [InlineData(RigidbodyType2D.Dynamic, -0.25f, 0.5f)]
    public void MovePosition_reaches_its_target_in_one_step(RigidbodyType2D type, float x, float y)
    {
        var box = Box("mover", Vector2.zero, Vector2.one, type);
        var rb = box.attachedRigidbody!;
        // The distance does not matter: 40 units take one step just as 1.5 does. The dynamic rows
        // leave gravity as it is, so the step must neither add a fall to the target nor leave any
        // speed behind.
        rb.MovePosition(new Vector2(x, y));

        RunSteps(1);

        Assert.Equal(x, rb.position.x, 3);
        Assert.Equal(y, rb.position.y, 3);
        Assert.Equal(x, box.transform.position.x, 3);
        Assert.Equal(y, box.transform.position.y, 3);
        Assert.Equal(Vector2.zero, rb.velocity);
    }

    [Fact]
    public void MoveRotation_turns_a_kinematic_body_in_one_step()
    {
        var box = Box("turner", Vector2.zero, Vector2.one, RigidbodyType2D.Kinematic);
        var rb = box.attachedRigidbody!;
        // As with MovePosition, the turn must not live on as spin, so angularVelocity reads 0
        // after the step.
        rb.MoveRotation(45f);
        RunSteps(1);
        Assert.Equal(45f, rb.rotation, 2);
        Assert.Equal(45f, box.transform.eulerAngles.z, 2);
        Assert.Equal(0f, rb.angularVelocity, 3);
    }

    [Fact]
    public void Transform_write_teleports_the_body()
    {
        var box = Box("crate", Vector2.zero, Vector2.one, RigidbodyType2D.Dynamic);
        var rb = box.attachedRigidbody!;
        rb.gravityScale = 0f;
        RunSteps(2);

        box.transform.position = new Vector3(5f, 3f, 2f);
        // No step has run since the write: it has to reach the body and the queries at once, and
        // the old place must already be empty.
        Assert.Equal(new Vector2(5f, 3f), rb.position);
        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(5f, 3f)));
        Assert.Null(Physics2D.OverlapPoint(Vector2.zero));

        RunSteps(1);
        // The 2D body has no z, so writing its pose back must leave the transform's 2 alone.
        Assert.Equal(new Vector3(5f, 3f, 2f), box.transform.position);
    }

    [Fact]
    public void Body_writes_its_pose_back_and_keeps_z()
    {
        var box = Box("spinner", Vector2.zero, Vector2.one, RigidbodyType2D.Dynamic);
        box.transform.position = new Vector3(0f, 0f, 3f);
        var rb = box.attachedRigidbody!;
        rb.gravityScale = 0f;
        rb.angularDrag = 0f;
        // One unit and 90 degrees a second over 50 steps give x = 1 and a quarter turn. Gravity
        // and angular drag are off so that they do not disturb these numbers.
        rb.velocity = new Vector2(1f, 0f);
        rb.angularVelocity = 90f;

        RunSteps(50);

        Assert.Equal(1f, box.transform.position.x, 2);
        Assert.Equal(3f, box.transform.position.z);
        Assert.Equal(90f, box.transform.eulerAngles.z, 1);
        Assert.Equal(90f, rb.rotation, 1);
    }

    [Theory]
    [InlineData(RigidbodyConstraints2D.FreezePositionX, 0f, -1f)]
    [InlineData(RigidbodyConstraints2D.FreezePositionY, 2f, 0f)]
    [InlineData(RigidbodyConstraints2D.FreezePosition, 0f, 0f)]
    public void Frozen_axes_do_not_move(RigidbodyConstraints2D constraints, float expectX, float expectYSign)
    {
        var box = Box("frozen", Vector2.zero, Vector2.one, RigidbodyType2D.Dynamic);
        var rb = box.attachedRigidbody!;
        rb.constraints = constraints;
        // At 4 units a second for 25 steps, half a second, a free x reaches 2, while gravity pulls
        // a free y down. Each row thus shows which axis is held.
        rb.velocity = new Vector2(4f, 0f);
        RunSteps(25);
        Assert.Equal(expectX, rb.position.x, 2);
        // Only the direction of y is checked. Rounding first turns a tiny drift into a sign of 0.
        Assert.Equal(expectYSign, MathF.Sign(MathF.Round(rb.position.y, 3)));
    }

    [Fact]
    public void Freeze_rotation_keeps_the_angle_under_torque()
    {
        var box = Box("stiff", Vector2.zero, Vector2.one, RigidbodyType2D.Dynamic);
        var rb = box.attachedRigidbody!;
        rb.gravityScale = 0f;
        rb.freezeRotation = true;
        // This would set a free body spinning; with the rotation frozen it must leave neither an
        // angle nor a speed.
        rb.AddTorque(50f, ForceMode2D.Impulse);
        RunSteps(10);
        Assert.Equal(0f, rb.rotation);
        Assert.Equal(0f, rb.angularVelocity);
    }

    [Theory]
    [InlineData(1f, 4f)]
    [InlineData(2f, 2f)]
    [InlineData(8f, 0.5f)]
    public void Impulse_changes_velocity_by_impulse_over_mass(float mass, float expectedSpeed)
    {
        var box = Box("puck", Vector2.zero, new Vector2(0.5f, 2f), RigidbodyType2D.Dynamic);
        var rb = box.attachedRigidbody!;
        rb.gravityScale = 0f;
        rb.mass = mass;
        // An impulse changes the velocity at once, so no step is needed before reading it: 4 / 8 =
        // 0.5 in the last row. The mass set by hand must hold whatever the size of the box.
        rb.AddForce(new Vector2(4f, 0f), ForceMode2D.Impulse);
        Assert.Equal(expectedSpeed, rb.velocity.x, 3);
        Assert.Equal(mass, rb.mass);
    }

    [Fact]
    public void Force_mode_applies_over_one_step()
    {
        var box = Box("pushed", Vector2.zero, Vector2.one, RigidbodyType2D.Dynamic);
        var rb = box.attachedRigidbody!;
        rb.gravityScale = 0f;
        rb.AddForce(new Vector2(10f, 0f));
        RunSteps(1);
        // A force acts for the length of one step: 10 * 0.02 = 0.2 at a mass of 1.
        Assert.Equal(10f * Time.fixedDeltaTime, rb.velocity.x, 3);
        RunSteps(1);
        // The force is used up by the step that applied it, so the speed must stay at 0.2 and not
        // grow to 0.4.
        Assert.Equal(10f * Time.fixedDeltaTime, rb.velocity.x, 3);
    }

    [Fact]
    public void Sleep_and_wake_up()
    {
        var box = Box("sleeper", new Vector2(0f, 5f), Vector2.one, RigidbodyType2D.Dynamic);
        var rb = box.attachedRigidbody!;
        rb.Sleep();
        Assert.True(rb.IsSleeping());
        // Gravity must not act on a sleeping body, so the height is still exactly 5 until WakeUp.
        RunSteps(10);
        Assert.Equal(5f, rb.position.y);
        rb.WakeUp();
        Assert.True(rb.IsAwake());
        RunSteps(10);
        Assert.True(rb.position.y < 5f);
    }

    [Fact]
    public void Static_and_kinematic_bodies_ignore_gravity_and_static_ignores_velocity()
    {
        var k = Box("kin", new Vector2(0f, 0f), Vector2.one, RigidbodyType2D.Kinematic).attachedRigidbody!;
        var s = Box("stat", new Vector2(5f, 0f), Vector2.one, RigidbodyType2D.Static).attachedRigidbody!;
        k.velocity = new Vector2(1f, 0f);
        // Both bodies get the same velocity, but the static one has to ignore it while the
        // kinematic one covers 1 unit in 50 steps.
        s.velocity = new Vector2(1f, 0f);
        RunSteps(50);
        Assert.Equal(1f, k.position.x, 4);
        Assert.Equal(0f, k.position.y, 4);
        Assert.Equal(new Vector2(5f, 0f), s.position);
        Assert.True(k.isKinematic);
        // isKinematic and bodyType show the same state: clearing the first makes the body dynamic.
        k.isKinematic = false;
        Assert.Equal(RigidbodyType2D.Dynamic, k.bodyType);
    }

    [Fact]
    public void Not_simulated_body_stays_put_and_is_not_found()
    {
        var box = Box("ghost", Vector2.zero, Vector2.one, RigidbodyType2D.Dynamic);
        var rb = box.attachedRigidbody!;
        // A body outside the simulation also disappears from queries. Switching it back on must
        // restore it without a step.
        rb.simulated = false;
        RunSteps(20);
        Assert.Equal(Vector2.zero, rb.position);
        Assert.Null(Physics2D.OverlapPoint(Vector2.zero));
        rb.simulated = true;
        Assert.Same(box, Physics2D.OverlapPoint(Vector2.zero));
    }

    [Fact]
    public void Dynamic_body_lands_on_a_static_collider()
    {
        Box("ground", new Vector2(0f, -0.5f), new Vector2(20f, 1f));
        var box = Box("crate", new Vector2(0f, 3f), Vector2.one, RigidbodyType2D.Dynamic);
        // The ground's top is at -0.5 + 0.5 = 0 and the crate is 1 high, so it rests with its
        // centre at 0.5. The 2.5 unit drop takes about 0.7 s, and the remaining time lets it
        // settle.
        Host.RunSeconds(3);
        Assert.Equal(0.5f, box.transform.position.y, 1);
        Assert.True(Physics2D.IsTouching(box, Physics2D.OverlapPoint(new Vector2(0f, -0.5f))!));
    }
}

[Collection("Engine")]
public sealed class CopyAndMessageTests : PhysicsFixture
{
    [Fact]
    public void Instantiate_copies_body_and_collider_settings_into_a_separate_body()
    {
        var original = Box("crate", new Vector2(0f, 0f), new Vector2(2f, 1f), RigidbodyType2D.Kinematic, true);
        original.offset = new Vector2(0.5f, 0f);
        var rb = original.attachedRigidbody!;
        rb.gravityScale = 0.25f;
        rb.mass = 3f;
        rb.constraints = RigidbodyConstraints2D.FreezeRotation;
        var poly = original.gameObject.AddComponent<PolygonCollider2D>();
        poly.SetPath(0, new[] { new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0f, 1f) });

        var copy = Object.Instantiate(original.gameObject, new Vector3(10f, 0f, 0f), Quaternion.identity);

        var box = copy.GetComponent<BoxCollider2D>();
        var body = copy.GetComponent<Rigidbody2D>();
        Assert.Equal(new Vector2(2f, 1f), box.size);
        Assert.Equal(new Vector2(0.5f, 0f), box.offset);
        Assert.True(box.isTrigger);
        // The copied collider has to be bound to the copied body, not to the one it was copied
        // from.
        Assert.Same(body, box.attachedRigidbody);
        Assert.Equal(RigidbodyType2D.Kinematic, body.bodyType);
        Assert.Equal(0.25f, body.gravityScale);
        Assert.Equal(3f, body.mass);
        Assert.Equal(RigidbodyConstraints2D.FreezeRotation, body.constraints);
        Assert.Equal(3, copy.GetComponent<PolygonCollider2D>().GetPath(0).Length);
        // The offset of 0.5 is kept, so the copy placed at 10 has its box centre at 10.5.
        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(10.5f, 0f)));
        Assert.Same(original, Physics2D.OverlapPoint(new Vector2(0.5f, 0f)));

        // Only the copy gets a speed: 10 steps at 1 unit a second move it 0.2, above the 0.1 asked
        // for, while a body shared with the original would move that too.
        body.velocity = new Vector2(0f, 1f);
        RunSteps(10);
        Assert.Equal(0f, rb.position.y);
        Assert.True(body.position.y > 0.1f);
    }

    [Fact]
    public void Disabled_behaviours_still_get_physics_messages_and_inactive_objects_do_not()
    {
        var zone = Box("zone", Vector2.zero, new Vector2(2f, 2f), null, true);
        var spy = zone.gameObject.AddComponent<ContactSpy>();
        // Disabling the behaviour does not stop physics messages from reaching it, so the log must
        // still fill.
        spy.enabled = false;
        var item = Box("item", Vector2.zero, new Vector2(0.5f, 0.5f), RigidbodyType2D.Kinematic);
        var itemSpy = item.gameObject.AddComponent<ContactSpy>();
        RunSteps(1);
        Assert.Equal(new[] { "TriggerEnter:item" }, spy.log);
        // Deactivating the item ends the overlap. The active zone hears the exit, while the spy on
        // the inactive item keeps only its enter.
        item.gameObject.SetActive(false);
        RunSteps(1);
        Assert.Equal(new[] { "TriggerEnter:item", "TriggerExit:item" }, spy.log);
        Assert.Equal(new[] { "TriggerEnter:zone" }, itemSpy.log);
    }

    [Fact]
    public void Removing_the_body_leaves_its_colliders_static()
    {
        var crate = Box("crate", new Vector2(0f, 5f), Vector2.one, RigidbodyType2D.Dynamic);
        RunSteps(5);
        float y = crate.transform.position.y;
        Object.Destroy(crate.attachedRigidbody!);
        // The frame lets the destroy take effect before the steps, which would pull the crate down
        // if its body were still there.
        Host.RunFrames(1);
        RunSteps(20);
        Assert.Null(crate.attachedRigidbody);
        Assert.Equal(y, crate.transform.position.y, 3);
        Assert.Same(crate, Physics2D.OverlapPoint(new Vector2(0f, y)));
    }

    [Fact]
    public void Adding_a_body_to_an_object_with_a_collider_makes_it_fall()
    {
        var pen = Box("pen", new Vector2(0f, 5f), new Vector2(0.2f, 2f));
        // The collider was there first, so it has to be tied to the body at the moment the body is
        // added.
        var rb = pen.gameObject.AddComponent<Rigidbody2D>();
        rb.gravityScale = 0.5f;
        Assert.Same(rb, pen.attachedRigidbody);
        RunSteps(50);
        // Half the gravity over one second gives a drop of 0.5 * 0.5 * 9.81 = 2.45, from 5 to
        // about 2.55.
        Assert.Equal(5f - 0.25f * 9.81f, pen.transform.position.y, 1);
    }
}
