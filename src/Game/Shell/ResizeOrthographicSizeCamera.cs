/// <summary>Fits the main camera's orthographic size to the screen's aspect ratio when it starts.</summary>
public class ResizeOrthographicSizeCamera : MonoBehaviour
{
    public bool canResizeCam;
    public float maxScreenHeight = 88f;

    void Start()
    {
        if (canResizeCam) CalculateOrthographicSize();
    }

    public void CalculateOrthographicSize()
    {
        var camera = Camera.main;
        if (camera == null)
        {
            Debug.LogError("Main camera not found!");
            return;
        }
        float aspect = (float)Screen.width / Screen.height;
        camera.orthographicSize = aspect >= 1f ? maxScreenHeight * 0.5f : maxScreenHeight * 0.5f / aspect;
    }
}
