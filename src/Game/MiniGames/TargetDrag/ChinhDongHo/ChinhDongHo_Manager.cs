using System.Collections;

/// <summary>The clock-setting game: when every clock is right, the alarm rings two seconds later and the game is won.</summary>
public class ChinhDongHo_Manager : BaseMinigame
{
    public const float RingDelay = 2f;

    public static ChinhDongHo_Manager? instance;

    public ChinhDongHo_Kim[] kim = Array.Empty<ChinhDongHo_Kim>();
    public bool win;
    public AudioClip?[] tick = Array.Empty<AudioClip?>();
    public AudioClip? ring;

    void Start() => instance = this;

    /// <summary>A clock was set: once all are, the alarm after two seconds (a later call starts the wait again).</summary>
    public void CheckWinCDH()
    {
        if (!kim.All(k => k.isOnTime)) return;
        StopAllCoroutines();
        StartCoroutine(Ring());
    }

    private IEnumerator Ring()
    {
        yield return new WaitForSecondsRealtime(RingDelay);
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.MEDIUM);
        SoundManager.Instance.PlayContinue(ring, 1f);
        win = true;
        OnWin02();
    }
}
