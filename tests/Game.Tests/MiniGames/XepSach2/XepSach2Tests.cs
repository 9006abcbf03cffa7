/*
 * Sorts books on a shelf by simulated slides and checks that pushed books move over, that released
 * books settle, and that the sorted shelf wins once. Each slot records its book, and each book
 * records its slot together with that slot's position and lean, so one push has several values to
 * update. Row() and AssertInStep() check these records, while AssertSettledIn() checks where a
 * book really is. The two can differ while a book is still sliding, so tests wait before they
 * check the position.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepSach2;

[Collection("Engine")]
public sealed class XepSach2Tests
{
    private static XepSach2_Manager Manager => XepSach2_Manager.instance!;

    /// <summary>
    /// A given array sets the starting order of the books; without one the standard scene is loaded
    /// by name.
    /// </summary>
    private static LevelFixture Load(int[]? start = null) => start is null
        ? new LevelFixture(XepSach2Scene.Name)
        : new LevelFixture("XepSach2Test_9107_", () => XepSach2Scene.Make(start));

    /// <summary>
    /// Read from the first book's own list of slots, so the manager must already hold books.
    /// </summary>
    private static Transform[] Slots => Manager.books[0].place;

    private static XepSach2_Sach In(int slot) => Slots[slot].GetComponent<XepSach2_Place>().book!;

    private static int[] Row() => Enumerable.Range(0, Slots.Length).Select(i => In(i).numberBook).ToArray();

    /// <summary>The slots record a permutation of the books and every book's own idea of its slot agrees.</summary>
    private static void AssertInStep()
    {
        // A push that wrote one book into two slots would lose another; the distinct count would
        // then fall below the number of books.
        Assert.Equal(Manager.books.Length, Row().Distinct().Count());
        for (int i = 0; i < Slots.Length; i++)
        {
            var book = In(i);
            Assert.Equal(i, book.lastPlace);
            Assert.Equal(Slots[i].position, book.lastPlacePosition);
            Assert.Equal(Slots[i].eulerAngles.z, book.lastPlaceRotation.z, 3);
        }
    }

    /// <summary>
    /// Compares the transform, not the records. Depth is left out through Vector2, and the lean
    /// must match too, since slots can stand at different angles.
    /// </summary>
    private static void AssertSettledIn(XepSach2_Sach book, int slot)
    {
        Assert.True(Vector2.Distance(book.transform.position, Slots[slot].position) < 1e-3f, $"{book.name} not in slot {slot}");
        Assert.Equal(Slots[slot].eulerAngles.z, book.transform.eulerAngles.z, 2);
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(-0.4f)]
    public void ABookLetGoBetweenSlotsGoesBackToItsSlotAtThatSlotsLean(float miss)
    {
        using var f = Load();
        var book = In(2);
        // Lets go 0.4 to one side of slot 2, too little to push a neighbour, so position, lean,
        // scale and sorting order all have to return to rest.
        XepSach2Solution.Slide(f.Driver, book, 2, miss);
        AssertSettledIn(book, 2);
        Assert.Equal(book.defaultScale.x, book.transform.localScale.x, 3);
        Assert.Equal(XepSach2_Sach.RestOrder, book.spr!.sortingOrder);
        AssertInStep();
    }

    [Fact]
    public void ABookDraggedAcrossThreeSlotsPushesEachOfTheThreeBooksOneSlotBack()
    {
        using var f = Load();
        int[] start = Row();
        var book = In(0);
        Vector3 from = Slots[0].position;
        f.Driver.Press(new Vector3(from.x, from.y, 0f));
        for (int i = 1; i <= 3; i++)
        {
            // Only x follows the slots, and each pass goes one slot further. From a b c d e the
            // row becomes b a c d e, then b c a d e, then b c d a e.
            f.Driver.DragTo(new Vector3(Slots[i].position.x, from.y, 0f), 20);
            Assert.Equal(i, book.lastPlace);
            Assert.Equal(start[i], In(i - 1).numberBook);
            // The dragged book takes the lean of the slot it reached.
            f.Driver.Wait(0.35);
            Assert.Equal(Slots[i].eulerAngles.z, book.transform.eulerAngles.z, 2);
            AssertSettledIn(In(i - 1), i - 1);
        }
        f.Driver.Release();
        f.Driver.Wait(0.5);
        Assert.Equal(new[] { start[1], start[2], start[3], start[0], start[4] }, Row());
        AssertSettledIn(book, 3);
        AssertInStep();
    }

    /// <summary>
    /// The frame counts catch the pushed book at different stages of its slide to slot 1.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(12)]
    public void ABookPushedAsideAndCaughtWhileStillSlidingSettlesInTheSlotTheShelfGaveIt(int frames)
    {
        using var f = Load();
        var pusher = In(1);
        var pushed = In(2);
        // The pusher reaches slot 2; the book there starts sliding to slot 1.
        Vector3 from = Slots[1].position;
        f.Driver.Press(new Vector3(from.x, from.y, 0f));
        f.Driver.DragTo(new Vector3(Slots[2].position.x, from.y, 0f), 20);
        Assert.Equal(1, pushed.lastPlace);
        f.Driver.Release();
        f.Host.RunFrames(frames);
        // Caught on the way and let go at once.
        Vector3 at = pushed.transform.position;
        // Presses where the book is now, not at its slot, because it is still on its way.
        f.Driver.Press(new Vector3(at.x, at.y, 0f));
        f.Driver.Release();
        f.Driver.Wait(0.5);
        // Slot 1 was recorded as soon as the push happened, so the release must send the book
        // there and not leave it where it was caught.
        AssertSettledIn(pushed, 1);
        AssertSettledIn(pusher, 2);
        AssertInStep();
    }

    [Fact]
    public void AShelfInOrderWinsAtTheFirstReleaseOnceAndTheBooksThenStayPut()
    {
        using var f = Load(new[] { 0, 1, 2, 3, 4 });
        // The shelf is already in order, but the order is only tested on a release, so waiting
        // alone gives no win.
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(0, f.Wins);
        XepSach2Solution.Slide(f.Driver, In(4), 4, 0.3f);
        Assert.True(Manager.win);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 2));
        var book = In(0);
        Vector3 p = book.transform.position;
        // Tries to drag the first book to slot 3 after the win; it must not move, and the row must
        // keep its order.
        f.Driver.Carry(new Vector3(p.x, p.y, 0f), Slots[3].position, 30, settle: 0.5);
        Assert.True(Vector3.Distance(p, book.transform.position) < 1e-4f);
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, Row());
        // Real time in which a second win could still be raised, so the final count shows there
        // was just one.
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void TheSolutionSortsTheShelf()
    {
        using var f = Load();
        new XepSach2Solution().Solve(f.Driver);
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, Row());
        AssertInStep();
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 2));
    }
}
