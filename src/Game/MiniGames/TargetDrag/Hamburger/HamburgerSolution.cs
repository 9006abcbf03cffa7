using Brevanollo.Levels;

/// <summary>
/// Carries the parts onto the plate's trigger in recipe order; the wrong move carries them from the top bun
/// down, out of turn, so every one is refused.
/// </summary>
public sealed class HamburgerSolution : LevelSolution<HamburgerScene>
{
    public override void Solve(ILevelDriver driver)
    {
        foreach (var part in HamburgerManager.instance!.listPieces.ToList()) Stack(driver, part);
        driver.Wait(0.5);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var parts = HamburgerManager.instance!.listPieces.ToList();
        parts.Reverse();
        foreach (var part in parts) Stack(driver, part);
        driver.Wait(0.5);
    }

    /// <summary>Presses a part on its picture and carries it onto the middle of the plate's trigger.</summary>
    internal static void Stack(ILevelDriver driver, APiece part)
    {
        var manager = HamburgerManager.instance!;
        var box = part.GetComponent<BoxCollider2D>();
        Vector3 from = part.transform.TransformPoint(box.offset);
        Vector3 to = manager.transform.TransformPoint(manager.bC2D!.offset);
        driver.Carry(new Vector3(from.x, from.y, 0f), new Vector3(to.x, to.y, 0f), 20, settle: 1.1);
    }
}
