using Brevanollo.Engine.UI;

/// <summary>Makes the canvas render with the main camera and, on screens less than 1.6 times as high as
/// wide, match the height.</summary>
public class AddRenderCamera2Canvas : MonoBehaviour
{
    void Awake()
    {
        var canvas = GetComponent<Canvas>();
        canvas.worldCamera = Camera.main;
        var scaler = GetComponent<CanvasScaler>();
        if (scaler != null && (float)Screen.height / Screen.width < 1.6f) scaler.matchWidthOrHeight = 1f;
    }
}
