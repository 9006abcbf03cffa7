/*
 * Builds the pipe puzzle in one Build call: the drawn pipes, two water heads with trails, four
 * valves and the glass. The static tables hold the layout, and VanOngNuocSolution reads its tap
 * positions from Valves. In play, a tapped VanOngNuoc_Lock has VanOngNuoc_Manager move the main
 * head along MainPath, or starts VanOngNuoc_InvalidWater along DecoyPath. The main head entering
 * the glass's collider starts the fill and the win. Table order matters: valves refer to earlier
 * entries by index, and path points are walked in sequence.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 176, the valves: a water tank at the top left feeds a pipe run down, across, down and back to a glass at
/// the bottom. Three valves on the run open in their order (A, then B, then C); a fourth valve D, on the branch that
/// goes straight down from the first junction to a drain, is the decoy.
/// </summary>
[LevelScene("VanOngNuoc", 176)]
public sealed class VanOngNuocScene : LevelScene<VanOngNuocScene>
{
    internal static readonly Vector3 HeadAt = new(-1.8f, 2.35f, 0f);
    internal static readonly Vector3 CupAt = new(0.4f, -3.15f, 0f);

    /// <summary>The main path, from just below the tank to inside the glass.</summary>
    internal static readonly Vector3[] MainPath =
    {
        new(-1.8f, 2.3f, 0f), new(-1.8f, 0.8f, 0f), new(-0.65f, 0.8f, 0f),
        new(0.6f, 0.8f, 0f), new(1.6f, 0.8f, 0f), new(1.6f, -0.55f, 0f),
        new(1.6f, -1.8f, 0f), new(0.4f, -1.8f, 0f), new(0.4f, -2.75f, 0f),
    };

    /// <summary>The decoy's pipe, from the first junction down to the drain.</summary>
    internal static readonly Vector3[] DecoyPath = { new(-1.8f, -0.85f, 0f), new(-1.8f, -2.95f, 0f) };

    /// <summary>
    /// Same point as MainPath[1], so the decoy's water seems to branch off the main run there; its
    /// first target already lies below valve D.
    /// </summary>
    internal static readonly Vector3 DecoyHeadAt = new(-1.8f, 0.8f, 0f);

    /// <summary>The valves: A, B and C in their order, then the decoy D.</summary>
    internal static readonly (string Name, Vector3 At, int CountWay, bool RotateY, int Prev, bool Decoy)[] Valves =
    {
        ("A", new Vector3(-1.8f, 1.65f, 0f), 2, false, -1, false),
        ("B", new Vector3(0f, 0.8f, 0f), 2, true, 0, false),
        ("C", new Vector3(1.6f, -1.15f, 0f), 2, false, 1, false),
        ("D", new Vector3(-1.8f, -0.2f, 0f), 1, false, 0, true),
    };

    private const string Metal = "#90A4AE";
    private const string WaterColour = "#29B6F6";

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#E0F7FA", "#B2EBF2", BackgroundPattern.Grid, "#FFFFFF60", 48));

        SceneKit.SpriteObject("Tank", Shapes.RoundBox(150, 100, "#4FC3F7", r: 24, fill2: "#0288D1", stroke: "#01579B", sw: 8),
            new Vector3(-1.8f, 3.05f, 0f), 1.5f, 2);
        SceneKit.SpriteObject("Drain", Shapes.RoundBox(120, 40, "#546E7A", r: 12, stroke: "#37474F", sw: 6), new Vector3(-1.8f, -3.15f, 0f), 1.0f, 2);
        // The pipe art has its own coordinates, separate from MainPath and DecoyPath: to move a
        // bend, change it here, in the corner list below and in the paths, or the water leaves the
        // pipe.
        Pipe(new Vector3(-1.8f, 2.6f, 0f), new Vector3(-1.8f, 0.8f, 0f));
        Pipe(new Vector3(-1.8f, 0.8f, 0f), new Vector3(1.6f, 0.8f, 0f));
        Pipe(new Vector3(1.6f, 0.8f, 0f), new Vector3(1.6f, -1.8f, 0f));
        Pipe(new Vector3(1.6f, -1.8f, 0f), new Vector3(0.4f, -1.8f, 0f));
        Pipe(new Vector3(0.4f, -1.8f, 0f), new Vector3(0.4f, -2.5f, 0f));
        Pipe(new Vector3(-1.8f, 0.8f, 0f), new Vector3(-1.8f, -3.0f, 0f));
        foreach (var corner in new[] { new Vector3(-1.8f, 0.8f, 0f), new Vector3(1.6f, 0.8f, 0f), new Vector3(1.6f, -1.8f, 0f), new Vector3(0.4f, -1.8f, 0f) })
            SceneKit.SpriteObject("Joint", Shapes.RoundBox(50, 50, Metal, r: 10, stroke: "#607D8B", sw: 5), corner, 0.46f, 3);

        // The main head is the manager's own object.
        var head = SceneKit.SpriteObject("VanOngNuoc_Manager", Shapes.Circle(60, WaterColour), HeadAt, 0.26f, 6);
        var manager = head.AddComponent<VanOngNuoc_Manager>();
        Trail(head);
        // The decoy head gets no such trigger, because the win hangs on the manager's
        // OnTriggerEnter2D, which has to be on this same object.
        WaterHeadCollider(head);
        manager.water = SceneKit.Clip("water");
        manager.valve = SceneKit.Clip("tock");
        manager.fill = SceneKit.Clip("correct");
        manager.positions = Points("Main", MainPath);

        var decoy = SceneKit.SpriteObject("VanOngNuoc_InvalidWater", Shapes.Circle(60, WaterColour), DecoyHeadAt, 0.26f, 6);
        Trail(decoy);
        var invalid = decoy.AddComponent<VanOngNuoc_InvalidWater>();
        invalid.positions = Points("Decoy", DecoyPath);
        manager.invalidWater = invalid;

        var locks = new VanOngNuoc_Lock[Valves.Length];
        for (int i = 0; i < Valves.Length; i++)
        {
            var (name, at, countWay, rotateY, prev, isDecoy) = Valves[i];
            var valve = rotateY ? Lever(name, at) : Wheel(name, at);
            valve.AddComponent<CircleCollider2D>().radius = 0.45f;
            var l = valve.AddComponent<VanOngNuoc_Lock>();
            // A run covers countWay + 1 points, as the manager's test is index <= initIndex +
            // countWay. With 2 each, A takes points 0 to 2 and stops short of B, B takes 3 to 5
            // and stops above C, and C takes 6 to 8, ending in the glass. The decoy's 1 plays no
            // part, since its tap returns before countWay is passed on.
            l.countWay = countWay;
            l.isRotateY = rotateY;
            l.isInValidLock = isDecoy;
            // Only valves already built can be linked, so an entry must come after the one its
            // Prev names. With -1 the link stays null and the valve can be tapped from the start;
            // B and D both wait for A.
            if (prev >= 0) l.prevLock = locks[prev];
            locks[i] = l;
        }
        manager.vanOngNuoc_Locks = locks;

        SceneKit.SpriteObject("CupBack", Shapes.RoundBox(120, 130, "#E3F2FD66", r: 16), CupAt, 1.3f, 1);
        var cupGo = SceneKit.SpriteObject("Cup", Shapes.RoundBox(120, 130, "#FFFFFF30", r: 16, stroke: "#90CAF9", sw: 6), CupAt, 1.3f, 9);
        // The collider and VanOngNuoc_Coc share one object because the manager looks for the cup
        // component on whatever collider its head enters.
        cupGo.AddComponent<BoxCollider2D>().size = new Vector2(1.1f, 1.2f);
        var cup = cupGo.AddComponent<VanOngNuoc_Coc>();
        var flow = new GameObject("WaterFlow").transform;
        // This pivot near the glass's bottom is what StartAnimWaterFlow scales from 0 to -1.4 in
        // y. The body hangs 0.375 below it, so the negative scale mirrors it upward: its centre
        // ends 0.375 * 1.4 = 0.525 above the pivot, and the water rises.
        flow.position = CupAt + new Vector3(0f, -0.55f, 0f);
        SceneKit.SpriteObject("WaterFlowBody", Shapes.RoundBox(100, 70, WaterColour, r: 12), flow.position + new Vector3(0f, -0.375f, 0f), 1.0f, 8, flow)
            .transform.localScale = new Vector3(1f, 1.07f, 1f);
        flow.localScale = new Vector3(1f, 0f, 1f);
        cup.waterFlow = flow;
    }

    private static void Pipe(Vector3 from, Vector3 to)
    {
        bool vertical = Mathf.Abs(to.y - from.y) > Mathf.Abs(to.x - from.x);
        // The extra 0.2 carries the pipe 0.1 past both ends, so neighbours overlap at the bends.
        // From x = -1.8 to 1.6 this gives 3.6 units, drawn 360 long. The art is not rotated, so
        // runs must be level or upright.
        float length = Vector3.Distance(from, to) + 0.2f;
        int len = Mathf.RoundToInt(length * 100f);
        string art = vertical ? Shapes.Pipe(34, len, Metal) : Shapes.Pipe(len, 34, Metal);
        SceneKit.SpriteObject("Pipe", art, (from + to) / 2f, length, 0);
    }

    private static Transform[] Points(string name, Vector3[] at)
    {
        var parent = new GameObject(name + "Path").transform;
        var points = new Transform[at.Length];
        for (int i = 0; i < at.Length; i++)
        {
            points[i] = new GameObject(name + "_" + i).transform;
            points[i].SetParent(parent, false);
            points[i].position = at[i];
        }
        return points;
    }

    private static void Trail(GameObject head)
    {
        var trail = head.AddComponent<TrailRenderer>();
        trail.time = PathWalk.KeptTrailTime;
        trail.startWidth = 0.22f;
        trail.endWidth = 0.22f;
        // Matches WaterColour, so head and trail read as one stream; change both together.
        trail.startColor = new Color(0.16f, 0.71f, 0.96f, 1f);
        trail.endColor = trail.startColor;
        trail.minVertexDistance = 0.05f;
        trail.sortingOrder = 5;
    }

    /// <summary>The head's trigger (with a kinematic body, so it sees the glass), kept out of the pointer's way.</summary>
    private static void WaterHeadCollider(GameObject head)
    {
        head.layer = LayerMask.NameToLayer("Ignore Raycast");
        var circle = head.AddComponent<CircleCollider2D>();
        circle.radius = 0.12f;
        circle.isTrigger = true;
        SnapSceneKit.Body(head, RigidbodyType2D.Kinematic, 0f);
    }

    /// <summary>A hand wheel that turns about z.</summary>
    private static GameObject Wheel(string name, Vector3 at)
    {
        var wheel = SceneKit.SpriteObject("Valve" + name, Shapes.Ring(100, "#E53935", sw: 16), at, 0.8f, 12);
        // Two crossed bars make four spokes. As children they turn with the ring, which alone
        // would show nothing of the 30 degree turn per tap.
        for (int k = 0; k < 2; k++)
            SceneKit.SpriteObject("Spoke", Shapes.RoundBox(90, 14, "#C62828", r: 6), at, 0.72f, 11, wheel.transform)
                .transform.localEulerAngles = new Vector3(0f, 0f, 90f * k);
        SceneKit.SpriteObject("Hub", Shapes.Circle(30, "#FFCDD2", stroke: "#B71C1C", sw: 5), at, 0.22f, 13, wheel.transform);
        return wheel;
    }

    /// <summary>A lever handle that flips about y.</summary>
    private static GameObject Lever(string name, Vector3 at)
    {
        var lever = SceneKit.SpriteObject("Valve" + name, Shapes.RoundBox(110, 30, "#FB8C00", r: 12, stroke: "#E65100", sw: 6), at + new Vector3(0f, 0f, 0f), 0.9f, 12);
        SceneKit.SpriteObject("Hub", Shapes.Circle(40, "#FFE0B2", stroke: "#E65100", sw: 6), at, 0.3f, 13, lever.transform);
        return lever;
    }
}
