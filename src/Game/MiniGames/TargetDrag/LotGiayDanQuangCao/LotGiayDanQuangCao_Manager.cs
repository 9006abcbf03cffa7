/// <summary>The wall of posters: every poster that has fallen away is counted; the eighth wins.</summary>
public class LotGiayDanQuangCao_Manager : BaseMinigame
{
    /// <summary>Posters that must be gone for the win.</summary>
    public const int PostersToWin = 8;

    public static LotGiayDanQuangCao_Manager? instance;

    public List<LotGiayDanQuangCao_Poster> posters = new();
    public int count;
    public bool win;
    public AudioClip? peel;

    void Start()
    {
        instance = this;
    }

    public void CheckMate()
    {
        count++;
        if (count != PostersToWin || win) return;
        OnWin02();
        Debug.Log("YOU WIN");
        win = true;
    }
}
