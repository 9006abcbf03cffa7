/*
 * Runs the cradle from press to release and decides the win. A press picks the baby's state from
 * the radio channel and arms deep sleep only when music is playing. Each drag call then swings the
 * cradle and, if armed, counts towards sleep. Release disarms, clears the count and returns to
 * crying, until sleepingDeep is set and shuts out further play. RuEmBe_Radio changes radioChannel
 * through the static instance.
 */
using Brevanollo.Engine.Tweening;

/// <summary>
/// The cradle and the game: held, it rocks; with the radio's music on at the press the baby falls into deep
/// sleep after 301 held frames, which wins. Letting go wakes the baby.
/// </summary>
public class RuEmBe_Manager : BaseMinigame
{
    public const int FramesToSleep = 300;

    public static RuEmBe_Manager? instance;

    public Animator? animator;
    public float maxRotationY = 10f;
    public float rotationY;
    public float speedChange = 0.3f;
    public Vector3 defaultRotation;
    public bool change;
    public bool cansleepingDeep;
    public bool sleepingDeep;
    public int countToSleep;
    /// <summary>
    /// 0 is loud noise, 1 silence, 2 music; the radio keeps it in this range.
    /// </summary>
    public int radioChannel;
    public AudioClip? crying;
    public AudioClip? sleeping;
    public AudioClip? button;
    public AudioClip? music;
    public AudioClip? loudSound;

    void Awake()
    {
        instance = this;
        animator = GetComponent<Animator>();
        SoundManager.Instance.PlayContinue(crying, 1f);
        Vector3 e = transform.eulerAngles;
        defaultRotation = new Vector3(Positive(e.x), Positive(e.y), Positive(e.z));
    }

    /// <summary>
    /// Brings a negative angle into the positive range by one turn, so -10 becomes 350.
    /// </summary>
    private static float Positive(float a) => a < 0f ? a + 360f : a;

    void OnMouseDown()
    {
        if (sleepingDeep) return;
        SoundManager.Instance.Stop();
        if (radioChannel == 0)
        {
            SoundManager.Instance.Play(crying, 1f);
            animator!.Play("Crying");
            return;
        }
        SoundManager.Instance.Play(sleeping, 1f);
        animator!.Play("Sleeping");
        // Checked only at the press, so the music must be on before the cradle is held.
        if (radioChannel == 2) cansleepingDeep = true;
    }

    void OnMouseDrag()
    {
        if (sleepingDeep)
        {
            BackToRest();
            return;
        }
        float y = rotationY, s = speedChange;
        // Turns the swing round at the limits. From 0 in steps of 0.3, rotationY reaches 10.2,
        // change becomes true and the next value is 9.9; it then falls until it passes -10, where
        // change is cleared and it climbs again.
        if (y > maxRotationY) change = true;
        if (y < -maxRotationY) change = false;
        else if (change) s = -s;
        rotationY = y + s;
        transform.DORotate(new Vector3(10f, y + s, 0f), 0.3f);
        if (!cansleepingDeep) return;
        countToSleep++;
        if (countToSleep <= FramesToSleep) return;
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
        SoundManager.Instance.Stop();
        SoundManager.Instance.PlayContinue(sleeping, 1f);
        animator!.Play("SleepingDeep");
        sleepingDeep = true;
        Debug.Log("YOU WIN");
        OnWin02();
    }

    void OnMouseUp()
    {
        if (sleepingDeep) return;
        SoundManager.Instance.Stop();
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
        cansleepingDeep = false;
        // The held frames must be unbroken; a release at frame 299 starts over from zero.
        countToSleep = 0;
        BackToRest();
        SoundManager.Instance.PlayContinue(crying, 1f);
        animator!.Play("Crying");
    }

    private void BackToRest()
    {
        // Rocking starts a new tween on each drag call, and any left running would pull against
        // the return.
        transform.DOKill();
        transform.DORotate(defaultRotation, 0.3f);
    }
}
