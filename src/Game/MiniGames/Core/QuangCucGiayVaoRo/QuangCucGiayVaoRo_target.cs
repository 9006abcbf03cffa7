using Brevanollo.Engine.Tweening;

/// <summary>
/// The paper ball: it follows the finger with easing and is thrown by a quick swipe of more than 100 pixels that
/// lasted more than 0.08 s, with a fixed impulse along the swipe; a steep, long throw also shrinks it as it flies
/// into the room. A throw needs a press made while the ball was ready: a hold that lasts through the ball's
/// return neither throws it again nor, when let go, cuts its return short.
/// </summary>
public class QuangCucGiayVaoRo_target : MonoBehaviour
{
    public Rigidbody2D? rb;
    public Transform? BallTrans;
    public GameObject? Shadow;
    public bool CanDrag = true;
    public SpriteRenderer? sprite;
    public float SwipeTimeToCanDrag = 1f;
    public Vector2 startPos;
    public Vector2 endPos;
    public float StartTimeSwipe;
    public float EndTimeSwipe;
    public float SwipeDistance;
    public Vector3 offsetDrag;
    public int ForceBall = 350;
    public Tween? tempTw;

    /// <summary>The current press began while the ball was ready and has not thrown it yet.</summary>
    [NonSerialized] bool m_FreshPress;

    /// <summary>The current press began while the ball was ready.</summary>
    [NonSerialized] bool m_PressedWhileReady;

    /// <summary>The ball came back while the current press lasted.</summary>
    [NonSerialized] bool m_ResetDuringPress;

    /// <summary>Whether the finger now down may still drag and throw the ball.</summary>
    public bool HasFreshPress => m_FreshPress;

    static QuangCucGiayVaoRo? Manager => QuangCucGiayVaoRo.instance;

    void OnMouseDown()
    {
        startPos = Input.mousePosition;
        StartTimeSwipe = Time.time;
        m_FreshPress = m_PressedWhileReady = CanDrag;
        m_ResetDuringPress = false;
        if (!CanDrag) return;
        Vector3 world = Camera.main.ScreenToWorldPoint(Input.mousePosition);
        offsetDrag = world - transform.position;
        offsetDrag.z = 0f;
    }

    void OnMouseDrag()
    {
        if (!CanDrag || !m_FreshPress) return;
        Drag();
        ThrowBall();
    }

    /// <summary>Eases the ball towards the finger at the grab offset.</summary>
    public void Drag()
    {
        Vector3 world = Camera.main.ScreenToWorldPoint(Input.mousePosition);
        Vector3 p = transform.position;
        p += (world - offsetDrag - p) * Mathf.Clamp(Time.deltaTime * 35f, 0f, 1f);
        p.z = 0f;
        transform.position = p;
    }

    /// <summary>Throws the ball once the swipe is long and slow enough; asks for the throw sound in every case.</summary>
    public void ThrowBall()
    {
        EndTimeSwipe = Time.time;
        endPos = Input.mousePosition;
        SwipeDistance = (endPos - startPos).magnitude;
        SwipeTimeToCanDrag = EndTimeSwipe - StartTimeSwipe;
        if (SwipeDistance > 100f && SwipeTimeToCanDrag > 0.08f)
        {
            m_FreshPress = false;
            if (rb != null) rb.bodyType = RigidbodyType2D.Dynamic;
            CanDrag = false;
            Vector2 d = endPos - startPos;
            d = d.magnitude > 0.00001f ? d.normalized : Vector2.zero;
            if (rb != null) rb.AddForce(d * ForceBall, ForceMode2D.Impulse);
            if (BallTrans != null)
            {
                BallTrans.DOKill();
                if (Vector2.Angle(d, Vector2.up) < 45f && SwipeDistance > 350f) BallTrans.DOScale(4f, 1f);
            }
            if (Shadow != null) Shadow.SetActive(false);
            tempTw?.Kill();
            tempTw = DOVirtual.DelayedCall(3f, () => Manager?.ResetBall(), true);
        }
        Manager?.PlayVutBay();
    }

    void OnMouseUp()
    {
        // a hold that lasted through the ball's return, or a press made while it grows back: the release leaves
        // the returning ball alone (putting it back would stop it growing)
        bool returning = rb != null && rb.bodyType == RigidbodyType2D.Kinematic && !m_PressedWhileReady;
        if (m_ResetDuringPress || returning) return;
        SwipeTimeToCanDrag = Time.time - StartTimeSwipe;
        if (SwipeTimeToCanDrag > 0.08f && SwipeDistance > 100f) return;
        tempTw?.Kill();
        var manager = Manager;
        if (BallTrans != null && manager != null)
        {
            BallTrans.DOKill();
            BallTrans.DOMove(manager.BallStartPos, 0.1f);
            BallTrans.localRotation = Quaternion.identity;
        }
        OnReset();
        CanDrag = true;
    }

    void OnCollisionEnter2D(Collision2D collision)
    {
        if (CanDrag || !collision.gameObject.CompareTag("target02")) return;
        // the speed it hit with (walls do not move): after the contact's bounce the body is already slower
        if (collision.relativeVelocity.magnitude < 5f) return;
        Manager?.PlayBounce();
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.RIGID);
    }

    /// <summary>At rest again: kinematic and still, the shadow shown, drawn in front, the swipe forgotten.</summary>
    public void OnReset()
    {
        m_FreshPress = false;
        m_ResetDuringPress = true;
        if (rb != null)
        {
            rb.bodyType = RigidbodyType2D.Kinematic;
            rb.velocity = Vector2.zero;
            rb.angularVelocity = 0f;
        }
        if (Shadow != null) Shadow.SetActive(true);
        if (sprite != null) sprite.sortingOrder = 10;
        startPos = endPos = Vector2.zero;
        EndTimeSwipe = SwipeDistance = SwipeTimeToCanDrag = StartTimeSwipe = 0f;
    }
}
