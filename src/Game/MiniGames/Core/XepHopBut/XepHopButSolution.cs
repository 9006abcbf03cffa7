using Brevanollo.Levels;

/// <summary>Lays every pen in its slot; the wrong move leaves the last one just beyond its slot's reach.</summary>
public sealed class XepHopButSolution : ILevelSolution
{
    public string SceneName => XepHopButScene.Name;

    public void Solve(ILevelDriver driver)
    {
        foreach (var pen in Pens()) driver.Carry(pen, pen.rightPos);
    }

    public void WrongMove(ILevelDriver driver)
    {
        var pens = Pens();
        for (int i = 0; i < pens.Length - 1; i++) driver.Carry(pens[i], pens[i].rightPos);
        var last = pens[^1];
        driver.Carry(last, last.rightPos + new Vector2(last.distCheck + 1f, 0f));
    }

    internal static ObjectDragable[] Pens() => Object.FindObjectOfType<XepHopButController>().drags;
}
