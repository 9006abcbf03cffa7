/*
 * Drives the food-arranging level and checks snapping, depth, undoing, physics and the single win.
 * A DoAnDrag snaps when it is released close enough to its rightPos, sets IsDone and has the
 * manager check the pieces in its drags array. The tests therefore change rightPos, distCheck,
 * IsDone or the array itself before a release to reach a particular case. Carry performs a whole
 * drag, while Press, DragTo and Release are used where the state in the middle of a drag matters.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepBanDoAn;

[Collection("Engine")]
public class XepBanDoAnTests
{
    /// <summary>
    /// The global:: prefix is needed because inside this namespace the plain name XepBanDoAn means
    /// the namespace and not the manager class.
    /// </summary>
    private static global::XepBanDoAn Manager() => Object.FindObjectOfType<global::XepBanDoAn>();

    private static void Carry(LevelFixture f, DoAnDrag piece, Vector2 to) => f.Driver.Carry(piece, to);

    /// <summary>
    /// The second row lies exactly on the limit of 0.5, which must not snap; 0.45 is just inside.
    /// </summary>
    [Theory]
    [InlineData(0.45f, true)]
    [InlineData(0.5f, false)]
    public void ReleaseSnapsOnlyStrictlyInsideTheSnapDistance(float away, bool snaps)
    {
        using var f = new LevelFixture(XepBanDoAnScene.Name);
        var piece = Manager().drags[2];
        // Kept because a piece that misses must hold its tilt, while a snapped one turns to 0.
        float startAngle = piece.transform.eulerAngles.z;
        // Exact numbers: the right position and the drop point differ by exactly `away` in x.
        piece.rightPos = new Vector2(0f, -2.5f);
        piece.distCheck = 0.5f;
        piece.transform.position = new Vector3(away, -2.5f, piece.zAxis);
        f.Host.RunFrame();
        // Pressing and releasing without a drag leaves the piece exactly where it was put, so no
        // movement blurs the distance under test.
        f.Driver.Press(new Vector3(away, -2.5f, 0f));
        f.Driver.Release();
        f.Driver.Wait(0.8);
        Assert.Equal(snaps, piece.IsDone);
        if (snaps)
        {
            Assert.Equal(0f, piece.transform.position.x, 3);
            Assert.Equal(0f, piece.transform.eulerAngles.z, 1);
        }
        else
        {
            Assert.Equal(away, piece.transform.position.x, 3);
            Assert.Equal(startAngle, piece.transform.eulerAngles.z, 1);
        }
        // The scale must be back at 1 whether the piece snapped or not.
        Assert.Equal(1f, piece.transform.localScale.x, 3);
    }

    [Fact]
    public void PiecesLieTwiceTheirSiblingIndexDeepAndSnappedOnesStepForward()
    {
        using var f = new LevelFixture(XepBanDoAnScene.Name);
        var drags = Manager().drags;
        // Each step in the list takes 2 off the depth: the first piece lies at Depth and the
        // fourth at Depth - 6.
        for (int i = 0; i < drags.Length; i++)
            Assert.Equal(XepBanDoAnScene.Depth - 2 * i, drags[i].zAxis, 3);
        var piece = drags[1];
        Carry(f, piece, piece.rightPos);
        Assert.True(piece.IsDone);
        // Back by (children of the parent - sibling index) = 6 - 1.
        Assert.Equal(piece.zAxis - 5f, piece.transform.position.z, 3);
        // Dragging brings it back to its drag depth.
        f.Driver.Press(piece.transform.position);
        f.Driver.DragTo(new Vector3(0f, -2f, 0f), 10);
        Assert.Equal(piece.zAxis, piece.transform.position.z, 3);
        Assert.False(piece.IsDone);
        f.Driver.Release();
    }

    [Fact]
    public void LiftingAPlacedPieceUndoesItUntilItSnapsAgain()
    {
        using var f = new LevelFixture(XepBanDoAnScene.Name);
        var drags = Manager().drags;
        var first = drags[0];
        Carry(f, first, first.rightPos);
        Assert.True(first.IsDone);
        f.Driver.Press(first.transform.position);
        // The press alone undoes the piece, before any movement.
        Assert.False(first.IsDone);
        f.Driver.DragTo(new Vector3(0f, -2.2f, 0f), 10);
        f.Driver.Release();
        f.Driver.Wait(0.7);
        foreach (var piece in drags.Skip(1)) Carry(f, piece, piece.rightPos);
        f.Driver.Wait(2);
        // All the other pieces are placed but the first lies loose at y = -2.2, so even after two
        // seconds there must be no win.
        Assert.Equal(0, f.Wins);
        Assert.False(Manager().isWin);
        Carry(f, first, first.rightPos);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
    }

    [Fact]
    public void APieceLeftOutOfTheListSnapsAndChecksButDoesNotCount()
    {
        using var f = new LevelFixture(XepBanDoAnScene.Name);
        var manager = Manager();
        var all = manager.drags;
        var extra = all[^1];
        // The list is shortened before the drag, so the manager no longer counts the last piece
        // although it is still in the scene and can be dragged.
        manager.drags = all[..^1];

        // Its snap calls the win check: with every listed piece marked done, that check wins.
        foreach (var piece in manager.drags) piece.IsDone = true;
        Carry(f, extra, extra.rightPos);
        Assert.True(extra.IsDone);
        Assert.True(manager.isWin);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
    }

    [Fact]
    public void ALoosePieceOutsideTheListDoesNotHoldTheWinBack()
    {
        using var f = new LevelFixture(XepBanDoAnScene.Name);
        var manager = Manager();
        var extra = manager.drags[^1];
        manager.drags = manager.drags[..^1];
        foreach (var piece in manager.drags) Carry(f, piece, piece.rightPos);
        // The extra piece was never moved, so the win that follows can only come from the listed
        // ones.
        Assert.False(extra.IsDone);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void UsePhysicsStopsTheBodyOfASnappedPiece(bool usePhysics)
    {
        using var f = new LevelFixture(XepBanDoAnScene.Name);
        var piece = Manager().drags[3];
        piece.usePhysics = usePhysics;
        Carry(f, piece, piece.rightPos);
        Assert.True(piece.IsDone);
        // With usePhysics on, the snap switches the body's simulation off; with it off, the body
        // is left running.
        Assert.Equal(!usePhysics, piece.rb!.simulated);
        // A body that would fall: only the one still simulated does.
        piece.rb.bodyType = RigidbodyType2D.Dynamic;
        float y = piece.transform.position.y;
        // At Unity's default gravity a body falls about 1.2 units from rest in half a second (9.81
        // x 0.25 / 2), well past the 0.5 asked for below.
        f.Host.RunSeconds(0.5);
        if (usePhysics) Assert.Equal(y, piece.transform.position.y, 3);
        else Assert.True(piece.transform.position.y < y - 0.5f);
    }

    [Fact]
    public void SnapsAfterTheWinRaiseNoSecondWin()
    {
        using var f = new LevelFixture(XepBanDoAnScene.Name);
        var manager = Manager();
        new XepBanDoAnSolution().Solve(f.Driver);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        // The win turns the colliders off, so a finger can no longer reach the pieces; that is why
        // the loop below calls OnHint.
        Assert.All(manager.drags, d => Assert.False(d.GetComponent<Collider2D>().enabled));
        // The result screen covers the level now; snaps made by the piece's own snap step still check the win.
        foreach (var piece in manager.drags)
        {
            // Clearing IsDone and moving the piece down by 1 gives the hint a real snap to make,
            // and with it a real win check.
            piece.IsDone = false;
            piece.transform.position += new Vector3(0f, -1f, 0f);
            piece.OnHint();
        }
        f.Host.RunSeconds(1);
        Assert.All(manager.drags, d => Assert.True(d.IsDone));
        f.Host.RunRealSeconds(2);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void ScatterAndTiltStayInsideTheirRanges()
    {
        using var f = new LevelFixture(XepBanDoAnScene.Name);
        var manager = Manager();
        // The depths are read before the scatter, which may change x and y but must leave z
        // exactly as it was.
        var depths = manager.drags.Select(d => d.transform.position.z).ToArray();
        manager.RanPos();
        manager.RanRot();
        for (int i = 0; i < manager.drags.Length; i++)
        {
            var p = manager.drags[i].transform.position;
            Assert.InRange(p.x, -manager.randomX, manager.randomX);
            Assert.InRange(p.y, -manager.randomY, manager.randomY);
            Assert.Equal(depths[i], p.z);
            float angle = manager.drags[i].transform.eulerAngles.z;
            // eulerAngles reads from 0 to 360, so a tilt to the other side appears near the top:
            // -10 reads as 350. The range is therefore two bands, one at each end, with 0.01 for
            // rounding.
            Assert.True(angle <= manager.randomRot + 0.01f || angle >= 360f - manager.randomRot - 0.01f, $"tilt {angle}");
        }
    }
}
