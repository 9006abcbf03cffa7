using Brevanollo.Levels;

/// <summary>
/// Level 144, the maze: a round maze of three rings on a kinematic body, turned by the finger anywhere on the
/// screen; a ball rolls under gravity in the outer groove. Turned counter-clockwise, a radial wall lifts the ball
/// round until it rolls in through the middle ring's gap, then another through the inner ring's into the goal.
/// </summary>
[LevelScene("XoayMeCung", 144)]
public sealed class XoayMeCungScene : LevelScene<XoayMeCungScene>
{
    internal static readonly Vector3 Centre = new(0f, -0.2f, 0f);
    internal const float Wall = 0.2f;
    internal const float BallRadius = 0.22f;
    internal const float GoalRadius = 0.62f;

    /// <summary>Each ring: radius, and the angle of its gap in the maze's own frame (none for the outer one).</summary>
    internal static readonly (float Radius, float? Gap)[] Rings = { (2.55f, null), (1.7f, -106f), (0.85f, 90f) };

    /// <summary>The radial walls across each groove (outer, middle), just clockwise of the gap inward: turning the maze
    /// counter-clockwise, a wall lifts the ball round to the top, where it rolls in through the gap.</summary>
    internal static readonly float[] Spokes = { -120f, 70f };

    /// <summary>The gap's width along the ring, room for the ball to drop through.</summary>
    internal const float GapWidth = 0.78f;

    private const string WallColour = "#6D4C41";
    private const string BoardColour = "#FFF3E0";

    public override void Build()
    {
        SceneKit.Open(Shapes.Wallpaper(1080, 1920, "#E0F7FA", "#B2EBF2", 7));
        var maze = new GameObject("MeCung");
        maze.transform.position = Centre;
        maze.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var manager = maze.AddComponent<XoayMeCung_Manager>();
        manager.frame = SceneKit.Clip("creak");
        manager.ball = SceneKit.Clip("rumble");

        SceneKit.SpriteObject("Board", Shapes.Circle(560, BoardColour, stroke: "#8D6E63", sw: 6), Centre, 5.5f, 1, maze.transform);
        foreach (var (radius, gap) in Rings) Ring(maze.transform, radius, gap);
        for (int i = 0; i < Spokes.Length; i++) Spoke(maze.transform, Spokes[i], Rings[i + 1].Radius, Rings[i].Radius);

        var goal = SceneKit.SpriteObject("Goal", "glowing_star", Centre, 0.9f, 3, maze.transform);
        var trigger = goal.AddComponent<CircleCollider2D>();
        trigger.radius = GoalRadius;
        trigger.isTrigger = true;
        goal.AddComponent<XoayMeCung_TriggerWin>();

        var ballStart = Centre + new Vector3(0f, -(Rings[0].Radius + Rings[1].Radius) / 2f, 0f);
        var bi = SceneKit.SpriteObject("Bi", Shapes.Circle(100, "#EF5350", fill2: "#B71C1C", stroke: "#7F0000", sw: 4), ballStart, 2f * BallRadius, 20);
        var body = bi.AddComponent<Rigidbody2D>();
        body.gravityScale = 1f;
        body.collisionDetectionMode = CollisionDetectionMode2D.Continuous;
        body.sleepMode = RigidbodySleepMode2D.NeverSleep;
        body.drag = 1.5f;
        body.angularDrag = 1.5f;
        bi.AddComponent<CircleCollider2D>().radius = BallRadius;
        manager.biArray = new[] { bi.AddComponent<XoayMeCung_Bi>() };
    }

    /// <summary>A ring drawn as one circle line with the gap covered in the board's colour; its wall is one smooth
    /// line of edges (as thick as the drawn line) from one side of the gap round to the other.</summary>
    private static void Ring(Transform maze, float radius, float? gap)
    {
        int px = Mathf.RoundToInt((radius + Wall / 2f) * 200f);
        SceneKit.SpriteObject("RingArt", Shapes.Ring(px, WallColour, sw: Mathf.RoundToInt(Wall * 100f)), Centre, px / 100f, 5, maze);
        float halfGap = gap is null ? 0f : GapWidth / 2f / radius * Mathf.Rad2Deg;
        if (gap is float g)
        {
            var dir = new Vector3(Mathf.Cos(g * Mathf.Deg2Rad), Mathf.Sin(g * Mathf.Deg2Rad), 0f);
            var patch = SceneKit.SpriteObject("Gap", Shapes.Box(100, 100, BoardColour), Centre + dir * radius, GapWidth, 6, maze);
            patch.transform.rotation = Quaternion.Euler(0f, 0f, g);
            patch.transform.localScale = new Vector3(0.45f, 1f, 1f);
        }
        float from = (gap ?? 0f) + halfGap, span = 360f - 2f * halfGap;
        int n = Mathf.CeilToInt(span / 12f);
        var points = new Vector2[n + 1];
        for (int i = 0; i <= n; i++)
        {
            float a = (from + span * i / n) * Mathf.Deg2Rad;
            points[i] = new Vector2(Mathf.Cos(a), Mathf.Sin(a)) * radius;
        }
        var wall = new GameObject("Ring");
        wall.transform.SetParent(maze, false);
        wall.transform.position = Centre;
        var edge = wall.AddComponent<EdgeCollider2D>();
        edge.points = points;
        edge.edgeRadius = Wall / 2f;
    }

    /// <summary>A radial wall at <paramref name="degrees"/> from <paramref name="inner"/> to <paramref name="outer"/>.</summary>
    private static void Spoke(Transform maze, float degrees, float inner, float outer)
    {
        var dir = new Vector3(Mathf.Cos(degrees * Mathf.Deg2Rad), Mathf.Sin(degrees * Mathf.Deg2Rad), 0f);
        float length = outer - inner;
        var block = SceneKit.SpriteObject("Spoke", Shapes.RoundBox(100, 24, WallColour, r: 12), Centre + dir * (inner + outer) / 2f, length, 5, maze);
        block.transform.rotation = Quaternion.Euler(0f, 0f, degrees);
        var wall = new GameObject("SpokeWall");
        wall.transform.SetParent(maze, false);
        wall.transform.position = Centre;
        var edge = wall.AddComponent<EdgeCollider2D>();
        edge.points = new[] { (Vector2)(dir * inner), (Vector2)(dir * outer) };
        edge.edgeRadius = Wall / 2f;
    }
}
