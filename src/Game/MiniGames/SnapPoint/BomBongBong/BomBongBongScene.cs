/*
 * Lays out the pump around HandleAt and the balloon around KnotAt, then links the two through
 * HeadPump's ball field. Dragging the handle makes HeadPump call ScaleBall and CheckBall on that
 * balloon, and CheckBall reports the win to the manager opened at the start of Build. The hose is
 * only drawn and plays no part in the pumping.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 180, the balloon pump: a hand pump stands on the floor at the right, its T handle up; a hose runs from
/// its foot to a limp balloon at the left, whose pivot is its knot, so it grows upwards as it fills.
/// </summary>
[LevelScene("BomBongBong", 180)]
public sealed class BomBongBongScene : LevelScene<BomBongBongScene>
{
    /// <summary>
    /// The handle starts at the top of HeadPump's range, so the first stroke has the full travel
    /// from 1.5 down to 0.05.
    /// </summary>
    internal static readonly Vector3 HandleAt = new(1.3f, HeadPump.Highest, 0f);
    internal static readonly Vector3 KnotAt = new(-1.2f, -0.9f, 0f);
    private const float BarrelTop = 0.1f;
    private const float BarrelBottom = -2.7f;

    public override void Build()
    {
        var manager = SceneKit.Open<BomBongBong_Manager>(Shapes.Background("#E1F5FE", "#FFF9C4", BackgroundPattern.Stars, "#FFFFFF70", 22));
        manager.bom = SceneKit.Clip("slide");

        SceneKit.SpriteObject("Floor", Shapes.TableTop(1080, 300), new Vector3(0f, -3.55f, 0f), 5.8f, -60);
        // With the top at 0.1 and the bottom at -2.7, the middle is -1.3 and the height 2.8.
        float barrelMid = (BarrelTop + BarrelBottom) / 2f;
        SceneKit.SpriteObject("Barrel", Shapes.RoundBox(70, 280, "#42A5F5", r: 18, fill2: "#1565C0", stroke: "#0D47A1", sw: 6),
            new Vector3(HandleAt.x, barrelMid, 0f), BarrelTop - BarrelBottom, 10);
        SceneKit.SpriteObject("Foot", Shapes.RoundBox(150, 30, "#37474F", r: 10), new Vector3(HandleAt.x, BarrelBottom - 0.05f, 0f), 1.5f, 11);

        var handle = SceneKit.SpriteObject("HeadPump", Shapes.RoundBox(140, 30, "#FFB300", r: 14, stroke: "#E65100", sw: 5), HandleAt, 1.4f, 12);
        // As a child of the handle the rod moves with it; order 9 puts it behind the barrel at 10,
        // so it seems to slide inside.
        SceneKit.SpriteObject("Rod", Shapes.RoundBox(14, 300, "#B0BEC5", r: 6), HandleAt + new Vector3(0f, -1.5f, 0f), 3f, 9, handle.transform);
        // HeadPump's mouse callbacks need a collider on the handle's own object.
        var box = handle.AddComponent<BoxCollider2D>();
        box.size = new Vector2(1.5f, 0.7f);
        var pump = handle.AddComponent<HeadPump>();

        var hose = new GameObject("Hose").AddComponent<LineRenderer>();
        hose.positionCount = 4;
        hose.SetPositions(new[]
        {
            new Vector3(HandleAt.x - 0.3f, BarrelBottom + 0.2f, 0f), new Vector3(0.2f, BarrelBottom + 0.1f, 0f),
            new Vector3(KnotAt.x + 0.2f, BarrelBottom + 0.4f, 0f), KnotAt + new Vector3(0f, -0.35f, 0f),
        });
        hose.startWidth = hose.endWidth = 0.14f;
        hose.startColor = hose.endColor = new Color(0.22f, 0.28f, 0.31f, 1f);
        hose.numCornerVertices = 4;
        hose.sortingOrder = 5;
        // Order 6 draws the nozzle over the hose's end at order 5, just below the knot.
        SceneKit.SpriteObject("Nozzle", Shapes.RoundBox(30, 40, "#37474F", r: 6), KnotAt + new Vector3(0f, -0.3f, 0f), 0.4f, 6);

        // The parent sits at the knot because BomBongBong_Ball scales this transform: the body's
        // centre, 1 above it at scale 1, is 1.5 above at scale 1.5, while the knot stays put.
        var balloon = new GameObject("BomBongBong_Ball");
        balloon.transform.position = KnotAt;
        SceneKit.SpriteObject("Body", Shapes.Ellipse(160, 190, "#EF5350", fill2: "#C62828", stroke: "#B71C1C", sw: 4),
            KnotAt + new Vector3(0f, 1f, 0f), 1.9f, 20, balloon.transform);
        SceneKit.SpriteObject("Shine", Shapes.Ellipse(30, 50, "#FFFFFF90"), KnotAt + new Vector3(-0.35f, 1.4f, 0f), 0.45f, 21, balloon.transform);
        SceneKit.SpriteObject("Knot", Shapes.Polygon(40, 3, "#C62828"), KnotAt + new Vector3(0f, 0.05f, 0f), 0.22f, 20, balloon.transform);
        // Added after the balloon's parts are placed, since its Awake sets the parent's scale to
        // zero. Growth is 0.5 per second of downward dragging, so passing 1.5 takes just over
        // three seconds.
        pump.ball = balloon.AddComponent<BomBongBong_Ball>();
    }
}
