using System.Globalization;
using System.Text.Json;

namespace Brevanollo.Engine.Services;

public enum LastFetchStatus { Success, Failure, Pending }

public enum FetchFailureReason { Invalid, Throttled, Error }

/// <summary>Where a configuration value came from.</summary>
public enum ConfigValueSource { StaticValue, RemoteValue, DefaultValue }

/// <summary>A configuration value, readable as any of the usual kinds (0, false or "" when it does not parse).</summary>
public readonly struct ConfigValue
{
    readonly string? _text;

    public ConfigValue(string? text, ConfigValueSource source) { _text = text; Source = source; }

    public ConfigValueSource Source { get; }

    public string StringValue => _text ?? "";

    public long LongValue =>
        long.TryParse(_text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long l) ? l
        : double.TryParse(_text, NumberStyles.Float, CultureInfo.InvariantCulture, out double d) && double.IsFinite(d) ? (long)d
        : 0;

    public double DoubleValue => double.TryParse(_text, NumberStyles.Float, CultureInfo.InvariantCulture, out double d) ? d : 0;

    public bool BooleanValue => _text is "1" || string.Equals(_text, "true", StringComparison.OrdinalIgnoreCase);
}

/// <summary>State of the latest fetch.</summary>
public sealed record ConfigInfo(LastFetchStatus LastFetchStatus, FetchFailureReason LastFetchFailureReason,
    DateTime FetchTime, DateTime ThrottledEndTime);

/// <summary>
/// The remote-configuration stand-in: "fetching" reads the JSON object in <see cref="FileName"/> of the user's
/// data folder on a background task; a missing file is a successful fetch of no values, so the defaults apply.
/// Fetched values take effect after <see cref="ActivateAsync"/>. Handle the tasks' ends on the main thread
/// (<see cref="TaskExtensions.ContinueWithOnMainThread(Task, Action{Task})"/>).
/// </summary>
public sealed class RemoteConfig
{
    public const string FileName = "remote-config.json";

    static RemoteConfig? s_default;

    readonly object _lock = new();
    Dictionary<string, string> _defaults = new(StringComparer.Ordinal);
    Dictionary<string, string> _active = new(StringComparer.Ordinal);
    Dictionary<string, string>? _fetched;
    ConfigInfo _info = new(LastFetchStatus.Pending, FetchFailureReason.Invalid, DateTime.MinValue, DateTime.MinValue);

    /// <summary>The configuration of the game (one per host).</summary>
    public static RemoteConfig DefaultInstance => s_default ??= new RemoteConfig();

    /// <summary>The file read by a fetch; by default <see cref="FileName"/> in the user's data folder.</summary>
    public string? FilePath { get; set; }

    public ConfigInfo Info { get { lock (_lock) return _info; } }

    public Task SetDefaultsAsync(IEnumerable<KeyValuePair<string, object>> defaults)
    {
        var copy = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (k, v) in defaults) copy[k] = Convert.ToString(v, CultureInfo.InvariantCulture) ?? "";
        lock (_lock) _defaults = copy;
        return Task.CompletedTask;
    }

    /// <summary>Reads the file on a background task. The task fails when the file cannot be read or parsed.</summary>
    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        string path = FilePath ?? Path.Combine(Application.persistentDataPath, FileName);
        lock (_lock) _info = _info with { LastFetchStatus = LastFetchStatus.Pending };
        return Task.Run(() =>
        {
            try
            {
                var values = File.Exists(path) ? Parse(File.ReadAllText(path)) : new Dictionary<string, string>(StringComparer.Ordinal);
                lock (_lock)
                {
                    _fetched = values;
                    _info = new ConfigInfo(LastFetchStatus.Success, FetchFailureReason.Invalid, DateTime.UtcNow, DateTime.MinValue);
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or FormatException)
            {
                lock (_lock) _info = _info with { LastFetchStatus = LastFetchStatus.Failure, LastFetchFailureReason = FetchFailureReason.Error };
                throw new InvalidOperationException($"Remote configuration {path} could not be fetched: {e.Message}", e);
            }
        });
    }

    /// <summary>Makes the last fetched values the active ones; true when there were any to activate.</summary>
    public Task<bool> ActivateAsync()
    {
        lock (_lock)
        {
            if (_fetched == null) return Task.FromResult(false);
            _active = _fetched;
            _fetched = null;
            return Task.FromResult(true);
        }
    }

    public ConfigValue GetValue(string key)
    {
        lock (_lock)
        {
            if (_active.TryGetValue(key, out var v)) return new ConfigValue(v, ConfigValueSource.RemoteValue);
            if (_defaults.TryGetValue(key, out var d)) return new ConfigValue(d, ConfigValueSource.DefaultValue);
            return new ConfigValue(null, ConfigValueSource.StaticValue);
        }
    }

    static Dictionary<string, string> Parse(string json)
    {
        using var doc = JsonDocument.Parse(json);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("the top level is not an object");
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var p in doc.RootElement.EnumerateObject())
        {
            values[p.Name] = p.Value.ValueKind switch
            {
                JsonValueKind.String => p.Value.GetString() ?? "",
                JsonValueKind.True => "true",
                JsonValueKind.False => "false",
                _ => p.Value.GetRawText(),
            };
        }
        return values;
    }

    internal static void Reset() => s_default = null;
}
