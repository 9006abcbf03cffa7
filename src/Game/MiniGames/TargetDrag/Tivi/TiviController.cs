using System.Collections;

/// <summary>
/// The television, and the game: a tap switches it on or off; while the antenna's tip points at the right spot
/// the noise fades a step every frame, and when it has faded out the programme plays and the game is won.
/// </summary>
public class TiviController : BaseMinigame
{
    public const float FullAlpha = 255f;
    public const float SettledAlpha = 155f;
    public const float ClearAlpha = 5f;

    public static TiviController? instance;

    public Transform? topTen;
    public Transform? point;
    public SpriteRenderer? interferenceScreen;
    public GameObject? screen;
    public float trueDistance = 0.7f;
    public float mediumDistance = 1.2f;
    public bool turnedOn;
    public float alpha = FullAlpha;
    public float speedChange = 1f;
    public bool win;
    public AudioClip? re;
    public AudioClip? bat;
    public AudioClip? tat;
    public AudioClip? video;

    void Start() => instance = this;

    void OnMouseDown()
    {
        if (win) return;
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
        if (turnedOn)
        {
            SoundManager.Instance.PlayContinue(tat, 1f);
            screen!.SetActive(false);
            turnedOn = false;
        }
        else
        {
            StartCoroutine(SwitchOn());
            SoundManager.Instance.PlayContinue(bat, 1f);
            turnedOn = true;
        }
    }

    /// <summary>A second after the switch: the noise loop and the lit screen (even if switched off meanwhile).</summary>
    private IEnumerator SwitchOn()
    {
        yield return new WaitForSecondsRealtime(1f);
        SoundManager.Instance.PlayLoop(re, 1f);
        screen!.SetActive(true);
    }

    void Update()
    {
        if (win) return;
        float d = Vector2.Distance(topTen!.position, point!.position);
        if (d < trueDistance)
        {
            alpha -= speedChange;
            ShowNoise();
            if (alpha < ClearAlpha)
            {
                VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
                OnWin02();
                SoundManager.Instance.StopAll();
                SoundManager.Instance.PlayContinue(video, 1f);
                Debug.Log("YOU WIN");
                win = true;
            }
        }
        else if (d < mediumDistance || d > 2f * mediumDistance)
        {
            if (alpha < SettledAlpha) alpha += speedChange;
            else alpha -= speedChange;
        }
        else
        {
            alpha = Mathf.Min(alpha + speedChange, FullAlpha);
        }
        ShowNoise();
    }

    private void ShowNoise() => interferenceScreen!.color = new Color(1f, 1f, 1f, alpha / 255f);
}
