using Brevanollo.Levels;

/// <summary>
/// Opens the kettle, pours the glass, waits out the boil, carries the kettle to the pouring spot, and dips the tea
/// bag once the cup is full. The wrong move dips the bag while the cup is still filling and holds it there.
/// </summary>
public sealed class PhaTraSolution : LevelSolution<PhaTraScene>
{
    public override void Solve(ILevelDriver driver)
    {
        BoilAndPour(driver);
        var cup = Object.FindObjectOfType<PhaTra_BatTra>();
        driver.WaitUntil(() => cup.isHaveWater, 6);
        var bag = Object.FindObjectOfType<PhaTra_TuiTra>();
        driver.WaitUntil(() => !bag.isAnim, 2);
        Dip(driver, 0.5);
        driver.Wait(4.5);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        BoilAndPour(driver);
        // Into the cup before it is full, and held there: only an entry into the full cup steeps the bag.
        Dip(driver, 6);
        driver.Wait(5);
    }

    /// <summary>The steps up to the kettle pouring into the cup.</summary>
    internal static void BoilAndPour(ILevelDriver driver)
    {
        var kettle = Object.FindObjectOfType<PhaTra_BinhSieuToc>();
        driver.TapAndWait(PhaTraScene.KettleAt, 1.1);
        driver.TapAndWait(PhaTraScene.GlassAt, 0.2);
        driver.WaitUntil(() => kettle.IsBoil, 25);
        driver.Wait(0.2);
        driver.Press(kettle.transform.position);
        driver.DragTo(PhaTraScene.PourAt, 40);
        driver.Wait(0.2);
        driver.Release();
        driver.Wait(1.2);
    }

    /// <summary>The bag pulled down into the cup and held for <paramref name="hold"/> seconds.</summary>
    internal static void Dip(ILevelDriver driver, double hold)
    {
        driver.Press(PhaTraScene.BagAt);
        driver.DragTo(PhaTraScene.BagAt + new Vector3(0f, -2.6f, 0f), 30);
        driver.Wait(hold);
        driver.Release();
    }
}
