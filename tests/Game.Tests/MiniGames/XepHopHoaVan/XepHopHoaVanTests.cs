/*
 * Checks the pattern level, where an item may rest in any free compartment but is right only in
 * one listed in its correctIndexSnapPoints. Those numbers index both the item's PointSnapArray and
 * the scene's Spots, so the two must keep the same order. The tests fill the box wrongly, repair
 * it, miss on purpose and empty one item's list, and use IsCorrectPoint and the win count to tell
 * a full box from a solved one.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepHopHoaVan;

[Collection("Engine")]
public class XepHopHoaVanTests
{
    private static XepHopHoaVan_DragObject[] Items() => XepHopHoaVan_Manager.Ins!.dragObjectArray;

    private static Vector3 Spot(int k) => XepHopHoaVanScene.Spots[k];

    /// <summary>The compartments of <paramref name="item"/>'s pattern.</summary>
    private static int[] Right(XepHopHoaVan_DragObject item) => item.correctIndexSnapPoints.ToArray();

    [Fact]
    public void AnItemInACompartmentOfAnotherPatternKeepsItButKeepsTheWinAway()
    {
        using var f = new LevelFixture(XepHopHoaVanScene.Name);
        new XepHopHoaVanSolution().WrongMove(f.Driver);
        // The wrong move leaves every item in a compartment, so only the two misplaced ones hold
        // the win back.
        Assert.All(Items(), i => Assert.NotNull(i.currentPointSnap));
        var wrong = Items().Where(i => !i.IsCorrectPoint()).ToList();
        Assert.Equal(2, wrong.Count);
        Assert.All(wrong, i => Assert.Equal(RigidbodyType2D.Kinematic, i._rb!.bodyType));
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(0, f.Wins);
        // Swapping the two wrong ones through a free place wins.
        var (a, b) = (wrong[0], wrong[1]);
        // Both indexes must be read before anything is lifted, since lifting clears
        // currentPointSnap and IndexOf would then no longer find the compartment.
        int spotA = Array.IndexOf(a.PointSnapArray, a.currentPointSnap);
        int spotB = Array.IndexOf(b.PointSnapArray, b.currentPointSnap);
        // Parks the first item outside the box, which frees its compartment for the second.
        // Without this step both would be aiming at taken places.
        SnapSolutions.Carry(f.Driver, a.transform, new Vector3(0f, -2.5f, 0f));
        SnapSolutions.Carry(f.Driver, b.transform, Spot(spotA));
        Assert.True(b.IsCorrectPoint());
        SnapSolutions.Carry(f.Driver, a.transform, Spot(spotB));
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 1.5));
    }

    [Fact]
    public void AMissedItemKeepsItsDynamicBodyAndStaysInFront()
    {
        using var f = new LevelFixture(XepHopHoaVanScene.Name);
        f.Driver.Wait(0.2);
        var item = Items()[1];
        Vector3 drop = new(0.3f, 0.1f, 0f);
        SnapSolutions.Carry(f.Driver, item.transform, drop);
        Assert.Null(item.currentPointSnap);
        // A missed item stays dynamic, while a snapped one is kinematic.
        Assert.Equal(RigidbodyType2D.Dynamic, item._rb!.bodyType);
        Assert.Equal(100, item.spriteRenderer!.sortingOrder);
        Assert.True(item._collider!.enabled);
        // Without gravity it stays where it was let go; the items pass each other, so another one dragged across
        // it leaves it there.
        SnapSolutions.Carry(f.Driver, Items()[2].transform, drop + new Vector3(0.3f, 0f, 0f));
        // Allows 0.05 of drift, far less than the 0.3 by which the other item's drop point is
        // shifted.
        Assert.True(Vector2.Distance(drop, item.transform.position) < 0.05f);
    }

    [Fact]
    public void AnItemWithoutMatchingCompartmentsIsNeverRight()
    {
        using var f = new LevelFixture(XepHopHoaVanScene.Name);
        var first = Items()[0];
        // Emptied before anything is placed, so no compartment can ever be right for this item.
        first.correctIndexSnapPoints.Clear();
        f.Driver.Wait(0.2);
        foreach (var item in Items())
        {
            // The first item takes compartment 1 and goes in before the others. Each later one
            // then picks the first of its own compartments still free at that moment, so it passes
            // over number 1 if that is on its list.
            var target = item == first ? 1 : item.correctIndexSnapPoints.First(k => item.PointSnapArray[k].IsFree);
            SnapSolutions.Carry(f.Driver, item.transform, Spot(target));
        }
        Assert.All(Items(), i => Assert.NotNull(i.currentPointSnap));
        Assert.False(first.IsCorrectPoint());
        // The box is full and time passes, yet no win comes, because one item is not right.
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(0, f.Wins);
    }
}
