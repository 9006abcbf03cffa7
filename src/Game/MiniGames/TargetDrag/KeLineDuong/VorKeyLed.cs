/// <summary>The pad's light: its colour cycles smoothly through the hues.</summary>
public class VorKeyLed : MonoBehaviour
{
    public float colorChangeSpeed = 1f;
    public float time;

    private Renderer? m_renderer;

    void Start()
    {
        m_renderer = GetComponent<Renderer>();
    }

    void Update()
    {
        time += Time.deltaTime * colorChangeSpeed;
        // At speed 1 the phase gains half a radian a second, so a full cycle takes about 12.6
        // seconds.
        float h = time / 2f;
        // Halving and lifting each sine keeps channels within 0 to 1; offsets near a third of a
        // turn make them peak in succession.
        m_renderer!.material.color = new Color(0.5f + 0.5f * Mathf.Sin(h), 0.5f + 0.5f * Mathf.Sin(h + 2f), 0.5f + 0.5f * Mathf.Sin(h + 4f), 1f);
    }
}
