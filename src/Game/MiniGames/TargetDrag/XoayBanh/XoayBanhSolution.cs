using Brevanollo.Levels;

/// <summary>
/// Taps every piece as often as it needs to come back to its angle (a quarter clockwise a tap), waiting for
/// each turn to end; the wrong move leaves out the last tap (the level is played again until it needs one).
/// </summary>
public sealed class XoayBanhSolution : LevelSolution<XoayBanhScene>
{
    /// <summary>A little more than a turn and its shrink back.</summary>
    internal const double TurnWait = 0.5;

    public override void Solve(ILevelDriver driver) => Play(driver, lastTap: true);

    public override void WrongMove(ILevelDriver driver) => Play(driver, lastTap: false);

    private static void Play(ILevelDriver driver, bool lastTap)
    {
        driver.Wait(0.3);
        var pieces = XoayBanh_Manager.instance!.banh;
        var taps = Taps(pieces);
        // All right at the start: the test runs only at the end of a turn, so one piece goes once round.
        if (taps.Count == 0) taps.AddRange(Enumerable.Repeat(pieces[0], 4));
        int count = lastTap ? taps.Count : taps.Count - 1;
        for (int i = 0; i < count; i++) Tap(driver, taps[i]);
        driver.Wait(0.5);
    }

    /// <summary>Quarter turns clockwise that bring <paramref name="piece"/> from its angle to its solved angle.</summary>
    internal static int TurnsNeeded(XoayBanh_Banh piece)
        => VorStepTurn.StepsToSolved(piece.transform, piece.defaultRotation, XoayBanh_Banh.Step, 4);

    /// <summary>Every tap of a solution from the present angles, piece by piece.</summary>
    internal static List<XoayBanh_Banh> Taps(IEnumerable<XoayBanh_Banh> pieces)
        => pieces.SelectMany(p => Enumerable.Repeat(p, TurnsNeeded(p))).ToList();

    internal static void Tap(ILevelDriver driver, XoayBanh_Banh piece)
    {
        Vector3 p = piece.transform.position;
        driver.PressAndRelease(new Vector3(p.x, p.y, 0f), 0.03, TurnWait);
    }
}
