using Brevanollo.Engine.UI;
using static ScreenKit;

/// <summary>Tells the player that the level data is missing: shown at start when the level table is empty,
/// and whenever a level cannot be loaded for want of one. "OK" closes it.</summary>
public class LevelDataMissingOverlay : MonoBehaviour
{
    public const string Message = "The game's level data is missing,\nso no level can be played.\nReinstalling the game brings it back.";

    public CanvasGroup? group;
    public Button? okButton;

    static LevelDataMissingOverlay? s_instance;

    /// <summary>The message is on show.</summary>
    public bool IsShowing => group != null && group.alpha > 0f;

    void Awake()
    {
        s_instance = this;
        if (okButton != null) okButton.onClick.AddListener(() => SetVisible(false));
    }

    void Start()
    {
        var config = Facade.Instance.ConfigController != null ? Facade.Instance.ConfigController.LevelConfig : null;
        if (config == null || config.ListLevelData.Count == 0) SetVisible(true);
    }

    void OnDestroy()
    {
        if (s_instance == this) s_instance = null;
    }

    /// <summary>Shows the message (the start-up's one, if there is one).</summary>
    public static void Show()
    {
        if (s_instance != null) s_instance.SetVisible(true);
    }

    void SetVisible(bool visible)
    {
        if (group != null) ScreenKit.Show(group, visible);
    }

    /// <summary>The message on a canvas above the screens and the splash, under <paramref name="parent"/> (an
    /// object kept across loads); hidden until needed.</summary>
    public static LevelDataMissingOverlay Create(Transform parent)
    {
        var (root, group, panel) = Modal(parent, "LevelDataMissingOverlay", 950, "Oops!", new Vector2(0, 40), new Vector2(880, 760), Pink);
        ScreenKit.Show(group, false);
        var overlay = root.AddComponent<LevelDataMissingOverlay>();
        overlay.group = group;
        Picture(panel, "Icon", "emoji:1f4e6", new Vector2(0, 200), new Vector2(170, 170));
        Label(panel, "Text", Message, 46, new Vector2(0, -10), new Vector2(800, 220), Ink, shadow: false);
        overlay.okButton = Button(panel, "OK", "OK", Icon("check"), new Vector2(0, -250), new Vector2(440, 160), Blue);
        root.SetActive(true);
        return overlay;
    }
}
