/// <summary>The pointer's position in world space under the main camera.</summary>
public static class Mouse
{
    /// <summary>The pointer converted by the main camera (depth 0: in the camera's own plane).</summary>
    public static Vector3 WorldPosition => Camera.main.ScreenToWorldPoint(Input.mousePosition);

    /// <summary><see cref="WorldPosition"/> with z = 0.</summary>
    public static Vector3 WorldPosition2D
    {
        get
        {
            Vector3 p = WorldPosition;
            p.z = 0f;
            return p;
        }
    }
}
