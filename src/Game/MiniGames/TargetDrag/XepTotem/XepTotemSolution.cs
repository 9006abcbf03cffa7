using Brevanollo.Levels;

/// <summary>
/// Lifts the blocks above the pole one by one, in the order of the finished pole from the lowest block out of
/// place, and lets each drop onto the others; the wrong move leaves out the last lift.
/// </summary>
public sealed class XepTotemSolution : LevelSolution<XepTotemScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, lastLift: true);

    public override void WrongMove(ILevelDriver driver) => Play(driver, lastLift: false);

    private static void Play(ILevelDriver driver, bool lastLift)
    {
        driver.Wait(0.5);
        var blocks = XepTotem_Manager.instance!.totem;
        var lifts = Lifts(blocks);
        int count = lastLift ? lifts.Count : lifts.Count - 1;
        for (int i = 0; i < count; i++) Lift(driver, lifts[i], blocks);
        driver.Wait(0.5);
    }

    /// <summary>The blocks to lift, in the order of their spots, from the lowest spot not yet held by its block.</summary>
    internal static List<XepTotem_Totem> Lifts(IReadOnlyList<XepTotem_Totem> blocks) => VorStackLift.Lifts(blocks, static b => b.place!);

    /// <summary>Slides a block straight up above the others and lets it drop onto the pole.</summary>
    internal static void Lift(ILevelDriver driver, XepTotem_Totem block, IReadOnlyList<XepTotem_Totem> blocks)
        => VorStackLift.Lift(driver, block, blocks, static b => b.defaultSizeY, grabX: 0.3f, clearance: 0.2f, settle: 1.2);
}
