/*
 * Checks how the cache and assets folders are chosen. The inputs that would come from the
 * environment are passed as arguments, so no test changes process-wide variables.
 */
using Brevanollo.Engine.Desktop;

namespace Engine.Tests.Art;

public sealed class ArtLocationsTests : IDisposable
{
    readonly ArtTestKit _kit = new();

    public void Dispose() => _kit.Dispose();

    /// <summary>
    /// An empty or relative XDG value is ignored, and the Windows folder, when given, comes before
    /// the home folder.
    /// </summary>
    [Theory]
    [InlineData("/tmp/xdg", null, "/home/u", "/tmp/xdg/brevanollo/art")]
    [InlineData(null, null, "/home/u", "/home/u/.cache/brevanollo/art")]
    [InlineData("", null, "/home/u", "/home/u/.cache/brevanollo/art")]
    [InlineData("relative/cache", null, "/home/u", "/home/u/.cache/brevanollo/art")]
    [InlineData(null, "/data/local", "/home/u", "/data/local/brevanollo/art")]
    public void CacheFolderFollowsXdgThenTheHomeFolder(string? xdg, string? windows, string home, string expected) =>
        Assert.Equal(expected, ArtLocations.CacheFolder(xdg, windows, home));

    [Fact]
    public void AssetsFolderIsTheVariableElseTheFirstAssetsFolderAbove()
    {
        string root = _kit.NewFolder();
        string assets = Path.Combine(root, "assets");
        string deep = Path.Combine(root, "src", "Game", "bin");
        Directory.CreateDirectory(assets);
        Directory.CreateDirectory(deep);
        // A folder named "assets" does not count until it holds a package.json.
        Assert.Null(ArtLocations.FindAssetsFolder(null, deep));
        File.WriteAllText(Path.Combine(assets, "package.json"), "{}");
        Assert.Equal(assets, ArtLocations.FindAssetsFolder(null, deep));
        // Start folders are tried in order: the temporary folder yields nothing, so the search
        // goes on from the deep one.
        Assert.Equal(assets, ArtLocations.FindAssetsFolder("", Path.GetTempPath(), deep));
        Assert.Equal(Path.GetFullPath("/opt/art"), ArtLocations.FindAssetsFolder("/opt/art", deep));
    }
}
