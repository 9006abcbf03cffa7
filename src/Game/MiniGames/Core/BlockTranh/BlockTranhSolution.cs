using Brevanollo.Levels;

/// <summary>Lays every block in its place; the wrong move leaves the last one just beside its place.</summary>
public sealed class BlockTranhSolution : ILevelSolution
{
    public string SceneName => BlockTranhScene.Name;

    public void Solve(ILevelDriver driver)
    {
        foreach (var block in Blocks()) driver.Carry(block, block.rightPos);
    }

    public void WrongMove(ILevelDriver driver)
    {
        var blocks = Blocks();
        for (int i = 0; i < blocks.Count - 1; i++) driver.Carry(blocks[i], blocks[i].rightPos);
        var last = blocks[^1];
        driver.Carry(last, last.rightPos + new Vector2(0f, -(last.distCheck + 0.2f)));
    }

    /// <summary>The blocks nearest the camera first, so each one pressed lies on top of the loose ones.</summary>
    internal static List<DoAnDrag> Blocks() => Aim.TopFirst(Object.FindObjectOfType<DoAnDragManager>().drags);
}
