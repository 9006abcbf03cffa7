/*
 * Plays a scene of stacked adverts that must be closed in order before a play control can be
 * pressed to win. The tests reach the game through the static SceneController and drive it with
 * simulated presses, mostly by way of TatQuangCaoSolution, then read its list of open boxes, its
 * press count and its popup animator. The last box in the list is the popup, which appears only
 * after the first counted press. xUnit builds a new instance of the class for each test, so each
 * one starts from a freshly loaded scene, and the shared collection keeps tests that use the
 * static instances from running side by side.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.TatQuangCao;

[Collection("Engine")]
public sealed class TatQuangCaoTests : IDisposable
{
    private readonly LevelFixture m_f = new(TatQuangCaoScene.Name);

    public void Dispose() => m_f.Dispose();

    private static SceneController Controller => SceneController.instance!;

    private static bool Playing(AudioClip? clip) => SoundManager.Instance.ListSoundProcessor.Any(s => s.isPlaying && s.clip == clip);

    private static bool PopupIs(string state) => Controller.panelAnimator!.GetCurrentAnimatorStateInfo(0).IsName(state);

    private void CloseAllButThePopup()
    {
        // The list is copied before the loop because closing a box takes it out of ListCheckBox,
        // and changing a list while enumerating it throws. The last entry, the popup, is left out.
        foreach (var box in Controller.ListCheckBox.Take(Controller.ListCheckBox.Count - 1).ToList()) TatQuangCaoSolution.Close(m_f.Driver, box);
    }

    [Fact]
    public void ABoxPressedOutOfTurnClicksAndClosesNothing()
    {
        var second = Controller.ListCheckBox[2];
        m_f.Driver.Press(TatQuangCaoSolution.CloseBoxAt(second));
        Assert.True(Playing(Controller.close));
        m_f.Driver.Release();
        Assert.True(second != null);
        // The list holds the scene's adverts plus the popup, hence the one extra.
        Assert.Equal(TatQuangCaoScene.Adverts.Length + 1, Controller.ListCheckBox.Count);
        var first = Controller.ListCheckBox[0];
        TatQuangCaoSolution.Close(m_f.Driver, first);
        m_f.Host.RunFrame();
        // Unity's == reports a destroyed object as null, so this shows that the box itself is gone
        // and not merely unlisted.
        Assert.True(first == null);
        Assert.Equal(TatQuangCaoScene.Adverts.Length, Controller.ListCheckBox.Count);
    }

    [Fact]
    public void WhileTheAdvertsCoverItThePlayControlTakesNoPress()
    {
        TatQuangCaoSolution.Play(m_f.Driver);
        Assert.Equal(0, Controller.count);
    }

    [Fact]
    public void ThePlayControlsFirstPressNeedsEveryAdvertButThePopupClosed()
    {
        // The adverts moved aside, so that nothing covers the play control: it still must not count.
        foreach (var box in Controller.ListCheckBox.Take(TatQuangCaoScene.Adverts.Length)) box.transform.position += new Vector3(0f, -9f, 0f);
        m_f.Host.RunFrames(2);
        m_f.Driver.Press(TatQuangCaoScene.PlayAt);
        Assert.True(Playing(Controller.close));
        m_f.Driver.Release();
        Assert.Equal(0, Controller.count);
        Assert.True(PopupIs("Hidden"));
        // Calling the controller directly takes the adverts off its list without any press, so the
        // list alone is shown to decide whether the next press counts.
        foreach (var box in Controller.ListCheckBox.Take(TatQuangCaoScene.Adverts.Length).ToList()) Controller.IsRemoveBox(box);
        TatQuangCaoSolution.Play(m_f.Driver);
        Assert.Equal(1, Controller.count);
    }

    [Fact]
    public void TheFirstPressPopsAnAdvertUpWithAWarningAndTheSecondWinsOnce()
    {
        CloseAllButThePopup();
        TatQuangCaoSolution.Play(m_f.Driver);
        Assert.Equal(1, Controller.count);
        Assert.False(Controller.win);
        m_f.Host.RunSeconds(TatQuangCaoScene.AppearSeconds + 0.1);
        Assert.True(PopupIs("QuangCaoAppeared"));
        // The advert covers the play control until it is closed.
        TatQuangCaoSolution.Play(m_f.Driver);
        Assert.Equal(1, Controller.count);
        // Single throws unless exactly one box is left, so it also checks that the popup is the
        // only one remaining.
        TatQuangCaoSolution.Close(m_f.Driver, Controller.ListCheckBox.Single());
        Assert.Empty(Controller.ListCheckBox);
        TatQuangCaoSolution.Play(m_f.Driver);
        Assert.True(Controller.win);
        Assert.True(Controller.videoPlayed!.activeSelf);
        // A third press pops the (closed) advert's panel up again and wins nothing more.
        TatQuangCaoSolution.Play(m_f.Driver);
        Assert.Equal(3, Controller.count);
        Assert.True(PopupIs("QuangCaoAppear"));
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        // The extra wait gives a repeated win time to show up before the count is checked again.
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }
}
