using Brevanollo.Levels;

/// <summary>
/// Five moves sort the tubes: the green ball waits on the green tube, the red comes home, the green waits on the
/// red, the blue comes home, the green comes home. The wrong move drops the last green ball into the blue tube.
/// </summary>
public sealed class XepBiSolution : ILevelSolution
{
    internal static readonly (int From, int To)[] Moves = { (0, 1), (2, 0), (1, 0), (1, 2), (0, 1) };

    public string SceneName => XepBiScene.Name;

    public void Solve(ILevelDriver driver)
    {
        foreach (var (from, to) in Moves) Move(driver, from, to);
    }

    public void WrongMove(ILevelDriver driver)
    {
        for (int i = 0; i < Moves.Length - 1; i++) Move(driver, Moves[i].From, Moves[i].To);
        Move(driver, 0, 2);
    }

    /// <summary>Lifts the top ball of one tube clear of the tubes, carries it over another and lets it fall in.</summary>
    internal static void Move(ILevelDriver driver, int from, int to)
    {
        var ball = Top(from);
        Vector3 p = ball.transform.position;
        driver.Press(new Vector3(p.x, p.y, 0f));
        driver.DragTo(new Vector3(p.x, XepBiScene.CarryHeight, 0f), 20);
        driver.DragTo(new Vector3(XepBiScene.TubeX[to], XepBiScene.CarryHeight, 0f), 20);
        driver.Wait(0.2);
        driver.Release();
        driver.Wait(1.5);
    }

    /// <summary>The highest ball lying inside the tube.</summary>
    internal static Ball Top(int tube)
        => Object.FindObjectsOfType<Ball>()
            .Where(b => MathF.Abs(b.transform.position.x - XepBiScene.TubeX[tube]) < XepBiScene.InnerWidth / 2f)
            .OrderByDescending(b => b.transform.position.y)
            .First();
}
