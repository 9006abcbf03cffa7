/*
 * Checks small helper classes by what they leave behind: tagged lines in the log, shared wait
 * objects, ticks from static coroutines and errors from failed tasks. The coroutine tests start
 * the endless Count routine through CoroutineHandler, then step frames with Host and compare the
 * recorded ticks. Log checks read back through LinesOf, which filters the captured lines by level.
 */
using System.Collections;

namespace Game.Tests.Foundation;

[Collection("Engine")]
public class KitHelperTests : EngineFixture
{
    /// <summary>
    /// Endless routine that adds its step number before each yield. Its first tick lands during the
    /// start call, so after n further frames the list holds n + 1 entries.
    /// </summary>
    private static IEnumerator Count(List<int> ticks)
    {
        for (int i = 0; ; i++)
        {
            ticks.Add(i);
            yield return null;
        }
    }

    [Fact]
    public void LogLinesCarryTheirColourTags()
    {
        LogSystem.LogSuccess("ok");
        LogSystem.LogWarning("careful");
        LogSystem.LogError("bad");
        // The two-argument overload logs at the error level without a tag, while the one-argument
        // LogError above ends up among the plain Log lines in red.
        LogSystem.LogError("real error", null);
        LogSystem.Log("plain");
        Assert.Equal(new[] { "<color=green>ok</color>", "<color=yellow>careful</color>", "<color=red>bad</color>", "plain" }, LinesOf(LogType.Log));
        Assert.Empty(LinesOf(LogType.Warning));
        Assert.Equal(new[] { "real error" }, LinesOf(LogType.Error));
    }

    [Fact]
    public void CallerInfoWritesFourLines()
    {
        LogSystem.ShowCallerInfo("hello");
        var lines = LinesOf(LogType.Log).ToList();
        Assert.Equal(4, lines.Count);
        Assert.Equal("message: hello", lines[0]);
        // The name is that of the calling test, so renaming this method means changing this text
        // too.
        Assert.Equal("member name: CallerInfoWritesFourLines", lines[1]);
        Assert.EndsWith("KitHelperTests.cs", lines[2]);
        Assert.StartsWith("source line number: ", lines[3]);
    }

    [Fact]
    public void WaitCacheHandsOutOneWaitPerLength()
    {
        Assert.Same(WaitForSecondCache.GetWFSCache(0.3f), WaitForSecondCache.GetWFSCache(0.3f));
        Assert.NotSame(WaitForSecondCache.WAIT_TIME_MIN, WaitForSecondCache.GetWFSCache(0.05f));
    }

    [Fact]
    public void DisablingTheRoutineHostStopsItsRoutinesAndTheNextStartMakesANewHost()
    {
        var ticks = new List<int>();
        CoroutineHandler.StartStaticCoroutine(Count(ticks));
        var host = CoroutineHandler.instance;
        Assert.Equal("CoroutineHandler", host.gameObject.name);
        Host.RunFrames(2);
        Assert.Equal(new[] { 0, 1, 2 }, ticks);

        host.enabled = false;
        Host.RunFrames(2);
        Assert.Equal(3, ticks.Count);
        // The reference is still held; the engine's own equality reports a destroyed object as
        // null. Disabling therefore destroys the host as well as stopping its routines.
        Assert.True(host == null);

        var later = new List<int>();
        CoroutineHandler.StartStaticCoroutine(Count(later));
        Assert.NotSame(host, CoroutineHandler.instance);
        Host.RunFrame();
        Assert.Equal(new[] { 0, 1 }, later);
    }

    [Fact]
    public void AStoppedStaticRoutineDoesNotResume()
    {
        var ticks = new List<int>();
        var routine = CoroutineHandler.StartStaticCoroutine(Count(ticks));
        CoroutineHandler.StopStaticCoroutine(routine);
        Host.RunFrames(2);
        // The 0 was recorded during the start call, before the stop could take effect.
        Assert.Equal(new[] { 0 }, ticks);
    }

    [Fact]
    public void TheRoutineHostOutlivesSceneLoads()
    {
        SceneManager.Register("KitHelperScene", () => new GameObject("floor"));
        var ticks = new List<int>();
        CoroutineHandler.StartStaticCoroutine(Count(ticks));
        Assert.True(Host.LoadScene("KitHelperScene"));
        // Counted after the load, so ticks made while loading cannot upset the check for exactly
        // one more.
        int before = ticks.Count;
        Host.RunFrame();
        Assert.Equal(before + 1, ticks.Count);
    }

    [Fact]
    public async Task AFailedTaskIsLoggedNotThrown()
    {
        TaskUtils.PlayTask(Task.FromException(new InvalidOperationException("boom")));
        Assert.Contains(LinesOf(LogType.Error), l => l.Contains("boom"));

        var pending = new TaskCompletionSource();
        // Awaiting begins while the task is still pending, so this covers a failure that arrives
        // later, unlike the already failed task above.
        var awaiting = TaskUtils.Await(pending.Task);
        pending.SetException(new InvalidOperationException("later"));
        await awaiting;
        Assert.Contains(LinesOf(LogType.Error), l => l.Contains("later"));

        TaskUtils.PlayTask(Task.CompletedTask);
        // One error each for "boom" and "later"; the completed task adds none.
        Assert.Equal(2, LinesOf(LogType.Error).Count());
    }
}
