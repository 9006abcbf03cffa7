using Game.Tests.Foundation;

namespace Game.Tests.MiniGames.Kit;

/// <summary>
/// The texture brush: the copy and its counts, erasing, fading and painting with every tip, strokes, the
/// world-to-pixel mappings, the changed rectangle that reaches the output once a frame, and the finger painter.
/// </summary>
[Collection("Engine")]
public sealed class TextureBrushTests : EngineFixture
{
    static readonly Color32 Opaque = new(200, 120, 40, 255);

    /// <summary>A picture of <paramref name="w"/> x <paramref name="h"/> with a transparent frame <paramref name="border"/> pixels wide.</summary>
    static Sprite Picture(int w, int h, int border = 0, byte alpha = 255)
    {
        var t = new Texture2D(w, h) { name = "picture" };
        var px = t.GetPixelData();
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                px[y * w + x] = x < border || y < border || x >= w - border || y >= h - border ? default : new Color32(Opaque.r, Opaque.g, Opaque.b, alpha);
        t.MarkChanged(t.bounds);
        t.Apply();
        return Sprite.Create(t, new Rect(0, 0, w, h), new Vector2(0.5f, 0.5f), 100f);
    }

    static BrushSurface Surface(Sprite picture, Vector3 position = default, Vector3? scale = null)
    {
        var go = new GameObject("board");
        go.transform.position = position;
        go.transform.localScale = scale ?? Vector3.one;
        go.AddComponent<SpriteRenderer>().sprite = picture;
        return go.AddComponent<BrushSurface>();
    }

    static void MakeCamera()
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = 5f;
        cam.transform.position = new Vector3(0f, 0f, -10f);
    }

    [Fact]
    public void TheCopyIsShownAndCountedWhileTheSourcePictureStaysUntouched()
    {
        var picture = Picture(20, 10, border: 2);
        var s = Surface(picture);

        Assert.NotSame(picture, s.target!.sprite);
        Assert.Same(s.sprite, s.target.sprite);
        Assert.Equal((20, 10), (s.width, s.height));
        Assert.Equal(200, s.totalPixels);
        Assert.Equal(16 * 6, s.visibleAtStart);
        Assert.Equal(200 - 96, s.transparentAtStart);
        Assert.Equal(96, s.visiblePixels);
        Assert.Equal(0f, s.clearedRatio);

        s.Fill(s.texture.bounds, BrushOp.Erase);
        Assert.Equal(0, s.visiblePixels);
        Assert.Equal(1f, s.clearedRatio);
        Assert.Equal(255, picture.texture.GetPixelData()[5 * 20 + 5].a);

        s.ResetPixels();
        Assert.Equal(96, s.visiblePixels);
        Assert.Equal(Opaque, s.texture.GetPixelData()[5 * 20 + 5]);
    }

    public static TheoryData<int, int, int, int, int, string> EraseRects => new()
    {
        // xMin, yMin, xMax, yMax, pixels erased, changed rectangle
        { 2, 2, 5, 4, 6, "(x:2, y:2, width:3, height:2)" },
        { -3, -3, 2, 2, 4, "(x:0, y:0, width:2, height:2)" },   // the part inside the texture
        { 8, 8, 14, 14, 4, "(x:8, y:8, width:2, height:2)" },
        { 11, 0, 20, 10, 0, "(x:0, y:0, width:0, height:0)" },  // wholly outside
    };

    [Theory]
    [MemberData(nameof(EraseRects))]
    public void ErasingARectangleTouchesOnlyItsPartInsideTheTextureAndCountsEachPixelOnce(int x0, int y0, int x1, int y1, int erased, string changed)
    {
        var s = Surface(Picture(10, 10));

        Assert.Equal(erased, s.Fill(RectInt.MinMaxRect(x0, y0, x1, y1), BrushOp.Erase));
        Assert.Equal(100 - erased, s.visiblePixels);
        Assert.Equal(changed, s.lastChanged.ToString());

        // a second pass finds the pixels gone and changes nothing
        Assert.Equal(0, s.Fill(RectInt.MinMaxRect(x0, y0, x1, y1), BrushOp.Erase));
        Assert.Equal(100 - erased, s.visiblePixels);
        Assert.True(s.lastChanged.isEmpty);
        foreach (var p in s.texture.GetPixelData().ToArray()) Assert.Equal(p.a == 0 ? default : Opaque, p);
    }

    [Theory]
    [InlineData(255, 20)]
    [InlineData(128, 10)]
    [InlineData(6, 1)]
    public void FadingLowersAlphaByItsStepUntilThePixelIsGoneAndNeverBelowZero(byte alpha, int passes)
    {
        var s = Surface(Picture(4, 4, alpha: alpha));
        var whole = RectInt.MinMaxRect(0, 0, 4, 4);
        for (int i = 1; i < passes; i++) s.Fill(whole, BrushOp.FadeAlpha(0.05f));
        Assert.Equal(16, s.visiblePixels);
        Assert.True(s.texture.GetPixelData()[0].a > 0);

        Assert.Equal(16, s.Fill(whole, BrushOp.FadeAlpha(0.05f)));
        Assert.Equal(0, s.visiblePixels);
        var gone = s.texture.GetPixelData()[0];
        Assert.Equal(0, gone.a);
        Assert.Equal((Opaque.r, Opaque.g, Opaque.b), (gone.r, gone.g, gone.b));

        // counted once: further passes touch nothing
        Assert.Equal(0, s.Fill(whole, BrushOp.FadeAlpha(0.05f)));
        Assert.Equal(0, s.visiblePixels);
    }

    [Fact]
    public void AMaskStampsOnlyItsShapeAndOnlyThePartInsideTheTexture()
    {
        // a 4 x 4 mask whose left column is transparent; any other alpha counts
        var mt = new Texture2D(4, 4);
        var mp = mt.GetPixelData();
        for (int y = 0; y < 4; y++) for (int x = 0; x < 4; x++) mp[y * 4 + x] = new Color32(0, 0, 0, (byte)(x == 0 ? 0 : 1));
        var mask = BrushMask.FromTexture(mt);
        Assert.Equal(12, mask.count);
        var s = Surface(Picture(10, 10));

        // corner = round(centre) - size / 2: (5, 5) - (2, 2)
        Assert.Equal(12, s.Stamp(BrushTip.Mask(mask), new Vector2(5.4f, 5.4f), BrushOp.Erase));
        Assert.Equal("(x:4, y:3, width:3, height:4)", s.lastChanged.ToString());
        Assert.Equal(255, s.texture.GetPixelData()[3 * 10 + 3].a);

        // at the border only the mask rows and columns over the texture are used: here its last column's lower half
        Assert.Equal(2, s.Stamp(BrushTip.Mask(mask), new Vector2(-1f, 0f), BrushOp.Erase));
        Assert.Equal("(x:0, y:0, width:1, height:2)", s.lastChanged.ToString());
        Assert.Equal(0, s.Stamp(BrushTip.Mask(mask), new Vector2(-3f, 4f), BrushOp.Erase));
    }

    [Fact]
    public void PaintingCountsEachPixelOfThePictureOnceAndNeverItsTransparentFrame()
    {
        var s = Surface(Picture(10, 10, border: 1));
        var red = new Color32(255, 0, 0, 255);

        // the square tip: side 2 x 2 + 1 around the centre cut to whole pixels
        Assert.Equal(25, s.Stamp(BrushTip.Square(2), new Vector2(4.9f, 4.9f), BrushOp.Paint(red)));
        Assert.Equal("(x:2, y:2, width:5, height:5)", s.lastChanged.ToString());
        Assert.Equal(25, s.paintedPixels);
        Assert.Equal(25f / 64f, s.paintedRatio, 5);

        // painting again touches the pixels again (the count of touches is the caller's) but they count once
        Assert.Equal(25, s.Stamp(BrushTip.Square(2), new Vector2(4f, 4f), BrushOp.Paint(red)));
        Assert.Equal(25, s.paintedPixels);

        // the transparent frame keeps its shape, and even a paint that covers it does not count there
        Assert.Equal(8 * 8, s.Fill(s.texture.bounds, BrushOp.Paint(red)));
        Assert.Equal(0, s.texture.GetPixelData()[0].a);
        Assert.Equal(100, s.Fill(s.texture.bounds, BrushOp.Paint(red, onlyVisible: false)));
        Assert.Equal(64, s.paintedPixels);
        Assert.Equal(1f, s.paintedRatio);
        Assert.Equal(100, s.visiblePixels);
    }

    [Fact]
    public void APaintWithATransparentColourCountsEachPixelOnceAsItLeavesNothingToPaint()
    {
        var s = Surface(Picture(10, 10));
        Assert.Equal(25, s.Stamp(BrushTip.Square(2), new Vector2(5f, 5f), BrushOp.Paint(new Color32(0, 0, 0, 0))));
        Assert.Equal(75, s.visiblePixels);
        Assert.Equal(0, s.Stamp(BrushTip.Square(2), new Vector2(5f, 5f), BrushOp.Paint(new Color32(0, 0, 0, 0))));
    }

    [Fact]
    public void ACircleStrokeSweepsItsSegmentAndTouchesEachPixelOnce()
    {
        var s = Surface(Picture(40, 20));
        int touched = s.Stroke(BrushTip.Circle(3f), new Vector2(5f, 10f), new Vector2(30f, 10f), BrushOp.FadeAlpha(0.05f));

        // every pixel faded exactly one step, whatever the overlap of the circles along the way
        var px = s.texture.GetPixelData();
        int faded = 0;
        for (int i = 0; i < px.Length; i++)
        {
            Assert.True(px[i].a is 255 or 242, $"pixel {i} has alpha {px[i].a}");
            if (px[i].a == 242) faded++;
        }
        Assert.Equal(faded, touched);
        // a band 6 pixels high between the ends, plus the round caps
        Assert.InRange(touched, 25 * 6 + 20, 25 * 6 + 40);
        Assert.Equal(242, px[10 * 40 + 17].a);
        Assert.Equal(255, px[14 * 40 + 17].a);
        Assert.Equal("(x:2, y:7, width:31, height:6)", s.lastChanged.ToString());
    }

    [Fact]
    public void SquareStampsAlongAStrokeFollowTheSpacingAndAPointStrokeIsOneStamp()
    {
        var s = Surface(Picture(40, 10));
        // stamps at t = 0, 1/8, ..., 1 (a step of spacing / length) each count their own touches
        Assert.Equal(9 * 9, s.Stroke(BrushTip.Square(1), new Vector2(5f, 5f), new Vector2(13f, 5f), BrushOp.Paint(Color.red)));
        Assert.Equal(3 * 11, s.paintedPixels);
        Assert.Equal(9, s.Stroke(BrushTip.Square(1), new Vector2(30f, 5f), new Vector2(30f, 5f), BrushOp.Paint(Color.red)));
    }

    public static TheoryData<Vector3, Vector3, float, bool> Placements => new()
    {
        // position, scale, turn (degrees), flipped in x
        { Vector3.zero, Vector3.one, 0f, false },
        { new Vector3(1.5f, -2f, 0f), new Vector3(2f, 0.5f, 1f), 0f, false },
        { new Vector3(-1f, 0.5f, 3f), new Vector3(1.5f, 1.5f, 1f), 30f, false },
        { new Vector3(0.25f, 0f, 0f), Vector3.one, 0f, true },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void WorldPointsMapOntoThePixelsTheSpriteShowsThereForScaledTurnedAndOffsetSprites(Vector3 position, Vector3 scale, float turn, bool flip)
    {
        var s = Surface(Picture(64, 32), position, scale);
        s.transform.localEulerAngles = new Vector3(0f, 0f, turn);
        s.target!.flipX = flip;

        Vector2 Px(Vector3 world) => s.WorldToPixel(world);
        // the sprite is 0.64 x 0.32 units around its centre; its corners are the texture's corners
        Vector3 right = s.transform.right * 0.32f * scale.x, up = s.transform.up * 0.16f * scale.y;
        Vector3 o = s.transform.position;
        AssertNear(new Vector2(32f, 16f), Px(o));
        AssertNear(new Vector2(flip ? 64f : 0f, 0f), Px(o - right - up));
        AssertNear(new Vector2(flip ? 0f : 64f, 32f), Px(o + right + up));
        AssertNear(new Vector2(17.5f, 3.25f), Px(s.PixelToWorld(new Vector2(17.5f, 3.25f))));

        // the box mapping: a box of the sprite's local size centred on the origin covers the texture
        AssertNear(new Vector2(32f, 16f), s.WorldToPixelInBox(o, new Vector2(0.64f, 0.32f)));
        if (!flip) AssertNear(new Vector2(64f, 32f), s.WorldToPixelInBox(o + right + up, new Vector2(0.64f, 0.32f)));
    }

    static void AssertNear(Vector2 expected, Vector2 actual)
        => Assert.True((expected - actual).magnitude < 1e-3f, $"expected {expected}, got {actual}");

    [Fact]
    public void TheSourcePivotAndScaleCanBeKept()
    {
        var t = Picture(40, 20).texture;
        var offCentre = Sprite.Create(t, new Rect(0, 0, 40, 20), new Vector2(0f, 0f), 20f);
        var go = new GameObject("board");
        go.SetActive(false);
        go.AddComponent<SpriteRenderer>().sprite = offCentre;
        var s = go.AddComponent<BrushSurface>();
        s.centrePivot = false;
        s.pixelsPerUnit = 0f;
        go.SetActive(true);

        Assert.Equal(20f, s.sprite.pixelsPerUnit);
        AssertNear(Vector2.zero, s.WorldToPixel(Vector3.zero));
        AssertNear(new Vector2(40f, 20f), s.WorldToPixel(new Vector3(2f, 1f, 0f)));
    }

    [Fact]
    public void ASpriteCutFromASheetIsCopiedAloneAndItsMaskTakesOnlyItsRectangle()
    {
        // a 30 x 20 sheet: the left 10 columns transparent, the rest opaque
        var sheet = Picture(30, 20).texture;
        var px = sheet.GetPixelData();
        for (int y = 0; y < 20; y++) for (int x = 0; x < 10; x++) px[y * 30 + x] = default;
        sheet.MarkChanged(sheet.bounds);
        sheet.Apply();
        var cut = Sprite.Create(sheet, new Rect(5, 4, 10, 8), new Vector2(0.5f, 0.5f), 100f);

        var s = Surface(cut);
        Assert.Equal((10, 8), (s.width, s.height));
        Assert.Equal(5 * 8, s.visibleAtStart);
        Assert.Equal(80, s.Fill(s.texture.bounds, BrushOp.Paint(Color.green, onlyVisible: false)));
        Assert.Equal(40, s.paintedPixels);
        Assert.Equal(1f, s.paintedRatio);

        var mask = BrushMask.FromSprite(cut);
        Assert.Equal((10, 8, 40), (mask.width, mask.height, mask.count));
        Assert.False(mask.Covers(4, 0));
        Assert.True(mask.Covers(5, 7));
    }

    NullRenderer Output => (NullRenderer)RenderPipeline.Renderer;

    [Fact]
    public void TheOutputReceivesOnlyTheChangedRectangleOnceAFrame()
    {
        MakeCamera();
        var s = Surface(Picture(200, 100));
        Host.RunFrame();
        Host.RunFrame();
        Assert.Equal(0, Output.TextureUploads);

        // three stamps in one frame: one upload of the rectangle around all three
        s.Stamp(BrushTip.Circle(4f), new Vector2(20f, 20f), BrushOp.Erase);
        s.Stamp(BrushTip.Circle(4f), new Vector2(30f, 24f), BrushOp.Erase);
        s.Stamp(BrushTip.Circle(4f), new Vector2(40f, 20f), BrushOp.Erase);
        Assert.Equal(RectInt.MinMaxRect(16, 16, 44, 28), s.texture.pendingUpload);
        Host.RunFrame();
        Assert.Equal(1, Output.TextureUploads);
        Assert.Equal(28 * 12, Output.UploadedPixels);
        Assert.True(s.texture.pendingUpload.isEmpty);

        // a stamp that changes nothing uploads nothing
        s.Stamp(BrushTip.Circle(4f), new Vector2(20f, 20f), BrushOp.Erase);
        Host.RunFrame();
        Assert.Equal(0, Output.TextureUploads);
    }

    int m_Lifts;

    /// <summary>A camera, a surface of the picture, and a painter of radius 10 on it whose lifts are counted.</summary>
    BrushPainter Painter(BrushSurface s)
    {
        MakeCamera();
        var p = new GameObject("painter").AddComponent<BrushPainter>();
        p.surface = s;
        p.radius = 10f;
        p.color = Color.blue;
        p.onFingerUp += () => m_Lifts++;
        Host.RunFrame();
        return p;
    }

    void Stroke(BrushSurface s, Vector2 from, Vector2 to)
    {
        Host.Press(s.PixelToWorld(from));
        Host.DragTo(s.PixelToWorld(to), 10);
        Host.Release();
    }

    [Fact]
    public void TheFingerPainterPaintsAlongThePointerAndNotifiesEachLift()
    {
        var s = Surface(Picture(300, 100), scale: new Vector3(2f, 2f, 1f));
        var painter = Painter(s);

        Host.Press(s.PixelToWorld(new Vector2(20f, 50f)));
        Host.DragTo(s.PixelToWorld(new Vector2(280f, 50f)), 12);
        Assert.True(painter.isPainting);
        Assert.Equal(0, m_Lifts);
        Host.Release();
        Assert.Equal(1, m_Lifts);
        Assert.False(painter.isPainting);

        // a band about 20 pixels high along the whole way
        var px = s.texture.GetPixelData();
        for (int x = 20; x <= 280; x += 10) Assert.Equal(new Color32(0, 0, 255, 255), px[50 * 300 + x]);
        Assert.Equal(Opaque, px[75 * 300 + 150]);
        Assert.InRange(s.paintedPixels, 260 * 19, 262 * 21 + 320);

        // holding still paints nothing more
        int before = s.paintedPixels;
        Host.Press(s.PixelToWorld(new Vector2(150f, 85f)));
        int afterPress = s.paintedPixels;
        Host.RunFrames(10);
        Assert.Equal(afterPress, s.paintedPixels);
        Assert.True(afterPress > before);
        Host.Release();
        Assert.Equal(2, m_Lifts);
    }

    [Fact]
    public void APressThatBeginsOffThePictureOrOnTheUiPaintsNothingForTheWholePress()
    {
        var s = Surface(Picture(300, 100, border: 10));
        Painter(s);

        // begins on the transparent frame, then moves over the picture
        Stroke(s, new Vector2(5f, 50f), new Vector2(200f, 50f));
        Assert.Equal(0, s.paintedPixels);
        Assert.Equal(0, m_Lifts);

        // begins on a button of a screen canvas lying over the picture
        var canvas = new GameObject("canvas", typeof(RectTransform)).AddComponent<Brevanollo.Engine.UI.Canvas>();
        var button = new GameObject("button", typeof(RectTransform));
        var rt = (RectTransform)button.transform;
        rt.SetParent(canvas.transform, false);
        rt.sizeDelta = new Vector2(400f, 400f);
        button.AddComponent<Brevanollo.Engine.UI.Image>();
        button.AddComponent<Brevanollo.Engine.UI.Button>();
        Host.RunFrame();
        Stroke(s, new Vector2(150f, 50f), new Vector2(250f, 50f));
        Assert.Equal(0, s.paintedPixels);
        Assert.Equal(0, m_Lifts);

        // the same stroke with the button gone paints
        button.SetActive(false);
        Stroke(s, new Vector2(150f, 50f), new Vector2(250f, 50f));
        Assert.True(s.paintedPixels > 100 * 19);
        Assert.Equal(1, m_Lifts);
    }
}
