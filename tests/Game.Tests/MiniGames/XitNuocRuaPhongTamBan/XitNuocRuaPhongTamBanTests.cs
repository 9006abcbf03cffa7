/*
 * Plays the wall-washing level, where a water jet from a dragged gun fades stains. The tests reach
 * the stains through the static manager, set a stain's counts with SetCount where the outcome has
 * to be exact, and bring the jet onto it with AimAt. That leaves the gun held, so a test decides
 * itself when to release it, which matters because the win waits for the release. They then read
 * the counts left, the stain's colour and the contact it remembers.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XitNuocRuaPhongTamBan;

[Collection("Engine")]
public class XitNuocRuaPhongTamBanTests
{
    private static XitNuocRuaPhongTamBan_Manager M() => XitNuocRuaPhongTamBan_Manager.Ins!;

    private static Vector3 At(Component c) => XitNuocRuaPhongTamBanSolution.At(c.transform);

    /// <summary>
    /// Both fields are set together, since the fade per count is a share of the starting amount: 10
    /// counts give 0.1 each.
    /// </summary>
    private static void SetCount(XitNuocRuaPhongTamBan_Stain stain, int count)
    {
        stain.initAmountToRemove = count;
        stain.amountToRemove = count;
    }

    /// <summary>Presses the gun and holds it where its jet plays on <paramref name="stain"/>.</summary>
    private static void AimAt(LevelFixture f, XitNuocRuaPhongTamBan_Stain stain)
    {
        f.Driver.Press(At(XitNuocRuaPhongTamBanSolution.Gun()));
        // The drag ends at the position that puts the jet on the stain, not at the stain itself,
        // because the jet plays away from the gun's body.
        f.Driver.DragTo(XitNuocRuaPhongTamBanScene.GunFor(At(stain)), 12);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(3)]
    [InlineData(1)]
    public void AStainOfSixCountsOrFewerVanishesOnTheFirstCountedStep(int count)
    {
        using var f = new LevelFixture(XitNuocRuaPhongTamBanScene.Name);
        var stain = M().stains[3];
        SetCount(stain, count);
        AimAt(f, stain);
        Assert.True(f.Driver.WaitUntil(() => stain.IsRemove, 1));
        // One count is taken before the limit is tested: 6 becomes 5 and vanishes, and even a
        // stain of 1 goes at 0.
        Assert.Equal(count - 1, stain.amountToRemove);
        Assert.Equal(new Color(0f, 0f, 0f, 0f), stain.spriteRenderer!.color);
        Assert.False(stain.GetComponent<Collider2D>().enabled);
        f.Driver.Release();
    }

    [Fact]
    public void AStainFadesByFractionsAndVanishesAtFiveCountsLeftSkippingTheLastSteps()
    {
        using var f = new LevelFixture(XitNuocRuaPhongTamBanScene.Name);
        var stain = M().stains[1];
        SetCount(stain, 10);
        Assert.Equal(0.1f, stain.ReductAmount, 6);
        AimAt(f, stain);
        Assert.True(f.Driver.WaitUntil(() => stain.amountToRemove <= 6, 1));
        // The jet may already have counted while the gun was being dragged, so the state at 6 is
        // checked only if it is caught.
        if (stain.amountToRemove == 6)
        {
            Assert.False(stain.IsRemove);
            // Four of ten counts at 0.1 each leave an alpha of 1 - 0.4 = 0.6.
            Assert.Equal(0.6f, stain.spriteRenderer!.color.a, 4);
        }
        Assert.True(f.Driver.WaitUntil(() => stain.IsRemove, 0.2));
        // The alpha jumps from 0.6 to 0 here, with five counts never used.
        Assert.Equal(5, stain.amountToRemove);
        Assert.Equal(0f, stain.spriteRenderer!.color.a);
        f.Driver.Release();
    }

    [Fact]
    public void ClearingTheLastStainWhileTheGunIsHeldWinsOnlyAtTheRelease()
    {
        using var f = new LevelFixture(XitNuocRuaPhongTamBanScene.Name);
        XitNuocRuaPhongTamBanSolution.Spray(f.Driver, M().stains, release: false);
        Assert.All(M().stains, s => Assert.True(s.IsRemove));
        // All stains are gone, but the gun is still held; a win that ignored the hold would show
        // up in this time.
        f.Driver.Wait(1.5);
        Assert.Equal(0, f.Wins);
        f.Driver.Release();
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 1.5));
    }

    [Fact]
    public void OnceTheJetHasTouchedAStainTheGunItselfCountsAfterTheJetIsOff()
    {
        using var f = new LevelFixture(XitNuocRuaPhongTamBanScene.Name);
        var stain = M().stains[3];
        // Large enough that the stain cannot vanish during the test and end the counting.
        SetCount(stain, 1000);
        var gun = XitNuocRuaPhongTamBanSolution.Gun();
        AimAt(f, stain);
        f.Host.RunFrames(4);
        Assert.NotNull(stain.currentWater);
        // Onto the stain with the gun's own body, then let go: the jet is off, the gun still counts.
        f.Driver.DragTo(At(stain), 12);
        f.Driver.Release();
        Assert.False(gun.waterGO!.activeSelf);
        int before = stain.amountToRemove;
        f.Host.RunFrames(30);
        // Thirty frames at 60 a second are half a second, which holds 25 physics steps of 0.02
        // seconds, with one count each.
        Assert.Equal(25, before - stain.amountToRemove);
        // A stain the jet never touched ignores the gun lying on it.
        var other = M().stains[0];
        int untouched = other.amountToRemove;
        f.Driver.Press(At(gun));
        f.Driver.DragTo(At(other), 12);
        f.Driver.Release();
        f.Host.RunFrames(30);
        // With no jet remembered, the contact with the gun's body takes nothing off.
        Assert.Null(other.currentWater);
        Assert.Equal(untouched, other.amountToRemove);
    }

    /// <summary>
    /// The rows cover both sides and the middle itself: at x = 0 the gun is not mirrored.
    /// </summary>
    [Theory]
    [InlineData(-1.2f, -1f)]
    [InlineData(0f, 1f)]
    [InlineData(1.3f, 1f)]
    public void TheGunIsDrawnMirroredLeftOfTheMiddle(float x, float scaleX)
    {
        using var f = new LevelFixture(XitNuocRuaPhongTamBanScene.Name);
        var gun = XitNuocRuaPhongTamBanSolution.Gun();
        Vector3 grab = At(gun);
        f.Driver.Press(grab);
        // Only x changes; keeping the height of the grab leaves the side as the one thing that can
        // flip the gun.
        f.Driver.DragTo(new Vector3(x, grab.y, 0f), 12);
        Assert.Equal(x, gun.transform.position.x, 3);
        Assert.Equal(scaleX, gun.transform.localScale.x);
        f.Driver.Release();
    }
}
