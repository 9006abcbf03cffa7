/// <summary>Carries each food onto its plate; the wrong move drops the last one just beside its plate.</summary>
public sealed class XepBanDoAnSolution : LevelSolution<XepBanDoAnScene>
{
    public override void Solve(ILevelDriver driver) => driver.CarryHome(Drags());

    public override void WrongMove(ILevelDriver driver) => driver.CarryHome(Drags(), new Vector2(Drags()[^1].distCheck + 0.25f, 0f));

    private static DoAnDrag[] Drags() => Object.FindObjectOfType<XepBanDoAn>().drags;
}
