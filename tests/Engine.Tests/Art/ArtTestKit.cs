/*
 * Builds catalogues for the art tests, with or without the installed packages, and reads pixels
 * from their pictures. Each catalogue reports to one Warnings list, and folders made by NewFolder
 * are remembered until Dispose deletes them, so a test class must dispose its kit.
 */
using Brevanollo.Engine.Desktop;

namespace Engine.Tests.Art;

/// <summary>Catalogues over the repository's installed art packages and temporary cache folders.</summary>
internal sealed class ArtTestKit : IDisposable
{
    readonly List<string> _folders = new();

    /// <summary>
    /// Shared by the catalogues of one kit, so a test that counts warnings must do so before
    /// building another.
    /// </summary>
    public List<string> Warnings { get; } = new();

    public static string AssetsFolder =>
        ArtLocations.FindAssetsFolder() ?? throw new InvalidOperationException("no assets folder above the test's folder");

    public string NewFolder()
    {
        string path = Path.Combine(Path.GetTempPath(), "brevanollo-art-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
        _folders.Add(path);
        return path;
    }

    /// <summary>A catalogue over the installed packages; fails with a hint when they are not installed.</summary>
    public ArtCatalogue Installed(string? cacheFolder = null)
    {
        var cat = new ArtCatalogue(new ArtSettings { AssetsFolder = AssetsFolder, CacheFolder = cacheFolder, Warn = Warnings.Add });
        Assert.True(cat.ArtPackageAvailable, "the art packages are not installed: run `npm ci` in assets/");
        return cat;
    }

    /// <summary>A catalogue whose assets folder has no packages in it.</summary>
    public ArtCatalogue WithoutPackages(string? cacheFolder = null) =>
        new(new ArtSettings { AssetsFolder = NewFolder(), CacheFolder = cacheFolder, Warn = Warnings.Add });

    public static (byte r, byte g, byte b, byte a) Pixel(RasterImage img, int x, int y)
    {
        // Four bytes per pixel, row by row from the top: (32, 40) in a 64-wide picture starts at
        // (40 * 64 + 32) * 4 = 10368.
        int i = (y * img.Width + x) * 4;
        return (img.Rgba[i], img.Rgba[i + 1], img.Rgba[i + 2], img.Rgba[i + 3]);
    }

    public static byte Alpha(RasterImage img, int x, int y) => img.Rgba[(y * img.Width + x) * 4 + 3];

    public static int CountAlphaAbove(RasterImage img, int threshold)
    {
        int n = 0;
        // Starts at the first alpha byte. The comparison is strict, so a threshold of 0 counts
        // every pixel that is not fully clear.
        for (int i = 3; i < img.Rgba.Length; i += 4) if (img.Rgba[i] > threshold) n++;
        return n;
    }

    public void Dispose()
    {
        foreach (string f in _folders)
        {
            // A folder that is locked or already gone is skipped, so clean-up does not fail a test
            // and the remaining folders are still tried.
            try { Directory.Delete(f, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }
}
