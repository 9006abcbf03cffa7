/*
 * Lays out the in-game menu in code under the given root and hands the finished controls to
 * pfb_MenuGameplay through its fields. Build places the two top corner buttons, then the bottom
 * group, and calls HintPanelBuilder last, so that the hint panel draws over the buttons. Creation
 * order is drawing order here, so moving a step changes what covers what. No click handlers are
 * attached in this class.
 */
using Brevanollo.Engine.UI;
using static ScreenKit;

/// <summary>Builds the in-game menu: Menu and Hint in the top strip, the bottom group in the bottom strip
/// (both outside the play area), and the hint panel.</summary>
public static class MenuBuilder
{
    public static void Build(GameObject root, pfb_MenuGameplay menu)
    {
        var t = root.transform;
        var top = new Vector2(0.5f, 1f);
        menu.btnMenu = RoundButton(t, "btnMenu", Icon("menu"), new Vector2(0, 1), new Vector2(110, -112), 150, Purple);

        // The glow has the same anchor and offset as the hint button and is created first, so it
        // lies behind it; at 240 against 150 it shows 45 units all round.
        var glow = Rect(t, "LightFX", new Vector2(1, 1), new Vector2(-110, -112), new Vector2(240, 240));
        Picture(glow, "shape:circle?d=240&fill=%23FFF6A8AA&fill2=%23FFF6A800");
        menu.LightFX = glow;
        menu.btnHint = RoundButton(t, "btnHint", Icon("hint"), new Vector2(1, 1), new Vector2(-110, -112), 150, Orange);
        var badge = Rect(menu.btnHint.transform, "Badge", new Vector2(0, 0), new Vector2(18, 22), new Vector2(76, 76));
        Picture(badge, "shape:circle?d=76&fill=%23FF4F7B&stroke=%23FFFFFF&sw=6");
        menu.hintNum = Label(badge, "Count", "5", 44, new Vector2(0, 2), new Vector2(76, 76), Color.white, shadow: false);
        _ = top;

        var group = Rect(t, "BottomGroup", new Vector2(0.5f, 0), new Vector2(0, 78), new Vector2(1040, 146));
        menu.CG_BottomGroup = group.gameObject.AddComponent<CanvasGroup>();
        Picture(group, "shape:roundbox?w=520&h=75&r=37&fill=%2300000040", sliced: true);
        // The four buttons stand 260 apart, at x -390, -130, 130 and 390. Four steps of 260 fill
        // the group's width of 1040, so a fifth button needs a new step.
        menu.btnBack = RoundButton(group, "btnBack", Icon("back"), new Vector2(0.5f, 0.5f), new Vector2(-390, 0), 124, Grey);
        menu.btnReset = RoundButton(group, "btnReset", Icon("restart"), new Vector2(0.5f, 0.5f), new Vector2(-130, 0), 124, Blue);
        menu.btnHome = RoundButton(group, "btnHome", Icon("home"), new Vector2(0.5f, 0.5f), new Vector2(130, 0), 124, Green);
        menu.btnSkip = RoundButton(group, "btnSkip", Icon("skip"), new Vector2(0.5f, 0.5f), new Vector2(390, 0), 124, Pink);
        var video = Rect(menu.btnSkip.transform, "Video", new Vector2(1, 1), new Vector2(-14, -14), new Vector2(64, 64));
        Picture(video, "icon:video?color=%23FFFFFF&bg=%23FF8A00");

        menu.HintPanel = HintPanelBuilder(t);
    }

    static HintPanel HintPanelBuilder(Transform t)
    {
        var rect = ShellUi.Stretch(t, "HintPanel");
        var bg = Dim(rect, 0.72f);
        // The frame starts out of view on the left: with a width of 760 its right edge is at -1400
        // + 380 = -1020. HidePoint below lies on the other side, at the lower right.
        var frameRect = Centre(rect, "HintFrame", new Vector2(-1400, 30), new Vector2(760, 1260));
        var frame = Picture(frameRect, "shape:button?w=300&h=500&r=50&depth=16&fill=%23FFFFFF", sliced: true);
        // A Button is clicked through a graphic that takes raycasts, so the frame's picture needs
        // this for the Button added next.
        frame.raycastTarget = true;
        frameRect.gameObject.AddComponent<Button>();
        var ribbon = Centre(frameRect, "Ribbon", new Vector2(0, 610), new Vector2(460, 130));
        Picture(ribbon, ButtonArt(Orange), sliced: true);
        Label(ribbon, "Title", "Hint", 68, new Vector2(0, 8), new Vector2(440, 120), Color.white);
        var holder = Centre(frameRect, "Picture", new Vector2(0, 20), new Vector2(640, 1060));
        Picture(holder, "shape:roundbox?w=320&h=530&r=30&fill=%23EEF1F8", sliced: true);
        var image = Centre(holder, "HintImage", Vector2.zero, new Vector2(600, 1030)).gameObject.AddComponent<Image>();
        image.preserveAspect = true;
        image.gameObject.AddComponent<Button>();
        var defaultMock = Art("emoji:1f914", 256);
        // The sprite shown at first is also kept in panel.defaultMock, so it is still at hand
        // after hintImage gets another one.
        image.sprite = defaultMock;
        var noHint = Label(holder, "NoHintText", "No hint picture for this level yet.\nKeep trying!", 48, new Vector2(0, -330), new Vector2(600, 160), Ink, shadow: false);
        Label(frameRect, "TapToClose", "Tap the picture to close", 38, new Vector2(0, -565), new Vector2(700, 60), new Color(0.55f, 0.55f, 0.65f, 1f), shadow: false);
        var panel = rect.gameObject.AddComponent<HintPanel>();
        // These fields are filled after AddComponent has returned, so code that runs inside that
        // call cannot see them yet.
        panel.bg = bg;
        panel.hintFrame = frame;
        panel.hintImage = image;
        panel.noHintText = noHint;
        panel.defaultMock = defaultMock;
        panel.hidePoint = Centre(rect, "HidePoint", new Vector2(1400, -1400), Vector2.zero);
        noHint.gameObject.SetActive(false);
        return panel;
    }
}
