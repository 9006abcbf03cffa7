namespace Brevanollo.Engine.Desktop;

/// <summary>Where the art packages and the raster cache are.</summary>
public static class ArtLocations
{
    /// <summary>Environment variable naming the assets folder (the one holding package.json and node_modules).</summary>
    public const string AssetsVariable = "BREVANOLLO_ASSETS";

    /// <summary>
    /// The assets folder: the environment variable when set, else the first "assets" folder with a package.json
    /// found walking up from the program's folder, then from the working folder; null when there is none.
    /// </summary>
    public static string? FindAssetsFolder() =>
        FindAssetsFolder(Environment.GetEnvironmentVariable(AssetsVariable), AppContext.BaseDirectory, Environment.CurrentDirectory);

    internal static string? FindAssetsFolder(string? variable, params string[] starts)
    {
        if (!string.IsNullOrWhiteSpace(variable)) return Path.GetFullPath(variable);
        foreach (string start in starts)
        {
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            {
                string candidate = Path.Combine(dir.FullName, "assets");
                if (File.Exists(Path.Combine(candidate, "package.json"))) return candidate;
            }
        }
        return null;
    }

    /// <summary>The user's cache folder for rasterised sprites: $XDG_CACHE_HOME/brevanollo/art, else ~/.cache/brevanollo/art.</summary>
    public static string CacheFolder() =>
        CacheFolder(Environment.GetEnvironmentVariable("XDG_CACHE_HOME"),
            OperatingSystem.IsWindows() ? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData) : null,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    internal static string CacheFolder(string? xdgCacheHome, string? windowsLocalData, string home)
    {
        string root;
        // a relative XDG path is invalid by the standard and is ignored
        if (!string.IsNullOrWhiteSpace(xdgCacheHome) && Path.IsPathRooted(xdgCacheHome)) root = xdgCacheHome;
        else if (!string.IsNullOrEmpty(windowsLocalData)) root = windowsLocalData;
        else root = Path.Combine(home, ".cache");
        return Path.Combine(root, "brevanollo", "art");
    }
}
