/*
 * Draws lines and trails as flat strips of triangles in screen pixels. LineRenderer holds points
 * set by its callers, while TrailRenderer records its object's positions in Step and drops them by
 * age. At draw time both bring their points into world space and hand them to StripBuilder.Build
 * with two functions giving width and colour for a position from 0 to 1 along the line. Build
 * projects the points, emits a quad per segment plus joins and caps, and submits the mesh. Its
 * point buffers are static, so builds must not overlap or run on several threads.
 */
namespace Brevanollo.Engine;

public enum LineTextureMode { Stretch, Tile, DistributePerSegment, RepeatPerSegment }

/// <summary>Builds a strip through screen-projected points, with widths and colours along its length.</summary>
internal static class StripBuilder
{
    /// <summary>
    /// Scratch space for one Build call: the projected points, and in s_T the length in pixels from
    /// the start to each of them. Only the first n slots are valid, and old contents are
    /// overwritten.
    /// </summary>
    static Vector2[] s_Points = new Vector2[64];
    static float[] s_T = new float[64];

    /// <summary>
    /// Lengths are measured after projection, so width and colour follow the line as seen on
    /// screen. Points at 0, 30 and 100 pixels get the positions 0, 0.3 and 1. Fewer than two
    /// distinct points draw nothing.
    /// </summary>
    public static void Build(RenderContext ctx, IReadOnlyList<Vector3> worldPoints, int count, Func<float, float> widthAt, Func<float, Color> colorAt,
                             bool loop, int cornerVertices, int capVertices)
    {
        if (count < 2) return;
        // The extra slot is for the repeated first point of a loop. Since count is at least 2
        // here, doubling it leaves room for that slot too.
        if (s_Points.Length < count + 1) { s_Points = new Vector2[count * 2]; s_T = new float[count * 2]; }
        Matrix4x4 m = ctx.WorldToScreen;
        float total = 0f;
        int n = 0;
        for (int i = 0; i < count; i++)
        {
            Vector3 p = m.MultiplyPoint3x4(worldPoints[i]);
            var q = new Vector2(p.x, p.y);
            // Points closer than 0.0001 pixel to the last kept one are dropped, as a segment
            // without length has no direction to build a quad from.
            if (n > 0 && (q - s_Points[n - 1]).sqrMagnitude < 1e-8f) continue;
            if (n > 0) total += (q - s_Points[n - 1]).magnitude;
            s_Points[n] = q; s_T[n] = total; n++;
        }
        // A loop is closed by repeating its first point, so the closing segment is drawn like the
        // others and its length counts in the total.
        if (loop && n > 2) { total += (s_Points[0] - s_Points[n - 1]).magnitude; s_Points[n] = s_Points[0]; s_T[n] = total; n++; }
        if (n < 2) return;
        float ppu = ctx.PixelsPerUnit;
        var mb = ctx.Mesh;
        var uv = new Vector2(0.5f, 0.5f);
        for (int i = 0; i < n - 1; i++)
        {
            Vector2 a = s_Points[i], b = s_Points[i + 1];
            Vector2 d = (b - a).normalized;
            // The segment's direction turned by a quarter; the strip's two edges lie half a width
            // along it on either side. Join derives its angles from this same normal.
            var nrm = new Vector2(-d.y, d.x);
            float ta = total > 0 ? s_T[i] / total : 0f, tb = total > 0 ? s_T[i + 1] / total : 1f;
            // Widths are in world units: a width of 0.2 at 100 pixels per unit puts each edge 10
            // pixels from the centre line.
            float wa = widthAt(ta) * ppu * 0.5f, wb = widthAt(tb) * ppu * 0.5f;
            Color32 ca = colorAt(ta), cb = colorAt(tb);
            Vector3 a0 = a + nrm * wa, a1 = a - nrm * wa, b0 = b + nrm * wb, b1 = b - nrm * wb;
            mb.AddVertex(a0, uv, ca); mb.AddVertex(b0, uv, cb); mb.AddVertex(b1, uv, cb);
            mb.AddVertex(a0, uv, ca); mb.AddVertex(b1, uv, cb); mb.AddVertex(a1, uv, ca);
            // joins: a round fan when corner vertices are asked for, else a bevel that closes the gap
            if (i > 0 || loop)
                Join(mb, a, i > 0 ? s_Points[i - 1] : s_Points[n - 2], d, wa, ca, Math.Max(1, cornerVertices));
        }
        if (!loop && capVertices > 0)
        {
            // Each cap points away from the line, so the direction is taken from the neighbour
            // towards the end point.
            Cap(mb, s_Points[0], (s_Points[0] - s_Points[1]).normalized, widthAt(0f) * ppu * 0.5f, colorAt(0f), capVertices);
            Cap(mb, s_Points[n - 1], (s_Points[n - 1] - s_Points[n - 2]).normalized, widthAt(1f) * ppu * 0.5f, colorAt(1f), capVertices);
        }
        // The vertices are already in screen pixels, hence the identity matrix.
        ctx.Submit(null, Matrix4x4.identity);
    }

    /// <summary>
    /// Fills the wedge that opens between two segments on the outside of a bend. One step gives a
    /// single triangle, a bevel; more steps round it.
    /// </summary>
    static void Join(MeshBuffer mb, Vector2 at, Vector2 prev, Vector2 dir, float w, Color32 c, int steps)
    {
        Vector2 pd = (at - prev).normalized;
        // These are the angles of the two segments' normals, not of their directions: a direction
        // (x, y) has the normal (-y, x).
        float a0 = MathF.Atan2(pd.x, -pd.y), a1 = MathF.Atan2(dir.x, -dir.y);
        // The difference is brought into -pi..pi below so that the fan takes the short way round;
        // 350 degrees becomes -10.
        float delta = a1 - a0;
        while (delta > MathF.PI) delta -= 2 * MathF.PI;
        while (delta < -MathF.PI) delta += 2 * MathF.PI;
        if (MathF.Abs(delta) < 1e-3f) return;
        // the gap is on the outer side: away from the side the line turns to
        float side = delta > 0 ? MathF.PI : 0f;
        Fan(mb, at, a0 + side, delta, w, c, steps);
    }

    static void Cap(MeshBuffer mb, Vector2 at, Vector2 outward, float w, Color32 c, int steps)
    {
        // The half circle starts a quarter turn before the outward direction, on one edge of the
        // strip, and ends on the other edge.
        float start = MathF.Atan2(outward.y, outward.x) - MathF.PI / 2f;
        // The requested vertices lie between the two edge corners, so one vertex makes two
        // triangles.
        Fan(mb, at, start, MathF.PI, w, c, steps + 1);
    }

    static void Fan(MeshBuffer mb, Vector2 at, float start, float sweep, float w, Color32 c, int steps)
    {
        var uv = new Vector2(0.5f, 0.5f);
        Vector2 prev = at + new Vector2(MathF.Cos(start), MathF.Sin(start)) * w;
        for (int s = 1; s <= steps; s++)
        {
            // The angle is computed from the start each time, so rounding does not add up and the
            // last point lands on the end of the sweep.
            float ang = start + sweep * s / steps;
            Vector2 p = at + new Vector2(MathF.Cos(ang), MathF.Sin(ang)) * w;
            mb.AddTriangle(at, uv, prev, uv, p, uv, c);
            prev = p;
        }
    }
}

/// <summary>A polyline with widths and colours along its length, in world or local space.</summary>
public class LineRenderer : Renderer
{
    readonly List<Vector3> m_Positions = new();
    /// <summary>
    /// Refilled by each Draw; kept as a field so its storage is reused.
    /// </summary>
    [NonSerialized] readonly List<Vector3> m_World = new();
    [NonSerialized] readonly Func<float, float> m_Width;
    [NonSerialized] readonly Func<float, Color> m_Color;

    public LineRenderer()
    {
        // The functions are made once and read the properties when called, so later changes take
        // effect without new delegates per frame. A curve or gradient takes precedence over the
        // start and end values.
        m_Width = t => (widthCurve != null ? widthCurve.Evaluate(t) : Mathf.LerpUnclamped(startWidth, endWidth, t)) * widthMultiplier;
        m_Color = t => (colorGradient != null ? colorGradient.Evaluate(t) : Color.LerpUnclamped(startColor, endColor, t)) * sharedMaterial.color;
        // A new line already has two points, one unit apart along z.
        m_Positions.Add(Vector3.zero); m_Positions.Add(new Vector3(0f, 0f, 1f));
    }

    public int positionCount
    {
        get => m_Positions.Count;
        set
        {
            // Shrinking drops points from the end; growing appends points at the origin and keeps
            // the existing ones.
            if (value < 0) throw new ArgumentOutOfRangeException(nameof(value));
            while (m_Positions.Count > value) m_Positions.RemoveAt(m_Positions.Count - 1);
            while (m_Positions.Count < value) m_Positions.Add(Vector3.zero);
        }
    }

    public bool useWorldSpace { get; set; } = true;
    public bool loop { get; set; }
    float m_StartWidth = 1f, m_EndWidth = 1f;
    Color m_StartColor = Color.white, m_EndColor = Color.white;
    /// <summary>Width over the line's length (0..1); setting a start or end width drops it.</summary>
    public AnimationCurve? widthCurve { get; set; }
    /// <summary>Colour over the line's length (0..1); setting a start or end colour drops it.</summary>
    public Gradient? colorGradient { get; set; }
    /// <summary>
    /// Even assigning the width it already has drops the curve, so a curve must be set after the
    /// plain widths.
    /// </summary>
    public float startWidth { get => m_StartWidth; set { m_StartWidth = value; widthCurve = null; } }
    public float endWidth { get => m_EndWidth; set { m_EndWidth = value; widthCurve = null; } }
    public float widthMultiplier { get; set; } = 1f;
    public Color startColor { get => m_StartColor; set { m_StartColor = value; colorGradient = null; } }
    public Color endColor { get => m_EndColor; set { m_EndColor = value; colorGradient = null; } }
    public int numCornerVertices { get; set; }
    public int numCapVertices { get; set; }
    public LineTextureMode textureMode { get; set; }

    public void SetPosition(int index, Vector3 position) => m_Positions[index] = position;
    public Vector3 GetPosition(int index) => m_Positions[index];

    /// <summary>
    /// Replaces the whole line: the count follows the array, so surplus old points disappear.
    /// </summary>
    public void SetPositions(Vector3[] positions)
    {
        positionCount = positions.Length;
        for (int i = 0; i < positions.Length; i++) m_Positions[i] = positions[i];
    }

    /// <summary>
    /// Copies as many points as fit in the caller's array and returns that number; the array is not
    /// resized.
    /// </summary>
    public int GetPositions(Vector3[] positions)
    {
        int n = Math.Min(positions.Length, m_Positions.Count);
        for (int i = 0; i < n; i++) positions[i] = m_Positions[i];
        return n;
    }

    internal override Bounds LocalBounds()
    {
        if (m_Positions.Count == 0) return new Bounds();
        // The box starts at the first point, because starting from an empty box would pull in the
        // origin.
        var b = new Bounds(m_Positions[0], Vector3.zero);
        foreach (var p in m_Positions) b.Encapsulate(p);
        return b;
    }

    internal override void Draw(RenderContext ctx)
    {
        m_World.Clear();
        Matrix4x4 l2w = transform.localToWorldMatrix;
        // Build expects world positions, so points kept in local space pass through the object's
        // matrix first.
        foreach (var p in m_Positions) m_World.Add(useWorldSpace ? p : l2w.MultiplyPoint3x4(p));
        StripBuilder.Build(ctx, m_World, m_World.Count, m_Width, m_Color, loop, numCornerVertices, numCapVertices);
    }
}

/// <summary>A strip behind a moving object: points older than <see cref="time"/> seconds fade away.</summary>
public class TrailRenderer : Renderer
{
    /// <summary>
    /// Runs parallel to m_Ages, oldest point first; both lists must be changed together, as
    /// AddPosition, Clear and Step do.
    /// </summary>
    [NonSerialized] readonly List<Vector3> m_Points = new();
    [NonSerialized] readonly List<float> m_Ages = new();
    [NonSerialized] readonly List<Vector3> m_Draw = new();
    [NonSerialized] readonly Func<float, float> m_Width;
    [NonSerialized] readonly Func<float, Color> m_Color;

    public TrailRenderer()
    {
        // t runs from the oldest point (0) to the head (1); curves and gradients run from the head
        m_Width = t => (widthCurve != null ? widthCurve.Evaluate(1f - t) : Mathf.LerpUnclamped(endWidth, startWidth, t)) * widthMultiplier;
        m_Color = t => (colorGradient != null ? colorGradient.Evaluate(1f - t) : Color.LerpUnclamped(endColor, startColor, t)) * sharedMaterial.color;
    }

    /// <summary>
    /// An enabled trail enters the shared list and leaves it when disabled; a missed removal would
    /// keep the object referenced there.
    /// </summary>
    internal override void OnRendererEnabled() => s_Trails.Add(this);
    internal override void OnRendererDisabled() => s_Trails.Remove(this);

    internal static readonly List<TrailRenderer> s_Trails = new();

    public float time { get; set; } = 5f;
    public AnimationCurve? widthCurve { get; set; }
    public Gradient? colorGradient { get; set; }
    public float startWidth { get; set; } = 1f;
    public float endWidth { get; set; } = 1f;
    public float widthMultiplier { get; set; } = 1f;
    public Color startColor { get; set; } = Color.white;
    public Color endColor { get; set; } = new(1f, 1f, 1f, 0f);
    public float minVertexDistance { get; set; } = 0.1f;
    public bool emitting { get; set; } = true;
    public bool autodestruct { get; set; }
    public int numCornerVertices { get; set; }
    public int numCapVertices { get; set; }
    public int positionCount => m_Points.Count;

    public void Clear() { m_Points.Clear(); m_Ages.Clear(); }
    public Vector3 GetPosition(int index) => m_Points[index];
    public void AddPosition(Vector3 position) { m_Points.Add(position); m_Ages.Add(0f); }

    /// <summary>Ages the points and records the object's position when it moved far enough.</summary>
    internal void Step(float dt)
    {
        // Ageing comes before recording, so a new point starts at age 0, and it goes on while
        // emitting is off so that the rest of the trail still expires.
        for (int i = 0; i < m_Ages.Count; i++) m_Ages[i] += dt;
        // The oldest points are in front, so the count can stop at the first one young enough. A
        // point exactly as old as time is kept.
        int old = 0;
        while (old < m_Ages.Count && m_Ages[old] > time) old++;
        if (old > 0) { m_Points.RemoveRange(0, old); m_Ages.RemoveRange(0, old); }
        if (!emitting || !gameObject.activeInHierarchy) return;
        Vector3 p = transform.position;
        // Distance is taken from the last recorded point, so slow movement adds up: at 0.04 per
        // step and a minimum of 0.1, the third step records a point.
        if (m_Points.Count == 0 || (p - m_Points[^1]).magnitude >= minVertexDistance) AddPosition(p);
    }

    internal override Bounds LocalBounds() => new(Vector3.zero, Vector3.zero);

    internal override void Draw(RenderContext ctx)
    {
        m_Draw.Clear();
        m_Draw.AddRange(m_Points);
        // The object may be up to minVertexDistance past its last recorded point, so its current
        // position is added to the drawn copy only. Without it the head would lag and jump.
        if (emitting && m_Draw.Count > 0 && (transform.position - m_Draw[^1]).sqrMagnitude > 1e-8f) m_Draw.Add(transform.position);
        StripBuilder.Build(ctx, m_Draw, m_Draw.Count, m_Width, m_Color, false, numCornerVertices, numCapVertices);
    }
}
