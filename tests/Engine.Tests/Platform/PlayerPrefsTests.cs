/*
 * Checks how PlayerPrefs keeps typed values in memory and in one JSON file. A test points the data
 * folder at a fresh TempDataFolder, changes values or writes the file by hand, and calls
 * PlayerPrefs.Unload so that the next read has to come from disk. Without the Unload, a check
 * would see the values in memory and prove nothing about the file. The later tests damage the file
 * or block its writing to see which values survive.
 */
namespace Engine.Tests.Platform;

[Collection("Engine")]
public class PlayerPrefsTests
{
    [Fact]
    public void ValuesSurviveAReload()
    {
        using var data = new TempDataFolder();
        PlayerPrefs.SetInt("CurrentLevel", 12);
        PlayerPrefs.SetFloat("sound_volume", 0.35f);
        PlayerPrefs.SetString("BundleVersion", "1.2.3 \"quoted\" ünï");
        PlayerPrefs.SetInt("LevelPlay_Minigame01_1_", 1);

        PlayerPrefs.Unload();

        Assert.Equal(12, PlayerPrefs.GetInt("CurrentLevel"));
        Assert.Equal(0.35f, PlayerPrefs.GetFloat("sound_volume"));
        Assert.Equal("1.2.3 \"quoted\" ünï", PlayerPrefs.GetString("BundleVersion"));
        Assert.True(PlayerPrefs.HasKey("LevelPlay_Minigame01_1_"));
        Assert.Equal(data.File(PlayerPrefs.FileName), PlayerPrefs.FilePath);
        // The text goes to a ".tmp" file first, which must be gone once the write has succeeded.
        Assert.False(File.Exists(data.File(PlayerPrefs.FileName + ".tmp")));
    }

    [Fact]
    public void EveryChangeReachesTheFileAtOnce()
    {
        using var data = new TempDataFolder();
        string file = data.File(PlayerPrefs.FileName);

        PlayerPrefs.SetInt("HintNum", 4);
        // Read from disk with no Save or Unload before it, so SetInt itself must have written the
        // file.
        Assert.Contains("HintNum", File.ReadAllText(file));

        PlayerPrefs.DeleteKey("HintNum");
        Assert.DoesNotContain("HintNum", File.ReadAllText(file));

        PlayerPrefs.SetInt("a", 1);
        PlayerPrefs.SetString("b", "x");
        PlayerPrefs.DeleteAll();
        PlayerPrefs.Unload();
        Assert.False(PlayerPrefs.HasKey("a"));
        Assert.False(PlayerPrefs.HasKey("b"));
    }

    /// <summary>
    /// A value of another type counts as missing: 3.5 is not cut to 3, and the text "3" is not
    /// parsed, so both give the default 7.
    /// </summary>
    [Theory]
    [InlineData("missing", 7, 7)]
    [InlineData("int", 7, 3)]
    [InlineData("float", 7, 7)]
    [InlineData("string", 7, 7)]
    public void GetIntReturnsTheDefaultUnlessAnIntIsStored(string stored, int defaultValue, int expected)
    {
        using var data = new TempDataFolder();
        if (stored == "int") PlayerPrefs.SetInt("k", 3);
        if (stored == "float") PlayerPrefs.SetFloat("k", 3.5f);
        if (stored == "string") PlayerPrefs.SetString("k", "3");
        Assert.Equal(expected, PlayerPrefs.GetInt("k", defaultValue));
    }

    [Fact]
    public void ALaterSetOfAnotherTypeReplacesTheKey()
    {
        using var data = new TempDataFolder();
        PlayerPrefs.SetInt("k", 3);
        PlayerPrefs.SetString("k", "three");
        PlayerPrefs.Unload();
        // The key holds one value of one type. After the string replaced the 3, GetInt finds no
        // int and returns its default.
        Assert.Equal(-1, PlayerPrefs.GetInt("k", -1));
        Assert.Equal("three", PlayerPrefs.GetString("k"));
        Assert.Equal(2.5f, PlayerPrefs.GetFloat("missing", 2.5f));
        Assert.Equal("none", PlayerPrefs.GetString("missing", "none"));
    }

    /// <summary>
    /// The cases are broken JSON, an empty file, and valid JSON whose root is an array instead of
    /// an object.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("")]
    [InlineData("[1, 2, 3]")]
    public void ACorruptFileIsKeptAsideAndTheDefaultsApply(string content)
    {
        using var data = new TempDataFolder();
        File.WriteAllText(data.File(PlayerPrefs.FileName), content);
        PlayerPrefs.Unload();

        Assert.Equal(1, PlayerPrefs.GetInt("CurrentLevel", 1));
        Assert.False(PlayerPrefs.HasKey("CurrentLevel"));

        // The bad file is moved to a new name with its text unchanged, so its old name stays free
        // until the next change writes a file there.
        string aside = Assert.Single(Directory.GetFiles(data.Path, PlayerPrefs.FileName + ".corrupt-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.False(File.Exists(data.File(PlayerPrefs.FileName)));

        // The next change writes a sound file again.
        PlayerPrefs.SetInt("CurrentLevel", 2);
        PlayerPrefs.Unload();
        Assert.Equal(2, PlayerPrefs.GetInt("CurrentLevel"));
    }

    /// <summary>
    /// The entries fail in different ways: no object, a wrong value type, an unknown or non-string
    /// type, or no type. Some numbers do not fit: 3000000000 is above the int limit of 2147483647,
    /// 2.5 is not whole, and 1e39 is above the float limit of about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("5")]
    [InlineData("{\"type\": \"int\", \"value\": \"five\"}")]
    [InlineData("{\"type\": \"int\", \"value\": 3000000000}")]
    [InlineData("{\"type\": \"int\", \"value\": 2.5}")]
    [InlineData("{\"type\": \"float\", \"value\": 1e39}")]
    [InlineData("{\"type\": \"string\", \"value\": 7}")]
    [InlineData("{\"type\": \"matrix\", \"value\": 1}")]
    [InlineData("{\"type\": 1, \"value\": 1}")]
    [InlineData("{\"value\": 1}")]
    public void ABadEntryCostsOnlyThatEntry(string badEntry)
    {
        using var data = new TempDataFolder();
        string file = data.File(PlayerPrefs.FileName);
        File.WriteAllText(file, "{ \"LevelMaxUnlocked\": {\"type\": \"int\", \"value\": 6}, \"CurrentLevel\": " + badEntry
            + ", \"Volume\": {\"type\": \"float\", \"value\": 0.5}, \"Name\": {\"type\": \"string\", \"value\": \"x\"} }");
        var warnings = new List<string>();
        // A named function rather than a lambda, so that the finally block can remove the same
        // handler from the static event.
        void OnLog(LogType type, string text, Object? context) { if (type == LogType.Warning) warnings.Add(text); }
        Debug.logged += OnLog;
        try
        {
            PlayerPrefs.Unload();
            Assert.Equal(1, PlayerPrefs.GetInt("CurrentLevel", 1));
            Assert.False(PlayerPrefs.HasKey("CurrentLevel"));
            Assert.Equal(6, PlayerPrefs.GetInt("LevelMaxUnlocked", 1));
            Assert.Equal(0.5f, PlayerPrefs.GetFloat("Volume"));
            Assert.Equal("x", PlayerPrefs.GetString("Name"));
        }
        finally
        {
            Debug.logged -= OnLog;
        }
        // One bad entry gives exactly one warning, and the warning names the key.
        Assert.Contains("'CurrentLevel'", Assert.Single(warnings));
        Assert.Empty(Directory.GetFiles(data.Path, PlayerPrefs.FileName + ".corrupt-*"));
        // The next change writes the good entries back.
        PlayerPrefs.SetInt("HintNum", 4);
        PlayerPrefs.Unload();
        Assert.Equal(6, PlayerPrefs.GetInt("LevelMaxUnlocked", 1));
        Assert.Equal(4, PlayerPrefs.GetInt("HintNum"));
    }

    [Fact]
    public void AByteOrderMarkBeforeTheTextIsAccepted()
    {
        using var data = new TempDataFolder();
        // UTF8Encoding(true) makes WriteAllText put the three mark bytes EF BB BF before the
        // brace.
        File.WriteAllText(data.File(PlayerPrefs.FileName), "{ \"LevelMaxUnlocked\": {\"type\": \"int\", \"value\": 6} }", new System.Text.UTF8Encoding(true));
        PlayerPrefs.Unload();
        Assert.Equal(6, PlayerPrefs.GetInt("LevelMaxUnlocked", 1));
        Assert.Empty(Directory.GetFiles(data.Path, PlayerPrefs.FileName + ".corrupt-*"));
    }

    [Fact]
    public void AFailedWriteDoesNotThrowAndIsRetriedAtTheNextChange()
    {
        using var data = new TempDataFolder();
        string file = data.File(PlayerPrefs.FileName);
        // A folder where the temporary file should go makes the write fail.
        string blocker = file + ".tmp";
        Directory.CreateDirectory(blocker);

        PlayerPrefs.SetInt("CurrentLevel", 9);
        Assert.False(File.Exists(file));
        // The failed write leaves the value in memory, where it can still be read.
        Assert.Equal(9, PlayerPrefs.GetInt("CurrentLevel"));

        Directory.Delete(blocker);
        // Writing covers the whole set of values, so this change also brings CurrentLevel, left
        // over from the failed write, to disk.
        PlayerPrefs.SetInt("HintNum", 2);
        PlayerPrefs.Unload();
        Assert.Equal(9, PlayerPrefs.GetInt("CurrentLevel"));
        Assert.Equal(2, PlayerPrefs.GetInt("HintNum"));
    }

    [Fact]
    public void SaveWritesAPendingChange()
    {
        using var data = new TempDataFolder();
        string blocker = data.File(PlayerPrefs.FileName + ".tmp");
        Directory.CreateDirectory(blocker);
        PlayerPrefs.SetInt("x", 1);
        Directory.Delete(blocker);

        // The blocking folder is gone and no value has changed since, so Save alone can have
        // written the file.
        PlayerPrefs.Save();

        Assert.Contains("\"x\"", File.ReadAllText(data.File(PlayerPrefs.FileName)));
    }
}
