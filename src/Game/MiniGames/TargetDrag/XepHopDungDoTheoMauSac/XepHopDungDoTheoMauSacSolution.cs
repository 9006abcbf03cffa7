using Brevanollo.Levels;

/// <summary>
/// Carries every thing into the crate of its colour, side by side; the wrong move swaps one red and one yellow
/// thing, so neither crate holds one kind.
/// </summary>
public sealed class XepHopDungDoTheoMauSacSolution : LevelSolution<XepHopDungDoTheoMauSacScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, swap: false);

    public override void WrongMove(ILevelDriver driver) => Play(driver, swap: true);

    private static void Play(ILevelDriver driver, bool swap)
    {
        var things = Things();
        var seen = new int[XepHopDungDoTheoMauSacScene.Kinds.Length];
        foreach (var thing in things)
        {
            int kind = thing.type;
            if (swap && seen[0] + seen[1] == 0 && kind <= 1) kind = 1 - kind;
            Put(driver, thing, kind, seen[thing.type]++);
        }
        driver.Wait(0.5);
    }

    internal static List<XepHopDungDoTheoMauSac_Item> Things()
        => Object.FindObjectsByType<XepHopDungDoTheoMauSac_Item>(FindObjectsSortMode.None).ToList();

    /// <summary>Spot <paramref name="slot"/> (0 to 2, left to right) of crate <paramref name="crate"/>.</summary>
    internal static Vector3 SpotIn(int crate, int slot)
        => XepHopDungDoTheoMauSacScene.BoxAt(crate) + new Vector3((slot - 1) * 0.5f, 0.15f, 0f);

    internal static void Put(ILevelDriver driver, XepHopDungDoTheoMauSac_Item thing, int crate, int slot)
        => VorCarry.Carry(driver, thing.transform, SpotIn(crate, slot), 20, 0.3);
}
