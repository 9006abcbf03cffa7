using Brevanollo.Engine.Desktop;
using Brevanollo.Engine.Services;
using Brevanollo.Engine.UI;
using Game.Tests.Shell;

namespace Game.Tests.Shell.UI;

/// <summary>What a player sees: captions that fit their buttons, a hand that points at what to tap, prompts in
/// the look of the game's popups.</summary>
[Collection("Engine")]
public class LookTests : IDisposable
{
    readonly ShellFixture _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>A rectangle of a UI element in its canvas's reference-screen pixels.</summary>
    static Rect ScreenRect(Component c)
    {
        var rect = (RectTransform)c.transform;
        var r = rect.rect;
        var a = rect.TransformPoint(new Vector3(r.xMin, r.yMin, 0f));
        var b = rect.TransformPoint(new Vector3(r.xMax, r.yMax, 0f));
        return Rect.MinMaxRect(Math.Min(a.x, b.x), Math.Min(a.y, b.y), Math.Max(a.x, b.x), Math.Max(a.y, b.y));
    }

    /// <summary>The text of a button's caption in the UI font and where it is drawn (centred in its label).</summary>
    static (float left, float right) CaptionExtent(Button button, IFontMetrics font)
    {
        var label = button.GetComponentsInChildren<Text>().Single(t => t.name == "Text");
        float width = font.Measure(label.text, label.fontSize);
        var r = ScreenRect(label);
        return (r.center.x - width / 2, r.center.x + width / 2);
    }

    [Fact]
    public void TheWinPopupsCaptionsHaveRoomInsideTheirButtons()
    {
        using var font = SkiaFontMetrics.TryCreate(ArtSource.Current!.UiFontPath);
        Assert.NotNull(font);
        var win = _game.UI.pfb_Result.PopupWin;
        foreach (var button in new[] { win.btnNext!, win.btnRestart!, win.btnHome! })
        {
            var face = ScreenRect(button);
            var (left, right) = CaptionExtent(button, font!);
            // The face's rounded corners take about a fifth of its height on each side.
            float margin = face.height * 0.2f;
            Assert.True(right <= face.xMax - margin, $"{button.name}: the caption ends {face.xMax - right:0} px from the edge");
            var icon = button.GetComponentsInChildren<Image>().FirstOrDefault(i => i.name == "Icon");
            if (icon != null) Assert.True(left >= ScreenRect(icon).xMax, $"{button.name}: the caption runs into its icon");
        }
    }

    [Fact]
    public void TheSplashsHandPointsAtTheDigit()
    {
        var digit = Object.FindObjectOfType<TwoNum>()!;
        var hand = Object.FindObjectOfType<Hand>()!;
        _game.Host.RunSeconds(3);   // the digit has dropped into its place
        // The digit standing where it landed (it is tilted while it waits for the tap).
        var size = ((RectTransform)digit.transform).rect.size;
        var area = new Rect(digit.transform.position.x - size.x / 2, digit.transform.position.y - size.y / 2, size.x, size.y);
        var caption = ScreenRect(GameObject.Find("Hint").GetComponent<Text>());
        // The fingertip is the top of the hand's picture, a little left of its middle.
        Vector2 Tip(Transform at)
        {
            var r = ScreenRect(hand);
            var offset = new Vector2(at.position.x - hand.transform.position.x, at.position.y - hand.transform.position.y);
            return new Vector2(r.center.x - r.width * 0.1f, r.yMax) + offset;
        }
        foreach (var at in new[] { hand.transform, hand.p1!, hand.p2! })
        {
            var tip = Tip(at);
            Assert.True(area.Contains(tip), $"the fingertip at {tip} is off the digit {area}");
            Assert.True(tip.y - caption.yMax > 60f, "the fingertip is by the caption");
        }
    }

    [Fact]
    public void TheRatingPromptIsAPopupOfTheGameAndTakesEveryPress()
    {
        var overlay = Object.FindFirstObjectByType<RatePromptOverlay>();
        var ribbon = overlay.transform.Find("Panel/Ribbon");
        Assert.NotNull(ribbon);
        Assert.Contains(ribbon.GetComponentsInChildren<Text>(), t => t.text == "Rate the game");
        foreach (var button in new[] { overlay.rateButton!, overlay.laterButton! })
        {
            Assert.NotNull(button.GetComponent<PressFeedback>());
            Assert.Equal(Image.Type.Sliced, ((Image)button.targetGraphic!).type);
        }

        // Open, it takes every press: a button of the screens under it is not reached.
        var home = _game.UI.pfb_Home;
        home.ActiveNormalPopup(true);
        _game.Host.RunFrames(2);
        var under = home.MenuZone!.Main!.btnClick!;
        int presses = 0;
        under.onClick.AddListener(() => presses++);
        var at = ScreenRect(under).center;
        RatePrompt.Open();
        _game.Host.TapScreen(at);
        Assert.Equal(0, presses);
        Assert.True(RatePrompt.IsOpen);
        _game.Host.TapScreen(ScreenRect(overlay.laterButton!).center);
        Assert.False(RatePrompt.IsOpen);
        _game.Host.TapScreen(at);
        Assert.Equal(1, presses);
    }
}
