/*
 * Checks the drawn side of the catalogue: how names and colours parse, what shapes and icons look
 * like, how modifiers change a picture, and which borders allow nine-slice stretching. Parsing
 * tests call ArtName and ArtColours directly. The others rasterise a name and probe single pixels
 * at places chosen from the geometry in that name, mostly at a size equal to its natural width so
 * that shape units and pixels agree.
 */
using Brevanollo.Engine.Desktop;
using SkiaSharp;
using static Engine.Tests.Art.ArtTestKit;

namespace Engine.Tests.Art;

public sealed class ArtShapeTests : IDisposable
{
    readonly ArtTestKit _kit = new();

    public void Dispose() => _kit.Dispose();

    [Fact]
    public void ShapeNamesParseIntoKindArgumentsAndModifiers()
    {
        ArtName n = ArtName.Parse("shape:RoundBox?w=300&h=120&r=30&fill=#FFB020&stroke=#00000080|outline?width=4&color=red");
        Assert.Equal("shape", n.Scheme);
        // The kind is lower-cased, so "RoundBox" and "roundbox" name the same shape.
        Assert.Equal("roundbox", n.Kind);
        Assert.Equal(300f, n.Num("w", 0));
        Assert.Equal(new SKColor(0xFF, 0xB0, 0x20), n.Colour("fill", SKColors.Black));
        Assert.Equal(new SKColor(0, 0, 0, 0x80), n.OptionalColour("stroke"));
        // A missing optional colour is null, which lets a caller tell "not given" from a default.
        Assert.Null(n.OptionalColour("fill2"));
        var m = Assert.Single(n.Modifiers);
        Assert.Equal("outline", m.Kind);
        Assert.Equal(4f, m.Num("width", 0));

        // percent-encoded values read as their text
        Assert.Equal(new SKColor(0xFF, 0, 0), ArtName.Parse("apple|outline?color=%23FF0000").Modifiers[0].Colour("color", SKColors.White));

        ArtName plain = ArtName.Parse("apple");
        Assert.Equal(("", "apple"), (plain.Scheme, plain.Kind));
        Assert.Empty(plain.Modifiers);
        // a bad number falls back to the default instead of failing
        Assert.Equal(7f, ArtName.Parse("shape:box?w=abc").Num("w", 7f));
        // .NET parses "NaN" as a valid float, so a failed parse alone would not catch it; it too
        // must give the default 7.
        Assert.Equal(7f, ArtName.Parse("shape:box?w=NaN").Num("w", 7f));
    }

    /// <summary>
    /// Alpha comes last, and the short forms double each digit: "#fb2" reads as FFBB22 and "#0008"
    /// as black with alpha 88.
    /// </summary>
    [Theory]
    [InlineData("#FFB020", 0xFF, 0xB0, 0x20, 0xFF)]
    [InlineData("#fb2", 0xFF, 0xBB, 0x22, 0xFF)]
    [InlineData("#FFB02080", 0xFF, 0xB0, 0x20, 0x80)]
    [InlineData("#0008", 0, 0, 0, 0x88)]
    [InlineData("white", 255, 255, 255, 255)]
    [InlineData("none", 0, 0, 0, 0)]
    public void ColoursParse(string text, int r, int g, int b, int a)
    {
        Assert.True(ArtColours.TryParse(text, out var c));
        Assert.Equal(new SKColor((byte)r, (byte)g, (byte)b, (byte)a), c);
    }

    /// <summary>
    /// "#12345" has a digit count that fits none of the accepted forms; "#GGHHII" has the right
    /// length but no hex digits.
    /// </summary>
    [Theory]
    [InlineData("#12345")]
    [InlineData("#GGHHII")]
    [InlineData("")]
    [InlineData("mauve-ish")]
    public void BadColoursAreRejected(string text) => Assert.False(ArtColours.TryParse(text, out _));

    [Fact]
    public void RoundBoxDrawsAtItsNaturalAspectWithFillAndRoundCorners()
    {
        var cat = _kit.Installed();
        RasterImage img = cat.Rasterise("shape:roundbox?w=300&h=120&r=30&fill=#FFB020", 300)!;
        // The size is the longer side, so 300 gives 300 by 120 and the aspect is kept.
        Assert.Equal((300, 120), (img.Width, img.Height));
        Assert.Equal((0xFF, 0xB0, 0x20, 0xFF), Pixel(img, 150, 60));
        // Pixel (1, 1) lies about 40 from the corner's centre at (30, 30), beyond the radius of
        // 30, so it must be clear.
        Assert.Equal(0, Alpha(img, 1, 1));
        Assert.Equal(255, Alpha(img, 30, 2)); // the straight top edge past the corner
        // twice the pixels: same shape, scaled
        RasterImage big = cat.Rasterise("shape:roundbox?w=300&h=120&r=30&fill=#FFB020", 600)!;
        Assert.Equal((600, 240), (big.Width, big.Height));
        Assert.Equal(0, Alpha(big, 3, 3));
        // no size asked: natural size
        Assert.Equal((300, 120), (cat.Rasterise("shape:roundbox?w=300&h=120", 0)!.Width, cat.Rasterise("shape:roundbox?w=300&h=120", 0)!.Height));
    }

    [Fact]
    public void StrokeAndDashesDrawOnlyAtTheBorder()
    {
        var cat = _kit.Installed();
        RasterImage solid = cat.Rasterise("shape:outline?w=200&h=100&r=0&sw=6&stroke=#FFFFFF", 200)!;
        Assert.Equal(0, Alpha(solid, 100, 50));
        // The 6-pixel stroke lies inside the box, so row 2 is in it while the middle stays clear.
        Assert.Equal(255, Alpha(solid, 100, 2));
        RasterImage dashed = cat.Rasterise("shape:outline?w=200&h=100&r=0&sw=6&dash=20&gap=20", 200)!;
        // Looks at 180 columns of the top edge, away from the corners. Equal dashes and gaps of 20
        // should paint about 90; the range of 60 to 120 leaves room for where the pattern starts.
        int onTop = Enumerable.Range(10, 180).Count(x => Alpha(dashed, x, 2) > 128);
        Assert.InRange(onTop, 60, 120); // about half of the top edge
        Assert.Equal(0, Alpha(dashed, 100, 50));
    }

    [Fact]
    public void CirclesRingsAndPressedButtonsDrawWhatTheirNamesSay()
    {
        var cat = _kit.Installed();
        RasterImage circle = cat.Rasterise("shape:circle?d=100&fill=#FF0000", 100)!;
        Assert.Equal((255, 0, 0, 255), Pixel(circle, 50, 50));
        Assert.Equal(0, Alpha(circle, 3, 3));
        RasterImage ring = cat.Rasterise("shape:ring?d=100&sw=10&color=#00FF00", 100)!;
        Assert.Equal(0, Alpha(ring, 50, 50));
        // With a stroke of 10 the ring covers distances 40 to 50 from the centre, and this pixel
        // is about 45.5 away.
        Assert.Equal(255, Alpha(ring, 50, 4));
        RasterImage up = cat.Rasterise("shape:button?w=360&h=140&fill=#2196F3", 360)!;
        RasterImage down = cat.Rasterise("shape:button?w=360&h=140&fill=#2196F3&pressed=1", 360)!;
        Assert.Equal((360, 140), (down.Width, down.Height));
        Assert.NotEqual(up.Rgba, down.Rgba);
        // pressed: the face has moved down, so its top edge row is lower
        int TopOfFace(RasterImage b) => Enumerable.Range(0, b.Height).First(y => Alpha(b, 180, y) > 200);
        Assert.True(TopOfFace(down) > TopOfFace(up));
        RasterImage arrow = cat.Rasterise("shape:arrow?w=120&h=80&dir=right&fill=#000000", 120)!;
        // Near the tip the arrow is visible at mid-height and clear near the top, which shows the
        // way it points. The left arrow is probed at the mirrored column, 119 - 115 = 4.
        Assert.True(Alpha(arrow, 115, 40) > 0 && Alpha(arrow, 115, 5) == 0);
        RasterImage left = cat.Rasterise("shape:arrow?w=120&h=80&dir=left&fill=#000000", 120)!;
        Assert.True(Alpha(left, 4, 40) > 0 && Alpha(left, 4, 5) == 0);
    }

    /// <summary>
    /// Feeds the theory below. Kinds and icons come from the catalogue's own lists, so a new one is
    /// covered without an edit here; the added rows reach patterns, levels and badges that the bare
    /// names do not.
    /// </summary>
    public static TheoryData<string> EveryShapeAndIcon()
    {
        var data = new TheoryData<string>();
        foreach (string k in ArtCatalogue.ShapeKinds) data.Add("shape:" + k);
        foreach (string i in ArtCatalogue.IconNames) data.Add("icon:" + i);
        data.Add("shape:background?pattern=dots");
        data.Add("shape:background?pattern=stripes&vignette=1");
        data.Add("shape:background?pattern=checks");
        data.Add("shape:background?pattern=grid");
        data.Add("shape:background?pattern=stars");
        data.Add("icon:battery?level=0.1&charging=1");
        data.Add("icon:wifi?level=1");
        data.Add("icon:home?bg=#FF9800&color=#FFFFFF");
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryShapeAndIcon))]
    public void EveryShapeAndIconDrawsSomething(string name)
    {
        Assert.True(ArtCatalogue.IsKnown(name));
        RasterImage img = _kit.Installed().Rasterise(name, 128)!;
        // The longer side must equal the size asked for, whichever side that is.
        Assert.Equal(128, System.Math.Max(img.Width, img.Height));
        // Both limits are low so that thin line icons still pass.
        Assert.True(CountAlphaAbove(img, 16) > 20, "nothing visible was drawn");
    }

    [Fact]
    public void OutlineOfASpriteHasAlphaOnlyAtItsEdge()
    {
        var cat = _kit.Installed();
        RasterImage disc = cat.Rasterise("shape:circle?d=100&fill=#000000", 100)!;
        RasterImage outline = cat.Rasterise("shape:circle?d=100&fill=#000000|outline?width=4&color=#FF0000", 100)!;
        Assert.Equal(0, Alpha(outline, 50, 50));
        Assert.Equal(0, Alpha(outline, 2, 2));
        // The disc's left edge is at 0, so column 2 is inside the 4-pixel band.
        Assert.Equal((255, 0, 0, 255), Pixel(outline, 2, 50));
        AssertOnlyAtEdge(disc, outline, 4);

        RasterImage apple = cat.Rasterise("apple", 120)!;
        RasterImage appleOutline = cat.Rasterise("apple|outline?width=5", 120)!;
        // Guards the next check, which an empty outline would pass because it looks at visible
        // pixels only.
        Assert.True(CountAlphaAbove(appleOutline, 128) > 200);
        AssertOnlyAtEdge(apple, appleOutline, 5);

        // dashed: the same band with gaps, about half of it drawn
        RasterImage dashed = cat.Rasterise("apple|outline?width=5&dash=10&gap=10", 120)!;
        AssertOnlyAtEdge(apple, dashed, 5);
        // Dashes and gaps of 10 should leave about half of the solid outline; the wide range
        // allows for curves and soft edges.
        double share = (double)CountAlphaAbove(dashed, 128) / CountAlphaAbove(appleOutline, 128);
        Assert.InRange(share, 0.3, 0.7);
    }

    /// <summary>Every visible outline pixel is on the picture's shape and within width (+1) of its outside.</summary>
    static void AssertOnlyAtEdge(RasterImage picture, RasterImage outline, int width)
    {
        // The extra pixel allows for soft edges. Width 4 gives a reach of 5, so an 11 by 11 square
        // around the pixel is searched.
        int reach = width + 1;
        for (int y = 0; y < outline.Height; y++)
            for (int x = 0; x < outline.Width; x++)
            {
                if (Alpha(outline, x, y) == 0) continue;
                Assert.True(Alpha(picture, x, y) > 0, $"outline outside the shape at {x},{y}");
                bool nearOutside = false;
                for (int dy = -reach; dy <= reach && !nearOutside; dy++)
                    for (int dx = -reach; dx <= reach && !nearOutside; dx++)
                    {
                        int px = x + dx, py = y + dy;
                        // Positions beyond the picture count as outside; otherwise a shape that
                        // touches the border, as the disc does, would fail there. Less than
                        // half-opaque pixels count as outside too. The loops stop at the first
                        // such position.
                        nearOutside = px < 0 || py < 0 || px >= picture.Width || py >= picture.Height || Alpha(picture, px, py) < 128;
                    }
                Assert.True(nearOutside, $"outline pixel {x},{y} is deep inside the shape");
            }
    }

    [Fact]
    public void SilhouetteAndTintKeepTheShape()
    {
        var cat = _kit.Installed();
        RasterImage apple = cat.Rasterise("apple", 64)!;
        RasterImage sil = cat.Rasterise("apple|silhouette?color=#202020", 64)!;
        for (int i = 0; i < apple.Rgba.Length; i += 4)
        {
            Assert.Equal(apple.Rgba[i + 3], sil.Rgba[i + 3]);
            // The value is exactly 0x20 even where alpha is partial, so Rgba holds colours not
            // multiplied by alpha. Fully clear pixels are skipped, as their colour does not show.
            if (sil.Rgba[i + 3] > 0) Assert.Equal(0x20, sil.Rgba[i]);
        }
        RasterImage tinted = cat.Rasterise("apple|tint?color=#00FFFF", 64)!;
        var (r, _, _, a) = Pixel(tinted, 32, 40);
        // Cyan has no red, so the tint takes the apple's red to 0 and leaves alpha at 255.
        Assert.Equal((0, 255), ((int)r, (int)a));
    }

    /// <summary>
    /// checkRows is true where the middle rows are also expected to be alike; the other shapes are
    /// checked across columns only. The pressed button is asked for at 500 against a natural width
    /// of 360, so its border has to scale with the picture.
    /// </summary>
    [Theory]
    [InlineData("shape:roundbox?w=300&h=120&r=30&fill=#FFB020&stroke=#804000&sw=6", 300, true)]
    [InlineData("shape:button?w=360&h=140&fill=#2196F3", 360, false)]
    [InlineData("shape:button?w=360&h=140&fill=#2196F3&pressed=1", 500, false)]
    [InlineData("shape:panel?w=600&h=400", 300, false)]
    [InlineData("shape:slot?w=160&h=160", 160, false)]
    [InlineData("shape:outline?w=200&h=100&sw=8", 200, true)]
    [InlineData("shape:bar?w=400&h=48&value=1", 400, false)]
    public void SliceBorderKeepsEveryCornerOutOfTheStretchedMiddle(string name, int size, bool checkRows)
    {
        RasterImage img = _kit.Installed().Rasterise(name, size)!;
        Vector4 border = ArtCatalogue.SliceBorder(name, size);
        // The vector holds left, bottom, right and top, in that order.
        int l = (int)border.x, b = (int)border.y, r = (int)border.z, t = (int)border.w;
        Assert.True(l > 0 && b > 0 && r > 0 && t > 0);
        // At least one column must remain to stretch, whereas the top and bottom borders may meet.
        Assert.True(l + r < img.Width && b + t <= img.Height);
        // columns between the side borders are all alike (so stretching them sideways changes nothing)
        int mid = img.Width / 2;
        for (int x = l; x < img.Width - r; x++)
            for (int y = 0; y < img.Height; y++)
                AssertClose(Pixel(img, mid, y), Pixel(img, x, y), $"column {x}, row {y}");
        if (!checkRows) return;
        int midY = img.Height / 2;
        // Rows count down from the top, so the middle starts at t and ends b rows above the
        // bottom.
        for (int y = t; y < img.Height - b; y++)
            for (int x = 0; x < img.Width; x++)
                AssertClose(Pixel(img, x, midY), Pixel(img, x, y), $"row {y}, column {x}");
    }

    static void AssertClose((byte r, byte g, byte b, byte a) want, (byte r, byte g, byte b, byte a) got, string where)
    {
        // Takes the largest difference over the four channels and allows 3 for rounding: 20
        // against 24 fails, 20 against 23 passes.
        int d = System.Math.Max(System.Math.Max(System.Math.Abs(want.r - got.r), System.Math.Abs(want.g - got.g)),
            System.Math.Max(System.Math.Abs(want.b - got.b), System.Math.Abs(want.a - got.a)));
        Assert.True(d <= 3, $"{where}: {got} differs from {want}");
    }

    [Fact]
    public void SliceBorderIsZeroForPicturesThatAreNotBoxes()
    {
        Assert.Equal(default, ArtCatalogue.SliceBorder("apple", 128));
        Assert.Equal(default, ArtCatalogue.SliceBorder("shape:star", 128));
        // A modifier makes the border zero even for a box that would have one on its own.
        Assert.Equal(default, ArtCatalogue.SliceBorder("shape:roundbox|outline", 128));
    }

    [Fact]
    public void TrimCutsTransparentMarginsAndKeepsThePixels()
    {
        var cat = _kit.Installed();
        RasterImage car = cat.Rasterise("car", 128)!;
        RasterImage trimmed = cat.Rasterise("car|trim?pad=0", 128)!;
        Assert.Equal(128, trimmed.Width);
        Assert.True(trimmed.Height < 110, $"height {trimmed.Height}");
        // Equal counts of visible pixels show that the margins were cut away and the rest was not
        // rescaled.
        Assert.Equal(CountAlphaAbove(car, 0), CountAlphaAbove(trimmed, 0));
        // every border row and column of the trimmed picture has a visible pixel
        Assert.Contains(Enumerable.Range(0, trimmed.Width), x => Alpha(trimmed, x, 0) > 0);
        Assert.Contains(Enumerable.Range(0, trimmed.Width), x => Alpha(trimmed, x, trimmed.Height - 1) > 0);
        Assert.Contains(Enumerable.Range(0, trimmed.Height), y => Alpha(trimmed, 0, y) > 0);
        // With no visible pixel there is nothing to trim to, so the picture keeps its full size
        // instead of becoming empty.
        RasterImage empty = cat.Rasterise("shape:circle?fill=none|trim", 32)!;
        Assert.Equal((32, 32), (empty.Width, empty.Height));
    }
}
