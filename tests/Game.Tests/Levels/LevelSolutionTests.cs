/*
 * Plays each level from ShippedLevels.Playable through LevelRun.Play, once by its solution and
 * once with wrongMove set, and reads the win, the failure text and the count of logged exceptions
 * from the result.
 */
using Brevanollo.Levels;

namespace Game.Tests.Levels;

/// <summary>Every level of the table, and the bonus level, is played headless: its solution wins, its wrong move does not.</summary>
[Collection("Engine")]
public class LevelSolutionTests
{
    public static TheoryData<int, string> Levels()
    {
        var data = new TheoryData<int, string>();
        foreach (var level in ShippedLevels.Playable()) data.Add(level.LevelId, level.SceneReference);
        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void SolutionWinsWithoutErrors(int id, string scene)
    {
        var result = LevelRun.Play(new LevelData { LevelId = id, SceneReference = scene });
        Assert.True(result.Won, $"level {id} ({scene}) was not won: {result.Failure}");
        Assert.Equal(0, result.ExceptionsLogged);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void WrongMoveDoesNotWin(int id, string scene)
    {
        var result = LevelRun.Play(new LevelData { LevelId = id, SceneReference = scene }, wrongMove: true);
        // A run that broke off would also count as not won, so Failure has to be null before the
        // missing win means anything.
        Assert.Null(result.Failure);
        Assert.False(result.Won, $"level {id} ({scene}) was won by its wrong move");
        Assert.Equal(0, result.ExceptionsLogged);
    }

    [Fact]
    public void EveryLevelSceneHasASolution()
    {
        // Goes through Load, not Playable, and looks each solution up by scene name without
        // playing it.
        foreach (var level in ShippedLevels.Load())
            Assert.NotNull(LevelSolutions.For(level.SceneReference));
    }
}
