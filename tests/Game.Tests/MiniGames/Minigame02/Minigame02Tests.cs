/*
 * Tests a row of five cards that starts as 3 1 5 2 4 and is sorted by dragging or by tapping a
 * bulb. The order of the row is the child order of the drop zone's transform, which Types reads,
 * while ListInitPos gives the slot positions. A held card leaves the row and a placeHolder child
 * takes its place until the release. The scene tests go through simulated input and wait for the
 * slides; the type-check tests call IsWin directly on a small row built by TypeRow.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.Minigame02;

/// <summary>The card row: drags along the row, the delayed win test over two type sequences, and the bulb.</summary>
[Collection("Engine")]
public class Minigame02Tests
{
    private static MG02_DropZone Row() => Object.FindObjectOfType<MG02_DropZone>()!;

    private static MG02_Draggeable Card(int type) => Row().ListChildrents.Find(c => c.type == type)!;

    /// <summary>
    /// Reads the types from left to right in child order, not in the order of ListChildrents. Each
    /// child must be a card, so call it only while none is held: a placeHolder has no card
    /// component to read.
    /// </summary>
    private static int[] Types()
    {
        var row = Row().transform;
        var types = new int[row.childCount];
        for (int i = 0; i < row.childCount; i++) types[i] = row.GetChild(i).GetComponent<MG02_Draggeable>()!.type;
        return types;
    }

    private static void Drag(LevelFixture f, MG02_Draggeable card, Vector3 to)
    {
        f.Driver.Press(card.transform.position);
        f.Driver.DragTo(to, 20);
        // The finger keeps trembling by 0.01 so that the row goes on receiving movement while the
        // cards rearrange. The last step, i = 11, is odd, so the release happens exactly at the
        // target.
        for (int i = 0; i < 12; i++) f.Driver.DragTo(to + new Vector3(i % 2 == 0 ? 0.01f : 0f, 0f, 0f), 1);
        f.Driver.Release();
        f.Driver.Wait(0.5);
    }

    private static void TapBulb(LevelFixture f)
    {
        f.Driver.TapScreen(SceneKit.ScreenPoint(Minigame02Scene.BulbPosition));
        // Half a second outlasts the 0.2 s slide and the win test 0.1 s after it, so each tap
        // starts from a row at rest.
        f.Driver.Wait(0.5);
    }

    [Theory]
    [InlineData(5, -2.7f, 0)]
    [InlineData(1, 2.7f, 4)]
    [InlineData(3, -2.7f, 0)]
    [InlineData(3, 2.7f, 4)]
    public void ACardDraggedPastAnEndOfTheRowBecomesTheFirstOrLastCard(int type, float x, int place)
    {
        using var f = new LevelFixture(Minigame02Scene.Name);
        var card = Card(type);
        // Taken before the drag. For type 5 the others are 3 1 2 4, and inserting 5 at place 0
        // gives the expected row 5 3 1 2 4.
        var others = Types().Where(t => t != type).ToList();
        Drag(f, card, new Vector3(x, Minigame02Scene.RowCentre.y + 0.3f, 0f));
        others.Insert(place, type);
        Assert.Equal(others, Types());
        Assert.Same(Row().transform, card.transform.parent);
        Assert.True((card.transform.position - Row().ListInitPos[place]).magnitude < 1e-3f);
        Assert.DoesNotContain(Object.FindObjectsOfType<Transform>(), t => t.name == "placeHolder");
    }

    [Fact]
    public void WhileACardIsHeldTheOthersOpenAGapWhereItWouldLand()
    {
        using var f = new LevelFixture(Minigame02Scene.Name);
        // Start: 3 1 5 2 4. The 4 is carried to just left of the first slot.
        var card = Card(4);
        var row = Row();
        f.Driver.Press(card.transform.position);
        Vector3 to = row.ListInitPos[0] + new Vector3(-0.3f, 0.3f, 0f);
        f.Driver.DragTo(to, 20);
        for (int i = 0; i < 20; i++) f.Driver.DragTo(to + new Vector3(i % 2 == 0 ? 0.01f : 0f, 0f, 0f), 1);
        // held still, the cards finish their slide
        f.Driver.Wait(0.3);
        // While held, the card is no child of the row. The children are then placeHolder 3 1 5 2,
        // so the old cards sit at indices 1 to 4.
        Assert.NotSame(row.transform, card.transform.parent);
        Assert.Equal("placeHolder", row.transform.GetChild(0).name);
        // every other card stands one slot to the right of where it was
        for (int i = 1; i < row.transform.childCount; i++)
            Assert.True((row.transform.GetChild(i).position - row.ListInitPos[i]).magnitude < 1e-3f);
        f.Driver.Release();
    }

    [Fact]
    public void TheRowWinsOnceATenthOfASecondAfterTheLastPlacement()
    {
        using var f = new LevelFixture(Minigame02Scene.Name);
        var row = Row();
        // Sort all but the last two places, then let the bulb make the last move (several cards slide at once).
        for (int place = 0; place < 3; place++)
        {
            var card = Card(place + 1);
            // From 3 1 5 2 4, moving the 1 gives 1 3 5 2 4 and moving the 2 gives 1 2 3 5 4. The 3
            // is then already at index 2 and is skipped.
            if (card.transform.GetSiblingIndex() != place) Minigame02Solution.Move(f.Driver, row, card, place);
        }
        Assert.Equal(new[] { 1, 2, 3, 5, 4 }, Types());
        Assert.Equal(0, f.Wins);
        f.Driver.TapScreen(SceneKit.ScreenPoint(Minigame02Scene.BulbPosition));
        // the placements take 0.2 s, the test follows 0.1 s later and the win a second after that
        f.Host.RunRealSeconds(0.25);
        // At 0.25 s the slide is over but the test is not due until 0.3 s, so isWin is still
        // false; at 0.35 s it must be true.
        Assert.False(Object.FindObjectOfType<Minigame02Controller>()!.isWin);
        f.Host.RunRealSeconds(0.1);
        Assert.True(Object.FindObjectOfType<Minigame02Controller>()!.isWin);
        f.Host.RunRealSeconds(2);
        Assert.Equal(1, f.Wins);
        // The win switches the cards off, so the finished row cannot be dragged apart.
        Assert.All(Object.FindObjectsOfType<MG02_Draggeable>(), c => Assert.False(c.enabled));
    }

    [Fact]
    public void TheBulbDoesNothingToASortedRowAndMovesOneCardOfAnUnsortedOne()
    {
        using var f = new LevelFixture(Minigame02Scene.Name);
        // 3 1 5 2 4: the first card out of place is the 1 (recorded first), which goes to the front.
        TapBulb(f);
        Assert.Equal(new[] { 1, 3, 5, 2, 4 }, Types());
        TapBulb(f);
        Assert.Equal(new[] { 1, 2, 3, 5, 4 }, Types());
        // The third tap swaps the 5 and the 4 into order; the fourth already meets a sorted row
        // and must change nothing.
        TapBulb(f);
        TapBulb(f);
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, Types());
        var before = Row().ListChildrents.Select(c => c.transform.position).ToList();
        TapBulb(f);
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, Types());
        // Positions are compared exactly, so even a tiny slide caused by the bulb would fail. The
        // last wait then checks that the extra taps did not add a second win.
        Assert.Equal(before, Row().ListChildrents.Select(c => c.transform.position));
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, f.Wins);
    }

    /// <summary>
    /// Each row gives the cards, the two accepted sequences and the expected verdict. For example,
    /// 3 2 1 differs from the first list at its first card but equals the second, so it wins.
    /// </summary>
    public static TheoryData<int[], int[], int[], bool> TypeChecks => new()
    {
        { new[] { 1, 2, 3 }, new[] { 1, 2, 3 }, new[] { 3, 2, 1 }, true },
        { new[] { 3, 2, 1 }, new[] { 1, 2, 3 }, new[] { 3, 2, 1 }, true },
        { new[] { 2, 1, 3 }, new[] { 1, 2, 3 }, new[] { 3, 2, 1 }, false },
        // a second list that is empty or shorter than the row simply fails
        { new[] { 3, 2, 1 }, new[] { 1, 2, 3 }, new int[0], false },
        { new[] { 3, 2, 1 }, new[] { 1, 2, 3 }, new[] { 3, 2 }, false },
        { new[] { 1, 2, 3 }, new[] { 1, 2 }, new[] { 3, 2 }, false },
        { new[] { 1, 2, 3 }, new int[0], new[] { 1, 2, 3 }, true },
    };

    [Theory]
    [MemberData(nameof(TypeChecks))]
    public void TheTypeCheckAcceptsEitherSequenceAndNeverReadsPastAList(int[] row, int[] first, int[] second, bool wins)
    {
        using var f = new LevelFixture(Minigame02Scene.Name);
        var manager = TypeRow(row);
        manager.ListSiblingIndexType = first.ToList();
        manager.ListSiblingIndexType2 = second.ToList();
        // Both modes must give the same verdict for each row of the data.
        foreach (var mode in new[] { CheckWinType.Type, CheckWinType.Space })
        {
            manager.CheckType = mode;
            Assert.Equal(wins, manager.IsWin());
        }
    }

    [Fact]
    public void AnEmptyPlaceInTheRowIsADifference()
    {
        using var f = new LevelFixture(Minigame02Scene.Name);
        var manager = TypeRow(new[] { 1, 2 });
        // The list is longer than the row on purpose: the two cards match its first two entries,
        // and the unused third does not prevent a win.
        manager.ListSiblingIndexType = new List<int> { 1, 2, 3 };
        manager.ListSiblingIndexPrimitive = new List<int> { 1, 2 };
        Assert.True(manager.IsWin());
        // Adds a third child without a card. It stands against the entry 3 and must count as a
        // mismatch, not be skipped.
        new GameObject("placeHolder").transform.SetParent(manager.MG02_DropZone!.transform);
        Assert.False(manager.IsWin());
        manager.CheckType = CheckWinType.ChildIndex;
        Assert.False(manager.IsWin());
    }

    /// <summary>A manager of its own over a row of cards of the given types.</summary>
    private static Minigame02Controller TypeRow(int[] types)
    {
        // This manager exists beside the scene's own controller, so tests must use the returned
        // reference and not search the scene for one.
        var manager = new GameObject("Manager").AddComponent<Minigame02Controller>();
        var row = new GameObject("TestRow").AddComponent<MG02_DropZone>();
        foreach (int t in types)
        {
            var card = new GameObject("card").AddComponent<MG02_Draggeable>();
            card.type = t;
            // Parenting the cards one after another makes their child order follow the types
            // array, and that is the order IsWin compares.
            card.transform.SetParent(row.transform);
        }
        manager.MG02_DropZone = row;
        manager.CheckType = CheckWinType.Type;
        return manager;
    }
}
