/*
 * Checks the host's life and its frame loop: module order, a clean state after disposal, clock
 * arithmetic, fixed steps, exception handling and phase order. ProbeModule, Stepper and Thrower
 * are small probes that record or disturb what the loop does. A test builds a HeadlessHost, runs
 * frames on it and compares the counters. A host must be disposed before the next is created, as
 * the engine's state is static.
 */
using Brevanollo.Engine.Hosting;
using Engine.Tests.Lifecycle;

namespace Engine.Tests.Hosting;

[ManualModule]
public sealed class ProbeModule(string name, int order, List<string> log) : IEngineModule
{
    public int Order => order;

    public void Install()
    {
        log.Add($"install {name}");
        // The tick is registered with the module's own order, so ticks within the Update phase
        // should follow the install order.
        EngineLoop.Register(FramePhase.Update, order, () => log.Add($"tick {name}"));
    }

    public void Shutdown() => log.Add($"shutdown {name}");
}

public class Stepper : MonoBehaviour
{
    public int fixedCalls, updates;
    public float fixedDelta;

    private void FixedUpdate()
    {
        fixedCalls++;
        // Read inside FixedUpdate, where deltaTime is expected to be the fixed step and not the
        // frame's delta.
        fixedDelta = Time.deltaTime;
    }

    private void Update() => updates++;
}

public class Thrower : MonoBehaviour
{
    private void Update() => throw new InvalidOperationException("update failed");
}

[Collection("Engine")]
public class HostTests
{
    private static HostOptions Quiet() => new() { ConsoleLog = false, DiscoverModules = false };

    [Fact]
    public void ModulesInstallByOrderAndShutDownInReverse()
    {
        var log = new List<string>();
        var options = Quiet();
        // b is added first but has the higher order, so the expected log proves sorting by Order
        // and not by list position.
        options.ExtraModules.Add(new ProbeModule("b", 20, log));
        options.ExtraModules.Add(new ProbeModule("a", 10, log));
        using (var host = new HeadlessHost(options))
        {
            host.RunFrame();
        }
        // Checked after the using block, because the shutdown lines appear on disposal.
        Assert.Equal(new[] { "install a", "install b", "tick a", "tick b", "shutdown b", "shutdown a" }, log);
    }

    [Fact]
    public void OneHostAtATimeAndDisposeLeavesAClean()
    {
        var host = new HeadlessHost(Quiet());
        Assert.Throws<InvalidOperationException>(() => new HeadlessHost(Quiet()));
        Journal.Clear();
        var r = new GameObject("r").AddComponent<Recorder>();
        SceneManager.Register("S", () => { });
        Time.timeScale = 0.5f;
        host.RunFrames(3);
        host.Dispose();
        // r still holds a reference; the comparison is true because the engine's equality treats a
        // destroyed object as null.
        Assert.True(r == null);
        Assert.Contains("r.OnApplicationQuit", Journal.Lines);
        Assert.Contains("r.OnDisable", Journal.Lines);
        Assert.Contains("r.OnDestroy", Journal.Lines);

        // A new host must not inherit the frame count, the halved time scale, objects or scene
        // registrations of the last one.
        using var next = new HeadlessHost(Quiet());
        Assert.Equal(0, Time.frameCount);
        Assert.Equal(1f, Time.timeScale);
        Assert.Null(Object.FindObjectOfType<Recorder>(true));
        Assert.False(SceneManager.IsRegistered("S"));
        Assert.Equal(0, Debug.exceptionCount);
    }

    [Fact]
    public void FakeClocksAdvanceExactlyOneSixtiethAFrame()
    {
        using var host = new HeadlessHost(Quiet());
        host.RunFrames(60);
        Assert.Equal(60, Time.frameCount);
        Assert.Equal(1.0, Time.timeAsDouble, 9);
        Assert.Equal(1.0, Time.unscaledTimeAsDouble, 9);
        Assert.Equal(1.0, Time.realtimeSinceStartupAsDouble, 9);
        Assert.Equal(1f / 60f, Time.deltaTime, 6);
        Time.timeScale = 0.5f;
        // RunSeconds counts scaled time: at scale 0.5, one second takes 120 frames, so 60 becomes
        // 180.
        host.RunSeconds(1);
        Assert.Equal(180, Time.frameCount);
        Assert.Equal(2.0, Time.timeAsDouble, 6);
        // RunRealSeconds counts unscaled time, so the same second takes 60 frames and gives 240.
        host.RunRealSeconds(1);
        Assert.Equal(240, Time.frameCount);
        Assert.Equal(1f / 120f, Time.deltaTime, 6);
        Assert.Equal(1f / 60f, Time.unscaledDeltaTime, 6);
    }

    [Fact]
    public void FixedStepsComeFromTheAccumulatorAtMostFiveAFrame()
    {
        using var host = new HeadlessHost(Quiet());
        var s = new GameObject("s").AddComponent<Stepper>();
        host.RunFrames(60);
        // One second split into 0.02 s steps gives 50 fixed calls against 60 updates.
        Assert.Equal(50, s.fixedCalls);
        Assert.Equal(60, s.updates);
        Assert.Equal(0.02f, s.fixedDelta);
        Assert.Equal(1.0, Time.fixedTimeAsDouble, 6);

        s.fixedCalls = 0;
        // 0.3 s would need 15 steps, but the frame stops at the limit.
        host.Frame(0.3);
        Assert.Equal(EngineLoop.MaxFixedStepsPerFrame, s.fixedCalls);
        // With time frozen no step may run, not even one left over from the long frame.
        Time.timeScale = 0f;
        s.fixedCalls = 0;
        host.RunFrames(10);
        Assert.Equal(0, s.fixedCalls);
    }

    [Fact]
    public void ExceptionsInCallbacksAreLoggedAndTheFrameGoesOn()
    {
        using var host = new HeadlessHost(Quiet());
        var contexts = new List<Object?>();
        Debug.logged += (type, _, ctx) => { if (type == LogType.Exception) contexts.Add(ctx); };
        // The thrower is created before the stepper, whose three updates show that the exception
        // did not cut the frame short.
        var thrower = new GameObject("t").AddComponent<Thrower>();
        var s = new GameObject("s").AddComponent<Stepper>();
        host.RunFrames(3);
        Assert.Equal(3, s.updates);
        Assert.Equal(3, Debug.exceptionCount);
        // The logged context is the component that threw, not its GameObject.
        Assert.All(contexts, c => Assert.Same(thrower, c));
    }

    [Fact]
    public void RunUntilReportsWhetherTheConditionWasMet()
    {
        using var host = new HeadlessHost(Quiet());
        Assert.True(host.RunUntil(() => Time.frameCount >= 30, 1));
        Assert.Equal(30, Time.frameCount);
        // The condition is never met, so the run gives up after 0.5 s, which is 30 more frames.
        Assert.False(host.RunUntil(() => false, 0.5));
        Assert.Equal(60, Time.frameCount);
    }

    [Fact]
    public void TicksRunInPhaseOrder()
    {
        using var host = new HeadlessHost(Quiet());
        var order = new List<FramePhase>();
        foreach (var phase in Enum.GetValues<FramePhase>())
        {
            var p = phase;
            EngineLoop.Register(p, 50, () => order.Add(p));
        }
        host.RunFrames(2);
        // Looks at the second frame, since the first gathers about 0.0167 s, less than a 0.02 s
        // step, and has no fixed phases. The second reaches 0.0333 s and runs one step, so each
        // phase shows up once.
        var second = order.SkipWhile(p => p != FramePhase.EndOfFrame).Skip(1).ToList();
        Assert.Equal(new[]
        {
            FramePhase.FixedUpdate, FramePhase.PhysicsStep, FramePhase.AfterFixedStep, FramePhase.Pointer, FramePhase.Update,
            FramePhase.Routines, FramePhase.Tweens, FramePhase.Animation, FramePhase.LateUpdate, FramePhase.Render, FramePhase.EndOfFrame,
        }, second);
    }
}
