/*
 * Formats log messages and sends them to the console, an optional file and subscribed listeners.
 * The public logging methods turn their arguments into text and end in Write, which counts the
 * line by type, adds a prefix, outputs it under a lock and then calls the listeners outside that
 * lock. The same lock guards the replacement of the log file, so a line is never written to a
 * writer that is being swapped. Failures of the file or of a listener are contained here, so that
 * logging does not bring down its caller for those reasons.
 */
using System.Globalization;
using System.Text;

namespace Brevanollo.Engine;

public enum LogType { Error, Assert, Warning, Log, Exception }

/// <summary>
/// The engine console: lines go to standard output, to the log file when one is set, and to
/// <see cref="logged"/> listeners (tests capture there). Counts of errors and exceptions are kept for tools.
/// </summary>
public static class Debug
{
    /// <summary>
    /// Guards s_file and keeps the order of lines the same on the console and in the file when
    /// several threads log.
    /// </summary>
    private static readonly object s_lock = new();
    private static StreamWriter? s_file;
    private static string? s_filePath;

    /// <summary>Raised for every line: its type, its text (stack trace included for exceptions) and context.</summary>
    public static event Action<LogType, string, Object?>? logged;

    /// <summary>Whether lines are echoed to standard output (warnings and errors to standard error).</summary>
    public static bool consoleOutput { get; set; } = true;

    /// <summary>
    /// Changed with Interlocked in Write, because counting happens before the lock is taken.
    /// </summary>
    private static int s_exceptions, s_errors, s_warnings;

    /// <summary>Exceptions logged since the host started (tools and tests read it).</summary>
    public static int exceptionCount => s_exceptions;

    /// <summary>
    /// Failed assertions count here too: one LogError and one failed Assert give 2.
    /// </summary>
    public static int errorCount => s_errors;

    public static int warningCount => s_warnings;

    public static bool isDebugBuild => true;

    public static bool developerConsoleVisible { get; set; }

    /// <summary>File the lines are appended to; null for none. Set from the host's settings.</summary>
    public static string? logFilePath
    {
        get => s_filePath;
        set
        {
            lock (s_lock)
            {
                // The old writer is closed first, so setting null or an empty path simply ends
                // file logging.
                s_file?.Dispose();
                s_file = null;
                // Stored before the file is opened, so the getter returns the requested path even
                // when opening fails and no file is written.
                s_filePath = value;
                if (string.IsNullOrEmpty(value)) return;
                try
                {
                    var dir = Path.GetDirectoryName(Path.GetFullPath(value));
                    if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
                    // Appends to earlier content, and the sharing mode lets other processes open
                    // the log while it is in use. AutoFlush passes each line on at once instead of
                    // holding it in the writer's buffer.
                    s_file = new StreamWriter(new FileStream(value, FileMode.Append, FileAccess.Write, FileShare.ReadWrite), new UTF8Encoding(false))
                    {
                        AutoFlush = true,
                    };
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
                {
                    s_file = null;
                    // Goes straight to standard error: this runs inside the lock, and Write would
                    // call listeners from there.
                    Console.Error.WriteLine($"Cannot open the log file '{value}': {e.Message}");
                }
            }
        }
    }

    public static void Log(object? message) => Write(LogType.Log, Text(message), null);
    public static void Log(object? message, Object? context) => Write(LogType.Log, Text(message), context);
    public static void LogWarning(object? message) => Write(LogType.Warning, Text(message), null);
    public static void LogWarning(object? message, Object? context) => Write(LogType.Warning, Text(message), context);
    public static void LogError(object? message) => Write(LogType.Error, Text(message), null);
    public static void LogError(object? message, Object? context) => Write(LogType.Error, Text(message), context);

    public static void LogException(Exception exception) => LogException(exception, null);

    public static void LogException(Exception exception, Object? context)
    {
        string where = context is null ? "" : $" (in {Describe(context)})";
        // With a context, the text reads like "System.Exception: boom (in Player (Mover))",
        // followed by the stack trace on the next line. An exception that was never thrown has a
        // null trace, which adds nothing after the line break.
        Write(LogType.Exception, $"{exception.GetType().FullName}: {exception.Message}{where}\n{exception.StackTrace}", context);
    }

    public static void LogFormat(string format, params object?[] args) => Write(LogType.Log, Format(format, args), null);
    public static void LogFormat(Object? context, string format, params object?[] args) => Write(LogType.Log, Format(format, args), context);
    public static void LogWarningFormat(string format, params object?[] args) => Write(LogType.Warning, Format(format, args), null);
    public static void LogWarningFormat(Object? context, string format, params object?[] args) => Write(LogType.Warning, Format(format, args), context);
    public static void LogErrorFormat(string format, params object?[] args) => Write(LogType.Error, Format(format, args), null);
    public static void LogErrorFormat(Object? context, string format, params object?[] args) => Write(LogType.Error, Format(format, args), context);

    public static void LogAssertion(object? message) => Write(LogType.Assert, Text(message), null);
    public static void LogAssertion(object? message, Object? context) => Write(LogType.Assert, Text(message), context);

    /// <summary>
    /// A failed assertion only logs and counts; it does not throw, so the caller carries on.
    /// </summary>
    public static void Assert(bool condition)
    {
        if (!condition) Write(LogType.Assert, "Assertion failed", null);
    }

    public static void Assert(bool condition, object? message)
    {
        // The message is turned into text only on failure, though the caller has already evaluated
        // the argument.
        if (!condition) Write(LogType.Assert, Text(message), null);
    }

    public static void Assert(bool condition, object? message, Object? context)
    {
        if (!condition) Write(LogType.Assert, Text(message), context);
    }

    // Drawing helpers of the editor: nothing to draw in a build.
    public static void DrawLine(Vector3 start, Vector3 end) { }
    public static void DrawLine(Vector3 start, Vector3 end, Color color, float duration = 0f, bool depthTest = true) { }
    public static void DrawRay(Vector3 start, Vector3 dir) { }
    public static void DrawRay(Vector3 start, Vector3 dir, Color color, float duration = 0f, bool depthTest = true) { }
    public static void Break() { }
    public static void ClearDeveloperConsole() { }

    /// <summary>Resets the counters and listeners (host start and teardown).</summary>
    internal static void ResetState(bool listeners)
    {
        // The log file, its path and the console setting are left as they are; listeners go only
        // when asked for.
        s_exceptions = s_errors = s_warnings = 0;
        if (listeners) logged = null;
    }

    /// <summary>
    /// Invariant culture keeps output the same on every machine: 1.5f becomes "1.5" even where the
    /// decimal sign is a comma.
    /// </summary>
    private static string Text(object? message) => message switch
    {
        null => "Null",
        string s => s,
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => message.ToString() ?? "Null",
    };

    /// <summary>
    /// A malformed format string, or an index without an argument, throws FormatException to the
    /// caller before anything is counted or written.
    /// </summary>
    private static string Format(string format, object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    private static string Describe(Object context)
    {
        // Tested first, so a destroyed object is described by its type alone and its game object
        // is not touched.
        if (context.m_destroyed) return $"destroyed {context.GetType().Name}";
        return context is Component c && c.m_gameObject is not null ? $"{c.m_gameObject.name} ({c.GetType().Name})" : context.ToString();
    }

    private static void Write(LogType type, string text, Object? context)
    {
        // Plain Log lines have no counter.
        switch (type)
        {
            case LogType.Exception: Interlocked.Increment(ref s_exceptions); break;
            case LogType.Error:
            case LogType.Assert: Interlocked.Increment(ref s_errors); break;
            case LogType.Warning: Interlocked.Increment(ref s_warnings); break;
        }
        // The default arm covers Error and Assert, so a failed assertion prints as "Error:
        // Assertion failed".
        string prefix = type switch
        {
            LogType.Log => "",
            LogType.Warning => "Warning: ",
            LogType.Exception => "Exception: ",
            _ => "Error: ",
        };
        string line = prefix + text;
        lock (s_lock)
        {
            if (consoleOutput)
            {
                if (type == LogType.Log) Console.Out.WriteLine(line);
                else Console.Error.WriteLine(line);
            }
            try
            {
                s_file?.WriteLine(line);
            }
            catch (IOException)
            {
                // After a failed write the file is given up, and later lines skip it until
                // logFilePath is set again.
                s_file = null;
            }
        }
        // Called outside the lock, so a listener that waits for another thread that is logging
        // cannot block it. The local copy keeps the null test valid if someone unsubscribes
        // meanwhile.
        var handler = logged;
        if (handler is null) return;
        try
        {
            // Listeners receive the text without the prefix, since the type is passed separately.
            handler(type, text, context);
        }
        catch (Exception e)
        {
            // Written directly, because logging it through Write would call the failing listener
            // again and could recurse without end.
            Console.Error.WriteLine($"A log listener failed: {e.Message}");
        }
    }
}
