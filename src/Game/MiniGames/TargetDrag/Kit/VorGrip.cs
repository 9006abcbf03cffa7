/// <summary>
/// The solutions' aim at a piece that may lie under others: a point of it where no other piece of its kind is
/// picked first (nearer the eye, or as near and drawn above it), since a press takes the collider nearest the camera.
/// </summary>
public static class VorGrip
{
    /// <summary>
    /// A point along the piece's local x axis, within <paramref name="halfLength"/> of its middle and tried from the
    /// middle outward, that no other <typeparamref name="T"/> covers; the middle when every one is covered.
    /// </summary>
    public static Vector3 Uncovered<T>(T piece, float halfLength, Func<T, int> order) where T : Component
    {
        const int Steps = 4;
        for (int k = 0; k <= 2 * Steps; k++)
        {
            float t = (k % 2 == 0 ? 1f : -1f) * ((k + 1) / 2) * halfLength / Steps;
            Vector3 p = piece.transform.TransformPoint(new Vector3(t / Scale(piece), 0f, 0f));
            p.z = 0f;
            if (!Covered(piece, p, order)) return p;
        }
        Vector3 c = piece.transform.position;
        return new Vector3(c.x, c.y, 0f);
    }

    private static float Scale(Component piece) => Mathf.Max(1e-4f, Mathf.Abs(piece.transform.lossyScale.x));

    private static bool Covered<T>(T piece, Vector3 p, Func<T, int> order) where T : Component
    {
        float z = piece.transform.position.z;
        foreach (var collider in Physics2D.OverlapPointAll(p))
        {
            var other = collider.GetComponent<T>();
            if (other == null || other == piece) continue;
            float oz = other.transform.position.z;
            if (oz < z - 0.01f || (Mathf.Abs(oz - z) < 0.01f && order(other) > order(piece))) return true;
        }
        return false;
    }
}
