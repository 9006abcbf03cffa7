/*
 * Plays the shelf level, in which tools start inside a ScrollRect and are dragged out onto
 * outlines. A drag either frees a tool, setting isBreakUI and moving it to the canvas, or scrolls
 * the shelf and leaves the tool in its row. Once tools are out, a release compares their distances
 * to their outlines with rangeCheck and may win. The tests pull tools with the fixture's driver,
 * starting from the leftmost one still in the shelf, and read the manager's isWin first and the
 * fixture's count of wins after a delay.
 */
using Brevanollo.Engine.UI;
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.Minigame12;

/// <summary>The shelf pull-out: pulling out or scrolling, the distance to the outlines, the win and the fall-back.</summary>
[Collection("Engine")]
public class Minigame12Tests
{
    private static MG12_DragableObject Piece(string art) => Object.FindObjectsOfType<MG12_DragableObject>().Single(p => p.name == art);

    private static List<MG12_DragableObject> Pieces() => Object.FindObjectsOfType<MG12_DragableObject>().ToList();

    private static ScrollRect Shelf() => Object.FindObjectOfType<ScrollRect>()!;

    /// <summary>The tool furthest left in the shelf's view.</summary>
    private static MG12_DragableObject Leftmost() => Pieces().Where(p => !p.isBreakUI).OrderBy(p => p.transform.position.x).First();

    [Fact]
    public void AStraightPullFreesTheToolOnceItHasBeenDraggedAlittleWhile()
    {
        using var f = new LevelFixture(Minigame12Scene.Name);
        var piece = Leftmost();
        Vector3 at = piece.transform.position;
        f.Driver.Press(at);
        // 0.1 s of drag time: still in the shelf, held by its row
        f.Driver.DragTo(at + new Vector3(0.2f, 0.3f, 0f), 6);
        Assert.False(piece.isBreakUI);
        Assert.True((piece.transform.position - at).magnitude < 1e-3f);
        // Another six frames pass the time needed, and the pull is mainly upward, 0.8 against 0.3
        // sideways, so the tool now comes loose.
        f.Driver.DragTo(at + new Vector3(0.3f, 0.8f, 0f), 6);
        Assert.True(piece.isBreakUI);
        Assert.Equal(RigidbodyType2D.Dynamic, piece.rb!.bodyType);
        // Leaving the shelf changes the parent from the scroll content to the canvas; otherwise
        // the tool would still move with the row.
        Assert.Same(piece.canvas, piece.transform.parent);
        f.Driver.DragTo(new Vector3(0.5f, 1f, 0f), 10);
        Assert.True((piece.transform.position - new Vector3(0.5f, 1f, 0f)).magnitude < 0.02f);
        f.Driver.Release();
        f.Driver.Wait(0.5);
        // no gravity: it stays where it was let go
        Assert.True((piece.transform.position - new Vector3(0.5f, 1f, 0f)).magnitude < 0.02f);
    }

    [Fact]
    public void ASidewaysSwipeScrollsTheShelfAndLeavesTheToolInIt()
    {
        using var f = new LevelFixture(Minigame12Scene.Name);
        var piece = Leftmost();
        float content = Shelf().content!.anchoredPosition.x;
        Vector3 at = piece.transform.position;
        f.Driver.Press(at);
        f.Driver.DragTo(at + new Vector3(-1.2f, 0f, 0f), 6);
        // The finger also rises by 0.4 here, well after the required time, yet the movement is
        // still mostly sideways (1.6), so the tool stays in.
        f.Driver.DragTo(at + new Vector3(-1.6f, 0.4f, 0f), 15);
        f.Driver.Release();
        f.Driver.Wait(0.3);
        Assert.False(piece.isBreakUI);
        Assert.True(Shelf().content!.anchoredPosition.x < content - 100f);
        Assert.Same(Shelf().content, piece.transform.parent);
        // the drag time carried over: the next drag of this tool is tested from its first frame
        Assert.True(piece.dragTime > MG12_DragableObject.BreakTime);
        // Read again because the scroll has carried the tool along with the shelf.
        Vector3 now = piece.transform.position;
        f.Driver.Press(now);
        f.Driver.DragTo(now + new Vector3(0f, 0.1f, 0f), 1);
        // One frame and 0.1 of upward movement are enough here, whereas six frames were too few in
        // the test above, because dragTime was not reset by the release.
        Assert.True(piece.isBreakUI);
        f.Driver.Release();
    }

    /// <summary>
    /// Columns are the range, how far off the last tool is let go, and whether that wins. The rows
    /// with 3 show that the limit follows the field on the tool and is not fixed at the scene's
    /// value.
    /// </summary>
    public static TheoryData<float, float, bool> Distances => new()
    {
        { Minigame12Scene.RangeCheck, Minigame12Scene.RangeCheck - 0.05f, true },
        { Minigame12Scene.RangeCheck, Minigame12Scene.RangeCheck + 0.05f, false },
        { 3f, 2.9f, true },
        { 3f, 3.1f, false },
    };

    [Theory]
    [MemberData(nameof(Distances))]
    public void ReleasesWinOnlyWithEveryToolWithinTheRangeOfItsOutline(float range, float lastOff, bool wins)
    {
        using var f = new LevelFixture(Minigame12Scene.Name);
        var pieces = Pieces();
        foreach (var p in pieces) p.rangeCheck = range;
        var last = Leftmost();
        // every tool exact but the first, pulled out first and let go off to the side
        Minigame12Solution.PullTo(f.Driver, last, new Vector3(-2f, -0.8f, 0f));
        // The pattern just asks whether a tool is left in the shelf; the tool moved is the
        // leftmost. A pull must free its tool, or the loop would not end.
        while (Pieces().FirstOrDefault(p => !p.isBreakUI) is { } next)
            Minigame12Solution.PullTo(f.Driver, Leftmost(), Leftmost().dropzone!.transform.position);
        Assert.Equal(0, f.Wins);
        // The offset is straight down, so the distance to the outline equals lastOff.
        Vector3 to = last.dropzone!.transform.position + new Vector3(0f, -lastOff, 0f);
        f.Driver.Press(last.transform.position);
        f.Driver.DragTo(to, 20);
        f.Driver.Wait(0.1);
        f.Driver.Release();
        // The message lists how far each tool is from its outline, which tells a wrong range from
        // a drag that missed.
        Assert.True(wins == Object.FindObjectOfType<global::Minigame12>()!.isWin, string.Join(", ", pieces.Select(p => $"{p.name} {(p.transform.position - p.dropzone!.transform.position)}")));
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(wins ? 1 : 0, f.Wins);
        if (!wins) return;
        // the win glides every tool onto its outline and stops its body
        Assert.All(pieces, p => Assert.True((p.transform.position - p.dropzone!.transform.position).magnitude < 1e-3f));
        Assert.All(pieces, p => Assert.False(p.rb!.simulated));
        Assert.All(Object.FindObjectsOfType<BoxCollider2D>(), c => Assert.True(c.enabled));
        // a later press and release raises no second win
        f.Driver.Tap(last.transform.position);
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, f.Wins);
    }

    /// <summary>
    /// The comparison is strict: with a range of 3, an offset of 2.9 is in place and 3 is not.
    /// </summary>
    [Theory]
    [InlineData(3f, 2.9f, true)]
    [InlineData(3f, 3f, false)]
    [InlineData(Minigame12Scene.RangeCheck, Minigame12Scene.RangeCheck, false)]
    public void AToolExactlyTheRangeFromItsOutlineIsNotInPlace(float range, float off, bool near)
    {
        using var f = new LevelFixture(Minigame12Scene.Name);
        var piece = Leftmost();
        piece.rangeCheck = range;
        // Setting the position directly, without drag or contact, shows that IsDone is worked out
        // from the distance alone.
        piece.transform.position = piece.dropzone!.transform.position + new Vector3(0f, off, 0f);
        Assert.Equal(near, piece.IsDone);
    }

    [Fact]
    public void AToolFarBelowTheSceneComesBackToTheOriginInThreeSeconds()
    {
        using var f = new LevelFixture(Minigame12Scene.Name);
        var piece = Leftmost();
        // Takes the tool out of the shelf first, so that it is a free body when it is put far
        // below.
        Minigame12Solution.PullTo(f.Driver, piece, new Vector3(0f, -1.5f, 0f));
        piece.transform.position = new Vector3(1f, -150f, 0f);
        f.Driver.Wait(1.5);
        float halfway = piece.transform.position.y;
        // Being between -140 and -1 after 1.5 seconds shows a gradual return, not a jump. The
        // further 3.2 seconds leave a margin beyond the three it takes.
        Assert.InRange(halfway, -140f, -1f);
        f.Driver.Wait(3.2);
        Assert.True(piece.transform.position.magnitude < 1e-3f);
    }

    [Fact]
    public void TheBulbTintsEveryOutline()
    {
        using var f = new LevelFixture(Minigame12Scene.Name);
        // The bulb is placed in world units but tapped on screen, so its position is converted
        // first.
        f.Driver.TapScreen(SceneKit.ScreenPoint(Minigame12Scene.BulbPosition));
        foreach (var zone in Object.FindObjectsOfType<MG12_Dropzone>())
        {
            Assert.True(zone.hinted);
            Assert.Equal(zone.hint, zone.GetComponent<Image>().color);
        }
    }
}
