using Brevanollo.Levels;

/// <summary>
/// Presses every red key, then every blue one, then every yellow one, each after the one before has finished
/// its push; the wrong move presses the keys row by row, so colours mix and the pad keeps resetting.
/// </summary>
public sealed class AnNutSolution : ILevelSolution
{
    public string SceneName => AnNutScene.Name;

    public void Solve(ILevelDriver driver)
    {
        var manager = Object.FindObjectOfType<AnNut_Manager>();
        PressAll(driver, manager.red);
        driver.HintMoment(manager.blue[0].transform.position);
        PressAll(driver, manager.blue);
        PressAll(driver, manager.yellow);
        driver.Wait(0.5);
    }

    public void WrongMove(ILevelDriver driver)
    {
        var keys = Object.FindObjectsOfType<AnNut_NutBase>().OrderByDescending(k => k.transform.position.y)
            .ThenBy(k => k.transform.position.x).ToList();
        PressAll(driver, keys);
        driver.Wait(0.5);
    }

    /// <summary>Presses each key in turn, waiting for the pad to take the next press.</summary>
    internal static void PressAll(ILevelDriver driver, IEnumerable<AnNut_NutBase> keys)
    {
        foreach (var key in keys) Press(driver, key);
    }

    internal static void Press(ILevelDriver driver, AnNut_NutBase key)
    {
        driver.Tap(key.transform.position);
        driver.WaitUntil(() => AnNut_Manager.instance!.canPush && !key.animating, 2);
        driver.Wait(0.05);
    }
}
