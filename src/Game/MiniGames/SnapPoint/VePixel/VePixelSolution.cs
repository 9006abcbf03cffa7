using Brevanollo.Levels;

/// <summary>Taps every pixel of the heart once; the wrong move colours a pixel beside it first.</summary>
public sealed class VePixelSolution : ILevelSolution
{
    public string SceneName => VePixelScene.Name;

    public void Solve(ILevelDriver driver) => Play(driver, false);

    public void WrongMove(ILevelDriver driver) => Play(driver, true);

    private static void Play(ILevelDriver driver, bool strayFirst)
    {
        var manager = VePixel_Manager.Ins!;
        driver.Wait(0.3);
        if (strayFirst) driver.TapAndWait(manager.fakeCelltArray[0].transform.position, 0.1);
        foreach (var cell in manager.cellCorrectArray) driver.TapAndWait(cell.transform.position, 0.1);
        driver.Wait(0.5);
    }
}
