/// <summary>The row of ducks: won at the release of a tap that leaves every bill the right way.</summary>
public class XoayDauDanVit_Manager : BaseMinigame
{
    public static XoayDauDanVit_Manager? Ins;

    public XoayDauDanVit_Duck[] ducks = Array.Empty<XoayDauDanVit_Duck>();
    public bool WinGame;
    public AudioClip? turn;

    void Awake() => Ins = this;

    public bool IsWinGame()
    {
        if (!Pieces.AllDone(ducks, static d => d.IsCorrect)) return false;
        WinGame = true;
        OnWin02();
        return true;
    }
}
