/*
 * Drives the light-bulb level and checks the preset bulb, a bulb caught during its opening flight
 * and the order in which bulbs may go in. Bulbs fly from the box to their playPos at the start, so
 * a test either catches one early or waits about a second before dragging. A bulb locks in its
 * fitting only when the one before it towards the plug is in place, and the win comes after the
 * last. Bulb finds them by name through the static manager, which needs the fixture.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepBongDen;

[Collection("Engine")]
public class XepBongDenTests
{
    private static XepBongDen_DragObject[] Bulbs() => XepBongDen_Manager.Ins!.dragObjectArray;

    private static XepBongDen_DragObject Bulb(string name) => Bulbs().First(b => b.name == name);

    [Fact]
    public void ThePresetBulbStaysInItsFittingThoughItHasABodyAndAPlayPose()
    {
        using var f = new LevelFixture(XepBongDenScene.Name);
        var red = Bulb(XepBongDenScene.Preset);
        Vector3 fitting = XepBongDenScene.FittingOf(XepBongDenScene.Bulbs[0]);
        Assert.NotNull(red._rb);
        // The play pose differs from the fitting, so a bulb that is still in the fitting after 1.5
        // seconds has made no flight.
        Assert.NotEqual(fitting, red.playPos);
        Assert.True(red.isSnapped);
        Assert.Contains(SoundManager.Instance.ListSoundProcessor, s => s.isPlaying && s.clip == XepBongDen_Manager.Ins!.clipDown);
        f.Driver.Wait(1.5);
        Assert.Equal(fitting.x, red.transform.position.x, 3);
        Assert.Equal(fitting.y, red.transform.position.y, 3);
        Assert.Equal(180f, red.transform.eulerAngles.z, 1);
        // A kinematic body is not moved by gravity, so the bulb cannot drop out of its fitting.
        Assert.Equal(RigidbodyType2D.Kinematic, red._rb!.bodyType);
        // Locked: a press does not move it.
        SnapSolutions.Carry(f.Driver, red.transform, new Vector3(0f, -1f, 0f));
        Assert.Equal(fitting.y, red.transform.position.y, 3);
        Assert.Equal(1, red._spriteRenderer!.sortingOrder);
    }

    [Fact]
    public void ABulbCaughtInItsFlightFollowsTheFingerAndFliesNoFurther()
    {
        using var f = new LevelFixture(XepBongDenScene.Name);
        var green = Bulb("bulb_green");
        f.Driver.Wait(0.3);
        Vector3 at = green.transform.position;
        // Guards the test itself: the bulb must have left the box and still be more than 0.3 from
        // its goal, or the press would not catch it in flight.
        Assert.True(Vector3.Distance(at, XepBongDenScene.BoxAt) > 0.1f && Vector3.Distance(at, green.playPos) > 0.3f, $"in flight: {at}");
        f.Driver.Press(new Vector3(at.x, at.y, 0f));
        Assert.Equal(XepBongDen_DragObject.HeldOrder, green._spriteRenderer!.sortingOrder);
        f.Driver.DragTo(new Vector3(at.x - 0.8f, at.y + 0.6f, 0f), 12);
        // Holding still for 1.2 seconds gives a flight that went on time to pull the bulb away
        // from the finger.
        f.Driver.Wait(1.2);
        Assert.Equal(at.x - 0.8f, green.transform.position.x, 2);
        Assert.Equal(at.y + 0.6f, green.transform.position.y, 2);
        Assert.Equal(0f, green.transform.eulerAngles.z, 1);
        f.Driver.Release();
        f.Driver.Wait(1);
        Assert.Equal(at.x - 0.8f, green.transform.position.x, 2);
        // The release takes the bulb from HeldOrder back to its own order of 4.
        Assert.Equal(4, green._spriteRenderer!.sortingOrder);
    }

    [Fact]
    public void TheBulbsGoInFromThePlugOnwardsAndLockThere()
    {
        using var f = new LevelFixture(XepBongDenScene.Name);
        f.Driver.Wait(1.1);
        var yellow = Bulb("bulb_yellow");
        Vector3 fitting = yellow.PointSnapArray[0].transform.position;
        SnapSolutions.Carry(f.Driver, yellow.transform, fitting);
        // The orange bulb is not in yet, so the yellow one is refused at its own fitting.
        Assert.Null(yellow.currentPointSnap);
        Assert.Equal(3, yellow._spriteRenderer!.sortingOrder);
        // A refused bulb hangs tilted by 10 to 20 degrees to either side, with 0.1 for rounding.
        // DeltaAngle makes a reading of 345 into -15, and Abs then gives 15.
        Assert.InRange(Math.Abs(Mathf.DeltaAngle(0f, yellow.transform.eulerAngles.z)), 9.9f, 20.1f);
        var orange = Bulb("bulb_orange");
        SnapSolutions.Carry(f.Driver, orange.transform, orange.PointSnapArray[0].transform.position);
        // The same drop as before now locks, as the orange bulb has gone in meanwhile.
        SnapSolutions.Carry(f.Driver, yellow.transform, fitting);
        Assert.True(yellow.isSnapped);
        Assert.Equal(3, yellow._spriteRenderer!.sortingOrder);
        Assert.Equal(180f, yellow.transform.eulerAngles.z, 1);
        // Green and blue are still out, so nothing is won yet.
        Assert.Equal(0, f.Wins);
        SnapSolutions.Carry(f.Driver, Bulb("bulb_green").transform, Bulb("bulb_green").PointSnapArray[0].transform.position);
        SnapSolutions.Carry(f.Driver, Bulb("bulb_blue").transform, Bulb("bulb_blue").PointSnapArray[0].transform.position);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        Assert.All(Bulbs(), b => Assert.False(b._collider!.enabled));
    }
}
