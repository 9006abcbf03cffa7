using System.Text.Json;
using System.Text.Json.Nodes;

/// <summary>
/// Objects and PNG textures in data files, written at once or through the save queue. An object file is
/// JSON: the full name of the type it was saved as and the object's public fields and properties; only that
/// type is ever read back from it.
/// </summary>
public static class DataPersistent
{
    private const string TypeKey = "type";
    private const string DataKey = "data";

    private static string FullPath(string path, bool saveInPersistentFolder)
        => saveInPersistentFolder ? Application.persistentDataPath + "/" + path : path;

    /// <summary>Queues the save; it is written at the save queue's next flush.</summary>
    public static void SaveData<T>(string path, T data, bool saveInPersistentFolder = true)
        => DataPersistentSaveSchedule.QueueSave(path, data, saveInPersistentFolder);

    public static void SaveDataNoWait<T>(string path, T data, bool saveInPersistentFolder = true)
        => SaveDataNoWait(path, data, typeof(T), saveInPersistentFolder);

    internal static void SaveDataNoWait(string path, object? data, Type type, bool saveInPersistentFolder)
    {
        if (data == null)
        {
            return;
        }
        string fullPath = FullPath(path, saveInPersistentFolder);
        var file = new JsonObject
        {
            [TypeKey] = type.FullName,
            [DataKey] = JsonSerializer.SerializeToNode(data, type, DataController.JsonOptions),
        };
        AtomicFile.WriteAllBytes(fullPath, JsonSerializer.SerializeToUtf8Bytes(file));
        LogSystem.LogSuccess("Saving " + fullPath + " success!");
    }

    /// <summary>The object saved at the path when it was saved as a <typeparamref name="T"/>; none otherwise. Never throws.</summary>
    public static T? ReadDataExist<T>(string path, bool saveInPersistentFolder = true)
    {
        try
        {
            return Decode<T>(File.ReadAllBytes(FullPath(path, saveInPersistentFolder)));
        }
        catch (Exception e)
        {
            Debug.Log(e.Message);
            return default;
        }
    }

    public static T? ReadDataExist<T>(byte[] bytes)
    {
        try
        {
            return Decode<T>(bytes);
        }
        catch (Exception e)
        {
            Debug.Log(e.Message);
            return default;
        }
    }

    /// <summary>Reads one object from <paramref name="stream"/> and closes it.</summary>
    public static T? ReadDataExist<T>(Stream stream)
    {
        try
        {
            using (stream)
            {
                using var memory = new MemoryStream();
                stream.CopyTo(memory);
                return Decode<T>(memory.ToArray());
            }
        }
        catch (Exception e)
        {
            Debug.Log(e.Message);
            return default;
        }
    }

    private static T? Decode<T>(byte[] bytes)
    {
        var file = JsonNode.Parse(bytes) as JsonObject ?? throw new JsonException("The data file holds no object.");
        string? typeName = file[TypeKey]?.GetValue<string>();
        if (typeName != typeof(T).FullName)
        {
            // An object of another type.
            return default;
        }
        var data = file[DataKey];
        return data == null ? default : data.Deserialize<T>(DataController.JsonOptions);
    }

    /// <summary>Deletes the file; a missing file is no error.</summary>
    public static void ClearData(string path, bool saveInPersistentFolder = true)
    {
        string fullPath = FullPath(path, saveInPersistentFolder);
        if (File.Exists(fullPath))
        {
            File.Delete(fullPath);
        }
    }

    /// <summary>Writes <paramref name="texture"/> as a PNG file.</summary>
    public static void SaveTexture2D(string path, Texture2D texture, bool saveInPersistentFolder = true)
    {
        string fullPath = FullPath(path, saveInPersistentFolder);
        AtomicFile.WriteAllBytes(fullPath, texture.EncodeToPNG());
        LogSystem.LogSuccess("Saving " + fullPath + " success!");
    }

    /// <summary>A new texture holding the PNG file's image (its own size applies); none on any failure. Never throws.</summary>
    public static Texture2D? ReadTexture2D(string path, int width, int height, bool saveInPersistentFolder = true)
    {
        try
        {
            var bytes = File.ReadAllBytes(FullPath(path, saveInPersistentFolder));
            var texture = new Texture2D(width, height);
            if (!texture.LoadImage(bytes))
            {
                throw new InvalidDataException("The file holds no PNG image.");
            }
            return texture;
        }
        catch (Exception e)
        {
            Debug.Log(e.Message);
            return null;
        }
    }
}
