using Brevanollo.Levels;

/// <summary>
/// Lifts every item from the top of the pile first to a place of its own above the bin and lets it drop in; the
/// wrong move leaves the last item on the lawn.
/// </summary>
public sealed class NhatRacSolution : LevelSolution<NhatRacScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, all: true);

    public override void WrongMove(ILevelDriver driver) => Play(driver, all: false);

    private static void Play(ILevelDriver driver, bool all)
    {
        var items = NhatRac_Manager.instance!.rac;
        int count = all ? items.Length : items.Length - 1;
        // The item made last lies on top where items overlap: lift from the last down.
        for (int i = 0; i < count; i++)
        {
            var item = items[items.Length - 1 - i];
            IntoBin(driver, item, -1.1f + 2.2f * i / (items.Length - 1));
        }
        driver.Wait(1);
    }

    /// <summary>
    /// Carries an item aside, up beside the bin, over it to <paramref name="x"/> and lets it drop in (lifted into the
    /// bin from below or the side, it would count while still on the low layer, which falls through the bin's floor, or be caught on a wall).
    /// </summary>
    internal static void IntoBin(ILevelDriver driver, NhatRac_Rac item, float x)
    {
        Vector3 p = item.transform.position;
        float above = NhatRacScene.TriggerTop + 0.3f;
        float side = (p.x < 0f ? -1f : 1f) * (NhatRacScene.BinWidth / 2f + 0.85f);
        driver.Press(new Vector3(p.x, p.y, 0f));
        driver.DragTo(new Vector3(side, p.y, 0f), 10);
        driver.DragTo(new Vector3(side, above, 0f), 20);
        driver.DragTo(new Vector3(x, above, 0f), 12);
        driver.Release();
        driver.Wait(1.2);
    }
}
