/*
 * Checks the two stages of the bowl level: scrubbing the stains away, then pouring from the bottle
 * over the bowl until its count runs out. The bottle stays locked until the stains in dirties1 are
 * gone and isWinLevel1 is set, so tests of the pouring scrub first and then wait. After the
 * pouring come the sparkles and then the delayed win. Each test opens its own LevelFixture and
 * reaches the level's state through the manager's static Ins.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.DonBonCau;

[Collection("Engine")]
public class DonBonCauTests
{
    private static DonBonCau_Manager M() => DonBonCau_Manager.Ins!;

    [Fact]
    public void AStainOfDefaultCountIsGoneAtTheEighthTouchWithAlphaZero()
    {
        using var f = new LevelFixture(DonBonCauScene.Name);
        var dirty = M().dirties1[0];
        // Eight touches of 0.125 take the alpha from 1 to 0.
        Assert.Equal(0.125f, dirty.ReduceAmount, 6);
        DonBonCauSolution.Scrub(f.Driver, new[] { dirty });
        Assert.True(dirty.IsRemove);
        Assert.Equal(0, dirty.amountDirty);
        Assert.Equal(0f, dirty.spriteRenderer!.color.a, 4);
        Assert.False(M().isWinLevel1);
    }

    [Fact]
    public void TheBottleIsLockedDuringTheScrubbingAndItsReleaseStopsTheThirdSource()
    {
        using var f = new LevelFixture(DonBonCauScene.Name);
        var bottle = DonBonCauSolution.Bottle();
        // Index 2 is the third source. It is set playing by hand so that the release has something
        // to stop.
        var third = SoundManager.Instance.ListSoundProcessor[2];
        third.clip = M().tra;
        third.Play();
        Vector3 grab = DonBonCauSolution.At(bottle.transform);
        f.Driver.Press(grab);
        Assert.False(bottle.waterFX!.activeSelf);
        f.Driver.DragTo(DonBonCauScene.BowlAt, 12);
        // Compared exactly: a locked bottle ignores the drag to the bowl.
        Assert.Equal(DonBonCauScene.BottleAt, bottle.transform.position);
        f.Driver.Release();
        Assert.False(third.isPlaying);
        Assert.Equal(150, bottle.amountToWin);
    }

    [Fact]
    public void TheBottleCountsEveryStepOverTheBowlHeldOrNotAndItsSparklesWin()
    {
        using var f = new LevelFixture(DonBonCauScene.Name);
        DonBonCauSolution.Scrub(f.Driver, M().dirties1);
        Assert.True(M().isWinLevel1);
        f.Driver.Wait(1.2);
        // Unity's == also gives true for a destroyed object, which is what is checked here.
        Assert.True(M().choiCo == null, "the brush is gone");
        var bottle = DonBonCauSolution.Bottle();
        f.Driver.Press(DonBonCauSolution.At(bottle.transform));
        Assert.True(bottle.waterFX!.activeSelf);
        f.Driver.DragTo(DonBonCauScene.BowlAt, 12);
        f.Driver.Release();
        Assert.False(bottle.waterFX.activeSelf);
        f.Host.RunFrames(3);
        int before = bottle.amountToWin;
        f.Host.RunFrames(30);
        // The count falls per physics step, not per frame: 30 frames at 60 a second are 0.5
        // seconds, which is 25 steps of 0.02. The bottle was let go before, so holding it is not
        // needed.
        Assert.Equal(25, before - bottle.amountToWin);
        // At most 125 steps are left, about 2.5 seconds, so 4 is ample. The collider going off
        // marks the end of the pouring.
        Assert.True(f.Driver.WaitUntil(() => !bottle.GetComponent<Collider2D>().enabled, 4));
        Assert.Equal(0, bottle.amountToWin);
        Assert.True(M().stars01[0].gameObject.activeSelf);
        // Four sparkles, four waits of 0.1 to 0.3 s, then the second of the delayed win.
        Assert.True(f.Driver.WaitUntil(() => M().stars01.All(s => s.gameObject.activeSelf), 1));
        Assert.Equal(0, f.Wins);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 2.3));
        // A win reported twice would show up in this extra time.
        f.Driver.Wait(1.5);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void APressOnTheLockedBottleLeavesItFreeForAPressAfterTheScrubbing()
    {
        using var f = new LevelFixture(DonBonCauScene.Name);
        var bottle = DonBonCauSolution.Bottle();
        f.Driver.Press(DonBonCauSolution.At(bottle.transform));
        f.Driver.DragTo(DonBonCauScene.BowlAt, 12);
        f.Driver.Release();
        DonBonCauSolution.Scrub(f.Driver, M().dirties1);
        f.Driver.Wait(1.5);
        f.Driver.Press(DonBonCauSolution.At(bottle.transform));
        // Shows that the press reached the bottle itself, so the earlier press while it was locked
        // left no drag hanging.
        Assert.Same(bottle.gameObject, PointerRouting.PressedObject);
        Assert.True(bottle.waterFX!.activeSelf);
        f.Driver.DragTo(DonBonCauScene.BowlAt, 12);
        Assert.NotEqual(DonBonCauScene.BottleAt, bottle.transform.position);
    }
}
