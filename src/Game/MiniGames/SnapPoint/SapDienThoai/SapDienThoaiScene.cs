/*
 * Lays out the phone, battery and plug from a few anchor points, then gives the behaviours their
 * references: the manager holds the battery, the plug holds the socket. In play, control runs from
 * the plug, which starts the battery's charging once docked, to the battery, which reports the win
 * to the manager when its bar is full. The solution reads SocketAt and Grip, so changing either
 * changes its drag along with the scene.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 175, charging the phone: a phone stands on the desk showing a nearly empty battery whose red bar blinks;
/// the charger's plug lies beside it, its cable running off the bottom of the screen. The plug's object sits at
/// its connector's tip, the socket at the phone's port on its bottom edge.
/// </summary>
[LevelScene("SapDienThoai", 175)]
public sealed class SapDienThoaiScene : LevelScene<SapDienThoaiScene>
{
    internal static readonly Vector3 PhoneAt = new(0f, 0.9f, 0f);
    /// <summary>
    /// An absolute point, not derived from PhoneAt: if the phone moves, this must move with it or
    /// the port and the snap target leave its bottom edge.
    /// </summary>
    internal static readonly Vector3 SocketAt = new(0f, -1.32f, 0f);
    /// <summary>
    /// About 1.83 from the socket, far outside the plug's snap distance of 0.1, so the level starts
    /// unplugged.
    /// </summary>
    internal static readonly Vector3 PlugAt = new(1.55f, -2.3f, 0f);

    /// <summary>Where on the plug (from its tip) a finger takes it: the middle of its body.</summary>
    internal static readonly Vector3 Grip = new(0f, -0.85f, 0f);

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below PhoneAt; it comes to (0,
    /// 1.2, 0).
    /// </summary>
    private static readonly Vector3 BatteryAt = PhoneAt + new Vector3(0f, 0.3f, 0f);
    private const float BatteryInner = 1.52f;
    private const float BarHeight = 0.58f;

    public override void Build()
    {
        var manager = SceneKit.Open<SapDienThoai_Manager>(Shapes.Background("#E8F5E9", "#C8E6C9", BackgroundPattern.Dots, "#FFFFFF55", 14));
        SceneKit.SpriteObject("Desk", Shapes.TableTop(1080, 300), new Vector3(0f, -2.35f, 0f), 5.8f, -60);
        SceneKit.SpriteObject("PhoneShadow", Shapes.Shadow(260, 50), PhoneAt + new Vector3(0f, -2.25f, 0f), 2.8f, -10);
        SceneKit.SpriteObject("Phone", Shapes.RoundBox(240, 440, "#263238", r: 36, stroke: "#11181C", sw: 6), PhoneAt, 4.4f, 5);
        SceneKit.SpriteObject("Screen", Shapes.RoundBox(210, 380, "#81D4FA", r: 20, fill2: "#B39DDB"), PhoneAt + new Vector3(0f, 0.05f, 0f), 3.8f, 6);
        SceneKit.SpriteObject("Speaker", Shapes.RoundBox(60, 10, "#11181C", r: 5), PhoneAt + new Vector3(0f, 2.0f, 0f), 0.6f, 7);
        SceneKit.SpriteObject("Port", Shapes.RoundBox(40, 12, "#11181C", r: 5), SocketAt + new Vector3(0f, 0.07f, 0f), 0.4f, 7);
        SceneKit.SpriteObject("Battery", Shapes.RoundBox(180, 90, "#FFFFFF", r: 14, stroke: "#37474F", sw: 8), BatteryAt, 1.8f, 7);
        SceneKit.SpriteObject("BatteryNub", Shapes.RoundBox(14, 40, "#37474F", r: 4), BatteryAt + new Vector3(0.96f, 0f, 0f), 0.4f, 7);

        var pin = new GameObject("SapDienThoai_Pin").AddComponent<SapDienThoai_Pin>();
        pin.charging = SceneKit.Clip("ding");
        float left = BatteryAt.x - BatteryInner / 2f;
        // Spans x -0.76 to -0.46, the leftmost 0.3 of the 1.52 interior, or about a fifth.
        var low = Bar("LowPin", "#E53935", new Vector3(left + 0.15f, BatteryAt.y, 0f), new Vector2(0.3f, BarHeight), 8, null);
        pin.lowPinSpriteRenderer = low.GetComponent<SpriteRenderer>();
        // An empty pivot on the interior's left edge: scaling it in x makes the bar grow
        // rightwards only.
        var high = new GameObject("HighPin").transform;
        high.position = new Vector3(left, BatteryAt.y, 0f);
        // The bar's width at scale 1, 1.52 / 62 or about 0.0245, so that scaling the pivot to
        // FullScale fills the interior exactly.
        float unit = BatteryInner / SapDienThoai_Pin.FullScale;
        Bar("Charge", "#66BB6A", high.position + new Vector3(unit / 2f, 0f, 0f), new Vector2(unit, BarHeight), 8, high);
        high.gameObject.SetActive(false);
        pin.highPin = high;
        manager.pin = pin;

        var socket = new GameObject("Socket").transform;
        socket.position = SocketAt;

        var plug = new GameObject("Plug");
        plug.transform.position = PlugAt;
        SceneKit.SpriteObject("Cable", Shapes.Line(10, 400, "#ECEFF1"), PlugAt + new Vector3(0f, -3.35f, 0f), 4f, 20, plug.transform)
            .transform.localScale = new Vector3(3f, 1f, 1f);
        SceneKit.SpriteObject("Connector", Shapes.RoundBox(26, 40, "#B0BEC5", r: 4, stroke: "#78909C", sw: 3), PlugAt + new Vector3(0f, -0.18f, 0f), 0.36f, 21, plug.transform);
        SceneKit.SpriteObject("PlugBody", Shapes.RoundBox(60, 110, "#FAFAFA", r: 14, stroke: "#BDBDBD", sw: 4), PlugAt + Grip, 1f, 22, plug.transform);
        var box = plug.AddComponent<BoxCollider2D>();
        // With the offset below, the box reaches from 0.05 to 1.35 under the tip, so a press at
        // Grip (0.85 under it) hits.
        box.size = new Vector2(0.65f, 1.3f);
        box.offset = new Vector2(0f, -0.7f);
        SnapSceneKit.Body(plug, RigidbodyType2D.Kinematic, 0f);
        var charge = plug.AddComponent<SapDienThoai_Charge>();
        charge.correctChargePoint = socket;
        charge.plugin = SceneKit.Clip("snap");
        charge.pick = SceneKit.Clip("pick");
        charge.drop = SceneKit.Clip("drop");
    }

    private static GameObject Bar(string name, string fill, Vector3 at, Vector2 size, int order, Transform? parent)
    {
        var go = SceneKit.SpriteObject(name, Shapes.Box(64, 64, fill), at, 1f, order, parent);
        go.transform.localScale = new Vector3(size.x, size.y, 1f);
        return go;
    }
}
