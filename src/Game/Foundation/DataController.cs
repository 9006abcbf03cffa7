using System.Text;
using System.Text.Json;

/// <summary>Text files in the persistent data folder and JSON parsing.</summary>
public static class DataController
{
    internal static readonly JsonSerializerOptions JsonOptions = new() { IncludeFields = true };

    public static string GetFilePath(string fileName) => Application.persistentDataPath + "/" + fileName;

    /// <summary>Replaces the file's content with <paramref name="data"/> in UTF-8.</summary>
    public static void WriteToFile(string fileName, string data)
        => AtomicFile.WriteAllBytes(GetFilePath(fileName), new UTF8Encoding(false).GetBytes(data));

    /// <summary>The file's whole text; empty text and a warning when it does not exist.</summary>
    public static string ReadFromFile(string fileName)
    {
        string path = GetFilePath(fileName);
        if (!File.Exists(path))
        {
            Debug.LogWarning("File not found!");
            return "";
        }
        return File.ReadAllText(path, Encoding.UTF8);
    }

    public static bool IsExist(string fileName) => File.Exists(GetFilePath(fileName));

    /// <summary>Parses JSON into a new <typeparamref name="T"/> (public fields and properties by name).</summary>
    public static T? ParseTo<T>(string _data) => JsonSerializer.Deserialize<T>(_data, JsonOptions);

    /// <summary>The same; <paramref name="obj"/> only names the type.</summary>
    public static T? ParseTo<T>(T obj, string _data) => ParseTo<T>(_data);
}
