/// <summary>The screen edges snap-point games clamp to: world points of the main camera's viewport corners.</summary>
public static class SnapEdges
{
    /// <summary>Bottom-left (0, 0, 0), bottom-right (1, 0, 0) and top-right (1, 1, 1) viewport corners in world space.</summary>
    public static (Vector3 Left, Vector3 Right, Vector3 Top) Take(Camera? cam)
    {
        var c = cam != null ? cam : Camera.main;
        return (c.ViewportToWorldPoint(new Vector3(0f, 0f, 0f)),
            c.ViewportToWorldPoint(new Vector3(1f, 0f, 0f)),
            c.ViewportToWorldPoint(new Vector3(1f, 1f, 1f)));
    }
}
