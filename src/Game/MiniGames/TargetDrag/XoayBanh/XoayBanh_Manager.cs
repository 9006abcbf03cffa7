/// <summary>
/// The cut cake: its pieces start turned by random quarter turns and turn a quarter clockwise at each tap. Won
/// at the end of a turn that leaves every piece at its own angle.
/// </summary>
public class XoayBanh_Manager : BaseMinigame
{
    public static XoayBanh_Manager? instance;

    public XoayBanh_Banh[] banh = Array.Empty<XoayBanh_Banh>();
    public bool win;
    public AudioClip? turn;

    void Start() => instance = this;

    /// <summary>The win test at the end of every turn.</summary>
    public void CheckWinXNC()
    {
        if (!Pieces.AllDone(banh, static b => b.isRight)) return;
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.MEDIUM);
        win = true;
        OnWin02();
    }
}
