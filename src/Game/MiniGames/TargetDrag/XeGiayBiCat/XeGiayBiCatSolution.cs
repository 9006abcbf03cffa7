using Brevanollo.Levels;

/// <summary>
/// Waits for the strips to reach their spots, then carries each into its own drop place; the wrong move swaps
/// the last two.
/// </summary>
public sealed class XeGiayBiCatSolution : LevelSolution<XeGiayBiCatScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, swapLast: false);

    public override void WrongMove(ILevelDriver driver) => Play(driver, swapLast: true);

    private static void Play(ILevelDriver driver, bool swapLast)
    {
        driver.Wait(4.2);
        var strips = XepGiayController.instance!.listPieces;
        for (int i = 0; i < strips.Count; i++)
        {
            int to = swapLast && i >= strips.Count - 2 ? 2 * strips.Count - 3 - i : i;
            Lay(driver, strips[i], to);
        }
        driver.Wait(0.6);
    }

    /// <summary>Carries a strip from where it lies onto drop place <paramref name="place"/> (or <paramref name="miss"/> from it).</summary>
    internal static void Lay(ILevelDriver driver, PaperPiece strip, int place, Vector3 miss = default)
        => VorCarry.Carry(driver, strip.transform, XeGiayBiCatScene.PlaceAt(place) + miss, 20, 0.6);
}
