using Brevanollo.Levels;

/// <summary>Slides the headband over the cat's head and lets go; the wrong move lets go half a unit short.</summary>
public sealed class GanSungChoMeoSolution : ILevelSolution
{
    public string SceneName => GanSungChoMeoScene.Name;

    public void Solve(ILevelDriver driver) => driver.SlideOnto(GanSungChoMeo_Manager.Ins!, 0f, new Vector3(0f, 0.2f, 0f), -0.3f);

    public void WrongMove(ILevelDriver driver) => driver.SlideOnto(GanSungChoMeo_Manager.Ins!, -0.5f, new Vector3(0f, 0.2f, 0f), -0.3f);
}
