using Brevanollo.Levels;

/// <summary>Taps the switch once; the wrong move taps the dark lamp instead.</summary>
public sealed class BatBongDenSolution : ILevelSolution
{
    public string SceneName => BatBongDenScene.Name;

    public void Solve(ILevelDriver driver)
    {
        driver.Wait(0.2);
        driver.TapAndWait(BatBongDenScene.SwitchAt, 1.5);
    }

    public void WrongMove(ILevelDriver driver)
    {
        driver.Wait(0.2);
        driver.TapAndWait(BatBongDenScene.LampAt, 1.5);
    }
}
