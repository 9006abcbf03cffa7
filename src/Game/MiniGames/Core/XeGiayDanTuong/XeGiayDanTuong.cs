/// <summary>Wallpaper tearing: the level is won when no strip of <see cref="ListBooks"/> can be peeled any more.</summary>
public class XeGiayDanTuong : BaseMinigame
{
    public static XeGiayDanTuong? instance;

    public List<XeGiayDanTuong_target> ListBooks = new();
    public AudioClip? Xoet;

    void Awake()
    {
        instance = this;
    }

    public bool IsWin()
    {
        foreach (var strip in ListBooks)
            if (strip.interactable) return false;
        return true;
    }

    public override void CheckWin()
    {
        if (IsWin()) OnWin();
    }

    /// <summary>Stops the manager's routines and raises "win_game" at once.</summary>
    public override void OnWin()
    {
        StopAllCoroutines();
        EventHandler.ExecuteEvent(EventID.m_win_game);
    }
}
