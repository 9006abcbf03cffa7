/// <summary>The chessboard: won at the drop that leaves every piece on a square of its own type.</summary>
public class XepBanCoVua_Manager : BaseMinigame
{
    public static XepBanCoVua_Manager? instance;

    public XepBanCoVua_Chess[] chessPieces = Array.Empty<XepBanCoVua_Chess>();
    public bool win;
    public AudioClip? pick;
    public AudioClip? down;
    public AudioClip? start;

    void Start()
    {
        SoundManager.Instance.PlayContinue(start, 1f);
        instance = this;
    }

    public void CheckWinXBCV()
    {
        foreach (var p in chessPieces)
            if (!p.isOnRightPlace) return;
        win = true;
        OnWin02();
    }
}
