using Brevanollo.Levels;

/// <summary>
/// Holds the spray so that its jet plays on each sprout until it grows. The wrong move waters three sprouts and
/// lets the spray go with its jet on the fourth: a touched sprout takes no water while the spray is not held.
/// </summary>
public sealed class TuoiCaySolution : LevelSolution<TuoiCayScene>
{
    public override void Solve(ILevelDriver driver)
    {
        var las = TuoiCay_Manager.Ins!.las;
        driver.HintMoment(At(Object.FindObjectOfType<TuoiCay_BinhXit>().transform));
        Water(driver, las);
        driver.Wait(3);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var las = TuoiCay_Manager.Ins!.las;
        Water(driver, las.Take(3).ToArray());
        var spray = Object.FindObjectOfType<TuoiCay_BinhXit>();
        driver.Press(At(spray.transform));
        driver.DragTo(At(las[3].transform) - TuoiCayScene.JetOffset, 15);
        driver.Wait(0.2);
        driver.Release();
        driver.Wait(3);
    }

    internal static Vector3 At(Transform t) => new(t.position.x, t.position.y, 0f);

    /// <summary>Presses the spray, carries its jet onto each sprout in turn until it grows, brings it back.</summary>
    internal static void Water(ILevelDriver driver, IReadOnlyList<TuoiCay_La> las)
    {
        var spray = Object.FindObjectOfType<TuoiCay_BinhXit>();
        Vector3 grab = At(spray.transform);
        driver.Press(grab);
        foreach (var la in las)
        {
            driver.DragTo(At(la.transform) - TuoiCayScene.JetOffset, 15);
            driver.WaitUntil(() => la.IsBloom, 3);
        }
        driver.DragTo(grab, 15);
        driver.Release();
        driver.Wait(0.3);
    }
}
