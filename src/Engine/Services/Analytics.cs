/*
 * Records analytics events in a local file, one JSON object per line, and echoes them to the
 * console. The LogEvent overloads lead to the one taking an array, which builds the line, logs a
 * readable form, appends the line under a lock and then notifies subscribers. A parameter carries
 * its own kind in two flags, and these choose how both the file and the console show its value. A
 * failed append with an I/O or access error costs the line but does not stop the caller or the
 * notification.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Brevanollo.Engine.Services;

/// <summary>One parameter of an analytics event: a text, a whole number or a decimal number.</summary>
public readonly struct AnalyticsParameter
{
    public AnalyticsParameter(string name, string value, bool hiddenInConsole = false)
    {
        // Null becomes an empty text here, so a text parameter made this way is written as a JSON
        // string and not as null.
        Name = name; Text = value ?? ""; Number = 0; IsNumber = false; IsInteger = false; HiddenInConsole = hiddenInConsole;
    }

    public AnalyticsParameter(string name, double value) { Name = name; Text = null; Number = value; IsNumber = true; IsInteger = false; HiddenInConsole = false; }
    public AnalyticsParameter(string name, long value) { Name = name; Text = null; Number = value; IsNumber = true; IsInteger = true; HiddenInConsole = false; }

    public string Name { get; }
    public string? Text { get; }
    public double Number { get; }
    public bool IsNumber { get; }
    public bool IsInteger { get; }

    /// <summary>The value goes to the analytics file but not to the console (ad unit identifiers).</summary>
    public bool HiddenInConsole { get; }

    /// <summary>
    /// The hidden test comes first and masks the value only here; Line ignores the flag. Whole
    /// numbers drop the decimal form (3 gives "level=3"), and both kinds use the invariant culture.
    /// </summary>
    public override string ToString() => HiddenInConsole ? Name + "=(hidden)" : IsNumber
        ? Name + "=" + (IsInteger ? ((long)Number).ToString(CultureInfo.InvariantCulture) : Number.ToString("R", CultureInfo.InvariantCulture))
        : Name + "=" + Text;
}

/// <summary>
/// The analytics stand-in: each event is appended as one JSON line to <see cref="FileName"/> in the user's
/// data folder and echoed to the console.
/// </summary>
public static class Analytics
{
    public const string FileName = "analytics.jsonl";

    static readonly object s_lock = new();
    static bool s_failureLogged;

    /// <summary>Raised after each event (for tools and tests).</summary>
    public static event Action<string, IReadOnlyList<AnalyticsParameter>>? EventLogged;

    public static string FilePath => Path.Combine(Application.persistentDataPath, FileName);

    public static void LogEvent(string name) => LogEvent(name, Array.Empty<AnalyticsParameter>());

    public static void LogEvent(string name, string parameterName, string parameterValue) =>
        LogEvent(name, new[] { new AnalyticsParameter(parameterName, parameterValue) });

    public static void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        ArgumentNullException.ThrowIfNull(name);
        parameters ??= Array.Empty<AnalyticsParameter>();
        // Built before anything is output, so a parameter that cannot be serialised throws without
        // leaving a console entry or a partial line.
        string line = Line(name, parameters);
        Debug.Log(parameters.Length == 0
            ? "Analytics: " + name
            : "Analytics: " + name + " " + string.Join(", ", parameters.Select(p => p.ToString())));
        Append(line);
        EventLogged?.Invoke(name, parameters);
    }

    static string Line(string name, AnalyticsParameter[] parameters)
    {
        using var ms = new MemoryStream();
        // The inner block disposes the writer, which flushes its buffer into the stream; reading
        // the bytes earlier could give a cut line.
        using (var w = new Utf8JsonWriter(ms))
        {
            w.WriteStartObject();
            w.WriteString("time", DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture));
            w.WriteString("event", name);
            if (parameters.Length > 0)
            {
                w.WriteStartObject("parameters");
                foreach (var p in parameters)
                {
                    // JSON has no NaN or infinity and WriteNumber throws on them, so the last
                    // branch writes such values as text, such as "NaN".
                    if (!p.IsNumber) w.WriteString(p.Name, p.Text);
                    else if (p.IsInteger) w.WriteNumber(p.Name, (long)p.Number);
                    else if (double.IsFinite(p.Number)) w.WriteNumber(p.Name, p.Number);
                    else w.WriteString(p.Name, p.Number.ToString(CultureInfo.InvariantCulture));
                }
                w.WriteEndObject();
            }
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(ms.ToArray());
    }

    static void Append(string line)
    {
        // Keeps appends from different threads from colliding on the file, and guards the warning
        // flag.
        lock (s_lock)
        {
            string path = "";
            try
            {
                path = FilePath;
                File.AppendAllText(path, line + "\n");
                // Success re-arms the warning: fail, fail, success, fail logs two warnings, not
                // three.
                s_failureLogged = false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (!s_failureLogged) Debug.LogWarning($"Analytics: could not append to {path}: {e.Message}");
                s_failureLogged = true;
            }
        }
    }

    internal static void Reset()
    {
        EventLogged = null;
        s_failureLogged = false;
    }
}
