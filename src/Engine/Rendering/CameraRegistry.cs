namespace Brevanollo.Engine;

/// <summary>The cameras a frame draws with.</summary>
internal static class CameraRegistry
{
    static readonly List<Camera> s_List = new();

    public static List<Camera> All()
    {
        s_List.Clear();
        if (Camera.main is { } m) s_List.Add(m);
        return s_List;
    }
}
