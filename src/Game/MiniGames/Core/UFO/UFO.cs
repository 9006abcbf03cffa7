using Brevanollo.Engine.Tweening;

/// <summary>
/// The rocket, and the level's manager: two held buttons fire its side thrusters, whose thrust builds up over a
/// second and dies away over 0.4 s when let go, pushes it sideways and leans it. Touching the landing pad, it stops,
/// turns upright, settles on the pad over 2 s and the level is won.
/// </summary>
public class UFO : BaseMinigame
{
    /// <summary>How far above the pad's own position the rocket comes to rest.</summary>
    public static readonly Vector3 LandingRise = new(0f, 5f, 0f);

    public float moveSpeed;
    public Rigidbody2D? rb;
    public GameObject? LF;
    public GameObject? RF;
    public CameraShaker? shaker;
    public Vector2 l;
    public Vector2 r;
    public Tween? tl;
    public Tween? tr;
    public AudioClip? land;
    public AudioClip? loud;

    void Start()
    {
        SoundManager.Instance.PlayContinue(land, 1f);
        SoundManager.Instance.VorPlayLoop(loud, 0.3f);
    }

    void FixedUpdate()
    {
        rb!.AddForce(moveSpeed * l);
        rb.AddForce(moveSpeed * r);
    }

    void Update()
    {
        transform.up = new Vector3(l.x + r.x, 1f, 0f);
    }

    public void LeftDown()
    {
        tl = DOVirtual.Float(0f, 1f, 1f, v => l.x = v);
        LF?.SetActive(true);
    }

    public void LeftUp()
    {
        tl.Kill();
        tl = DOVirtual.Float(l.x, 0f, 0.4f, v => l.x = v);
        LF?.SetActive(false);
        shaker?.Shake(1f, 0.2f);
    }

    public void RightDown()
    {
        tr = DOVirtual.Float(0f, -1f, 1f, v => r.x = v);
        RF?.SetActive(true);
        shaker?.Shake(1f, 0.2f);
    }

    public void RightUp()
    {
        tr.Kill();
        tr = DOVirtual.Float(r.x, 0f, 0.4f, v => r.x = v);
        RF?.SetActive(false);
    }

    void OnTriggerEnter2D(Collider2D other)
    {
        transform.DOKill();
        rb!.velocity = Vector2.zero;
        rb.simulated = false;
        transform.DORotate(Vector3.zero, 0.5f);
        transform.DOMove(other.transform.position + LandingRise, 2f).OnComplete(() =>
        {
            SoundManager.Instance.StopAll();
            OnWin();
        });
    }
}
