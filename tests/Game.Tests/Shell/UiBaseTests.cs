/*
 * Checks how popups fade, when their after-hide action runs, how root screens replace one another,
 * and that an invisible graphic still takes touches. The fade tests build a bare popup, reverse or
 * replace its fade part way, then run on until it has settled and read the alpha and the number of
 * hides. The remaining tests use the fixture's own UI or a canvas of their own.
 */
using Brevanollo.Engine.UI;

namespace Game.Tests.Shell;

[Collection("Engine")]
public class UiBaseTests : IDisposable
{
    readonly ShellFixture _game = new();

    public void Dispose() => _game.Dispose();

    (UIPopupBehavior popup, CanvasGroup group, Func<int> hides) Popup()
    {
        var go = new GameObject("Popup", typeof(RectTransform));
        var group = go.AddComponent<CanvasGroup>();
        var popup = go.AddComponent<UIPopupBehavior>();
        // The callback and the returned function capture this same variable, so hides() reads the
        // live count.
        int hides = 0;
        popup.CallbackAfterInactive = () => hides++;
        _game.Host.RunFrame();
        return (popup, group, () => hides);
    }

    [Fact]
    public void HiddenDuringItsFadeInItEndsHiddenAndRunsTheActionOnce()
    {
        var (popup, group, hides) = Popup();
        // A new group is opaque, so without this the fade-in would have nothing to do.
        group.alpha = 0f;
        popup.ActiveNormalPopup(true);
        Assert.True(group.interactable && group.blocksRaycasts);
        _game.Host.RunSeconds(0.3);
        popup.ActiveNormalPopup(false);
        // Input is switched at the start of a fade, not when the alpha arrives.
        Assert.False(group.interactable || group.blocksRaycasts);
        _game.Host.RunSeconds(0.7);
        Assert.Equal(0f, group.alpha);
        Assert.Equal(1, hides());
    }

    [Fact]
    public void ShownDuringItsFadeOutItEndsShownAndTheActionDoesNotRun()
    {
        var (popup, group, hides) = Popup();
        popup.ActiveNormalPopup(false);
        _game.Host.RunSeconds(0.3);
        popup.ActiveNormalPopup(true);
        _game.Host.RunSeconds(0.7);
        Assert.Equal(1f, group.alpha);
        // Showing the popup again abandons the fade-out, and its action with it.
        Assert.Equal(0, hides());
    }

    [Fact]
    public void ForcedHiddenDuringAFadeInItStaysHidden()
    {
        var (popup, group, hides) = Popup();
        group.alpha = 0f;
        popup.ActiveNormalPopup(true);
        _game.Host.RunSeconds(0.2);
        // The forced form hides without running the action, and the unfinished fade-in must not
        // raise the alpha afterwards.
        popup.ForceActivePopup(false);
        _game.Host.RunSeconds(0.7);
        Assert.Equal(0f, group.alpha);
        Assert.Equal(0, hides());
    }

    [Fact]
    public void TheActionIsReadWhenTheFadeEnds()
    {
        var (popup, _, hides) = Popup();
        int late = 0;
        popup.ActiveNormalPopup(false);
        // Replaced while the fade is running: the new action runs and the old one does not.
        popup.CallbackAfterInactive = () => late++;
        _game.Host.RunSeconds(0.7);
        Assert.Equal(0, hides());
        Assert.Equal(1, late);
    }

    [Fact]
    public void ActivePopupHidesEveryRootAndShowsThisOne()
    {
        var ui = _game.UI;
        ui.pfb_Home.ActiveNormalPopup(true);
        // The argument does not mean "hide": the result root is expected to be shown.
        ui.pfb_Result.ActivePopup(false);
        Assert.True(ui.pfb_Result.IsInteractable());
        Assert.False(ui.pfb_Home.IsInteractable());
    }

    [Fact]
    public void WithoutNetworkTheLostConnectionRootShowsAtEveryCheckUntilClosed()
    {
        // This switch is static and would carry over into other tests, hence the finally.
        Application.forceOffline = true;
        try
        {
            var root = _game.UI.pfb_LostConnection;
            // 2.4 s and then 2.6 s bracket the first connection check.
            _game.Host.RunSeconds(2.4);
            Assert.False(root.IsInteractable());
            _game.Host.RunSeconds(0.2);
            Assert.True(root.IsInteractable());
            root.ActiveNormalPopup(false);
            _game.Host.RunSeconds(2.5);
            Assert.True(root.IsInteractable());

            // Unlike hiding the root above, closing it keeps it away, even across 6 s, which would
            // span two more checks.
            root.OnClickClose();
            Assert.False(root.IsInteractable());
            _game.Host.RunSeconds(6);
            Assert.False(root.IsInteractable());
        }
        finally { Application.forceOffline = false; }
    }
}

[Collection("Engine")]
public class Empty4RaycastTests : IDisposable
{
    readonly ShellFixture _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ItDrawsNothingButCatchesTheTouch()
    {
        var canvas = ShellUi.Canvas("Catcher", 500);
        var rect = ShellUi.Stretch(canvas.transform, "Area");
        var catcher = rect.gameObject.AddComponent<Empty4Raycast>();
        // The button has no graphic of its own, so its click depends on the catcher receiving the
        // touch.
        var button = rect.gameObject.AddComponent<Button>();
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        catcher.color = Color.red;
        Assert.Equal(0f, catcher.color.a);

        _game.Host.TapScreen(new Vector2(540, 960));

        Assert.Equal(1, clicks);
    }
}
