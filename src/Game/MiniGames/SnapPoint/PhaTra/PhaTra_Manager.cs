/// <summary>The tea: the kettle, the glass of water, the cup and the tea bag, each step opened by the one before.</summary>
public class PhaTra_Manager : BaseMinigame
{
    public static PhaTra_Manager Ins = null!;

    public PhaTra_BinhSieuToc? binhSieuToc;
    public PhaTra_CocNuoc? cocNuoc;
    public PhaTra_BatTra? batTra;
    public PhaTra_TuiTra? tuiTra;

    public AudioClip? fill;
    public AudioClip? boiling;
    public AudioClip? time;
    public AudioClip? water;
    public AudioClip? pick1;
    public AudioClip? pick;
    public AudioClip? open;

    private void Awake() => Ins = this;

    /// <summary>The glass empties into the kettle.</summary>
    public void HandleWaterCocNuoc()
    {
        cocNuoc!.WaterDecrease();
        binhSieuToc!.WaterIncrease();
    }

    public void IsWinGame() => OnWin02();
}
