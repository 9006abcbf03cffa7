/// <summary>The spray can: held where the finger has it, it drops when let go.</summary>
public class BinhXit : MonoBehaviour
{
    /// <summary>
    /// Where the can's centre lay from the pointer at the press; added back on every drag, so the
    /// can does not jump to the finger.
    /// </summary>
    public Vector2 offset;

    private Rigidbody2D? m_body;

    private void Awake()
    {
        m_body = GetComponent<Rigidbody2D>();
    }

    private void OnMouseDown()
    {
        Vector3 pointer = Mouse.WorldPosition;
        offset = new Vector2(transform.position.x - pointer.x, transform.position.y - pointer.y);
        // Keeps the can from sinking while the finger holds still.
        if (m_body != null) m_body.gravityScale = 0f;
    }

    private void OnMouseDrag()
    {
        Vector3 pointer = Mouse.WorldPosition;
        transform.position = new Vector3(pointer.x + offset.x, pointer.y + offset.y, 0f);
    }

    private void OnMouseUp()
    {
        // The same pull the scene gives the can at the start.
        if (m_body != null) m_body.gravityScale = 10f;
    }
}
