/*
 * Checks the dispatcher and the simulated ad SDK inside a running HeadlessHost, where frames
 * rather than direct calls move things on. The host drains posted work and advances the SDK's
 * clock as frames run, so the tests only queue work, run frames and look at the outcome. Hosts and
 * temporary folders are disposed with each test, the host first because it is declared last.
 */
using Brevanollo.Engine.Hosting;
using Brevanollo.Engine.Services;
using Engine.Tests.Platform;

namespace Engine.Tests.Services;

[Collection("Engine")]
public class ServicesHostTests
{
    sealed class UpdateProbe : MonoBehaviour
    {
        public List<string>? Log;

        void Update() => Log?.Add("Update");
    }

    [Fact]
    public void PostedWorkRunsAtTheStartOfTheNextFrameBeforeUpdate()
    {
        using var host = new HeadlessHost(new HostOptions { ConsoleLog = false });
        var log = new List<string>();
        new GameObject("probe").AddComponent<UpdateProbe>().Log = log;
        // IsMainThread is read when the lambda runs, not when the worker posts it, so the text
        // records the draining thread.
        var worker = new Thread(() => MainThreadDispatcher.Post(() => log.Add("posted on main=" + MainThreadDispatcher.IsMainThread)));
        worker.Start();
        worker.Join();

        host.RunFrame();

        Assert.Equal(new[] { "posted on main=True", "Update" }, log);
    }

    [Fact]
    public void TheSimulatedSdkFollowsTheHostsRealTimeClock()
    {
        using var data = new TempDataFolder();
        using var host = new HeadlessHost(new HostOptions { ConsoleLog = false, DataFolder = data.Path });
        var sdk = new SimulatedAdsSdk(new AdsSettings { LoadLatencySeconds = 1 }) { DeliverOnWorkerThread = false };
        sdk.InitializeSdk();
        host.RunFrame();
        Assert.True(sdk.IsInitialized);

        // With scaled time stopped, only real time can complete the load.
        Time.timeScale = 0f;
        sdk.LoadRewardedAd("unit");
        // 59 frames of 1/60 s stay just under the 1 s latency; two more pass it with a frame to
        // spare.
        host.RunFrames(59);
        Assert.False(sdk.IsRewardedAdReady("unit"));
        host.RunFrames(2);
        Assert.True(sdk.IsRewardedAdReady("unit"));
    }

    [Fact]
    public void TheSdkKeyIsNeverLogged()
    {
        const string key = "secret_key_that_must_not_appear_anywhere_in_the_log_0123456789_abcdefghijklmnopqrstuv";
        using var data = new TempDataFolder();
        // A failure rate of 1 sends the load down its failure path, so those messages are searched
        // too.
        File.WriteAllText(data.File(AdsSettings.FileName), "{ \"sdkKey\": \"" + key + "\", \"rewardedUnitId\": \"2123456789abcdef\", \"failureRate\": 1, \"eventsOnWorkerThread\": false }");
        using var host = new HeadlessHost(new HostOptions { ConsoleLog = false, DataFolder = data.Path });
        var lines = new List<string>();
        Debug.logged += (_, text, _) => lines.Add(text);

        var settings = AdsSettings.Load();
        var sdk = new SimulatedAdsSdk(settings) { DeliverOnWorkerThread = settings.EventsOnWorkerThread };
        sdk.SetSdkKey(settings.SdkKey);
        sdk.InitializeSdk();
        host.RunFrame();
        sdk.LoadRewardedAd(settings.RewardedUnitId);
        host.RunSeconds(2);
        Debug.Log(settings);
        // The missing closing brace makes the second Load meet malformed JSON that still contains
        // the key.
        File.WriteAllText(data.File(AdsSettings.FileName), "{ \"sdkKey\": \"" + key + "\" ");
        AdsSettings.Load();

        // An empty log would let the next check pass without proving anything.
        Assert.NotEmpty(lines);
        Assert.DoesNotContain(lines, l => l.Contains(key) || l.Contains("2123456789abcdef"));
    }
}
