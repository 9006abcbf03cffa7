/*
 * Gives physics tests a fresh headless engine, short builders for objects with colliders, and a
 * component that records contacts. xUnit creates a new instance of the test class for each case,
 * so the host is started before the test body and disposed after it. Tests build a scene with Box,
 * Circle or Obj, call RunSteps, then read the transforms or a ContactSpy.
 */
using Brevanollo.Engine.Hosting;

namespace Brevanollo.Engine.Tests.Physics;

/// <summary>A headless host with helpers to build small physics scenes.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected readonly HeadlessHost Host = new(new HostOptions { ConsoleLog = false });

    public virtual void Dispose() => Host.Dispose();

    /// <summary>Runs whole frames until <paramref name="steps"/> more fixed steps have been simulated.</summary>
    protected void RunSteps(int steps)
    {
        // Calls the simulation directly and runs no frame. A test that depends on frame work has
        // to call Host.RunFrames itself.
        for (int i = 0; i < steps; i++) Physics2D.Simulate(Time.fixedDeltaTime);
    }

    protected static GameObject Obj(string name, Vector2 position, int layer = 0)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(position.x, position.y, 0f);
        go.layer = layer;
        return go;
    }

    /// <summary>
    /// With no body type the object gets a collider without a rigidbody, so attachedRigidbody may
    /// be used only when a type was passed. The body is added before the collider, so the collider
    /// starts on an object that already has it.
    /// </summary>
    protected static BoxCollider2D Box(string name, Vector2 position, Vector2 size, RigidbodyType2D? body = null, bool trigger = false, int layer = 0)
    {
        var go = Obj(name, position, layer);
        if (body is { } type) go.AddComponent<Rigidbody2D>().bodyType = type;
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size;
        box.isTrigger = trigger;
        return box;
    }

    protected static CircleCollider2D Circle(string name, Vector2 position, float radius, RigidbodyType2D? body = null, bool trigger = false, int layer = 0)
    {
        var go = Obj(name, position, layer);
        if (body is { } type) go.AddComponent<Rigidbody2D>().bodyType = type;
        var c = go.AddComponent<CircleCollider2D>();
        c.radius = radius;
        c.isTrigger = trigger;
        return c;
    }
}

/// <summary>Records the physics callbacks its object receives.</summary>
public sealed class ContactSpy : MonoBehaviour
{
    /// <summary>
    /// Enter and exit events share one list, which keeps their relative order. Stay events are
    /// merely counted, because they repeat while contact lasts.
    /// </summary>
    public readonly List<string> log = new();
    public readonly List<Collision2D> collisions = new();
    public int triggerStays;
    public int collisionStays;

    private void OnTriggerEnter2D(Collider2D other) => log.Add("TriggerEnter:" + other.name);
    private void OnTriggerStay2D(Collider2D other) => triggerStays++;
    private void OnTriggerExit2D(Collider2D other) => log.Add("TriggerExit:" + other.name);

    private void OnCollisionEnter2D(Collision2D c)
    {
        log.Add("CollisionEnter:" + c.collider.name);
        collisions.Add(c);
    }

    private void OnCollisionStay2D(Collision2D c) => collisionStays++;
    private void OnCollisionExit2D(Collision2D c) => log.Add("CollisionExit:" + c.collider.name);

    /// <summary>
    /// Empties the lists in place, so a test holding a reference to one sees it cleared too.
    /// </summary>
    public void Clear()
    {
        log.Clear();
        collisions.Clear();
        triggerStays = 0;
        collisionStays = 0;
    }
}
