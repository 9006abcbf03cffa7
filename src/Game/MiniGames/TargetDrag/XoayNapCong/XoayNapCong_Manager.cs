/// <summary>
/// The manhole covers: each starts turned by a random number of sixths of a turn and turns a sixth clockwise at a
/// tap. Won, a second after a tap, when every cover is back at its own angle.
/// </summary>
public class XoayNapCong_Manager : BaseMinigame
{
    public static XoayNapCong_Manager? instance;

    public XoayNapCong_Nap[] nap = Array.Empty<XoayNapCong_Nap>();
    public bool win;
    public AudioClip? turn;

    void Start() => instance = this;

    public void PlaySound(AudioClip? clip) => SoundManager.Instance.Play(clip, 1f);

    /// <summary>The win test, a second after every tap.</summary>
    public void CheckWinXNC()
    {
        if (!Pieces.AllDone(nap, static n => n.isRight)) return;
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.MEDIUM);
        win = true;
        OnWin02();
    }
}
