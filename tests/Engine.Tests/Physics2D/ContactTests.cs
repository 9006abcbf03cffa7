/*
 * Checks which collider pairs meet and what they report: trigger and collision enter, stay and
 * exit, layer and pair filters, contact data, and callbacks that throw or change the scene. A test
 * places colliders with Box, Circle or Obj, adds a ContactSpy to the objects whose messages
 * matter, advances the world with RunSteps and reads the spy. The spy's log lists enters and exits
 * by the other object's name, while stays are only counted. It has to be in place before the step
 * in which contact begins, or the enter goes unrecorded.
 */
namespace Brevanollo.Engine.Tests.Physics;

[Collection("Engine")]
public sealed class ContactTests : PhysicsFixture
{
    public enum Body { None, Static, Kinematic, Dynamic }

    /// <summary>
    /// Body.None gives null, which makes Box add no Rigidbody2D at all; that is a different case
    /// from a body of type Static.
    /// </summary>
    private static RigidbodyType2D? Type(Body b) => b switch
    {
        Body.Static => RigidbodyType2D.Static,
        Body.Kinematic => RigidbodyType2D.Kinematic,
        Body.Dynamic => RigidbodyType2D.Dynamic,
        _ => null,
    };

    /// <summary>A mover that slides through a sensor zone: enter once, stay while inside, exit once.</summary>
    [Theory]
    [InlineData(Body.Kinematic, false, Body.Static, true)]
    [InlineData(Body.Kinematic, true, Body.None, false)]
    [InlineData(Body.Kinematic, false, Body.None, true)]
    [InlineData(Body.Dynamic, false, Body.None, true)]
    [InlineData(Body.Static, true, Body.None, false)]
    [InlineData(Body.Kinematic, true, Body.Kinematic, true)]
    public void Trigger_enter_stay_exit_for_every_body_type(Body moverBody, bool moverTrigger, Body zoneBody, bool zoneTrigger)
    {
        // In every row at least one side has a body and at least one is a trigger, as a trigger
        // pair needs. No_trigger_between_two_colliders_without_bodies covers a pair that lacks the
        // body.
        var zone = Box("zone", new Vector2(0f, 0f), new Vector2(1f, 1f), Type(zoneBody), zoneTrigger);
        var mover = Box("mover", new Vector2(-3f, 0f), new Vector2(0.5f, 0.5f), Type(moverBody), moverTrigger);
        var zoneSpy = zone.gameObject.AddComponent<ContactSpy>();
        var moverSpy = mover.gameObject.AddComponent<ContactSpy>();
        var rb = mover.attachedRigidbody;
        if (rb != null) rb.gravityScale = 0f;

        for (int i = 0; i <= 60; i++)
        {
            // Runs from x = -3 to 3, so the mover starts and ends well clear of the zone.
            var p = new Vector3(-3f + i * 0.1f, 0f, 0f);
            // Kinematic and dynamic bodies are carried by the step itself; a static body or a bare
            // collider is placed through its transform instead.
            if (rb != null && rb.bodyType != RigidbodyType2D.Static) rb.MovePosition(p);
            else mover.transform.position = p;
            RunSteps(1);
        }

        Assert.Equal(new[] { "TriggerEnter:mover", "TriggerExit:mover" }, zoneSpy.log);
        Assert.Equal(new[] { "TriggerEnter:zone", "TriggerExit:zone" }, moverSpy.log);
        // Overlapping while the mover's centre runs from -0.75 to 0.75 (about 15 steps); stay comes after the enter step.
        Assert.InRange(zoneSpy.triggerStays, 12, 16);
        Assert.Equal(zoneSpy.triggerStays, moverSpy.triggerStays);
    }

    /// <summary>
    /// Many bodiless sensors (cells of a sheet) and few bodies: the bodies' side finds the pairs, with the same
    /// enter, stay and exit as the sensors' side does.
    /// </summary>
    [Theory]
    [InlineData(Body.Kinematic, false, 6)]
    [InlineData(Body.Dynamic, false, 6)]
    [InlineData(Body.Kinematic, true, 6)]
    [InlineData(Body.Kinematic, false, 1)]
    public void A_body_crossing_a_row_of_bodiless_sensors_enters_and_leaves_each(Body moverBody, bool moverTrigger, int cells)
    {
        var spies = new List<ContactSpy>();
        // Sensors are 1 wide and 2 apart, so the 0.5 wide mover leaves one at 0.75 past its centre
        // and meets the next at 1.25. It never touches two at once, which fixes the order of its
        // log.
        for (int i = 0; i < cells; i++)
            spies.Add(Box("cell" + i, new Vector2(i * 2f, 0f), new Vector2(1f, 1f), null, true).gameObject.AddComponent<ContactSpy>());
        // A sensor away from the path, and a bodiless solid under the row that overlaps every sensor but not
        // the path, never pair with anything.
        var aside = Box("aside", new Vector2(0f, 5f), new Vector2(1f, 1f), null, true).gameObject.AddComponent<ContactSpy>();
        // The floor covers y from -0.8 to -0.4: it reaches into the sensors, whose lower edge is
        // -0.5, but stays below the mover, whose lower edge is -0.25.
        var floor = Box("floor", new Vector2(cells, -0.6f), new Vector2(cells * 2f + 4f, 0.4f)).gameObject.AddComponent<ContactSpy>();
        var mover = Box("mover", new Vector2(-3f, 0f), new Vector2(0.5f, 0.5f), Type(moverBody), moverTrigger);
        var moverSpy = mover.gameObject.AddComponent<ContactSpy>();
        var rb = mover.attachedRigidbody!;
        rb.gravityScale = 0f;

        // Three units of approach plus 2 for each sensor take the mover to about x = 2 * cells,
        // past the last exit at 2 * cells - 1.25. Six cells need about 150 steps.
        int steps = (int)((cells * 2f + 3f) / 0.1f);
        for (int i = 0; i <= steps; i++)
        {
            rb.MovePosition(new Vector2(-3f + i * 0.1f, 0f));
            RunSteps(1);
        }

        foreach (var spy in spies)
        {
            Assert.Equal(new[] { "TriggerEnter:mover", "TriggerExit:mover" }, spy.log);
            Assert.InRange(spy.triggerStays, 12, 16);
        }
        Assert.Equal(Enumerable.Range(0, cells).SelectMany(i => new[] { "TriggerEnter:cell" + i, "TriggerExit:cell" + i }), moverSpy.log);
        Assert.Empty(aside.log);
        Assert.Empty(floor.log);
    }

    [Fact]
    public void No_trigger_between_two_colliders_without_bodies()
    {
        // The two overlap fully and this one is a trigger, yet with no body on either side they
        // must not pair.
        var a = Box("a", Vector2.zero, Vector2.one, null, true);
        Box("b", Vector2.zero, Vector2.one);
        var spy = a.gameObject.AddComponent<ContactSpy>();
        RunSteps(3);
        Assert.Empty(spy.log);
    }

    /// <summary>
    /// Ways in which a collider can drop out of a running overlap. Whichever is used, the other
    /// side must hear exactly one exit, still under the name of the collider that left.
    /// </summary>
    public enum Removal { DisableCollider, DestroyObject, Deactivate, NotSimulated }

    [Theory]
    [InlineData(Removal.DisableCollider)]
    [InlineData(Removal.DestroyObject)]
    [InlineData(Removal.Deactivate)]
    [InlineData(Removal.NotSimulated)]
    public void Trigger_exit_when_the_other_goes_away(Removal how)
    {
        var zone = Box("zone", Vector2.zero, new Vector2(2f, 2f), null, true);
        var item = Box("item", Vector2.zero, new Vector2(0.5f, 0.5f), RigidbodyType2D.Kinematic);
        var spy = zone.gameObject.AddComponent<ContactSpy>();
        RunSteps(2);
        Assert.Equal(new[] { "TriggerEnter:item" }, spy.log);

        switch (how)
        {
            case Removal.DisableCollider: item.enabled = false; break;
            // The frame lets the destroy take effect before the steps that look for the exit.
            case Removal.DestroyObject: Object.Destroy(item.gameObject); Host.RunFrames(1); break;
            case Removal.Deactivate: item.gameObject.SetActive(false); break;
            case Removal.NotSimulated: item.attachedRigidbody!.simulated = false; break;
        }
        RunSteps(2);

        Assert.Equal(new[] { "TriggerEnter:item", "TriggerExit:item" }, spy.log);
    }

    [Fact]
    public void Disabled_trigger_tells_its_own_behaviours_it_left()
    {
        var zone = Box("zone", Vector2.zero, new Vector2(2f, 2f), null, true);
        Box("item", Vector2.zero, new Vector2(0.5f, 0.5f), RigidbodyType2D.Kinematic);
        var spy = zone.gameObject.AddComponent<ContactSpy>();
        RunSteps(1);
        // The zone itself is switched off here, and its own spy must still hear the exit.
        // Switching it on again over the unmoved item counts as a new enter.
        zone.enabled = false;
        RunSteps(1);
        Assert.Equal(new[] { "TriggerEnter:item", "TriggerExit:item" }, spy.log);
        zone.enabled = true;
        RunSteps(1);
        Assert.Equal("TriggerEnter:item", spy.log[^1]);
    }

    [Fact]
    public void Hammer_on_nail_reports_the_relative_velocity_upwards_to_the_hammer()
    {
        var nail = Box("nail", new Vector2(0f, 0f), new Vector2(0.2f, 1f));
        nail.gameObject.tag = "Untagged";
        var hammer = Box("hammer", new Vector2(0f, 2f), new Vector2(1f, 0.4f), RigidbodyType2D.Dynamic);
        var rb = hammer.attachedRigidbody!;
        rb.gravityScale = 0f;
        var hammerSpy = hammer.gameObject.AddComponent<ContactSpy>();
        var nailSpy = nail.gameObject.AddComponent<ContactSpy>();

        // The velocity is set again before each step so that the hit comes at the full 29. The gap
        // of 1.8 - 0.5 = 1.3 closes at 0.58 a step, so three steps should do; the limit of 20 ends
        // the loop if nothing is hit.
        for (int i = 0; i < 20 && hammerSpy.collisions.Count == 0; i++)
        {
            rb.velocity = new Vector2(0f, -29f);
            RunSteps(1);
        }

        var hit = Assert.Single(hammerSpy.collisions);
        Assert.Same(nail, hit.collider);
        Assert.Same(hammer, hit.otherCollider);
        // This is the other side's velocity minus one's own: 0 - (-29) = 29 for the hammer, and
        // -29 as the nail sees it.
        Assert.Equal(29f, hit.relativeVelocity.y, 1);
        Assert.True(hit.contactCount > 0);
        var contact = hit.GetContact(0);
        // The normal points towards the object that gets the message: up for the hammer, down for
        // the nail. The contact itself lies at the nail's top, y = 0.5.
        Assert.Equal(1f, contact.normal.y, 3);
        Assert.True(contact.relativeVelocity.y > 28f);
        Assert.Equal(0.5f, contact.point.y, 1);

        var seen = Assert.Single(nailSpy.collisions);
        Assert.Equal(-29f, seen.relativeVelocity.y, 1);
        Assert.Equal(-1f, seen.GetContact(0).normal.y, 3);
        Assert.Same(hammer.gameObject, seen.gameObject);
        Assert.Same(rb, seen.rigidbody);
    }

    [Theory]
    [InlineData(60f, CollisionDetectionMode2D.Discrete)]
    [InlineData(90f, CollisionDetectionMode2D.Continuous)]
    [InlineData(4f, CollisionDetectionMode2D.Discrete)]
    public void Fast_bodies_do_not_pass_through_thin_walls(float speed, CollisionDetectionMode2D mode)
    {
        // At 60 units a second the ball moves 1.2 a step, far more than its own 0.2 plus the 0.05
        // of the wall, so comparing end positions alone could miss the wall. Discrete mode has to
        // stop it too. The row with 4 is the slow case, 0.08 a step.
        Box("wall", new Vector2(3f, 0f), new Vector2(0.05f, 4f));
        var ball = Circle("ball", Vector2.zero, 0.1f, RigidbodyType2D.Dynamic);
        var rb = ball.attachedRigidbody!;
        rb.gravityScale = 0f;
        rb.collisionDetectionMode = mode;
        rb.velocity = new Vector2(speed, 0f);
        var spy = ball.gameObject.AddComponent<ContactSpy>();
        RunSteps(100);
        Assert.True(ball.transform.position.x < 3f, $"the ball went through the wall to x = {ball.transform.position.x}");
        // Only the first entry is compared, so later touches or exits do not matter.
        Assert.Equal(new[] { "CollisionEnter:wall" }, spy.log.Take(1));
    }

    [Theory]
    [InlineData(1f, 1.8f, 2.6f)]
    [InlineData(0f, -0.1f, 0.3f)]
    public void Bounciness_of_the_shared_material_sends_the_ball_back_up(float bounciness, float minPeak, float maxPeak)
    {
        Box("floor", new Vector2(0f, -0.5f), new Vector2(10f, 1f));
        var ball = Circle("ball", new Vector2(0f, 2.5f), 0.5f, RigidbodyType2D.Dynamic);
        ball.sharedMaterial = new PhysicsMaterial2D { bounciness = bounciness, friction = 0f };
        float peak = float.NegativeInfinity;
        bool landed = false;
        for (int i = 0; i < 150; i++)
        {
            RunSteps(1);
            // Height of the ball's lowest point above the floor's top at 0. It starts at 2, so a
            // full bounce should return to about 2 and a dead one stay near 0.
            float y = ball.transform.position.y - 0.5f;
            // Peaks count only once the ball has come within 0.1 of the floor; otherwise the
            // starting height would pass for a bounce.
            if (!landed) landed = y < 0.1f;
            else peak = MathF.Max(peak, y);
        }
        Assert.True(landed);
        Assert.InRange(peak, minPeak, maxPeak);
    }

    [Fact]
    public void Collision_enter_stay_and_exit()
    {
        Box("ground", new Vector2(0f, -0.5f), new Vector2(20f, 1f));
        var crate = Box("crate", new Vector2(0f, 1f), Vector2.one, RigidbodyType2D.Dynamic);
        var spy = crate.gameObject.AddComponent<ContactSpy>();
        // The 0.5 drop takes about 0.32 s, or 16 steps, which leaves some 40 for stays; the bound
        // of 10 is loose on purpose.
        RunSteps(60);
        Assert.Equal(new[] { "CollisionEnter:ground" }, spy.log);
        Assert.True(spy.collisionStays > 10);
        // Moving the crate away through its transform has to end the contact just as a physical
        // separation would.
        crate.transform.position = new Vector3(0f, 5f, 0f);
        RunSteps(2);
        Assert.Equal(new[] { "CollisionEnter:ground", "CollisionExit:ground" }, spy.log);
    }

    [Fact]
    public void Layer_collision_matrix_lets_bodies_pass_through()
    {
        const int noCol = 8;
        Physics2D.IgnoreLayerCollision(noCol, 0, true);
        // Set as (8, 0) and read as (0, 8), because the order of the layers must not matter.
        Assert.True(Physics2D.GetIgnoreLayerCollision(0, noCol));
        Assert.False(Physics2D.GetIgnoreLayerCollision(0, 0));
        Box("ground", new Vector2(0f, -0.5f), new Vector2(20f, 1f));
        var ghost = Box("ghost", new Vector2(-2f, 1f), Vector2.one, RigidbodyType2D.Dynamic, layer: noCol);
        var solid = Box("solid", new Vector2(2f, 1f), Vector2.one, RigidbodyType2D.Dynamic);
        var spy = ghost.gameObject.AddComponent<ContactSpy>();

        RunSteps(50);

        // One second of free fall takes the ghost from 1 to about -3.9, while the solid box comes
        // to rest, which shows that the ground still works for other layers.
        Assert.True(ghost.transform.position.y < -1f);
        Assert.Equal(0.5f, solid.transform.position.y, 1);
        Assert.Empty(spy.log);
    }

    [Fact]
    public void Layer_collision_matrix_applies_to_triggers_and_changes_take_effect()
    {
        const int layer = 9;
        Physics2D.IgnoreLayerCollision(layer, 0, true);
        var zone = Box("zone", Vector2.zero, new Vector2(2f, 2f), null, true, layer);
        Box("item", Vector2.zero, new Vector2(0.5f, 0.5f), RigidbodyType2D.Kinematic);
        var spy = zone.gameObject.AddComponent<ContactSpy>();
        RunSteps(2);
        Assert.Empty(spy.log);
        // The item already lies in the zone and does not move, so lifting the filter must by
        // itself make the next step find the pair.
        Physics2D.IgnoreLayerCollision(layer, 0, false);
        RunSteps(1);
        Assert.Equal(new[] { "TriggerEnter:item" }, spy.log);
    }

    [Fact]
    public void IgnoreCollision_between_two_colliders()
    {
        var ground = Box("ground", new Vector2(0f, -0.5f), new Vector2(20f, 1f));
        var crate = Box("crate", new Vector2(0f, 1f), Vector2.one, RigidbodyType2D.Dynamic);
        Physics2D.IgnoreCollision(ground, crate);
        // Asked with the two swapped, since an ignored pair has no order.
        Assert.True(Physics2D.GetIgnoreCollision(crate, ground));
        RunSteps(50);
        Assert.True(crate.transform.position.y < -1f);
    }

    [Fact]
    public void Child_collider_joins_the_parent_body_and_both_objects_get_callbacks()
    {
        var parent = Obj("parent", new Vector2(0f, 3f));
        var rb = parent.AddComponent<Rigidbody2D>();
        var child = Obj("child", Vector2.zero);
        child.transform.SetParent(parent.transform, false);
        child.transform.localPosition = new Vector3(1f, 0f, 0f);
        var box = child.AddComponent<BoxCollider2D>();
        var parentSpy = parent.AddComponent<ContactSpy>();
        var childSpy = child.AddComponent<ContactSpy>();
        // The child starts at (1, 3) and falls about 4.9 in one second, so it passes right through
        // this zone, which covers y from -0.5 to 0.5.
        Box("zone", new Vector2(1f, 0f), new Vector2(3f, 1f), null, true);

        // The child has no body of its own, so its collider has to join the parent's.
        Assert.Same(rb, box.attachedRigidbody);
        Assert.Equal(1, rb.attachedColliderCount);
        Host.RunSeconds(1);

        Assert.Equal(parent.transform.position.x + 1f, box.bounds.center.x, 3);
        Assert.Contains("TriggerEnter:zone", parentSpy.log);
        Assert.Contains("TriggerEnter:zone", childSpy.log);
    }

    [Fact]
    public void Scale_of_the_transform_applies_to_the_shape()
    {
        var box = Box("wide", Vector2.zero, Vector2.one);
        box.transform.localScale = new Vector3(4f, 2f, 1f);
        Assert.Equal(4f, box.bounds.size.x, 2);
        Assert.Equal(2f, box.bounds.size.y, 2);
        // Scaled to 4 by 2, the box reaches 2 sideways and 1 up, so x = 1.9 is inside and 2.1 is
        // outside.
        Assert.True(box.OverlapPoint(new Vector2(1.9f, 0.9f)));
        Assert.False(box.OverlapPoint(new Vector2(2.1f, 0f)));

        var circle = Circle("disc", new Vector2(10f, 0f), 0.5f);
        circle.transform.localScale = new Vector3(1f, 3f, 1f);
        // A circle stays round under uneven scale and takes the larger factor: 0.5 * 3 = 1.5, so a
        // point 1.4 to the side is inside although x itself is not scaled.
        Assert.True(circle.OverlapPoint(new Vector2(11.4f, 0f)));
    }

    [Fact]
    public void Callback_exception_is_logged_and_the_step_goes_on()
    {
        var zone = Box("zone", Vector2.zero, new Vector2(2f, 2f), null, true);
        // The thrower and the spy share one object, so both are due the same message. The
        // exception must be logged once and must not cost the spy its enter.
        zone.gameObject.AddComponent<Thrower>();
        var spy = zone.gameObject.AddComponent<ContactSpy>();
        Box("item", Vector2.zero, new Vector2(0.5f, 0.5f), RigidbodyType2D.Kinematic);
        int before = Debug.exceptionCount;
        RunSteps(1);
        Assert.Equal(before + 1, Debug.exceptionCount);
        Assert.Equal(new[] { "TriggerEnter:item" }, spy.log);
    }

    [Fact]
    public void A_callback_may_change_the_scene_and_step_again()
    {
        var zone = Box("zone", Vector2.zero, new Vector2(2f, 2f), null, true);
        // This behaviour steps the world from inside a callback, while the enters for a and b are
        // being delivered. None of them may be lost, and no exception may come of it.
        zone.gameObject.AddComponent<Stepper>();
        var spy = zone.gameObject.AddComponent<ContactSpy>();
        Box("a", Vector2.zero, new Vector2(0.5f, 0.5f), RigidbodyType2D.Kinematic);
        Box("b", new Vector2(0.2f, 0f), new Vector2(0.5f, 0.5f), RigidbodyType2D.Kinematic);
        int before = Debug.exceptionCount;
        RunSteps(2);
        Assert.Equal(before, Debug.exceptionCount);
        Assert.Contains("TriggerEnter:a", spy.log);
        Assert.Contains("TriggerEnter:b", spy.log);
        Assert.Contains("TriggerEnter:spawned", spy.log);
    }

    private sealed class Stepper : MonoBehaviour
    {
        private bool _done;

        private void OnTriggerEnter2D(Collider2D other)
        {
            // The nested step below can send further enters to this same object, for the spawned
            // one among others. The flag is set before stepping, or each of them would start
            // another step.
            if (_done) return;
            _done = true;
            var go = new GameObject("spawned");
            // Kinematic, so it stays at the origin, inside the zone, instead of falling.
            go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            go.AddComponent<CircleCollider2D>();
            Physics2D.Simulate(Time.fixedDeltaTime);
        }
    }

    private sealed class Thrower : MonoBehaviour
    {
        private void OnTriggerEnter2D(Collider2D other) => throw new InvalidOperationException("boom");
    }
}
