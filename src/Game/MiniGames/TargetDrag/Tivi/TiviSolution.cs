using Brevanollo.Levels;

/// <summary>
/// Switches the set on, then takes the antenna near its tip and drags round its foot until the tip points at the
/// tower, and lets the snow fade; the wrong move points it straight up, where the snow settles but never clears.
/// </summary>
public sealed class TiviSolution : ILevelSolution
{
    public string SceneName => TiviScene.Name;

    public void Solve(ILevelDriver driver) => Play(driver, TiviScene.RightAngle);

    public void WrongMove(ILevelDriver driver) => Play(driver, 90f);

    private static void Play(ILevelDriver driver, float angle)
    {
        driver.PressAndRelease(TiviScene.TvAt + new Vector3(-0.5f, -0.6f, 0f), 0.05, 1.2);
        TurnAntennaTo(driver, angle);
        driver.WaitUntil(() => TiviController.instance!.win, 6);
        driver.Wait(0.5);
    }

    /// <summary>
    /// Presses the rod 0.8 of the way out and drags along the circle through that point, in steps of a few
    /// degrees, to <paramref name="angle"/>; holds there until the turn has closed in, then lets go.
    /// </summary>
    internal static void TurnAntennaTo(ILevelDriver driver, float angle)
    {
        var antenna = Object.FindObjectOfType<AntenController>().transform;
        float from = antenna.eulerAngles.z;
        float r = TiviScene.AntennaLength * 0.8f;
        Vector3 At(float a) => TiviScene.AntennaFoot + new Vector3(Mathf.Cos(a * Mathf.Deg2Rad), Mathf.Sin(a * Mathf.Deg2Rad), 0f) * r;
        Vector3 p = At(from);
        driver.Press(new Vector3(p.x, p.y, 0f));
        int steps = Mathf.Max(1, Mathf.CeilToInt(Mathf.Abs(Mathf.DeltaAngle(from, angle)) / 3f));
        for (int i = 1; i <= steps; i++)
        {
            Vector3 q = At(from + Mathf.DeltaAngle(from, angle) * i / steps);
            driver.DragTo(new Vector3(q.x, q.y, 0f), 2);
        }
        driver.Wait(0.6);
        driver.Release();
    }
}
