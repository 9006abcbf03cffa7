using Brevanollo.Levels;

/// <summary>Slides the headband over the cat's head and lets go; the wrong move lets go half a unit short.</summary>
public sealed class GanSungChoMeoSolution : ILevelSolution
{
    public string SceneName => GanSungChoMeoScene.Name;

    public void Solve(ILevelDriver driver) => Slide(driver, 0f);

    public void WrongMove(ILevelDriver driver) => Slide(driver, -0.5f);

    private static void Slide(ILevelDriver driver, float miss)
    {
        var band = GanSungChoMeo_Manager.Ins!;
        driver.Wait(0.3);
        Vector3 from = band.transform.position + new Vector3(0f, 0.2f, 0f);
        float dx = band.CorrectPos!.position.x + miss - band.transform.position.x;
        driver.Carry(from, from + new Vector3(dx, -0.3f, 0f), 30, hold: 0.3, settle: 1.5);
    }
}
