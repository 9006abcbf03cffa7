using Brevanollo.Engine.UI;

/// <summary>
/// Level 45, tap turning: a big tap on the tiled wall above an empty glass tank. Dragging its handle sideways turns
/// it; the water falls in a stream as wide as the tap is open and the tank fills; a full tank wins.
/// </summary>
[LevelScene("VanNuoc", 45)]
public sealed class VanNuocScene : LevelScene<VanNuocScene>
{
    internal const float RotSpeed = 120f;
    internal const float MaxFill = 4f;

    internal static readonly Vector3 TapPlace = new(0.75f, 2.35f, 0f);
    internal const float TapSize = 3.3f;

    /// <summary>The handle's centre, on top of the tap.</summary>
    internal static readonly Vector3 HandlePlace = new(1.55f, 3.3f, 0f);

    /// <summary>The mouth of the spout, where the stream starts.</summary>
    internal static readonly Vector3 SpoutMouth = new(-0.48f, 1.85f, 0f);

    internal static readonly Vector2 TankCentre = new(-0.48f, -2.2f);
    internal static readonly Vector2 TankSize = new(3.4f, 3.2f);

    public override void Build()
    {
        var valve = SceneKit.Open<VanNuoc>(Shapes.Background("#E6F4FA", "#CFE8F2", BackgroundPattern.Grid, "#FFFFFF99", 96));
        valve.rotSpeed = RotSpeed;
        valve.maxFill = MaxFill;
        valve.valve = SceneKit.Clip("squeal");
        valve.waterfill = SceneKit.Clip("water");

        SceneKit.SpriteObject("Tap", Shapes.Faucet(160, 140, handle: "#B0BEC5"), TapPlace, TapSize, 0);
        SceneKit.SpriteObject("Pipe", Shapes.RoundBox(200, 60, "#90A4AE", r: 20, fill2: "#607D8B", stroke: "#455A64", sw: 6),
            new Vector3(TapPlace.x + TapSize / 2f + 0.3f, TapPlace.y - 0.95f, 0f), 1.3f, -1);

        // The valve: its own object takes the presses; the handle on it turns about the y axis.
        valve.transform.position = HandlePlace;
        var box = valve.gameObject.AddComponent<BoxCollider2D>();
        box.size = new Vector2(2.2f, 1.1f);
        var handle = SceneKit.SpriteObject("Handle", Shapes.RoundBox(300, 50, "#E53935", r: 25, fill2: "#B71C1C", stroke: "#7F0000", sw: 6),
            HandlePlace, 1.7f, 2, valve.transform);
        SceneKit.SpriteObject("Knob", Shapes.Circle(60, "#CFD8DC", fill2: "#90A4AE", stroke: "#455A64", sw: 6), HandlePlace, 0.34f, 3, valve.transform);
        valve.rotObject = handle.transform;

        valve.start = new GameObject("StreamStart").transform;
        valve.start.position = SpoutMouth;
        valve.end = new GameObject("StreamEnd").transform;
        valve.end.position = new Vector3(TankCentre.x, TankCentre.y - TankSize.y / 2f + 0.15f, 0f);
        var stream = new GameObject("Stream").AddComponent<LineRenderer>();
        stream.positionCount = 2;
        stream.startColor = stream.endColor = new Color(0.45f, 0.75f, 1f, 0.65f);
        stream.startWidth = stream.endWidth = 0f;
        stream.sortingOrder = 1;
        valve.lineRenderer = stream;

        // The tank on the level's canvas: the water (the gauge) inside the glass.
        var canvas = SceneKit.LevelCanvas("TankCanvas");
        Vector2 centre = SceneKit.ScreenOffset(TankCentre), size = TankSize * SceneKit.ScreenPixelsPerUnit();
        var back = ShellUi.Box(canvas.transform, "Glass", centre, size).gameObject.AddComponent<Image>();
        back.sprite = Sprite.FromArt(Shapes.RoundBox(340, 320, "#FFFFFF55", r: 30), 340);
        back.raycastTarget = false;
        var water = ShellUi.Box(canvas.transform, "Water", centre, size - new Vector2(40f, 40f)).gameObject.AddComponent<Image>();
        water.sprite = Sprite.FromArt(Shapes.RoundBox(320, 300, "#4FC3F7", r: 24, fill2: "#0288D1"), 320);
        water.type = Image.Type.Filled;
        water.fillMethod = Image.FillMethod.Vertical;
        water.fillOrigin = 0;
        water.fillAmount = 0f;
        water.raycastTarget = false;
        var rim = ShellUi.Box(canvas.transform, "Rim", centre, size).gameObject.AddComponent<Image>();
        rim.sprite = Sprite.FromArt(Shapes.Outline(340, 320, "#FFFFFF", r: 30, sw: 12), 340);
        rim.raycastTarget = false;
        valve.fill = water;
    }
}
