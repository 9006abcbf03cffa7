/*
 * Plays a level in which pieces fly in, then are dragged onto outlines, which fix them, or hooks,
 * where they may hang. Most tests start from Landed, which waits out the fly-in, and then carry a
 * piece over a zone so that it records the touch in collidedDropZone before it is let go. The
 * release decides whether the zone takes the piece, from that record and the sideways distance. A
 * small extra scene with two pieces serves the timing of the fly-in.
 */
using Brevanollo.Engine.UI;
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.Minigame13;

/// <summary>Two pieces for the fly-in: one at the world origin, one up and to the right.</summary>
[Scene(Name)]
public sealed class Minigame13FlyInScene : ISceneBuilder
{
    /// <summary>
    /// A constant because the Scene attribute needs one at compile time; the fixture opens the
    /// scene by the same name.
    /// </summary>
    public const string Name = "Minigame13FlyInTest";

    public void Build()
    {
        SceneKit.Open<global::Minigame13>();
        var canvas = WorldCanvas.Create();
        var pieces = new[]
        {
            Minigame13Scene.Piece(canvas.transform, "0", "sneaker", Vector2.zero, 0.9f, 0, MG13_DragObject.SnapType.SmoothSnap),
            Minigame13Scene.Piece(canvas.transform, "1", "womans_boot", new Vector2(1.2f, 0.9f), 0.9f, 1, MG13_DragObject.SnapType.SmoothSnap),
        };
        // no gravity here, so the places stay put
        foreach (var piece in pieces) piece.GetComponent<Rigidbody2D>().gravityScale = 0f;
    }
}

/// <summary>The outlines and hooks: the fly-in, which zones take which piece, hanging, fixing and the win.</summary>
[Collection("Engine")]
public class Minigame13Tests
{
    private static MG13_DragObject Piece(string name) => Object.FindObjectsOfType<MG13_DragObject>().Single(p => p.name == name);

    private static MG13_Dropzone Zone(string name) => Object.FindObjectsOfType<MG13_Dropzone>().Single(z => z.name == name);

    /// <summary>
    /// Three seconds outlast the fly-in, which another test here shows ending within 2.6. The
    /// fixture is returned open, so the caller owns it and must dispose of it.
    /// </summary>
    private static LevelFixture Landed()
    {
        var f = new LevelFixture(Minigame13Scene.Name);
        f.Driver.Wait(3.0);
        return f;
    }

    /// <summary>Carries the piece over <paramref name="touch"/> (so it meets that zone) and on to <paramref name="to"/>, and lets go there.</summary>
    private static void CarryVia(LevelFixture f, MG13_DragObject piece, Vector3 touch, Vector3 to)
    {
        f.Driver.Press(piece.transform.position);
        f.Driver.DragTo(new Vector3(touch.x, touch.y, 0f), 25);
        // Holds still over the zone so that physics can register the contact before the piece
        // moves on. The last wait leaves time for a move onto the zone, or for a fall.
        f.Driver.Wait(0.1);
        f.Driver.DragTo(new Vector3(to.x, to.y, 0f), 20);
        f.Driver.Wait(0.1);
        f.Driver.Release();
        f.Driver.Wait(1.0);
    }

    [Fact]
    public void EveryPieceAwayFromTheOriginFliesInFromThreeHundredUnitsOutAndOneAtTheOriginStays()
    {
        using var f = new LevelFixture(Minigame13FlyInScene.Name);
        var atOrigin = Piece("0");
        var away = Piece("1");
        Vector3 place = new(1.2f, 0.9f, 0f);
        Assert.True(away.transform.position.magnitude > 250f);
        // The angle ignores length, so this shows that the piece starts on the line from the
        // origin through its place and flies straight inwards.
        Assert.Equal(0f, Vector3.Angle(away.transform.position, place), 0);
        Assert.True(atOrigin.transform.position.magnitude < 1e-4f);
        f.Driver.Wait(2.3);
        // Not there after 2.3 seconds but there after 2.6, which pins the flight's length from
        // both sides.
        Assert.True((away.transform.position - place).magnitude > 1e-3f);
        f.Driver.Wait(0.3);
        Assert.True((away.transform.position - place).magnitude < 1e-3f);
        Assert.True(atOrigin.transform.position.magnitude < 1e-4f);
    }

    /// <summary>
    /// Columns are the range, the sideways offset at release and whether the outline takes the
    /// shoe. Each range has a row just inside and one just outside.
    /// </summary>
    public static TheoryData<float, float, bool> SideOffsets => new()
    {
        { Minigame13Scene.RangeCheck, Minigame13Scene.RangeCheck - 0.1f, true },
        { Minigame13Scene.RangeCheck, Minigame13Scene.RangeCheck + 0.1f, false },
        { 3f, 2.9f, true },
        { 3f, 3.05f, false },
    };

    [Theory]
    [MemberData(nameof(SideOffsets))]
    public void AShoeThatTouchedItsOutlineIsTakenWithinTheRangeToTheSideHoweverFarAboveIt(float range, float side, bool taken)
    {
        using var f = Landed();
        var boot = Piece("1");
        boot.rangeCheck = range;
        var outline = Zone("1");
        Vector3 o = outline.transform.position;
        float x = o.x - side;
        // The height is fixed at 2.0 whatever the range, so just the sideways offset differs
        // between taken and refused.
        CarryVia(f, boot, o, new Vector3(x, 2.0f, 0f));
        // The touch is recorded in both cases, so a refusal comes from the offset and not from a
        // missed contact.
        Assert.Same(outline, boot.collidedDropZone);
        Assert.Equal(taken, boot.IsDone);
        Assert.Equal(taken, outline.IsDone);
        if (taken)
        {
            Assert.True((boot.transform.position - o).magnitude < 1e-3f);
            Assert.False(boot.GetComponent<BoxCollider2D>().enabled);
            // A taken shoe is out of play: its collider no longer meets presses and its body no
            // longer falls.
            Assert.False(boot.rb!.simulated);
        }
        else Assert.True(boot.transform.position.y < 1.9f, "a shoe let go away from its outline falls");
    }

    [Fact]
    public void AShoeIsNeverTakenByTheOutlineOfTheOtherShoe()
    {
        using var f = Landed();
        var sneaker = Piece("0");
        var bootOutline = Zone("1");
        // Let go exactly on the other outline, so only the mismatch of the two can refuse it. The
        // null below shows that the touch was not even recorded.
        CarryVia(f, sneaker, bootOutline.transform.position, bootOutline.transform.position);
        Assert.Null(sneaker.collidedDropZone);
        Assert.False(sneaker.IsDone);
        Assert.False(bootOutline.IsDone);
    }

    [Fact]
    public void AThingOnAnotherHookHangsThereCountsAsDoneAndCanBeTakenOffAndHungOnItsOwn()
    {
        using var f = Landed();
        var hat = Piece("_2");
        var bagHook = Zone("_1");
        CarryVia(f, hat, bagHook.transform.position, bagHook.transform.position);
        // A hook accepts a thing that is not its own and both count as done, but the thing hangs
        // on a joint with its body still simulated, so it can swing.
        Assert.True(hat.IsDone);
        Assert.Same(hat, bagHook.child);
        Assert.True(bagHook.IsDone);
        Assert.True(hat.joint!.enabled);
        Assert.True(hat.rb!.simulated);
        // With its collider off, an occupied hook cannot be touched by another piece.
        Assert.False(bagHook.GetComponent<BoxCollider2D>().enabled);
        // it hangs from the hook: its hanging point stays on the hook's point
        f.Driver.Wait(1.0);
        // The joint's anchor is in the hat's own space, so it is converted to world space before
        // it is compared with the hook's point. The tolerance of 0.05 allows for a body still held
        // by physics.
        Vector3 hang = hat.transform.TransformPoint(new Vector3(hat.joint.anchor.x, hat.joint.anchor.y, 0f));
        Assert.True((hang - bagHook.anchorPoint!.position).magnitude < 0.05f);

        // the bag finds its hook taken: it goes to its hook's zone, but no piece is taken by it there
        var bag = Piece("_1");
        Assert.Null(bag.collidedDropZone);

        // a press takes the hat off: the hook is free, the hat loose again and carried to its own hook
        var hatHook = Zone("_2");
        CarryVia(f, hat, hatHook.transform.position, hatHook.transform.position);
        // Taking the hat off must undo the whole hold: child cleared, hook no longer done and its
        // collider back on. If one were left, the bag could not use the hook at the end.
        Assert.Null(bagHook.child);
        Assert.False(bagHook.IsDone);
        Assert.True(bagHook.GetComponent<BoxCollider2D>().enabled);
        Assert.True(hat.IsDone);
        Assert.Same(hatHook, hat.collidedDropZone);
        // On its own hook the hat is fixed, not hung: body stopped, collider off and turned
        // upright.
        Assert.False(hat.rb!.simulated);
        Assert.False(hat.GetComponent<BoxCollider2D>().enabled);
        Assert.Equal(0f, hat.transform.eulerAngles.z, 2);
        // and the bag's own hook is free for it
        CarryVia(f, bag, bagHook.transform.position, bagHook.transform.position);
        Assert.True(bag.IsDone);
        Assert.False(bag.rb!.simulated);
    }

    [Fact]
    public void TheWinComesAfterTheLastPiecesMoveAndItsFinishingStepsAndLeavesTheCollidersOn()
    {
        using var f = Landed();
        var pieces = Aim.ByName<MG13_DragObject>();
        var zones = Aim.ByName<MG13_Dropzone>();
        foreach (var piece in pieces.Take(pieces.Count - 1))
            Minigame13Solution.CarryTo(f.Driver, piece, zones.First(z => z.id == piece.id && z.snapType == piece.snapType).transform.position);
        var last = pieces[^1];
        var zone = zones.First(z => z.id == last.id && z.snapType == last.snapType);
        var manager = Object.FindObjectOfType<global::Minigame13>()!;
        f.Driver.Press(last.transform.position);
        f.Driver.DragTo(zone.transform.position, 25);
        f.Driver.Release();
        // let go: done at once, but the check waits for the end of the move
        Assert.True(last.IsDone);
        f.Driver.Wait(0.2);
        // After 0.2 seconds the piece is done but the level is not won; at 0.4 it is. This guards
        // the order of move first, win check second.
        Assert.False(manager.isWin);
        f.Driver.Wait(0.2);
        Assert.True(manager.isWin);
        Assert.False(last.GetComponent<BoxCollider2D>().enabled);
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, f.Wins);
        Assert.All(zones.Where(z => z.snapType == MG13_DragObject.SnapType.SmoothSnap), z => Assert.False(z.GetComponent<BoxCollider2D>().enabled));
        // The colliders that stay on after the win are the edge colliders; those of the outlines
        // are off by then, as the line above checks.
        Assert.True(Object.FindObjectsOfType<EdgeCollider2D>().All(c => c.enabled));
    }

    [Fact]
    public void APiecesHintMovesItOntoAFreeZoneOfItsNumberAndFixesItThere()
    {
        using var f = Landed();
        var coat = Piece("_0");
        // a button of the test bound to the coat's hint
        var canvas = SceneKit.LevelCanvas("TestCanvas");
        var rect = ShellUi.Box(canvas.transform, "CoatHint", new Vector2(0f, -300f), new Vector2(150f, 150f));
        rect.gameObject.AddComponent<Image>();
        rect.gameObject.AddComponent<Button>().onClick.AddListener(coat.Hint);
        // Gives the new button a frame to take its place before the tap. It sits 300 below the
        // centre of a 1080 by 1920 screen, so the tap goes to (540, 960 - 300 = 660).
        f.Host.RunFrame();
        f.Driver.TapScreen(new Vector2(540f, 660f));
        Assert.True(coat.IsDone);
        // Matches on the number alone, without the snap type, so the target may be an outline as
        // well as a hook. It must be the zone the hint itself picked.
        var target = Object.FindObjectsOfType<MG13_Dropzone>().First(z => z.id == 0);
        Assert.True(target.IsDone);
        // Both are marked done at the tap, but the move takes about two seconds.
        f.Driver.Wait(2.1);
        Assert.True((coat.transform.position - target.transform.position).magnitude < 1e-3f);
        Assert.False(coat.rb!.simulated);
        Assert.Equal(RigidbodyType2D.Kinematic, coat.rb.bodyType);
        Assert.False(coat.GetComponent<BoxCollider2D>().enabled);
        // The hint fixes the coat instead of hanging it, so the zone gets no child and the joint
        // stays off.
        Assert.Null(target.child);
        Assert.False(coat.joint!.enabled);
    }
}
