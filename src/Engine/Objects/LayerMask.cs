/*
 * Stores a set of layers as the bits of one int and keeps the static, program-wide table that maps
 * layer numbers to names. GetMask turns names into bits through NameToLayer, so its result follows
 * the names current at the time of the call.
 */
namespace Brevanollo.Engine;

/// <summary>A set of the 32 layers, and the table of layer names.</summary>
public struct LayerMask : IEquatable<LayerMask>
{
    private static readonly string[] s_defaultNames =
    {
        "Default", "TransparentFX", "Ignore Raycast", "", "Water", "UI", ProjectLayers.NoColName, ProjectLayers.ColNoColName,
        "", "", "", "", "", "", "", "", "", "", "", "", "", "", "", "", "", "", "", "", "", "", "", "",
    };
    /// <summary>
    /// A separate copy, so SetLayerName leaves the defaults intact for ResetNames.
    /// </summary>
    private static readonly string[] s_names = (string[])s_defaultNames.Clone();

    private int m_mask;

    public LayerMask(int value) => m_mask = value;

    public int value
    {
        readonly get => m_mask;
        set => m_mask = value;
    }

    public static implicit operator int(LayerMask mask) => mask.m_mask;

    /// <summary>
    /// The int is a bit set, not a layer number: 5 means layers 0 and 2.
    /// </summary>
    public static implicit operator LayerMask(int value) => new(value);

    /// <summary>
    /// The cast makes negatives fail the range test too; unchecked, a shift by 32 would wrap and
    /// test layer 0.
    /// </summary>
    public readonly bool Contains(int layer) => (uint)layer < 32u && (m_mask & (1 << layer)) != 0;

    /// <summary>The layer index of a name, or -1.</summary>
    public static int NameToLayer(string layerName)
    {
        // Unnamed layers hold "", so an empty name would otherwise match one of them.
        if (string.IsNullOrEmpty(layerName)) return -1;
        for (int i = 0; i < 32; i++)
            if (s_names[i] == layerName) return i;
        return -1;
    }

    public static string LayerToName(int layer) => (uint)layer < 32u ? s_names[layer] : "";

    public static int GetMask(params string[] layerNames)
    {
        int mask = 0;
        foreach (var n in layerNames)
        {
            int l = NameToLayer(n);
            if (l >= 0) mask |= 1 << l;
        }
        return mask;
    }

    /// <summary>Names a layer (project set-up; scenes use the names).</summary>
    public static void SetLayerName(int layer, string layerName)
    {
        if ((uint)layer >= 32u) throw new ArgumentOutOfRangeException(nameof(layer));
        s_names[layer] = layerName ?? "";
    }

    internal static void ResetNames() => Array.Copy(s_defaultNames, s_names, 32);

    public readonly bool Equals(LayerMask other) => m_mask == other.m_mask;
    public override readonly bool Equals(object? obj) => obj is LayerMask m && Equals(m);
    public override readonly int GetHashCode() => m_mask;
    public override readonly string ToString() => m_mask.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
