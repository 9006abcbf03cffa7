/// <summary>
/// The fingertip cursor and the game: every heart that turns red plays the heart clip, and when every heart of
/// the feed is red at once the game is won (later toggles no longer matter).
/// </summary>
public class LuotMangXaHoi_Finger : BaseMinigame
{
    public static LuotMangXaHoi_Finger? instance;

    public LuotMangXaHoi_HeartIcon[] tims = Array.Empty<LuotMangXaHoi_HeartIcon>();
    public AudioClip? thatim;
    public bool win;

    void Start()
    {
        instance = this;
    }

    public void CheckWinLMXH()
    {
        if (win) return;
        SoundManager.Instance.PlayContinue(thatim, 1f);
        foreach (var icon in tims)
            if (!icon.tim) return;
        win = true;
        OnWin02();
    }
}
