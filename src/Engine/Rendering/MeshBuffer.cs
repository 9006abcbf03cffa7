/*
 * Turns rectangles and sprites into a flat triangle list. The SpriteGeometry methods work out
 * positions and matching UVs and append them to the MeshBuffer they are given, through AddQuad or
 * AddTriangle, which both end in AddVertex. They never clear the buffer, so several shapes can
 * build up in it and the caller decides when to call Clear. Three consecutive vertices form one
 * triangle; there is no index list.
 */
namespace Brevanollo.Engine;

/// <summary>A reusable triangle list in local coordinates, projected to screen pixels when drawn.</summary>
internal sealed class MeshBuffer
{
    /// <summary>
    /// The three arrays run in parallel and keep equal lengths; only the first Count entries are
    /// valid. Growth replaces the arrays, so do not hold on to a reference to one across an add.
    /// </summary>
    public Vector3[] Positions = new Vector3[256];
    public Vector2[] Uvs = new Vector2[256];
    public Color32[] Colors = new Color32[256];
    public int Count;

    /// <summary>
    /// Keeps the arrays, so a refill of similar size allocates nothing.
    /// </summary>
    public void Clear() => Count = 0;

    void Ensure(int extra)
    {
        if (Count + extra <= Positions.Length) return;
        // Doubling keeps repeated single adds cheap, and the second operand covers a request
        // larger than that. Adding one vertex to 256 gives room for 512.
        int size = Math.Max(Positions.Length * 2, Count + extra);
        Array.Resize(ref Positions, size);
        Array.Resize(ref Uvs, size);
        Array.Resize(ref Colors, size);
    }

    public void AddVertex(Vector3 p, Vector2 uv, Color32 c)
    {
        Ensure(1);
        Positions[Count] = p; Uvs[Count] = uv; Colors[Count] = c; Count++;
    }

    public void AddTriangle(Vector3 a, Vector2 ua, Vector3 b, Vector2 ub, Vector3 c, Vector2 uc, Color32 color)
    {
        AddVertex(a, ua, color); AddVertex(b, ub, color); AddVertex(c, uc, color);
    }

    /// <summary>An axis-aligned quad from (x0, y0) to (x1, y1) with UVs (u0, v0)-(u1, v1).</summary>
    public void AddQuad(float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1, Color32 c, float z = 0f)
    {
        var p00 = new Vector3(x0, y0, z); var p01 = new Vector3(x0, y1, z); var p11 = new Vector3(x1, y1, z); var p10 = new Vector3(x1, y0, z);
        var t00 = new Vector2(u0, v0); var t01 = new Vector2(u0, v1); var t11 = new Vector2(u1, v1); var t10 = new Vector2(u1, v0);
        // Both triangles share the p00-p11 diagonal and wind the same way, giving six vertices.
        // Passing u0 and u1 swapped mirrors the picture without touching the winding, which is how
        // Simple flips.
        AddTriangle(p00, t00, p01, t01, p11, t11, c);
        AddTriangle(p00, t00, p11, t11, p10, t10, c);
    }
}

/// <summary>Builds sprite geometry (simple, 9-sliced, tiled, filled) into a mesh buffer.</summary>
internal static class SpriteGeometry
{
    public static void Simple(MeshBuffer mb, Rect r, Rect uv, Color32 c, bool flipX = false, bool flipY = false)
    {
        float u0 = uv.xMin, u1 = uv.xMax, v0 = uv.yMin, v1 = uv.yMax;
        if (flipX) (u0, u1) = (u1, u0);
        if (flipY) (v0, v1) = (v1, v0);
        mb.AddQuad(r.xMin, r.yMin, r.xMax, r.yMax, u0, v0, u1, v1, c);
    }

    /// <summary>9-slice: corners keep their size (border pixels times <paramref name="unitsPerPixel"/>), edges and centre stretch.</summary>
    public static void Sliced(MeshBuffer mb, Rect r, Sprite sprite, float unitsPerPixel, Color32 c, bool fillCenter = true)
    {
        Vector4 b = sprite.border;
        if (b == Vector4.zero) { Simple(mb, r, sprite.uvRect, c); return; }
        float l = b.x * unitsPerPixel, bo = b.y * unitsPerPixel, rr = b.z * unitsPerPixel, t = b.w * unitsPerPixel;
        // Borders that do not fit are shrunk by a common factor so that they meet instead of
        // overlapping. With l = 30, rr = 10 and a width of 20, sx is 0.5 and they become 15 and 5.
        float sx = (l + rr) > r.width && l + rr > 0 ? r.width / (l + rr) : 1f;
        float sy = (bo + t) > r.height && bo + t > 0 ? r.height / (bo + t) : 1f;
        l *= sx; rr *= sx; bo *= sy; t *= sy;
        Span<float> xs = stackalloc float[] { r.xMin, r.xMin + l, r.xMax - rr, r.xMax };
        Span<float> ys = stackalloc float[] { r.yMin, r.yMin + bo, r.yMax - t, r.yMax };
        Rect uv = sprite.uvRect;
        float tw = sprite.texture.width, th = sprite.texture.height;
        // Border pixels are divided by the size of the whole texture, not of the sprite, because
        // UVs are fractions of the texture. They ignore sx and sy, so a shrunken corner shows its
        // full picture, squeezed.
        Span<float> us = stackalloc float[] { uv.xMin, uv.xMin + b.x / tw, uv.xMax - b.z / tw, uv.xMax };
        Span<float> vs = stackalloc float[] { uv.yMin, uv.yMin + b.y / th, uv.yMax - b.w / th, uv.yMax };
        for (int j = 0; j < 3; j++)
            for (int i = 0; i < 3; i++)
            {
                if (!fillCenter && i == 1 && j == 1) continue;
                // Skips cells with no area, such as the left column when the left border is 0.
                if (xs[i + 1] - xs[i] <= 0f || ys[j + 1] - ys[j] <= 0f) continue;
                mb.AddQuad(xs[i], ys[j], xs[i + 1], ys[j + 1], us[i], vs[j], us[i + 1], vs[j + 1], c);
            }
    }

    /// <summary>Repeats the sprite at its own size from the bottom-left corner, cutting the last row and column.</summary>
    public static void Tiled(MeshBuffer mb, Rect r, Sprite sprite, float tileW, float tileH, Color32 c)
    {
        if (tileW <= 0f || tileH <= 0f) return;
        Rect uv = sprite.uvRect;
        // The small subtraction stops rounding error from adding a sliver tile when the width is a
        // whole number of tiles. A width of 250 with tiles of 100 gives 3 columns. The cap of 256
        // per axis bounds the vertex count; area past it stays empty.
        int nx = Math.Min(256, (int)MathF.Ceiling(r.width / tileW - 1e-4f));
        int ny = Math.Min(256, (int)MathF.Ceiling(r.height / tileH - 1e-4f));
        for (int j = 0; j < ny; j++)
            for (int i = 0; i < nx; i++)
            {
                float x0 = r.xMin + i * tileW, y0 = r.yMin + j * tileH;
                float x1 = MathF.Min(x0 + tileW, r.xMax), y1 = MathF.Min(y0 + tileH, r.yMax);
                // The UVs are cut by the same fraction as the tile: a last column 50 wide out of
                // 100 gives fu = 0.5 and shows the left half of the sprite.
                float fu = (x1 - x0) / tileW, fv = (y1 - y0) / tileH;
                mb.AddQuad(x0, y0, x1, y1, uv.xMin, uv.yMin, uv.xMin + uv.width * fu, uv.yMin + uv.height * fv, c);
            }
    }

    /// <summary>Linear fill along x or y from one side; <paramref name="fromMax"/> fills from the right or top.</summary>
    public static void LinearFill(MeshBuffer mb, Rect r, Rect uv, float amount, bool vertical, bool fromMax, Color32 c)
    {
        amount = Mathf.Clamp01(amount);
        if (amount <= 0f) return;
        float x0 = r.xMin, x1 = r.xMax, y0 = r.yMin, y1 = r.yMax, u0 = uv.xMin, u1 = uv.xMax, v0 = uv.yMin, v1 = uv.yMax;
        if (!vertical)
        {
            // Rectangle and UVs shrink together, so the picture is uncovered rather than squashed.
            // Filling 0.25 of a width of 200 from the right moves x0 to x1 - 50 and u0 to three
            // quarters of the UV range.
            if (fromMax) { x0 = x1 - r.width * amount; u0 = u1 - uv.width * amount; }
            else { x1 = x0 + r.width * amount; u1 = u0 + uv.width * amount; }
        }
        else
        {
            if (fromMax) { y0 = y1 - r.height * amount; v0 = v1 - uv.height * amount; }
            else { y1 = y0 + r.height * amount; v1 = v0 + uv.height * amount; }
        }
        mb.AddQuad(x0, y0, x1, y1, u0, v0, u1, v1, c);
    }

    /// <summary>
    /// Radial fill: a fan around <paramref name="center"/> that starts at <paramref name="startDeg"/> and sweeps
    /// <paramref name="sweepDeg"/> degrees (negative = clockwise), cut by the rectangle.
    /// </summary>
    public static void RadialFill(MeshBuffer mb, Rect r, Rect uv, Vector2 center, float startDeg, float sweepDeg, Color32 c)
    {
        float sweep = MathF.Abs(sweepDeg);
        if (sweep <= 0f) return;
        float sign = sweepDeg < 0f ? -1f : 1f;
        // Room for the start, up to four corners and the end, all held as degrees travelled from
        // startDeg in the sweep direction.
        Span<float> rel = stackalloc float[6];
        int n = 0;
        rel[n++] = 0f;
        Span<Vector2> corners = stackalloc Vector2[] { new(r.xMin, r.yMin), new(r.xMax, r.yMin), new(r.xMax, r.yMax), new(r.xMin, r.yMax) };
        foreach (var k in corners)
        {
            Vector2 d = k - center;
            // A corner lying on the centre has no direction, so it cannot be a fan point.
            if (d.sqrMagnitude < 1e-10f) continue;
            float a = MathF.Atan2(d.y, d.x) * Mathf.Rad2Deg;
            // Multiplying by sign makes clockwise sweeps count upwards too. From 90 with a sweep
            // of -90, the corner at 45 gives 45 and is kept, while the one at 135 gives -45, wraps
            // to 315 and is dropped. Corners almost on the start or end are left out, as those
            // points are added anyway.
            float rr = ((a - startDeg) * sign) % 360f;
            if (rr < 0f) rr += 360f;
            if (rr > 1e-3f && rr < sweep - 1e-3f) rel[n++] = rr;
        }
        rel[n++] = MathF.Min(sweep, 360f);
        // Corners were gathered in rectangle order, and the fan needs them in sweep order. Having
        // a point at each corner keeps the triangles flush with the outline instead of cutting
        // across it.
        rel[..n].Sort();
        Vector2 prev = Hit(r, center, startDeg);
        for (int i = 1; i < n; i++)
        {
            Vector2 p = Hit(r, center, startDeg + sign * rel[i]);
            mb.AddTriangle(center, Uv(r, uv, center), prev, Uv(r, uv, prev), p, Uv(r, uv, p), c);
            prev = p;
        }
    }

    /// <summary>
    /// Maps a point to the UV at the same relative place in the rectangle; r needs a non-zero width
    /// and height.
    /// </summary>
    static Vector2 Uv(Rect r, Rect uv, Vector2 p) => new(uv.xMin + (p.x - r.xMin) / r.width * uv.width, uv.yMin + (p.y - r.yMin) / r.height * uv.height);

    /// <summary>
    /// Follows a ray from c to the nearest side it faces. In a 100 by 50 rectangle with c at its
    /// middle, 45 degrees meets the right side at t = 70.7 and the top at 35.4, so the result is
    /// (75, 50). The 1e-6 limits avoid dividing by almost zero when the ray runs along an axis.
    /// </summary>
    static Vector2 Hit(Rect r, Vector2 c, float deg)
    {
        float dx = MathF.Cos(deg * Mathf.Deg2Rad), dy = MathF.Sin(deg * Mathf.Deg2Rad);
        float t = float.MaxValue;
        if (dx > 1e-6f) t = MathF.Min(t, (r.xMax - c.x) / dx);
        else if (dx < -1e-6f) t = MathF.Min(t, (r.xMin - c.x) / dx);
        if (dy > 1e-6f) t = MathF.Min(t, (r.yMax - c.y) / dy);
        else if (dy < -1e-6f) t = MathF.Min(t, (r.yMin - c.y) / dy);
        // A side behind the ray gives a negative t; using 0 returns c itself, so the triangle
        // collapses instead of pointing backwards.
        if (t == float.MaxValue || t < 0f) t = 0f;
        return new Vector2(c.x + dx * t, c.y + dy * t);
    }
}
