using Brevanollo.Engine.Tweening;

/// <summary>
/// A piece the player drags with one finger and that snaps onto <see cref="rightPos"/> when released closer
/// than <see cref="distCheck"/>. It straightens while held and turns back when dropped elsewhere; subclasses
/// get a hook at each step and decide the win themselves.
/// </summary>
public class ObjectDragable : MonoBehaviour
{
    public Vector2 rightPos;
    public float distCheck;
    public Rigidbody2D? rb;
    public BaseMinigame? minigame;
    public AudioClip? pick;
    public AudioClip? down;
    public AudioClip? correct;
    public AudioClip? effect;
    public Vector2 off;
    public Vector2 offset;
    public bool IsDone;
    public float zAxis;
    public Quaternion initRotation;

    /// <summary>Editor hook: the piece's own body and the scene's mini-game manager.</summary>
    protected virtual void OnValidate()
    {
        rb = GetComponent<Rigidbody2D>();
        minigame = FindFirstObjectByType<BaseMinigame>();
    }

    /// <summary>Records the piece's current place as its right position.</summary>
    public virtual void Save()
    {
        rightPos = new Vector2(transform.position.x, transform.position.y);
    }

    protected virtual void Awake()
    {
        zAxis = transform.position.z;
        initRotation = transform.rotation;
        Vector3 p = transform.position;
        transform.position = new Vector3(p.x, p.y, p.z - transform.GetSiblingIndex());
    }

    protected virtual void OnMouseDown()
    {
        EventMouseDown();
        Vector3 pointer = Mouse.WorldPosition;
        offset = new Vector2(transform.position.x - pointer.x + off.x, transform.position.y - pointer.y + off.y);
        transform.DORotate(Vector3.zero, 0.3f);
        if (pick != null) SoundManager.Instance.PlayContinue(pick, 1f);
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.SOFT);
    }

    protected virtual void OnMouseDrag()
    {
        EventMouseDrag();
        Vector3 pointer = Mouse.WorldPosition;
        transform.position = new Vector3(pointer.x + offset.x, pointer.y + offset.y, zAxis);
    }

    protected virtual void OnMouseUp()
    {
        EventMouseUp();
        if (IsNearRightPos())
        {
            DoSnap();
            EventRightPos();
        }
        else
        {
            transform.DORotate(initRotation.eulerAngles, 0.3f);
        }
        if (down != null) SoundManager.Instance.PlayContinue(down, 1f);
    }

    public virtual void OnHint() => DoSnap();

    /// <summary>Moves the piece onto its right position (0.5 s) and straightens it; <see cref="EventSnaped"/>
    /// follows the move.</summary>
    public virtual void DoSnap() => SnapMove(0.5f);

    /// <summary>
    /// The snap every piece makes: a move onto (<see cref="rightPos"/>, <see cref="zAxis"/>) in
    /// <paramref name="seconds"/>, then <see cref="EventSnaped"/>; with <paramref name="straighten"/> a turn to
    /// rotation 0 in the same time.
    /// </summary>
    protected Tweener SnapMove(float seconds, bool straighten = true)
    {
        var move = transform.DOMove(new Vector3(rightPos.x, rightPos.y, zAxis), seconds).OnComplete(EventSnaped);
        if (straighten) transform.DORotate(Vector3.zero, seconds);
        return move;
    }

    /// <summary>The snap test: the piece lies strictly closer to its right position than <see cref="distCheck"/> (x and y).</summary>
    public bool IsNearRightPos() => Within(transform.position, rightPos, distCheck);

    /// <summary>The snap test of any piece: (x, y) of <paramref name="position"/> strictly closer to <paramref name="place"/> than <paramref name="radius"/>.</summary>
    public static bool Within(Vector3 position, Vector2 place, float radius)
    {
        float dx = position.x - place.x;
        float dy = position.y - place.y;
        return dx * dx + dy * dy < radius * radius;
    }

    public virtual void EventMouseDown() { }
    public virtual void EventMouseDrag() { }
    public virtual void EventMouseUp() { }
    public virtual void EventRightPos() { }
    public virtual void EventSnaped() { }
    public virtual bool CheckDone() => false;

    /// <summary>Editor tool: the box collider takes the size of the UI rectangle.</summary>
    public void Resize()
    {
        var box = GetComponent<BoxCollider2D>();
        if (box != null && transform is RectTransform rect) box.size = rect.rect.size;
    }
}
