/*
 * Plays the shirt-ironing level in a LevelFixture and checks how wrinkles wear away, how steam and
 * sounds follow the pointer, and how the first shirt gives way to the second and then to the win.
 * The fixture has to be opened before M() is called, because M() reads the manager from a static.
 * Tests that iron first let WaitOnSpot bring the shirt in, then hand its wrinkles to Iron. The
 * fixture's Wins count shows whether, and how often, the level was won.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.LaQuanAo;

[Collection("Engine")]
public class LaQuanAoTests
{
    private static LaQuanAo_Manager M() => LaQuanAo_Manager.Ins!;

    [Fact]
    public void AWrinkleIsGoneAtTheFourthTouchWhateverCountTheSceneGives()
    {
        using var f = new LevelFixture(LaQuanAoScene.Name);
        var dirty = M().dirties1[0];
        Assert.Equal(4, dirty.initAmoutDirty);
        // One touch takes 1 / 4 = 0.25 of the alpha, so the fourth brings it to 0.
        Assert.Equal(0.25f, dirty.ReduceAmount, 6);
        LaQuanAoSolution.WaitOnSpot(f.Driver, M().shirt01TF!);
        Assert.Equal(LaQuanAoScene.SpotAt, M().shirt01TF!.position);
        LaQuanAoSolution.Iron(f.Driver, new[] { dirty });
        Assert.True(dirty.IsRemove);
        Assert.Equal(0, dirty.amountDirty);
        Assert.Equal(0f, dirty.spriteRenderer!.color.a, 4);
    }

    [Fact]
    public void TheFirstPressShowsTheSteamForGoodAndEveryReleaseStopsAllPooledSounds()
    {
        using var f = new LevelFixture(LaQuanAoScene.Name);
        var iron = Object.FindObjectOfType<LaQuanAo_BanLa>();
        Assert.False(iron.smokeGO!.activeSelf);
        var sources = SoundManager.Instance.ListSoundProcessor;
        // The second round shows that the steam outlasts the first release. A clip started by hand
        // on a pooled source gives the release a sound to stop that ironing did not start.
        for (int round = 0; round < 2; round++)
        {
            sources[0].clip = M().cloth;
            sources[0].Play();
            f.Driver.Press(LaQuanAoSolution.At(iron.transform));
            Assert.True(iron.smokeGO.activeSelf);
            f.Driver.DragTo(LaQuanAoScene.IronAt + new Vector3(-1f, 1f, 0f), 8);
            f.Driver.Release();
            Assert.True(iron.smokeGO.activeSelf);
            Assert.DoesNotContain(sources, s => s.isPlaying);
        }
    }

    [Fact]
    public void AWrinkleOfAnotherLevelIsRemovedButCompletesNoStage()
    {
        using var f = new LevelFixture(LaQuanAoScene.Name);
        var odd = M().dirties1[^1];
        odd.diryLevel = 3;
        LaQuanAoSolution.WaitOnSpot(f.Driver, M().shirt01TF!);
        LaQuanAoSolution.Iron(f.Driver, M().dirties1);
        Assert.All(M().dirties1, d => Assert.True(d.IsRemove));
        // Stars come within 1.2 seconds of a finished stage, so after four seconds their absence
        // means the stage did not complete.
        f.Driver.Wait(4);
        Assert.DoesNotContain(M().stars01, s => s.gameObject.activeSelf);
        Assert.Equal(LaQuanAoScene.SpotAt, M().shirt01TF!.position);
        Assert.Equal(0, f.Wins);
    }

    [Fact]
    public void ShirtOneLeavesAfterItsSparklesAndShirtTwoWinsOnce()
    {
        using var f = new LevelFixture(LaQuanAoScene.Name);
        var shirt2 = M().shirt02TF!;
        Vector3 waiting = shirt2.position;
        LaQuanAoSolution.WaitOnSpot(f.Driver, M().shirt01TF!);
        Assert.Equal(waiting, shirt2.position);
        LaQuanAoSolution.Iron(f.Driver, M().dirties1);
        Assert.True(f.Driver.WaitUntil(() => M().stars01.All(s => s.gameObject.activeSelf), 1.2));
        f.Driver.Wait(2.5);
        // The shirt is still in place 2.5 seconds after its stars are out; it leaves only later,
        // while the second shirt comes in.
        Assert.Equal(LaQuanAoScene.SpotAt, M().shirt01TF!.position);
        LaQuanAoSolution.WaitOnSpot(f.Driver, shirt2);
        Assert.Equal(LaQuanAoScene.Shirt1Out.x, M().shirt01TF!.position.x, 3);
        Assert.Equal(0, f.Wins);
        LaQuanAoSolution.Iron(f.Driver, M().dirties2);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 1.5));
        Assert.True(f.Driver.WaitUntil(() => M().stars02.All(s => s.gameObject.activeSelf), 1.2));
        // Keeps the level running after the win so that a second one would be counted.
        f.Driver.Wait(1.5);
        Assert.Equal(1, f.Wins);
    }
}
