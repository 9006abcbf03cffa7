/*
 * Drives the snap-point pattern through real presses, drags and releases on a small game that
 * PatternGame builds from piece positions, point positions and a variation of
 * SnapVariation.GiftBox. The configure callback edits pieces and points for a single test, and the
 * pieces are then read back through the manager's dragObjectArray, in the order of the positions
 * given. A snap is recorded on two sides, the piece's currentPointSnap and the point's
 * currentObjHold, and the tests check that they agree. Many tests wait 0.2 first, because edges,
 * start tilt and depth are set only shortly after the start.
 */
using Brevanollo.Engine.Services;
using Brevanollo.Levels;
using Game.Tests.Levels;
using static Game.Tests.MiniGames.SnapPoint.Kit.KitScenes;

namespace Game.Tests.MiniGames.SnapPoint.Kit;

/// <summary>The snap-point drag pattern's shared behaviour, played on a small game with the choices each test gives.</summary>
[Collection("Engine")]
public class SnapDragPatternTests
{
    /// <summary>
    /// Looks up the static instance at each call, so it is valid only once PatternGame has built
    /// the game of the running test.
    /// </summary>
    private static KitGift_Manager Manager() => KitGift_Manager.Ins!;

    private static readonly Vector3 Origin = new(0f, -1f, 0f);

    /// <summary>
    /// The boundary rows use values that floats hold exactly, so they test a strict "less than"
    /// without rounding noise: 0.375² + 0.5² = 0.390625 = 0.625², which misses at a reach of 0.625
    /// and snaps at 0.63. Changing them to numbers such as 0.3 and 0.4 could tip the result either
    /// way.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 0f, 0.5f, false)] // exactly the reach: a miss
    [InlineData(0f, -0.5f, 0f, 0.5f, false)]
    [InlineData(0.375f, 0.5f, 0f, 0.625f, false)] // exactly the reach along a slant
    [InlineData(0.375f, 0.5f, 0f, 0.63f, true)]
    [InlineData(0.49f, 0f, 0f, 0.5f, true)]
    [InlineData(0.2f, -0.1f, 6f, 0.5f, true)] // far behind: z plays no part
    [InlineData(0f, 0.45f, -4f, 0.5f, true)] // far in front
    public void AReleaseSnapsOnlyStrictlyInsideTheReachByXYDistance(float dx, float dy, float pointZ, float reach, bool snaps)
    {
        using var f = PatternGame(new[] { Origin }, new[] { Origin + new Vector3(dx, dy, pointZ) },
            configure: (drags, _) => drags[0].minDistanceToSnap = reach);
        f.Driver.Wait(0.2);
        var piece = Manager().dragObjectArray[0];
        var point = piece.PointSnapArray[0];
        Vector3 before = piece.transform.position;
        PressAndRelease(f, piece);
        f.Driver.Wait(0.3);
        // One flag drives both outcomes: after a miss the piece has no point, the point has no
        // holder and isSnapped stays false.
        Assert.Equal(snaps, piece.currentPointSnap == point);
        Assert.Equal(snaps, point.currentObjHold == piece.gameObject);
        Assert.Equal(snaps, piece.isSnapped);
        if (snaps)
        {
            // All three coordinates are compared, so a snapped piece also takes the point's depth:
            // in the row with pointZ 6 it ends at z = 6, although z was ignored when the distance
            // was measured.
            Assert.Equal(point.transform.position, piece.transform.position);
            Assert.Equal(-2, piece.spriteRenderer!.sortingOrder);
            Assert.Equal(0f, piece.transform.eulerAngles.z);
            Assert.False(piece._collider!.enabled);
        }
        else
        {
            Assert.Equal(before.x, piece.transform.position.x);
            Assert.Equal(before.y, piece.transform.position.y);
            Assert.True(piece._collider!.enabled);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OfEqualDistancesTheFirstPointOfTheListWins(bool reversed)
    {
        // Both points are 0.3 from the piece at the same height, so their squared distances are
        // equal and only the order of the search can decide.
        var left = Origin + new Vector3(-0.3f, 0f, 0f);
        var right = Origin + new Vector3(0.3f, 0f, 0f);
        using var f = PatternGame(new[] { Origin }, new[] { left, right }, configure: (drags, points) =>
        {
            // Only the piece's own list is swapped, not the points in the scene. The snap moving
            // from x = -0.3 to x = 0.3 therefore shows that PointSnapArray gives the order, and
            // that a later point must be strictly nearer to replace an earlier one.
            if (reversed) drags[0].PointSnapArray = new[] { points[1], points[0] };
        });
        var piece = Manager().dragObjectArray[0];
        PressAndRelease(f, piece);
        f.Driver.Wait(0.3);
        Assert.Equal(piece.PointSnapArray[0], piece.currentPointSnap);
        Assert.Equal(reversed ? right.x : left.x, piece.transform.position.x, 4);
    }

    [Fact]
    public void TheNearestPointInReachDecidesEvenWhenItIsTaken()
    {
        // The far point is free and comes first in the list, so a search that skipped taken points
        // would choose it. The piece must miss instead: the nearest point is picked first, and
        // only then is it asked whether it is free.
        var near = Origin + new Vector3(0.1f, 0f, 0f);
        var far = Origin + new Vector3(-0.35f, 0f, 0f);
        using var f = PatternGame(new[] { Origin, new Vector3(0f, 2f, 0f) }, new[] { far, near }, configure: (drags, points) =>
        {
            // The second piece starts locked on the near point.
            drags[1].correctObjectFirst = true;
            // With one entry in its list the second piece can only be placed on the near point.
            // This has to be set in the callback, before the start places the piece.
            drags[1].PointSnapArray = new[] { points[1] };
        });
        var (piece, holder) = (Manager().dragObjectArray[0], Manager().dragObjectArray[1]);
        var points = piece.PointSnapArray;
        Assert.Equal(holder.gameObject, points[1].currentObjHold);
        PressAndRelease(f, piece);
        f.Driver.Wait(0.3);
        Assert.Null(piece.currentPointSnap);
        Assert.True(points[0].IsFree);
        Assert.Equal(holder.gameObject, points[1].currentObjHold);
        // Neither placing a piece at the start nor a refused release runs a win test.
        Assert.Equal(0, Manager().winTests);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALockedObjectIgnoresThePointerAndAnUnlockedOneLeavesItsPointAtThePress(bool locked)
    {
        var spot = Origin + new Vector3(1f, 0f, 0f);
        // A second piece that stays loose keeps the level from being won.
        using var f = PatternGame(new[] { Origin, new Vector3(0f, 2.5f, 0f) }, new[] { spot, new Vector3(0f, 3.5f, 0f) },
            SnapVariation.GiftBox with { Lock = locked, ColliderOffAtSnap = locked });
        var piece = Manager().dragObjectArray[0];
        var point = piece.PointSnapArray[0];
        // The carry ends exactly on the point, so both rows begin from a finished snap that has
        // run one win test.
        SnapSolutions.Carry(f.Driver, piece.transform, spot);
        Assert.Equal(point, piece.currentPointSnap);
        Assert.Equal(1, Manager().winTests);
        // The carry itself may have sounded the pick clip. It must be silent before the next
        // press, or the check after that press would prove nothing.
        f.Driver.Wait(1);
        Assert.False(Playing(Manager().clipPick));

        f.Driver.Press(spot);
        Assert.Equal(!locked, Playing(Manager().clipPick));
        // An unlocked piece gives up its point at the press, not at the release: the point is free
        // and the piece is drawn at HeldOrder while the finger has not yet moved.
        if (locked)
        {
            Assert.Equal(point, piece.currentPointSnap);
            Assert.Equal(-2, piece.spriteRenderer!.sortingOrder);
        }
        else
        {
            Assert.Null(piece.currentPointSnap);
            Assert.True(point.IsFree);
            Assert.Equal(KitGift_DragObject.HeldOrder, piece.spriteRenderer!.sortingOrder);
        }
        // A small move tells the rows apart by position: the unlocked piece follows to spot.x +
        // 0.2, the locked one stays at spot.x.
        f.Driver.DragTo(spot + new Vector3(0.2f, 0.1f, 0f), 5);
        Assert.Equal(locked ? spot.x : spot.x + 0.2f, piece.transform.position.x, 3);
        f.Driver.DragTo(spot, 5);
        f.Driver.Release();
        // Released where it was pressed: on the same point again, both sides set.
        Assert.Equal(point, piece.currentPointSnap);
        Assert.Equal(piece.gameObject, point.currentObjHold);
        // Snapping again on the same point counts as a new snap, so the unlocked row reaches two
        // win tests. The locked piece never left, so it stays at one.
        Assert.Equal(locked ? 1 : 2, Manager().winTests);
        Assert.Equal(0, f.Wins);
    }

    /// <summary>
    /// The rows vary the length of the tilt and whether a miss puts the sorting order and depth
    /// back. Without the restore, the piece keeps the HeldOrder and the z it had when released.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.5f, false)]
    public void AMissTiltsTheObjectWhereItLies(float seconds, bool restore)
    {
        using var f = PatternGame(new[] { Origin }, new[] { new Vector3(0f, 3f, 0f) },
            SnapVariation.GiftBox with { MissSeconds = seconds, MissRestore = restore });
        f.Driver.Wait(0.2);
        var piece = Manager().dragObjectArray[0];
        var to = new Vector3(1.2f, -2.5f, 0f);
        SnapSolutions.Carry(f.Driver, piece.transform, to, settle: 0);
        // Read straight after the release, as the depth the row without restore must still have at
        // the end.
        float z = piece.transform.position.z;
        // The angle is sampled at 0.4 of the tilt time and again at 1.4 of it, for example at 0.08
        // and 0.28 seconds in the first row. The second must be larger by more than half a degree,
        // which shows a gradual turn and not a jump.
        f.Driver.Wait(seconds * 0.4);
        float partWay = Math.Abs(SignedAngle(piece.transform));
        f.Driver.Wait(seconds);
        float angle = Math.Abs(SignedAngle(piece.transform));
        // The size of the tilt is 10 to 20 degrees to either side, hence the absolute value. The
        // margin of 0.01 absorbs rounding in the angle read back from the rotation.
        Assert.InRange(angle, 10f - 0.01f, 20f + 0.01f);
        Assert.True(partWay < angle - 0.5f, $"still turning at {partWay} on its way to {angle}");
        Assert.Equal(to.x, piece.transform.position.x, 3);
        Assert.Equal(to.y, piece.transform.position.y, 3);
        Assert.Null(piece.currentPointSnap);
        Assert.False(piece.isSnapped);
        Assert.True(piece._collider!.enabled);
        Assert.Equal(restore ? 1 : KitGift_DragObject.HeldOrder, piece.spriteRenderer!.sortingOrder);
        // The restored depth follows from the sorting order: order 1 gives z = -0.001.
        Assert.Equal(restore ? -0.001f : z, piece.transform.position.z, 5);
        Assert.Equal(0, Manager().winTests);
    }

    [Fact]
    public void TheMissTiltGoesBothWays()
    {
        using var f = PatternGame(new[] { Origin }, new[] { new Vector3(0f, 3f, 0f) });
        var piece = Manager().dragObjectArray[0];
        var signs = new HashSet<int>();
        // The side of the tilt varies from miss to miss, so the test repeats until it has seen
        // both. If the sides are equally likely, 24 misses all to one side have a chance of about
        // 1 in 8 million. An upright piece would add 0 to the set and fail the comparison below.
        for (int i = 0; i < 24 && signs.Count < 2; i++)
        {
            PressAndRelease(f, piece);
            f.Driver.Wait(0.25);
            signs.Add(Math.Sign(SignedAngle(piece.transform)));
        }
        Assert.Equal(new HashSet<int> { -1, 1 }, signs);
    }

    [Fact]
    public void TheStartPlacesPreplacedObjectsLockedAndTiltsTheOthersAfterTheirEdges()
    {
        // The point has a depth of its own, 0.4, so that the placement at the start and the later
        // depth from the sorting order can be told apart.
        var spot = new Vector3(1f, 1f, 0.4f);
        using var f = PatternGame(new[] { Origin, new Vector3(-1f, 2f, 0f) }, new[] { spot }, configure: (drags, _) =>
        {
            drags[1].correctObjectFirst = true;
            // Turned beforehand, so that the upright angle checked below has to come from the
            // placement.
            drags[1].transform.eulerAngles = new Vector3(0f, 0f, 40f);
        });
        var (loose, placed) = (Manager().dragObjectArray[0], Manager().dragObjectArray[1]);
        var point = placed.PointSnapArray[0];
        // At once: on its point, upright, locked, its collider off.
        Assert.Equal(point, placed.currentPointSnap);
        Assert.Equal(placed.gameObject, point.currentObjHold);
        Assert.True(placed.isSnapped);
        Assert.False(placed._collider!.enabled);
        Assert.Equal(spot, placed.transform.position);
        Assert.Equal(0f, placed.transform.eulerAngles.z);
        // No time has passed yet: the loose piece is still upright and its edges still hold their
        // default. Code that needs the edges must not run this early.
        Assert.Equal(0f, loose.transform.eulerAngles.z);
        Assert.Equal(default, loose.rightEdge);

        f.Driver.Wait(0.15);
        var (left, right, top) = SnapEdges.Take(Camera.main);
        Assert.Equal((left, right, top), (loose.leftEdge, loose.rightEdge, loose.topEdge));
        float tilt = SignedAngle(loose.transform);
        // The start tilt is a whole number of degrees from -10 to 9, the range an integer
        // Random.Range(-10, 10) gives, since its upper bound is excluded. The next line checks
        // that it is whole.
        Assert.InRange(tilt, -10f - 1e-3f, 9f + 1e-3f);
        Assert.Equal(tilt, MathF.Round(tilt), 3);
        Assert.Equal(0f, placed.transform.eulerAngles.z);
        // z from the scene's sorting order, the pre-placed one too.
        Assert.Equal(-0.001f, loose.transform.position.z, 6);
        // Sorting order 2 gives z = -0.002, which replaces the 0.4 taken from the point. The x
        // from the placement is kept.
        Assert.Equal(-0.002f, placed.transform.position.z, 6);
        Assert.Equal(spot.x, placed.transform.position.x);
    }

    [Fact]
    public void FirstFitPlacesAnObjectThatStartsInReachOfAFreePoint()
    {
        var spot = Origin + new Vector3(0.3f, 0.2f, 0f);
        // The first piece is 0.36 from the spot and the second only 0.28, yet the first gets it.
        // Pieces are fitted one after another in scene order and the nearer one has no priority.
        using var f = PatternGame(new[] { Origin, Origin + new Vector3(0.1f, 0f, 0f), new Vector3(0f, 2f, 0f) }, new[] { spot },
            SnapVariation.GiftBox with { Start = SnapStart.FirstFit, StartTilt = false },
            (drags, _) => drags[1].transform.eulerAngles = new Vector3(0f, 0f, 30f));
        var drags = Manager().dragObjectArray;
        var point = drags[0].PointSnapArray[0];
        // The first in the scene takes the point; the second finds it taken and stays as it was.
        Assert.Equal(point, drags[0].currentPointSnap);
        Assert.Equal(drags[0].gameObject, point.currentObjHold);
        Assert.Equal(spot, drags[0].transform.position);
        // A first fit fills both sides of the link and moves the piece, but it is not a full snap:
        // the sorting order is 0 rather than -2, isSnapped stays false and no win test runs.
        Assert.Equal(0, drags[0].spriteRenderer!.sortingOrder);
        Assert.False(drags[0].isSnapped);
        Assert.Null(drags[1].currentPointSnap);
        Assert.Equal(30f, drags[1].transform.eulerAngles.z, 3);
        Assert.Null(drags[2].currentPointSnap);
        Assert.Equal(0, Manager().winTests);
    }

    [Theory]
    [InlineData(SnapMotion.KeepZ, true)]
    [InlineData(SnapMotion.ZZero, true)]
    [InlineData(SnapMotion.KeepZ, false)]
    [InlineData(SnapMotion.Body, true)]
    public void ADragFollowsThePointerClampedToTheEdgesTakenAfterTheStart(SnapMotion motion, bool clamp)
    {
        using var f = PatternGame(new[] { Origin }, new[] { new Vector3(0f, 3f, 0f) },
            SnapVariation.GiftBox with { Motion = motion, Clamp = clamp }, (drags, _) =>
            {
                // Only the Body motion moves the piece through a rigidbody, so only that row gets
                // one.
                if (motion == SnapMotion.Body) SnapSceneKit.Body(drags[0].gameObject, RigidbodyType2D.Kinematic, 0f);
            });
        // The edges must have been taken before the drag. Straight after the start they are still
        // zero, and a clamp would use those values.
        f.Driver.Wait(0.2);
        var piece = Manager().dragObjectArray[0];
        float z = piece.transform.position.z;
        // Grabbed off centre, left of and above its middle: the grab offset is kept, so with the finger at the
        // screen's bottom-right corner the piece would reach past it.
        f.Driver.Press(Origin + new Vector3(-0.3f, 0.2f, 0f));
        f.Driver.DragTo(new Vector3(-1f, 0.5f, 0f), 10);
        f.Driver.Wait(0.05);
        // The finger holds the piece at (-0.3, 0.2) from its middle, so the middle is always the
        // finger plus (0.3, -0.2): -1 + 0.3 = -0.7 and 0.5 - 0.2 = 0.3.
        Assert.Equal(-0.7f, piece.transform.position.x, 3);
        Assert.Equal(0.3f, piece.transform.position.y, 3);
        Assert.Equal(motion == SnapMotion.ZZero ? 0f : z, piece.transform.position.z, 5);
        Vector2 half = SceneKit.HalfView();
        f.Driver.DragTo(new Vector3(half.x, -half.y, 0f), 10);
        f.Driver.Wait(0.05);
        // The clamp applies to the piece's middle, not to its outline: at the corner the middle
        // stops exactly on the edge. Unclamped, it goes past by the grab offset, 0.3 to the right
        // and 0.2 down.
        Assert.Equal(clamp ? half.x : half.x + 0.3f, piece.transform.position.x, 3);
        Assert.Equal(clamp ? -half.y : -half.y - 0.2f, piece.transform.position.y, 3);
        f.Driver.Release();
    }

    /// <summary>
    /// A piece exactly at the threshold of 0.1 keeps its point and one at 0.12 loses it. The spot
    /// has x = 0, so adding 0.1 to it brings no rounding into the boundary row.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.12f, false)]
    public void APushedObjectLosesItsPointWhenItStandsFartherThanTheThresholdLater(float moved, bool keeps)
    {
        var spot = new Vector3(0f, 1f, 0f);
        using var f = PatternGame(new[] { Origin, new Vector3(1.5f, -2f, 0f), new Vector3(-1.5f, -3f, 0f) },
            new[] { spot, new Vector3(0f, 3.5f, 0f) },
            SnapVariation.GiftBox with { KnockOutThreshold = 0.1f, Lock = false, ColliderOffAtSnap = false, Shake = null },
            (drags, _) =>
            {
                foreach (var drag in drags) SnapSceneKit.Body(drag.gameObject, gravityScale: 1f, drag: 8f);
            });
        var drags = Manager().dragObjectArray;
        var (placed, pusher) = (drags[0], drags[1]);
        f.Driver.Wait(0.2);
        // The bodies were given a gravity scale of 1, so the pattern itself has set it to 0 by
        // now. Otherwise the pieces would fall while the test waits.
        Assert.Equal(0f, placed._rb!.gravityScale);
        SnapSolutions.Carry(f.Driver, placed.transform, spot, settle: 0.1);
        Assert.Equal(placed.PointSnapArray[0], placed.currentPointSnap);
        // Held still where it lies, so the collision does not move it: the test moves it instead.
        placed._rb.bodyType = RigidbodyType2D.Kinematic;
        // This leaves the pieces 0.45 apart across and 0.3 up, close enough to overlap, and the
        // frames that follow let the contact be noticed. The pusher is then taken away so that it
        // cannot touch the piece again.
        SnapSolutions.Carry(f.Driver, pusher.transform, spot + new Vector3(0.45f, 0.3f, 0f), settle: 0);
        f.Host.RunFrames(3);
        Vector3 at = placed.transform.position;
        pusher.transform.position = new Vector3(2f, -3.5f, 0f);
        // For five frames the piece stands 0.3 away, well over the threshold, and then moves to
        // the distance under test. The row that keeps its point shows that the distance is
        // measured some time after the push, not at the contact or at its largest.
        placed.transform.position = at + new Vector3(0.3f, 0f, 0f);
        f.Host.RunFrames(5);
        placed.transform.position = at + new Vector3(moved, 0f, 0f);
        f.Driver.Wait(0.8);
        Assert.Equal(keeps, placed.currentPointSnap != null);
        Assert.Equal(keeps, placed.PointSnapArray[0].currentObjHold == placed.gameObject);
        // Knocked off, it is not moved back.
        Assert.Equal(at.x + moved, placed.transform.position.x, 4);
    }

    [Fact]
    public void ThePickerTakesTheObjectWhoseContactPointIsNearestAndMovesItAtZZero()
    {
        // Two pieces 1.1 apart: a press 0.05 outside the left one's edge lies 0.25 from the right one's.
        using var f = PatternGame(new[] { new Vector3(-0.55f, -1f, 0f), new Vector3(0.55f, -1f, 0f) }, new[] { new Vector3(0f, 3f, 0f) },
            SnapVariation.GiftBox with { Input = SnapInput.Picker, Start = SnapStart.None, StartTilt = false }, picker: true);
        var (left, right) = (Manager().dragObjectArray[0], Manager().dragObjectArray[1]);
        f.Driver.Press(new Vector3(-0.1f, -1f, 0f));
        // HeldOrder marks the picked piece, while the other keeps its scene order of 2.
        Assert.Equal(KitGift_DragObject.HeldOrder, left.spriteRenderer!.sortingOrder);
        Assert.Equal(2, right.spriteRenderer!.sortingOrder);
        f.Driver.DragTo(new Vector3(-0.1f, 0f, 0f), 5);
        // The finger rose by 1, from y = -1 to y = 0, and the piece rose with it.
        Assert.Equal(0f, left.transform.position.y, 3);
        Assert.Equal(0f, left.transform.position.z);
        f.Driver.Release();
        // A press more than the radius from every collider picks nothing.
        f.Driver.Press(new Vector3(1.3f, -1f, 0f));
        // The right piece reaches to x = 0.95, so this press is 0.35 outside it. The picker's
        // radius is thus below 0.35 and at least the 0.05 of the first press.
        f.Driver.DragTo(new Vector3(1.3f, 1f, 0f), 5);
        f.Driver.Release();
        Assert.Equal(-1f, right.transform.position.y, 3);
        Assert.Equal(2, right.spriteRenderer!.sortingOrder);
    }

    /// <summary>
    /// The turns vary the outlines around a fixed finger. The choice must not change with them,
    /// because a contact inside a collider is the finger's own position whatever the angle.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(13f, 0f)]
    [InlineData(-17.5f, 31f)]
    [InlineData(46f, -8f)]
    [InlineData(-12.25f, 77f)]
    public void OfObjectsLyingOnEachOtherUnderTheFingerThePickerTakesTheOneMadeFirst(float firstTurn, float secondTurn)
    {
        // Both contain the finger: both contacts are at the finger, so the first of the cast (made first) is taken.
        using var f = PatternGame(new[] { new Vector3(0.05f, -1f, 0f), new Vector3(-0.1f, -0.95f, 0f) }, new[] { new Vector3(0f, 3f, 0f) },
            SnapVariation.GiftBox with { Input = SnapInput.Picker, Start = SnapStart.None, StartTilt = false },
            (drags, _) =>
            {
                drags[0].transform.eulerAngles = new Vector3(0f, 0f, firstTurn);
                drags[1].transform.eulerAngles = new Vector3(0f, 0f, secondTurn);
            }, picker: true);
        var first = Manager().dragObjectArray[0];
        f.Driver.Press(new Vector3(0.02f, -0.97f, 0f));
        // Read while the finger is still down, when the picker is holding the piece.
        Assert.Same(first, Object.FindObjectOfType<KitGift_Picker>().currentObjectDrag);
        f.Driver.Release();
    }

    [Fact]
    public void OwnCallbacksDoNothingWhenThePickerDrives()
    {
        // The input is set to Picker but no picker is requested, so a piece could only move
        // through its own pointer callbacks. It must stay in place and keep sorting order 1.
        using var f = PatternGame(new[] { Origin }, new[] { new Vector3(0f, 3f, 0f) },
            SnapVariation.GiftBox with { Input = SnapInput.Picker });
        var piece = Manager().dragObjectArray[0];
        f.Driver.Press(Origin);
        f.Driver.DragTo(Origin + new Vector3(1f, 0f, 0f), 5);
        f.Driver.Release();
        Assert.Equal(Origin.x, piece.transform.position.x, 3);
        Assert.Equal(1, piece.spriteRenderer!.sortingOrder);
    }

    [Fact]
    public void TheLastSnapWinsOnceFixesEveryObjectAndTurnsEveryColliderOff()
    {
        var spots = new[] { new Vector3(-1f, 2f, 0f), new Vector3(1f, 2f, 0f) };
        using var f = PatternGame(new[] { new Vector3(-1f, -2f, 0f), new Vector3(1f, -2f, 0f) }, spots);
        var drags = Manager().dragObjectArray;
        SnapSolutions.Carry(f.Driver, drags[0].transform, spots[0]);
        Assert.Equal(1, Manager().winTests);
        // A miss and a press run no win test.
        SnapSolutions.Carry(f.Driver, drags[1].transform, new Vector3(1f, 0f, 0f));
        Assert.Equal(1, Manager().winTests);
        // A settle of 0 makes the checks below look at the moment of the winning snap, and starts
        // the timing of the win from there.
        SnapSolutions.Carry(f.Driver, drags[1].transform, spots[1], settle: 0);
        Assert.Equal(2, Manager().winTests);
        Assert.All(drags, d => Assert.False(d._collider!.enabled));
        // The second piece was tilted by its miss, so this also shows that an earlier tilt is gone
        // once the level is won.
        Assert.All(drags, d => Assert.Equal(0f, d.transform.eulerAngles.z));
        // The win is raised about a second after the last snap: not yet after 0.9 seconds, but by
        // 1.2. The longer run at the end checks that it is not raised again.
        f.Host.RunRealSeconds(0.9);
        Assert.Equal(0, f.Wins);
        f.Host.RunRealSeconds(0.3);
        Assert.Equal(1, f.Wins);
        // Nothing can be picked any more.
        SnapSolutions.Carry(f.Driver, drags[0].transform, new Vector3(0f, -2f, 0f));
        Assert.Equal(spots[0].x, drags[0].transform.position.x, 3);
        f.Host.RunRealSeconds(2);
        Assert.Equal(1, f.Wins);
        Assert.Equal(2, Manager().winTests);
    }

    [Fact]
    public void AGateRefusesAFreePointAndTheObjectTilts()
    {
        var spot = Origin + new Vector3(0.2f, 0f, 0f);
        using var f = PatternGame(new[] { Origin, new Vector3(0f, 2.5f, 0f) }, new[] { spot });
        var piece = Manager().dragObjectArray[0];
        bool open = false;
        // The gate captures the local variable, so setting it to true later opens the gate without
        // assigning a new one. The point is free and 0.2 away, so the gate is what turns the first
        // release into a miss.
        KitGift_DragObject.Gate = _ => open;
        PressAndRelease(f, piece);
        f.Driver.Wait(0.3);
        Assert.Null(piece.currentPointSnap);
        Assert.InRange(Math.Abs(SignedAngle(piece.transform)), 9.99f, 20.01f);
        open = true;
        // The refused piece still lies at the origin, tilted, and can be picked up there again.
        f.Driver.Press(new Vector3(Origin.x, Origin.y, 0f));
        f.Driver.DragTo(new Vector3(spot.x, spot.y, 0f), 5);
        f.Driver.Release();
        Assert.Equal(piece.PointSnapArray[0], piece.currentPointSnap);
    }

    [Fact]
    public void WithRightSpotsAnObjectOnAWrongPointHoldsItButDoesNotCount()
    {
        var spots = new[] { new Vector3(-1f, 2f, 0f), new Vector3(1f, 2f, 0f) };
        using var f = PatternGame(new[] { new Vector3(-1f, -2f, 0f), new Vector3(1f, -2f, 0f) }, spots,
            SnapVariation.GiftBox with { RightSpots = true, Lock = false, ColliderOffAtSnap = false },
            (drags, _) => drags[1].correctIndexSnapPoints = new List<int> { 1 });
        var drags = Manager().dragObjectArray;
        SnapSolutions.Carry(f.Driver, drags[1].transform, spots[0]);
        Assert.False(drags[1].IsCorrectPoint());
        SnapSolutions.Carry(f.Driver, drags[0].transform, spots[1]);
        // Both points are filled but the second piece is on index 0, so there is no win. The wait
        // is longer than the roughly one second a win takes to be raised.
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(0, f.Wins);
        // With both points taken, the swap needs a free place: the second piece is parked first,
        // the first moves to spots[0], and then spots[1] is empty for the second. This works only
        // because Lock is off.
        SnapSolutions.Carry(f.Driver, drags[1].transform, new Vector3(0f, -3f, 0f));
        SnapSolutions.Carry(f.Driver, drags[0].transform, spots[0]);
        SnapSolutions.Carry(f.Driver, drags[1].transform, spots[1]);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
    }

    [Theory]
    [InlineData(SnapPose.Identity, 0f)]
    [InlineData(SnapPose.PointRotation, 30f)]
    public void TheSnapPoseComesFromTheChoice(SnapPose pose, float expected)
    {
        // The point is turned by 30 degrees: Identity ignores that and leaves the piece upright,
        // PointRotation copies it.
        using var f = PatternGame(new[] { Origin, new Vector3(0f, 2.5f, 0f) }, new[] { Origin + new Vector3(0.1f, 0f, 0f) },
            SnapVariation.GiftBox with { Pose = pose }, (_, points) => points[0].transform.eulerAngles = new Vector3(0f, 0f, 30f));
        var piece = Manager().dragObjectArray[0];
        PressAndRelease(f, piece);
        Assert.Equal(expected, piece.transform.eulerAngles.z, 3);
    }

    [Fact]
    public void TheSnapHapticPlaysOnEverySnap()
    {
        var effects = new List<string>();
        // The event is static and outlives the test, so the finally block must remove the handler.
        // Removing a second effects.Add works because delegates with the same target and method
        // are equal.
        Haptics.EffectPlayed += effects.Add;
        try
        {
            var spots = new[] { new Vector3(-1f, 2f, 0f), new Vector3(1f, 2f, 0f), new Vector3(0f, 3.5f, 0f) };
            using var f = PatternGame(new[] { new Vector3(-1f, -2f, 0f), new Vector3(1f, -2f, 0f), new Vector3(0f, -3.5f, 0f) }, spots);
            var drags = Manager().dragObjectArray;
            SnapSolutions.Carry(f.Driver, drags[0].transform, spots[0]);
            SnapSolutions.Carry(f.Driver, drags[1].transform, new Vector3(0f, 0f, 0f));
            SnapSolutions.Carry(f.Driver, drags[1].transform, spots[1]);
            // Two snaps and one miss give two soft impacts. Other effects are left out by the
            // filter, and the third piece stays loose so that no win interferes.
            Assert.Equal(2, effects.Count(e => e == nameof(HapticPreset.SoftImpact)));
        }
        finally
        {
            Haptics.EffectPlayed -= effects.Add;
        }
    }

    [Fact]
    public void AWinTestThatLeavesTheWinToTheGamePassesWithoutRaisingIt()
    {
        var spots = new[] { new Vector3(-1f, 2f, 0f), new Vector3(1f, 2f, 0f) };
        using var f = PatternGame(new[] { new Vector3(-1f, -2f, 0f), new Vector3(1f, -2f, 0f) }, spots);
        KitGift_Manager.TestWins = false;
        var drags = Manager().dragObjectArray;
        SnapSolutions.Carry(f.Driver, drags[0].transform, spots[0]);
        SnapSolutions.Carry(f.Driver, drags[1].transform, spots[1]);
        // The passed test still ends the level's play: every object fixed, every collider off.
        Assert.Equal(2, Manager().winTests);
        Assert.All(drags, d => Assert.False(d._collider!.enabled));
        // Twice the usual delay of about a second, so a win that was merely late would show up.
        f.Host.RunRealSeconds(2);
        Assert.Equal(0, f.Wins);
    }
}
