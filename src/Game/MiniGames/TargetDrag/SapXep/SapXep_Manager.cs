using Brevanollo.Engine.Tweening;

/// <summary>
/// The truck and the game: it brakes at the start and spills its planks; once every plank is back it starts,
/// shakes and drives off, and the game is won 3 s after the last plank locks in.
/// </summary>
public class SapXep_Manager : BaseMinigame
{
    public static SapXep_Manager? instance;

    public SapXep_Wood[] woods = Array.Empty<SapXep_Wood>();
    public AudioClip? brake;
    public AudioClip? start;
    public AudioClip? wood;
    public AudioClip? speaker;
    public AudioClip? engine;
    public bool win;

    void Start()
    {
        instance = this;
        transform.DOShakePosition(1f, 0.3f, 10, 90f, false, true, ShakeRandomnessMode.Full);
        transform.DOShakeRotation(1f, 10f, 10, 90f, true, ShakeRandomnessMode.Full);
        SoundManager.Instance.PlayContinue(speaker, 1f);
        SoundManager.Instance.VorPlayContinue(brake, 1f);
    }

    /// <summary>After a lock-in: when every plank is in, the truck leaves and the game is won.</summary>
    public void CheckWinSX()
    {
        if (win) return;
        foreach (var w in woods)
            if (!w.done) return;
        win = true;
        foreach (var w in woods) w.win = true;
        DOVirtual.DelayedCall(1f, () =>
        {
            SoundManager.Instance.StopAll();
            SoundManager.Instance.PlayContinue(start, 1f);
            SoundManager.Instance.VorPlayContinue(engine, 1f);
            transform.DOShakePosition(5f, 0.05f, 10, 90f, false, true, ShakeRandomnessMode.Full);
            transform.DOShakeRotation(5f, 1f, 10, 90f, true, ShakeRandomnessMode.Full);
            DOVirtual.DelayedCall(2f, () =>
            {
                OnWin02();
                transform.DOMove(new Vector3(0f, 10f, 0f), 3f);
                transform.DOScale(new Vector3(0.1f, 0.1f, 0.1f), 1.5f);
            });
        });
    }
}
