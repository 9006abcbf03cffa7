using Brevanollo.Levels;

/// <summary>
/// Carries each ornament from where it hangs onto its spot on the tree and lets it go. The wrong move puts the
/// last one half a unit beside its spot.
/// </summary>
public sealed class DaytreotrangtriSolution : LevelSolution<DaytreotrangtriScene>
{
    public override void Solve(ILevelDriver driver)
    {
        var things = Object.FindObjectOfType<Daytreotrangtri>().things;
        foreach (var thing in things) Hang(driver, thing, Vector3.zero);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var things = Object.FindObjectOfType<Daytreotrangtri>().things;
        for (int i = 0; i < things.Count; i++) Hang(driver, things[i], i == things.Count - 1 ? new Vector3(0.5f, 0f, 0f) : Vector3.zero);
    }

    /// <summary>Takes the ornament at its middle and lets go with it <paramref name="miss"/> from its spot.</summary>
    internal static void Hang(ILevelDriver driver, Daytreotrangtri_target ornament, Vector3 miss)
    {
        Vector3 from = ornament.transform.position;
        Vector3 to = ornament.target!.transform.position + miss;
        driver.Carry(new Vector3(from.x, from.y, 0f), new Vector3(to.x, to.y, 0f), 25, 0, 0.5);
    }
}
