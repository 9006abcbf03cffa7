/*
 * Plays the coin-cleaning level, in which a rag rubs grime off coins and the win is checked when
 * the rag is let go. Passes does the rubbing for a rag that is already pressed, so a test presses
 * at RagAt first and releases when it wants the sounds stopped or the win checked. The tests read
 * the remaining count, colour and collider of the grimes in the manager's array.
 */
using Brevanollo.Levels;
using Brevanollo.Engine.Services;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.LauDongXu;

[Collection("Engine")]
public class LauDongXuTests
{
    private static LauDongXu_Manager Manager() => LauDongXu_Manager.Ins!;

    private static Vector3 Flat(Vector3 p) => new(p.x, p.y, 0f);

    /// <summary>
    /// Reads the rag's current position, so it also works in the middle of a drag, when Passes is
    /// called again.
    /// </summary>
    private static Vector3 RagAt() => Flat(Object.FindObjectOfType<LauDongXu_ReLau>().transform.position);

    /// <summary>Brings the held rag round the side to just above the grime, touching nothing, and strokes it
    /// down and up over the grime <paramref name="passes"/> times.</summary>
    private static void Passes(LevelFixture f, LauDongXu_Xu xu, int passes)
    {
        Vector3 at = Flat(xu.transform.position);
        Vector3 rag = RagAt();
        // The detour runs on the coin's own half of the table: sideways at the rag's height, up or
        // down beside the coins, then in above the grime.
        float side = at.x < 0f ? -2.5f : 2.5f;
        Vector3 above = at + new Vector3(0f, 1.4f, 0f);
        f.Driver.DragTo(new Vector3(side, rag.y, 0f), 10);
        f.Driver.DragTo(new Vector3(side, above.y, 0f), 10);
        f.Driver.DragTo(above, 10);
        // Even strokes go down and odd ones up, 2.8 units from end to end, so each crosses the
        // grime once. Seven strokes end below it, and the next call goes round again to start
        // above.
        for (int i = 0; i < passes; i++) f.Driver.DragTo(at + new Vector3(0f, i % 2 == 0 ? -1.4f : 1.4f, 0f), 8);
        f.Driver.Wait(0.1);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(20)]
    public void AGrimeIsGoneAtTheEighthPassWhateverCountTheSceneGaveIt(int sceneCount)
    {
        using var f = new LevelFixture(LauDongXuScene.Name);
        // a grime made with another count is set to 8 when it is created
        var model = Manager().xuArray[0];
        // Only the copied value matters here. This changes the first grime itself, so the passes
        // below use another one.
        model.amountDirty = sceneCount;
        var copy = Object.Instantiate(model.gameObject).GetComponent<LauDongXu_Xu>();
        Assert.Equal(8, copy.amountDirty);
        Assert.Equal(8, copy.initAmoutDirty);
        Object.Destroy(copy.gameObject);
        f.Host.RunFrame();
        var xu = Manager().xuArray[3];
        f.Driver.Press(RagAt());
        Passes(f, xu, 7);
        Assert.Equal(1, xu.amountDirty);
        Assert.False(xu.IsRemove);
        // Seven of eight passes leave one eighth of the colour, 0.125.
        Assert.Equal(0.125f, xu.spriteRenderer!.color.a, 3);
        Passes(f, xu, 1);
        Assert.True(xu.IsRemove);
        Assert.Equal(0f, xu.spriteRenderer.color.a);
        Assert.False(xu.GetComponent<Collider2D>()!.enabled);
        f.Driver.Release();
    }

    [Fact]
    public void EveryPassPlaysTheRubAndEveryReleaseStopsAllSounds()
    {
        using var f = new LevelFixture(LauDongXuScene.Name);
        var xu = Manager().xuArray[1];
        f.Driver.Press(RagAt());
        Passes(f, xu, 2);
        Assert.Contains(SoundManager.Instance.ListSoundProcessor, s => s.isPlaying && s.clip == Manager().clipLau);
        f.Driver.Release();
        Assert.DoesNotContain(SoundManager.Instance.ListSoundProcessor, s => s.isPlaying);
        // Two passes take two from the starting count of 8.
        Assert.Equal(6, xu.amountDirty);
    }

    [Fact]
    public void CleaningTheLastCoinWinsOnlyAtTheRagsRelease()
    {
        using var f = new LevelFixture(LauDongXuScene.Name);
        f.Driver.WaitForRatingPromptAndSayLater();
        var effects = new List<string>();
        Haptics.EffectPlayed += effects.Add;
        try
        {
            f.Driver.Press(RagAt());
            foreach (var xu in Manager().xuArray) Passes(f, xu, 8);
            Assert.All(Manager().xuArray, x => Assert.True(x.IsRemove));
            // One soft haptic for each of the four grimes, played as it disappears and not at the
            // win.
            Assert.Equal(4, effects.Count(e => e == nameof(HapticPreset.SoftImpact)));
            // With the rag still held, clean coins alone must not win, however long the player
            // waits.
            f.Driver.Wait(2);
            Assert.Equal(0, f.Wins);
            f.Driver.Release();
            Assert.True(f.Driver.WaitUntil(() => f.Wins > 0, 2));
        }
        finally
        {
            Haptics.EffectPlayed -= effects.Add;
        }
    }

    [Fact]
    public void AReleaseWithGrimeLeftDoesNotWin()
    {
        using var f = new LevelFixture(LauDongXuScene.Name);
        f.Driver.WaitForRatingPromptAndSayLater();
        f.Driver.Press(RagAt());
        foreach (var xu in Manager().xuArray.Take(3)) Passes(f, xu, 8);
        // Seven passes leave one step on the last grime, the closest a release can come to winning
        // without doing so.
        Passes(f, Manager().xuArray[3], 7);
        f.Driver.Release();
        f.Driver.Wait(2);
        Assert.Equal(0, f.Wins);
        Assert.True(Manager().xuArray[3].GetComponent<Collider2D>()!.enabled);
    }
}
