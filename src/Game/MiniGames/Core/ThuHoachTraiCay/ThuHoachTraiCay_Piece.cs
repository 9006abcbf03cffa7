/// <summary>
/// What a fruit and a leaf share: pulled, the branch bends; a pull that lasts more than a second and reaches more
/// than 300 screen pixels from its start tears the piece off; a torn piece follows the finger.
/// </summary>
public abstract class ThuHoachTraiCay_Piece : MonoBehaviour
{
    public Rigidbody2D? rb;
    public bool canPick;
    public AudioClip? sound;
    public float SwipeTimeToCanDrag = 1f;
    public float DistToCheckCanDrag = 300f;
    public float StartTimeSwipe;
    public float EndTimeSwipe;
    public Vector2 startPos;
    public Vector2 endPos;
    public float SwipeDistance;
    public bool CanDrag;
    public Vector3 offsetDrag;
    public bool isDragging;
    public ThuHoachTraiCay_Branches? Parent;

    /// <summary>Whether the piece still answers the pointer.</summary>
    protected virtual bool Answers => true;

    protected virtual void Start()
    {
        rb = GetComponent<Rigidbody2D>();
        CanDrag = false;
        Parent = GetComponentInParent<ThuHoachTraiCay_Branches>();
    }

    void OnMouseDown()
    {
        if (!Answers) return;
        if (Parent != null) Parent.SetOffset();
        isDragging = true;
        startPos = Input.mousePosition;
        StartTimeSwipe = Time.time;
        if (CanDrag)
        {
            offsetDrag = Mouse.WorldPosition - transform.position;
            offsetDrag.z = 0f;
        }
    }

    void OnMouseDrag()
    {
        if (!Answers) return;
        if (Parent != null) Parent.SetAngle(Input.mousePosition);
        if (!CanDrag) return;
        Vector2 position = transform.position;
        Vector2 target = Mouse.WorldPosition - offsetDrag;
        rb!.MovePosition(position + (target - position) * Mathf.Clamp01(Time.deltaTime * 35f));
    }

    void OnMouseUp()
    {
        if (!Answers) return;
        isDragging = false;
        OnReleased();
        if (Parent != null) Parent.ResetAngle();
    }

    /// <summary>The piece's own step at a release, before the branch springs back.</summary>
    protected virtual void OnReleased()
    {
    }

    void Update()
    {
        if (!isDragging || CanDrag) return;
        endPos = Input.mousePosition;
        EndTimeSwipe = Time.time;
        SwipeDistance = Vector2.Distance(endPos, startPos);
        if (SwipeDistance > DistToCheckCanDrag && Time.time - StartTimeSwipe > SwipeTimeToCanDrag) TearOff();
    }

    void TearOff()
    {
        CanDrag = true;
        canPick = true;
        if (Parent != null) Parent.ResetAngle();
        Parent = null;
        transform.SetParent(null, true);
        OnTornOff();
        SoundManager.Instance.Play(sound, 1f);
    }

    /// <summary>The piece's own step when it tears off, before its sound.</summary>
    protected virtual void OnTornOff()
    {
    }
}
