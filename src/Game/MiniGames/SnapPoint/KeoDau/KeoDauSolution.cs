using Brevanollo.Levels;

/// <summary>Slides the car into its bay and lets go; the wrong move lets go a quarter unit past it.</summary>
public sealed class KeoDauSolution : ILevelSolution
{
    public string SceneName => KeoDauScene.Name;

    public void Solve(ILevelDriver driver) => Slide(driver, 0f);

    public void WrongMove(ILevelDriver driver) => Slide(driver, 0.25f);

    private static void Slide(ILevelDriver driver, float miss)
    {
        var car = KeoDau_Manager.Ins!;
        driver.Wait(0.3);
        Vector3 from = car.transform.position;
        float dx = car.CorrectPos!.position.x + miss - from.x;
        driver.Carry(from, from + new Vector3(dx, 0.4f, 0f), 30, hold: 0.3, settle: 1.5);
    }
}
