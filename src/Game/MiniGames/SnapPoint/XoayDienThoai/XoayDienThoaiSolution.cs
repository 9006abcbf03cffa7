using Brevanollo.Levels;

/// <summary>
/// Dials the note's number: for each digit, presses its hole and moves the finger clockwise round the dial's
/// centre to the stop; the wrong move dials 1 8 1 1.
/// </summary>
public sealed class XoayDienThoaiSolution : LevelSolution<XoayDienThoaiScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, XoayDienThoai_Manager.Ins!.correctNum);

    public override void WrongMove(ILevelDriver driver) => Play(driver, new[] { 1, 8, 1, 1 });

    private static void Play(ILevelDriver driver, int[] number)
    {
        driver.Wait(0.3);
        foreach (int n in number) Dial(driver, n);
        driver.Wait(1.5);
    }

    /// <summary>Presses digit <paramref name="n"/>'s hole and turns it clockwise in steps of 3 degrees to the stop, then lets go and waits for the run-back.</summary>
    internal static void Dial(ILevelDriver driver, int n, float toAngle = XoayDienThoai_RotateNum.StopAngle)
    {
        var m = XoayDienThoai_Manager.Ins!;
        Vector3 centre = m.rotateNum!.transform.position;
        Vector3 hole = m.numArray.First(d => d.number == n).transform.position;
        float from = Mathf.Atan2(hole.y - centre.y, hole.x - centre.x) * Mathf.Rad2Deg;
        float r = Vector2.Distance(hole, centre);
        float to = toAngle;
        while (to > from) to -= 360f;
        driver.Press(At(centre, r, from));
        for (float a = from - 3f; a > to; a -= 3f) driver.DragTo(At(centre, r, a), 1);
        driver.DragTo(At(centre, r, to), 1);
        driver.Release();
        driver.Wait(1.1);
    }

    private static Vector3 At(Vector3 centre, float r, float degrees)
    {
        float a = degrees * Mathf.Deg2Rad;
        return new Vector3(centre.x + Mathf.Cos(a) * r, centre.y + Mathf.Sin(a) * r, 0f);
    }
}
