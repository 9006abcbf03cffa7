/// <summary>The rug: it only moves, at its grab offset, so the dirt under it can be reached.</summary>
public class lausan_tham : MonoBehaviour
{
    public Vector3 offset;
    public Rigidbody2D? rb;

    void Start()
    {
        rb = GetComponent<Rigidbody2D>();
    }

    void OnMouseDown()
    {
        offset = transform.position - Camera.main.ScreenToWorldPoint(Input.mousePosition);
    }

    void OnMouseDrag()
    {
        Vector3 p = Input.mousePosition;
        transform.position = Camera.main.ScreenToWorldPoint(new Vector3(p.x, p.y, 0f)) + offset;
    }
}
