/*
 * Checks how the valve handle's angle sets the width of the water stream and the filling rate, and
 * when the tank counts as full. A sideways drag turns the handle, each later drag starts from the
 * angle the press found, and the fill grows every frame by an amount in proportion to that angle.
 * Passing the maximum stops the valve at once, and the win is reported about a second later.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.VanNuoc;

[Collection("Engine")]
public class VanNuocTests
{
    private static global::VanNuoc Valve() => Object.FindObjectOfType<global::VanNuoc>();

    /// <summary>
    /// One unit to the left turns the handle by 120 degrees, so -1.5 gives 180. A drag of 0.01 to
    /// the right gives -1.2, which wraps to 358.8 and means almost full flow.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.01f, 358.8f)]
    [InlineData(-1.5f, 180f)]
    public void TheHandleAngleSetsTheStreamWidthAndTheFillingRate(float dx, float angle)
    {
        using var f = new LevelFixture(VanNuocScene.Name);
        var valve = Valve();
        Vector3 at = VanNuocScene.HandlePlace;
        f.Driver.Press(at);
        f.Driver.DragTo(at + new Vector3(dx, 0f, 0f), 10);
        f.Driver.Release();
        Assert.Equal(angle, valve.rotObject!.eulerAngles.y, 1);
        Assert.Equal(angle / 360f * global::VanNuoc.MaxStreamWidth, valve.lineRenderer!.startWidth, 2);
        float before = valve.currFill;
        f.Driver.Wait(1);
        // Over one second the gain equals the rate: 0.5 at 180 degrees and nothing at 0.
        Assert.Equal(angle / 360f, valve.currFill - before, 2);
        Assert.Equal(valve.currFill / valve.maxFill, valve.fill!.fillAmount, 4);
    }

    [Fact]
    public void DraggingFurtherTurnsOnFromWhereThePressFoundTheHandle()
    {
        using var f = new LevelFixture(VanNuocScene.Name);
        var valve = Valve();
        VanNuocSolution.Turn(f.Driver, -1f);
        Assert.Equal(VanNuocScene.RotSpeed, valve.rotObject!.eulerAngles.y, 1);
        // The water loops on while no finger is on the valve; the squeak source does not.
        Assert.Contains(SoundManager.Instance.ListSoundProcessor, s => s.isPlaying && s.clip == valve.waterfill);
        VanNuocSolution.Turn(f.Driver, 0.5f);
        // yRot keeps the angle at the press, 120, while the handle itself shows 120 less 60.
        Assert.Equal(VanNuocScene.RotSpeed, valve.yRot, 1);
        Assert.Equal(VanNuocScene.RotSpeed * 0.5f, valve.rotObject.eulerAngles.y, 1);
    }

    [Fact]
    public void ReachingExactlyTheMaximumDoesNotWinAndTheNextFrameThatPassesItDoes()
    {
        using var f = new LevelFixture(VanNuocScene.Name);
        var valve = Valve();
        // The handle is still at 0 here, so no water is added and the fill stays exactly at the
        // maximum.
        valve.currFill = valve.maxFill;
        f.Driver.Wait(0.5);
        Assert.False(valve.isWin);
        Assert.True(valve.lineRenderer!.enabled);
        // Turns the handle by about 12 degrees, a thirtieth of full flow, which is enough to pass
        // the maximum.
        VanNuocSolution.Turn(f.Driver, -0.1f);
        Assert.True(valve.isWin);
        Assert.False(valve.enabled);
        Assert.False(valve.lineRenderer.enabled);
        Assert.Equal(0, f.Wins);
        float filled = valve.currFill;
        f.Host.RunRealSeconds(1.05);
        Assert.Equal(1, f.Wins);
        // The frame step is off for good.
        Assert.Equal(filled, valve.currFill);
    }
}
