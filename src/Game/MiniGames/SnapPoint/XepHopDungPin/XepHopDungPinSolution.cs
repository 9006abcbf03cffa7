/// <summary>
/// Drops each misplaced charged battery onto the place of a misplaced flat one, which puts both right; the wrong
/// move makes every swap but the last and drops the last battery out of reach of every place, so it goes back.
/// </summary>
public sealed class XepHopDungPinSolution : LevelSolution<XepHopDungPinScene>
{
    public override void Solve(ILevelDriver driver)
    {
        driver.Wait(0.2);
        while (NextSwap() is var (battery, place)) SnapSolutions.Carry(driver, battery.transform, place);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        driver.Wait(0.2);
        while (NextSwap() is var (battery, place))
        {
            if (Wrong().Count() > 2) SnapSolutions.Carry(driver, battery.transform, place);
            else
            {
                SnapSolutions.Carry(driver, battery.transform, new Vector3(0f, -2.8f, 0f));
                return;
            }
        }
    }

    /// <summary>The first misplaced charged battery and the place of the first misplaced flat one, or none.</summary>
    private static (XepHopDungPin_DragObject, Vector3)? NextSwap()
    {
        var charged = Wrong().FirstOrDefault(b => b.name.StartsWith("Charged_", StringComparison.Ordinal));
        var flat = Wrong().FirstOrDefault(b => b.name.StartsWith("Flat_", StringComparison.Ordinal));
        if (charged == null || flat == null || flat.currentPointSnap == null) return null;
        return (charged, flat.currentPointSnap.transform.position);
    }

    private static IEnumerable<XepHopDungPin_DragObject> Wrong()
        => Object.FindObjectOfType<XepHopDungPin_Manager>().dragObjectArray.Where(b => !b.IsCorrectPos);
}
