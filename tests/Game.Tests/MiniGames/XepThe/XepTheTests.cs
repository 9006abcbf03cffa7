/*
 * Checks how a card is caught by the holder's slot line, filed or refused, and how filing the last
 * one wins. xUnit builds a new instance per test, so m_f opens a fresh scene each time and Dispose
 * closes it; Manager and Card read that scene. Lift leaves the card held for checks in mid-drag,
 * while XepTheSolution.File plays a whole filing. Cards go in by number, from 1 to 4: one filed
 * out of turn is pushed back out and stays in listCards.
 */
using Brevanollo.Engine.Services;
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepThe;

[Collection("Engine")]
public sealed class XepTheTests : IDisposable
{
    private readonly LevelFixture m_f = new(XepTheScene.Name);

    public void Dispose() => m_f.Dispose();

    private static XepThe_Manager Manager => XepThe_Manager.instance!;

    private static XepThe_Card Card(int number) => GameObject.Find("Card_" + number).GetComponent<XepThe_Card>();

    private static Vector3 Over(float dx, float dy) => XepTheScene.Holder + new Vector3(dx, dy, 0f);

    /// <summary>
    /// Ends with the pointer still down, so the caller can drag on and has to call Release itself.
    /// The press is made at z 0 whatever the card's depth, and the 0.2 s wait lets the card react
    /// to the drag before it is checked.
    /// </summary>
    private void Lift(XepThe_Card card, Vector3 to)
    {
        Vector3 p = card.transform.position;
        m_f.Driver.Press(new Vector3(p.x, p.y, 0f));
        m_f.Driver.DragTo(to, 25);
        m_f.Driver.Wait(0.2);
    }

    /// <summary>
    /// Each refused case breaks just one limit. (-0.15, 1.95) locks, as 0.15 is within 0.2 and 1.95
    /// lies between 1.9 and 3; (0.3, 2.5) fails only to the side and (0.1, 3.2) only in height.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 2.5f, true)]
    [InlineData(-0.15f, 1.95f, true)]
    [InlineData(0.1f, 2.95f, true)]
    [InlineData(0.3f, 2.5f, false)]
    [InlineData(0.1f, 3.2f, false)]
    [InlineData(-0.5f, 2f, false)]
    public void ACardLocksOntoTheSlotLineOnlyBetweenOnePointNineAndThreeAboveAndWithinTwoTenthsToTheSide(float dx, float dy, bool locked)
    {
        var card = Card(1);
        Lift(card, Over(dx, dy));
        Assert.Equal(locked, card.onRighHorizontal);
        // A locked card is drawn 11 below its default order, and one held without a lock 9 above
        // it.
        Assert.Equal(locked ? card.defaultOrder - 11 : card.defaultOrder + 9, card.GetComponent<SpriteRenderer>().sortingOrder);
        if (locked)
        {
            // Drawn onto the slot's line.
            m_f.Driver.Wait(0.6);
            Assert.Equal(XepTheScene.Holder.x, card.transform.position.x, 2);
        }
        m_f.Driver.Release();
    }

    [Fact]
    public void InsideTheMouthALockedCardStaysLockedWhenDraggedSideways()
    {
        var card = Card(1);
        Lift(card, Over(0f, 2.4f));
        // At 1.2 the card is below the 1.9 where a lock can start, so the lock has to carry over
        // from the height of 2.4.
        m_f.Driver.DragTo(Over(0f, 1.2f), 20);
        Assert.True(card.inBox);
        // 0.6 is three times the sideways limit for locking; the same drag at height 2.4, further
        // down, does free the card.
        m_f.Driver.DragTo(Over(0.6f, 1.2f), 10);
        Assert.True(card.onRighHorizontal);
        Assert.True(card.inBox);
        // Let go in the mouth it stays there, locked, and is not set down as a loose card.
        m_f.Driver.Release();
        Assert.True(card.onRighHorizontal);
        Assert.NotEqual(XepThe_Card.LooseOrder, card.GetComponent<SpriteRenderer>().sortingOrder);
        // Above the mouth, a sideways drag frees it.
        Lift(card, Over(0f, 2.4f));
        m_f.Driver.DragTo(Over(0.6f, 2.4f), 10);
        Assert.False(card.onRighHorizontal);
        m_f.Driver.Release();
        Assert.Equal(XepThe_Card.LooseOrder, card.GetComponent<SpriteRenderer>().sortingOrder);
    }

    [Fact]
    public void TheRightCardIsFiledAtTheBottomAndTheWrongOneBuzzesAndSlidesOut()
    {
        var effects = new List<string>();
        // The event is static and outlives the test, so the handler is removed in the finally
        // block even when an assert throws. The second effects.Add makes a new delegate, but it
        // equals the first, having the same target and method, so the removal works.
        Haptics.EffectPlayed += effects.Add;
        try
        {
            var wrong = Card(2);
            XepTheSolution.File(m_f.Driver, wrong);
            Assert.Contains(nameof(HapticPreset.Failure), effects);
            Assert.False(wrong.onRighVertical);
            Assert.True(m_f.Driver.WaitUntil(() => !wrong.pushingOut, 3));
            Assert.True(Vector2.Distance(wrong.transform.position, XepTheScene.PushOut) <= 0.01f);
            Assert.Equal(XepThe_Card.OutOrder, wrong.GetComponent<SpriteRenderer>().sortingOrder);
            Assert.Contains(wrong, Manager.listCards);

            // Drops the Failure left by the wrong card, which would otherwise break the
            // DoesNotContain below.
            effects.Clear();
            var right = Card(1);
            XepTheSolution.File(m_f.Driver, right);
            Assert.DoesNotContain(nameof(HapticPreset.Failure), effects);
            Assert.True(right.onRighVertical);
            Assert.False(right.GetComponent<BoxCollider2D>().enabled);
            Assert.DoesNotContain(right, Manager.listCards);
            Assert.True(Vector2.Distance(right.transform.position, XepTheScene.Holder) < 0.01f);
        }
        finally
        {
            Haptics.EffectPlayed -= effects.Add;
        }
    }

    [Fact]
    public void ARefusedCardIsLooseAgainOnceOutAndCanBeFiledInItsTurn()
    {
        var card = Card(2);
        XepTheSolution.File(m_f.Driver, card);
        Assert.True(m_f.Driver.WaitUntil(() => !card.pushingOut, 3));
        Assert.False(card.onRighHorizontal);
        Assert.False(card.inBox);
        // Taken from beside the holder to the free middle of the desk: it follows the finger and is set down loose.
        Vector3 p = card.transform.position;
        m_f.Driver.Carry(new Vector3(p.x, p.y, 0f), new Vector3(0f, 2.4f, 0f), 20, hold: 0.6, settle: 0.6);
        Assert.False(card.pushingOut);
        Assert.False(card.onRighHorizontal);
        Assert.True(Vector2.Distance(card.transform.position, new Vector2(0f, 2.4f)) < 0.05f);
        Assert.Equal(XepThe_Card.LooseOrder, card.GetComponent<SpriteRenderer>().sortingOrder);
        // Its turn comes after card 1.
        XepTheSolution.File(m_f.Driver, Card(1));
        XepTheSolution.File(m_f.Driver, card);
        Assert.True(card.onRighVertical);
    }

    [Fact]
    public void TheWinComesOnceAfterTheLastCardIsFiled()
    {
        for (int n = 1; n <= 3; n++) XepTheSolution.File(m_f.Driver, Card(n));
        // Gives a win raised too early, with card 4 still missing, time to show up.
        m_f.Host.RunRealSeconds(1.5);
        Assert.Equal(0, m_f.Wins);
        XepTheSolution.File(m_f.Driver, Card(4));
        Assert.Empty(Manager.listCards);
        // The list is already empty but win is not yet set: the win follows a little later, hence
        // the wait.
        Assert.False(Manager.win);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }
}
