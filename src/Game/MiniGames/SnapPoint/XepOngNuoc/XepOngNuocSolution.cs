using Brevanollo.Levels;

/// <summary>Taps each piece until it stands at an accepted angle; the wrong move leaves the last piece one tap short.</summary>
public sealed class XepOngNuocSolution : LevelSolution<XepOngNuocScene>
{
    public override void Solve(ILevelDriver driver) => TurnAll(driver, 0);

    public override void WrongMove(ILevelDriver driver) => TurnAll(driver, 1);

    private static void TurnAll(ILevelDriver driver, int shortOfLast)
    {
        driver.Wait(0.3);
        var pieces = XepOngNuoc_PipeManager.Ins.pipeArray;
        for (int i = 0; i < pieces.Length; i++)
        {
            int taps = TapsToRight(pieces[i]);
            if (i == pieces.Length - 1) taps -= shortOfLast;
            for (int t = 0; t < taps; t++) driver.TapAndWait(pieces[i].transform.position + new Vector3(0.3f, 0.3f, 0f), 0.3);
        }
        driver.Wait(1.5);
    }

    /// <summary>Quarter turns until the piece's angle is one it accepts.</summary>
    internal static int TapsToRight(XepOngNuoc_PartPipe piece)
    {
        for (int taps = 1; taps <= 4; taps++)
            if (Array.IndexOf(piece.correctRotateArray, (XepOngNuoc_PartPipe.RotateType)(((int)piece.currentRotate + taps) % 4)) >= 0)
                return taps;
        return 0;
    }
}
