using Brevanollo.Engine.Tweening;

/// <summary>
/// The bottle: a swipe up and to the right across it, longer than 100 screen pixels, turns its body clockwise
/// to a random angle from -299 to -200 degrees (in 0.5 s when the swipe is longer than 500 pixels, else in 1 s)
/// and lets gravity and the ground do the rest. Three seconds after it lands on the ground it wins when it
/// lies turned by 90 degrees (within 2), else it glides back to its start.
/// </summary>
public class LatChai_Bottel : MonoBehaviour
{
    public const float MinSwipe = 100f;
    public const float FastSwipe = 500f;
    public const float LandingSpeed = 5f;
    public const float CheckDelay = 3f;
    public const float WinTolerance = 2f;
    public const float ReturnSeconds = 0.5f;

    public Vector3 lastMousePos;
    public Rigidbody2D? _rb;
    public bool isRotate;
    public bool isCheck;
    public bool isMouseDown;
    public Vector3 initPos;
    public Vector3 initRotate;
    public GameObject? shadowGO1;
    public AudioClip? touch;
    public AudioClip? viu;
    public AudioClip? bup;

    void Awake()
    {
        _rb = GetComponent<Rigidbody2D>();
        initPos = transform.position;
        initRotate = transform.eulerAngles;
    }

    void OnMouseDown()
    {
        if (isCheck || isRotate) return;
        SoundManager.Instance.PlayContinue(touch, 1f);
        isMouseDown = true;
        lastMousePos = Input.mousePosition;
    }

    void OnMouseUp()
    {
        if (isCheck || isRotate || !isMouseDown) return;
        isMouseDown = false;
        Vector3 d = Input.mousePosition - lastMousePos;
        float len = d.magnitude;
        Vector3 n = len > 0.00001f ? d / len : Vector3.zero;
        float angle = MathF.Atan2(n.y, n.x) * Mathf.Rad2Deg;
        if (angle > 0f && angle <= 90f && len > MinSwipe) Flip(len);
    }

    private void Flip(float len)
    {
        SoundManager.Instance.PlayContinue(viu, 1f);
        if (shadowGO1 != null) shadowGO1.SetActive(false);
        isRotate = true;
        int target = Random.Range(-299, -199);
        _rb?.DORotate(target, len > FastSwipe ? 0.5f : 1f);
    }

    void OnCollisionEnter2D(Collision2D collision)
    {
        if (!isRotate || !collision.gameObject.CompareTag("target01")) return;
        if (_rb == null || _rb.velocity.y > LandingSpeed) return;
        SoundManager.Instance.PlayContinue(bup, 0.6f);
        isRotate = false;
        isCheck = true;
        Invoke(nameof(CheckIsWin), CheckDelay);
    }

    public void CheckIsWin()
    {
        float z = transform.eulerAngles.z;
        if (MathF.Abs(z - 90f) <= WinTolerance)
        {
            LatChai_Manager.Ins!.OnWin02();
            return;
        }
        ReturnToStart();
        if (shadowGO1 != null) shadowGO1.SetActive(true);
    }

    /// <summary>
    /// The glide back to the start pose, the short way round. The body is kinematic while it glides, so neither
    /// gravity nor the ground it passes through pushes it off its path; it is dynamic again once it stands at its
    /// start.
    /// </summary>
    private void ReturnToStart()
    {
        if (_rb != null)
        {
            _rb.bodyType = RigidbodyType2D.Kinematic;
            _rb.velocity = Vector2.zero;
            _rb.angularVelocity = 0f;
        }
        transform.DOMove(initPos, ReturnSeconds);
        transform.DORotate(initRotate, ReturnSeconds).OnComplete(() =>
        {
            if (_rb != null) _rb.bodyType = RigidbodyType2D.Dynamic;
            isCheck = false;
        });
    }
}
