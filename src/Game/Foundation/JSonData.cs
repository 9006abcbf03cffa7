using System.Text;
using System.Text.Json;

/// <summary>JSON configuration files.</summary>
public static class JSonData
{
    /// <summary>Reads the file at <paramref name="dataPath"/> into a new <typeparamref name="T"/>.</summary>
    public static T? ReadData<T>(string dataPath)
        => JsonSerializer.Deserialize<T>(File.ReadAllText(dataPath, Encoding.UTF8), DataController.JsonOptions);

    /// <summary>Writes <paramref name="input"/> as JSON to ConfigFile/<paramref name="nameFile"/>.json in the application data folder.</summary>
    public static void SavingData<T>(string nameFile, T input)
    {
        string path = Application.dataPath + "/ConfigFile/" + nameFile + ".json";
        string json = JsonSerializer.Serialize(input, DataController.JsonOptions);
        LogSystem.LogSuccess(json);
        AtomicFile.WriteAllBytes(path, new UTF8Encoding(false).GetBytes(json));
        LogSystem.LogSuccess("Saving data to " + path + " done!");
    }
}
