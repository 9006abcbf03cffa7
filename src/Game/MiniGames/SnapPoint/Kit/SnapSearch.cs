/// <summary>The pattern's snap search and miss tilt, for drag objects of the kits and for hand-written pieces alike.</summary>
public static class SnapSearch
{
    /// <summary>
    /// The index of the point of <paramref name="points"/> nearest <paramref name="from"/> by x-y distance (z
    /// ignored) strictly inside <paramref name="reach"/>; of equal distances the first; -1 when none is in reach.
    /// </summary>
    public static int Nearest<TPoint>(IReadOnlyList<TPoint?> points, Vector3 from, float reach) where TPoint : Component
    {
        float best = float.MaxValue;
        int index = -1;
        for (int i = 0; i < points.Count; i++)
        {
            var point = points[i];
            if (point == null) continue;
            Vector3 p = point.transform.position;
            float dx = from.x - p.x, dy = from.y - p.y;
            float d = MathF.Sqrt(dx * dx + dy * dy);
            if (d < reach && d < best)
            {
                best = d;
                index = i;
            }
        }
        return index;
    }

    /// <summary>The miss tilt's angle: a from [-20, -10], then b from [10, 20], then v from [0, 1], drawn in this
    /// order; a when v &lt; 0.5, else b.</summary>
    public static float MissAngle()
    {
        float a = Random.Range(-20f, -10f);
        float b = Random.Range(10f, 20f);
        float v = Random.value;
        return v < 0.5f ? a : b;
    }
}
