using Brevanollo.Levels;

/// <summary>
/// Level 99, making a sandwich: a slice of bread, tomato, cheese and another slice lie scattered and tilted on a
/// kitchen counter; a dashed outline on the plate shows where the finished sandwich stands.
/// </summary>
[LevelScene("XepBanhMi", 99)]
public sealed class XepBanhMiScene : LevelScene<XepBanhMiScene>
{
    internal static readonly Vector3 SandwichAt = new(0f, 2.4f, 0f);

    /// <summary>The layers from the bottom up: art, size (width, height) and height of its middle in the sandwich.</summary>
    internal static readonly (string Name, string Art, Vector2 Size, float Y)[] Layers =
    {
        ("BreadBottom", Shapes.RoundBox(260, 60, "#FFCC80", fill2: "#FFB74D", r: 24, stroke: "#A1663C", sw: 6), new Vector2(2.6f, 0.6f), 0f),
        ("Tomato", Shapes.Ellipse(240, 34, "#E53935", stroke: "#B71C1C", sw: 5), new Vector2(2.4f, 0.34f), 0.42f),
        ("Cheese", Shapes.RoundBox(250, 30, "#FDD835", r: 8, stroke: "#F9A825", sw: 5), new Vector2(2.5f, 0.3f), 0.7f),
        ("BreadTop", Shapes.RoundBox(260, 70, "#FFCC80", fill2: "#FFA726", r: 34, stroke: "#A1663C", sw: 6), new Vector2(2.6f, 0.7f), 1.15f),
    };

    public override void Build()
    {
        var manager = SceneKit.Open<XepBanhMi_Manager>(Shapes.Background("#FFF3E0", "#FFE0B2", BackgroundPattern.Checks, "#FFFFFF40", 90));
        manager.pick = SceneKit.Clip("pick");
        manager.down = SceneKit.Clip("drop");
        SceneKit.SpriteObject("Plate", Shapes.Ellipse(320, 110, "#FFFFFF", stroke: "#B0BEC5", sw: 8), SandwichAt + new Vector3(0f, -0.35f, 0f), 3.2f, -20);
        SceneKit.SpriteObject("Outline", Shapes.Outline(270, 160, "#8D6E63", 5, r: 30, dash: 14, gap: 10),
            SandwichAt + new Vector3(0f, 0.5f, 0f), 2.7f, -19);

        var layers = new XepBanhMi_Piece[Layers.Length];
        for (int i = 0; i < Layers.Length; i++)
        {
            var (name, art, size, y) = Layers[i];
            var go = SceneKit.SpriteObject(name, art, SandwichAt + new Vector3(0f, y, 0f), size.x, 1 + i);
            go.AddComponent<BoxCollider2D>().size = size;
            layers[i] = go.AddComponent<XepBanhMi_Piece>();
        }
        // Each layer's three points where the others belong on it, in the sandwich as laid out.
        for (int i = 0; i < layers.Length; i++)
        {
            var others = layers.Where(l => l != layers[i]).ToArray();
            layers[i].piece = others;
            layers[i].place = others.Select(o =>
            {
                var point = new GameObject("Place_" + o.name).transform;
                point.SetParent(layers[i].transform, false);
                point.position = o.transform.position;
                return point;
            }).ToArray();
        }
        manager.piece = layers;
    }
}
