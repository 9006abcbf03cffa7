using Brevanollo.Levels;

/// <summary>
/// Level 170, polishing coins: four dull coins on a wooden table, each under a patch of grime (a trigger circle
/// without a body), and a rag below them, whose box collider and kinematic body make each pass into a patch a
/// trigger entry.
/// </summary>
[LevelScene("LauDongXu", 170)]
public sealed class LauDongXuScene : LevelScene<LauDongXuScene>
{
    internal static readonly Vector3[] Coins =
    {
        new(-1.2f, 2.0f, 0f), new(1.2f, 2.0f, 0f), new(-1.2f, -0.6f, 0f), new(1.2f, -0.6f, 0f),
    };

    internal static readonly Vector3 RagAt = new(0f, -2.9f, 0f);

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#EFEBE9", "#D7CCC8", BackgroundPattern.Dots, "#FFFFFF55", 16));
        SceneKit.SpriteObject("Table", Shapes.TableTop(560, 700, "#A1887F"), new Vector3(0f, 0.2f, 2f), 5.4f, -40);
        var manager = new GameObject(nameof(LauDongXu_Manager)).AddComponent<LauDongXu_Manager>();
        manager.clipLau = SceneKit.Clip("scrape");

        var grime = new LauDongXu_Xu[Coins.Length];
        for (int i = 0; i < Coins.Length; i++)
        {
            SceneKit.SpriteObject("Coin_" + (i + 1), "coin", Coins[i], 1.6f, -10);
            var go = SceneKit.SpriteObject("Xu_" + (i + 1), Shapes.Dirt(160, 160, "#5D4037", n: 7, seed: 21 + i), Coins[i], 1.5f, 5);
            var circle = go.AddComponent<CircleCollider2D>();
            circle.radius = 0.6f;
            circle.isTrigger = true;
            grime[i] = go.AddComponent<LauDongXu_Xu>();
            grime[i].spriteRenderer = go.GetComponent<SpriteRenderer>();
        }
        manager.xuArray = grime;

        var rag = SceneKit.SpriteObject("LauDongXu_ReLau", Shapes.RoundBox(200, 140, "#4FC3F7", r: 30, fill2: "#0288D1", stroke: "#01579B", sw: 6), RagAt, 1.3f, 20);
        rag.AddComponent<BoxCollider2D>().size = new Vector2(1.2f, 0.8f);
        rag.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        rag.AddComponent<LauDongXu_ReLau>();
    }
}
