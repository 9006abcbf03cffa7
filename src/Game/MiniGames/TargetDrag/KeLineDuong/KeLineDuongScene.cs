/// <summary>
/// Level 75, painting the road: a grey road winds down a green verge; its centre line is still a row of bare
/// patches (dashed chalk marks) hiding the yellow dashes. The worker walks in from the left with a paint roller;
/// a direction pad with a blinking light sits in the corner.
/// </summary>
[LevelScene("KeLineDuong", 75)]
public sealed class KeLineDuongScene : LevelScene<KeLineDuongScene>
{
    /// <summary>The road's centre line, through these points (a smooth curve).</summary>
    internal static readonly Vector2[] Path =
    {
        new(-3.4f, 2.33f), new(-1.2f, 2.33f), new(0.9f, 1.9f), new(1.3f, 0.6f), new(0f, -0.4f),
        new(-1.1f, -1.6f), new(-0.5f, -2.9f), new(1.1f, -3.4f),
    };

    internal const float RoadWidth = 1.25f;
    internal const float DashSpacing = 0.62f;

    /// <summary>Arc length of the centre line at which the dashes begin and before its end where they stop.</summary>
    internal const float DashesFrom = 2.6f;
    internal const float DashesUntil = 0.5f;

    internal static readonly Vector3 WorkerFrom = new(-3.6f, 2.33f, -0.45f);

    public override void Build()
    {
        var manager = SceneKit.Open<KeLineDuong_Manager>(Shapes.Background("#AED581", "#7CB342", BackgroundPattern.Dots, "#FFFFFF22", 40));
        manager.footStep = SceneKit.Clip("footsteps");
        manager.paint = SceneKit.Clip("spray");

        var line = Sample(Path, 0.05f);
        // The road: a wide grey band along the line over a white kerb.
        var coarse = Sample(Path, 0.12f).Select(p => new Vector3(p.x, p.y, 0f)).ToArray();
        Band("Kerb", coarse, RoadWidth + 0.16f, new Color(0.93f, 0.94f, 0.95f, 1f), -40);
        Band("Road", coarse, RoadWidth, new Color(0.38f, 0.49f, 0.55f, 1f), -35);

        float total = Length(line);
        for (float s = DashesFrom; s <= total - DashesUntil; s += DashSpacing)
        {
            var (at, angle) = At(line, s);
            var dash = SceneKit.SpriteObject("Dash", Shapes.RoundBox(100, 40, "#FFEB3B", r: 10), at, 0.36f, -20);
            dash.transform.eulerAngles = new Vector3(0f, 0f, angle);
            var mask = SceneKit.SpriteObject("Mask", Shapes.RoundBox(100, 60, "#607D8B", r: 12, stroke: "#ECEFF1AA", sw: 5, dash: 10, gap: 8),
                at, 0.46f, -10);
            mask.transform.eulerAngles = new Vector3(0f, 0f, angle);
            SceneKit.FitBox(mask, 1f, trigger: true);
            manager.masks.Add(mask.AddComponent<KeLineDuong_Mask>());
        }

        // The worker, with the roller pushed in front of it (its roll across the way it faces).
        var worker = SceneKit.SpriteObject("Worker", "worker_top", WorkerFrom, 0.95f, 10);
        var body = worker.AddComponent<Rigidbody2D>();
        body.gravityScale = 0f;
        var own = worker.AddComponent<CircleCollider2D>();
        own.radius = 0.4f;
        own.isTrigger = true;
        var roller = SceneKit.SpriteObject("Roller", "paint_roller", WorkerFrom + new Vector3(0.62f, 0f, 0f), 0.7f, 9, worker.transform);
        roller.transform.eulerAngles = new Vector3(0f, 0f, -90f);
        var roll = roller.AddComponent<BoxCollider2D>();
        roll.size = new Vector2(0.36f, 0.27f);
        roll.offset = new Vector2(0f, 0.2f);
        roll.isTrigger = true;
        roller.AddComponent<KeLineDuong_Son>();
        worker.AddComponent<KeLineDuong_Human>();

        Pad(new Vector3(1.95f, -3.35f, 0f));
    }

    private static void Band(string name, Vector3[] points, float width, Color colour, int order)
    {
        var band = new GameObject(name).AddComponent<LineRenderer>();
        band.positionCount = points.Length;
        band.SetPositions(points);
        band.startWidth = band.endWidth = width;
        band.startColor = band.endColor = colour;
        band.numCornerVertices = 3;
        band.numCapVertices = 4;
        band.sortingOrder = order;
    }

    /// <summary>The direction pad: four keys round a light on a dark plate.</summary>
    private static void Pad(Vector3 at)
    {
        var plate = SceneKit.SpriteObject("Pad", Shapes.RoundBox(200, 200, "#37474F", r: 40, stroke: "#263238", sw: 6), at, 1.35f, 20);
        var pad = plate.AddComponent<VorKeyboard>();
        pad.type = 0;
        var led = SceneKit.SpriteObject("Light", Shapes.Circle(100, "#FFFFFF", fill2: "#BDBDBD"), at, 0.3f, 22, plate.transform);
        led.AddComponent<VorKeyLed>();
        foreach (var (letter, dir, offset) in new[] { ('w', "up", new Vector3(0f, 0.42f, 0f)), ('s', "down", new Vector3(0f, -0.42f, 0f)),
                     ('a', "left", new Vector3(-0.42f, 0f, 0f)), ('d', "right", new Vector3(0.42f, 0f, 0f)) })
        {
            var key = SceneKit.SpriteObject("Key_" + letter, Shapes.RoundBox(100, 100, "#90A4AE", r: 24, fill2: "#607D8B"), at + offset, 0.38f, 21, plate.transform);
            SceneKit.SpriteObject("Arrow", Shapes.Arrow(100, 100, dir, "#ECEFF1"), at + offset, 0.24f, 22, key.transform);
            SceneKit.FitBox(key, 1f, trigger: true);
            key.AddComponent<VorKey>().typeKey = letter;
        }
    }

    /// <summary>Points of the smooth curve through <paramref name="points"/>, about <paramref name="step"/> apart.</summary>
    internal static List<Vector2> Sample(IReadOnlyList<Vector2> points, float step)
    {
        var result = new List<Vector2>();
        for (int i = 0; i + 1 < points.Count; i++)
        {
            Vector2 p0 = points[Math.Max(i - 1, 0)], p1 = points[i], p2 = points[i + 1], p3 = points[Math.Min(i + 2, points.Count - 1)];
            int n = Math.Max(2, (int)MathF.Ceiling((p2 - p1).magnitude / step));
            for (int k = 0; k < n; k++)
            {
                float t = k / (float)n, t2 = t * t, t3 = t2 * t;
                result.Add(0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3));
            }
        }
        result.Add(points[^1]);
        return result;
    }

    internal static float Length(IReadOnlyList<Vector2> line)
    {
        float total = 0f;
        for (int i = 0; i + 1 < line.Count; i++) total += (line[i + 1] - line[i]).magnitude;
        return total;
    }

    /// <summary>The point at arc length <paramref name="s"/> of a sampled line, and the line's direction there.</summary>
    internal static (Vector3 At, float Angle) At(IReadOnlyList<Vector2> line, float s)
    {
        for (int i = 0; i + 1 < line.Count; i++)
        {
            float d = (line[i + 1] - line[i]).magnitude;
            if (s <= d || i + 2 == line.Count)
            {
                Vector2 p = Vector2.Lerp(line[i], line[i + 1], Mathf.Clamp01(s / d));
                Vector2 dir = line[i + 1] - line[i];
                return (p, Mathf.Atan2(dir.y, dir.x) * Mathf.Rad2Deg);
            }
            s -= d;
        }
        return (line[^1], 0f);
    }
}
