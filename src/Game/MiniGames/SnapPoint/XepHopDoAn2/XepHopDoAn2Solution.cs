using Brevanollo.Levels;

/// <summary>
/// Plays a sorting of the scene's deal, one top item at a time (from stack, to stack); the wrong move plays all
/// but the last step.
/// </summary>
public sealed class XepHopDoAn2Solution : ILevelSolution
{
    /// <summary>The moves that sort <see cref="XepHopDoAn2Scene.Deal"/>.</summary>
    internal static readonly (int From, int To)[] Moves =
    {
        (2, 1), (2, 3), (2, 1), (2, 1), (3, 2), (3, 2), (1, 3), (0, 3), (0, 1), (0, 2), (0, 3), (0, 3), (0, 2),
        (1, 0), (1, 0), (1, 2), (1, 0), (1, 0), (1, 2), (1, 0), (1, 0), (2, 1), (2, 1), (3, 1), (3, 1), (3, 1),
    };

    public string SceneName => XepHopDoAn2Scene.Name;

    public void Solve(ILevelDriver driver) => Play(driver, Moves.Length);

    public void WrongMove(ILevelDriver driver) => Play(driver, Moves.Length - 1);

    private static void Play(ILevelDriver driver, int count)
    {
        var columns = XepHopDoAn2_Manager.Ins!.columns;
        driver.Wait(0.3);
        for (int i = 0; i < count; i++) Move(driver, columns[Moves[i].From], columns[Moves[i].To]);
        driver.Wait(0.5);
    }

    /// <summary>Takes the top item of <paramref name="from"/> and drops it over <paramref name="to"/>.</summary>
    internal static void Move(ILevelDriver driver, XepHopDoAn2_Column from, XepHopDoAn2_Column to)
    {
        Vector3 top = from.dragObjectListInColumn[^1].transform.position;
        Vector3 drop = new(to.root!.position.x, to.GetLastPos().y + 0.5f, 0f);
        driver.Carry(top, drop, 12, settle: 0.35);
    }
}
