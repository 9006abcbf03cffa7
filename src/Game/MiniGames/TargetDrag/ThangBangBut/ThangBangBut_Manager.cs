using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>
/// The finger and the game: a touch starts a ten-second count and lets the pen fall under weak gravity; the
/// finger slides sideways to keep it up. A tip that strays from the fingertip stops the count, and 2 s later
/// finger and pen glide back to the start. The count reaching 10 wins.
/// </summary>
public class ThangBangBut_Manager : BaseMinigame
{
    public const float Stray = 0.1f;
    public const int Seconds = 10;

    public Vector3 offset;
    public Vector3 defaultPosition;
    public Vector3 butDefaultPosition;
    public GameObject? but;
    public Transform? dauBut;
    public Transform? dauNgonTay;
    public SpriteRenderer? countDisplay;
    public Sprite?[] numberCount = new Sprite?[Seconds + 1];
    public float distance;
    public int count;
    public bool started;
    public bool canReset = true;
    public bool win;
    public bool canCount = true;
    public AudioClip? clock;
    public AudioClip? ring;

    void Start()
    {
        countDisplay!.sprite = numberCount[0];
        defaultPosition = transform.position;
        butDefaultPosition = but!.transform.position;
    }

    void Update()
    {
        distance = Vector2.Distance(dauBut!.position, dauNgonTay!.position);
        if (distance > Stray && canReset)
        {
            StartCoroutine(ResetTBB(2f));
            canCount = false;
            canReset = false;
        }
        if (win)
        {
            var body = but!.GetComponent<Rigidbody2D>();
            if (body != null) Destroy(body);
        }
    }

    void OnMouseDown()
    {
        if (win) return;
        offset = VorHandDrag.GrabOffset(transform, VorDragAxis.Horizontal, VorHandDrag.DragDepth);
        if (!started)
        {
            SoundManager.Instance.PlayLoop(clock, 1f);
            started = true;
            count = 0;
            canCount = true;
            countDisplay!.sprite = numberCount[0];
            StartCoroutine(Count(1f));
        }
        CreateRB2D();
    }

    void OnMouseDrag()
    {
        if (!started || win) return;
        VorHandDrag.Follow(transform, offset, VorDragAxis.Horizontal);
    }

    /// <summary>The pen gets its body (and starts to fall) at the first touch of a try.</summary>
    public void CreateRB2D()
    {
        if (but!.GetComponent<Rigidbody2D>() != null) return;
        but.AddComponent<Rigidbody2D>().gravityScale = 0.5f;
    }

    private IEnumerator Count(float time)
    {
        if (!started || !canCount) yield break;
        yield return new WaitForSecondsRealtime(time);
        count++;
        countDisplay!.sprite = numberCount[count];
        if (count != Seconds)
        {
            StartCoroutine(Count(1f));
            yield break;
        }
        if (!canCount) yield break;
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.MEDIUM);
        SoundManager.Instance.PlayContinue(ring, 1f);
        win = true;
        OnWin02();
    }

    private IEnumerator ResetTBB(float time)
    {
        yield return new WaitForSecondsRealtime(time);
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
        SoundManager.Instance.Stop();
        var body = but!.GetComponent<Rigidbody2D>();
        if (body != null) Destroy(body);
        transform.DOMove(defaultPosition, 1f);
        but.transform.DOMove(butDefaultPosition, 1f);
        but.transform.DORotate(Vector3.zero, 1f);
        StartCoroutine(ResetDelay(1f));
    }

    private IEnumerator ResetDelay(float time)
    {
        yield return new WaitForSecondsRealtime(time);
        started = false;
        canReset = true;
    }
}
