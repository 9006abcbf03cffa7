using Brevanollo.Levels;

/// <summary>Puts every shoe on its outline; the wrong move swaps the two boots.</summary>
public sealed class DanhGiaySolution : ILevelSolution
{
    public string SceneName => DanhGiayScene.Name;

    public void Solve(ILevelDriver driver)
    {
        driver.CarryHome(Shoes());
    }

    public void WrongMove(ILevelDriver driver)
    {
        var shoes = Shoes();
        driver.CarryHome(shoes.Take(shoes.Length - 2).ToList());
        driver.Carry(shoes[^2], shoes[^1].rightPos);
        driver.Carry(shoes[^1], shoes[^2].rightPos);
    }

    internal static GiayDrag[] Shoes() => Object.FindObjectOfType<DanhGiay>().drags;
}
