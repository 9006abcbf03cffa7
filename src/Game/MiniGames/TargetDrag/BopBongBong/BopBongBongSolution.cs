using Brevanollo.Levels;

/// <summary>
/// Presses every bubble in turn (a press always pops the bubble under it), holding each press a few frames so
/// that a physics step sees it; the wrong move presses all but eight bubbles, one pop short of the win.
/// </summary>
public sealed class BopBongBongSolution : ILevelSolution
{
    public string SceneName => BopBongBongScene.Name;

    public void Solve(ILevelDriver driver) => PressBubbles(driver, int.MaxValue);

    public void WrongMove(ILevelDriver driver) => PressBubbles(driver, BopBongBong_Manager.PopsToWin - 1);

    private static void PressBubbles(ILevelDriver driver, int most)
    {
        var bubbles = Object.FindObjectsOfType<BopBongBong_Bong>();
        foreach (var bubble in bubbles)
        {
            if (BopBongBong_Manager.instance!.count >= most) break;
            if (bubble.poped) continue;
            PressAt(driver, bubble.transform.position);
        }
        driver.Wait(0.3);
    }

    /// <summary>A short press: down, three frames, up.</summary>
    internal static void PressAt(ILevelDriver driver, Vector3 at) => driver.PressAndRelease(new Vector3(at.x, at.y, 0f), 0.05, 0);
}
