using Brevanollo.Levels;

/// <summary>
/// Level 20, mini-golf: one hole on a green with wooden walls and a wall across it from the left, so the ball
/// goes up the right-hand side and then back left to the flag. The green stays clear of the menu's strips at
/// the top and the bottom, where touches also aim.
/// </summary>
[LevelScene("DanhGolf", 20)]
public sealed class DanhGolfScene : LevelScene<DanhGolfScene>
{
    internal static readonly Rect Green = new(-2.45f, -3.7f, 4.9f, 7.2f);
    internal static readonly Vector3 Tee = new(-1.5f, -2.85f, 0f);
    internal static readonly Vector3 HolePoint = new(-1.35f, 2.3f, 0f);

    /// <summary>The wall across the green from its left edge, leaving a gap on the right.</summary>
    internal static readonly Rect Divider = new(-2.45f, -0.5f, 3.4f, 0.3f);

    internal const float BallRadius = 0.17f;
    internal const float HoleRadius = 0.3f;

    /// <summary>The ball's linear damping: a full-speed shot rolls about 4.5 units.</summary>
    internal const float Damping = 0.85f;

    public override void Build()
    {
        SceneKit.MainCamera();
        SceneKit.Background(Shapes.Background("#BFE9A8", "#8FCB6E", BackgroundPattern.Stripes, "#FFFFFF22", 80));
        var manager = new GameObject(nameof(DanhGolf)).AddComponent<DanhGolf>();
        var bounce = new PhysicsMaterial2D("Cushion") { bounciness = 0.6f, friction = 0f };

        SceneKit.SpriteObject("Green", Shapes.RoundBox(490, 720, "#4CAF50", r: 24, fill2: "#388E3C"),
            new Vector3(Green.center.x, Green.center.y, 0f), Green.height, -50);
        float t = 0.22f;
        Wall("WallLeft", new Rect(Green.xMin - t, Green.yMin - t, t, Green.height + 2f * t), bounce);
        Wall("WallRight", new Rect(Green.xMax, Green.yMin - t, t, Green.height + 2f * t), bounce);
        Wall("WallTop", new Rect(Green.xMin - t, Green.yMax, Green.width + 2f * t, t), bounce);
        Wall("WallBottom", new Rect(Green.xMin - t, Green.yMin - t, Green.width + 2f * t, t), bounce);
        Wall("Divider", Divider, bounce);

        var hole = SceneKit.SpriteObject("Hole", Shapes.Circle(60, "#1B1B1B", fill2: "#3E3E3E"), HolePoint, 2f * HoleRadius, -40);
        hole.tag = "target01";
        var cup = hole.AddComponent<CircleCollider2D>();
        cup.radius = HoleRadius;
        cup.isTrigger = true;
        SceneKit.SpriteObject("Flag", "flag", HolePoint + new Vector3(0.28f, 0.42f, 0f), 0.9f, 5);

        var ballObject = SceneKit.SpriteObject("Ball", Shapes.Circle(60, "#FFFFFF", fill2: "#DADADA", stroke: "#9E9E9E", sw: 3),
            Tee, 2f * BallRadius, 10);
        var circle = ballObject.AddComponent<CircleCollider2D>();
        circle.radius = BallRadius;
        circle.sharedMaterial = bounce;
        var body = ballObject.AddComponent<Rigidbody2D>();
        body.gravityScale = 0f;
        body.drag = Damping;
        body.angularDrag = 2f;
        body.freezeRotation = true;
        var aim = new GameObject("AimLine").AddComponent<LineRenderer>();
        aim.startWidth = 0.07f;
        aim.endWidth = 0.03f;
        aim.startColor = new Color(1f, 1f, 1f, 0.95f);
        aim.endColor = new Color(1f, 1f, 1f, 0.5f);
        aim.sortingOrder = 20;
        var ball = ballObject.AddComponent<DanhGolf_Dragger>();
        ball.line = aim;
        ball.rigid = body;
        ball.Hole = hole.transform;
        ball.Controller = manager;
    }

    private static void Wall(string name, Rect r, PhysicsMaterial2D material)
    {
        var go = SceneKit.SpriteObject(name, Shapes.RoundBox(Math.Max(8, (int)(r.width * 100f)), Math.Max(8, (int)(r.height * 100f)),
            "#A1673B", r: 6, fill2: "#7B4A26"), new Vector3(r.center.x, r.center.y, 0f), Mathf.Max(r.width, r.height), -30);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(r.width, r.height);
        box.sharedMaterial = material;
    }
}
