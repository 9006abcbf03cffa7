/// <summary>Stacks the plates on the mat from the biggest to the smallest; the wrong move stacks two and then drops the
/// smallest out of turn on the mat.</summary>
public sealed class XepDiaSolution : LevelSolution<XepDiaScene>
{
    public override void Solve(ILevelDriver driver)
    {
        driver.Wait(0.2);
        foreach (var plate in Plates()) SnapSolutions.Carry(driver, plate.transform, XepDiaScene.Spot);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var plates = Plates();
        driver.Wait(0.2);
        SnapSolutions.Carry(driver, plates[0].transform, XepDiaScene.Spot);
        SnapSolutions.Carry(driver, plates[1].transform, XepDiaScene.Spot);
        SnapSolutions.Carry(driver, plates[3].transform, XepDiaScene.Spot + new Vector3(0.2f, 0.1f, 0f));
    }

    private static XepDia_Plate[] Plates() => Object.FindObjectOfType<XepDia_PointSnap>().OrderPlates;
}
