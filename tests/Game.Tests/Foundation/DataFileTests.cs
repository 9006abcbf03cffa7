/*
 * Covers saving and loading through text files, typed object files, PNG textures, config files and
 * the queue that delays writes. Each test gets a temporary data folder and a log list from
 * EngineFixture, so both file contents and exact log counts can be checked. Direct saves write at
 * once, while queued saves reach the disk only when the host runs frames. Many checks count log
 * lines, so an extra message in the saving code breaks them.
 */
namespace Game.Tests.Foundation;

/// <summary>
/// Mixes public fields with a property, so a serializer that handles just one kind loses data. The
/// full type name also appears as text in the corrupt-file cases: after a rename, that case would
/// count as another type and log nothing.
/// </summary>
public class SaveRecord
{
    public int Level;
    public string Name { get; set; } = "";
    public List<float> Scores = new();
}

/// <summary>
/// Has the same Level field as SaveRecord, so its data alone would fit and only the stored type can
/// tell the two apart.
/// </summary>
public class OtherRecord
{
    public int Level;
}

[Collection("Engine")]
public class DataFileTests : EngineFixture
{
    public DataFileTests() : base(ownDataFolder: true)
    {
    }

    /// <summary>
    /// DataFolder is null unless a test class asks for its own folder. The constructor above does,
    /// which is what the null-forgiving mark relies on.
    /// </summary>
    private string InData(string name) => Path.Combine(DataFolder!, name);

    [Fact]
    public void TextFilesWriteReadAndReportAMissingFile()
    {
        Assert.False(DataController.IsExist("notes.txt"));
        Assert.Equal("", DataController.ReadFromFile("notes.txt"));
        Assert.Equal(new[] { "File not found!" }, LinesOf(LogType.Warning));

        DataController.WriteToFile("notes.txt", "a much longer first text");
        // The shorter second text would leave a tail of the first if the file were not cut, and
        // the accented letter checks the encoding.
        DataController.WriteToFile("notes.txt", "short é");
        Assert.True(DataController.IsExist("notes.txt"));
        Assert.Equal("short é", DataController.ReadFromFile("notes.txt"));
        Assert.Equal("short é", File.ReadAllText(InData("notes.txt")));
        // The path is joined with a forward slash on every platform, so Path.Combine would give a
        // different string on Windows.
        Assert.Equal(DataFolder + "/notes.txt", DataController.GetFilePath("notes.txt"));
        // The one line is still the warning from the missing file: writing, reading and IsExist
        // add none.
        Assert.Single(Logged);
    }

    [Fact]
    public void JsonParsesPublicFieldsAndProperties()
    {
        var parsed = DataController.ParseTo<SaveRecord>("""{ "Level": 4, "Name": "x", "Scores": [1.5] }""")!;
        Assert.Equal((4, "x"), (parsed.Level, parsed.Name));
        Assert.Equal(new[] { 1.5f }, parsed.Scores);
        // This overload takes an existing object as well, and the value is read from what it
        // returns.
        Assert.Equal(7, DataController.ParseTo(new SaveRecord(), """{ "Level": 7 }""")!.Level);
    }

    [Fact]
    public void ObjectsRoundTripThroughFilesBytesAndStreams()
    {
        var record = new SaveRecord { Level = 12, Name = "Ann", Scores = { 1.5f, 2f } };
        DataPersistent.SaveDataNoWait("save.dat", record);
        Assert.Equal(new[] { "<color=green>Saving " + DataFolder + "/save.dat success!</color>" }, LinesOf(LogType.Log));

        var back = DataPersistent.ReadDataExist<SaveRecord>("save.dat")!;
        Assert.Equal((12, "Ann"), (back.Level, back.Name));
        Assert.Equal(new[] { 1.5f, 2f }, back.Scores);

        byte[] bytes = File.ReadAllBytes(InData("save.dat"));
        Assert.Equal(12, DataPersistent.ReadDataExist<SaveRecord>(bytes)!.Level);
        var stream = new MemoryStream(bytes);
        Assert.Equal(12, DataPersistent.ReadDataExist<SaveRecord>(stream)!.Level);
        // Reading closes the caller's stream, so it cannot be rewound and read again.
        Assert.False(stream.CanRead);

        // With the flag off, the name is used as a path of its own instead of being placed under
        // the data folder.
        Assert.Equal(12, DataPersistent.ReadDataExist<SaveRecord>(InData("save.dat"), saveInPersistentFolder: false)!.Level);
        Assert.False(File.Exists(InData("save.dat.tmp")));
    }

    [Fact]
    public void AFileOfAnotherTypeGivesNoneWithoutALogLine()
    {
        DataPersistent.SaveDataNoWait("save.dat", new OtherRecord { Level = 3 });
        // The save logs a success line, which has to go before the check that reading logs
        // nothing.
        Logged.Clear();
        Assert.Null(DataPersistent.ReadDataExist<SaveRecord>("save.dat"));
        Assert.Empty(Logged);
    }

    /// <summary>
    /// The cases fail at different points: text that is no JSON, the right type with a value that
    /// does not convert, valid JSON that is not an object, and an empty file.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("{ \"type\": \"Game.Tests.Foundation.SaveRecord\", \"data\": { \"Level\": \"many\" } }")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    public void ACorruptFileGivesNoneAndOneLogLine(string content)
    {
        File.WriteAllText(InData("save.dat"), content);
        Assert.Null(DataPersistent.ReadDataExist<SaveRecord>("save.dat"));
        Assert.Single(LinesOf(LogType.Log));
    }

    [Fact]
    public void AMissingFileGivesNoneAndClearingItIsNoError()
    {
        Assert.Null(DataPersistent.ReadDataExist<SaveRecord>("missing.dat"));
        Assert.Single(LinesOf(LogType.Log));
        // Passes if no exception is thrown.
        DataPersistent.ClearData("missing.dat");

        DataPersistent.SaveDataNoWait("save.dat", new SaveRecord());
        DataPersistent.ClearData("save.dat");
        Assert.False(File.Exists(InData("save.dat")));
    }

    [Fact]
    public void SavingNoneWritesAndLogsNothing()
    {
        DataPersistent.SaveDataNoWait<SaveRecord?>("none.dat", null);
        Assert.False(File.Exists(InData("none.dat")));
        Assert.Empty(Logged);
    }

    [Fact]
    public void TexturesRoundTripAsPng()
    {
        var texture = new Texture2D(2, 2);
        texture.SetPixels32(new[] { new Color32(1, 2, 3, 4), new Color32(5, 6, 7, 8), new Color32(9, 10, 11, 12), new Color32(13, 14, 15, 16) });
        texture.Apply();
        DataPersistent.SaveTexture2D("pic.png", texture);
        // The round trip below would pass with any lossless format, so the start of the file is
        // checked too.
        Assert.Equal(new byte[] { 137, 80, 78, 71 }, File.ReadAllBytes(InData("pic.png")).Take(4));

        // The 8 x 8 arguments do not set the result's size: the picture comes back as the stored 2
        // x 2.
        var back = DataPersistent.ReadTexture2D("pic.png", 8, 8)!;
        Assert.Equal((2, 2), (back.width, back.height));
        Assert.Equal(texture.GetPixels32(), back.GetPixels32());

        File.WriteAllText(InData("bad.png"), "no picture");
        Assert.Null(DataPersistent.ReadTexture2D("bad.png", 2, 2));
        Assert.Null(DataPersistent.ReadTexture2D("missing.png", 2, 2));
        // Success lines start with a colour tag and are left out, which leaves two lines for the
        // two failed reads.
        Assert.Equal(2, LinesOf(LogType.Log).Count(l => !l.StartsWith("<color")));
    }

    [Fact]
    public void ConfigFilesWriteIntoTheApplicationDataFolderAndReadBack()
    {
        string folder = Path.Combine(Application.dataPath, "ConfigFile");
        Directory.CreateDirectory(folder);
        // The application data folder is not the test's own, so a random name avoids clashes and
        // the finally block deletes the file. Dispose removes DataFolder only.
        string name = "test-" + Guid.NewGuid().ToString("N");
        string path = Application.dataPath + "/ConfigFile/" + name + ".json";
        try
        {
            JSonData.SavingData(name, new SaveRecord { Level = 9, Name = "cfg" });
            Assert.Equal(2, LinesOf(LogType.Log).Count());
            Assert.Equal("<color=green>Saving data to " + path + " done!</color>", LinesOf(LogType.Log).Last());
            // SavingData takes a bare name, but ReadData needs the full path with its extension.
            var back = JSonData.ReadData<SaveRecord>(path)!;
            Assert.Equal((9, "cfg"), (back.Level, back.Name));
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void EqualQueuedDataIsWrittenOnceToTheFirstPathAtTheNextFlush()
    {
        var record = new SaveRecord { Level = 1 };
        DataPersistent.SaveData("first.dat", record);
        DataPersistent.SaveData("second.dat", record);
        // The second request carries equal data, so it is dropped along with its path, and
        // second.dat is never written.
        Assert.Single(DataPersistentSaveSchedule.instance.queueSave);
        Assert.Equal("DataPersistentSaveSchedule", DataPersistentSaveSchedule.instance.gameObject.name);
        Assert.False(File.Exists(InData("first.dat")));

        Host.RunUntil(() => File.Exists(InData("first.dat")), 1);
        Assert.True(File.Exists(InData("first.dat")));
        Assert.False(File.Exists(InData("second.dat")));
        Assert.Empty(DataPersistentSaveSchedule.instance.queueSave);
        Assert.Equal(1, DataPersistent.ReadDataExist<SaveRecord>("first.dat")!.Level);
    }

    [Fact]
    public void TheCooldownIsResetAtEveryFlushTimeAlsoWithAnEmptyQueue()
    {
        var schedule = DataPersistentSaveSchedule.instance;
        Assert.Equal(0f, schedule.cooldownSave);
        // Compares with a tolerance because the countdown is float arithmetic.
        static bool Reset(float cooldown) => Math.Abs(cooldown - 0.05f) < 1e-4f;

        // 0.05 s of 0.02 s physics steps: reset, 0.03, 0.01, reset again.
        Assert.True(Host.RunUntil(() => Reset(schedule.cooldownSave), 1));
        // Waiting for a low value first proves that the countdown ran. Without it, the next check
        // would pass at once on the reset already seen.
        Assert.True(Host.RunUntil(() => schedule.cooldownSave < 0.02f, 1));
        Assert.True(Host.RunUntil(() => Reset(schedule.cooldownSave), 1));
        Assert.Empty(schedule.queueSave);
    }

    [Fact]
    public void AFailedQueuedSaveIsLoggedAndTheRestIsStillWritten()
    {
        // The folder does not exist, so this write fails, and it is queued first to come before
        // the good one. The levels differ so that the two records are not merged as equal.
        DataPersistent.SaveData("no/such/folder/lost.dat", new SaveRecord { Level = 1 });
        DataPersistent.SaveData("kept.dat", new SaveRecord { Level = 2 });
        Host.RunUntil(() => File.Exists(InData("kept.dat")), 1);

        Assert.Equal(2, DataPersistent.ReadDataExist<SaveRecord>("kept.dat")!.Level);
        Assert.Contains(LinesOf(LogType.Error), l => l.StartsWith("Saving no/such/folder/lost.dat failed"));
        // The failed entry has left the queue too, so it is not tried again.
        Assert.Empty(DataPersistentSaveSchedule.instance.queueSave);
    }
}
