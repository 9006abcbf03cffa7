using Brevanollo.Levels;

/// <summary>
/// Waits out the quake, takes the picture by its lower edge and circles the finger back about the nail until the
/// picture hangs a little left of upright, then lets go. The wrong move turns it past upright (clockwise), where
/// it does not settle.
/// </summary>
public sealed class ChinhTranhSolution : LevelSolution<ChinhTranhScene>
{
    public override void Solve(ILevelDriver driver) => Turn(driver, 2f, a => a < 6f);

    public override void WrongMove(ILevelDriver driver) => Turn(driver, -7f, a => a > 180f && a < 356f);

    /// <summary>
    /// Turns the picture towards <paramref name="target"/> degrees (counter-clockwise from upright) and holds until
    /// its angle as read back passes <paramref name="done"/>, then lets go.
    /// </summary>
    internal static void Turn(ILevelDriver driver, float target, Func<float, bool> done)
    {
        var manager = Object.FindObjectOfType<ChinhTranh>();
        driver.WaitUntil(() => manager.canDrag, 12);
        var picture = manager.tranh!;
        driver.Wait(0.2);
        float now = picture.eulerAngles.z;
        Vector3 grab = At(picture, now);
        driver.Press(grab);
        // The finger circles the nail from the grab to the target angle, in small steps.
        int steps = 20;
        for (int i = 1; i <= steps; i++) driver.DragTo(At(picture, Mathf.Lerp(now, target, i / (float)steps)), 2);
        driver.WaitUntil(() => done(picture.eulerAngles.z), 8);
        driver.Release();
        driver.Wait(0.3);
    }

    /// <summary>The point of the picture's middle when it hangs at <paramref name="angle"/> degrees.</summary>
    private static Vector3 At(Transform picture, float angle)
    {
        float a = (angle - 90f) * Mathf.Deg2Rad;
        Vector3 p = ChinhTranhScene.Nail + new Vector3(Mathf.Cos(a), Mathf.Sin(a), 0f) * ChinhTranhScene.Drop;
        return new Vector3(p.x, p.y, 0f);
    }
}
