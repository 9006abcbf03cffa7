/*
 * Builds the house level in world coordinates: scenery and static colliders first, then the
 * draggable bricks, then the zones that judge them. Build walks the Pieces table, whose order is a
 * contract: walls at 0 and 1, roof at 2, since the check zones here and the solution's moves pick
 * pieces by index. Each piece is created on its finished place, saved there and only then moved to
 * its start. At play time a brick's release calls the manager, which looks for the tags set here
 * inside the three zones.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 52, building a little house: two brick walls stand on the grass under a shelf on the left, the red roof
/// lies on that shelf; faint shapes on the right show where the walls stand and the roof sits on them. The pieces are dragged as
/// physics bodies, pulled toward the finger.
/// </summary>
[LevelScene("XepGachXayNha", 52)]
public sealed class XepGachXayNhaScene : LevelScene<XepGachXayNhaScene>
{
    internal const float Ground = -3.0f;
    internal const float WallWidth = 0.8f;
    internal const float WallHeight = 1.6f;
    internal const float RoofWidth = 2.4f;
    internal const float RoofHeight = 1.0f;
    /// <summary>
    /// Upper surface of the shelf collider; the roof's start height is measured from it, so the
    /// roof begins at rest instead of dropping or overlapping.
    /// </summary>
    internal const float ShelfTop = 1.0f;
    internal const float ShelfX = -1.5f;
    internal const float ShelfWidth = 2.6f;
    internal const float HouseX = 1.25f;
    internal const float MoveSpeed = 4f;

    internal static readonly string WallArt = "brickwall?w=80&h=160&rows=7";
    internal static readonly string RoofArt = "shape:triangle?w=240&h=100&fill=#D84315";

    /// <summary>Each piece: name, art, tag, its place and where it lies at the start.</summary>
    internal static readonly (string Name, string Art, string Tag, Vector3 Place, Vector3 Start)[] Pieces =
    {
        ("WallLeft", WallArt, XepGachXayNha.WallTag, new Vector3(HouseX - 0.7f, Ground + WallHeight / 2f, 0f), new Vector3(-2.2f, Ground + WallHeight / 2f, 0f)),
        ("WallRight", WallArt, XepGachXayNha.WallTag, new Vector3(HouseX + 0.7f, Ground + WallHeight / 2f, 0f), new Vector3(-0.9f, Ground + WallHeight / 2f, 0f)),
        ("Roof", RoofArt, XepGachXayNha.RoofTag, new Vector3(HouseX, Ground + WallHeight + RoofHeight / 2f, 0f), new Vector3(ShelfX, ShelfTop + RoofHeight / 2f, 0f)),
    };

    public override void Build()
    {
        var manager = SceneKit.Open<XepGachXayNha>(out var camera, Shapes.Background("#BFE6FF", "#EAF7FF", BackgroundPattern.None));
        var shaker = camera.gameObject.AddComponent<CameraShaker>();
        // Mask of layer 0 alone, where new objects are created, so the bricks are seen; the static
        // colliders share that layer.
        manager.LayerToCheck = 1 << 0;
        SceneKit.SpriteObject("Sun", "sun", new Vector3(-1.9f, 3.2f, 0f), 1.1f, -90);
        SceneKit.SpriteObject("Cloud", "cloud", new Vector3(1.6f, 3.3f, 0f), 1.3f, -90);
        SceneKit.SpriteObject("Grass", Shapes.RoundBox(600, 260, "#8BC34A", r: 20, fill2: "#558B2F"), new Vector3(0f, Ground - 1.3f, 0f), 6f, -60);
        // Centred half its height below Ground, so its upper face lies exactly at -3.0; the side
        // edges likewise leave -2.8 to 2.8 free.
        Solid("GroundCollider", new Vector3(0f, Ground - 0.5f, 0f), new Vector2(8f, 1f));
        Solid("LeftEdge", new Vector3(-3.3f, 0f, 0f), new Vector2(1f, 12f));
        Solid("RightEdge", new Vector3(3.3f, 0f, 0f), new Vector2(1f, 12f));
        Solid("Ceiling", new Vector3(0f, 4.3f, 0f), new Vector2(8f, 1f));
        SceneKit.SpriteObject("Shelf", "shelf", new Vector3(ShelfX, ShelfTop - 0.15f, 0f), ShelfWidth, -40);
        Solid("ShelfCollider", new Vector3(ShelfX, ShelfTop - 0.15f, 0f), new Vector2(ShelfWidth, 0.3f));

        var material = new PhysicsMaterial2D("Brick") { friction = 0.8f };
        var gachs = new List<Gach>();
        var house = SceneKit.PieceParent("House");
        foreach (var (name, art, tag, place, start) in Pieces)
        {
            // Size is the picture's longer side: 2.4 for the 240 by 100 roof, 1.6 for the 80 by
            // 160 wall.
            float size = name == "Roof" ? RoofWidth : WallHeight;
            SceneKit.Silhouette("Place_" + name, art, place, size, -30, "#FFFFFF66");
            var go = SceneKit.SpriteObject(name, art, place + new Vector3(0f, 0f, SceneKit.PieceDepth), size, 5, house);
            go.tag = tag;
            // The roof gets a triangle so that its empty upper corners do not collide.
            Collider2D col = name == "Roof" ? Triangle(go) : SceneKit.FitBox(go);
            col.sharedMaterial = material;
            var body = go.AddComponent<Rigidbody2D>();
            body.gravityScale = 2f;
            body.drag = 2f;
            body.angularDrag = 3f;
            var gach = go.AddComponent<Gach>();
            gach.rb = body;
            gach.minigame = manager;
            gach.moveSpeed = MoveSpeed;
            gach.shaker = shaker;
            gach.drag = SceneKit.Clip("slide");
            gach.effect = SceneKit.Clip("drop");
            // Must run before the move to the start below, because the home that the winning glide
            // returns to is the position held now.
            gach.Save();
            go.transform.position = start + new Vector3(0f, 0f, SceneKit.PieceDepth);
            gachs.Add(gach);
        }
        manager.gachs = gachs.ToArray();
        // Each zone accepts just one collider, so it must stay clear of others: this one spans y
        // -2.65 to -1.75, above the ground at -3.0. The roof's spans -1.3 to 0.6, just over
        // standing walls that end at -1.4.
        manager.BoxCheck01 = CheckZone.Box("BoxCheck01", Pieces[0].Place, new Vector2(0.6f, 0.9f));
        manager.BoxCheck02 = CheckZone.Box("BoxCheck02", Pieces[1].Place, new Vector2(0.6f, 0.9f));
        // The roof's box reaches from just above the walls to where a roof is held over them.
        manager.BoxCheck03 = CheckZone.Box("BoxCheck03", new Vector3(HouseX, Ground + WallHeight + 1.05f, 0f), new Vector2(1.8f, 1.9f));
    }

    /// <summary>
    /// Corners are relative to the object's centre, in the same units as the roof's size, so they
    /// match the picture only at scale 1.
    /// </summary>
    private static PolygonCollider2D Triangle(GameObject go)
    {
        var poly = go.AddComponent<PolygonCollider2D>();
        poly.points = new[]
        {
            new Vector2(-RoofWidth / 2f, -RoofHeight / 2f), new Vector2(RoofWidth / 2f, -RoofHeight / 2f), new Vector2(0f, RoofHeight / 2f),
        };
        return poly;
    }

    /// <summary>
    /// Without a Rigidbody2D the collider is static: bricks rest on it and cannot push it.
    /// </summary>
    private static void Solid(string name, Vector3 at, Vector2 size)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        go.AddComponent<BoxCollider2D>().size = size;
    }
}
