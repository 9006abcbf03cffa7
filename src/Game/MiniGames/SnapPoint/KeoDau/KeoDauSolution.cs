using Brevanollo.Levels;

/// <summary>Slides the car into its bay and lets go; the wrong move lets go a quarter unit past it.</summary>
public sealed class KeoDauSolution : ILevelSolution
{
    public string SceneName => KeoDauScene.Name;

    public void Solve(ILevelDriver driver) => driver.SlideOnto(KeoDau_Manager.Ins!, 0f, wander: 0.4f);

    public void WrongMove(ILevelDriver driver) => driver.SlideOnto(KeoDau_Manager.Ins!, 0.25f, wander: 0.4f);
}
