/// <summary>The foot: won when every toenail is trimmed.</summary>
public class CatMongChan_Manager : BaseMinigame
{
    public static CatMongChan_Manager Ins = null!;

    public CatMongChan_Nail[] nails = Array.Empty<CatMongChan_Nail>();
    public bool WinGame;
    public AudioClip? cut;

    private void Awake() => Ins = this;

    public bool IsWinGame()
    {
        // Each nail calls this from Reduce as it is trimmed; one untrimmed nail ends the check,
        // and an empty array would count as won.
        foreach (var nail in nails)
            if (!nail.IsCorrect) return false;
        WinGame = true;
        OnWin02();
        return true;
    }
}
