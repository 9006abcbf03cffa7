using Brevanollo.Levels;

/// <summary>Taps the middle of every pane still in place, a pause apart; the wrong move leaves the last pane.</summary>
public sealed class NemDiaSolution : LevelSolution<NemDiaScene>
{
    public override void Solve(ILevelDriver driver) => Throw(driver, all: true);

    public override void WrongMove(ILevelDriver driver) => Throw(driver, all: false);

    private static void Throw(ILevelDriver driver, bool all)
    {
        var panes = NemDia_Manager.instance!.piece;
        int count = all ? panes.Length : panes.Length - 1;
        // Solved, the window is empty: the hint shows the panes and the first throw.
        driver.HintMoment(panes[0].transform.position);
        for (int i = 0; i < count; i++) TapAt(driver, panes[i].transform.position);
        driver.Wait(1.5);
    }

    /// <summary>A tap that throws a stone at the point, and the pause before the next one is taken.</summary>
    internal static void TapAt(ILevelDriver driver, Vector3 at)
    {
        driver.PressAndRelease(new Vector3(at.x, at.y, 0f), 0, NemDia_Manager.TapPause + 0.05);
    }
}
