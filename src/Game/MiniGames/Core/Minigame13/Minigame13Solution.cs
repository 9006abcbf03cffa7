/// <summary>
/// Waits for the pieces to land, then carries each to its own zone (the things onto their hooks, the shoes onto
/// their outlines) through the zone's middle, and lets go there. The wrong move leaves the last shoe on the floor.
/// </summary>
public sealed class Minigame13Solution : LevelSolution<Minigame13Scene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, all: true);

    public override void WrongMove(ILevelDriver driver) => Play(driver, all: false);

    private static void Play(ILevelDriver driver, bool all)
    {
        driver.Wait(3.0);
        var pieces = Aim.ByName<MG13_DragObject>();
        var zones = Aim.ByName<MG13_Dropzone>();
        int count = all ? pieces.Count : pieces.Count - 1;
        for (int i = 0; i < count; i++)
        {
            var piece = pieces[i];
            var zone = zones.First(z => z.id == piece.id && z.snapType == piece.snapType);
            CarryTo(driver, piece, zone.transform.position);
        }
        driver.Wait(1.0);
    }

    /// <summary>Presses the piece at its middle, carries it to <paramref name="to"/>, holds a moment and lets go.</summary>
    internal static void CarryTo(ILevelDriver driver, MG13_DragObject piece, Vector3 to)
        => driver.Carry(piece.transform.position, new Vector3(to.x, to.y, 0f), 30, hold: 0.15, settle: 0.8);
}
