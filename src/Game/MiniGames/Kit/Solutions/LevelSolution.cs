namespace Brevanollo.Levels;

/// <summary>The solution of a declared level scene: the scene it plays follows from <typeparamref name="TScene"/>.</summary>
public abstract class LevelSolution<TScene> : ILevelSolution where TScene : LevelScene<TScene>
{
    public string SceneName => LevelScene<TScene>.Name;

    public abstract void Solve(ILevelDriver driver);

    public abstract void WrongMove(ILevelDriver driver);
}
