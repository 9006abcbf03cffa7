using System.Text.Json;

namespace Brevanollo.Engine.Services;

/// <summary>
/// Settings of the rewarded-ads stand-in, read from <see cref="FileName"/> in the user's data folder.
/// The SDK key and the unit identifiers live only here: they are never written into code and never logged.
/// </summary>
/// <remarks>
/// <code>
/// { "sdkKey": "...", "bannerUnitId": "...", "interstitialUnitId": "...", "rewardedUnitId": "...",
///   "loadLatencySeconds": 1, "failureRate": 0, "videoSeconds": 5, "seed": 1, "rewardBypass": false,
///   "eventsOnWorkerThread": true }
/// </code>
/// A missing file gives the defaults: loads take 1 s and never fail, the video lasts 5 s, no bypass.
/// </remarks>
public sealed class AdsSettings
{
    public const string FileName = "ads.json";

    public string SdkKey { get; init; } = "";
    public string BannerUnitId { get; init; } = "";
    public string InterstitialUnitId { get; init; } = "";
    public string RewardedUnitId { get; init; } = "";

    /// <summary>Seconds of real time a load takes.</summary>
    public double LoadLatencySeconds { get; init; } = 1.0;

    /// <summary>Chance in [0, 1] that a load fails.</summary>
    public double FailureRate { get; init; }

    /// <summary>Length of a simulated video in seconds of real time.</summary>
    public double VideoSeconds { get; init; } = 5.0;

    /// <summary>Seed of the failure draws; none gives a different run every time.</summary>
    public int? Seed { get; init; }

    /// <summary>Developer setting: no SDK at all, every rewarded request succeeds at once.</summary>
    public bool RewardBypass { get; init; }

    /// <summary>The SDK raises its events on a thread of its own (as a real one does); false raises them on
    /// the caller's thread, which makes the order of frames exact for tests.</summary>
    public bool EventsOnWorkerThread { get; init; } = true;

    /// <summary>The settings file in the user's data folder.</summary>
    public static string DefaultPath => Path.Combine(Application.persistentDataPath, FileName);

    /// <summary>Reads the settings file; a missing file gives the defaults, an unreadable one the defaults
    /// and a warning.</summary>
    public static AdsSettings Load(string? path = null)
    {
        path ??= DefaultPath;
        string text;
        try
        {
            if (!File.Exists(path)) return new AdsSettings();
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Ads settings {path} could not be read ({e.Message}); defaults apply.");
            return new AdsSettings();
        }
        try
        {
            return Parse(text);
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException)
        {
            // The message of a parse error may quote the file; only the position is reported.
            Debug.LogWarning($"Ads settings {path} are not valid JSON ({Describe(e)}); defaults apply.");
            return new AdsSettings();
        }
    }

    internal static AdsSettings Parse(string json)
    {
        using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new FormatException("the top level is not an object");
        var d = new AdsSettings();
        return new AdsSettings
        {
            SdkKey = Text(root, "sdkKey") ?? d.SdkKey,
            BannerUnitId = Text(root, "bannerUnitId") ?? d.BannerUnitId,
            InterstitialUnitId = Text(root, "interstitialUnitId") ?? d.InterstitialUnitId,
            RewardedUnitId = Text(root, "rewardedUnitId") ?? d.RewardedUnitId,
            LoadLatencySeconds = Math.Max(0, Number(root, "loadLatencySeconds") ?? d.LoadLatencySeconds),
            FailureRate = Math.Clamp(Number(root, "failureRate") ?? d.FailureRate, 0, 1),
            VideoSeconds = Math.Max(0, Number(root, "videoSeconds") ?? d.VideoSeconds),
            Seed = root.TryGetProperty("seed", out var seed) && seed.ValueKind == JsonValueKind.Number ? seed.GetInt32() : null,
            RewardBypass = root.TryGetProperty("rewardBypass", out var b) && b.ValueKind == JsonValueKind.True,
            EventsOnWorkerThread = !(root.TryGetProperty("eventsOnWorkerThread", out var w) && w.ValueKind == JsonValueKind.False),
        };
    }

    static string? Text(JsonElement root, string name) =>
        root.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;

    static double? Number(JsonElement root, string name) =>
        root.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number ? v.GetDouble() : null;

    static string Describe(Exception e) => e is JsonException je && je.LineNumber != null
        ? $"line {je.LineNumber + 1}, byte {je.BytePositionInLine + 1}"
        : e.GetType().Name;

    /// <summary>The settings without the key and the identifiers.</summary>
    public override string ToString() =>
        $"AdsSettings(latency {LoadLatencySeconds} s, failure rate {FailureRate}, video {VideoSeconds} s, bypass {RewardBypass}, key {(SdkKey.Length > 0 ? "set" : "missing")})";
}
