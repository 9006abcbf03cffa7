/// <summary>Puts every tool back into its slot; the wrong move drops the last one beside its slot.</summary>
public sealed class XepHopDungCuSolution : LevelSolution<XepHopDungCuScene>
{
    public override void Solve(ILevelDriver driver)
    {
        driver.Wait(1.1);
        foreach (var tool in Tools()) SnapSolutions.Carry(driver, tool.transform, tool.PointSnapArray[0].transform.position);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        driver.Wait(1.1);
        var tools = Tools();
        for (int i = 0; i < tools.Length - 1; i++)
            SnapSolutions.Carry(driver, tools[i].transform, tools[i].PointSnapArray[0].transform.position);
        var last = tools[^1];
        SnapSolutions.Carry(driver, last.transform, last.PointSnapArray[0].transform.position + new Vector3(0f, -0.7f, 0f));
    }

    private static XepHopDungCu_DragObject[] Tools() => Object.FindObjectOfType<XepHopDungCu_Manager>().dragObjectArray;
}
