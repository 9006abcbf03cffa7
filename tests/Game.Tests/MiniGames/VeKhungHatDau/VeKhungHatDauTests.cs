/*
 * Checks the frame-building mini-game, in which four bars are carried to their places and
 * straighten while held. A release near a listed place snaps the bar there and locks it at its
 * current angle; a release elsewhere tilts it and leaves its body free to spin. Once all four bars
 * are snapped the manager's flag is set, and the win reaches the fixture shortly after.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.VeKhungHatDau;

[Collection("Engine")]
public class VeKhungHatDauTests
{
    private static VeKhungHatDau_Manager Frame() => VeKhungHatDau_Manager.Ins!;

    private static VeKhungHatDau_DragObject Bar(string name) => Frame().dragObjectArray.First(b => b.name == name);

    private static Vector3 Place(int i) => VeKhungHatDauScene.Bars[i].Place;

    [Fact]
    public void ABarLetGoBeforeItsTurnEndsLocksAtTheAngleItHadReached()
    {
        using var f = new LevelFixture(VeKhungHatDauScene.Name);
        f.Driver.Wait(0.2);
        var left = Bar("Left");
        Assert.Equal(76f, left.transform.eulerAngles.z, 1);
        Vector3 from = left.transform.position;
        // Only 8 drag steps and no hold, so the release comes before the bar has turned from 76
        // degrees to upright.
        f.Driver.Carry(new Vector3(from.x, from.y, 0f), Place(2), 8, settle: 0.8);
        Assert.True(left.isSnapped);
        Assert.Equal(left.PointSnapArray[0], left.currentPointSnap);
        // With its collider off, a snapped bar can no longer be picked up.
        Assert.False(left._collider!.enabled);
        Assert.Equal(RigidbodyType2D.Dynamic, left._rb!.bodyType);
        Assert.Equal(Vector2.zero, left._rb.velocity);
        float angle = left.transform.eulerAngles.z;
        // Both bounds lie well inside the turn, which shows that it had begun and had not
        // finished.
        Assert.InRange(angle, 5f, 70f);
        Assert.Equal(left.initOrder, left.spriteRenderer!.sortingOrder);
        // It stays so: the turn was killed at the release.
        f.Driver.Wait(1);
        Assert.Equal(angle, left.transform.eulerAngles.z, 1);
        Assert.Equal((Vector2)Place(2), (Vector2)left.transform.position);
    }

    [Fact]
    public void AnyPlaceOfABarsListCountsForTheWin()
    {
        using var f = new LevelFixture(VeKhungHatDauScene.Name);
        f.Driver.Wait(0.2);
        // Swaps the places within each pair, so bar 0 goes to place 1 and bar 1 to place 0. No bar
        // lies on the place with its own index, yet all must count.
        int[] swapped = { 1, 0, 3, 2 };
        for (int i = 0; i < 4; i++)
        {
            var bar = Frame().dragObjectArray[i];
            Vector3 from = bar.transform.position;
            // The hold gives the bar time to become upright before it is let go, unlike in the
            // early-release test.
            f.Driver.Carry(new Vector3(from.x, from.y, 0f), Place(swapped[i]), 20, hold: 0.3, settle: 0.3);
            Assert.True(bar.isSnapped);
            Assert.Equal(0f, Mathf.DeltaAngle(0f, bar.transform.eulerAngles.z), 1);
        }
        Assert.True(Frame().ISWINFace1);
        Assert.All(Frame().dragObjectArray, b => Assert.False(b._collider!.enabled));
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 1.5));
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void AMissedBarTiltsItsBodyAndIsLeftFreeToSpin()
    {
        using var f = new LevelFixture(VeKhungHatDauScene.Name);
        f.Driver.Wait(0.2);
        var top = Bar("Top");
        float z = top.transform.position.z;
        Vector3 from = top.transform.position, to = new(0f, 0.2f, 0f);
        // The target lies away from every place, so nothing snaps, and the hold lets the bar
        // straighten first so that the tilt measured later comes from the miss.
        f.Driver.Carry(new Vector3(from.x, from.y, 0f), to, 20, hold: 0.6, settle: 0.4);
        Assert.Null(top.currentPointSnap);
        Assert.False(top.isSnapped);
        Assert.False(top._rb!.freezeRotation);
        Assert.Equal(RigidbodyType2D.Dynamic, top._rb.bodyType);
        // The tilt is between 10 and 20 degrees to either side, with a tenth to spare. DeltaAngle
        // reads 345 as -15, so both directions pass.
        Assert.InRange(MathF.Abs(Mathf.DeltaAngle(0f, top.transform.eulerAngles.z)), 9.9f, 20.1f);
        Assert.Equal(top.initOrder, top.spriteRenderer!.sortingOrder);
        // The carry was given z = 0, so this shows that the bar keeps its own depth.
        Assert.Equal(z, top.transform.position.z);
        // Pressed again it turns upright and holds still.
        f.Driver.Press(top.transform.position);
        f.Driver.Wait(0.6);
        Assert.True(top._rb.freezeRotation);
        Assert.Equal(0f, Mathf.DeltaAngle(0f, top.transform.eulerAngles.z), 1);
        f.Driver.Release();
    }
}
