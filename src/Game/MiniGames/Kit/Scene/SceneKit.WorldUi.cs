using Brevanollo.Engine.UI;

namespace Brevanollo.Levels;

/// <summary>UI in the world: canvases whose units are reference-screen pixels laid over world units.</summary>
public static partial class SceneKit
{
    /// <summary>
    /// A world-space canvas over the camera's view at z = 0, one canvas unit a reference-screen pixel (192 to a
    /// world unit at size 5), so a canvas point (x, y) from its centre is the world point (x, y) / 192. It sorts
    /// among the world's sprites by <paramref name="sortingOrder"/>; its children draw in hierarchy order.
    /// </summary>
    public static Canvas WorldCanvas(string name, Camera camera, int sortingOrder = 0, float orthographicSize = 5f)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var canvas = go.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        canvas.worldCamera = camera;
        canvas.sortingOrder = sortingOrder;
        var rect = (RectTransform)go.transform;
        rect.sizeDelta = new Vector2(Screen.width, Screen.height);
        float s = 1f / ScreenPixelsPerUnit(orthographicSize);
        rect.localScale = new Vector3(s, s, s);
        rect.position = Vector3.zero;
        return canvas;
    }

    /// <summary>A rectangle of <paramref name="size"/> canvas units whose centre lies on the world point <paramref name="world"/>.</summary>
    public static RectTransform UiRect(string name, Transform parent, Vector2 world, Vector2 size)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rt = (RectTransform)go.transform;
        rt.SetParent(parent, false);
        rt.sizeDelta = size;
        rt.position = new Vector3(world.x, world.y, 0f);
        return rt;
    }

    /// <summary>
    /// An image of the catalogue's <paramref name="art"/> filling a <see cref="UiRect"/>; it takes no raycasts, so
    /// presses reach the world's colliders.
    /// </summary>
    public static Image UiImage(string name, Transform parent, string art, Vector2 world, Vector2 size)
    {
        var image = UiRect(name, parent, world, size).gameObject.AddComponent<Image>();
        image.sprite = UiSprite(art, size);
        image.raycastTarget = false;
        return image;
    }

    /// <summary>The catalogue's picture of <paramref name="art"/> rasterised for a UI rectangle of <paramref name="size"/>.</summary>
    public static Sprite UiSprite(string art, Vector2 size)
        => Sprite.FromArt(art, Math.Clamp((int)MathF.Ceiling(MathF.Max(size.x, size.y)), 8, MaxSpritePixels));
}
