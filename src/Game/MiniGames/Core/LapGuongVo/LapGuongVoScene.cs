/// <summary>
/// Level 29, the broken mirror: an empty wooden frame shows the cracks where the glass broke from one point;
/// the shards lie scattered below it, each tilted.
/// </summary>
[LevelScene("LapGuongVo", 29)]
public sealed class LapGuongVoScene : LevelScene<LapGuongVoScene>
{
    internal const float SnapDistance = 0.5f;
    /// <summary>
    /// Used both for the homes set while building and for the scatter, so a shard keeps one depth
    /// throughout.
    /// </summary>
    internal const float Depth = SceneKit.PieceDepth;
    /// <summary>
    /// Both sprite builders paint at this density and hand the same number to Sprite.Create, so a
    /// picture keeps its world size if it changes.
    /// </summary>
    internal const int PixelsPerUnit = 100;

    /// <summary>The glass: centre and size in world units.</summary>
    internal static readonly Vector2 GlassCentre = new(0f, 1.55f);
    /// <summary>
    /// The shard outlines, the backing, the glass gradient and the frame all follow from this size.
    /// </summary>
    internal static readonly Vector2 GlassSize = new(2.8f, 3.3f);

    /// <summary>Where the glass broke (from the glass centre) and the angles of the cracks running from it.</summary>
    private static readonly Vector2 Impact = new(0.25f, 0.3f);
    /// <summary>
    /// Degrees, counter-clockwise from the right. Keep them ascending with every gap under 180, or
    /// the wedges stop being convex and Inside fails. Each angle opens one shard, so the count must
    /// match Starts.
    /// </summary>
    private static readonly float[] Cracks = { 15f, 70f, 122f, 168f, 215f, 268f, 320f };

    /// <summary>Where each shard lies when the level starts, and its tilt.</summary>
    internal static readonly (Vector3 Position, float Angle)[] Starts =
    {
        (new Vector3(1.75f, -3.2f, 0f), 25f),
        (new Vector3(-0.2f, -1.25f, 0f), 330f),
        (new Vector3(-1.85f, -1.55f, 0f), 40f),
        (new Vector3(-1.75f, -3.35f, 0f), 300f),
        (new Vector3(0.05f, -3.55f, 0f), 20f),
        (new Vector3(1.85f, -1.45f, 0f), 345f),
        (new Vector3(0f, -2.4f, 0f), 60f),
    };

    /// <summary>
    /// One set of polygons drives both the cracks on the backing and the shards. Each shard is
    /// built at its place in the frame and only then scattered.
    /// </summary>
    public override void Build()
    {
        var manager = SceneKit.Open<LapGuongVo>(Shapes.Background("#E8DDF5", "#C9B8E0", BackgroundPattern.Stripes, "#FFFFFF30", 60));
        SceneKit.SpriteObject("Frame", Shapes.RoundBox(340, 390, "#C48A4A", r: 34, fill2: "#8A5A2A", stroke: "#5A3714", sw: 8),
            new Vector3(GlassCentre.x, GlassCentre.y, 0f), GlassSize.y + 0.6f, -40);
        SceneKit.SpriteObject("Rug", Shapes.RoundBox(540, 310, "#FFFFFF50", r: 50), new Vector3(0f, -2.4f, 0f), 5.3f, -45);

        var shards = ShardPolygons();
        var backing = new GameObject("Backing");
        backing.transform.position = new Vector3(GlassCentre.x, GlassCentre.y, 0f);
        var backingRenderer = backing.AddComponent<SpriteRenderer>();
        backingRenderer.sprite = BackingSprite(shards);
        // Sorting orders stack the scene: rug -45, frame -40, backing -30, shards 5, so a shard
        // put back covers the cracks.
        backingRenderer.sortingOrder = -30;

        manager.randomX = 2f;
        manager.randomY = 1.3f;
        manager.randomRot = 60f;

        var parent = SceneKit.PieceParent("Shards");
        var drags = new List<DoAnDrag>();
        for (int i = 0; i < shards.Count; i++)
        {
            var polygon = shards[i];
            Vector2 centre = Centroid(polygon);
            var go = new GameObject("Shard_" + i);
            go.transform.SetParent(parent, false);
            // The object sits on the shard's centroid, so the shard tilts about its middle; the
            // sprite pivot and the collider points are taken from the same centroid to stay
            // aligned.
            go.transform.position = new Vector3(GlassCentre.x + centre.x, GlassCentre.y + centre.y, Depth);
            var sr = go.AddComponent<SpriteRenderer>();
            sr.sprite = ShardSprite(polygon, centre);
            sr.sortingOrder = 5;
            var collider = go.AddComponent<PolygonCollider2D>();
            // Polygon points are relative to the glass centre; subtracting the centroid makes them
            // local to this object.
            collider.points = polygon.Select(p => p - centre).ToArray();
            var drag = SceneKit.DragPiece<DoAnDrag>(go, manager, SnapDistance, "snap");
            drags.Add(drag);
        }
        manager.drags = drags.ToArray();
        // Must come last: the shards still stand in the frame here, and that is the pose to record
        // as home. Starts pairs with the shards by index.
        SceneKit.RecordHomesAndScatter(drags, Starts, drag => drag.Save(), Depth);
    }

    /// <summary>The shards as convex polygons around the glass centre: wedges between neighbouring cracks.</summary>
    internal static List<Vector2[]> ShardPolygons()
    {
        Vector2 half = GlassSize * 0.5f;
        Vector2[] corners = { new(half.x, half.y), new(-half.x, half.y), new(-half.x, -half.y), new(half.x, -half.y) };
        // Seen from the impact point, not the glass centre, so corners compare directly with the
        // crack angles.
        float CornerAngle(Vector2 c) => Angle360(Mathf.Atan2(c.y - Impact.y, c.x - Impact.x) * Mathf.Rad2Deg);
        var result = new List<Vector2[]>();
        for (int i = 0; i < Cracks.Length; i++)
        {
            // The last crack pairs with the first, closing the ring.
            float a1 = Cracks[i], a2 = Cracks[(i + 1) % Cracks.Length];
            // The wrap keeps the span positive across zero: from 320 to 15 is -305, which becomes
            // 55.
            float span = Angle360(a2 - a1);
            var points = new List<Vector2> { Impact, Hit(a1, half) };
            // Corners are sorted by turn from the first crack to keep the outline
            // counter-clockwise. Between 15 and 70 only the top right corner (about 50 degrees)
            // falls inside, giving four points; between 70 and 122 there is none, giving a
            // triangle.
            foreach (var c in corners.OrderBy(c => Angle360(CornerAngle(c) - a1)))
                if (Angle360(CornerAngle(c) - a1) < span) points.Add(c);
            points.Add(Hit(a2, half));
            result.Add(points.ToArray());
        }
        return result;
    }

    /// <summary>
    /// The remainder of a negative number stays negative in C#, hence the added turn and second
    /// remainder.
    /// </summary>
    private static float Angle360(float a) => ((a % 360f) + 360f) % 360f;

    /// <summary>Where a crack from the impact point at <paramref name="angle"/> meets the glass edge.</summary>
    private static Vector2 Hit(float angle, Vector2 half)
    {
        // The nearest of the edges the ray heads for is the one it meets. At 15 degrees the right
        // edge is 1.15 / 0.966 = 1.19 away and the top 5.2, so the crack ends on the right edge.
        // The impact point must lie inside the glass.
        var d = new Vector2(Mathf.Cos(angle * Mathf.Deg2Rad), Mathf.Sin(angle * Mathf.Deg2Rad));
        float t = float.MaxValue;
        if (d.x > 1e-5f) t = MathF.Min(t, (half.x - Impact.x) / d.x);
        if (d.x < -1e-5f) t = MathF.Min(t, (-half.x - Impact.x) / d.x);
        if (d.y > 1e-5f) t = MathF.Min(t, (half.y - Impact.y) / d.y);
        if (d.y < -1e-5f) t = MathF.Min(t, (-half.y - Impact.y) / d.y);
        return Impact + d * t;
    }

    /// <summary>
    /// Area-weighted centre by the shoelace sums. The winding sign cancels out, but the polygon
    /// needs a non-zero area.
    /// </summary>
    internal static Vector2 Centroid(Vector2[] polygon)
    {
        float area = 0f, cx = 0f, cy = 0f;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector2 a = polygon[i], b = polygon[(i + 1) % polygon.Length];
            float cross = a.x * b.y - b.x * a.y;
            area += cross;
            cx += (a.x + b.x) * cross;
            cy += (a.y + b.y) * cross;
        }
        area *= 0.5f;
        return new Vector2(cx / (6f * area), cy / (6f * area));
    }

    /// <summary>
    /// A point exactly on an edge gives zero and counts as inside.
    /// </summary>
    private static bool Inside(Vector2[] polygon, Vector2 p)
    {
        // Convex and counter-clockwise: inside when left of every edge.
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector2 a = polygon[i], b = polygon[(i + 1) % polygon.Length];
            if ((b.x - a.x) * (p.y - a.y) - (b.y - a.y) * (p.x - a.x) < 0f) return false;
        }
        return true;
    }

    /// <summary>
    /// The distance is unsigned, so ShardSprite asks Inside first.
    /// </summary>
    private static float EdgeDistance(Vector2[] polygon, Vector2 p)
    {
        float best = float.MaxValue;
        for (int i = 0; i < polygon.Length; i++) best = MathF.Min(best, SegmentDistance(polygon[i], polygon[(i + 1) % polygon.Length], p));
        return best;
    }

    private static float SegmentDistance(Vector2 a, Vector2 b, Vector2 p)
    {
        Vector2 ab = b - a;
        // Clamping keeps the nearest point between the ends; a and b must differ, since the
        // squared length is the divisor.
        float t = Mathf.Clamp01(Vector2.Dot(p - a, ab) / ab.sqrMagnitude);
        return (a + ab * t - p).magnitude;
    }

    /// <summary>The glass colour at a point of the glass: a cool gradient with two diagonal gleams.</summary>
    private static Color32 Glass(Vector2 p)
    {
        float v = (p.y / GlassSize.y) + 0.5f;
        float r = 150 + 80 * v, g = 190 + 55 * v, b = 220 + 30 * v;
        // Equal values of this sum form slanted lines; the gleams are the strips around 0.55 and
        // -0.35.
        float band = p.x + p.y * 0.6f;
        if (MathF.Abs(band - 0.55f) < 0.12f || MathF.Abs(band + 0.35f) < 0.06f) { r = 245; g = 252; b = 255; }
        return new Color32((byte)r, (byte)g, (byte)b, 255);
    }

    private static Sprite ShardSprite(Vector2[] polygon, Vector2 centre)
    {
        float minX = polygon.Min(p => p.x), maxX = polygon.Max(p => p.x);
        float minY = polygon.Min(p => p.y), maxY = polygon.Max(p => p.y);
        // Two extra pixels leave a clear one-pixel margin on every side.
        int w = (int)MathF.Ceiling((maxX - minX) * PixelsPerUnit) + 2, h = (int)MathF.Ceiling((maxY - minY) * PixelsPerUnit) + 2;
        var texture = new Texture2D(w, h) { name = "mirror_shard" };
        var pixels = new Color32[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                // Pixel centre (+0.5) less the margin (-1) gives -0.5. Points stay in glass
                // coordinates, so gradient and gleams run on across neighbouring shards once
                // assembled.
                var p = new Vector2(minX + (x - 0.5f) / PixelsPerUnit, minY + (y - 0.5f) / PixelsPerUnit);
                // Skipped pixels keep the default colour, which is fully transparent.
                if (!Inside(polygon, p)) continue;
                // The white rim is 0.025 units, or 2.5 pixels, wide.
                pixels[y * w + x] = EdgeDistance(polygon, p) < 0.025f ? new Color32(255, 255, 255, 255) : Glass(p);
            }
        texture.SetPixels32(pixels);
        texture.Apply();
        // The centroid in texture pixels, with 1 added for the margin.
        var pivot = new Vector2((centre.x - minX) * PixelsPerUnit + 1f, (centre.y - minY) * PixelsPerUnit + 1f);
        return Sprite.Create(texture, new Rect(0, 0, w, h), new Vector2(pivot.x / w, pivot.y / h), PixelsPerUnit);
    }

    /// <summary>The empty frame's back: dark glass-coloured board with the cracks drawn lighter.</summary>
    private static Sprite BackingSprite(List<Vector2[]> shards)
    {
        int w = (int)(GlassSize.x * PixelsPerUnit), h = (int)(GlassSize.y * PixelsPerUnit);
        var texture = new Texture2D(w, h) { name = "mirror_backing" };
        var pixels = new Color32[w * h];
        Array.Fill(pixels, new Color32(60, 72, 92, 255));
        // each crack lights the pixels within its width, looked for only around the crack
        const float width = 0.018f;
        Vector2 Centre(int x, int y) => new((x + 0.5f) / PixelsPerUnit - GlassSize.x / 2f, (y + 0.5f) / PixelsPerUnit - GlassSize.y / 2f);
        // Column and Row invert Centre, rounding down; the +1 on the upper bounds below makes up
        // for that.
        int Column(float u) => (int)MathF.Floor((u + GlassSize.x / 2f) * PixelsPerUnit - 0.5f);
        int Row(float v) => (int)MathF.Floor((v + GlassSize.y / 2f) * PixelsPerUnit - 0.5f);
        foreach (var shard in shards)
            for (int i = 0; i < shard.Length; i++)
            {
                Vector2 a = shard[i], b = shard[(i + 1) % shard.Length];
                // Clamping keeps the box within the texture, as outer edges lie right on its
                // border.
                int x0 = Math.Max(0, Column(MathF.Min(a.x, b.x) - width)), x1 = Math.Min(w - 1, Column(MathF.Max(a.x, b.x) + width) + 1);
                int y0 = Math.Max(0, Row(MathF.Min(a.y, b.y) - width)), y1 = Math.Min(h - 1, Row(MathF.Max(a.y, b.y) + width) + 1);
                for (int y = y0; y <= y1; y++)
                    for (int x = x0; x <= x1; x++)
                        if (SegmentDistance(a, b, Centre(x, y)) < width) pixels[y * w + x] = new Color32(190, 205, 220, 255);
            }
        texture.SetPixels32(pixels);
        texture.Apply();
        return Sprite.Create(texture, new Rect(0, 0, w, h), new Vector2(0.5f, 0.5f), PixelsPerUnit);
    }
}
