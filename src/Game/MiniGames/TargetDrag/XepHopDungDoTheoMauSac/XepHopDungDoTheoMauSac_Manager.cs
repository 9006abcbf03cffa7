/// <summary>
/// The colour boxes: after every release of a thing, the level is won when every box holds all the things of
/// one kind and nothing else.
/// </summary>
public class XepHopDungDoTheoMauSac_Manager : BaseMinigame
{
    public static XepHopDungDoTheoMauSac_Manager? instance;

    public XepHopDungDoTheoMauSac_Box[] box = Array.Empty<XepHopDungDoTheoMauSac_Box>();
    public AudioClip?[] soundPick = Array.Empty<AudioClip?>();
    public AudioClip?[] soundDown = Array.Empty<AudioClip?>();
    public bool win;

    void Start()
    {
        if (instance == null) instance = this;
    }

    /// <summary>The win test: once, when every box is right.</summary>
    public void CheckWinXHDDTMS()
    {
        if (win) return;
        foreach (var b in box)
            if (!b.correct) return;
        win = true;
        OnWin02();
    }
}
