/*
 * Hands out integer ids for property names and one Shader object per name, and stores colours and
 * floats under those ids, globally in Shader or per Material. The string overloads turn the name
 * into an id through Shader.PropertyToID and then reach the same entry as the int overloads.
 * Globals and materials share one id table, so an id looked up once works on any Material.
 */
namespace Brevanollo.Engine;

/// <summary>A named shader; drawing uses the engine's own sprite shader, the name is kept for lookups.</summary>
public sealed class Shader : Object
{
    static readonly Dictionary<string, int> s_Ids = new();
    static readonly List<string> s_Names = new();
    static readonly Dictionary<int, float> s_GlobalFloats = new();
    static readonly Dictionary<int, Color> s_GlobalColors = new();
    static readonly Dictionary<string, Shader> s_Shaders = new();

    Shader(string name) { this.name = name; }

    public static Shader Find(string name)
    {
        // Creates and caches the shader on first request, so an unknown name yields a new object
        // rather than null.
        if (!s_Shaders.TryGetValue(name, out var s)) s_Shaders[name] = s = new Shader(name);
        return s;
    }

    public static int PropertyToID(string name)
    {
        // The new id is the list length before the add, so ids run 0, 1, 2 and double as indexes
        // into s_Names. Reads by name come through here too and register names not met before.
        if (!s_Ids.TryGetValue(name, out int id)) { id = s_Names.Count; s_Names.Add(name); s_Ids[name] = id; }
        return id;
    }

    public static void SetGlobalFloat(string name, float value) => s_GlobalFloats[PropertyToID(name)] = value;
    public static void SetGlobalFloat(int nameID, float value) => s_GlobalFloats[nameID] = value;
    public static float GetGlobalFloat(string name) => GetGlobalFloat(PropertyToID(name));
    public static float GetGlobalFloat(int nameID) => s_GlobalFloats.TryGetValue(nameID, out float v) ? v : 0f;
    public static void SetGlobalColor(string name, Color value) => s_GlobalColors[PropertyToID(name)] = value;
    public static void SetGlobalColor(int nameID, Color value) => s_GlobalColors[nameID] = value;
    public static Color GetGlobalColor(string name) => GetGlobalColor(PropertyToID(name));
    public static Color GetGlobalColor(int nameID) => s_GlobalColors.TryGetValue(nameID, out Color c) ? c : Color.clear;

    /// <summary>
    /// Drops the values but keeps the id table, so ids held in fields such as s_ColorId stay valid.
    /// </summary>
    internal static void ResetGlobals() { s_GlobalFloats.Clear(); s_GlobalColors.Clear(); }
}

/// <summary>Colour and named values shared by the renderers that use it.</summary>
public class Material : Object
{
    static readonly int s_ColorId = Shader.PropertyToID("_Color");
    readonly Dictionary<int, float> m_Floats = new();
    readonly Dictionary<int, Color> m_Colors = new();

    public Material(Shader shader) { this.shader = shader; name = shader.name; }
    public Material(Material source)
    {
        shader = source.shader;
        name = source.name;
        mainTexture = source.mainTexture;
        // Entries go into this material's own dictionaries, so a later set on one material does
        // not show in the other; shader and texture remain shared references.
        foreach (var kv in source.m_Floats) m_Floats[kv.Key] = kv.Value;
        foreach (var kv in source.m_Colors) m_Colors[kv.Key] = kv.Value;
    }

    /// <summary>
    /// Created on first use and then shared, so changing its colour tints everything that still
    /// draws with it.
    /// </summary>
    static Material? s_Default;
    /// <summary>The material every renderer shares until it is given another.</summary>
    public static Material defaultSprite => s_Default ??= new Material(Shader.Find("Sprites/Default"));

    public Shader shader { get; set; }
    public Texture? mainTexture { get; set; }
    public int renderQueue { get; set; } = 3000;

    public Color color { get => GetColor(s_ColorId); set => SetColor(s_ColorId, value); }

    public bool HasProperty(string name) => HasProperty(Shader.PropertyToID(name));
    public bool HasProperty(int nameID) => nameID == s_ColorId || m_Floats.ContainsKey(nameID) || m_Colors.ContainsKey(nameID);
    public void SetFloat(string name, float value) => m_Floats[Shader.PropertyToID(name)] = value;
    public void SetFloat(int nameID, float value) => m_Floats[nameID] = value;
    public float GetFloat(string name) => GetFloat(Shader.PropertyToID(name));
    public float GetFloat(int nameID) => m_Floats.TryGetValue(nameID, out float v) ? v : 0f;
    public void SetColor(string name, Color value) => m_Colors[Shader.PropertyToID(name)] = value;
    public void SetColor(int nameID, Color value) => m_Colors[nameID] = value;
    public Color GetColor(string name) => GetColor(Shader.PropertyToID(name));
    /// <summary>
    /// An unset _Color reads as white, which leaves a colour unchanged when multiplied in as a
    /// tint; other unset ids read as clear.
    /// </summary>
    public Color GetColor(int nameID) => m_Colors.TryGetValue(nameID, out Color c) ? c : (nameID == s_ColorId ? Color.white : Color.clear);
    public void SetInt(string name, int value) => SetFloat(name, value);
    /// <summary>
    /// Ints live in the float table, and the cast cuts towards zero: 2.9 stored by SetFloat reads
    /// back as 2.
    /// </summary>
    public int GetInt(string name) => (int)GetFloat(name);
}
