namespace Brevanollo.Engine;

/// <summary>
/// The table of sorting layers, back to front. "Default" has id 0 and value 0; layers before it sort behind.
/// </summary>
public readonly struct SortingLayer
{
    static readonly string[] s_Names = { "Background", "Default", "Foreground", "Effects", "UI" };
    const int DefaultIndex = 1;

    SortingLayer(int index) { id = index - DefaultIndex; }

    public int id { get; }
    public string name => s_Names[id + DefaultIndex];
    public int value => id;

    public static SortingLayer[] layers
    {
        get
        {
            var result = new SortingLayer[s_Names.Length];
            for (int i = 0; i < s_Names.Length; i++) result[i] = new SortingLayer(i);
            return result;
        }
    }

    /// <summary>Layer id of a name; an unknown name gives the default layer's id (0).</summary>
    public static int NameToID(string name)
    {
        int i = Array.IndexOf(s_Names, name);
        return i < 0 ? 0 : i - DefaultIndex;
    }

    public static string IDToName(int id) => id + DefaultIndex is int i && i >= 0 && i < s_Names.Length ? s_Names[i] : "Default";
    public static int GetLayerValueFromID(int id) => id;
    public static int GetLayerValueFromName(string name) => NameToID(name);
    public static bool IsValid(int id) => id + DefaultIndex >= 0 && id + DefaultIndex < s_Names.Length;
}
