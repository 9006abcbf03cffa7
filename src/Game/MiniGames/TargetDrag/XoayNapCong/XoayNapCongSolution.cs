using Brevanollo.Levels;

/// <summary>
/// Taps every cover that is not yet back at its angle, round after round, a little more than a second apart (a
/// cover rests a second after each tap); the wrong move leaves out the very last tap.
/// </summary>
public sealed class XoayNapCongSolution : LevelSolution<XoayNapCongScene>
{
    internal const double RoundWait = 1.1;

    public override void Solve(ILevelDriver driver) => Play(driver, lastTap: true);

    public override void WrongMove(ILevelDriver driver) => Play(driver, lastTap: false);

    private static void Play(ILevelDriver driver, bool lastTap)
    {
        driver.Wait(0.3);
        var covers = XoayNapCong_Manager.instance!.nap;
        var left = covers.Select(TurnsNeeded).ToArray();
        // All right at the start: the test runs only after a tap, so one cover goes once round.
        if (left.All(n => n == 0)) left[0] = 6;
        int total = left.Sum() - (lastTap ? 0 : 1);
        while (total > 0)
        {
            for (int i = 0; i < covers.Length && total > 0; i++)
            {
                if (left[i] == 0) continue;
                Tap(driver, covers[i]);
                left[i]--;
                total--;
            }
            driver.Wait(RoundWait);
        }
        driver.Wait(1.2);
    }

    /// <summary>Sixths of a turn clockwise that bring <paramref name="cover"/> back to its solved angle.</summary>
    internal static int TurnsNeeded(XoayNapCong_Nap cover)
        => VorStepTurn.StepsToSolved(cover.transform, cover.defaultRotation, XoayNapCong_Nap.Step, 6);

    internal static void Tap(ILevelDriver driver, XoayNapCong_Nap cover, double settle = 0.05)
    {
        Vector3 p = cover.transform.position;
        driver.PressAndRelease(new Vector3(p.x, p.y, 0f), 0.03, settle);
    }
}
