/*
 * Checks the level where shapes are turned upright to drop into their holes. Shapes are turned by
 * simulated drags round their centres, and the tests read the angle, isFit and the fixture's win
 * count. A shape released close enough to upright snaps to 0 and locks, and the last one in raises
 * the win.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XoayHinhChoKhop;

[Collection("Engine")]
public class XoayHinhChoKhopTests
{
    private static XoayHinhChoKhop_Shape[] Shapes() => XoayHinhChoKhopSolution.Shapes();

    [Fact]
    public void EachCallOfWinRaisesTheWinAgain()
    {
        using var f = new LevelFixture(XoayHinhChoKhopScene.Name);
        // The global:: prefix is needed because the enclosing namespace ends in the same name and
        // would hide the class.
        var manager = Object.FindObjectOfType<global::XoayHinhChoKhop>();
        manager.Win();
        Assert.Equal(1, f.Wins);
        manager.Win();
        Assert.Equal(2, f.Wins);
        // Win neither sets isWin nor stops a repeat, so calling it only once is up to the caller.
        Assert.False(manager.isWin);
    }

    [Fact]
    public void AShapeTurnsWithTheFingerWithoutJumpingAtTheGrab()
    {
        using var f = new LevelFixture(XoayHinhChoKhopScene.Name);
        var shape = Shapes()[0];
        float start = shape.transform.eulerAngles.z;
        Vector3 grip = TurnGestures.PointAt(shape.transform.position, 0.6f, 20f);
        f.Driver.Press(grip);
        // Dragging to the point already pressed moves nothing, so a shape that snapped to the
        // finger's angle of 20 degrees would show here.
        f.Driver.DragTo(grip, 3);
        Assert.Equal(start, shape.transform.eulerAngles.z, 2);
        f.Driver.DragTo(TurnGestures.PointAt(shape.transform.position, 0.6f, 50f), 10);
        Assert.Equal(Mathf.Repeat(start + 30f, 360f), shape.transform.eulerAngles.z, 1);
        f.Driver.Release();
    }

    [Theory]
    [InlineData(11f, true)]
    [InlineData(-11f, true)]
    [InlineData(13f, false)]
    [InlineData(-13f, false)]
    public void AShapeLetGoNearUprightDropsInAndLocks(float angle, bool fits)
    {
        using var f = new LevelFixture(XoayHinhChoKhopScene.Name);
        var shape = Shapes()[1];
        XoayHinhChoKhopSolution.TurnTo(f.Driver, shape, angle);
        Assert.Equal(fits, shape.isFit);
        // Angles read back as 0 to 360, so a shape left at -13 is expected at 347.
        float expected = fits ? 0f : Mathf.Repeat(angle, 360f);
        Assert.Equal(expected, shape.transform.eulerAngles.z, 1);
        if (!fits) return;
        // Locked: another turn leaves it in its hole.
        f.Driver.TurnAround(shape.transform.position, 0.6f, 0f, 60f);
        Assert.Equal(0f, shape.transform.eulerAngles.z, 1);
    }

    [Fact]
    public void TheBoardCallsTheWinOnceWhenTheLastShapeIsIn()
    {
        using var f = new LevelFixture(XoayHinhChoKhopScene.Name);
        var shapes = Shapes();
        XoayHinhChoKhopSolution.TurnTo(f.Driver, shapes[0], 0f);
        XoayHinhChoKhopSolution.TurnTo(f.Driver, shapes[1], 0f);
        Assert.Equal(0, f.Wins);
        // Five degrees off is enough: the shape snaps in and completes the board.
        XoayHinhChoKhopSolution.TurnTo(f.Driver, shapes[2], 5f);
        Assert.Equal(1, f.Wins);
        f.Driver.TurnAround(shapes[2].transform.position, 0.6f, 0f, 30f);
        Assert.Equal(1, f.Wins);
    }
}
