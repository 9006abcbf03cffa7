using Brevanollo.Engine.UI;

namespace Brevanollo.Levels;

/// <summary>
/// Lays out a page for the page curl on a canvas: the book panel, twice as wide as the page, with the page as its
/// right half centred on the owner's origin, and the six images a peel scene holds (two masks, the face under
/// the page, the page's face, its back as the flap, and the fold's shadow). No image takes raycasts: the press
/// reaches the owner through a 2D collider or a hot spot bound with <see cref="BindHotSpot"/>.
/// </summary>
public static class CurlPage
{
    /// <summary>
    /// Adds a <typeparamref name="T"/> to <paramref name="owner"/> with a page of <paramref name="page"/> canvas
    /// units: <paramref name="face"/> is the page, <paramref name="back"/> the curled flap, <paramref name="under"/>
    /// (none when null) what shows where the page is lifted.
    /// </summary>
    public static T Build<T>(RectTransform owner, Canvas canvas, Vector2 page, Sprite face, Sprite back, Sprite? under = null)
        where T : Curt_CurlEffectController
    {
        float w = 2f * page.x, h = page.y;
        var panel = ShellUi.Box(owner, "BookPanel", new Vector2(-page.x / 2f, 0f), new Vector2(w, h));
        var nextClip = ImageOf("NextPageClip", panel, Vector2.zero, new Vector2(2f * w, 2f * w), null);
        nextClip.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        var rightNext = ImageOf("RightNext", panel, new Vector2(0f, -h / 2f), page, under);
        rightNext.rectTransform.pivot = Vector2.zero;
        if (under == null) rightNext.color = new Color(1f, 1f, 1f, 0f);
        var clip = ImageOf("ClippingPlane", panel, Vector2.zero, new Vector2(2f * w, 2f * w), null);
        clip.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        var left = ImageOf("Left", panel, new Vector2(0f, -h / 2f), page, face);
        left.rectTransform.pivot = Vector2.zero;
        var right = ImageOf("Right", panel, new Vector2(0f, -h / 2f), page, back);
        right.rectTransform.pivot = Vector2.zero;
        right.gameObject.SetActive(false);
        float shadowWidth = Mathf.Max(12f, page.x * 0.12f);
        var shadow = ImageOf("Shadow", panel, Vector2.zero, new Vector2(shadowWidth, h),
            Sprite.FromArt(Shapes.Gradient(40, 200, "#00000000", "#00000066", "h"), 128));
        shadow.rectTransform.pivot = new Vector2(1f, 0.35f);
        shadow.gameObject.SetActive(false);

        var curl = owner.gameObject.AddComponent<T>();
        curl.canvas = canvas;
        curl.BookPanel = panel;
        curl.ClippingPlane = clip;
        curl.NextPageClip = nextClip;
        curl.Shadow = shadow;
        curl.Left = left;
        curl.Right = right;
        curl.RightNext = rightNext;
        return curl;
    }

    /// <summary>The paper of a sticker: a white rounded square with a thin grey edge.</summary>
    public static readonly string StickerPaper = Shapes.RoundBox(200, 200, "#FFFFFF", r: 34, stroke: "#D9D9D9", sw: 4);

    /// <summary>The back of a sticker's paper, seen where its corner is peeled.</summary>
    public static readonly string StickerBack = Shapes.RoundBox(200, 200, "#ECEFF1", r: 34, stroke: "#CFD8DC", sw: 4);

    /// <summary>
    /// A sticker on a world canvas, <paramref name="size"/> canvas units square, centred on <paramref name="world"/>:
    /// the catalogue's <paramref name="art"/> on white paper as its face, the paper's back as the curled flap,
    /// nothing under it (the sheet behind shows). It has a kinematic body and a box collider, which take the
    /// presses for its own handlers and, through its event trigger, for the curl.
    /// </summary>
    public static T Sticker<T>(Canvas canvas, string name, string art, Vector2 world, float size) where T : Curt_CurlEffectController
    {
        var root = SceneKit.UiRect(name, canvas.transform, world, new Vector2(size, size));
        var page = new Vector2(size, size);
        var curl = Build<T>(root, canvas, page, SceneKit.UiSprite(StickerPaper, page), SceneKit.UiSprite(StickerBack, page));
        var picture = new GameObject("Picture", typeof(RectTransform));
        var rect = (RectTransform)picture.transform;
        rect.SetParent(curl.Left!.transform, false);
        rect.anchorMin = new Vector2(0.12f, 0.12f);
        rect.anchorMax = new Vector2(0.88f, 0.88f);
        rect.sizeDelta = Vector2.zero;
        var image = picture.AddComponent<Image>();
        image.sprite = SceneKit.UiSprite(art, page * 0.76f);
        image.raycastTarget = false;
        root.gameObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var box = root.gameObject.AddComponent<BoxCollider2D>();
        box.size = page;
        BindHotSpot(root.gameObject, curl);
        return curl;
    }

    /// <summary>A point near the lower right corner of a sticker <paramref name="size"/> canvas units square, where
    /// a peel takes it.</summary>
    public static Vector3 StickerCorner(Transform sticker, float size)
    {
        float half = size / SceneKit.ScreenPixelsPerUnit() / 2f;
        return new Vector3(sticker.position.x + half * 0.8f, sticker.position.y - half * 0.8f, 0f);
    }

    /// <summary>
    /// Binds the press on <paramref name="hotSpot"/> to the curl's grab and its release to the curl's release
    /// (an event trigger: on a raycast image, or on an object with a 2D collider).
    /// </summary>
    public static EventTrigger BindHotSpot(GameObject hotSpot, Curt_CurlEffectController curl)
    {
        var trigger = hotSpot.GetComponent<EventTrigger>();
        if (trigger == null) trigger = hotSpot.AddComponent<EventTrigger>();
        Bind(trigger, EventTriggerType.PointerDown, curl.OnMouseDragRightPage);
        Bind(trigger, EventTriggerType.PointerUp, curl.OnMouseRelease);
        return trigger;
    }

    private static void Bind(EventTrigger trigger, EventTriggerType type, Action call)
    {
        var entry = new EventTrigger.Entry { eventID = type };
        entry.callback.AddListener(_ => call());
        trigger.triggers.Add(entry);
    }

    private static Image ImageOf(string name, Transform parent, Vector2 position, Vector2 size, Sprite? sprite)
    {
        var image = ShellUi.Box(parent, name, position, size).gameObject.AddComponent<Image>();
        image.sprite = sprite;
        image.raycastTarget = false;
        return image;
    }
}
