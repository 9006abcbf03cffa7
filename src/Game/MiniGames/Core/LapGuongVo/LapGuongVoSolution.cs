using Brevanollo.Levels;

/// <summary>Puts each shard back, the one on top first; the wrong move leaves the last shard beside its place.</summary>
public sealed class LapGuongVoSolution : ILevelSolution
{
    public string SceneName => LapGuongVoScene.Name;

    public void Solve(ILevelDriver driver)
    {
        foreach (var drag in TopFirst()) driver.Carry(drag, drag.rightPos);
    }

    public void WrongMove(ILevelDriver driver)
    {
        var drags = TopFirst();
        for (int i = 0; i < drags.Count - 1; i++) driver.Carry(drags[i], drags[i].rightPos);
        var last = drags[^1];
        driver.Carry(last, last.rightPos + new Vector2(0f, -(last.distCheck + 0.3f)));
    }

    /// <summary>The listed shards, nearest the camera first, so each one pressed lies on top of the loose ones.</summary>
    internal static List<DoAnDrag> TopFirst() => Aim.TopFirst(Object.FindObjectOfType<LapGuongVo>().drags);
}
