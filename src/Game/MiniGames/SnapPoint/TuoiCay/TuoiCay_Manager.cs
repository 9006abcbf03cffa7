/// <summary>The plant-watering manager: wins when every sprout has grown.</summary>
public class TuoiCay_Manager : BaseMinigame
{
    public static TuoiCay_Manager? Ins;

    public TuoiCay_La[] las = Array.Empty<TuoiCay_La>();
    public AudioClip? clipXit;
    public AudioClip? grow;
    public AudioClip? pick;

    void Awake()
    {
        Ins = this;
    }

    /// <summary>
    /// Each sprout calls this just after setting its own IsBloom, so the last one wins as its
    /// flower starts to grow; an empty array also passes.
    /// </summary>
    public bool CheckWinGame()
    {
        foreach (var la in las)
            if (!la.IsBloom) return false;
        OnWin02();
        return true;
    }
}
