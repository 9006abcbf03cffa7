using Brevanollo.Engine.UI;

/// <summary>Small builders for the shell's own canvases, panels, texts and buttons (used by the shell's
/// templates and overlays).</summary>
public static class ShellUi
{
    /// <summary>A screen canvas scaled from the reference screen, with a canvas group.</summary>
    public static GameObject Canvas(string name, int sortingOrder)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var canvas = go.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.ScreenSpaceOverlay;
        canvas.sortingOrder = sortingOrder;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.uiScaleMode = ScaleMode.ScaleWithScreenSize;
        scaler.referenceResolution = new Vector2(1080, 1920);
        scaler.matchWidthOrHeight = 0.5f;
        go.AddComponent<CanvasGroup>();
        return go;
    }

    /// <summary>A child rectangle stretched over its parent.</summary>
    public static RectTransform Stretch(Transform parent, string name)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rect = (RectTransform)go.transform;
        rect.SetParent(parent, false);
        rect.anchorMin = Vector2.zero;
        rect.anchorMax = Vector2.one;
        rect.offsetMin = Vector2.zero;
        rect.offsetMax = Vector2.zero;
        return rect;
    }

    /// <summary>A child rectangle of a fixed size around a point of its parent (anchored at the centre).</summary>
    public static RectTransform Box(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rect = (RectTransform)go.transform;
        rect.SetParent(parent, false);
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 0.5f);
        rect.anchoredPosition = position;
        rect.sizeDelta = size;
        return rect;
    }

    public static Image Panel(RectTransform rect, Color color)
    {
        var image = rect.gameObject.AddComponent<Image>();
        image.color = color;
        return image;
    }

    public static Text Label(Transform parent, string name, string text, int fontSize, Vector2 position, Vector2 size, Color color)
    {
        var rect = Box(parent, name, position, size);
        var label = rect.gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.alignment = TextAnchor.MiddleCenter;
        label.color = color;
        label.raycastTarget = false;
        return label;
    }

    public static Button Button(Transform parent, string name, string caption, Vector2 position, Vector2 size, Color color)
    {
        var rect = Box(parent, name, position, size);
        Panel(rect, color);
        var button = rect.gameObject.AddComponent<Button>();
        Label(rect, "Text", caption, 56, Vector2.zero, size, Color.white);
        return button;
    }
}
