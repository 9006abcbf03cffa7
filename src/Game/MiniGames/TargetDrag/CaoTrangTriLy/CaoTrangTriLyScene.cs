using Brevanollo.Levels;

/// <summary>
/// Level 66, scraping glasses: four plain glasses stand on a shelf that slides sideways and wraps round; a putty
/// knife lies below. Every pass of the knife over a glass scrapes its decoration a step further into view: a
/// coloured glaze, a dotted ring, a star and a picture.
/// </summary>
[LevelScene("CaoTrangTriLy", 66)]
public sealed class CaoTrangTriLyScene : LevelScene<CaoTrangTriLyScene>
{
    /// <summary>x distance of the two carousel panels; each panel carries two glasses half of it apart.</summary>
    internal const float PanelDistance = 4.6f;
    internal const float ShelfY = 0.55f;

    /// <summary>
    /// Panel A's start: its first glass in the middle. Panel B starts one panel distance to its right, past the
    /// right bound, so on the first frame it moves to A's left and three glasses are in view.
    /// </summary>
    internal const float StartX = PanelDistance / 4f;
    internal static readonly Vector2 GlassSize = new(1.3f, 1.75f);
    internal static readonly Vector3 ScraperRest = new(0f, -2.9f, -1f);

    /// <summary>The knife's blade edge, which scrapes: its collider's size and place on the knife.</summary>
    internal static readonly Vector2 BladeSize = new(0.6f, 0.4f);
    internal static readonly Vector2 BladeOffset = new(0f, 0.85f);

    /// <summary>Each glass's colours and picture, in carousel order.</summary>
    internal static readonly (string Glaze, string Dots, string Star, string Picture)[] Glasses =
    {
        ("#EF9A9A8C", "#C62828", "#FFEB3B", "red_heart"),
        ("#90CAF98C", "#1565C0", "#FFFFFF", "snowflake"),
        ("#A5D6A78C", "#2E7D32", "#FFF176", "four_leaf_clover"),
        ("#FFE0828C", "#EF6C00", "#E1F5FE", "sunflower"),
    };

    public override void Build()
    {
        var manager = SceneKit.Open<CaoTrangTriLy>(Shapes.Background("#FFF3E0", "#FFE0B2", BackgroundPattern.Stripes, "#FFFFFF30", 80));
        manager.cao = SceneKit.Clip("scrape");

        // Panel A takes the presses for the whole carousel (its body holds every glass collider); panel B is
        // its child, one panel distance to the right.
        var a = Panel("PanelA", null, new Vector3(StartX, ShelfY, 0f));
        a.gameObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var b = Panel("PanelB", a.transform, new Vector3(StartX + PanelDistance, ShelfY, 0f));
        a.other = b;
        b.other = a;
        var glasses = new List<CaoTrangTriLy_HoaVan>();
        for (int i = 0; i < Glasses.Length; i++)
        {
            var panel = i < 2 ? a : b;
            float x = panel.transform.position.x + (i % 2 == 0 ? -1f : 1f) * PanelDistance / 4f;
            glasses.Add(Glass(i, new Vector3(x, ShelfY, 0f), panel.transform));
        }
        manager.hoavan = glasses.ToArray();

        // The knife's own collider is its blade's edge, the part that scrapes; a grip collider on a child (on
        // the knife's body, so a press on it takes the knife) covers the whole knife and scrapes nothing.
        var knife = SceneKit.SpriteObject("Scraper", "scraper", ScraperRest, 2.2f, 40);
        knife.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var blade = knife.AddComponent<BoxCollider2D>();
        blade.size = BladeSize;
        blade.offset = BladeOffset;
        blade.isTrigger = true;
        var grip = new GameObject("Grip");
        grip.transform.SetParent(knife.transform, false);
        var gripBox = grip.AddComponent<BoxCollider2D>();
        gripBox.size = new Vector2(0.95f, 2.2f);
        gripBox.isTrigger = true;
        var scraper = knife.AddComponent<CaoTrangTriLy_Cao>();
        scraper.A();
        scraper.B();
        scraper.C();
    }

    /// <summary>A carousel panel: a shelf strip the width of the panel distance, dragged along x.</summary>
    private static CaoTrangTriLy_Parallax Panel(string name, Transform? parent, Vector3 at)
    {
        var shelf = SceneKit.SpriteObject(name, "shelf", at - new Vector3(0f, GlassSize.y / 2f + 0.1f, 0f), PanelDistance, 1, parent);
        var box = shelf.AddComponent<BoxCollider2D>();
        box.size = new Vector2(PanelDistance, 0.5f);
        foreach (float side in new[] { -1f, 1f })
            SceneKit.SpriteObject("Arrow", Shapes.Arrow(100, 60, side < 0 ? "left" : "right", "#FFFFFFB0"),
                shelf.transform.position + new Vector3(side * 0.55f, -0.02f, 0f), 0.4f, 2, shelf.transform);
        var panel = shelf.AddComponent<CaoTrangTriLy_Parallax>();
        panel.typeDrag = 1;
        return panel;
    }

    /// <summary>A glass with its four hidden stages, its mask and its trigger.</summary>
    private static CaoTrangTriLy_HoaVan Glass(int index, Vector3 at, Transform panel)
    {
        var (glaze, dots, star, picture) = Glasses[index];
        var glass = SceneKit.SpriteObject("Glass_" + (index + 1), Shapes.RoundBox(130, 175, "#E1F5FE99", r: 26, fill2: "#B3E5FCB0", stroke: "#FFFFFF", sw: 6),
            at, GlassSize.y, 5, panel);
        SceneKit.SpriteObject("Shine", Shapes.RoundBox(14, 120, "#FFFFFFAA", r: 7), at + new Vector3(-0.45f, 0.1f, 0f), 1.2f, 30, glass.transform);
        var trigger = glass.AddComponent<BoxCollider2D>();
        trigger.size = GlassSize * 0.9f;
        trigger.isTrigger = true;

        var stages = new SpriteRenderer?[CaoTrangTriLy_HoaVan.Stages];
        string[] art =
        {
            Shapes.RoundBox(120, 165, glaze, r: 22),
            Shapes.Ring(150, dots, sw: 16, dash: 6, gap: 18),
            Shapes.Star(120, star, points: 5, stroke: dots, sw: 6),
            picture,
        };
        float[] sizes = { 1.62f, 1.5f, 1.1f, 0.75f };
        int[] orders = { 14, 12, 10, 8 };
        for (int k = 0; k < stages.Length; k++)
        {
            var stage = SceneKit.SpriteObject("Stage" + k, art[k], at, sizes[k], orders[k], glass.transform);
            var sr = stage.GetComponent<SpriteRenderer>();
            sr.maskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
            stages[k] = sr;
        }
        var maskObject = new GameObject("Mask");
        maskObject.transform.SetParent(glass.transform, false);
        maskObject.transform.position = at;
        maskObject.AddComponent<SpriteMask>().sprite = SceneKit.SpriteOf(Shapes.Circle(220, "#FFFFFF"), 2.2f);
        var hoaVan = glass.AddComponent<CaoTrangTriLy_HoaVan>();
        hoaVan.mask = maskObject.transform;
        hoaVan.egg = stages;
        return hoaVan;
    }
}
