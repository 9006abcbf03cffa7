using Brevanollo.Levels;

/// <summary>Lays every block in its place; the wrong move leaves the last one just beside its place.</summary>
public sealed class BlockTranhSolution : ILevelSolution
{
    public string SceneName => BlockTranhScene.Name;

    public void Solve(ILevelDriver driver)
    {
        driver.CarryHome(Blocks());
    }

    public void WrongMove(ILevelDriver driver)
    {
        var blocks = Blocks();
        driver.CarryHome(blocks, new Vector2(0f, -(blocks[^1].distCheck + 0.2f)));
    }

    /// <summary>The blocks nearest the camera first, so each one pressed lies on top of the loose ones.</summary>
    internal static List<DoAnDrag> Blocks() => Aim.TopFirst(Object.FindObjectOfType<DoAnDragManager>().drags);
}
