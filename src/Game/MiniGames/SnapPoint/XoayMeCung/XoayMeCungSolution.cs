using Brevanollo.Levels;

/// <summary>
/// Presses beside the maze and moves the finger counter-clockwise round its centre an eighth of a turn at a time,
/// lifting the ball on the radial walls until it has rolled in through both gaps (it reads only whether the ball
/// is in); the wrong move turns clockwise two whole turns, which presses the ball against the far side of the walls.
/// </summary>
public sealed class XoayMeCungSolution : LevelSolution<XoayMeCungScene>
{
    public override void Solve(ILevelDriver driver)
    {
        driver.Wait(0.5);
        for (int i = 0; i < 16 && !XoayMeCung_Manager.Ins!.biArray.All(b => b.IsWin); i++) Turn(driver, 45f);
        driver.Wait(2.5);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        driver.Wait(0.5);
        for (int i = 0; i < 16; i++) Turn(driver, -45f);
        driver.Wait(2.5);
    }

    /// <summary>Presses 2.7 right of the centre (at the pointer's angle the maze stands at) and moves the finger
    /// counter-clockwise round it by <paramref name="degrees"/> in steps of 1.5 degrees, then waits and lets go.</summary>
    internal static void Turn(ILevelDriver driver, float degrees, float step = 1.5f, float from = 0f)
    {
        Vector3 c = XoayMeCungScene.Centre;
        const float r = 2.7f;
        Vector3 At(float d) => new(c.x + Mathf.Cos(d * Mathf.Deg2Rad) * r, c.y + Mathf.Sin(d * Mathf.Deg2Rad) * r, 0f);
        driver.Press(At(from));
        int steps = Math.Max(1, (int)Math.Ceiling(Math.Abs(degrees) / step));
        for (int k = 1; k <= steps; k++) driver.DragTo(At(from + degrees * k / steps), 1);
        driver.DragTo(At(from + degrees), 90);
        driver.Release();
        driver.Wait(0.3);
    }
}
