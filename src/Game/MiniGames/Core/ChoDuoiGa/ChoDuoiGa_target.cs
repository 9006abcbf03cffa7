using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>
/// A chicken: scared by the dog it flaps and dashes 17 units straight away from it, into the coop when the dash
/// ends inside it along a free path, else held inside the yard (a cornered chicken doubles back to the middle);
/// touching the coop's catch zone it is caught and walks inside.
/// </summary>
public class ChoDuoiGa_target : MonoBehaviour
{
    /// <summary>Length of a dash.</summary>
    public const float DashLength = 17f;

    public bool canRun = true;
    public bool isDone;
    public LayerMask LayertoCheck;
    public AudioClip? chickSound;
    public Sprite? SprGaBay;
    public Sprite? sprGaDiBo;

    private SpriteRenderer m_renderer = null!;
    private readonly RaycastHit2D[] m_hit = new RaycastHit2D[1];

    private static ChoDuoiGa Manager => ChoDuoiGa.instance!;

    void Awake()
    {
        m_renderer = GetComponent<SpriteRenderer>();
    }

    void OnTriggerEnter2D(Collider2D other) => Touch(other);

    void OnTriggerStay2D(Collider2D other) => Touch(other);

    private void Touch(Collider2D other)
    {
        if (isDone) return;
        if (other.CompareTag("target01")) Run();
        else if (other.CompareTag("target02"))
        {
            StopAllCoroutines();
            isDone = true;
            MoveToCage();
            Manager.CurrentNumber += 1;
            Manager.CheckWin();
        }
    }

    /// <summary>Starts a dash 0.2 s later, at most once per 0.1 to 0.5 s.</summary>
    public void Run()
    {
        if (!canRun) return;
        canRun = false;
        StartCoroutine(DelayRun());
        DOVirtual.DelayedCall(0.2f, () =>
        {
            Vector2 p = GetADirection();
            RotateTowards(p);
            transform.DOKill();
            m_renderer.sprite = SprGaBay;
            transform.DOMove(new Vector3(p.x, p.y, 0f), 0.25f).OnComplete(() => m_renderer.sprite = sprGaDiBo);
            SoundManager.Instance.PlayContinue(chickSound, 1f);
        }, true);
    }

    public IEnumerator DelayRun()
    {
        yield return new WaitForSeconds(Random.Range(0.1f, 0.5f));
        canRun = true;
    }

    /// <summary>Where a dash ends: straight away from the dog, into the coop or held inside the yard.</summary>
    public Vector2 GetADirection()
    {
        Vector3 d = ChoDuoiGa_dog.instance!.transform.position - transform.position;
        Vector3 dir = d.magnitude > 0.00001f ? d.normalized : Vector3.zero;
        Vector2 candidate = new Vector2(transform.position.x, transform.position.y) - DashLength * new Vector2(dir.x, dir.y);
        if (isInCage(candidate)) return candidate;
        Vector3 v = Manager.ClampToYard(new Vector3(candidate.x, candidate.y, 0f));
        if (!isOutBound(1.01f * new Vector2(v.x, v.y))) return v;
        Vector3 back = Manager.ClampToYard(new Vector3(-0.05f * candidate.x, -0.05f * candidate.y, 0f));
        return back;
    }

    /// <summary>Inside the coop's bounds and reachable from here in a straight line.</summary>
    public bool isInCage(Vector2 p)
    {
        if (!Manager.cage!.bounds.Contains(new Vector3(p.x, p.y, 0f))) return false;
        Vector2 from = transform.position;
        Vector2 to = p - from;
        return Physics2D.RaycastNonAlloc(from, to.normalized, m_hit, to.magnitude, LayertoCheck) == 0;
    }

    public bool isOutBound(Vector2 p)
        => p.x < Manager.clampBotLeft.x || p.x > Manager.clampTopRight.x || p.y < Manager.clampBotLeft.y || p.y > Manager.clampTopRight.y;

    /// <summary>0.4 s after the catch it walks to a random spot inside the coop.</summary>
    public void MoveToCage()
    {
        DOVirtual.DelayedCall(0.4f, () =>
        {
            Vector3 q = Vector3.Lerp(Manager.RandomPos01!.position, Manager.RandomPos02!.position, Random.Range(0f, 1f));
            RotateTowards(q);
            transform.DOMove(q, 0.3f);
        }, true);
    }

    /// <summary>Turns at once so the chicken's up direction points at <paramref name="t"/>.</summary>
    public void RotateTowards(Vector3 t)
    {
        transform.rotation = Quaternion.Euler(0f, 0f, ChoDuoiGa_dog.FacingAngle(transform.position, t));
    }
}
