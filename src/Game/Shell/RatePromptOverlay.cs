using Brevanollo.Engine.Services;
using Brevanollo.Engine.UI;

/// <summary>The rating prompt: a small panel with "Rate" and "Later", shown while the prompt is open; the
/// answer is recorded by the prompt.</summary>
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
        if (group == null) return;
        bool open = RatePrompt.IsOpen;
        group.alpha = open ? 1f : 0f;
        group.interactable = open;
        group.blocksRaycasts = open;
    }

    /// <summary>The prompt on a canvas above the screens, under <paramref name="parent"/> (an object kept
    /// across loads).</summary>
    public static RatePromptOverlay Create(Transform parent)
    {
        var root = ShellUi.Canvas("RatePromptOverlay", 900);
        root.SetActive(false);
        root.transform.SetParent(parent, false);
        var overlay = root.AddComponent<RatePromptOverlay>();
        overlay.group = root.GetComponent<CanvasGroup>();
        var backdrop = ShellUi.Stretch(root.transform, "Backdrop");
        ShellUi.Panel(backdrop, new Color(0f, 0f, 0f, 0.6f));
        var panel = ShellUi.Box(backdrop, "Panel", Vector2.zero, new Vector2(860, 560));
        ShellUi.Panel(panel, new Color(1f, 1f, 1f, 1f));
        ShellUi.Label(panel, "Question", "Do you enjoy the game?", 60, new Vector2(0, 140), new Vector2(800, 120), new Color(0.15f, 0.15f, 0.2f, 1f));
        overlay.rateButton = ShellUi.Button(panel, "Rate", "Rate", new Vector2(-190, -120), new Vector2(320, 140), new Color(0.2f, 0.6f, 0.95f, 1f));
        overlay.laterButton = ShellUi.Button(panel, "Later", "Later", new Vector2(190, -120), new Vector2(320, 140), new Color(0.55f, 0.55f, 0.6f, 1f));
        root.SetActive(true);
        return overlay;
    }
}
