/*
 * Runs RandomPlay.Play on a few levels and checks its report: no failure, exception or repeated
 * win, a solution that still wins after a restart, and equal figures when the arguments are equal.
 */
using Brevanollo.Levels;

namespace Game.Tests.Levels;

/// <summary>The random-input play: a seeded stream is the same play each time, and a level survives it.</summary>
[Collection("Engine")]
public class RandomPlayTests
{
    /// <summary>
    /// First throws for an id that is not among the playable levels, so a wrong id stops the test
    /// at once.
    /// </summary>
    private static LevelData Level(int id) => ShippedLevels.Playable().First(l => l.LevelId == id);

    [Theory]
    [InlineData(1)]
    [InlineData(62)]
    [InlineData(116)]
    public void ALevelSurvivesRandomInputAndItsSolutionStillWinsAfterARestart(int id)
    {
        var r = RandomPlay.Play(Level(id), 40, 7);
        Assert.Null(r.Failure);
        Assert.Equal(0, r.ExceptionsLogged);
        Assert.Equal(0, r.RepeatedWins);
        Assert.True(r.SolutionWinsAfterRestart);
    }

    [Fact]
    public void TheSameSeedPlaysTheSameGame()
    {
        var a = RandomPlay.Play(Level(5), 30, 3);
        var b = RandomPlay.Play(Level(5), 30, 3);
        Assert.Equal(a.Frames, b.Frames);
        Assert.Equal(a.Leaves, b.Leaves);
        Assert.Equal(a.RandomWins, b.RandomWins);
    }
}
