namespace Brevanollo.Engine;

/// <summary>The cameras a frame draws with (enabled cameras on active objects).</summary>
internal static class CameraRegistry
{
    static readonly List<Camera> s_List = new();
    static Camera[] s_Buffer = new Camera[8];

    public static List<Camera> All()
    {
        s_List.Clear();
        if (s_Buffer.Length < Camera.allCamerasCount) s_Buffer = new Camera[Camera.allCamerasCount * 2];
        int n = Camera.GetAllCameras(s_Buffer);
        for (int i = 0; i < n; i++) { s_List.Add(s_Buffer[i]); s_Buffer[i] = null!; }
        return s_List;
    }
}
