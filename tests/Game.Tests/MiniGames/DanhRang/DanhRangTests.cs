/*
 * Checks how stains wear off under the brush, how the brush is dragged and when the tooth is won.
 * A touch is counted when the brush's head enters a stain, so Passes moves the head in and out
 * again, while staying inside adds nothing. The stains come from the static manager instance, so a
 * LevelFixture must be loaded before M() is used. DanhRangSolution turns a wanted spot of the head
 * into the pointer position that puts it there.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.DanhRang;

[Collection("Engine")]
public class DanhRangTests
{
    private static DanhRang_DirtyPieceManager M() => DanhRang_DirtyPieceManager.Ins!;

    private static Vector3 At(Component c) => DanhRangSolution.At(c.transform);

    /// <summary>Takes the brush and passes its head into the stain and out again <paramref name="passes"/> times.</summary>
    private static void Passes(LevelFixture f, DanhRang_DirtyPiece piece, int passes)
    {
        f.Driver.Press(DanhRangScene.Head(DanhRangSolution.Tool().transform));
        // The way out leads away from the middle, left for a stain at negative x and right
        // otherwise. It must clear the stain, or the next pass would not be a new touch.
        Vector3 on = At(piece), off = on + new Vector3(on.x < 0f ? -0.9f : 0.9f, 0f, 0f);
        for (int i = 0; i < passes; i++)
        {
            f.Driver.DragTo(DanhRangSolution.PointerFor(on), 6);
            f.Driver.DragTo(DanhRangSolution.PointerFor(off), 6);
        }
        f.Driver.Release();
    }

    [Theory]
    [InlineData(8, 8, 0f)]
    [InlineData(4, 4, 0.5f)]
    public void AStainFadesByAnEighthATouchAndIsRemovedWhenItsCountRunsOut(int count, int touches, float alphaAtRemoval)
    {
        using var f = new LevelFixture(DanhRangScene.Name);
        var piece = M().dirtyPieces[2];
        // The count decides the removal, not the alpha: with 4, three touches leave alpha 0.625
        // and the fourth removes the stain at 0.5. Only a count of 8 ends at alpha 0.
        piece.amountDirty = count;
        Passes(f, piece, touches - 1);
        Assert.False(piece.IsRemove);
        Assert.Equal(1, piece.amountDirty);
        Assert.Equal(1f - 0.125f * (touches - 1), piece.spriteRenderer!.color.a, 4);
        Passes(f, piece, 1);
        Assert.True(piece.IsRemove);
        Assert.Equal(alphaAtRemoval, piece.spriteRenderer.color.a, 4);
        Assert.False(piece.GetComponent<Collider2D>().enabled);
        // With its collider off, the removed stain takes no further touch, so the count stays at 0
        // and does not go negative.
        Passes(f, piece, 1);
        Assert.Equal(0, piece.amountDirty);
    }

    [Fact]
    public void HoldingTheBrushStillInAStainCountsOneTouch()
    {
        using var f = new LevelFixture(DanhRangScene.Name);
        var piece = M().dirtyPieces[0];
        f.Driver.Press(DanhRangScene.Head(DanhRangSolution.Tool().transform));
        f.Driver.DragTo(DanhRangSolution.PointerFor(At(piece)), 12);
        f.Driver.Wait(1.5);
        f.Driver.DragTo(DanhRangSolution.PointerFor(At(piece) + new Vector3(0.1f, 0.05f, 0f)), 6);
        f.Driver.Wait(0.5);
        f.Driver.Release();
        // One touch off a count of 8: neither the waiting nor the small move within the stain took
        // another.
        Assert.Equal(7, piece.amountDirty);
    }

    [Fact]
    public void TheBrushIsDraggedAtDepthZeroWhateverItsDepthInTheScene()
    {
        using var f = new LevelFixture(DanhRangScene.Name);
        var brush = DanhRangSolution.Tool().transform;
        Assert.Equal(DanhRangScene.BrushAt.z, brush.position.z);
        Vector3 grab = DanhRangScene.Head(brush);
        f.Driver.Press(grab);
        f.Driver.DragTo(grab + new Vector3(-1f, 0.5f, 0f), 6);
        Assert.Equal(0f, brush.position.z);
        // The head follows the pointer by the same -1, so the change of depth does not make the
        // brush jump sideways.
        Assert.Equal(grab.x - 1f, DanhRangScene.Head(brush).x, 3);
        f.Driver.Release();
    }

    [Fact]
    public void TheLastStainWinsOnceAndTurnsTheToothWhite()
    {
        using var f = new LevelFixture(DanhRangScene.Name);
        var pieces = M().dirtyPieces;
        DanhRangSolution.Brush(f.Driver, pieces.Take(pieces.Length - 1).ToArray());
        // The real win below has to come within 1.5 s, so the same wait here is long enough to
        // show one that came a stain too early.
        f.Driver.Wait(1.5);
        Assert.Equal(0, f.Wins);
        DanhRangSolution.Brush(f.Driver, new[] { pieces[^1] });
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 1.5));
        Assert.Equal(new Color(1f, 1f, 1f, 1f), M().spriteRendererTooth!.color);
        f.Driver.Wait(1.5);
        Assert.Equal(1, f.Wins);
    }
}
