/*
 * Drives the stacked-bowls level with a simulated pointer and checks how the bands scroll and when
 * the stack counts as aligned. Each test opens its own LevelFixture on the scene, presses and
 * drags at a bowl's grip point, then compares the x positions of the band marks or the fixture's
 * win count. The helpers read the manager through its static Ins, so they only work while a
 * fixture holds the scene loaded.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XoayChongBat;

[Collection("Engine")]
public class XoayChongBatTests
{
    private static XoayChongBat_Manager M() => XoayChongBat_Manager.Ins!;

    private static float[] MarkXs() => M().nut1s.Select(t => t.position.x).ToArray();

    /// <summary>
    /// Adds the collider's offset unscaled and unrotated, so this is the collider's centre only for
    /// a bowl at unit scale and no rotation. It is computed anew at each call.
    /// </summary>
    private static Vector3 Grip(int k)
    {
        var bat = M().bats[k];
        Vector3 p = bat.transform.position + (Vector3)bat.GetComponent<BoxCollider2D>()!.offset;
        return new Vector3(p.x, p.y, 0f);
    }

    [Fact]
    public void DraggingTheBottomBowlScrollsEveryBandAlikeAndTheTopBowlOnlyItsOwn()
    {
        using var f = new LevelFixture(XoayChongBatScene.Name);
        f.Driver.Wait(0.1);
        var before = MarkXs();
        f.Driver.Press(Grip(0));
        f.Driver.DragTo(Grip(0) + new Vector3(1f, 0f, 0f), 20);
        f.Driver.Release();
        var after = MarkXs();
        float moved = after[0] - before[0];
        Assert.True(moved > 0.5f);
        for (int k = 1; k < after.Length; k++) Assert.Equal(moved, after[k] - before[k], 3);

        f.Driver.Press(Grip(4));
        f.Driver.DragTo(Grip(4) + new Vector3(-1f, 0f, 0f), 20);
        f.Driver.Release();
        var top = MarkXs();
        for (int k = 0; k < 4; k++) Assert.Equal(after[k], top[k], 4);
        Assert.True(top[4] < after[4] - 0.5f);
    }

    [Fact]
    public void ABandDraggedFarNeverRunsOutItsTilesStayOneTileApartAndOneCoversTheBowl()
    {
        using var f = new LevelFixture(XoayChongBatScene.Name);
        f.Driver.Wait(0.1);
        var bat = M().bats[4];
        // Each stroke runs 4.8 units, from 2.4 on one side of the grip to 2.4 on the other, and
        // four strokes make a pass. The second leftward pass carries the band beyond where it
        // began, so both ends get tried.
        foreach (float dir in new[] { 1f, -1f, -1f })
        {
            for (int i = 0; i < 4; i++)
            {
                f.Driver.Press(Grip(4) - new Vector3(dir * 2.4f, 0f, 0f));
                f.Driver.DragTo(Grip(4) + new Vector3(dir * 2.4f, 0f, 0f), 10);
                f.Driver.Release();
            }
            float a = bat.bgArray[0].position.x, b = bat.bgArray[1].position.x;
            Assert.Equal(XoayChongBatScene.TileWidth, Mathf.Abs(a - b), 3);
            // The nearer tile's centre must lie within half a tile of x = 0, or the middle of the
            // bowl would be bare.
            Assert.True(Mathf.Min(Mathf.Abs(a), Mathf.Abs(b)) <= XoayChongBatScene.TileWidth / 2f + 0.01f);
        }
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.09f, true)]
    [InlineData(0.1f, false)]
    [InlineData(-0.12f, false)]
    [InlineData(XoayChongBatScene.TileWidth, true)]   // the mark's other copy stands there
    public void AMarkCountsWithinATenthOfTheReferenceByEitherCopy(float off, bool wins)
    {
        using var f = new LevelFixture(XoayChongBatScene.Name);
        // Solving first lines up the lower bands, so the top band alone decides the result of
        // CheckIsWinGame below.
        new XoayChongBatSolution().Solve(f.Driver);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        // The top bowl's first copy put at the reference plus the offset, the second one tile to the left of it.
        var top = M().bats[4];
        float r = M().nut1s[0].position.x;
        float shift = r + off - M().nut1s[4].position.x;
        top.bgArray[0].position += new Vector3(shift, 0f, 0f);
        float second = M().nut1s[4].position.x - XoayChongBatScene.TileWidth - M().nut2s[4].position.x;
        top.bgArray[1].position += new Vector3(second, 0f, 0f);
        Assert.Equal(wins, M().CheckIsWinGame());
    }

    [Fact]
    public void AStackAlignedWhileTheFingerIsDownWinsWhenItLifts()
    {
        using var f = new LevelFixture(XoayChongBatScene.Name);
        f.Driver.Wait(0.1);
        for (int k = 1; k < 4; k++) XoayChongBatSolution.Turn(f.Driver, M(), k);
        Assert.Equal(0, f.Wins);
        var bat = M().bats[4];
        f.Driver.Press(Grip(4));
        // Band travel for one unit of finger travel; dividing the travel still needed by it gives
        // the length of the drag.
        float perUnit = Screen.height / 10f * bat.speed / 60f;
        f.Driver.DragTo(Grip(4) + new Vector3(XoayChongBatSolution.Needed(M(), 4) / perUnit, 0f, 0f), 30);
        Assert.True(Mathf.Abs(XoayChongBatSolution.Needed(M(), 4)) < 0.1f);
        // The finger stays down as long as the win is later given to arrive, so the win can only
        // be due to the release.
        f.Driver.Wait(1.5);
        Assert.Equal(0, f.Wins);
        f.Driver.Release();
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 1.5));
        Assert.All(M().bats, b => Assert.False(b._collider!.enabled));
    }
}
