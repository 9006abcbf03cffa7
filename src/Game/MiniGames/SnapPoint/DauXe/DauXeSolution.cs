using Brevanollo.Levels;

/// <summary>
/// Presses the car's nose and drags the finger down to below the bay, holding it there while the car drives in
/// nose first along the kerbs until the bay closes; the wrong move lets go halfway, the car rolling to a stop short of the bay.
/// </summary>
public sealed class DauXeSolution : LevelSolution<DauXeScene>
{
    public override void Solve(ILevelDriver driver) => Drive(driver, 6.0);

    public override void WrongMove(ILevelDriver driver) => Drive(driver, 1.2);

    internal static void Drive(ILevelDriver driver, double seconds)
    {
        driver.Wait(0.3);
        var car = Object.FindObjectOfType<DauXe_Car>().transform;
        Vector3 nose = car.position + car.up * 0.6f;
        driver.HintMoment(nose);
        driver.Press(nose);
        Vector3 to = new(nose.x, DauXeScene.BayAt.y - 1.2f, 0f);
        for (int k = 1; k <= 40; k++) driver.DragTo(Vector3.Lerp(nose, to, k / 40f), 1);
        var bay = Object.FindObjectOfType<DauXe_Park>().GetComponent<Collider2D>()!;
        for (int i = 0; i < seconds * 10 && bay.enabled; i++) driver.DragTo(to, 6);
        driver.Release();
        driver.Wait(2.5);
    }
}
