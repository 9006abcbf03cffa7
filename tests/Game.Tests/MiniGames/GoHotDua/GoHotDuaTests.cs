/*
 * Checks the watermelon level GoHotDua, in which the seeds are flicked off first and a worm then
 * crawls in and is tapped until it falls. The tests start with Open, use the GoHotDuaSolution
 * helpers for flicks and taps, and read the state from the manager's seeds, worm and watermelon.
 * The worm's countKill runs down from 3, and the win comes after the third counted tap.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.GoHotDua;

[Collection("Engine")]
public class GoHotDuaTests
{
    private static GoHotDua_Manager M() => GoHotDua_Manager.Ins!;

    /// <summary>
    /// Answers the rating prompt before handing over the fixture, so that a test's first press
    /// reaches the level. The caller disposes the fixture.
    /// </summary>
    private static LevelFixture Open()
    {
        var f = new LevelFixture(GoHotDuaScene.Name);
        f.Driver.WaitForRatingPromptAndSayLater();
        return f;
    }

    [Fact]
    public void TapsOnTheWormBeforeItHasArrivedAreNotCounted()
    {
        using var f = Open();
        var seeds = M().seeds;
        // Leaves the last seed on, because the worm sets off only when all seeds are gone; it can
        // then be tapped both before and during its crawl.
        foreach (var seed in seeds.Take(seeds.Length - 1)) GoHotDuaSolution.Flick(f.Driver, seed);
        var worm = M().worm!;
        Assert.False(worm._collider!.enabled);
        f.Driver.TapAndWait(GoHotDuaScene.WormStart, 0.2);
        GoHotDuaSolution.Flick(f.Driver, seeds[^1]);
        // Crawling in: its collider is still off, a tap on it counts nothing.
        Assert.False(worm.isShow);
        f.Driver.TapAndWait(new Vector3(worm.transform.position.x, worm.transform.position.y, 0f), 0.2);
        // Still the full count, so neither of the two early taps was taken.
        Assert.Equal(3, worm.countKill);
        Assert.True(f.Driver.WaitUntil(() => worm.isShow, 2.5));
        Assert.Equal(GoHotDuaScene.WormStop.x, worm.transform.position.x, 3);
        Assert.True(worm._collider.enabled);
    }

    [Fact]
    public void TheFirstTwoTapsOnlyShakeTheWormAndTheThirdMakesItFallAndWins()
    {
        using var f = Open();
        GoHotDuaSolution.FlickAll(f.Driver);
        var worm = M().worm!;
        GoHotDuaSolution.TapWorm(f.Driver, 2);
        // Two counted taps bring countKill from 3 to 1; the body stays kinematic, so the worm does
        // not fall yet.
        Assert.Equal(1, worm.countKill);
        Assert.False(worm.cryGO!.activeSelf);
        Assert.Equal(RigidbodyType2D.Kinematic, worm._rb!.bodyType);
        // Waits as long as the win is later allowed to take, to show that two taps do not lead to
        // it.
        f.Driver.Wait(1.5);
        Assert.Equal(0, f.Wins);
        f.Driver.TapAndWait(GoHotDuaScene.WormStop, 0.1);
        Assert.True(worm.cryGO.activeSelf);
        Assert.Equal(RigidbodyType2D.Dynamic, worm._rb.bodyType);
        Assert.Equal(1, worm.GetComponent<SpriteRenderer>().sortingOrder);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 1.5));
    }

    [Fact]
    public void ASeedPressedAndReleasedShortOfItsFlickPlaysTheTouchClipLoudThenSoft()
    {
        using var f = Open();
        var seed = M().seeds[4];
        Vector3 at = GoHotDuaSolution.At(seed.transform);
        var sm = SoundManager.Instance;
        f.Driver.Press(at);
        var loud = sm.ListSoundProcessor.Single(s => s.isPlaying && s.clip == M().water);
        Assert.Equal(1f, loud.volume, 3);
        // A pull of 0.9 is too short to free the seed, whereas the 1.3 used in the next test is
        // enough.
        f.Driver.DragTo(at + new Vector3(0.9f, 0f, 0f), 6);
        f.Driver.Release();
        // The release plays the same clip again at 0.4, so the two sounds are told apart by
        // volume.
        Assert.Contains(sm.ListSoundProcessor, s => s.isPlaying && s.clip == M().water && Math.Abs(s.volume - 0.4f) < 0.001f);
        Assert.False(seed.IsLeave);
    }

    [Fact]
    public void EverySeedsFlickJoltsTheMelonTheLastOneIncluded()
    {
        using var f = Open();
        var melon = M().watermelon!.transform;
        Vector3 rest = melon.position;
        foreach (var seed in M().seeds)
        {
            Vector3 at = GoHotDuaSolution.At(seed.transform);
            f.Driver.Press(at);
            f.Driver.DragTo(at + new Vector3(0f, -1.3f, 0f), 6);
            bool moved = false;
            // Looks at the melon frame by frame, up to ten times, because the jolt swings out and
            // back and a single look could miss it.
            for (int i = 0; i < 10 && !moved; i++)
            {
                f.Host.RunFrames(1);
                moved = Math.Abs(melon.position.x - rest.x) > 1e-4f;
            }
            Assert.True(seed.IsLeave);
            Assert.True(moved, seed.name);
            // The jolt is purely sideways, so the height must not change.
            Assert.Equal(rest.y, melon.position.y, 4);
            f.Driver.Release();
            // Lets the melon return to rest, so that the next seed's jolt is measured from the
            // same x.
            f.Driver.Wait(0.6);
            Assert.Equal(rest.x, melon.position.x, 3);
        }
    }
}
