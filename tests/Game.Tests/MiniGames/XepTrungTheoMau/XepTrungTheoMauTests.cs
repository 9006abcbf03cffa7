/*
 * Checks the egg tray level: each hollow records the egg it holds, and dropping an egg on another
 * hollow makes the two trade places. A tray sorted by rows or by columns wins. Each test gets a
 * fresh scene from m_f and drives it by pointer, often through XepTrungTheoMauSolution.Drop.
 * AssertEveryEggOnItsHollow checks that the records agree with where the eggs really are, so it
 * must run only after their flights have ended.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepTrungTheoMau;

[Collection("Engine")]
public sealed class XepTrungTheoMauTests : IDisposable
{
    private readonly LevelFixture m_f = new(XepTrungTheoMauScene.Name);

    public void Dispose() => m_f.Dispose();

    private static XepTrungTheoMau_Manager Manager => XepTrungTheoMau_Manager.instance!;

    private static XepTrungTheoMau_Space Hollow(int i) => Manager.space[i];

    /// <summary>
    /// Seated eggs have their row as z, so it is set to 0 to make a pointer position.
    /// </summary>
    private static Vector3 Flat(Vector3 p) => new(p.x, p.y, 0f);

    /// <summary>Every hollow records a different egg, and every egg lies on the hollow that records it.</summary>
    private static void AssertEveryEggOnItsHollow()
    {
        // Distinct alone would accept one empty hollow, since null counts as a value, so each egg
        // is checked for null as well.
        Assert.Equal(16, Manager.space.Select(s => s.egg).Distinct().Count());
        foreach (var s in Manager.space)
        {
            Assert.NotNull(s.egg);
            Assert.True(Vector2.Distance(s.egg!.transform.position, s.transform.position) < 0.01f, $"{s.egg.name} is not on {s.name}");
            // The draw order falls by two per row: row 0 is drawn at 9, row 1 at 7.
            Assert.Equal(9 - 2 * s.row, s.egg.spr!.sortingOrder);
        }
    }

    [Fact]
    public void EveryEggStartsSeatedInItsHollowDrawnByItsRow()
    {
        AssertEveryEggOnItsHollow();
        Assert.All(Manager.space, s => Assert.Equal((float)s.row, s.egg!.transform.position.z, 4));
    }

    [Fact]
    public void AnEggDroppedOnItsOwnHollowStaysThere()
    {
        var egg = Hollow(5).egg!;
        Vector3 p = Flat(egg.transform.position);
        m_f.Driver.Press(p);
        Assert.Equal(XepTrungTheoMau_Egg.HeldOrder, egg.spr!.sortingOrder);
        // The drop point is about 0.32 from where the egg lay, inside the 0.4 reach, so its own
        // hollow is within reach when it is let go.
        m_f.Driver.DragTo(p + new Vector3(0.25f, 0.2f, 0f), 8);
        m_f.Driver.Release();
        m_f.Driver.Wait(0.4);
        Assert.Same(egg, Hollow(5).egg);
        AssertEveryEggOnItsHollow();
    }

    [Fact]
    public void AnEggDroppedOnAnotherHollowTradesPlacesWithTheEggThere()
    {
        var a = Hollow(2).egg!;
        var b = Hollow(9).egg!;
        XepTrungTheoMauSolution.Drop(m_f.Driver, Hollow(2), Hollow(9));
        Assert.Same(a, Hollow(9).egg);
        Assert.Same(b, Hollow(2).egg);
        AssertEveryEggOnItsHollow();
    }

    [Fact]
    public void AnEggDroppedWithinReachOfTwoHollowsGoesToTheEarlierOne()
    {
        // Scene data moved for the case: hollow 6 right beside hollow 1, so a point between them is within 0.4 of both.
        Hollow(6).transform.position = Hollow(1).transform.position + new Vector3(0.6f, 0f, 0f);
        var egg = Hollow(15).egg!;
        var there = Hollow(1).egg!;
        // Hollow 6 now lies 0.6 to the right, so this point is 0.3 from both; distance cannot
        // decide, and the lower index has to win.
        VorCarry.Carry(m_f.Driver, egg.transform, Hollow(1).transform.position + new Vector3(0.3f, 0f, 0f), 16, 0.3);
        Assert.Same(egg, Hollow(1).egg);
        Assert.Same(there, Hollow(15).egg);
    }

    [Fact]
    public void AnEggDroppedAwayFromEveryHollowFliesBackToItsHollowInATenthOfASecond()
    {
        var egg = Hollow(12).egg!;
        Vector3 home = egg.transform.position;
        m_f.Driver.Press(Flat(home));
        m_f.Driver.DragTo(new Vector3(2.4f, 1.9f, 0f), 10);
        m_f.Driver.Release();
        // Right after the release the egg must still be far off, which shows that it flies home
        // instead of jumping there.
        Assert.True(Vector2.Distance(egg.transform.position, home) > 1f);
        m_f.Driver.Wait(0.12);
        Assert.True(Vector2.Distance(egg.transform.position, home) < 0.01f);
        Assert.Same(egg, Hollow(12).egg);
        AssertEveryEggOnItsHollow();
    }

    [Fact]
    public void AnEggPushedAsideAndPickedUpInFlightTradesFromTheHollowItWasSentTo()
    {
        var a = Hollow(0).egg!;
        var b = Hollow(9).egg!;
        var c = Hollow(7).egg!;
        int exceptions = Debug.exceptionCount;
        // a onto hollow 9: b is sent to hollow 0 and is caught a frame later, far from every hollow.
        m_f.Driver.Press(Flat(a.transform.position));
        m_f.Driver.DragTo(Flat(Hollow(9).transform.position), 8);
        m_f.Driver.Release();
        m_f.Host.RunFrame();
        Vector3 flying = b.transform.position;
        // Guards the setup: if b were already within reach of a hollow, this would no longer test
        // an egg caught in flight.
        Assert.All(Manager.space, s => Assert.False(Vector2.Distance(flying, s.transform.position) < XepTrungTheoMau_Egg.SeatReach));
        // b was never lifted before; it still trades from hollow 0, the one it was given.
        m_f.Driver.Press(Flat(flying));
        // By now b belongs to hollow 0, so dropping it on 7 sends c to 0. The result is a on 9, b
        // on 7 and c on 0; a trade from b's old hollow 9 would have disturbed a.
        m_f.Driver.DragTo(Flat(Hollow(7).transform.position), 8);
        m_f.Driver.Release();
        m_f.Driver.Wait(0.5);
        Assert.Equal(exceptions, Debug.exceptionCount);
        Assert.Same(a, Hollow(9).egg);
        Assert.Same(b, Hollow(7).egg);
        Assert.Same(c, Hollow(0).egg);
        AssertEveryEggOnItsHollow();
    }

    [Fact]
    public void ATraySortedByRowsWinsAtTheDropThatCompletesItAndOnlyOnce()
    {
        XepTrungTheoMauSolution.Play(m_f.Driver, byColumns: false, lastTrade: false);
        Assert.False(Manager.win);
        // Single throws unless exactly one trade is listed, so this also checks that one drop is
        // all that is missing.
        var last = XepTrungTheoMauSolution.Trades(byColumns: false).Single();
        XepTrungTheoMauSolution.Drop(m_f.Driver, Hollow(last.From), Hollow(last.To));
        // win is already set when the drop returns, while the fixture's count of wins may take up
        // to 2 s more.
        Assert.True(Manager.win);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        // Won: the eggs no longer answer the pointer.
        var egg = Hollow(3).egg!;
        // Hollows 3 and 12 would trade eggs before the win; now the same gesture must change
        // nothing.
        XepTrungTheoMauSolution.Drop(m_f.Driver, Hollow(3), Hollow(12));
        Assert.Same(egg, Hollow(3).egg);
        m_f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, m_f.Wins);
    }

    [Fact]
    public void ATraySortedByColumnsWinsByTheSecondTest()
    {
        XepTrungTheoMauSolution.Play(m_f.Driver, byColumns: true, lastTrade: true);
        Assert.True(Manager.win);
        // Every egg's type matches its hollow's column, so the tray is won by column order and not
        // by rows.
        Assert.All(Manager.space, s => Assert.Equal(s.column, s.egg!.type));
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
    }
}
