/// <summary>
/// The adverts game: the close boxes work only in list order; the video's first press pops one more advert up,
/// the second plays the video and wins.
/// </summary>
public class SceneController : BaseMinigame
{
    public static SceneController? instance;

    public Animator? panelAnimator;
    public GameObject? videoPlayed;
    public bool win;
    public int count;
    public List<CheckBox> ListCheckBox = new();
    public AudioClip? close;
    public AudioClip? popUp;
    public AudioClip? video;

    void Start() => instance = this;

    /// <summary>True (and the box leaves the list) when <paramref name="box"/> is the next to close.</summary>
    public bool IsRemoveBox(CheckBox box)
    {
        if (ListCheckBox.Count == 0 || ListCheckBox[0] != box) return false;
        ListCheckBox.RemoveAt(0);
        return true;
    }

    /// <summary>
    /// Whether every advert but the one that pops up is closed: the video's first press needs it. The pop-up's
    /// own box stays in the list until it has popped up and been closed, so the list is never empty before.
    /// </summary>
    public bool AdvertsClosed()
    {
        foreach (var box in ListCheckBox)
            if (box != null && (panelAnimator == null || !box.transform.IsChildOf(panelAnimator.transform))) return false;
        return true;
    }

    /// <summary>The video's play control (bound by the scene).</summary>
    public void VideoPlay()
    {
        PlaySoundContinue(close);
        if (count == 0 && !AdvertsClosed()) return;
        count++;
        if (count == 2)
        {
            if (win) return;
            VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
            PlaySoundContinue(video);
            videoPlayed!.SetActive(true);
            Debug.Log("You Win");
            OnWin02();
            win = true;
            return;
        }
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.WARNING);
        panelAnimator!.Play("QuangCaoAppear");
    }

    public void PlaySoundContinue(AudioClip? clip) => SoundManager.Instance.PlayContinue(clip, 1f);

    public void PlaySound(AudioClip? clip) => SoundManager.Instance.Play(clip, 1f);
}
