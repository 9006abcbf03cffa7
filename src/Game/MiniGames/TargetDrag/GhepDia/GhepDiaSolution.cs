/// <summary>
/// Once the pieces have flown apart, puts them back one by one, each pressed well inside itself where no other
/// loose piece covers it; the wrong move drops the last piece half a unit from its place, which keeps it loose.
/// </summary>
public sealed class GhepDiaSolution : LevelSolution<GhepDiaScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, Vector3.zero);

    public override void WrongMove(ILevelDriver driver) => Play(driver, new Vector3(0.5f, 0f, 0f));

    private static void Play(ILevelDriver driver, Vector3 lastMiss)
    {
        driver.Wait(GhepDiaScene.TimeDrop + 1.2);
        VorShardSolution.PutBack(driver, Object.FindObjectsOfType<GhepDia_Piece>(), lastMiss);
    }
}
