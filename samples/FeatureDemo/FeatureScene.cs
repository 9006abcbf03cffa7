using Brevanollo.Engine.UI;

namespace Brevanollo.FeatureDemo;

/// <summary>
/// What the mini-games' kit and engine pieces draw: a dirty board wiped by the finger with the texture brush
/// (the cleared share shown above it), a tiled strip, a band whose repeating texture scrolls, a piece swinging
/// on a hinge and a horizontal scroll view of coloured cards.
/// </summary>
public sealed class FeatureScene
{
    public BrushSurface Board = null!;
    public BrushPainter Painter = null!;
    public SpriteRenderer Strip = null!;
    public RawImage Band = null!;
    public ScrollRect Shelf = null!;
    public Rigidbody2D Pendulum = null!;
    Text m_Cleared = null!;

    public static readonly Color32 Dirt = new(120, 85, 60, 255);
    public static readonly Color32 Clean = new(150, 200, 240, 255);

    static Sprite Solid(string name, int w, int h, Color32 c)
    {
        var t = new Texture2D(w, h) { name = name };
        t.GetPixelData().Fill(c);
        t.MarkChanged(t.bounds);
        t.Apply();
        return Sprite.Create(t, new Rect(0, 0, w, h), new Vector2(0.5f, 0.5f), 100f);
    }

    /// <summary>A tile: left half orange, right half teal, with a dark bar at its left edge.</summary>
    public static Texture2D StripeTexture(int w, int h)
    {
        var t = new Texture2D(w, h) { name = "stripe" };
        var px = t.GetPixelData();
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                px[y * w + x] = x < w / 10 ? new Color32(30, 30, 40, 255) : x < w / 2 ? new Color32(244, 162, 97, 255) : new Color32(42, 157, 143, 255);
        t.MarkChanged(t.bounds);
        t.Apply();
        return t;
    }

    static SpriteRenderer SpriteAt(string name, Sprite s, Vector3 pos, int order)
    {
        var go = new GameObject(name);
        go.transform.position = pos;
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = s;
        r.sortingOrder = order;
        return r;
    }

    public static FeatureScene Build()
    {
        var d = new FeatureScene();
        var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.transform.position = new Vector3(0, 0, -10);
        cam.orthographicSize = 5;
        cam.backgroundColor = new Color(0.13f, 0.16f, 0.24f, 1f);

        // the board: a clean picture under a layer of dirt that the finger wipes away
        SpriteAt("clean", Solid("clean", 400, 200, Clean), new Vector3(0, 3.1f, 0), 0);
        var dirt = SpriteAt("dirt", Solid("dirt", 400, 200, Dirt), new Vector3(0, 3.1f, 0), 1);
        d.Board = dirt.gameObject.AddComponent<BrushSurface>();
        d.Painter = new GameObject("painter").AddComponent<BrushPainter>();
        d.Painter.surface = d.Board;
        d.Painter.mode = BrushMode.Erase;
        d.Painter.radius = 22f;

        // a tiled strip: one tile is 1 x 0.5 units, drawn over 5 units
        var tile = Sprite.Create(StripeTexture(100, 50), new Rect(0, 0, 100, 50), new Vector2(0.5f, 0.5f), 100f);
        d.Strip = SpriteAt("strip", tile, new Vector3(0, 1.4f, 0), 0);
        d.Strip.drawMode = SpriteDrawMode.Tiled;
        d.Strip.size = new Vector2(5f, 0.5f);

        // a hook and a piece hanging on a hinge, started off to one side
        SpriteAt("hook", Solid("hook", 16, 16, new Color32(240, 240, 240, 255)), new Vector3(0f, -0.9f, 0f), 2);
        var piece = SpriteAt("piece", Solid("piece", 40, 90, new Color32(230, 57, 70, 255)), new Vector3(0.6f, -1.3f, 0f), 1);
        piece.gameObject.AddComponent<BoxCollider2D>().size = new Vector2(0.4f, 0.9f);
        d.Pendulum = piece.gameObject.AddComponent<Rigidbody2D>();
        var hinge = piece.gameObject.AddComponent<HingeJoint2D>();
        hinge.autoConfigureConnectedAnchor = false;
        hinge.anchor = new Vector2(0f, 0.4f);
        hinge.connectedAnchor = new Vector2(0f, -0.9f);

        var canvasGo = new GameObject("Canvas", typeof(RectTransform));
        canvasGo.AddComponent<Canvas>();
        Transform root = canvasGo.transform;

        // a band: a repeating texture whose rectangle scrolls sideways
        var band = ScreenKit.Rect(root, "band", new Vector2(0.5f, 0.5f), new Vector2(0, 0), new Vector2(900, 120));
        d.Band = band.gameObject.AddComponent<RawImage>();
        var bandTex = StripeTexture(64, 16);
        bandTex.wrapMode = TextureWrapMode.Repeat;
        d.Band.texture = bandTex;
        d.Band.uvRect = new Rect(0.3f, 0f, 4f, 1f);
        band.gameObject.AddComponent<BandScroller>();

        // a shelf of cards that a sideways drag scrolls
        var view = ScreenKit.Rect(root, "viewport", new Vector2(0.5f, 0f), new Vector2(0, 330), new Vector2(900, 300));
        var viewImg = view.gameObject.AddComponent<Image>();
        viewImg.color = new Color(1f, 1f, 1f, 0.12f);
        view.gameObject.AddComponent<RectMask2D>();
        var content = ScreenKit.Rect(view, "content", new Vector2(0f, 0.5f), Vector2.zero, new Vector2(12 * 220 + 20, 300));
        content.pivot = new Vector2(0f, 0.5f);
        content.anchoredPosition = Vector2.zero;
        for (int i = 0; i < 12; i++)
        {
            var card = ScreenKit.Rect(content, "card" + i, new Vector2(0f, 0.5f), new Vector2(20 + 100 + 220 * i, 0), new Vector2(200, 260));
            card.gameObject.AddComponent<Image>().color = Color.HSVToRGB(i / 12f, 0.6f, 0.95f);
        }
        d.Shelf = view.gameObject.AddComponent<ScrollRect>();
        d.Shelf.content = content;
        d.Shelf.viewport = view;
        d.Shelf.vertical = false;

        d.m_Cleared = ScreenKit.Rect(root, "cleared", new Vector2(0.5f, 1f), new Vector2(0, -90), new Vector2(1000, 90)).gameObject.AddComponent<Text>();
        d.m_Cleared.fontSize = 56;
        d.m_Cleared.alignment = TextAnchor.MiddleCenter;
        d.m_Cleared.color = Color.white;
        canvasGo.AddComponent<ClearedLabel>().scene = d;
        return d;
    }

    /// <summary>Shows the board's cleared share.</summary>
    sealed class ClearedLabel : MonoBehaviour
    {
        public FeatureScene? scene;
        int m_Shown = -1;

        void Update()
        {
            int percent = (int)(scene!.Board.clearedRatio * 100f);
            if (percent == m_Shown) return;
            m_Shown = percent;
            scene.m_Cleared.text = "Wiped " + percent + "%";
        }
    }

    /// <summary>Moves the band's texture rectangle by a quarter of its texture a second.</summary>
    sealed class BandScroller : MonoBehaviour
    {
        void Update()
        {
            var raw = GetComponent<RawImage>();
            Rect r = raw.uvRect;
            r.x += 0.25f * Time.deltaTime;
            raw.uvRect = r;
        }
    }
}
