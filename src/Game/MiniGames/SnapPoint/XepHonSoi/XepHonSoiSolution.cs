/// <summary>Stacks the stones from the biggest up; the wrong move puts the second stone on the second level while the
/// bottom one is still empty.</summary>
public sealed class XepHonSoiSolution : LevelSolution<XepHonSoiScene>
{
    public override void Solve(ILevelDriver driver)
    {
        var stones = Stones();
        driver.Wait(0.5);
        for (int i = 0; i < stones.Length; i++) Stack(driver, stones[i], i);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var stones = Stones();
        driver.Wait(0.5);
        Stack(driver, stones[1], 1);
        driver.Wait(1);
    }

    /// <summary>Lifts the stone above the stack, lowers it onto level <paramref name="level"/> and lets go.</summary>
    private static void Stack(ILevelDriver driver, XepHonSoi_DragObject stone, int level)
    {
        Vector3 at = stone.transform.position, to = XepHonSoiScene.Levels()[level];
        driver.Press(new Vector3(at.x, at.y, 0f));
        driver.DragTo(new Vector3(at.x, 1.2f, 0f), 12);
        driver.DragTo(new Vector3(to.x, 1.2f, 0f), 12);
        driver.DragTo(new Vector3(to.x, to.y, 0f), 12);
        driver.Wait(0.55);
        driver.Release();
        driver.Wait(0.7);
    }

    private static XepHonSoi_DragObject[] Stones() => Object.FindObjectOfType<XepHonSoi_Manager>().dragObjectArray;
}
