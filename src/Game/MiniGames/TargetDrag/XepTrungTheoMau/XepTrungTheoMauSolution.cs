using Brevanollo.Levels;

/// <summary>
/// Sorts the tray one colour to a row (row r takes colour r): hollow by hollow, an egg of the wanted colour from a
/// later hollow is carried onto it; the wrong move leaves out the last trade. Level 110 is a tenth level: both
/// answer the rating prompt "Later" first.
/// </summary>
public sealed class XepTrungTheoMauSolution : LevelSolution<XepTrungTheoMauScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, byColumns: false, lastTrade: true);

    public override void WrongMove(ILevelDriver driver) => Play(driver, byColumns: false, lastTrade: false);

    /// <summary>Sorts by rows, or by columns (column c takes colour c); every trade, or all but the last.</summary>
    internal static void Play(ILevelDriver driver, bool byColumns, bool lastTrade)
    {
        driver.WaitForRatingPromptAndSayLater();
        var trades = Trades(byColumns);
        int count = lastTrade ? trades.Count : trades.Count - 1;
        var space = XepTrungTheoMau_Manager.instance!.space;
        for (int k = 0; k < count; k++) Drop(driver, space[trades[k].From], space[trades[k].To]);
        driver.Wait(0.5);
    }

    /// <summary>The trades that sort the tray from its present state: (hollow of the egg to carry, hollow it goes to).</summary>
    internal static List<(int From, int To)> Trades(bool byColumns)
    {
        var space = XepTrungTheoMau_Manager.instance!.space;
        int[] types = space.Select(s => s.egg!.type).ToArray();
        int Wanted(int i) => byColumns ? space[i].column : space[i].row;
        var trades = new List<(int, int)>();
        for (int i = 0; i < types.Length; i++)
        {
            if (types[i] == Wanted(i)) continue;
            int j = Enumerable.Range(i + 1, types.Length - i - 1).First(j => types[j] == Wanted(i) && types[j] != Wanted(j));
            trades.Add((j, i));
            (types[i], types[j]) = (types[j], types[i]);
        }
        return trades;
    }

    /// <summary>Carries the egg of hollow <paramref name="from"/> onto hollow <paramref name="to"/>.</summary>
    internal static void Drop(ILevelDriver driver, XepTrungTheoMau_Space from, XepTrungTheoMau_Space to, Vector3 miss = default)
        => VorCarry.Carry(driver, from.egg!.transform, to.transform.position + miss, 16, 0.3);
}
