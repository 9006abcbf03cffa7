using Brevanollo.Levels;

/// <summary>
/// Takes the machine by its grip and holds its disc over nine points of the stone, 0.84 and 0.6 apart (every
/// pixel of the crust lies within the disc's reach of one of them), long enough at each for the crust there to
/// fade away; the wrong move polishes only the left column.
/// </summary>
public sealed class DanhBongNgocSolution : ILevelSolution
{
    /// <summary>Seconds the disc stays on one point: twenty fading passes at one contact in five, and a margin.</summary>
    internal const double HoldSeconds = 2.3;

    public string SceneName => DanhBongNgocScene.Name;

    public void Solve(ILevelDriver driver) => Polish(driver, Points());

    public void WrongMove(ILevelDriver driver) => Polish(driver, Points().Where(p => p.x < DanhBongNgocScene.JadeAt.x - 0.5f).ToList());

    /// <summary>The points the disc visits, row by row.</summary>
    internal static List<Vector3> Points()
    {
        var points = new List<Vector3>();
        foreach (float dy in new[] { 0.6f, 0f, -0.6f })
            foreach (float dx in new[] { -0.84f, 0f, 0.84f })
                points.Add(DanhBongNgocScene.JadeAt + new Vector3(dx, dy, 0f));
        return points;
    }

    private static void Polish(ILevelDriver driver, List<Vector3> points)
    {
        var jade = Object.FindObjectOfType<DanhBongNgoc_Jade>();
        TakeMachine(driver);
        foreach (var p in points)
        {
            if (jade.win) break;
            HoldDiscAt(driver, p, HoldSeconds);
        }
        driver.Release();
        driver.Wait(0.5);
    }

    /// <summary>Presses the machine's grip where it lies and waits while it stands up.</summary>
    internal static void TakeMachine(ILevelDriver driver)
    {
        var grip = Object.FindObjectOfType<DanhBongNgoc_Handler>().transform.position;
        driver.Press(new Vector3(grip.x, grip.y, 0f));
        driver.Wait(0.35);
    }

    /// <summary>Moves the held machine so its disc is over <paramref name="at"/> and holds it there.</summary>
    internal static void HoldDiscAt(ILevelDriver driver, Vector3 at, double seconds)
    {
        var handler = Object.FindObjectOfType<DanhBongNgoc_Handler>();
        Vector3 disc = handler.turn!.transform.position - handler.transform.position;
        Vector3 to = at - disc;
        driver.DragTo(new Vector3(to.x, to.y, 0f), 15);
        driver.Wait(seconds);
    }
}
