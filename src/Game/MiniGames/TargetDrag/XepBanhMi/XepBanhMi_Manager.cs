using Brevanollo.Engine.Tweening;

/// <summary>The sandwich: won at the release that leaves every layer within 0.2 of its place in the whole sandwich.</summary>
public class XepBanhMi_Manager : BaseMinigame
{
    public static XepBanhMi_Manager? instance;

    public XepBanhMi_Piece[] piece = Array.Empty<XepBanhMi_Piece>();
    public bool win;
    public AudioClip? pick;
    public AudioClip? down;

    void Start() => instance = this;

    public void CheckWinXBM()
    {
        foreach (var p in piece)
            if (!p.isRightPlace) return;
        foreach (var p in piece) p.transform.DOMove(p.defaultPosition, 0.3f);
        win = true;
        OnWin02();
    }
}
