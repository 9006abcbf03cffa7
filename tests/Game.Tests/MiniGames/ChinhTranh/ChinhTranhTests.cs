/*
 * Checks the level in which a quake tilts a picture that the finger then has to set upright. The
 * manager's canDrag marks the end of the quake, so the tests either touch the picture before it
 * turns true or wait for it and then act. The settling tests set the angle directly and only press
 * and release, which separates the rule at the release from the turning by drag. Wins are counted
 * by the fixture.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.ChinhTranh;

[Collection("Engine")]
public class ChinhTranhTests
{
    /// <summary>
    /// The global:: prefix is needed because this namespace ends in the same name as the class, and
    /// the bare name would mean the namespace.
    /// </summary>
    private static global::ChinhTranh Manager() => Object.FindObjectOfType<global::ChinhTranh>();

    /// <summary>The middle of the picture as it hangs now.</summary>
    private static Vector3 PictureMiddle(Transform picture)
    {
        // The point lies Drop below the pivot in the picture's own space, so it swings along with
        // the tilt. It has to be worked out anew for each press.
        Vector3 p = picture.TransformPoint(new Vector3(0f, -ChinhTranhScene.Drop, 0f));
        return new Vector3(p.x, p.y, 0f);
    }

    [Fact]
    public void TheQuakeTiltsThePictureThirtyNineDegreesAndFreesItAfterTheLastJolt()
    {
        using var f = new LevelFixture(ChinhTranhScene.Name);
        var manager = Manager();
        var picture = manager.tranh!;
        Assert.Equal(0f, picture.eulerAngles.z, 3);
        // Five jolts of 0.6 to 1.3 s after the first second, then a second until the picture is free.
        f.Driver.Wait(4.9);
        // The shortest quake takes 1 + 5 × 0.6 + 1 = 5 s, so after 4.9 s the picture is still
        // locked whatever the jolts' lengths.
        Assert.False(manager.canDrag);
        Vector3 before = picture.eulerAngles;
        f.Driver.Press(PictureMiddle(picture));
        f.Driver.DragTo(PictureMiddle(picture) + new Vector3(2f, 1f, 0f), 10);
        f.Driver.Release();
        // The longest quake takes 1 + 5 × 1.3 + 1 = 8.5 s, which the 4.9 s already waited and
        // these 4 s cover.
        Assert.True(f.Driver.WaitUntil(() => manager.canDrag, 4));
        f.Driver.Wait(0.5);
        Assert.Equal(39f, picture.eulerAngles.z, 1);
        Assert.NotEqual(before.z, picture.eulerAngles.z);
    }

    [Fact]
    public void TouchingThePictureDuringTheQuakeDoesNothing()
    {
        using var f = new LevelFixture(ChinhTranhScene.Name);
        var manager = Manager();
        var rot = manager.tranh!.GetComponent<Tranh_Rot>();
        f.Driver.Wait(1.5);
        f.Driver.Press(PictureMiddle(manager.tranh));
        f.Driver.DragTo(PictureMiddle(manager.tranh) + new Vector3(-2f, 0f, 0f), 20);
        // Read while the finger is still down: an offset of 0 shows that the press itself was not
        // taken.
        Assert.Equal(0f, rot.angleOffset);
        f.Driver.Release();
        f.Driver.WaitUntil(() => manager.canDrag, 10);
        f.Driver.Wait(0.5);
        Assert.Equal(39f, manager.tranh.eulerAngles.z, 1);
    }

    [Theory]
    [InlineData(12f, false)]
    [InlineData(9f, true)]
    [InlineData(0.5f, true)]
    [InlineData(355f, false)]
    [InlineData(190f, false)]
    public void ALetGoPictureSettlesOnlyWithinTenDegreesCounterClockwise(float angle, bool settles)
    {
        using var f = new LevelFixture(ChinhTranhScene.Name);
        var manager = Manager();
        f.Driver.WaitUntil(() => manager.canDrag, 10);
        f.Driver.Wait(1);
        var picture = manager.tranh!;
        picture.eulerAngles = new Vector3(0f, 0f, angle);
        // A press and a release without a drag frame between them do not turn the picture.
        f.Driver.Press(PictureMiddle(picture));
        f.Driver.Release();
        f.Driver.Wait(0.6);
        // At 355 the picture is only 5 degrees from upright, but on the clockwise side, so it
        // stays as it is.
        Assert.Equal(settles ? 0f : angle, picture.eulerAngles.z, 2);
        Assert.Equal(!settles, picture.GetComponent<Collider2D>().enabled);
        // Together with the 0.6 s above this passes the 1.7 s between release and win, so a count
        // of 0 means that no win is on its way.
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(settles ? 1 : 0, f.Wins);
    }

    [Fact]
    public void TheWinComesOnePointSevenSecondsAfterTheSettlingRelease()
    {
        using var f = new LevelFixture(ChinhTranhScene.Name);
        var manager = Manager();
        f.Driver.WaitUntil(() => manager.canDrag, 10);
        f.Driver.Wait(1);
        manager.tranh!.eulerAngles = new Vector3(0f, 0f, 9f);
        f.Driver.Press(PictureMiddle(manager.tranh));
        f.Driver.Release();
        // The two runs close in on the delay from both sides: nothing at 1.6 s, the win by 1.75 s.
        f.Host.RunRealSeconds(1.6);
        Assert.Equal(0, f.Wins);
        f.Host.RunRealSeconds(0.15);
        Assert.Equal(1, f.Wins);
        Assert.True(manager.isWin);
    }

    [Fact]
    public void TheFingerTurnsThePictureSlowlyAboutItsNail()
    {
        using var f = new LevelFixture(ChinhTranhScene.Name);
        var manager = Manager();
        f.Driver.WaitUntil(() => manager.canDrag, 10);
        f.Driver.Wait(1);
        var picture = manager.tranh!;
        Vector3 nail = picture.position;
        f.Driver.Press(PictureMiddle(picture));
        // The finger goes straight below the nail: the target is upright.
        f.Driver.DragTo(nail + new Vector3(0f, -ChinhTranhScene.Drop, 0f), 2);
        f.Driver.Wait(0.25);
        float early = picture.eulerAngles.z;
        // Starting from 39 degrees, the picture has begun to turn but is still far from upright,
        // so it trails the finger instead of jumping to it.
        Assert.InRange(early, 25f, 38.5f);
        f.Driver.Wait(4);
        Assert.InRange(picture.eulerAngles.z, 0f, 2f);
        // The pivot is the nail, so turning must leave the position untouched.
        Assert.Equal(nail, picture.position);
        f.Driver.Release();
    }
}
