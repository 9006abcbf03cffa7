/// <summary>The fruit-sticker manager: wins when every fruit has lost its last sticker.</summary>
public class LotTem_Manager : BaseMinigame
{
    public static LotTem_Manager? Ins;

    public LotTem_Fruit[] fruitArray = Array.Empty<LotTem_Fruit>();
    public AudioClip? ripping;
    public AudioClip? outSound;

    void Awake()
    {
        Ins = this;
    }

    /// <summary>False at the first fruit still carrying a sticker; with every fruit complete, wins.</summary>
    public bool CheckWinGame()
    {
        foreach (var fruit in fruitArray)
            if (!fruit.IsComplete) return false;
        OnWin02();
        return true;
    }
}
