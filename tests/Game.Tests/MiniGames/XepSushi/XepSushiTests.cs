/*
 * Plays the sushi level and checks how its pieces behave, from the scrolling row to the win. Each
 * test opens the scene in its own LevelFixture, and Manager() searches that live scene, so it can
 * only be called once the fixture exists. Pieces are moved with the driver's pointer or placed
 * directly, and frames are then run so that the game can react before the asserts.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepSushi;

[Collection("Engine")]
public class XepSushiTests
{
    private static global::XepSushi Manager() => Object.FindObjectOfType<global::XepSushi>();

    [Fact]
    public void APiecePastTheLeftEndComesBackAtTheRightMarker()
    {
        using var f = new LevelFixture(XepSushiScene.Name);
        var piece = Manager().drags[0];
        var right = piece.clampRight!;
        // The marker gets a depth of 3 while the piece scrolls at 0, so the last assert shows that
        // the wrap takes the marker's whole position, z included.
        right.position = new Vector3(right.position.x, right.position.y, 3f);
        float before = piece.transform.position.x;
        f.Host.RunFrame();
        Assert.Equal(0f, piece.transform.position.z);
        Assert.True(piece.transform.position.x < before);
        // Only 0.001 short of the left marker, so a single frame of leftward scroll crosses it.
        piece.transform.position = new Vector3(piece.clampLeft!.position.x + 0.001f, piece.transform.position.y, 0f);
        f.Host.RunFrame();
        Assert.Equal(right.position, piece.transform.position);
    }

    [Fact]
    public void APieceDroppedAwayStaysBigAndStill()
    {
        using var f = new LevelFixture(XepSushiScene.Name);
        var piece = Manager().drags[2];
        XepSushiSolution.Take(f.Driver, piece, new Vector2(1.8f, -3.6f));
        Assert.False(piece.canScrolling);
        Assert.False(piece.IsDone);
        Assert.Equal(1.1f, piece.transform.localScale.x, 3);
        Vector3 at = piece.transform.position;
        f.Driver.Wait(1);
        Assert.Equal(at, piece.transform.position);
    }

    [Fact]
    public void TakingAPlacedPieceAwayUndoesIt()
    {
        using var f = new LevelFixture(XepSushiScene.Name);
        var pieces = Manager().drags;
        XepSushiSolution.Take(f.Driver, pieces[0], pieces[0].rightPos);
        Assert.True(pieces[0].IsDone);
        Assert.Equal(1f, pieces[0].transform.localScale.x, 3);
        f.Driver.Carry(pieces[0], new Vector2(-1.8f, -3.6f));
        Assert.False(pieces[0].IsDone);
        // With the other pieces all placed, the missing win shows that piece 0 is really counted
        // as undone.
        foreach (var piece in pieces.Skip(1)) XepSushiSolution.Take(f.Driver, piece, piece.rightPos);
        f.Driver.Wait(2);
        Assert.Equal(0, f.Wins);
        f.Driver.Carry(pieces[0], pieces[0].rightPos);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
    }

    [Fact]
    public void TheWinSwapsThePiecesForTheFinishedBoxAndShakesTheCamera()
    {
        using var f = new LevelFixture(XepSushiScene.Name);
        var manager = Manager();
        Assert.False(manager.box!.activeSelf);
        new XepSushiSolution().Solve(f.Driver);
        Assert.True(manager.isWin);
        Assert.False(manager.container!.activeSelf);
        Assert.True(manager.box.activeSelf);
        var camera = Camera.main.transform;
        bool shook = false;
        // The shake is looked for over up to 90 frames, because on any single one the camera may
        // be at its rest position.
        for (int i = 0; i < 90 && !shook; i++)
        {
            f.Host.RunFrame();
            shook = camera.position != new Vector3(0f, 0f, -10f);
        }
        Assert.True(shook);
        Assert.Equal(1f, manager.box.transform.localScale.x, 3);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
    }
}
