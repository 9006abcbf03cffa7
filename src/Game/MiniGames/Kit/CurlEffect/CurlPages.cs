using Brevanollo.Engine.UI;

namespace Brevanollo.Levels;

/// <summary>
/// Scene helpers for pages that peel with the page curl: a world canvas measured in reference pixels, and a page
/// laid out as the curl expects it (the book panel twice the page's width with the page as its right half, the two
/// clip masks, the faces, the flap and the shadow), at any place, size and turn.
/// </summary>
public static class CurlPages
{
    /// <summary>
    /// A world-space canvas over the camera's view whose units are pixels of the reference screen (1 world unit is
    /// 192 of them at orthographic size 5), drawn among the sprites by <paramref name="sortingOrder"/>; its pages
    /// can carry 2D colliders where they lie.
    /// </summary>
    public static Canvas WorldCanvas(string name, int sortingOrder, float orthographicSize = 5f)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var canvas = go.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        canvas.sortingOrder = sortingOrder;
        var rect = (RectTransform)go.transform;
        rect.sizeDelta = new Vector2(Screen.width, Screen.height);
        float s = 1f / SceneKit.ScreenPixelsPerUnit(orthographicSize);
        rect.localScale = new Vector3(s, s, s);
        rect.position = Vector3.zero;
        return canvas;
    }

    /// <summary>
    /// A page of <paramref name="size"/> (canvas units) centred on <paramref name="centre"/> (an offset from the
    /// canvas's centre) and turned by <paramref name="angle"/> degrees, on an object carrying a new
    /// <typeparamref name="T"/> wired to its images. <paramref name="front"/> is the page as it lies,
    /// <paramref name="back"/> its curled flap; the face under the page is clear, so what lies beneath shows. The
    /// peeled corner is the page's bottom-right one (before the turn); the fold hinges on its left edge. The page's
    /// object is left inactive for the caller to finish (a canvas group, a hot spot) and switch on.
    /// </summary>
    public static T Page<T>(Canvas canvas, Transform parent, string name, Vector2 centre, Vector2 size, float angle,
        Sprite? front, Sprite? back, Color? shadow = null) where T : Curt_CurlEffectController
    {
        var root = Rect(name, parent, centre, size);
        root.localEulerAngles = new Vector3(0f, 0f, angle);
        // The book panel: the page is its right half, the spine the page's left edge.
        var panel = Rect("BookPanel", root, new Vector2(-size.x / 2f, 0f), new Vector2(2f * size.x, size.y));
        float clip = 4f * Mathf.Max(size.x, size.y);
        var nextClip = ImageOf("NextPageClip", panel, Vector2.zero, new Vector2(clip, clip), null);
        nextClip.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        var rightNext = Face("RightNext", panel, size, null);
        rightNext.color = new Color(1f, 1f, 1f, 0f);
        var clipPlane = ImageOf("ClippingPlane", panel, Vector2.zero, new Vector2(clip, clip), null);
        clipPlane.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        var left = Face("Left", panel, size, front);
        var right = Face("Right", panel, size, back);
        right.gameObject.SetActive(false);
        // The shadow lies along the fold, about as long as the fold runs across the page.
        var fold = ImageOf("Shadow", panel, Vector2.zero, new Vector2(Mathf.Min(30f, size.x / 3f), 1.25f * Mathf.Min(size.x, size.y)), null);
        fold.rectTransform.pivot = new Vector2(1f, 0.35f);
        fold.color = shadow ?? new Color(0f, 0f, 0f, 0.25f);
        fold.gameObject.SetActive(false);

        root.gameObject.SetActive(false);
        var curl = root.gameObject.AddComponent<T>();
        curl.canvas = canvas;
        curl.BookPanel = panel;
        curl.ClippingPlane = clipPlane;
        curl.NextPageClip = nextClip;
        curl.Shadow = fold;
        curl.Left = left;
        curl.Right = right;
        curl.RightNext = rightNext;
        return curl;
    }

    /// <summary>
    /// The page's corner that is peeled, in world space, from its rectangle (usable before the page starts): the
    /// book panel's bottom-right corner.
    /// </summary>
    public static Vector3 PeelCorner(Curt_CurlEffectController curl)
    {
        Rect r = curl.BookPanel!.rect;
        return curl.BookPanel.TransformPoint(new Vector3(r.width / 2f, -r.height / 2f, 0f));
    }

    /// <summary>A point of the book panel's local space (the curl's points) in world space.</summary>
    public static Vector3 World(Curt_CurlEffectController curl, Vector3 local) => curl.BookPanel!.TransformPoint(local);

    /// <summary>Binds the curl's grab and release to a hot spot's press and release, as a scene binds them.</summary>
    public static void BindPressAndRelease(EventTrigger hotSpot, Curt_CurlEffectController curl)
    {
        SceneKit.Bind(hotSpot, EventTriggerType.PointerDown, curl.OnMouseDragRightPage);
        SceneKit.Bind(hotSpot, EventTriggerType.PointerUp, curl.OnMouseRelease);
    }

    private static Image Face(string name, Transform panel, Vector2 size, Sprite? sprite)
    {
        var face = ImageOf(name, panel, new Vector2(0f, -size.y / 2f), size, sprite);
        face.rectTransform.pivot = Vector2.zero;
        return face;
    }

    private static RectTransform Rect(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rt = (RectTransform)go.transform;
        rt.SetParent(parent, false);
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        return rt;
    }

    private static Image ImageOf(string name, Transform parent, Vector2 position, Vector2 size, Sprite? sprite)
    {
        var image = Rect(name, parent, position, size).gameObject.AddComponent<Image>();
        image.sprite = sprite;
        image.raycastTarget = false;
        return image;
    }
}
