using Brevanollo.Levels;

/// <summary>
/// Takes each piece off the belt as it comes into view and lays it in its place; the wrong move leaves the last
/// piece just beside its place.
/// </summary>
public sealed class XepSushiSolution : ILevelSolution
{
    public string SceneName => XepSushiScene.Name;

    public void Solve(ILevelDriver driver)
    {
        var pieces = Pieces();
        for (int i = 0; i < pieces.Length; i++)
        {
            // The finished box hides the tray: the hint shows the last piece still to take.
            if (i == pieces.Length - 1)
            {
                driver.WaitUntil(() => Mathf.Abs(pieces[i].transform.position.x) < 1.5f, 15);
                driver.HintMoment(pieces[i].transform.position);
            }
            Take(driver, pieces[i], pieces[i].rightPos);
        }
    }

    public void WrongMove(ILevelDriver driver)
    {
        var pieces = Pieces();
        for (int i = 0; i < pieces.Length - 1; i++) Take(driver, pieces[i], pieces[i].rightPos);
        var last = pieces[^1];
        Take(driver, last, last.rightPos + new Vector2(last.distCheck + 0.2f, 0f));
    }

    internal static SushiDrag[] Pieces() => Object.FindObjectOfType<XepSushi>().drags;

    /// <summary>Waits for the piece to ride into reach, then carries it.</summary>
    internal static void Take(ILevelDriver driver, SushiDrag piece, Vector2 to)
    {
        driver.WaitUntil(() => Mathf.Abs(piece.transform.position.x) < 2.1f, 15);
        driver.Carry(piece, to);
    }
}
