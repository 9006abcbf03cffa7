/*
 * Keeps the list of enabled cameras and converts points between screen, viewport and world space.
 * The engine's enable and disable hooks maintain the shared static list, which main and the
 * allCameras members read. Conversions pass through viewport space: pixelRect links it to the
 * screen, while HalfExtents and the transform's position and rotation link it to the world. Rays
 * and the projection matrix use the same extents, so they follow changes to size, field of view or
 * aspect.
 */
namespace Brevanollo.Engine;

public enum CameraClearFlags { Skybox = 1, SolidColor = 2, Depth = 3, Nothing = 4 }

/// <summary>
/// A camera over the reference screen (1080 x 1920). Conversions: screen pixels of the reference screen
/// (origin bottom-left), viewport [0, 1], world units. Orthographic by default.
/// </summary>
public partial class Camera : Behaviour
{
    /// <summary>
    /// In the order the cameras were enabled, which decides which one main picks when several are
    /// tagged.
    /// </summary>
    private static readonly List<Camera> s_enabled = new();

    /// <summary>
    /// Zero or less means no override, so aspect is worked out from the pixel size.
    /// </summary>
    private float m_aspect = -1f;

    public bool orthographic { get; set; } = true;

    public float orthographicSize { get; set; } = 5f;

    public float fieldOfView { get; set; } = 60f;

    public float nearClipPlane { get; set; } = 0.3f;

    public float farClipPlane { get; set; } = 1000f;

    public float depth { get; set; }

    /// <summary>
    /// -1 has all 32 bits set, so no layer is masked out by default.
    /// </summary>
    public int cullingMask { get; set; } = -1;

    public Color backgroundColor { get; set; } = new(0.192f, 0.302f, 0.475f, 0f);

    public CameraClearFlags clearFlags { get; set; } = CameraClearFlags.SolidColor;

    /// <summary>Viewport rectangle in [0, 1] of the screen.</summary>
    public Rect rect { get; set; } = new(0f, 0f, 1f, 1f);

    public Rect pixelRect => new(rect.x * Screen.width, rect.y * Screen.height, rect.width * Screen.width, rect.height * Screen.height);

    public int pixelWidth => (int)MathF.Round(rect.width * Screen.width);

    public int pixelHeight => (int)MathF.Round(rect.height * Screen.height);

    public int scaledPixelWidth => pixelWidth;

    public int scaledPixelHeight => pixelHeight;

    /// <summary>Width over height of the camera's pixel rectangle (0.5625 on the reference screen).</summary>
    public float aspect
    {
        // The cast keeps this from being an integer division, and the lower limit of 1 avoids
        // dividing by zero when the height rounds to 0.
        get => m_aspect > 0f ? m_aspect : (float)pixelWidth / Math.Max(1, pixelHeight);
        set => m_aspect = value;
    }

    public void ResetAspect() => m_aspect = -1f;

    /// <summary>The first enabled camera tagged "MainCamera".</summary>
    public static Camera main
    {
        get
        {
            foreach (var c in s_enabled)
                if (!c.m_destroyed && c.m_gameObject.CompareTag("MainCamera")) return c;
            // No match gives null although the return type is not nullable, so callers should
            // check when a scene may lack a tagged camera.
            return null!;
        }
    }

    public static Camera current => main;

    public static int allCamerasCount => s_enabled.Count;

    /// <summary>
    /// Copies the list on each read; GetAllCameras fills an array the caller can reuse.
    /// </summary>
    public static Camera[] allCameras => s_enabled.ToArray();

    public static int GetAllCameras(Camera[] cameras)
    {
        // Extra cameras are left out when the array is too short, and slots past the returned
        // count keep their old content.
        int n = Math.Min(cameras.Length, s_enabled.Count);
        for (int i = 0; i < n; i++) cameras[i] = s_enabled[i];
        return n;
    }

    /// <summary>
    /// The list does not reject duplicates and Remove takes out one entry, so enable and disable
    /// calls must come in pairs.
    /// </summary>
    internal override void EngineEnable() => s_enabled.Add(this);

    internal override void EngineDisable() => s_enabled.Remove(this);

    internal static void ResetAll() => s_enabled.Clear();

    // ---- conversions ------------------------------------------------------------------------------

    private Vector2 HalfExtents(float distance)
    {
        // Half the visible height at the given distance. Orthographic ignores the distance; in
        // perspective, a field of view of 60 at distance 10 gives 10 * tan(30°), about 5.77.
        float halfH = orthographic ? orthographicSize : distance * MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);
        return new Vector2(halfH * aspect, halfH);
    }

    public Vector3 ViewportToWorldPoint(Vector3 position)
    {
        var h = HalfExtents(position.z);
        // Maps 0..1 to -1..1, so 0.5 is the centre. With orthographic size 5 and aspect 0.5625,
        // the corner (1, 1) lies at 2.8125 across and 5 up in camera space.
        var local = new Vector3((position.x * 2f - 1f) * h.x, (position.y * 2f - 1f) * h.y, position.z);
        var t = transform;
        return t.position + t.rotation * local;
    }

    public Vector3 WorldToViewportPoint(Vector3 position)
    {
        var t = transform;
        // Undoes ViewportToWorldPoint in reverse order: position first, then rotation. The
        // resulting z is the depth in front of the camera, negative behind it.
        var local = Quaternion.Inverse(t.rotation) * (position - t.position);
        var h = HalfExtents(local.z);
        // In perspective the extents shrink to zero at the camera's own depth; the centre is
        // returned there instead of dividing by zero.
        if (h.x == 0f || h.y == 0f) return new Vector3(0.5f, 0.5f, local.z);
        return new Vector3(local.x / h.x * 0.5f + 0.5f, local.y / h.y * 0.5f + 0.5f, local.z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 position)
    {
        var pr = pixelRect;
        return new Vector3((position.x - pr.x) / pr.width, (position.y - pr.y) / pr.height, position.z);
    }

    public Vector3 ViewportToScreenPoint(Vector3 position)
    {
        var pr = pixelRect;
        return new Vector3(pr.x + position.x * pr.width, pr.y + position.y * pr.height, position.z);
    }

    /// <summary>A reference-screen point (z = distance in front of the camera) to the world.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 position) => ViewportToWorldPoint(ScreenToViewportPoint(position));

    public Vector3 WorldToScreenPoint(Vector3 position) => ViewportToScreenPoint(WorldToViewportPoint(position));

    public Ray ScreenPointToRay(Vector3 position) => ViewportPointToRay(ScreenToViewportPoint(position));

    public Ray ViewportPointToRay(Vector3 position)
    {
        var t = transform;
        if (orthographic)
        {
            // Orthographic rays are parallel, so the position moves the origin across the near
            // plane while the direction stays forward.
            var origin = ViewportToWorldPoint(new Vector3(position.x, position.y, nearClipPlane));
            return new Ray(origin, t.forward);
        }
        // Perspective rays all start at the camera, and a point at depth 1 is enough to fix the
        // direction.
        var far = ViewportToWorldPoint(new Vector3(position.x, position.y, 1f));
        return new Ray(t.position, far - t.position);
    }

    /// <summary>World to camera space (camera looks down -z in it).</summary>
    public Matrix4x4 worldToCameraMatrix
    {
        get
        {
            var t = transform;
            // The inverse transform is applied first and the z flip second, so a point 5 units
            // ahead ends up at z = -5. A scale of one keeps the object's own scale out of the
            // view.
            return Matrix4x4.Scale(new Vector3(1f, 1f, -1f)) * Matrix4x4.TRS(t.position, t.rotation, Vector3.one).inverse;
        }
    }

    public Matrix4x4 projectionMatrix
    {
        get
        {
            // For an orthographic camera the distance has no effect, so the box reaches
            // orthographicSize up and down and that times aspect to each side.
            var h = HalfExtents(1f);
            return Matrix4x4.Ortho(-h.x, h.x, -h.y, h.y, nearClipPlane, farClipPlane);
        }
    }
}
