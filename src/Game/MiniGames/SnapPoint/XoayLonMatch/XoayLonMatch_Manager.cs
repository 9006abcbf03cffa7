/// <summary>The row of cans: won when every can's band has been matched.</summary>
public class XoayLonMatch_Manager : BaseMinigame
{
    public static XoayLonMatch_Manager? Ins;

    public XoayLonMatch_Lon[] lons = Array.Empty<XoayLonMatch_Lon>();
    public bool WinGame;
    public AudioClip? metal;
    public AudioClip? roll;

    void Awake() => Ins = this;

    public bool IsWinGame()
    {
        if (!Pieces.AllDone(lons, static l => l.IsCorrect)) return false;
        SoundManager.Instance.VorStop();
        WinGame = true;
        OnWin02();
        return true;
    }
}
