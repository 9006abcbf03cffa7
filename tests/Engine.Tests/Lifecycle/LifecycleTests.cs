/*
 * Checks the order in which behaviour callbacks run, by letting Recorder components write into the
 * static Journal and comparing its lines with an exact expected list. The constructor empties the
 * Journal before each test, because a static list would otherwise carry lines from one test into
 * the next. Frames advance only through RunFrame and RunFrames, so lines found before such a call
 * were written synchronously.
 */
using Brevanollo.Engine.Hosting;

namespace Engine.Tests.Lifecycle;

[Collection("Engine")]
public class LifecycleTests : IDisposable
{
    private readonly HeadlessHost m_host = new(new HostOptions { ConsoleLog = false });

    public LifecycleTests() => Journal.Clear();

    public void Dispose() => m_host.Dispose();

    private sealed class Spawner : MonoBehaviour
    {
        private void Awake()
        {
            Journal.Add("spawner.Awake.begin");
            var child = new GameObject("inner").AddComponent<Recorder>();
            Journal.Add("spawner.Awake.end");
            _ = child;
        }
    }

    [Fact]
    public void AwakeAndOnEnableRunAtCreationStartBeforeFirstUpdate()
    {
        var r = new GameObject("a").AddComponent<Recorder>();
        // Awake and OnEnable have already run inside AddComponent, so they logged the default "r";
        // only later callbacks log "a".
        r.label = "a";
        Assert.Equal(new[] { "r.Awake", "r.OnEnable" }, Journal.Lines);
        Journal.Clear();
        m_host.RunFrames(2);
        Assert.Equal(new[] { "a.Start", "a.Update", "a.LateUpdate", "a.Update", "a.LateUpdate" }, Journal.Lines);
    }

    [Fact]
    public void AwakeInsideAwakeRunsSynchronously()
    {
        new GameObject("s").AddComponent<Spawner>();
        Assert.Equal(new[] { "spawner.Awake.begin", "r.Awake", "r.OnEnable", "spawner.Awake.end" }, Journal.Lines);
    }

    [Fact]
    public void StartUnderInactiveParentWaitsForActivation()
    {
        var parent = new GameObject("p");
        parent.SetActive(false);
        var child = new GameObject("c");
        child.transform.SetParent(parent.transform);
        // Under the inactive parent Awake has not run yet, so the label is in place before the
        // first callback is logged.
        child.AddComponent<Recorder>().label = "c";
        m_host.RunFrames(2);
        Assert.Empty(Journal.Lines);
        parent.SetActive(true);
        Assert.Equal(new[] { "c.Awake", "c.OnEnable" }, Journal.Lines);
        Journal.Clear();
        m_host.RunFrame();
        Assert.Equal(new[] { "c.Start", "c.Update", "c.LateUpdate" }, Journal.Lines);
    }

    [Fact]
    public void DestroyIsDeferredToEndOfFrame()
    {
        var go = new GameObject("d");
        go.AddComponent<Recorder>().label = "d";
        m_host.RunFrame();
        Journal.Clear();
        Object.Destroy(go);
        // Destroy only schedules the removal, so the object still compares as non-null and gets
        // one more Update and LateUpdate.
        Assert.True(go != null);
        Assert.Empty(Journal.Lines);
        m_host.RunFrame();
        Assert.True(go == null);
        Assert.Equal(new[] { "d.Update", "d.LateUpdate", "d.OnDisable", "d.OnDestroy" }, Journal.Lines);
    }
}
