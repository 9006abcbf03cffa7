using Brevanollo.Levels;

/// <summary>Lays every pen in its slot; the wrong move leaves the last one just beyond its slot's reach.</summary>
public sealed class XepHopButSolution : ILevelSolution
{
    public string SceneName => XepHopButScene.Name;

    public void Solve(ILevelDriver driver)
    {
        driver.CarryHome(Pens());
    }

    public void WrongMove(ILevelDriver driver)
    {
        var pens = Pens();
        driver.CarryHome(pens, new Vector2(pens[^1].distCheck + 1f, 0f));
    }

    internal static ObjectDragable[] Pens() => Object.FindObjectOfType<XepHopButController>().drags;
}
