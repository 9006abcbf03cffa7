/// <summary>The stall: won when every item stands upright.</summary>
public class SapXepLaiGianHang_Manager : BaseMinigame
{
    public static SapXepLaiGianHang_Manager? Ins;

    public SapXepLaiGianHang_Food[] foods = Array.Empty<SapXepLaiGianHang_Food>();
    public bool ISWIN;
    public AudioClip? touch;

    void Awake() => Ins = this;

    /// <summary>The win test, run when an item is turned upright.</summary>
    public bool IsWinGame()
    {
        foreach (var food in foods)
            if (!food.IsCorrect) return false;
        OnWin02();
        ISWIN = true;
        return true;
    }
}
