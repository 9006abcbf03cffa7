/*
 * Checks the two steps of the vetranhdan level: painting over a picture, then peeling four tapes
 * off it. Painting lowers the painter's CountPixel, and once that is under CountToStep2 the next
 * release swaps the picture for the tape page, with fades. Each tape flipped right over raises the
 * controller's m_NumberXe, and the fourth brings up the end frame and the win. Tests of the second
 * step use ToStep2 to skip the painting, and the painting tests compare CountPixel before and
 * after strokes of known size.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.vetranhdan;

[Collection("Engine")]
public class vetranhdanTests
{
    private static vetranhdanController Manager() => Object.FindObjectOfType<vetranhdanController>();

    private static vetranhdan_Drawable Painter() => Object.FindObjectOfType<vetranhdan_Drawable>();

    /// <summary>
    /// Drops the depth, since the driver's finger positions lie in the plane z = 0.
    /// </summary>
    private static Vector3 Centre(vetranhdan_Drawable painter) => new(painter.transform.position.x, painter.transform.position.y, 0f);

    private static Color32 PixelAt(vetranhdan_Drawable painter, Vector2 pixel)
        => painter.drawable_texture!.GetPixel((int)pixel.x, (int)pixel.y);

    /// <summary>Ends step 1 at once: the count run low, a tap on the picture, and the fades.</summary>
    private static void ToStep2(LevelFixture f)
    {
        var painter = Painter();
        // Painting can only lower the count, so one below the limit is enough for the check made
        // when the tap lifts.
        painter.CountPixel = vetranhdan_Drawable.CountToStep2 - 1;
        f.Driver.Tap(Centre(painter));
        f.Driver.Wait(1.5);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1.37f, 0.41f)]
    [InlineData(-1.21f, -1.53f)]
    public void APointOfTheScaledPictureMapsOntoItsOwnPixel(float x, float y)
    {
        using var f = new LevelFixture(vetranhdanScene.Name);
        var painter = Painter();
        int w = painter.drawable_texture!.width, h = painter.drawable_texture.height;
        Assert.Equal(w, (int)painter.drawable_sprite!.rect.width);
        // The picture is drawn at 0.8 of its size: a world unit from its centre is 100 / 0.8 pixels.
        Vector2 p = painter.WorldToPixelCoordinates(Centre(painter) + new Vector3(x, y, 0f));
        // Here k is pixels per unit of the unscaled sprite, so a world offset is first divided by
        // the scale. With k = 100 and a width of 400, x = 1.37 gives 1.37 / 0.8 * 100 = 171.25
        // pixels from the centre, which is column 371.
        float k = w / painter.drawable_sprite.bounds.size.x;
        Assert.Equal(Mathf.Round(w / 2f + x / vetranhdanScene.PainterScale * k), p.x);
        Assert.Equal(Mathf.Round(h / 2f + y / vetranhdanScene.PainterScale * k), p.y);
    }

    [Fact]
    public void PaintLandsUnderTheFinger()
    {
        using var f = new LevelFixture(vetranhdanScene.Name);
        var painter = Painter();
        Vector3 at = Centre(painter) + new Vector3(0.6f, -0.3f, 0f);
        Vector2 under = painter.WorldToPixelCoordinates(at);
        // The pixel must not have the pen's colour beforehand, or the same test after the tap
        // would prove nothing.
        Assert.NotEqual((Color32)painter.Pen_Colour, PixelAt(painter, under));
        f.Driver.Tap(at);
        Assert.Equal((Color32)painter.Pen_Colour, PixelAt(painter, under));
        // Where the picture's scale applied twice would have put it, nothing is painted.
        Vector2 twice = new(Mathf.Round(200f + (under.x - 200f) / vetranhdanScene.PainterScale), Mathf.Round(200f + (under.y - 200f) / vetranhdanScene.PainterScale));
        // The tap is 0.6 right of the centre, at column 275; scaling twice would give column 294.
        // That is 19 columns away, beyond the brush's reach of 8, so an unpainted pixel there
        // rules the mistake out.
        Assert.NotEqual((Color32)painter.Pen_Colour, PixelAt(painter, twice));
    }

    [Fact]
    public void APressThatStartsOffThePictureNeverPaintsButOneThatLeavesItStartsANewLineOnItsReturn()
    {
        using var f = new LevelFixture(vetranhdanScene.Name);
        var painter = Painter();
        int full = painter.CountPixel;
        Vector3 c = Centre(painter);
        // The picture is 400 pixels at 125 per world unit, so 3.2 units across, and a point 2.6
        // below its centre is well outside.
        f.Driver.Press(c + new Vector3(0f, -2.6f, 0f));
        f.Driver.DragTo(c + new Vector3(0.5f, 0f, 0f), 10);
        f.Driver.DragTo(c + new Vector3(-0.5f, 0.3f, 0f), 10);
        Assert.True(painter.no_drawing_on_current_drag);
        Assert.Equal(full, painter.CountPixel);
        f.Driver.Release();
        Assert.False(painter.no_drawing_on_current_drag);

        f.Driver.Press(c + new Vector3(-0.5f, 0f, 0f));
        f.Driver.DragTo(c + new Vector3(0f, 0f, 0f), 6);
        Assert.True(painter.CountPixel < full);
        // Vector2.zero stands for "no previous point". While a line is being drawn the field holds
        // the last position, and leaving the picture sets it back to zero.
        Assert.NotEqual(Vector2.zero, painter.previous_drag_position);
        f.Driver.DragTo(c + new Vector3(0f, -2.6f, 0f), 6);
        Assert.Equal(Vector2.zero, painter.previous_drag_position);
        Assert.False(painter.no_drawing_on_current_drag);
        int before = painter.CountPixel;
        // Made in a single step, so just one point is painted: a brush of half-width 8 covers 17
        // by 17, or 289 pixels. A line joined to the old position would take more.
        f.Driver.DragTo(c + new Vector3(0.8f, -0.8f, 0f), 1);
        // Back on the picture: one square, not a line from where it left.
        Assert.Equal((2 * vetranhdanScene.PenWidth + 1) * (2 * vetranhdanScene.PenWidth + 1), before - painter.CountPixel);
        f.Driver.Release();
    }

    [Fact]
    public void RepaintedOpaquePixelsCountAgainButAClearPenCountsEachOnce()
    {
        using var f = new LevelFixture(vetranhdanScene.Name);
        var painter = Painter();
        Vector3 at = Centre(painter);
        int square = (2 * vetranhdanScene.PenWidth + 1) * (2 * vetranhdanScene.PenWidth + 1);
        int start = painter.CountPixel;
        f.Driver.Tap(at);
        f.Driver.Tap(at);
        // The pen's own colour is opaque, so the second tap finds 289 opaque pixels again and
        // takes them off once more.
        Assert.Equal(start - 2 * square, painter.CountPixel);
        painter.Pen_Colour = new Color(0f, 0f, 0f, 0f);
        // A shift of 0.6 is 75 pixels, far enough for the 17-pixel squares not to overlap.
        at += new Vector3(0.6f, 0f, 0f);
        f.Driver.Tap(at);
        int once = painter.CountPixel;
        Assert.Equal(start - 3 * square, once);
        f.Driver.Tap(at);
        // The clear pen left these pixels transparent, and only opaque ones are counted, so the
        // second tap takes nothing.
        Assert.Equal(once, painter.CountPixel);
    }

    [Fact]
    public void TheBrushIsCutAtThePicturesEdges()
    {
        using var f = new LevelFixture(vetranhdanScene.Name);
        var painter = Painter();
        painter.Pen_Colour = Color.red;
        // A fully opaque picture, so every pixel inside the texture counts.
        var px = painter.drawable_texture!.GetPixelData();
        for (int i = 0; i < px.Length; i++) px[i] = new Color32(255, 255, 255, 255);
        int start = painter.CountPixel;
        // The fractions round to pixel (2, 397), near enough to two edges for the brush to hang
        // over both.
        Vector3 corner = painter.GetComponent<BrushSurface>().PixelToWorld(new Vector2(2.2f, 396.8f));
        f.Driver.Tap(new Vector3(corner.x, corner.y, 0f));
        // With a half-width of 8, columns 0 to 10 and rows 389 to 399 remain, 11 each, so 121
        // pixels count instead of 289.
        int half = vetranhdanScene.PenWidth;
        // Centred on pixel (2, 397): columns 0..2+8 and rows 397-8..399, cut at the left and top edges.
        Assert.Equal((2 + half + 1) * (399 - (397 - half) + 1), start - painter.CountPixel);
    }

    [Fact]
    public void ACountThatRunsLowDuringAStrokeEndsTheStepOnlyWhenTheFingerLifts()
    {
        using var f = new LevelFixture(vetranhdanScene.Name);
        var manager = Manager();
        var painter = Painter();
        // Starts low so that one short stroke takes the count below CountToStep2.
        painter.CountPixel = 600;
        Vector3 c = Centre(painter);
        f.Driver.Press(c);
        f.Driver.DragTo(c + new Vector3(0.8f, 0.2f, 0f), 15);
        Assert.True(painter.CountPixel < vetranhdan_Drawable.CountToStep2);
        // The count is already under the limit, but while the finger stays down the picture must
        // remain and the tape page stay off.
        f.Driver.Wait(0.5);
        Assert.True(manager.DrawableObj!.activeSelf);
        Assert.False(manager.Step2_RawPage!.gameObject.activeSelf);
        f.Driver.Release();
        // The objects are swapped within the release itself; only the fades need the wait that
        // follows.
        Assert.False(manager.DrawableObj.activeSelf);
        Assert.True(manager.Step2_RawPage.gameObject.activeSelf);
        f.Driver.Wait(1.4);
        Assert.Equal(0f, manager.Step1_RawPage!.color.a, 2);
        Assert.Equal(1f, manager.Step2_RawPage.color.a, 2);
        Assert.Equal(1f, manager.CG_Step02!.alpha, 2);
        Assert.Equal(0f, manager.CG_Step01!.alpha, 2);
        Assert.Equal(4, vetranhdanSolution.Tapes().Count);
    }

    [Fact]
    public void ATapeThatFallsBackIsPeeledAgainAndOnlyTheFourthFlipWins()
    {
        using var f = new LevelFixture(vetranhdanScene.Name);
        var manager = Manager();
        ToStep2(f);
        var tapes = vetranhdanSolution.Tapes();
        vetranhdanSolution.Peel(f.Driver, tapes[0], false);
        Assert.True(tapes[0].interactable);
        Assert.True(tapes[0].gameObject.activeSelf);
        // Starts again with the tape that fell back, so the count of 3 also shows that the failed
        // peel added nothing and did not block a second try.
        for (int i = 0; i < 3; i++) vetranhdanSolution.Peel(f.Driver, tapes[i], true);
        Assert.Equal(3, manager.m_NumberXe);
        Assert.False(manager.EndFrame!.activeSelf);
        vetranhdanSolution.Peel(f.Driver, tapes[3], true);
        f.Driver.Wait(0.1);
        Assert.Equal(4, manager.m_NumberXe);
        Assert.True(manager.EndFrame.activeSelf);
        Assert.Equal(manager.defaultFrameScale, manager.EndFrame.transform.localScale);
        Assert.True(manager.effect!.activeSelf);
        f.Host.RunRealSeconds(1.1);
        Assert.Equal(1, f.Wins);
        Assert.False(manager.effect.activeSelf);
        // A fifth sheet peeled later changes nothing.
        manager.m_NumberXe++;
        // The frame is switched off by hand so that a second run of the win would show itself by
        // switching it on again.
        manager.EndFrame.SetActive(false);
        manager.CheckWin();
        Assert.False(manager.EndFrame.activeSelf);
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void AFlippedTapeFadesAwayAndIsSwitchedOffBeforeItCounts()
    {
        using var f = new LevelFixture(vetranhdanScene.Name);
        var manager = Manager();
        ToStep2(f);
        var tape = vetranhdanSolution.Tapes()[2];
        Vector3 grip = vetranhdanSolution.Grip(tape);
        Rect r = tape.BookPanel!.rect;
        // The drop point is in the panel's own coordinates, 0.6 of its half-width to the negative
        // side and 60 above the bottom edge, and is then turned into a world position.
        Vector3 to = CurlPages.World(tape, new Vector3(-0.6f * r.width / 2f, -r.height / 2f + 60f, 0f));
        f.Driver.Press(grip);
        Assert.True(tape.pageDragging);
        f.Driver.DragTo(new Vector3(to.x, to.y, 0f), 20);
        f.Driver.Wait(0.6);
        f.Driver.Release();
        // The order matters here: the tape first stops taking input, still partly visible and
        // uncounted, and only when its object is switched off does the count become 1.
        Assert.True(f.Driver.WaitUntil(() => !tape.interactable, 0.3));
        Assert.Equal(0, manager.m_NumberXe);
        Assert.InRange(tape.canvasGroup!.alpha, 0.3f, 1f);
        Assert.True(f.Driver.WaitUntil(() => !tape.gameObject.activeSelf, 0.8));
        Assert.Equal(1, manager.m_NumberXe);
    }
}
