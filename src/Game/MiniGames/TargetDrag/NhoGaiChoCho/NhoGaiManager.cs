using System.Collections;

/// <summary>The dog with thorns in it: it winces while a thorn is pulled; the eighth thorn out makes it happy.</summary>
public class NhoGaiManager : BaseMinigame
{
    public const int Thorns = 8;

    public static NhoGaiManager? instance;

    public Animator? animator;
    public GameObject? hurtFace;
    public GameObject? happyDog;
    public int count;
    public bool win;
    public AudioClip? happy;
    public AudioClip? thornOut;
    public AudioClip?[] hurt = new AudioClip?[4];

    void Start() => instance = this;

    public void PlaySoundHurt() => SoundManager.Instance.Play(hurt[Random.Range(0, 4)], 1f);

    /// <summary>A thorn came out.</summary>
    public void CheckMate()
    {
        count++;
        if (count == Thorns && !win) StartCoroutine(Delay(1f));
    }

    // The wait before the win (the base's Delay is its own win routine).
    private new IEnumerator Delay(float time)
    {
        yield return new WaitForSecondsRealtime(time);
        SoundManager.Instance.PlayContinue(happy, 1f);
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
        OnWin02();
        happyDog!.SetActive(true);
        Debug.Log("YOU WIN");
        win = true;
    }

    /// <summary>Animation event: back to rest.</summary>
    public void Done() => animator!.Play("Normal");

    public void PlaySoundContinue(AudioClip clip) => SoundManager.Instance.PlayContinue(clip, 1f);

    public void StopSound(AudioClip clip) => SoundManager.Instance.Stop();
}
