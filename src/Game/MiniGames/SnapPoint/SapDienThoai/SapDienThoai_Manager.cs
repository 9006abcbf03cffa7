/// <summary>The phone on charge: won when its charge bar is full.</summary>
public class SapDienThoai_Manager : BaseMinigame
{
    public static SapDienThoai_Manager Ins = null!;

    public SapDienThoai_Pin? pin;

    private void Awake() => Ins = this;

    public void IsWinGame()
    {
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.MEDIUM);
        Debug.Log("is Win");
        OnWin02();
    }
}
