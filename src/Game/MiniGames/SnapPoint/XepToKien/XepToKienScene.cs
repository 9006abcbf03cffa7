/// <summary>
/// Level 138, the ants' tunnel: under the grass, ants wander in their nest; a tunnel climbs from the nest towards a
/// cookie lying on the grass, but three of its pieces are missing and lie about in the soil.
/// </summary>
[LevelScene("XepToKien", 138)]
public sealed class XepToKienScene : LevelScene<XepToKienScene>
{
    /// <summary>
    /// The tunnel's thickness, also added to each stretch's length so that neighbours overlap at
    /// their shared corner.
    /// </summary>
    private const float Width = 0.42f;
    /// <summary>
    /// The soil, the grass and the last corner follow this height; the cookie and the stop Food_1
    /// have heights of their own and must be moved along with it.
    /// </summary>
    private const float GrassY = 2.6f;

    /// <summary>
    /// Centre of the nest chamber. The patrol points in Build are absolute positions around it and
    /// do not follow when it moves.
    /// </summary>
    internal static readonly Vector3 Nest = new(-1.2f, -2.75f, 0f);

    /// <summary>The tunnel's corners, from the nest up to the grass.</summary>
    internal static readonly Vector3[] Corners =
    {
        new(-1.2f, -2.1f, 0f), new(-1.2f, -0.6f, 0f), new(0.4f, -0.6f, 0f), new(0.4f, 1.0f, 0f), new(1.6f, 1.0f, 0f),
        new(1.6f, GrassY, 0f),
    };

    /// <summary>The tunnel's pieces, one per stretch between corners: where a missing one lies (none: dug already),
    /// and whether it starts in place.</summary>
    internal static readonly (Vector3? Start, bool InPlace)[] Stretches =
    {
        (null, false),
        (new Vector3(1.45f, -2.0f, 0f), false),
        (new Vector3(-2.05f, 1.0f, 0f), false),
        (new Vector3(0f, 0f, 0f), true),
        (new Vector3(1.95f, -3.15f, 0f), false),
    };

    internal static readonly Vector3 Cookie = new(1.75f, 2.95f, 0f);

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#BFE6FA", "#E3F4FC"));
        SceneKit.SpriteObject("Soil", Shapes.RoundBox(1080, 1300, "#8A5A3B", r: 0, fill2: "#6E4429"), new Vector3(0f, GrassY - 3.9f, 0f), 7.8f, -90);
        SceneKit.SpriteObject("Grass", Shapes.RoundBox(1080, 60, "#6BBF59", r: 0, fill2: "#4E9E3F"), new Vector3(0f, GrassY, 0f), 5.7f, -85);
        // The remainder scatters the pebbles over five rows: i = 0, 1, 2, 3, 4 gives rows 0, 2, 4,
        // 1, 3, so pebble 3 lies at y = -3.0.
        for (int i = 0; i < 14; i++)
            SceneKit.SpriteObject("Pebble_" + i, Shapes.Ellipse(40, 28, "#9C6B4A"), new Vector3(-2.5f + 0.38f * i, -3.9f + 0.9f * ((i * 7) % 5), 0f),
                0.18f + 0.02f * (i % 3), -84);
        SceneKit.SpriteObject("NestChamber", Shapes.Ellipse(260, 130, "#D9B48A", fill2: "#C49A6C"), Nest, 2.6f, -80);
        SceneKit.SpriteObject("Cookie", "cookie", Cookie, 0.75f, -70);

        var manager = SnapSceneKit.Manager<XepToKien_Manager>("XepToKien_Manager");
        manager.sand = SceneKit.Clip("scrape");
        manager.ant = SceneKit.Clip("slide");

        var points = new List<XepToKien_PointSnap>();
        var pieces = new List<XepToKien_DragObject>();
        // Stretch s runs from corner s to corner s + 1, so Corners needs one entry more than
        // Stretches.
        for (int s = 0; s < Stretches.Length; s++)
        {
            Vector3 a = Corners[s], b = Corners[s + 1];
            Vector3 mid = (a + b) * 0.5f;
            // The art is only ever drawn lying or standing, never turned, so a stretch between
            // corners has to be level or upright.
            bool across = MathF.Abs(b.x - a.x) > MathF.Abs(b.y - a.y);
            // Half a width sticks out past each corner: stretch 1 spans 1.6 and becomes 2.02 long.
            float length = Vector3.Distance(a, b) + Width;
            string art = Tunnel(across, length);
            float size = length;
            var (start, inPlace) = Stretches[s];
            // A null start means already dug: plain scenery without a point or piece, so the win
            // test does not wait for it.
            if (start is null)
            {
                SceneKit.SpriteObject("Tunnel_" + s, art, mid, size, -75);
                continue;
            }
            SceneKit.SpriteObject("Gap_" + s, Shapes.Outline(across ? (int)(length * 100) : 42, across ? 42 : (int)(length * 100), "#C9A27E", 4,
                r: 18, dash: 12, gap: 8), mid, size, -76);
            points.Add(SnapSceneKit.Point<XepToKien_PointSnap>("Tunnel_" + s, mid));
            // A piece that starts in place lies at the middle of its stretch and its Start value
            // goes unused, but it must not be null. Point and piece of a stretch share one name;
            // keep them equal for GatherByName.
            var piece = SnapSceneKit.Piece<XepToKien_DragObject>("Tunnel_" + s, art, inPlace ? mid : start.Value, size, pieces.Count + 1, fit: 1f);
            piece.correctObjectFirst = inPlace;
            pieces.Add(piece);
        }
        manager.GatherByName(pieces, points);

        // The ants walk to the six corners only: MoveToFood stops before the last entry, and
        // Food_1 and Food_2 take over from there.
        var path = new Transform[Corners.Length + 1];
        for (int i = 0; i < Corners.Length; i++) path[i] = Marker("Path_" + i, Corners[i]);
        path[^1] = Marker("Path_End", Cookie);
        var stop1 = Marker("Food_1", new Vector3(1.6f, 2.85f, 0f));
        var stop2 = Marker("Food_2", Cookie + new Vector3(-0.45f, -0.05f, 0f));

        var patrol = new[] { new Vector3(-2.0f, -2.75f, 0f), new Vector3(-1.5f, -2.5f, 0f), new Vector3(-0.5f, -2.8f, 0f),
            new Vector3(-1.0f, -3.05f, 0f), new Vector3(-1.7f, -3.0f, 0f), new Vector3(-0.8f, -2.45f, 0f) };
        var patrolPoints = patrol.Select((p, i) => Marker("Patrol_" + i, p)).ToArray();
        var ants = new List<XepToKien_Ant>();
        float[] speeds = { 0.45f, 0.6f, 0.5f };
        for (int i = 0; i < speeds.Length; i++)
        {
            // Every second patrol point, so the three ants begin apart at points 0, 2 and 4.
            var go = SceneKit.SpriteObject("Ant_" + i, "ant", patrol[(i * 2) % patrol.Length], 0.5f, -60 + i);
            // The picture's head points left: turned round, the ant's x axis is where it walks.
            go.GetComponent<SpriteRenderer>().flipX = true;
            var ant = go.AddComponent<XepToKien_Ant>();
            ant.patrolPosArray = patrolPoints;
            ant.foodPosArray = path;
            // Holds for the wandering only; MoveToFood draws a new speed.
            ant.speed = speeds[i];
            ant.pos1Food = stop1;
            ant.pos2Food = stop2;
            ants.Add(ant);
        }
        // The manager sends off the ants in this array, and the win comes from the first to
        // arrive, so without it a finished tunnel would win nothing.
        manager.antArray = ants.ToArray();
    }

    /// <summary>
    /// Draws a stretch at 100 pixels per unit, its long side level or upright; the radius of half
    /// the thickness rounds the ends fully.
    /// </summary>
    private static string Tunnel(bool across, float length)
    {
        int l = (int)(length * 100), w = (int)(Width * 100);
        return across ? Shapes.RoundBox(l, w, "#2F1C11", r: w / 2, stroke: "#4A2D1C", sw: 4)
            : Shapes.RoundBox(w, l, "#2F1C11", r: w / 2, stroke: "#4A2D1C", sw: 4);
    }

    private static Transform Marker(string name, Vector3 position)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        return go.transform;
    }
}
