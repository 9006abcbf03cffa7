/*
 * Drags the plug until its pivot, the connector's tip, is close enough to the socket, then glides
 * it home and has the manager's pin start charging. isCorrect is the lock between the two phases:
 * once it is set, the mouse handlers return at once.
 */
using Brevanollo.Engine.Tweening;

/// <summary>The charger's plug: dragged by its body; within 0.1 of the socket it glides in, finger down or not.</summary>
public class SapDienThoai_Charge : MonoBehaviour
{
    public const float PlugDistance = 0.1f;

    public Transform? correctChargePoint;
    public AudioClip? plugin;
    public AudioClip? pick;
    public AudioClip? drop;
    public Vector3 offset;
    public bool isCorrect;
    public Camera? cam;
    public Rigidbody2D? _rb;

    private void Awake()
    {
        cam = Camera.main;
        _rb = GetComponent<Rigidbody2D>();
    }

    private Vector3 Pointer => cam!.ScreenToWorldPoint(Input.mousePosition);

    private void OnMouseDown()
    {
        if (isCorrect) return;
        // Keeps the gap between finger and pivot, so the plug doesn't jump to the finger.
        offset = transform.position - Pointer;
        SoundManager.Instance.Play(pick, 1f);
    }

    private void OnMouseDrag()
    {
        if (isCorrect) return;
        Vector3 p = Pointer;
        _rb!.MovePosition(new Vector2(p.x + offset.x, p.y + offset.y));
        if (correctChargePoint == null) return;
        if (Vector2.Distance(transform.position, correctChargePoint.position) >= PlugDistance) return;
        // Set before the glide starts, so further drag events neither pull against the tween nor
        // start a second one.
        isCorrect = true;
        SoundManager.Instance.Play(plugin, 1f);
        transform.DOMove(correctChargePoint.position, 0.7f).OnComplete(() => SapDienThoai_Manager.Ins.pin!.AnimActiveHightPin());
    }

    private void OnMouseUp()
    {
        if (isCorrect) return;
        SoundManager.Instance.Play(drop, 1f);
    }
}
