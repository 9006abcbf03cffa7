/*
 * Times two passes over one list of sprite names, each pass with its own catalogue, against a
 * temporary cache folder that starts out empty. The first pass fills the folder and the second
 * finds the results there, so the gap between the two printed times is what the cache saves. The
 * sprites are requested one after another on the calling thread. Afterwards the folder is measured
 * and then deleted, also when the run stops early.
 */
using System.Diagnostics;
using Brevanollo.Engine.Desktop;

/// <summary>
/// Start-up cost of the art: a first start rasterises a typical set of sprites into an empty cache, a second
/// start (a new catalogue over the same cache) reads them back. Run: dotnet run -c Release --project bench/Bench -- art
/// </summary>
static class ArtBench
{
    public static void Run()
    {
        string cache = Path.Combine(Path.GetTempPath(), "brevanollo-art-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            var names = new List<string>();
            // Takes indices 0, 5, 10 and so on, so a list of at least 746 names is needed to reach
            // the full 150.
            names.AddRange(ArtCatalogue.ThingNames.Where((_, i) => i % 5 == 0).Take(150));
            names.AddRange(ArtCatalogue.ShapeKinds.Select(k => "shape:" + k));
            names.AddRange(ArtCatalogue.IconNames.Select(k => "icon:" + k));
            names.AddRange(new[] { "apple|outline?width=6", "banana|silhouette", "dog|outline" });
            const int Pixels = 256;
            var settings = ArtSettings.Default();
            settings = new ArtSettings { AssetsFolder = settings.AssetsFolder, CacheFolder = cache };
            if (new ArtCatalogue(settings) is { ArtPackageAvailable: false })
            {
                Console.WriteLine("art: the art packages are not installed (npm ci in assets/)");
                return;
            }
            for (int run = 1; run <= 2; run++)
            {
                var cat = new ArtCatalogue(settings);
                var sw = Stopwatch.StartNew();
                long bytes = 0;
                double things = 0;
                foreach (string n in names)
                {
                    double t0 = sw.Elapsed.TotalMilliseconds;
                    bytes += cat.Rasterise(n, Pixels)?.Rgba.Length ?? 0;
                    // Names without a colon count as things, so apple|outline?width=6 is included
                    // here while shape: and icon: names are not.
                    if (!n.Contains(':')) things += sw.Elapsed.TotalMilliseconds - t0;
                }
                sw.Stop();
                Console.WriteLine($"art: start {run}: pictures of things took {things:F0} ms of it");
                Console.WriteLine($"art: start {run}: {names.Count} sprites at {Pixels} px in {sw.Elapsed.TotalMilliseconds:F0} ms " +
                                  $"({sw.Elapsed.TotalMilliseconds / names.Count:F2} ms each), rasterised {cat.RasterisedCount}, " +
                                  $"from cache {cat.CacheHitCount}, {bytes / 1048576.0:F1} MiB of pixels");
            }
            string[] files = Directory.GetFiles(cache, "*", SearchOption.AllDirectories);
            long onDisk = files.Sum(f => new FileInfo(f).Length);
            Console.WriteLine($"art: cache on disk {onDisk / 1048576.0:F1} MiB in {files.Length} files");
        }
        finally
        {
            // DirectoryNotFoundException is an IOException, so leaving before a cache folder was
            // made passes quietly here.
            try { Directory.Delete(cache, true); } catch (IOException) { }
        }
    }
}
