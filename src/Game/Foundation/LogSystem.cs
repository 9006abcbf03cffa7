using System.Runtime.CompilerServices;

/// <summary>Coloured and plain lines on the engine console.</summary>
public static class LogSystem
{
    public static void LogByColor(string text, string color) => Debug.Log("<color=" + color + ">" + text + "</color>");

    public static void LogSuccess(string text) => LogByColor(text, "green");

    /// <summary>A yellow plain line, not a warning line.</summary>
    public static void LogWarning(string text) => LogByColor(text, "yellow");

    /// <summary>A red plain line, not an error line.</summary>
    public static void LogError(string text) => LogByColor(text, "red");

    public static void LogError(string msg, Object? context = null) => Debug.LogError(msg, context);

    public static void Log(string msg, Object? context = null) => Debug.Log(msg, context);

    public static void ShowCallerInfo(string message = "", [CallerMemberName] string memberName = "",
        [CallerFilePath] string sourceFilePath = "", [CallerLineNumber] int sourceLineNumber = 0)
    {
        Debug.Log("message: " + message);
        Debug.Log("member name: " + memberName);
        Debug.Log("source file path: " + sourceFilePath);
        Debug.Log(string.Format("source line number: {0}", sourceLineNumber));
    }
}
