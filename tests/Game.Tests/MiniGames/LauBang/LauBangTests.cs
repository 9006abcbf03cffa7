/*
 * Plays the board-wiping level through LevelFixture and checks the pixel counts, erased areas,
 * texture uploads and win timing that follow from moving the sponge. A test creates the fixture
 * first, because Board and Sponge look their objects up in the live scene. It then presses the
 * sponge with Grab and drags it to points that World converts from texture pixels. Results come
 * from the fields of Bang, and Opaque recounts the real pixels where a running total has to be
 * proved.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.LauBang;

/// <summary>
/// The scene lookups and RenderPipeline.Renderer are static, so tests running side by side would
/// disturb one another; xUnit does not run classes of one collection in parallel.
/// </summary>
[Collection("Engine")]
public class LauBangTests
{
    private static Bang Board() => Object.FindObjectOfType<Bang>();

    private static GieLau Sponge() => Object.FindObjectOfType<GieLau>();

    private static NullRenderer Output => (NullRenderer)RenderPipeline.Renderer;

    /// <summary>The world point of a texture pixel point of the board (the board stands at the origin).</summary>
    private static Vector3 World(Bang bang, float u, float v)
    {
        // The mapping is linear over the collider box: on a board 460 pixels wide u = 230 lands in
        // the middle, while a u below 0 or above 460 gives a point beside the board, which the
        // edge test relies on.
        Bounds b = bang.boxCol!.bounds;
        return new Vector3(b.min.x + u / bang.texSize.x * b.size.x, b.min.y + v / bang.texSize.y * b.size.y, 0f);
    }

    /// <summary>Opaque pixels of the board copy inside a rectangle.</summary>
    private static int Opaque(Bang bang, RectInt area)
    {
        var px = bang.Surface.texture.GetPixelData();
        int n = 0;
        // Pixels lie row by row, so the index is y times the width plus x, and the maxima are
        // exclusive. The area must stay inside the texture, since a column past the width would
        // index into the next row.
        for (int y = area.yMin; y < area.yMax; y++)
            for (int x = area.xMin; x < area.xMax; x++)
                if (px[y * bang.texSize.x + x].a != 0) n++;
        return n;
    }

    /// <summary>Presses the sponge where it lies, so it follows the finger without an offset.</summary>
    private static void Grab(LevelFixture f)
    {
        Vector3 at = Sponge().transform.position;
        f.Driver.Press(new Vector3(at.x, at.y, 0f));
    }

    [Fact]
    public void TheBoardCopiesItsDirtAndCountsItsOpaquePixels()
    {
        using var f = new LevelFixture(LauBangScene.Name);
        var bang = Board();
        Assert.Equal(new Vector2Int(LauBangScene.BoardPixelsWide, LauBangScene.BoardPixelsHigh), bang.texSize);
        Assert.Equal(bang.texSize.x * bang.texSize.y, bang.totalPixels);
        Assert.Equal(Opaque(bang, bang.Surface.texture.bounds), bang.totalPixelNotTrans);
        Assert.Equal(bang.totalPixels - bang.totalPixelNotTrans, bang.totalPixelTrans);
        // Without real dirt at the start, the comparisons above would also hold for an empty board
        // and prove nothing.
        Assert.True(bang.totalPixelNotTrans > 10000, "the board starts dirty");
        Assert.Same(bang.newSpr, bang.spriteRenderer!.sprite);
        // The sprite's pivot is in pixels, so dividing by the rect size gives the fraction; a
        // centred pivot keeps the copy where the first picture stood.
        Assert.Equal(new Vector2(0.5f, 0.5f), bang.newSpr!.pivot / bang.newSpr.rect.size);
    }

    /// <summary>
    /// The middles of the left, right, bottom and top edges of a board of 460 by 320 pixels.
    /// </summary>
    [Theory]
    [InlineData(0f, 160f)]
    [InlineData(460f, 160f)]
    [InlineData(230f, 0f)]
    [InlineData(230f, 320f)]
    public void AtTheOriginTheBoxEdgesLieOnTheTexturesFirstAndLastPixels(float u, float v)
    {
        using var f = new LevelFixture(LauBangScene.Name);
        var bang = Board();
        Assert.Equal(Vector3.zero, bang.boxCol!.bounds.center);
        Grab(f);
        f.Driver.DragTo(World(bang, u, v), 20);
        f.Driver.Wait(0.1);
        Assert.Equal(u, bang.mouseDownOnTexture.x, 1);
        Assert.Equal(v, bang.mouseDownOnTexture.y, 1);
    }

    [Fact]
    public void ASpongeHeldStillWipesOnceAndThenOnlyWhenItMovesMoreThanHalfAPixel()
    {
        using var f = new LevelFixture(LauBangScene.Name);
        var bang = Board();
        Grab(f);
        Vector3 spot = World(bang, 200f, 150f);
        f.Driver.DragTo(spot, 20);
        Vector2 drawn = bang.lastDrawPos;
        int left = bang.totalPixelNotTrans;
        // Two frames let the drag's own uploads go out, so the twenty frames counted next show
        // only what a resting sponge causes.
        f.Host.RunFrames(2);
        int uploads = 0;
        for (int i = 0; i < 20; i++)
        {
            f.Host.RunFrame();
            uploads += Output.TextureUploads;
        }
        Assert.Equal(0, uploads);
        Assert.Equal(left, bang.totalPixelNotTrans);
        Assert.Equal(drawn, bang.lastDrawPos);

        // 0.3 of a texture pixel: nothing; 2 pixels: a new erase there
        f.Driver.DragTo(spot + new Vector3(0.003f, 0f, 0f), 1);
        f.Host.RunFrames(2);
        Assert.Equal(drawn, bang.lastDrawPos);
        // Both offsets start from the same spot at 100 pixels to the unit, so this one is 2 pixels
        // from the last erase, beyond the half pixel that 0.003 stayed under.
        f.Driver.DragTo(spot + new Vector3(0.02f, 0f, 0f), 1);
        Assert.Equal(drawn.x + 2f, bang.lastDrawPos.x, 1);
        f.Driver.Release();
    }

    [Fact]
    public void AWipeSendsOnlyTheErasedSquareToTheWindow()
    {
        using var f = new LevelFixture(LauBangScene.Name);
        var bang = Board();
        Grab(f);
        f.Driver.DragTo(World(bang, 100f, 100f), 20);
        // Moving in a single step makes one erase, so the changed area is one square of twice the
        // pen size and not the union of several.
        f.Driver.DragTo(World(bang, 110f, 100f), 1);
        int side = 2 * LauBangScene.PenSize;
        Assert.True(bang.Surface.lastChanged.width <= side && bang.Surface.lastChanged.height <= side);
        f.Host.RunFrame();
        Assert.True(Output.UploadedPixels <= side * side, $"uploaded {Output.UploadedPixels} pixels");
    }

    /// <summary>
    /// With a pen of 32, a centre at u = -10.5 spans -42.5 to 21.5, which leaves columns 0 to 21,
    /// so 22 of them; at -50.5 the span ends at -18.5 and misses the board.
    /// </summary>
    [Theory]
    [InlineData(-10.5f, 22)] // the square hangs over the left edge: only its columns inside are erased
    [InlineData(-50.5f, 0)] // wholly outside: nothing
    public void ASquareBeyondTheEdgeErasesOnlyWhatLiesInside(float u, int columns)
    {
        using var f = new LevelFixture(LauBangScene.Name);
        var bang = Board();
        int pen = LauBangScene.PenSize;
        // the scene keeps its smudges off the edges: dirt along the left edge for this test
        bang.Surface.Fill(RectInt.MinMaxRect(0, 100, 60, 220), BrushOp.Paint(new Color32(90, 60, 40, 255), onlyVisible: false));
        // at v = 160.5 rows 128 to 192 are erased (j from the integer part of 128.5 while j < 192.5)
        var inside = RectInt.MinMaxRect(0, 160 - pen, columns, 161 + pen);
        // Counted before the wipe, because afterwards these pixels are transparent.
        int expected = columns == 0 ? 0 : Opaque(bang, inside);
        // round the board, never over it: below it to its left, up its left side, then in
        Grab(f);
        f.Driver.DragTo(World(bang, -90f, -80f), 20);
        f.Driver.DragTo(World(bang, -90f, 160.5f), 20);
        // Read after the detour and compared as a difference, so the dirt painted directly into
        // the surface does not have to be part of the running total.
        int before = bang.totalPixelNotTrans;
        f.Driver.DragTo(World(bang, u, 160.5f), 10);
        Assert.Equal(expected, before - bang.totalPixelNotTrans);
        if (columns > 0) Assert.Equal(0, Opaque(bang, inside));
        f.Driver.Release();
    }

    [Fact]
    public void ABoardWithFewerThanAHundredOpaquePixelsIsCleanAtTheFirstMoveAndWinsThreeSecondsLater()
    {
        using var f = new LevelFixture(LauBangScene.Name);
        var bang = Board();
        var sponge = Sponge();
        int raised = 0;
        // Subscribed before the grab, since the press alone already triggers the clean check.
        bang.EventCleard += () => raised++;
        bang.totalPixelNotTrans = 99;
        Grab(f);
        // the sponge still lies below the board: this erase clears nothing
        Assert.True(bang.isCleared);
        Assert.Equal(99, bang.totalPixelNotTrans);
        Assert.Equal(1, raised);
        Assert.False(sponge.GetComponent<SpriteRenderer>().enabled);
        var shine = sponge.effect!;
        Assert.False(shine.gameObject.activeSelf);
        // The waits add up from the moment of clearing: no shine at 0.9 s, shine at 1.1 s, no win
        // at 2.9 s, isWin and the saved level at 3.1 s, and the fixture's win by 4.2 s.
        f.Host.RunRealSeconds(0.9);
        Assert.Equal(0, shine.plays);
        f.Host.RunRealSeconds(0.2);
        Assert.True(shine.gameObject.activeSelf);
        Assert.Equal(1, shine.plays);
        f.Host.RunRealSeconds(1.8);
        Assert.Equal(0, f.Wins);
        f.Host.RunRealSeconds(0.2);
        Assert.True(sponge.isWin);
        Assert.Equal(1, PlayerPrefs.GetInt("LevelPlay_" + LauBangScene.Name));
        f.Host.RunRealSeconds(1.1);
        Assert.Equal(1, f.Wins);
        f.Driver.Release();
    }

    [Fact]
    public void OnceCleanFurtherWipingChangesAndRaisesNothing()
    {
        using var f = new LevelFixture(LauBangScene.Name);
        var bang = Board();
        int raised = 0;
        bang.EventCleard += () => raised++;
        new LauBangSolution().Solve(f.Driver);
        Assert.True(bang.isCleared);
        Assert.Equal(1, raised);
        Assert.True(bang.totalPixelNotTrans < bang.minPixelToCleared);
        int left = bang.totalPixelNotTrans;
        Vector2 drawn = bang.lastDrawPos;
        // the sponge is hidden but still takes the finger
        Vector3 at = Sponge().transform.position;
        f.Driver.Press(new Vector3(at.x, at.y, 0f));
        // Two long strokes, the second from corner to corner, cross plenty of board, so an erase
        // that still worked would change the count or lastDrawPos.
        f.Driver.DragTo(World(bang, 20f, 20f), 20);
        f.Driver.DragTo(World(bang, 440f, 300f), 20);
        f.Driver.Release();
        Assert.Equal(left, bang.totalPixelNotTrans);
        Assert.Equal(drawn, bang.lastDrawPos);
        Assert.Equal(1, raised);
        // Longer than the roughly three seconds to isWin plus the second after it, so a second win
        // started by the extra strokes would have time to show.
        f.Host.RunRealSeconds(4);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void TheChalkSnapsOntoTheLedge()
    {
        using var f = new LevelFixture(LauBangScene.Name);
        var chalk = Object.FindObjectOfType<CucDa2>();
        Assert.Equal(new Vector2(LauBangScene.ChalkPlace.x, LauBangScene.ChalkPlace.y), chalk.rightPos);
        Vector3 at = chalk.transform.position;
        f.Driver.Press(new Vector3(at.x, at.y, 0f));
        // Let go about 0.36 units off the ledge, so the exact position checked below can only come
        // from the snap.
        f.Driver.DragTo(LauBangScene.ChalkPlace + new Vector3(0.3f, 0.2f, 0f), 20);
        f.Driver.Release();
        f.Driver.Wait(0.7);
        Assert.Equal(LauBangScene.ChalkPlace.x, chalk.transform.position.x, 3);
        Assert.Equal(LauBangScene.ChalkPlace.y, chalk.transform.position.y, 3);
        // Placing the chalk alone does not finish the level.
        Assert.Equal(0, f.Wins);
    }
}
