using System.Diagnostics;
using System.Text.Json;
using Brevanollo.Engine.Services;
using Engine.Tests.Platform;

namespace Engine.Tests.Services;

[Collection("Engine")]
public class LocalServicesTests
{
    [Fact]
    public void AnalyticsAppendsOneJsonLinePerEvent()
    {
        using var data = new TempDataFolder();
        Analytics.LogEvent("Play_Scene_Minigame01_1_");
        Analytics.LogEvent("ad_max", new AnalyticsParameter("ad_source", "Simulated"), new AnalyticsParameter("value", 0.0),
            new AnalyticsParameter("count", 3L));

        var lines = File.ReadAllLines(data.File(Analytics.FileName));
        Assert.Equal(2, lines.Length);
        using var first = JsonDocument.Parse(lines[0]);
        Assert.Equal("Play_Scene_Minigame01_1_", first.RootElement.GetProperty("event").GetString());
        // An event without parameters leaves the property out altogether instead of writing an
        // empty object.
        Assert.False(first.RootElement.TryGetProperty("parameters", out _));
        using var second = JsonDocument.Parse(lines[1]);
        var p = second.RootElement.GetProperty("parameters");
        Assert.Equal("Simulated", p.GetProperty("ad_source").GetString());
        Assert.Equal(0.0, p.GetProperty("value").GetDouble());
        Assert.Equal(3, p.GetProperty("count").GetInt64());
    }

    [Fact]
    public async Task RemoteConfigWithoutAFileSucceedsWithTheDefaults()
    {
        using var data = new TempDataFolder();
        var config = new RemoteConfig();
        await config.SetDefaultsAsync(new Dictionary<string, object> { ["Inter_time"] = 50 });
        await config.FetchAsync(TimeSpan.Zero);
        Assert.Equal(LastFetchStatus.Success, config.Info.LastFetchStatus);
        // Activation reports true after a successful fetch even though there was no file to supply
        // values.
        Assert.True(await config.ActivateAsync());
        Assert.Equal(50, config.GetValue("Inter_time").LongValue);
        Assert.Equal(ConfigValueSource.DefaultValue, config.GetValue("Inter_time").Source);
        // A key with neither a fetched value nor a default reads as 0 instead of throwing.
        Assert.Equal(0, config.GetValue("missing").LongValue);
    }

    [Fact]
    public async Task RemoteConfigValuesApplyAfterActivation()
    {
        using var data = new TempDataFolder();
        File.WriteAllText(data.File(RemoteConfig.FileName), """{ "Inter_time": 30, "name": "x", "flag": true, "ratio": 0.25 }""");
        var config = new RemoteConfig();
        await config.SetDefaultsAsync(new Dictionary<string, object> { ["Inter_time"] = 50 });
        await config.FetchAsync(TimeSpan.Zero);
        // Fetched values stay pending: the file already says 30, yet the default 50 is served
        // until ActivateAsync runs.
        Assert.Equal(50, config.GetValue("Inter_time").LongValue);
        await config.ActivateAsync();
        Assert.Equal(30, config.GetValue("Inter_time").LongValue);
        Assert.Equal("x", config.GetValue("name").StringValue);
        Assert.True(config.GetValue("flag").BooleanValue);
        Assert.Equal(0.25, config.GetValue("ratio").DoubleValue);
        // Nothing new was fetched since the last activation, so a second one reports false.
        Assert.False(await config.ActivateAsync());
    }

    [Fact]
    public async Task ABrokenRemoteConfigFileFailsTheFetch()
    {
        using var data = new TempDataFolder();
        File.WriteAllText(data.File(RemoteConfig.FileName), "{ broken");
        var config = new RemoteConfig();
        // The task is held before it is awaited because the failure must arrive through it; an
        // exception thrown directly by the call would fail the test here.
        var task = config.FetchAsync(TimeSpan.Zero);
        await Assert.ThrowsAnyAsync<Exception>(() => task);
        Assert.True(task.IsFaulted);
        Assert.Equal(LastFetchStatus.Failure, config.Info.LastFetchStatus);
        Assert.Equal(FetchFailureReason.Error, config.Info.LastFetchFailureReason);
    }

    [Fact]
    public void HapticsLogTheEffect()
    {
        var seen = new List<string>();
        // The event carries a text for each effect: the preset's name alone, or the clip's name
        // after "clip ".
        Haptics.EffectPlayed += seen.Add;
        try
        {
            Haptics.PlayPreset(HapticPreset.SoftImpact);
            Haptics.PlayClip("Dice");
        }
        finally { Haptics.Reset(); }
        Assert.Equal(new[] { "SoftImpact", "clip Dice" }, seen);
    }

    [Theory]
    [InlineData(RateAnswer.Rate)]
    [InlineData(RateAnswer.Later)]
    public void TheRatePromptRecordsTheAnswer(RateAnswer answer)
    {
        using var data = new TempDataFolder();
        // Clears any answer left by an earlier test, since the prompt's state is static and the
        // next check expects None.
        RatePrompt.Reset();
        int changes = 0;
        RatePrompt.Changed += () => changes++;
        RatePrompt.Answer(answer); // not open: ignored
        Assert.Equal(RateAnswer.None, RatePrompt.LastAnswer);

        RatePrompt.Open();
        // Opening an open prompt must not raise Changed again. Of the four calls only the first
        // Open and the second Answer count, which gives the 2 checked below.
        RatePrompt.Open();
        Assert.True(RatePrompt.IsOpen);
        RatePrompt.Answer(answer);

        Assert.False(RatePrompt.IsOpen);
        Assert.Equal(2, changes);
        // Unloading the preferences before reading shows that the answer was stored and does not
        // live only in memory.
        PlayerPrefs.Unload();
        Assert.Equal(answer, RatePrompt.LastAnswer);
        RatePrompt.Reset();
    }

    [Fact]
    public void BatteryReadsTheKernelsCapacityOr100()
    {
        using var data = new TempDataFolder();
        string root = Path.Combine(data.Path, "power_supply");
        Directory.CreateDirectory(root);
        // The root is static, so it is saved here and put back in finally for later tests.
        string before = Battery.PowerSupplyRoot;
        try
        {
            Battery.PowerSupplyRoot = root;
            // The folder exists but holds no supplies, which yields 100, the same as a missing
            // folder at the end.
            Assert.Equal(100, Battery.GetPercentage());

            // A mains adapter has no capacity file and must not affect the result. The battery's
            // trailing newline mimics the kernel's files and has to be trimmed or tolerated.
            Supply(root, "AC", "Mains", null);
            Supply(root, "BAT0", "Battery", "57\n");
            Assert.Equal(57, Battery.GetPercentage());

            Supply(root, "BAT1", "Battery", "80");
            Supply(root, "BAT2", "Battery", "garbage");
            // The unreadable BAT2 is left out of the average instead of counting as 0: (57 + 80) /
            // 2 = 68.5, reported as 69. Rounding halves to even would give 68 and fail.
            Assert.Equal(69, Battery.GetPercentage());

            Battery.PowerSupplyRoot = Path.Combine(root, "none");
            Assert.Equal(100, Battery.GetPercentage());
        }
        finally { Battery.PowerSupplyRoot = before; }

        // Builds one supply folder in the layout of Linux's /sys/class/power_supply; a null
        // capacity writes no capacity file.
        static void Supply(string root, string name, string type, string? capacity)
        {
            string dir = Path.Combine(root, name);
            Directory.CreateDirectory(dir);
            File.WriteAllText(Path.Combine(dir, "type"), type + "\n");
            if (capacity != null) File.WriteAllText(Path.Combine(dir, "capacity"), capacity);
        }
    }

    [Fact]
    public void NetworkSettingsStartsAProgramFromThePathWithAnArgumentList()
    {
        // On other systems the test passes without checking anything.
        if (!OperatingSystem.IsLinux()) return;
        using var data = new TempDataFolder();
        string bin = Path.Combine(data.Path, "bin");
        Directory.CreateDirectory(bin);
        var started = new List<ProcessStartInfo>();
        try
        {
            // Records the start request in place of launching a program, and returns true to
            // report success.
            NetworkSettings.Starter = info => { started.Add(info); return true; };
            // The relative entry comes first on purpose, so a search that accepted it would find
            // the program planted there before reaching bin.
            NetworkSettings.SearchPath = "relative/bin" + Path.PathSeparator + bin;
            // Neither directory holds a known program yet, so Open returns false and starts
            // nothing.
            Assert.False(NetworkSettings.Open());

            File.WriteAllText(Path.Combine(bin, "systemsettings"), "");
            Directory.CreateDirectory("relative/bin");
            File.WriteAllText(Path.Combine("relative/bin", "gnome-control-center"), "");
            Assert.True(NetworkSettings.Open());
        }
        finally
        {
            NetworkSettings.Reset();
            Directory.Delete("relative", recursive: true);
        }

        // Exactly one start is expected, from the absolute directory, which shows that the
        // relative entry was skipped and the failed Open launched nothing.
        var info = Assert.Single(started);
        Assert.Equal(Path.Combine(bin, "systemsettings"), info.FileName);
        Assert.False(info.UseShellExecute);
        // The argument travels in ArgumentList, with Arguments left empty, because
        // ProcessStartInfo does not allow both to be used and the list needs no manual quoting.
        Assert.Equal(new[] { "kcm_networkmanagement" }, info.ArgumentList);
        Assert.Equal("", info.Arguments);
    }
}
