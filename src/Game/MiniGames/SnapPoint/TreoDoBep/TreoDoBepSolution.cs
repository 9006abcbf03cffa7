using Brevanollo.Levels;

/// <summary>Hangs each utensil by its loop on its peg; the wrong move lets the last one go a third of a unit aside.</summary>
public sealed class TreoDoBepSolution : ILevelSolution
{
    public string SceneName => TreoDoBepScene.Name;

    public void Solve(ILevelDriver driver) => Play(driver, 0f);

    public void WrongMove(ILevelDriver driver) => Play(driver, 0.3f);

    private static void Play(ILevelDriver driver, float lastMiss)
    {
        driver.Wait(1);
        var utensils = TreoDoBep_Manager.Ins!.kitchenObjects;
        for (int i = 0; i < utensils.Length; i++)
        {
            Vector3 peg = utensils[i].rightPlace!.position;
            Vector3 to = peg - new Vector3(TreoDoBepScene.Hole.x, TreoDoBepScene.Hole.y, 0f) + new Vector3(i == utensils.Length - 1 ? lastMiss : 0f, 0f, 0f);
            driver.Carry(utensils[i].transform.position, to, 30, hold: 0.2, settle: 1);
        }
        driver.Wait(0.5);
    }
}
