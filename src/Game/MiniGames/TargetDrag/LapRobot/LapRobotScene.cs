/// <summary>
/// Level 80, the robot: a toy robot of eleven parts stands on the workshop floor; tapped, its parts fall off;
/// taken apart, it transforms (the pieces fly about, the body hovers in the middle) and its ten pieces are put
/// back on their points.
/// </summary>
[LevelScene("LapRobot", 80)]
public sealed class LapRobotScene : LevelScene<LapRobotScene>
{
    /// <summary>The robot's own scale: its pieces spread over its local ±3 x ±10 in phase two.</summary>
    internal const float RobotScale = 0.35f;

    internal static readonly Vector3 BodyAt = new(0f, -1.2f, 0f);

    /// <summary>
    /// The pieces as assembled: name, picture, world position, longest side, order. Every piece draws above the
    /// body (10) and the small ones above the large ones, so that no loose piece can hide under the body or
    /// under a larger piece already locked on.
    /// </summary>
    internal static readonly (string Name, string Art, Vector3 At, float Size, int Order)[] PieceLayout =
    {
        ("Head", Shapes.RoundBox(130, 100, "#90A4AE", r: 24, fill2: "#607D8B", stroke: "#37474F", sw: 5), new(0f, 0.25f, 0f), 1.3f, 11),
        ("Visor", Shapes.RoundBox(100, 34, "#4DD0E1", r: 16, fill2: "#00838F"), new(0f, 0.32f, 0f), 1.0f, 13),
        ("Antenna", Shapes.Circle(100, "#FF5252", fill2: "#B71C1C"), new(0f, 1.0f, 0f), 0.38f, 12),
        ("Chest", Shapes.Circle(100, "#FFEB3B", fill2: "#F57F17", stroke: "#37474F", sw: 6), new(0f, -1.05f, 0f), 0.5f, 12),
        ("ArmLeft", Shapes.RoundBox(40, 120, "#78909C", r: 18, stroke: "#37474F", sw: 4), new(-1.15f, -1.0f, 0f), 1.2f, 11),
        ("ArmRight", Shapes.RoundBox(40, 120, "#78909C", r: 18, stroke: "#37474F", sw: 4), new(1.15f, -1.0f, 0f), 1.2f, 11),
        ("HandLeft", Shapes.Circle(100, "#FFB300", stroke: "#37474F", sw: 6), new(-1.15f, -1.85f, 0f), 0.48f, 12),
        ("HandRight", Shapes.Circle(100, "#FFB300", stroke: "#37474F", sw: 6), new(1.15f, -1.85f, 0f), 0.48f, 12),
        ("LegLeft", Shapes.RoundBox(50, 110, "#607D8B", r: 14, fill2: "#455A64", stroke: "#263238", sw: 4), new(-0.45f, -2.62f, 0f), 1.1f, 11),
        ("LegRight", Shapes.RoundBox(50, 110, "#607D8B", r: 14, fill2: "#455A64", stroke: "#263238", sw: 4), new(0.45f, -2.62f, 0f), 1.1f, 11),
    };

    internal static readonly Vector3 FloorAt = new(0f, -3.7f, 0f);

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#B3E5FC", "#E1F5FE", BackgroundPattern.Grid, "#FFFFFF50", 60));
        var managerObject = SceneKit.SpriteObject("Floor", Shapes.Box(1080, 100, "#8D6E63"), FloorAt, 5.7f, -20);
        managerObject.AddComponent<BoxCollider2D>();
        SceneKit.FitBoxToSize(managerObject.GetComponent<BoxCollider2D>());
        var manager = managerObject.AddComponent<LapRobot_Manager>();
        manager.touch = SceneKit.Clip("tap");
        manager.drop = SceneKit.Clip("metal");
        manager.merge = SceneKit.Clip("snap");
        manager.final = SceneKit.Clip("win");
        managerObject.AddComponent<Animator>().runtimeAnimatorController = Animations();

        var robot = new GameObject("Robot").transform;
        robot.localScale = new Vector3(RobotScale, RobotScale, 1f);

        var bodyObject = Part("Body", Shapes.RoundBox(180, 170, "#B0BEC5", r: 30, fill2: "#78909C", stroke: "#37474F", sw: 6), BodyAt, 1.8f, 10, robot);
        SceneKit.SpriteObject("Panel", Shapes.RoundBox(120, 60, "#546E7A", r: 12), BodyAt + new Vector3(0f, -0.45f, 0f), 1.2f / RobotScale, 11, bodyObject.transform);
        var body = bodyObject.AddComponent<LapRobot_Body>();
        body.rb2D = bodyObject.GetComponent<Rigidbody2D>();
        body.pC2D = bodyObject.GetComponent<PolygonCollider2D>();
        manager.body = body;

        var pieces = new List<LapRobot_Piece>();
        foreach (var (name, art, at, size, order) in PieceLayout)
        {
            var place = new GameObject("Place" + name).transform;
            place.SetParent(bodyObject.transform, false);
            place.position = at;
            var pieceObject = Part(name, art, at, size, order, robot);
            var piece = pieceObject.AddComponent<LapRobot_Piece>();
            piece.place = place;
            pieces.Add(piece);
        }
        manager.piece = pieces.ToArray();

        var effects = new List<GameObject>();
        foreach (var at in new[] { new Vector3(-1.9f, 1.6f, 0f), new Vector3(1.9f, 1.2f, 0f), new Vector3(-1.7f, -1.8f, 0f), new Vector3(1.8f, -2.2f, 0f) })
        {
            var sparkle = SceneKit.SpriteObject("Vfx", "sparkles", at, 0.9f, 30);
            sparkle.SetActive(false);
            effects.Add(sparkle);
        }
        manager.vfx = effects.ToArray();
    }

    /// <summary>A part of the robot under <paramref name="robot"/>: its picture (world size), a polygon collider
    /// round it and a dynamic body without gravity, on the layer whose things pass through each other.</summary>
    private static GameObject Part(string name, string art, Vector3 at, float size, int order, Transform robot)
    {
        var go = SceneKit.SpriteObject(name, art, at, size / RobotScale, order, robot);
        go.layer = ProjectLayers.NoCol;
        Vector3 e = go.GetComponent<SpriteRenderer>().sprite!.bounds.extents;
        go.AddComponent<PolygonCollider2D>().points = new[] { new Vector2(-e.x, -e.y), new Vector2(e.x, -e.y), new Vector2(e.x, e.y), new Vector2(-e.x, e.y) };
        var body = go.AddComponent<Rigidbody2D>();
        body.gravityScale = 0f;
        return go;
    }

    /// <summary>
    /// The robot's animator: "Phase2Transform" (the effects and the body's flight to the middle at 1.4 s, a bob
    /// up and down as it lands, then "Phase2"), "Phase2" (still, the body free to drag), "Final" (then
    /// "FinalStop", which wins).
    /// </summary>
    private static AnimatorController Animations()
    {
        var controller = new AnimatorController();
        controller.AddState("Idle", new AnimationClip("Idle") { loop = true });
        var transform = new AnimationClip("Phase2Transform");
        transform.AddEvent(1.4f, nameof(LapRobot_Manager.StartVFX));
        transform.AddEvent(2.5f, nameof(LapRobot_Manager.Up));
        transform.AddEvent(3f, nameof(LapRobot_Manager.Down));
        transform.AddEvent(3.5f, nameof(LapRobot_Manager.Done));
        controller.AddState("Phase2Transform", transform);
        controller.AddState("Phase2", new AnimationClip("Phase2") { loop = true, length = 1f });
        var final = new AnimationClip("Final");
        final.AddEvent(1.5f, nameof(LapRobot_Manager.FinalStop));
        controller.AddState("Final", final);
        controller.AddState("FinalStop", new AnimationClip("FinalStop") { loop = true });
        return controller;
    }
}
