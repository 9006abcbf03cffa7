/*
 * Plays a two-piece game on the fly-out kit, where pieces start in their solved pose, fly to a
 * play pose and are then carried back. Game builds that setup, with optional settings and a last
 * configure step. Most tests first wait 1.1 seconds so that the one-second flight is over before
 * they carry a piece. The checks cover the flight, the snap and its sorting order, misses,
 * occupied points, lifting, hints and the win.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;
using static Game.Tests.MiniGames.SnapPoint.Kit.KitScenes;

namespace Game.Tests.MiniGames.SnapPoint.Kit;

/// <summary>The fly-out kit's shared behaviour, played on a small game with the choices each test gives.</summary>
[Collection("Engine")]
public class FlyOutKitTests
{
    private static KitFly_Manager Manager() => KitFly_Manager.Ins!;

    private static readonly Vector3[] Spots = { new(-1f, 2f, 0f), new(1f, 2f, 0f) };

    /// <summary>Pieces placed on their points (their solved pose), playing 3.5 below them.</summary>
    private static LevelFixture Game(FlyOutSettings? choice = null, Action<KitFly_DragObject[], KitFly_PointSnap[]>? configure = null)
        => FlyGame(Spots, Spots, choice, (drags, points) =>
        {
            for (int i = 0; i < drags.Length; i++)
            {
                drags[i].PointSnapArray = new[] { points[i] };
                // The piece stands on its point at this moment, so this stores the solved pose
                // that the hint later returns it to. The play pose set next is only data and does
                // not move the piece.
                drags[i].SaveCorrectPosRotate();
                drags[i].playPos = Spots[i] + new Vector3(0f, -3.5f, 0f);
                drags[i].playRotate = new Vector3(0f, 0f, 30f);
                // Replaces the orders 1 and 2 from the scene builder with 3 and 4, the initial
                // orders that the order checks count from.
                drags[i].GetComponent<SpriteRenderer>().sortingOrder = 3 + i;
            }
            // Runs last, so a test can override anything set above.
            configure?.Invoke(drags, points);
        });

    [Fact]
    public void PiecesFlyToTheirPlayPoseInASecondAndAPressStopsTheFlight()
    {
        using var f = Game();
        var (caught, flying) = (Manager().dragObjectArray[0], Manager().dragObjectArray[1]);
        f.Driver.Wait(0.4);
        Vector3 at = caught.transform.position;
        // After 0.4 of the second, the piece must have left its spot by more than 0.5 and not yet
        // be at the full 3.5.
        Assert.True(at.y < Spots[0].y - 0.5f && at.y > Spots[0].y - 3.4f, $"half way: {at.y}");
        f.Driver.Press(new Vector3(at.x, at.y, 0f));
        f.Driver.DragTo(new Vector3(at.x + 0.5f, at.y, 0f), 6);
        // Held past the time the flight would have ended. Had the press not stopped it, the piece
        // would now be pulled towards the play pose, with its turn of 30 degrees.
        f.Driver.Wait(0.7);
        Assert.Equal(at.x + 0.5f, caught.transform.position.x, 2);
        Assert.Equal(at.y, caught.transform.position.y, 2);
        Assert.Equal(0f, caught.transform.eulerAngles.z, 1);
        Assert.Equal(Spots[1].y - 3.5f, flying.transform.position.y, 3);
        Assert.Equal(30f, flying.transform.eulerAngles.z, 2);
        f.Driver.Release();
    }

    [Theory]
    [InlineData(false, -8)]
    [InlineData(true, -2)]
    public void ASnapGlidesOntoThePointLocksItAndSetsTheSnapOrder(bool initialMinusFive, int order)
    {
        // The pressed piece starts at order 3. With the flag on it ends at 3 - 5 = -2, and without
        // it at -8.
        using var f = Game(FlyOutSettings.Default with { SnapOrderInitialMinusFive = initialMinusFive },
            (_, points) => points[0].transform.eulerAngles = new Vector3(0f, 0f, 45f));
        f.Driver.Wait(1.1);
        var piece = Manager().dragObjectArray[0];
        // The drop is about 0.36 off the point, within reach. Lock, holder and order are already
        // set while the glide is still running.
        SnapSolutions.Carry(f.Driver, piece.transform, Spots[0] + new Vector3(0.3f, 0.2f, 0f), settle: 0.25);
        Assert.True(piece.isSnapped);
        Assert.False(piece._collider!.enabled);
        Assert.Equal(piece.gameObject, piece.PointSnapArray[0].currentObjHold);
        Assert.Equal(order, piece.spriteRenderer!.sortingOrder);
        Assert.NotEqual(Spots[0].x, piece.transform.position.x, 3);
        f.Driver.Wait(0.3);
        Assert.Equal(Spots[0].x, piece.transform.position.x, 3);
        Assert.Equal(45f, piece.transform.eulerAngles.z, 2);
        Assert.Equal(0, f.Wins);
        Assert.False(Manager().ISWINFace1);
    }

    [Fact]
    public void AMissTiltsInHalfASecondWhereItWasDroppedAndRunsNoWinTest()
    {
        using var f = Game();
        f.Driver.Wait(1.1);
        var drags = Manager().dragObjectArray;
        SnapSolutions.Carry(f.Driver, drags[0].transform, Spots[0]);
        // Dropped exactly the reach from its point: a miss, though every other piece is in place.
        SnapSolutions.Carry(f.Driver, drags[1].transform, Spots[1] + new Vector3(0f, -0.5f, 0f), settle: 0.25);
        float partWay = Math.Abs(SignedAngle(drags[1].transform));
        f.Driver.Wait(0.35);
        float angle = Math.Abs(SignedAngle(drags[1].transform));
        // The tilt was still growing after a quarter of a second, so it is animated and not set at
        // once.
        Assert.True(partWay < angle - 0.5f);
        Assert.InRange(angle, 9.99f, 20.01f);
        Assert.Equal(Spots[1].y - 0.5f, drags[1].transform.position.y, 3);
        Assert.Equal(4, drags[1].spriteRenderer!.sortingOrder);
        Assert.Equal(-0.004f, drags[1].transform.position.z, 5);
        Assert.False(Manager().ISWINFace1);
        SnapSolutions.Carry(f.Driver, drags[1].transform, Spots[1]);
        // The flag is up as soon as the carry is over, while the win itself is waited for.
        Assert.True(Manager().ISWINFace1);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        Assert.All(drags, d => Assert.False(d._collider!.enabled));
        // Two more seconds show that the win is reported once and not repeated.
        f.Host.RunRealSeconds(2);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void ThePieceOnTheNearestPointInReachBlocksIt()
    {
        // The second piece may use both points. It is dropped 0.1 from the taken one and 1.9 from
        // its own, so the only point in reach is occupied. The piece misses, and its own point
        // stays free.
        using var f = Game(configure: (drags, points) => drags[1].PointSnapArray = new[] { points[1], points[0] });
        f.Driver.Wait(1.1);
        var drags = Manager().dragObjectArray;
        SnapSolutions.Carry(f.Driver, drags[0].transform, Spots[0]);
        SnapSolutions.Carry(f.Driver, drags[1].transform, Spots[0] + new Vector3(0.1f, 0f, 0f));
        Assert.Null(drags[1].currentPointSnap);
        Assert.True(drags[1].PointSnapArray[0].IsFree);
    }

    [Fact]
    public void WithoutTheLockAPlacedPieceIsLiftedOffItsPoint()
    {
        using var f = Game(FlyOutSettings.Default with { Lock = false });
        f.Driver.Wait(1.1);
        var piece = Manager().dragObjectArray[0];
        SnapSolutions.Carry(f.Driver, piece.transform, Spots[0]);
        Assert.True(piece.IsCorrectPoint());
        // Without the lock the collider stays on, and that is what lets the next press pick the
        // piece up again.
        Assert.True(piece._collider!.enabled);
        f.Driver.Press(Spots[0]);
        Assert.True(piece.PointSnapArray[0].IsFree);
        // IsCorrectPoint turns false with the press and does not wait for a release.
        Assert.False(piece.IsCorrectPoint());
        Assert.Equal(KitFly_DragObject.HeldOrder, piece.spriteRenderer!.sortingOrder);
        f.Driver.Release();
    }

    [Fact]
    public void TheHintPlacesTheFirstPieceThatIsNotCorrectAtItsSolvedPoseSilently()
    {
        using var f = Game();
        f.Driver.Wait(1.1);
        var drags = Manager().dragObjectArray;
        SnapSolutions.Carry(f.Driver, drags[0].transform, Spots[0]);
        f.Driver.Wait(1);
        Manager().Hint();
        f.Driver.Wait(1.1);
        Assert.True(drags[1].isSnapped);
        Assert.Equal(drags[1].PointSnapArray[0], drags[1].currentPointSnap);
        // Compared without a tolerance: the hint ends on the stored pose itself.
        Assert.Equal(Spots[1], drags[1].transform.position);
        // The hint uses the initial order minus five even under the default settings, where a snap
        // by hand gives -8.
        Assert.Equal(4 - 5, drags[1].spriteRenderer!.sortingOrder);
        Assert.False(Playing(Manager().clipDown));
        // No win test: every piece is correct, yet nothing is won.
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(0, f.Wins);
        Assert.False(Manager().ISWINFace1);
    }
}
