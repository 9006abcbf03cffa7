/*
 * Swipes at tufts of grass and checks which swipes pull one out, what a pulled tuft does and when
 * the level is won. A test opens its own fixture, takes tufts from the manager's array and drags
 * by hand where the exact distance matters, or through NhoCoSolution.Swipe where it does not. A
 * pull shows as IsLeave, a disabled collider and a dynamic body.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.NhoCo;

[Collection("Engine")]
public class NhoCoTests
{
    private static NhoCo_Co[] Tufts() => NhoCo_Manager.Ins!.cos;

    private static bool Playing(AudioClip? clip)
        => SoundManager.Instance.ListSoundProcessor.Any(s => s.isPlaying && s.clip == clip);

    /// <summary>
    /// The swipes are 3, 3 and about 2.55 long, beyond the two-unit threshold, so it is their
    /// direction that keeps the tuft in.
    /// </summary>
    [Theory]
    [InlineData(0f, -3f)]
    [InlineData(3f, 0f)]
    [InlineData(-2.5f, -0.5f)]
    public void ASwipeDownwardOrLevelNeverPullsATuft(float dx, float dy)
    {
        using var f = new LevelFixture(NhoCoScene.Name);
        var tuft = Tufts()[1];
        Vector3 at = NhoCoSolution.At(tuft);
        f.Driver.Press(at);
        f.Driver.DragTo(at + new Vector3(dx, dy, 0f), 12);
        f.Driver.Wait(1);
        f.Driver.Release();
        f.Driver.Wait(0.5);
        Assert.False(tuft.IsLeave);
        Assert.True(tuft.GetComponent<Collider2D>().enabled);
        Assert.Equal(RigidbodyType2D.Kinematic, tuft._rb!.bodyType);
    }

    [Fact]
    public void ASwipeOfExactlyTwoUnitsDoesNotPullTheFirstFrameBeyondDoes()
    {
        using var f = new LevelFixture(NhoCoScene.Name);
        var tuft = Tufts()[0];
        Vector3 at = NhoCoSolution.At(tuft);
        f.Driver.Press(at);
        // Lands exactly on the threshold: the tuft must stay, so the distance has to be greater,
        // not equal.
        f.Driver.DragTo(at + new Vector3(0f, NhoCo_Co.Threshold, 0f), 8);
        f.Driver.Wait(0.3);
        Assert.False(tuft.IsLeave);
        // One step of 0.02 more, then a single frame, shows that the pull happens during the drag
        // and does not wait for the release.
        f.Driver.DragTo(at + new Vector3(0f, NhoCo_Co.Threshold + 0.02f, 0f), 1);
        f.Host.RunFrames(1);
        Assert.True(tuft.IsLeave);
        Assert.False(tuft.GetComponent<Collider2D>().enabled);
        Assert.Equal(RigidbodyType2D.Dynamic, tuft._rb!.bodyType);
        f.Driver.Release();
    }

    [Fact]
    public void APulledTuftFliesUpFadesAndTakesNoFurtherTouch()
    {
        using var f = new LevelFixture(NhoCoScene.Name);
        var tuft = Tufts()[2];
        Vector3 at = NhoCoSolution.At(tuft);
        NhoCoSolution.Swipe(f.Driver, tuft, NhoCoSolution.Pull);
        Assert.True(tuft.IsLeave);
        // Either sign is enough, because the tuft may already be past its highest point when the
        // swipe returns.
        Assert.True(tuft._rb!.velocity.y > 0f || tuft.transform.position.y > at.y, "thrown upward");
        f.Driver.Wait(1.5);
        Assert.Equal(0f, tuft.GetComponent<SpriteRenderer>().color.a, 3);
        f.Driver.Wait(1);
        // The sound of the first touch must have ended, or the same check after the next press
        // would prove nothing.
        Assert.False(Playing(NhoCo_Manager.Ins!.touch));
        // Pressing where it was, or dragging it again, changes nothing and plays no touch.
        f.Driver.Press(at);
        Assert.False(Playing(NhoCo_Manager.Ins!.touch));
        f.Driver.Release();
        Assert.Equal(0, f.Wins);
    }

    [Fact]
    public void OnlyTheLastPullWinsAndOnce()
    {
        using var f = new LevelFixture(NhoCoScene.Name);
        var tufts = Tufts();
        for (int i = 0; i < tufts.Length - 1; i++) NhoCoSolution.Swipe(f.Driver, tufts[i], NhoCoSolution.Pull);
        // Leaves time for an early win to appear while one tuft still stands.
        f.Driver.Wait(1.5);
        Assert.Equal(0, f.Wins);
        NhoCoSolution.Swipe(f.Driver, tufts[^1], NhoCoSolution.Pull);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 2));
        f.Driver.Wait(2);
        Assert.Equal(1, f.Wins);
    }
}
