/*
 * Checks the torn sheet of the GhepGiay level, whose scraps straighten when pressed, snap or tilt
 * again when dropped, and glide together at the win. Scraps are taken by index from the manager's
 * dragObjectArray and moved with the scripted pointer. Several tests sample angles at set times
 * within the half-second turns, so their waits depend on the length of those turns. The last test
 * uses the hint instead of a drag.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;
using static Game.Tests.MiniGames.SnapPoint.Kit.KitScenes;

namespace Game.Tests.MiniGames.GhepGiay;

[Collection("Engine")]
public class GhepGiayTests
{
    private static GhepGiay_Manager Manager() => GhepGiay_Manager.Ins!;

    private static GhepGiay_DragObject Scrap(int i) => Manager().dragObjectArray[i];

    private static void Press(LevelFixture f, Component piece)
    {
        // Takes x and y from the piece but presses at z 0, because a scrap's own z depends on its
        // sorting order.
        Vector3 at = piece.transform.position;
        f.Driver.Press(new Vector3(at.x, at.y, 0f));
    }

    [Fact]
    public void APressTurnsTheScrapUprightOverHalfASecondWithItsColliderOnAndThePickAtHalfVolume()
    {
        // The scraps start at random tilts, which may be none; a fixed stream tilts the first one.
        Random.InitState(126);
        // The fixture is opened after the random stream is fixed, since the scraps get their tilts
        // as the scene starts.
        using var f = new LevelFixture(GhepGiayScene.Name);
        SoundManager.Instance.StopSound(SoundManager.SoundName.BGM1);
        var scrap = Scrap(0);
        float start = SignedAngle(scrap.transform);
        Assert.NotEqual(0f, start);
        Press(f, scrap);
        // Single also fails if the pick clip is playing on two sources at once.
        var pick = SoundManager.Instance.ListSoundProcessor.Single(s => s.isPlaying && s.clip == Manager().clipPick);
        Assert.Equal(0.5f, pick.volume);
        Assert.True(scrap._collider!.enabled);
        Assert.Equal(100, scrap.spriteRenderer!.sortingOrder);
        f.Driver.Wait(0.15);
        float part = SignedAngle(scrap.transform);
        // At 0.15 s of the half-second turn the angle must lie strictly between the start tilt and
        // upright, which rules out an instant jump.
        Assert.True(Math.Abs(part) > 0.01f && Math.Abs(part) < Math.Abs(start), $"{start} then {part}");
        f.Driver.Wait(0.45);
        Assert.Equal(0f, SignedAngle(scrap.transform), 3);
        f.Driver.Release();
    }

    [Fact]
    public void AQuickDropSnapsUprightAndAQuickMissTiltsFromThePartTurnedAngleBackToItsStartOrder()
    {
        using var f = new LevelFixture(GhepGiayScene.Name);
        var scrap = Scrap(1);
        // Six frames with no settling time drop the scrap before its half-second turn is over, so
        // the snap itself has to finish the straightening.
        SnapSolutions.CarryHome(f.Driver, scrap, frames: 6, settle: 0);
        Assert.Same(scrap.PointSnapArray[0], scrap.currentPointSnap);
        Assert.True(scrap.isSnapped);
        Assert.False(scrap._collider!.enabled);
        Assert.Equal(0f, SignedAngle(scrap.transform), 3);
        // A snapped scrap goes five orders below its start, for example from 8 to 3.
        Assert.Equal(scrap.initOrderNum - 5, scrap.spriteRenderer!.sortingOrder);

        var other = Scrap(2);
        int order = other.initOrderNum;
        SnapSolutions.Carry(f.Driver, other.transform, new Vector3(0f, -1f, 0f), frames: 6, settle: 0);
        Assert.Null(other.currentPointSnap);
        f.Driver.Wait(0.25);
        // Halfway through the tilt the angle may still be small; 0.35 s later it must have reached
        // 10 to 20 degrees to one side.
        Assert.InRange(Math.Abs(SignedAngle(other.transform)), 0.01f, 20.01f);
        f.Driver.Wait(0.35);
        Assert.InRange(Math.Abs(SignedAngle(other.transform)), 9.99f, 20.01f);
        Assert.Equal(order, other.spriteRenderer!.sortingOrder);
        // Depth follows the order: order 4 gives z = -0.004.
        Assert.Equal(order * -0.001f, other.transform.position.z, 5);
    }

    [Fact]
    public void AScrapCanBeDraggedPastTheScreenEdge()
    {
        using var f = new LevelFixture(GhepGiayScene.Name);
        var scrap = Scrap(3);
        Vector3 at = scrap.transform.position;
        // Held by its right side, the scrap goes past the left edge when the pointer reaches it.
        f.Driver.Press(new Vector3(at.x + 0.45f, at.y, 0f));
        // The grip is 0.45 right of the centre, so with the pointer at -2.75 the scrap's centre is
        // near -3.2.
        f.Driver.DragTo(new Vector3(-2.75f, at.y, 0f), 20);
        Assert.True(scrap.transform.position.x < scrap.leftEdge.x - 0.2f, $"{scrap.transform.position} with the edge at {scrap.leftEdge}");
        f.Driver.Release();
    }

    [Fact]
    public void AtTheWinTheScrapsGlideTogetherIntoTheWholeSheetWithEveryColliderOffAndTheWinRunsOnce()
    {
        using var f = new LevelFixture(GhepGiayScene.Name);
        new GhepGiaySolution().Solve(f.Driver);
        f.Driver.Wait(0.6);
        foreach (var scrap in Manager().dragObjectArray)
        {
            Assert.Equal(scrap.correctPos.x, scrap.transform.position.x, 3);
            Assert.Equal(scrap.correctPos.y, scrap.transform.position.y, 3);
            // The final place differs from the snap point, so the match above proves that the
            // scraps moved on after snapping.
            Assert.NotEqual(scrap.correctPos, scrap.PointSnapArray[0].transform.position);
            Assert.False(scrap._collider!.enabled);
        }
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void TheHintToolSendsTheFirstScrapNotInPlaceToItsSpotWithoutTheWinTest()
    {
        using var f = new LevelFixture(GhepGiayScene.Name);
        // Starts at 1, leaving scrap 0 as the one the hint has to pick.
        for (int i = 1; i < Manager().dragObjectArray.Length; i++) SnapSolutions.CarryHome(f.Driver, Scrap(i));
        Manager().Hint();
        f.Driver.Wait(1.3);
        Assert.Same(Scrap(0).PointSnapArray[0], Scrap(0).currentPointSnap);
        Assert.True(Scrap(0).isSnapped);
        Assert.Equal(0f, SignedAngle(Scrap(0).transform), 3);
        f.Host.RunRealSeconds(1.5);
        // All scraps are now in place, yet no win may come, because the hint does not run the win
        // test.
        Assert.Equal(0, f.Wins);
    }
}
