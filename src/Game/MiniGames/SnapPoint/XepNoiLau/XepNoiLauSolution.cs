/// <summary>Puts each ingredient into its own place; the wrong move drops the last one by a taken place.</summary>
public sealed class XepNoiLauSolution : LevelSolution<XepNoiLauScene>
{
    public override void Solve(ILevelDriver driver) => Cook(driver, Vector3.zero);

    public override void WrongMove(ILevelDriver driver) => Cook(driver, XepNoiLauScene.Places[0].Position - XepNoiLauScene.Places[5].Position + new Vector3(0.2f, 0.2f, 0f));

    /// <summary>Every ingredient into its place, the last one moved by <paramref name="lastOff"/>.</summary>
    private static void Cook(ILevelDriver driver, Vector3 lastOff)
    {
        var ingredients = Object.FindObjectOfType<XepNoiLau_Manager>().dragObjectArray;
        for (int i = 0; i < ingredients.Length; i++)
            SnapSolutions.Carry(driver, ingredients[i].transform, XepNoiLauScene.Places[i].Position + (i == ingredients.Length - 1 ? lastOff : Vector3.zero));
    }
}
