/// <summary>
/// Taps each animal and then its food; the wrong move first taps an animal with another one's food, then matches
/// every pair but the last.
/// </summary>
public sealed class TimManhGhepSolution : LevelSolution<TimManhGhepScene>
{
    public override void Solve(ILevelDriver driver)
    {
        for (int k = 0; k < TimManhGhepScene.Pairs.Length; k++)
        {
            if (k == 2) driver.HintMoment(Camera.main.ScreenToWorldPoint(ScreenOf(Card(2 * k + 1))));
            Match(driver, 2 * k + 1, 2 * k + 2);
        }
    }

    public override void WrongMove(ILevelDriver driver)
    {
        Match(driver, 1, 4);
        for (int k = 0; k < TimManhGhepScene.Pairs.Length - 1; k++) Match(driver, 2 * k + 1, 2 * k + 2);
    }

    internal static TimManhGhep_target Card(int uid) => GameObject.Find("Card_" + uid).GetComponent<TimManhGhep_target>();

    internal static Vector2 ScreenOf(TimManhGhep_target card)
    {
        Vector3 at = card.transform.position;
        return new Vector2(at.x, at.y);
    }

    /// <summary>Taps the two cards and waits until the pair is judged and the board takes taps again.</summary>
    internal static void Match(ILevelDriver driver, int first, int second)
    {
        driver.TapScreenAndWait(ScreenOf(Card(first)), 0.1);
        driver.TapScreenAndWait(ScreenOf(Card(second)), 1.3);
    }
}
