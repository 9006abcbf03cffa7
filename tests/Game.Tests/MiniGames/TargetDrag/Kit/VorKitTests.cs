/*
 * Checks the shared drag kit: axis-bound pieces with hooks, cached components and rest poses,
 * random scattering, and the helper for dragging by hand. Every test gets a fresh copy of the
 * kit's scene, finds its object by name and sets the fields it needs. Pointer tests press, drag
 * and release through the fixture's driver, then compare positions and hook counts. The other
 * tests call the kit's methods directly and run a frame where the engine defers its work.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.TargetDrag.Kit;

[Collection("Engine")]
public sealed class VorKitTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance of this class for each test case and disposes it
    /// afterwards, so no case sees a scene another has changed.
    /// </summary>
    private readonly LevelFixture m_f = new(KitTestScene.Name);

    public void Dispose() => m_f.Dispose();

    /// <summary>
    /// The move loop plays on the third source in the sound manager's list.
    /// </summary>
    private static AudioSource LoopSource => SoundManager.Instance.ListSoundProcessor[2];

    /// <summary>Equal within a thousandth on every axis (points pass through reference-screen pixels).</summary>
    internal static void Near(Vector3 expected, Vector3 actual)
        => Assert.True((expected - actual).magnitude < 1e-3f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Drag type 0 moves freely, 1 only along x, and both 2 and 5 only along y. The pieces start at
    /// different depths (0, 2, 1 and 0), so a z reset to a constant would show.
    /// </summary>
    [Theory]
    [InlineData("Free", 0.8f, -1.3f)]
    [InlineData("Horizontal", 0.8f, 0f)]
    [InlineData("Vertical", 0f, -1.3f)]
    [InlineData("Vertical5", 0f, -1.3f)]
    public void APieceFollowsOnlyItsAxesAtItsGrabOffsetAndKeepsItsZ(string name, float expectDx, float expectDy)
    {
        var piece = KitTestScene.Piece(name);
        Vector3 start = piece.transform.position;
        // Grabbed off-centre, then moved by (0.8, -1.3) and a little more, and back.
        Vector3 grab = start + new Vector3(0.3f, -0.2f, 0f);
        // The off-centre grab must not make the piece jump to the pointer. It ends at start +
        // (0.8, -1.3), with the (0.3, -0.2) of the grab cancelled out.
        m_f.Driver.Press(grab);
        m_f.Driver.DragTo(grab + new Vector3(1.6f, -2f, 0f), 8);
        // Coming back from a farther point shows that the position follows the pointer's present
        // place, not the sum of its travel.
        m_f.Driver.DragTo(grab + new Vector3(0.8f, -1.3f, 0f), 8);
        Vector3 p = piece.transform.position;
        Assert.Equal(start.x + expectDx, p.x, 3);
        Assert.Equal(start.y + expectDy, p.y, 3);
        Assert.Equal(start.z, p.z, 4);
        m_f.Driver.Release();
        Assert.Equal((1, 1), (piece.downs, piece.ups));
        // Two drags of eight steps give at least sixteen calls.
        Assert.True(piece.drags >= 16, $"drag hook ran {piece.drags} times");
    }

    [Fact]
    public void TheDragHookRunsEveryFrameWhileHeldEvenWithoutMoving()
    {
        var piece = KitTestScene.Piece("Free");
        m_f.Driver.Press(piece.transform.position);
        m_f.Host.RunFrames(10);
        // One call of slack on either side, for the frames where the hold begins and ends.
        Assert.InRange(piece.drags, 9, 11);
        m_f.Driver.Release();
    }

    [Fact]
    public void WithCanDragOffThePieceStaysButPressAndReleaseHooksRun()
    {
        var piece = KitTestScene.Piece("Free");
        piece.canDrag = false;
        Vector3 start = piece.transform.position;
        m_f.Driver.Press(start);
        m_f.Driver.DragTo(start + new Vector3(1f, -1f, 0f), 10);
        Assert.Equal(start, piece.transform.position);
        m_f.Driver.Release();
        // The drag hook is blocked along with the movement; only the press and release hooks still
        // run.
        Assert.Equal((1, 0, 1), (piece.downs, piece.drags, piece.ups));
    }

    /// <summary>
    /// Either flag alone is enough to block movement and all three hooks.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AWonOrDonePieceIgnoresThePointer(bool win, bool done)
    {
        var piece = KitTestScene.Piece("Free");
        piece.win = win;
        piece.done = done;
        Vector3 start = piece.transform.position;
        m_f.Driver.Press(start);
        m_f.Driver.DragTo(start + new Vector3(1f, -1f, 0f), 10);
        m_f.Driver.Release();
        Assert.Equal(start, piece.transform.position);
        Assert.Equal((0, 0, 0), (piece.downs, piece.drags, piece.ups));
    }

    [Fact]
    public void AFlagSetDuringTheDragFreezesThePieceAndSilencesTheRelease()
    {
        var piece = KitTestScene.Piece("Free");
        Vector3 start = piece.transform.position;
        m_f.Driver.Press(start);
        m_f.Driver.DragTo(start + new Vector3(0.5f, 0f, 0f), 5);
        // The piece stays where the flag caught it, at 0.5. Its release hook is skipped too, so
        // cleanup placed there does not run for a piece finished in mid-drag.
        piece.done = true;
        m_f.Driver.DragTo(start + new Vector3(1.5f, 0f, 0f), 5);
        m_f.Driver.Release();
        Assert.Equal(start.x + 0.5f, piece.transform.position.x, 3);
        Assert.Equal(0, piece.ups);
    }

    [Fact]
    public void ColliderSwitchesActOnOneCachedColliderOrOnAll()
    {
        var piece = KitTestScene.Piece("Bodied");
        var colliders = piece.cl2D!;
        Assert.Equal(2, colliders.Length);
        // The cache follows the order in which the components were added, box first and circle
        // second, and the indexes below rely on that.
        Assert.IsType<BoxCollider2D>(colliders[0]);

        piece.ColliderIsTrigger(0);
        Assert.Equal(new[] { true, false }, colliders.Select(c => c.isTrigger));
        // An index of -1 means every cached collider.
        piece.ColliderIsTrigger(-1);
        Assert.All(colliders, c => Assert.True(c.isTrigger));
        piece.ColliderIsNotTrigger(1);
        Assert.Equal(new[] { true, false }, colliders.Select(c => c.isTrigger));
        piece.ColliderIsNotTrigger(-1);
        Assert.All(colliders, c => Assert.False(c.isTrigger));

        piece.DestroyCollider(0);
        // Destruction takes effect at the end of the frame, so a frame has to run before the
        // result can be seen.
        m_f.Host.RunFrame();
        Assert.Equal(2, piece.cl2D!.Length);
        // The cache keeps its length and the dead entry. The engine's own == treats a destroyed
        // object as null, while the reference itself is not null, so Assert.Null would fail here.
        Assert.True(piece.cl2D[0] == null);
        Assert.False(piece.cl2D[1] == null);
        // The cache still contains the destroyed box, so destroying all has to cope with a dead
        // entry.
        piece.DestroyCollider(-1);
        m_f.Host.RunFrame();
        Assert.Empty(piece.GetComponents<Collider2D>());
    }

    [Fact]
    public void BodySwitchesSetTheBodyTypeAndDoNothingWithoutABody()
    {
        var piece = KitTestScene.Piece("Bodied");
        piece.RigidbodyIsDynamic();
        Assert.Equal(RigidbodyType2D.Dynamic, piece.rb2D!.bodyType);
        piece.RigidbodyIsStatic();
        Assert.Equal(RigidbodyType2D.Static, piece.rb2D.bodyType);
        piece.RigidbodyIsKinematic();
        Assert.Equal(RigidbodyType2D.Kinematic, piece.rb2D.bodyType);

        var free = KitTestScene.Piece("Free");
        Assert.Null(free.rb2D);
        free.RigidbodyIsDynamic();
        free.ColliderIsTrigger(-1);
        // The switch must not add a body to a piece that has none.
        Assert.Null(free.GetComponent<Rigidbody2D>());
    }

    [Fact]
    public void CreationCachesWhatTheObjectHasAndKeepsWhatItLacks()
    {
        var free = KitTestScene.Piece("Free");
        Assert.Same(free.GetComponent<SpriteRenderer>(), free.spr);
        // Free is drawn at order 3 and takes that as its default. Preset is drawn at 3 as well,
        // but its default was already 7.
        Assert.Equal(3, free.defaultOrderLayer);
        // A sorting order already set is kept, with a sprite or without one.
        Assert.Equal(7, KitTestScene.Piece("Preset").defaultOrderLayer);
        var plain = KitTestScene.Piece("NoSprite");
        Assert.Equal(4, plain.defaultOrderLayer);
        Assert.Null(plain.spr);
        // It has no body of its own, so the one it was given stays.
        Assert.Same(KitTestScene.Piece("Bodied").rb2D, plain.rb2D);
    }

    [Fact]
    public void TheRestPoseIsRecordedAndRestoredUnlessNoneWasRecorded()
    {
        var piece = KitTestScene.Piece("Free");
        var t = piece.transform;
        t.eulerAngles = new Vector3(0f, 0f, -30f);
        t.localScale = new Vector3(2f, 3f, 1f);
        Vector3 pose = t.position;

        t.position = new Vector3(2f, 2f, 0f);
        piece.ResetTranform();
        // With no pose recorded a reset leaves the piece alone, rather than sending it to the
        // origin with zero scale.
        Assert.Equal(new Vector3(2f, 2f, 0f), t.position);

        t.position = pose;
        piece.A();
        piece.B();
        piece.C();
        // Euler angles read back within 0 to 360, so the -30 set above is recorded as 330.
        Assert.Equal(330f, piece.defaultRotation.z, 3);
        t.position = Vector3.zero;
        t.eulerAngles = Vector3.zero;
        t.localScale = Vector3.one;
        piece.ResetTranform();
        Assert.Equal(pose, t.position);
        Assert.Equal(330f, t.eulerAngles.z, 3);
        Assert.Equal(new Vector3(2f, 3f, 1f), t.localScale);

        piece.ClearAll();
        Assert.Equal((0, (Rigidbody2D?)null, (SpriteRenderer?)null, (Collider2D[]?)null),
            (piece.defaultOrderLayer, piece.rb2D, piece.spr, piece.cl2D));
        t.position = new Vector3(1f, 1f, 0f);
        piece.ResetTranform();
        // Clearing also forgets the recorded pose, so this reset does nothing again.
        Assert.Equal(new Vector3(1f, 1f, 0f), t.position);
    }

    [Fact]
    public void ScatteringDrawsInsideTheRangesAndResetWritesTheDefaultsBack()
    {
        var tools = new GameObject("Tools").AddComponent<VorTools>();
        // The draws are random, so one good result proves little; fifty make a wrong range likely
        // to show.
        for (int i = 0; i < 50; i++)
        {
            tools.RandomPosition();
            tools.RandomRotation();
            Vector3 p = tools.transform.position;
            Assert.InRange(p.x, -1.5f, 1.5f);
            Assert.InRange(p.y, -2f, 3f);
            Assert.Equal(0f, p.z);
            Vector3 e = tools.transform.eulerAngles;
            // Angles from -30 to 30 read back as 0 to 30 or 330 to 360; -10, for example, reads as
            // 350.
            Assert.True(e.z <= 30.001f || e.z >= 329.999f, $"z angle {e.z}");
            Assert.Equal((0f, 0f), (e.x, e.y));
        }

        tools.randomPositionXYZ = new[] { new Vector2(1f, 1f), new Vector2(2f, 2f), new Vector2(-3f, -3f) };
        // Ranges with equal ends make the draw predictable. Rotation ranges are stored in the
        // order z, x, y, so 10, 20, 40 must come out as the angles (20, 40, 10).
        tools.randomRotationZXY = new[] { new Vector2(10f, 10f), new Vector2(20f, 20f), new Vector2(40f, 40f) };
        tools.RandomPosition();
        tools.RandomRotation();
        Assert.Equal(new Vector3(1f, 2f, -3f), tools.transform.position);
        Assert.Equal(new Vector3(20f, 40f, 10f), tools.transform.eulerAngles);

        tools.ResetSlider();
        // The reset restores the x and y position ranges and the z rotation range. The position's
        // z range and the rotation's x and y ranges keep what they were given.
        Assert.Equal(new[] { new Vector2(-1.5f, 1.5f), new Vector2(-2f, 3f), new Vector2(-3f, -3f) }, tools.randomPositionXYZ);
        Assert.Equal(new[] { new Vector2(-30f, 30f), new Vector2(20f, 20f), new Vector2(40f, 40f) }, tools.randomRotationZXY);
    }

    [Fact]
    public void AHandDraggedObjectFollowsTenDeeperWithTheMoveLoopUntilReleased()
    {
        var hand = GameObject.Find("Hand").GetComponent<HandDragged>();
        Vector3 start = hand.transform.position;
        Vector3 grab = start + new Vector3(0.25f, 0.2f, 0f);
        m_f.Driver.Press(grab);
        Assert.True(LoopSource.isPlaying);
        Assert.True(LoopSource.loop);
        Assert.Same(hand.move, LoopSource.clip);
        m_f.Driver.DragTo(grab + new Vector3(1f, 2f, 0f), 10);
        // The depth is added once per grab, not once per step: ten drag steps still end at 10.
        Near(start + new Vector3(1f, 2f, 10f), hand.transform.position);
        m_f.Driver.Release();
        Assert.False(LoopSource.isPlaying);

        // Every grab takes the z it has then: a second drag goes ten deeper again.
        m_f.Driver.Press(grab + new Vector3(1f, 2f, 0f));
        m_f.Driver.DragTo(grab, 10);
        // The pointer has returned to the first grab point, so x and y are back at the start while
        // z has grown to 20.
        Near(start + new Vector3(0f, 0f, 20f), hand.transform.position);
        m_f.Driver.Release();
    }

    /// <summary>
    /// A locked axis stays at 0 while the depth shift still applies, and a depth of 0 keeps the
    /// object at its own z.
    /// </summary>
    [Theory]
    [InlineData(VorDragAxis.Free, 0f, 1f, 2f, 0f)]
    [InlineData(VorDragAxis.Horizontal, 10f, 1f, 0f, 10f)]
    [InlineData(VorDragAxis.Vertical, 10f, 0f, 2f, 10f)]
    public void TheDragDepthAndAxisOfAHandDragAreSettings(VorDragAxis axis, float depth, float dx, float dy, float dz)
    {
        var hand = GameObject.Find("Hand").GetComponent<HandDragged>();
        // Set before the press, because the axis is already passed to the helper there.
        hand.axis = axis;
        hand.depth = depth;
        Vector3 start = hand.transform.position;
        m_f.Driver.Press(start);
        m_f.Driver.DragTo(start + new Vector3(1f, 2f, 0f), 10);
        Near(start + new Vector3(dx, dy, dz), hand.transform.position);
        m_f.Driver.Release();
    }

    [Fact]
    public void TheCursorIsThePointersPlaceTenInFrontOfTheCamera()
    {
        m_f.Driver.MoveTo(new Vector3(1.2f, -0.7f, 0f));
        Near(new Vector3(1.2f, -0.7f, 0f), VorHandDrag.Cursor());
        // Same x and y as the cursor, but at z = -10, ten nearer the camera than the play plane at
        // 0.
        Near(new Vector3(1.2f, -0.7f, -10f), VorHandDrag.WorldPoint());
    }
}
