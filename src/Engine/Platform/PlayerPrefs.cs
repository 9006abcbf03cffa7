/*
 * Keeps typed int, float and text preferences in memory and mirrors them to one JSON file. A read
 * or change goes through Entries, which calls Load at the first use and pins the path and the
 * dictionary until Unload. A change updates the dictionary, marks it dirty and calls Write, which
 * clears the mark only once the new file is in place. The static state is guarded by s_lock: the
 * public methods and Unload take it, while Entries, Load, Write and WriteEntries rely on their
 * caller holding it. ReadEntry and WriteEntries are two sides of one format and must change
 * together.
 */
using System.Globalization;
using System.Text.Json;

namespace Brevanollo.Engine;

/// <summary>
/// Key-value preferences of the player, kept in a JSON file in the user's data folder
/// (<see cref="FileName"/> under <see cref="Application.persistentDataPath"/>). The file is loaded at the first
/// use and written again, atomically, at every change. A file that cannot be read or parsed is moved aside and
/// the defaults apply; an entry of a wrong type or out of its type's range is left out with a warning (its
/// default applies) and the other entries are kept; a write that fails is logged and tried again at the next
/// change.
/// </summary>
public static class PlayerPrefs
{
    public const string FileName = "prefs.json";

    enum Kind { Int, Float, String }

    /// <summary>
    /// A value with its type tag; only the field that Kind names carries data, and the others hold
    /// zero or null. The default value reads as the int 0, so an entry from ReadEntry counts only
    /// when that method returned true.
    /// </summary>
    readonly struct Entry
    {
        public readonly Kind Kind;
        public readonly int Int;
        public readonly float Float;
        public readonly string? String;

        public Entry(int value) { Kind = Kind.Int; Int = value; Float = 0; String = null; }
        public Entry(float value) { Kind = Kind.Float; Int = 0; Float = value; String = null; }
        public Entry(string value) { Kind = Kind.String; Int = 0; Float = 0; String = value; }
    }

    static readonly object s_lock = new();
    /// <summary>
    /// Null means not loaded yet, which differs from loaded but empty: Entries reads the file only
    /// in the null state.
    /// </summary>
    static Dictionary<string, Entry>? s_entries;
    /// <summary>
    /// Set together with s_entries, so a later change of the data folder does not redirect writes
    /// of values loaded from the old one until Unload runs.
    /// </summary>
    static string? s_path;
    /// <summary>
    /// True while memory holds a change the file lacks; after a failed write it stays true, which
    /// makes the next change or Save try again.
    /// </summary>
    static bool s_dirty;

    /// <summary>Full path of the preferences file in use.</summary>
    public static string FilePath
    {
        // Before the first use there is no pinned path, so the one that Entries would choose now
        // is computed without loading anything.
        get { lock (s_lock) return s_path ?? Path.Combine(Application.persistentDataPath, FileName); }
    }

    public static bool HasKey(string key)
    {
        lock (s_lock) return Entries().ContainsKey(key);
    }

    /// <summary>
    /// The stored type must match, with no conversion: after SetFloat("x", 1f), GetInt("x", 5)
    /// returns 5.
    /// </summary>
    public static int GetInt(string key, int defaultValue = 0)
    {
        lock (s_lock)
            return Entries().TryGetValue(key, out var e) && e.Kind == Kind.Int ? e.Int : defaultValue;
    }

    public static float GetFloat(string key, float defaultValue = 0f)
    {
        lock (s_lock)
            return Entries().TryGetValue(key, out var e) && e.Kind == Kind.Float ? e.Float : defaultValue;
    }

    public static string GetString(string key, string defaultValue = "")
    {
        lock (s_lock)
            return Entries().TryGetValue(key, out var e) && e.Kind == Kind.String ? e.String! : defaultValue;
    }

    public static void SetInt(string key, int value) => Set(key, new Entry(value));
    public static void SetFloat(string key, float value) => Set(key, new Entry(value));
    /// <summary>
    /// Null is stored as an empty text, so the key exists afterwards and GetString returns that
    /// text, not its default.
    /// </summary>
    public static void SetString(string key, string value) => Set(key, new Entry(value ?? ""));

    public static void DeleteKey(string key)
    {
        lock (s_lock)
        {
            if (Entries().Remove(key)) s_dirty = true;
            // Removing an absent key writes nothing by itself, but a change left over from a
            // failed write gets another attempt here.
            if (s_dirty) Write();
        }
    }

    public static void DeleteAll()
    {
        lock (s_lock)
        {
            // The entries are emptied and the file is rewritten as an empty object; it is not
            // deleted.
            Entries().Clear();
            s_dirty = true;
            Write();
        }
    }

    /// <summary>Writes the file now when a change has not reached it yet (every change already writes).</summary>
    public static void Save()
    {
        lock (s_lock)
        {
            if (s_entries != null && s_dirty) Write();
        }
    }

    static void Set(string key, Entry entry)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (s_lock)
        {
            var entries = Entries();
            // An unchanged value costs no disk write. The dirty check comes with it because an
            // equal value in memory may still be missing from the file after a failed write.
            if (entries.TryGetValue(key, out var old) && Same(old, entry) && !s_dirty) return;
            entries[key] = entry;
            s_dirty = true;
            Write();
        }
    }

    /// <summary>
    /// Float.Equals is used because NaN == NaN is false; with ==, storing NaN again would rewrite
    /// the file each time.
    /// </summary>
    static bool Same(Entry a, Entry b) => a.Kind == b.Kind && a.Kind switch
    {
        Kind.Int => a.Int == b.Int,
        Kind.Float => a.Float.Equals(b.Float),
        _ => a.String == b.String,
    };

    /// <summary>Forgets the loaded values; the next use reads the file again (a new host, a new data folder).</summary>
    internal static void Unload()
    {
        lock (s_lock)
        {
            // A pending change gets its last attempt while s_path still names the file it belongs
            // to, so this must come before the fields are cleared.
            if (s_entries != null && s_dirty) Write();
            s_entries = null;
            s_path = null;
            s_dirty = false;
        }
    }

    static Dictionary<string, Entry> Entries()
    {
        if (s_entries != null) return s_entries;
        s_path = Path.Combine(Application.persistentDataPath, FileName);
        s_entries = Load(s_path);
        s_dirty = false;
        return s_entries;
    }

    static Dictionary<string, Entry> Load(string path)
    {
        // Ordinal comparison makes keys case-sensitive and independent of the culture: "Volume"
        // and "volume" are two entries.
        var entries = new Dictionary<string, Entry>(StringComparer.Ordinal);
        byte[] bytes;
        try
        {
            // A missing file is the normal first start, so it gives an empty set without a
            // warning.
            if (!File.Exists(path)) return entries;
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            MoveAside(path, $"could not be read ({e.Message})");
            return entries;
        }

        try
        {
            ReadOnlyMemory<byte> json = bytes;
            // A byte-order mark before the text is no part of it.
            if (bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF) json = json[3..];
            using var doc = JsonDocument.Parse(json);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("the top level is not an object");
            // Where a name occurs twice, the later readable entry replaces the earlier one.
            foreach (var prop in doc.RootElement.EnumerateObject())
            {
                // One bad entry costs only that entry: it is left out (its default applies) and the others stay.
                if (ReadEntry(prop.Value, out var entry, out string problem)) entries[prop.Name] = entry;
                else Debug.LogWarning($"Preferences file {path}: entry '{prop.Name}' {problem}; its default applies.");
            }
            return entries;
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException)
        {
            MoveAside(path, $"is corrupt ({e.Message})");
            // A fresh dictionary drops whatever entries were accepted before the exception, so a
            // corrupt file yields defaults throughout.
            return new Dictionary<string, Entry>(StringComparer.Ordinal);
        }
    }

    /// <summary>
    /// Accepts the shape {"type": "int", "value": 3}. On failure the problem text completes the
    /// sentence that Load logs.
    /// </summary>
    static bool ReadEntry(JsonElement v, out Entry entry, out string problem)
    {
        entry = default;
        problem = "";
        if (v.ValueKind != JsonValueKind.Object || !v.TryGetProperty("type", out var type) || !v.TryGetProperty("value", out var value))
        {
            problem = "is not an object with a type and a value";
            return false;
        }
        string? kind = type.ValueKind == JsonValueKind.String ? type.GetString() : null;
        switch (kind)
        {
            case "int":
                // The kind is tested first because TryGetInt32 throws on a non-number, and Load
                // would then reject the whole file instead of this entry. 2.5 and 3000000000 both
                // fail the conversion.
                if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int i)) { entry = new Entry(i); return true; }
                problem = "is not a whole number from " + int.MinValue + " to " + int.MaxValue;
                return false;
            case "float":
                // A number such as 1e40 can convert to infinity instead of failing, hence the
                // separate finite check.
                if (value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out float f) && float.IsFinite(f)) { entry = new Entry(f); return true; }
                problem = "is not a number in the range of a float";
                return false;
            case "string":
                if (value.ValueKind == JsonValueKind.String) { entry = new Entry(value.GetString()!); return true; }
                problem = "is not a text";
                return false;
            default:
                problem = "has an unknown type (int, float or string expected)";
                return false;
        }
    }

    static void MoveAside(string path, string reason)
    {
        // The UTC stamp with milliseconds keeps earlier copies apart, and the invariant culture
        // keeps the digits and calendar the same on each machine.
        string aside = path + ".corrupt-" + DateTime.UtcNow.ToString("yyyyMMddTHHmmssfff", CultureInfo.InvariantCulture);
        try
        {
            File.Move(path, aside, overwrite: true);
            Debug.LogWarning($"Preferences file {path} {reason}; kept as {aside}, defaults apply.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Preferences file {path} {reason} and could not be moved aside ({e.Message}); defaults apply.");
        }
    }

    /// <summary>
    /// Writes a complete temporary file beside the target and then renames it over the target, so
    /// an interrupted write leaves the previous preferences whole. The listed failures are logged,
    /// not thrown, and the new value still holds in memory.
    /// </summary>
    static void Write()
    {
        string path = s_path!;
        string temp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                // The writer must be disposed before the stream is flushed, since it buffers JSON
                // of its own.
                using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
                    WriteEntries(writer);
                // The bytes are forced to disk before the rename; otherwise a power loss could
                // leave the new name on incomplete contents.
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            s_dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // Kept dirty: the next change writes again.
            Debug.LogError($"Could not write the preferences file {path}: {e.Message}");
            try { if (File.Exists(temp)) File.Delete(temp); } catch (Exception) { /* nothing more to do */ }
        }
    }

    static void WriteEntries(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        // Sorting by key makes the same values give the same file, whatever order they were set
        // in.
        foreach (var (key, e) in s_entries!.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            writer.WriteStartObject(key);
            switch (e.Kind)
            {
                case Kind.Int: writer.WriteString("type", "int"); writer.WriteNumber("value", e.Int); break;
                case Kind.Float:
                    writer.WriteString("type", "float");
                    // JSON has no NaN or infinity and WriteNumber throws an ArgumentException for
                    // them, which Write does not catch; zero is stored in their place.
                    if (float.IsFinite(e.Float)) writer.WriteNumber("value", e.Float);
                    else writer.WriteNumber("value", 0f);
                    break;
                default: writer.WriteString("type", "string"); writer.WriteString("value", e.String); break;
            }
            writer.WriteEndObject();
        }
        writer.WriteEndObject();
    }
}
