/*
 * Tests the services around the game in two classes. The first uses a game that is already running
 * and checks vibration effects, camera shakes, analytics names and that shutting down creates no
 * new singletons. The second checks the remote configuration, whose file must be in the data
 * folder before the game starts, so it creates the fixture unstarted, writes the file and then
 * calls Start. Its fetch reads in the background, so WaitForFetch lets both host time and real
 * time pass.
 */
using Brevanollo.Engine.Services;

namespace Game.Tests.Shell;

[Collection("Engine")]
public class HapticsAndCameraTests : IDisposable
{
    readonly ShellFixture _game = new();
    readonly List<string> _effects = new();

    /// <summary>
    /// xUnit builds a new instance for each case, so _effects holds only what was played since this
    /// case began.
    /// </summary>
    public HapticsAndCameraTests() => Haptics.EffectPlayed += _effects.Add;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A state of 1 lets effects through, while 0 and -1 both silence them. LASER finds its own
    /// clip by type; DICE has no entry and falls back to the clip "first", which belongs to
    /// CARILLON.
    /// </summary>
    [Theory]
    [InlineData(VIBRATION_TYPE.SOFT, 1, "SoftImpact")]
    [InlineData(VIBRATION_TYPE.HEAVY, 1, "HeavyImpact")]
    [InlineData(VIBRATION_TYPE.SELECTION, 1, "Selection")]
    [InlineData(VIBRATION_TYPE.SUCCESS, 1, "Success")]
    [InlineData(VIBRATION_TYPE.SOFT, -1, null)]
    [InlineData(VIBRATION_TYPE.DICE, 1, "clip first")]
    [InlineData(VIBRATION_TYPE.LASER, 1, "clip laser")]
    [InlineData(VIBRATION_TYPE.LASER, 0, null)]
    public void HapticsFollowTheSwitchAndTheType(VIBRATION_TYPE type, int state, string? expected)
    {
        var vibration = VibrationManager.Instance;
        vibration.ListDatas.Add(new VibrationData { _type = VIBRATION_TYPE.CARILLON, Clip = "first" });
        vibration.ListDatas.Add(new VibrationData { _type = VIBRATION_TYPE.LASER, Clip = "laser" });
        _game.Data.VibrateState = state;
        vibration.PlayVibrationByType(type);
        Assert.Equal(expected == null ? Array.Empty<string>() : new[] { expected }, _effects);
    }

    [Fact]
    public void AShakeStaysNearTheCentreAndPutsTheCameraBack()
    {
        _game.Load(7);
        var camera = Camera.main;
        var shaker = camera.GetComponent<CameraShaker>();
        shaker.Shake(0.2f, 0.3f);
        // One displaced frame is enough to set this, as a shake may pass through the centre on
        // other frames.
        bool moved = false;
        for (int i = 0; i < 10; i++)
        {
            _game.Host.RunFrame();
            var p = camera.transform.position;
            if (p.x != 0 || p.y != 0) moved = true;
            if (Time.time > 0.19f) break;
        }
        _game.Host.RunSeconds(0.1);
        Assert.True(moved);
        Assert.Equal(new Vector3(0, 0, -10), camera.transform.position);
    }

    [Fact]
    public void OverlappingShakesLeaveTheCameraWhereTheFirstFoundIt()
    {
        _game.Load(7);
        var camera = Camera.main;
        // A place other than the default shows that the shake returns to where it began and not to
        // a fixed point.
        camera.transform.position = new Vector3(1, 2, -10);
        var shaker = camera.GetComponent<CameraShaker>();
        shaker.Shake(0.2f, 0.5f);
        _game.Host.RunSeconds(0.1);
        // The second shake starts at 0.1 s, when the camera is already displaced, so it must keep
        // the resting place the first one stored. It lasts until 0.6 s; the check at 0.25 s falls
        // after the first shake's own end, and the last one at 0.75 s after both.
        shaker.Shake(0.5f, 0.5f);
        _game.Host.RunSeconds(0.15);
        Assert.NotEqual(new Vector3(1, 2, -10), camera.transform.position);
        _game.Host.RunSeconds(0.5);
        Assert.Equal(new Vector3(1, 2, -10), camera.transform.position);
    }

    [Fact]
    public void AnalyticsNamesLoseDotsAndBlanks()
    {
        var names = new List<string>();
        Analytics.EventLogged += (n, _) => names.Add(n);
        AnalyticsManager.LogEvent("Play_Scene_My level.2 \tx_5_");
        _game.Load(7);
        // Dots, spaces and tabs are dropped without a substitute while underscores stay. Loading a
        // level logs a name of its own, built from the scene name.
        Assert.Equal(new[] { "Play_Scene_Mylevel2x_5_", "Play_Scene_ShellTest_7_" }, names);
        Assert.Contains("Play_Scene_ShellTest_7_", File.ReadAllText(Path.Combine(_game.DataFolder, Analytics.FileName)));
    }

    [Fact]
    public void ALevelDisabledAfterTheShellIsGoneCreatesNoTemporarySingleton()
    {
        var game = _game.Load(7);
        // The UI goes first, so the level's disabling code runs with no UIManager. If that code
        // made a new one, it would show in Existing, in the search or in the log.
        Object.DestroyImmediate(UIManager.Instance.gameObject);
        game.gameObject.SetActive(false);
        Assert.Null(UIManager.Existing);
        Assert.Null(Object.FindFirstObjectByType<UIManager>());
        Assert.DoesNotContain(_game.Logged, l => l.Text.Contains("temporary one is created"));
    }

    [Fact]
    public void QuittingCreatesNoTemporarySingletons()
    {
        _game.Load(7);
        // The host is disposed directly because the fixture's own Stop unsubscribes from the log
        // first, and lines written while quitting would then be missed.
        _game.Host.Dispose();
        Assert.DoesNotContain(_game.Logged, l => l.Text.Contains("temporary one is created"));
        Assert.DoesNotContain(_game.Logged, l => l.Type == LogType.Exception);
    }
}

[Collection("Engine")]
public class RemoteConfigManagerTests
{
    /// <summary>Runs to the first fetch (0.75 s) and on, giving the background read time between frames,
    /// until its end has been handled on the main thread.</summary>
    static void WaitForFetch(ShellFixture game, string line)
    {
        game.Host.RunRealSeconds(0.8);
        Assert.NotNull(Object.FindFirstObjectByType<RemoteConfigManager>().LastFetch);
        // The limit is wall-clock time, so a fetch that never ends leads to the failing assertion
        // below instead of a hang.
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (DateTime.UtcNow < deadline && !game.Lines(LogType.Log).Any(l => l.StartsWith(line)))
        {
            game.Host.RunFrame();
            Thread.Sleep(1);
        }
        Assert.Contains(game.Lines(LogType.Log), l => l.StartsWith(line));
    }

    /// <summary>
    /// A null means that no file is written. A missing file and a file without Inter_time both
    /// count as a completed fetch and leave the interval at 50.
    /// </summary>
    [Theory]
    [InlineData(null, 50)]
    [InlineData("{ \"Inter_time\": 30 }", 30)]
    [InlineData("{ \"other\": 1 }", 50)]
    public void TheIntervalComesFromTheFileOrKeepsItsDefault(string? file, int expected)
    {
        // The interval is static and survives the fixture, so it is set before the run and put
        // back afterwards for other tests.
        Constant.gapTimeInter = 50;
        using var game = new ShellFixture(start: false);
        if (file != null) File.WriteAllText(Path.Combine(game.DataFolder, RemoteConfig.FileName), file);
        game.Start();
        WaitForFetch(game, "Remote data loaded and ready");
        Assert.Equal(expected, Constant.gapTimeInter);
        Assert.Contains("Fetch completed successfully!", game.Lines(LogType.Log));
        Assert.Contains(game.Lines(LogType.Log), l => l.StartsWith("Remote data loaded and ready"));
        Constant.gapTimeInter = 50;
    }

    [Fact]
    public void ABrokenFileIsFetchedAgainLater()
    {
        using var game = new ShellFixture(start: false);
        File.WriteAllText(Path.Combine(game.DataFolder, RemoteConfig.FileName), "{ broken");
        game.Start();
        WaitForFetch(game, "Fetch failed for unknown reason");
        Assert.Contains("Fetch encountered an error.", game.Lines(LogType.Log));
        Assert.Contains("Fetch failed for unknown reason", game.Lines(LogType.Log));
        var first = Object.FindFirstObjectByType<RemoteConfigManager>().LastFetch;
        game.Host.RunRealSeconds(0.8);
        // A different LastFetch object proves that a second attempt began within 0.8 s of the
        // failure.
        Assert.NotSame(first, Object.FindFirstObjectByType<RemoteConfigManager>().LastFetch);
        Assert.Equal(50, Constant.gapTimeInter);
    }
}
