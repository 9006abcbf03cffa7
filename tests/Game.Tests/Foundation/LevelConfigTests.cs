/*
 * Covers lookup by id and random picks on a LevelConfig built in memory by Table, including
 * repeated ids, unknown ids and a config without records.
 */
namespace Game.Tests.Foundation;

// The random pick draws from the engine's global generator.
[Collection("Engine")]
public class LevelConfigTests
{
    /// <summary>
    /// Keeps the ids in the given order and allows repeats, which the first-match test needs.
    /// </summary>
    private static LevelConfig Table(params int[] ids)
        => new() { ListLevelData = ids.Select(id => new LevelData { LevelId = id, SceneReference = "S" + id }).ToList() };

    [Fact]
    public void LookupByIdGivesTheFirstMatchingRecord()
    {
        var table = Table(1, 2, 2, 3);
        // Id 2 sits at indexes 1 and 2, and the record at index 1 must win.
        Assert.Same(table.ListLevelData[1], table.GetLevelDataById(2));
        Assert.Same(table.ListLevelData[3], table.GetLevelDataById(3));
        Assert.Null(table.GetLevelDataById(0));
        Assert.Null(table.GetLevelDataById(4));
    }

    [Fact]
    public void RandomPickOfOneRecordIsThatRecordAndOfNoneIsNone()
    {
        var one = Table(5);
        for (int i = 0; i < 10; i++)
        {
            Assert.Same(one.ListLevelData[0], one.GetRandomLevelData());
        }
        Assert.Null(new LevelConfig().GetRandomLevelData());
        Assert.Null(new LevelConfig().GetLevelDataById(1));
        Assert.Equal(1, new LevelData().LevelId);
    }

    [Fact]
    public void RandomPickReachesEveryRecord()
    {
        var table = Table(1, 2, 3);
        var seen = new HashSet<int>();
        // Stops once all three ids are seen; with even picks, 200 draws make a miss practically
        // impossible.
        for (int i = 0; i < 200 && seen.Count < 3; i++)
        {
            seen.Add(table.GetRandomLevelData()!.LevelId);
        }
        Assert.Equal(3, seen.Count);
    }
}
