/*
 * Plays the sorting board through the pointer and checks the deal, the moves, the hints and the
 * win. The helpers read the manager's live column list, in which the last child of a column is its
 * top item; AssertOnSlots checks that list, hierarchy, position and draggability agree after a
 * change. The win rule is tested apart, on a bare manager with hand-made columns. A small extra
 * scene with no spare slot forces the hint to re-deal when room is short. Minigame04Solution
 * supplies both the single carry and the full solution.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.Minigame04;

/// <summary>
/// A small board for the hint's re-deal: three columns of two slots and kinds of one, two, two and one items, so
/// the first hint leaves five items for the four slots of the later columns.
/// </summary>
[Scene(Name)]
public sealed class Minigame04HintScene : ISceneBuilder
{
    /// <summary>
    /// Used both by the attribute and by the test that loads the scene, so the two cannot drift
    /// apart.
    /// </summary>
    public const string Name = "Minigame04HintTest";

    /// <summary>
    /// Three columns of two give six slots for 1 + 2 + 2 + 1 = 6 items, so the board starts full
    /// and a hint must make its own room.
    /// </summary>
    public void Build()
    {
        SceneKit.MainCamera();
        Minigame04Scene.Board(3, 2, new[] { ("tshirt", 1), ("scarf", 2), ("gloves", 2), ("socks", 1) });
    }
}

/// <summary>Stack sorting: top items only, drops that go home, the win rule, the deal and the hints.</summary>
[Collection("Engine")]
public class Minigame04Tests
{
    /// <summary>
    /// The global:: prefix is needed because the plain name would resolve to this namespace and not
    /// to the manager class.
    /// </summary>
    private static global::Minigame04 Manager() => Object.FindObjectOfType<global::Minigame04>()!;

    private static List<MG04_DropZone> Columns() => Manager().ListDropZone;

    /// <summary>
    /// Copies the kinds into new lists, so a board read earlier stays as it was and can be compared
    /// with a later one.
    /// </summary>
    private static List<List<int>> Kinds() => Columns().Select(c => c.ListChildren.Select(i => i.type).ToList()).ToList();

    private static void TapBulb(LevelFixture f)
    {
        f.Driver.TapScreen(SceneKit.ScreenPoint(Minigame04Scene.BulbPosition));
        f.Driver.Wait(0.2);
    }

    /// <summary>
    /// Carries the top item of one column towards the next free slot of another. A full target has
    /// no such slot, so the index is held at the last one: three items in a column of three aim at
    /// slot 2. The source column must not be empty.
    /// </summary>
    private static void Move(LevelFixture f, int from, int to)
    {
        var columns = Columns();
        var item = columns[from].ListChildren[^1];
        Minigame04Solution.Carry(f.Driver, item, columns[to].ListInitPosition[Math.Min(columns[to].ListChildren.Count, columns[to].count - 1)]);
    }

    /// <summary>
    /// Walks each column from the bottom: the item must be a child of that column, name it as its
    /// drop zone and lie on the slot with its own index. Just the last item may be draggable, so a
    /// move that forgets to update the item beneath fails here.
    /// </summary>
    private static void AssertOnSlots()
    {
        foreach (var column in Columns())
            for (int i = 0; i < column.ListChildren.Count; i++)
            {
                var item = column.ListChildren[i];
                Assert.Same(column.transform, item.transform.parent);
                Assert.Same(column, item.DropZoneParent);
                Assert.True((item.transform.position - column.ListInitPosition[i]).magnitude < 1e-3f, $"{item.name} is off its slot");
                Assert.Equal(i == column.ListChildren.Count - 1, item.canDrag);
            }
    }

    [Fact]
    public void TheDealPutsEveryItemOnASlotOfAColumnWithOnlyTheTopItemsDraggable()
    {
        using var f = new LevelFixture(Minigame04Scene.Name);
        Assert.Equal(Minigame04Scene.Kinds.Sum(k => k.Count), Columns().Sum(c => c.ListChildren.Count));
        Assert.All(Columns(), c => Assert.InRange(c.ListChildren.Count, 0, c.count));
        AssertOnSlots();
    }

    [Fact]
    public void OnlyTheTopItemMovesAndTheOneBelowItBecomesDraggable()
    {
        using var f = new LevelFixture(Minigame04Scene.Name);
        var columns = Columns();
        // Two items are needed, one to move and one below it whose draggable state can be seen to
        // change.
        int from = columns.FindIndex(c => c.ListChildren.Count >= 2);
        int to = columns.FindIndex(c => c != columns[from] && !c.IsMaxPosition());
        var below = columns[from].ListChildren[^2];
        Vector3 home = below.transform.position;
        // Tries the buried item first, towards a column that has room, so that a refusal can only
        // come from its not being on top.
        Minigame04Solution.Carry(f.Driver, below, columns[to].ListInitPosition[columns[to].ListChildren.Count]);
        Assert.True((below.transform.position - home).magnitude < 1e-3f);
        Assert.Same(columns[from], below.DropZoneParent);

        var top = columns[from].ListChildren[^1];
        Move(f, from, to);
        Assert.Same(columns[to], top.DropZoneParent);
        Assert.Same(top, columns[to].ListChildren[^1]);
        Assert.True(below.canDrag);
        AssertOnSlots();
    }

    public static TheoryData<string> Misses => new() { "full column", "nothing", "over a column, then nothing" };

    /// <summary>
    /// Sets up one full column, one source and one other column with room, then drops the source's
    /// top item in the chosen wrong place. All cases must end with the item on its old slot and
    /// with no column remembered as touched.
    /// </summary>
    [Theory]
    [MemberData(nameof(Misses))]
    public void AnItemLetGoOffAColumnWithRoomGoesBackToItsSlotInAThirdOfASecond(string where)
    {
        using var f = new LevelFixture(Minigame04Scene.Name);
        var columns = Columns();
        // fill the fullest column up from the others
        int full = columns.IndexOf(columns.OrderByDescending(c => c.ListChildren.Count).First());
        while (!columns[full].IsMaxPosition()) Move(f, columns.FindIndex(c => c != columns[full] && c.ListChildren.Count > 0), full);
        int from = columns.FindIndex(c => c != columns[full] && c.ListChildren.Count > 0);
        // Must have room, so that letting go over it would have been a valid drop; the third case
        // then proves that leaving it cancels that.
        int other = columns.FindIndex(c => c != columns[full] && c != columns[from] && !c.IsMaxPosition());
        var item = columns[from].ListChildren[^1];
        Vector3 home = item.transform.position;

        f.Driver.Press(home);
        if (where == "full column") f.Driver.DragTo(columns[full].transform.position, 20);
        else if (where == "nothing") f.Driver.DragTo(new Vector3(columns[from].transform.position.x, 3.3f, 0f), 20);
        else
        {
            // The pause lets the contact with the column register before the pointer leaves it
            // again; without it the column might never have been touched.
            f.Driver.DragTo(columns[other].ListInitPosition[0], 20);
            f.Driver.Wait(0.1);
            f.Driver.DragTo(new Vector3(columns[other].transform.position.x, 3.3f, 0f), 20);
        }
        f.Driver.Wait(0.1);
        f.Driver.Release();
        // The return is sampled twice: after 0.15 s the item must still be on its way, and after
        // 0.35 s in all it must be home.
        f.Driver.Wait(0.15);
        Assert.True((item.transform.position - home).magnitude > 0.05f, "the item is already back");
        f.Driver.Wait(0.2);
        Assert.True((item.transform.position - home).magnitude < 1e-3f);
        Assert.Same(columns[from], item.DropZoneParent);
        Assert.Null(item.DropZoneCollided);
        AssertOnSlots();
    }

    /// <summary>
    /// In the second board kind 1 lies in two columns; in the third a column mixes kinds 1 and 2.
    /// The last two show that columns may be partly filled or empty, and that a board with no items
    /// counts as won.
    /// </summary>
    public static TheoryData<int[][], bool> Boards => new()
    {
        { new[] { new[] { 1, 1, 1 }, new[] { 2, 2, 2 }, new[] { 3, 3, 3 }, new int[0] }, true },
        { new[] { new[] { 1, 1 }, new[] { 2, 2, 2 }, new[] { 3, 3, 3 }, new[] { 1 } }, false },
        { new[] { new[] { 1, 1, 2 }, new[] { 2, 2 }, new[] { 3, 3, 3 }, new[] { 1 } }, false },
        { new[] { new int[0], new[] { 3, 3 }, new[] { 2 }, new[] { 1, 1 } }, true },
        { new[] { new int[0], new int[0], new int[0], new int[0] }, true },
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public void WonWhenEveryColumnHoldsOneKindAndNoKindIsSplit(int[][] board, bool won)
    {
        using var f = new LevelFixture(Minigame04Scene.Name);
        // A second manager beside the level's own one, given nothing but its columns, so IsWin is
        // judged by the kinds alone and not by slots or positions.
        var manager = new GameObject("Board").AddComponent<global::Minigame04>();
        manager.ListDropZone = board.Select(kinds =>
        {
            var column = new GameObject("column").AddComponent<MG04_DropZone>();
            column.ListChildren = kinds.Select(k =>
            {
                var item = new GameObject("item").AddComponent<MG04_DraggeableItem>();
                item.type = k;
                return item;
            }).ToList();
            return column;
        }).ToList();
        Assert.Equal(won, manager.IsWin());
    }

    [Fact]
    public void EachHintFillsTheNextColumnAndLeavesTheEarlierOnesAlone()
    {
        using var f = new LevelFixture(Minigame04Scene.Name);
        var manager = Manager();
        // Read before the tap, because the hint gathers the kind at the head of this list and the
        // list's head is different afterwards; the next kind is read again below for the same
        // reason.
        int first = manager.ListDragItems[0].type;
        TapBulb(f);
        var columns = Columns();
        Assert.Equal(1, manager.hintIndex);
        Assert.Equal(Enumerable.Repeat(first, 3), columns[0].ListChildren.Select(i => i.type));
        // Copies of the items and their positions, so the second hint cannot change what the first
        // column is compared with.
        var kept = columns[0].ListChildren.ToList();
        var places = kept.Select(i => i.transform.position).ToList();
        int second = manager.ListDragItems[0].type;
        TapBulb(f);
        Assert.Equal(kept, columns[0].ListChildren);
        Assert.Equal(places, kept.Select(i => i.transform.position));
        Assert.Equal(Enumerable.Repeat(second, 3), columns[1].ListChildren.Select(i => i.type));
        AssertOnSlots();
        Assert.Equal(0, f.Wins);
        // The third hint is enough to finish the sorting, and the win must follow without a move
        // by the player.
        TapBulb(f);
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, f.Wins);
        // every kind gathered: a further hint does nothing
        var board = Kinds();
        TapBulb(f);
        Assert.Equal(board, Kinds());
    }

    [Fact]
    public void TheHintsReDealPutsEveryLeftoverIntoAColumnWithRoomWhenTheLaterColumnsAreFull()
    {
        using var f = new LevelFixture(Minigame04HintScene.Name);
        var manager = Manager();
        int items = Columns().Sum(c => c.ListChildren.Count);
        var errors = new List<string>();
        void Log(LogType type, string text, Object? context)
        {
            // Exceptions raised inside engine callbacks reach the test only as log entries, so
            // they are collected here, together with errors that begin with the manager's name;
            // other errors are left out.
            if (type == LogType.Exception || (type == LogType.Error && text.StartsWith("Minigame04", StringComparison.Ordinal))) errors.Add(text);
        }
        Debug.logged += Log;
        try
        {
            for (int hint = 1; hint <= 4; hint++)
            {
                TapBulb(f);
                // Four taps on three columns must give 1, 2, 3 and 3: the index stops at the
                // number of columns.
                Assert.Equal(Math.Min(hint, Columns().Count), manager.hintIndex);
                // every item sits on a slot of a column, none is left under the manager
                Assert.Equal(items, Columns().Sum(c => c.ListChildren.Count));
                // An item still parented to the manager would be one that the re-deal picked up
                // but did not put down.
                Assert.All(Object.FindObjectsOfType<MG04_DraggeableItem>(), i => Assert.NotSame(manager.transform, i.transform.parent));
                Assert.All(Columns(), c => Assert.InRange(c.ListChildren.Count, 0, c.count));
                AssertOnSlots();
            }
        }
        finally
        {
            // The log event is static and outlives the fixture, so the handler must come off even
            // when an assertion fails, or it would go on listening during later tests.
            Debug.logged -= Log;
        }
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }

    [Fact]
    public void ALayoutWithFewerSlotsThanItemsIsRefusedWhenTheSceneIsBuilt()
    {
        using var f = new LevelFixture(Minigame04Scene.Name);
        var columns = Columns();
        // As many items as slots must pass without an exception; one more must be refused.
        Minigame04Scene.CheckRoom(columns, columns.Sum(c => c.count));
        var e = Assert.Throws<InvalidOperationException>(() => Minigame04Scene.CheckRoom(columns, columns.Sum(c => c.count) + 1));
        Assert.Contains("16", e.Message);
    }

    // A move the pointer could not make (a popup over the board) is planned again from the columns as they lie:
    // the solution neither throws nor wins under the cover, and wins once it is gone.
    [Fact]
    public void TheSolutionPlansEachMoveFromTheColumnsAsTheyLie()
    {
        using var f = new LevelFixture(Minigame04Scene.Name);
        var cover = ShellUi.Canvas("Cover", 90);
        var dim = ShellUi.Stretch(cover.transform, "Dim").gameObject.AddComponent<Brevanollo.Engine.UI.Image>();
        dim.color = new Color(0f, 0f, 0f, 0.5f);
        var before = Kinds();
        // The cover swallows the pointer, so the solution has to give up by itself: it must
        // return, with the board unchanged.
        new Minigame04Solution().Solve(f.Driver);
        Assert.Equal(0, f.Wins);
        Assert.Equal(before, Kinds());

        // The wait gives the destroyed cover time to go before the next press, which it would
        // otherwise still block.
        Object.Destroy(cover);
        f.Driver.Wait(0.1);
        Move(f, Columns().FindIndex(c => c.ListChildren.Count > 0), Columns().FindIndex(c => c.ListChildren.Count < c.count));
        // A new instance carries nothing over from the blocked attempt and has to plan from the
        // present board.
        new Minigame04Solution().Solve(f.Driver);
        f.Driver.WaitUntil(() => f.Wins > 0, 5);
        Assert.Equal(1, f.Wins);
    }
}
