using Brevanollo.Engine.Tweening;

/// <summary>
/// What the robot's body and pieces share: in phase one a tap lets the part fall (once), the first hit (or any
/// hit of the floor) sounds, and going to phase two drops the part's body and moves it to its new place.
/// </summary>
public abstract class LapRobot_Part : MonoBehaviour
{
    public Vector3 offset;
    public Vector3 defaultScale;
    public Vector3 randomRotation;
    public Rigidbody2D? rb2D;
    public PolygonCollider2D? pC2D;
    public bool firstPress;
    public bool droped;

    protected static LapRobot_Manager Manager => LapRobot_Manager.instance!;

    /// <summary>The part's place in phase two (local position).</summary>
    protected abstract Vector3 Phase2Position { get; }

    /// <summary>Phase one: a tap lets the part fall, once.</summary>
    protected void Tap()
    {
        if (Manager.win || firstPress) return;
        SoundManager.Instance.PlayContinue(Manager.touch, 1f);
        Manager.CheckPhase();
        rb2D!.gravityScale = 1f;
        transform.DORotate(randomRotation, 0.3f);
        transform.DOScale(defaultScale * 1.1f, 0.5f);
        firstPress = true;
    }

    public void GoPhase2()
    {
        Destroy(rb2D);
        transform.DOLocalMove(Phase2Position, 2f);
    }

    void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.gameObject.GetComponent<LapRobot_Manager>() == null && droped) return;
        SoundManager.Instance.PlayContinue(Manager.drop, 1f);
        droped = true;
    }

    /// <summary>The phase-two grab: the touch sound, tweens stopped, the offset to the pointer.</summary>
    protected void Grab()
    {
        SoundManager.Instance.PlayContinue(Manager.touch, 1f);
        DOTween.Kill(transform);
        offset = VorHandDrag.GrabOffset(transform);
    }
}
