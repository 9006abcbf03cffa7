/// <summary>
/// Carries each board into its slot, pressed at its middle, the top one of the heap first; the wrong move drops
/// the last board 0.3 beside its slot, where it stays.
/// </summary>
public sealed class LapNenNhaGoSolution : LevelSolution<LapNenNhaGoScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, Vector3.zero);

    public override void WrongMove(ILevelDriver driver) => Play(driver, new Vector3(0.3f, 0f, 0f));

    private static void Play(ILevelDriver driver, Vector3 lastMiss)
    {
        driver.Wait(0.3);
        var boards = LapNenNhaGo_Manager.instance!.pieces.ToList();
        while (boards.Count > 0)
        {
            var board = TopAt(boards);
            boards.Remove(board);
            VorCarry.Carry(driver, board.transform, board.defaultPosition + (boards.Count == 0 ? lastMiss : Vector3.zero), 24, 0.5);
        }
    }

    /// <summary>A loose board that the pointer takes at its middle.</summary>
    private static LapNenNhaGo_Piece TopAt(List<LapNenNhaGo_Piece> boards)
    {
        foreach (var board in boards)
            if (PointerRouting.Pick(SceneKit.ScreenPoint(board.transform.position)) == board.gameObject) return board;
        return boards[0];
    }
}
