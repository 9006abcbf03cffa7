using Brevanollo.Engine.Tweening;

/// <summary>A key of the pad: it sinks while pressed and tells the pad its letter.</summary>
public class VorKey : MonoBehaviour
{
    public char typeKey;
    public float defaultY;
    public float deep = 0.1f;
    public float rebound = 0.1f;

    void Start()
    {
        defaultY = transform.position.y;
    }

    void OnMouseDown()
    {
        transform.DOMoveY(defaultY - 0.1f, 0.1f);
        var pad = VorKeyboard.Instance;
        pad.action = true;
        pad.signal = typeKey;
    }

    void OnMouseUp()
    {
        transform.DOMoveY(defaultY, 0.1f);
        VorKeyboard.Instance.action = false;
    }
}
