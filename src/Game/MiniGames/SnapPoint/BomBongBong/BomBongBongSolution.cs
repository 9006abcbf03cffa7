using Brevanollo.Levels;

/// <summary>
/// Answers the rating prompt, then works the handle: four strokes, each a second of steady downward movement and
/// a quick way up (four seconds of downward strokes in all). The wrong move makes only two strokes.
/// </summary>
public sealed class BomBongBongSolution : LevelSolution<BomBongBongScene>
{
    public override void Solve(ILevelDriver driver) => Pump(driver, 4);

    public override void WrongMove(ILevelDriver driver) => Pump(driver, 2);

    internal static void Pump(ILevelDriver driver, int strokes)
    {
        driver.WaitForRatingPromptAndSayLater();
        var handle = Object.FindObjectOfType<HeadPump>().transform;
        Vector3 at = handle.position;
        driver.Press(at);
        for (int i = 0; i < strokes; i++)
        {
            driver.DragTo(at + new Vector3(0f, -2f, 0f), 60);
            driver.DragTo(at, 20);
        }
        driver.Release();
        driver.Wait(1.5);
    }
}
