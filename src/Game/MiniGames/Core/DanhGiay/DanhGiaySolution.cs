using Brevanollo.Levels;

/// <summary>Puts every shoe on its outline; the wrong move swaps the two boots.</summary>
public sealed class DanhGiaySolution : ILevelSolution
{
    public string SceneName => DanhGiayScene.Name;

    public void Solve(ILevelDriver driver)
    {
        foreach (var shoe in Shoes()) driver.Carry(shoe, shoe.rightPos);
    }

    public void WrongMove(ILevelDriver driver)
    {
        var shoes = Shoes();
        for (int i = 0; i < shoes.Length - 2; i++) driver.Carry(shoes[i], shoes[i].rightPos);
        driver.Carry(shoes[^2], shoes[^1].rightPos);
        driver.Carry(shoes[^1], shoes[^2].rightPos);
    }

    internal static GiayDrag[] Shoes() => Object.FindObjectOfType<DanhGiay>().drags;
}
