using Brevanollo.Levels;

/// <summary>
/// Waits for the cakes to be thrown about, then carries each into its compartment, the one drawn on top first;
/// the wrong move drops the last cake 0.4 beside its compartment.
/// </summary>
public sealed class XepHopBanhSolution : LevelSolution<XepHopBanhScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, Vector3.zero);

    public override void WrongMove(ILevelDriver driver) => Play(driver, new Vector3(0.4f, 0f, 0f));

    private static void Play(ILevelDriver driver, Vector3 lastMiss)
    {
        driver.Wait(0.3);
        var cakes = TopFirst();
        for (int i = 0; i < cakes.Count; i++)
            Put(driver, cakes[i], i == cakes.Count - 1 ? lastMiss : Vector3.zero);
        driver.Wait(0.6);
    }

    /// <summary>The cakes not yet in, the one drawn on top first (nearest the camera, then made last).</summary>
    internal static List<XepHopBanh_Banh> TopFirst()
    {
        var cakes = Object.FindObjectsByType<XepHopBanh_Banh>(FindObjectsSortMode.None).Where(c => !c.isOnRightPlace).ToList();
        return cakes.Select((c, i) => (c, i)).OrderBy(t => t.c.transform.position.z).ThenByDescending(t => t.i).Select(t => t.c).ToList();
    }

    /// <summary>Carries a cake from where it lies to its compartment (or <paramref name="miss"/> from it).</summary>
    internal static void Put(ILevelDriver driver, XepHopBanh_Banh cake, Vector3 miss = default)
        => VorCarry.Carry(driver, cake.transform, cake.defaultPosition + miss, 20, 0.6);
}
