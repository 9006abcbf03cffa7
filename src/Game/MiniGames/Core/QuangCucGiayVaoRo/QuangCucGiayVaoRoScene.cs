using Brevanollo.Levels;

/// <summary>
/// Level 38, paper-ball throwing: four waste-paper bins stand in a row across an office floor; a crumpled paper
/// ball lies near the bottom edge, close to the camera. Above the bins is the manager's high zone; the bins'
/// sides and bottoms (tagged "target02", like the room's walls) and their sensors belong to their fronts.
/// </summary>
[LevelScene("QuangCucGiayVaoRo", 38)]
public sealed class QuangCucGiayVaoRoScene : LevelScene<QuangCucGiayVaoRoScene>
{
    internal static readonly Vector3 BallStart = new(0f, -3.1f, 0f);

    /// <summary>The ball's diameter at rest (scale 8); a long, steep throw halves it (scale 4).</summary>
    internal const float BallSize = 0.72f;

    /// <summary>The ball's mass: the throw's impulse of 350 gives it about 8.3 units a second.</summary>
    internal const float BallMass = 42f;

    internal const float BinSize = 1.35f;
    internal const float BinY = -0.35f;
    internal static readonly float[] BinX = { -2.05f, -0.7f, 0.7f, 2.05f };

    /// <summary>
    /// Where the high zone begins: a ball that touches it is clear of the bins' rims by more than its own size,
    /// so the fronts and their sides never appear on the ball.
    /// </summary>
    internal const float HighZone = 1.1f;

    public override void Build()
    {
        SceneKit.MainCamera();
        SceneKit.Background(Shapes.Background("#E8EAF6", "#C5CAE9", BackgroundPattern.Stripes, "#FFFFFF33", 70));
        SceneKit.SpriteObject("Floor", Shapes.Box(1080, 1000, "#BCAAA4"), new Vector3(0f, -2.9f, 5f), 5.7f, -900);
        SceneKit.SpriteObject("Skirting", Shapes.Box(1080, 40, "#8D6E63"), new Vector3(0f, 0.2f, 4f), 5.7f, -890);

        var managerObject = new GameObject("QuangCucGiayVaoRo");
        var zone = managerObject.AddComponent<BoxCollider2D>();
        zone.isTrigger = true;
        zone.size = new Vector2(6f, 6f);
        zone.offset = new Vector2(0f, HighZone + 3f);
        managerObject.layer = LayerMask.NameToLayer("Ignore Raycast");
        var manager = managerObject.AddComponent<QuangCucGiayVaoRo>();
        manager.BallStartPos = BallStart;
        manager.clipBongVaoLy = SceneKit.Clip("paper_down");
        manager.clipBounce = SceneKit.Clip("tap");
        manager.clipVutBay = SceneKit.Clip("whoosh");

        var room = new GameObject("Room").transform;
        Solid(room, new Vector2(0f, -4.45f), new Vector2(7f, 0.5f));
        Solid(room, new Vector2(-3.05f, 0f), new Vector2(0.5f, 12f));
        Solid(room, new Vector2(3.05f, 0f), new Vector2(0.5f, 12f));
        Solid(room, new Vector2(0f, 5.8f), new Vector2(7f, 0.5f));

        foreach (float x in BinX) Bin(manager, new Vector3(x, BinY, 0f));

        var shadow = SceneKit.SpriteObject("Shadow", "shape:shadow?w=200&h=60", BallStart + new Vector3(0f, -BallSize * 0.5f, 0f), BallSize * 1.1f, 8);
        var ballObject = new GameObject("PaperBall") { tag = "target01" };
        ballObject.transform.position = BallStart;
        ballObject.transform.localScale = new Vector3(8f, 8f, 8f);
        var art = SceneKit.SpriteOf("paper_ball", 1f);
        var renderer = ballObject.AddComponent<SpriteRenderer>();
        // drawn at scale 8: the picture is made eight times denser than the catalogue's
        renderer.sprite = Sprite.Create(art.texture, art.rect, new Vector2(0.5f, 0.5f), art.rect.width * 8f / BallSize);
        renderer.sortingOrder = 10;
        var circle = ballObject.AddComponent<CircleCollider2D>();
        circle.radius = BallSize / 16f;
        circle.sharedMaterial = new PhysicsMaterial2D("paper") { bounciness = 0.35f, friction = 0.4f };
        var body = ballObject.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        body.mass = BallMass;
        var ball = ballObject.AddComponent<QuangCucGiayVaoRo_target>();
        ball.rb = body;
        ball.BallTrans = ballObject.transform;
        ball.Shadow = shadow;
        ball.sprite = renderer;
        manager.Ball = ball;
        manager.BallTrans = ballObject.transform;
    }

    /// <summary>
    /// A bin: its picture, and its front, shown only while the ball is high, which carries the bin's solid sides
    /// and bottom and the sensor inside. So a ball rising from the front of the room passes the bins, and only a
    /// ball coming down from above lands in one.
    /// </summary>
    private static void Bin(QuangCucGiayVaoRo manager, Vector3 at)
    {
        var bin = SceneKit.SpriteObject("Bin", "wastebasket", at, BinSize, 1);
        var front = SceneKit.SpriteObject("Front", "wastebasket", at, BinSize, 3, bin.transform);
        manager.ListBoxs.Add(front);
        float h = BinSize / 2f, top = h * 0.82f, bottom = -h * 0.86f;
        float rim = h * 0.78f, foot = h * 0.6f;
        Wall(front.transform, new Vector2(-rim, top), new Vector2(-foot, bottom));
        Wall(front.transform, new Vector2(rim, top), new Vector2(foot, bottom));
        Wall(front.transform, new Vector2(-foot, bottom), new Vector2(foot, bottom));
        var sensor = new GameObject("Sensor");
        sensor.transform.SetParent(front.transform, false);
        sensor.transform.localPosition = new Vector3(0f, bottom + 0.25f, 0f);
        sensor.layer = LayerMask.NameToLayer("Ignore Raycast");
        var trigger = sensor.AddComponent<BoxCollider2D>();
        trigger.isTrigger = true;
        trigger.size = new Vector2(foot * 1.6f, 0.22f);
        sensor.AddComponent<QuangCucGiayVaoRo_checker>().ParentAttach = bin;
    }

    private static void Wall(Transform parent, Vector2 a, Vector2 b) => SceneKit.Wall("Side", parent, a, b, 0.08f, 0.06f).tag = "target02";

    private static void Solid(Transform parent, Vector2 centre, Vector2 size)
    {
        var wall = new GameObject("Wall") { tag = "target02" };
        wall.transform.SetParent(parent, false);
        wall.transform.localPosition = new Vector3(centre.x, centre.y, 0f);
        wall.AddComponent<BoxCollider2D>().size = size;
    }
}
