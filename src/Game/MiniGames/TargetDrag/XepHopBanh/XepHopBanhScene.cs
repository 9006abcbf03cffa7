using Brevanollo.Levels;

/// <summary>
/// Level 104, the cake box: a box of nine compartments at the foot of the table, each showing the shadow of its
/// cake; the nine cakes are thrown about the table when the level starts.
/// </summary>
[LevelScene("XepHopBanh", 104)]
public sealed class XepHopBanhScene : LevelScene<XepHopBanhScene>
{
    internal const float CakeSize = 0.72f;
    internal static readonly Vector2 BoxCentre = new(0f, -2.65f);
    internal static readonly Vector2 Spacing = new(0.95f, 0.85f);

    internal static readonly string[] Cakes =
    {
        "cupcake", "shortcake", "birthday_cake",
        "donut", "custard", "mooncake",
        "cookie", "pie", "pancakes",
    };

    public override void Build()
    {
        var manager = SceneKit.Open<XepHopBanh_Manager>(Shapes.Background("#FCE4EC", "#F8BBD0", BackgroundPattern.Dots, "#FFFFFF50", 60));
        manager.pick = SceneKit.Clip("pick");
        manager.down = SceneKit.Clip("drop");

        SceneKit.SpriteObject("Box", Shapes.RoundBox(300, 280, "#8D6E63", r: 24, stroke: "#5D4037", sw: 8),
            new Vector3(BoxCentre.x, BoxCentre.y, 0f), 3.2f, -20);
        var spots = SceneKit.Grid(BoxCentre, 3, 3, Spacing);
        for (int i = 0; i < Cakes.Length; i++)
        {
            SceneKit.SpriteObject("Compartment", Shapes.Slot(90, 80, "#FFF8E1", r: 12), spots[i], 0.9f, -15);
            SceneKit.Silhouette("Shadow_" + Cakes[i], Cakes[i], spots[i], CakeSize * 0.9f, -12, "#6D4C4166");
        }
        for (int i = 0; i < Cakes.Length; i++)
        {
            var go = SceneKit.SpriteObject("Cake_" + Cakes[i], Cakes[i], spots[i], CakeSize, 10);
            go.AddComponent<PolygonCollider2D>().CreatePrimitive(8, new Vector2(CakeSize, CakeSize));
            go.AddComponent<XepHopBanh_Banh>();
        }
    }
}
