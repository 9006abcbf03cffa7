/*
 * Plays the leaf-pulling level through simulated input and checks when it is won and when leaves
 * grow back. Each test opens the scene in a LevelFixture, reaches the live manager through M(),
 * pulls leaves with Pull, and then reads leaf state and the fixture's win count. The fixture has
 * to be created before M() is used, because the manager belongs to the loaded scene.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.TiaLaDoiXung;

/// <summary>
/// xUnit does not run classes of one collection in parallel, which matters here because the manager
/// is reached through a static.
/// </summary>
[Collection("Engine")]
public class TiaLaDoiXungTests
{
    private static TiaLaDoiXung_Manager M() => TiaLaDoiXung_Manager.Ins!;

    private static void Pull(LevelFixture f, TiaLaDoiXung_La leaf) => TiaLaDoiXungSolution.Pull(f.Driver, leaf);

    [Fact]
    public void PullingTheLastLeafThatMustGoWinsAtOnceWhileItStillFalls()
    {
        using var f = new LevelFixture(TiaLaDoiXungScene.Name);
        var oks = M().laOks;
        foreach (var ok in oks) Pull(f, ok);
        Assert.True(oks[^1].gameObject.activeSelf, "still falling");
        Assert.All(M().laFakes, l => Assert.False(l._collider!.enabled));
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 1.5));
    }

    [Fact]
    public void ALeafThatMustStayBlocksTheWinUntilItHasLandedAndEveryFallenLeafGrewBack()
    {
        using var f = new LevelFixture(TiaLaDoiXungScene.Name);
        var fake = M().laFakes[4];
        var oks = M().laOks;
        Pull(f, oks[0]);
        Assert.True(f.Driver.WaitUntil(() => !oks[0].gameObject.activeSelf, 5), "the first one lies on the ground");
        // The leaf that must stay is pulled before the last two, so that oks[2] can still be in
        // the air when it lands.
        Pull(f, fake);
        Pull(f, oks[1]);
        Pull(f, oks[2]);
        Assert.True(oks[2].IsLeaving && oks[2].gameObject.activeSelf);
        // The leaf that must stay lands: it grows back at once, the fallen one 0.1 to 0.3 s later, falling ones stay.
        Assert.True(f.Driver.WaitUntil(() => !fake.IsLeaving, 5));
        Assert.True(fake.gameObject.activeSelf);
        Assert.Equal(fake.initPos, fake.transform.position);
        Assert.False(fake._collider!.enabled);
        Assert.True(fake.wrapLa!.localScale.x < 0.1f);
        Assert.False(oks[0].gameObject.activeSelf);
        // Whether oks[2] is still in the air at this moment depends on the fall, so it is recorded
        // here and the later check applies only if it was.
        bool fallingAtLanding = oks[2].gameObject.activeSelf && oks[2].IsLeaving;
        // 0.05 s is short of the smallest regrowth delay of 0.1 s; the 0.3 s that follow make 0.35
        // s, past the largest.
        f.Driver.Wait(0.05);
        Assert.False(oks[0].gameObject.activeSelf);
        f.Driver.Wait(0.3);
        Assert.True(oks[0].gameObject.activeSelf);
        Assert.False(oks[0].IsLeaving);
        if (fallingAtLanding) Assert.True(oks[2].IsLeaving, "a leaf still falling is not reset");
        f.Driver.Wait(1.1);
        Assert.True(fake._collider.enabled);
        Assert.Equal(1f, fake.wrapLa.localScale.x, 3);
        // The regrown leaf stays where it grew, though its body fell before.
        Assert.Equal(fake.initPos.x, fake.transform.position.x, 3);
        Assert.Equal(fake.initPos.y, fake.transform.position.y, 3);
        Assert.Equal(0, f.Wins);
        // Pulled again, the leaves that must go win.
        f.Driver.WaitUntil(() => oks.All(o => !o.IsLeaving && o._collider!.enabled), 8);
        foreach (var ok in oks) Pull(f, ok);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 1.5));
    }

    /// <summary>
    /// The swipe has to pass the threshold, not just reach it: one press rests at Threshold for 0.3
    /// s without effect, then 0.02 more pulls the leaf.
    /// </summary>
    [Fact]
    public void ASwipeOfExactlyHalfAUnitDoesNotPull()
    {
        using var f = new LevelFixture(TiaLaDoiXungScene.Name);
        var leaf = M().laOks[1];
        Vector3 at = TiaLaDoiXungScene.Grip(leaf);
        f.Driver.Press(at);
        f.Driver.DragTo(at + new Vector3(TiaLaDoiXung_La.Threshold, 0f, 0f), 5);
        f.Driver.Wait(0.3);
        Assert.False(leaf.IsLeaving);
        f.Driver.DragTo(at + new Vector3(TiaLaDoiXung_La.Threshold + 0.02f, 0f, 0f), 1);
        f.Host.RunFrames(1);
        Assert.True(leaf.IsLeaving);
        Assert.Equal(0.2f, leaf._rb!.gravityScale, 4);
        f.Driver.Release();
    }
}
