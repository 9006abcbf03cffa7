/// <summary>
/// Sticks each stamp on its place, the topmost stamp first, quickly enough that all three are stuck before the
/// first letter leaves (so the solved picture shows the whole pile stamped); the wrong move drops the last stamp
/// beside its place. Level 70 is a tenth level, so the shell's rating prompt opens 3 s in: both answer it
/// "Later" first.
/// </summary>
public sealed class DanTemSolution : LevelSolution<DanTemScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, Vector3.zero);

    public override void WrongMove(ILevelDriver driver) => Play(driver, new Vector3(0.45f, 0f, 0f));

    private static void Play(ILevelDriver driver, Vector3 lastMiss)
    {
        driver.WaitForRatingPromptAndSayLater();
        var stamps = Object.FindObjectsOfType<DanTem_Tem>().OrderByDescending(s => s.thu!.GetComponent<SpriteRenderer>().sortingOrder).ToList();
        for (int i = 0; i < stamps.Count; i++)
            Stick(driver, stamps[i], i == stamps.Count - 1 ? lastMiss : Vector3.zero, 12, 0);
        driver.Wait(0.3);
    }

    /// <summary>
    /// Presses the stamp where it lies and drags it over <paramref name="frames"/> frames so that it ends
    /// <paramref name="miss"/> from its place, releases and waits.
    /// </summary>
    internal static void Stick(ILevelDriver driver, DanTem_Tem stamp, Vector3 miss, int frames = 30, double wait = 0.6)
        => VorCarry.Carry(driver, stamp.transform, stamp.thu!.TransformPoint(stamp.defaultPosition) + miss, frames, wait);
}
