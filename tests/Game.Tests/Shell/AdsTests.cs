/*
 * Checks rewarded videos from load to reward, and the overlays that show the video and the rating
 * prompt. A ShellFixture takes its ad settings as JSON, so a test can choose the failure rate,
 * load delay and video length. ShowRewardAd passes the caller's callback along; it runs only after
 * a video watched to the end, or at once under the bypass, and the player's NumberWatchAds tells
 * the two apart. Most tests keep SDK events off the worker thread so that counting frames and
 * seconds gives exact results.
 */
using Brevanollo.Engine.Services;

namespace Game.Tests.Shell;

[Collection("Engine")]
public class AdsTests
{
    /// <summary>
    /// With eventsOnWorkerThread false, events arrive as frames run and the tests need no waiting
    /// on another thread.
    /// </summary>
    static ShellFixture Game(string settings) => new("{ \"eventsOnWorkerThread\": false, " + settings + " }");

    static AdsManager Ads => AdManager.Instance;

    static RewardedVideoOverlay Overlay => Object.FindFirstObjectByType<RewardedVideoOverlay>();

    [Fact]
    public void FailedLoadsAreRetriedAfterTwoFourEightUpToSixtyFourSeconds()
    {
        using var game = Game("\"failureRate\": 1, \"loadLatencySeconds\": 0");
        var failures = new List<(double time, int attempt)>();
        game.Host.RunFrame();
        // The manager counts each failure before this handler sees it.
        Ads.Sdk!.RewardedLoadFailed += (_, _) => failures.Add((Time.timeAsDouble, Ads.retryAttemptReward));
        // Adds up the expected delays, 254 s in all, plus one second of slack.
        game.Host.RunSeconds(2 + 4 + 8 + 16 + 32 + 64 + 64 + 64 + 1);

        Assert.True(failures.Count >= 7, failures.Count.ToString());
        // The handler may be attached after the first failure, so the run of attempts is checked
        // from whichever number was seen first.
        Assert.Equal(Enumerable.Range(failures[0].attempt, failures.Count), failures.Select(f => f.attempt));
        for (int i = 1; i < failures.Count; i++)
        {
            // The wait doubles with each attempt up to the sixth: attempt 3 gives 8 s, while 6 and
            // 7 both give 64 s. The 0.1 s allowed below covers frame steps.
            double expected = Math.Pow(2, Math.Min(6, failures[i - 1].attempt));
            Assert.InRange(failures[i].time - failures[i - 1].time, expected, expected + 0.1);
        }
        // Attempt 7 is the first one the cap affects, so the run must get that far to test it.
        Assert.Contains(failures, f => f.attempt == 7);
        Assert.Equal(new float[] { 2, 4, 8, 16, 32, 64, 64, 64 }, Enumerable.Range(1, 8).Select(AdsManager.RetryDelay));
    }

    [Fact]
    public void ASuccessfulLoadResetsTheRetries()
    {
        using var game = Game("");
        game.Host.RunSeconds(1.2);
        Assert.True(Ads.IsRewardReady());
        Assert.Equal(0, Ads.retryAttemptReward);
    }

    [Fact]
    public void AVideoWatchedToTheEndRewardsItsCallerOnce()
    {
        using var game = Game("\"videoSeconds\": 3");
        game.Host.RunSeconds(1.2);
        var results = new List<bool>();
        Ads.ShowRewardAd(results.Add);
        Assert.True(Overlay.IsShowing);
        // Game time is stopped, so the video can only reach its end if it runs on real time.
        Time.timeScale = 0f;
        // 2.5 s is short of the 3 s video, and the next 0.6 s takes it past the end.
        game.Host.RunRealSeconds(2.5);
        Assert.Empty(results);
        game.Host.RunRealSeconds(0.6);
        Assert.Equal(new[] { true }, results);
        Assert.False(Overlay.IsShowing);
        Assert.Equal(1, game.Data.NumberWatchAds);
        // Leaves time for the next video to load, which must not call the old callback again.
        game.Host.RunRealSeconds(1.2);
        Assert.True(Ads.IsRewardReady());
        Assert.Equal(new[] { true }, results);
    }

    [Fact]
    public void AVideoClosedEarlyRewardsNothingAndLoadsAgain()
    {
        using var game = Game("\"videoSeconds\": 3");
        game.Host.RunSeconds(1.2);
        var results = new List<bool>();
        Ads.ShowRewardAd(results.Add);
        game.Host.RunSeconds(1);
        Overlay.Close();
        // Runs well past the moment the video would have ended, so a reward that was merely late
        // would show up.
        game.Host.RunSeconds(5);
        Assert.Empty(results);
        Assert.Equal(0, game.Data.NumberWatchAds);
        Assert.True(Ads.IsRewardReady());
    }

    [Fact]
    public void WithNoVideoReadyTheRequestIsDroppedAndALoadStarts()
    {
        using var game = Game("\"loadLatencySeconds\": 5");
        // Two frames are far less than the 5 s load, so no video is ready when the request is
        // made.
        game.Host.RunFrames(2);
        var results = new List<bool>();
        Ads.ShowRewardAd(results.Add);
        Assert.False(Overlay.IsShowing);
        // Long enough for a load to finish; the dropped callback must not be kept for that video.
        game.Host.RunSeconds(10);
        Assert.Empty(results);
        Assert.True(Ads.IsRewardReady());
    }

    [Fact]
    public void TheRewardGoesToTheCallerOfItsOwnShow()
    {
        // Videos of no length end inside the show, as a fast SDK may report them.
        using var game = Game("\"videoSeconds\": 0, \"loadLatencySeconds\": 0");
        game.Host.RunFrames(3);
        var first = new List<bool>();
        var second = new List<bool>();
        Ads.ShowRewardAd(first.Add);
        // The reward has already arrived when ShowRewardAd returns, so the callback must be in
        // place before the video is shown.
        Assert.Equal(new[] { true }, first);
        game.Host.RunFrames(2);
        Ads.ShowRewardAd(second.Add);
        // The first caller's list must still hold one entry: the second reward goes to the second
        // callback alone.
        Assert.Equal(new[] { true }, first);
        Assert.Equal(new[] { true }, second);
        Assert.Equal(2, game.Data.NumberWatchAds);
    }

    [Fact]
    public void AnEarnedFlagLeftOverIsNotCarriedIntoTheNextShow()
    {
        using var game = Game("\"videoSeconds\": 3");
        game.Host.RunSeconds(1.2);
        // Plants the flag as if an earlier show had left it; without a reset, closing the next
        // video early would pay out.
        Ads.isEarnedReward = true;
        var results = new List<bool>();
        Ads.ShowRewardAd(results.Add);
        Overlay.Close();
        game.Host.RunFrames(2);
        Assert.Empty(results);
        Assert.False(Ads.isEarnedReward);
    }

    [Fact]
    public void EveryShowReportsItsRevenueTwice()
    {
        using var game = Game("\"videoSeconds\": 0, \"loadLatencySeconds\": 0, \"rewardedUnitId\": \"2123456789abcdef\"");
        game.Host.RunFrames(3);
        var events = new List<(string name, IReadOnlyList<AnalyticsParameter> p)>();
        Analytics.EventLogged += (n, p) => events.Add((n, p));
        Ads.ShowRewardAd(_ => { });

        Assert.Equal(new[] { "ad_max", "ad_impression" }, events.Select(e => e.name));
        foreach (var (_, p) in events)
        {
            // The order is part of the check, since the assertions below pick parameters by index.
            Assert.Equal(new[] { "ad_platform", "ad_source", "ad_unit_name", "ad_format", "value", "currency" }, p.Select(x => x.Name));
            Assert.Equal("Simulated", p[1].Text);
            Assert.Equal("2123456789abcdef", p[2].Text);
            Assert.Equal(0.0, p[4].Number);
            Assert.Equal("USD", p[5].Text);
        }
        // The unit id is sent to analytics but must not appear in the log.
        Assert.DoesNotContain(game.Logged, l => l.Text.Contains("2123456789abcdef"));
    }

    [Fact]
    public void TheDeveloperBypassRewardsAtOnceWithoutCounting()
    {
        using var game = Game("\"rewardBypass\": true");
        var results = new List<bool>();
        Ads.ShowRewardAd(results.Add);
        Assert.Equal(new[] { true }, results);
        Assert.Equal(0, game.Data.NumberWatchAds);
        // Under the bypass the SDK is not even created, so code using Ads.Sdk has to allow for
        // null.
        Assert.Null(Ads.Sdk);
    }

    [Fact]
    public void EventsFromTheSdksOwnThreadAreHandledOnTheMainThread()
    {
        // Leaves eventsOnWorkerThread at its default, unlike the other tests, so events come from
        // the SDK's own thread.
        using var game = new ShellFixture("{ \"videoSeconds\": 0, \"loadLatencySeconds\": 0 }");
        int main = Environment.CurrentManagedThreadId;
        // Ready through the manager's own first load, which follows its handling of the initialisation.
        Assert.True(SpinUntilFrames(game, () => Ads.Sdk!.IsRewardedAdReady(Ads.RewardAdUnitId)));
        var ranOn = new List<int>();
        Ads.ShowRewardAd(_ => ranOn.Add(Environment.CurrentManagedThreadId));
        Assert.True(SpinUntilFrames(game, () => ranOn.Count > 0));
        Assert.Equal(new[] { main }, ranOn);
        Assert.Equal(1, game.Data.NumberWatchAds);
    }

    /// <summary>Runs frames, giving the SDK's thread time between them, until the condition holds.</summary>
    static bool SpinUntilFrames(ShellFixture game, Func<bool> condition)
    {
        // The limit is in wall-clock time, because the SDK's thread does not follow the game's
        // clock. The condition is tried once more after the deadline, in case the last frame met
        // it.
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (DateTime.UtcNow < deadline)
        {
            if (condition()) return true;
            game.Host.RunFrame();
            Thread.Sleep(1);
        }
        return condition();
    }
}

/// <summary>
/// Drives both overlays by screen taps instead of method calls. xUnit builds a new instance for
/// each test case, so the fixture in the field is fresh every time and Dispose ends it.
/// </summary>
[Collection("Engine")]
public class OverlayTests : IDisposable
{
    readonly ShellFixture _game = new("{ \"eventsOnWorkerThread\": false, \"videoSeconds\": 3 }");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheVideosCloseButtonEndsItEarlyWithoutAReward()
    {
        _game.Host.RunSeconds(1.2);
        var results = new List<bool>();
        AdManager.Instance.ShowRewardAd(results.Add);
        var overlay = Object.FindFirstObjectByType<RewardedVideoOverlay>();
        _game.Host.RunSeconds(1);
        Assert.Equal("Reward in 2 s", overlay.countdownText!.text);
        // One second of three is a third, about 0.33.
        Assert.InRange(overlay.progressFill!.fillAmount, 0.3f, 0.37f);

        // Written as offsets from the point (540, 960), which puts the close button at (960,
        // 1780).
        _game.Host.TapScreen(new Vector2(540 + 420, 960 + 820));
        // Together with the second already played this passes the video's full length, so a tap
        // that missed the button would end in a reward.
        _game.Host.RunSeconds(3);

        Assert.False(overlay.IsShowing);
        Assert.Empty(results);
        Assert.Equal(0, _game.Data.NumberWatchAds);
    }

    /// <summary>
    /// The sign of x picks the button: -190 taps at 350 across for Rate, 190 at 730 for Later.
    /// </summary>
    [Theory]
    [InlineData(-190, RateAnswer.Rate)]
    [InlineData(190, RateAnswer.Later)]
    public void TheRatingPromptRecordsTheButtonPressed(int x, RateAnswer expected)
    {
        var overlay = Object.FindFirstObjectByType<RatePromptOverlay>();
        // The prompt is in the scene before it opens and is hidden by its alpha alone, which is
        // why it can be found here.
        Assert.Equal(0f, overlay.group!.alpha);
        RatePrompt.Open();
        Assert.Equal(1f, overlay.group.alpha);

        _game.Host.TapScreen(new Vector2(540 + x, 960 - 120));

        Assert.False(RatePrompt.IsOpen);
        Assert.Equal(0f, overlay.group.alpha);
        Assert.Equal(expected, RatePrompt.LastAnswer);
    }
}
