using Brevanollo.Levels;

/// <summary>
/// Turns the first can (the reference) to 90 degrees, then every other can to the same angle, each by circling
/// the finger round it and holding still until it has caught up; the wrong move leaves the last can 60 degrees off.
/// </summary>
public sealed class XoayLonBiaSolution : LevelSolution<XoayLonBiaScene>
{
    internal const float Goal = 90f;
    internal const float GripRadius = 0.5f;

    public override void Solve(ILevelDriver driver) => Play(driver, lastOff: 0f);

    public override void WrongMove(ILevelDriver driver) => Play(driver, lastOff: 60f);

    private static void Play(ILevelDriver driver, float lastOff)
    {
        driver.Wait(0.3);
        var cans = XoayLonBia_Manager.instance!.lon;
        for (int i = 0; i < cans.Length; i++) TurnTo(driver, cans[i], Goal + (i == cans.Length - 1 ? lastOff : 0f));
        driver.Wait(0.5);
    }

    /// <summary>
    /// Presses the can <see cref="GripRadius"/> from its centre and goes round it, a few degrees every two frames,
    /// until the can's angle is <paramref name="angle"/>; holds still while the can catches up, then lets go.
    /// </summary>
    internal static void TurnTo(ILevelDriver driver, XoayLonBia_Lon can, float angle, double hold = 0.7)
    {
        Vector3 centre = can.transform.position;
        float by = Mathf.DeltaAngle(can.transform.eulerAngles.z, angle);
        const float from = 90f;
        driver.Press(TurnGestures.PointAt(centre, GripRadius, from));
        int steps = Mathf.Max(1, Mathf.CeilToInt(Mathf.Abs(by) / 5f));
        for (int i = 1; i <= steps; i++) driver.DragTo(TurnGestures.PointAt(centre, GripRadius, from + by * i / steps), 2);
        driver.Wait(hold);
        driver.Release();
        driver.Wait(0.2);
    }
}
