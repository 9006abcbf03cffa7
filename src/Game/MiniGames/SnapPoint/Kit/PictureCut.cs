namespace Brevanollo.Levels;

/// <summary>
/// A picture cut into pieces for the games that put one back together (a skull, a torn sheet): the picture is a
/// readable texture at <see cref="SceneKit.PixelsPerUnit"/>, painted from catalogue pictures; each outline (a
/// polygon in world units about the picture's centre) cuts a sprite whose pivot is the outline's centroid.
/// </summary>
public static class PictureCut
{
    /// <summary>A cut piece: its sprite, where its centroid lies from the picture's centre, and its outline about
    /// the centroid (the path of its collider).</summary>
    public sealed record Piece(Sprite Sprite, Vector2 Centre, Vector2[] Outline);

    private const float Ppu = SceneKit.PixelsPerUnit;

    /// <summary>An empty picture of <paramref name="size"/> world units.</summary>
    public static Texture2D Canvas(Vector2 size, string name)
        => new((int)MathF.Round(size.x * Ppu), (int)MathF.Round(size.y * Ppu)) { name = name };

    /// <summary>Paints the catalogue's <paramref name="art"/>, its longer side <paramref name="size"/> units, over the
    /// picture with its centre at <paramref name="at"/> units from the picture's centre.</summary>
    public static void Paint(Texture2D canvas, string art, Vector2 at, float size)
    {
        var source = SceneKit.SpriteOf(art, size).texture;
        var src = source.GetPixelData();
        var dst = canvas.GetPixelData();
        int ox = (int)MathF.Round(canvas.width * 0.5f + at.x * Ppu - source.width * 0.5f);
        int oy = (int)MathF.Round(canvas.height * 0.5f + at.y * Ppu - source.height * 0.5f);
        for (int y = 0; y < source.height; y++)
        {
            int ty = oy + y;
            if (ty < 0 || ty >= canvas.height) continue;
            for (int x = 0; x < source.width; x++)
            {
                int tx = ox + x;
                if (tx < 0 || tx >= canvas.width) continue;
                ref Color32 d = ref dst[ty * canvas.width + tx];
                d = Over(src[y * source.width + x], d);
            }
        }
        canvas.MarkChanged(canvas.bounds);
        canvas.Apply();
    }

    /// <summary>
    /// The pieces of <paramref name="picture"/> inside each outline (world units about the picture's centre). A pixel
    /// within <paramref name="rimPixels"/> of its outline takes <paramref name="rim"/> over its colour (alpha kept):
    /// the torn or cracked edge.
    /// </summary>
    public static Piece[] Cut(Texture2D picture, IReadOnlyList<Vector2[]> outlines, Color32 rim = default, float rimPixels = 0f)
    {
        var src = picture.GetPixelData().ToArray();
        var pieces = new Piece[outlines.Count];
        for (int i = 0; i < outlines.Count; i++)
        {
            // The outline in the picture's pixels.
            var px = outlines[i].Select(p => new Vector2(picture.width * 0.5f + p.x * Ppu, picture.height * 0.5f + p.y * Ppu)).ToArray();
            int x0 = Math.Max(0, (int)MathF.Floor(px.Min(p => p.x))), x1 = Math.Min(picture.width, (int)MathF.Ceiling(px.Max(p => p.x)));
            int y0 = Math.Max(0, (int)MathF.Floor(px.Min(p => p.y))), y1 = Math.Min(picture.height, (int)MathF.Ceiling(px.Max(p => p.y)));
            int w = Math.Max(1, x1 - x0), h = Math.Max(1, y1 - y0);
            var pixels = new Color32[w * h];
            for (int y = 0; y < h; y++)
                for (int x = 0; x < w; x++)
                {
                    var p = new Vector2(x0 + x + 0.5f, y0 + y + 0.5f);
                    if (!Inside(px, p)) continue;
                    Color32 c = src[(y0 + y) * picture.width + x0 + x];
                    if (rimPixels > 0f && c.a > 0 && EdgeDistance(px, p) < rimPixels)
                        c = new Color32(rim.r, rim.g, rim.b, c.a);
                    pixels[y * w + x] = c;
                }
            var texture = new Texture2D(w, h) { name = picture.name + "_" + i };
            texture.SetPixels32(pixels);
            texture.Apply();
            Vector2 centre = Centroid(outlines[i]);
            var pivot = new Vector2((picture.width * 0.5f + centre.x * Ppu - x0) / w, (picture.height * 0.5f + centre.y * Ppu - y0) / h);
            var sprite = Sprite.Create(texture, new Rect(0, 0, w, h), pivot, Ppu);
            sprite.name = texture.name;
            pieces[i] = new Piece(sprite, centre, outlines[i].Select(p => p - centre).ToArray());
        }
        return pieces;
    }

    /// <summary>A piece as a scene object at <paramref name="position"/>: its sprite at <paramref name="order"/>, a
    /// polygon collider on its outline, and the component.</summary>
    public static T Object<T>(string name, Piece piece, Vector3 position, int order) where T : Component
    {
        var go = new GameObject(name);
        go.transform.position = position;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = piece.Sprite;
        sr.sortingOrder = order;
        go.AddComponent<PolygonCollider2D>().points = piece.Outline;
        return go.AddComponent<T>();
    }

    /// <summary>The area centroid of a simple polygon.</summary>
    public static Vector2 Centroid(IReadOnlyList<Vector2> polygon)
    {
        float area = 0f, cx = 0f, cy = 0f;
        for (int i = 0; i < polygon.Count; i++)
        {
            Vector2 a = polygon[i], b = polygon[(i + 1) % polygon.Count];
            float cross = a.x * b.y - b.x * a.y;
            area += cross;
            cx += (a.x + b.x) * cross;
            cy += (a.y + b.y) * cross;
        }
        if (MathF.Abs(area) < 1e-6f) return polygon.Count > 0 ? polygon[0] : Vector2.zero;
        return new Vector2(cx / (3f * area), cy / (3f * area));
    }

    private static bool Inside(Vector2[] polygon, Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            Vector2 a = polygon[i], b = polygon[j];
            if ((a.y > p.y) != (b.y > p.y) && p.x < (b.x - a.x) * (p.y - a.y) / (b.y - a.y) + a.x) inside = !inside;
        }
        return inside;
    }

    private static float EdgeDistance(Vector2[] polygon, Vector2 p)
    {
        float best = float.MaxValue;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            Vector2 a = polygon[j], ab = polygon[i] - a;
            float t = Mathf.Clamp01(Vector2.Dot(p - a, ab) / Mathf.Max(ab.sqrMagnitude, 1e-6f));
            best = MathF.Min(best, (a + ab * t - p).magnitude);
        }
        return best;
    }

    /// <summary><paramref name="top"/> over <paramref name="bottom"/>, straight alpha.</summary>
    private static Color32 Over(Color32 top, Color32 bottom)
    {
        if (top.a == 255 || bottom.a == 0) return top;
        if (top.a == 0) return bottom;
        float ta = top.a / 255f, ba = bottom.a / 255f;
        float a = ta + ba * (1f - ta);
        byte Mix(byte t, byte b) => (byte)MathF.Round((t * ta + b * ba * (1f - ta)) / a);
        return new Color32(Mix(top.r, bottom.r), Mix(top.g, bottom.g), Mix(top.b, bottom.b), (byte)MathF.Round(a * 255f));
    }
}
