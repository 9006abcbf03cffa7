/// <summary>Fits the main camera so that <see cref="maxScreenHeight"/> world units show (across, in portrait).</summary>
public class Testingll : MonoBehaviour
{
    public bool canResizeCam;
    public float maxScreenHeight = 9f;

    void Start()
    {
        if (!canResizeCam) return;
        var cam = Camera.main;
        if (cam == null)
        {
            Debug.LogError("Main camera not found!");
            return;
        }
        cam.orthographicSize = OrthographicSize(Screen.width / (float)Screen.height, maxScreenHeight);
    }

    /// <summary>Half the height on a landscape screen; in portrait enough for the height to show across.</summary>
    public static float OrthographicSize(float aspect, float maxScreenHeight)
        => aspect >= 1f ? maxScreenHeight / 2f : maxScreenHeight / 2f / aspect;
}
