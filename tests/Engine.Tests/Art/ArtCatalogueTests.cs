/*
 * Checks how the art catalogue turns names into pictures, and how font metrics read the package's
 * font. A test builds a catalogue through the shared kit, rasterises names such as "apple" or
 * "shape:circle", then looks at the RGBA bytes, the files on disk or the counters RasterisedCount
 * and CacheHitCount. Cache tests hand one folder to two catalogues in turn, so what the first
 * wrote is what the second finds. Tests without packages point at an empty assets folder and read
 * the warnings that the kit collects.
 */
using Brevanollo.Engine.Desktop;
using static Engine.Tests.Art.ArtTestKit;

namespace Engine.Tests.Art;

public sealed class ArtCatalogueTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the temporary folders and
    /// collected warnings start empty and are not shared between cases.
    /// </summary>
    readonly ArtTestKit _kit = new();

    public void Dispose() => _kit.Dispose();

    [Theory]
    [InlineData("apple", 32)]
    [InlineData("apple", 128)]
    [InlineData("dog", 300)]
    [InlineData("game_controller", 96)]
    [InlineData("emoji:1f680", 64)]
    public void EmojiRasterisesToOpaquePixelsOfTheAskedSize(string name, int size)
    {
        RasterImage? img = _kit.Installed().Rasterise(name, size);
        Assert.NotNull(img);
        Assert.Equal(size, img.Width);
        Assert.Equal(size, img.Height);
        int opaque = CountAlphaAbove(img, 200);
        // The two bounds rule out a nearly blank picture and a filled square: at size 32 there are
        // 1024 pixels, so between 103 and 1023 of them must be opaque.
        Assert.True(opaque > size * size / 10, $"only {opaque} opaque pixels");
        Assert.True(opaque < size * size, "the picture should not cover every pixel");
    }

    [Fact]
    public void EmojiKeepsItsColours()
    {
        RasterImage img = _kit.Installed().Rasterise("apple", 64)!;
        var (r, g, b, a) = Pixel(img, 32, 40);
        Assert.Equal(255, a);
        Assert.True(r > 180 && g < 100 && b < 100, $"the apple's body should be red, got {r},{g},{b}");
    }

    [Fact]
    public void EveryCatalogueNameHasItsPictureInThePackage()
    {
        var cat = _kit.Installed();
        // Looks for the files directly instead of rasterising, and gathers the misses first so
        // that a failure lists them together.
        var missing = EmojiTable.Entries.Where(e => !File.Exists(Path.Combine(cat.EmojiFolder!, e.Value + ".svg")))
            .Select(e => $"{e.Key} -> {e.Value}").ToList();
        Assert.Empty(missing);
        Assert.True(EmojiTable.Entries.Count > 500);
    }

    [Theory]
    [InlineData("")]
    [InlineData("no_such_thing")]
    [InlineData("emoji:ffffff")]
    [InlineData("emoji:../../etc/passwd")]
    [InlineData("shape:blob")]
    [InlineData("icon:nothing")]
    [InlineData("apple|melt")]
    [InlineData("other:apple")]
    public void UnknownNamesGiveNothing(string name)
    {
        Assert.Null(_kit.Installed().Rasterise(name, 64));
        // For the emoji: rows only the null picture is checked; nothing is claimed about IsKnown.
        if (!name.StartsWith("emoji:")) Assert.False(ArtCatalogue.IsKnown(name));
    }

    [Fact]
    public void SecondStartReadsFromTheCacheAndRasterisesNothing()
    {
        string cache = _kit.NewFolder();
        string[] names = { "apple", "shape:roundbox?w=300&h=120&r=30&fill=#FFB020", "icon:home", "banana|outline?width=3" };
        var first = _kit.Installed(cache);
        var drawn = names.Select(n => first.Rasterise(n, 96)!).ToArray();
        // Four names give five drawings, because the outline first needs the banana it is drawn
        // around.
        Assert.Equal(names.Length + 1, first.RasterisedCount); // the outline's plain banana is drawn and kept too
        Assert.Equal(0, first.CacheHitCount);

        // The same instance also answers a repeat from its cache: the hit count goes to 1 and the
        // drawing count stays at 5.
        var again = first.Rasterise("apple", 96)!;
        Assert.Equal(names.Length + 1, first.RasterisedCount);
        Assert.Equal(1, first.CacheHitCount);
        // the plain picture of an outline comes from the cache
        first.Rasterise("apple|silhouette", 96);
        // The silhouette itself is new, so it adds one drawing (6 in all), while the apple under
        // it adds one hit (2 in all).
        Assert.Equal(2, first.CacheHitCount);
        Assert.Equal(names.Length + 2, first.RasterisedCount);
        Assert.Equal(drawn[0].Rgba, again.Rgba);

        // The counters belong to an instance, so this catalogue starts at zero and its four hits
        // can only come from the files left by the first.
        var second = _kit.Installed(cache);
        for (int i = 0; i < names.Length; i++)
        {
            var img = second.Rasterise(names[i], 96)!;
            Assert.Equal((drawn[i].Width, drawn[i].Height), (img.Width, img.Height));
            Assert.Equal(drawn[i].Rgba, img.Rgba);
        }
        Assert.Equal(0, second.RasterisedCount);
        Assert.Equal(names.Length, second.CacheHitCount); // the outline is read whole, without its plain picture
    }

    [Fact]
    public void CacheKeysTakeTheSizeAndAnUnreadableFileIsAMiss()
    {
        string cache = _kit.NewFolder();
        var cat = _kit.Installed(cache);
        // If the size were missing from the cache key, the second request would get the 64-pixel
        // picture back and the count would stay at 1.
        Assert.Equal(64, cat.Rasterise("apple", 64)!.Width);
        Assert.Equal(48, cat.Rasterise("apple", 48)!.Width);
        Assert.Equal(2, cat.RasterisedCount);
        // Every cached file is cut to three bytes. The new catalogue must then draw the apple
        // again, without failing, which makes its count 1.
        foreach (string f in Directory.GetFiles(cat.CacheFolder!)) File.WriteAllBytes(f, new byte[] { 1, 2, 3 });
        var again = _kit.Installed(cache);
        Assert.Equal(64, again.Rasterise("apple", 64)!.Width);
        Assert.Equal(1, again.RasterisedCount);
        // No temporary file may be left beside the finished cache entries.
        Assert.Empty(Directory.GetFiles(cat.CacheFolder!, "*.tmp"));
    }

    [Fact]
    public void ANewCatalogueVersionRemovesTheCacheOfOldVersionsOnly()
    {
        string cache = _kit.NewFolder();
        // This name has the shape of a version folder, "v", a number and a dash, as the current
        // folder does; "keep-me" does not, so it must survive.
        string old = Path.Combine(cache, "v0-14.0.0");
        string other = Path.Combine(cache, "keep-me");
        Directory.CreateDirectory(old);
        Directory.CreateDirectory(other);
        File.WriteAllBytes(Path.Combine(old, "x.px"), new byte[] { 1 });
        var cat = _kit.Installed(cache);
        // The old folder is checked after the first drawing, so the test holds whether the
        // clean-up happens on construction or on first use.
        cat.Rasterise("apple", 32);
        Assert.False(Directory.Exists(old));
        Assert.True(Directory.Exists(other));
        Assert.StartsWith(Path.Combine(cache, $"v{ArtCatalogue.CatalogueVersion}-"), cat.CacheFolder);
        // One name at one size leaves exactly one file.
        Assert.Single(Directory.GetFiles(cat.CacheFolder!));
    }

    [Fact]
    public void WithoutTheArtPackageThingsAreLabelledStandInsAndOneWarningIsLogged()
    {
        string cache = _kit.NewFolder();
        var cat = _kit.WithoutPackages(cache);
        Assert.False(cat.ArtPackageAvailable);
        Assert.Null(cat.UiFontPath);
        RasterImage apple = cat.Rasterise("apple", 80)!;
        RasterImage banana = cat.Rasterise("banana", 80)!;
        Assert.Equal((80, 80), (apple.Width, apple.Height));
        Assert.True(CountAlphaAbove(apple, 200) > 80 * 80 / 2);
        Assert.NotEqual(apple.Rgba, banana.Rgba); // the label (and tint) follow the name
        Assert.NotNull(cat.Rasterise("shape:circle?d=50", 50));
        Assert.Null(cat.Rasterise("no_such_thing", 50));
        Assert.Single(_kit.Warnings);
        Assert.Contains("@twemoji/svg", _kit.Warnings[0]);
        // stand-ins are not cached, so the real picture is used once the package is installed
        var installed = _kit.Installed(cache);
        Assert.NotEqual(apple.Rgba, installed.Rasterise("apple", 80)!.Rgba);
        Assert.Equal(0, installed.CacheHitCount);
    }

    /// <summary>
    /// Each row pairs a plain name with the shape it stands for. Only the kind is swapped;
    /// arguments and modifiers carry over, so "shelf|outline?width=3" must equal
    /// "shape:shelf|outline?width=3" pixel for pixel.
    /// </summary>
    [Theory]
    [InlineData("socket", "shape:socket")]
    [InlineData("tap", "shape:faucet")]
    [InlineData("pillow?fill=#90CAF9", "shape:pillow?fill=#90CAF9")]
    [InlineData("shelf|outline?width=3", "shape:shelf|outline?width=3")]
    [InlineData("coloured_bulb?fill=#5AC85A", "shape:glass_bulb?fill=#5AC85A")]
    [InlineData("hanging_utensil?kind=whisk&fill=#43A047", "shape:utensil?kind=whisk&fill=#43A047")]
    public void ThingsWithoutAnEmojiAreDrawnShapesUnderPlainNames(string plain, string shape)
    {
        var cat = _kit.WithoutPackages();
        Assert.True(ArtCatalogue.IsKnown(plain));
        RasterImage a = cat.Rasterise(plain, 100)!, b = cat.Rasterise(shape, 100)!;
        Assert.Equal((b.Width, b.Height), (a.Width, a.Height));
        Assert.Equal(b.Rgba, a.Rgba);
        Assert.Empty(_kit.Warnings); // drawn things need no package
    }

    [Fact]
    public void UiFontIsATrueTypeFileOfThePackage()
    {
        var cat = _kit.Installed();
        Assert.NotNull(cat.UiFontPath);
        Assert.EndsWith(".ttf", cat.UiFontPath);
        Assert.True(File.Exists(cat.UiFontPath));
        byte[] head = File.ReadAllBytes(cat.UiFontPath!)[..4];
        // The bytes 0, 1, 0, 0 are the version tag that opens a TrueType file, so a renamed file
        // of another format would fail here.
        Assert.Equal(new byte[] { 0, 1, 0, 0 }, head);
        // The weight asked for need not match a file: 800 resolves to the 700 file and 100 to the
        // 300 file.
        Assert.Contains("700Bold", cat.FontPath(800));
        Assert.Contains("300Light", cat.FontPath(100));
    }

    [Fact]
    public void TheSeamGivesTheFontTheSliceBorderAndLargeGlyphs()
    {
        // Held as the interface, so the calls below go through IArtSource and are compared with
        // the class's own results.
        IArtSource source = _kit.Installed();
        Assert.Equal(((ArtCatalogue)source).FontPath(700), source.FontPath(700));
        const string button = "shape:button?w=240&h=120&r=44&depth=14&fill=%23FFA931";
        Assert.Equal(ArtCatalogue.SliceBorder(button, 256), source.SliceBorder(button, 256));
        // Without this line the comparison above would also pass if both sides gave an empty
        // border.
        Assert.NotEqual(default, source.SliceBorder(button, 256));

        string name = ArtSource.Glyph("2", new Color32(255, 111, 165, 255));
        // The colour is written as RRGGBBAA in hex after an encoded "#": 255, 111, 165, 255
        // becomes FF6FA5FF.
        Assert.Equal("glyph:2?fill=%23FF6FA5FF", name);
        var glyph = source.Rasterise(name, 128)!;
        Assert.Equal((128, 128), (glyph.Width, glyph.Height));
        // Much of the square is the opaque digit; its corner is clear.
        Assert.True(ArtTestKit.CountAlphaAbove(glyph, 200) > 128 * 128 / 20);
        Assert.Equal(0, ArtTestKit.Alpha(glyph, 0, 0));
        Assert.Null(_kit.WithoutPackages().Rasterise(name, 128));
    }
}

public sealed class SkiaFontMetricsTests : IDisposable
{
    readonly ArtTestKit _kit = new();

    public void Dispose() => _kit.Dispose();

    [Fact]
    public void UiFontWidthsGrowWithTextAndSize()
    {
        using var m = SkiaFontMetrics.TryCreate(_kit.Installed().UiFontPath);
        Assert.NotNull(m);
        float i = m.Measure("iii", 40), w = m.Measure("WWW", 40);
        Assert.True(i > 0 && w > i * 1.5f, $"iii {i}, WWW {w}");
        // Width must scale with font size: doubling 40 to 80 doubles the width, within a tolerance
        // of 1.
        Assert.Equal(m.Measure("Play", 40) * 2, m.Measure("Play", 80), 1f);
        Assert.Equal(0f, m.Measure("", 40));
        Assert.InRange(m.LineHeight(100), 100f, 160f);
    }

    [Fact]
    public void MissingOrBrokenFontFilesGiveNoMetrics()
    {
        // Null is accepted because UiFontPath is itself null without the packages, so a caller can
        // pass it straight on.
        Assert.Null(SkiaFontMetrics.TryCreate(null));
        Assert.Null(SkiaFontMetrics.TryCreate(Path.Combine(_kit.NewFolder(), "none.ttf")));
        string junk = Path.Combine(_kit.NewFolder(), "junk.ttf");
        // This file exists, so the null must come from failing to read it as a font, not from a
        // missing path.
        File.WriteAllBytes(junk, new byte[] { 1, 2, 3, 4, 5 });
        Assert.Null(SkiaFontMetrics.TryCreate(junk));
    }
}
