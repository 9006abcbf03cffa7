using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brevanollo.Engine.Services;

/// <summary>
/// The Wi-Fi settings stand-in: starts the desktop's network settings program when one is on the PATH.
/// The program is started directly with an argument list, never through a shell.
/// </summary>
public static class NetworkSettings
{
    /// <summary>Programs tried in order, with their arguments.</summary>
    internal static IReadOnlyList<(string program, string[] arguments)> Candidates
    {
        get
        {
            if (RuntimeInformation.IsOSPlatform(OSPlatform.Windows))
                return new[] { ("explorer.exe", new[] { "ms-settings:network-wifi" }) };
            if (RuntimeInformation.IsOSPlatform(OSPlatform.OSX))
                return new[] { ("open", new[] { "x-apple.systempreferences:com.apple.preference.network" }) };
            return new[]
            {
                ("gnome-control-center", new[] { "wifi" }),
                ("systemsettings", new[] { "kcm_networkmanagement" }),
                ("nm-connection-editor", Array.Empty<string>()),
            };
        }
    }

    /// <summary>Starts a process (tests replace it); returns whether it started.</summary>
    internal static Func<ProcessStartInfo, bool> Starter { get; set; } = DefaultStart;

    /// <summary>The search path (tests replace it); null reads PATH.</summary>
    internal static string? SearchPath { get; set; }

    /// <summary>Opens the network settings; returns false, after a log line, when no program is found or it
    /// does not start.</summary>
    public static bool Open()
    {
        foreach (var (program, arguments) in Candidates)
        {
            string? full = FindOnPath(program);
            if (full == null) continue;
            var info = new ProcessStartInfo(full) { UseShellExecute = false, CreateNoWindow = true };
            foreach (string a in arguments) info.ArgumentList.Add(a);
            try
            {
                if (Starter(info))
                {
                    Debug.Log("Network settings: started " + program);
                    return true;
                }
            }
            catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
            {
                Debug.LogWarning($"Network settings: {program} did not start: {e.Message}");
            }
        }
        Debug.Log("Network settings: no network settings program found on this machine.");
        return false;
    }

    /// <summary>Full path of <paramref name="program"/> in an absolute folder of the search path.</summary>
    internal static string? FindOnPath(string program)
    {
        string? path = SearchPath ?? Environment.GetEnvironmentVariable("PATH");
        if (string.IsNullOrEmpty(path)) return null;
        bool windows = RuntimeInformation.IsOSPlatform(OSPlatform.Windows);
        foreach (string dir in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (!Path.IsPathFullyQualified(dir)) continue; // a relative entry would run whatever the current folder holds
            string candidate = Path.Combine(dir, program);
            if (File.Exists(candidate)) return candidate;
            if (windows && !program.EndsWith(".exe", StringComparison.OrdinalIgnoreCase) && File.Exists(candidate + ".exe")) return candidate + ".exe";
        }
        return null;
    }

    static bool DefaultStart(ProcessStartInfo info)
    {
        using var p = Process.Start(info);
        return p != null;
    }

    internal static void Reset()
    {
        Starter = DefaultStart;
        SearchPath = null;
    }
}
