using System.Globalization;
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
/// A missing file gives the defaults: loads take 1 s and never fail, the video lasts 5 s, no bypass. Loads and
/// videos last at most <see cref="MaxSeconds"/>; an entry out of its range or of the wrong kind is named in a
/// warning and keeps its default or nearest bound, the others still apply.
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
            var problems = new List<string>();
            var settings = Parse(text, problems);
            foreach (var problem in problems) Debug.LogWarning($"Ads settings {path}: {problem}.");
            return settings;
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException)
        {
            // The message of a parse error may quote the file; only the position is reported.
            Debug.LogWarning($"Ads settings {path} are not valid JSON ({Describe(e)}); defaults apply.");
            return new AdsSettings();
        }
    }

    /// <summary>The longest load and the longest video the stand-in accepts, in seconds.</summary>
    public const double MaxSeconds = 60;

    /// <summary>Reads the settings; an entry of the wrong kind or out of its range keeps its default (or its
    /// nearest bound) and is described in <paramref name="problems"/> (never with the key or an id).</summary>
    internal static AdsSettings Parse(string json, List<string>? problems = null)
    {
        problems ??= new List<string>();
        using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new FormatException("the top level is not an object");
        var d = new AdsSettings();
        return new AdsSettings
        {
            SdkKey = Text(root, "sdkKey", problems) ?? d.SdkKey,
            BannerUnitId = Text(root, "bannerUnitId", problems) ?? d.BannerUnitId,
            InterstitialUnitId = Text(root, "interstitialUnitId", problems) ?? d.InterstitialUnitId,
            RewardedUnitId = Text(root, "rewardedUnitId", problems) ?? d.RewardedUnitId,
            LoadLatencySeconds = Number(root, "loadLatencySeconds", 0, MaxSeconds, "s", problems) ?? d.LoadLatencySeconds,
            FailureRate = Number(root, "failureRate", 0, 1, "", problems) ?? d.FailureRate,
            VideoSeconds = Number(root, "videoSeconds", 0, MaxSeconds, "s", problems) ?? d.VideoSeconds,
            Seed = ReadSeed(root, problems),
            RewardBypass = Flag(root, "rewardBypass", false, problems),
            EventsOnWorkerThread = Flag(root, "eventsOnWorkerThread", true, problems),
        };
    }

    static string? Text(JsonElement root, string name, List<string> problems)
    {
        if (!root.TryGetProperty(name, out var v)) return null;
        if (v.ValueKind == JsonValueKind.String) return v.GetString();
        problems.Add($"{name} is not a text; it is left empty");
        return null;
    }

    /// <summary>A number held inside [min, max]; one beyond is set to the nearest bound.</summary>
    static double? Number(JsonElement root, string name, double min, double max, string unit, List<string> problems)
    {
        if (!root.TryGetProperty(name, out var v)) return null;
        string range = $"{min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}{(unit.Length > 0 ? " " + unit : "")}";
        if (v.ValueKind != JsonValueKind.Number)
        {
            problems.Add($"{name} is not a number ({range} expected); its default is used");
            return null;
        }
        if (!v.TryGetDouble(out double x) || !double.IsFinite(x))
        {
            problems.Add($"{name} is too large a number ({range} expected); {max.ToString(CultureInfo.InvariantCulture)} is used");
            return max;
        }
        if (x < min || x > max)
        {
            double held = Math.Clamp(x, min, max);
            problems.Add($"{name} {x.ToString(CultureInfo.InvariantCulture)} is out of range ({range}); {held.ToString(CultureInfo.InvariantCulture)} is used");
            return held;
        }
        return x;
    }

    static int? ReadSeed(JsonElement root, List<string> problems)
    {
        if (!root.TryGetProperty("seed", out var v) || v.ValueKind == JsonValueKind.Null) return null;
        if (v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out int seed)) return seed;
        problems.Add($"seed is not a whole number from {int.MinValue} to {int.MaxValue}; a different seed is drawn every run");
        return null;
    }

    static bool Flag(JsonElement root, string name, bool defaultValue, List<string> problems)
    {
        if (!root.TryGetProperty(name, out var v)) return defaultValue;
        if (v.ValueKind is JsonValueKind.True or JsonValueKind.False) return v.ValueKind == JsonValueKind.True;
        problems.Add($"{name} is not true or false; {(defaultValue ? "true" : "false")} is used");
        return defaultValue;
    }

    static string Describe(Exception e) => e is JsonException je && je.LineNumber != null
        ? $"line {je.LineNumber + 1}, byte {je.BytePositionInLine + 1}"
        : e.GetType().Name;

    /// <summary>The settings without the key and the identifiers.</summary>
    public override string ToString() =>
        $"AdsSettings(latency {LoadLatencySeconds} s, failure rate {FailureRate}, video {VideoSeconds} s, bypass {RewardBypass}, key {(SdkKey.Length > 0 ? "set" : "missing")})";
}
