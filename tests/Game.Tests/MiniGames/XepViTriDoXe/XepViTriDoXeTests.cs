/*
 * Plays the parking level and checks its sounds and its bays. Vehicles are found by object name in
 * the static manager's array, so the fixture has to load the scene first. The tests carry them
 * with the driver and read the sound sources, the snap point and the collider.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepViTriDoXe;

[Collection("Engine")]
public class XepViTriDoXeTests
{
    private static XepViTriDoXe_Manager Park() => XepViTriDoXe_Manager.Ins!;

    private static XepViTriDoXe_DragObject Vehicle(string art) => Park().dragObjectArray.First(v => v.name == art);

    [Fact]
    public void TheClipsPlayOnTheThirdSourceEachReplacingTheOneBefore()
    {
        using var f = new LevelFixture(XepViTriDoXeScene.Name);
        f.Driver.Wait(1.1);
        // The list counts from zero, so index 2 is the third source.
        var third = SoundManager.Instance.ListSoundProcessor[2];
        var car = Vehicle("car");
        f.Driver.Press(car.transform.position);
        Assert.True(third.isPlaying);
        Assert.Equal(Park().clipPick, third.clip);
        f.Driver.DragTo(new Vector3(0f, -2f, 0f), 3);
        f.Driver.Release();
        Assert.True(third.isPlaying);
        // One source holds one clip, so the drop clip here has replaced the pick clip.
        Assert.Equal(Park().clipDown, third.clip);
        // Other sources may play other sounds; only these two clips must not be on them.
        Assert.DoesNotContain(SoundManager.Instance.ListSoundProcessor.Where((_, i) => i != 2),
            s => s.isPlaying && (s.clip == Park().clipPick || s.clip == Park().clipDown));
    }

    [Fact]
    public void AVehicleParksOnlyInTheBayOfItsSizeAndLocksThere()
    {
        using var f = new LevelFixture(XepViTriDoXeScene.Name);
        f.Driver.Wait(1.1);
        var (car, suv) = (Vehicle("car"), Vehicle("suv"));
        // The car in the free bay of the larger SUV: a miss.
        SnapSolutions.Carry(f.Driver, car.transform, suv.PointSnapArray[0].transform.position);
        Assert.Null(car.currentPointSnap);
        Assert.True(suv.PointSnapArray[0].IsFree);
        SnapSolutions.CarryHome(f.Driver, car);
        Assert.True(car.isSnapped);
        Assert.False(car._collider!.enabled);
        Assert.Equal(-5 - 2, car.spriteRenderer!.sortingOrder);
        // With its collider off, the parked car cannot be grabbed, so this drag has to leave it in
        // its bay.
        SnapSolutions.Carry(f.Driver, car.transform, new Vector3(0f, -2f, 0f));
        Assert.Equal(car.PointSnapArray[0].transform.position.x, car.transform.position.x, 3);
    }
}
