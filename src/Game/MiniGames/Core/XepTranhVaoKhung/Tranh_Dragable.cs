using Brevanollo.Engine.Tweening;

/// <summary>
/// A picture on the UI that the player drags into its frame: on top while held, released near its frame it
/// slides in, is drawn behind the others and counts as placed for good (its body stops, so it takes no more
/// presses).
/// </summary>
public class Tranh_Dragable : MonoBehaviour
{
    public Vector2 rightPos;
    public float distCheck;
    public Rigidbody2D? rb;
    public XepTranhVaoKhung? level;
    public AudioClip? pick;
    public AudioClip? down;
    public AudioClip? correct;
    public RectTransform? rt;
    public Vector3 offset;
    public bool IsDone;

    private void Awake()
    {
        Vector3 p = transform.position;
        transform.position = new Vector3(p.x, p.y, p.z - transform.GetSiblingIndex());
        rt = transform as RectTransform;
        rb = GetComponent<Rigidbody2D>();
        level = FindFirstObjectByType<XepTranhVaoKhung>();
    }

    /// <summary>Authoring command: the picture's current place becomes its place.</summary>
    public void Save()
    {
        rightPos = new Vector2(transform.position.x, transform.position.y);
    }

    /// <summary>Authoring command: the box collider takes the size of the UI rectangle.</summary>
    public void Resize()
    {
        var box = GetComponent<BoxCollider2D>();
        if (box != null && transform is RectTransform rect) box.size = rect.rect.size;
    }

    private void OnMouseDown()
    {
        transform.SetAsLastSibling();
        if (rb != null) rb.simulated = true;
        offset = transform.position - Mouse.WorldPosition;
        SoundManager.Instance.PlayContinue(pick, 1f);
    }

    private void OnMouseDrag()
    {
        transform.position = Mouse.WorldPosition + offset;
    }

    private void OnMouseUp()
    {
        if (ObjectDragable.Within(transform.position, rightPos, distCheck)) DoSnap();
        else SoundManager.Instance.Play(down, 1f);
    }

    /// <summary>Slides into the frame (0.5 s, straightening), then goes behind the others and reports.</summary>
    public void DoSnap()
    {
        transform.DOMove(new Vector3(rightPos.x, rightPos.y, 0f), 0.5f).OnComplete(() =>
        {
            transform.SetAsFirstSibling();
            SoundManager.Instance.PlayContinue(correct, 1f);
            IsDone = true;
            if (level != null) level.CheckWin();
        });
        transform.DORotate(Vector3.zero, 0.5f);
        if (rb != null) rb.simulated = false;
    }
}
