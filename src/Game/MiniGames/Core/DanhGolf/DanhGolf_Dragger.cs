using Brevanollo.Engine.Tweening;

/// <summary>
/// The ball: a touch anywhere and a pull back aims (the line stretches from the touch to the finger, at most
/// <see cref="dragLimit"/> long); the release shoots the ball the opposite way at <see cref="forceToAdd"/> per unit
/// of pull, capped at <see cref="maxPower"/>. Over the hole slowly enough it sinks and the level is won 1.5 s later.
/// </summary>
public class DanhGolf_Dragger : MonoBehaviour
{
    /// <summary>The highest speed at which a ball over the hole sinks.</summary>
    public const float SinkSpeed = 1f;

    public LineRenderer? line;
    public Rigidbody2D? rigid;
    public float dragLimit = 3f;
    public float forceToAdd = 10f;
    public float maxPower = 4f;
    public Camera? cam;
    public bool isDragging;
    public Transform? Hole;
    public DanhGolf? Controller;
    public bool isDone;

    /// <summary>The pointer in the world, z = 0.</summary>
    public Vector3 MousePosition
    {
        get
        {
            Vector3 p = cam!.ScreenToWorldPoint(Input.mousePosition);
            return new Vector3(p.x, p.y, 0f);
        }
    }

    void Start()
    {
        Controller = FindObjectOfType<DanhGolf>();
        cam = Camera.main;
        line!.positionCount = 2;
        line.SetPosition(0, Vector3.zero);
        line.SetPosition(1, Vector3.zero);
        line.enabled = false;
    }

    void Update()
    {
        if (Input.GetMouseButtonDown(0) && !isDragging) DragStart();
        if (isDragging) Drag();
        if (Input.GetMouseButtonUp(0) && isDragging) DragEnd();
    }

    public void DragStart()
    {
        line!.enabled = true;
        isDragging = true;
        line.SetPosition(0, MousePosition);
    }

    public void Drag()
    {
        Vector3 s = line!.GetPosition(0);
        Vector3 p = MousePosition;
        float length = Vector3.Distance(p, s);
        if (length > dragLimit) p = s + (p - s) / length * dragLimit;
        line.SetPosition(1, p);
    }

    public void DragEnd()
    {
        isDragging = false;
        line!.enabled = false;
        Vector3 pull = line.GetPosition(1) - line.GetPosition(0);
        var v = new Vector2(-pull.x, -pull.y) * forceToAdd;
        if (v.magnitude > maxPower) v = v / v.magnitude * maxPower;
        rigid!.velocity = v;
    }

    void OnTriggerEnter2D(Collider2D other) => OverHole(other);

    void OnTriggerStay2D(Collider2D other) => OverHole(other);

    private void OverHole(Collider2D other)
    {
        if (isDone || !other.CompareTag("target01") || rigid!.velocity.magnitude > SinkSpeed) return;
        isDone = true;
        GetComponent<Collider2D>().enabled = false;
        rigid.velocity = Vector2.zero;
        rigid.angularVelocity = 0f;
        rigid.bodyType = RigidbodyType2D.Static;
        transform.DOMove(Hole!.position, 1f);
        transform.DOScale(0f, 1f).SetDelay(0.5f);
        DOVirtual.DelayedCall(1.5f, () => Controller!.OnWin(), true);
    }
}
