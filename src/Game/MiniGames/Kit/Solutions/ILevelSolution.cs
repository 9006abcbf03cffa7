namespace Brevanollo.Levels;

/// <summary>
/// A scripted way through one level scene, played with the pointer alone. The solution may read the scene to
/// aim (positions, which piece is where) but never calls the game's methods or writes its fields.
/// </summary>
public interface ILevelSolution
{
    /// <summary>The scene this solution plays.</summary>
    string SceneName { get; }

    /// <summary>Plays from a freshly loaded scene to the win.</summary>
    void Solve(ILevelDriver driver);

    /// <summary>A move that looks plausible but must not win the level.</summary>
    void WrongMove(ILevelDriver driver);
}
