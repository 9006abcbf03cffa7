namespace Brevanollo.Levels;

/// <summary>The solutions' play of a broken plate: every loose piece carried onto its place.</summary>
public static class VorShardSolution
{
    /// <summary>
    /// Carries each piece home, pressed at a point inside it where it is the piece the pointer takes (so no
    /// other loose piece lies over it there), the last one <paramref name="lastMiss"/> off its place.
    /// </summary>
    public static void PutBack(ILevelDriver driver, IEnumerable<VorShardPiece> all, Vector3 lastMiss, int frames = 18, double wait = 0.55)
    {
        var loose = all.ToList();
        while (loose.Count > 0)
        {
            var (piece, grab) = NextFree(loose);
            loose.Remove(piece);
            Vector3 to = piece.defaultPosition + (grab - piece.transform.position) + (loose.Count == 0 ? lastMiss : Vector3.zero);
            driver.Carry(new Vector3(grab.x, grab.y, 0f), new Vector3(to.x, to.y, 0f), frames, settle: wait);
        }
    }

    /// <summary>
    /// The first piece that the pointer takes at a point inside it and all round that point (so that a mouse a
    /// pixel off still takes it), with that point.
    /// </summary>
    public static (VorShardPiece Piece, Vector3 Grab) NextFree(IReadOnlyList<VorShardPiece> loose)
    {
        foreach (var piece in loose)
        {
            var collider = piece.GetComponent<PolygonCollider2D>();
            foreach (Vector3 grab in Candidates(piece, collider))
                if (Takes(piece, grab)) return (piece, grab);
        }
        return (loose[0], loose[0].transform.position);
    }

    private const float Margin = 0.06f;

    private static bool Takes(VorShardPiece piece, Vector3 at)
    {
        for (int i = 0; i < 5; i++)
        {
            Vector3 p = at + (i == 0 ? Vector3.zero : Quaternion.Euler(0f, 0f, 90f * i) * new Vector3(Margin, 0f, 0f));
            if (PointerRouting.Pick(SceneKit.ScreenPoint(p)) != piece.gameObject) return false;
        }
        return true;
    }

    // The outline's centroid first, then points between it and each corner.
    private static IEnumerable<Vector3> Candidates(VorShardPiece piece, PolygonCollider2D collider)
    {
        var local = collider.points;
        Vector2 c = Vector2.zero;
        foreach (var p in local) c += p;
        c /= local.Length;
        yield return piece.transform.TransformPoint(c);
        foreach (var p in local) yield return piece.transform.TransformPoint(Vector2.Lerp(c, p, 0.5f));
    }
}
