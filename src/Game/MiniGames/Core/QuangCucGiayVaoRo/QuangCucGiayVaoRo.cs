using Brevanollo.Engine.Tweening;

/// <summary>
/// The paper-ball manager: counts the baskets scored (the fourth wins at once), brings the ball back, and shows
/// the baskets' fronts once the ball is high (its own trigger), so the ball falls behind them.
/// </summary>
public class QuangCucGiayVaoRo : BaseMinigame
{
    public static QuangCucGiayVaoRo? instance;

    public Vector3 BallStartPos = new(0f, -28f, 0f);
    public QuangCucGiayVaoRo_target? Ball;
    public Transform? BallTrans;
    public int numberTarget = 4;
    public int Currenttarget;
    public AudioClip? clipBongVaoLy;
    public AudioClip? clipBounce;
    public AudioClip? clipVutBay;
    public List<GameObject> ListBoxs = new();

    void Awake()
    {
        instance = this;
    }

    void Start()
    {
        foreach (var box in ListBoxs) box.SetActive(false);
    }

    public bool IsWin() => Currenttarget == numberTarget;

    public override void CheckWin()
    {
        if (IsWin()) OnWin();
    }

    /// <summary>Raises "win_game" at once.</summary>
    public override void OnWin()
    {
        StopAllCoroutines();
        EventHandler.ExecuteEvent(EventID.m_win_game);
    }

    /// <summary>The ball back at its start: at rest, unscaled to nothing and grown back in 0.4 s, then draggable.</summary>
    public void ResetBall()
    {
        foreach (var box in ListBoxs) box.SetActive(false);
        if (Ball == null || BallTrans == null) return;
        Ball.OnReset();
        BallTrans.position = BallStartPos;
        BallTrans.localRotation = Quaternion.identity;
        BallTrans.DOKill();
        Ball.tempTw?.Kill();
        BallTrans.localScale = Vector3.zero;
        BallTrans.DOScale(8f, 0.4f).OnComplete(() => Ball.CanDrag = true);
    }

    public void PlayBongVaoLy() => SoundManager.Instance.Play(clipBongVaoLy, 1f);

    public void PlayBounce() => SoundManager.Instance.Play(clipBounce, 1f);

    public void PlayVutBay() => SoundManager.Instance.Play(clipVutBay, 1f);

    /// <summary>The high zone: the ball entering it goes behind the baskets' fronts.</summary>
    void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("target01")) return;
        foreach (var box in ListBoxs) box.SetActive(true);
        if (Ball != null && Ball.sprite != null) Ball.sprite.sortingOrder = 2;
    }
}
