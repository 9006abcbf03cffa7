using Brevanollo.Levels;

/// <summary>Puts every part in place, then presses the power button; the wrong move presses it one part early.</summary>
public sealed class GanMayChoiGameSolution : ILevelSolution
{
    public string SceneName => GanMayChoiGameScene.Name;

    public void Solve(ILevelDriver driver)
    {
        var manager = Object.FindObjectOfType<GanMayChoiGame>();
        foreach (var part in manager.drags) driver.Carry(part, part.rightPos);
        driver.WaitUntil(() => manager.turnOnButton!.interactable, 2);
        PressPower(driver);
    }

    public void WrongMove(ILevelDriver driver)
    {
        var manager = Object.FindObjectOfType<GanMayChoiGame>();
        for (int i = 0; i < manager.drags.Length - 1; i++)
            driver.Carry(manager.drags[i], manager.drags[i].rightPos);
        PressPower(driver);
        driver.Wait(1);
        PressPower(driver);
    }

    internal static void PressPower(ILevelDriver driver)
        => driver.TapScreenAndWait(SceneKit.ScreenPoint(GanMayChoiGameScene.PowerPlace), 0.2);
}
