using Brevanollo.Levels;

/// <summary>Waits for the bulbs to land on the table and screws them in from the plug onwards; the wrong move puts
/// the last bulb into its neighbour's fitting.</summary>
public sealed class XepBongDenSolution : ILevelSolution
{
    public string SceneName => XepBongDenScene.Name;

    public void Solve(ILevelDriver driver)
    {
        driver.Wait(1.1);
        foreach (var bulb in Loose()) SnapSolutions.CarryHome(driver, bulb);
    }

    public void WrongMove(ILevelDriver driver)
    {
        driver.Wait(1.1);
        var loose = Loose();
        for (int i = 0; i < loose.Length - 1; i++) SnapSolutions.CarryHome(driver, loose[i]);
        SnapSolutions.Carry(driver, loose[^1].transform, loose[^2].PointSnapArray[0].transform.position + new Vector3(0.15f, 0f, 0f));
    }

    /// <summary>The bulbs not yet in, in the order of the string.</summary>
    private static XepBongDen_DragObject[] Loose()
        => Object.FindObjectOfType<XepBongDen_Manager>().dragObjectArray.Where(b => !b.IsCorrectPos).ToArray();
}
