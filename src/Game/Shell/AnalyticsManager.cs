using System.Text.RegularExpressions;
using Brevanollo.Engine.Services;

/// <summary>The game's door to analytics: event-name constants and named events.</summary>
public static class AnalyticsManager
{
    static readonly Regex s_clean = new(@"[.\s]", RegexOptions.CultureInvariant);

    public static string m_Play_Scene = "Play_Scene_";
    public static string m_hint_click = "hint_click_";
    public static string m_play_level = "play_level";
    public static string m_Show_Inter = "Show_inter";

    /// <summary>Logs the event without parameters, with every "." and whitespace character removed from its name.</summary>
    public static void LogEvent(string eventName)
    {
        Analytics.LogEvent(s_clean.Replace(eventName, ""));
    }

    /// <summary>Logs the event with one text parameter; the name is not changed.</summary>
    public static void LogEvent(string eventName, string ParameterName, string ParameterValue)
    {
        Analytics.LogEvent(eventName, ParameterName, ParameterValue);
    }
}
