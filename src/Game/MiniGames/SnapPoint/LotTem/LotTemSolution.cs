using Brevanollo.Levels;

/// <summary>
/// Peels each fruit's stickers top first. The wrong move peels everything but the pear's last sticker, which it
/// lifts only a little, so it falls back.
/// </summary>
public sealed class LotTemSolution : LevelSolution<LotTemScene>
{
    public override void Solve(ILevelDriver driver) => PeelPiece.PeelAll(driver, Order());

    public override void WrongMove(ILevelDriver driver) => PeelPiece.PeelAllButLastShort(driver, Order());

    internal static List<LotTem_Lot> Order()
    {
        var fruits = Aim.ByName<LotTem_Fruit>();
        var pear = fruits.Single(f => f.name == "Fruit_pear");
        return fruits.Where(f => f != pear).Append(pear).SelectMany(f => f.lotList.ToList()).ToList();
    }
}
