using SkiaSharp;

namespace Brevanollo.Engine.Desktop;

/// <summary>
/// The outline of a picture's shape as closed paths: marching squares over the alpha channel at a cutoff,
/// with points placed between pixel centres by the alpha values, segments chained into loops.
/// </summary>
internal static class AlphaContour
{
    // segments of each marching-squares case (corners TL=8, TR=4, BR=2, BL=1), edges T=0, R=1, B=2, L=3
    static readonly int[][] s_Cases =
    {
        Array.Empty<int>(), new[] { 3, 2 }, new[] { 2, 1 }, new[] { 3, 1 },
        new[] { 0, 1 }, new[] { 0, 1, 3, 2 }, new[] { 0, 2 }, new[] { 0, 3 },
        new[] { 3, 0 }, new[] { 0, 2 }, new[] { 3, 0, 2, 1 }, new[] { 0, 1 },
        new[] { 3, 1 }, new[] { 1, 2 }, new[] { 3, 2 }, Array.Empty<int>(),
    };

    public static SKPath Trace(RasterImage image, byte cutoff)
    {
        int w = image.Width, h = image.Height;
        byte[] px = image.Rgba;
        // corner samples are pixel centres; a ring of empty samples around the picture closes every loop
        float A(int x, int y) => x < 0 || y < 0 || x >= w || y >= h ? 0f : px[(y * w + x) * 4 + 3];
        bool In(int x, int y) => A(x, y) >= cutoff;

        // edge keys: horizontal edge from corner (x, y) to (x + 1, y), vertical edge from (x, y) to (x, y + 1)
        long HKey(int x, int y) => ((long)(y + 1) * (w + 2) + (x + 1)) * 2;
        long VKey(int x, int y) => ((long)(y + 1) * (w + 2) + (x + 1)) * 2 + 1;
        var links = new Dictionary<long, (long a, long b)>();
        var points = new Dictionary<long, SKPoint>();

        SKPoint Cross(float a0, float a1, float x0, float y0, float dx, float dy)
        {
            float t = Math.Abs(a1 - a0) < 1e-3f ? 0.5f : Math.Clamp((cutoff - a0) / (a1 - a0), 0f, 1f);
            return new SKPoint(x0 + dx * t + 0.5f, y0 + dy * t + 0.5f);
        }

        long EdgeKey(int cx, int cy, int edge)
        {
            long key;
            switch (edge)
            {
                case 0: key = HKey(cx, cy); if (!points.ContainsKey(key)) points[key] = Cross(A(cx, cy), A(cx + 1, cy), cx, cy, 1, 0); break;
                case 2: key = HKey(cx, cy + 1); if (!points.ContainsKey(key)) points[key] = Cross(A(cx, cy + 1), A(cx + 1, cy + 1), cx, cy + 1, 1, 0); break;
                case 3: key = VKey(cx, cy); if (!points.ContainsKey(key)) points[key] = Cross(A(cx, cy), A(cx, cy + 1), cx, cy, 0, 1); break;
                default: key = VKey(cx + 1, cy); if (!points.ContainsKey(key)) points[key] = Cross(A(cx + 1, cy), A(cx + 1, cy + 1), cx + 1, cy, 0, 1); break;
            }
            return key;
        }

        void Link(long p, long q)
        {
            links[p] = links.TryGetValue(p, out var l) ? (l.a, q) : (q, -1);
            links[q] = links.TryGetValue(q, out var m) ? (m.a, p) : (p, -1);
        }

        for (int cy = -1; cy < h; cy++)
            for (int cx = -1; cx < w; cx++)
            {
                int index = (In(cx, cy) ? 8 : 0) | (In(cx + 1, cy) ? 4 : 0) | (In(cx + 1, cy + 1) ? 2 : 0) | (In(cx, cy + 1) ? 1 : 0);
                int[] seg = s_Cases[index];
                for (int i = 0; i < seg.Length; i += 2)
                    Link(EdgeKey(cx, cy, seg[i]), EdgeKey(cx, cy, seg[i + 1]));
            }

        using var path = new SKPathBuilder();
        var seen = new HashSet<long>();
        foreach (long start in links.Keys)
        {
            if (!seen.Add(start)) continue;
            path.MoveTo(points[start]);
            long prev = -1, cur = start;
            while (true)
            {
                var (a, b) = links[cur];
                long next = a != prev ? a : b;
                if (next < 0 || next == start) break;
                if (!seen.Add(next)) break;
                path.LineTo(points[next]);
                prev = cur;
                cur = next;
            }
            path.Close();
        }
        return path.Detach();
    }
}
