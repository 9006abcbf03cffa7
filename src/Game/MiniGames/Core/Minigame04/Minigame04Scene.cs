/// <summary>
/// Level 4, tidy the wardrobe: T-shirts, scarves and gloves lie mixed in the four compartments of a wardrobe, dealt
/// at random when the level starts. Only the top piece of a compartment can be moved, onto another compartment
/// that has room; won when each compartment holds one kind and every kind has one compartment. The bulb sorts
/// one more compartment.
/// </summary>
[LevelScene("Minigame04", 4)]
public sealed class Minigame04Scene : LevelScene<Minigame04Scene>
{
    /// <summary>The kinds: picture, number of pieces.</summary>
    internal static readonly (string Art, int Count)[] Kinds = { ("tshirt", 3), ("scarf", 3), ("gloves", 3) };

    internal const int Columns = 4;
    internal const int Slots = 4;
    internal const float ColumnSpacing = 1.36f;
    internal const float ColumnWidth = 1.2f;
    internal const float SpaceY = 0.92f;
    internal const float ItemSize = 0.86f;
    internal const float RootY = -2.6f;

    internal static readonly Vector2 BulbPosition = new(2.05f, -3.6f);
    internal const float BulbSize = 0.75f;

    internal static float ColumnX(int i, int columns = Columns) => (i - (columns - 1) / 2f) * ColumnSpacing;

    /// <summary>The middle of a column's slots, where its collider is centred.</summary>
    internal static float ColumnCentreY => RootY + SpaceY * (Slots + 1) / 2f;

    public override void Build()
    {
        SceneKit.MainCamera();
        SceneKit.Background(Shapes.Background("#FFEFD9", "#F7D6B5", BackgroundPattern.Stripes, "#FFFFFF40", 40));
        SceneKit.SpriteObject("Wardrobe", Shapes.Panel(560, 470, "#B9804F", r: 30, stroke: "#7D5230", sw: 10),
            new Vector3(0f, ColumnCentreY + 0.1f, 0f), 5.6f, -30);
        Board(Columns, Slots, Kinds);
    }

    /// <summary>
    /// The columns (compartments, each with its base point and a trigger tagged as a drop zone) under the manager
    /// on a world canvas, the items of every kind (dealt when the manager wakes) and the bulb bound to the hint.
    /// </summary>
    internal static Minigame04 Board(int columnCount, int slots, (string Art, int Count)[] kinds)
    {
        float height = SpaceY + ItemSize * slots;
        float centreY = RootY + SpaceY * (slots + 1) / 2f;
        for (int i = 0; i < columnCount; i++)
            SceneKit.SpriteObject("Compartment_" + i, Shapes.Slot(120, 430, "#FFF3E0", r: 18), new Vector3(ColumnX(i, columnCount), centreY, 0f), height, -20);

        var canvas = WorldCanvas.Create();
        var managerRect = WorldCanvas.Rect(canvas.transform, "Minigame04", Vector2.zero, new Vector2(5.625f, 10f));
        var manager = managerRect.gameObject.AddComponent<Minigame04>();

        var columns = new List<MG04_DropZone>();
        for (int i = 0; i < columnCount; i++)
        {
            var rect = WorldCanvas.Rect(managerRect, "Column_" + i, new Vector2(ColumnX(i, columnCount), centreY), new Vector2(ColumnWidth, height));
            rect.gameObject.tag = DropZoneTracker.Tag;
            WorldCanvas.FitBox(rect, trigger: true);
            var root = WorldCanvas.Rect(rect, "Root", new Vector2(0f, RootY - centreY), Vector2.zero);
            var column = rect.gameObject.AddComponent<MG04_DropZone>();
            column.rootTransform = root;
            column.spaceY = SpaceY;
            column.count = slots;
            column.Minigame04 = manager;
            columns.Add(column);
        }

        int items = 0;
        for (int k = 0; k < kinds.Length; k++)
        {
            for (int n = 0; n < kinds[k].Count; n++, items++)
            {
                var image = WorldCanvas.Picture(managerRect, $"Item_{kinds[k].Art}_{n}", kinds[k].Art, Vector2.zero, new Vector2(ItemSize, ItemSize), raycast: true);
                image.gameObject.AddComponent<BoxCollider2D>().isTrigger = true;
                image.gameObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
                var item = image.gameObject.AddComponent<MG04_DraggeableItem>();
                item.type = k + 1;
                item.ResetCollider();
            }
        }
        CheckRoom(columns, items);

        HintBulb.Create(BulbPosition, BulbSize).onClick.AddListener(manager.Hinting);
        return manager;
    }

    /// <summary>The deal and the hint's re-deal need a slot for every item: a layout with fewer is refused.</summary>
    internal static void CheckRoom(IReadOnlyList<MG04_DropZone> columns, int items)
    {
        int slots = columns.Sum(c => c.count);
        if (slots < items) throw new InvalidOperationException($"{columns.Count} columns hold {slots} items, but {items} are dealt");
    }
}
