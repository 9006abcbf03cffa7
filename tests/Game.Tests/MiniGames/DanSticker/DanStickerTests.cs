/*
 * Checks peeling a sticker off its sheet, placing it near its spot and counting placements towards
 * the win. A sticker first curls under the finger, and once pulled far enough it trades
 * interactable for CanDrag and follows the finger. A release near the spot places it and raises
 * CurrentNumber. DanStickerSolution.Place does the whole sequence, and the tests that need a state
 * in between drive press, drag and release themselves.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.DanSticker;

[Collection("Engine")]
public class DanStickerTests
{
    /// <summary>
    /// Needs global:: because the bare name would mean the namespace that encloses this class.
    /// </summary>
    private static global::DanSticker Manager() => Object.FindObjectOfType<global::DanSticker>();

    private static DanSticker_target02 First() => DanStickerSolution.Stickers()[0];

    /// <summary>Screen pixels as world units.</summary>
    private static float Px(float pixels) => pixels / SceneKit.ScreenPixelsPerUnit();

    /// <summary>
    /// The two cases lie one pixel either side of the limit. Px turns them into world units at the
    /// current screen scale, as the limit is in pixels and the finger moves in units.
    /// </summary>
    [Theory]
    [InlineData(149f, false)]
    [InlineData(151f, true)]
    public void TheStickerComesOffOnlyPastOneHundredFiftyScreenPixels(float travel, bool off)
    {
        using var f = new LevelFixture(DanStickerScene.Name);
        var sticker = First();
        Vector3 grab = DanStickerSolution.Corner(sticker.transform);
        f.Driver.Press(grab);
        f.Driver.DragTo(grab + new Vector3(-Px(travel), 0f, 0f), 20);
        f.Driver.Wait(0.3);
        Assert.Equal(off, sticker.CanDrag);
        // The two flags are opposites here: a sticker that has come off no longer curls, and one
        // still on the sheet cannot be dragged.
        Assert.Equal(!off, sticker.interactable);
        Assert.True(sticker.pageDragging, "the curl was grabbed by the press");
        f.Driver.Release();
        f.Driver.Wait(0.3);
        Assert.False(sticker.pageDragging);
        Assert.False(sticker.Right!.gameObject.activeSelf, "the curl fell back flat");
    }

    [Fact]
    public void TheCurlAlwaysFallsBackAndNeverFlips()
    {
        using var f = new LevelFixture(DanStickerScene.Name);
        var sticker = First();
        int flips = 0;
        sticker.OnFlip += () => flips++;
        // Pressed near its left edge and pulled 100 pixels further left, the corner crosses the page's spine and
        // lies nearer the far corner than its rest place, without the sticker coming off.
        float half = Px(DanStickerScene.StickerSize) / 2f;
        // The grab is left of and below the centre, still on the sticker. The pull of 100 pixels
        // stays under the 150 that would free it.
        Vector3 grab = sticker.transform.position + new Vector3(-0.9f * half, -0.8f * half, 0f);
        f.Driver.Press(grab);
        f.Driver.DragTo(grab + new Vector3(-Px(100f), 0f, 0f), 30);
        f.Driver.Wait(1);
        // Without this premise the count of no flips below would prove nothing, as the corner
        // would have had no reason to go over.
        Assert.True(Vector3.Distance(sticker.c, sticker.ebl) < Vector3.Distance(sticker.c, sticker.ebr));
        f.Driver.Release();
        f.Driver.Wait(0.5);
        Assert.Equal(0, flips);
        Assert.True(sticker.Left!.gameObject.activeSelf);
        // The page has to be back under its panel after the fall, not left where the curl had put
        // it.
        Assert.Same(sticker.BookPanel, sticker.Left.transform.parent);
        Assert.False(sticker.CanDrag);
    }

    /// <summary>
    /// A drop at exactly 5 units is expected to miss, so the limit itself is outside.
    /// </summary>
    [Theory]
    [InlineData(4.9f, true)]
    [InlineData(5f, false)]
    public void AFreeStickerIsPlacedWithinFiveUnitsOfItsSpot(float away, bool placed)
    {
        using var f = new LevelFixture(DanStickerScene.Name);
        var sticker = First();
        Vector3 spot = sticker.target!.position;
        // Straight below the spot.
        Vector3 drop = spot + new Vector3(0f, -away, 0f);
        DanStickerSolution.Place(f.Driver, sticker, drop);
        Assert.Equal(placed ? 1 : 0, Manager().CurrentNumber);
        if (placed)
        {
            // A placed sticker ends on the spot itself, up to 4.9 units from where it was let go.
            Assert.Equal(spot.x, sticker.transform.position.x, 3);
            Assert.Equal(spot.y, sticker.transform.position.y, 3);
            Assert.False(sticker.CanDrag);
            return;
        }
        Assert.Equal(drop.x, sticker.transform.position.x, 2);
        Assert.Equal(drop.y, sticker.transform.position.y, 2);
        Assert.True(sticker.CanDrag, "a loose sticker can be picked up again");
        // Picked up from its new place (no peel needed now) and dropped on its spot.
        Vector3 grab = sticker.transform.position + new Vector3(0.1f, 0.1f, 0f);
        // The same shift of 0.1 is in the grab and in the goal, so it cancels out and the
        // sticker's centre arrives on the spot.
        f.Driver.Carry(grab, spot + new Vector3(0.1f, 0.1f, 0f), 20, 0, 0.7);
        Assert.Equal(1, Manager().CurrentNumber);
        Assert.Equal(spot.y, sticker.transform.position.y, 3);
    }

    [Fact]
    public void APlacedStickerStaysAndCountsOnce()
    {
        using var f = new LevelFixture(DanStickerScene.Name);
        var sticker = First();
        DanStickerSolution.Place(f.Driver, sticker, sticker.target!.position);
        Assert.Equal(1, Manager().CurrentNumber);
        Vector3 at = sticker.transform.position;
        Vector3 grab = DanStickerSolution.Corner(sticker.transform);
        // The pull is long enough to move or peel a loose sticker, so the unchanged position shows
        // that a placed one no longer reacts.
        f.Driver.Carry(grab, grab + new Vector3(-1.5f, -1.5f, 0f), 30, 0, 0.5);
        Assert.Equal(at, sticker.transform.position);
        Assert.Equal(1, Manager().CurrentNumber);
        Assert.False(sticker.CanDrag);
        Assert.False(sticker.interactable);
    }

    [Fact]
    public void TheLastNeededPlacementWinsAtItsReleaseBeforeTheGlideEnds()
    {
        using var f = new LevelFixture(DanStickerScene.Name);
        // With a target of one, the first placement is already the last needed.
        Manager().NumberTarget = 1;
        var sticker = First();
        Vector3 grab = DanStickerSolution.Corner(sticker.transform);
        f.Driver.Press(grab);
        f.Driver.DragTo(grab + new Vector3(-0.75f, 0.75f, 0f), 20);
        // Adding offsetDrag aims the sticker, not the finger, at one unit below the spot. It is
        // read after the drag that frees the sticker. One unit is well within reach and leaves a
        // visible glide.
        Vector3 to = sticker.target!.position + sticker.offsetDrag + new Vector3(0f, -1f, 0f);
        f.Driver.DragTo(new Vector3(to.x, to.y, 0f), 20);
        f.Driver.Release();
        // Asserted straight after the release, with no wait between, so the win cannot depend on
        // the glide.
        Assert.Equal(1, f.Wins);
        // Shows that the glide was really still under way when the win was counted.
        Assert.NotEqual(sticker.target.position.y, sticker.transform.position.y, 2);
        f.Driver.Wait(0.6);
        Assert.Equal(sticker.target.position.y, sticker.transform.position.y, 3);
    }

    [Fact]
    public void APlacementPastTheTargetCountRaisesNothing()
    {
        using var f = new LevelFixture(DanStickerScene.Name);
        var manager = Manager();
        var stickers = DanStickerSolution.Stickers();
        DanStickerSolution.Place(f.Driver, stickers[0], stickers[0].target!.position);
        DanStickerSolution.Place(f.Driver, stickers[1], stickers[1].target!.position);
        // The target had been two: the count now passes it.
        manager.NumberTarget = 2;
        DanStickerSolution.Place(f.Driver, stickers[2], stickers[2].target!.position);
        Assert.Equal(3, manager.CurrentNumber);
        Assert.Equal(0, f.Wins);
    }
}
