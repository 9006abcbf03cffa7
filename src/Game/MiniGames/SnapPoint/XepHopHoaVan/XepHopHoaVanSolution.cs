/// <summary>Packs each tile into the first free compartment of its pattern; the wrong move packs the first tile into a
/// compartment of another pattern and fills the box up, so that two tiles sit in the wrong lining.</summary>
public sealed class XepHopHoaVanSolution : LevelSolution<XepHopHoaVanScene>
{
    public override void Solve(ILevelDriver driver)
    {
        driver.Wait(0.2);
        foreach (var item in Items()) Pack(driver, item, wrong: false);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        driver.Wait(0.2);
        var items = Items();
        Pack(driver, items[0], wrong: true);
        for (int i = 1; i < items.Length; i++) Pack(driver, items[i], wrong: false);
    }

    /// <summary>Carries the item into its first free right compartment (a free wrong one when <paramref name="wrong"/>,
    /// or when no right one is free).</summary>
    private static void Pack(ILevelDriver driver, XepHopHoaVan_DragObject item, bool wrong)
    {
        var free = Enumerable.Range(0, item.PointSnapArray.Length).Where(k => item.PointSnapArray[k].IsFree).ToList();
        int target = free.FirstOrDefault(k => item.correctIndexSnapPoints.Contains(k) != wrong, free[0]);
        SnapSolutions.Carry(driver, item.transform, item.PointSnapArray[target].transform.position);
    }

    private static XepHopHoaVan_DragObject[] Items() => Object.FindObjectOfType<XepHopHoaVan_Manager>().dragObjectArray;
}
