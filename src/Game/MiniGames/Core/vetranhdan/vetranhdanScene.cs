using Brevanollo.Engine.UI;

/// <summary>
/// Level 46, paint, then peel: a sheet of drawing paper taped down on the table by its four corners, with an apple
/// drawn in pencil. Painting over the apple colours it in; then the four strips of masking tape are peeled off, and a
/// frame pops onto the finished picture.
/// </summary>
[LevelScene("vetranhdan", 46)]
public sealed class vetranhdanScene : LevelScene<vetranhdanScene>
{
    /// <summary>The layer of the painting layer's collider, the only one the painter paints over.</summary>
    internal const int DrawingLayer = 8;

    internal static readonly Vector3 PaperCentre = new(0f, 0.5f, 0f);
    internal const float PaperSize = 4.4f;

    /// <summary>The drawn paper: 400 design pixels of paper with a clear margin of 40 for the corner tapes.</summary>
    internal const int PaperArt = 400, PaperMargin = 40, TapeBand = 36, TapeLength = 150;

    /// <summary>The painting layer's picture: 400 x 400 pixels, drawn at 0.8 of its size.</summary>
    internal const float PainterArtSize = 4f;
    internal const float PainterScale = 0.8f;
    internal const int PenWidth = 8;

    internal static float Px(float world) => world * SceneKit.ScreenPixelsPerUnit();

    /// <summary>The paper's corners (x and y signs), top right first, anticlockwise; each tape lies across one.</summary>
    internal static readonly Vector2[] Corners = { new(1f, 1f), new(-1f, 1f), new(-1f, -1f), new(1f, -1f) };

    internal static float DesignToWorld(float design) => design * PaperSize / PaperArt;

    public override void Build()
    {
        var manager = SceneKit.Open<vetranhdanController>(Shapes.Background("#FBE7D3", "#F3C9A8", BackgroundPattern.Dots, "#FFFFFF55", 16));
        manager.draw = SceneKit.Clip("slide");
        manager.xe = SceneKit.Clip("tear");
        manager.dap = SceneKit.Clip("snap");
        manager.magic = SceneKit.Clip("perfect");
        SceneKit.SpriteObject("Table", Shapes.TableTop(1080, 900), new Vector3(0f, -1.2f, 0f), 6.2f, -50);

        int art = PaperArt + 2 * PaperMargin;
        var step1 = SceneKit.SpriteObject("Step1_RawPage", Shapes.TapedPaper(art, art, TapeBand, corners: true, length: TapeLength, margin: PaperMargin),
            PaperCentre, DesignToWorld(art), 0);
        manager.Step1_RawPage = step1.GetComponent<SpriteRenderer>();

        // Step 2: the plain paper with the finished apple, and the tapes to peel; off until step 1 ends.
        var step2 = SceneKit.SpriteObject("Step2_RawPage", Shapes.RoundBox(400, 400, "#FFFDF7", r: 2), PaperCentre, PaperSize, 1);
        var step2Page = step2.GetComponent<SpriteRenderer>();
        step2Page.color = new Color(1f, 1f, 1f, 0f);
        manager.Step2_RawPage = step2Page;
        SceneKit.SpriteObject("Apple", "apple", PaperCentre, PainterArtSize * PainterScale, 2, step2.transform);
        BuildTapes(step2.transform, manager);
        step2.SetActive(false);

        BuildPainter(manager);

        var canvas = SceneKit.LevelCanvas("Step1Canvas");
        manager.CG_Step01 = canvas.GetComponent<CanvasGroup>();
        Icon(canvas.transform, "Palette", "artist_palette", new Vector2(-330f, -690f), 230f);
        Icon(canvas.transform, "Brush", "paintbrush", new Vector2(330f, -690f), 230f);

        var frame = SceneKit.SpriteObject("EndFrame", Shapes.Outline(500, 500, "#8D5A3B", r: 14, sw: 34), PaperCentre, PaperSize + 0.5f, 20);
        frame.SetActive(false);
        manager.EndFrame = frame;
        var effect = new GameObject("Effect");
        foreach (var (x, y, d) in new[] { (-2.1f, 2.9f, 0.9f), (2.1f, 2.7f, 0.8f), (-1.9f, -1.9f, 0.7f), (2.0f, -1.8f, 0.9f) })
            SceneKit.SpriteObject("Sparkle", "sparkles", PaperCentre + new Vector3(x, y - 0.5f, 0f), d, 21, effect.transform);
        effect.SetActive(false);
        manager.effect = effect;
    }

    /// <summary>The painting layer: the apple's shape to colour in, its pencil outline, and the colours the brush's masks show.</summary>
    private static void BuildPainter(vetranhdanController manager)
    {
        var layer = new GameObject("DrawableObj");
        manager.DrawableObj = layer;
        var painterObject = SceneKit.SpriteObject("Painter", Shapes.Silhouetted("apple", "#FFFFFF50"), PaperCentre, PainterArtSize, 3, layer.transform);
        painterObject.SetActive(false);
        painterObject.transform.localScale = new Vector3(PainterScale, PainterScale, 1f);
        painterObject.layer = DrawingLayer;
        SceneKit.FitBox(painterObject);
        painterObject.AddComponent<BrushSurface>();
        var painter = painterObject.AddComponent<vetranhdan_Drawable>();
        painter.Pen_Colour = new Color(0.9f, 0.2f, 0.25f, 1f);
        painter.Pen_Width = PenWidth;
        painter.Drawing_Layers = 1 << DrawingLayer;
        painter.controller = manager;
        painterObject.SetActive(true);

        SceneKit.SpriteObject("Pencil", Shapes.Outlined("apple", 4, "#6D6D6D"), PaperCentre, PainterArtSize * PainterScale, 4, layer.transform);
        var colours = SceneKit.SpriteObject("Colours", "apple", PaperCentre, PainterArtSize * PainterScale, 5, layer.transform);
        colours.GetComponent<SpriteRenderer>().maskInteraction = SpriteMaskInteraction.VisibleInsideMask;

        // The stamp the paint tool copies along the finger: a round mask, kept out of sight.
        var stamp = new GameObject("Mask");
        stamp.transform.position = new Vector3(0f, -30f, 0f);
        stamp.AddComponent<SpriteMask>().sprite = SceneKit.SpriteOf(Shapes.Circle(100, "#FFFFFF"), 0.6f);
        var masks = new GameObject("ParentMaskes");
        masks.transform.SetParent(layer.transform, false);
        var tool = layer.AddComponent<vetranhdan_PaintTool>();
        tool.Mask = stamp;
        tool.ParentMaskes = masks.transform;
    }

    /// <summary>The four strips of tape as sheets on a world canvas of their own, faded in with step 2.</summary>
    private static void BuildTapes(Transform step2, vetranhdanController manager)
    {
        var canvas = CurlPages.WorldCanvas("Sheets", 10);
        canvas.transform.SetParent(step2, true);
        var group = canvas.gameObject.AddComponent<CanvasGroup>();
        group.alpha = 0f;
        manager.CG_Step02 = group;
        float length = Px(DesignToWorld(TapeLength)), band = Px(DesignToWorld(TapeBand));
        Vector2 centre = new(Px(PaperCentre.x), Px(PaperCentre.y));
        var front = Sprite.FromArt(Shapes.RoundBox(300, 72, "#F1DFA8EB", r: 3), 300);
        var back = Sprite.FromArt(Shapes.RoundBox(300, 72, "#E2CB8A", r: 3), 300);
        for (int i = 0; i < Corners.Length; i++)
        {
            // Across the corner: the page's bottom side faces the paper's middle, so its top points out of the corner.
            Vector2 corner = Corners[i];
            float turn = Mathf.Atan2(corner.y, corner.x) * Mathf.Rad2Deg - 90f;
            Vector2 at = centre + corner * Px(PaperSize) / 2f;
            var sheet = CurlPages.Page<vetranhdan_book>(canvas, canvas.transform, "Tape_" + i, at, new Vector2(length, band), turn, front, back);
            sheet.gameObject.AddComponent<CanvasGroup>();
            var hot = sheet.gameObject.AddComponent<BoxCollider2D>();
            hot.size = new Vector2(160f, band + 90f);
            hot.offset = new Vector2(length / 2f - 80f, 0f);
            CurlPages.BindPressAndRelease(sheet.gameObject.AddComponent<EventTrigger>(), sheet);
            sheet.gameObject.SetActive(true);
        }
    }

    private static void Icon(Transform canvas, string name, string art, Vector2 at, float size)
    {
        var image = ShellUi.Box(canvas, name, at, new Vector2(size, size)).gameObject.AddComponent<Image>();
        image.sprite = Sprite.FromArt(art, (int)size);
        image.raycastTarget = false;
    }
}
