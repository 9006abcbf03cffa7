using Brevanollo.Levels;

/// <summary>
/// Carries every fallen thing to its spot, aiming the finger anew every frame because the camera zooms and
/// follows; the shelf things are let go just above their shelves, the rack things over the rack. The wrong move
/// lets the last shelf thing go beside its shelf, where it falls back to the floor.
/// </summary>
public sealed class XepDoTreoTuongSolution : LevelSolution<XepDoTreoTuongScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, Vector3.zero);

    public override void WrongMove(ILevelDriver driver) => Play(driver, new Vector3(-1.2f, 0f, 0f));

    private static void Play(ILevelDriver driver, Vector3 lastMiss)
    {
        driver.Wait(1);
        var things = XepDoTreoTuong_Manager.instance!.item;
        var order = things.OrderBy(t => t is XepDoTreoTuong_Item ? 0 : 1).ToList();
        for (int i = 0; i < order.Count; i++)
        {
            var thing = order[i];
            Vector3 miss = thing == order.Last(t => t is XepDoTreoTuong_Item) ? lastMiss : Vector3.zero;
            Hang(driver, thing, thing.defaultPosition + new Vector3(0f, thing is XepDoTreoTuong_Item ? 0.1f : 0f, 0f) + miss);
        }
        driver.Wait(1);
    }

    /// <summary>
    /// Presses the thing where it lies and carries it to <paramref name="to"/> in small steps, each aimed through
    /// the camera as it is then, holds it there a moment and lets go; waits for it to settle.
    /// </summary>
    internal static void Hang(ILevelDriver driver, VorTargetdraggable thing, Vector3 to, int steps = 40)
    {
        Vector3 from = thing.transform.position;
        driver.Press(new Vector3(from.x, from.y, 0f));
        for (int i = 1; i <= steps; i++)
        {
            Vector3 p = Vector3.Lerp(from, to, (float)i / steps);
            driver.DragTo(new Vector3(p.x, p.y, 0f), 1);
        }
        for (int i = 0; i < 10; i++) driver.DragTo(new Vector3(to.x, to.y, 0f), 1);
        driver.Release();
        driver.Wait(0.8);
    }
}
