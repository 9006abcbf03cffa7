using Brevanollo.Levels;

/// <summary>Brings each hand up to its cheek; the wrong move stops the second hand 0.4 below its mark.</summary>
public sealed class MatNaMatCaSolution : ILevelSolution
{
    public string SceneName => MatNaMatCaScene.Name;

    public void Solve(ILevelDriver driver) => Play(driver, 0f);

    public void WrongMove(ILevelDriver driver) => Play(driver, -0.4f);

    private static void Play(ILevelDriver driver, float lastMiss)
    {
        var hands = MatNaMatCa_Manager.Ins!.hands;
        driver.Wait(0.3);
        for (int i = 0; i < hands.Length; i++)
        {
            Vector3 mark = hands[i].correctpos!.position;
            float miss = i == hands.Length - 1 ? lastMiss : 0f;
            driver.Carry(hands[i].transform.position, mark + new Vector3(0f, miss, 0f), 30, settle: 0.7);
        }
        driver.Wait(0.5);
    }
}
