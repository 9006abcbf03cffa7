/*
 * Checks the kitchen wall, where each tool is hung on its own snap point, falls when it misses, or
 * is taken home by the hint. A tool's body carries its state: kinematic with frozen rotation once
 * it has landed, dynamic and free to turn after a miss. Tools are looked up by object name through
 * the manager's dragObjectArray, whose order also sets their depth. Most timing rests on the
 * half-second turn to upright that starts when a tool is picked up.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepDungCuLamBep;

[Collection("Engine")]
public class XepDungCuLamBepTests
{
    private static XepDungCuLamBep_Manager Wall() => XepDungCuLamBep_Manager.Ins!;

    private static XepDungCuLamBep_DragObject Tool(string art) => Wall().dragObjectArray.First(t => t.name == art);

    /// <summary>
    /// Uses the first snap point of the tool as its home.
    /// </summary>
    private static Vector3 Place(string art) => Tool(art).PointSnapArray[0].transform.position;

    [Fact]
    public void AMissedToolTiltsAndFallsWithAFreeTurn()
    {
        using var f = new LevelFixture(XepDungCuLamBepScene.Name);
        var knife = Tool("kitchen_knife");
        Assert.Equal(RigidbodyType2D.Kinematic, knife._rb!.bodyType);
        // Settle 0 lets the body be examined right after the release, before the fall has changed
        // anything.
        SnapSolutions.Carry(f.Driver, knife.transform, new Vector3(0.6f, 1.6f, 0f), frames: 40, settle: 0);
        Assert.Null(knife.currentPointSnap);
        Assert.Equal(RigidbodyType2D.Dynamic, knife._rb.bodyType);
        Assert.False(knife._rb.freezeRotation);
        Assert.Equal(2, knife._spriteRenderer!.sortingOrder);
        f.Driver.Wait(2.5);
        // Allows 0.6 above the floor line for the tool's position, since it may come to rest at
        // any angle.
        Assert.True(knife.transform.position.y < XepDungCuLamBepScene.FloorY + 0.6f, $"on the floor: {knife.transform.position.y}");
    }

    [Fact]
    public void ALandedToolKeepsTheTurnItHadAtTheReleaseAndStopsOnItsPlace()
    {
        using var f = new LevelFixture(XepDungCuLamBepScene.Name);
        var (pan, spoon) = (Tool("frying_pan"), Tool("spoon"));
        // Held past the half second of the turn: upright.
        SnapSolutions.Carry(f.Driver, pan.transform, Place("frying_pan"), frames: 40);
        Assert.True(pan.isSnapped);
        Assert.Equal(0f, Mathf.DeltaAngle(0f, pan.transform.eulerAngles.z), 1);
        // Let go part way through the turn: it keeps the turn it had.
        SnapSolutions.Carry(f.Driver, spoon.transform, Place("spoon"), frames: 8, settle: 0);
        float turn = Mathf.DeltaAngle(0f, spoon.transform.eulerAngles.z);
        // Makes sure that the turn was really cut short; an upright spoon would make the next
        // comparison meaningless.
        Assert.InRange(turn, 5f, 70f);
        f.Driver.Wait(1);
        Assert.Equal(turn, Mathf.DeltaAngle(0f, spoon.transform.eulerAngles.z), 1);
        Assert.Equal(Place("spoon").x, spoon.transform.position.x, 2);
        Assert.Equal(Place("spoon").y, spoon.transform.position.y, 2);
        Assert.Equal(RigidbodyType2D.Kinematic, spoon._rb!.bodyType);
        // Frozen rotation keeps the slanted spoon from turning further while it glides to its
        // place.
        Assert.True(spoon._rb.freezeRotation);
        Assert.True(spoon.IsCorrectPos);
    }

    [Fact]
    public void TheTeapotStandsOnItsPlaceSilentlyAndTheLayersLeaveThePlacesDepth()
    {
        using var f = new LevelFixture(XepDungCuLamBepScene.Name);
        var teapot = Tool(XepDungCuLamBepScene.Preset);
        Assert.True(teapot.isSnapped);
        Assert.True(teapot.IsCorrectPos);
        // The teapot is on its place from the start, and it must get there without the drop clip
        // that a carried tool plays.
        Assert.DoesNotContain(SoundManager.Instance.ListSoundProcessor, s => s.isPlaying && s.clip == Wall().clipDown);
        var tools = Wall().dragObjectArray;
        for (int i = 0; i < tools.Length; i++)
        {
            // The depth follows the array index: the first tool lies at -0.001 and the third at
            // -0.003, while the places stay at 0.
            Assert.Equal((i + 1) * -0.001f, tools[i].transform.position.z, 5);
            Assert.Equal(0f, tools[i].PointSnapArray[0].transform.position.z);
        }
    }

    [Fact]
    public void TheHintGlidesTheFirstLooseToolHomeByItsBodyAndLandsItWithTheDrop()
    {
        using var f = new LevelFixture(XepDungCuLamBepScene.Name);
        var pan = Tool("frying_pan");
        Wall().Hint();
        f.Driver.Wait(0.6);
        // After 0.6 s the pan is upright and still kinematic, so it is being moved by the hint and
        // not falling.
        Assert.Equal(RigidbodyType2D.Kinematic, pan._rb!.bodyType);
        Assert.Equal(0f, Mathf.DeltaAngle(0f, pan.transform.eulerAngles.z), 1);
        // At 1.05 s the glide is over, and the clip is looked for now because it would have ended
        // later.
        f.Driver.Wait(0.45);
        Assert.True(pan.isSnapped);
        Assert.Contains(SoundManager.Instance.ListSoundProcessor, s => s.isPlaying && s.clip == Wall().clipDown);
        // Landing sets isSnapped before the pan has come to rest, so the position is compared only
        // after this further wait.
        f.Driver.Wait(0.6);
        Assert.Equal(Place("frying_pan").x, pan.transform.position.x, 2);
        Assert.Equal(Place("frying_pan").y, pan.transform.position.y, 2);
    }
}
