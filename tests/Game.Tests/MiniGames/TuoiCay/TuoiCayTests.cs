/*
 * Checks a watering level in which a spray can is held over sprouts until their plants grow. Each
 * sprout's health counts down while a held spray touches it; once watered, the sprout blooms,
 * loses its collider and grows its plant, and the last one wins the level. Tests hold the can with
 * HoldSprayAt or water whole sprouts through TuoiCaySolution.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.TuoiCay;

[Collection("Engine")]
public class TuoiCayTests
{
    private static TuoiCay_Manager M() => TuoiCay_Manager.Ins!;

    private static TuoiCay_BinhXit Spray() => Object.FindObjectOfType<TuoiCay_BinhXit>();

    private static Vector3 At(Component c) => TuoiCaySolution.At(c.transform);

    /// <summary>
    /// Leaves the finger down on purpose, so the caller can watch the spray working and has to
    /// release it.
    /// </summary>
    private static void HoldSprayAt(LevelFixture f, Vector3 sprayAt)
    {
        f.Driver.Press(At(Spray()));
        f.Driver.DragTo(sprayAt, 12);
    }

    [Fact]
    public void EverySproutNeedsFiftyTo99CountedStepsAndStartsWithoutItsPlant()
    {
        using var f = new LevelFixture(TuoiCayScene.Name);
        Assert.All(M().las, la =>
        {
            Assert.InRange(la.health, 50, 99);
            Assert.Equal(Vector3.zero, la.wrapAnh!.localScale);
            Assert.Equal(1f, la.initScale.x, 4);
        });
    }

    [Fact]
    public void ATouchedSproutCountsOnlyWhileTheSprayIsHeldAndTwiceForTwoColliders()
    {
        using var f = new LevelFixture(TuoiCayScene.Name);
        var la = M().las[1];
        // Health is drawn between 50 and 99, which a count of 50 could use up; 1000 keeps the
        // sprout unfinished throughout.
        la.health = 1000;
        // The can's top right corner and the jet's bottom both lie on the sprout.
        HoldSprayAt(f, At(la) - new Vector3(0.3f, 0.85f, 0f));
        // A few frames let the contact and the counting start, so that the measured 30 frames hold
        // only steady counting.
        f.Host.RunFrames(6);
        int before = la.health;
        f.Host.RunFrames(30);
        // Two colliders touch the sprout and each counts on its own, so 50 is 25 steps counted
        // twice.
        Assert.Equal(50, before - la.health);
        f.Driver.Release();
        // The sprout still has its reference to the can after the release, so it is the holding
        // and not the contact that stops the count.
        Assert.NotNull(la.binhXit);
        before = la.health;
        f.Host.RunFrames(30);
        Assert.Equal(before, la.health);
        // Held again, can and jet count again.
        f.Driver.Press(At(Spray()));
        f.Host.RunFrames(6);
        before = la.health;
        f.Host.RunFrames(30);
        Assert.Equal(50, before - la.health);
        f.Driver.Release();
    }

    [Fact]
    public void AWateredSproutGrowsItsPlantOverThreeSecondsAndTheLastOneWins()
    {
        using var f = new LevelFixture(TuoiCayScene.Name);
        var las = M().las;
        TuoiCaySolution.Water(f.Driver, las.Take(3).ToArray());
        var first = las[0];
        Assert.True(first.IsBloom);
        Assert.False(first._collider!.enabled);
        // Growth takes three seconds from a scale of zero, so 3.1 s are enough to reach initScale.
        f.Driver.Wait(3.1);
        Assert.Equal(first.initScale.x, first.wrapAnh!.localScale.x, 3);
        Assert.Equal(0, f.Wins);
        TuoiCaySolution.Water(f.Driver, new[] { las[3] });
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 1.5));
    }

    [Fact]
    public void ReleasingTheSpraySilencesEveryPooledSound()
    {
        using var f = new LevelFixture(TuoiCayScene.Name);
        var sm = SoundManager.Instance;
        f.Driver.Press(At(Spray()));
        Assert.True(Spray().isSpray && Spray().khoiGO!.activeSelf);
        Assert.Contains(sm.ListSoundProcessor, s => s.isPlaying && s.clip == M().grow && s.loop);
        Assert.True(sm.ListSoundProcessor[2].isPlaying && sm.ListSoundProcessor[2].clip == M().clipXit);
        f.Driver.Release();
        Assert.False(Spray().isSpray || Spray().khoiGO!.activeSelf);
        // The release stops the whole pool, not just the two spray sounds, so any other sound
        // playing then is cut off too.
        Assert.DoesNotContain(sm.ListSoundProcessor, s => s.isPlaying);
    }
}
