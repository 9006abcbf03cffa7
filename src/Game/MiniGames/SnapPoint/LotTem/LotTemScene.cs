using Brevanollo.Levels;

/// <summary>
/// Level 173, fruit stickers: an apple, a banana and a pear on a market crate, each carrying a stack of price
/// stickers. The top sticker of a stack lies lowest and rightmost, so its peel corner is clear of the ones under it.
/// </summary>
[LevelScene("LotTem", 173)]
public sealed class LotTemScene : LevelScene<LotTemScene>
{
    /// <summary>A sticker's size in world units.</summary>
    internal static readonly Vector2 StickerSize = new(0.85f, 0.6f);

    /// <summary>How far each sticker under the top one lies, up and to the left.</summary>
    internal static readonly Vector2 StackStep = new(-0.16f, 0.16f);

    /// <summary>The fruits: art, place, where the top sticker lies, and the stack's colours (top first).</summary>
    internal static readonly (string Art, Vector3 At, Vector2 Top, string[] Colors)[] Fruits =
    {
        ("red_apple", new(-1.75f, 0.4f, 0f), new(-1.6f, 0.15f), new[] { "#FFEB3B", "#4FC3F7" }),
        ("pear", new(0f, 0.4f, 0f), new(0.15f, 0.05f), new[] { "#AED581", "#FF8A65", "#F48FB1" }),
        ("banana", new(1.75f, 0.4f, 0f), new(1.8f, 0.2f), new[] { "#90CAF9" }),
    };

    public override void Build()
    {
        var camera = SceneKit.Open(Shapes.Background("#E8F5E9", "#C8E6C9", BackgroundPattern.Dots, "#FFFFFF66", 16));
        SceneKit.SpriteObject("Crate", Shapes.RoundBox(560, 220, "#BC8F5F", r: 18, fill2: "#8D6E63", stroke: "#6D4C41", sw: 6), new Vector3(0f, -1.6f, 2f), 5.6f, -40);
        var manager = new GameObject(nameof(LotTem_Manager)).AddComponent<LotTem_Manager>();
        manager.ripping = SceneKit.Clip("paper_rustle");
        manager.outSound = SceneKit.Clip("paper_down");

        var canvas = SceneKit.WorldCanvas("Stickers", camera, 10);
        Vector2 size = StickerSize * SceneKit.ScreenPixelsPerUnit();
        string back = Shapes.Ellipse(200, 140, "#ECEFF1", stroke: "#CFD8DC", sw: 5);
        manager.fruitArray = new LotTem_Fruit[Fruits.Length];
        for (int f = 0; f < Fruits.Length; f++)
        {
            var (art, at, top, colors) = Fruits[f];
            var fruitGo = SceneKit.SpriteObject("Fruit_" + art, art, at, 2.6f, -20);
            var fruit = fruitGo.AddComponent<LotTem_Fruit>();
            var stack = new LotTem_Lot[colors.Length];
            // the bottom sticker is made first, so the top one draws over it
            for (int i = colors.Length - 1; i >= 0; i--)
            {
                string face = Shapes.Ellipse(200, 140, colors[i], stroke: "#FFFFFF", sw: 8);
                stack[i] = PeelPiece.Build<LotTem_Lot>(canvas, $"Lot_{art}_{i + 1}", top + StackStep * i, size, face, back, i == 0);
            }
            fruit.lotList.AddRange(stack);
            manager.fruitArray[f] = fruit;
        }
    }
}
