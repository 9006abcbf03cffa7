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

    /// <summary>The <typeparamref name="T"/> of each child of <paramref name="parent"/> that has one, in child order.</summary>
    public static List<T> InChildren<T>(Transform parent) where T : Component
    {
        var found = new List<T>();
        foreach (Transform child in parent)
        {
            var piece = child.GetComponent<T>();
            if (piece != null) found.Add(piece);
        }
        return found;
    }

    /// <summary>Disables every 2D collider of the active objects, so a won level takes no more touches.</summary>
    public static void StopTouches()
    {
        foreach (var collider in Object.FindObjectsOfType<Collider2D>()) collider.enabled = false;
    }
}
