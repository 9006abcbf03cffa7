/*
 * Peels the flaps off a tangerine and checks the peel counter, the sounds, the fade, the fall back
 * after a short pull, the win and the haptic. Each flap is a curling page that is grabbed near its
 * corner and dragged across; a completed peel makes it non-interactable and lowers the manager's
 * totalRemove, which starts at 8. Some tests steer the pointer step by step through Grab and the
 * driver, others leave the whole gesture to PeelPiece.Peel. Manager() reads a static, so a fixture
 * must be open before it is used.
 */
using Brevanollo.Engine.Services;
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.LamDepQuaQuyt;

[Collection("Engine")]
public class LamDepQuaQuytTests
{
    private static LamDepQuaQuyt_Manager Manager() => LamDepQuaQuyt_Manager.Ins!;

    /// <summary>
    /// Searches the whole pool, so a test need not know which source took the clip.
    /// </summary>
    private static bool Playing(AudioClip? clip) => SoundManager.Instance.ListSoundProcessor.Any(s => s.isPlaying && s.clip == clip);

    /// <summary>
    /// Presses 85% of the way from the flap's centre to its peel corner, which is near the corner
    /// but still on the flap: with the centre at x = 0 and the corner at x = 2 it presses at 1.7.
    /// The pointer stays down, so the caller has to release it.
    /// </summary>
    private static void Grab(LevelFixture f, LamDepQuaQuyt_Lot lot)
    {
        Vector3 corner = Vector3.Lerp(lot.transform.position, CurlPages.PeelCorner(lot), 0.85f);
        f.Driver.Press(new Vector3(corner.x, corner.y, 0f));
    }

    [Fact]
    public void TheTangerineHasEightPeelableFlapsAndNeedsEightPeels()
    {
        using var f = new LevelFixture(LamDepQuaQuytScene.Name);
        var lots = LamDepQuaQuytSolution.Lots();
        Assert.Equal(LamDepQuaQuyt_Manager.FlapsToWin, lots.Count);
        // Both sides are sorted by name because only the set of flaps matters, not the order in
        // which they were found.
        Assert.Equal(lots.OrderBy(l => l.name), Manager().lotArray.OrderBy(l => l.name));
        Assert.All(lots, l => Assert.True(l.interactable));
        Assert.All(lots, l => Assert.NotNull(l.CanvasGroup));
        Assert.Equal(8, Manager().totalRemove);
    }

    [Fact]
    public void APeeledFlapPlaysItsSoundFadesForSevenTenthsAndIsThenGone()
    {
        using var f = new LevelFixture(LamDepQuaQuytScene.Name);
        var lot = LamDepQuaQuytSolution.Lots()[0];
        Grab(f, lot);
        Assert.True(lot.pageDragging);
        Assert.True(Playing(Manager().ripping));
        f.Driver.DragTo(CurlPages.World(lot, lot.ebl + new Vector3(0f, 6f, 0f)), 20);
        f.Driver.Wait(0.6);
        f.Driver.Release();
        Assert.False(Playing(Manager().ripping));
        Assert.True(f.Driver.WaitUntil(() => !lot.interactable, 0.5));
        Assert.True(Playing(Manager().outSound));
        Assert.Equal(7, Manager().totalRemove);
        // The flap stopped being interactable just before, so these waits measure the fade: at
        // about 0.5 of its 0.7 seconds it is faint but still active, and at about 0.8 it is
        // switched off.
        f.Driver.Wait(0.5);
        Assert.True(lot.gameObject.activeSelf);
        Assert.InRange(lot.CanvasGroup!.alpha, 0.01f, 0.5f);
        f.Driver.Wait(0.3);
        Assert.False(lot.gameObject.activeSelf);
    }

    [Fact]
    public void ACornerReleasedAsFarFromBothCornersPeelsOff()
    {
        using var f = new LevelFixture(LamDepQuaQuytScene.Name);
        var lot = LamDepQuaQuytSolution.Lots()[2];
        Grab(f, lot);
        // the corner laid on the spine above its foot: exactly as far from either bottom corner
        lot.UpdateBookRTLToPoint(Vector3.zero);
        // Confirms the exact tie that the test depends on; the release below must settle it in
        // favour of peeling.
        Assert.Equal(Vector3.Distance(lot.c, lot.ebr), Vector3.Distance(lot.c, lot.ebl));
        // Released directly on the flap before the pointer is let go, so no frame comes between in
        // which the pointer could pull the corner off the tie.
        lot.ReleasePage();
        f.Driver.Release();
        f.Driver.Wait(0.3);
        Assert.False(lot.interactable);
        Assert.Equal(7, Manager().totalRemove);
    }

    [Fact]
    public void AShortPullFallsBackAndTheFlapStaysPeelable()
    {
        using var f = new LevelFixture(LamDepQuaQuytScene.Name);
        var lot = LamDepQuaQuytSolution.Lots()[1];
        PeelPiece.Peel(f.Driver, lot, 0.3f);
        Assert.True(lot.interactable);
        Assert.True(lot.gameObject.activeSelf);
        // A flap that fell back hides its curled page again, and the full pull that follows proves
        // it can still be peeled.
        Assert.False(lot.Right!.gameObject.activeSelf);
        Assert.Equal(8, Manager().totalRemove);
        PeelPiece.Peel(f.Driver, lot, 1f);
        Assert.False(lot.gameObject.activeSelf);
        Assert.Equal(7, Manager().totalRemove);
    }

    [Fact]
    public void ACurlOnAFlapThatCannotBePeeledOnlyStopsTheSounds()
    {
        using var f = new LevelFixture(LamDepQuaQuytScene.Name);
        var lot = LamDepQuaQuytSolution.Lots()[3];
        lot.interactable = false;
        // Started by hand as a probe: the press on the locked flap leaves it playing, and only the
        // release silences it.
        SoundManager.Instance.PlayContinue(Manager().outSound, 1f);
        Grab(f, lot);
        Assert.False(lot.pageDragging);
        Assert.False(Playing(Manager().ripping));
        Assert.True(Playing(Manager().outSound));
        f.Driver.DragTo(CurlPages.World(lot, lot.ebl), 20);
        f.Driver.Release();
        Assert.False(Playing(Manager().outSound));
        f.Driver.Wait(1);
        Assert.True(lot.gameObject.activeSelf);
        Assert.Equal(8, Manager().totalRemove);
    }

    [Fact]
    public void WithSevenFlapsTheGameIsNeverWonAndTheEighthPeelWins()
    {
        using (var f = new LevelFixture(LamDepQuaQuytScene.Name))
        {
            var lots = LamDepQuaQuytSolution.Lots();
            // Only seven flaps are left to peel, so the counter stops at 8 - 7 = 1 and the win is
            // never reached.
            lots[^1].gameObject.SetActive(false);
            foreach (var lot in lots.Take(7)) PeelPiece.Peel(f.Driver, lot, 1f);
            f.Driver.Wait(2);
            Assert.Equal(1, Manager().totalRemove);
            Assert.Equal(0, f.Wins);
        }
        // The first fixture is disposed before this one opens, because Manager() can point to only
        // one level at a time.
        using (var f = new LevelFixture(LamDepQuaQuytScene.Name))
        {
            var lots = LamDepQuaQuytSolution.Lots();
            foreach (var lot in lots) PeelPiece.Peel(f.Driver, lot, 1f);
            Assert.True(f.Driver.WaitUntil(() => f.Wins > 0, 2));
            Assert.Equal(0, Manager().totalRemove);
        }
    }

    [Fact]
    public void APressLetGoOverAFlapPlaysTheLightHaptic()
    {
        using var f = new LevelFixture(LamDepQuaQuytScene.Name);
        var effects = new List<string>();
        // The event is static and would keep this handler after the test, hence the removal in the
        // finally block.
        Haptics.EffectPlayed += effects.Add;
        try
        {
            var lot = LamDepQuaQuytSolution.Lots()[0];
            // Taps the centre of the flap rather than its corner, and the flap remains peelable
            // afterwards.
            f.Driver.Tap(lot.transform.position with { z = 0f });
            Assert.Equal(new[] { nameof(HapticPreset.LightImpact) }, effects);
            f.Driver.Wait(0.5);
            Assert.True(lot.interactable);
        }
        finally
        {
            Haptics.EffectPlayed -= effects.Add;
        }
    }
}
