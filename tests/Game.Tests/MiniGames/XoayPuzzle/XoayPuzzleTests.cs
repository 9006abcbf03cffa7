/*
 * Plays the XoayPuzzle level with a scripted finger and checks when a release wins, when it loses,
 * and where the pieces end up. Each test runs the scene in its own LevelFixture, disposed at the
 * end of the test. TapWithAngles sets the angles directly and then taps, because the level
 * compares only on a release; a failed comparison is seen from outside through its "Loss" log
 * line.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XoayPuzzle;

[Collection("Engine")]
public class XoayPuzzleTests
{
    private static XoayObject[] Pieces() => XoayPuzzleSolution.Pieces();

    /// <summary>Sets the pieces' angles, taps the last one (a release compares) and counts the "Loss" lines.</summary>
    private static int TapWithAngles(LevelFixture f, params float[] angles)
    {
        var rots = Pieces();
        // A list shorter than the pieces repeats its last angle for the rest.
        for (int i = 0; i < rots.Length; i++)
            rots[i].transform.rotation = Quaternion.Euler(0f, 0f, angles[Math.Min(i, angles.Length - 1)]);
        int losses = 0;
        void Count(LogType type, string text, Object? context)
        {
            if (text == "Loss") losses++;
        }
        // The event is static, so the handler must come off in the finally block or it would go on
        // counting in later tests.
        Debug.logged += Count;
        try
        {
            f.Driver.Tap(rots[^1].transform.position + new Vector3(0.5f, 0f, 0f));
            f.Driver.Wait(0.7);
        }
        finally
        {
            Debug.logged -= Count;
        }
        return losses;
    }

    [Fact]
    public void AGrabWithoutAMoveLeavesThePieceWhereItIs()
    {
        using var f = new LevelFixture(XoayPuzzleScene.Name);
        var piece = Pieces()[1];
        float angle = piece.Angle;
        Vector3 at = TurnGestures.PointAt(piece.transform.position, 0.8f, 200f);
        f.Driver.Press(at);
        f.Driver.DragTo(at, 5);
        f.Driver.Release();
        Assert.Equal(angle, piece.Angle, 2);
    }

    /// <summary>
    /// Against a first angle of 10, 12 and 8 are 2 degrees away and pass, while 6.9 is 3.1 away and
    /// loses. 179 and -179 lie 2 degrees apart on the circle but 358 as plain numbers, and a loss
    /// is expected.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10f, 12f, 8f, 10f }, true)]
    [InlineData(new[] { 10f, 12f, 6.9f, 10f }, false)]
    [InlineData(new[] { 179f, -179f, 179f, 179f }, false)]
    [InlineData(new[] { 90f, 90f, 90f, 90f }, true)]
    public void PiecesWithinThreeDegreesOfTheFirstWinAndSettleOnIt(float[] angles, bool wins)
    {
        using var f = new LevelFixture(XoayPuzzleScene.Name);
        int losses = TapWithAngles(f, angles);
        Assert.Equal(wins ? 0 : 1, losses);
        Assert.Equal(wins, Object.FindObjectOfType<global::XoayPuzzle>().isWin);
        if (wins)
        {
            Assert.All(Pieces(), p => Assert.Equal(angles[0], p.Angle, 1));
            Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        }
        else
        {
            // Nothing moves on a loss.
            Assert.Equal(Mathf.DeltaAngle(0f, angles[2]), Pieces()[2].Angle, 2);
        }
    }

    [Fact]
    public void ALaterReleaseSettlesThemAgainWithoutASecondWin()
    {
        using var f = new LevelFixture(XoayPuzzleScene.Name);
        new XoayPuzzleSolution().Solve(f.Driver);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        Assert.All(Pieces(), p => Assert.True(p.GetComponent<Collider2D>().enabled));
        f.Host.RunRealSeconds(2);
        Assert.Equal(1, f.Wins);
    }
}
