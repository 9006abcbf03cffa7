/// <summary>Puts each shard back, the one on top first; the wrong move leaves the last shard beside its place.</summary>
public sealed class LapGuongVoSolution : LevelSolution<LapGuongVoScene>
{
    public override void Solve(ILevelDriver driver) => driver.CarryHome(TopFirst());

    public override void WrongMove(ILevelDriver driver)
    {
        var drags = TopFirst();
        driver.CarryHome(drags, new Vector2(0f, -(drags[^1].distCheck + 0.3f)));
    }

    /// <summary>The listed shards, nearest the camera first, so each one pressed lies on top of the loose ones.</summary>
    internal static List<DoAnDrag> TopFirst() => Aim.TopFirst(Object.FindObjectOfType<LapGuongVo>().drags);
}
