using Brevanollo.Levels;

/// <summary>
/// Level 189, the shop stall: a market stall under a striped awning, its two shelves of jars, bottles and boxes,
/// most of them standing on their heads. Each tap turns one over.
/// </summary>
[LevelScene("SapXepLaiGianHang", 189)]
public sealed class SapXepLaiGianHangScene : LevelScene<SapXepLaiGianHangScene>
{
    internal const float ItemSize = 0.95f;

    /// <summary>The goods shelf by shelf: picture, x, shelf (0 the top one), upside down at the start.</summary>
    internal static readonly (string Art, float X, int Shelf, bool UpsideDown)[] Goods =
    {
        ("juice_box", -1.6f, 0, true), ("honey_pot", -0.55f, 0, false), ("milk", 0.5f, 0, true), ("cupcake", 1.55f, 0, true),
        ("canned_food", -1.6f, 1, false), ("soda", -0.55f, 1, true), ("jar", 0.5f, 1, true), ("takeout_box", 1.55f, 1, true),
    };

    internal static float ShelfTop(int shelf) => shelf == 0 ? 0.9f : -1.3f;

    public override void Build() => BuildStall();

    /// <summary>The scene; hands out its manager (tests build variants of it).</summary>
    internal static SapXepLaiGianHang_Manager BuildStall()
    {
        var manager = SceneKit.Open<SapXepLaiGianHang_Manager>(Shapes.Background("#FFF3E0", "#FFE0B2", BackgroundPattern.Dots, "#FFFFFF66", 14));
        manager.touch = SceneKit.Clip("tap");
        SceneKit.SpriteObject("Stall", Shapes.RoundBox(560, 700, "#A1887F", r: 20, fill2: "#8D6E63"), new Vector3(0f, -0.55f, 0f), 4.95f, -60);
        SceneKit.SpriteObject("Back", Shapes.RoundBox(520, 640, "#FFF8E1", r: 12), new Vector3(0f, -0.45f, 0f), 4.55f, -59);
        for (int i = 0; i < 6; i++)
            SceneKit.SpriteObject("Stripe", Shapes.RoundBox(100, 120, i % 2 == 0 ? "#E53935" : "#FFFFFF", r: 10), new Vector3(-2.05f + 0.82f * i, 2.85f, 0f), 1.0f, -55);
        SceneKit.SpriteObject("Counter", Shapes.RoundBox(600, 120, "#6D4C41", r: 16), new Vector3(0f, -3.45f, 0f), 5.3f, -54);
        for (int s = 0; s < 2; s++)
            SceneKit.SpriteObject("Shelf", Shapes.Shelf(560, 50, "#8D6E63"), new Vector3(0f, ShelfTop(s) - 0.12f, 0f), 4.4f, -50);

        var foods = new List<SapXepLaiGianHang_Food>();
        foreach (var (art, x, shelf, down) in Goods)
        {
            var go = SceneKit.SpriteObject(art, art, new Vector3(x, ShelfTop(shelf) + ItemSize * 0.5f, 0f), ItemSize, 5);
            SceneKit.FitBox(go);
            if (down) go.transform.eulerAngles = new Vector3(0f, 0f, 180f);
            foods.Add(go.AddComponent<SapXepLaiGianHang_Food>());
        }
        manager.foods = foods.ToArray();
        return manager;
    }
}
