using Brevanollo.Levels;

/// <summary>
/// Turns every picture to 3 degrees counter-clockwise of straight (inside the tolerance, which does not wrap round
/// 360) and holds the finger until it has followed; the wrong move leaves the last one 5 degrees clockwise of
/// straight, which is not accepted.
/// </summary>
public sealed class ChinhLechTranhSolution : LevelSolution<ChinhLechTranhScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, 3f);

    public override void WrongMove(ILevelDriver driver) => Play(driver, -5f);

    private static void Play(ILevelDriver driver, float lastAim)
    {
        driver.Wait(0.2);
        var tranhs = ChinhLechTranh_Manager.Ins!.tranhs;
        for (int i = 0; i < tranhs.Length; i++) Turn(driver, tranhs[i], i == tranhs.Length - 1 ? lastAim : 3f);
        driver.Wait(1.5);
    }

    /// <summary>Presses the picture 0.7 right of its centre, moves the finger round the centre by as much as the picture
    /// must turn to stand at <paramref name="aim"/>, holds 2.5 s while it follows and lets go.</summary>
    internal static void Turn(ILevelDriver driver, ChinhLechTranh_Tranh tranh, float aim, double hold = 2.5)
    {
        Vector3 c = tranh.transform.position;
        const float r = 0.7f;
        float turn = Mathf.DeltaAngle(tranh.transform.eulerAngles.z, aim);
        driver.Press(new Vector3(c.x + r, c.y, 0f));
        int steps = Math.Max(1, (int)Math.Ceiling(Math.Abs(turn) / 3f));
        Vector3 p = default;
        for (int k = 1; k <= steps; k++)
        {
            float a = turn * k / steps * Mathf.Deg2Rad;
            p = new Vector3(c.x + Mathf.Cos(a) * r, c.y + Mathf.Sin(a) * r, 0f);
            driver.DragTo(p, 1);
        }
        driver.DragTo(p, (int)(hold * 60));
        driver.Release();
        driver.Wait(0.6);
    }
}
