/// <summary>Keeps the hose's line from the nozzle's wand down to the cleaner's inlet, sagging between them.</summary>
public class HutBui_Hose : MonoBehaviour
{
    public Transform? from;
    public Transform? to;
    public float sag = 0.8f;

    private LineRenderer? m_line;

    private void Awake() => m_line = GetComponent<LineRenderer>();

    private void LateUpdate()
    {
        Vector3 a = from!.position, b = to!.position;
        Vector3 mid = (a + b) / 2f + new Vector3(0f, -sag, 0f);
        int n = m_line!.positionCount;
        for (int i = 0; i < n; i++)
        {
            float t = i / (n - 1f);
            Vector3 p = (1 - t) * (1 - t) * a + 2 * (1 - t) * t * mid + t * t * b;
            m_line.SetPosition(i, new Vector3(p.x, p.y, 0f));
        }
    }
}
