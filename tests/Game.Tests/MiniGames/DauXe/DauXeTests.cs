using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.DauXe;

[Collection("Engine")]
public class DauXeTests
{
    private static DauXe_Car Car() => Object.FindObjectOfType<DauXe_Car>();
    private static DauXe_Park Park() => Object.FindObjectOfType<DauXe_Park>();

    /// <summary>Puts the standing car at an offset from the bay's centre and an angle, then lets physics run.</summary>
    private static void StandAt(LevelFixture f, Vector2 offset, float angle)
    {
        var rb = Car()._rb!;
        rb.position = (Vector2)DauXeScene.BayAt + offset;
        rb.rotation = angle;
        rb.velocity = Vector2.zero;
        rb.angularVelocity = 0f;
        f.Host.RunSeconds(1.5);
    }

    [Theory]
    [InlineData(0f, 0.04f, 180f, true)]
    [InlineData(0.03f, 0f, 181.5f, true)]
    [InlineData(0.05f, 0f, 180f, false)]    // 0.05 away is out: the distance must be below it
    [InlineData(0f, 0.06f, 180f, false)]
    [InlineData(0f, 0f, 182.5f, false)]     // turned 2.5 degrees
    [InlineData(0f, 0f, 177.5f, false)]
    [InlineData(0f, 0f, 0f, false)]         // facing the bay's own up direction: the wrong way round
    public void TheCarIsParkedOnlyCloseToTheCentreFacingAgainstTheBay(float dx, float dy, float angle, bool parked)
    {
        using var f = new LevelFixture(DauXeScene.Name);
        f.Driver.Wait(0.3);
        // Without the neighbours and the wall nothing pushes the car straight.
        foreach (var name in new[] { "Xe_Trai", "Xe_Phai", "Tuong" }) Object.Destroy(GameObject.Find(name)!);
        f.Driver.Wait(0.1);
        StandAt(f, new Vector2(dx, dy), angle);
        Assert.Equal(parked, !Park().GetComponent<Collider2D>()!.enabled);
        f.Driver.Wait(4);
        Assert.Equal(parked ? 1 : 0, f.Wins);
    }

    [Fact]
    public void AfterTheWinTheCarStopsTurnedToAHalfTurnAndGlidesToTheCentre()
    {
        using var f = new LevelFixture(DauXeScene.Name);
        new DauXeSolution().Solve(f.Driver);
        var car = Car();
        f.Driver.Wait(3);
        Assert.Equal(1, f.Wins);
        // Set to 180; the spin it had is not stopped (only the velocity is), so it may have drifted a little since.
        Assert.InRange(car.transform.eulerAngles.z, 178f, 182f);
        Assert.Equal(Vector2.zero, car._rb!.velocity);
        Assert.False(car.GetComponent<Collider2D>()!.enabled);
        Assert.True(Vector2.Distance(car.transform.position, DauXeScene.BayAt) < 0.001f);
    }

    [Fact]
    public void TheCarTurnedAcrossTheHalfTurnGoesTheShortWayRound()
    {
        using var f = new LevelFixture(DauXeScene.Name);
        f.Driver.Wait(0.3);
        var car = Car().transform;
        Vector3 c = car.position;
        float start = car.eulerAngles.z;
        Vector3 At(float degrees) => new(c.x + Mathf.Cos(degrees * Mathf.Deg2Rad) * 0.4f, c.y + Mathf.Sin(degrees * Mathf.Deg2Rad) * 0.4f, 0f);
        // Pressed left of the centre, the finger goes 40 degrees counter-clockwise across the angle where the pointer's
        // angle jumps from 180 to -180: the target is beyond 180 and the car closes on it through 180, not back through 90.
        f.Driver.Press(At(175f));
        float min = 360f, max = 0f;
        for (int i = 0; i < 80; i++)
        {
            f.Driver.DragTo(At(175f + Math.Min(40f, 2f * (i + 1))), 1);
            float z = car.eulerAngles.z;
            min = Mathf.Min(min, z);
            max = Mathf.Max(max, z);
        }
        f.Driver.Release();
        Assert.InRange(min, start - 1f, start + 41f);
        Assert.InRange(max, start - 1f, start + 41f);
        Assert.True(car.eulerAngles.z > start + 2f);
    }

    [Fact]
    public void ABumpIntoAnObstacleShakesTheCameraAndPlaysCrashAndHorn()
    {
        using var f = new LevelFixture(DauXeScene.Name);
        SoundManager.Instance.StopSound(SoundManager.SoundName.BGM1);
        f.Driver.Wait(0.3);
        var camera = Camera.main!.transform;
        Vector3 rest = camera.position;
        var pillar = GameObject.Find("Cot")!.transform.position;
        var rb = Car()._rb!;
        rb.position = (Vector2)pillar + new Vector2(1.2f, 0f);
        rb.velocity = new Vector2(-3f, 0f);
        bool shook = false;
        for (int i = 0; i < 30 && !shook; i++)
        {
            f.Host.RunSeconds(1 / 60.0);
            shook = camera.position != rest;
        }
        Assert.True(shook);
        var m = DauXe_Manager.Ins!;
        Assert.Contains(SoundManager.Instance.ListSoundProcessor, s => s.isPlaying && s.clip == m.collide);
        Assert.Contains(SoundManager.Instance.ListSoundProcessor, s => s.isPlaying && s.clip == m.horn);
        f.Host.RunSeconds(0.4);
        Assert.Equal(rest, camera.position);
    }
}
