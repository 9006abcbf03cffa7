/*
 * Plays the shoe rack level and checks what a slot does with a shoe: it takes one of another
 * colour without counting it, holds one shoe at a time and is free again once that shoe is lifted.
 * Each test builds its LevelFixture first, because the rack and its shoes are read from the static
 * manager of the loaded scene. The tests then carry shoes with the fixture's driver and read the
 * snap state, the win count and the sound sources.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepTuGiayTheoMau;

/// <summary>
/// Tests of one xUnit collection do not run in parallel, which the static managers read here need.
/// </summary>
[Collection("Engine")]
public class XepTuGiayTheoMauTests
{
    private static XepTuGiayTheoMau_Manager Rack() => XepTuGiayTheoMau_Manager.Ins!;

    private static XepTuGiayTheoMau_DragObject[] Shoes() => Rack().dragObjectArray;

    private static bool Playing(AudioClip? clip)
        => SoundManager.Instance.ListSoundProcessor.Any(s => s.isPlaying && s.clip == clip);

    [Fact]
    public void AShoeOnAnotherColourLandsButCountsForNothingAndCanBeLiftedOffAgain()
    {
        using var f = new LevelFixture(XepTuGiayTheoMauScene.Name);
        f.Driver.Wait(1.1);
        var (heel, boot) = (Shoes()[1], Shoes()[3]);
        Vector3 brown = XepTuGiayTheoMauScene.SlotAt(1, 1);
        SnapSolutions.Carry(f.Driver, heel.transform, brown);
        Assert.NotNull(heel.currentPointSnap);
        Assert.False(heel.IsCorrectPoint());
        Assert.False(heel.isSnapped);
        // With its collider still on, the heel can be pressed again, which the later steps rely
        // on.
        Assert.True(heel._collider!.enabled);
        Assert.Equal(-5 - 2, heel.spriteRenderer!.sortingOrder);
        // The boot finds its slot taken; once the heel is lifted off, it is free for the boot.
        SnapSolutions.Carry(f.Driver, boot.transform, brown);
        Assert.Null(boot.currentPointSnap);
        // The boot was let go over the heel, so it is moved aside before the heel is pressed at
        // the same spot.
        SnapSolutions.Carry(f.Driver, boot.transform, new Vector3(-0.5f, -2.4f, 0f));
        SnapSolutions.Carry(f.Driver, heel.transform, XepTuGiayTheoMauScene.SlotAt(0, 1));
        Assert.True(heel.IsCorrectPoint());
        SnapSolutions.Carry(f.Driver, boot.transform, brown);
        Assert.True(boot.IsCorrectPoint());
    }

    [Fact]
    public void AShoeLiftedOffItsShelfNoLongerCountsAndTheNextSnapTestsTheWinAgain()
    {
        using var f = new LevelFixture(XepTuGiayTheoMauScene.Name);
        f.Driver.Wait(1.1);
        var shoes = Shoes();
        // The last shoe is held back, so the rack cannot be won before the runner is lifted off.
        for (int i = 0; i < shoes.Length - 1; i++) SnapSolutions.CarryHome(f.Driver, shoes[i]);
        var runner = shoes[0];
        SnapSolutions.Carry(f.Driver, runner.transform, new Vector3(0f, -2f, 0f));
        Assert.False(runner.IsCorrectPoint());
        Assert.True(runner.PointSnapArray[0].IsFree);
        SnapSolutions.CarryHome(f.Driver, shoes[^1]);
        // Gives a wrongly raised win time to arrive: by now only the runner is missing.
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(0, f.Wins);
        Assert.False(Rack().ISWINFace1);
        // Either red slot will do.
        SnapSolutions.Carry(f.Driver, runner.transform, XepTuGiayTheoMauScene.SlotAt(0, 0) + new Vector3(0.2f, 0f, 0f));
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        Assert.All(shoes, s => Assert.False(s._collider!.enabled));
    }

    [Fact]
    public void TheShoesKeepTheirOrdersWithADepthFromThemAndTheirClipsWaitForOtherSounds()
    {
        using var f = new LevelFixture(XepTuGiayTheoMauScene.Name);
        var shoes = Shoes();
        for (int i = 0; i < shoes.Length; i++)
        {
            Assert.Equal(i + 1, shoes[i].initOrderNum);
            // The first shoe lies at z -0.001, the second at -0.002, so the depth follows the
            // drawing order.
            Assert.Equal((i + 1) * -0.001f, shoes[i].transform.position.z, 5);
        }
        f.Driver.Wait(1.1);
        // The splash music the fixture leaves playing keeps the clips silent; once it stops they play.
        f.Driver.Press(shoes[2].transform.position);
        Assert.False(Playing(Rack().clipPick));
        f.Driver.Release();
        SoundManager.Instance.StopSound(SoundManager.SoundName.BGM1);
        f.Host.RunRealSeconds(1);
        f.Driver.Press(shoes[2].transform.position);
        Assert.True(Playing(Rack().clipPick));
        f.Driver.Release();
    }
}
