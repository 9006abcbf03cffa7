using Brevanollo.Engine.UI;

/// <summary>
/// Level 41, rocket landing: a rocket drifts down over the moon towards the ground; the landing pad is off to the
/// right. The arrow buttons at the bottom corners fire the thruster on the other side, which pushes the rocket the
/// arrow's way.
/// </summary>
[LevelScene("UFO", 41)]
public sealed class UFOScene : LevelScene<UFOScene>
{
    internal const float GroundTop = -2.5f;
    internal const float PadHeight = 0.35f;
    internal const float PadWidth = 1.9f;
    internal const float RocketHalfHeight = 0.7f;
    internal static readonly Vector3 RocketStart = new(-1.6f, 2.9f, 0f);
    internal static readonly Vector2 PadCentre = new(1.35f, GroundTop + PadHeight / 2f);

    /// <summary>Where the rocket's centre comes to rest on the pad.</summary>
    internal static float LandedY => GroundTop + PadHeight + RocketHalfHeight;

    /// <summary>Centres of the two buttons on the reference screen: the arrow to the left, the arrow to the right.</summary>
    internal static readonly Vector2 LeftArrowButton = new(-360f, -660f);
    internal static readonly Vector2 RightArrowButton = new(360f, -660f);

    public override void Build()
    {
        var camera = SceneKit.MainCamera(background: new Color(0.05f, 0.08f, 0.2f, 1f));
        var shaker = camera.gameObject.AddComponent<CameraShaker>();
        SceneKit.Background(Shapes.Background("#0B1640", "#3B2A70", BackgroundPattern.Stars, "#FFFFFF99", 10));
        Vector2 half = SceneKit.HalfView();
        SceneKit.SpriteObject("Earth", "globe", new Vector3(1.8f, 3.1f, 0f), 0.9f, -90);

        float groundHeight = 3f;
        SceneKit.SpriteObject("Ground", Shapes.RoundBox(1200, 620, "#B0B7C3", r: 40, fill2: "#6E7686", stroke: "#545B69", sw: 10),
            new Vector3(0f, GroundTop - groundHeight / 2f + 0.1f, 0f), 2f * half.x + 0.8f, -50);
        foreach (var (x, y, d) in new[] { (-1.9f, -3.2f, 0.9f), (-0.3f, -2.95f, 0.5f), (0.6f, -3.6f, 0.7f), (2.2f, -3.3f, 0.6f) })
            SceneKit.SpriteObject("Crater", Shapes.Circle(100, "#8A92A0", fill2: "#6E7686"), new Vector3(x, y, 0f), d, -45);
        SceneKit.StaticBox("Floor", new Vector2(0f, GroundTop - 1f), new Vector2(4f * half.x, 2f));
        SceneKit.StaticBox("WallLeft", new Vector2(-half.x - 1f, 0f), new Vector2(2f, 20f));
        SceneKit.StaticBox("WallRight", new Vector2(half.x + 1f, 0f), new Vector2(2f, 20f));

        var pad = SceneKit.SpriteObject("Pad", Shapes.RoundBox(380, 70, "#FFCA28", r: 16, fill2: "#F9A825", stroke: "#5D4037", sw: 8),
            new Vector3(PadCentre.x, PadCentre.y, 0f), PadWidth, -20);
        pad.AddComponent<BoxCollider2D>().size = new Vector2(PadWidth, PadHeight);
        SceneKit.SpriteObject("Flag", "chequered_flag", new Vector3(PadCentre.x + PadWidth / 2f - 0.1f, GroundTop + PadHeight + 0.4f, 0f), 0.8f, -21);
        // The pad's trigger: its object lies the landing rise below where the rocket comes to rest.
        var landing = new GameObject("Landing");
        landing.transform.position = new Vector3(PadCentre.x, LandedY, 0f) - UFO.LandingRise;
        var trigger = landing.AddComponent<BoxCollider2D>();
        trigger.isTrigger = true;
        trigger.size = new Vector2(PadWidth, 0.3f);
        trigger.offset = new Vector2(0f, GroundTop + PadHeight + 0.12f - landing.transform.position.y);

        var rocket = new GameObject("UFO");
        rocket.SetActive(false);
        rocket.transform.position = RocketStart;
        var art = SceneKit.SpriteObject("Rocket", "rocket", Vector3.zero, 1.7f, 10, rocket.transform);
        art.transform.localPosition = new Vector3(0.05f, 0.12f, 0f);
        art.transform.localEulerAngles = new Vector3(0f, 0f, 45f);
        var box = rocket.AddComponent<BoxCollider2D>();
        box.size = new Vector2(0.62f, 2f * RocketHalfHeight);
        var body = rocket.AddComponent<Rigidbody2D>();
        body.mass = 1f;
        body.gravityScale = 0.04f;
        body.drag = 0.4f;
        body.freezeRotation = true;
        var leftFlame = Flame("LF", rocket.transform, -1f);
        var rightFlame = Flame("RF", rocket.transform, 1f);
        var ufo = rocket.AddComponent<UFO>();
        ufo.rb = body;
        ufo.moveSpeed = 2.5f;
        ufo.LF = leftFlame;
        ufo.RF = rightFlame;
        ufo.shaker = shaker;
        ufo.land = SceneKit.Clip("whoosh");
        ufo.loud = SceneKit.Clip("roar");
        rocket.SetActive(true);

        var canvas = SceneKit.LevelCanvas("ThrusterCanvas");
        Thruster(canvas.transform, "ButtonLeftArrow", LeftArrowButton, "left", ufo.RightDown, ufo.RightUp);
        Thruster(canvas.transform, "ButtonRightArrow", RightArrowButton, "right", ufo.LeftDown, ufo.LeftUp);
    }

    /// <summary>A flame at one side of the rocket (-1 left, 1 right), pointing outwards, hidden until fired.</summary>
    private static GameObject Flame(string name, Transform rocket, float side)
    {
        var go = SceneKit.SpriteObject(name, "fire", Vector3.zero, 0.6f, 9, rocket);
        go.transform.localPosition = new Vector3(side * 0.55f, -0.2f, 0f);
        go.transform.localEulerAngles = new Vector3(0f, 0f, -side * 90f);
        go.AddComponent<UFOFire>();
        go.SetActive(false);
        return go;
    }


    /// <summary>A round button whose press and release are bound to a thruster's handlers.</summary>
    private static void Thruster(Transform canvas, string name, Vector2 at, string dir, Action down, Action up)
    {
        const float size = 230f;
        var rect = ShellUi.Box(canvas, name, at, new Vector2(size, size));
        var image = rect.gameObject.AddComponent<Image>();
        image.sprite = Sprite.FromArt(Shapes.Circle(230, "#FF7043", fill2: "#E64A19", stroke: "#FFFFFF", sw: 12), 230);
        var button = rect.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        var arrow = ShellUi.Box(rect, "Arrow", Vector2.zero, new Vector2(130f, 130f)).gameObject.AddComponent<Image>();
        arrow.sprite = Sprite.FromArt(Shapes.Arrow(100, 100, dir, "#FFFFFF"), 130);
        arrow.raycastTarget = false;
        var trigger = rect.gameObject.AddComponent<EventTrigger>();
        SceneKit.Bind(trigger, EventTriggerType.PointerDown, down);
        SceneKit.Bind(trigger, EventTriggerType.PointerUp, up);
    }
}
