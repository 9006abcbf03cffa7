using Brevanollo.Levels;

/// <summary>
/// Carries the layers onto the plate from the bottom up, each pressed where no other layer covers it; the wrong
/// move builds the whole sandwich half a unit beside the plate.
/// </summary>
public sealed class XepBanhMiSolution : LevelSolution<XepBanhMiScene>
{
    public override void Solve(ILevelDriver driver) => Build(driver, Vector3.zero);

    public override void WrongMove(ILevelDriver driver) => Build(driver, new Vector3(0.6f, -0.4f, 0f));

    private static void Build(ILevelDriver driver, Vector3 off)
    {
        foreach (var layer in XepBanhMi_Manager.instance!.piece) Place(driver, layer, layer.defaultPosition + off);
        driver.Wait(0.5);
    }

    internal static Vector3 Grip(XepBanhMi_Piece layer) => VorGrip.Uncovered(layer, 1f, l => l.spr!.sortingOrder);

    /// <summary>Presses the layer and carries it so that its middle ends on <paramref name="to"/>.</summary>
    internal static void Place(ILevelDriver driver, XepBanhMi_Piece layer, Vector3 to)
    {
        Vector3 grip = Grip(layer);
        Vector3 offset = layer.transform.position - grip;
        Vector3 pointer = to - offset;
        driver.Carry(grip, new Vector3(pointer.x, pointer.y, 0f), 25, settle: 0.4);
    }
}
