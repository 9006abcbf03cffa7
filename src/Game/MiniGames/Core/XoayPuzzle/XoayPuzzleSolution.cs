using Brevanollo.Levels;

/// <summary>
/// Turns every other arrow to the first one's angle by circling the finger on its dial; the wrong move leaves the
/// last one 5 degrees off.
/// </summary>
public sealed class XoayPuzzleSolution : ILevelSolution
{
    public string SceneName => XoayPuzzleScene.Name;

    public void Solve(ILevelDriver driver)
    {
        var rots = Pieces();
        for (int i = 1; i < rots.Length; i++) TurnTo(driver, rots[i], rots[0].Angle);
    }

    public void WrongMove(ILevelDriver driver)
    {
        var rots = Pieces();
        for (int i = 1; i < rots.Length - 1; i++) TurnTo(driver, rots[i], rots[0].Angle);
        TurnTo(driver, rots[^1], rots[0].Angle + 5f);
    }

    internal static XoayObject[] Pieces() => Object.FindObjectOfType<XoayPuzzle>().rots;

    /// <summary>Grabs the dial 0.8 from its centre and circles until the arrow points at <paramref name="angle"/>.</summary>
    internal static void TurnTo(ILevelDriver driver, XoayObject piece, float angle)
    {
        float by = Mathf.DeltaAngle(piece.Angle, angle);
        driver.TurnAround(piece.transform.position, 0.8f, piece.Angle + 90f, by, settle: 0.4);
    }
}
