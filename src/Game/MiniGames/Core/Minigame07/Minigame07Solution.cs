/// <summary>
/// Waits for the fly-in, then carries each thing into its silhouette. The wrong move places all but the car, drops
/// the car on the tree's taken silhouette and then below the bottom line.
/// </summary>
public sealed class Minigame07Solution : LevelSolution<Minigame07Scene>
{
    public override void Solve(ILevelDriver driver)
    {
        driver.Wait(1.8);
        foreach (var item in Items()) Carry(driver, item, Zone(item.Type).transform.position);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        driver.Wait(1.8);
        var items = Items();
        for (int i = 0; i < items.Count - 1; i++) Carry(driver, items[i], Zone(items[i].Type).transform.position);
        var last = items[^1];
        Carry(driver, last, Zone(items[0].Type).transform.position);
        Carry(driver, last, Minigame07Scene.BottomLine + new Vector3(0f, -0.4f, 0f));
        driver.Wait(2.5);
    }

    private static List<MG07_DraggeableItem> Items()
    {
        var items = new List<MG07_DraggeableItem>(Object.FindObjectsOfType<MG07_DraggeableItem>());
        items.Sort((a, b) => a.Type.CompareTo(b.Type));
        return items;
    }

    private static MG07_DropZone Zone(int type)
    {
        foreach (var zone in Object.FindObjectsOfType<MG07_DropZone>())
            if (zone.Type == type) return zone;
        throw new InvalidOperationException($"No silhouette of kind {type}.");
    }

    private static void Carry(ILevelDriver driver, MG07_DraggeableItem item, Vector3 to)
        => driver.Carry(item.transform.position, to, hold: 0.1);
}
