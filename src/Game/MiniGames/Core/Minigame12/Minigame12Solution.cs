/// <summary>
/// Pulls the leftmost tool of the shelf straight up until it comes free and carries it onto its outline; the
/// shelf closes up behind each one, so no swipe is needed. The wrong move leaves the last tool 0.6 off its outline.
/// </summary>
public sealed class Minigame12Solution : LevelSolution<Minigame12Scene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, Vector2.zero);

    public override void WrongMove(ILevelDriver driver) => Play(driver, new Vector2(0.6f, 0f));

    private static void Play(ILevelDriver driver, Vector2 lastMiss)
    {
        var pieces = new List<MG12_DragableObject>(Object.FindObjectsOfType<MG12_DragableObject>());
        while (true)
        {
            var left = pieces.Where(p => !p.isBreakUI).OrderBy(p => p.transform.position.x).FirstOrDefault();
            if (left == null) break;
            bool last = pieces.Count(p => !p.isBreakUI) == 1;
            Vector3 to = left.dropzone!.transform.position + (last ? (Vector3)lastMiss : Vector3.zero);
            PullTo(driver, left, to);
        }
    }

    /// <summary>Presses the tool at its middle, lifts the finger half a unit straight up over 0.25 s, then carries it to <paramref name="to"/>.</summary>
    internal static void PullTo(ILevelDriver driver, MG12_DragableObject piece, Vector3 to)
    {
        Vector3 at = piece.transform.position;
        driver.Press(new Vector3(at.x, at.y, 0f));
        driver.DragTo(new Vector3(at.x, at.y + 0.5f, 0f), 15);
        driver.DragTo(new Vector3(to.x, to.y, 0f), 25);
        driver.Wait(0.1);
        driver.Release();
        driver.Wait(0.3);
    }
}
