/*
 * Checks the drag-and-snap level: pieces are carried to their InitPos, and the level is won when
 * all of them are home. Each test builds its own fixture, then finds the controller and the pieces
 * in the loaded scene. A release close enough to InitPos sets isDone, and taking the piece away
 * again clears it. The release that completes the set makes isWin true at once, while the
 * fixture's win count rises about a second later. Two tests replace the controller's clamp box to
 * reach the distances they need.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.Minigame01;

[Collection("Engine")]
public class Minigame01Tests
{
    private static DrageableObject_01 Piece(string art)
        => GameObject.Find("Piece_" + art).GetComponent<DrageableObject_01>();

    private static void Carry(LevelFixture f, DrageableObject_01 piece, Vector3 to) => f.Driver.Carry(piece.transform.position, to, 15);

    /// <summary>
    /// The two rows stand on either side of a snap distance of 7: at 6.9 the piece snaps home, at
    /// exactly 7.0 it stays.
    /// </summary>
    [Theory]
    [InlineData(6.9f, true)]
    [InlineData(7.0f, false)]
    public void ReleaseSnapsOnlyStrictlyInsideTheSnapDistance(float away, bool snaps)
    {
        using var f = new LevelFixture(Minigame01Scene.Name);
        var manager = Object.FindObjectOfType<Minigame01Controller>();
        // The box is widened so that clamping cannot move a piece that lies up to 7 units below
        // its home and so change the distance under test.
        manager.ClampVecBottom = new Vector2(-50f, -50f);
        manager.ClampVecTop = new Vector2(50f, 50f);
        var piece = Piece("plate");
        piece.distanceCheck = 7;
        // Aim exactly: drop the piece at `away` units straight below its home.
        piece.transform.position = piece.InitPos + new Vector3(0f, -away, 0f);
        f.Host.RunFrame();
        Vector3 grab = piece.transform.position;
        // Pressed and released without a drag, so the distance at the release is the one set
        // above.
        f.Driver.Press(grab);
        f.Driver.Release();
        f.Driver.Wait(0.5);
        Assert.Equal(snaps, piece.isDone);
        // This compares the outcome both ways: a snapped piece must be at home, and one that did
        // not snap must still be away from it.
        Assert.Equal(snaps, (piece.transform.position - piece.InitPos).magnitude < 0.01f);
    }

    [Fact]
    public void DragBoxClampsEachAxisOnItsOwn()
    {
        using var f = new LevelFixture(Minigame01Scene.Name);
        var manager = Object.FindObjectOfType<Minigame01Controller>();
        // A box inside the screen: the finger, held at the screen's edge, reaches past it.
        manager.ClampVecBottom = new Vector2(-2f, -3f);
        manager.ClampVecTop = new Vector2(2f, 3f);
        var piece = Piece("bread");
        f.Driver.Press(piece.transform.position);
        // The finger goes far to the right but only 0.3 up, so x must stop at 2 while y stays free
        // within -3 to 3. The next drag pushes both axes past their limits.
        f.Driver.DragTo(new Vector3(40f, piece.transform.position.y + 0.3f, 0f), 10);
        Assert.Equal(manager.ClampVecTop.x, piece.transform.position.x, 3);
        Assert.InRange(piece.transform.position.y, manager.ClampVecBottom.y, manager.ClampVecTop.y);
        f.Driver.DragTo(new Vector3(40f, -40f, 0f), 10);
        Assert.Equal(manager.ClampVecTop.x, piece.transform.position.x, 3);
        Assert.Equal(manager.ClampVecBottom.y, piece.transform.position.y, 3);
        f.Driver.Release();
    }

    [Fact]
    public void TakingAHomePieceAwayUndoesItUntilPutBack()
    {
        using var f = new LevelFixture(Minigame01Scene.Name);
        var manager = Object.FindObjectOfType<Minigame01Controller>();
        var plate = Piece("plate");
        Carry(f, plate, plate.InitPos);
        Assert.True(plate.isDone);
        // Three units below its home the plate no longer counts as done, although it was accepted
        // a moment ago.
        Carry(f, plate, plate.InitPos + new Vector3(0f, -3f, 0f));
        Assert.False(plate.isDone);
        foreach (var piece in manager.ListTarget) if (piece != plate) Carry(f, piece, piece.InitPos);
        // Two seconds is longer than the delay before a win, so a win wrongly started by the other
        // pieces would show here.
        f.Driver.Wait(2);
        Assert.Equal(0, f.Wins);
        Carry(f, plate, plate.InitPos);
        Assert.True(f.Driver.WaitUntil(() => f.Wins > 0, 3));
    }

    [Fact]
    public void WinIsRaisedOnceASecondAfterTheLastPieceIsAccepted()
    {
        using var f = new LevelFixture(Minigame01Scene.Name);
        var manager = Object.FindObjectOfType<Minigame01Controller>();
        var pieces = manager.ListTarget;
        // All but the last piece are placed first; the last is then carried by hand so that no
        // extra waiting falls between its release and the checks.
        for (int i = 0; i < pieces.Count - 1; i++) Carry(f, pieces[i], pieces[i].InitPos);
        var last = pieces[^1];
        f.Driver.Press(last.transform.position);
        f.Driver.DragTo(last.InitPos, 15);
        f.Driver.Release();
        Assert.True(manager.isWin);
        // The level's play record is already 1 at the release, before the win itself is raised.
        Assert.Equal(1, PlayerPrefs.GetInt("LevelPlay_" + Minigame01Scene.Name, 0));
        // 0.9 s after the release there is no win yet, and at 1.1 s there is exactly one. The
        // three seconds after that would show a repeated win.
        f.Host.RunRealSeconds(0.9);
        Assert.Equal(0, f.Wins);
        f.Host.RunRealSeconds(0.2);
        Assert.Equal(1, f.Wins);
        f.Host.RunRealSeconds(3);
        Assert.Equal(1, f.Wins);
        // Once the level is won, all colliders are off, so no piece can be picked up any more.
        Assert.All(Object.FindObjectsOfType<Collider2D>(), c => Assert.False(c.enabled));
        Assert.True(manager.no!.gameObject.activeSelf);
    }
}
