/*
 * Drives the simulated ad SDK by hand through Advance, with no host, and compares the events it
 * raises with an expected order. Ready builds an initialised SDK with a Recorder attached, and
 * HeldPresenter lets a test decide how a video ends. Events are delivered on the calling thread
 * except in the last test, which checks the default of another thread. Each test disposes its own
 * SDK.
 */
using Brevanollo.Engine.Services;

namespace Engine.Tests.Services;

[Collection("Engine")]
public class SimulatedAdsSdkTests
{
    const string Unit = "2123456789abcdef";

    /// <summary>
    /// Turns each SDK event into a short word, in order of arrival. Add locks the list; the revenue
    /// handler already holds that lock when it calls Add, which works because C# locks are
    /// re-entrant.
    /// </summary>
    sealed class Recorder
    {
        public readonly List<string> Events = new();
        public readonly List<AdInfo> Revenue = new();

        public Recorder(SimulatedAdsSdk sdk)
        {
            sdk.Initialized += () => Add("initialized");
            sdk.RewardedLoaded += (_, _) => Add("loaded");
            sdk.RewardedLoadFailed += (_, e) => Add("load failed");
            sdk.RewardedDisplayed += (_, _) => Add("displayed");
            sdk.RewardedDisplayFailed += (_, _, _) => Add("display failed");
            sdk.RewardedRevenuePaid += (_, ad) => { lock (Events) Revenue.Add(ad); Add("revenue"); };
            sdk.RewardedReceivedReward += (_, _, _) => Add("reward");
            sdk.RewardedHidden += (_, _) => Add("hidden");
        }

        void Add(string e) { lock (Events) Events.Add(e); }
    }

    /// <summary>
    /// Keeps the session instead of playing it, so the video stays open until the test calls
    /// Finish.
    /// </summary>
    sealed class HeldPresenter : IRewardedVideoPresenter
    {
        public RewardedVideoSession? Session;
        public void Present(RewardedVideoSession session) => Session = session;
    }

    static (SimulatedAdsSdk sdk, Recorder rec) Ready(AdsSettings settings)
    {
        var sdk = new SimulatedAdsSdk(settings) { DeliverOnWorkerThread = false };
        // The recorder must subscribe before InitializeSdk, or "initialized" would be missing from
        // the log. The single Advance below completes the initialisation.
        var rec = new Recorder(sdk);
        sdk.SetSdkKey("key");
        sdk.InitializeSdk();
        sdk.Advance(1 / 60.0);
        return (sdk, rec);
    }

    [Fact]
    public void ALoadTakesTheLatencyThenTheVideoShowsPaysAndRewards()
    {
        var (sdk, rec) = Ready(new AdsSettings { LoadLatencySeconds = 1, VideoSeconds = 3 });
        using var _ = sdk;
        Assert.True(sdk.IsInitialized);

        sdk.LoadRewardedAd(Unit);
        // 59 steps come to about 0.983 s, short of the 1 s latency; the sixtieth step completes
        // the load.
        for (int i = 0; i < 59; i++) sdk.Advance(1 / 60.0);
        Assert.False(sdk.IsRewardedAdReady(Unit));
        sdk.Advance(1 / 60.0);
        Assert.True(sdk.IsRewardedAdReady(Unit));

        sdk.ShowRewardedAd(Unit);
        Assert.False(sdk.IsRewardedAdReady(Unit));
        // 2.9 s is inside the 3 s video; the next 0.2 s brings it to 3.1 s, past the end, where
        // the reward and hidden events follow.
        sdk.Advance(2.9);
        Assert.DoesNotContain("reward", rec.Events);
        sdk.Advance(0.2);

        Assert.Equal(new[] { "initialized", "loaded", "displayed", "revenue", "reward", "hidden" }, rec.Events);
        var paid = Assert.Single(rec.Revenue);
        Assert.Equal(new AdInfo(Unit, AdFormats.Rewarded, "Simulated", 0.0), paid);
    }

    [Theory]
    [InlineData(true, new[] { "displayed", "revenue", "reward", "hidden" })]
    [InlineData(false, new[] { "displayed", "revenue", "hidden" })]
    public void ThePresenterDecidesWhetherTheRewardIsEarned(bool watchedToEnd, string[] expected)
    {
        var (sdk, rec) = Ready(new AdsSettings { LoadLatencySeconds = 0 });
        using var _ = sdk;
        var presenter = new HeldPresenter();
        sdk.Presenter = presenter;
        sdk.LoadRewardedAd(Unit);
        sdk.Advance(0.1);
        // Drops "initialized" and "loaded", so the expected arrays hold only what showing the ad
        // raises.
        rec.Events.Clear();

        // Makes this thread the main one before the presenter is used; the session is expected
        // right after the call, with no drain.
        MainThreadDispatcher.Bind();
        sdk.ShowRewardedAd(Unit);
        Assert.NotNull(presenter.Session);
        presenter.Session!.Finish(watchedToEnd);
        // A second Finish must change nothing. In the false case it would otherwise add a "reward"
        // or a second "hidden".
        presenter.Session.Finish(true);

        Assert.Equal(expected, rec.Events);
    }

    [Fact]
    public void ShowingWithoutAVideoFailsAndLoadsFailAtTheirRate()
    {
        var (sdk, rec) = Ready(new AdsSettings { FailureRate = 1 });
        using var _ = sdk;
        sdk.ShowRewardedAd(Unit);
        sdk.LoadRewardedAd(Unit);
        sdk.LoadRewardedAd(Unit); // one load at a time
        // Long enough for the default latency to pass. Two load calls leave one "load failed",
        // since the second was made while the first was pending.
        sdk.Advance(1.01);
        Assert.Equal(new[] { "initialized", "display failed", "load failed" }, rec.Events);
        Assert.False(sdk.IsRewardedAdReady(Unit));
    }

    [Fact]
    public void LoadsBeforeInitialisationAreIgnored()
    {
        var sdk = new SimulatedAdsSdk(new AdsSettings()) { DeliverOnWorkerThread = false };
        using var _ = sdk;
        var rec = new Recorder(sdk);
        sdk.LoadRewardedAd(Unit);
        sdk.Advance(2);
        Assert.Empty(rec.Events);
    }

    [Fact]
    public void EventsComeFromAnotherThreadByDefault()
    {
        var sdk = new SimulatedAdsSdk(new AdsSettings());
        using var _ = sdk;
        int main = Environment.CurrentManagedThreadId;
        // Starts as the main thread's id, so the final check fails unless the handler really
        // stored another one.
        int seen = main;
        using var done = new ManualResetEventSlim();
        sdk.Initialized += () => { seen = Environment.CurrentManagedThreadId; done.Set(); };
        sdk.InitializeSdk();
        sdk.Advance(0.02);
        Assert.True(done.Wait(TimeSpan.FromSeconds(30)));
        Assert.NotEqual(main, seen);
    }
}
