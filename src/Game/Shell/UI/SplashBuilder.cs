/*
 * Assembles two splash screens in code and returns each one's root, with the components that
 * animate and end it already wired. In the intro, SplashScreen drops the texts and the digit,
 * LabelLine stretches a string above each text, and TwoNum waits for a press or its timer. The
 * loading variant leaves its run to SplashScreenIOS, which fills the bar. Both finish through
 * SplashEnd.Run, which uses the canvas, the canvas group and the root handed over here, so those
 * references must belong to the same splash.
 */
using Brevanollo.Engine.UI;
using static ScreenKit;

/// <summary>Builds the two splashes of the first scene on canvases of their own: the intro with the title on
/// strings and the tiltable digit, and the loading-bar splash.</summary>
public static class SplashBuilder
{
    /// <summary>The intro splash's root object (its canvas, canvas group and content).</summary>
    public static GameObject BuildIntro()
    {
        var root = ShellUi.Canvas("SplashScreen", 55);
        var t = root.transform;
        var bgRect = ShellUi.Stretch(t, "Background");
        var bg = bgRect.gameObject.AddComponent<Image>();
        bg.sprite = Art("shape:background?w=540&h=960&from=%23FFD36E&to=%23FF7EB3&pattern=stars&pcolor=%23FFFFFF40&psize=22", 960);
        bg.raycastTarget = false;

        var content = ShellUi.Stretch(t, "Content");
        var splash = content.gameObject.AddComponent<SplashScreen>();
        var texts = new List<Transform>();
        var lines = new List<Image>();
        string[] words = { "Breva", "nollo" };
        for (int i = 0; i < words.Length; i++)
        {
            var x = i == 0 ? -170f : 170f;
            // The texts sit side by side, the second 40 lower: (-170, 560) and (170, 520). These
            // are resting places, since SplashScreen adds y to each height and later subtracts the
            // same y.
            var holder = Centre(content, "Text" + (i + 1), new Vector2(x, 560 - i * 40), new Vector2(420, 170));
            var line = Rect(content, "String" + (i + 1), new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(6, 0));
            // With the pivot at the bottom edge, LabelLine can put the string on the text's
            // position and let its height grow upwards. It starts at zero height because the text
            // has not dropped yet.
            line.pivot = new Vector2(0.5f, 0f);
            var lineImage = line.gameObject.AddComponent<Image>();
            lineImage.color = new Color(1f, 1f, 1f, 0.9f);
            lineImage.raycastTarget = false;
            // First among its siblings, the string is drawn behind the tiles and seems to hang
            // from behind them.
            line.SetAsFirstSibling();
            lines.Add(lineImage);
            Picture(holder, ButtonArt(i == 0 ? Purple : Blue), sliced: true);
            Label(holder, "Text", words[i], 96, new Vector2(0, 10), new Vector2(400, 150), Color.white);
            holder.gameObject.AddComponent<LabelLine>().lineRenderer = line;
            texts.Add(holder);
        }
        splash.texts = texts.ToArray();
        splash.lines = lines.ToArray();

        var twoRect = Centre(content, "Two", new Vector2(0, 40), new Vector2(520, 640));
        var touch = twoRect.gameObject.AddComponent<Empty4Raycast>();
        // Presses are ignored until SplashScreen calls SetTouchable(true) after the digit has
        // tilted; otherwise a tap could straighten it in mid-drop.
        touch.raycastTarget = false;
        var glyph = GlyphArt.Draw("2", 512, new Color(1f, 0.52f, 0.18f, 1f));
        // If no glyph could be drawn, a plain text label stands in for the digit. Neither takes
        // presses, so the touch area on the parent alone decides.
        if (glyph != null)
        {
            var digitImage = Centre(twoRect, "Digit", Vector2.zero, new Vector2(620, 620)).gameObject.AddComponent<Image>();
            digitImage.sprite = glyph;
            digitImage.raycastTarget = false;
        }
        else Label(twoRect, "Digit", "2", 600, Vector2.zero, new Vector2(520, 640), new Color(1f, 0.55f, 0.2f, 1f));
        var digit = twoRect.gameObject.AddComponent<TwoNum>();
        digit.touchArea = touch;
        digit.splashGroup = root.GetComponent<CanvasGroup>();
        digit.splashCanvas = root.GetComponent<Canvas>();
        var stars = new List<Transform>();
        for (int i = 0; i < 3; i++)
        {
            // Places the stars at x -200, 0 and 200 above the digit; TwoNum.Start hides them.
            var s = Centre(twoRect, "Star" + (i + 1), new Vector2(-200 + i * 200, 330), new Vector2(80, 80));
            Picture(s, "shape:star?d=80&points=5&inner=0.5&fill=%23FFFFFF");
            stars.Add(s);
        }
        digit.stars = stars.ToArray();
        splash.two = twoRect;

        Label(content, "Hint", "Tap the 2 to stand it up!", 58, new Vector2(0, -520), new Vector2(960, 100), Color.white);
        // The fingertip (the top of the picture, a little left of its middle) rests on the digit's foot.
        var hand = Centre(content, "Hand", new Vector2(70, -215), new Vector2(150, 150));
        Picture(hand, "emoji:1f446");
        // Both ends are empty markers that Hand reads as world positions, so they still work after
        // the hand itself changes parent.
        var p1 = Centre(content, "HandFrom", new Vector2(70, -215), Vector2.zero);
        var p2 = Centre(content, "HandTo", new Vector2(50, -165), Vector2.zero);
        var h = hand.gameObject.AddComponent<Hand>();
        h.p1 = p1;
        h.p2 = p2;
        // The digit's parent carries the splash's canvas group: the content sits on the canvas object.
        twoRect.SetParent(t, true);
        // Drawn over the digit, so the finger on it shows.
        hand.SetParent(t, true);
        return root;
    }

    /// <summary>The loading-bar splash (switched off on this platform by the start-up).</summary>
    public static GameObject BuildLoading()
    {
        var root = ShellUi.Canvas("SplashScreenIOS", 55);
        var t = root.transform;
        Backdrop(t, "#FFD36E", "#FF7EB3", "stars");
        var ios = root.AddComponent<SplashScreenIOS>();
        Label(t, "Title", "Brevanollo", 130, new Vector2(0, 200), new Vector2(1000, 200), Color.white);
        var bar = Centre(t, "Bar", new Vector2(0, -300), new Vector2(760, 60));
        Picture(bar, "shape:roundbox?w=380&h=30&r=15&fill=%23FFFFFF55", sliced: true);
        var fillRect = ShellUi.Stretch(bar, "Fill");
        var fill = Picture(fillRect, "shape:roundbox?w=380&h=30&r=15&fill=%2368E07A");
        // Picture made a simple image that keeps its aspect; both settings are replaced so the
        // fill covers the whole bar and is revealed from one side by fillAmount.
        fill.preserveAspect = false;
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 0f;
        ios.fill = fill;
        ios.textLoading = Label(t, "Loading", "0 %", 56, new Vector2(0, -400), new Vector2(600, 90), Color.white);
        // Only the label's object is handed over: when it is switched off, its ShadowFollower
        // hides the separate shadow too.
        ios.notifGO = Label(t, "Notice", "First start: your first level is on its way!", 44, new Vector2(0, -520), new Vector2(960, 90), Color.white).gameObject;
        ios.LoadingIOS = root;
        ios.canvasIOS = root.GetComponent<Canvas>();
        ios.canvasGroupIOS = root.GetComponent<CanvasGroup>();
        return root;
    }
}
