/// <summary>What the managers of most mini-games ask of their pieces.</summary>
public static class Pieces
{
    /// <summary>The "every piece done" test: true when <paramref name="done"/> holds for every piece (and for none).</summary>
    public static bool AllDone<T>(IReadOnlyList<T> pieces, Func<T, bool> done)
    {
        for (int i = 0; i < pieces.Count; i++)
            if (!done(pieces[i])) return false;
        return true;
    }

    /// <summary>Disables every 2D collider of the active objects, so a won level takes no more touches.</summary>
    public static void StopTouches()
    {
        foreach (var collider in Object.FindObjectsOfType<Collider2D>()) collider.enabled = false;
    }
}
