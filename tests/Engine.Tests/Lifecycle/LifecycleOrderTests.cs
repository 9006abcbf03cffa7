/*
 * Checks which lifecycle callbacks run, in what order and in which frame. Recorder components
 * write lines such as "x.Update" to the static Journal, which is cleared before a test, and the
 * tests compare it with the expected sequence. Creator and Killer make or destroy objects from
 * inside Update, where timing matters most. The class at the end shows that OnValidate runs on
 * request.
 */
using Brevanollo.Engine.Hosting;

namespace Engine.Tests.Lifecycle;

public class Creator : MonoBehaviour
{
    public bool done;

    private void Update()
    {
        // Without this guard a new object would be made in each frame.
        if (done) return;
        done = true;
        // AddComponent wakes the Recorder before the label is set, so its Awake and OnEnable are
        // journaled under the default label "r".
        new GameObject("made").AddComponent<Recorder>().label = "made";
        Journal.Add("creator.Update");
    }
}

public class Killer : MonoBehaviour
{
    public GameObject? victim;
    public bool immediate;

    private void Update()
    {
        // A reference test, not the engine's own equality. Clearing the field below makes the
        // destruction happen once.
        if (victim is null) return;
        if (immediate) DestroyImmediate(victim);
        else Destroy(victim);
        victim = null;
    }
}

[Collection("Engine")]
public class LifecycleOrderTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the host is up before Journal is
    /// cleared.
    /// </summary>
    private readonly HeadlessHost m_host = new(new HostOptions { ConsoleLog = false, DiscoverModules = false });

    public LifecycleOrderTests() => Journal.Clear();

    public void Dispose() => m_host.Dispose();

    private static Recorder Make(string label, bool active = true)
    {
        var go = new GameObject(label);
        // Must come before AddComponent: on an inactive object the Recorder does not wake.
        if (!active) go.SetActive(false);
        var r = go.AddComponent<Recorder>();
        r.label = label;
        return r;
    }

    [Fact]
    public void DisableAndEnableRunOnlyTheirCallbacks()
    {
        var r = Make("x");
        // One frame gets Awake and Start out of the way before the journal is cleared.
        m_host.RunFrame();
        Journal.Clear();
        r.enabled = false;
        m_host.RunFrame();
        r.enabled = true;
        m_host.RunFrame();
        // No frame runs between or after these calls, so both callbacks must come at once. Start
        // is not repeated on enabling.
        r.gameObject.SetActive(false);
        r.gameObject.SetActive(true);
        Assert.Equal(new[] { "x.OnDisable", "x.OnEnable", "x.Update", "x.LateUpdate", "x.OnDisable", "x.OnEnable" }, Journal.Lines);
    }

    [Fact]
    public void ADisabledBehaviourWakesButNeitherStartsNorUpdates()
    {
        var go = new GameObject("d");
        // Kept inactive until the label is set and the component disabled; otherwise it would
        // wake, and be enabled, under its default label.
        go.SetActive(false);
        var r = go.AddComponent<Recorder>();
        r.label = "d";
        r.enabled = false;
        go.SetActive(true);
        m_host.RunFrames(2);
        Assert.Equal(new[] { "d.Awake" }, Journal.Lines);
        r.enabled = true;
        m_host.RunFrame();
        Assert.Equal(new[] { "d.Awake", "d.OnEnable", "d.Start", "d.Update", "d.LateUpdate" }, Journal.Lines);
    }

    [Fact]
    public void ObjectsCreatedInUpdateStartBeforeLateUpdateOfThatFrame()
    {
        new GameObject("c").AddComponent<Creator>();
        m_host.RunFrame();
        // There is no "made.Update": the new object misses the Update pass in which it was made,
        // but starts in time for LateUpdate.
        Assert.Equal(new[] { "r.Awake", "r.OnEnable", "creator.Update", "made.Start", "made.LateUpdate" }, Journal.Lines);
    }

    [Theory]
    [InlineData(false, new[] { "v.Update", "v.LateUpdate", "v.OnDisable", "v.OnDestroy" })]
    [InlineData(true, new[] { "v.OnDisable", "v.OnDestroy" })]
    public void DestroyDuringUpdateIsDeferredUnlessImmediate(bool immediate, string[] expected)
    {
        // The killer is created before its victim, so its Update comes first. A deferred victim
        // still gets Update and LateUpdate in that frame and is destroyed at its end; an immediate
        // one gets neither.
        var killer = new GameObject("k").AddComponent<Killer>();
        var victim = Make("v");
        m_host.RunFrame();
        Journal.Clear();
        killer.victim = victim.gameObject;
        killer.immediate = immediate;
        m_host.RunFrame();
        Assert.Equal(expected, Journal.Lines);
    }

    [Fact]
    public void DelayedDestroyWaitsScaledTime()
    {
        var v = Make("v");
        Object.Destroy(v.gameObject, 0.5f);
        // 0.5 s is 30 frames of 1/60 s: the object is alive after 29 and gone after the next.
        m_host.RunFrames(29);
        Assert.True(v != null);
        m_host.RunFrame();
        Assert.True(v == null);
    }

    [Fact]
    public void DestroyingAComponentLeavesTheObject()
    {
        var v = Make("v");
        var go = v.gameObject;
        Object.Destroy(v);
        m_host.RunFrame();
        Assert.True(v == null);
        Assert.True(go != null);
        Assert.Null(go!.GetComponent<Recorder>());
        // Destroying the Transform has no effect, because an object cannot exist without one.
        Object.Destroy(go.transform);
        m_host.RunFrame();
        Assert.True(go.transform != null);
    }

    [Fact]
    public void ChildrenAreDestroyedWithTheirParent()
    {
        var parent = Make("p");
        var child = Make("c");
        child.transform.SetParent(parent.transform);
        // Kept in a local so the child's GameObject can still be tested once the child component
        // is destroyed.
        var childObject = child.gameObject;
        Object.DestroyImmediate(parent.gameObject);
        Assert.True(childObject == null);
        Assert.True(child == null);
        // Skips the Awake and OnEnable lines of the two objects; no frame ran, so there is no
        // Start. OnDisable goes through the whole tree, parent first, before the first OnDestroy.
        Assert.Equal(new[] { "p.OnDisable", "c.OnDisable", "p.OnDestroy", "c.OnDestroy" }, Journal.Lines.Skip(4));
    }

    [Fact]
    public void ObjectsThatNeverWokeGetNoOnDestroy()
    {
        var r = Make("n", active: false);
        // The object was never active, so Awake did not run, and neither OnDisable nor OnDestroy
        // may follow.
        Object.DestroyImmediate(r.gameObject);
        Assert.Empty(Journal.Lines);
    }

    [Fact]
    public void ExceptionInAwakeIsLoggedAndTheObjectStillWorks()
    {
        var go = new GameObject("a");
        go.AddComponent<FailingAwake>();
        // Reached because AddComponent logs the failed Awake instead of throwing; the same object
        // still accepts and wakes another component.
        var r = go.AddComponent<Recorder>();
        Assert.Equal(1, Debug.exceptionCount);
        Assert.Contains("r.Awake", Journal.Lines);
        _ = r;
    }

    private sealed class FailingAwake : MonoBehaviour
    {
        private void Awake() => throw new InvalidOperationException("awake failed");
    }
}

public class Validated : MonoBehaviour
{
    public int size;
    public int area;

    private void OnValidate() => area = size * size;
}

[Collection("Engine")]
public class OnValidateTests : HostTest
{
    [Fact]
    public void BuildersRunOnValidateWhereTheEditorWould()
    {
        var v = new GameObject("v").AddComponent<Validated>();
        v.size = 3;
        // Neither adding the component nor setting a field calls OnValidate, so area stays 0 until
        // RunOnValidate makes it 3 × 3 = 9.
        Assert.Equal(0, v.area);
        v.RunOnValidate();
        Assert.Equal(9, v.area);
    }
}
