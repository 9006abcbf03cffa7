/// <summary>
/// Unscrews the boards from the top down, each once the one above has fallen clear, then draws the blind up by
/// its pull; the wrong move leaves the bottom board's last screw in and tries the blind, which waits for the boards.
/// </summary>
public sealed class MoCuaSoSolution : LevelSolution<MoCuaSoScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, false);

    public override void WrongMove(ILevelDriver driver) => Play(driver, true);

    private static void Play(ILevelDriver driver, bool wrong)
    {
        driver.Wait(0.3);
        var manager = MoCuaSo_Manager.instance!;
        var boards = manager.woods.ToList();
        driver.HintMoment(boards[0].screws[0].transform.position);
        foreach (var board in boards)
        {
            bool last = board == boards[^1];
            foreach (var screw in wrong && last ? board.screws.SkipLast(1) : board.screws) VorScrews.Unscrew(driver, screw);
            driver.WaitUntil(() => board.transform.position.y < -6f, 3);
        }
        DrawUp(driver);
        driver.Wait(0.5);
    }

    /// <summary>Presses the blind at its pull and draws it up past its top place.</summary>
    internal static void DrawUp(ILevelDriver driver, float by = MoCuaSoScene.BlindTravel + 0.2f)
    {
        var blind = Object.FindObjectOfType<MoCuaSo_Rem>();
        Vector3 pull = blind.transform.position + new Vector3(0f, -MoCuaSoScene.OpeningSize.y / 2f + 0.35f, 0f);
        driver.Press(pull);
        driver.DragTo(pull + new Vector3(0f, by, 0f), 40);
        driver.Release();
    }
}
