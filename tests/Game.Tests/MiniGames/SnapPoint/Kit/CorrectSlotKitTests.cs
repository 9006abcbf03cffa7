/*
 * Plays a game of two pieces and two points on the correct-slot kit and checks landing, locking,
 * missing, hints, haptics, body movement and the picker. Each test builds its scene with SlotGame,
 * whose configure callback changes pieces and points while the scene is being built, and then
 * drives the pointer by hand or with SnapSolutions.Carry. The game's settings travel through a
 * static on KitSlot_DragObject, which SlotGame sets anew on each call. Tests that listen to the
 * static haptic event must unsubscribe again.
 */
using Brevanollo.Engine.Services;
using Brevanollo.Levels;
using Game.Tests.Levels;
using static Game.Tests.MiniGames.SnapPoint.Kit.KitScenes;

namespace Game.Tests.MiniGames.SnapPoint.Kit;

/// <summary>The correct-slot kit's shared behaviour, played on a small game with the choices each test gives.</summary>
[Collection("Engine")]
public class CorrectSlotKitTests
{
    private static KitSlot_Manager Manager() => KitSlot_Manager.Ins!;

    /// <summary>
    /// The spots are two units apart and four above the starts, far more than the snap reach of
    /// half a unit, so a drop near one spot cannot catch the other.
    /// </summary>
    private static readonly Vector3[] Spots = { new(-1f, 2f, 0f), new(1f, 2f, 0f) };
    private static readonly Vector3[] Starts = { new(-1f, -2f, 0f), new(1f, -2f, 0f) };

    [Fact]
    public void AnObjectLandsOnlyOnceItsUnderListIsCorrect()
    {
        using var f = SlotGame(Starts, Spots, configure: (drags, _) =>
        {
            // The second piece may land only when the first one is correct.
            drags[1].UnderObjectList.Add(drags[0]);
            // Both pieces share one point array, so the second piece's place has to be named as
            // index 1.
            drags[1].correctIndexSnapPoints = new List<int> { 1 };
        });
        var (under, over) = (Manager().dragObjectArray[0], Manager().dragObjectArray[1]);
        // Over a free point, but the object under it is not correct yet: a miss, tilted where it lies.
        SnapSolutions.Carry(f.Driver, over.transform, Spots[1]);
        Assert.Null(over.currentPointSnap);
        Assert.True(over.PointSnapArray[1].IsFree);
        Assert.False(over.IsCorrectPos);
        // A miss tilts the piece 10 to 20 degrees to either side, hence the absolute value. The
        // extra 0.01 allows for float rounding.
        Assert.InRange(Math.Abs(SignedAngle(over.transform)), 9.99f, 20.01f);
        Assert.Equal(Spots[1].x, over.transform.position.x, 3);
        // The second piece was built with sorting order 2, so the order it had before the drag is
        // back.
        Assert.Equal(2, over._spriteRenderer!.sortingOrder);

        SnapSolutions.Carry(f.Driver, under.transform, Spots[0]);
        Assert.True(under.IsCorrectPos);
        Assert.True(under.isSnapped);
        SnapSolutions.Carry(f.Driver, over.transform, Spots[1]);
        Assert.True(over.IsCorrectPos);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        Assert.All(Manager().dragObjectArray, d => Assert.False(d._collider!.enabled));
    }

    [Fact]
    public void ALandingGlidesOntoThePointsPoseAndALockedWrongLandingStaysForGood()
    {
        using var f = SlotGame(Starts, Spots, configure: (drags, points) =>
        {
            // A turned point shows that the landing takes over the point's rotation as well as its
            // position.
            points[1].transform.eulerAngles = new Vector3(0f, 0f, 90f);
            drags[0].correctIndexSnapPoints = new List<int> { 0 };
        });
        var piece = Manager().dragObjectArray[0];
        var wrong = piece.PointSnapArray[1];
        // The drop is about 0.36 from the point (the root of 0.09 + 0.04), inside the reach. With
        // no settling time, the checks that follow see the state at the release, before the glide
        // has finished.
        SnapSolutions.Carry(f.Driver, piece.transform, Spots[1] + new Vector3(0.3f, -0.2f, 0f), settle: 0);
        Assert.Equal(1, piece._spriteRenderer!.sortingOrder);
        Assert.Equal(wrong, piece.currentPointSnap);
        Assert.Equal(piece.gameObject, wrong.currentObjHold);
        Assert.False(piece.IsCorrectPos);
        f.Driver.Wait(0.25);
        // A quarter of a second in, the piece is still on its way. After 0.6 seconds in all it has
        // arrived.
        Assert.NotEqual(Spots[1].x, piece.transform.position.x, 3);
        f.Driver.Wait(0.35);
        Assert.Equal(Spots[1].x, piece.transform.position.x, 3);
        Assert.Equal(90f, piece.transform.eulerAngles.z, 2);
        // Locked on a point that is not correct: the level can no longer be won.
        SnapSolutions.Carry(f.Driver, piece.transform, Spots[0]);
        Assert.Equal(wrong, piece.currentPointSnap);
        Assert.Equal(0, f.Wins);
    }

    [Fact]
    public void WithoutTheLockAPressFreesThePointAndTheCorrectMarkWaitsForTheNextRelease()
    {
        using var f = SlotGame(Starts, Spots, CorrectSlotSettings.Default with { Lock = false });
        var piece = Manager().dragObjectArray[0];
        var home = piece.PointSnapArray[0];
        SnapSolutions.Carry(f.Driver, piece.transform, Spots[0]);
        Assert.True(piece.IsCorrectPos);
        // The press alone empties the point, but IsCorrectPos is only judged again at a release.
        // Between the two, a piece can be marked correct without having a point.
        f.Driver.Press(Spots[0]);
        Assert.True(home.IsFree);
        Assert.Null(piece.currentPointSnap);
        Assert.True(piece.IsCorrectPos);
        Assert.Equal(KitSlot_DragObject.HeldOrder, piece._spriteRenderer!.sortingOrder);
        // This lies five units below the spots, so the release is a miss. It clears the mark and
        // gives back the sorting order.
        f.Driver.DragTo(new Vector3(0f, -3f, 0f), 10);
        f.Driver.Release();
        Assert.False(piece.IsCorrectPos);
        Assert.Equal(1, piece._spriteRenderer!.sortingOrder);
    }

    [Fact]
    public void TheLastSiblingFrontLeavesSortingOrdersAlone()
    {
        using var f = SlotGame(Starts, Spots, CorrectSlotSettings.Default with { Front = SnapFront.LastSibling });
        var piece = Manager().dragObjectArray[0];
        f.Driver.Press(Starts[0]);
        Assert.Equal(1, piece._spriteRenderer!.sortingOrder);
        // The piece is a root object, so the last place among its siblings is the scene's root
        // count minus one. Its sorting order stays 1 even while it is held.
        Assert.Equal(piece.gameObject.scene.rootCount - 1, piece.transform.GetSiblingIndex());
        f.Driver.DragTo(Spots[0], 10);
        f.Driver.Release();
        Assert.Equal(1, piece._spriteRenderer!.sortingOrder);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void APresetObjectLandsAtTheStartAndStaysWhereItLandsWhateverItsFlyIn(bool body, bool flyIn)
    {
        using var f = SlotGame(Starts, Spots, CorrectSlotSettings.Default with { FlyIn = flyIn }, (drags, _) =>
        {
            // The piece begins about 0.22 from its point and is already marked correct, so it has
            // to be pulled onto the point without any drag.
            drags[0].transform.position = Spots[0] + new Vector3(0.2f, 0.1f, 0f);
            drags[0].IsCorrectPos = true;
            // Both pieces get a play position 1.5 lower. Only the loose one may fly there, and
            // only with FlyIn on: it then ends at -3.5, otherwise it stays at -2.
            foreach (var drag in drags) drag.playPos = drag.transform.position + new Vector3(0f, -1.5f, 0f);
            if (body) SnapSceneKit.Body(drags[0].gameObject, RigidbodyType2D.Dynamic, 0f);
        });
        var (preset, loose) = (Manager().dragObjectArray[0], Manager().dragObjectArray[1]);
        // Checked before any frame is run by the test, so the landing belongs to the start of the
        // scene.
        Assert.True(preset.isSnapped);
        Assert.True(preset.IsCorrectPos);
        Assert.Equal(preset.PointSnapArray[0], preset.currentPointSnap);
        f.Driver.Wait(1.5);
        Assert.Equal(Spots[0].x, preset.transform.position.x, 3);
        Assert.Equal(Spots[0].y, preset.transform.position.y, 3);
        // The body was built dynamic, and the landing has to make it kinematic so that it holds
        // its place.
        if (body) Assert.Equal(RigidbodyType2D.Kinematic, preset._rb!.bodyType);
        Assert.Equal(flyIn ? Starts[1].y - 1.5f : Starts[1].y, loose.transform.position.y, 3);
        // One of the two pieces is still loose, so the preset landing must not win.
        Assert.Equal(0, f.Wins);
    }

    [Fact]
    public void TheBodyWayLiftsDynamicFreezesTheTurnAndTheMissFreesIt()
    {
        using var f = SlotGame(Starts, Spots, configure: (drags, _) =>
        {
            SnapSceneKit.Body(drags[0].gameObject, RigidbodyType2D.Kinematic, 0f);
            // A starting tilt of 40 degrees gives the lift something to straighten. Rotation is
            // still free right after the press and is frozen once the piece has reached 0.
            drags[0].transform.eulerAngles = new Vector3(0f, 0f, 40f);
        });
        var piece = Manager().dragObjectArray[0];
        Assert.True(piece.IsUseRbMove);
        f.Driver.Press(Starts[0]);
        Assert.Equal(RigidbodyType2D.Dynamic, piece._rb!.bodyType);
        Assert.False(piece._rb.freezeRotation);
        // Spread over 36 frames so that the turn to upright has time to finish while the piece is
        // held. The end point is about 2.7 from either spot, which makes the release a miss.
        f.Driver.DragTo(new Vector3(0f, -0.5f, 0f), 36);
        f.Host.RunFrames(2);
        Assert.True(piece._rb.freezeRotation);
        Assert.Equal(0f, piece.transform.eulerAngles.z, 2);
        Assert.Equal(-0.5f, piece.transform.position.y, 2);
        f.Driver.Release();
        // The miss tilt needs a body that can turn, so the freeze has to be lifted at the release.
        // The body stays dynamic until the piece lands on a point.
        Assert.False(piece._rb.freezeRotation);
        f.Driver.Wait(0.3);
        Assert.InRange(Math.Abs(SignedAngle(piece.transform)), 9.9f, 20.1f);
        Assert.Equal(RigidbodyType2D.Dynamic, piece._rb.bodyType);
        SnapSolutions.Carry(f.Driver, piece.transform, Spots[0], settle: 0.7);
        Assert.Equal(RigidbodyType2D.Kinematic, piece._rb.bodyType);
        Assert.True(piece._rb.freezeRotation);
    }

    [Fact]
    public void AnEmptyListWinsAtTheFirstLandingAndACorrectLandingHapticComesFirst()
    {
        var effects = new List<string>();
        // The event is static and outlives the test, so the finally block takes the handler off
        // again. Otherwise later tests would go on filling this list. Two delegates made from
        // effects.Add compare equal, which is why the removal finds it.
        Haptics.EffectPlayed += effects.Add;
        try
        {
            // Declared inside the try, so the scene is disposed before the handler is removed.
            using var f = SlotGame(Starts, Spots, CorrectSlotSettings.Default with
            {
                CorrectLandingHaptic = VIBRATION_TYPE.LIGHT,
                WinHaptic = VIBRATION_TYPE.MEDIUM,
            });
            var piece = Manager().dragObjectArray[0];
            // With no pieces listed, "all are correct" holds at once. The piece lands on index 1,
            // which is not its correct point, so only the win haptic may play.
            Manager().dragObjectArray = Array.Empty<KitSlot_DragObject>();
            SnapSolutions.Carry(f.Driver, piece.transform, Spots[1]);
            Assert.Equal(new[] { nameof(HapticPreset.MediumImpact) }, effects);
            effects.Clear();
            Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        }
        finally
        {
            Haptics.EffectPlayed -= effects.Add;
        }
    }

    [Fact]
    public void ACorrectLandingThatWinsPlaysBothHapticsInOrder()
    {
        var effects = new List<string>();
        Haptics.EffectPlayed += effects.Add;
        try
        {
            // With a single piece, its first correct landing is also the winning one. Both haptics
            // come from the same release, the landing's before the win's.
            using var f = SlotGame(Starts[..1], Spots, CorrectSlotSettings.Default with
            {
                CorrectLandingHaptic = VIBRATION_TYPE.LIGHT,
                WinHaptic = VIBRATION_TYPE.MEDIUM,
            });
            SnapSolutions.Carry(f.Driver, Manager().dragObjectArray[0].transform, Spots[0]);
            Assert.Equal(new[] { nameof(HapticPreset.LightImpact), nameof(HapticPreset.MediumImpact) }, effects);
        }
        finally
        {
            Haptics.EffectPlayed -= effects.Add;
        }
    }

    [Fact]
    public void ThePickerCastsHalfAUnitAndMovesTheObjectAtItsOwnDepth()
    {
        // The depth of 2 shows that a drag by the picker leaves z alone, although the pointer is
        // given at z 0.
        using var f = SlotGame(Starts, Spots, CorrectSlotSettings.Default with { Input = SnapInput.Picker, Front = SnapFront.LastSibling },
            (drags, _) => drags[0].transform.position = new Vector3(-1f, -2f, 2f), picker: true);
        var piece = Manager().dragObjectArray[0];
        // 0.45 beyond the edge of the 0.8 square: inside the cast.
        f.Driver.Press(new Vector3(-1f - 0.4f - 0.45f, -2f, 0f));
        // The finger rises by one unit and the piece rises by the same amount, from -2 to -1. It
        // keeps its offset from the finger and does not jump to it.
        f.Driver.DragTo(new Vector3(-1.85f, -1f, 0f), 8);
        Assert.Equal(-1f, piece.transform.position.y, 3);
        Assert.Equal(2f, piece.transform.position.z, 3);
        f.Driver.Release();
        // At 0.55 beyond the edge the half-unit cast no longer reaches the piece, so the drag that
        // follows leaves it at -1.
        f.Driver.Press(new Vector3(-1f - 0.4f - 0.55f, -1f, 0f));
        f.Driver.DragTo(new Vector3(-1.95f, 0f, 0f), 8);
        f.Driver.Release();
        Assert.Equal(-1f, piece.transform.position.y, 3);
    }

    [Fact]
    public void TheHintLandsTheFirstObjectThatIsNotCorrectOnItsHomePoint()
    {
        // The second piece lists the points in reverse, so its entry 0 is the right-hand spot. The
        // hint goes by the piece's own array and not by the order of the points in the scene.
        using var f = SlotGame(Starts, Spots, configure: (drags, points) => drags[1].PointSnapArray = new[] { points[1], points[0] });
        var drags = Manager().dragObjectArray;
        SnapSolutions.Carry(f.Driver, drags[0].transform, Spots[0]);
        // The first piece is already correct and is passed over. A landing by hint counts towards
        // the win here, as the last check shows.
        Manager().Hint();
        f.Driver.Wait(1.7);
        Assert.Equal(drags[1].PointSnapArray[0], drags[1].currentPointSnap);
        Assert.Equal(Spots[1].x, drags[1].transform.position.x, 3);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SettingTheLayersGivesTheObjectsAndWhereTheGameSaysSoTheirPointsTheirDepth(bool points)
    {
        using var f = SlotGame(Starts, Spots, CorrectSlotSettings.Default with { ZOfPoints = points },
            (drags, _) => drags[1].PointSnapArray = drags[1].PointSnapArray[1..]);
        Manager().SetLayerAllDragObject();
        var drags = Manager().dragObjectArray;
        // Piece i goes to z -0.001 * (i + 1), which gives -0.001 and -0.002. Six decimals are
        // compared because three could not separate such steps reliably.
        Assert.Equal(-0.001f, drags[0].transform.position.z, 6);
        Assert.Equal(-0.002f, drags[1].transform.position.z, 6);
        Assert.Equal(points ? -0.001f : 0f, drags[0].PointSnapArray[0].transform.position.z, 6);
        Assert.Equal(points ? -0.002f : 0f, drags[1].PointSnapArray[0].transform.position.z, 6);
    }

    [Fact]
    public void TheSnapSearchIsTheSharedOne()
    {
        var start = new Vector3(0f, -1f, 0f);
        // Both points are exactly 0.5 from the start, a distance that floats hold without
        // rounding. The reach is exclusive, so 0.5 finds nothing. With 0.5001 both are in reach at
        // the same distance, and the lower index is returned.
        using var f = SlotGame(new[] { start }, new[] { start + new Vector3(0.5f, 0f, 0f), start + new Vector3(0f, 0.5f, 0f) });
        var piece = Manager().dragObjectArray[0];
        PressAndRelease(f, piece);
        Assert.Null(piece.currentPointSnap);
        Assert.Equal(-1, piece.FindSnapIndex(start, 0.5f));
        Assert.Equal(0, piece.FindSnapIndex(start, 0.5001f));
    }
}
