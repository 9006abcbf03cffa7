/*
 * Checks a rocket level steered by two on-screen arrows, from thrust and leaning to landing. Tests
 * press the arrows through UFOSolution.Button, 1 for right and -1 for left, and sample the rocket
 * while thrust builds up or dies away. The landing goes through stages that the waits keep apart:
 * physics stops on touching the pad, the rocket turns upright and settles, isWin is set, and the
 * fixture counts the win later.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.UFO;

[Collection("Engine")]
public class UFOTests
{
    private static global::UFO Rocket() => Object.FindObjectOfType<global::UFO>();

    [Fact]
    public void ThrustBuildsOverASecondPushesTheRocketAndLeansItTheWayItGoes()
    {
        using var f = new LevelFixture(UFOScene.Name);
        var ufo = Rocket();
        float x0 = ufo.transform.position.x;
        f.Driver.PressScreen(UFOSolution.Button(1));
        Assert.True(ufo.LF!.activeSelf);
        Assert.False(ufo.RF!.activeSelf);
        // Half a second is midway through the build-up; the next 0.6 s make 1.1 s, past its end.
        f.Driver.Wait(0.5);
        Assert.InRange(ufo.l.x, 0.6f, 0.9f);
        f.Driver.Wait(0.6);
        Assert.Equal(1f, ufo.l.x, 3);
        Assert.Equal(0f, ufo.l.y);
        Assert.True(ufo.rb!.velocity.x > 0.5f);
        Assert.True(ufo.transform.position.x > x0);
        // Leaning right: the up direction is (1, 1) normalised.
        Assert.Equal(315f, ufo.transform.eulerAngles.z, 1);
        f.Driver.Release();
        Assert.False(ufo.LF.activeSelf);
    }

    [Fact]
    public void LettingGoBeforeFullThrustDiesAwayFromTheValueReached()
    {
        using var f = new LevelFixture(UFOScene.Name);
        var ufo = Rocket();
        f.Driver.PressScreen(UFOSolution.Button(-1));
        Assert.True(ufo.RF!.activeSelf);
        f.Driver.Wait(0.3);
        float reached = ufo.r.x;
        Assert.InRange(reached, -0.7f, -0.3f);
        f.Driver.Release();
        Assert.False(ufo.RF.activeSelf);
        // Just after the release the value must still be near the one reached, not jump to full
        // thrust or to zero: from -0.5 the range is -0.51 to -0.35.
        Assert.InRange(ufo.r.x, reached - 0.01f, reached + 0.15f);
        f.Driver.Wait(0.2);
        // The value is negative, so the larger multiple is the lower bound: from -0.5 the range is
        // -0.3 to -0.05.
        Assert.InRange(ufo.r.x, reached * 0.6f, reached * 0.1f);
        f.Driver.Wait(0.25);
        Assert.Equal(0f, ufo.r.x, 4);
        Assert.Equal(0f, ufo.transform.eulerAngles.z, 2);
    }

    /// <summary>
    /// The two arrows differ: the right one shakes the camera on release only, the left one on
    /// press only.
    /// </summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(-1, true, false)]
    public void TheCameraShakesOnlyWhenTheRightArrowIsLetGoAndWhenTheLeftArrowIsPressed(int button, bool onPress, bool onRelease)
    {
        using var f = new LevelFixture(UFOScene.Name);
        var camera = Camera.main.transform;
        Vector3 rest = camera.position;
        f.Driver.PressScreen(UFOSolution.Button(button));
        f.Driver.Wait(0.3);
        Assert.Equal(onPress, camera.position != rest);
        // By 1.1 s a shake has to be over and the camera back at rest, or the check after the
        // release could be seeing the first shake.
        f.Driver.Wait(0.8);
        Assert.Equal(rest, camera.position);
        f.Driver.Release();
        f.Driver.Wait(0.3);
        Assert.Equal(onRelease, camera.position != rest);
    }

    [Fact]
    public void TouchingThePadStopsTheRocketUprightsItAndSettlesItBeforeTheWin()
    {
        using var f = new LevelFixture(UFOScene.Name);
        var ufo = Rocket();
        // Straight over the pad, with thrust still dying away when it touches down.
        ufo.transform.position = new Vector3(UFOScene.PadCentre.x, UFOScene.LandedY + 0.6f, 0f);
        ufo.rb!.velocity = new Vector2(0f, -1f);
        f.Driver.PressScreen(UFOSolution.Button(1));
        // Touching the pad takes the body out of the simulation, which is what this waits for.
        Assert.True(f.Driver.WaitUntil(() => !ufo.rb.simulated, 3));
        Assert.Equal(Vector2.zero, ufo.rb.velocity);
        Assert.True(ufo.l.x > 0f);
        // The up direction still follows the thrust while it lasts.
        f.Driver.Wait(0.1);
        Assert.True(ufo.transform.eulerAngles.z > 300f);
        f.Driver.Release();
        f.Driver.Wait(0.6);
        Assert.Equal(0f, ufo.transform.eulerAngles.z, 2);
        // Upright is not yet won: the rocket still has to settle on the centre of the pad before
        // isWin is set.
        Assert.False(ufo.isWin);
        f.Driver.Wait(1.5);
        Assert.True(ufo.isWin);
        Assert.Equal(UFOScene.PadCentre.x, ufo.transform.position.x, 3);
        Assert.Equal(UFOScene.LandedY, ufo.transform.position.y, 3);
        Assert.Equal(0, f.Wins);
        // The win is counted some time after isWin is set, so Wins is still 0 just before this and
        // 1 after it.
        f.Host.RunRealSeconds(1.05);
        Assert.Equal(1, f.Wins);
        Assert.Equal(1, PlayerPrefs.GetInt("LevelPlay_" + UFOScene.Name, 0));
    }

    [Fact]
    public void ARocketThatMissesThePadRestsOnTheGroundWithoutWinning()
    {
        using var f = new LevelFixture(UFOScene.Name);
        var ufo = Rocket();
        // Without any input the rocket comes down beside the pad, so this waits only for it to get
        // near the ground.
        Assert.True(f.Driver.WaitUntil(() => ufo.transform.position.y < UFOScene.GroundTop + 0.8f, 12));
        f.Driver.Wait(2);
        // Only the pad stops the physics; on the ground the body stays simulated and rests with
        // its centre half its height above the surface.
        Assert.True(ufo.rb!.simulated);
        Assert.False(ufo.isWin);
        Assert.Equal(UFOScene.GroundTop + UFOScene.RocketHalfHeight, ufo.transform.position.y, 1);
    }
}
