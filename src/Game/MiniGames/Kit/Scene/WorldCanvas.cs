using Brevanollo.Engine.UI;

namespace Brevanollo.Levels;

/// <summary>
/// A level's UI in the world: a world-space canvas the size of the reference screen on the z = 0 plane, one world
/// unit being <see cref="UnitsPerWorld"/> canvas units, so its rectangles, their colliders and the drag events'
/// world positions are in world units the moment the scene is built. Rectangles are placed and sized in world
/// units, relative to their parent's centre.
/// </summary>
public static class WorldCanvas
{
    /// <summary>Canvas units in one world unit: the reference screen's pixels per unit at orthographic size 5.</summary>
    public const float UnitsPerWorld = 192f;

    /// <summary>The canvas, drawn among the world's sprites at <paramref name="order"/>.</summary>
    public static Canvas Create(string name = "Canvas", int order = 0)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rect = (RectTransform)go.transform;
        rect.anchorMin = rect.anchorMax = Vector2.zero;
        rect.pivot = new Vector2(0.5f, 0.5f);
        rect.sizeDelta = new Vector2(Screen.width, Screen.height);
        rect.localScale = Vector3.one / UnitsPerWorld;
        rect.position = Vector3.zero;
        var canvas = go.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        canvas.sortingOrder = order;
        return canvas;
    }

    /// <summary>A rectangle of <paramref name="size"/> world units centred <paramref name="at"/> world units from its parent's centre.</summary>
    public static RectTransform Rect(Transform parent, string name, Vector2 at, Vector2 size)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rect = (RectTransform)go.transform;
        rect.SetParent(parent, false);
        rect.anchorMin = rect.anchorMax = rect.pivot = new Vector2(0.5f, 0.5f);
        rect.anchoredPosition = at * UnitsPerWorld;
        rect.sizeDelta = size * UnitsPerWorld;
        return rect;
    }

    /// <summary>
    /// An image of the catalogue's <paramref name="art"/> on a new rectangle (see <see cref="Rect"/>), its picture
    /// kept in proportion; it takes raycasts only when <paramref name="raycast"/> is set.
    /// </summary>
    public static Image Picture(Transform parent, string name, string art, Vector2 at, Vector2 size, bool raycast = false)
    {
        var image = Rect(parent, name, at, size).gameObject.AddComponent<Image>();
        image.sprite = SceneKit.SpriteOf(art, Math.Max(size.x, size.y));
        image.preserveAspect = true;
        image.raycastTarget = raycast;
        return image;
    }

    /// <summary>A box collider the size of the rectangle (the editor's "reset collider" of UI pieces).</summary>
    public static BoxCollider2D FitBox(RectTransform rect, bool trigger = false)
    {
        var box = rect.gameObject.AddComponent<BoxCollider2D>();
        box.size = rect.sizeDelta;
        box.isTrigger = trigger;
        return box;
    }
}
