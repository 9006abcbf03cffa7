/// <summary>
/// Keeps the drawings on a piece's children (a label, bands, a sticker) just above the piece's own sprite when
/// a game changes that sprite's sorting order (lifted to the front, set down again): each child renderer is
/// drawn at the sprite's order plus the step it had over it when the scene was built.
/// </summary>
public class VorOrderFollow : MonoBehaviour
{
    private SpriteRenderer? m_own;
    private Renderer[] m_children = Array.Empty<Renderer>();
    private int[] m_steps = Array.Empty<int>();

    void Start()
    {
        m_own = GetComponent<SpriteRenderer>();
        m_children = GetComponentsInChildren<Renderer>().Where(r => r.gameObject != gameObject).ToArray();
        m_steps = m_children.Select(r => r.sortingOrder - m_own.sortingOrder).ToArray();
    }

    void LateUpdate()
    {
        int order = m_own!.sortingOrder;
        for (int i = 0; i < m_children.Length; i++) m_children[i].sortingOrder = order + m_steps[i];
    }
}
