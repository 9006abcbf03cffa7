/// <summary>Opens the drawer and puts each tool into its own compartment; the wrong move packs every tool without
/// opening the drawer.</summary>
public sealed class XepHopDungCuLamBepSolution : LevelSolution<XepHopDungCuLamBepScene>
{
    public override void Solve(ILevelDriver driver)
    {
        driver.TapAndWait(XepHopDungCuLamBepScene.Closed + XepHopDungCuLamBepScene.FrontOffset, 0.8);
        Pack(driver);
    }

    public override void WrongMove(ILevelDriver driver) => Pack(driver);

    private static void Pack(ILevelDriver driver)
    {
        var drawer = Object.FindObjectOfType<XepHopDungCuLamBep_Drawer>();
        var tools = drawer.dragObjectArray;
        for (int i = 0; i < tools.Length; i++) SnapSolutions.Carry(driver, tools[i].transform, tools[i].PointSnapArray[i].transform.position);
    }
}
