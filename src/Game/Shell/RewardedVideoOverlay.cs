using Brevanollo.Engine.Services;
using Brevanollo.Engine.UI;

/// <summary>
/// Draws the simulated SDK's rewarded video: a full-screen panel with a countdown, a progress bar and a close
/// button. The video plays for its length in real time and then earns its reward; closing it before the end
/// earns nothing.
/// </summary>
public class RewardedVideoOverlay : MonoBehaviour, IRewardedVideoPresenter
{
    public CanvasGroup? group;
    public Text? countdownText;
    public Image? progressFill;
    public Button? closeButton;

    RewardedVideoSession? _session;
    double _elapsed;

    /// <summary>The video on show, or none.</summary>
    public RewardedVideoSession? Session => _session;

    public bool IsShowing => _session != null;

    void Awake()
    {
        if (closeButton != null) closeButton.onClick.AddListener(Close);
        SetVisible(false);
    }

    public void Present(RewardedVideoSession session)
    {
        if (_session != null) End(false);
        _session = session;
        _elapsed = 0;
        SetVisible(true);
        Refresh();
        if (session.Seconds <= 0) End(true);
    }

    void Update()
    {
        if (_session == null) return;
        _elapsed += Time.unscaledDeltaTime;
        if (_elapsed >= _session.Seconds - 1e-6)
        {
            End(true);
            return;
        }
        Refresh();
    }

    /// <summary>The close button: before the end of the video no reward is earned.</summary>
    public void Close()
    {
        if (_session == null) return;
        End(_elapsed >= _session.Seconds - 1e-6);
    }

    void End(bool watchedToEnd)
    {
        var session = _session!;
        _session = null;
        SetVisible(false);
        session.Finish(watchedToEnd);
    }

    void Refresh()
    {
        var s = _session!;
        int left = (int)Math.Ceiling(Math.Max(0, s.Seconds - _elapsed) - 1e-6);
        if (countdownText != null) countdownText.text = "Reward in " + left + " s";
        if (progressFill != null) progressFill.fillAmount = s.Seconds > 0 ? (float)(_elapsed / s.Seconds) : 1f;
    }

    void SetVisible(bool visible)
    {
        if (group == null) return;
        group.alpha = visible ? 1f : 0f;
        group.interactable = visible;
        group.blocksRaycasts = visible;
    }

    /// <summary>The overlay on a canvas above every screen, under <paramref name="parent"/> (an object kept
    /// across loads).</summary>
    public static RewardedVideoOverlay Create(Transform parent)
    {
        var root = ShellUi.Canvas("RewardedVideoOverlay", 1000);
        root.SetActive(false);
        root.transform.SetParent(parent, false);
        var overlay = root.AddComponent<RewardedVideoOverlay>();
        overlay.group = root.GetComponent<CanvasGroup>();
        var backdrop = ShellUi.Stretch(root.transform, "Backdrop");
        ShellUi.Panel(backdrop, new Color(0.05f, 0.05f, 0.08f, 0.96f));
        ShellUi.Label(backdrop, "Title", "Video", 90, new Vector2(0, 300), new Vector2(900, 140), Color.white);
        overlay.countdownText = ShellUi.Label(backdrop, "Countdown", "", 64, new Vector2(0, 80), new Vector2(900, 120), Color.white);
        var bar = ShellUi.Box(backdrop, "ProgressBar", new Vector2(0, -80), new Vector2(800, 40));
        ShellUi.Panel(bar, new Color(0.25f, 0.25f, 0.3f, 1f));
        var fillRect = ShellUi.Stretch(bar, "Fill");
        var fill = ShellUi.Panel(fillRect, new Color(0.3f, 0.8f, 0.4f, 1f));
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 0f;
        overlay.progressFill = fill;
        overlay.closeButton = ShellUi.Button(backdrop, "Close", "X", new Vector2(420, 820), new Vector2(140, 140), new Color(0.4f, 0.4f, 0.45f, 1f));
        root.SetActive(true);
        return overlay;
    }
}
