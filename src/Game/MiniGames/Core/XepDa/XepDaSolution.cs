using Brevanollo.Levels;

/// <summary>Lays every stone on its mark; the wrong move puts the last stone in the other cell (six and four).</summary>
public sealed class XepDaSolution : ILevelSolution
{
    public string SceneName => XepDaScene.Name;

    public void Solve(ILevelDriver driver)
    {
        driver.CarryHome(Stones());
    }

    public void WrongMove(ILevelDriver driver)
    {
        var stones = Stones();
        driver.CarryHome(stones.Take(stones.Count - 1).ToList());
        var last = stones[^1];
        float other = last.rightPos.x < 0f ? XepDaScene.CellX[1] : XepDaScene.CellX[0];
        driver.Carry(last, new Vector2(other + 0.25f, XepDaScene.BoardY + 0.25f));
    }

    /// <summary>The stones nearest the camera first, so each one pressed lies on top of the heap.</summary>
    internal static List<CucDa_2> Stones() => Aim.TopFirst(Object.FindObjectsOfType<CucDa_2>());
}
