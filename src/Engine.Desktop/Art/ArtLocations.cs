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
    public static string? FindAssetsFolder()
    {
        string? env = Environment.GetEnvironmentVariable(AssetsVariable);
        if (!string.IsNullOrWhiteSpace(env)) return Path.GetFullPath(env);
        foreach (string start in new[] { AppContext.BaseDirectory, Environment.CurrentDirectory })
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
    public static string CacheFolder()
    {
        string? xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        string root;
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) root = xdg;
        else if (OperatingSystem.IsWindows()) root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        else root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        return Path.Combine(root, "brevanollo", "art");
    }
}
