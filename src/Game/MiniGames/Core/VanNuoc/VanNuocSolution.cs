/// <summary>
/// Drags the tap's handle a good way to the left, which opens it five sixths of a turn, and waits until the tank is
/// full; the wrong move opens it only a little.
/// </summary>
public sealed class VanNuocSolution : LevelSolution<VanNuocScene>
{
    public override void Solve(ILevelDriver driver)
    {
        Turn(driver, -2.5f);
        var stream = Object.FindObjectOfType<LineRenderer>();
        driver.WaitUntil(() => !stream.enabled, 10);
    }

    public override void WrongMove(ILevelDriver driver) => Turn(driver, -0.1f);

    /// <summary>Presses the handle and drags it sideways by <paramref name="dx"/> world units.</summary>
    internal static void Turn(ILevelDriver driver, float dx)
    {
        Vector3 at = VanNuocScene.HandlePlace;
        driver.Carry(at, at + new Vector3(dx, 0f, 0f), 20);
    }
}
