/*
 * Takes one key from press to hung: a press makes its colliders triggers and weakens its gravity,
 * a drag moves it by the stored grab offset, and a release hands it back to physics. Update then
 * starts a timer once the key is near its place, and the timer's end sets isOnRightPlace, which
 * the manager counts each frame until the win.
 */
using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>
/// A key: held, it is enlarged, upright and passes through everything; let go, it swings and hangs under
/// physics. Within 0.3 of its hook for 2 s after a release it counts as hung.
/// </summary>
public class TreoChiaKhoa_Key : MonoBehaviour
{
    public const float Reach = 0.3f;
    public const float HangSeconds = 2f;

    public Vector3 offset;
    public Vector3 defaultScale = Vector3.one;
    public Collider2D[] keyCollider = Array.Empty<Collider2D>();
    public Rigidbody2D? rb2D;
    public Transform? place;
    public bool isOnRightPlace;
    public bool corouting;
    /// <summary>
    /// True until the first release and again during each hold, so a key merely carried past its
    /// place starts no timer.
    /// </summary>
    public bool cantcheck = true;

    private static TreoChiaKhoa_Manager Manager => TreoChiaKhoa_Manager.instance!;

    void Start()
    {
        keyCollider = GetComponents<Collider2D>();
        rb2D = GetComponent<Rigidbody2D>();
    }

    void OnMouseDown()
    {
        if (Manager.win) return;
        SoundManager.Instance.PlayContinue(Manager.pick, 1f);
        cantcheck = true;
        transform.DOKill();
        transform.DOScale(defaultScale * 1.2f, 0.3f);
        transform.DORotate(Vector3.zero, 0.3f);
        foreach (var c in keyCollider) c.isTrigger = true;
        offset = VorHandDrag.GrabOffset(transform);
        rb2D!.freezeRotation = true;
        rb2D.gravityScale = 0.1f;
    }

    void OnMouseDrag()
    {
        if (Manager.win) return;
        VorHandDrag.Follow(transform, offset);
    }

    void OnMouseUp()
    {
        if (Manager.win) return;
        SoundManager.Instance.PlayContinue(Manager.down, 1f);
        // A release within 0.3 s of the press would otherwise leave the enlarging and
        // straightening tweens running against the shrink and the swing.
        transform.DOKill();
        foreach (var c in keyCollider) c.isTrigger = false;
        cantcheck = false;
        transform.DOScale(defaultScale, 0.3f);
        rb2D!.freezeRotation = false;
        StartCoroutine(Delay(0.1f));
    }

    private IEnumerator Delay(float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        rb2D!.gravityScale = 1f;
    }

    void Update()
    {
        if (Manager.win) return;
        // Depth is ignored: 0.2 across and 0.2 up is about 0.28 away and counts, exactly 0.3 does
        // not.
        if (Vector2.Distance(transform.position, place!.position) < Reach)
        {
            // Update runs every frame, so without corouting each frame in reach would start
            // another timer.
            if (corouting || cantcheck) return;
            corouting = true;
            StartCoroutine(DelayCheck(HangSeconds));
        }
        else
        {
            isOnRightPlace = false;
        }
    }

    private IEnumerator DelayCheck(float time)
    {
        yield return new WaitForSecondsRealtime(time);
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
        isOnRightPlace = true;
        corouting = false;
    }
}
