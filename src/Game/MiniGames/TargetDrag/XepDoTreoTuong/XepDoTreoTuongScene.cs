using Brevanollo.Levels;

/// <summary>
/// Level 101, putting things back on the wall: a living-room wall with a coat rack, a picture ledge and two
/// small shelves, each spot showing the faint shape of what belongs there; the things lie fallen on the floor.
/// </summary>
[LevelScene("XepDoTreoTuong", 101)]
public sealed class XepDoTreoTuongScene : LevelScene<XepDoTreoTuongScene>
{
    internal const float FloorTop = -3.5f;
    internal const float ShelfThickness = 0.16f;

    /// <summary>The shelves: centre of the plank's top and width.</summary>
    internal static readonly (Vector2 Top, float Width)[] Shelves =
    {
        (new Vector2(1.3f, 2.0f), 1.6f),
        (new Vector2(-1.4f, 0.3f), 1.5f),
        (new Vector2(1.35f, -0.9f), 1.5f),
    };

    /// <summary>The rack: centre of its trigger and its size; its pegs' x.</summary>
    internal static readonly Vector3 RackAt = new(-1.1f, 2.55f, 0f);
    internal static readonly Vector2 RackSize = new(2.6f, 1.5f);

    /// <summary>
    /// The things: art, size, whether it hangs on the rack, its spot (a shelf thing stands on its shelf's top),
    /// where it lies fallen and at what angle, and its sound kind.
    /// </summary>
    internal static readonly (string Name, string Art, float Size, bool Hangs, Vector2 Spot, Vector2 Fallen, float Angle, int Type)[] Things =
    {
        ("Picture", "framed_picture", 1.2f, false, new(1.3f, 2.0f), new(-1.6f, FloorTop), 80f, 1),
        ("Plant", "potted_plant", 1.1f, false, new(-1.4f, 0.3f), new(1.5f, FloorTop), -70f, 0),
        ("Clock", "mantelpiece_clock", 0.9f, false, new(1.35f, -0.9f), new(-0.3f, FloorTop), 35f, 1),
        ("Cap", "cap", 0.8f, true, new(-1.75f, 2.45f), new(0.55f, FloorTop), 160f, 0),
        ("Bag", "handbag", 0.9f, true, new(-0.55f, 2.35f), new(-0.95f, FloorTop), -120f, 0),
    };

    public override void Build()
    {
        var manager = SceneKit.Open<XepDoTreoTuong_Manager>(out var camera,
            Shapes.Background("#FFF3E0", "#FFE0B2", BackgroundPattern.Stripes, "#FFFFFF40", 70));
        var follow = camera.gameObject.AddComponent<XepDoTreoTuong_Camera>();
        manager.soundPick = new[] { SceneKit.Clip("pick"), SceneKit.Clip("tap") };
        manager.soundDown = new[] { SceneKit.Clip("drop"), SceneKit.Clip("click") };

        Solid("Floor", Shapes.TableTop(600, 140), new Vector3(0f, FloorTop - 0.7f, 0f), new Vector2(6f, 1.4f), 6f, -20);
        Solid("WallLeft", Shapes.Box(20, 100, "#00000000"), new Vector3(-3.05f, 0f, 0f), new Vector2(0.5f, 12f), 0.5f, -50);
        Solid("WallRight", Shapes.Box(20, 100, "#00000000"), new Vector3(3.05f, 0f, 0f), new Vector2(0.5f, 12f), 0.5f, -50);
        foreach (var (top, width) in Shelves)
            Solid("Shelf", Shapes.RoundBox((int)(width * 100), 16, "#8D6E63", r: 4, stroke: "#5D4037", sw: 3),
                new Vector3(top.x, top.y - ShelfThickness / 2f, 0f), new Vector2(width, ShelfThickness), width, -15);

        SceneKit.SpriteObject("Rack", Shapes.RoundBox(240, 22, "#A1887F", r: 8, stroke: "#5D4037", sw: 4),
            RackAt + new Vector3(0f, 0.45f, 0f), 2.4f, -15);
        var zone = new GameObject("RackZone");
        zone.transform.position = RackAt;
        var trigger = zone.AddComponent<BoxCollider2D>();
        trigger.size = RackSize;
        trigger.isTrigger = true;
        zone.AddComponent<XepDoTreoTuong_Gia>();

        foreach (var (name, art, size, hangs, spot, fallen, angle, type) in Things)
        {
            float half = size / 2f;
            // A shelf thing stands on the plank; a rack thing hangs from a peg above its centre.
            Vector3 at = hangs ? new Vector3(spot.x, spot.y, 0f) : new Vector3(spot.x, spot.y + half, 0f);
            if (hangs)
                SceneKit.SpriteObject("Peg", Shapes.Circle(30, "#5D4037"), new Vector3(spot.x, RackAt.y + 0.45f, 0f), 0.18f, -14);
            SceneKit.Silhouette("Spot_" + name, art, at, size, -16, "#6D4C4130");
            var go = SceneKit.SpriteObject(name, art, at, size, 5);
            SceneKit.FitBox(go, 0.85f);
            var body = go.AddComponent<Rigidbody2D>();
            body.freezeRotation = true;
            XepDoTreoTuong_Hung thing = hangs ? go.AddComponent<XepDoTreoTuong_Item2>() : go.AddComponent<XepDoTreoTuong_Item>();
            thing.cameraMain = follow;
            thing.type = type;
            thing.A();
            thing.B();
            thing.C();
            // Fallen: lying on the floor at an angle.
            go.transform.position = new Vector3(fallen.x, fallen.y + half * 0.6f, 0f);
            go.transform.eulerAngles = new Vector3(0f, 0f, angle);
            manager.item.Add(thing);
        }
    }

    private static void Solid(string name, string art, Vector3 at, Vector2 size, float picture, int order)
    {
        var go = SceneKit.SpriteObject(name, art, at, picture, order);
        go.AddComponent<BoxCollider2D>().size = size;
    }
}
