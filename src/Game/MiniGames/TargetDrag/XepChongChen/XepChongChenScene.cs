using Brevanollo.Levels;

/// <summary>
/// Level 100, stacking bowls: four bowls of four sizes stand one on another on the kitchen counter, in the
/// wrong order and pushed off the centre line; a dashed strip marks the line and a card on the wall shows the
/// finished stack, the biggest bowl at the bottom.
/// </summary>
[LevelScene("XepChongChen", 100)]
public sealed class XepChongChenScene : LevelScene<XepChongChenScene>
{
    internal const float CounterTop = -3.2f;
    internal const float Aspect = 130f / 300f;

    /// <summary>The bowls from the bottom of the finished stack up: glaze, band and width.</summary>
    internal static readonly (string Name, string Fill, string Band, float Width)[] Bowls =
    {
        ("Big", "#ECEFF1", "#1E88E5", 2.4f),
        ("Large", "#FFF8E1", "#E53935", 2.0f),
        ("Middle", "#E8F5E9", "#43A047", 1.6f),
        ("Small", "#FCE4EC", "#FB8C00", 1.2f),
    };

    /// <summary>The bowls (indices of <see cref="Bowls"/>) from the bottom up as they stand at the start.</summary>
    internal static readonly int[] StartOrder = { 1, 3, 0, 2 };

    internal static float Height(int bowl) => Bowls[bowl].Width * Aspect;

    /// <summary>Centre heights of the bowls stacked from the counter up in <paramref name="order"/>.</summary>
    internal static float[] StackHeights(IReadOnlyList<int> order)
    {
        var y = new float[Bowls.Length];
        float top = CounterTop;
        foreach (int b in order)
        {
            y[b] = top + Height(b) / 2f;
            top += Height(b);
        }
        return y;
    }

    public override void Build()
    {
        var manager = SceneKit.Open<XepChongChen_Manager>(Shapes.Background("#E0F2F1", "#B2DFDB", BackgroundPattern.Checks, "#FFFFFF30", 90));
        manager.drag = SceneKit.Clip("pick");
        manager.drag2 = SceneKit.Clip("slide");
        manager.collide = SceneKit.Clip("drop");

        var counter = SceneKit.SpriteObject("Counter", Shapes.TableTop(560, 120), new Vector3(0f, CounterTop - 0.6f, 0f), 5.6f, -20);
        var floor = counter.AddComponent<BoxCollider2D>();
        floor.size = new Vector2(5.6f, 1.2f);
        SceneKit.SpriteObject("Line", Shapes.RoundBox(60, 420, "#FFFFFF40", r: 12, stroke: "#FFFFFFD0", sw: 4, dash: 16, gap: 12),
            new Vector3(0f, CounterTop + 2.1f, 0f), 4.2f, -30);
        Card();

        float[] places = StackHeights(Enumerable.Range(0, Bowls.Length).ToArray());
        float[] starts = StackHeights(StartOrder);
        var bowls = new XepChongChen_Chen[Bowls.Length];
        for (int i = 0; i < Bowls.Length; i++)
        {
            var (name, fill, band, width) = Bowls[i];
            var go = SceneKit.SpriteObject(name, KitchenShapes.Bowl(300, 130, fill, band), new Vector3(0f, starts[i], 0f), width, 10 + i);
            var box = go.AddComponent<BoxCollider2D>();
            box.size = new Vector2(width * 0.9f, Height(i));
            var body = go.AddComponent<Rigidbody2D>();
            body.bodyType = RigidbodyType2D.Kinematic;
            body.constraints = RigidbodyConstraints2D.FreezePositionX | RigidbodyConstraints2D.FreezeRotation;
            var place = new GameObject("Place_" + name);
            place.transform.position = new Vector3(0f, places[i], 0f);
            bowls[i] = go.AddComponent<XepChongChen_Chen>();
            bowls[i].place = place.transform;
        }
        manager.chen = bowls;
    }

    /// <summary>The card on the wall: the finished stack in small.</summary>
    private static void Card()
    {
        var card = SceneKit.SpriteObject("Card", Shapes.Panel(220, 260, "#FFFDE7", r: 20), new Vector3(1.75f, 2.55f, 0f), 1.7f, -10);
        const float scale = 0.4f;
        float y = 1.95f;
        for (int i = 0; i < Bowls.Length; i++)
        {
            var (_, fill, band, width) = Bowls[i];
            float h = Height(i) * scale;
            SceneKit.SpriteObject("Mini", KitchenShapes.Bowl(300, 130, fill, band), new Vector3(1.75f, y + h / 2f, 0f), width * scale, -9 + i, card.transform);
            y += h;
        }
    }
}
