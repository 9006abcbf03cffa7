/*
 * Slides leaves along a row of places with a simulated pointer and checks the reordering, the snap
 * back and the win. The order is recorded twice, as the leaf each place holds and as the lastPlace
 * of each leaf, and a slide has to change both together. Row() reads the first record and
 * AssertInStep() compares it with the second. Tests start from Load(), which builds the standard
 * scene or one with a given starting order.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepLaTheoMauSac;

[Collection("Engine")]
public sealed class XepLaTheoMauSacTests
{
    private static XepLaTheoMauSac_Manager Manager => XepLaTheoMauSac_Manager.instance!;

    /// <summary>
    /// Without an argument the standard scene is loaded by name; with one, a scene is made whose
    /// leaves stand in the order of the array, so a test can begin with a row that is already
    /// sorted.
    /// </summary>
    private static LevelFixture Load(int[]? start = null)
    {
        // The instance is static and outlives a fixture, so it is emptied before the next scene is
        // built and a manager from an earlier test cannot be read by mistake.
        XepLaTheoMauSac_Manager.instance = null;
        return start is null
            ? new LevelFixture(XepLaTheoMauSacScene.Name)
            : new LevelFixture("XepLaTheoMauSacTest_9106_", () => XepLaTheoMauSacScene.Make(start));
    }

    /// <summary>The leaf numbers standing in the places, as the places record them.</summary>
    private static int[] Row() => Manager.places.Select(p => p.la!.number).ToArray();

    /// <summary>
    /// Fails when a swap updated the place but not the leaf, or the other way round.
    /// </summary>
    private static void AssertInStep()
    {
        for (int i = 0; i < Manager.places.Length; i++) Assert.Equal(i, Manager.places[i].la!.lastPlace);
    }

    [Fact]
    public void TheFirstLeafSlidToTheFarEndShiftsEachLeafItPassesOnePlaceBackOneAtATime()
    {
        using var f = Load();
        int[] start = Row();
        var leaf = Manager.places[0].la!;
        Vector3 from = Manager.places[0].transform.position;
        f.Driver.Press(new Vector3(from.x, from.y, 0f));
        // One place per pass, so each swap is checked alone. From a row a b c d e, the pass with i
        // = 2 must leave b c a d e: b and c have moved back by one, d and e have not moved.
        for (int i = 1; i < Manager.places.Length; i++)
        {
            Vector3 to = Manager.places[i].transform.position;
            f.Driver.DragTo(new Vector3(to.x, from.y, 0f), 10);
            Assert.Equal(i, leaf.lastPlace);
            // The leaves of places 1..i have each moved one place towards the start, the others not yet.
            for (int k = 1; k <= i; k++) Assert.Equal(start[k], Manager.places[k - 1].la!.number);
            for (int k = i + 1; k < start.Length; k++) Assert.Equal(start[k], Manager.places[k].la!.number);
            AssertInStep();
        }
        Assert.Equal(from.y, leaf.transform.position.y, 4);
        f.Driver.Release();
        f.Driver.Wait(0.5);
        // The complete slide is a rotation by one: a b c d e becomes b c d e a.
        Assert.Equal(start.Skip(1).Append(start[0]).ToArray(), Row());
        for (int i = 0; i < Manager.places.Length; i++)
        {
            var la = Manager.places[i].la!;
            Assert.True(Vector2.Distance(la.transform.position, Manager.places[i].transform.position) < 1e-3f);
            // Depth and sorting order both follow the place index, so a leaf that changed places
            // must also have taken over the new place's layer: the one in place 3 ends at z -3
            // with order 3.
            Assert.Equal(-i, la.transform.position.z, 3);
            Assert.Equal(i, la.GetComponent<SpriteRenderer>().sortingOrder);
        }
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(-0.5f)]
    [InlineData(0.09f)]
    public void ALeafLetGoBetweenPlacesGoesBackToThePlaceItLastHeld(float off)
    {
        using var f = Load();
        var leaf = Manager.places[2].la!;
        // The offset stays short of a neighbouring place on either side, so no swap may happen and
        // the leaf has to return to place 2 at its default scale.
        XepLaTheoMauSacSolution.Slide(f.Driver, leaf, 2, off);
        Assert.Equal(2, leaf.lastPlace);
        Assert.Equal(leaf, Manager.places[2].la);
        Assert.True(Vector2.Distance(leaf.transform.position, Manager.places[2].transform.position) < 1e-3f);
        Assert.Equal(leaf.defaultScale.x, leaf.transform.localScale.x, 3);
        Assert.Equal(0, f.Wins);
    }

    [Fact]
    public void ALeafMovesOnlyAlongTheRow()
    {
        using var f = Load();
        var leaf = Manager.places[1].la!;
        Vector3 p = leaf.transform.position;
        f.Driver.Press(new Vector3(p.x, p.y, 0f));
        // The pointer goes 2 units up as well as 0.3 sideways; only the sideways part may reach
        // the leaf.
        f.Driver.DragTo(new Vector3(p.x + 0.3f, p.y + 2f, 0f), 10);
        Assert.Equal(p.y, leaf.transform.position.y, 4);
        Assert.Equal(p.z, leaf.transform.position.z, 4);
        Assert.Equal(p.x + 0.3f, leaf.transform.position.x, 3);
        f.Driver.Release();
    }

    [Fact]
    public void ARowInOrderAtTheStartWinsOnlyAfterTheFirstReleaseAndThenTheLeavesAreStill()
    {
        using var f = Load(new[] { 0, 1, 2, 3, 4 });
        // The row is already sorted, yet time alone must not win: the order is tested when a leaf
        // is released.
        f.Host.RunRealSeconds(2);
        Assert.Equal(0, f.Wins);
        var leaf = Manager.places[0].la!;
        XepLaTheoMauSacSolution.Slide(f.Driver, leaf, 0, 0.3f);
        Assert.All(Manager.las, l => Assert.True(l.win));
        // Both tests hold: each raises the win, a second later.
        Assert.True(f.Driver.WaitUntil(() => f.Wins > 0, 2));
        Assert.Equal(2, f.Wins);
        Vector3 p = leaf.transform.position;
        // Tries to drag a leaf to place 3 after the win; neither its recorded place nor its
        // position may change.
        f.Driver.Carry(new Vector3(p.x, p.y, 0f), Manager.places[3].transform.position, 20, settle: 0.5);
        Assert.Equal(0, leaf.lastPlace);
        Assert.True(Vector3.Distance(p, leaf.transform.position) < 1e-4f);
    }

    [Fact]
    public void TheSolutionWinsAndItsRowEndsInOrder()
    {
        using var f = Load();
        new XepLaTheoMauSacSolution().Solve(f.Driver);
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, Row());
        AssertInStep();
        Assert.True(f.Driver.WaitUntil(() => f.Wins > 0, 2));
    }
}
