/*
 * Drives the label-peeling level through simulated finger input and checks the curl state, the
 * manager's count and the win. Each test builds its own LevelFixture and disposes it at the end of
 * its scope, so counts and wins start from zero. LotnhanSolution.Peel carries a whole peel through
 * to its end; tests that need the moment between flip and fade press, drag and release by hand
 * instead. A peel shows in three steps: interactable goes false at the flip, the label fades, then
 * it turns inactive and m_numbertarget rises. The shared collection keeps these tests from running
 * in parallel with others that use the engine.
 */
using Brevanollo.Engine.Services;
using Brevanollo.Engine.UI;
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.Lotnhan;

[Collection("Engine")]
public class LotnhanTests
{
    /// <summary>
    /// Looked up again on each call, so a manager from an earlier fixture is never kept. The
    /// global:: prefix is needed because the last part of this namespace has the same name as the
    /// type.
    /// </summary>
    private static global::Lotnhan Manager() => Object.FindObjectOfType<global::Lotnhan>();

    [Fact]
    public void EachLabelIsAPageCurlOverItsProductWithItsManager()
    {
        using var f = new LevelFixture(LotnhanScene.Name);
        var labels = LotnhanSolution.Labels();
        Assert.Equal(3, labels.Count);
        foreach (var label in labels)
        {
            Assert.IsAssignableFrom<Curt_CurlEffectController>(label);
            Assert.Same(Manager(), label.Lotnhan);
            Assert.Equal(LotnhanScene.LabelWidth, label.radius1, 3);
            Assert.True(label.interactable);
        }
    }

    [Fact]
    public void AReleaseNearerTheRestCornerFallsBackAndTheLabelCanBePeeledAgain()
    {
        using var f = new LevelFixture(LotnhanScene.Name);
        var label = LotnhanSolution.Labels()[1];
        // The last argument is how far the peel goes: 0.3 leaves the corner nearer its rest place,
        // so the release undoes it, while 1 below completes it.
        LotnhanSolution.Peel(f.Driver, label, 0.3f);
        Assert.False(label.pageDragging);
        Assert.False(label.Right!.gameObject.activeSelf);
        Assert.True(label.Left!.gameObject.activeSelf);
        Assert.True(label.gameObject.activeSelf);
        Assert.True(label.interactable);
        Assert.Equal(0, Manager().m_numbertarget);

        // The same label is used again, which shows that the failed peel left it fully usable.
        // Peel returns after the fade, so the count can be read at once.
        LotnhanSolution.Peel(f.Driver, label, 1f);
        Assert.False(label.gameObject.activeSelf);
        Assert.False(label.interactable);
        Assert.Equal(1, Manager().m_numbertarget);
        Assert.Equal(0, f.Wins);
    }

    [Fact]
    public void TheWinComesWhenTheThirdLabelHasFadedNotAtItsFlip()
    {
        using var f = new LevelFixture(LotnhanScene.Name);
        var labels = LotnhanSolution.Labels();
        LotnhanSolution.Peel(f.Driver, labels[0], 1f);
        LotnhanSolution.Peel(f.Driver, labels[1], 1f);
        var last = labels[2];
        var group = last.GetComponent<CanvasGroup>();
        // The third peel is done by hand because Peel would run past the fade that this test has
        // to look into.
        f.Driver.Press(LotnhanSolution.Corner(last));
        f.Driver.DragTo(LotnhanSolution.World(last, last.ebl + new Vector3(0f, 10f, 0f)), 24);
        f.Driver.Wait(0.8);
        f.Driver.Release();
        // A false interactable is the first sign of the flip, so the times below are measured from
        // here.
        Assert.True(f.Driver.WaitUntil(() => !last.interactable, 1));
        // flipped: fading, not yet counted
        Assert.True(last.Right!.gameObject.activeSelf);
        Assert.False(last.Left!.gameObject.activeSelf);
        Assert.Equal(2, Manager().m_numbertarget);
        // At 0.6 s the label is still fading, with alpha between 0 and 0.5. The win must then come
        // within another 0.2 s, so the fade ends between about 0.6 and 0.8 s after the flip.
        f.Driver.Wait(0.6);
        Assert.Equal(0, f.Wins);
        Assert.True(group.alpha > 0f && group.alpha < 0.5f);
        Assert.True(f.Driver.WaitUntil(() => f.Wins > 0, 0.2));
        Assert.False(last.gameObject.activeSelf);
        Assert.Equal(3, Manager().m_numbertarget);
        Assert.True(Manager().IsWin());
    }

    [Fact]
    public void WithFourLabelsTheThirdWinsAndWithTwoTheLevelIsNeverWon()
    {
        using (var f = new LevelFixture(LotnhanScene.Name))
        {
            var labels = LotnhanSolution.Labels();
            // a fourth label, built as the scene builds its labels, lower down on the counter
            var canvas = labels[0].canvas!;
            LotnhanScene.Label(canvas, "Label_4", SceneKit.ScreenOffset(new Vector2(0f, -2.6f)), "#FFB300");
            f.Host.RunFrame();
            Assert.Equal(4, LotnhanSolution.Labels().Count);
            // The list is fetched again after a frame has run, because the one taken above holds
            // just the first three labels.
            var four = LotnhanSolution.Labels();
            LotnhanSolution.Peel(f.Driver, four[3], 1f);
            LotnhanSolution.Peel(f.Driver, four[0], 1f);
            Assert.Equal(0, f.Wins);
            // The third peel brings the count to 3 and wins although four[2] is still on the
            // counter: the target is a fixed three, not the number of labels present.
            LotnhanSolution.Peel(f.Driver, four[1], 1f);
            Assert.Equal(1, f.Wins);
            Assert.Equal(3, Manager().m_numbertarget);
            Assert.True(four[2].gameObject.activeSelf);
        }
        using (var f = new LevelFixture(LotnhanScene.Name))
        {
            var labels = LotnhanSolution.Labels();
            // With one label switched off only two can be peeled, so the count stops at 2 and a
            // further 2 s brings no win.
            labels[2].gameObject.SetActive(false);
            LotnhanSolution.Peel(f.Driver, labels[0], 1f);
            LotnhanSolution.Peel(f.Driver, labels[1], 1f);
            f.Driver.Wait(2);
            Assert.Equal(2, Manager().m_numbertarget);
            Assert.Equal(0, f.Wins);
        }
    }

    [Fact]
    public void ACornerTapOnAPeeledLabelDoesNotPeelItAgain()
    {
        using var f = new LevelFixture(LotnhanScene.Name);
        var label = LotnhanSolution.Labels()[0];
        f.Driver.Press(LotnhanSolution.Corner(label));
        f.Driver.DragTo(LotnhanSolution.World(label, label.ebl + new Vector3(0f, 10f, 0f)), 24);
        f.Driver.Wait(0.8);
        f.Driver.Release();
        Assert.True(f.Driver.WaitUntil(() => !label.interactable, 1));
        // during the fade the corner still takes presses, but the curl no longer follows
        f.Driver.Press(LotnhanSolution.Corner(label));
        Assert.False(label.pageDragging);
        f.Driver.Release();
        // One second outlasts the fade, so a second count caused by the extra press would have
        // arrived by now.
        f.Driver.Wait(1);
        Assert.Equal(1, Manager().m_numbertarget);
    }

    [Fact]
    public void ATapOnTheLabelItselfPlaysTheLightHaptic()
    {
        using var f = new LevelFixture(LotnhanScene.Name);
        var effects = new List<string>();
        // The handler records effects in order, so the comparison with a one-element array also
        // fails on an extra or repeated haptic.
        Haptics.EffectPlayed += effects.Add;
        var label = LotnhanSolution.Labels()[0];
        // the middle of the label: no hot spot there, the press reaches the label's collider
        f.Driver.Tap(LotnhanSolution.World(label, label.ebr * 0.5f + new Vector3(0f, LotnhanScene.LabelHeight / 2f, 0f)));
        Assert.Equal(new[] { nameof(HapticPreset.LightImpact) }, effects);
        Assert.False(label.pageDragging);
    }
}
