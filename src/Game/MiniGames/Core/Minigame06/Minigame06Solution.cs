/// <summary>
/// Builds each row from its middle tile outwards, carrying a free tile beside its neighbour each time. The wrong
/// move builds everything but the last join, then only picks up and drops the last row's group where it lies.
/// </summary>
public sealed class Minigame06Solution : LevelSolution<Minigame06Scene>
{
    /// <summary>Joins as (dragged index, touched index), in play order, for every chain.</summary>
    private static readonly (int Dragged, int Touched)[] Joins = { (2, 3), (4, 3), (1, 2), (5, 4) };

    public override void Solve(ILevelDriver driver)
    {
        foreach (int type in Types())
            foreach (var (dragged, touched) in Joins) Join(driver, Piece(type, dragged), Piece(type, touched));
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var types = Types();
        foreach (int type in types)
            foreach (var (dragged, touched) in Joins)
            {
                if (type == types[^1] && dragged == Joins[^1].Dragged) break;
                Join(driver, Piece(type, dragged), Piece(type, touched));
            }
        // Lifting the joined row by its free tile and putting it down again touches only its own tiles.
        var top = Piece(types[^1], Joins[0].Touched);
        for (int i = 0; i < 3; i++) driver.PressAndRelease(top.transform.position, hold: 0.1, settle: 0.3);
        // The last tile put on the other chain's tile of its neighbour's number.
        var last = Piece(types[^1], Joins[^1].Dragged);
        Join(driver, last, Piece(types[0], Joins[^1].Touched));
    }

    private static List<int> Types()
    {
        var types = new List<int>();
        foreach (var piece in Object.FindObjectsOfType<MG06_DraggeableItem>())
            if (!types.Contains(piece.Type)) types.Add(piece.Type);
        types.Sort();
        return types;
    }

    private static MG06_DraggeableItem Piece(int type, int index)
    {
        foreach (var piece in Object.FindObjectsOfType<MG06_DraggeableItem>())
            if (piece.Type == type && piece.Index == index) return piece;
        throw new InvalidOperationException($"No piece {index} of chain {type}.");
    }

    /// <summary>Drags <paramref name="piece"/> (it stays under the finger) until it overlaps <paramref name="onto"/> on
    /// the side it joins.</summary>
    private static void Join(ILevelDriver driver, MG06_DraggeableItem piece, MG06_DraggeableItem onto)
    {
        Vector3 side = new Vector3(Mathf.Sign(piece.Index - onto.Index) * Minigame06Scene.Spacing * 0.6f, 0f, 0f);
        driver.Carry(piece.transform.position, onto.transform.position + side, hold: 0.1);
    }
}
