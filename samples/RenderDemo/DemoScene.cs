/*
 * Builds one fixed scene in code and hands back handles to the parts a caller may change
 * afterwards. Build runs once: it paints its plain textures through Solid, Stripes and Disc,
 * places sprites in the world through Quad, and lays out the canvas through Rect. The caller then
 * steps the host to draw it, and can alter the returned fill, front sprite, mask or particles
 * between frames to show that changes reach the screen. Nothing here updates per frame; the
 * button's listener is the only code that runs later, counting into the returned object.
 */
using Brevanollo.Engine.UI;

namespace Brevanollo.RenderDemo;

/// <summary>
/// A scene that shows what the renderer and the UI draw: overlapping sprites in sorting order, a circular
/// sprite mask, a line, particles, world text and an emoji sprite; a UI canvas with a radial filled image, a
/// 9-sliced button with a label, a grid layout and text.
/// </summary>
public sealed class DemoScene
{
    /// <summary>
    /// The null! values hold only until Build assigns these fields, so get a scene from Build and
    /// not from new.
    /// </summary>
    public SpriteRenderer Front = null!, Masked = null!;
    public SpriteMask Mask = null!;
    public Image Fill = null!;
    public ParticleSystem Particles = null!;
    public Button Button = null!;
    public int Clicks;

    /// <summary>
    /// At 100 pixels per unit the default 100-pixel square is 1 unit wide, so a Quad's scale is
    /// also its size in units.
    /// </summary>
    static Sprite Solid(string name, Color32 c, int px = 100)
    {
        var t = new Texture2D(px, px) { name = name };
        var p = new Color32[px * px];
        Array.Fill(p, c);
        t.SetPixels32(p);
        t.Apply();
        return Sprite.Create(t, new Rect(0, 0, px, px), new Vector2(0.5f, 0.5f), 100f);
    }

    static Sprite Stripes(string name)
    {
        const int px = 100;
        var t = new Texture2D(px, px) { name = name };
        var p = new Color32[px * px];
        // Integer division makes diagonal bands 10 pixels wide along each axis: at (3, 4) the sum
        // 7 gives band 0, yellow, and at (12, 4) the sum 16 gives band 1, red.
        for (int y = 0; y < px; y++)
            for (int x = 0; x < px; x++)
                p[y * px + x] = (x + y) / 10 % 2 == 0 ? new Color32(255, 214, 10, 255) : new Color32(230, 57, 70, 255);
        t.SetPixels32(p);
        t.Apply();
        return Sprite.Create(t, new Rect(0, 0, px, px), new Vector2(0.5f, 0.5f), 100f);
    }

    static Sprite Disc(string name)
    {
        const int px = 128;
        var t = new Texture2D(px, px) { name = name };
        var p = new Color32[px * px];
        for (int y = 0; y < px; y++)
            for (int x = 0; x < px; x++)
            {
                // Distances run from the pixel's centre to the picture's centre, which keeps the
                // disc symmetric. The radius is 64, so the limit is 4096: pixel (0, 64) gives
                // 4032.5 and is white, while corner (0, 0) gives 8064.5 and is transparent.
                float dx = x + 0.5f - px / 2f, dy = y + 0.5f - px / 2f;
                p[y * px + x] = dx * dx + dy * dy <= px * px / 4f ? new Color32(255, 255, 255, 255) : new Color32(0, 0, 0, 0);
            }
        t.SetPixels32(p);
        t.Apply();
        return Sprite.Create(t, new Rect(0, 0, px, px), new Vector2(0.5f, 0.5f), 100f);
    }

    static SpriteRenderer Quad(string name, Sprite s, Vector3 pos, Vector3 scale, int order, string layer = "Default")
    {
        var go = new GameObject(name);
        go.transform.position = pos;
        go.transform.localScale = scale;
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = s;
        r.sortingOrder = order;
        r.sortingLayerName = layer;
        return r;
    }

    /// <summary>
    /// Both anchors sit on one point, so sizeDelta is the element's full size and does not stretch
    /// with the parent. The position is an offset from that point.
    /// </summary>
    static RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 pos, Vector2 size)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rt = (RectTransform)go.transform;
        rt.SetParent(parent, false);
        rt.anchorMin = rt.anchorMax = anchor;
        rt.anchoredPosition = pos;
        rt.sizeDelta = size;
        return rt;
    }

    public static DemoScene Build()
    {
        var d = new DemoScene();
        // A fixed seed makes later draws from Random repeat between runs, as long as they come in
        // the same order.
        Random.InitState(7);

        var camGo = new GameObject("Main Camera") { tag = "MainCamera" };
        camGo.transform.position = new Vector3(0, 0, -10);
        var cam = camGo.AddComponent<Camera>();
        // This is half the visible height, so the camera sees y from -5 to 5, and the title at 4.3
        // lies just under the top edge.
        cam.orthographicSize = 5;
        cam.backgroundColor = new Color(0.13f, 0.16f, 0.24f, 1f);

        // sorting: red behind green behind blue; the white one is on a front layer with a low order
        Quad("red", Solid("red", new Color32(230, 57, 70, 255)), new Vector3(-1.6f, 2.9f, 0), Vector3.one * 1.4f, 0);
        Quad("green", Solid("green", new Color32(42, 157, 143, 255)), new Vector3(-1.1f, 2.5f, 0), Vector3.one * 1.4f, 1);
        d.Front = Quad("blue", Solid("blue", new Color32(69, 123, 157, 255)), new Vector3(-0.6f, 2.1f, 0), Vector3.one * 1.4f, 2);
        Quad("white", Solid("white", new Color32(241, 250, 238, 255)), new Vector3(-0.2f, 1.8f, 0), Vector3.one * 0.6f, -10, "Foreground");
        // turned about y: drawn at half its width
        var turned = Quad("turned", Solid("turned", new Color32(244, 162, 97, 255)), new Vector3(-2.0f, 0.9f, 0), Vector3.one * 0.8f, 0);
        turned.transform.localRotation = Quaternion.Euler(0, 60, 0);

        // mask: a disc shows the striped square only inside it
        var maskGo = new GameObject("mask");
        maskGo.transform.position = new Vector3(1.5f, 2.5f, 0);
        maskGo.transform.localScale = Vector3.one * 1.6f;
        d.Mask = maskGo.AddComponent<SpriteMask>();
        d.Mask.sprite = Disc("disc");
        // The disc is 1.28 x 1.6 = 2.048 units across and the square 2.4, so at first the whole
        // disc is filled with stripes. Moving the mask by more than about 0.18 units sideways
        // takes part of it off the square.
        d.Masked = Quad("striped", Stripes("stripes"), new Vector3(1.5f, 2.5f, 0), Vector3.one * 2.4f, 3);
        d.Masked.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;

        // a line with caps and a colour change
        var lineGo = new GameObject("line");
        var line = lineGo.AddComponent<LineRenderer>();
        // Keep this equal to the number of points passed below.
        line.positionCount = 5;
        line.SetPositions(new[] { new Vector3(-2.3f, -0.2f, 0), new Vector3(-1.2f, 0.6f, 0), new Vector3(0f, -0.2f, 0), new Vector3(1.2f, 0.6f, 0), new Vector3(2.3f, -0.2f, 0) });
        line.startWidth = 0.12f; line.endWidth = 0.3f;
        line.startColor = new Color(0.66f, 0.85f, 0.99f, 1f); line.endColor = new Color(1f, 0.42f, 0.21f, 1f);
        line.numCapVertices = 6; line.numCornerVertices = 4;

        // particles: a burst that falls and fades
        var fxGo = new GameObject("particles");
        fxGo.transform.position = new Vector3(1.4f, 0.9f, 0);
        d.Particles = fxGo.AddComponent<ParticleSystem>();
        var main = d.Particles.main;
        main.startLifetime = 3f; main.startSpeed = new MinMaxCurve(1f, 2.5f); main.startSize = new MinMaxCurve(0.15f, 0.3f);
        main.startColor = new MinMaxGradient(new Color(1f, 0.8f, 0.2f, 1f), new Color(1f, 0.3f, 0.6f, 1f));
        main.gravityModifier = 0.15f; main.loop = true; main.duration = 2f;
        var shape = d.Particles.shape; shape.shapeType = ParticleSystemShapeType.Circle; shape.radius = 0.1f;
        // Each 2-second loop adds a burst of 30 to the steady 20 a second. With a 3-second life,
        // about 60 steady particles and one or two bursts are alive at once.
        var em = d.Particles.emission; em.rateOverTime = 20f; em.SetBursts(new[] { new ParticleSystem.Burst(0f, 30) });
        // Above the highest order used on the default layer, the striped square's 3.
        d.Particles.sortingOrder = 5;

        // an emoji sprite from the art catalogue and world text
        Quad("apple", Sprite.FromArt("apple", 120), new Vector3(0.3f, 0.9f, 0), Vector3.one, 0);
        var textGo = new GameObject("title");
        textGo.transform.position = new Vector3(0, 4.3f, 0);
        var tmp = textGo.AddComponent<TextMeshPro>();
        tmp.text = "Brevanollo engine";
        tmp.fontSize = 5f;
        tmp.color = Color.white;

        // UI: an overlay canvas scaled from 1080 x 1920
        var canvasGo = new GameObject("Canvas", typeof(RectTransform));
        canvasGo.AddComponent<Canvas>();
        canvasGo.AddComponent<CanvasScaler>().referenceResolution = new Vector2(1080, 1920);
        Transform root = canvasGo.transform;

        var ring = Rect("fill", root, new Vector2(0, 0), new Vector2(220, 620), new Vector2(260, 260));
        var bgRing = Rect("fill-bg", root, new Vector2(0, 0), new Vector2(220, 620), new Vector2(260, 260)).gameObject.AddComponent<Image>();
        // Siblings draw in order and the fill's object was created first, so without this the
        // faint full disc would lie over the fill. Both use the same rectangle and must be moved
        // together.
        bgRing.transform.SetAsFirstSibling();
        bgRing.sprite = Disc("disc-ui");
        bgRing.color = new Color(1f, 1f, 1f, 0.15f);
        d.Fill = ring.gameObject.AddComponent<Image>();
        d.Fill.sprite = Disc("disc-fill");
        d.Fill.color = new Color(0.3f, 0.85f, 0.45f, 1f);
        d.Fill.type = Image.Type.Filled;
        d.Fill.fillMethod = Image.FillMethod.Radial360;
        // A share of the full turn: 0.7 shows 252 degrees, 0.25 a quarter.
        d.Fill.fillAmount = 0.7f;

        var btn = Rect("button", root, new Vector2(0.5f, 0), new Vector2(190, 620), new Vector2(440, 160));
        var btnImg = btn.gameObject.AddComponent<Image>();
        // The 40-pixel borders keep the corners unstretched when the picture is widened to the 440
        // x 160 button.
        btnImg.sprite = Sprite.FromArt("shape:button", 180, new Vector4(40, 40, 40, 40));
        btnImg.type = Image.Type.Sliced;
        d.Button = btn.gameObject.AddComponent<Button>();
        d.Button.onClick.AddListener(() => d.Clicks++);
        var label = Rect("label", btn, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(440, 160)).gameObject.AddComponent<Text>();
        label.text = "Play";
        label.fontSize = 64;
        label.alignment = TextAnchor.MiddleCenter;
        label.color = Color.white;

        var grid = Rect("grid", root, new Vector2(0.5f, 0), new Vector2(0, 300), new Vector2(900, 300));
        var g = grid.gameObject.AddComponent<GridLayoutGroup>();
        // Five columns take 5 x 160 + 4 x 24 = 896 of the 900 width, and two rows take 2 x 120 +
        // 24 = 264 of the 300 height. Larger cells or gaps would overflow the rectangle.
        g.cellSize = new Vector2(160, 120);
        g.spacing = new Vector2(24, 24);
        g.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        g.constraintCount = 5;
        g.childAlignment = TextAnchor.MiddleCenter;
        for (int i = 0; i < 10; i++)
        {
            // The position and size given here are placeholders, since the grid layout places and
            // sizes its children.
            var cell = Rect("cell" + i, grid, Vector2.zero, Vector2.zero, Vector2.one).gameObject.AddComponent<Image>();
            // Hues stop at 0.9, because 1 would repeat the red of 0.
            cell.color = Color.HSVToRGB(i / 10f, 0.55f, 0.95f);
        }

        // Anchored to the top edge, so a negative y moves it down, clear of the world title.
        var caption = Rect("caption", root, new Vector2(0.5f, 1), new Vector2(0, -250), new Vector2(1000, 90)).gameObject.AddComponent<Text>();
        caption.text = "Sprites, mask, line, particles, UI";
        caption.fontSize = 52;
        caption.alignment = TextAnchor.MiddleCenter;
        caption.color = new Color(0.9f, 0.9f, 0.95f, 1f);
        return d;
    }
}
