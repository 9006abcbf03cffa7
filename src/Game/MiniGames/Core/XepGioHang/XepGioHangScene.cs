using Brevanollo.Levels;

/// <summary>
/// Level 53, packing the shopping cart: milk, bread and cheese stand on the shelves of a rack on the left; pale shapes in the
/// cart's basket show where each one goes, left to right. The basket's left side is the fence, solid from 2 s on.
/// </summary>
[LevelScene("XepGioHang", 53)]
public sealed class XepGioHangScene : LevelScene<XepGioHangScene>
{
    internal const float ItemSize = 0.85f;
    internal const float BasketLeft = -0.6f;
    internal const float BasketRight = 2.4f;
    internal const float BasketBottom = -2.4f;
    internal const float BasketTop = -0.6f;
    internal const float GroundTop = -3.6f;
    internal const float RackX = -1.95f;
    internal const float UpperShelf = 1.5f;

    /// <summary>Above the fence's top, so an item on it goes straight across into the cart.</summary>
    internal const float LowerShelf = -0.3f;

    /// <summary>Each item: its art, its tag, the x of its place in the basket, and where it stands at the start.</summary>
    internal static readonly (string Art, string Tag, float PlaceX, Vector3 Start)[] Items =
    {
        ("milk|trim?pad=1", "target01", -0.1f, new Vector3(RackX - 0.45f, UpperShelf + 0.45f, 0f)),
        ("bread|trim?pad=1", "target02", 0.9f, new Vector3(RackX + 0.45f, UpperShelf + 0.45f, 0f)),
        ("cheese|trim?pad=1", "target06", 1.9f, new Vector3(RackX, LowerShelf + 0.45f, 0f)),
    };

    public override void Build()
    {
        var manager = SceneKit.Open<XepGioHang>(Shapes.Background("#FFF8E1", "#FFE0B2", BackgroundPattern.Checks, "#FFFFFF50", 80));
        manager.LayerMaskToCheck = 1 << 0;
        SceneKit.SpriteObject("Floor", Shapes.RoundBox(600, 160, "#BCAAA4", r: 10, fill2: "#8D6E63"), new Vector3(0f, GroundTop - 0.75f, 0f), 6f, -60);
        Solid("Ground", new Vector3(0f, GroundTop - 0.5f, 0f), new Vector2(8f, 1f));
        Solid("LeftEdge", new Vector3(-3.3f, 0f, 0f), new Vector2(1f, 12f));
        Solid("RightEdge", new Vector3(3.3f, 0f, 0f), new Vector2(1f, 12f));
        Solid("Ceiling", new Vector3(0f, 4.3f, 0f), new Vector2(8f, 1f));
        Rack();
        var fence = Cart();

        var items = SceneKit.PieceParent("Goods");
        var material = new PhysicsMaterial2D("Goods") { friction = 0.6f };
        var sound = SceneKit.Clip("pick");
        foreach (var (art, tag, placeX, start) in Items)
        {
            var place = new Vector3(placeX, BasketBottom + ItemHeight(art) / 2f, 0f);
            SceneKit.Silhouette("Place_" + tag, art, place, ItemSize, -15, "#5D403740");
            var go = SceneKit.SpriteObject("Item_" + tag, art, start + new Vector3(0f, 0f, SceneKit.PieceDepth), ItemSize, 5, items);
            go.tag = tag;
            SceneKit.FitBox(go, 0.95f).sharedMaterial = material;
            go.AddComponent<Rigidbody2D>();
            go.AddComponent<XepGioHang_target>().sound = sound;
            var box = CheckZone.Box("Check_" + tag, new Vector3(placeX, BasketBottom + 0.35f, 0f), new Vector2(0.6f, 0.5f));
            manager.ListBoxChecks.Add(box);
            manager.ListTagsTarget.Add(tag);
        }
        manager.HangRaoCollider = fence;
        manager.CheckEveryBoxHasItsTag();
    }

    internal static float ItemHeight(string art) => SceneKit.SpriteOf(art, ItemSize).bounds.size.y;

    /// <summary>The rack of two shelves on the left, solid.</summary>
    private static void Rack()
    {
        foreach (float top in new[] { UpperShelf, LowerShelf })
        {
            SceneKit.SpriteObject("Shelf", "shelf", new Vector3(RackX, top - 0.12f, 0f), 1.7f, -40);
            Solid("ShelfCollider", new Vector3(RackX, top - 0.12f, 0f), new Vector2(1.7f, 0.24f));
        }
        SceneKit.SpriteObject("RackPost", Shapes.RoundBox(16, 500, "#8D6E63", r: 8), new Vector3(RackX - 0.8f, -1.1f, 0f), 5.0f, -45);
    }

    /// <summary>The cart: a wire basket (floor and right side solid, left side the fence), legs, wheels and handle.</summary>
    private static BoxCollider2D Cart()
    {
        float w = BasketRight - BasketLeft, h = BasketTop - BasketBottom;
        var centre = new Vector3((BasketLeft + BasketRight) / 2f, (BasketBottom + BasketTop) / 2f, 0f);
        SceneKit.SpriteObject("Basket", Shapes.Background("#E3F2FD", "#BBDEFB", BackgroundPattern.Grid, "#1E88E5AA", 26,
            (int)(w * 100), (int)(h * 100)), centre, w, -20);
        SceneKit.SpriteObject("BasketRim", Shapes.RoundBox((int)(w * 100), (int)(h * 100), "#00000000", r: 12, stroke: "#1565C0", sw: 8),
            centre, w, 10);
        foreach (float x in new[] { BasketLeft + 0.35f, BasketRight - 0.35f })
        {
            SceneKit.SpriteObject("Leg", Shapes.RoundBox(12, 70, "#1565C0", r: 6), new Vector3(x, BasketBottom - 0.35f, 0f), 0.7f, -21);
            SceneKit.SpriteObject("Wheel", Shapes.Circle(60, "#546E7A", fill2: "#263238"), new Vector3(x, GroundTop + 0.3f, 0f), 0.6f, -19);
        }
        SceneKit.SpriteObject("HandleBar", Shapes.RoundBox(14, 200, "#1565C0", r: 7), new Vector3(BasketRight + 0.25f, BasketTop + 0.2f, 0f), 2f, -21);
        SceneKit.SpriteObject("Grip", Shapes.RoundBox(60, 24, "#E53935", r: 12), new Vector3(BasketRight + 0.35f, BasketTop + 1.15f, 0f), 0.6f, -20);
        Solid("BasketFloor", new Vector3(centre.x, BasketBottom - 0.1f, 0f), new Vector2(w, 0.2f));
        Solid("BasketRight", new Vector3(BasketRight + 0.06f, centre.y, 0f), new Vector2(0.12f, h));
        var fence = Solid("HangRao", new Vector3(BasketLeft - 0.06f, centre.y, 0f), new Vector2(0.12f, h));
        fence.isTrigger = true;
        return fence;
    }

    private static BoxCollider2D Solid(string name, Vector3 at, Vector2 size)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size;
        return box;
    }
}
