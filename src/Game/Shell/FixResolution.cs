using Brevanollo.Engine.UI;

/// <summary>On screens more than 2.1 times as high as wide, the canvas matches the width.</summary>
public class FixResolution : MonoBehaviour
{
    void Start()
    {
        var scaler = GetComponent<CanvasScaler>();
        if (scaler != null && (float)Screen.height / Screen.width > 2.1f) scaler.matchWidthOrHeight = 0f;
    }
}
