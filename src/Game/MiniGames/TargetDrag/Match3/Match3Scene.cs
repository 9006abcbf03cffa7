/// <summary>
/// Level 83, three in the tray: a glass box holding a heap of 21 fruits and sweets (seven pictures, three of
/// each) under gravity, and below it a tray of three round slots. Items are 0.84 across on the heap (scale 0.4 of
/// their picture), 0.5 in the tray.
/// </summary>
[LevelScene("Match3", 83)]
public sealed class Match3Scene : LevelScene<Match3Scene>
{
    internal static readonly string[] Pictures = { "apple", "banana", "grapes", "strawberry", "lemon", "carrot", "donut" };

    /// <summary>A picture's size at scale 1 (its size on the heap is 0.4 of it).</summary>
    internal const float PictureSize = 2.1f;

    internal const float BoxFloor = -2.2f;
    internal const float BoxHalfWidth = 1.85f;
    internal const float TrayY = -3.45f;
    internal const float SlotSpacing = 0.95f;

    public override void Build()
    {
        var manager = SceneKit.Open<Match3_Manager>(Shapes.Background("#E3F2FD", "#FFF3E0", BackgroundPattern.Dots, "#FFFFFF88", 40));
        manager.correct = SceneKit.Clip("correct");
        manager.pick = SceneKit.Clip("pick");
        manager.error = SceneKit.Clip("wrong");

        // The glass box and its walls.
        float top = 2.6f, height = top - BoxFloor;
        SceneKit.SpriteObject("Glass", Shapes.RoundBox(400, 640, "#FFFFFF55", r: 30, stroke: "#90CAF9", sw: 10),
            new Vector3(0f, BoxFloor + height / 2f - 0.05f, 0f), height + 0.3f, -20);
        Wall("Floor", new Vector3(0f, BoxFloor - 0.25f, 0f), new Vector2(2f * BoxHalfWidth + 0.6f, 0.5f));
        Wall("Left", new Vector3(-BoxHalfWidth - 0.25f, BoxFloor + height / 2f, 0f), new Vector2(0.5f, height + 8f));
        Wall("Right", new Vector3(BoxHalfWidth + 0.25f, BoxFloor + height / 2f, 0f), new Vector2(0.5f, height + 8f));

        // The tray.
        SceneKit.SpriteObject("Tray", Shapes.RoundBox(340, 110, "#8D6E63", r: 40, fill2: "#6D4C41", stroke: "#4E342E", sw: 6),
            new Vector3(0f, TrayY, 0f), 3.4f, 1);
        var slots = new Transform[3];
        for (int i = 0; i < 3; i++)
        {
            var slot = SceneKit.SpriteObject("Slot" + (i + 1), Shapes.Circle(100, "#EFEBE9", stroke: "#BCAAA4", sw: 6),
                new Vector3((i - 1) * SlotSpacing, TrayY, 0f), 0.78f, 2);
            manager.drops.Add(slot.AddComponent<Match3_Dropzone>());
            slots[i] = slot.transform;
        }

        // The heap: three of each picture, laid in rows from the floor in a seeded order, a little turned.
        var rng = new System.Random(83);
        var order = Enumerable.Range(0, Pictures.Length * 3).Select(i => Pictures[i % Pictures.Length]).OrderBy(_ => rng.Next()).ToList();
        var sprites = Pictures.ToDictionary(p => p, p => SceneKit.SpriteOf(p, PictureSize));
        for (int i = 0; i < order.Count; i++)
        {
            int row = i / 4, column = i % 4;
            var at = new Vector3(-1.38f + 0.9f * column + (row % 2) * 0.12f, BoxFloor + 0.5f + 0.95f * row, 0f);
            var go = SceneKit.SpriteObject("Item_" + order[i], order[i], at, PictureSize, 10 + i);
            go.GetComponent<SpriteRenderer>().sprite = sprites[order[i]];
            go.transform.localScale = new Vector3(0.4f, 0.4f, 0.4f);
            go.transform.eulerAngles = new Vector3(0f, 0f, (float)(rng.NextDouble() * 60.0 - 30.0));
            go.AddComponent<PolygonCollider2D>().CreatePrimitive(8, new Vector2(1.62f, 1.62f));
            go.AddComponent<Rigidbody2D>();
            var item = go.AddComponent<Match3_Item>();
            item.place = slots;
        }
    }

    private static void Wall(string name, Vector3 at, Vector2 size)
    {
        var wall = new GameObject(name);
        wall.transform.position = at;
        wall.AddComponent<BoxCollider2D>().size = size;
    }
}
