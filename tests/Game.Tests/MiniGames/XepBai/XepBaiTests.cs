/*
 * Drives a hand of five cards and checks that slots and cards keep agreeing while cards are
 * dragged, pushed aside and dropped. Every slot's XepBai_Place records its card, and the card
 * records the slot's index and position, so both sides must change together. InSlot reads the slot
 * side, AssertInStep compares it with the card side, and Order turns the hand into card numbers by
 * slot. Moves go through the fixture's driver, and time is run on the host before a resting
 * position is checked.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepBai;

/// <summary>
/// Classes that share a collection do not run in parallel in xUnit, which matters here because the
/// manager is reached through a static instance.
/// </summary>
[Collection("Engine")]
public sealed class XepBaiTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one starts with a freshly
    /// built hand and Dispose ends it.
    /// </summary>
    private readonly LevelFixture m_f = new(XepBaiScene.Name);

    public void Dispose() => m_f.Dispose();

    private static XepBai_Manager Hand => XepBai_Manager.instance!;

    private static Transform[] Slots => Hand.card[0].place;

    private static XepBai_Bai InSlot(int i) => Slots[i].GetComponent<XepBai_Place>().card!;

    /// <summary>Every slot records one card and every card owns the slot that records it, at that slot's place.</summary>
    private static void AssertInStep()
    {
        // As many distinct cards as slots means no card is recorded twice, and so none has been
        // lost.
        Assert.Equal(XepBaiScene.Cards, Enumerable.Range(0, XepBaiScene.Cards).Select(InSlot).Distinct().Count());
        for (int i = 0; i < XepBaiScene.Cards; i++)
        {
            var c = InSlot(i);
            Assert.Equal(i, c.lastPlace);
            Assert.Equal(Slots[i].position, c.lastPlacePosition);
            // The drawing order follows the slot, not the card: slot 0 draws at 2 and slot 4 at 6.
            Assert.Equal(i + 2, c.card!.sortingOrder);
        }
    }

    private static int[] Order => Enumerable.Range(0, XepBaiScene.Cards).Select(i => InSlot(i).numberCard).ToArray();

    [Fact]
    public void OneLongDragAcrossTheHandShiftsEveryCardItPassesByOneSlot()
    {
        Assert.Equal(XepBaiScene.StartOrder, Order);
        XepBaiSolution.MoveTo(m_f.Driver, InSlot(4), 0);
        // The card numbered 2 comes from slot 4, and 3, 0, 4, 1 each move up one slot. Trading
        // only the two end cards would give 2, 0, 4, 1, 3 instead.
        Assert.Equal(new[] { 2, 3, 0, 4, 1 }, Order);
        AssertInStep();
    }

    [Fact]
    public void MovingACardUpAndDownNeverTradesAndLettingGoAnywhereSendsItHomeWithItsSlotsLean()
    {
        var card = InSlot(2);
        Vector3 grip = XepBaiSolution.Grip(card);
        m_f.Driver.Press(grip);
        m_f.Driver.DragTo(grip + new Vector3(0f, 2.5f, 0f), 20);
        // Both drags keep the grip's x, so only height changes and no neighbour is passed.
        m_f.Driver.DragTo(grip + new Vector3(0f, -1.5f, 0f), 20);
        Assert.Equal(XepBaiScene.StartOrder, Order);
        m_f.Driver.Release();
        m_f.Host.RunSeconds(0.4);
        Assert.True(Vector3.Distance(Slots[2].position, card.transform.position) < 0.001f);
        Assert.True(Quaternion.Angle(Slots[2].rotation, card.transform.rotation) < 0.01f);
        Assert.Equal(card.defaultScale, card.transform.localScale);
    }

    [Fact]
    public void ACardPushedAsideTakesItsNewSlotSoItsNextReleaseSendsItThere()
    {
        var pushed = InSlot(1);
        XepBaiSolution.MoveTo(m_f.Driver, InSlot(0), 1);
        Assert.Same(pushed, InSlot(0));
        AssertInStep();
        // Never pressed before: let go where it is, it settles in the slot it was pushed to.
        m_f.Driver.Press(XepBaiSolution.Grip(pushed));
        m_f.Driver.Release();
        m_f.Host.RunSeconds(0.4);
        Assert.True(Vector3.Distance(Slots[0].position, pushed.transform.position) < 0.001f);
        AssertInStep();
    }

    [Fact]
    public void ACardPickedUpWhileItStillSlidesAsidePutsNoSlotOutOfStep()
    {
        var card = InSlot(3);
        Vector3 grip = XepBaiSolution.Grip(card);
        m_f.Driver.Press(grip);
        // The drag covers just the gap in x from slot 3 to slot 2, so one exchange takes place. No
        // time is run after the release, which leaves the pushed card in mid-slide for the next
        // press.
        m_f.Driver.DragTo(grip + new Vector3(Slots[2].position.x - card.transform.position.x, 0.3f, 0f), 10);
        m_f.Driver.Release();
        // The card pushed from slot 2 to slot 3 is still on its way.
        var sliding = InSlot(3);
        m_f.Driver.Press(XepBaiSolution.Grip(sliding));
        m_f.Driver.DragTo(XepBaiSolution.Grip(sliding) + Vector3.up * 0.3f, 3);
        m_f.Driver.Release();
        m_f.Host.RunSeconds(0.5);
        AssertInStep();
        // Agreement in the records is not enough: each card must also have come to rest at the
        // slot that records it.
        for (int i = 0; i < XepBaiScene.Cards; i++) Assert.True(Vector3.Distance(Slots[i].position, InSlot(i).transform.position) < 0.001f);
    }

    [Fact]
    public void AHandInOrderIsWonAtTheNextReleaseAndOnlyOnce()
    {
        new XepBaiSolution().Solve(m_f.Driver);
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, Order);
        Assert.True(Hand.win);
        // The hand is already won here, so this extra press and release must not raise a second
        // win.
        m_f.Driver.Press(XepBaiSolution.Grip(InSlot(0)));
        m_f.Driver.Release();
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }
}
