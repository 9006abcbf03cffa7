/// <summary>
/// Level 123, stocking a fridge: an open fridge of three glass shelves with a faint shape on the spot of every item;
/// the food waits on the kitchen floor below. Two cans stand one on the other, and a green apple on a red one: the
/// cans and the green apple cannot float, so each is taken only where something already lies just below its spot.
/// </summary>
[LevelScene("XepTuLanh", 123)]
public sealed class XepTuLanhScene : LevelScene<XepTuLanhScene>
{
    private const float ItemSize = 0.9f;

    /// <summary>The tops of the three shelves, the lowest being the fridge's floor.</summary>
    internal static readonly float[] ShelfTops = { 1.95f, 0.25f, -1.45f };

    /// <summary>The fridge's centre line and inner width.</summary>
    private const float FridgeX = 0f;
    private const float InnerWidth = 4.2f;

    /// <summary>An item standing on a shelf, and one standing on top of another.</summary>
    private const float OnShelf = 0.45f;
    private const float OnItem = 1.2f;

    /// <summary>The items in the order of the manager's list (the lower of a stack first): the picture, whether it
    /// needs support, its spot and where it waits at the start.</summary>
    internal static readonly (string Art, bool Fly, Vector3 Spot, Vector3 Start)[] Items =
    {
        ("canned_food", true, new(-1.1f, ShelfTops[0] + OnShelf, 0f), new(0.65f, -3.4f, 0f)),
        ("canned_food", true, new(-1.1f, ShelfTops[0] + OnItem, 0f), new(-1.95f, -2.3f, 0f)),
        ("cheese", false, new(0.9f, ShelfTops[0] + OnShelf, 0f), new(1.95f, -3.4f, 0f)),
        ("glass_of_milk", false, new(-1.0f, ShelfTops[1] + OnShelf, 0f), new(-0.65f, -3.4f, 0f)),
        ("butter", false, new(1.0f, ShelfTops[1] + OnShelf, 0f), new(0.65f, -2.3f, 0f)),
        ("watermelon", false, new(-1.0f, ShelfTops[2] + OnShelf, 0f), new(1.95f, -2.3f, 0f)),
        ("red_apple", false, new(1.0f, ShelfTops[2] + OnShelf, 0f), new(-1.95f, -3.4f, 0f)),
        ("green_apple", true, new(1.0f, ShelfTops[2] + OnItem, 0f), new(-0.65f, -2.3f, 0f)),
    };

    /// <summary>The name of item <paramref name="i"/> and of its spot.</summary>
    internal static string ItemName(int i) => $"{Items[i].Art}_{i}";

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#E6F0F7", "#CFDDEA", BackgroundPattern.Checks, "#FFFFFF55", 52));
        SceneKit.SpriteObject("Floor", Shapes.TableTop(1080, 700, "#C7B299"), new Vector3(0f, -3.1f, 0f), 5.8f, -80);

        float top = ShelfTops[0] + 1.75f, bottom = ShelfTops[2] - 0.1f;
        var centre = new Vector3(FridgeX, (top + bottom) / 2f, 0f);
        SceneKit.SpriteObject("Fridge", Shapes.RoundBox(480, 560, "#F4F7FA", r: 30, fill2: "#D9E1E8", stroke: "#9AA7B3", sw: 10),
            centre, (top - bottom) + 0.5f, -70);
        SceneKit.SpriteObject("Inside", Shapes.RoundBox(420, 490, "#DDF1FB", r: 14, fill2: "#BFE0F0", stroke: "#A9C6D6", sw: 5),
            centre, top - bottom, -68);
        SceneKit.SpriteObject("Light", Shapes.RoundBox(120, 24, "#FFF8D6", r: 12, stroke: "#E8D890", sw: 3),
            new Vector3(FridgeX, top - 0.2f, 0f), 0.9f, -66);

        var manager = new GameObject("XepTuLanh_Manager").AddComponent<XepTuLanh_Manager>();
        manager.pick = SceneKit.Clip("pick");
        manager.drop = SceneKit.Clip("drop");
        manager.right = SceneKit.Clip("correct");

        // The glass shelves: thin static colliders along their tops, the support of the items standing on them.
        for (int s = 0; s < ShelfTops.Length; s++)
        {
            if (s < ShelfTops.Length - 1)
                SceneKit.SpriteObject("Shelf_" + s, Shapes.RoundBox(420, 14, "#EAF8FFD0", r: 6, stroke: "#9CC3D8", sw: 3),
                    new Vector3(FridgeX, ShelfTops[s] - 0.05f, 0f), InnerWidth, -60);
            SnapSceneKit.StaticBox("ShelfTop_" + s, new Vector3(FridgeX, ShelfTops[s] - 0.03f, 0f), new Vector2(InnerWidth, 0.06f));
        }

        var spots = new List<XepTuLanh_PointSnap>();
        var items = new List<XepTuLanh_DragObject>();
        for (int i = 0; i < Items.Length; i++)
        {
            var (art, fly, spot, start) = Items[i];
            SceneKit.Silhouette("Shape_" + i, art, spot, ItemSize, -55, "#5A7A9040");
            spots.Add(SnapSceneKit.Point<XepTuLanh_PointSnap>(ItemName(i), spot));
            var item = SnapSceneKit.Piece<XepTuLanh_DragObject>(ItemName(i), art, start, ItemSize, 0, fit: 0.8f);
            // Still until it is placed, where it becomes static; the item's own motion moves it.
            SnapSceneKit.Body(item.gameObject, RigidbodyType2D.Kinematic, 0f);
            item.isObjFly = fly;
            items.Add(item);
        }
        manager.GatherByName(items, spots);
    }
}
