using Brevanollo.Levels;

/// <summary>
/// Level 147, the car park: a red car stands crooked at the top of a car park; the bay waits at the bottom
/// between two parked cars, a low wall of plants behind it and two kerbs leading in. The car is steered with the
/// finger on it into the bay, nose first.
/// </summary>
[LevelScene("DauXe", 147)]
public sealed class DauXeScene : LevelScene<DauXeScene>
{
    internal static readonly Vector2 CarSize = new(0.9f, 1.6f);
    internal static readonly Vector3 CarStart = new(0f, 2.2f, 0f);
    internal const float CarStartAngle = 174f;
    internal static readonly Vector3 BayAt = new(0f, -2.5f, 0f);

    /// <summary>The room either side of the car in the bay.</summary>
    internal const float Play = 0.04f;

    public override void Build()
    {
        var manager = SceneKit.Open<DauXe_Manager>(out var camera, Shapes.RoundBox(1080, 1920, "#607D8B", r: 0, fill2: "#455A64"));
        camera.gameObject.AddComponent<CameraShaker>();
        manager.horn = SceneKit.Clip("alarm");
        manager.start = SceneKit.Clip("rumble");
        manager.brmm = SceneKit.Clip("motor");
        manager.collide = SceneKit.Clip("bonk");

        // The bay: painted lines, a "P" and the trigger.
        var bay = SceneKit.SpriteObject("Park", Shapes.RoundBox(100, 170, "#FFFFFF22", r: 4, stroke: "#FFFFFF", sw: 4, dash: 14, gap: 8), BayAt, CarSize.y + 0.1f, 2);
        var trigger = bay.AddComponent<BoxCollider2D>();
        trigger.size = new Vector2(CarSize.x + 0.3f, CarSize.y + 0.6f);
        trigger.isTrigger = true;
        bay.AddComponent<DauXe_Park>();
        SceneKit.SpriteObject("Sign", "parking", BayAt + new Vector3(-2.1f, 1.5f, 0f), 0.7f, 3);

        // Obstacles: the neighbours in their bays, the plant wall behind, two kerbs leading in and a pillar.
        float side = CarSize.x + Play;
        Car("Xe_Trai", "#1E88E5", BayAt + new Vector3(-side, 0f, 0f), 180f, obstacle: true);
        Car("Xe_Phai", "#FDD835", BayAt + new Vector3(side, 0f, 0f), 180f, obstacle: true);
        Obstacle("Tuong", Shapes.RoundBox(300, 30, "#8D6E63", r: 8), BayAt + new Vector3(0f, -CarSize.y / 2f - 0.15f, 0f), new Vector2(3f * side + 0.2f, 0.3f), 0f);
        for (int k = -1; k <= 1; k++) SceneKit.SpriteObject("Cay", "potted_plant", BayAt + new Vector3(k * side, -CarSize.y / 2f - 0.35f, 0f), 0.5f, 6);
        float mouth = BayAt.y + CarSize.y / 2f;
        Kerb("Le_Trai", new Vector2(-side + CarSize.x / 2f, mouth), new Vector2(-1.25f, mouth + 1.5f));
        Kerb("Le_Phai", new Vector2(side - CarSize.x / 2f, mouth), new Vector2(1.25f, mouth + 1.5f));
        Obstacle("Cot", Shapes.Circle(100, "#CFD8DC", stroke: "#78909C", sw: 8), new Vector3(-1.6f, 1.4f, 0f), new Vector2(0.6f, 0.6f), 0f);

        var car = Car("Xe", "#E53935", CarStart, CarStartAngle, obstacle: false);
        // Rounded corners, so the car slides along a kerb into the bay instead of catching.
        var box = car.GetComponent<BoxCollider2D>();
        box.size = CarSize - new Vector2(0.1f, 0.1f);
        box.edgeRadius = 0.05f;
        var body = car.AddComponent<Rigidbody2D>();
        body.gravityScale = 0f;
        body.mass = 1f;
        body.drag = 1.3f;
        body.angularDrag = 3f;
        body.sleepMode = RigidbodySleepMode2D.NeverSleep;
        var dauXe = car.AddComponent<DauXe_Car>();
        dauXe._rb = body;
        dauXe.cameraShaker = camera.GetComponent<CameraShaker>();
    }

    /// <summary>A car seen from above: the body, a windscreen at the nose and a rear window, with its box collider.</summary>
    private static GameObject Car(string name, string colour, Vector3 at, float angle, bool obstacle)
    {
        var go = SceneKit.SpriteObject(name, Shapes.RoundBox(90, 160, colour, r: 24, stroke: "#00000055", sw: 4), at, CarSize.y, 10);
        SceneKit.SpriteObject("KinhTruoc", Shapes.RoundBox(70, 30, "#263238", r: 8), at + new Vector3(0f, 0.38f, 0f), 0.7f, 11, go.transform);
        SceneKit.SpriteObject("KinhSau", Shapes.RoundBox(66, 22, "#37474F", r: 8), at + new Vector3(0f, -0.5f, 0f), 0.66f, 11, go.transform);
        go.transform.rotation = Quaternion.Euler(0f, 0f, angle);
        go.AddComponent<BoxCollider2D>().size = CarSize;
        if (obstacle) go.tag = "target01";
        return go;
    }

    /// <summary>A kerb leading into the bay: a thin line from the neighbour's inner corner outwards.</summary>
    private static void Kerb(string name, Vector2 from, Vector2 to)
    {
        Vector2 d = to - from;
        var go = SceneKit.SpriteObject(name, Shapes.RoundBox(200, 20, "#ECEFF1", r: 8), (Vector3)((from + to) / 2f), d.magnitude, 6);
        go.transform.rotation = Quaternion.Euler(0f, 0f, Mathf.Atan2(d.y, d.x) * Mathf.Rad2Deg);
        var edge = go.AddComponent<EdgeCollider2D>();
        edge.points = new[] { new Vector2(-d.magnitude / 2f, 0f), new Vector2(d.magnitude / 2f, 0f) };
        go.tag = "target01";
    }

    private static void Obstacle(string name, string art, Vector3 at, Vector2 size, float angle)
    {
        var go = SceneKit.SpriteObject(name, art, at, Mathf.Max(size.x, size.y), 6);
        go.transform.rotation = Quaternion.Euler(0f, 0f, angle);
        go.AddComponent<BoxCollider2D>().size = size;
        go.tag = "target01";
    }
}
