using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>
/// Reads the level table from the data file the game ships (Content/Levels/levels.json): a JSON array of
/// records { "id", "scene", "thumbnail" }. Records with an id above <see cref="Constant.LevelMax"/>, an
/// unknown scene name or an id already used are reported with their line and left out of the table.
/// </summary>
public static class LevelTable
{
    public const string FileName = "levels.json";

    /// <summary>Where the shipped table lies beside the executable.</summary>
    public static string ShippedPath => Path.Combine(AppContext.BaseDirectory, "Content", "Levels", FileName);

    /// <summary>The problems found by the last <see cref="Load"/> or <see cref="Parse"/>, one line each.</summary>
    public static IReadOnlyList<string> LastProblems { get; private set; } = Array.Empty<string>();

    private sealed class LevelRecord
    {
        [JsonPropertyName("id")]
        public int? Id { get; set; }

        [JsonPropertyName("scene")]
        public string? Scene { get; set; }

        [JsonPropertyName("thumbnail")]
        public string? Thumbnail { get; set; }
    }

    /// <summary>The shipped table, checked against the registered scenes.</summary>
    public static LevelConfig LoadShipped() => Load(ShippedPath, SceneManager.IsRegistered);

    /// <summary>
    /// Loads the table at <paramref name="path"/>. A missing or unreadable file gives an empty table and
    /// an error line; every problem is logged as an error.
    /// </summary>
    public static LevelConfig Load(string path, Func<string, bool> sceneExists)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            string problem = $"{Path.GetFileName(path)}: the level table cannot be read ({e.Message})";
            LastProblems = new[] { problem };
            Debug.LogError(problem);
            return new LevelConfig();
        }
        var config = Parse(bytes, Path.GetFileName(path), sceneExists);
        foreach (var problem in LastProblems)
        {
            Debug.LogError(problem);
        }
        return config;
    }

    /// <summary>Parses and validates a table; the problems are left in <see cref="LastProblems"/>, not logged.</summary>
    public static LevelConfig Parse(byte[] json, string sourceName, Func<string, bool> sceneExists)
    {
        var problems = new List<string>();
        var config = new LevelConfig();
        var firstLineOfId = new Dictionary<int, int>();
        // Errors inside one record are numbered from that record's first line.
        int baseLine = 1;
        try
        {
            var reader = new Utf8JsonReader(json);
            if (!reader.Read())
            {
                // An empty file is an empty table.
                LastProblems = problems;
                return config;
            }
            if (reader.TokenType != JsonTokenType.StartArray)
            {
                problems.Add($"{sourceName} line {LineOf(json, reader.TokenStartIndex)}: the level table must be a JSON array of records");
                LastProblems = problems;
                return config;
            }
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                int line = LineOf(json, reader.TokenStartIndex);
                if (reader.TokenType != JsonTokenType.StartObject)
                {
                    problems.Add($"{sourceName} line {line}: a level record must be a JSON object");
                    reader.Skip();
                    continue;
                }
                baseLine = line;
                var record = JsonSerializer.Deserialize<LevelRecord>(ref reader);
                baseLine = 1;
                var levelData = Validate(record!, line, sourceName, sceneExists, firstLineOfId, problems);
                if (levelData != null)
                {
                    config.ListLevelData.Add(levelData);
                }
            }
        }
        catch (JsonException e)
        {
            long line = baseLine + (e.LineNumber ?? 0);
            problems.Add($"{sourceName} line {line}: the level table is not valid JSON ({e.Message}); no level is loaded");
            config.ListLevelData.Clear();
        }
        LastProblems = problems;
        return config;
    }

    private static LevelData? Validate(LevelRecord record, int line, string sourceName, Func<string, bool> sceneExists,
        Dictionary<int, int> firstLineOfId, List<string> problems)
    {
        bool valid = true;
        void Report(string what)
        {
            problems.Add($"{sourceName} line {line}: {what}; the record is left out");
            valid = false;
        }

        if (record.Id is not int id)
        {
            Report("the record has no id");
            id = 0;
        }
        else if (id > Constant.LevelMax)
        {
            Report($"id {id} is above the highest level {Constant.LevelMax}");
        }
        else if (firstLineOfId.TryGetValue(id, out int firstLine))
        {
            Report($"duplicate id {id} (first used on line {firstLine})");
        }
        string scene = record.Scene ?? "";
        if (!sceneExists(scene))
        {
            Report($"unknown scene name \"{scene}\"");
        }
        if (!valid)
        {
            return null;
        }
        firstLineOfId.Add(id, line);
        return new LevelData { LevelId = id, SceneReference = scene, ThumbnailName = record.Thumbnail ?? "" };
    }

    private static int LineOf(byte[] json, long offset)
    {
        int line = 1;
        for (long i = 0; i < offset && i < json.Length; i++)
        {
            if (json[i] == (byte)'\n')
            {
                line++;
            }
        }
        return line;
    }
}
