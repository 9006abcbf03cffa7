/*
 * Assembles the result screen under one root: backdrop, turning rays, effects layer, burst
 * template, the win and lose popups, and last the timeline that animates them. Build's order
 * matters twice. Later siblings draw over earlier ones, and the timeline needs starTemplate and
 * titleAnimator, which StarBurst and WinPopup supply. The title is tied to the timeline by a
 * trigger name that the animator and the timeline settings must share. Spinner is independent of
 * the timeline and turns the rays on its own.
 */
using Brevanollo.Content;
using Brevanollo.Engine.UI;
using Fernwick.Client;
using static ScreenKit;

/// <summary>Builds the result root: a glowing backdrop, the effects layer of the timeline, the win popup with
/// its stars and three buttons, the lose popup, and the director with the result timeline made from the
/// toolkit's tracks (a star burst spawned from a template whose tween players pop its stars in and pulse its
/// sparkles, the title's animator trigger, an event clip, and a section that repeats while the screen
/// shows).</summary>
public static class ResultBuilder
{
    public static void Build(GameObject root, pfb_Result result)
    {
        var t = root.transform;
        result.s1 = SoundCatalogue.Get("win");
        result.s2 = SoundCatalogue.Get("perfect");
        Dim(t, 0.6f);
        var rays = Centre(t, "Rays", new Vector2(0, 420), new Vector2(1300, 1300));
        Picture(rays, "shape:star?d=400&points=12&inner=0.55&fill=%23FFF2A644", maxPixels: 512);
        var rayImage = rays.GetComponent<Image>();
        rayImage.preserveAspect = true;
        rays.gameObject.AddComponent<Spinner>().degreesPerSecond = 12f;
        result.winEF = rays.gameObject;

        // Spawned effects go under this layer, which is created before the popups and so lies
        // behind them.
        var fx = Centre(t, "Effects", Vector2.zero, new Vector2(1080, 1920));
        result.fxRoot = fx;
        result.starTemplate = StarBurst(t);

        // WinPopup also sets result.titleAnimator, which Attach reads below, so it has to run
        // first.
        result.PopupWin = WinPopup(t, result);
        result.PopupLose = LosePopup(t);

        // Times are in seconds. The burst runs from 0 to 1.2 and the repeated section starts right
        // there, ending at 2.4, so the title trigger at 0.1 and the event at 0.5 lie before it and
        // are not repeated.
        var timeline = ResultTimelineBuilder.Build(new ResultTimelineBuilder.Settings
        {
            starBurstTemplate = result.starTemplate,
            starBurstStart = 0,
            starBurstLength = 1.2,
            keepStarBurst = true,
            triggerName = TitleTrigger,
            triggerStart = 0.1,
            eventName = BurstEvent,
            eventStart = 0.5,
            loopStart = 1.2,
            loopEnd = 2.4,
            loopJumps = -1,
        });
        result.playableDirector = ResultTimelineBuilder.Attach(root, timeline, fx, result.titleAnimator);
    }

    /// <summary>
    /// Used for the animator's transition and for the timeline's trigger; if the two differed, the
    /// title would not pop.
    /// </summary>
    public const string TitleTrigger = "Pop";
    public const string BurstEvent = "burst";

    /// <summary>The burst the timeline spawns: a ring of stars that pop in, and sparkles that pulse while it
    /// stays.</summary>
    static GameObject StarBurst(Transform t)
    {
        var burst = Centre(t, "StarBurst", new Vector2(0, 380), new Vector2(10, 10));
        const int count = 12;
        for (int i = 0; i < count; i++)
        {
            // Twelve stars stand 30 degrees apart, alternating between a large one at 470 and a
            // small one at 380. Star2, with i = 1, is at 30 degrees and 380, which is about (329,
            // 190).
            float angle = i * 360f / count * Mathf.Deg2Rad;
            float distance = i % 2 == 0 ? 470f : 380f;
            var star = Centre(burst, "Star" + (i + 1), new Vector2(Mathf.Cos(angle), Mathf.Sin(angle)) * distance, new Vector2(i % 2 == 0 ? 90 : 64, i % 2 == 0 ? 90 : 64));
            Picture(star, "shape:star?d=90&points=5&inner=0.5&round=6&fill=%23FFD84A&stroke=%23FFFFFF&sw=4");
            // The value rises by 0.03 a star, from 0.45 to 0.78, so the stars do not pop in as
            // one.
            ResultTimelineBuilder.AddPopIn(star.gameObject, 0.45f + 0.03f * i);
        }
        for (int i = 0; i < 6; i++)
        {
            // The sparkles sit at 30, 90, 150 degrees and so on, the directions of the small
            // stars, but further in at 300.
            float angle = (i * 60f + 30f) * Mathf.Deg2Rad;
            var sparkle = Centre(burst, "Sparkle" + (i + 1), new Vector2(Mathf.Cos(angle), Mathf.Sin(angle)) * 300f, new Vector2(56, 56));
            Picture(sparkle, "shape:star?d=70&points=4&inner=0.25&fill=%23FFFFFF");
            ResultTimelineBuilder.AddPulseLoop(sparkle.gameObject, 0.6f + 0.1f * i, 0.4f);
        }
        // This object is just the template: it stays inactive, and the timeline's spawned copy is
        // what shows.
        burst.gameObject.SetActive(false);
        return burst.gameObject;
    }

    static PopupWin WinPopup(Transform t, pfb_Result result)
    {
        var rect = ShellUi.Stretch(t, "PopupWin");
        var group = rect.gameObject.AddComponent<CanvasGroup>();
        group.alpha = 0f;
        var win = rect.gameObject.AddComponent<PopupWin>();
        var panel = Centre(rect, "Panel", new Vector2(0, -40), new Vector2(880, 1100));
        var bg = Picture(panel, PanelArt(), sliced: true);
        bg.raycastTarget = true;

        // The panel is 1100 high, so its top edge is at 550; centred at 560, the title ribbon
        // straddles that edge.
        var title = Centre(panel, "Title", new Vector2(0, 560), new Vector2(720, 170));
        Picture(title, ButtonArt(Green), sliced: true);
        Label(title, "Text", "Well done!", 86, new Vector2(0, 10), new Vector2(700, 160), Color.white);
        result.titleAnimator = TitleAnimator(title.gameObject);

        for (int i = 0; i < 3; i++)
        {
            // The stars are added from left to right at x -230, 0 and 230, with the middle one 40
            // higher and larger.
            float x = (i - 1) * 230, y = i == 1 ? 330 : 290;
            var s = Centre(panel, "Star" + (i + 1), new Vector2(x, y), new Vector2(i == 1 ? 220 : 180, i == 1 ? 220 : 180));
            Picture(s, "shape:star?d=200&points=5&inner=0.5&round=10&fill=%23FFD84A&fill2=%23FFB020&stroke=%23FFFFFF&sw=8", maxPixels: 256);
            win.stars.Add(s);
        }
        Label(panel, "Text", "Level complete", 60, new Vector2(0, 120), new Vector2(800, 100), Ink, shadow: false);
        win.btnNext = Button(panel, "btnNext", "Next", Icon("play"), new Vector2(0, -80), new Vector2(600, 190), Green, 76);
        win.btnRestart = Button(panel, "btnRestart", "Restart", Icon("restart"), new Vector2(-195, -320), new Vector2(370, 160), Orange, 52);
        win.btnHome = Button(panel, "btnHome", "Home", Icon("home"), new Vector2(195, -320), new Vector2(370, 160), Blue, 52);
        return win;
    }

    static Animator TitleAnimator(GameObject title)
    {
        var controller = new AnimatorController();
        controller.AddState("Idle");
        var pop = new AnimationClip("Pop");
        foreach (string axis in new[] { "x", "y" })
        {
            // The title starts at 0.3 of its size, overshoots to 1.15 at 0.25 s and settles at 1
            // at 0.45 s. The empty path in SetCurve means the animator's own object. x and y need
            // the same curve, or the title would be distorted.
            var curve = new AnimationCurve(new Keyframe(0f, 0.3f), new Keyframe(0.25f, 1.15f), new Keyframe(0.45f, 1f));
            pop.SetCurve("", typeof(Transform), "localScale." + axis, curve);
        }
        var state = controller.AddState("Pop", pop);
        controller.AddTriggerTransition(TitleTrigger, state);
        var animator = title.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return animator;
    }

    static PopupLose LosePopup(Transform t)
    {
        var rect = ShellUi.Stretch(t, "PopupLose");
        var group = rect.gameObject.AddComponent<CanvasGroup>();
        group.alpha = 0f;
        // The lose popup is built after the win popup and lies over it, so while hidden it must
        // let clicks through to the win buttons.
        group.blocksRaycasts = false;
        group.interactable = false;
        var panel = Panel(rect, "Panel", Vector2.zero, new Vector2(820, 700), "Try again", Pink);
        Label(panel, "Text", "So close!", 64, new Vector2(0, 0), new Vector2(700, 120), Ink, shadow: false);
        return rect.gameObject.AddComponent<PopupLose>();
    }
}

/// <summary>Turns its object slowly (the rays behind the win popup).</summary>
public class Spinner : MonoBehaviour
{
    public float degreesPerSecond = 10f;

    void Update()
    {
        var e = transform.localEulerAngles;
        // Unscaled time keeps the rays turning while the game's time scale is 0. At the 12 degrees
        // a second set in Build, a full turn takes 30 seconds.
        transform.localEulerAngles = new Vector3(e.x, e.y, e.z + degreesPerSecond * Time.unscaledDeltaTime);
    }
}
