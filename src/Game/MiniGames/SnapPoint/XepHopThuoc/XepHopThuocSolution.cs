/// <summary>Puts each loose item into a free compartment; the wrong move drops the last one onto a taken one.</summary>
public sealed class XepHopThuocSolution : LevelSolution<XepHopThuocScene>
{
    /// <summary>How many items lie loose at the start: the first ones of the list.</summary>
    internal const int Loose = 4;

    public override void Solve(ILevelDriver driver)
    {
        var items = Items();
        for (int i = 0; i < Loose; i++) SnapSolutions.Carry(driver, items[i].transform, XepHopThuocScene.Spots[i]);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var items = Items();
        for (int i = 0; i < Loose - 1; i++) SnapSolutions.Carry(driver, items[i].transform, XepHopThuocScene.Spots[i]);
        SnapSolutions.Carry(driver, items[Loose - 1].transform, XepHopThuocScene.Spots[4] + new Vector3(-0.2f, 0.15f, 0f));
    }

    private static XepHopThuoc_DragObject[] Items() => Object.FindObjectOfType<XepHopThuoc_Medical>().dragObjectArray;
}
