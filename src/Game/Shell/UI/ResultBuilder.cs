using Brevanollo.Content;
using Brevanollo.Engine.Timeline;
using Brevanollo.Engine.UI;
using static ScreenKit;

/// <summary>Builds the result root: a glowing backdrop, the effects layer of the timeline, the win popup with
/// its stars and three buttons, the lose popup, and the director with the result timeline.</summary>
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

        var fx = Centre(t, "Effects", Vector2.zero, new Vector2(1080, 1920));
        result.fxRoot = fx;
        var star = Centre(t, "StarTemplate", Vector2.zero, new Vector2(90, 90));
        Picture(star, "shape:star?d=90&points=5&inner=0.5&round=6&fill=%23FFD84A&stroke=%23FFFFFF&sw=4");
        star.gameObject.SetActive(false);
        result.starTemplate = star.gameObject;

        result.PopupWin = WinPopup(t, result);
        result.PopupLose = LosePopup(t);

        var director = root.AddComponent<PlayableDirector>();
        director.playOnAwake = false;
        director.playableAsset = ResultTimeline.Create();
        director.extrapolationMode = DirectorWrapMode.Hold;
        result.playableDirector = director;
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

        var title = Centre(panel, "Title", new Vector2(0, 560), new Vector2(720, 170));
        Picture(title, ButtonArt(Green), sliced: true);
        Label(title, "Text", "Well done!", 86, new Vector2(0, 10), new Vector2(700, 160), Color.white);
        result.titleAnimator = TitleAnimator(title.gameObject);

        for (int i = 0; i < 3; i++)
        {
            float x = (i - 1) * 230, y = i == 1 ? 330 : 290;
            var s = Centre(panel, "Star" + (i + 1), new Vector2(x, y), new Vector2(i == 1 ? 220 : 180, i == 1 ? 220 : 180));
            Picture(s, "shape:star?d=200&points=5&inner=0.5&round=10&fill=%23FFD84A&fill2=%23FFB020&stroke=%23FFFFFF&sw=8", maxPixels: 256);
            win.stars.Add(s);
        }
        for (int i = 0; i < 4; i++)
        {
            var sp = Centre(panel, "Sparkle" + (i + 1), new Vector2(i % 2 == 0 ? -380 : 380, i < 2 ? 420 : 200), new Vector2(70, 70));
            var img = Picture(sp, "shape:star?d=70&points=4&inner=0.25&fill=%23FFFFFF");
            img.color = new Color(1f, 1f, 1f, 0f);
            result.sparkles.Add(img);
        }
        Label(panel, "Text", "Level complete", 60, new Vector2(0, 120), new Vector2(800, 100), Ink, shadow: false);
        win.btnNext = Button(panel, "btnNext", "Next", Icon("play"), new Vector2(0, -80), new Vector2(600, 190), Green, 76);
        win.btnRestart = Button(panel, "btnRestart", "Restart", Icon("restart"), new Vector2(-160, -320), new Vector2(300, 160), Orange, 52);
        win.btnHome = Button(panel, "btnHome", "Home", Icon("home"), new Vector2(160, -320), new Vector2(300, 160), Blue, 52);
        return win;
    }

    static Animator TitleAnimator(GameObject title)
    {
        var controller = new AnimatorController();
        controller.AddState("Idle");
        var pop = new AnimationClip("Pop");
        foreach (string axis in new[] { "x", "y" })
        {
            var curve = new AnimationCurve(new Keyframe(0f, 0.3f), new Keyframe(0.25f, 1.15f), new Keyframe(0.45f, 1f));
            pop.SetCurve("", typeof(Transform), "localScale." + axis, curve);
        }
        var state = controller.AddState("Pop", pop);
        controller.AddTriggerTransition(ResultTimeline.TitleTrigger, state);
        var animator = title.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return animator;
    }

    static PopupLose LosePopup(Transform t)
    {
        var rect = ShellUi.Stretch(t, "PopupLose");
        var group = rect.gameObject.AddComponent<CanvasGroup>();
        group.alpha = 0f;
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
        transform.localEulerAngles = new Vector3(e.x, e.y, e.z + degreesPerSecond * Time.unscaledDeltaTime);
    }
}
