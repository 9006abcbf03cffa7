/*
 * Exercises the static queue that carries work to the main thread. Each test first calls Bind,
 * which makes the test's own thread the main one, then hands over work with Post, Run or a task
 * continuation and checks what Drain runs. The queue and the bound thread are static, so the
 * "Engine" collection keeps these tests from running in parallel with others that use them.
 */
using Brevanollo.Engine.Services;

namespace Engine.Tests.Services;

[Collection("Engine")]
public class MainThreadDispatcherTests
{
    [Fact]
    public void WorkPostedFromAnotherThreadRunsOnTheMainThreadAtTheDrain()
    {
        MainThreadDispatcher.Bind();
        int mainId = Environment.CurrentManagedThreadId;
        int ranOn = -1;
        bool postedOnWorker = false;
        var worker = new Thread(() =>
        {
            postedOnWorker = !MainThreadDispatcher.IsMainThread;
            MainThreadDispatcher.Run(() => ranOn = Environment.CurrentManagedThreadId);
        });
        worker.Start();
        worker.Join();

        Assert.True(postedOnWorker);
        // The worker has already finished, so -1 shows that Run only queued the action there.
        Assert.Equal(-1, ranOn);
        MainThreadDispatcher.Drain();
        Assert.Equal(mainId, ranOn);
    }

    [Fact]
    public void WorkQueuedDuringADrainWaitsForTheNextAndAFailureDoesNotStopTheOthers()
    {
        MainThreadDispatcher.Bind();
        var order = new List<string>();
        // "later" joins the queue while the drain is running, so only the second Drain may run it.
        MainThreadDispatcher.Post(() => { order.Add("a"); MainThreadDispatcher.Post(() => order.Add("later")); });
        MainThreadDispatcher.Post(() => throw new InvalidOperationException("handler fails"));
        MainThreadDispatcher.Post(() => order.Add("b"));

        MainThreadDispatcher.Drain();
        Assert.Equal(new[] { "a", "b" }, order);

        MainThreadDispatcher.Drain();
        Assert.Equal(new[] { "a", "b", "later" }, order);
    }

    [Fact]
    public void RunOnTheMainThreadRunsAtOnce()
    {
        MainThreadDispatcher.Bind();
        bool ran = false;
        MainThreadDispatcher.Run(() => ran = true);
        Assert.True(ran);
        Assert.Equal(0, MainThreadDispatcher.Pending);
    }

    [Fact]
    public void ContinuationsOfBackgroundTasksRunOnTheMainThread()
    {
        MainThreadDispatcher.Bind();
        int mainId = Environment.CurrentManagedThreadId;
        int seenOn = -1;
        int result = 0;
        var task = Task.Run(() => 42);
        using var queued = new ManualResetEventSlim();
        task.ContinueWithOnMainThread(t => { seenOn = Environment.CurrentManagedThreadId; result = t.Result; });
        task.ContinueWith(_ => queued.Set());
        Assert.True(queued.Wait(TimeSpan.FromSeconds(30)));
        // The two continuations have no fixed order, so "queued" being set does not prove the
        // dispatcher's own has posted; draining too early would leave result at 0.
        SpinWait.SpinUntil(() => MainThreadDispatcher.Pending > 0, TimeSpan.FromSeconds(30));

        MainThreadDispatcher.Drain();

        Assert.Equal(mainId, seenOn);
        Assert.Equal(42, result);
    }
}
