/// <summary>Puts the face and the feet on, then the two bells, then the striker, whose rise rings the clock; the wrong
/// move tries the striker while a bell is still missing.</summary>
public sealed class LapDongHoSolution : LevelSolution<LapDongHoScene>
{
    public override void Solve(ILevelDriver driver)
    {
        var parts = Parts();
        driver.Wait(0.2);
        foreach (var part in parts) SnapSolutions.CarryHome(driver, part);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var parts = Parts();
        driver.Wait(0.2);
        for (int i = 0; i < 4; i++) SnapSolutions.CarryHome(driver, parts[i]);
        SnapSolutions.CarryHome(driver, parts[5]);
        driver.Wait(4);
    }

    private static LapDongHo_DragObject[] Parts() => Object.FindObjectOfType<LapDongHo_Manager>().dragObjectArray;
}
