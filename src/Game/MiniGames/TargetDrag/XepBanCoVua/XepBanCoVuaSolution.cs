using Brevanollo.Levels;

/// <summary>
/// Carries every piece not yet on a square of its type onto the first free such square of the bottom row; the
/// wrong move drops the last piece on the square above its own.
/// </summary>
public sealed class XepBanCoVuaSolution : LevelSolution<XepBanCoVuaScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, wrongLast: false);

    public override void WrongMove(ILevelDriver driver) => Play(driver, wrongLast: true);

    private static void Play(ILevelDriver driver, bool wrongLast)
    {
        var pieces = XepBanCoVua_Manager.instance!.chessPieces;
        // Pieces standing on a wrong square first: they free the squares they hold.
        var todo = pieces.Where(p => !p.isOnRightPlace).OrderBy(p => p.currentPlace == -1).ToList();
        for (int i = 0; i < todo.Count; i++)
        {
            var piece = todo[i];
            var square = FreeSquareOf(piece);
            if (wrongLast && i == todo.Count - 1) square = FreeSquare(square.column, 2)!;
            Carry(driver, piece, square.transform.position);
        }
        driver.Wait(0.5);
    }

    /// <summary>The first free square of the piece's type.</summary>
    internal static XepBanCoVua_Place FreeSquareOf(XepBanCoVua_Chess piece)
        => piece.place.Select(t => t.GetComponent<XepBanCoVua_Place>()).First(s => s.type == piece.type && s.chess == null);

    internal static XepBanCoVua_Place? FreeSquare(int column, int row)
        => XepBanCoVua_Manager.instance!.chessPieces[0].place.Select(t => t.GetComponent<XepBanCoVua_Place>())
            .FirstOrDefault(s => s.column == column && s.row == row && s.chess == null);

    /// <summary>Presses the piece where it stands and drops it on <paramref name="to"/>.</summary>
    internal static void Carry(ILevelDriver driver, XepBanCoVua_Chess piece, Vector3 to, double settle = 0.4)
    {
        Vector3 p = piece.transform.position;
        driver.Carry(new Vector3(p.x, p.y, 0f), new Vector3(to.x, to.y, 0f), 20, settle: settle);
    }
}
