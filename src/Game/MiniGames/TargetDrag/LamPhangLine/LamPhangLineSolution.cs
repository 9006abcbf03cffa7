/// <summary>
/// Picks the trowel up and sweeps its blade along the line from end to end and back; the wrong move sweeps only
/// the left half. The hint picture is taken at the first move (the solved wall shows no cement).
/// </summary>
public sealed class LamPhangLineSolution : LevelSolution<LamPhangLineScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, 1f);

    public override void WrongMove(ILevelDriver driver) => Play(driver, 0.45f);

    private static void Play(ILevelDriver driver, float share)
    {
        var trowel = Object.FindObjectOfType<LamPhangLine_Trowel>();
        Vector3 line = LamPhangLine_Line.instance!.transform.position;
        float half = LamPhangLineScene.LineLength / 2f;
        // The pointer where the blade's centre is on the line (the trowel held level).
        float y = line.y - LamPhangLineScene.BladeFromTrowel.y;
        Vector3 left = new(line.x - half, y, 0f);
        Vector3 end = new(line.x - half + 2f * half * share, y, 0f);
        driver.HintMoment(trowel.transform.position);
        driver.Press(trowel.transform.position);
        driver.DragTo(left, 30);
        driver.Wait(0.3);
        driver.DragTo(end, (int)(100 * share));
        if (share >= 1f) driver.DragTo(left, 100);
        driver.Wait(0.3);
        driver.Release();
        driver.Wait(0.5);
    }
}
