/// <summary>The bathroom-spraying manager: wins at a release of the gun when every stain is gone.</summary>
public class XitNuocRuaPhongTamBan_Manager : BaseMinigame
{
    public static XitNuocRuaPhongTamBan_Manager? Ins;

    public XitNuocRuaPhongTamBan_Stain[] stains = Array.Empty<XitNuocRuaPhongTamBan_Stain>();
    public AudioClip? clipXit;

    void Awake()
    {
        Ins = this;
    }

    public bool CheckWinGame()
    {
        foreach (var stain in stains)
            if (!stain.IsRemove) return false;
        OnWin02();
        return true;
    }
}
