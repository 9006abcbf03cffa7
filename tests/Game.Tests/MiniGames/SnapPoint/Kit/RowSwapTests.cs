/*
 * Checks the row-swap kit, in which columns are dragged sideways and change places with the column
 * in the slot they reach. Row builds a scene from a list of right indices and resets the static
 * counters that the test column's callbacks raise. The tests then slide, press or tap, and compare
 * slot, position and counters. The central rule is that column and slot always refer to each
 * other, which AssertOnePerSlot checks in both directions.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.SnapPoint.Kit;

public class KitRow_Slot : RowSwapSlot<KitRow_Column> { }

public class KitRow_Column : RowSwapColumn<KitRow_Column, KitRow_Slot>
{
    /// <summary>
    /// Shared by all columns of a scene and kept between scenes, so Row has to reset these three
    /// before it builds.
    /// </summary>
    public static bool Won;
    public static int WinTests;
    public static int Swaps;

    protected override bool Frozen => Won;
    protected override void OnPicked() { }
    protected override void OnSwapped() => Swaps++;
    protected override void OnReleased() { }
    /// <summary>
    /// Only counts the call and never sets Won. A test that needs a frozen row sets Won itself.
    /// </summary>
    protected override void CheckWin() => WinTests++;
}

[Collection("Engine")]
public class RowSwapTests
{
    private const string Scene = "SnapKitRow_904_";

    /// <summary>Slots one unit apart from x = -2; a column stands in each slot whose entry is its right index (-1: empty).</summary>
    private static LevelFixture Row(params int[] columnsBySlot)
    {
        KitRow_Column.Won = false;
        KitRow_Column.WinTests = 0;
        KitRow_Column.Swaps = 0;
        return new LevelFixture(Scene, () =>
        {
            SceneKit.MainCamera();
            var slots = new KitRow_Slot[columnsBySlot.Length];
            // All slots are made before the first column, because every column receives the whole
            // array.
            for (int i = 0; i < slots.Length; i++)
            {
                var go = new GameObject("Slot_" + i);
                go.transform.position = SlotAt(i);
                slots[i] = go.AddComponent<KitRow_Slot>();
            }
            for (int i = 0; i < slots.Length; i++)
            {
                // Leaves a gap in the column names too: Row(1, -1, 2) makes Column_0 and Column_2,
                // so Columns()[1] is then the one from slot 2.
                if (columnsBySlot[i] < 0) continue;
                var go = SceneKit.SpriteObject("Column_" + i, Shapes.Box(60, 180, "#888888"), SlotAt(i), 1.5f);
                // Half a unit wide in slots one unit apart, so columns at rest do not overlap and
                // a press at a slot hits one of them.
                go.AddComponent<BoxCollider2D>().size = new Vector2(0.5f, 1.5f);
                var column = go.AddComponent<KitRow_Column>();
                column.pointSnaps = slots;
                column.indexCorrectPos = columnsBySlot[i];
            }
        });
    }

    private static Vector3 SlotAt(int i) => new(-2f + i, 0f, 0f);

    /// <summary>
    /// The search promises no order, so the names decide. They carry the starting slot, which means
    /// an index here keeps meaning the same column after swaps. The names sort as text, so this
    /// works for up to ten slots.
    /// </summary>
    private static KitRow_Column[] Columns() => Object.FindObjectsOfType<KitRow_Column>().OrderBy(c => c.name).ToArray();

    /// <summary>
    /// All columns share one slot array, so the first one's will do. The row needs at least one
    /// column.
    /// </summary>
    private static KitRow_Slot[] Slots() => Columns()[0].pointSnaps;

    /// <summary>Each column's slot names it, and no slot names two columns.</summary>
    private static void AssertOnePerSlot()
    {
        // From column to slot first. The count below then catches a column named by two slots,
        // which this loop alone would not notice. Empty slots are left out.
        foreach (var c in Columns()) Assert.Same(c, Slots()[c.currentIndexPos].column);
        var named = Slots().Where(s => s.column != null).Select(s => s.column).ToList();
        Assert.Equal(named.Count, named.Distinct().Count());
    }

    [Fact]
    public void AtTheStartEachColumnTakesTheSlotItStandsInAndKnowsWhetherItIsRight()
    {
        // The columns in slots 0 and 1 want each other's place and the third is already home,
        // hence false, false, true.
        using var f = Row(1, 0, 2);
        AssertOnePerSlot();
        Assert.Equal(new[] { false, false, true }, Columns().Select(c => c.isOnRightPlace));
    }

    [Fact]
    public void TheDisplacedColumnBelongsToItsNewSlotFromTheSwapSoAPressWhileItGlidesKeepsOnePerSlot()
    {
        using var f = Row(1, 0, 2);
        var held = Columns()[0];
        var other = Columns()[1];
        // With no settling time, the checks below see the displaced column while it is still near
        // slot 1. Its index must already be 0, because ownership changes at the swap and not on
        // arrival.
        RowSwapSolution.Slide(f.Driver, held.transform, SlotAt(1).x, settle: 0);
        Assert.Equal(1, KitRow_Column.Swaps);
        Assert.Equal(0, other.currentIndexPos);
        // Caught halfway through its glide and let go again: it goes on into the slot it was sent to.
        f.Driver.Wait(0.1);
        Vector3 mid = other.transform.position;
        // Makes sure the press below really catches a moving column: it is at least 0.15 away from
        // both slots.
        Assert.True(mid.x > SlotAt(0).x + 0.15f && mid.x < SlotAt(1).x - 0.15f, "still gliding");
        f.Driver.Press(new Vector3(mid.x, 0.3f, 0f));
        f.Driver.Release();
        f.Driver.Wait(0.5);
        Assert.Equal(0, other.currentIndexPos);
        Assert.Equal(SlotAt(0).x, other.transform.position.x, 3);
        AssertOnePerSlot();
        Assert.All(Columns(), c => Assert.True(c.isOnRightPlace));
    }

    [Fact]
    public void AMoveIntoAnEmptySlotLeavesTheOldSlotEmpty()
    {
        using var f = Row(1, -1, 2);
        var column = Columns()[0];
        RowSwapSolution.Slide(f.Driver, column.transform, SlotAt(1).x);
        Assert.Equal(1, column.currentIndexPos);
        Assert.Null(Slots()[0].column);
        Assert.Same(column, Slots()[1].column);
        Assert.Equal(SlotAt(1).x, column.transform.position.x, 3);
        AssertOnePerSlot();
    }

    [Theory]
    [InlineData(0.45f, 0f)]   // never within reach of another slot: back to its own
    [InlineData(1.45f, 1f)]   // passed slot 1, let go before slot 2: the slot it last swapped into
    public void AColumnReleasedBetweenSlotsGlidesToItsLastSlot(float toX, float slotX)
    {
        using var f = Row(1, 0, 2);
        var column = Columns()[0];
        // Slot 0 is at x = -2, so the releases happen at -1.55 and -0.55. In the second case the
        // column has swapped into slot 1 on the way and must return to -1.
        RowSwapSolution.Slide(f.Driver, column.transform, SlotAt(0).x + toX);
        Assert.Equal(SlotAt(0).x + slotX, column.transform.position.x, 3);
        Assert.Equal(Vector3.one, column.transform.localScale);
        AssertOnePerSlot();
    }

    [Fact]
    public void ASlotSkippedBetweenTwoDragFramesIsNotSwappedAndOnlyXFollowsTheFinger()
    {
        using var f = Row(0, 1, 2);
        var column = Columns()[0];
        f.Driver.Press(SlotAt(0));
        // One frame from slot 0 to slot 2, passing slot 1 unseen.
        f.Driver.DragTo(SlotAt(2) + new Vector3(0f, 1f, 0f), 1);
        Assert.Equal(0f, column.transform.position.y, 3);
        f.Driver.Release();
        f.Driver.Wait(0.5);
        Assert.Equal(1, KitRow_Column.Swaps);
        Assert.Equal(new[] { 2, 1, 0 }, Columns().Select(c => c.currentIndexPos));
        AssertOnePerSlot();
    }

    [Fact]
    public void EveryReleaseRunsTheWinTestAndAFrozenRowIgnoresThePointer()
    {
        using var f = Row(0, 1, 2);
        var column = Columns()[0];
        // A tap moves nothing, yet its release still runs the win test.
        f.Driver.Tap(SlotAt(0));
        Assert.Equal(1, KitRow_Column.WinTests);
        KitRow_Column.Won = true;
        // With the row frozen, neither the drag nor the release may have an effect: both counters
        // and the position stay as they were after the tap.
        RowSwapSolution.Slide(f.Driver, column.transform, SlotAt(2).x);
        Assert.Equal(1, KitRow_Column.WinTests);
        Assert.Equal(0, KitRow_Column.Swaps);
        Assert.Equal(SlotAt(0), column.transform.position);
    }
}
