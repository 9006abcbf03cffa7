using Brevanollo.Engine.Tweening;

/// <summary>The press foot: it moves at a fixed speed in the finger's vertical direction and crushes the can
/// that sits on the spot under it; let go it springs back.</summary>
public class NenLon_Foot : MonoBehaviour
{
    public Camera? cam;
    public Rigidbody2D? _rb;
    public Vector3 lastMousePos;
    public Vector2 ClampPosY;
    public float speedMove = 5f;
    public Vector2 initPos;

    private void Awake()
    {
        cam = Camera.main;
        _rb = GetComponent<Rigidbody2D>();
    }

    private void Start() => initPos = transform.position;

    private void OnMouseDown() => lastMousePos = Input.mousePosition;

    private void OnMouseDrag()
    {
        float d = Input.mousePosition.y - lastMousePos.y;
        if (Mathf.Abs(d) >= 0.01f)
        {
            Vector3 p = transform.position;
            float y = Mathf.Clamp(d > 0f ? p.y + speedMove * Time.deltaTime : p.y - speedMove * Time.deltaTime, ClampPosY.x, ClampPosY.y);
            _rb!.MovePosition(new Vector2(p.x, y));
        }
        lastMousePos = Input.mousePosition;
    }

    private void OnMouseUp() => _rb!.DOMove(initPos, 0.5f).SetEase(Ease.InOutBack);

    private void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<NenLon_TriggerCanZip>() == null) return;
        var can = other.GetComponentInParent<NenLon_Can>();
        // Only the can that sits on the spot is crushed; a loose can under the foot is not.
        if (can == null || can.pointSnap == null || can.pointSnap.CanHolder != can.gameObject) return;
        can.HandleZip();
    }
}
