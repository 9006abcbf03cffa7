/*
 * Plays a scene in which a pen is balanced on a finger for a number of seconds. The first touch
 * gives the pen a Rigidbody2D and starts the count; when the pen strays too far, counting stops
 * and a timed reset takes the body away and brings finger and pen home. The tests follow that
 * cycle through the manager's public flags (started, canCount, canReset, win), its count and the
 * presence of the body. Waits around a reset use real seconds, and several assertions sit just
 * before or after one of its stages, so changing those durations will break them.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.ThangBangBut;

[Collection("Engine")]
public sealed class ThangBangButTests : IDisposable
{
    private readonly LevelFixture m_f = new(ThangBangButScene.Name);

    public void Dispose() => m_f.Dispose();

    /// <summary>
    /// The manager is searched for again on each read, so nothing is cached between steps.
    /// </summary>
    private static ThangBangBut_Manager Finger => Object.FindObjectOfType<ThangBangBut_Manager>();

    /// <summary>
    /// Null whenever the pen has no body, which the tests use as a sign that physics is not acting
    /// on it.
    /// </summary>
    private static Rigidbody2D? PenBody => Finger.but!.GetComponent<Rigidbody2D>();

    [Fact]
    public void BeforeTheFirstTouchThePenHasNoBodyAndStandsStill()
    {
        Vector3 at = Finger.but!.transform.position;
        m_f.Host.RunSeconds(3);
        Assert.Null(PenBody);
        Assert.Equal(at, Finger.but.transform.position);
        Assert.False(Finger.started);
        // The number sprites are indexed by the count, so entry 0 is shown before anything has
        // been counted.
        Assert.Same(Finger.numberCount[0], Finger.countDisplay!.sprite);
    }

    [Fact]
    public void AStrayTipBeforeAnyTouchStillStartsTheResetTwoSecondsLater()
    {
        var pen = Finger.but!.transform;
        Vector3 home = Finger.butDefaultPosition;
        // The pen is moved by hand because without a body it would not stray by itself.
        pen.position += new Vector3(0.5f, 0f, 0f);
        m_f.Host.RunFrame();
        Assert.False(Finger.canReset);
        Assert.False(Finger.canCount);
        m_f.Host.RunRealSeconds(1.9);
        // At 1.9 seconds the pen must still be where it was put; at 3.1 it must be home. Together
        // they place the return after the two-second wait.
        Assert.Equal(home.x + 0.5f, pen.position.x, 3);
        m_f.Host.RunRealSeconds(1.2);
        Assert.Equal(home.x, pen.position.x, 3);
        m_f.Host.RunRealSeconds(1);
        // canReset turns true again only when the whole reset is over, so this is read a second
        // after the pen is seen at home.
        Assert.True(Finger.canReset);
    }

    [Fact]
    public void ABalancedPenCountsASecondAtATimeAndATouchDuringTheTryDoesNotRestartIt()
    {
        m_f.Driver.Press(ThangBangButSolution.Grip(Finger));
        Assert.True(Finger.started);
        Assert.NotNull(PenBody);
        Assert.Equal(0.5f, PenBody!.gravityScale);
        // The extra 0.2 seconds keeps the reading clear of the moment at which the third second is
        // counted.
        ThangBangButSolution.Balance(m_f.Driver, Finger, 3.2);
        Assert.Equal(3, Finger.count);
        Assert.Same(Finger.numberCount[3], Finger.countDisplay!.sprite);
        m_f.Driver.Release();
        m_f.Driver.Press(ThangBangButSolution.Grip(Finger));
        ThangBangButSolution.Balance(m_f.Driver, Finger, 1);
        // The count goes on from 3 to 4 after the second touch; a restarted try would show about 1
        // here.
        Assert.Equal(4, Finger.count);
        m_f.Driver.Release();
    }

    [Fact]
    public void AFallenPenStopsTheCountAndFingerAndPenGlideBackAndTheNextTouchStartsOver()
    {
        m_f.Driver.Press(ThangBangButSolution.Grip(Finger));
        // The finger is dragged sideways from under the pen quickly enough to make it stray past
        // the limit.
        m_f.Driver.DragTo(ThangBangButSolution.Grip(Finger) + Vector3.right * 1.5f, 20);
        Assert.True(m_f.Driver.WaitUntil(() => Finger.distance > ThangBangBut_Manager.Stray, 3));
        int counted = Finger.count;
        Assert.False(Finger.canCount);
        m_f.Driver.Release();
        m_f.Host.RunRealSeconds(3.1);
        Assert.False(Finger.started);
        Assert.True(Finger.canReset);
        Assert.Null(PenBody);
        Assert.Equal(Finger.defaultPosition.x, Finger.transform.position.x, 3);
        Assert.Equal(Finger.butDefaultPosition.x, Finger.but!.transform.position.x, 3);
        Assert.True(Quaternion.Angle(Quaternion.identity, Finger.but.transform.rotation) < 0.01f);
        // The second already running when the pen fell may still be added, so one more than the
        // earlier reading is allowed.
        Assert.InRange(Finger.count, counted, counted + 1);
        m_f.Driver.Press(ThangBangButSolution.Grip(Finger));
        // The old count stays on display through the reset and is cleared only by this new touch.
        Assert.Equal(0, Finger.count);
        Assert.Same(Finger.numberCount[0], Finger.countDisplay!.sprite);
        m_f.Driver.Release();
    }

    [Fact]
    public void ATouchInTheLastSecondOfAResetGivesThePenABodyWithoutRestartingTheCount()
    {
        m_f.Driver.Press(ThangBangButSolution.Grip(Finger));
        ThangBangButSolution.Balance(m_f.Driver, Finger, 1.2);
        m_f.Driver.DragTo(ThangBangButSolution.Grip(Finger) + Vector3.right * 1.5f, 20);
        Assert.True(m_f.Driver.WaitUntil(() => !Finger.canReset, 3));
        m_f.Driver.Release();
        // This moment lies between two stages of the reset: the body has been removed, but started
        // has not been cleared yet. A touch here therefore adds a body without being treated as a
        // new try.
        m_f.Host.RunRealSeconds(2.3);
        Assert.Null(PenBody);
        Assert.True(Finger.started);
        // The second that was under way when the pen fell has counted; nothing counts any more.
        int counted = Finger.count;
        Assert.True(counted > 0);
        m_f.Driver.Press(ThangBangButSolution.Grip(Finger) + Vector3.down * 0.5f);
        Assert.NotNull(PenBody);
        // Longer than one counting step, so a count that was still running would have changed.
        m_f.Host.RunRealSeconds(1.5);
        Assert.Equal(counted, Finger.count);
        m_f.Driver.Release();
    }

    [Fact]
    public void AFingerHeldStillLetsThePenFallAndTheTryResets()
    {
        m_f.Driver.Press(ThangBangButSolution.Grip(Finger));
        // No drag follows the press, so the pen tips over by itself.
        Assert.True(m_f.Driver.WaitUntil(() => Finger.distance > ThangBangBut_Manager.Stray, 6));
        m_f.Host.RunRealSeconds(4);
        Assert.False(Finger.win);
        Assert.True(Finger.count < ThangBangBut_Manager.Seconds);
        m_f.Driver.Release();
    }

    [Fact]
    public void TenBalancedSecondsWinOnceAndThePenFreezes()
    {
        new ThangBangButSolution().Solve(m_f.Driver);
        Assert.True(Finger.win);
        Assert.Equal(ThangBangBut_Manager.Seconds, Finger.count);
        Assert.Null(PenBody);
        Vector3 at = Finger.but!.transform.position;
        Quaternion turn = Finger.but.transform.rotation;
        m_f.Host.RunSeconds(1);
        // Position and rotation are compared after a further second to show that nothing moves the
        // pen once its body is gone.
        Assert.Equal(at, Finger.but.transform.position);
        Assert.Equal(turn, Finger.but.transform.rotation);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }
}
