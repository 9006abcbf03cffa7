using System.Text.Json;

/// <summary>
/// Reads the level table from the data file the game ships (Content/Levels/levels.json): a JSON array of
/// records { "id", "scene", "thumbnail" }. A record without a whole-number id of 1 or more, with an id already
/// used, an unknown scene name or a field of the wrong kind is reported with its line and left out of the
/// table; the others load. The table sets no upper bound on ids: records past <see cref="Constant.LevelMax"/>
/// load too (the unlock cap is the player data's).
/// </summary>
public static class LevelTable
{
    public const string FileName = "levels.json";

    /// <summary>Where the shipped table lies beside the executable.</summary>
    public static string ShippedPath => Path.Combine(AppContext.BaseDirectory, "Content", "Levels", FileName);

    /// <summary>The problems found by the last <see cref="Load"/> or <see cref="Parse"/>, one line each.</summary>
    public static IReadOnlyList<string> LastProblems { get; private set; } = Array.Empty<string>();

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
                using var record = JsonDocument.ParseValue(ref reader);
                var levelData = Validate(record.RootElement, line, sourceName, sceneExists, firstLineOfId, problems);
                if (levelData != null)
                {
                    config.ListLevelData.Add(levelData);
                }
            }
        }
        catch (JsonException e)
        {
            long line = (e.LineNumber ?? 0) + 1;
            problems.Add($"{sourceName} line {line}: the level table is not valid JSON ({e.Message}); no level is loaded");
            config.ListLevelData.Clear();
        }
        LastProblems = problems;
        return config;
    }

    private static LevelData? Validate(JsonElement record, int line, string sourceName, Func<string, bool> sceneExists,
        Dictionary<int, int> firstLineOfId, List<string> problems)
    {
        bool valid = true;
        void Report(string what)
        {
            problems.Add($"{sourceName} line {line}: {what}; the record is left out");
            valid = false;
        }

        int id = 0;
        if (!record.TryGetProperty("id", out var idValue) || idValue.ValueKind == JsonValueKind.Null)
        {
            Report("the record has no id");
        }
        else if (idValue.ValueKind != JsonValueKind.Number || !idValue.TryGetInt32(out id))
        {
            Report($"the id {Shown(idValue)} is not a whole number");
        }
        else if (id < 1)
        {
            Report($"id {id} is below 1");
        }
        else if (firstLineOfId.TryGetValue(id, out int firstLine))
        {
            Report($"duplicate id {id} (first used on line {firstLine})");
        }
        string? scene = Text(record, "scene", "scene name", Report);
        if (scene != null && !sceneExists(scene))
        {
            Report($"unknown scene name \"{scene}\"");
        }
        string? thumbnail = Text(record, "thumbnail", "thumbnail name", Report);
        if (!valid)
        {
            return null;
        }
        firstLineOfId.Add(id, line);
        return new LevelData { LevelId = id, SceneReference = scene!, ThumbnailName = thumbnail ?? "" };
    }

    /// <summary>A text field: "" when absent, none (reported) when it is not a text.</summary>
    private static string? Text(JsonElement record, string name, string what, Action<string> report)
    {
        if (!record.TryGetProperty(name, out var value) || value.ValueKind == JsonValueKind.Null) return "";
        if (value.ValueKind == JsonValueKind.String) return value.GetString() ?? "";
        report($"the {what} {Shown(value)} is not a text");
        return null;
    }

    /// <summary>A value as it stands in the file, cut short.</summary>
    private static string Shown(JsonElement value)
    {
        string raw = value.GetRawText();
        return raw.Length <= 24 ? raw : raw[..24] + "...";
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
