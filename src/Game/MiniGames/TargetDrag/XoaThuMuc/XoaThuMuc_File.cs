using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>
/// A file in the bin: dragged by hand (it gets a falling body at its first press and passes through things
/// while held); let go it falls. The black hole swallows it; the screen's frame knocks it out of the finger when
/// it comes against the frame during the drag (a file pressed where it lies against the frame is taken).
/// </summary>
public class XoaThuMuc_File : MonoBehaviour
{
    public const int HeldOrder = 7;
    public const float FallScale = 0.5f;

    public Transform? blackHold;
    public Vector3 offset;
    public SpriteRenderer? spr;
    public PolygonCollider2D? pc2D;
    public bool onHoldForce;
    public bool outMonitor;
    public Rigidbody2D? rb2D;

    /// <summary>How near a piece of the frame a file lies against it.</summary>
    public const float TouchGap = 0.05f;

    // The pieces of the frame the file lay against when it was pressed: they knock it out only after it has left them.
    private readonly List<Collider2D> m_lyingAgainst = new();

    private static XoaThuMuc_Manager Manager => XoaThuMuc_Manager.instance!;

    void Start()
    {
        spr = GetComponent<SpriteRenderer>();
        pc2D = GetComponent<PolygonCollider2D>();
    }

    void OnMouseDown()
    {
        if (onHoldForce) return;
        Manager.PlaySound(Manager.pick);
        outMonitor = false;
        if (GetComponent<Rigidbody2D>() == null)
        {
            rb2D = gameObject.AddComponent<Rigidbody2D>();
            rb2D.bodyType = RigidbodyType2D.Dynamic;
            rb2D.gravityScale = FallScale;
        }
        spr!.sortingOrder = HeldOrder;
        NoteFrameLyingAgainst();
        pc2D!.isTrigger = true;
        transform.DOKill();
        offset = VorHandDrag.GrabOffset(transform);
    }

    void OnMouseDrag()
    {
        if (onHoldForce || outMonitor) return;
        VorHandDrag.Follow(transform, offset);
    }

    void OnMouseUp()
    {
        if (onHoldForce) return;
        Manager.PlaySound(Manager.drop);
        pc2D!.isTrigger = false;
        transform.DOKill();
    }

    void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<XoaThuMuc_BlackHole>() != null)
        {
            Manager.PlaySound(Manager.bh);
            onHoldForce = true;
            Destroy(rb2D);
            transform.DOKill();
            transform.DOScale(Vector3.zero, 0.3f);
            transform.DOMove(blackHold!.position, 0.3f);
            StartCoroutine(Delay(1f));
        }
        if (other.GetComponent<XoaThuMuc_Collider>() != null && !m_lyingAgainst.Contains(other))
        {
            outMonitor = true;
            pc2D!.isTrigger = false;
            transform.DOKill();
        }
    }

    void OnTriggerExit2D(Collider2D other) => m_lyingAgainst.Remove(other);

    private void NoteFrameLyingAgainst()
    {
        m_lyingAgainst.Clear();
        foreach (var edge in FindObjectsByType<XoaThuMuc_Collider>(FindObjectsSortMode.None))
        {
            var c = edge.GetComponent<Collider2D>();
            if (c != null && pc2D!.Distance(c).distance < TouchGap) m_lyingAgainst.Add(c);
        }
    }

    /// <summary>Waits <paramref name="time"/> of real time, then counts the file as deleted and removes it.</summary>
    public IEnumerator Delay(float time)
    {
        yield return new WaitForSecondsRealtime(time);
        Manager.CheckFilesDeleted();
        Destroy(gameObject);
    }
}
