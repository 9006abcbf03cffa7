using System.Globalization;
using System.Text;

namespace Brevanollo.Levels;

/// <summary>One piece of a cut plate: its outline about the plate's centre (world units), the centre of its box
/// (where its sprite's pivot goes), the drawn picture and the outline about that centre (for its collider).</summary>
public sealed record VorShard(Vector2[] Outline, Vector2 Centre, string Art, float Size, Vector2[] Local)
{
    /// <summary>A point well inside the piece (its outline's centroid), about the plate's centre.</summary>
    public Vector2 Inside
    {
        get
        {
            float a = 0f, cx = 0f, cy = 0f;
            for (int i = 0; i < Outline.Length; i++)
            {
                Vector2 p = Outline[i], q = Outline[(i + 1) % Outline.Length];
                float cross = p.x * q.y - q.x * p.y;
                a += cross;
                cx += (p.x + q.x) * cross;
                cy += (p.y + q.y) * cross;
            }
            return new Vector2(cx / (3f * a), cy / (3f * a));
        }
    }
}

/// <summary>
/// Cuts a round plate into pieces: <c>inner</c> pieces round the middle inside a wavy ring, <c>outer</c> pieces of
/// the rim outside it, along cracks with a kink halfway; the same seed gives the same pieces. Each piece is drawn
/// as the whole plate seen through its outline (the catalogue's "shard").
/// </summary>
public static class VorPlateCut
{
    private const float RingStep = 8f * Mathf.Deg2Rad;
    private const float RimStep = 5f * Mathf.Deg2Rad;

    public static List<VorShard> Cut(float diameter, int inner, int outer, int seed, string? pattern = null)
    {
        var rng = new System.Random(seed);
        float r = diameter / 2f, ring = r * 0.47f;
        float w1 = (float)rng.NextDouble() * 6f, w2 = (float)rng.NextDouble() * 6f;
        float Ring(float a) => ring * (1f + 0.09f * MathF.Sin(3f * a + w1) + 0.05f * MathF.Sin(7f * a + w2));
        Vector2 Polar(float radius, float a) => new(radius * MathF.Cos(a), radius * MathF.Sin(a));
        float[] Angles(int n, float start)
        {
            var a = new float[n];
            float step = 2f * MathF.PI / n;
            for (int i = 0; i < n; i++) a[i] = start + step * i + step * 0.22f * ((float)rng.NextDouble() * 2f - 1f);
            return a;
        }
        float Kink() => 0.12f * ((float)rng.NextDouble() * 2f - 1f);
        // The ring's points from a to b (a < b), both ends included.
        IEnumerable<Vector2> Along(float a, float b)
        {
            yield return Polar(Ring(a), a);
            for (float t = MathF.Ceiling(a / RingStep) * RingStep; t < b; t += RingStep)
                if (t > a) yield return Polar(Ring(t), t);
            yield return Polar(Ring(b), b);
        }

        var pieces = new List<Vector2[]>();
        float[] inAngles = Angles(inner, (float)rng.NextDouble());
        var inKinks = inAngles.Select(a => Polar(Ring(a) * 0.5f, a + Kink())).ToArray();
        for (int i = 0; i < inner; i++)
        {
            float a = inAngles[i], b = i + 1 < inner ? inAngles[i + 1] : inAngles[0] + 2f * MathF.PI;
            var outline = new List<Vector2> { Vector2.zero, inKinks[i] };
            outline.AddRange(Along(a, b));
            outline.Add(inKinks[(i + 1) % inner]);
            pieces.Add(outline.ToArray());
        }
        float[] outAngles = Angles(outer, (float)rng.NextDouble() + MathF.PI / outer);
        var outKinks = outAngles.Select(a => Polar((Ring(a) + r) * 0.5f, a + Kink() * 0.6f)).ToArray();
        for (int j = 0; j < outer; j++)
        {
            float a = outAngles[j], b = j + 1 < outer ? outAngles[j + 1] : outAngles[0] + 2f * MathF.PI;
            var outline = new List<Vector2>(Along(a, b)) { outKinks[(j + 1) % outer], Polar(r, b) };
            for (float t = b - RimStep; t > a; t -= RimStep) outline.Add(Polar(r, t));
            outline.Add(Polar(r, a));
            outline.Add(outKinks[j]);
            pieces.Add(outline.ToArray());
        }
        return pieces.Select(p => Piece(p, diameter, pattern)).ToList();
    }

    private static VorShard Piece(Vector2[] outline, float diameter, string? pattern)
    {
        float minX = outline.Min(p => p.x), maxX = outline.Max(p => p.x);
        float minY = outline.Min(p => p.y), maxY = outline.Max(p => p.y);
        var centre = new Vector2((minX + maxX) / 2f, (minY + maxY) / 2f);
        // Design pixels: a hundred to a world unit, as the sprite is drawn at that size.
        string N(float v) => (v * 100f).ToString("0.#", CultureInfo.InvariantCulture);
        var pts = new StringBuilder();
        foreach (var p in outline) pts.Append(N(p.x)).Append('_').Append(N(p.y)).Append('_');
        string art = $"shape:shard?w={N(maxX - minX)}&h={N(maxY - minY)}&ox={N(minX)}&oy={N(maxY)}&pd={N(diameter)}&pts={pts}"
            + (pattern is null ? "" : "&pattern=" + Uri.EscapeDataString(pattern));
        return new VorShard(outline, centre, art, MathF.Max(maxX - minX, maxY - minY), outline.Select(p => p - centre).ToArray());
    }

    /// <summary>
    /// The pieces as objects under <paramref name="parent"/>, laid out in the plate whose centre is
    /// <paramref name="plateCentre"/>: each with its picture at <paramref name="order"/>, a polygon collider along its
    /// outline and a <typeparamref name="T"/>.
    /// </summary>
    public static List<T> Build<T>(IReadOnlyList<VorShard> shards, Vector3 plateCentre, int order, Transform? parent) where T : Component
    {
        var pieces = new List<T>(shards.Count);
        for (int i = 0; i < shards.Count; i++)
        {
            var s = shards[i];
            var go = SceneKit.SpriteObject("Piece" + (i + 1).ToString("00", CultureInfo.InvariantCulture), s.Art,
                plateCentre + (Vector3)s.Centre, s.Size, order, parent);
            go.AddComponent<PolygonCollider2D>().points = s.Local;
            pieces.Add(go.AddComponent<T>());
        }
        return pieces;
    }
}
