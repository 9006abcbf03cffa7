/*
 * Compares three views of the levels: the records of levels.json, the scenes that LevelScenes
 * lists, and the scenes registered with SceneManager. Records parses the file text into rows that
 * remember their line, and Disagreements turns rows, scenes and a registration check into a list
 * of messages, empty when they agree. One test feeds it the shipped data and another a made-up set
 * with known errors, so the checker is tested as well. A further test pins how names, ids and
 * thumbnails follow from one another.
 */
using System.Text.Json;
using Brevanollo.Engine.Hosting;
using Brevanollo.Levels;
using Brevanollo.Tests.Shared;

namespace Game.Tests.Levels;

/// <summary>
/// The level table and the mini-game scenes agree: every scene declares its id once, has one record with that
/// id and its thumbnail, ids are unique, and every record's scene is registered. The dog-feeding stub and the
/// bonus level have no record.
/// </summary>
[Collection("Engine")]
public class LevelTableAgreementTests
{
    /// <summary>
    /// Id, Scene and Thumbnail are null when the record lacks them, so a gap is reported by the
    /// comparison instead of ending the parse.
    /// </summary>
    private sealed record Record(int Line, int? Id, string? Scene, string? Thumbnail);

    private static string TablePath => Path.Combine(WindowedRun.RepoRoot(), "src", "Game", "Content", "Levels", "levels.json");

    /// <summary>The records as written, one a line as the table keeps them.</summary>
    private static List<Record> Records(string json)
    {
        var records = new List<Record>();
        var lines = json.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // The comma between records has to go, because each line is parsed as a JSON document
            // of its own.
            string line = lines[i].Trim().TrimEnd(',');
            // Passes over blank lines and the brackets of the array. A record broken across lines
            // would make the parse below throw.
            if (!line.StartsWith('{')) continue;
            using var doc = JsonDocument.Parse(line);
            var r = doc.RootElement;
            records.Add(new Record(i + 1,
                r.TryGetProperty("id", out var id) && id.ValueKind == JsonValueKind.Number ? id.GetInt32() : null,
                r.TryGetProperty("scene", out var scene) ? scene.GetString() : null,
                r.TryGetProperty("thumbnail", out var thumb) ? thumb.GetString() : null));
        }
        return records;
    }

    /// <summary>Where the records and the scenes disagree, one line each.</summary>
    private static List<string> Disagreements(IReadOnlyList<Record> records, IReadOnlyList<LevelSceneInfo> scenes, Func<string, bool> registered)
    {
        // Messages come out in the order of the checks below, and EachKindOfDisagreementIsFound
        // compares the list in that order, so moving a check breaks that test.
        var problems = new List<string>();
        foreach (var group in scenes.GroupBy(s => s.Id).Where(g => g.Count() > 1))
            problems.Add($"id {group.Key} is declared by {string.Join(" and ", group.Select(s => s.Name))}");
        foreach (var scene in scenes.Where(s => !s.Declared))
            problems.Add($"{scene.Name} ({scene.Builder.Name}) does not declare its id with [LevelScene]");
        foreach (var scene in scenes)
        {
            var mine = records.Where(r => r.Scene == scene.Name).ToList();
            bool excepted = scene.Id == LevelScenes.DogFeedingStubId || scene.Name == LevelScenes.BonusScene;
            if (excepted)
            {
                if (mine.Count > 0) problems.Add($"{scene.Name} has a record on line {mine[0].Line} but is left out of the table");
                continue;
            }
            if (mine.Count != 1) problems.Add($"{scene.Name} has {mine.Count} records");
            // With two records for one scene both are checked after the count is reported; with
            // none the loop adds nothing.
            foreach (var r in mine)
            {
                if (r.Id != scene.Id) problems.Add($"line {r.Line}: id {r.Id} for {scene.Name}, whose id is {scene.Id}");
                if (r.Thumbnail != scene.Thumbnail) problems.Add($"line {r.Line}: thumbnail {r.Thumbnail} for {scene.Name}, not {scene.Thumbnail}");
            }
        }
        // Records without an id are dropped first, or two of them would be reported as sharing
        // one.
        foreach (var group in records.Where(r => r.Id is not null).GroupBy(r => r.Id).Where(g => g.Count() > 1))
            problems.Add($"id {group.Key} is on lines {string.Join(", ", group.Select(r => r.Line))}");
        foreach (var r in records)
        {
            if (r.Scene is null || !registered(r.Scene)) problems.Add($"line {r.Line}: the scene {r.Scene} is not registered");
            // Looks from the record's side, so a record with the stub's id is caught even when its
            // scene name matches no scene. When the name does match, the record is reported here
            // and in the scene loop, as Dog_196_ is in the test below.
            if (r.Id == LevelScenes.DogFeedingStubId || r.Scene == LevelScenes.BonusScene) problems.Add($"line {r.Line}: {r.Scene} has no record");
        }
        return problems;
    }

    [Fact]
    public void TheShippedTableAgreesWithTheRegisteredScenes()
    {
        using var host = new HeadlessHost(new HostOptions { ConsoleLog = false, DiscoverModules = false });
        string json = File.ReadAllText(TablePath);
        // An empty scene list and an empty table would agree, so that case is ruled out first.
        Assert.NotEmpty(LevelScenes.InTable);
        var problems = Disagreements(Records(json), LevelScenes.All, SceneManager.IsRegistered);
        Assert.True(problems.Count == 0, string.Join("\n", problems));
        // Compares the whole text, so spacing and the order of records count as well as their
        // values.
        Assert.True(json == LevelScenes.TableJson(),
            "levels.json is not the table the scenes make: run `dotnet run --project tools/LevelCheck -- --write-table`");
    }

    [Fact]
    public void ADeclaredSceneTakesItsNameAndThumbnailFromItsId()
    {
        Assert.Equal("XepBanDoAn_48_", XepBanDoAnScene.Name);
        Assert.Equal(48, XepBanDoAnScene.Id);
        // The underscore inside the given name is dropped and the id is set between underscores at
        // the end; IdOf then reads 30 back from such a name.
        Assert.Equal("GanXuongKhungLong2_30_", LevelScenes.NameOf("GanXuongKhungLong_2", 30));
        Assert.Equal(30, LevelScenes.IdOf(GanXuongKhungLong_2Scene.Name));
        Assert.Equal("level:30", LevelScenes.ThumbnailOf(30));
        Assert.Null(LevelScenes.IdOf(LevelScenes.BonusScene));
        var info = LevelScenes.All.Single(s => s.Builder == typeof(Minigame01Scene));
        Assert.Equal((1, "Minigame01_1_", "level:1", true), (info.Id, info.Name, info.Thumbnail, info.Declared));
    }

    [Fact]
    public void EachKindOfDisagreementIsFound()
    {
        LevelSceneInfo Scene(int id, string name, bool declared = true) => new(id, name, LevelScenes.ThumbnailOf(id), typeof(object), declared);
        var scenes = new[]
        {
            Scene(1, "A_1_"), Scene(2, "B_2_"), Scene(3, "C_3_"), Scene(4, "D_4_", declared: false),
            Scene(5, "E_5_"), Scene(5, "F_5_"), Scene(196, "Dog_196_"),
        };
        var records = new List<Record>
        {
            new(2, 1, "A_1_", "level:1"),
            new(3, 7, "B_2_", "level:7"),
            new(4, 3, "C_3_", "level:4"),
            new(5, 4, "D_4_", "level:4"),
            new(6, 4, "Gone_8_", "level:8"),
            new(7, 5, "E_5_", "level:5"),
            new(8, 196, "Dog_196_", "level:196"),
        };
        var registered = scenes.Select(s => s.Name).ToHashSet();
        var problems = Disagreements(records, scenes, registered.Contains);
        Assert.Equal(new[]
        {
            "id 5 is declared by E_5_ and F_5_",
            "D_4_ (Object) does not declare its id with [LevelScene]",
            "line 3: id 7 for B_2_, whose id is 2",
            "line 3: thumbnail level:7 for B_2_, not level:2",
            "line 4: thumbnail level:4 for C_3_, not level:3",
            "F_5_ has 0 records",
            "Dog_196_ has a record on line 8 but is left out of the table",
            "id 4 is on lines 5, 6",
            "line 6: the scene Gone_8_ is not registered",
            "line 8: Dog_196_ has no record",
        }, problems);
        // The first record and the first scene agree, which shows that the checker can also return
        // nothing.
        Assert.Empty(Disagreements(records.Take(1).ToList(), scenes.Take(1).ToList(), registered.Contains));
    }
}
