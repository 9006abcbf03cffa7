/// <summary>Puts every part in place, then presses the power button; the wrong move presses it one part early.</summary>
public sealed class GanMayChoiGameSolution : LevelSolution<GanMayChoiGameScene>
{
    public override void Solve(ILevelDriver driver)
    {
        var manager = Object.FindObjectOfType<GanMayChoiGame>();
        driver.CarryHome(manager.drags);
        driver.WaitUntil(() => manager.turnOnButton!.interactable, 2);
        PressPower(driver);
    }

    public override void WrongMove(ILevelDriver driver)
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
