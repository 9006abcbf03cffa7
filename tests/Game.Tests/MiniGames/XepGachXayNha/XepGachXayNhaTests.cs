/*
 * Plays the brick house level in a live scene and checks the win glide, the drag speed, the tap
 * that starts the win test, the camera shake and one arrangement that must be refused. Each test
 * opens its own LevelFixture and disposes it on leaving, so Manager() has something to find only
 * once the fixture exists. Presses and drags go through f.Driver, plain engine time through
 * f.Host, and f.Wins counts the wins reported.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepGachXayNha;

/// <summary>
/// xUnit runs the classes of one collection one after another; scene lookups such as
/// FindObjectOfType are global, so two levels loaded at once would mix.
/// </summary>
[Collection("Engine")]
public class XepGachXayNhaTests
{
    private static global::XepGachXayNha Manager() => Object.FindObjectOfType<global::XepGachXayNha>();

    [Fact]
    public void TheWinGlidesEveryBrickHomeAndFreezesThem()
    {
        using var f = new LevelFixture(XepGachXayNhaScene.Name);
        new XepGachXayNhaSolution().Solve(f.Driver);
        Assert.True(Manager().isWin);
        // isWin is already set here, but the bricks still need engine time to reach rightPos and
        // turn upright.
        f.Driver.Wait(1.2);
        foreach (var gach in Manager().gachs)
        {
            Assert.False(gach.rb!.simulated);
            Assert.True(gach.IsDone);
            Assert.Equal(gach.rightPos.x, gach.transform.position.x, 3);
            Assert.Equal(gach.rightPos.y, gach.transform.position.y, 3);
            Assert.Equal(0f, gach.transform.eulerAngles.z, 1);
        }
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
    }

    [Fact]
    public void AHeldBrickMovesAtItsSpeedAllTheWayToTheFinger()
    {
        using var f = new LevelFixture(XepGachXayNhaScene.Name);
        var wall = Manager().gachs[1];
        Vector3 p = wall.transform.position;
        f.Driver.Press(new Vector3(p.x, p.y, 0f));
        f.Driver.DragTo(new Vector3(p.x + 1.5f, p.y + 0.3f, 0f), 3);
        for (int i = 0; i < 10; i++)
        {
            f.Host.RunFrame();
            // Set every frame while held: no slowing down on the way, however near.
            Assert.Equal(XepGachXayNhaScene.MoveSpeed, wall.rb!.velocity.magnitude, 3);
        }
        f.Driver.Release();
        // Let go, it keeps going under physics.
        Assert.True(wall.rb!.velocity.magnitude > 1f);
    }

    [Fact]
    public void ATapWithoutDraggingStillTestsTheHouse()
    {
        using var f = new LevelFixture(XepGachXayNhaScene.Name);
        var gachs = Manager().gachs;
        // Moving the transforms directly skips press and release, so the bricks stand in place
        // without any input having run the win test.
        foreach (var gach in gachs) gach.transform.position = new Vector3(gach.rightPos.x, gach.rightPos.y, gach.transform.position.z);
        f.Host.RunSeconds(0.5);
        Assert.Equal(0, f.Wins);
        f.Driver.Tap(gachs[0].transform.position);
        Assert.True(Manager().isWin);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
    }

    [Theory]
    [InlineData(10f, false)]
    [InlineData(35f, true)]
    public void OnlyAHardKnockShakesTheCamera(float speed, bool shakes)
    {
        using var f = new LevelFixture(XepGachXayNhaScene.Name);
        var wall = Manager().gachs[0];
        var camera = Camera.main.transform;
        var probe = wall.gameObject.AddComponent<Probe>();
        // Raised two units so that the brick has room to travel before it knocks against
        // something.
        wall.transform.position += new Vector3(0f, 2f, 0f);
        f.Host.RunFrames(2);
        wall.rb!.velocity = new Vector2(0f, -speed);
        bool moved = false;
        for (int i = 0; i < 20; i++)
        {
            f.Host.RunFrame();
            // The camera rests at (0, 0, -10). The |= keeps a displacement seen in a single frame,
            // even if the camera is back at rest by the last one.
            moved |= camera.position != new Vector3(0f, 0f, -10f);
        }
        // Proves the knock landed at about the given speed: between 8 and 12 for 10, between 28
        // and 42 for 35. Without it, a still camera could just mean that nothing was hit.
        Assert.Contains(probe.Speeds, v => v > speed * 0.8f && v < speed * 1.2f);
        Assert.Equal(shakes, moved);
    }

    [Fact]
    public void AWallInTheRoofsPlaceDoesNotMakeAHouse()
    {
        using var f = new LevelFixture(XepGachXayNhaScene.Name);
        var gachs = Manager().gachs;
        var roofBox = Manager().BoxCheck03!.transform.position;
        // Both walls stacked: one in the left box, the other lying where the roof goes.
        gachs[0].transform.position = new Vector3(gachs[0].rightPos.x, gachs[0].rightPos.y, gachs[0].transform.position.z);
        gachs[1].transform.position = new Vector3(roofBox.x, roofBox.y, gachs[1].transform.position.z);
        // A kinematic body ignores gravity, so the wall stays in the roof's place while the test
        // reads it.
        gachs[1].rb!.bodyType = RigidbodyType2D.Kinematic;
        f.Host.RunFrame();
        // IsWin() evaluates the arrangement now, while isWin is the stored result; the tap below
        // drives the stored one through real input.
        Assert.False(Manager().IsWin());
        f.Driver.Tap(gachs[0].transform.position);
        Assert.False(Manager().isWin);
    }

    public sealed class Probe : MonoBehaviour
    {
        public List<float> Speeds = new();
        private void OnCollisionEnter2D(Collision2D c) => Speeds.Add(c.relativeVelocity.magnitude);
    }
}
