/*
 * Taps and holds on a scene where throws break panes, and checks how often a throw is allowed,
 * what a hit does to a pane or the pot, and when the game is won. Throws are counted by the
 * NemDia_Tam objects they leave, while the manager's canFire and count show the pause and the hold
 * counter. Panes are taken from the manager's piece array, which one test empties to reach the win
 * directly.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.NemDia;

[Collection("Engine")]
public sealed class NemDiaTests : IDisposable
{
    private readonly LevelFixture m_f = new(NemDiaScene.Name);

    public void Dispose() => m_f.Dispose();

    private static NemDia_Manager Manager => NemDia_Manager.instance!;

    private static int Markers => Object.FindObjectsOfType<NemDia_Tam>().Length;

    /// <summary>
    /// Compares in two dimensions, so a marker's depth does not matter, and allows 0.01 of
    /// rounding.
    /// </summary>
    private static int MarkersAt(Vector3 at)
        => Object.FindObjectsOfType<NemDia_Tam>().Count(t => Vector2.Distance(t.transform.position, at) < 0.01f);

    private static readonly Vector3 Wall = new(0f, -3f, 0f);

    [Fact]
    public void ASecondTapWithinThreeTenthsOfASecondThrowsNothing()
    {
        m_f.Driver.Tap(Wall);
        m_f.Driver.Tap(Wall + Vector3.right);
        Assert.Equal(1, Markers);
        Assert.Equal(0, MarkersAt(Wall + Vector3.right));
        Assert.False(Manager.canFire);
        m_f.Host.RunRealSeconds(NemDia_Manager.TapPause);
        Assert.True(Manager.canFire);
        m_f.Driver.Tap(Wall + Vector3.right);
        Assert.Equal(1, MarkersAt(Wall + Vector3.right));
    }

    [Fact]
    public void AStillHeldFingerThrowsOnEverySeventiethCountedFrameAndThePauseIsNotCounted()
    {
        m_f.Driver.Press(Wall);
        Assert.Equal(1, Markers);
        // Stops 0.05 seconds before the pause ends: the finger has been down throughout, yet no
        // frame has been counted.
        m_f.Host.RunRealSeconds(NemDia_Manager.TapPause - 0.05);
        Assert.Equal(0, Manager.count);
        Assert.True(m_f.Driver.WaitUntil(() => Manager.canFire, 1));
        m_f.Host.RunFrames(NemDia_Manager.HoldFrames - 2);
        // Two values are allowed because the frame in which the pause ended may or may not have
        // been counted. With HoldFrames at 70 that is 68 or 69.
        Assert.InRange(Manager.count, NemDia_Manager.HoldFrames - 2, NemDia_Manager.HoldFrames - 1);
        // The first marker has gone by now, so the one awaited next must come from a new throw.
        Assert.Equal(0, Markers);
        Assert.True(m_f.Driver.WaitUntil(() => Markers == 1, 0.1));
        Assert.Equal(0, Manager.count);
        // A throw made by holding resets the count but starts no pause, unlike a tap.
        Assert.True(Manager.canFire);
        m_f.Driver.Release();
    }

    [Fact]
    public void AHitPaneFallsAndCountsAndItsNeighboursStay()
    {
        var pane = Manager.piece[0];
        NemDiaSolution.TapAt(m_f.Driver, pane.transform.position);
        Assert.True(pane.dropped);
        Assert.True(pane.pc2D!.isTrigger);
        Assert.Equal(2f, pane.GetComponent<Rigidbody2D>().gravityScale);
        Assert.Equal(6, pane.spr!.sortingOrder);
        Assert.All(Manager.piece.Skip(1), p => Assert.False(p.dropped));
        m_f.Host.RunSeconds(1);
        Assert.True(pane.transform.position.y < pane.defaultHigh - NemDia_Piece.DropHeight);
        Assert.Equal(0, m_f.Wins);
    }

    /// <summary>
    /// The distance counts in both directions: 3.2 up or down drops the pane, 2.9 does not.
    /// </summary>
    [Theory]
    [InlineData(3.2f, true)]
    [InlineData(-3.2f, true)]
    [InlineData(2.9f, false)]
    public void APaneMovedMoreThanThreeUpOrDownCountsWithoutAHit(float by, bool dropped)
    {
        var pane = Manager.piece[5];
        pane.transform.position += new Vector3(0f, by, 0f);
        m_f.Host.RunFrames(2);
        Assert.Equal(dropped, pane.dropped);
    }

    [Fact]
    public void APaneThatHasABodyAlreadyKeepsItAndStillCountsWhenHit()
    {
        var pane = Manager.piece[1];
        var body = pane.gameObject.AddComponent<Rigidbody2D>();
        // A kinematic body does not fall, so the pane can count here only through the hit, not
        // through the distance it has moved.
        body.isKinematic = true;
        m_f.Host.RunFrames(2);
        NemDiaSolution.TapAt(m_f.Driver, pane.transform.position);
        Assert.True(pane.dropped);
        Assert.Same(body, pane.GetComponent<Rigidbody2D>());
        Assert.True(body.isKinematic);
        m_f.Host.RunSeconds(1);
        Assert.InRange(pane.transform.position.y, pane.defaultHigh - 0.5f, pane.defaultHigh + 0.5f);
    }

    [Fact]
    public void ThePotIsKnockedOffAndCountsForNothing()
    {
        var pot = Object.FindObjectOfType<NemDia_Dia>();
        Vector3 at = pot.transform.position;
        NemDiaSolution.TapAt(m_f.Driver, at);
        Assert.False(pot.mask!.activeSelf);
        Assert.False(pot.rb2D!.isKinematic);
        m_f.Host.RunSeconds(1);
        Assert.True(pot.transform.position.y < at.y - 1f);
        // The pot's fall must leave the panes' dropped flags alone, since the win depends on them.
        Assert.All(Manager.piece, p => Assert.False(p.dropped));
    }

    [Fact]
    public void WithNoPanesToBreakTheGameIsWonAtOnceAndOnlyOnce()
    {
        // With an empty array no pane is left undropped, so the next frame already wins.
        Manager.piece = Array.Empty<NemDia_Piece>();
        m_f.Host.RunFrame();
        Assert.True(Manager.win);
        m_f.Driver.Tap(Wall);
        Assert.Equal(0, Markers);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        // Time for a second win report to show up, should one be sent.
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }
}
