/*
 * Builds the truck, the road and four loose planks. Build moves the manager's object to its place
 * first, because the truck's parts and the planks are positioned from it. Each plank is then
 * created on its outline on the bed, set up there, and only afterwards moved to its spilled
 * position. The finished planks go to the manager in order from the bottom up.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 92, loading the truck: a flatbed truck has braked hard on a road and its four planks lie spilled on the
/// ground below it; dashed outlines on the bed show where they go, from the bottom up.
/// </summary>
[LevelScene("SapXep", 92)]
public sealed class SapXepScene : LevelScene<SapXepScene>
{
    internal static readonly Vector3 TruckAt = new(0f, 1.2f, 0f);
    /// <summary>
    /// The bed's measures are relative to the truck, so in the world its top is at 0.35 + 1.2 =
    /// 1.55.
    /// </summary>
    internal const float BedTop = 0.35f;
    internal const float BedLeft = -2.5f;
    internal const float BedRight = 0.7f;
    internal static readonly Vector2 PlankSize = new(2.8f, 0.32f);
    /// <summary>
    /// Spilled and Woods are indexed by plank and need at least this many entries.
    /// </summary>
    internal const int Planks = 4;
    internal const float GroundTop = -3.5f;

    /// <summary>Where the planks lie spilled (position from the truck's point of view, tilt).</summary>
    internal static readonly (Vector2 At, float Angle)[] Spilled =
    {
        (new Vector2(-1.3f, -4.5f), 6f),
        (new Vector2(1.35f, -4.45f), -5f),
        (new Vector2(-1.2f, -3.6f), 14f),
        (new Vector2(1.3f, -3.7f), -12f),
    };

    internal static readonly string[] Woods = { "#A1887F", "#BCAAA4", "#8D6E63", "#D7CCC8" };

    public override void Build()
    {
        var truck = SceneKit.Open<SapXep_Manager>(Shapes.Background("#BBDEFB", "#E3F2FD"));
        truck.brake = SceneKit.Clip("scrape");
        truck.start = SceneKit.Clip("click");
        truck.wood = SceneKit.Clip("tap");
        truck.speaker = SceneKit.Clip("alarm");
        truck.engine = SceneKit.Clip("motor");
        truck.transform.position = TruckAt;

        // Centred 0.7 below GroundTop and 1.4 high, so the surface the planks land on is at -3.5.
        var road = SceneKit.SpriteObject("Road", Shapes.RoundBox(600, 140, "#616161", fill2: "#424242", r: 4), new Vector3(0f, GroundTop - 0.7f, 0f), 6f, -20);
        var ground = road.AddComponent<BoxCollider2D>();
        ground.size = new Vector2(6f, 1.4f);
        // The barriers' inner faces are at x = -2.8 and 2.8, which stops planks from sliding out
        // of view.
        Side(-3.3f);
        Side(3.3f);

        Truck(truck.transform);
        var woods = new SapXep_Wood[Planks];
        for (int i = 0; i < Planks; i++)
        {
            // Planks stack without gaps, each a full plank height above the last. Plank 0 is
            // centred at 0.35 + 0.16 = 0.51 and plank 3 at 1.47 above the truck's origin, which is
            // 1.71 and 2.67 in the world; x is -0.9 for all.
            var place = new Vector3((BedLeft + BedRight) / 2f, BedTop + PlankSize.y * (i + 0.5f), 0f) + TruckAt;
            // Drawn at order 1, behind the bed and the planks, so a plank put in place covers its
            // outline.
            SceneKit.SpriteObject("Place_" + i, Shapes.Outline((int)(PlankSize.x * 100), (int)(PlankSize.y * 100), "#FFFFFFB0", 3, r: 6, dash: 10, gap: 6),
                place, PlankSize.x, 1, truck.transform);
            // Orders go 10, 13, 16, 19, so higher planks are drawn over lower ones, with two free
            // orders between neighbours.
            var go = SceneKit.SpriteObject("Plank_" + i, Shapes.RoundBox((int)(PlankSize.x * 100), (int)(PlankSize.y * 100), Woods[i], r: 6, stroke: "#4E342E", sw: 3),
                place, PlankSize.x, 10 + 3 * i, truck.transform);
            go.AddComponent<BoxCollider2D>().size = PlankSize;
            var body = go.AddComponent<Rigidbody2D>();
            body.gravityScale = 1f;
            var wood = go.AddComponent<SapXep_Wood>();
            // Recorded on the bed, then spilled.
            wood.A();
            // These calls have to come before the move below, while the plank still sits on its
            // outline.
            wood.B();
            wood.C();
            wood.defaultOrderLayer = 10 + 3 * i;
            // Links to the plank directly beneath, which exists already because the loop runs
            // upwards. The bottom plank has none and keeps its default.
            if (i > 0) wood.underWood = new[] { woods[i - 1] };
            // Spilled positions are relative to the truck: plank 0 goes to (-1.3, -3.3), just
            // above the ground.
            go.transform.position = TruckAt + (Vector3)Spilled[i].At;
            go.transform.eulerAngles = new Vector3(0f, 0f, Spilled[i].Angle);
            woods[i] = wood;
        }
        truck.woods = woods;
    }

    private static void Side(float x)
    {
        var go = new GameObject("Side");
        go.transform.position = new Vector3(x, 0f, 0f);
        go.AddComponent<BoxCollider2D>().size = new Vector2(1f, 12f);
    }

    /// <summary>The truck under the manager's object: a bed with a collider, a cab and two wheels.</summary>
    private static void Truck(Transform truck)
    {
        // Read from the transform, so the truck must already stand at its final position when this
        // is called.
        Vector3 o = truck.position;
        // Gives a middle of -0.9 and a width of 3.2, leaving 0.2 free at each end of a 2.8 plank.
        float bedMid = (BedLeft + BedRight) / 2f, bedW = BedRight - BedLeft;
        var bed = SceneKit.SpriteObject("Bed", Shapes.RoundBox((int)(bedW * 100), 30, "#F57C00", r: 4, stroke: "#E65100", sw: 4),
            o + new Vector3(bedMid, BedTop - 0.15f, 0f), bedW, 5, truck);
        // The collider is 0.3 high around a centre 0.15 below BedTop, so its upper edge is where
        // the lowest plank rests. The cab, chassis and wheels get no collider here.
        bed.AddComponent<BoxCollider2D>().size = new Vector2(bedW, 0.3f);
        SceneKit.SpriteObject("Chassis", Shapes.RoundBox(480, 30, "#37474F", r: 6), o + new Vector3(-0.3f, BedTop - 0.42f, 0f), 4.8f, 4, truck);
        SceneKit.SpriteObject("Cab", Shapes.RoundBox(140, 150, "#1E88E5", fill2: "#1565C0", r: 24, stroke: "#0D47A1", sw: 5),
            o + new Vector3(1.55f, BedTop + 0.35f, 0f), 1.5f, 5, truck);
        SceneKit.SpriteObject("Window", Shapes.RoundBox(70, 60, "#E3F2FD", r: 12), o + new Vector3(1.75f, BedTop + 0.65f, 0f), 0.7f, 6, truck);
        foreach (float x in new[] { -1.6f, 1.45f })
            SceneKit.SpriteObject("Wheel", Shapes.Circle(100, "#212121", stroke: "#9E9E9E", sw: 14), o + new Vector3(x, BedTop - 0.75f, 0f), 0.8f, 6, truck);
    }
}
