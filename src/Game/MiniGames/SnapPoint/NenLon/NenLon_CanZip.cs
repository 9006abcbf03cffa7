/// <summary>A crushed can: dragged by its body, let go it falls.</summary>
public class NenLon_CanZip : MonoBehaviour
{
    public Vector3 offset;
    public Camera? cam;
    public Rigidbody2D? _rb;
    public Collider2D? _collider;
    /// <summary>
    /// Set and cleared by the bin's trigger as the can enters and leaves, so a can taken out again
    /// no longer counts.
    /// </summary>
    public bool isInTrash;

    private void Awake()
    {
        cam = Camera.main;
        _rb = GetComponent<Rigidbody2D>();
        _collider = GetComponent<Collider2D>();
    }

    private Vector3 Pointer => cam!.ScreenToWorldPoint(Input.mousePosition);

    private void OnMouseDown()
    {
        if (NenLon_Manager.Ins.isWinGame) return;
        offset = transform.position - Pointer;
    }

    private void OnMouseDrag()
    {
        // Checked here as well as on press, because the win can come while the can is still held.
        if (NenLon_Manager.Ins.isWinGame) return;
        Vector3 p = Pointer;
        _rb!.MovePosition(new Vector2(p.x + offset.x, p.y + offset.y));
    }

    public void SetKinematicRigid()
    {
        _rb!.bodyType = RigidbodyType2D.Kinematic;
        // A kinematic body ignores gravity but keeps its velocity, so without this the can would
        // drift on.
        _rb.velocity = Vector2.zero;
    }
}
