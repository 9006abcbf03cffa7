/*
 * Checks a row of bars that are slid between slots: the drawing order of a released bar, a bar
 * caught while it glides, and the fade, faces and delay of the win. Each test opens its own
 * fixture and reads bars and slots through the manager, so the helpers need an open level. Slides
 * use a settle of 0, so that the short timings that follow are counted from the release.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.ChinhChungKhoan;

[Collection("Engine")]
public class ChinhChungKhoanTests
{
    private static ChinhChungKhoan_Manager Manager() => ChinhChungKhoan_Manager.Ins!;

    /// <summary>
    /// Throws when no bar claims the slot, so a lost slot index fails the test at once.
    /// </summary>
    private static ChinhChungKhoan_Column InSlot(int slot) => Manager().columns.First(c => c.currentIndexPos == slot);

    private static float SlotX(int slot) => Manager().columns[0].pointSnaps[slot].transform.position.x;

    [Fact]
    public void AReleasedBarStaysInFrontForAFewTenthsOfRealTimeThenTakesOrderFourAndTheOthersKeepTheirs()
    {
        using var f = new LevelFixture(ChinhChungKhoanScene.Name);
        f.Driver.Wait(0.1);
        var bar = InSlot(0);
        // A slide of 0.3 is too short to change slots, and the bar must end back at slot 0.
        RowSwapSolution.Slide(f.Driver, bar.transform, SlotX(0) + 0.3f, settle: 0);
        Assert.Equal(5, bar.spr!.sortingOrder);
        f.Driver.Wait(0.2);
        Assert.Equal(5, bar.spr.sortingOrder);
        // Brings the time since the release to 0.35 seconds, so the order has to change somewhere
        // between 0.2 and 0.35.
        f.Driver.Wait(0.15);
        Assert.Equal(4, bar.spr.sortingOrder);
        Assert.Equal(SlotX(0), bar.transform.position.x, 3);
        Assert.All(Manager().columns.Where(c => c != bar), c => Assert.Equal(0, c.spr!.sortingOrder));
    }

    [Fact]
    public void ABarPushedAsideAndCaughtInItsGlideGoesOnIntoTheSlotItWasSentTo()
    {
        using var f = new LevelFixture(ChinhChungKhoanScene.Name);
        f.Driver.Wait(0.1);
        var held = InSlot(1);
        var other = InSlot(2);
        RowSwapSolution.Slide(f.Driver, held.transform, SlotX(2), settle: 0);
        f.Driver.Wait(0.1);
        Vector3 mid = other.transform.position;
        // Proves that the bar is still between the two slots, so the press below catches it in
        // motion.
        Assert.InRange(mid.x, SlotX(1) + 0.1f, SlotX(2) - 0.1f);
        f.Driver.Press(mid + new Vector3(0f, 0.5f, 0f));
        f.Driver.Release();
        f.Driver.Wait(0.5);
        Assert.Equal(1, other.currentIndexPos);
        Assert.Equal(SlotX(1), other.transform.position.x, 3);
        // The slots must agree with the bars: each one names the bar that now stands in it, not
        // only the other way round.
        Assert.Same(other, other.pointSnaps[1].column);
        Assert.Same(held, held.pointSnaps[2].column);
    }

    [Fact]
    public void TheWinFadesTheScreenToItsColourSwapsTheFacesAndRaisesTheWinASecondLater()
    {
        using var f = new LevelFixture(ChinhChungKhoanScene.Name);
        var cam = Camera.main!;
        Assert.Equal(ChinhChungKhoanScene.Losing, cam.backgroundColor);
        var columns = Manager().columns;
        // Every bar but the last slide's in place: play the solution up to that slide's release.
        new ChinhChungKhoanSolution().WrongMove(f.Driver);
        Assert.False(Manager().win);
        // Picks the bar that still has to go left to reach its place; sliding it there completes
        // the row.
        var last = columns.First(c => !c.isOnRightPlace && c.currentIndexPos > c.indexCorrectPos);
        RowSwapSolution.Slide(f.Driver, last.transform, SlotX(last.indexCorrectPos), settle: 0);
        Assert.True(Manager().win);
        Assert.False(Manager().faceCry!.activeSelf);
        Assert.True(Manager().faceSmile!.activeSelf);
        // A quarter of a second in, the colour must be neither the start nor the end one, which
        // rules out a sudden switch. By 0.6 seconds the fade is over, still before the win.
        f.Driver.Wait(0.25);
        Assert.NotEqual(ChinhChungKhoanScene.Winning, cam.backgroundColor);
        Assert.NotEqual(ChinhChungKhoanScene.Losing, cam.backgroundColor);
        f.Driver.Wait(0.35);
        Assert.Equal(ChinhChungKhoanScene.Winning, cam.backgroundColor);
        Assert.Equal(0, f.Wins);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 1));
    }
}
