/// <summary>The glass-scraping game: won once every glass has shown its four decoration stages.</summary>
public class CaoTrangTriLy : BaseMinigame
{
    public static CaoTrangTriLy? instance;

    public CaoTrangTriLy_HoaVan[] hoavan = Array.Empty<CaoTrangTriLy_HoaVan>();
    public AudioClip? cao;

    void Start() => instance = this;

    /// <summary>Called by a glass that finished a stage: the win once every glass is done.</summary>
    public void CheckWinCTTL()
    {
        if (hoavan.All(h => h.done)) OnWin02();
    }
}
