/// <summary>The row of columns: won on the release that leaves every column in its right slot.</summary>
public class XepHopDungEch_Manager : BaseMinigame
{
    public static XepHopDungEch_Manager? Ins;

    public XepHopDungEch_Column[] columns = Array.Empty<XepHopDungEch_Column>();
    public bool win;
    public AudioClip? pick;
    public AudioClip? slide;

    void Start() => Ins = this;

    public void PlaySound(AudioClip? clip) => SoundManager.Instance.Play(clip, 1f);

    public void CheckWinGame()
    {
        if (!Pieces.AllDone(columns, static c => c.isOnRightPlace)) return;
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.MEDIUM);
        win = true;
        OnWin02();
    }
}
