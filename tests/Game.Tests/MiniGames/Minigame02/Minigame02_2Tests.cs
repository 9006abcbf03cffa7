using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.Minigame02;

/// <summary>The slide variant: a car parks only when let go over its bay and near its mark.</summary>
[Collection("Engine")]
public class Minigame02_2Tests
{
    private static MG02_Draggeable2 Car(string art) => Object.FindObjectsOfType<MG02_Draggeable2>().Single(c => c.name == "Car_" + art);

    /// <summary>The begin of a drag comes 10 px after the press; this first step makes it 12 px and the car follows from there.</summary>
    private const float Lead = 12f / 192f;

    /// <summary>Drags the car so that it ends at <paramref name="x"/> and holds it there; the pointer is still down.</summary>
    private static void Hold(LevelFixture f, MG02_Draggeable2 car, float x)
    {
        Vector3 p = car.transform.position;
        float dir = x >= p.x ? 1f : -1f;
        f.Driver.Press(new Vector3(p.x, p.y, 0f));
        f.Driver.DragTo(new Vector3(p.x + dir * Lead, p.y, 0f), 1);
        f.Driver.DragTo(new Vector3(x + dir * Lead, p.y + 0.3f, 0f), 20);
        f.Driver.Wait(0.1);
    }

    private static void SlideTo(LevelFixture f, MG02_Draggeable2 car, float x)
    {
        Hold(f, car, x);
        f.Driver.Release();
        f.Driver.Wait(0.4);
    }

    [Fact]
    public void ACarSlidesOnlyAlongItsLane()
    {
        using var f = new LevelFixture(Minigame02_2Scene.Name);
        var car = Car("taxi");
        Vector3 start = car.transform.position;
        f.Driver.Press(start);
        f.Driver.DragTo(start + new Vector3(0.8f, -1.5f, 0f), 15);
        Assert.Equal(start.y, car.transform.position.y, 4);
        // it follows from where the drag began, a few pixels after the press
        Assert.InRange(car.transform.position.x - start.x, 0.7f, 0.8f);
        f.Driver.Release();
    }

    [Fact]
    public void ACarLetGoOverItsBayNearTheMarkRollsOntoItAndIgnoresLaterDrags()
    {
        using var f = new LevelFixture(Minigame02_2Scene.Name);
        var car = Car("bus");
        SlideTo(f, car, car.rightPos.x - 0.4f);
        Assert.True(car.isDone);
        Assert.Equal(car.rightPos.x, car.transform.position.x, 4);
        Assert.Null(car.GetComponent<Rigidbody2D>());
        SlideTo(f, car, car.rightPos.x + 1.5f);
        Assert.Equal(car.rightPos.x, car.transform.position.x, 4);
    }

    [Fact]
    public void ACarAtItsMarkButOffEveryBayStaysLoose()
    {
        using var f = new LevelFixture(Minigame02_2Scene.Name);
        var car = Car("car");
        var bay = Object.FindObjectsOfType<BoxCollider2D>().Single(b => b.name.StartsWith("HoldZone", StringComparison.Ordinal)
            && Mathf.Abs(b.transform.position.y - car.transform.position.y) < 0.1f);
        bay.enabled = false;
        f.Host.RunFrame();
        SlideTo(f, car, car.rightPos.x);
        Assert.False(car.isDone);
        Assert.Equal(car.rightPos.x, car.transform.position.x, 2);
    }

    [Fact]
    public void ASecondDropInTheSameBayCountsOnlyAfterTheCarLeftAndCameBack()
    {
        using var f = new LevelFixture(Minigame02_2Scene.Name);
        var car = Car("police_car");
        float mark = car.rightPos.x;
        // touching the bay but too far from the mark
        SlideTo(f, car, mark + 0.53f);
        Assert.False(car.isDone);
        // moved within the bay onto the mark without leaving it: the drop is ignored
        SlideTo(f, car, mark);
        Assert.False(car.isDone);
        Assert.Equal(mark, car.transform.position.x, 2);
        // out of the bay and back in: now it counts
        Hold(f, car, mark + 1.5f);
        f.Driver.DragTo(new Vector3(mark + Lead, car.transform.position.y + 0.3f, 0f), 20);
        f.Driver.Wait(0.1);
        f.Driver.Release();
        f.Driver.Wait(0.4);
        Assert.True(car.isDone);
    }

    [Fact]
    public void TheLevelIsWonOnceWhenTheLastCarIsParked()
    {
        using var f = new LevelFixture(Minigame02_2Scene.Name);
        var cars = Aim.ByName<MG02_Draggeable2>();
        foreach (var car in cars.Take(cars.Count - 1)) SlideTo(f, car, car.rightPos.x);
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(0, f.Wins);
        SlideTo(f, cars[^1], cars[^1].rightPos.x);
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, f.Wins);
    }
}
