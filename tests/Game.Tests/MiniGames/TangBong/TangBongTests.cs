/*
 * Plays the ball juggling level: a mallet is dragged by pointer, knocks balls upward, and wins
 * when one enters the star fixed above its head. Tests grab the mallet first, then steer it with
 * drags while the host advances frames and physics. The mallet's win flag is set on entry, but the
 * fixture's win count rises only about a second later, so the two are checked separately. Some
 * tests juggle for real, others place a ball directly to reach one exact contact.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.TangBong;

[Collection("Engine")]
public class TangBongTests
{
    private static Bua Mallet() => Object.FindObjectOfType<Bua>();

    private static Vector3 Flat(Vector3 v) => new(v.x, v.y, 0f);

    [Fact]
    public void TheHeldMalletShowsUpsideDownAndFollowsTheFingerWithItsGrabOffset()
    {
        using var f = new LevelFixture(TangBongScene.Name);
        var mallet = Mallet();
        Vector3 start = mallet.transform.position;
        // Grabbed by the handle, a unit above the head.
        f.Driver.Press(start + new Vector3(0f, 1f, 0f));
        Assert.Equal(new Vector3(1f, -1f, 1f), mallet.transform.localScale);
        // The offset is the mallet's position minus the finger's, so grabbing one unit above gives
        // -1. Dragging the finger to y = 1 then puts the mallet at y = 0.
        Assert.Equal(-1f, mallet.offset.y, 3);
        f.Driver.DragTo(new Vector3(-1f, 1f, 0f), 20);
        f.Driver.Wait(0.1);
        Assert.Equal(-1f, mallet.transform.position.x, 2);
        Assert.Equal(0f, mallet.transform.position.y, 2);
        f.Driver.Release();
        Assert.Equal(Vector3.one, mallet.transform.localScale);
    }

    [Fact]
    public void EveryTouchPushesTheBallUpAndABounceIntoTheStarWinsOnce()
    {
        using var f = new LevelFixture(TangBongScene.Name);
        var mallet = Mallet();
        var ball = TangBongSolution.Ball("volleyball");
        var other = TangBongSolution.Ball("basketball");
        TangBongSolution.Grab(f.Driver, mallet);
        f.Driver.DragTo(new Vector3(mallet.transform.position.x, TangBongSolution.UnderGround, 0f), 10);
        // Two legs, first straight down and then level across, so the mallet does not cut
        // diagonally toward the ball.
        f.Driver.DragTo(new Vector3(ball.position.x, TangBongSolution.UnderGround, 0f), 15);
        float highest = float.MinValue;
        int frames = 0;
        // The frame limit turns a juggle that never scores into a failed assertion instead of an
        // endless loop.
        while (!mallet.isWin && frames++ < 900)
        {
            TangBongSolution.Juggle(f.Driver, mallet, ball, 1.0 / 60.0);
            highest = Math.Max(highest, ball.position.y);
        }
        Assert.True(mallet.isWin);
        Assert.False(ball.simulated);
        // The flag is up but the win has not been reported yet; that happens within the next 1.05
        // s.
        Assert.Equal(0, f.Wins);
        f.Host.RunRealSeconds(1.05);
        Assert.Equal(1, f.Wins);
        // It glided into the basket.
        Vector3 point = mallet.point!.position;
        Assert.Equal(point.x, ball.transform.position.x, 2);
        Assert.Equal(point.y, ball.transform.position.y, 2);
        // With the mallet at juggle height, this is the lowest ball centre that can touch the
        // star, less 0.1 of slack. It shows the ball rose into the star and the star was not
        // lowered onto it.
        Assert.True(highest > TangBongSolution.JuggleHeight + TangBongScene.GoalDistance - TangBongScene.GoalRadius - TangBongScene.BallRadius - 0.1f);
        Assert.True(other.simulated);
    }

    [Fact]
    public void ABallRisingAtThirtyOrMoreWhenItTouchesKeepsItsSidewaysSpeedAndRisesAtThirty()
    {
        using var f = new LevelFixture(TangBongScene.Name);
        var mallet = Mallet();
        var ball = TangBongSolution.Ball("volleyball");
        TangBongSolution.Grab(f.Driver, mallet);
        f.Driver.DragTo(new Vector3(0f, -2.5f, 0f), 10);
        f.Driver.Wait(0.3);
        // A ball just above the head, drifting sideways, and a hard swing up into it.
        ball.transform.position = new Vector3(0.1f, -2.5f + TangBongScene.HeadHeight / 2f + TangBongScene.BallRadius + 0.05f, 0f);
        ball.velocity = new Vector2(0.8f, 0f);
        f.Host.RunFrame();
        float seen = 0f, seenX = 0f;
        // The mallet covers 1.2 units in a single step, which makes the hit hard enough to reach
        // the cap.
        f.Driver.DragTo(new Vector3(0f, -1.3f, 0f), 1);
        for (int i = 0; i < 3 && seen == 0f; i++)
        {
            // The contact may register a frame or two late, so up to three frames are looked at.
            // Both speeds are taken at the same moment, before gravity can lower the rise below
            // the exact cap.
            if (ball.velocity.y == Bua.MaxRise) { seen = ball.velocity.y; seenX = ball.velocity.x; }
            else f.Host.RunFrame();
        }
        Assert.Equal(Bua.MaxRise, seen);
        Assert.True(seenX > 0f);
    }

    [Fact]
    public void TheStarSweepingOverTheCeilingAndTheWallsIsIgnored()
    {
        using var f = new LevelFixture(TangBongScene.Name);
        int exceptions = 0;
        void Count(LogType type, string text, Object? context)
        {
            if (type == LogType.Exception) exceptions++;
        }
        // An exception that is only logged would not fail the test by itself, so they are counted
        // here.
        Debug.logged += Count;
        try
        {
            var mallet = Mallet();
            var ceiling = GameObject.Find("Ceiling");
            // Entering balls are pulled to the basket, so an unmoved ceiling shows that it was not
            // treated as one.
            Vector3 ceilingAt = ceiling.transform.position;
            TangBongSolution.Grab(f.Driver, mallet);
            // The star above the head reaches into the ceiling, then sweeps into the left wall.
            f.Driver.DragTo(new Vector3(0f, TangBongScene.Ceiling + 0.3f - TangBongScene.GoalDistance, 0f), 20);
            // The star rides GoalDistance above the mallet, so subtracting that aims the star
            // itself: first 0.3 past the ceiling's height, now 0.8 below it.
            f.Driver.DragTo(new Vector3(-2.6f, TangBongScene.Ceiling - 0.8f - TangBongScene.GoalDistance, 0f), 20);
            f.Driver.Wait(0.6);
            f.Driver.Release();
            // Longer than the delay between a score and its reported win, so a wrong win would be
            // seen.
            f.Host.RunRealSeconds(1.2);
            Assert.Equal(0, exceptions);
            Assert.False(mallet.isWin);
            Assert.Equal(0, f.Wins);
            Assert.Equal(ceilingAt, ceiling.transform.position);
        }
        finally
        {
            // The event outlives the test, so the handler is removed even when an assertion fails.
            Debug.logged -= Count;
        }
    }

    [Fact]
    public void ASecondBallInTheStarAfterTheWinGlidesToTheBasketButWinsNothingMore()
    {
        using var f = new LevelFixture(TangBongScene.Name);
        var mallet = Mallet();
        var first = TangBongSolution.Ball("volleyball");
        var second = TangBongSolution.Ball("basketball");
        TangBongSolution.Grab(f.Driver, mallet);
        f.Driver.DragTo(new Vector3(0f, -3f, 0f), 10);
        f.Driver.Wait(0.2);
        Vector3 goal = mallet.transform.Find("Goal").position;
        first.transform.position = Flat(goal);
        f.Driver.Wait(0.1);
        Assert.True(mallet.isWin);
        // The win switched every collider off; one that comes back on and enters still glides.
        var collider = second.GetComponent<Collider2D>();
        var star = mallet.transform.Find("Goal").GetComponent<Collider2D>();
        Assert.False(collider.enabled);
        Assert.False(star.enabled);
        // Both colliders must be on again before the ball is moved in, or its arrival would not
        // register as an entry.
        collider.enabled = true;
        star.enabled = true;
        second.transform.position = Flat(goal);
        second.velocity = Vector2.zero;
        // It still falls as it glides, since the win stopped only the first ball.
        Vector3 point = mallet.point!.position;
        // Polled instead of checked at a fixed time, because a ball that is still falling need not
        // stay at the basket.
        Assert.True(f.Host.RunUntil(() => Vector2.Distance(second.transform.position, point) < 0.02f, 0.6));
        Assert.True(second.simulated);
        f.Host.RunRealSeconds(2);
        Assert.Equal(1, f.Wins);
    }
}
