using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.GanDoVo;

[Collection("Engine")]
public class GanDoVoTests
{
    private static GanDoVo_FragManager Manager() => GanDoVo_FragManager.Ins!;

    private static GanDoVo_MoveFrag Band() => Object.FindObjectOfType<GanDoVo_MoveFrag>();

    /// <summary>Drags the window sideways by <paramref name="travel"/> world units of finger motion.</summary>
    private static void Scroll(LevelFixture f, float travel, int frames = 30)
    {
        var from = new Vector3(travel > 0f ? -1.2f : 1.2f, GanDoVoScene.BandY, 0f);
        f.Driver.Press(from);
        f.Driver.DragTo(from + new Vector3(travel, 0f, 0f), frames);
        f.Driver.Release();
    }

    [Fact]
    public void AShardFitsItsGapOnTheOtherTileAndTheFirstTileGetsTheCopy()
    {
        using var f = new LevelFixture(GanDoVoScene.Name);
        f.Driver.Wait(0.2);
        var frag = Manager().fragArray[0];
        var onTile1 = frag.PointSnapArray[1];
        // Bring tile 1's gap into the window: the band moves left.
        Scroll(f, -1.8f);
        Assert.InRange(onTile1.transform.position.x, -1.65f, 1.65f);
        SnapSolutions.Carry(f.Driver, frag.transform, onTile1.transform.position);
        Assert.True(frag.IsSnapPosOk);
        Assert.Equal(onTile1, frag.currentPointSnap);
        Assert.Equal(onTile1.transform, frag.transform.parent);
        Assert.Equal(frag.gameObject, onTile1.currentObjHold);
        Assert.Equal(frag.gameObject, frag.PointSnapArray[0].currentObjHold);
        Assert.Equal(10, frag.spriteRenderer!.sortingOrder);
        Assert.Equal(SpriteMaskInteraction.VisibleInsideMask, frag.spriteRenderer.maskInteraction);
        Assert.False(frag._collider!.enabled);
        Assert.Equal(RigidbodyType2D.Static, frag._rb!.bodyType);
        var twin = frag.PointSnapArray[0].transform;
        Assert.Equal(1, twin.childCount);
        var copy = twin.GetChild(0);
        Assert.Equal(twin.position, copy.position);
        Assert.False(copy.GetComponent<Collider2D>().enabled);
        Assert.Equal(RigidbodyType2D.Static, copy.GetComponent<Rigidbody2D>().bodyType);
        Assert.Equal(SpriteMaskInteraction.VisibleInsideMask, copy.GetComponent<SpriteRenderer>().maskInteraction);
        // An accepted shard cannot be picked up again: a press on it takes the band, which carries it along.
        SnapSolutions.Carry(f.Driver, frag.transform, new Vector3(0f, -2f, 0f));
        Assert.Equal(onTile1, frag.currentPointSnap);
        Assert.Equal(onTile1.transform.position, frag.transform.position);
        Assert.Equal(0, f.Wins);
    }

    [Fact]
    public void TheBandNeverRunsOutAndCarriesItsShardsAndCopies()
    {
        using var f = new LevelFixture(GanDoVoScene.Name);
        f.Driver.Wait(0.2);
        var frag = Manager().fragArray[1];
        SnapSolutions.Carry(f.Driver, frag.transform, frag.PointSnapArray[0].transform.position);
        var tiles = Band().bgArray;
        foreach (float travel in new[] { 2.5f, 2.5f, 2.5f, -2.5f, -2.5f, -2.5f, -2.5f, -2.5f })
        {
            Scroll(f, travel);
            // A jump of the second tile is measured from the first after its step, so the two may stand closer by up
            // to one frame's step (here 2.5 / 30 x 1.6 units): they overlap, never leave a gap.
            Assert.InRange(MathF.Abs(tiles[0].position.x - tiles[1].position.x), 4.64f - 0.14f, 4.64f + 0.001f);
            // The window is covered by the two tiles, each 4.64 wide.
            float low = MathF.Min(tiles[0].position.x, tiles[1].position.x) - 2.32f;
            float high = MathF.Max(tiles[0].position.x, tiles[1].position.x) + 2.32f;
            Assert.True(low <= -GanDoVoScene.WindowHalf && high >= GanDoVoScene.WindowHalf, $"band {low}..{high}");
            // The shard and its copy stay in their gaps, one on each tile.
            Assert.Equal(frag.PointSnapArray[0].transform.position, frag.transform.position);
            Assert.Equal(frag.PointSnapArray[1].transform.position, frag.PointSnapArray[1].transform.GetChild(0).position);
        }
    }

    [Fact]
    public void AShardStopsHalfAUnitAboveTheScreensBottom()
    {
        using var f = new LevelFixture(GanDoVoScene.Name);
        f.Driver.Wait(0.2);
        var frag = Manager().fragArray[1];
        f.Driver.Press(frag.transform.position);
        f.Driver.DragTo(new Vector3(0.2f, -6f, 0f), 20);
        Assert.Equal(frag.leftEdge.y + 0.5f, frag.transform.position.y, 4);
        f.Driver.Release();
        f.Driver.Wait(0.5);
        Assert.Null(frag.currentPointSnap);
        Assert.Equal(100, frag.spriteRenderer!.sortingOrder);
    }

    [Fact]
    public void TheLastShardBrightensTheBandAndWinsOnce()
    {
        using var f = new LevelFixture(GanDoVoScene.Name);
        var frame = Manager().ShapeSprite!;
        Assert.True(frame.color.r < 0.6f);
        new GanDoVoSolution().Solve(f.Driver);
        f.Driver.Wait(1.6);
        Assert.Equal(new Color(1f, 1f, 1f, 1f), frame.color);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        f.Host.RunRealSeconds(2);
        Assert.Equal(1, f.Wins);
    }
}
