using Brevanollo.Engine.Tweening;

/// <summary>A text that shakes without end, each shake starting again from its place.</summary>
public class LuotMangXaHoi_Text : MonoBehaviour
{
    public Vector3 defaultPosition;

    void Start()
    {
        defaultPosition = transform.localPosition;
        Shake();
    }

    private void Shake()
    {
        transform.localPosition = defaultPosition;
        transform.DOShakePosition(2f, 2f, 10, 90f, false, true, ShakeRandomnessMode.Full).OnComplete(Shake);
    }
}
