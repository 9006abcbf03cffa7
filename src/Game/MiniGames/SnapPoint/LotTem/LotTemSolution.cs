using Brevanollo.Levels;

/// <summary>
/// Peels each fruit's stickers top first. The wrong move peels everything but the pear's last sticker, which it
/// lifts only a little, so it falls back.
/// </summary>
public sealed class LotTemSolution : LevelSolution<LotTemScene>
{
    public override void Solve(ILevelDriver driver)
    {
        var order = Order();
        for (int i = 0; i < order.Count; i++)
        {
            if (i == 1) driver.HintMoment(CurlPages.PeelCorner(order[i]));
            PeelPiece.Peel(driver, order[i], 0.8f);
        }
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var order = Order();
        for (int i = 0; i < order.Count - 1; i++) PeelPiece.Peel(driver, order[i], 0.8f);
        PeelPiece.Peel(driver, order[^1], 0.3f);
    }

    /// <summary>Every sticker in peeling order, fruit by fruit, the pear last.</summary>
    internal static List<LotTem_Lot> Order()
    {
        var fruits = Aim.ByName<LotTem_Fruit>();
        var pear = fruits.Single(f => f.name == "Fruit_pear");
        return fruits.Where(f => f != pear).Append(pear).SelectMany(f => f.lotList.ToList()).ToList();
    }
}
