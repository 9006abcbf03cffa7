/*
 * Exercises the reading of the level table from JSON, both from bytes in memory through Parse and
 * from disk through Load and LoadShipped. Good records come back in a LevelConfig, while rejected
 * ones leave a message with file name and line in the static LevelTable.LastProblems. Tests
 * therefore load first and read LastProblems straight after, before another load. A bad record
 * costs only itself, but a malformed file costs the whole table. The last test covers the sprite a
 * LevelData makes from its thumbnail name.
 */
using System.Text;

namespace Game.Tests.Foundation;

// Loading logs through the engine console.
[Collection("Engine")]
public class LevelTableTests : EngineFixture
{
    /// <summary>
    /// Stands in for the real scene list: its Contains is passed as the check that decides whether
    /// a scene name is known.
    /// </summary>
    private static readonly HashSet<string> KnownScenes = new() { "Minigame01_1_", "Minigame02_2_", "CaoRau_3_" };

    /// <summary>
    /// The file name here is only a label that opens each problem message; nothing is read from
    /// disk.
    /// </summary>
    private static LevelConfig Parse(string json) => LevelTable.Parse(Encoding.UTF8.GetBytes(json), "levels.json", KnownScenes.Contains);

    [Fact]
    public void ValidRecordsLoadInFileOrder()
    {
        var table = Parse("""
            [
              { "id": 2, "scene": "Minigame02_2_", "thumbnail": "thumb_02" },
              { "id": 1, "scene": "Minigame01_1_", "thumbnail": "thumb_01" }
            ]
            """);
        Assert.Empty(LevelTable.LastProblems);
        // Id 2 comes first in the text and stays first, so loading does not sort by id.
        Assert.Equal(new[] { 2, 1 }, table.ListLevelData.Select(l => l.LevelId));
        Assert.Equal("Minigame02_2_", table.ListLevelData[0].SceneReference);
        Assert.Equal("thumb_01", table.ListLevelData[1].ThumbnailName);
    }

    public static TheoryData<string, string> BadRecords => new()
    {
        { """{ "id": 1, "scene": "Nowhere_9_" }""", "line 3: unknown scene name \"Nowhere_9_\"" },
        { """{ "id": 0, "scene": "CaoRau_3_" }""", "line 3: id 0 is below 1" },
        { """{ "id": -5, "scene": "CaoRau_3_" }""", "line 3: id -5 is below 1" },
        { """{ "id": "one", "scene": "CaoRau_3_" }""", "line 3: the id \"one\" is not a whole number" },
        { """{ "id": 3.5, "scene": "CaoRau_3_" }""", "line 3: the id 3.5 is not a whole number" },
        { """{ "id": 1e20, "scene": "CaoRau_3_" }""", "line 3: the id 1e20 is not a whole number" },
        { """{ "id": 3, "scene": 3 }""", "line 3: the scene name 3 is not a text" },
        { """{ "id": 3, "scene": "CaoRau_3_", "thumbnail": ["a"] }""", "line 3: the thumbnail name [\"a\"] is not a text" },
        { """{ "id": [3], "scene": "CaoRau_3_" }""", "line 3: the id [3] is not a whole number" },
        { """{ "id": 7, "scene": "CaoRau_3_" }""", "line 3: duplicate id 7 (first used on line 2)" },
        { """{ "scene": "CaoRau_3_" }""", "line 3: the record has no id" },
        { """{ "id": 3 }""", "line 3: unknown scene name \"\"" },
        { "42", "line 3: a level record must be a JSON object" },
    };

    [Theory]
    [MemberData(nameof(BadRecords))]
    public void BadRecordsAreReportedWithTheirLineAndLeftOut(string record, string problem)
    {
        var table = Parse("[\n  { \"id\": 7, \"scene\": \"Minigame01_1_\" },\n  " + record + ",\n  { \"id\": 8, \"scene\": \"Minigame02_2_\" }\n]");
        var reported = Assert.Single(LevelTable.LastProblems);
        // Only the start is compared, so a message may carry more text after it.
        Assert.StartsWith("levels.json " + problem, reported);
        Assert.Equal(new[] { 7, 8 }, table.ListLevelData.Select(l => l.LevelId));
    }

    [Fact]
    public void IdsPastTheHighestUnlockableLevelAreAccepted()
    {
        // The table sets no upper bound: Next and Skip go on past the unlock cap.
        var table = Parse("""[ { "id": 176, "scene": "CaoRau_3_" }, { "id": 177, "scene": "Minigame01_1_" }, { "id": 195, "scene": "Minigame02_2_" } ]""");
        Assert.Empty(LevelTable.LastProblems);
        Assert.Equal(new[] { 176, 177, 195 }, table.ListLevelData.Select(l => l.LevelId));
        Assert.Equal("Minigame01_1_", table.GetLevelDataById(177)!.SceneReference);
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("[\n]\n")]
    public void AnEmptyTableLoadsWithoutProblems(string json)
    {
        Assert.Empty(Parse(json).ListLevelData);
        Assert.Empty(LevelTable.LastProblems);
    }

    [Theory]
    [InlineData("", "line 1")]
    [InlineData("{ \"id\": 1 }", "line 1: the level table must be a JSON array")]
    [InlineData("[\n { \"id\": 1, \"scene\": \"CaoRau_3_\" },\n { \"id\": 2, \"scene\": }\n]", "line 3: the level table is not valid JSON")]
    [InlineData("[\n { \"id\": 1, \"scene\": \"CaoRau_3_\" }\n", "line 3: the level table is not valid JSON")]
    public void AMalformedFileGivesAnEmptyTableAndAReport(string json, string problem)
    {
        Assert.Empty(Parse(json).ListLevelData);
        Assert.StartsWith("levels.json " + problem, Assert.Single(LevelTable.LastProblems));
    }

    [Fact]
    public void AMissingFileGivesAnEmptyTable()
    {
        // The fresh GUID names a folder that does not exist, and the scene check accepts
        // everything, so the failed read is the only possible problem.
        var table = LevelTable.Load(Path.Combine(Path.GetTempPath(), Guid.NewGuid().ToString("N"), "levels.json"), _ => true);
        Assert.Empty(table.ListLevelData);
        Assert.Contains("cannot be read", Assert.Single(LevelTable.LastProblems));
    }

    [Fact]
    public void TheShippedTableLoadsCleanly()
    {
        // The path is passed as the message, so a failure shows where the table was expected.
        Assert.True(File.Exists(LevelTable.ShippedPath), LevelTable.ShippedPath);
        var table = LevelTable.LoadShipped();
        Assert.Empty(LevelTable.LastProblems);
        Assert.Empty(LinesOf(LogType.Error));
        Assert.All(table.ListLevelData, level => Assert.True(level.LevelId >= 1));
    }

    [Fact]
    public void LoadingLogsEveryProblemAsAnError()
    {
        // A unique name keeps test runs that share the temp folder from overwriting each other's
        // file.
        string path = Path.Combine(Path.GetTempPath(), "levels-" + Guid.NewGuid().ToString("N") + ".json");
        File.WriteAllText(path, "[\n  { \"id\": 1, \"scene\": \"Nowhere\" },\n  { \"id\": 0, \"scene\": \"CaoRau_3_\" }\n]");
        try
        {
            var table = LevelTable.Load(path, KnownScenes.Contains);
            Assert.Empty(table.ListLevelData);
            // Compares texts and order, so each problem is logged once, unchanged, in the order it
            // was found.
            Assert.Equal(LevelTable.LastProblems, LinesOf(LogType.Error));
            Assert.Equal(2, LevelTable.LastProblems.Count);
            Assert.Contains("line 2: unknown scene name", LevelTable.LastProblems[0]);
            Assert.Contains("line 3: id 0", LevelTable.LastProblems[1]);
        }
        finally
        {
            // Runs even when an assertion above fails, so no file stays behind in the temp folder.
            File.Delete(path);
        }
    }

    [Fact]
    public void ThumbnailsAreDrawnFromTheirNameOnFirstUse()
    {
        var level = new LevelData { ThumbnailName = "apple" };
        var sprite = level.Thumbnail;
        Assert.NotNull(sprite);
        Assert.Equal("apple", sprite!.name);
        // The second read must give the same sprite object, so it is kept rather than drawn again.
        // Without a name there is no sprite.
        Assert.Same(sprite, level.Thumbnail);
        Assert.Null(new LevelData().Thumbnail);
    }
}
