using Brevanollo.Engine.Services;
using Brevanollo.Engine.UI;
using static ScreenKit;

/// <summary>The rating prompt: a popup in the look of the game's popups with "Rate" and "Later", shown (and
/// taking every press) while the prompt is open; the answer is recorded by the prompt.</summary>
public class RatePromptOverlay : MonoBehaviour
{
    public CanvasGroup? group;
    public Button? rateButton;
    public Button? laterButton;

    void Awake()
    {
        if (rateButton != null) rateButton.onClick.AddListener(() => RatePrompt.Answer(RateAnswer.Rate));
        if (laterButton != null) laterButton.onClick.AddListener(() => RatePrompt.Answer(RateAnswer.Later));
    }

    void OnEnable()
    {
        RatePrompt.Changed += Refresh;
        Refresh();
    }

    void OnDisable()
    {
        RatePrompt.Changed -= Refresh;
    }

    void Refresh()
    {
        if (group != null) Show(group, RatePrompt.IsOpen);
    }

    /// <summary>The prompt on a canvas above the screens, under <paramref name="parent"/> (an object kept
    /// across loads). The buttons' centres lie 190 units left and right of the screen's centre, 120 below it.</summary>
    public static RatePromptOverlay Create(Transform parent)
    {
        var (root, group, panel) = Modal(parent, "RatePromptOverlay", 900, "Rate the game", new Vector2(0, 60), new Vector2(880, 700), Orange);
        var overlay = root.AddComponent<RatePromptOverlay>();
        overlay.group = group;
        for (int i = 0; i < 5; i++)
        {
            var star = Centre(panel, "Star" + (i + 1), new Vector2((i - 2) * 130, 190), new Vector2(110, 110));
            Picture(star, "shape:star?d=110&points=5&inner=0.5&round=8&fill=%23FFD84A&fill2=%23FFB020&stroke=%23FFFFFF&sw=6", maxPixels: 128);
        }
        Label(panel, "Question", "Do you enjoy the game?", 56, new Vector2(0, 60), new Vector2(800, 100), Ink, shadow: false);
        overlay.rateButton = Button(panel, "Rate", "Rate", Icon("star"), new Vector2(-190, -180), new Vector2(340, 160), Green, 60);
        overlay.laterButton = Button(panel, "Later", "Later", null, new Vector2(190, -180), new Vector2(340, 160), Grey, 60);
        root.SetActive(true);
        return overlay;
    }
}
