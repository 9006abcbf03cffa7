/*
 * Checks that starting a host installs an art catalogue as ArtSource.Current, that disposing the
 * host removes it, and that a source set beforehand is left alone.
 */
using Brevanollo.Engine.Desktop;
using Brevanollo.Engine.Hosting;

namespace Engine.Tests.Art;

/// <summary>
/// ArtSource.Current is static, and xUnit runs the tests of one collection one after another.
/// </summary>
[Collection("Engine")]
public sealed class ArtModuleTests
{
    [Fact]
    public void HeadlessHostGetsTheCatalogueWithRealPixelsAndShutdownRemovesIt()
    {
        Assert.Null(ArtSource.Current);
        using (var host = new HeadlessHost())
        {
            Assert.Contains(host.Modules, m => m is ArtModule);
            var source = Assert.IsType<ArtCatalogue>(ArtSource.Current);
            RasterImage? img = source.Rasterise("shape:circle?d=64&fill=#FF0000", 64);
            Assert.NotNull(img);
            // Red byte of the centre pixel (32, 32).
            Assert.Equal(255, img.Rgba[(32 * 64 + 32) * 4]);
            Assert.NotNull(source.UiFontPath);
        }
        Assert.Null(ArtSource.Current);
    }

    [Fact]
    public void ASourceSetBeforeTheHostIsKept()
    {
        var mine = new ArtCatalogue(new ArtSettings());
        ArtSource.Current = mine;
        try
        {
            using (new HeadlessHost()) Assert.Same(mine, ArtSource.Current);
            Assert.Same(mine, ArtSource.Current);
        }
        finally
        {
            // Reset even on failure, because the other test expects null at its start.
            ArtSource.Current = null;
        }
    }
}
