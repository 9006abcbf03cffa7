namespace Brevanollo.Levels;

/// <summary>The solutions of the drag-and-snap games: every piece carried onto its place, or all but the last.</summary>
public static class HomeGestures
{
    /// <summary>Carries each piece, in the given order, onto its right position.</summary>
    public static void CarryAllHome<T>(this ILevelDriver driver, IEnumerable<T> pieces) where T : ObjectDragable
    {
        foreach (var piece in pieces) driver.Carry(piece, piece.rightPos);
    }

    /// <summary>
    /// The usual wrong move: every piece but the last carried home, the last let go <paramref name="miss"/> away
    /// from its place.
    /// </summary>
    public static void CarryAllHomeButLast<T>(this ILevelDriver driver, IReadOnlyList<T> pieces, Vector2 miss) where T : ObjectDragable
    {
        driver.CarryAllHome(pieces.Take(pieces.Count - 1));
        var last = pieces[^1];
        driver.Carry(last, last.rightPos + miss);
    }
}
