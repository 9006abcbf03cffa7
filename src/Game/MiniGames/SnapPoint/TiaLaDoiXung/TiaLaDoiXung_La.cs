using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>
/// A leaf of the plant: a swipe of more than half a unit pulls it, and it drifts down swaying under a fifth of
/// gravity until it reaches the ground, where it lies (inactive) until the leaves grow back.
/// </summary>
public class TiaLaDoiXung_La : SwipeFling
{
    public const float Threshold = 0.5f;
    public const float SwayForce = 1.5f;

    public Collider2D? _collider;
    public bool IsLeaving;
    public Transform? wrapLa;
    public Vector3 initPos;
    public Vector3 initRotate;
    public bool isCorrectLa;

    protected override void Awake()
    {
        base.Awake();
        _collider = GetComponent<Collider2D>();
    }

    void Start()
    {
        initPos = transform.position;
        initRotate = transform.eulerAngles;
        if (_collider != null) _collider.isTrigger = true;
    }

    void OnMouseDown()
    {
        if (IsLeaving) return;
        BeginSwipe();
    }

    void OnMouseDrag()
    {
        if (IsLeaving) return;
        if (!SwipePassed(Threshold, out _)) return;
        var manager = TiaLaDoiXung_Manager.Ins!;
        SoundManager.Instance.PlayContinue(manager.la, 1f);
        IsLeaving = true;
        if (_rb != null)
        {
            _rb.bodyType = RigidbodyType2D.Dynamic;
            _rb.gravityScale = 0.2f;
        }
        StartCoroutine(Sway());
        manager.CheckWinGame();
    }

    /// <summary>The sway: every frame a force of (1.5 sin 5t, 0), t the scaled time since the game started.</summary>
    private IEnumerator Sway()
    {
        while (true)
        {
            if (_rb != null) _rb.AddForce(new Vector2(SwayForce * MathF.Sin(5f * Time.time), 0f));
            yield return null;
        }
    }

    void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("target01")) return;
        StopAllCoroutines();
        gameObject.SetActive(false);
        if (!isCorrectLa) TiaLaDoiXung_Manager.Ins!.ResetAllLa();
    }

    /// <summary>Grows the leaf back at its place over 1 s; its collider is off until it has grown.</summary>
    public void ResetLa()
    {
        gameObject.SetActive(true);
        IsLeaving = false;
        if (_collider != null) _collider.enabled = false;
        if (_rb != null)
        {
            _rb.bodyType = RigidbodyType2D.Kinematic;
            // A kinematic body keeps the velocity of its fall: stopped, the leaf stays where it grows.
            _rb.velocity = Vector2.zero;
            _rb.angularVelocity = 0f;
        }
        transform.position = initPos;
        transform.eulerAngles = initRotate;
        if (wrapLa == null) return;
        wrapLa.localScale = Vector3.zero;
        wrapLa.DOScale(Vector3.one, 1f).OnComplete(() =>
        {
            if (_collider != null) _collider.enabled = true;
        });
    }

    public void DisableCollider()
    {
        if (_collider != null) _collider.enabled = false;
    }
}
