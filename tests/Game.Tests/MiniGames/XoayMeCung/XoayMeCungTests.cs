/*
 * Checks the maze level, where turning the maze lets a ball roll inward to the goal. A press
 * anywhere starts a turn that follows the finger's angle about the maze's centre, and physics
 * moves the ball. The tests read the maze's rotation, the ball's IsWin flag and the sound
 * processors that are playing. How the ball rolls depends on the direction of the turns, so their
 * sign matters.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XoayMeCung;

[Collection("Engine")]
public class XoayMeCungTests
{
    private static XoayMeCung_Manager M() => XoayMeCung_Manager.Ins!;

    private static int BallLoops() => SoundManager.Instance.ListSoundProcessor.Count(s => s.isPlaying && s.loop && s.clip == M().ball);

    private static void TurnUntilIn(LevelFixture f)
    {
        // Stops at the first turn that brings the ball in, and gives up after 16 turns of 45
        // degrees, two full rounds.
        for (int i = 0; i < 16 && !M().biArray[0].IsWin; i++) XoayMeCungSolution.Turn(f.Driver, 45f);
        Assert.True(M().biArray[0].IsWin);
    }

    [Fact]
    public void ABallThatRollsOutOfTheGoalAgainStaysCounted()
    {
        using var f = new LevelFixture(XoayMeCungScene.Name);
        f.Driver.Wait(0.5);
        TurnUntilIn(f);
        // At least one rather than exactly one, since the win may have been raised more than once
        // by now.
        Assert.True(f.Wins >= 1);
        var bi = M().biArray[0];
        // Turned on, the inner ring's gap comes under the ball and it drops back into the middle groove.
        bool wasOut = false;
        for (int i = 0; i < 8 && !wasOut; i++)
        {
            XoayMeCungSolution.Turn(f.Driver, 45f);
            // Beyond the goal's radius plus the ball's own, the whole ball is clear of the goal,
            // not just its centre.
            wasOut = (bi.transform.position - XoayMeCungScene.Centre).magnitude > XoayMeCungScene.GoalRadius + XoayMeCungScene.BallRadius;
        }
        Assert.True(wasOut);
        Assert.True(bi.IsWin);
        Assert.True(M().CheckWinGame());
    }

    [Theory]
    [InlineData(-2.0f, 3.4f, -30f)]  // far from the maze, above it
    [InlineData(2.5f, -3.9f, -40f)]  // below it, turned clockwise
    [InlineData(0.6f, -0.2f, 60f)]   // on the maze, near its centre
    public void APressAnywhereTurnsTheMazeByTheFingersAngleWithoutAJump(float x, float y, float degrees)
    {
        using var f = new LevelFixture(XoayMeCungScene.Name);
        f.Driver.Wait(0.3);
        Vector3 c = XoayMeCungScene.Centre;
        var start = new Vector3(x, y, 0f) - c;
        float r = start.magnitude, from = Mathf.Atan2(start.y, start.x) * Mathf.Rad2Deg;
        // Keeps the radius of the press, so the finger runs on a circle round the centre and only
        // its angle changes.
        Vector3 At(float d) => c + new Vector3(Mathf.Cos(d * Mathf.Deg2Rad), Mathf.Sin(d * Mathf.Deg2Rad), 0f) * r;
        f.Driver.Press(At(from));
        f.Driver.Wait(0.1);
        Assert.Equal(0f, Mathf.DeltaAngle(0f, M().transform.eulerAngles.z), 1);
        Assert.True(M().isDraging);
        // One frame for each degree: -30 gives 30 steps of -1.
        int steps = (int)Mathf.Abs(degrees);
        for (int k = 1; k <= steps; k++) f.Driver.DragTo(At(from + degrees * k / steps), 1);
        f.Driver.DragTo(At(from + degrees), 5);
        f.Driver.Release();
        f.Driver.Wait(0.1);
        Assert.Equal(degrees, Mathf.DeltaAngle(0f, M().transform.eulerAngles.z), 0);
        Assert.False(M().isDraging);
        // The next press takes the maze as it stands: no jump back.
        f.Driver.Press(new Vector3(-x, -y, 0f));
        f.Driver.Wait(0.1);
        Assert.Equal(degrees, Mathf.DeltaAngle(0f, M().transform.eulerAngles.z), 0);
        f.Driver.Release();
    }

    [Fact]
    public void EachPressStartsOneMoreBallLoopAndAllStopTwoSecondsAfterTheLastRelease()
    {
        using var f = new LevelFixture(XoayMeCungScene.Name);
        SoundManager.Instance.StopSound(SoundManager.SoundName.BGM1);
        f.Driver.Wait(0.3);
        var p = XoayMeCungScene.Centre + new Vector3(2.7f, 0f, 0f);
        f.Driver.Press(p);
        f.Driver.Wait(0.1);
        Assert.Equal(1, BallLoops());
        f.Driver.Release();
        f.Driver.Wait(1.5);
        // Down again within 2 s: the first release's stop does nothing and a second loop joins the first.
        f.Driver.Press(p);
        f.Driver.Wait(1.0);
        Assert.Equal(2, BallLoops());
        f.Driver.Release();
        // The stop is due 2 s after this release: both loops still run at 1.8 s and both are gone
        // at 2.2 s.
        f.Driver.Wait(1.8);
        Assert.Equal(2, BallLoops());
        f.Driver.Wait(0.4);
        Assert.Equal(0, BallLoops());
        Assert.DoesNotContain(SoundManager.Instance.ListSoundProcessor, s => s.isPlaying && s.clip == M().frame);
    }

    [Fact]
    public void TurnedClockwiseTheWallsPressTheBallAwayFromTheGapsAndItNeverGetsIn()
    {
        using var f = new LevelFixture(XoayMeCungScene.Name);
        f.Driver.Wait(0.3);
        // Eight turns of -45 degrees make one full clockwise round, so the ball has had every gap
        // pass it.
        for (int i = 0; i < 8; i++) XoayMeCungSolution.Turn(f.Driver, -45f);
        Assert.False(M().biArray[0].IsWin);
        Assert.Equal(0, f.Wins);
    }
}
