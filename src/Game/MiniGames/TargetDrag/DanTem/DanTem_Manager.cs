/// <summary>
/// The stamp game: its position is the spot the letters slide to; it counts the stuck stamps and wins at the
/// third.
/// </summary>
public class DanTem_Manager : BaseMinigame
{
    public const int StampsToWin = 3;

    public static DanTem_Manager? instance;

    public Vector3 spawn = new(10f, 10f, 0f);
    public Vector3 defaultPosition;
    public bool win;
    public int count;
    public AudioClip? paperMove;
    public AudioClip? dan;
    public AudioClip? pick;

    void Start()
    {
        instance = this;
        defaultPosition = transform.position;
    }

    /// <summary>One more stamp is stuck; the third wins.</summary>
    public void CheckWinDanTem()
    {
        count++;
        if (count != StampsToWin) return;
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.MEDIUM);
        win = true;
        OnWin02();
    }
}
