using System.Runtime.InteropServices;

namespace Brevanollo.Engine;

/// <summary>
/// Where the game keeps the player's files. On Linux the XDG folders (XDG_DATA_HOME, XDG_CACHE_HOME, or
/// ~/.local/share and ~/.cache), elsewhere the platform's application-data folders. The environment variable
/// BREVANOLLO_DATA_DIR or <see cref="Override"/> (a host option) puts everything under one folder instead.
/// </summary>
public static class DataFolders
{
    public const string EnvironmentVariable = "BREVANOLLO_DATA_DIR";
    public const string AppFolderName = "brevanollo";

    static string? s_override;

    /// <summary>Folder that replaces the user's data folder (tests point it at a temporary folder).</summary>
    public static string? Override
    {
        get => s_override;
        set
        {
            s_override = string.IsNullOrWhiteSpace(value) ? null : Path.GetFullPath(value);
            PlayerPrefs.Unload();
        }
    }

    static string? ExplicitRoot()
    {
        if (s_override != null) return s_override;
        string? env = Environment.GetEnvironmentVariable(EnvironmentVariable);
        return string.IsNullOrWhiteSpace(env) ? null : Path.GetFullPath(env);
    }

    /// <summary>The user's data folder of the game (preferences, analytics, settings files).</summary>
    public static string UserData
    {
        get
        {
            string? root = ExplicitRoot();
            if (root != null) return root;
            if (RuntimeInformation.IsOSPlatform(OSPlatform.Linux) || RuntimeInformation.IsOSPlatform(OSPlatform.FreeBSD))
                return Path.Combine(XdgFolder("XDG_DATA_HOME", Path.Combine(".local", "share")), AppFolderName);
            if (RuntimeInformation.IsOSPlatform(OSPlatform.OSX))
                return Path.Combine(Home(), "Library", "Application Support", AppFolderName);
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), AppFolderName);
        }
    }

    /// <summary>The user's cache folder of the game.</summary>
    public static string Cache
    {
        get
        {
            string? root = ExplicitRoot();
            if (root != null) return Path.Combine(root, "cache");
            if (RuntimeInformation.IsOSPlatform(OSPlatform.Linux) || RuntimeInformation.IsOSPlatform(OSPlatform.FreeBSD))
                return Path.Combine(XdgFolder("XDG_CACHE_HOME", ".cache"), AppFolderName);
            if (RuntimeInformation.IsOSPlatform(OSPlatform.OSX))
                return Path.Combine(Home(), "Library", "Caches", AppFolderName);
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), AppFolderName, "Cache");
        }
    }

    static string XdgFolder(string variable, string fallbackUnderHome)
    {
        string? value = Environment.GetEnvironmentVariable(variable);
        // The XDG rules ignore relative paths.
        if (!string.IsNullOrWhiteSpace(value) && Path.IsPathRooted(value)) return value;
        return Path.Combine(Home(), fallbackUnderHome);
    }

    static string Home()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return string.IsNullOrEmpty(home) ? Path.GetTempPath() : home;
    }
}
