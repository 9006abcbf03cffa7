/*
 * Checks the golf level's shot, aiming line, hole and walls, either with raw pointer pulls or with
 * the shots of DanhGolfSolution. Each test opens the level through Level() and then finds the ball
 * in the scene, so the fixture has to exist first. Start speeds are worked out from the scene's
 * damping, which takes a fixed amount of speed for each unit rolled. Where a test puts the ball
 * somewhere by its transform, it runs two frames before it shoots.
 */
using Brevanollo.Engine.Services;
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.DanhGolf;

[Collection("Engine")]
public class DanhGolfTests
{
    private static DanhGolf_Dragger Ball() => Object.FindObjectOfType<DanhGolf_Dragger>();

    /// <summary>The level loaded by its name: the rating prompt of a tenth level comes only with a load by id.</summary>
    private static LevelFixture Level()
    {
        var f = new LevelFixture(DanhGolfScene.Name);
        // An open prompt fails the test here, before any pointer input is sent, so a later failure
        // speaks of the ball alone.
        Assert.False(RatePrompt.IsOpen);
        return f;
    }

    [Theory]
    [InlineData(0.2f, 2f)]
    [InlineData(0.39f, 3.9f)]
    [InlineData(1f, 4f)]
    [InlineData(3f, 4f)]
    public void APullShootsTheOppositeWayAtTenUnitsASecondPerUnitCappedAtFour(float pull, float speed)
    {
        using var f = Level();
        var ball = Ball();
        // The touch need not be on the ball.
        var touch = new Vector3(1.5f, -3f, 0f);
        f.Driver.Press(touch);
        f.Driver.DragTo(touch + new Vector3(-pull, 0f, 0f), 10);
        f.Driver.Release();
        // The pull goes left, so the ball must go right. Its speed is the smaller of 10 * pull and
        // 4: 0.39 gives 3.9, just under the cap, while 1 would give 10 and is held to 4.
        Assert.Equal(speed, ball.rigid!.velocity.x, 3);
        Assert.Equal(0f, ball.rigid.velocity.y, 3);
        Assert.False(ball.line!.enabled);
    }

    [Fact]
    public void TheAimingLineStopsThreeUnitsFromTheTouch()
    {
        using var f = Level();
        var ball = Ball();
        var touch = new Vector3(-1f, -2f, 0f);
        f.Driver.Press(touch);
        Assert.True(ball.line!.enabled);
        // This pull is 5 units long (3, 4, 5), so the line is cut to 3 but keeps its direction: x
        // over length stays 3 / 5 = 0.6. The positive sign shows that the line follows the pull,
        // not the shot.
        f.Driver.DragTo(touch + new Vector3(3f, 4f, 0f), 10);
        Vector3 end = ball.line.GetPosition(1) - ball.line.GetPosition(0);
        Assert.Equal(3f, end.magnitude, 3);
        Assert.Equal(0.6f, end.x / end.magnitude, 3);
        f.Driver.Release();
    }

    [Fact]
    public void ABallCrossingTheHoleTooFastRollsOnAndASlowOneSinks()
    {
        using var f = Level();
        var ball = Ball();
        // From the left of the hole, fast enough to be at 1.5 units a second over it.
        Vector3 from = DanhGolfScene.HolePoint + new Vector3(-0.9f, 0f, 0f);
        ball.transform.position = from;
        f.Host.RunFrames(2);
        // The speed wanted over the hole plus what damping takes on the 0.9 units before it.
        float speed = 1.5f + DanhGolfScene.Damping * 0.9f;
        DanhGolfSolution.Shoot(f.Driver, from, new Vector2(1f, 0f), speed);
        // Holds the last speed seen within 0.05 of the hole's x. It stays 0 if the ball never gets
        // there, and the range check below then fails.
        float seenOver = 0f;
        for (int i = 0; i < 60; i++)
        {
            f.Host.RunFrame();
            if (Mathf.Abs(ball.transform.position.x - DanhGolfScene.HolePoint.x) < 0.05f) seenOver = ball.rigid!.velocity.magnitude;
        }
        Assert.InRange(seenOver, 1.05f, 2f);
        Assert.False(ball.isDone);
        DanhGolfSolution.WaitForRest(f.Driver, ball);
        Assert.False(ball.isDone);

        DanhGolfSolution.StopAt(f.Driver, ball, DanhGolfScene.HolePoint, 0.1f);
        Assert.True(ball.isDone);
        // Sinking takes the ball out of play: without a collider and with a static body, nothing
        // can push it out of the hole.
        Assert.False(ball.GetComponent<Collider2D>().enabled);
        Assert.Equal(RigidbodyType2D.Static, ball.rigid!.bodyType);
    }

    [Fact]
    public void TheWinComesOnePointFiveSecondsAfterTheSinkWithTheBallShrunkAway()
    {
        using var f = Level();
        var ball = Ball();
        ball.transform.position = DanhGolfScene.HolePoint + new Vector3(0.8f, -0.4f, 0f);
        f.Host.RunFrames(2);
        Vector3 at = ball.transform.position;
        Vector2 d = new(DanhGolfScene.HolePoint.x - at.x, DanhGolfScene.HolePoint.y - at.y);
        // Damping * distance would just bring the ball to rest on the hole; the extra 0.1 lets it
        // arrive still rolling, at only Damping * 0.1 units a second.
        DanhGolfSolution.Shoot(f.Driver, at, d.normalized, DanhGolfScene.Damping * (d.magnitude + 0.1f));
        Assert.True(f.Driver.WaitUntil(() => ball.isDone, 5));
        // Counted from the frame of the sink, the two checks at 1.4 s and 1.55 s enclose the 1.5 s
        // delay.
        f.Host.RunRealSeconds(1.4);
        Assert.Equal(0, f.Wins);
        f.Host.RunRealSeconds(0.15);
        Assert.Equal(1, f.Wins);
        Assert.Equal(0f, ball.transform.localScale.x, 3);
        Vector3 hole = DanhGolfScene.HolePoint;
        Assert.Equal(hole.x, ball.transform.position.x, 3);
        Assert.Equal(hole.y, ball.transform.position.y, 3);
    }

    [Fact]
    public void TheWallsKeepTheBallOnTheGreen()
    {
        using var f = Level();
        var ball = Ball();
        for (int i = 0; i < 3; i++)
        {
            // Full power to the left, right and left again, slightly downwards. Each shot starts
            // where the last one ended, so the ball must be at rest first.
            DanhGolfSolution.Shoot(f.Driver, ball.transform.position, new Vector2(i % 2 == 0 ? -1f : 1f, -0.2f), ball.maxPower);
            DanhGolfSolution.WaitForRest(f.Driver, ball);
            Assert.True(DanhGolfScene.Green.Contains(new Vector2(ball.transform.position.x, ball.transform.position.y)));
            Assert.True(ball.transform.position.y < DanhGolfScene.Divider.yMin, "the ball stays below the wall across the green");
        }
    }
}
