/*
 * Checks how AdsSettings.Load turns a JSON file in the data folder into settings, covering a
 * missing, a complete and a truncated file and single bad entries. Each test creates a
 * TempDataFolder first, because Load takes no path and reads from DefaultPath, which resolves
 * inside that folder. The tests then write the file if the case needs one, call Load and compare
 * the properties. The shared "Engine" collection keeps xUnit from running these tests in parallel
 * with others that touch the same static engine state.
 */
using Brevanollo.Engine.Services;
using Engine.Tests.Platform;

namespace Engine.Tests.Services;

[Collection("Engine")]
public class AdsSettingsTests
{
    /// <summary>
    /// Distinctive enough that finding it in a string can only mean the key itself was copied
    /// there.
    /// </summary>
    const string Key = "K3y_0f_eighty_six_characters_that_must_never_reach_a_log_line_or_the_code_0123456789ab";

    [Fact]
    public void AMissingFileGivesLoadsOfOneSecondThatNeverFail()
    {
        using var data = new TempDataFolder();
        var s = AdsSettings.Load();
        Assert.Equal(1.0, s.LoadLatencySeconds);
        Assert.Equal(0.0, s.FailureRate);
        Assert.False(s.RewardBypass);
        Assert.Equal("", s.SdkKey);
        Assert.Equal(data.File(AdsSettings.FileName), AdsSettings.DefaultPath);
    }

    [Fact]
    public void TheFileGivesKeyUnitsAndTiming()
    {
        using var data = new TempDataFolder();
        // The comment and the trailing comma are deliberate: strict JSON forbids both, so Load has
        // to tolerate them. The $$ prefix leaves single braces literal and interpolates only the
        // doubled ones.
        File.WriteAllText(data.File(AdsSettings.FileName), $$"""
            {
              // developer settings
              "sdkKey": "{{Key}}",
              "bannerUnitId": "0123456789abcdef", "interstitialUnitId": "1123456789abcdef", "rewardedUnitId": "2123456789abcdef",
              "loadLatencySeconds": 2.5, "failureRate": 3, "videoSeconds": 4, "seed": 7, "rewardBypass": true,
            }
            """);
        var s = AdsSettings.Load();
        Assert.Equal(Key, s.SdkKey);
        Assert.Equal("2123456789abcdef", s.RewardedUnitId);
        Assert.Equal("1123456789abcdef", s.InterstitialUnitId);
        Assert.Equal("0123456789abcdef", s.BannerUnitId);
        Assert.Equal(2.5, s.LoadLatencySeconds);
        // The file says 3, but a rate is capped at 1.
        Assert.Equal(1.0, s.FailureRate);
        Assert.Equal(4.0, s.VideoSeconds);
        Assert.Equal(7, s.Seed);
        Assert.True(s.RewardBypass);
        // ToString must reveal neither the key nor the rewarded unit id, so that settings can be
        // logged.
        Assert.DoesNotContain(Key, s.ToString());
        Assert.DoesNotContain("2123456789abcdef", s.ToString());
    }

    [Fact]
    public void ABrokenFileGivesTheDefaultsAndItsTextIsNotQuoted()
    {
        using var data = new TempDataFolder();
        // The closing brace is missing, so even the readable sdkKey before the break is dropped
        // and defaults apply.
        File.WriteAllText(data.File(AdsSettings.FileName), "{ \"sdkKey\": \"" + Key + "\" ");
        var s = AdsSettings.Load();
        Assert.Equal("", s.SdkKey);
        Assert.Equal(1.0, s.LoadLatencySeconds);
    }
    /// <summary>
    /// Numbers outside a range are clamped: 1e308 and 1e400 seconds of video become 60, -3 becomes
    /// 0, and a latency of 1e9 becomes 60. Entries of the wrong type, and seeds that are fractional
    /// or too big for an int, fall back to the default instead, which is 5 for video, 1 for latency
    /// and null for the seed.
    /// </summary>
    [Theory]
    [InlineData("\"videoSeconds\": 1e308", "videoSeconds", 60.0, 1.0)]
    [InlineData("\"videoSeconds\": 1e400", "videoSeconds", 60.0, 1.0)]
    [InlineData("\"videoSeconds\": -3", "videoSeconds", 0.0, 1.0)]
    [InlineData("\"videoSeconds\": \"long\"", "videoSeconds", 5.0, 1.0)]
    [InlineData("\"loadLatencySeconds\": 1e9", "loadLatencySeconds", 5.0, 60.0)]
    [InlineData("\"seed\": 1e10", "seed", 5.0, 1.0)]
    [InlineData("\"seed\": 2.5", "seed", 5.0, 1.0)]
    [InlineData("\"rewardBypass\": \"yes\"", "rewardBypass", 5.0, 1.0)]
    [InlineData("\"sdkKey\": 12", "sdkKey", 5.0, 1.0)]
    public void AnEntryOutOfRangeIsNamedAndTheOthersStillApply(string entry, string name, double video, double latency)
    {
        using var data = new TempDataFolder();
        // failureRate is valid in every case, so reading 0.25 back proves that one bad entry does
        // not discard the rest.
        File.WriteAllText(data.File(AdsSettings.FileName), "{ \"failureRate\": 0.25, " + entry + " }");
        var warnings = new List<string>();
        void OnLog(LogType type, string text, Object? context) { if (type == LogType.Warning) warnings.Add(text); }
        // Debug.logged is static, so the handler is removed in finally; otherwise it would outlive
        // a failing Load and collect later tests' warnings.
        Debug.logged += OnLog;
        AdsSettings s;
        try { s = AdsSettings.Load(); }
        finally { Debug.logged -= OnLog; }
        Assert.Equal(0.25, s.FailureRate);
        Assert.Equal(video, s.VideoSeconds);
        Assert.Equal(latency, s.LoadLatencySeconds);
        Assert.Null(s.Seed);
        Assert.False(s.RewardBypass);
        string warning = Assert.Single(warnings);
        Assert.Contains(name, warning);
        // That wording would mean the whole file was rejected rather than the one entry named.
        Assert.DoesNotContain("not valid JSON", warning);
    }
}
