/// <summary>The bookshelf: after every release, won when every book stands in its own slot.</summary>
public class XepSach2_Manager : BaseMinigame
{
    public static XepSach2_Manager? instance;

    public XepSach2_Sach[] books = Array.Empty<XepSach2_Sach>();
    public bool win;
    public AudioClip? pick;
    public AudioClip? slide;

    void Start() => instance = this;

    public void CheckWinXepBai()
    {
        foreach (var book in books)
            if (!book.isOnRightPlace) return;
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.MEDIUM);
        win = true;
        OnWin02();
    }

    public void PlaySound(AudioClip? clip) => SoundManager.Instance.Play(clip, 1f);
}
