/*
 * Turns the pictures of the level with a simulated finger and checks when a picture counts as
 * straight and what the win changes. Each test opens its own LevelFixture first, because M() reads
 * the manager from a static field and is only useful once the scene is up. Turning goes through
 * ChinhLechTranhSolution.Turn, except in the half-turn test, which drives the finger itself to
 * watch the picture frame by frame.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.ChinhLechTranh;

[Collection("Engine")]
public class ChinhLechTranhTests
{
    private static ChinhLechTranh_Manager M() => ChinhLechTranh_Manager.Ins!;

    [Fact]
    public void APictureTurnedAcrossTheHalfTurnGoesTheShortWayRoundNotBackThroughStraight()
    {
        using var f = new LevelFixture(ChinhLechTranhScene.Name);
        f.Driver.Wait(0.1);
        var tranh = M().tranhs[0];
        ChinhLechTranhSolution.Turn(f.Driver, tranh, 170f);
        Assert.Equal(170f, tranh.transform.eulerAngles.z, 0);
        // Pressed left of the centre, the finger goes on 30 degrees counter-clockwise across the half turn (its angle
        // jumps from 180 to -180): the target is -160, one turn with 200, and the picture closes on it the short way.
        Vector3 c = tranh.transform.position;
        // Gives a finger position on a circle of radius 0.7 round the picture's centre. At(160f)
        // is about 0.66 left of the centre and 0.24 above it.
        Vector3 At(float degrees) => new(c.x + Mathf.Cos(degrees * Mathf.Deg2Rad) * 0.7f, c.y + Mathf.Sin(degrees * Mathf.Deg2Rad) * 0.7f, 0f);
        f.Driver.Press(At(160f));
        // Both start at the far end of the scale, so the first frame's angle replaces them.
        float min = 360f, max = 0f;
        for (int i = 0; i < 160; i++)
        {
            // The finger gains 3 degrees a frame and stops at 190 after ten frames. The remaining
            // 150 frames leave the picture time to close on its target.
            f.Driver.DragTo(At(160f + Math.Min(30f, 3f * (i + 1))), 1);
            float z = tranh.transform.eulerAngles.z;
            min = Mathf.Min(min, z);
            max = Mathf.Max(max, z);
        }
        f.Driver.Release();
        // The extremes of all frames are checked, not just the last angle: a turn the long way
        // round through 0 would end right too, but would leave this range on the way.
        Assert.InRange(min, 169f, 201f);
        Assert.InRange(max, 169f, 201f);
        Assert.InRange(tranh.transform.eulerAngles.z, 198f, 201f);
    }

    [Theory]
    [InlineData(5f, true)]      // tilted counter-clockwise: accepted
    [InlineData(-5f, false)]    // 355, tilted clockwise: the difference does not wrap round 360
    [InlineData(11f, false)]
    public void ThePictureIsRightOnlyWithinTenDegreesOfItsAngleWithoutWrapping(float aim, bool right)
    {
        using var f = new LevelFixture(ChinhLechTranhScene.Name);
        f.Driver.Wait(0.1);
        var tranh = M().tranhs[1];
        ChinhLechTranhSolution.Turn(f.Driver, tranh, aim);
        Assert.Equal(right, tranh.IsCorrect);
        // An accepted picture snaps to 0, a refused one keeps its angle. Repeat is needed because
        // eulerAngles reads 0 to 360, so -5 comes back as 355.
        Assert.Equal(right ? 0f : Mathf.Repeat(aim, 360f), tranh.transform.eulerAngles.z, 0);
    }

    [Fact]
    public void ARightPictureTurnedAwayAgainIsNoLongerRight()
    {
        using var f = new LevelFixture(ChinhLechTranhScene.Name);
        f.Driver.Wait(0.1);
        var tranh = M().tranhs[0];
        ChinhLechTranhSolution.Turn(f.Driver, tranh, 3f);
        Assert.True(tranh.IsCorrect);
        ChinhLechTranhSolution.Turn(f.Driver, tranh, 40f);
        Assert.False(tranh.IsCorrect);
    }

    [Fact]
    public void TheWinSwapsTheLastImageAndStartsOneHeartAFrameThatPulseForGood()
    {
        using var f = new LevelFixture(ChinhLechTranhScene.Name);
        var last = M().tranhs[^1];
        var rain = last.rainSPrite;
        Assert.All(M().tims, t => Assert.False(t.gameObject.activeSelf));
        // The last picture is left out here, since its turn has to be the one that completes the
        // set.
        for (int i = 0; i < M().tranhs.Length - 1; i++) ChinhLechTranhSolution.Turn(f.Driver, M().tranhs[i], 3f);
        ChinhLechTranhSolution.Turn(f.Driver, last, 3f, hold: 2.5);
        Assert.True(M().WinGame);
        Assert.Same(rain, last._spriteRenderer!.sprite);
        Assert.All(M().tims, t => Assert.True(t.gameObject.activeSelf));
        f.Driver.Wait(5.2);
        var scales = M().tims.Select(t => t.localScale.x).ToArray();
        f.Driver.Wait(0.5);
        // A heart that had stopped pulsing would show the same scale in both readings, half a
        // second apart.
        Assert.All(M().tims.Zip(scales), p => Assert.NotEqual(p.Second, p.First.localScale.x));
        Assert.Equal(1, f.Wins);
    }
}
