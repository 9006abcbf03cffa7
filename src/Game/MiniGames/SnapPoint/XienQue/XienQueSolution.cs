using Brevanollo.Levels;

/// <summary>
/// Waits for a moment when exactly three belts carry a piece over the skewer and the fourth has a gap there, and
/// thrusts; four times. The wrong move thrusts four times when only two belts carry a piece over it.
/// </summary>
public sealed class XienQueSolution : LevelSolution<XienQueScene>
{
    public override void Solve(ILevelDriver driver)
    {
        for (int i = 0; i < XienQue_SkewerManger.SkewersToWin; i++) Thrust(driver, 3);
        driver.Wait(1.5);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        for (int i = 0; i < XienQue_SkewerManger.SkewersToWin; i++) Thrust(driver, 2);
        driver.Wait(1.5);
    }

    /// <summary>Waits for <paramref name="count"/> belts over the skewer (the others clear of it), then thrusts
    /// and waits for the skewer to come back.</summary>
    internal static void Thrust(ILevelDriver driver, int count)
    {
        driver.WaitUntil(() => Over(0.28f) == count && Over(XienQueScene.SpearReach + 0.15f) == count, 30);
        driver.TapAndWait(new Vector3(-1f, -3.6f, 0f), 2.2);
    }

    /// <summary>Belts that carry a piece within <paramref name="reach"/> of the skewer's line.</summary>
    internal static int Over(float reach)
    {
        int n = 0;
        foreach (var row in Object.FindObjectsOfType<XienQue_MoveFood>())
        {
            foreach (var place in row.GetComponentsInChildren<XienQue_PosFood>())
            {
                var food = place.food;
                if (food == null || food.transform.parent != place.transform) continue;
                if (Mathf.Abs(place.transform.position.x - XienQueScene.SpawnAt.x) < reach) { n++; break; }
            }
        }
        return n;
    }
}
