using System.Collections;

/// <summary>
/// The dog: dragged around the yard (held inside its box), it barks every 2 s while held and turns to face the
/// farthest chicken its search found.
/// </summary>
public class ChoDuoiGa_dog : MonoBehaviour
{
    /// <summary>Radius of the search for chickens around the dog.</summary>
    public const float SearchRadius = 22f;

    /// <summary>Room of the search: further chickens are not seen.</summary>
    public const int SearchRoom = 3;

    public static ChoDuoiGa_dog? instance;

    public Rigidbody2D? rb;
    public LayerMask LayerToCheck;
    public Transform? target;
    public AudioClip? dogSound;
    public bool CanBark;

    private readonly RaycastHit2D[] m_hits = new RaycastHit2D[SearchRoom];
    private readonly WaitForSeconds m_wait = new(0.35f);

    void Start()
    {
        instance = this;
        rb = GetComponent<Rigidbody2D>();
        StartCoroutine(CheckBoxCoroutine());
        InvokeRepeating("Speak", 1f, 2f);
    }

    void Speak()
    {
        if (CanBark) SoundManager.Instance.PlayContinue(dogSound, 1f);
    }

    public IEnumerator CheckBoxCoroutine()
    {
        while (true)
        {
            CheckBox();
            yield return m_wait;
        }
    }

    /// <summary>Faces the farthest chicken within reach (of the first few found), or none.</summary>
    public void CheckBox()
    {
        Vector2 at = transform.position;
        int n = Physics2D.CircleCastNonAlloc(at, SearchRadius, Vector2.zero, m_hits, 0f, LayerToCheck);
        if (n == 0)
        {
            target = null;
            return;
        }
        Transform? farthest = null;
        float best = -1f;
        for (int i = 0; i < n; i++)
        {
            var t = m_hits[i].transform!;
            float d = Vector2.Distance(t.position, at);
            if (d > best)
            {
                best = d;
                farthest = t;
            }
        }
        target = farthest;
    }

    void OnMouseDown() => CanBark = true;

    void OnMouseUp() => CanBark = false;

    void OnMouseDrag()
    {
        Vector3 p = Mouse.WorldPosition;
        p = ChoDuoiGa.instance!.ClampToYard(new Vector3(p.x, p.y, 0f));
        rb!.MovePosition(new Vector2(p.x, p.y));
        if (target != null) RotateTowards(target.position);
    }

    /// <summary>Eases the turn so the dog's up direction points at <paramref name="t"/>.</summary>
    public void RotateTowards(Vector3 t)
    {
        float angle = FacingAngle(transform.position, t);
        transform.rotation = Quaternion.Lerp(transform.rotation, Quaternion.Euler(0f, 0f, angle), Time.deltaTime * 15f);
    }

    /// <summary>The turn about z that points the local up direction of a thing at <paramref name="from"/> towards <paramref name="to"/>.</summary>
    public static float FacingAngle(Vector3 from, Vector3 to)
    {
        Vector3 d = from - to;
        Vector3 dir = d.magnitude > 0.00001f ? d.normalized : Vector3.zero;
        return MathF.Atan2(dir.y, dir.x) * 57.29578f + 90f;
    }
}
