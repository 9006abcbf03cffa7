using Brevanollo.Levels;

/// <summary>Carries each food onto its plate; the wrong move drops the last one just beside its plate.</summary>
public sealed class XepBanDoAnSolution : ILevelSolution
{
    public string SceneName => XepBanDoAnScene.Name;

    public void Solve(ILevelDriver driver)
    {
        foreach (var drag in Drags()) driver.Carry(drag, drag.rightPos);
    }

    public void WrongMove(ILevelDriver driver)
    {
        var drags = Drags();
        for (int i = 0; i < drags.Length - 1; i++) driver.Carry(drags[i], drags[i].rightPos);
        var last = drags[^1];
        driver.Carry(last, last.rightPos + new Vector2(last.distCheck + 0.25f, 0f));
    }

    private static DoAnDrag[] Drags() => Object.FindObjectOfType<XepBanDoAn>().drags;
}
