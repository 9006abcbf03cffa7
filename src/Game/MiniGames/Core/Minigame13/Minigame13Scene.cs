/// <summary>
/// Level 13, tidy the hallway: a coat, a handbag, a hat and a pair of shoes fly in and land on the bench. The coat
/// rack's three hooks show faintly what hangs on each; the shoe mat on the floor shows the shoes' outlines. A thing carried
/// to a hook hangs there and swings, and on its own hook it stays straight; a shoe let go over its outline glides
/// into it. The bulb lights up the hooks and outlines.
/// </summary>
[LevelScene("Minigame13", 13)]
public sealed class Minigame13Scene : LevelScene<Minigame13Scene>
{
    internal const float HookY = 2.75f;
    internal const float FloorY = -3.95f;

    /// <summary>
    /// The top of the bench the pieces land on. It lies above the world origin, so every piece flies in from
    /// above or the side: a piece starting its flight more than 100 units below would be called back to the origin
    /// by the fall-back at every step.
    /// </summary>
    internal const float BenchY = 0.15f;

    /// <summary>The things that hang: picture, hook x, size, where they land at the start.</summary>
    internal static readonly (string Art, float HookX, float Size, float StartX)[] Hung =
    {
        ("coat", -1.6f, 1.3f, -2.1f),
        ("handbag", 0f, 0.95f, 2.15f),
        ("top_hat", 1.6f, 0.9f, 1.1f),
    };

    /// <summary>The shoes: picture, outline x on the mat, size, where they land at the start.</summary>
    internal static readonly (string Art, float OutlineX, float Size, float StartX)[] Shoes =
    {
        ("sneaker", -0.9f, 0.9f, -1.0f),
        ("womans_boot", 0.9f, 0.9f, 0.1f),
    };

    /// <summary>How far to the side of a zone a release is still accepted (the game's default of 3 units is more than half the screen).</summary>
    internal const float RangeCheck = 0.6f;

    /// <summary>The hanging point of a piece and of its hook's zone: this share of its size above its middle.</summary>
    internal const float HangShare = 0.45f;

    internal static readonly Vector2 BulbPosition = new(2.05f, -2.3f);
    internal const float BulbSize = 0.7f;

    /// <summary>Where a piece of this size rests on a surface at <paramref name="surface"/>.</summary>
    internal static float RestY(float surface, float size) => surface + size * 0.43f;

    /// <summary>The shoes' outlines lie on the mat, where a shoe stands on the floor.</summary>
    internal static float MatY => RestY(FloorY, 0.9f);

    public override void Build()
    {
        SceneKit.Open<Minigame13>(Shapes.Background("#E8F3E1", "#D5E8C9", BackgroundPattern.Checks, "#FFFFFF40", 60));
        SceneKit.SpriteObject("Floor", Shapes.TableTop(1080, 300), new Vector3(0f, FloorY + 0.2f, 0f), 5.8f, -60);
        SceneKit.SpriteObject("Bench", Shapes.Shelf(560, 60, "#9C6B43"), new Vector3(0f, BenchY - 0.28f, 0f), 5.6f, -45);
        SceneKit.SpriteObject("Rack", Shapes.RoundBox(520, 46, "#8E5B33", r: 20, stroke: "#5E3B1F", sw: 6), new Vector3(0f, HookY + 0.28f, 0f), 5.0f, -20);
        SceneKit.SpriteObject("Mat", Shapes.RoundBox(420, 130, "#C75B4A", r: 30, stroke: "#8F3A2D", sw: 8), new Vector3(0f, MatY, 0f), 3.9f, -40);
        Walls();

        var canvas = WorldCanvas.Create();
        var zones = WorldCanvas.Rect(canvas.transform, "Zones", Vector2.zero, new Vector2(5.625f, 10f));
        var pieces = WorldCanvas.Rect(canvas.transform, "Pieces", Vector2.zero, new Vector2(5.625f, 10f));
        var all = new List<MG13_Dropzone>();
        var colliders = new List<Collider2D>();

        for (int i = 0; i < Hung.Length; i++)
        {
            var (art, x, size, start) = Hung[i];
            SceneKit.SpriteObject("Hook_" + art, "hook", new Vector3(x + 0.05f, HookY + 0.05f, 0f), 0.5f, -10);
            var zone = Zone(zones, "_" + i, Shapes.Silhouetted(art, "#3A5A2A38"), new Vector2(x, HookY - size * HangShare), size, i, MG13_DragObject.SnapType.Anchor);
            var anchor = new GameObject("AnchorPoint").transform;
            anchor.SetParent(zone.transform, false);
            anchor.position = new Vector3(x, HookY, 0f);
            zone.anchorPoint = anchor;
            all.Add(zone);
            colliders.Add(Piece(pieces, "_" + i, art, new Vector2(start, RestY(BenchY, size)), size, i, MG13_DragObject.SnapType.Anchor));
        }
        for (int i = 0; i < Shoes.Length; i++)
        {
            var (art, x, size, start) = Shoes[i];
            all.Add(Zone(zones, i.ToString(System.Globalization.CultureInfo.InvariantCulture), Shapes.Outlined(art, 6, "#FFFFFF"), new Vector2(x, MatY), size, i, MG13_DragObject.SnapType.SmoothSnap));
            colliders.Add(Piece(pieces, i.ToString(System.Globalization.CultureInfo.InvariantCulture), art, new Vector2(start, RestY(BenchY, size)), size, i, MG13_DragObject.SnapType.SmoothSnap));
        }
        // The pieces only meet the floor and walls, never each other.
        for (int a = 0; a < colliders.Count; a++)
            for (int b = a + 1; b < colliders.Count; b++) Physics2D.IgnoreCollision(colliders[a], colliders[b]);

        var button = HintBulb.Create(BulbPosition, BulbSize);
        foreach (var zone in all) button.onClick.AddListener(zone.Hint);
    }

    /// <summary>The floor, the bench and the two sides of the screen, for the pieces' bodies.</summary>
    private static void Walls()
    {
        var walls = new GameObject("Walls");
        var half = SceneKit.HalfView();
        void Edge(Vector2 a, Vector2 b) => walls.AddComponent<EdgeCollider2D>().points = new[] { a, b };
        Edge(new Vector2(-half.x - 1f, FloorY), new Vector2(half.x + 1f, FloorY));
        Edge(new Vector2(-half.x, BenchY), new Vector2(half.x, BenchY));
        Edge(new Vector2(-half.x, FloorY), new Vector2(-half.x, half.y));
        Edge(new Vector2(half.x, FloorY), new Vector2(half.x, half.y));
    }

    internal static MG13_Dropzone Zone(Transform parent, string name, string art, Vector2 at, float size, int id, MG13_DragObject.SnapType type)
    {
        var image = WorldCanvas.Picture(parent, name, art, at, new Vector2(size, size));
        WorldCanvas.FitBox(image.rectTransform, trigger: true).size *= 0.8f;
        var zone = image.gameObject.AddComponent<MG13_Dropzone>();
        zone.id = id;
        zone.snapType = type;
        zone.hint = new Color(1f, 0.85f, 0.25f, 1f);
        return zone;
    }

    internal static Collider2D Piece(Transform parent, string name, string art, Vector2 at, float size, int id, MG13_DragObject.SnapType type)
    {
        var image = WorldCanvas.Picture(parent, name, art, at, new Vector2(size, size));
        var box = WorldCanvas.FitBox(image.rectTransform);
        box.size *= 0.85f;
        var body = image.gameObject.AddComponent<Rigidbody2D>();
        body.drag = 3f;
        body.angularDrag = 1.5f;
        body.freezeRotation = true;
        var hinge = image.gameObject.AddComponent<HingeJoint2D>();
        hinge.autoConfigureConnectedAnchor = false;
        hinge.anchor = new Vector2(0f, image.rectTransform.sizeDelta.y * HangShare);
        hinge.enabled = false;
        var piece = image.gameObject.AddComponent<MG13_DragObject>();
        piece.id = id;
        piece.snapType = type;
        piece.rangeCheck = RangeCheck;
        return box;
    }
}
