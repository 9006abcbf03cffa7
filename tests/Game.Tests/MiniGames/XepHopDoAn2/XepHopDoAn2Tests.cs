/*
 * Checks the sorting level, in which the top item of one stack is moved onto another until each
 * stack holds six of a kind. The tests name stacks by index, Move drags a top item from one to
 * another, and the lists run from bottom to top, so [^1] is the item that can be moved. IsCorrect
 * is a stored result refreshed by drops and not a live reading, and the last section relies on
 * this with deals of its own. A stack also refuses input while isAnim is set, so moves must let
 * the glide finish.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepHopDoAn2;

[Collection("Engine")]
public sealed class XepHopDoAn2Tests : IDisposable
{
    private readonly LevelFixture m_f = new(XepHopDoAn2Scene.Name);

    public void Dispose() => m_f.Dispose();

    private static XepHopDoAn2_Column[] Columns => XepHopDoAn2_Manager.Ins!.columns;

    private void Move(int from, int to) => XepHopDoAn2Solution.Move(m_f.Driver, Columns[from], Columns[to]);

    private static int[] Kinds(int c) => Columns[c].dragObjectListInColumn.Select(i => i.type).ToArray();

    [Fact]
    public void TheDealPutsSixItemsInEveryStackAndNoneStartsSorted()
    {
        foreach (var column in Columns)
        {
            Assert.Equal(6, column.dragObjectListInColumn.Count);
            Assert.False(column.IsCorrectColumn());
            // Items stand 1.05 apart, with the first at -1.05 and the sixth at 4.2.
            for (int i = 0; i < 6; i++)
                Assert.Equal(new Vector3(column.root!.position.x, (i - 1) * 1.05f, 0f), column.dragObjectListInColumn[i].transform.position);
        }
    }

    [Fact]
    public void ADropOnAFullStackOrOverNothingSendsTheItemBackToTheTopOfItsOwnStack()
    {
        // Three moves take stack 1 from six items to nine, after which it accepts no more.
        Move(0, 1);
        Move(0, 1);
        Move(0, 1);
        Assert.Equal(9, Columns[1].dragObjectListInColumn.Count);
        var top = Columns[2].dragObjectListInColumn[^1];
        Move(2, 1);
        Assert.Equal(9, Columns[1].dragObjectListInColumn.Count);
        Assert.Same(top, Columns[2].dragObjectListInColumn[^1]);
        // GetLastPos gives the next free place, one step of 1.05 above the item now on top.
        Assert.Equal(Columns[2].GetLastPos() - new Vector3(0f, 1.05f, 0f), top.transform.position);
        // Over the gap between two stacks: back again.
        m_f.Driver.Carry(top.transform.position, new Vector3(0f, 2f, 0f), 12, settle: 0.35);
        Assert.Same(top, Columns[2].dragObjectListInColumn[^1]);
        Assert.Equal(0, top._spriteRenderer!.sortingOrder);
        Assert.False(Columns[2].isAnim);
    }

    [Fact]
    public void AStackTakesNoPressWhileItsItemGlides()
    {
        var column = Columns[0];
        var top = column.dragObjectListInColumn[^1];
        // No settling time, so the glide is still running when the next press comes.
        m_f.Driver.Carry(top.transform.position, new Vector3(Columns[1].root!.position.x, 6f, 0f), 12, settle: 0);
        Assert.True(column.isAnim);
        Assert.Equal(100, top._spriteRenderer!.sortingOrder);
        m_f.Driver.Press(column.dragObjectListInColumn[^1].transform.position);
        Assert.False(column.isDragging);
        m_f.Driver.Release();
        m_f.Driver.Wait(0.3);
        Assert.False(column.isAnim);
        // Order 100 lasts only for the glide; once it ends, the item is drawn level with the
        // others again.
        Assert.Equal(0, top._spriteRenderer.sortingOrder);
        Assert.Equal(5, column.dragObjectListInColumn.Count);
        Assert.Equal(7, Columns[1].dragObjectListInColumn.Count);
    }

    [Fact]
    public void DroppingAnItemBackOnItsOwnStackPutsItOnTopAndRecomputesThatStack()
    {
        // Stack 3 holds five sushi and a pizza: the pizza goes to stack 0 and comes back.
        Move(3, 0);
        Assert.False(Columns[3].IsCorrect);
        Move(0, 3);
        Assert.False(Columns[3].IsCorrect);
        // Lifts the pizza and drops it on the stack it came from, which must neither lose it nor
        // add it twice.
        Move(3, 3);
        Assert.Equal(6, Columns[3].dragObjectListInColumn.Count);
        // The item under the top is still sushi, so the pizza went back on top and not further
        // down.
        Assert.Equal(3, Columns[3].dragObjectListInColumn[^2].type);
        Assert.False(Columns[3].IsCorrect);
    }

    [Fact]
    public void SixOfAKindIsSortedButSevenOfAKindOrSixMixedIsNot()
    {
        var sushi = Columns[3];
        Move(3, 0);
        Assert.Equal(new[] { 3, 3, 3, 3, 3 }, Kinds(3));
        // Five of a kind are not enough, even with nothing else in the stack.
        Assert.False(sushi.IsCorrect);
        // Under stack 2's top three lies its sushi.
        Move(2, 1);
        Move(2, 1);
        Move(2, 1);
        Assert.Equal(3, Columns[2].dragObjectListInColumn[^1].type);
        // The sixth sushi completes the stack, and this drop is what sets IsCorrect.
        Move(2, 3);
        Assert.True(sushi.IsCorrect);
        // The pizza parked on stack 0 comes back, making six sushi and a pizza; moving it away
        // again restores the sorted state.
        Move(0, 3);
        Assert.Equal(7, sushi.dragObjectListInColumn.Count);
        Assert.False(sushi.IsCorrect);
        Move(3, 2);
        Assert.True(sushi.IsCorrect);
        // One sorted stack is not a win while the others are still mixed.
        Assert.Equal(0, m_f.Wins);
    }

    [Fact]
    public void TheWinComesWithTheDropThatSortsTheLastStacksAndTurnsEveryStackOff()
    {
        new XepHopDoAn2Solution().Solve(m_f.Driver);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 3));
        // Disabled colliders mean that no stack can be pressed after the win.
        Assert.All(Columns, c => Assert.True(c.IsCorrect && !c._collider!.enabled));
    }
}

/// <summary>Deals other than the level's.</summary>
[Collection("Engine")]
public sealed class XepHopDoAn2DealTests
{
    private static XepHopDoAn2_Column[] Columns => XepHopDoAn2_Manager.Ins!.columns;

    [Fact]
    public void AStackSortedFromTheStartCountsOnlyOnceADropHasRecomputedIt()
    {
        // Stacks 0 and 1 each have one foreign item on top, while 2 and 3 are sorted as dealt.
        int[][] deal = { new[] { 0, 0, 0, 0, 0, 1 }, new[] { 1, 1, 1, 1, 1, 0 }, new[] { 2, 2, 2, 2, 2, 2 }, new[] { 3, 3, 3, 3, 3, 3 } };
        using var f = new LevelFixture("XepHopDoAn2_test", () => XepHopDoAn2Scene.BuildStacks(deal));
        void Move(int from, int to) => XepHopDoAn2Solution.Move(f.Driver, Columns[from], Columns[to]);
        // Even the two sorted stacks read false here, because no drop has recomputed them.
        Assert.All(Columns, c => Assert.False(c.IsCorrect));
        // The 1 waits on stack 2, the 0 completes stack 0, then the 1 completes stack 1. Stack 2
        // is recomputed as it gives the item up, so three stacks count after three moves.
        Move(0, 2);
        Move(1, 0);
        Assert.True(Columns[0].IsCorrect);
        Move(2, 1);
        // Every stack is sorted now, but the sushi's was never recomputed.
        Assert.True(Columns[1].IsCorrect && Columns[2].IsCorrect);
        Assert.False(Columns[3].IsCorrect);
        // Gives a delayed win time to show up before the count is read.
        f.Driver.Wait(1.5);
        Assert.Equal(0, f.Wins);
        // Dropping the top sushi back on its own stack changes no contents, but it recomputes the
        // last flag and so brings the win.
        Move(3, 3);
        Assert.True(Columns[3].IsCorrect);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 2));
    }
}
