using Brevanollo.Engine.UI;
using Brevanollo.Levels;

/// <summary>
/// Level 33, label peeling: a jar, a lotion bottle and a bucket stand on a shop shelf, each with a price label
/// stuck on it. Each label is a page curl on the level's camera canvas: its bottom-right corner (marked by a
/// ring) is the hot spot, the label is the right half of its book panel, and the panel's left half is where a
/// peel carries the corner to flip the label off.
/// </summary>
[LevelScene("Lotnhan", 33)]
public sealed class LotnhanScene : LevelScene<LotnhanScene>
{
    /// <summary>A label's size in canvas units (reference pixels, 192 a world unit).</summary>
    internal const float LabelWidth = 250f, LabelHeight = 170f;

    internal const float HotSpotSize = 100f;

    /// <summary>The products: art and place; the label sits on the product's body with its header colour.</summary>
    internal static readonly (string Art, Vector3 Position, Vector2 LabelAt, string Band)[] Products =
    {
        ("jar", new(-1.85f, 0.65f, 1f), new(-1.85f, 0.4f), "#E53935"),
        ("lotion", new(0f, 0.65f, 1f), new(0f, 0.3f), "#1E88E5"),
        ("bucket", new(1.85f, 0.65f, 1f), new(1.85f, 0.45f), "#43A047"),
    };

    public override void Build()
    {
        var camera = SceneKit.MainCamera();
        SceneKit.Background(Shapes.Background("#FFF3E0", "#FFE0B2", BackgroundPattern.Dots, "#FFFFFF66", 16));
        SceneKit.SpriteObject("Shelf", "shape:shelf?w=560&h=60", new Vector3(0f, -0.62f, 2f), 5.6f, -20);
        SceneKit.SpriteObject("ShelfBack", Shapes.RoundBox(560, 380, "#D7B48A", r: 20, fill2: "#C49A6C"), new Vector3(0f, 0.95f, 3f), 5.6f, -40);
        SceneKit.SpriteObject("Counter", Shapes.RoundBox(560, 200, "#A1887F", r: 24, fill2: "#8D6E63"), new Vector3(0f, -2.9f, 3f), 5.6f, -40);
        var manager = new GameObject("Lotnhan").AddComponent<Lotnhan>();
        manager.metal = SceneKit.Clip("click");
        manager.ripping = SceneKit.Clip("paper_rustle");
        manager.outSound = SceneKit.Clip("paper_down");

        foreach (var (art, position, _, _) in Products)
            SceneKit.SpriteObject(art, art, position, 2.3f, 0);

        // The labels live on a camera canvas in the camera's focal plane (z = 0), so their colliders are in the world.
        var canvasObject = SceneKit.LevelCanvas("LabelCanvas");
        var canvas = canvasObject.GetComponent<Canvas>();
        canvas.renderMode = RenderMode.ScreenSpaceCamera;
        canvas.worldCamera = camera;
        canvas.planeDistance = 10f;
        for (int i = 0; i < Products.Length; i++)
        {
            var (_, _, at, band) = Products[i];
            Label(canvas, "Label_" + (i + 1), SceneKit.ScreenOffset(at) - new Vector2(LabelWidth / 2f, 0f), band);
        }
    }

    /// <summary>One label: the curl's book panel with its spine on the label's left edge (at <paramref name="spine"/>).</summary>
    internal static Lotnhan_target Label(Canvas canvas, string name, Vector2 spine, string band)
    {
        float w = LabelWidth, h = LabelHeight;
        var root = ShellUi.Box(canvas.transform, name, spine, new Vector2(2f * w, h));
        root.gameObject.AddComponent<CanvasGroup>();
        var collider = root.gameObject.AddComponent<BoxCollider2D>();
        collider.size = new Vector2(w, h);
        collider.offset = new Vector2(w / 2f, 0f);
        var panel = ShellUi.Stretch(root, "BookPanel");

        var nextClip = MaskImage(panel, "NextPageClip", 4f * w);
        var rightNext = Face(panel, "RightNext", null, w, h);
        rightNext.color = new Color(1f, 1f, 1f, 0f);
        var clip = MaskImage(panel, "ClippingPlane", 4f * w);
        var left = Face(panel, "Left", $"shape:price_label?w=250&h=170&band={ScreenKit.Esc(band)}", w, h);
        var right = Face(panel, "Right", "shape:price_label?w=250&h=170&back=1", w, h);
        right.gameObject.SetActive(false);
        var shadow = ShellUi.Box(panel, "Shadow", Vector2.zero, new Vector2(24f, h));
        shadow.pivot = new Vector2(1f, 0.35f);
        var shade = ShellUi.Panel(shadow, new Color(0f, 0f, 0f, 0.22f));
        shade.raycastTarget = false;
        shadow.gameObject.SetActive(false);

        var curl = root.gameObject.AddComponent<Lotnhan_target>();
        curl.canvas = canvas;
        curl.BookPanel = panel;
        curl.ClippingPlane = clip;
        curl.NextPageClip = nextClip;
        curl.Shadow = shade;
        curl.Left = left;
        curl.Right = right;
        curl.RightNext = rightNext;

        var hot = ShellUi.Box(panel, "HotSpot", new Vector2(w - HotSpotSize / 2f + 8f, -h / 2f + HotSpotSize / 2f - 8f), new Vector2(HotSpotSize, HotSpotSize));
        var ring = hot.gameObject.AddComponent<Image>();
        ring.sprite = Sprite.FromArt(Shapes.Ring(100, "#FFFFFFCC", sw: 8, dash: 10, gap: 8), 100);
        ring.raycastTarget = true;
        CurlPage.BindHotSpot(hot.gameObject, curl);
        return curl;
    }

    /// <summary>A clipping image: its shape masks its children, itself not drawn.</summary>
    private static Image MaskImage(Transform parent, string name, float side)
    {
        var rect = ShellUi.Box(parent, name, Vector2.zero, new Vector2(side, side));
        var image = ShellUi.Panel(rect, Color.white);
        image.raycastTarget = false;
        rect.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        return image;
    }

    /// <summary>A face of the label: the label's size with its pivot at its bottom-left corner, on the spine.</summary>
    private static Image Face(Transform parent, string name, string? art, float w, float h)
    {
        var rect = ShellUi.Box(parent, name, new Vector2(0f, -h / 2f), new Vector2(w, h));
        rect.pivot = Vector2.zero;
        var image = rect.gameObject.AddComponent<Image>();
        if (art != null) image.sprite = Sprite.FromArt(art, 256);
        image.raycastTarget = false;
        return image;
    }
}
