using Brevanollo.Levels;

/// <summary>
/// Taps the bubble nearest the middle of the room, one tap at a time, each after the paw's reach has landed,
/// until ten have popped. The wrong move pops nine and stops.
/// </summary>
public sealed class NoBongBongSolution : LevelSolution<NoBongBongScene>
{
    public override void Solve(ILevelDriver driver)
    {
        // the won room is empty: the hint is taken after a few pops, the next bubble marked
        PopUntil(driver, 4);
        var manager = Object.FindObjectOfType<NoBongBong>();
        if (InView(manager) is { } next) driver.HintMoment(next);
        PopUntil(driver, 10);
    }

    public override void WrongMove(ILevelDriver driver) => PopUntil(driver, 9);

    /// <summary>Taps bubbles in view until <paramref name="pops"/> have popped (a minute at most).</summary>
    internal static void PopUntil(ILevelDriver driver, int pops)
    {
        var manager = Object.FindObjectOfType<NoBongBong>();
        for (int tries = 0; tries < 120 && manager.count < pops; tries++)
        {
            if (InView(manager) is not { } target)
            {
                driver.Wait(0.25);
                continue;
            }
            driver.Tap(target);
            driver.Wait(0.35);
        }
    }

    /// <summary>The bubble in view nearest the middle of the room, or none.</summary>
    internal static Vector3? InView(NoBongBong manager)
    {
        GameObject? best = null;
        foreach (var b in manager.listBubbles)
        {
            if (!b.activeSelf) continue;
            Vector3 p = b.transform.position;
            if (p.y < -3.5f || p.y > 3.3f) continue;
            if (best == null || Mathf.Abs(p.y) < Mathf.Abs(best.transform.position.y)) best = b;
        }
        if (best == null) return null;
        Vector3 at = best.transform.position;
        return new Vector3(at.x, at.y, 0f);
    }
}
