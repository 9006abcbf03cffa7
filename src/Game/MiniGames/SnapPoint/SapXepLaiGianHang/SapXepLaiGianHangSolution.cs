using Brevanollo.Levels;

/// <summary>Taps every item that stands on its head; the wrong move taps the ones that stand upright.</summary>
public sealed class SapXepLaiGianHangSolution : ILevelSolution
{
    public string SceneName => SapXepLaiGianHangScene.Name;

    public void Solve(ILevelDriver driver) => TapWhere(driver, upright: false);

    public void WrongMove(ILevelDriver driver) => TapWhere(driver, upright: true);

    private static void TapWhere(ILevelDriver driver, bool upright)
    {
        driver.Wait(0.3);
        foreach (var food in SapXepLaiGianHang_Manager.Ins!.foods.Where(f => f.IsCorrect == upright).ToList())
            driver.TapAndWait(food.transform.position, 0.6);
        driver.Wait(0.5);
    }
}
