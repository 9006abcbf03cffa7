using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

/// <summary>
/// The look of the shell's screens: colours, drawn sprites (rounded buttons with a lip, panels, badges,
/// icons), texts in the UI font with a soft shadow, and buttons that dim and sink while pressed. Every screen
/// is laid out on the 1080 x 1920 reference screen.
/// </summary>
public static class ScreenKit
{
    public static readonly Color Ink = new(0.22f, 0.2f, 0.35f, 1f);
    public static readonly Color Shadow = new(0f, 0f, 0f, 0.22f);

    public const string Orange = "#FFA931";
    public const string Green = "#4CC764";
    public const string Blue = "#3FA7F5";
    public const string Purple = "#8C6CF0";
    public const string Pink = "#FF6FA5";
    public const string Grey = "#9AA3B8";
    public const string White = "#FFFFFF";

    /// <summary>A sprite of the art catalogue; sliced ones carry the catalogue's 9-slice border.</summary>
    public static Sprite Art(string name, int maxPixels, bool sliced = false)
        => Sprite.FromArt(name, maxPixels, sliced ? ArtSource.SliceBorder(name, maxPixels) : default);

    public static string ButtonArt(string fill, bool pressed = false)
        => $"shape:button?w=240&h=120&r=44&depth=14&fill={Esc(fill)}" + (pressed ? "&pressed=1" : "");

    public static string PanelArt(string fill = White) => $"shape:panel?w=300&h=300&r=60&fill={Esc(fill)}";

    public static string Icon(string name, string color = White) => $"icon:{name}?color={Esc(color)}";

    public static string Esc(string colour) => colour.Replace("#", "%23");

    /// <summary>A rectangle of a fixed size anchored at <paramref name="anchor"/> of its parent.</summary>
    public static RectTransform Rect(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rect = (RectTransform)go.transform;
        rect.SetParent(parent, false);
        rect.anchorMin = rect.anchorMax = anchor;
        rect.pivot = new Vector2(0.5f, 0.5f);
        rect.anchoredPosition = position;
        rect.sizeDelta = size;
        return rect;
    }

    public static RectTransform Centre(Transform parent, string name, Vector2 position, Vector2 size)
        => Rect(parent, name, new Vector2(0.5f, 0.5f), position, size);

    /// <summary>An image of a catalogue sprite on a new rectangle.</summary>
    public static Image Picture(Transform parent, string name, string art, Vector2 position, Vector2 size, bool sliced = false, int maxPixels = 0)
    {
        var rect = Centre(parent, name, position, size);
        return Picture(rect, art, sliced, maxPixels);
    }

    public static Image Picture(RectTransform rect, string art, bool sliced = false, int maxPixels = 0)
    {
        var image = rect.gameObject.AddComponent<Image>();
        int px = maxPixels > 0 ? maxPixels : sliced ? 256 : (int)Math.Max(32, Math.Min(512, Math.Max(rect.sizeDelta.x, rect.sizeDelta.y)));
        image.sprite = Art(art, px, sliced);
        image.type = sliced ? Image.Type.Sliced : Image.Type.Simple;
        image.preserveAspect = !sliced;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>A text in the UI font with a soft drop shadow behind it (a sibling drawn first, following the
    /// label's text and visibility).</summary>
    public static Text Label(Transform parent, string name, string text, int fontSize, Vector2 position, Vector2 size, Color color, bool shadow = true)
    {
        Text? back = null;
        if (shadow)
        {
            var backRect = Centre(parent, name + "Shadow", position + new Vector2(0, -5), size);
            back = backRect.gameObject.AddComponent<Text>();
            Style(back, text, fontSize, Shadow);
        }
        var rect = Centre(parent, name, position, size);
        var label = rect.gameObject.AddComponent<Text>();
        Style(label, text, fontSize, color);
        if (back != null)
        {
            var follower = back.gameObject.AddComponent<ShadowFollower>();
            follower.shadow = back;
            follower.label = label;
        }
        return label;
    }

    static void Style(Text t, string text, int fontSize, Color color)
    {
        t.text = text;
        t.fontSize = fontSize;
        t.alignment = TextAnchor.MiddleCenter;
        t.horizontalOverflow = HorizontalWrapMode.Wrap;
        t.verticalOverflow = VerticalWrapMode.Overflow;
        t.color = color;
        t.raycastTarget = false;
    }

    /// <summary>A rounded button with a lip: the face dims and sinks while pressed; an optional icon left of
    /// (or instead of) the caption.</summary>
    public static Button Button(Transform parent, string name, string? caption, string? icon, Vector2 position, Vector2 size, string fill, int fontSize = 64)
        => Button(Centre(parent, name, position, size), caption, icon, fill, fontSize);

    public static Button Button(RectTransform rect, string? caption, string? icon, string fill, int fontSize = 64)
    {
        var size = rect.sizeDelta;
        var face = rect.gameObject.AddComponent<Image>();
        face.sprite = Art(ButtonArt(fill), 256, true);
        face.type = Image.Type.Sliced;
        var button = rect.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        var colors = ColorBlock.defaultColorBlock;
        colors.normalColor = Color.white;
        colors.highlightedColor = new Color(1.04f, 1.04f, 1.04f, 1f);
        colors.pressedColor = new Color(0.82f, 0.82f, 0.86f, 1f);
        colors.disabledColor = new Color(0.72f, 0.72f, 0.76f, 0.75f);
        colors.colorMultiplier = 1f;
        button.colors = colors;
        var content = Centre(rect, "Content", new Vector2(0, 6), size);
        float iconSize = Math.Min(size.y * 0.62f, size.x * 0.62f);
        if (icon != null)
        {
            float x = caption == null ? 0 : -size.x / 2 + iconSize * 0.5f + 34;
            Picture(content, "Icon", icon, new Vector2(x, 0), new Vector2(iconSize, iconSize));
        }
        if (caption != null)
        {
            float left = icon == null ? 0 : iconSize * 0.55f;
            Label(content, "Text", caption, fontSize, new Vector2(left, 0), new Vector2(size.x - 20 - left * 2, size.y), Color.white);
        }
        var press = rect.gameObject.AddComponent<PressFeedback>();
        press.content = content;
        press.face = face;
        press.normal = face.sprite;
        press.pressed = Art(ButtonArt(fill, true), 256, true);
        return button;
    }

    /// <summary>A round icon button (a circle badge with a lip under it).</summary>
    public static Button RoundButton(Transform parent, string name, string icon, Vector2 anchor, Vector2 position, float size, string fill)
    {
        var rect = Rect(parent, name, anchor, position, new Vector2(size, size));
        var face = rect.gameObject.AddComponent<Image>();
        face.sprite = Art($"shape:button?w=120&h=120&r=60&depth=10&fill={Esc(fill)}", 192);
        var button = rect.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        var colors = ColorBlock.defaultColorBlock;
        colors.normalColor = Color.white;
        colors.pressedColor = new Color(0.82f, 0.82f, 0.86f, 1f);
        colors.disabledColor = new Color(0.72f, 0.72f, 0.76f, 0.75f);
        colors.colorMultiplier = 1f;
        button.colors = colors;
        var content = Centre(rect, "Content", new Vector2(0, 5), new Vector2(size, size));
        Picture(content, "Icon", icon, Vector2.zero, new Vector2(size * 0.58f, size * 0.58f));
        var press = rect.gameObject.AddComponent<PressFeedback>();
        press.content = content;
        press.face = face;
        press.normal = face.sprite;
        press.pressed = Art($"shape:button?w=120&h=120&r=60&depth=10&fill={Esc(fill)}&pressed=1", 192);
        return button;
    }

    /// <summary>The bright backdrop of a whole screen.</summary>
    public static Image Backdrop(Transform parent, string from = "#7ED6FF", string to = "#B79CFF", string pattern = "dots")
    {
        var rect = ShellUi.Stretch(parent, "Background");
        var image = rect.gameObject.AddComponent<Image>();
        image.sprite = Art($"shape:background?w=540&h=960&from={Esc(from)}&to={Esc(to)}&pattern={pattern}&pcolor=%23FFFFFF30&psize=18", 960);
        image.raycastTarget = true;
        return image;
    }

    /// <summary>A translucent dark layer that takes every press under a popup.</summary>
    public static Image Dim(Transform parent, float alpha = 0.55f)
    {
        var rect = ShellUi.Stretch(parent, "Dim");
        var image = rect.gameObject.AddComponent<Image>();
        image.color = new Color(0.08f, 0.06f, 0.18f, alpha);
        return image;
    }

    /// <summary>A white rounded panel with a shadow, a coloured title ribbon and its text.</summary>
    public static RectTransform Panel(Transform parent, string name, Vector2 position, Vector2 size, string title, string ribbon = Orange)
    {
        var rect = Centre(parent, name, position, size);
        var bg = Picture(rect, PanelArt(), sliced: true);
        bg.raycastTarget = true;
        var band = Centre(rect, "Ribbon", new Vector2(0, size.y / 2 - 20), new Vector2(size.x * 0.78f, 150));
        Picture(band, ButtonArt(ribbon), sliced: true);
        Label(band, "Title", title, 72, new Vector2(0, 8), new Vector2(size.x * 0.74f, 140), Color.white);
        return rect;
    }

    /// <summary>A modal popup on a canvas of its own above the screens (built inactive under
    /// <paramref name="parent"/>; the caller activates it): a dim layer that takes every press around the panel,
    /// and the panel with its ribbon title.</summary>
    public static (GameObject root, CanvasGroup group, RectTransform panel) Modal(Transform parent, string name, int sortingOrder,
        string title, Vector2 position, Vector2 size, string ribbon)
    {
        var root = ShellUi.Canvas(name, sortingOrder);
        root.SetActive(false);
        root.transform.SetParent(parent, false);
        Dim(root.transform);
        var panel = Panel(root.transform, "Panel", position, size, title, ribbon);
        return (root, root.GetComponent<CanvasGroup>(), panel);
    }

    /// <summary>Shows or hides a whole layer at once: visible, interactable and taking presses, or none of it.</summary>
    public static void Show(CanvasGroup group, bool visible)
    {
        group.alpha = visible ? 1f : 0f;
        group.interactable = visible;
        group.blocksRaycasts = visible;
    }

    /// <summary>Fades a canvas group's alpha (a value tween targeted at the group).</summary>
    public static Tweener Fade(CanvasGroup group, float alpha, float seconds)
        => DOTween.To(() => group.alpha, a => group.alpha = a, alpha, seconds).SetTarget(group);
}

/// <summary>Keeps a label's shadow equal to the label: same text, shown while the label shows, a fifth of
/// its opacity.</summary>
public class ShadowFollower : MonoBehaviour
{
    public Text? shadow;
    public Text? label;

    void LateUpdate()
    {
        if (shadow == null) return;
        if (label == null)
        {
            shadow.enabled = false;
            return;
        }
        if (shadow.text != label.text) shadow.text = label.text;
        bool show = label.gameObject.activeInHierarchy && label.enabled;
        if (shadow.enabled != show) shadow.enabled = show;
        var c = shadow.color;
        float a = 0.22f * label.color.a;
        if (Math.Abs(c.a - a) > 0.001f) shadow.color = new Color(c.r, c.g, c.b, a);
    }
}

/// <summary>The pressed look of a shell button: the pressed sprite (face down on its lip) and the content
/// moved down with it while the finger is on the button.</summary>
public class PressFeedback : MonoBehaviour, IPointerDownHandler, IPointerUpHandler
{
    public RectTransform? content;
    public Image? face;
    public Sprite? normal;
    public Sprite? pressed;
    bool _down;

    public void OnPointerDown(PointerEventData eventData)
    {
        var button = GetComponent<Button>();
        if (button != null && !button.IsInteractable()) return;
        Set(true);
    }

    public void OnPointerUp(PointerEventData eventData) => Set(false);

    void OnDisable() => Set(false);

    void Set(bool down)
    {
        if (_down == down) return;
        _down = down;
        if (face != null && normal != null && pressed != null) face.sprite = down ? pressed : normal;
        if (content != null) content.anchoredPosition = new Vector2(content.anchoredPosition.x, content.anchoredPosition.y + (down ? -10 : 10));
    }
}
