using Brevanollo.Levels;

/// <summary>
/// Takes the rag by its middle and rubs each coin with up-and-down strokes, leaving the grime between strokes,
/// until it is gone; the release after the last coin wins. The wrong move rubs every coin but the last, which it
/// touches once before letting go. Both first
/// wait for the rating prompt and answer "Later".
/// </summary>
public sealed class LauDongXuSolution : LevelSolution<LauDongXuScene>
{
    public override void Solve(ILevelDriver driver)
    {
        driver.WaitForRatingPromptAndSayLater();
        var xus = LauDongXu_Manager.Ins!.xuArray;
        driver.HintMoment(Flat(xus[0].transform.position));
        Rub(driver, xus);
        driver.Release();
        driver.Wait(1.5);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        driver.WaitForRatingPromptAndSayLater();
        var xus = LauDongXu_Manager.Ins!.xuArray;
        Rub(driver, xus.Take(xus.Length - 1).ToList());
        driver.DragTo(Flat(xus[^1].transform.position), 15);
        driver.Release();
        driver.Wait(1.5);
    }

    internal static Vector3 Flat(Vector3 p) => new(p.x, p.y, 0f);

    /// <summary>Presses the rag and strokes over each grime from above it to below it until it is gone.</summary>
    internal static void Rub(ILevelDriver driver, IReadOnlyList<LauDongXu_Xu> xus)
    {
        driver.Press(Flat(Object.FindObjectOfType<LauDongXu_ReLau>().transform.position));
        foreach (var xu in xus)
        {
            Vector3 at = Flat(xu.transform.position);
            for (int i = 0; i < 20 && !xu.IsRemove; i++)
            {
                driver.DragTo(at + new Vector3(0f, i % 2 == 0 ? 1.3f : -1.3f, 0f), 5);
            }
        }
    }
}
