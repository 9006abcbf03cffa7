using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepBi;

[Collection("Engine")]
public class XepBiTests
{
    private static Pipe[] Pipes() => Object.FindObjectsOfType<Pipe>().OrderBy(p => p.transform.position.x).ToArray();

    private static Ball BallNamed(string name) => Object.FindObjectsOfType<Ball>().Single(b => b.name == name);

    [Fact]
    public void TheLastBallWinsOnceItRestsWithoutAnotherTouch()
    {
        using var f = new LevelFixture(XepBiScene.Name);
        var moves = XepBiSolution.Moves;
        for (int i = 0; i < moves.Length - 1; i++) XepBiSolution.Move(f.Driver, moves[i].From, moves[i].To);
        Assert.Equal(0, f.Wins);

        var last = XepBiSolution.Top(moves[^1].From);
        Vector3 p = last.transform.position;
        f.Driver.Press(new Vector3(p.x, p.y, 0f));
        f.Driver.DragTo(new Vector3(p.x, XepBiScene.CarryHeight, 0f), 20);
        f.Driver.DragTo(new Vector3(XepBiScene.TubeX[moves[^1].To], XepBiScene.CarryHeight, 0f), 20);
        f.Driver.Release();
        // The release's own test reads the tubes as they were before this ball fell: nothing is won yet.
        var manager = Object.FindObjectOfType<global::XepBi>();
        Assert.False(manager.isWin);
        // Once the ball lies in its tube the tubes are read again and the level is won, with no further touch.
        Assert.True(f.Driver.WaitUntil(() => manager.isWin, 4));
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        Assert.All(Pipes(), p => Assert.True(p.CheckDone()));
    }

    [Fact]
    public void ACoveredBallCannotBeDraggedButItsReleaseStillReadsTheTubes()
    {
        using var f = new LevelFixture(XepBiScene.Name);
        var covered = BallNamed("Ball_1_0");
        Assert.False(covered.canMove);
        Vector3 start = covered.transform.position;
        var top = BallNamed("Ball_1_4");
        top.transform.position = new Vector3(XepBiScene.TubeX[2], XepBiScene.CarryHeight, 0f);

        f.Driver.Press(start);
        f.Driver.DragTo(start + new Vector3(0f, 3f, 0f), 20);
        Assert.Equal(start.y, covered.transform.position.y, 1);
        f.Driver.Release();
        // The release re-read the tubes: the lifted top ball is gone from the middle tube, whose next ball is now on top.
        Assert.DoesNotContain(top, Pipes()[1].balls);
        Assert.True(BallNamed("Ball_1_3").canMove);
    }

    [Fact]
    public void ATubeFindsAtMostItsCapacityOfBalls()
    {
        using var f = new LevelFixture(XepBiScene.Name);
        // The first move puts a sixth ball on the middle tube.
        XepBiSolution.Move(f.Driver, 0, 1);
        var middle = Pipes()[1];
        Assert.Equal(6, Object.FindObjectsOfType<Ball>().Count(b => middle.col!.OverlapPoint(b.transform.position)));
        Assert.Equal(middle.capacity, middle.balls.Count);
        Assert.True(middle.balls[^1].canMove);
    }

    [Fact]
    public void AnEmptyTubeInTheListKeepsTheLevelFromBeingWon()
    {
        using var f = new LevelFixture(XepBiScene.Name);
        var go = new GameObject("EmptyPipe");
        go.transform.position = new Vector3(2.4f, 3f, 0f);
        var col = go.AddComponent<BoxCollider2D>();
        col.isTrigger = true;
        col.size = new Vector2(0.4f, 1f);
        var empty = go.AddComponent<Pipe>();
        empty.col = col;
        foreach (var ball in Object.FindObjectsOfType<Ball>()) ball.pipes = [.. ball.pipes, empty];
        f.Host.RunFrames(2);

        new XepBiSolution().Solve(f.Driver);
        f.Driver.Wait(3);
        Assert.All(Pipes().Where(p => p != empty), p => Assert.True(p.CheckDone()));
        Assert.False(empty.CheckDone());
        Assert.Equal(0, f.Wins);
    }
}
