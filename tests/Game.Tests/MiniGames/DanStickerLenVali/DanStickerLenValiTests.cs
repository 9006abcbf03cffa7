/*
 * Checks peeling stickers and sticking them on a suitcase, where the level is won once enough of
 * them lie on it and none touches another. A sticker comes free only after a long enough pull and
 * hold, follows the finger until the release and can then be peeled again. Each sticker carries a
 * watcher that reports overlap through isCollided and tints the sticker red. The tests use
 * DanStickerLenValiSolution to peel and stick, and look at sound, colour and wins in between.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.DanStickerLenVali;

[Collection("Engine")]
public class DanStickerLenValiTests
{
    private static global::DanStickerLenVali Manager() => Object.FindObjectOfType<global::DanStickerLenVali>();

    private static List<DanStickerLenVali_target> Stickers() => DanStickerLenValiSolution.Stickers();

    private static DanStickerLenVali_checker Watcher(DanStickerLenVali_target sticker) => sticker.GetComponentInChildren<DanStickerLenVali_checker>();

    private static float Px(float pixels) => pixels / SceneKit.ScreenPixelsPerUnit();

    /// <summary>
    /// Matches the manager's own clip, so other sounds that happen to be playing do not count.
    /// </summary>
    private static bool Ripping() => SoundManager.Instance.ListSoundProcessor.Any(s => s.isPlaying && s.clip == Manager().ripping);

    [Theory]
    // Far enough but let go within the second: the curl falls back.
    [InlineData(200f, 0.5, false)]
    // Over a second but within 150 pixels: never free.
    [InlineData(140f, 1.6, false)]
    [InlineData(200f, 1.2, true)]
    public void AStickerComesFreeOnlyAfterOverASecondAndOverOneHundredFiftyPixels(float pixels, double hold, bool free)
    {
        using var f = new LevelFixture(DanStickerLenValiScene.Name);
        var sticker = Stickers()[0];
        Vector3 grab = DanStickerLenValiSolution.Corner(sticker.transform);
        f.Driver.Press(grab);
        f.Driver.DragTo(grab + new Vector3(-Px(pixels), 0f, 0f), 10);
        // The ten drag frames have already used 10 / 60 s, so they are taken off and hold counts
        // from the press. For 1.2 s the wait is about 1.03 s.
        f.Driver.Wait(hold - 10 / 60.0);
        // Must be read before the release, which ends the free state.
        Assert.Equal(free, sticker.CanDrag);
        f.Driver.Release();
        f.Driver.Wait(0.3);
        Assert.False(sticker.pageDragging);
        Assert.False(sticker.Right!.gameObject.activeSelf, "the curl lies flat again");
    }

    [Fact]
    public void AFallenBackStickerStopsItsRippingLoop()
    {
        using var f = new LevelFixture(DanStickerLenValiScene.Name);
        var sticker = Stickers()[0];
        Vector3 grab = DanStickerLenValiSolution.Corner(sticker.transform);
        f.Driver.Press(grab);
        // At 100 pixels the sticker cannot come free however long it is held, so the release
        // always lets the curl fall back.
        f.Driver.DragTo(grab + new Vector3(-Px(100f), 0f, 0f), 10);
        Assert.True(Ripping(), "the peel rips");
        f.Driver.Release();
        Assert.False(Ripping());
        // Silence right at the release is not enough: the second look catches a loop that starts
        // again later.
        f.Driver.Wait(1);
        Assert.False(Ripping());

        // Let go free, the sticker does not take peels for 0.3 s; a press then starts the ripping, its release ends it.
        DanStickerLenValiSolution.Peel(f.Driver, sticker);
        f.Driver.DragTo(new Vector3(0f, -1.6f, 0f), 20);
        f.Driver.Release();
        Assert.False(sticker.interactable);
        // Half of the 0.3 s lock, so the next press lands while the sticker still refuses to be
        // peeled.
        f.Driver.Wait(0.15);
        f.Driver.Press(DanStickerLenValiSolution.Corner(sticker.transform));
        Assert.False(sticker.pageDragging, "the curl takes no grab");
        Assert.True(Ripping());
        f.Driver.Release();
        Assert.False(Ripping());
    }

    [Fact]
    public void AFreeStickerFollowsTheFingerAndStaysWhereItIsDropped()
    {
        using var f = new LevelFixture(DanStickerLenValiScene.Name);
        var sticker = Stickers()[1];
        DanStickerLenValiSolution.Peel(f.Driver, sticker);
        var to = new Vector3(1.2f, -1.6f, 0f);
        f.Driver.DragTo(to, 20);
        // Gives the sticker time to catch up with the finger, since the release leaves it where it
        // is at that moment.
        f.Driver.Wait(0.3);
        f.Driver.Release();
        Assert.Equal(to.x, sticker.transform.position.x, 2);
        Assert.Equal(to.y, sticker.transform.position.y, 2);
        Assert.False(sticker.CanDrag);
        f.Driver.Wait(0.35);
        Assert.True(sticker.interactable, "it can be peeled again 0.3 s later");
        // Sticking it a second time shows that a dropped sticker goes through the same peel again
        // and is not fixed in place.
        DanStickerLenValiSolution.Stick(f.Driver, sticker, new Vector3(0f, 0f, 0f));
        Assert.Equal(0f, sticker.transform.position.x, 2);
    }

    [Fact]
    public void AStickerOnAnotherTurnsRedAndBlocksTheWinUntilItIsPulledAway()
    {
        using var f = new LevelFixture(DanStickerLenValiScene.Name);
        var stickers = Stickers();
        var places = DanStickerLenValiSolution.Places();
        // Three stickers go to their own places first, so that the overlap of the fourth is all
        // that stands between the level and the win.
        for (int i = 0; i < 3; i++) DanStickerLenValiSolution.Stick(f.Driver, stickers[i], places[i]);
        var last = stickers[3];
        var watcher = Watcher(last);
        DanStickerLenValiSolution.Stick(f.Driver, last, places[2] + new Vector3(0.45f, 0.2f, 0f));
        Assert.True(watcher.isCollided);
        // The overlap is seen from both sides: the watcher of the sticker underneath reports it as
        // well.
        Assert.True(Watcher(stickers[2]).isCollided);
        Assert.Equal(0, f.Wins);
        Assert.Equal(Color.red, watcher.ListImgParent[0].color);

        // Pulled off the third, over the first and the second: still red.
        DanStickerLenValiSolution.Peel(f.Driver, last);
        f.Driver.DragTo(new Vector3(places[0].x + 0.62f, places[0].y, 0f), 30);
        f.Driver.Wait(0.5);
        Assert.True(watcher.isCollided);
        // The third sticker clears although the fourth is still red, so each watcher keeps its own
        // state.
        Assert.False(Watcher(stickers[2]).isCollided);
        Assert.Equal(Color.white, Watcher(stickers[2]).ListImgParent[0].color);
        // On its own place: white again 0.1 s after leaving the others, and the release wins.
        Vector3 from = last.transform.position;
        // Moves a fortieth of the way each frame and stops in the frame in which the overlap ends,
        // so the short waits below are measured from that moment.
        for (int i = 1; i <= 40 && watcher.isCollided; i++) f.Driver.DragTo(Vector3.Lerp(from, places[3], i / 40f), 1);
        Assert.False(watcher.isCollided);
        f.Driver.Wait(0.05);
        // After 0.05 s the flag is already clear but the tint is not, as the colour follows 0.1 s
        // later.
        Assert.Equal(Color.red, watcher.ListImgParent[0].color);
        f.Driver.DragTo(places[3], 20);
        f.Driver.Wait(0.3);
        Assert.Equal(Color.white, watcher.ListImgParent[0].color);
        f.Driver.Release();
        // Taken directly at the release: with the overlap gone, the fourth sticker completes the
        // suitcase.
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void AWatcherIgnoresItsOwnStickersColliders()
    {
        using var f = new LevelFixture(DanStickerLenValiScene.Name);
        var stickers = Stickers();
        var sticker = stickers[0];
        var watcher = Watcher(sticker);
        // A watcher on a body of its own meets its own sticker's collider like any other.
        watcher.gameObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        f.Driver.Wait(0.5);
        Assert.False(watcher.isCollided);
        // The stored flag and a fresh query must agree that the sticker's own collider is no
        // overlap.
        Assert.False(watcher.CheckCollide());

        var other = stickers[1];
        DanStickerLenValiSolution.Stick(f.Driver, other, sticker.transform.position + new Vector3(0.4f, 0.3f, 0f));
        Assert.True(watcher.isCollided);
        // Moving the other sticker away must clear the flag even though the own collider stays
        // underneath.
        DanStickerLenValiSolution.Stick(f.Driver, other, new Vector3(0f, 0f, 0f));
        Assert.False(watcher.isCollided, "with its own collider under it the watcher still sees the other sticker leave");
    }

    [Fact]
    public void TheSuitcaseCheckCountsNoMoreCollidersThanThereAreWatchers()
    {
        using var f = new LevelFixture(DanStickerLenValiScene.Name);
        var manager = Manager();
        var stickers = Stickers();
        var places = DanStickerLenValiSolution.Places();
        // With a single watcher in the list, one sticker on the suitcase is all that is asked for,
        // and the three that stay off do not hold up the win.
        manager.ListChecker = new List<DanStickerLenVali_checker> { Watcher(stickers[0]) };
        DanStickerLenValiSolution.Stick(f.Driver, stickers[1], places[1]);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void AStickerHalfOffTheSuitcaseStillCountsButOneOffItDoesNot()
    {
        using var f = new LevelFixture(DanStickerLenValiScene.Name);
        var stickers = Stickers();
        var places = DanStickerLenValiSolution.Places();
        for (int i = 0; i < 3; i++) DanStickerLenValiSolution.Stick(f.Driver, stickers[i], places[i]);
        var side = DanStickerLenValiScene.Side;
        // One unit beyond the right edge the sticker is clear of the suitcase and does not count.
        DanStickerLenValiSolution.Stick(f.Driver, stickers[3], new Vector3(side.xMax + 1f, places[3].y, 0f));
        Assert.Equal(0, f.Wins);
        // Here the centre is still 0.2 past the edge, but part of the sticker reaches over the
        // suitcase, and touching it is enough.
        DanStickerLenValiSolution.Stick(f.Driver, stickers[3], new Vector3(side.xMax + 0.2f, places[3].y, 0f));
        Assert.Equal(1, f.Wins);
    }
}
