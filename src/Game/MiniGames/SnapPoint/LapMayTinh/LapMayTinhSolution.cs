/// <summary>Puts every loose key into its hole, then presses 1 2 + 1 2 =; the wrong move presses 2 0 + 4 =, which shows
/// 24 too but is not the sum asked for.</summary>
public sealed class LapMayTinhSolution : LevelSolution<LapMayTinhScene>
{
    public override void Solve(ILevelDriver driver)
    {
        PlaceKeys(driver);
        PressKeys(driver, "1", "2", "+", "1", "2", "=");
    }

    public override void WrongMove(ILevelDriver driver)
    {
        PlaceKeys(driver);
        PressKeys(driver, "2", "0", "+", "4", "=");
        driver.Wait(1.5);
    }

    /// <summary>Waits for the keys' start turn, then carries each key that is in no hole into its own hole (or the first
    /// free one).</summary>
    internal static void PlaceKeys(ILevelDriver driver)
    {
        driver.Wait(0.7);
        foreach (var key in Keys())
        {
            if (key.currentPointSnap != null) continue;
            var hole = key.PointSnapArray.FirstOrDefault(h => h.name == "Hole_" + key.c && h.IsFree)
                ?? key.PointSnapArray.First(h => h.IsFree);
            SnapSolutions.Carry(driver, key.transform, hole.transform.position);
        }
    }

    /// <summary>Taps the keys of the given labels in turn.</summary>
    internal static void PressKeys(ILevelDriver driver, params string[] labels)
    {
        var keys = Keys();
        foreach (string label in labels) driver.TapAndWait(keys.First(k => k.c == label).transform.position, 0.15);
    }

    private static LapMayTinh_Piece[] Keys() => Object.FindObjectOfType<LapMayTinh_ComputerManager>().dragObjectArray;
}
