using Brevanollo.Engine.Tweening;

/// <summary>The stock chart: won on the release that leaves every bar in its right slot; the screen takes the
/// winning colour and the crying face smiles.</summary>
public class ChinhChungKhoan_Manager : BaseMinigame
{
    public static ChinhChungKhoan_Manager? Ins;

    public ChinhChungKhoan_Column[] columns = Array.Empty<ChinhChungKhoan_Column>();
    public bool win;
    public AudioClip? pick;
    public AudioClip? slide;
    public Color colorWin = Color.white;
    public GameObject? faceCry;
    public GameObject? faceSmile;

    void Start() => Ins = this;

    public void PlaySound(AudioClip? clip) => SoundManager.Instance.Play(clip, 1f);

    public void CheckWinXepBai()
    {
        if (!Pieces.AllDone(columns, static c => c.isOnRightPlace)) return;
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.MEDIUM);
        win = true;
        AnimWin();
        OnWin02();
    }

    public void AnimWin()
    {
        var cam = Camera.main;
        if (cam != null) DOTween.To(() => cam.backgroundColor, c => cam.backgroundColor = c, colorWin, 0.5f);
        faceCry?.SetActive(false);
        faceSmile?.SetActive(true);
    }
}
