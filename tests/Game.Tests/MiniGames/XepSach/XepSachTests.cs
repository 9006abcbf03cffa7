using Brevanollo.Levels;
using Game.Tests.Levels;
using static Game.Tests.MiniGames.SnapPoint.Kit.KitScenes;

namespace Game.Tests.MiniGames.XepSach;

[Collection("Engine")]
public class XepSachTests
{
    private static XepSach_DragObject[] Books() => XepSach_Manager.Ins!.dragObjectArray;

    private static XepSach_PointSnap Place(int i) => Books()[0].PointSnapArray[i];

    /// <summary>Presses where the book lies, drags it to <paramref name="to"/> in a straight line and lets go.</summary>
    private static void DragStraight(LevelFixture f, XepSach_DragObject book, Vector3 to)
    {
        Vector3 at = book.transform.position;
        f.Driver.Press(new Vector3(at.x, at.y, 0f));
        f.Driver.DragTo(to, 30);
        f.Driver.Release();
        f.Driver.Wait(1);
    }

    [Fact]
    public void BooksOnFreeWrongPlacesStandThereAndCountAsPlacedButTheShelfIsWonOnlyWhenEachIsOnARightOne()
    {
        using var f = new LevelFixture(XepSachScene.Name);
        new XepSachSolution().WrongMove(f.Driver);
        var books = Books();
        XepSach_DragObject blue = books[5], orange = books[7];
        Assert.All(books, b => Assert.NotNull(b.currentPointSnap));
        Assert.Equal(new[] { 5, 7 }, Enumerable.Range(0, books.Length).Where(i => !books[i].IsCorrectPoint()));
        Assert.Same(Place(4), blue.currentPointSnap);
        Assert.Same(blue.gameObject, Place(4).currentObjHold);
        Assert.Equal(-5, blue.spriteRenderer!.sortingOrder);
        Assert.Equal(0f, blue.transform.eulerAngles.z, 3);
        Assert.Equal(RigidbodyType2D.Kinematic, blue._rb!.bodyType);
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(0, f.Wins);

        // Lifted, a book frees its place at once and is a dynamic body again; let go below the shelves, it misses.
        Vector3 at = blue.transform.position;
        f.Driver.Press(new Vector3(at.x, at.y, 0f));
        Assert.True(Place(4).IsFree);
        Assert.Null(blue.currentPointSnap);
        Assert.Equal(RigidbodyType2D.Dynamic, blue._rb.bodyType);
        Assert.True(blue._collider!.enabled);
        Assert.Equal(100, blue.spriteRenderer.sortingOrder);
        f.Driver.DragTo(new Vector3(at.x, -2.5f, 0f), 30);
        f.Driver.Release();
        f.Driver.Wait(1);
        Assert.Null(blue.currentPointSnap);

        XepSachSolution.Carry(f.Driver, orange.transform, XepSachScene.Places[4]);
        Assert.Equal(0, f.Wins);
        XepSachSolution.Carry(f.Driver, blue.transform, XepSachScene.Places[7]);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
    }

    [Fact]
    public void AHeldBookPushesTheLooseBooksItMeetsWhilePlacedBooksStayPutAndBlockIt()
    {
        using var f = new LevelFixture(XepSachScene.Name);
        var books = Books();
        // The orange book on top of the pile pushed to the right into the red one beside it.
        float redX = books[0].transform.position.x;
        DragStraight(f, books[6], new Vector3(0.45f, books[6].transform.position.y, 0f));
        Assert.True(books[0].transform.position.x > redX + 0.3f, $"red book at {books[0].transform.position}");
        Assert.Null(books[6].currentPointSnap);

        // A placed book does not give way: a book lifted against it from below stops under it and misses.
        XepSachSolution.Carry(f.Driver, books[0].transform, XepSachScene.Places[4]);
        Assert.Same(Place(4), books[0].currentPointSnap);
        var green = books[2];
        Vector3 from = green.transform.position;
        f.Driver.Press(new Vector3(from.x, from.y, 0f));
        f.Driver.DragTo(new Vector3(XepSachScene.Places[4].x, -1.5f, 0f), 20);
        f.Driver.DragTo(XepSachScene.Places[4], 30);
        Assert.True(green.transform.position.y < XepSachScene.Places[4].y - 0.8f, $"green book at {green.transform.position}");
        f.Driver.Release();
        f.Driver.Wait(0.5);
        Assert.Null(green.currentPointSnap);
        Assert.Equal(XepSachScene.Places[4].x, books[0].transform.position.x, 3);
        Assert.Equal(XepSachScene.Places[4].y, books[0].transform.position.y, 3);
    }

    [Fact]
    public void EveryBookHasRightPlacesAndOneWithoutAnyIsNeverRightSoTheShelfIsNotWon()
    {
        using var f = new LevelFixture(XepSachScene.Name);
        Assert.All(Books(), b => Assert.Equal(2, b.correctIndexSnapPoints.Count));
        Books()[3].correctIndexSnapPoints = new List<int>();
        new XepSachSolution().Solve(f.Driver);
        Assert.All(Books(), b => Assert.NotNull(b.currentPointSnap));
        Assert.False(Books()[3].IsCorrectPoint());
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(0, f.Wins);
    }

    [Fact]
    public void AfterTheWinTheBooksKeepTheirCollidersSoABookLiftedAndPutBackWinsAgain()
    {
        using var f = new LevelFixture(XepSachScene.Name);
        new XepSachSolution().Solve(f.Driver);
        Assert.All(Books(), b => Assert.True(b._collider!.enabled));
        Assert.Equal(0, f.Wins);
        // Before the first win is raised (1 s of real time after the last snap), a book is lifted and let go where
        // it stands: it snaps back onto its place and the win test passes again.
        PressAndRelease(f, Books()[0]);
        Assert.Same(Place(XepSachSolution.Targets()[0]), Books()[0].currentPointSnap);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 2, 3));
    }
}
