/// <summary>
/// Lifts the latch and puts each pane into its own opening; the wrong move drops the last pane by a taken opening.
/// Level 120 is a tenth level, so the shell's rating prompt opens 3 s in: both first answer it "Later".
/// </summary>
public sealed class XepKhungCuaSoSolution : LevelSolution<XepKhungCuaSoScene>
{
    public override void Solve(ILevelDriver driver) => Glaze(driver, Vector3.zero);

    public override void WrongMove(ILevelDriver driver) => Glaze(driver, XepKhungCuaSoScene.Openings[0] - XepKhungCuaSoScene.Openings[3] + new Vector3(0.25f, -0.2f, 0f));

    /// <summary>Every pane into its opening, the last one moved by <paramref name="lastOff"/>.</summary>
    private static void Glaze(ILevelDriver driver, Vector3 lastOff)
    {
        driver.WaitForRatingPromptAndSayLater();
        driver.TapAndWait(XepKhungCuaSoScene.Window + new Vector3(1.2f, 0f, 0f), 0.5);
        var panes = Object.FindObjectOfType<XepKhungCuaSo_Manager>().dragObjectArray;
        for (int i = 0; i < panes.Length; i++)
            SnapSolutions.Carry(driver, panes[i].transform, XepKhungCuaSoScene.Openings[i] + (i == panes.Length - 1 ? lastOff : Vector3.zero));
    }
}
