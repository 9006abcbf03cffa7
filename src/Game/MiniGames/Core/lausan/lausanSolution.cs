using Brevanollo.Levels;

/// <summary>
/// Pushes the rug up out of the way, then mops each mud spot with small circles of the mop's head, and waits for
/// the next check. The wrong move mops the three open spots and leaves the rug where it lies.
/// </summary>
public sealed class lausanSolution : LevelSolution<lausanScene>
{
    /// <summary>Where the rug is pushed, clear of every spot.</summary>
    internal static readonly Vector3 RugAside = new(1.6f, 3.05f, 0f);

    public override void Solve(ILevelDriver driver)
    {
        var rug = Object.FindObjectOfType<lausan_tham>();
        Vector3 at = rug.transform.position;
        driver.Carry(new Vector3(at.x, at.y, 0f), RugAside, 20, settle: 0.2);
        // the clean floor shows nothing of the task: the hint is taken with two spots left, the next one marked
        Mop(driver, lausanScene.Spots.Take(2).ToArray());
        driver.HintMoment(lausanScene.Spots[2]);
        Mop(driver, lausanScene.Spots.Skip(2).ToArray());
    }

    public override void WrongMove(ILevelDriver driver)
    {
        Mop(driver, lausanScene.Spots.Where((_, i) => i != 1).ToArray());
    }

    /// <summary>Takes the mop by its head and wipes small circles over each spot, then lets go.</summary>
    internal static void Mop(ILevelDriver driver, IReadOnlyList<Vector3> spots)
    {
        var mop = Object.FindObjectOfType<lausan_target>();
        driver.Press(lausanScene.HeadOf(mop));
        foreach (var spot in spots)
        {
            driver.DragTo(spot, 20);
            for (int k = 1; k <= 16; k++)
            {
                float a = k * MathF.PI / 4f;
                driver.DragTo(spot + new Vector3(0.35f * MathF.Cos(a), 0.3f * MathF.Sin(a), 0f), 4);
            }
        }
        driver.Release();
        driver.Wait(0.3);
    }
}
