/// <summary>The card hand: won at the release that leaves every card in its own slot.</summary>
public class XepBai_Manager : BaseMinigame
{
    public static XepBai_Manager? instance;

    public XepBai_Bai[] card = Array.Empty<XepBai_Bai>();
    public bool win;
    public AudioClip? pick;
    public AudioClip? slide;

    void Start() => instance = this;

    public void CheckWinXepBai()
    {
        foreach (var c in card)
            if (!c.isOnRightPlace) return;
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.MEDIUM);
        win = true;
        OnWin02();
    }
}
